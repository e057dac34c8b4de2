/*
 * Assembles the game scene by calling the Build methods of the other views and returning their
 * nodes as one list. The main menu receives its pages by tab, the stage menu its entries, and the
 * popup view its popups by number, each from a helper method below. Nothing here keeps state; the
 * views and their scripts do the work once the scene runs. To add a page, popup or menu entry, put
 * it in the matching helper.
 */
namespace Krel.Game;

/// <summary>The main stage with every menu, popup and overlay above it.</summary>
static class GameSceneView
{
    /// <summary>
    /// KrelGame registers this method itself and not its result, so nothing is built before the
    /// scene is loaded. A call then builds the entire list at once, since this is no lazy iterator.
    /// </summary>
    public static IEnumerable<ISceneNode> Build()
    {
        // One dot object is shared by the stage menu and those of its entries that can call for
        // attention, so it has to exist before either is built.
        var menuDot = Kit.RedDot();
        // The elements are evaluated from first to last, so the foundation's nodes exist before
        // any other view is built, and the tutorial comes after all the rest. The HUD comes before
        // the main menu that it opens. It is given a lambda, which puts off the call to
        // MainMenuView.Open until the lambda is run.
        return
        [
            .. FoundationView.Build(),
            Events.AdvertsView.Build(),
            Cards.GachaView.Build(),
            new BeforeInitPacketFlusher().OnNewObject("PacketFlusher"),
            Battle.MainStageView.Build(),
            Battle.RunCardsView.Build(),
            Battle.DrawnCardListView.Build(),
            Cards.CardDetailView.Build(),
            Cards.GodCardDirectionView.Build(),
            HudView.Build(() => MainMenuView.Open(MenuTab.MyStats), HudView.BestScore()),
            Growth.UpgradeAuraView.Build(),
            SideContent.ReplayEffectsView.Build(),
            SideContent.PrivateBossView.Replay(),
            SideContent.GuildBossView.Replay(),
            SideContent.TowerView.Replay(),
            SideContent.PvpView.Replay(),
            Battle.SleepModeView.Build(),
            Events.BoostsView.Build(),
            MainMenuView.Build(Ticker(), Pages()),
            StageMenuView.Build(menuDot, StageMenuEntries(menuDot), StageShortcuts()),
            PopupsView.Build(Popups()),
            new Events.AttendancePopupManager().OnNewObject("AttendanceWatcher"),
            new Events.OverReturnObserver().OnNewObject("OverReturnWatcher"),
            Events.TutorialView.Build(),
        ];
    }

    static SceneObject Ticker() => Social.ChatView.Ticker();

    /// <summary>
    /// All pages are built along with the scene, including those the player never opens, so a Build
    /// method here should not count on its tab being shown. The entries use the indexer, so a tab
    /// listed twice would not throw: the later page would silently replace the earlier one.
    /// </summary>
    static Dictionary<MenuTab, SceneObject> Pages() => new()
    {
        [MenuTab.Weapon] = Growth.WeaponTabView.Build(),
        [MenuTab.Rankings] = Social.RankingPageView.Build(),
        [MenuTab.Guild] = Social.GuildPageView.Build(),
        [MenuTab.PrivateBoss] = SideContent.PrivateBossView.Page(),
        [MenuTab.Tower] = SideContent.TowerView.Page(),
        [MenuTab.Pvp] = SideContent.PvpView.Page(),
        [MenuTab.Relics] = Growth.ArtifactTabView.Build(),
        [MenuTab.Pets] = Growth.PetTabView.Page(),
        [MenuTab.Costumes] = Growth.CostumeTabView.Build(),
        [MenuTab.StatPoints] = Growth.StatTabView.Build(),
        [MenuTab.MyStats] = Growth.MyStatTabView.Build(),
        [MenuTab.Shop] = Cards.ShopView.Page(),
        [MenuTab.Ruin] = SideContent.RuinPageView.Tab(),
        [MenuTab.RuinShop] = SideContent.RuinShopView.Build(),
        [MenuTab.Growth] = Growth.GrowthPageView.Build(),
        [MenuTab.Deck] = Cards.DeckPageView.Build(),
        [MenuTab.Collection] = Cards.CollectionView.Page(),
        [MenuTab.CardPieces] = Cards.CardPieceShopView.Build(),
        [MenuTab.TransUpgrade] = Cards.CardTransUpgradeView.Page(),
    };

    /// <summary>
    /// The quest, mail and ruby gift entries receive the shared dot; the others are built without
    /// it. A new entry that should light the menu's dot must take the same object and not create
    /// one.
    /// </summary>
    static ISceneNode[] StageMenuEntries(SceneObject menuDot) =>
    [
        Events.AttendanceView.MenuEntry(),
        Events.CouponView.MenuEntry(),
        Events.QuestPopupView.MenuEntry(menuDot),
        Social.MailPopupView.MenuEntry(menuDot),
        Events.RubyGiftView.MenuEntry(menuDot),
        StageMenuView.SoundEntry(),
        Social.ChatView.MenuEntry(),
        Battle.SleepModeView.MenuEntry(),
    ];

    static ISceneNode[] StageShortcuts() =>
    [
    ];

    /// <summary>
    /// Pairs each popup with the number that PopupManager is asked for, after the standard ones
    /// from PopupsView. The weapon tab, for example, opens weapon_upgrade_count_popup, and the
    /// entry here ties that number to the view that builds it. A number and its view must therefore
    /// be changed together. Unlike the pages, this is a plain list, so an entry repeated by mistake
    /// stays in it twice. The popups are all built with the scene and not when first opened, which
    /// is why the weapon popup works out its prices in PopupStart.
    /// </summary>
    static (PopupNumber, SceneObject)[] Popups() =>
    [
        .. PopupsView.Standard(),
        (InGameIndex.daily_reward, Events.AttendanceView.Popup()),
        (InGameIndex.coupon_popup, Events.CouponView.Popup()),
        (InGameIndex.hottime_popup, Events.BoostsView.HotTimePopup()),
        (InGameIndex.quest, Events.QuestPopupView.Build()),
        (InGameIndex.mail, Social.MailPopupView.Build()),
        (InGameIndex.witch_ruby_vip, Events.RubyGiftView.Build()),
        (InGameIndex.ticket_purchase, SideContent.RuinPopupsView.Tickets()),
        (InGameIndex.weapon_upgrade_count_popup, Growth.WeaponUpgradeCountPopupView.Build()),
        (InGameIndex.pet_earn_popup, Growth.PetTabView.EarnPopup()),
        (InGameIndex.costume_ability, Growth.CostumeAbilityPopupView.Build()),
        (InGameIndex.complete_level_buff_popup, Cards.CollectionView.BuffPopup()),
        (InGameIndex.popup_gacha_info, Cards.ShopView.RatesPopup()),
        (InGameIndex.card_trans_upgrade_selection_popup, Cards.CardTransUpgradeView.Popup()),
        (InGameIndex.guild_boss_popup, SideContent.GuildBossView.Popup()),
        (InGameIndex.guild_manager_popup, Social.GuildManageView.Manager()),
        (InGameIndex.guild_member_popup, Social.GuildManageView.MemberPopup()),
        (InGameIndex.guild_buff_popup, Social.GuildManageView.BuffPopup()),
        (InGameIndex.guild_ruby_donation_popup, Social.GuildManageView.DonationPopup()),
        (InGameIndex.guild_member_point_shop_popup, Social.GuildManageView.ShopPopup()),
        (InGameIndex.tower_entry_popup, SideContent.TowerView.EntryPopup()),
        (InGameIndex.tower_rank_popup, SideContent.TowerView.RankPopup()),
        (InGameIndex.tower_reward_popup, SideContent.TowerView.RewardPopup()),
        (InGameIndex.buy_pvp_ticket, SideContent.PvpView.TicketPopup()),
        (InGameIndex.pvp_ranking, SideContent.PvpView.RankingPopup()),
        (InGameIndex.pvp_ranking_reward_popup, SideContent.PvpView.RewardPopup()),
        (InGameIndex.chatting, Social.ChatView.Popup()),
        (InGameIndex.chat_ignores, Social.ChatView.IgnoresPopup()),
        (InGameIndex.make_guild_popup, Social.GuildPageView.MakeGuildPopup()),
        (InGameIndex.guild_specific_popup, Social.GuildPageView.EntryPopup()),
        (InGameIndex.guild_seal_selection_popup, Social.GuildPageView.FlagPopup()),
    ];
}
