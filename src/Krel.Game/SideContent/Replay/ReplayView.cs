namespace Krel.Game.SideContent;

/// <summary>Builds the overlay of a replay and the pieces that several replays show on it.</summary>
static class ReplayView
{
    /// <summary>The height of the boss's bar, from the middle of the screen.</summary>
    public const float BarY = -560;
    public const float BarWidth = 900;
    public const float BarHeight = 76;

    const float TitleY = 610;
    const float BannerY = 110;

    /// <summary>The backdrop is this much larger than the screen, so that shaking bares no edge.</summary>
    const float Overscan = 1.2f;

    /// <param name="hud">Lies above the battle view and does not shake; placed from the middle of the screen.</param>
    public static SceneObject Build(string name, SubContentDirectionManagerParent manager, params IEnumerable<ISceneNode> hud)
    {
        manager.fadeImage = Kit.Solid(Color.Clear).Filling().Blocking();
        manager.ingameScene = Kit.Picture((Sprite?)null, Screen.Width * Overscan, Screen.Height * Overscan).Named("BattleView");
        manager.victoryObject = Kit.Group(Kit.Rays(Theme.Gold, 1500), Kit.Glow(Color.White, 900), Confetti())
            .Add(Banner("victory")).Named("Victory").At(0, BannerY).Inactive();
        manager.defeatObject = Kit.Group(Kit.Glow(Theme.Ink, 1500)).Add(Banner("defeat")).Named("Defeat").At(0, BannerY).Inactive();
        manager.activeParent = Canvas.FullScreen(
            name, Orders.Replay, [manager.fadeImage, manager.ingameScene, .. hud, manager.victoryObject, manager.defeatObject]).Inactive();
        return Kit.Group(manager.activeParent).With(manager);
    }

    /// <summary>The plate with the fight's name, and the sword that drops behind it.</summary>
    public static SceneObject Title(BossReplayManager manager)
    {
        manager.titleText = Kit.Text("", 64).Outlined(6).Named("ReplayTitle").Wide(620).At(0, -2);
        manager.titlePanel = Kit.Picture("Battle/title_plate", 900, 260).Add(manager.titleText).At(0, TitleY);
        manager.titleSword = Kit.Picture("Battle/sword", 175, 560);
        manager.titleSparks = new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/streak"), Colors = [Theme.Gold, Color.White], Burst = 28, PlayOnEnable = false, Size = (90, 200),
            EndScale = 0.2f, FaceDirection = true, Speed = (900, 2000), Drag = 4, Lifetime = (0.3f, 0.55f), RealTime = true,
        }.OnNewObject().At(0, TitleY);
        return Kit.Group(manager.titleSparks, manager.titleSword, manager.titlePanel);
    }

    public static SceneObject HealthBar(HealthBarReplayManager manager)
    {
        var bar = Bar(Theme.Red, out var fill, out manager.bossHpText);
        manager.bossHpBar = fill.Named("BossHealthFill");
        return bar;
    }

    /// <summary>A boss's bar with its text; scale the fill across.</summary>
    public static SceneObject Bar(Color color, out Image fill, out Label text)
    {
        text = Kit.Text("", Theme.LargeSize).Outlined(5).Named("BossHealth").Filling();
        return Kit.Bar(color, out fill, text).Sized(BarWidth, BarHeight).At(24, BarY)
            .Add(Kit.Icon("boss", 132).At(-BarWidth / 2, 6));
    }

    static Image Banner(string outcome) => Kit.Picture($"Battle/{outcome}_banner", 900, 520)
        .Add(Kit.Term($"replay_{outcome}", 76).Outlined(7).Wide(620).At(0, -96));

    static ParticleSystem Confetti() => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/confetti"), Colors = [Theme.Gold, Theme.Cyan, Theme.Red, Theme.Lime, Color.White], Burst = 90,
        Size = (18, 32), Direction = (10, 170), Speed = (500, 1900), Drag = 2, Gravity = 900, Rotation = (0, 360), Spin = (-500, 500),
        Lifetime = (1.4f, 2), FadeOut = 0.2f, RealTime = true,
    }.OnNewObject();
}
