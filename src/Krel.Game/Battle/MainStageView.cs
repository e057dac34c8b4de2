/*
 * Builds the main stage around one EnemyManager, which takes its distances, speed and durations
 * from the main layout. The manager also holds the record badge and the marker, and both are
 * placed in the stage here. The confetti hangs on the camera and is not held by a field set here;
 * its name is a constant of EnemyManager.
 */
using Krel.Rules;

namespace Krel.Game.Battle;

/// <summary>Builds the endless stage, with the marker and the celebration of the high score.</summary>
public static class MainStageView
{
    public static SceneObject Build()
    {
        var layout = StageLayout.Main;
        var enemies = new EnemyManager
        {
            spawnXDistance = layout.Spacing,
            spawnXStart = layout.FirstEnemyX,
            playerNormalSpeed = layout.Speed,
            oneRoutineDuration = layout.RunSeconds,
            boostDuration = layout.DashSeconds,
            highscoreObject = RecordBadge(),
            highscoreDirectionObject = Marker(),
        };
        // The badge and the marker are read back from the manager, because calling their builders
        // again would put copies on the stage that the manager doesn't control.
        var stage = StageView.Build(new MainPlayer(), enemies, layout.Speed, enemies.highscoreObject);
        // As a child of the camera, the confetti keeps its place in the view while the hero runs
        // on.
        stage.FindAll<Camera>().First().Add(Confetti());
        return stage.Add(enemies.highscoreDirectionObject);
    }

    // Out of sight until the first run places it.
    static SceneObject Marker()
    {
        var caption = new Label { FontSize = Theme.SmallSize, Color = Theme.Gold, SortingOrder = StageOrders.Marker + 1 }
            .OnNewObject().Outlined(5).With(new LocalizedText { Term = "stage_best_marker" });
        return new SceneObject("HighscoreMarker", StageView.Picture("Stage/highscore_flag", StageOrders.Marker).At(0, 2.93f), caption.At(0, 3.74f))
            .OnLayer(Layer.Stage).At(-100, 0);
    }

    static SceneObject RecordBadge()
    {
        // The badge sits inside a pinned parent, so the clip can scale and fade it without
        // touching the object that is switched on and off.
        var badge = Kit.Row(Kit.Icon("crown", 38), Kit.Term("stage_new_record", Theme.TinySize).Snug())
            .On(Faces.Outlined(Theme.Red, Theme.Ink, 100, 4)).Padded(20, 0).Spaced(8).Fitted().High(48);
        // Shrinks from 2.4 times its size to land at 0.4 s, and is opaque from 0.15 s on.
        var popIn = new Clip(0.4f).Scale(badge, (0, 2.4f), (0.4f, 1, Ease.OutBack)).Opacity(badge, (0, 0), (0.15f, 1));
        return new SceneObject("NewRecord", badge).Pinned(Align.Top, 0, -286).Inactive()
            .With(new Animator { DefaultState = "PopIn" }.State("PopIn", popIn));
    }

    /// <summary>
    /// Does not play on being enabled, so it stays still until something starts it.
    /// </summary>
    static ParticleSystem Confetti() => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/confetti"), PlayOnEnable = false, Burst = 70, Rate = 50, Duration = 0.6f, Lifetime = (1.2f, 1.9f),
        Speed = (300, 1100), Direction = (0, 180), Area = new Vector2(300, 40), Gravity = 620, Drag = 2, Size = (14, 24),
        Rotation = (0, 360), Spin = (-540, 540), FadeOut = 0.25f, Colors = [Theme.Gold, Theme.Cyan, Theme.Red, Theme.Lime, Color.White],
        SortingOrder = StageOrders.Confetti,
    }.OnNewObject(EnemyManager.ConfettiName).OnLayer(Layer.Stage).At(0, 3.5f);
}
