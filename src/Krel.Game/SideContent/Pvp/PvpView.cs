/*
 * Wires each PVP screen by hand: a method creates the screen's script, puts new labels and
 * pictures in its fields, lays those same instances out, and hooks the buttons to the script's
 * methods. The script then joins the finished tree through With, so what it writes to its fields
 * shows on the screen. Replay does the same for PVPDirectionManager, whose fields Plate and
 * TugOfWar fill before the clips and ReplayView.Build use them. RankingPopup and RewardPopup share
 * TierTable. The class holds only constants, so each call returns a new tree that shares no
 * objects with an earlier one.
 */
using Krel.Game.Social;
using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>Builds the PVP page, its replay and its three popups.</summary>
static class PvpView
{
    const float PlateY = 640;
    /// <summary>
    /// A plate is 470 wide, so at 292 from the middle it spans 57 to 527 and the two plates leave a
    /// gap of 114 between them. Change this together with the size in Plate.
    /// </summary>
    const float PlateX = 292;
    const float PlateOffX = Screen.Width;
    const float CardTile = 72;
    /// <summary>
    /// RewardPopup's well and the sliding panel are 530 high, so eleven tiers at 50 each would need
    /// 550 and no longer fit.
    /// </summary>
    const float TierRowHeight = 50;
    const float DetailHeight = 530;

    public static SceneObject Replay()
    {
        // The enemy of a PVP replay is a hero too, so it gets the hero's template. The method
        // itself is handed over, not a finished actor.
        var manager = new PVPDirectionManager { enemyCharacterBone = ReplayActorsView.Hero };
        // Plate writes straight into the manager through its out parameters, so these members have
        // to stay fields; a property can't be passed as out.
        var mine = Plate(Theme.Cyan, out manager.myRankText, out manager.myNameText, out manager.myCardImages).Named("MyPlate");
        var theirs = Plate(Theme.Red, out manager.enemyRankText, out manager.enemyNameText, out manager.enemyCardImages).Named("EnemyPlate");
        var versus = Kit.Picture("Battle/versus", 210, 178).Named("Versus").At(0, PlateY - 170);
        var bar = TugOfWar(manager);
        // Both clips hold on to the objects built above, so those must exist first. At the start
        // the plates rush in from a screen's width away, overshoot by 20 to 312 at 0.45 s and
        // settle at 292 by 0.6 s. The versus sign stays at scale 0 until 0.35 s, then pops to 1.3
        // and back to 1, while the bar rises 300 to its place. The end clip removes only the sign
        // and the bar; it has no track for the plates.
        manager.animator = new Animator { RealTime = true }
            .State(PVPDirectionManager.StartState, new Clip(0.6f)
                .X(mine, (0f, -PlateOffX), (0.45f, -PlateX - 20, Ease.OutQuart), (0.6f, -PlateX))
                .X(theirs, (0f, PlateOffX), (0.45f, PlateX + 20, Ease.OutQuart), (0.6f, PlateX))
                .Scale(versus.Object, (0, 0), (0.35f, 0), (0.5f, 1.3f, Ease.OutQuad), (0.6f, 1))
                .Y(bar, (0, ReplayView.BarY - 300), (0.5f, ReplayView.BarY, Ease.OutQuart), (0.6f, ReplayView.BarY)))
            .State(PVPDirectionManager.EndState, new Clip(0.4f)
                .Scale(versus.Object, (0, 1), (0.15f, 1.3f), (0.4f, 0, Ease.InQuad))
                .Opacity(bar, (0, 1), (0.4f, 0)));
        var replay = ReplayView.Build("PvpReplay", manager, mine, theirs, versus, bar);
        // Nothing in this method creates defeatObject or victoryObject, so the hints are added
        // after Build has had the manager.
        manager.defeatObject.Add(Kit.Box(Faces.Glass, Kit.Term("pvp_defeat_hint").Filling(20)).Sized(860, 96).At(0, -450));
        manager.victoryObject.Add(Kit.Box(Faces.Glass, Kit.Term("pvp_victory_hint").Filling(20)).Sized(860, 96).At(0, -450));
        // The root carries the very animator that the manager holds, so a state the manager starts
        // moves the objects placed here.
        return replay.With(manager.animator);
    }

    public static SceneObject Page()
    {
        // The labels are made before the layout because the rows below take them from the script's
        // fields. Rank and power show a dash, and the icon shows the last tier, until other values
        // are set.
        var tab = new PVPTabScript
        {
            pvpTicketText = Kit.Text("", Theme.BodySize).Named("PvpTickets"),
            rankText = Kit.Text("-", 60, Theme.Gold).Left().Named("PvpRank"),
            pvpWinLoseText = Kit.Text("", Theme.BodySize).Left().Snug().Named("PvpRecord"),
            pvpPointText = Kit.Text("", Theme.BodySize, Theme.Mint).Left().Snug().Named("PvpPoints"),
            damageText = Kit.Text("-", Theme.BodySize, Theme.Gold).Snug().Named("PvpPower"),
            untilEndDateText = Kit.Text("", Theme.SmallSize, Theme.Dim).Snug().Named("SeasonEnd"),
            untilRefillTimeText = Kit.Text("", Theme.SmallSize, Theme.Dim).Snug().Named("PvpRefill"),
            targetRankIcon = Kit.Picture(RankStyle.Icon(PvpRules.Tiers), 150, 150).Named("PvpRankIcon"),
        };
        // Created ahead of its button, since the button needs the click handler when it is built
        // and the script is attached to that button afterwards.
        var info = new UpgradeInfoButtonScript();
        var status = Kit.Column(
                Kit.Row(
                    tab.targetRankIcon,
                    Kit.Lines(
                        tab.rankText.High(72),
                        Kit.Row(Kit.Icon("sword", 40), tab.pvpWinLoseText, Kit.Icon("pvp_point", 40), tab.pvpPointText).Spaced(10).Fitted().High(48)),
                    Kit.IconButton("crown", tab.PopupPvpRanking, 96, Faces.Raised).Named("PvpSeasonRewards"),
                    Kit.IconButton("info", info.OnClicked, 96, Faces.Raised).Named("PvpRewardTable").With(info)).Spaced(20).High(150),
                Kit.Row(
                    Kit.Term("pvp_deck_power", Theme.SmallSize, Theme.Dim).Snug(),
                    tab.damageText,
                    Kit.Spacer(),
                    Kit.RaisedButton(Faces.Plain, tab.SetPvpDeck, Kit.Row(Kit.Icon("deck", 48), Kit.Term("pvp_edit_deck", Theme.SmallSize).Snug())
                        .Spaced(8).Fitted().High(56)).Named("EditPvpDeck").Wide(250).High(Theme.SmallButtonHeight)).Spaced(12).High(Theme.SmallButtonHeight))
            .On(Faces.Panel).Padded(20, 14).Spaced(8).High(272);

        var buyTickets = new BuyPVPTicketButton();
        var buy = Kit.RaisedButton(Faces.Plain, buyTickets.OnButtonPushed, Kit.Amount("pvp_ticket", Kit.Term("pvp_buy_tickets", 32)))
            .Named("BuyPvpTickets").Wide(340).With(buyTickets);
        // The 1 beside the ticket is fixed text, not a value read from PvpRules, so a change to
        // the price of a fight must be made here as well.
        var fight = Kit.RaisedButton(Faces.Primary, tab.StartPVP,
            Kit.Row(Kit.Term("pvp_start", 44, Theme.Ink).Snug(), Kit.Amount("pvp_ticket", Kit.Text("1", 44, Theme.Ink), 64))
                .Spaced(24).Fitted().High(64)).Named("StartPvp").Flexible();

        // Only the board is flexible, so it takes the height that the heading, marquee, status and
        // buttons leave over. The season's end belongs to the tab script but is placed inside the
        // board, beside its chips.
        return Kit.Page(
            Kit.Heading("pvp_title", tab.untilRefillTimeText, Kit.Balance("pvp_ticket", tab.pvpTicketText, 210)),
            RankingViews.Marquee(),
            status,
            Board(tab.untilEndDateText).Flexible(),
            Kit.Row(buy, fight).High(Theme.ButtonHeight)).Spaced(14).With(tab);
    }

    /// <summary>The season's two tiers, and the whole table behind a sliding panel.</summary>
    public static SceneObject RankingPopup()
    {
        // The icons and reward texts start empty and are kept in the script's fields. The panel is
        // 72 narrower than the dialog that holds it.
        var popup = new PVPRankingPopupScript
        {
            rankDetailPanel = Kit.Box(Faces.Panel, TierTable().Filling(16, 12, 16, 12)).Named("RankDetail").Sized(Kit.DialogWidth - 72, DetailHeight),
            currentRankIcon = Kit.Picture((Sprite?)null, 140, 140).Named("ThisTierIcon"),
            nextRankIcon = Kit.Picture((Sprite?)null, 140, 140).Named("NextTierIcon"),
            thisRankCrystalText = Kit.Text("", Theme.BodySize, Theme.Mint).Snug().Named("ThisTierCrystals"),
            thisRankRubyText = Kit.Text("", Theme.BodySize, Theme.Mint).Snug().Named("ThisTierRubies"),
            nextRankCrystalText = Kit.Text("", Theme.BodySize, Theme.Mint).Snug().Named("NextTierCrystals"),
            nextRankRubyText = Kit.Text("", Theme.BodySize, Theme.Mint).Snug().Named("NextTierRubies"),
            untilPrevRankText = Kit.Text("", Theme.BodySize, Theme.Gold).Named("PlacesToClimb"),
            subPanelArrow = Kit.Icon("arrow_up", 52),
        };
        // The heights add up to DetailHeight: 360 + 12 + 56 + 12 + 90 = 530. A change to one row
        // or to the spacing has to be made up elsewhere, or the content no longer matches the
        // clipped group around it.
        var tiers = Kit.Column(
                Kit.Row(
                    TierSide("pvp_this_tier", popup.currentRankIcon, popup.thisRankCrystalText, popup.thisRankRubyText),
                    Kit.Icon("arrow_right", 72),
                    TierSide("pvp_next_tier", popup.nextRankIcon, popup.nextRankCrystalText, popup.nextRankRubyText)).Spaced(12).High(360),
                Kit.Row(Kit.Term("pvp_places_to_climb", Theme.SmallSize, Theme.Dim).Snug(), popup.untilPrevRankText.Snug()).Spaced(12).Fitted().High(56),
                Kit.Note("pvp_season_note").High(90))
            .Spaced(12).Filling();
        var toggle = Kit.RaisedButton(Faces.Plain, popup.ShowAndHideRankDetailInforms,
                Kit.Row(Kit.Term("pvp_all_tiers", Theme.SmallSize).Snug(), popup.subPanelArrow).Spaced(12).Fitted().High(56))
            .Named("ShowAllTiers").High(Theme.SmallButtonHeight);
        // The detail panel lies over the tiers but starts one full height, 530, below them, where
        // the clipping hides it. The offset sits on a group around the panel, so the panel's own
        // position starts at 0 and moving it up by 530 would cover the tiers exactly.
        var dialog = Kit.Dialog("pvp_ranking_title", popup.HidePopup,
                Kit.Group(tiers, Kit.Group(popup.rankDetailPanel).At(0, -DetailHeight)).High(DetailHeight).Clipped(),
                toggle)
            .Named("PvpRankingPopup").With(popup);
        dialog.Tag = DataBinding.Tag;
        return dialog;
    }

    /// <summary>The table of every tier's season reward.</summary>
    public static SceneObject RewardPopup()
    {
        var popup = new RankRewardPopupScript();
        // TierTable is called anew instead of sharing the ranking popup's table, as each popup
        // needs rows of its own in its tree. Here the table is in plain view, with no panel to
        // slide.
        return Kit.Dialog("pvp_reward_title", popup.HidePopup,
                Kit.Box(Faces.Well, TierTable().Filling(16, 12, 16, 12)).High(DetailHeight),
                Kit.Note("pvp_season_note"))
            .Named("PvpRewardPopup").With(popup);
    }

    public static SceneObject TicketPopup()
    {
        var popup = new PvpTicketPurchasePopupScript
        {
            nameText = Kit.Term("pvp_ticket_purchase_title", Theme.TitleSize),
            contentText = Kit.Note("pvp_ticket_purchase_context"),
            targetInput = Kit.Input("pvp_ticket_hint", digitsOnly: true).Named("PvpTicketCount"),
            crystalCountText = Kit.Text("0", Theme.TitleSize, Theme.Mint).Named("PvpTicketCost"),
            pvpTicketCountText = Kit.Text("0", Theme.TitleSize, Theme.Gold).Named("PvpTicketsEarned"),
        };
        // Typing reaches ValueChanged, which reads the field again rather than using the text
        // passed to it, and then updates both labels. If 20 is typed and the crystals pay for 7,
        // the field still says 20 while the labels show 7 tickets and their price.
        popup.targetInput.Changed += popup.ValueChanged;
        // The step buttons pass their number to AddButtonClicked, which changes the field first
        // and then works out the offer from it. Buying closes the popup itself, and only when at
        // least one ticket is offered.
        return Kit.Dialog(popup.nameText, popup.HidePopup,
            Kit.Row(
                Side("crystal", "pvp_ticket_cost", popup.crystalCountText, Theme.Cyan),
                Kit.Icon("arrow_right", 72),
                Side("pvp_ticket", "pvp_ticket_earn", popup.pvpTicketCountText, Theme.Gold)).High(290),
            popup.contentText,
            popup.targetInput,
            AmountInput.Steps(popup.AddButtonClicked, -10, -1, 1, 5, 10, 50),
            Kit.Buttons(
                Kit.PlainButton("cancel", popup.OnDeclineClicked).Named("Cancel"),
                Kit.GoldButton("buy", popup.BuyTicket).Named("BuyPvp"))).Named("PvpTicketPopup").With(popup);
    }

    /// <summary>The top and near lists of the board behind two chips, with the season's end beside them.</summary>
    static SceneObject Board(Label seasonEnd)
    {
        Button[] chips = [RankingViews.Chip("ranking_top").Named("PvpTopRanks"), RankingViews.Chip("ranking_near").Named("PvpNearRanks")];
        // The order must match the chips', because Tabs receives the two arrays side by side: the
        // top list belongs to the first chip, the near list to the second. Both start inactive, so
        // neither shows until it is activated.
        SceneObject[] lists =
        [
            RankingViews.TopList(BoardNames.Pvp).Filling().Inactive().With(new PVPTopRankingTabScript()),
            RankingViews.NearList(BoardNames.Pvp).Filling().Inactive(),
        ];
        return Kit.Column(
                Kit.Row([.. chips, Kit.Spacer(), Kit.Icon("clock", 40), seasonEnd]).Spaced(12).High(Theme.SmallButtonHeight),
                Kit.Group(lists).Flexible())
            .Spaced(10).With(RankingViews.Tabs(chips, lists));
    }

    /// <summary>
    /// Both plates are built at x 0; it is the start clip that sends them to their sides. The
    /// caller gets the rank, name and card pictures to fill in later.
    /// </summary>
    static SceneObject Plate(Color side, out Label rank, out Label name, out Image[] cards)
    {
        rank = Kit.Text("", 44, Theme.Gold).Outlined(5);
        name = Kit.Text("", 34).Outlined(4).Verbatim();
        // ToArray makes the pictures once. Without it the query would run again on each pass, and
        // the grid would hold other pictures than those handed out in cards. The cast on null
        // picks the overload that takes a sprite rather than a path.
        var tiles = Enumerable.Range(0, CardRules.DeckSize).Select(_ => Kit.Picture((Sprite?)null, CardTile - 14, CardTile - 14)).ToArray();
        cards = tiles;
        // Half the deck in each row gives two rows as long as DeckSize is even; an odd size would
        // spill into a third row.
        return Kit.Column(
                rank.High(54),
                name.High(44),
                Kit.Grid(CardRules.DeckSize / 2, CardTile, tiles.Select(tile => Kit.Tile(tile, CardTile))).Spaced(8))
            .On(Faces.Outlined(Theme.Ink.WithAlpha(0.85f), side, 30, 5)).Padded(14, 12).Spaced(4).Sized(470, 274).At(0, PlateY);
    }

    static SceneObject TugOfWar(PVPDirectionManager manager)
    {
        var ours = Kit.Box(Faces.Gradient(Color.Lerp(Theme.Cyan, Color.White, 0.55f), Theme.Cyan, 100)).Named("PvpBarFill");
        var theirs = Kit.Box(Faces.Gradient(Color.Lerp(Theme.Red, Color.White, 0.4f), Theme.Red, 100));
        // Both fills cover the whole bar, 6 in from its edges, with their pivot on the left. Ours
        // is drawn over theirs, so scaling it to 0.5 in x would leave cyan on the left half and
        // bare red on the right.
        foreach (var fill in new[] { theirs, ours })
        {
            fill.Object.Anchor(new Rect(0, 0, 1, 1), Align.Left, new Vector2(6, 0), new Vector2(-12));
        }

        manager.pvpBar = ours.Object;
        manager.totalDamageText = Kit.Text("0 / 0", Theme.LargeSize).Outlined(5).Named("PvpDamage");
        return Kit.Box(Faces.Pill, theirs, ours, manager.totalDamageText.Filling())
            .Sized(ReplayView.BarWidth, ReplayView.BarHeight).At(0, ReplayView.BarY)
            .Add(Kit.Icon("sword", 110).At(-ReplayView.BarWidth / 2, 4), Kit.Icon("skull", 110).At(ReplayView.BarWidth / 2, 4)).Object;
    }

    /// <summary>
    /// Wraps an icon and labels that the popup script already holds, so both sides look alike while
    /// their values stay apart.
    /// </summary>
    static SceneObject TierSide(string term, Image icon, Label crystals, Label rubies) => Kit.Column(
            Kit.Term(term, Theme.SmallSize, Theme.Dim),
            Kit.Group(Kit.Glow(Theme.Gold.WithAlpha(0.3f), 220), icon).Flexible(),
            Kit.Amount("crystal", crystals, 48),
            Kit.Amount("ruby", rubies, 48))
        .On(Faces.Well).Padded(14).Spaced(6).Flexible();

    /// <summary>
    /// Tiers count from 1, as RewardOf and TierPlaces expect. The reward columns have fixed widths
    /// and the places take the rest, which keeps the columns aligned from row to row.
    /// </summary>
    static SceneObject TierTable() => Kit.Column(Enumerable.Range(1, PvpRules.Tiers).Select(tier =>
    {
        var reward = PvpRules.RewardOf(tier);
        return Kit.Row(
                Kit.Picture(RankStyle.Icon(tier), TierRowHeight - 4, TierRowHeight - 4),
                Kit.Text(TierPlaces(tier), 28).Left().Flexible(),
                Reward("crystal", reward.Crystals, 190),
                Reward("ruby", reward.Rubies, 140))
            .Spaced(12).High(TierRowHeight);
    })).Spaced(0).Named("TierTable");

    static SceneObject Reward(string goods, int amount, float width) => Kit.Row(
        Kit.Icon(goods, 36), Kit.Text(ToStringWithUnit.GetValueForIndicator(amount.Text()), 28, Theme.Mint).Left().Flexible()).Spaced(8).Wide(width);

    /// <summary>"1위", "4~10위", then the share of the board: "상위 10%".</summary>
    static string TierPlaces(int tier)
    {
        var cuts = PvpRules.RankCut;
        if (tier <= cuts.Count)
        {
            // RankCut holds the last place of each tier, counted from 0, so a tier starts one
            // after the previous cut. Cuts of 2 and 9 give first = 3, shown as 4 to 10.
            var first = tier == 1 ? 0 : cuts[tier - 2] + 1;
            return first == cuts[tier - 1] ? $"{first + 1}위" : $"{first + 1}~{cuts[tier - 1] + 1}위";
        }

        // Tiers after the last cut go by share, starting at index 0: with four cuts, tier 5 reads
        // ShareCut[0]. PvpRules.Tiers must therefore not exceed the two lists' lengths together. A
        // share of 0.1 is shown as 10, and 1 or more as the remaining places.
        var share = PvpRules.ShareCut[tier - cuts.Count - 1];
        return share >= 1 ? Terms.Get("pvp_tier_rest") : Terms.Format("pvp_tier_share", (share * 100).Text());
    }

    static SceneObject Side(string goods, string term, Label amount, Color glow) => Kit.Column(
            Kit.Group(Kit.Glow(glow.WithAlpha(0.45f), 220), Kit.Icon(goods, 128)).Flexible(),
            Kit.Term(term, Theme.SmallSize, Theme.Dim),
            amount)
        .On(Faces.Well).Padded(14).Spaced(2).Flexible();
}
