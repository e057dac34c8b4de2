/*
 * Builds the object trees of the guild's popups in code. Each public method creates the popup
 * script first, then the controls it holds, binds the buttons to script methods, and returns a
 * dialog with the scripts attached through With. Popups with tabs give a UITabManager their chips
 * and pages as parallel arrays. Row builders are handed to Kit.List as factories, and the helpers
 * at the end make the shared headings, cards and chips. Texts that depend on the player or guild
 * are left to the attached scripts.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>The guild's popups: management, members, buffs, donations and the member-point shop.</summary>
static class GuildManageView
{
    /// <summary>
    /// Shared by the management pages, the member popup and the buff list, so a change here resizes
    /// all three.
    /// </summary>
    const float ListHeight = 1100;
    /// <summary>
    /// Serves as the goods key for the balances, the donation cards and the shop's price buttons,
    /// which must all name the same currency.
    /// </summary>
    const string MemberPoint = "guild_member_point";

    public static SceneObject Manager()
    {
        var popup = new GuildManagerPopupScript();
        var tab = new GuildBasicManagingTabScript
        {
            flagImage = Kit.Picture(sprite: null, 150, 150),
            noticeInputs = Kit.Input("guild_notice_hint", limit: 400, lines: 4).Named("NoticeInput"),
            disbandCheckInput = Kit.Input("guild_disband_hint").Named("DisbandInput"),
        };

        // The image and inputs placed here are the same objects that tab holds, so the script and
        // the page share one set of controls. With attaches that script to the finished page.
        var management = Kit.Column(
                Section("guild_flag_heading"),
                Kit.Row(Kit.Tile(tab.flagImage, 176), Kit.Note("guild_flag_note").Flexible(),
                    Kit.PlainButton("guild_flag_change", tab.ChangeGuildFlag).Named("FlagButton").Wide(240)).Spaced(24).High(176),
                Kit.Divider(),
                Section("guild_notice_heading"),
                tab.noticeInputs,
                Kit.Row(Kit.Spacer(), Kit.PrimaryButton("guild_notice_save", tab.SaveNotice).Named("SaveNotice").Wide(300)).High(Theme.ButtonHeight),
                Kit.Divider(),
                Section("guild_disband_heading"),
                Kit.Note("guild_disband_note"),
                Kit.Row(tab.disbandCheckInput.Flexible(), Kit.DangerButton("guild_disband", tab.DisbandGroup).Named("Disband").Wide(240))
                    .Spaced(20).High(Theme.ButtonHeight))
            .Spaced(18).Filling().With(tab);

        Button[] chips =
        [
            Chip("guild_tab_manage").Named("ManageTab"), Chip("guild_tab_members").Named("MembersTab"),
            Chip("guild_tab_applicants").Named("ApplicantsTab"),
        ];
        // The pages follow the order of the chips: management, members, applicants. Only the first
        // starts active, so a new page needs a chip at the same position and should start
        // inactive.
        SceneObject[] pages = [management, Members().Filling().Inactive(), Applicants().Filling().Inactive()];
        var tabs = new UITabManager
        {
            categoryButtons = chips, tabs = pages, activeSprite = Faces.ChipOn, inactiveSprite = Faces.Inset,
            useTextColor = true, activeTextColor = Theme.Ink, inactiveTextColor = Theme.Dim,
        };

        return Kit.Dialog("guild_manage_title", popup.HidePopup, Kit.Row(chips).High(88), Kit.Group(pages).High(ListHeight))
            .Wide(Kit.WideDialogWidth).Named("GuildManagerPopup").With(popup, tabs).Tagged(DataBinding.Tag);
    }

    public static SceneObject MemberPopup()
    {
        // Passing the popup lets Members store the list it creates in the popup's memberList. The
        // management popup uses the same builder without passing anything.
        var popup = new GuildMemeberPopupScript();
        return Kit.Dialog("guild_members_title", popup.HidePopup, Members(popup).High(ListHeight))
            .Wide(Kit.WideDialogWidth).Named("GuildMemberPopup").With(popup).Tagged(DataBinding.Tag);
    }

    public static SceneObject BuffPopup()
    {
        // The popup keeps the list manager as targetList, because the server reply writes the
        // levels and guild level there before the rows are rebuilt. BuffRow is passed as a method,
        // not called here.
        var popup = new GuildBuffPopupScript
        {
            guildPointText = Kit.Text().Named("GuildPoints"),
            targetList = Kit.List(new GuildBuffListManagerScript(), BuffRow),
        };
        // Unlike the other dialogs here, this one carries no DataBinding tag; its script fetches
        // the buff data itself in PopupStart.
        return Kit.Dialog("guild_buff_title", popup.HidePopup,
                Kit.Row(Kit.Note("guild_buff_note").Flexible(), Kit.Balance("group_point", popup.guildPointText, 300)).Spaced(20).High(96),
                popup.targetList.High(ListHeight))
            .Wide(Kit.WideDialogWidth).Named("GuildBuffPopup").With(popup);
    }

    public static SceneObject DonationPopup()
    {
        // The dash stands until a successful donation reply brings group_point, so it means that
        // no total has been received yet, not that the guild has zero points.
        var popup = new GuildRubyDonationPopupScript { guildPointText = Kit.Text("-").Named("DonatedGuildPoints") };
        var ruby = new DonateRubyTabScript
        {
            targetInput = Kit.Input("guild_donate_ruby_hint", digitsOnly: true).Named("RubyAmount"),
            consumeRubyText = Kit.Text("0", Theme.TitleSize, Theme.Red).Named("RubyCost"),
            earnMemberPointText = Kit.Text("0", Theme.TitleSize, Theme.Mint).Named("MemberPointEarn"),
            earnGuildPointText = Kit.Text("0", Theme.TitleSize, Theme.Gold).Named("GuildPointEarn"),
        };
        // Typed input goes through ValueChanged, which applies the cap, while the step buttons
        // below call AddButtonClicked with their signed amounts. Both paths end by refreshing the
        // three labels placed on the cards.
        ruby.targetInput.Changed += ruby.ValueChanged;
        var rubyPage = Kit.Column(
                Kit.Row(
                    Side("ruby", "guild_donate_spend", ruby.consumeRubyText, Theme.Red),
                    Kit.Icon("arrow_right", 64),
                    Side(MemberPoint, "guild_donate_member_points", ruby.earnMemberPointText, Theme.Mint),
                    Side("group_point", "guild_donate_guild_points", ruby.earnGuildPointText, Theme.Gold)).Spaced(14).High(280),
                Kit.Text(Terms.Format("guild_donate_ruby_rate", GuildRules.MemberPointsPerRuby.Text(), GuildRules.GuildPointsPerRuby.Text()),
                    Theme.SmallSize, Theme.Dim),
                ruby.targetInput,
                AmountInput.Steps(ruby.AddButtonClicked, -100, -10, 1, 10, 100, 1000),
                Kit.Buttons(Kit.GoldButton("guild_donate", ruby.DonateRuby).Named("DonateRuby")))
            .Spaced(22).Filling().With(ruby);

        // PriceButton hands back its price label through the out variable, and the text is set
        // once the tab script exists. The button calls the popup directly, since the crystal tab
        // script only shows the state.
        var crystal = new CrystalDonateTabScript
        {
            confirmButton = Kit.PriceButton("crystal", out var price, popup.DonateCrystal, Kit.Term("guild_donate", Theme.SmallSize)).Named("DonateCrystal"),
            contextText = Kit.Text("", Theme.BodySize).Named("CrystalRule"),
        };
        // The button and the spend card below both take their number from
        // GuildRules.CrystalDonation, so a change to the rule reaches both.
        price.Text = ToStringWithUnit.GetValueForIndicator(GuildRules.CrystalDonation.Text());
        // Cost and earnings are fixed by the rules here, so the labels are written once and no
        // script needs to hold them. The page starts inactive because the ruby page is the one
        // shown first.
        var crystalPage = Kit.Column(
                Kit.Row(
                    Side("crystal", "guild_donate_spend", Kit.Text(ToStringWithUnit.GetValueForIndicator(GuildRules.CrystalDonation.Text()), Theme.TitleSize, Theme.Cyan), Theme.Cyan),
                    Kit.Icon("arrow_right", 64),
                    Side(MemberPoint, "guild_donate_member_points",
                        Kit.Text(GuildRules.CrystalDonationMemberPoints.Text(), Theme.TitleSize, Theme.Mint), Theme.Mint),
                    Side("group_point", "guild_donate_guild_points",
                        Kit.Text(GuildRules.CrystalDonationGuildPoints.Text(), Theme.TitleSize, Theme.Gold), Theme.Gold)).Spaced(14).High(280),
                crystal.contextText,
                Kit.Row(crystal.confirmButton.Wide(360)).Packed(Align.Center).High(128),
                Kit.Note("guild_donate_crystal_note"))
            .Spaced(22).Filling().With(crystal).Inactive();

        // Chips and pages must stay in the same order, ruby and then crystal, as the tab manager
        // receives them as two separate arrays.
        Button[] chips = [Chip("guild_donate_ruby_tab").Named("RubyTab"), Chip("guild_donate_crystal_tab").Named("CrystalTab")];
        var tabs = new UITabManager
        {
            categoryButtons = chips, tabs = [rubyPage, crystalPage], activeSprite = Faces.ChipOn, inactiveSprite = Faces.Inset,
            useTextColor = true, activeTextColor = Theme.Ink, inactiveTextColor = Theme.Dim,
        };

        // The member-point label carries a script of its own, because the donation popup script
        // has a field only for the guild points.
        var memberPoints = Kit.Text().With(new GroupGuildMemberPointUISript()).Named("MyMemberPoints");
        return Kit.Dialog("guild_donation_title", popup.HidePopup,
                Kit.Row(Kit.Balance(MemberPoint, memberPoints, 300), Kit.Spacer(),
                    Kit.Term("guild_donate_last_points", Theme.SmallSize, Theme.Dim).Snug(), Kit.Balance("group_point", popup.guildPointText, 260))
                    .Spaced(14).High(72),
                Kit.Row(chips).High(88),
                Kit.Group(rubyPage, crystalPage).High(720))
            .Wide(Kit.WideDialogWidth).Named("GuildDonationPopup").With(popup, tabs).Tagged(DataBinding.Tag);
    }

    public static SceneObject ShopPopup()
    {
        var popup = new GuildmemberPointShopPopupScript { guildMemberPointText = Kit.Text().Named("ShopMemberPoints") };
        // The pack size is passed as both amount and price, so crystals cost one member point
        // each: a pack of 100 costs 100. Each lambda captures its own pack, so each button buys
        // the size on its card.
        var crystals = GuildRules.CrystalPacks.Select(pack => Product("crystal", "guild_shop_crystals", pack, pack, () => popup.BuyCrystal(pack))
            .Named($"Crystal{pack.Text()}"));
        // Select is lazy, so the cards and their scripts come into being only when the grid below
        // enumerates the sequence.
        var tickets = GuildRules.RuinTicketPacks.Select(pack =>
        {
            // Each ticket card gets its own script, with the pack size, the exchange count label
            // and the sold-out cover. The cover starts inactive, so a new card looks available
            // until something activates it.
            var product = new GuildMemberPointShopRuinTicketProductScript
            {
                exchangeCountText = Kit.Text("", Theme.TinySize, Theme.Dim),
                soldOutObject = Kit.Box(Faces.Rounded(Theme.Ink.WithAlpha(0.9f), 22),
                        Kit.Box(Faces.Outlined(Theme.Ink, Theme.Red, 20, 5), Kit.Term("guild_shop_sold_out", Theme.LargeSize, Theme.Red).Filling())
                            .Sized(200, 88).Pinned(Align.Center).Rotated(-12))
                    .Named("SoldOut").Filling().Blocking().Inactive(),
                buyTicketCount = pack,
            };
            // The price is the pack size times the price of one ticket: at 30 points a ticket, a
            // pack of 5 costs 150. The script's count label goes in as the card's note, so the
            // text that the script holds is the one on display.
            return Product("ruin_ticket", "guild_shop_tickets", pack, pack * GuildRules.RuinTicketPrice, product.BuyRuinTicket, product.exchangeCountText)
                .Add(product.soldOutObject).With(product).Named($"Tickets{pack.Text()}");
        });

        return Kit.Dialog("guild_shop_title", popup.HidePopup,
                Kit.Row(Kit.Note("guild_shop_note").Flexible(), Kit.Balance(MemberPoint, popup.guildMemberPointText, 300)).Spaced(20).High(96),
                Section("guild_shop_crystal_heading"),
                Kit.Grid(3, 430, crystals).Fitted(),
                Section("guild_shop_ticket_heading"),
                Kit.Grid(3, 430, tickets).Fitted())
            .Wide(Kit.WideDialogWidth).Named("GuildMemberShopPopup").With(popup).Tagged(DataBinding.Tag);
    }

    /// <summary>
    /// Builds the member list for both the management tab and the separate member popup; popup is
    /// null in the first case.
    /// </summary>
    static SceneObject Members(GuildMemeberPopupScript? popup = null)
    {
        var list = new GuildManagingMemeberListManager { emptyNotice = Kit.Empty("guild", "guild_members_empty").Inactive() };
        // The null-conditional assignment is skipped when no popup was passed, and the list then
        // works without being known to one.
        popup?.memberList = list;
        // The list and its empty notice share one group, so they occupy the same area, and the
        // notice starts hidden.
        return Kit.Column(
                Kit.Group(Kit.List(list, MemberRow).Filling(), list.emptyNotice).Flexible(),
                Kit.Row(Kit.Icon("crystal", 44), Kit.Term("guild_member_crystal_note", Theme.TinySize, Theme.Dim).Snug(), Kit.Spacer(),
                    Kit.Icon("boss", 44), Kit.Term("guild_member_boss_note", Theme.TinySize, Theme.Dim).Snug()).Spaced(10).High(56))
            .Spaced(16);
    }

    static SceneObject Applicants()
    {
        // Despite its name, this script is used as the list manager: it goes to Kit.List and owns
        // the empty notice, and no dialog is built from it.
        var list = new GuildApplicationManagingPopupScript { emptyNotice = Kit.Empty("guild", "guild_applicants_empty").Inactive() };
        return Kit.Column(
                Kit.Group(Kit.List(list, ApplicantRow).Filling(), list.emptyNotice).Flexible(),
                Kit.Note("guild_applicants_note"))
            .Spaced(16);
    }

    static SceneObject MemberRow()
    {
        var row = new GuildManagingMemberListItemScript
        {
            nicknameText = Kit.Text().Left().Named("Nickname"),
            highscoreText = Kit.Text("", Theme.SmallSize, Theme.Gold).Left(),
            lastAttendanceText = Kit.Text("", Theme.SmallSize, Theme.Dim).Snug().Named("LastAttendance"),
            kickButton = Kit.DangerButton("guild_kick").Named("Kick").Sized(150, 84),
            handoverGroupMasterButton = Kit.PlainButton("guild_hand_over").Named("HandOver").Sized(150, 84),
            crystalIcon = Kit.Icon("crystal", 44).Named("Donated").Object,
            bossIcon = Kit.Icon("boss", 44).Named("NoBossTicket").Object,
        };
        // The handlers are attached after construction because the initializer cannot refer to row
        // before it is assigned.
        row.kickButton.OnClick(row.KickMember);
        row.handoverGroupMasterButton.OnClick(row.HandOverGroupMaster);
        return Kit.Row(
                Kit.Tile(Kit.Icon("guild", 84), 116),
                Kit.Lines(row.nicknameText, row.highscoreText,
                    Kit.Row(row.lastAttendanceText, row.crystalIcon, row.bossIcon).Spaced(10).Packed(Align.Left).High(44)),
                row.handoverGroupMasterButton, row.kickButton)
            .On(Faces.Raised).Padded(20, 12).Spaced(16).High(180).Named("Member").With(row);
    }

    static SceneObject ApplicantRow()
    {
        var row = new GuildApplicationListItemScript
        {
            nicknameText = Kit.Text().Left().Named("Nickname"),
            highscoreText = Kit.Text("", Theme.SmallSize, Theme.Gold).Left(),
        };
        // Decline and accept are not kept in fields of the row script, so they can be created in
        // place, already bound to the finished row.
        return Kit.Row(
                Kit.Tile(Kit.Icon("guild", 84), 116),
                Kit.Lines(row.nicknameText, row.highscoreText),
                Kit.PlainButton("guild_decline", row.DeclineApplication).Named("Decline").Sized(150, 84),
                Kit.PrimaryButton("guild_accept", row.AcceptApplication).Named("Accept").Sized(150, 84))
            .On(Faces.Raised).Padded(20, 12).Spaced(16).High(156).Named("Applicant").With(row);
    }

    static SceneObject BuffRow()
    {
        // The three null fields only satisfy the required members and are filled below, before the
        // row is returned. The button needs row for its handler, and the lock cover contains row's
        // own levelLimitationText, so neither can be made inside the initializer.
        var row = new GuildBuffListItemScript
        {
            buffIcon = Kit.Picture(sprite: null, 100, 100),
            buffNameText = Kit.Text().Snug(),
            buffLevelText = Kit.Text("", Theme.SmallSize, Theme.Gold).Snug().Named("BuffLevel"),
            buffContextText = Kit.Text("", Theme.SmallSize, Theme.Mint).Left().Named("BuffEffect"),
            buffNextLevelAddText = Kit.Text("", Theme.TinySize, Theme.Lime).Named("BuffGain"),
            upgradeCostText = null!,
            levelLimitationText = Kit.Text("", Theme.BodySize, Theme.Gold).Snug().Named("BuffLock"),
            upgradeButton = null!,
            levelLockedObject = null!,
        };
        // The out argument stores the price label straight in the row, where SetId later writes
        // the next cost or MAX.
        row.upgradeButton = Kit.PriceButton("group_point", out row.upgradeCostText, row.UpgradeBuff).Named("Upgrade").Sized(230, 108);
        // The cover starts hidden, and SetId shows it while the guild's level is below the level
        // at which the buff opens.
        row.levelLockedObject = Kit.Box(Faces.Rounded(Theme.Ink.WithAlpha(0.9f), 22),
                Kit.Row(Kit.Icon("lock", 64), row.levelLimitationText).Spaced(14).Packed(Align.Center).Filling())
            .Named("Locked").Filling().Blocking().Inactive();
        return Kit.Row(
                Kit.Tile(row.buffIcon, 124),
                Kit.Lines(Kit.Row(row.buffNameText, row.buffLevelText).Spaced(14).Packed(Align.Left).High(48), row.buffContextText),
                Kit.Column(row.buffNextLevelAddText.High(36), row.upgradeButton).Spaced(2).Packed(Align.Center).Wide(230),
                row.levelLockedObject)
            .On(Faces.Raised).Padded(20, 10).Spaced(18).High(168).Named("Buff").With(row);
    }

    /// <summary>
    /// Amount and price only affect what the card displays; the purchase is whatever buy does, so
    /// the caller must keep the two in step.
    /// </summary>
    static SceneObject Product(string goods, string term, int amount, int price, Action buy, Label? note = null)
    {
        var button = Kit.PriceButton(MemberPoint, out var priceText, buy).Named("Buy").Sized(260, 100);
        priceText.Text = ToStringWithUnit.GetValueForIndicator(price.Text());
        // A card without a note gets an empty label in its place, so crystal and ticket cards both
        // have four children and line up in their grids.
        return Kit.Column([
                Kit.Group(Kit.Glow(Theme.Cyan.WithAlpha(0.3f), 200), Kit.Icon(goods, 130)).High(150),
                Kit.Text(Terms.Format(term, ToStringWithUnit.GetValueForIndicator(amount.Text())), Theme.BodySize),
                note ?? Kit.Text("", Theme.TinySize),
                button,
            ])
            .On(Faces.Well).Padded(14).Spaced(6).Packed(Align.Center);
    }

    static SceneObject Section(string term) => Kit.Term(term, Theme.LargeSize, Theme.Gold).Left().High(56);

    /// <summary>
    /// The amount label comes from the caller: the ruby page passes labels that its tab script
    /// keeps updating, while the crystal page passes fixed texts.
    /// </summary>
    static SceneObject Side(string goods, string term, Label amount, Color glow) => Kit.Column(
            Kit.Group(Kit.Glow(glow.WithAlpha(0.4f), 180), Kit.Picture(Kit.GoodsIcon(goods), 104, 104)).Flexible(),
            Kit.Term(term, Theme.SmallSize, Theme.Dim),
            amount)
        .On(Faces.Well).Padded(12).Spaced(2).Flexible();

    /// <summary>
    /// No click handler is given here, because the chips reach the UITabManager as its
    /// categoryButtons.
    /// </summary>
    static Button Chip(string term) => Kit.Chip(Kit.Term(term)).High(88).Flexible();
}
