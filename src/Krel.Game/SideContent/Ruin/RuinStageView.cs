/*
 * Puts the ruin scene together: the battle stage above, and below it a panel with the visit's
 * progress over the same page that the main menu has as a tab. The victory banner links the two
 * halves, since it lies on the stage but is played by the progress panel. Buttons call components
 * that are created here and attached to the nodes they serve.
 */
using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>Builds the ruin's stage, its buttons, and the panel below it.</summary>
static class RuinStageView
{
    /// <summary>
    /// Serves both as the height of the strip and as the page's top inset, which keeps the two from
    /// overlapping.
    /// </summary>
    const float ProgressHeight = 250;

    public static SceneObject Build()
    {
        // The hero and the progress panel find this manager through its static instance, which is
        // set in OnCreate and not by this constructor.
        var enemies = new RuinEnemyManager { spawnXDistance = RuinRules.Spacing, spawnXStart = RuinRules.FirstEnemyX };
        // One instance goes to both the stage and the panel; a second call would make a banner
        // that is played but never placed.
        var victory = VictoryBanner();
        return new SceneObject("Ruin",
            StageView.Build(new RuinPlayer(), enemies, RuinRules.Speed, victory),
            Canvas.FullScreen("RuinPanel", Orders.Menu,
                Shortcuts(),
                Kit.Solid(Theme.Base,
                        Progress(victory).Across(Align.Top, ProgressHeight),
                        Kit.Group(RuinPageView.Build()).Filling(0, ProgressHeight, 0, 0))
                    .Blocking().Across(Align.Bottom, Screen.Height - StageView.Height)));
    }

    static SceneObject Shortcuts()
    {
        var exit = new MainButtonsScript();
        var mute = new MuteUnMuteButton { muted = Kit.Icon("sound_off", 60), unmuted = Kit.Icon("sound_on", 60) };
        return Kit.Column(
                StageMenuView.Shortcut("exit", exit.GoMain).Named("LeaveRuin").With(exit),
                Kit.Button(Faces.Glass, mute.OnClicked, mute.muted, mute.unmuted).High(92).Named("Sound").With(mute))
            .Spaced(12).Fitted().Wide(92).Pinned(Align.TopRight, -22, -HudView.Height - 16);
    }

    static SceneObject Progress(SceneObject victoryBanner)
    {
        // The button's lambda reads the level at the click, not while building. Levels count from
        // 0: in stage 4, shown as 5, it leads to stage 5, shown as 6.
        var go = new GoRuinModeButton();
        var kills = Kit.Text("", Theme.BodySize).Outlined(6).Filling().Named("Kills");
        var bar = Kit.Bar(Theme.Cyan, out var fill, kills).High(64);
        var panel = new RuinProgressPanel
        {
            levelText = Kit.Text("", Theme.LargeSize, Theme.Gold).Left(),
            killsText = kills,
            killsFill = fill,
            victoriesText = Kit.Text("0", Theme.BodySize, Theme.Lime).Snug().Named("Victories"),
            nextLevelButton = Kit.RaisedButton(Faces.Green, () => go.GoRuinMode(RuinProgressPanel.Level + 1),
                Kit.Term("ruin_next_level", 34, Theme.Ink)).Named("GoNextLevel").With(go),
            victoryBanner = victoryBanner,
        };
        return Kit.Column(
                Kit.Row(
                    Kit.Lines(
                        panel.levelText,
                        Kit.Row(Kit.Term("ruin_victories", Theme.SmallSize, Theme.Dim).Snug(), panel.victoriesText).Packed(Align.Left).High(46)),
                    panel.nextLevelButton.Sized(320, 100)).Padded(6, 0).High(112),
                Kit.Row(Kit.Icon("skull", 68), bar.Flexible(), Kit.Icon("shop", 76)).Spaced(12).High(76))
            .On(Faces.Gradient(Theme.Ink, Theme.Panel)).Padded(Theme.Margin, 24).Spaced(14).With(panel);
    }

    static SceneObject VictoryBanner()
    {
        var banner = Kit.Group(
            Kit.Rays(Theme.Gold.WithAlpha(0.6f), 520),
            Kit.Picture("Battle/victory_banner", 540, 312),
            Kit.Term("ruin_victory", 46).Outlined(6).Wide(370).At(0, -58));
        var confetti = new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/confetti"), Burst = 50, Lifetime = (0.8f, 1.3f), Speed = (300, 1000), Direction = (0, 180),
            Gravity = 620, Drag = 2, Size = (14, 24), Rotation = (0, 360), Spin = (-540, 540),
            Colors = [Theme.Gold, Theme.Cyan, Theme.Lime, Color.White],
        }.OnNewObject();
        // The banner grows from 0.2 to full size in 0.3 seconds, stays opaque until 1 and is gone
        // at 1.3. The confetti is outside the banner node, so it is neither scaled nor faded by
        // this clip.
        var show = new Clip(1.3f).Scale(banner, (0, 0.2f), (0.3f, 1, Ease.OutBack)).Opacity(banner, (0, 1), (1, 1), (1.3f, 0));
        // Starts inactive. Show is the default state, so the panel replays it by switching the
        // object off and on.
        return new SceneObject("RuinVictory", confetti, banner).Pinned(Align.Top, 0, -410).Inactive()
            .With(new Animator { DefaultState = "Show" }.State("Show", show));
    }
}
