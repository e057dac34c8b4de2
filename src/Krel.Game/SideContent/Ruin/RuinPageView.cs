/*
 * Builds the ruin page as a tree of nodes: a heading with balances, the banner with the gate and
 * the level, the rewards, and a row of buttons. Build creates the components first, since the
 * buttons take their methods as handlers and the doors script needs the very nodes that are laid
 * out later; With then attaches them to the page. The labels for changing values start empty and
 * are filled by scripts that hold them or sit on them.
 */
namespace Krel.Game.SideContent;

/// <summary>Builds the ruin page, which the game scene has as a tab and the ruin scene below its stage.</summary>
static class RuinPageView
{
    /// <summary>
    /// Positions in the banner count from its middle, so its visible heights run from -192 to 192.
    /// </summary>
    const float BannerHeight = 384;

    /// <summary>In the banner: where the walking hero's feet are.</summary>
    const float GroundY = RuinEnterExitButtonManagerScript.WalkY - 56;

    /// <summary>The backdrop's rows from back to front, with the height of their middles above the ground.</summary>
    static readonly (string Name, float Y)[] backdrop =
        [("sky", 238), ("clouds", 250), ("far", 149), ("mid", 89), ("near", 69), ("ground", -71)];

    /// <summary>
    /// The shop link belongs to the tab alone; the ruin scene calls Build without links.
    /// </summary>
    public static SceneObject Tab() =>
        Build(Kit.LinkButton("shop", "ruin_shop_link", () => MainMenuView.Open(MenuTab.RuinShop)).Named("RuinShop"));

    /// <param name="links">What follows the balances in the heading.</param>
    public static SceneObject Build(params IEnumerable<ISceneNode> links)
    {
        var tab = new RuinTab();
        var exit = new MainButtonsScript();
        // These four nodes end up in two places: the text and the walker in the banner, the
        // buttons in the bottom row. The layout has to use these same instances, because the
        // script changes no others.
        var doors = new RuinEnterExitButtonManagerScript
        {
            ruinLevelText = Kit.Text("", Theme.BodySize, Theme.Mint).Named("RuinState"),
            characterObject = Kit.Picture((Sprite?)null, 256, 256).Named("Walker")
                .With(new AdvancedAnimator { spriteOrImage = false, imageSpeed = 26 }),
            entranceButton = Kit.RaisedButton(Faces.Primary, tab.EnterRuin,
                Kit.Amount(Kit.Icon("ruin", 64), Kit.Term("ruin_enter", 44, Theme.Ink))).Named("EnterRuin").Flexible(3),
            exitButton = Kit.RaisedButton(Faces.Danger, exit.GoMain, Kit.Amount(Kit.Icon("exit", 64), Kit.Term("ruin_exit", 44)))
                .Named("ExitRuin").With(exit).Flexible(3),
        };
        // Weighs 2 against the 3 of either door button, of which one is active at a time.
        var buyTickets = Kit.RaisedButton(Faces.Gold, tab.OpenRuinTicketPurchasePopup,
            Kit.Amount("ruin_ticket", Kit.Term("ruin_buy_tickets", 38, Theme.Ink), 64)).Named("BuyTickets").Flexible(2);
        var tickets = Kit.Text("", Theme.SmallSize).Named("RuinTickets").With(new AutoUiUpdater(nameof(PlayerData.ruin_ticket)));

        return Kit.Page(
            Kit.Heading("ruin_title", [Kit.Balance("ruin_ticket", tickets, 210), PointBalance(), .. links]),
            Kit.Group(Banner(tab, doors)).High(BannerHeight),
            Rewards().Flexible(),
            Kit.Row(buyTickets, doors.entranceButton, doors.exitButton).High(Theme.ButtonHeight)).With(tab, doors);
    }

    /// <summary>
    /// The shop's heading uses this too. Each call makes a new label with its own updater, so both
    /// pages follow the balance.
    /// </summary>
    public static SceneObject PointBalance() =>
        Kit.Balance("ruin_point", Kit.Text("", Theme.SmallSize).Named("RuinPoints").With(new RuinPointViewScript()), 230);

    static SceneObject Banner(RuinTab tab, RuinEnterExitButtonManagerScript doors)
    {
        // Centred at -58 and 54 high, the tag straddles the lower edge of the plate, which lies at
        // 54 - 114 = -60. The script that switches it sits on the banner, not on the tag.
        var cleared = Kit.Amount(Kit.Icon("check", 36), Kit.Term("ruin_cleared", 28, Theme.Ink))
            .On(Faces.Outlined(Theme.Lime, Theme.Ink, 100, 4)).Padded(22, 0).High(54).Named("Cleared").At(170, -58);
        // The indicator looks for a Label on its own object, so it must be attached to this label
        // and not to the plate.
        var level = Kit.Text("", 120, Theme.Gold).Outlined(8).High(132).Named("RuinLevel").With(new TargetRuinLevelIndicator());
        var plate = Kit.Column(doors.ruinLevelText, level).Spaced(0).Padded(12, 16)
            .On(Faces.Outlined(Theme.Ink.WithAlpha(0.8f), Theme.Cyan, 32, 4)).Sized(340, 228).At(170, 54);

        // Later children lie over earlier ones, so the hero walks in front of the gate and the
        // plate, but behind the arrows. GroundY is -66 - 56 = -122: the ground row's middle lands
        // at -193, so its lower half is clipped away, and the gate's foot at 16 - 160 = -144, a
        // little below the walking line.
        return Kit.Group(backdrop.Select(row => BackdropRow(row.Name).At(0, GroundY + row.Y))).Add(
                Gate().At(-200, GroundY + 138),
                plate,
                cleared,
                doors.characterObject,
                Kit.IconButton("arrow_left", tab.SetPrevRuinLevel, 112, Faces.Glass).Named("PreviousLevel").At(-456, 30),
                Kit.IconButton("arrow_right", tab.SetNextRuinLevel, 112, Faces.Glass).Named("NextLevel").At(456, 30))
            .Sized(Screen.Width, BannerHeight).Clipped().With(new RuinClearDirectionScript { clearedTagObject = cleared });
    }

    /// <summary>
    /// Each row keeps its sprite's own size. A missing sprite fails here, when its size is read.
    /// </summary>
    static Image BackdropRow(string name)
    {
        var sprite = Assets.Sprite("Backgrounds/ruin/" + name)!;
        return Kit.Picture(sprite, sprite.Size.X, sprite.Size.Y);
    }

    static SceneObject Gate() => Kit.Group(
        Kit.Rays(Theme.Mint.WithAlpha(0.55f), 560),
        Kit.Picture("Battle/ruin_gate", 320, 320),
        new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/spark"), Colors = [Theme.Mint, Color.White], Rate = 7, Size = (20, 40), EndScale = 0.2f,
            Area = new Vector2(110, 130), Speed = (20, 70), Direction = (50, 130), Lifetime = (0.9f, 1.6f), FadeIn = 0.2f, RealTime = true,
        }.OnNewObject().At(0, -44));

    static SceneObject Rewards()
    {
        // Each Prize call hands back its amount label, which RewardListUI gets below to write
        // into.
        var prizes = Kit.Row(
            Prize("gold", out var gold), Prize("exp", out var exp), Prize("ruin_point", out var points), Prize("crystal", out var crystals));
        var scores = Kit.Text("", 34).Left().High(96).Named("Scores");
        return Kit.Column(
                Kit.Row(
                    Kit.Term("ruin_rewards").Left().Flexible(),
                    Kit.Term("ruin_ticket_rule", 28, Theme.Dim).Snug()).Padded(6, 0).High(48),
                prizes.Spaced(12).Flexible(),
                Kit.Row(Kit.Icon("crown", 76), scores.Flexible(), Kit.Term("ruin_goal", Theme.TinySize, Theme.Dim).Right().Wide(340).High(80))
                    .On(Faces.Rounded(Theme.Ink, 22)).Padded(20, 0).High(108))
            .On(Faces.Panel).Padded(20, 14).Spaced(10)
            .With(new RewardListUI
            {
                goldText = gold, expText = exp, ruinPointText = points, crystalText = crystals, recommandDamageText = scores,
            });
    }

    /// <summary>
    /// The goods name picks the icon, the title term and the tooltip, so a new prize needs an entry
    /// for all three. The tile has no click handler.
    /// </summary>
    static Button Prize(string goods, out Label amount)
    {
        amount = Kit.Text("", 34, Theme.Mint).Named($"Prize_{goods}");
        var tile = Kit.Button(Faces.Well, null,
            Kit.Column(Kit.Icon(goods, 80), Kit.Term($"goods_title_{goods}", Theme.TinySize, Theme.Dim), amount)
                .Spaced(0).Packed(Align.Center).Filling(8));
        tile.WithTooltip(goods);
        return tile.Flexible();
    }
}
