namespace Krel.Game.Battle;

/// <summary>Builds the background sets and the chapters along the dash.</summary>
static class SceneryView
{
    const float DashY = 2.951f;

    /// <summary>A pixel less than a tile's picture, so that rounding opens no seam.</summary>
    const float TileStep = Layers.StageWidth * 1079 / 1080;

    static readonly (string Name, string SkyColor)[] chapters =
    [
        ("meadow", "#62B8FA"), ("desert", "#4FBCE0"), ("snow", "#6C8FE0"), ("volcano", "#5A2450"), ("forest", "#1E2464"), ("space", "#261C68"),
    ];

    /// <summary>Back to front. The pace is a row's speed on the screen, that of the ground being 1.</summary>
    static readonly (string Name, float Y, float Pace)[] rows =
        [("clouds", 3.934f, 0.08f), ("far", 3.06f, 0.15f), ("mid", 2.732f, 0.35f), ("near", 2.623f, 0.7f), ("ground", 1.858f, 1)];

    public static SceneObject Build()
    {
        var manager = new BackgroundManager
        {
            backgrounds = [.. chapters.Select(chapter => Set(chapter.Name))],
            boostBackgrounds = [.. chapters.SkipLast(1).Select((chapter, i) => Dash(chapter.Name).At(i * Layers.StageWidth, DashY))],
            backgroundColors = [.. chapters.Select(chapter => Color.Hex(chapter.SkyColor))],
            ruinBackgrounds = Set("ruin"),
            ruinBackgroundColor = Color.Hex("#24507C"),
            transitionObject = Dash(chapters[0].Name).At(0, DashY),
        };
        return new SceneObject("Scenery", manager.ruinBackgrounds, manager.transitionObject)
            .Add(manager.backgrounds.OfType<SceneObject>()).Add(manager.boostBackgrounds).OnLayer(Layer.Stage).With(manager);
    }

    static SceneObject Dash(string set) => StageView.Picture($"Backgrounds/{set}/dash", StageOrders.DashScenery).Inactive();

    static SceneObject Set(string set)
    {
        var sky = StageView.Picture($"Backgrounds/{set}/sky", StageOrders.Scenery).At(0, 3.546f)
            .Tagged(BackgroundOnePositionManager.Tag).With(new BackgroundOnePositionManager { isManual = true });
        var landmark = StageView.Picture($"Backgrounds/{set}/landmark", StageOrders.Scenery + 1).At(-2.24f, 3.716f)
            .Tagged(BackgroundOnePositionManager.Tag).With(new BackgroundOnePositionManager());
        return new SceneObject(set, sky, landmark)
            .Add(rows.Select((row, i) => Row($"Backgrounds/{set}/{row.Name}", StageOrders.Scenery + 2 + i, row.Pace).At(0, row.Y)))
            .Inactive();
    }

    // The first tile reaches a little beyond the left edge, where a row that is drifting would otherwise show a gap.
    static SceneObject Row(string path, int order, float pace) =>
        Kit.Group(Enumerable.Range(0, 3).Select(i => StageView.Picture(path, order).At(i * TileStep - 1, 0).With(new SmoothMotion())))
            .Tagged(BackgroundPositionScript.Tag)
            .With(new BackgroundPositionScript { xSpeedRatio = 1 - pace, isManual = true, manualXDistance = TileStep });
}
