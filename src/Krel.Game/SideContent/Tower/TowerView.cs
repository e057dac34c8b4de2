/*
 * Assembles the tower's scene objects from Kit pieces and attaches the scripts that drive them.
 * Each builder creates its script first, with the labels, images and buttons it will write to,
 * then places those same objects in the layout and attaches the script to the result with With. A
 * widget must therefore be both assigned to the script and placed in the tree, or its updates will
 * not be seen. Portrait, Prize and Row are helpers for the page and the reward list.
 */
namespace Krel.Game.SideContent;

/// <summary>Builds the tower's page, its replay and its three popups.</summary>
static class TowerView
{
    /// <summary>
    /// Used for the page's slot and for the portrait itself. The offsets in Portrait are measured
    /// from its centre, so they must fit within 170 either way.
    /// </summary>
    const float PortraitHeight = 340;

    public static SceneObject Replay()
    {
        // The manager comes first because the title, the health bar and the replay are all built
        // around it.
        var manager = new TowerIngameDirectionManager
        {
            enemyCharacterBone = ReplayActorsView.Boss(image => new TowerBossScript { bossImage = image }, TowerIngameDirectionManager.GuardianY),
        };
        var replay = ReplayView.Build("TowerReplay", manager, ReplayView.Title(manager), ReplayView.HealthBar(manager));
        manager.defeatObject.Add(Kit.Box(Faces.Glass, Kit.Term("tower_defeat_hint").Filling(20)).Sized(860, 96).At(0, -450));
        return replay;
    }

    public static SceneObject Page()
    {
        // The button is made without a handler, because the tab that handles the click needs the
        // button as a required member. The handler is added once the tab exists.
        var challenge = Kit.RaisedButton(Faces.Primary, null,
            Kit.Amount(Kit.Icon("sword", 64), Kit.Term("tower_challenge", 44, Theme.Ink))).Named("ChallengeTower").Flexible(3);
        var tab = new TowerTabScript
        {
            floorText = Kit.Text("", Theme.LargeSize).Named("TowerFloor"),
            debuffTexts = Kit.Text("", Theme.SmallSize).Aligned(Align.TopLeft).Boxed().Named("TowerDebuffs"),
            rewardCrystalText = Kit.Text("", 34, Theme.Mint).Left().Named("TowerCrystals"),
            rewardRuinTicketText = Kit.Text("", 34, Theme.Mint).Left().Named("TowerTickets"),
            hpText = Kit.Text("", 34).Outlined().Named("TowerHp"),
            challengeButton = challenge,
            bossBackImage = Kit.Picture((Sprite?)null, 440, 440).Colored(Theme.Ink.WithAlpha(0.55f)),
            bossImage = Kit.Picture((Sprite?)null, 300, 300).Named("TowerBoss"),
            redDot = Kit.RedDot(),
        };
        challenge.OnClick(tab.Challenge);
        // The dot sits on the rewards link, so the tab's ReflectionUpdate switches it there
        // without knowing about the link.
        var rewards = Kit.LinkButton("gift", "tower_rewards_link", tab.ShowReachedRewardPopup).Named("TowerRewards").Add(tab.redDot);
        var ranking = Kit.LinkButton("ranking", "tower_ranking_link", tab.ShowTowerRanking).Named("TowerRanking");
        var deck = Kit.RaisedButton(Faces.Plain, tab.EditDeck, Kit.Amount(Kit.Icon("deck", 64), Kit.Term("tower_deck", 38)))
            .Named("TowerDeck").Flexible(2);

        // The portrait, the prize row and the buttons have set heights, while the debuff panel is
        // flexible and takes up the height that remains.
        return Kit.Page(
            Kit.Heading("tower_title", ranking, rewards),
            Kit.Group(Portrait(tab)).High(PortraitHeight),
            Kit.Column(
                    Kit.Row(Kit.Icon("skull", 44), Kit.Term("tower_debuffs").Left().Flexible()).Spaced(10).Padded(6, 0).High(46),
                    tab.debuffTexts.Flexible())
                .On(Faces.Panel).Padded(24, 14).Spaced(8).Flexible(),
            Kit.Row(
                    Kit.Term("tower_floor_reward", Theme.SmallSize, Theme.Dim).Left().Wide(190),
                    Prize("crystal", tab.rewardCrystalText),
                    Prize("ruin_ticket", tab.rewardRuinTicketText))
                .On(Faces.Panel).Padded(20, 8).Spaced(12).High(108),
            Kit.Row(deck, challenge).High(Theme.ButtonHeight)).With(tab);
    }

    public static SceneObject EntryPopup()
    {
        // The script is created before the dialog, since the dialog's buttons are bound to its
        // methods and its labels are laid out below.
        var popup = new TowerEntryPopupScript
        {
            floorText = Kit.Text("", Theme.LargeSize, Theme.Gold).Outlined(5).Named("EntryFloor"),
            debuffText1 = Kit.Text("", Theme.SmallSize).Left().Wrapped().Named("EntryDebuffs1"),
            debuffText2 = Kit.Text("", Theme.SmallSize).Left().Wrapped().Named("EntryDebuffs2"),
            noDebuffNote = Kit.Term("tower_no_debuff", Theme.SmallSize, Theme.Dim).Left().Named("EntryNoDebuff"),
        };
        var power = Kit.Row(
                Kit.Term("tower_deck_power", Theme.SmallSize, Theme.Dim).Snug(),
                Kit.Text("-", Theme.BodySize, Theme.Gold).Snug().Named("TowerPower").With(new Cards.ExpectedPower()))
            .Spaced(12).Fitted().High(56);
        var banner = Kit.Group(
            Kit.Rays(Color.Hex("#C15CF2").WithAlpha(0.5f), 420),
            Kit.Picture("Battle/tower", 250, 250).At(0, 14),
            Kit.Box(Faces.Outlined(Theme.Ink.WithAlpha(0.85f), Theme.Gold, 100, 4), popup.floorText.Filling(24, 0, 24, 0))
                .Sized(620, 76).At(0, -118)).High(300).Clipped();

        // The note and both debuff texts share one fitted column, so the well's height follows its
        // content instead of being set here.
        return Kit.Dialog("tower_entry_title", popup.HidePopup,
                banner,
                Kit.Column(
                        Kit.Row(Kit.Icon("skull", 44), Kit.Term("tower_debuffs", Theme.SmallSize).Left().Flexible()).Spaced(10).High(48),
                        popup.noDebuffNote,
                        popup.debuffText1,
                        popup.debuffText2)
                    .On(Faces.Well).Padded(24, 16).Spaced(6).Fitted(),
                Kit.Row(power, Kit.Spacer(), Kit.LinkButton("deck", "tower_deck", popup.EditDeck).Named("EntryDeck")).High(Theme.SmallButtonHeight),
                Kit.Buttons(
                    Kit.PlainButton("cancel", popup.HidePopup).Named("Cancel"),
                    Kit.PrimaryButton("tower_challenge", popup.Challenge).Named("Confirm")))
            .Named("TowerEntryPopup").With(popup);
    }

    public static SceneObject RankPopup()
    {
        // This script only closes the popup. What is listed is decided by the board name passed to
        // the ranking view.
        var popup = new TowerRankPopupScript();
        return Kit.Dialog("tower_ranking_title", popup.HidePopup, Social.RankingViews.Board(Rules.BoardNames.Tower).High(1080))
            .Wide(Kit.WideDialogWidth).Named("TowerRankPopup").With(popup);
    }

    public static SceneObject RewardPopup()
    {
        // Row is passed as a method, so the list can build its rows itself, each with its own
        // script and widgets.
        var popup = new TowerRewardPopupScript
        {
            targetList = Kit.List(new TowerReachedListManagerScript(), Row),
            myFloorText = Kit.Text("", Theme.TitleSize, Theme.Gold).Named("ReachedFloor"),
        };
        var banner = Kit.Row(
            Kit.Group(Kit.Rays(Theme.Gold.WithAlpha(0.6f), 230), Kit.Picture("Battle/tower", 170, 170)).Sized(190, 190),
            Kit.Lines(Kit.Term("tower_rewards_note").Left().Wrapped(), Kit.Term("tower_reached", Theme.SmallSize, Theme.Mint).Left(),
                popup.myFloorText.Left()));

        // The list is sized for five rows. Each row is RowPitch less one gap high, so five rows
        // and the four gaps between them make 5 * 200 less one gap. TowerRewardPopupScript also
        // counts on five visible rows when it picks the row to open at, so change both together.
        return Kit.Dialog("tower_rewards_title", popup.HidePopup,
                banner.On(Faces.Gradient(Color.Hex("#5A3A9E"), Color.Hex("#2D3070"), 28)).Padded(28, 14).High(230),
                popup.targetList.High(5 * TowerRewardPopupScript.RowPitch - Theme.Gap))
            .Wide(Kit.WideDialogWidth).Named("TowerRewardPopup").With(popup).Tagged(DataBinding.Tag);
    }

    static SceneObject Portrait(TowerTabScript tab)
    {
        // The boss picture is 300 high and raised by 150 inside its group, which puts its feet on
        // the group's origin. The group stands at this height, so the boss breathes from its feet,
        // not from its middle.
        const float groundY = -118;
        // The backdrop is as large as the screen and raised by 210, so the clipped window of 340
        // shows only the band from 40 to 380 below the picture's centre.
        var backdrop = Kit.Picture("Battle/backdrop/2", Screen.Width, Screen.Height).At(0, 210);
        // The parts are listed from back to front: scenery, glow, the larger dark copy of the
        // boss, the boss, and last the floor and HP texts that must stay readable.
        return Kit.Group(
                backdrop,
                Kit.Glow(Color.Hex("#C9A0FF").WithAlpha(0.5f), 520).At(0, 10),
                tab.bossBackImage.At(24, 30),
                ReplayActorsView.Breathing(Kit.Group(tab.bossImage.At(0, 150)).At(0, groundY)),
                Kit.Box(Faces.Outlined(Theme.Ink.WithAlpha(0.85f), Theme.Gold, 100, 4), tab.floorText.Filling(30, 0, 30, 0))
                    .Sized(680, 72).At(0, 128),
                Kit.Bar(Theme.Red, out _, tab.hpText.Filling()).Sized(620, 56).At(0, -136))
            .Sized(Screen.Width, PortraitHeight).Clipped();
    }

    /// <summary>
    /// The goods name picks both the icon and the term, so "crystal" needs an icon of that name and
    /// a term "goods_title_crystal".
    /// </summary>
    static SceneObject Prize(string goods, Label amount) => Kit.Row(Kit.Icon(goods, 64),
            Kit.Lines(Kit.Term($"goods_title_{goods}", Theme.TinySize, Theme.Dim).Left(), amount).Spaced(0))
        .On(Faces.Well).Padded(16, 6).Spaced(12).Flexible();

    /// <summary>
    /// ClaimRow makes the widgets, the script gets references to them, and Build lays out the same
    /// ones, so what SetId writes appears in this row. The height leaves out one gap to keep the
    /// rows RowPitch apart.
    /// </summary>
    static SceneObject Row()
    {
        var parts = new ClaimRow();
        var row = new TowerReachedListItemScript
        {
            titlePanel = Kit.Tile(Kit.Picture("Battle/tower", 100, 100), 124),
            titleText = parts.Title,
            earningCrystalText = parts.Crystals,
            earningRuinTicketText = parts.RuinTickets,
            targetButton = parts.Button,
            buttonImage = parts.ButtonImage,
            buttonText = parts.ButtonText,
            cannotEarnShadow = parts.ClaimedCover,
        };
        return parts.Build(row.titlePanel, row.OnGetRewardButtonClicked, TowerRewardPopupScript.RowPitch - Theme.Gap).Named("TowerReward").With(row);
    }
}
