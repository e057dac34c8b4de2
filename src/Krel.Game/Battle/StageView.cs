namespace Krel.Game.Battle;

/// <summary>Builds what every stage has: camera, scenery, hero, fade, score and the end-of-run panel.</summary>
public static class StageView
{
    /// <summary>The stage takes this much of the screen from its top.</summary>
    public const float Height = 622;

    /// <param name="enemies">Its spacing and first x are the caller's to set.</param>
    /// <param name="speed">The hero's walking speed.</param>
    /// <param name="overlays">Further controls over the stage, placed on the whole screen.</param>
    public static SceneObject Build(Player hero, EnemyLine enemies, float speed, params IEnumerable<ISceneNode> overlays)
    {
        Templates.Register(Enemy.Path, EnemyView.Build);
        Templates.Register(DamageTextScript.Path, NumbersView.StageDamage);
        Templates.Register(DamageTextUIScript.Path, NumbersView.ReplayDamage);
        enemies.spawnY = EnemyView.LineY;

        // The camera comes first: the scenery needs it at creation, and follows it within a frame.
        return new SceneObject("Stage",
            MainCamera(),
            SceneryView.Build(),
            Fade(),
            enemies.OnNewObject("Enemies"),
            HeroView.Build(hero, speed),
            Canvas.FullScreen("StageOverlay", Orders.Stage + 1, [NumbersView.Score(), .. overlays, JourneyEndView.Build()]));
    }

    public static SpriteRenderer Picture(string path, int order) =>
        new SpriteRenderer { Sprite = Assets.Sprite(path), SortingOrder = order }.OnNewObject();

    static SceneObject MainCamera() => new SceneObject("MainCamera").At(0, 0, CameraScript.StartPosition.Z).With(
        new Camera { Order = Orders.Stage, Viewport = new Rect(0, Screen.Height - Height, Screen.Width, Height) }, new CameraScript());

    // Wide enough to cover the view from wherever near it the sheet is put.
    static SceneObject Fade() => new SpriteRenderer { Sprite = Sprite.Solid, SortingOrder = StageOrders.Fade }
        .OnNewObject(Player.FadeName).OnLayer(Layer.Stage).Scaled(6 * Screen.Width / Sprite.Solid.Size.X);
}
