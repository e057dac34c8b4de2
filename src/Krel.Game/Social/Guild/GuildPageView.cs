/*
 * Builds the scene trees of the guild page and of the entry, founding and flag popups. A builder
 * creates the script first, with its labels, pictures and buttons as fields, then lays those same
 * objects out and attaches the script to the root through With, so what the script writes later
 * appears in the layout. Handlers that need the script are wired once it exists. The builders fill
 * in no player data: names, counts and dates start blank and are written by the scripts, while
 * fixed captions come from term keys and prices from GuildRules.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>The guild page with its three sub-pages and the attendance panel, and the popups that open from it.</summary>
static class GuildPageView
{
    /// <summary>
    /// Edge of the tile behind a guild's flag in the join list. The picture is 18 smaller, 150 - 18
    /// = 132, which leaves a rim of the tile visible around it.
    /// </summary>
    const float FlagSize = 150;

    /// <summary>
    /// The order of guildTabs is a contract with GuildTabScript: MembershipState is used directly
    /// as the index, so 0 must be the joining page, 1 the pending application and 2 the home.
    /// CheckAttendance also switches guildTabs[2] off and on by number, so a page put in between
    /// would break both.
    /// </summary>
    public static SceneObject Build()
    {
        // Made ahead of the script because it is needed twice: as the field that CheckAttendance
        // writes the date to, and as a child of the attendance panel.
        var attendanceText = Kit.Text("", Theme.LargeSize, Theme.Gold).Named("GuildAttendanceDate");
        var tab = new GuildTabScript
        {
            guildTabs = [InitTab().Named("GuildInit"), QueueTab().Named("GuildQueue"), HomeTab().Named("GuildHome")],
            guildAttendanceTab = Kit.Group().Named("GuildAttendance"),
            guildAttendanceText = attendanceText,
        };
        // The panel's content can only be added now, since its button calls a method of tab, which
        // did not exist inside its own initializer. It starts hidden; CheckAttendance shows it
        // when today's attendance is still missing.
        tab.guildAttendanceTab.Add(AttendancePanel(tab, attendanceText)).Inactive();
        foreach (var page in tab.guildTabs)
        {
            // The pages lie in one group and fill the same area, so at most one may be active. All
            // start hidden, and ActiveGuildTabs turns one on when the membership answer or a data
            // update arrives.
            page.Filling().Inactive();
        }

        return Kit.Page(
                Kit.Heading("guild_title"),
                Kit.Group([.. tab.guildTabs, tab.guildAttendanceTab.Filling()]).Flexible())
            .Spaced(10).With(tab).Tagged(DataBinding.Tag);
    }

    /// <summary>
    /// The page has two scripts: the list manager, which owns the rows and the notice for an empty
    /// list, and the tab, which sends the requests and hands the answers to the manager's Fill.
    /// </summary>
    static SceneObject InitTab()
    {
        // The notice is a field of the manager and is also placed in the same group as the list
        // below, so that it takes the list's place instead of pushing it aside.
        var list = new GuildInitTabListManagerScript { emptyNotice = Kit.Empty("guild", "guild_list_empty").Inactive() };
        var tab = new GuildInitTabScript
        {
            searchGuildName = Kit.Input("guild_search_hint", limit: 20).Named("GuildSearch"),
            recommandedGuildsList = Kit.List(list, GuildRow).Named("GuildList"),
        };

        // Search runs only when the button is pressed; typing in the field sends nothing. The
        // founding button merely opens the popup that MakeGuildPopup builds.
        return Kit.Column(
            Kit.Row(
                tab.searchGuildName.Flexible(),
                Kit.IconButton("search", tab.SearchGuild, 98).Named("SearchGuild"),
                Kit.PrimaryButton("guild_create", tab.MakeNewGuild).Named("MakeGuild").Wide(220)).Spaced(12).High(Theme.ButtonHeight),
            Kit.Group(tab.recommandedGuildsList.Filling(), list.emptyNotice).Flexible()).Spaced(14).With(tab);
    }

    /// <summary>
    /// Handed to Kit.List as the builder of a row, so it must not depend on a particular guild. The
    /// row script gets its blank labels and picture as fields.
    /// </summary>
    static SceneObject GuildRow()
    {
        // Kept in a variable because the label is both the button's caption and a field of the row
        // script.
        var joinText = Kit.Text("", 34, Theme.Ink);
        var row = new GuildInitTabListItemScript
        {
            flagImage = Kit.Picture((Sprite?)null, FlagSize - 18, FlagSize - 18),
            guildNameText = Kit.Text("", Theme.LargeSize).Left().Verbatim(),
            guildMemberCountText = Kit.Text("", Theme.SmallSize).Snug(),
            guildAutoJoinTypeText = Kit.Text("", Theme.TinySize, Theme.Dim).Left(),
            joinButtonText = joinText,
            guildInfoText = Kit.Text("", Theme.SmallSize, Theme.Gold).Snug(),
            applicationCountText = Kit.Text("", Theme.TinySize, Theme.Dim).Right(),
            joinButton = Kit.RaisedButton(Faces.Outlined(Color.White, Theme.Ink, 24, 4), null, joinText).Named("JoinGuild").Wide(190),
        };
        // Wired after construction, as the initializer of row cannot refer to row itself. The
        // button was therefore built with a null handler.
        row.joinButton.OnClick(row.JoinGuild);

        return Kit.Row(
                Kit.Tile(row.flagImage, FlagSize),
                Kit.Lines(
                    row.guildNameText,
                    Kit.Row(row.guildInfoText, Kit.Icon("guild", 40), row.guildMemberCountText).Spaced(10).Packed(Align.Left).High(44),
                    Kit.Row(row.guildAutoJoinTypeText.Flexible(), row.applicationCountText.Flexible()).High(40)),
                row.joinButton)
            .On(Faces.Raised).Padded(18, 12).Spaced(18).High(178).Named("GuildRow").With(row);
    }

    /// <summary>
    /// Shown for membership state 1. The name stays blank until GuildQueueTabScript.OnEnable writes
    /// the applied guild in square brackets, and the cancel button calls that same script.
    /// </summary>
    static SceneObject QueueTab()
    {
        var tab = new GuildQueueTabScript { guildNameText = Kit.Text("", 56, Theme.Gold).Verbatim().Named("AppliedGuild") };
        return Kit.Column(
                Kit.Group(Kit.Glow(Theme.Cyan.WithAlpha(0.35f), 300), Kit.Icon("clock", 170)).High(260),
                Kit.Term("guild_queue_title", Theme.LargeSize),
                tab.guildNameText,
                Kit.Note("guild_queue_note").Aligned(Align.Center),
                Kit.Spacer(),
                Kit.DangerButton("guild_cancel_application", tab.CancelApplication).Named("CancelApplication").Wide(520))
            .On(Faces.Panel).Padded(40, 40).Spaced(24).Packed(Align.Center).With(tab);
    }

    /// <summary>
    /// Shown for membership state 2. Objects that the home script must reach later are fields of
    /// it, while the rest, such as the member and buff buttons, are created in place and need no
    /// reference.
    /// </summary>
    static SceneObject HomeTab()
    {
        var home = new GuildHomeTabScript
        {
            groupFlag = Kit.Picture((Sprite?)null, 190, 190).Named("GuildFlag"),
            guildNameText = Kit.Text("", Theme.TitleSize).Left().Verbatim().Named("GuildName"),
            guildLevelText = Kit.Text("", Theme.SmallSize, Theme.Gold).Left(),
            guildNoticeText = Kit.Text("", Theme.SmallSize).Aligned(Align.TopLeft).Boxed().Verbatim().Named("GuildNotice"),
            guildMasterNameText = Kit.Text("", Theme.SmallSize, Theme.Dim).Left().Verbatim().Named("GuildMaster"),
            guildPointText = Kit.Text("", Theme.SmallSize).Named("GuildPoints"),
            guildExpText = Kit.Text("", Theme.SmallSize, Theme.Mint).Named("GuildExp"),
            manageGuildButton = Feature("settings", "guild_manage", null).Named("ManageGuild"),
            leaveGuildButton = Kit.DangerButton("guild_leave").Named("LeaveGuild"),
            closeGuildButton = Kit.DangerButton("guild_disband").Named("DisbandGuild"),
            guildBossRedDotObject = Kit.RedDot(),
        };
        // These three buttons are initializer fields, so they were made without a handler and get
        // it here, once home exists. Their fields hold the scene object, hence the lookup of the
        // Button on it.
        home.manageGuildButton.Get<Button>().OnClick(home.ManageGuild);
        home.leaveGuildButton.Get<Button>().OnClick(home.LeaveGuild);
        home.closeGuildButton.Get<Button>().OnClick(home.CloseGuild);
        // Built after home, so it can take its handler at once. The red dot is added as a child of
        // the button and is also a field, which lets the home script reach it without knowing the
        // button.
        var boss = Feature("boss", "guild_boss", home.ChallengeGuildBoss).Named("GuildBoss").Add(home.guildBossRedDotObject);

        // Flag on the left, name, level, master and the two balances in the middle, and the info
        // button pinned to the top right corner.
        var summary = Kit.Row(
                Kit.Tile(home.groupFlag, 220),
                Kit.Lines(
                    home.guildNameText,
                    home.guildLevelText,
                    home.guildMasterNameText,
                    Kit.Row(
                        Kit.Balance("group_point", home.guildPointText, 250),
                        Kit.Amount(Kit.Icon("exp", 52), home.guildExpText)).Spaced(16).Packed(Align.Left).High(64)),
                Kit.IconButton("info", home.ShowInfoPopup, 80).Named("GuildInfo").Pinned(Align.TopRight, 0))
            .On(Faces.Panel).Padded(20, 16).Spaced(20).High(250);

        var notice = Kit.Column(
                Kit.Row(Kit.Icon("mail", 44), Kit.Term("guild_notice", Theme.SmallSize, Theme.Dim).Left().Flexible()).Spaced(10).High(48),
                home.guildNoticeText.Flexible())
            .On(Faces.Inset).Padded(22, 12).Spaced(6).High(180);

        // Six buttons in three columns give two rows. The first argument of Feature is a picture
        // name: without a slash it is looked up under Icons, so "settings" becomes
        // "Icons/settings", while "GuildBuffs/0" contains one and is used as it stands.
        var features = Kit.Grid(3, 146,
            home.manageGuildButton,
            Feature("crown", "guild_members", () => PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_member_popup, null))
                .Named("GuildMembers"),
            Feature("GuildBuffs/0", "guild_buffs", () => PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_buff_popup, null))
                .Named("GuildBuffs"),
            Feature("ruby", "guild_donate", home.ShowGuildDonationPopup).Named("GuildDonate"),
            Feature("guild_member_point", "guild_shop", home.ShowGuildMemberPointShopPopup).Named("GuildShop"),
            boss).Spaced(14);

        // The spacer takes the spare height and keeps the leave and disband buttons at the bottom,
        // away from the daily features. Both are always laid out here.
        return Kit.Column(
                summary,
                notice,
                features,
                Kit.Spacer(),
                Kit.Row(Kit.Spacer(), home.leaveGuildButton.Wide(300), home.closeGuildButton.Wide(300)).Spaced(16).High(Theme.ButtonHeight))
            .Spaced(14).With(home);
    }

    /// <summary>A square button of the home tab: a picture over its name.</summary>
    static SceneObject Feature(string picture, string term, Action? onClick) =>
        Kit.Button(Faces.Raised, onClick,
            Kit.Column(
                    Kit.Picture(picture.Contains('/') ? picture : "Icons/" + picture, 72, 72),
                    Kit.Term(term, Theme.TinySize))
                .Spaced(4).Packed(Align.Center).Filling(8)).Object;

    /// <summary>
    /// The date label is passed in because GuildTabScript writes it. The two point amounts are only
    /// displayed from GuildRules; the button sends the attendance to the server, and the answer
    /// makes CheckAttendance run again, which hides the panel once the stored day has reached
    /// today's.
    /// </summary>
    static SceneObject AttendancePanel(GuildTabScript tab, Label date) => Kit.Solid(Theme.Shade,
        Kit.Column(
                Kit.Group(Kit.Rays(Theme.Gold.WithAlpha(0.5f), 300), Kit.Icon("attendance", 170)).High(230),
                Kit.Term("guild_attendance_title", Theme.TitleSize),
                date,
                Kit.Note("guild_attendance_note").Aligned(Align.Center),
                Kit.Row(
                    Kit.Amount("guild_member_point", Kit.Text($"+{GuildRules.AttendanceMemberPoints}", Theme.BodySize, Theme.Mint)),
                    Kit.Amount("group_point", Kit.Text($"+{GuildRules.AttendanceGuildPoints}", Theme.BodySize, Theme.Mint)))
                    .Spaced(40).Packed(Align.Center).High(64),
                Kit.PrimaryButton("guild_attend", tab.CheckGuildAttendance).Named("GuildAttend").Wide(460))
            .On(Faces.Dialog).Padded(40, 30).Spaced(16).Fitted().Wide(Kit.DialogWidth).Pinned(Align.Center)).Filling().Blocking();

    /// <summary>
    /// The title is a label and not a term key, as it carries the name of the guild to be joined.
    /// Closing and cancelling both just hide the popup; only the confirm button goes on to
    /// ButtonClickedYes.
    /// </summary>
    public static SceneObject EntryPopup()
    {
        // Despite its name, isAgreeRequiredText is a whole row of icon and text, so the script can
        // switch both with one reference.
        var popup = new GuildEntryPopupScript
        {
            guildNameText = Kit.Text("", Theme.TitleSize).Verbatim(),
            noticeText = Kit.Text("", Theme.SmallSize).Aligned(Align.TopLeft).Boxed().Verbatim().Named("EntryNotice"),
            isAgreeRequiredText = Kit.Row(Kit.Icon("warning", 44), Kit.Term("guild_agree_required", Theme.SmallSize, Theme.Gold).Snug())
                .Spaced(10).Packed(Align.Center).High(56).Named("AgreeRequired"),
        };

        return Kit.Dialog(popup.guildNameText, popup.HidePopup,
                Kit.Column(
                        Kit.Row(Kit.Icon("mail", 44), Kit.Term("guild_notice", Theme.SmallSize, Theme.Dim).Left().Flexible()).Spaced(10).High(48),
                        popup.noticeText.Flexible())
                    .On(Faces.Inset).Padded(22, 14).High(300),
                popup.isAgreeRequiredText,
                Kit.Buttons(Kit.PlainButton("cancel", popup.HidePopup), Kit.PrimaryButton("guild_join", popup.ButtonClickedYes).Named("Confirm")))
            .Named("GuildEntryPopup").With(popup);
    }

    /// <summary>
    /// Input, button and script depend on one another: the script needs the first two as fields,
    /// and their handlers need the script. So they are built without handlers, then the script, and
    /// the wiring comes last.
    /// </summary>
    public static SceneObject MakeGuildPopup()
    {
        // The limit of 20 matches the upper bound in the popup's message for a name of wrong
        // length, which asks for 2 to 20 characters. Change the two together.
        var name = Kit.Input("guild_name_hint", limit: 20).Named("GuildNameInput");
        var ok = Kit.RaisedButton(Faces.Gold, null,
            Kit.Term("guild_found", 40, Theme.Ink),
            Kit.Amount("crystal", Kit.Text(ToStringWithUnit.GetValueForIndicator($"{GuildRules.FoundingPrice}"), Theme.SmallSize, Theme.Ink), 40))
            .Named("FoundGuild");
        var popup = new MakeGuildPopupScript
        {
            guildNameInput = name,
            autoJoinButtonImage = Option("guild_auto_join", "guild_auto_join_note").Named("AutoJoin").Get<Image>(),
            agreedJoinButtonImage = Option("guild_agreed_join", "guild_agreed_join_note").Named("AgreedJoin").Get<Image>(),
            nameValidationRequired = Kit.Text(Terms.Get("guild_name_unchecked"), Theme.SmallSize).Named("NameMessage"),
            okButton = ok,
        };
        // The price on this button is for reading only; the click sends the name and the way of
        // joining. PopupStart disables the button, and an accepted name check enables it.
        ok.OnClick(popup.ConfirmButtonClicked);
        // Each edit withdraws an earlier acceptance by disabling the founding button, so the
        // player has to check the new text.
        name.Changed += popup.OnNameChanged;
        // The fields hold the images, because the script tints them, so the Button is fetched from
        // the same object. The two act as a pair: one passes true and the other false to the same
        // method, which recolours both.
        popup.autoJoinButtonImage.Object.Get<Button>().OnClick(() => popup.SetAutoJoinStatus(true));
        popup.agreedJoinButtonImage.Object.Get<Button>().OnClick(() => popup.SetAutoJoinStatus(false));

        return Kit.Dialog("guild_create_title", popup.HidePopup,
                Kit.Note("guild_name_rule"),
                Kit.Row(name.Flexible(), Kit.PlainButton("guild_name_check", popup.CheckGuildNameValid).Named("CheckName").Wide(220))
                    .Spaced(12).High(Theme.ButtonHeight),
                popup.nameValidationRequired,
                Kit.Row(popup.autoJoinButtonImage, popup.agreedJoinButtonImage).Spaced(16).High(170),
                Kit.Buttons(Kit.PlainButton("cancel", popup.HidePopup), ok))
            .Named("MakeGuildPopup").With(popup);
    }

    /// <summary>A way of joining to choose; the script tints its face.</summary>
    static SceneObject Option(string term, string note) =>
        Kit.Button(Faces.Outlined(Theme.Raised, Color.White, 24, 5), null,
            Kit.Column(Kit.Term(term, Theme.BodySize), Kit.Term(note, Theme.TinySize, Theme.Dim).Wrapped())
                .Spaced(6).Packed(Align.Center).Filling(16, 10, 16, 10)).Flexible().Object;

    /// <summary>
    /// The grid is four flags wide. Opening goes through SelectGuildFlagPopupScript.PopupStart,
    /// which sets the current flag as selected before it fills the list; a tap changes only the
    /// selection, and the confirm button sends it.
    /// </summary>
    public static SceneObject FlagPopup()
    {
        var popup = new SelectGuildFlagPopupScript { targetList = Kit.List(new GuildFlagSelectionListManagerScript(), FlagRow, columns: 4) };
        return Kit.Dialog("guild_flag_title", popup.HidePopup,
                popup.targetList.High(900),
                Kit.Buttons(Kit.PlainButton("cancel", popup.HidePopup), Kit.PrimaryButton("confirm", popup.SetGroupFlag).Named("Confirm")))
            .Wide(Kit.WideDialogWidth).Named("GuildFlagPopup").With(popup);
    }

    static SceneObject FlagRow()
    {
        // The outline has a fully transparent fill, so it can lie over the flag and draw no more
        // than its white edge.
        var row = new GuildFlagSelectionListItemScript
        {
            flagImage = Kit.Picture((Sprite?)null, 170, 170),
            outline = Kit.Box(Faces.Outlined(new Color(0, 0, 0, 0), Color.White, 26, 8)),
        };
        // The whole cell is the button, not just the picture, so a tap anywhere in it selects the
        // flag.
        return Kit.Button(Faces.Well, null, Kit.Group(row.flagImage, row.outline.Filling()).Filling()).OnClick(row.Select).High(206).Named("Flag").With(row);
    }
}
