/*
 * Lays out the top bar and the panel that unfolds from it, and attaches a widget to each label or
 * bar that shows player data. Build joins the level-up banner, the name, the experience bar and
 * the balances on one full-screen canvas; BestScore is separate, for the scene to place. The
 * widgets follow the data by themselves, so nothing here has to be called again after building.
 * Balances and Details have canvases of their own with a shared order.
 */
using Krel.Game.Battle;

namespace Krel.Game.Ui;

/// <summary>Builds the bar at the top of the game and ruin scenes: level, name, experience and goods.</summary>
static class HudView
{
    public const float Height = 150;

    const float LeftWidth = 336;

    /// <param name="onNameTapped">Without it the name is no button.</param>
    /// <param name="extras">What else the scene shows at the HUD's order, placed on the whole screen.</param>
    public static SceneObject Build(Action? onNameTapped, params IEnumerable<ISceneNode> extras)
    {
        var banner = LevelUpBannerView.Build(out var bannerLevel, out var bannerNote);
        var experience = Kit.Text("", Theme.TinySize).Outlined(6).Snug();
        var needed = Kit.Text("", Theme.TinySize).Outlined(6).Snug();
        var amounts = Kit.Row(experience, Kit.Text("/", Theme.TinySize).Outlined(6).Snug(), needed).Spaced(6).Packed(Align.Center).Filling();
        var expBar = Kit.Bar(Theme.Cyan, out var fill, amounts);
        // One script drives the level, both experience texts, the bar's fill and the banner, so it
        // is handed parts from all over the HUD. It is attached to the bar itself further down.
        var levelUp = new LevelUpDirectionScript
        {
            levelText = Kit.Text("", Theme.BodySize, Theme.Cyan).Snug().Named("Level"),
            expText = experience, expMaxText = needed, expGraph = fill,
            targetObject = banner, targetText = bannerLevel, cardCountText = bannerNote,
        };

        var identity = Kit.Row(
                Kit.Row(Kit.Text("Lv.", Theme.BodySize, Theme.Cyan).Snug(), levelUp.levelText).Spaced(6).Fitted(),
                Kit.Text().Left().Verbatim().Flexible().With(new PlayerNameDisplayScript()))
            .Spaced(18).Filling(0, 14, 0, 0);
        // Both branches yield a plain object, so that the placement below is the same with and
        // without a tap.
        var name = onNameTapped == null ? Kit.Group(identity) : Kit.Button(null, onNameTapped, identity).Object;
        var details = Details();
        // A tap toggles the details. The bar is 42 high inside a button of 74, which leaves a
        // larger area to hit.
        var expButton = Kit.Button(null, () => details.SetActive(!details.ActiveSelf), expBar.Across(Align.Top, 42, -4));

        return Canvas.FullScreen("Hud", Orders.Hud,
        [
            .. extras,
            Kit.Box(Faces.Gradient(Color.Hex("#2F4060"), Color.Hex("#283552")),
                name.Named("Nickname").Sized(LeftWidth + 30, 76).Pinned(Align.TopLeft, Theme.Margin),
                expButton.Named("ExpBar").Sized(LeftWidth, 74).Pinned(Align.BottomLeft, Theme.Margin),
                Balances().Pinned(Align.Right, -16)).Blocking().Across(Align.Top, Height).With(levelUp),
            banner,
            details,
        ]);
    }

    /// <summary>The best score, in the stage's top left corner.</summary>
    public static SceneObject BestScore() => Kit.Row(
            Kit.Icon("crown", 38),
            Kit.Term("hud_best_score", Theme.TinySize, Theme.Gold).Snug(),
            Kit.Text("", 28).Snug().Named("BestScore").With(new HighscoreUIScript()))
        .On(Faces.Glass).Padded(16, 0).Spaced(8).Fitted().High(50).Pinned(Align.TopLeft, 16, -Height - 12);

    // On a canvas of their own, so that their tooltips lie over the stage's buttons.
    static SceneObject Balances() => Kit.Group(Kit.Row(
            Balance("gold", new GoldIndicatorScript(), 216),
            Balance("crystal", new CrystalAutoUiScript(), 224),
            Balance("ruby", new RubyAUtoUiScript(), 206))
        .Spaced(12).Filling()).Sized(670, 80).With(new Canvas { Order = Orders.HudDetails });

    static Button Balance(string goods, Component widget, float width)
    {
        // The button has no click action of its own; it is there to carry the tooltip. The widget
        // sits on the amount's label, which it writes to.
        var button = Kit.Button(null, null, Kit.Balance(goods, Kit.Text("", 32).With(widget), width)).Sized(width, 80).Named($"Hud_{goods}");
        button.WithTooltip(goods);
        return button;
    }

    // What a tap on the experience bar unfolds.
    static SceneObject Details()
    {
        var bar = Kit.Bar(Theme.Lime, out var fill).High(28);
        // Attached to the fill rather than the bar, because the script scales its own object.
        fill.With(new ExpBarScript());
        var panel = Kit.Column(
                Detail("exp", "hud_exp_with_run", new ExpUiUpdater()),
                bar,
                Detail("star", "hud_exp_needed", new AutoUiUpdater(nameof(PlayerData.exp_dest))),
                Detail("ruby", "hud_rubies_spent", new ConsumedRubyUIScript()))
            .On(Faces.Outlined(Theme.Ink, Theme.Cyan, 30, 4)).Padded(28, 22).Spaced(12).Fitted().Wide(620);
        // Starts hidden and closes on a tap on itself as well as on the experience bar.
        return panel.Named("HudDetails").Pinned(Align.TopLeft, 16, -Height - 8).Tappable(() => panel.SetActive(false))
            .With(new Canvas { Order = Orders.HudDetails }).Inactive();
    }

    /// <summary>
    /// The widget goes on the value label, as it writes to the label of its own object.
    /// </summary>
    static SceneObject Detail(string icon, string term, Component widget) => Kit.Row(
        Kit.Icon(icon, 48),
        Kit.Term(term, Theme.SmallSize, Theme.Dim).Left().Flexible(),
        Kit.Text("", 32, Theme.Mint).Snug().With(widget)).High(52);
}
