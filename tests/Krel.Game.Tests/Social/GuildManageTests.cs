/*
 * Drives a guild master's popups from the outside: kicking, handing over, answering applicants,
 * notice, flag, disbanding, buffs, donations and the point shop. Each async test gets its game
 * from Master, which founds a guild on the server and refreshes the client; Open then raises a
 * popup directly, and taps and typing do the rest. Outcomes are read from the texts on screen,
 * from the server's own guild and account, or from both. Some tests alter the guild on the server
 * between two taps, so that the next request is refused. The date theory at the end needs no game.
 */
using Krel.Game.Foundation;
using Krel.Game.Session;
using Krel.Game.Social;
using Krel.Game.Ui;
using Krel.Server;
using Krel.Server.Guilds;

namespace Krel.Game.Tests.Social;

public sealed class GuildManageTests
{
    const string Name = "별빛기사단";

    [Fact]
    public async Task A_kick_goes_to_the_pressed_member_and_a_refused_one_leaves_the_row()
    {
        await using var game = await Master(members: 3);
        // The members that Master adds start at rival 40, so these two own the first two rows.
        var (first, second) = (Rivals.All[40], Rivals.All[41]);
        game.Server.EditAccount(Rivals.All[42].Uid, account => account.Nickname = "<b>별</b>");
        Open(game, InGameIndex.guild_member_popup);
        Assert.Equal([$"Lv. {first.Level} [{first.Nickname}]", $"Lv. {second.Level} [{second.Nickname}]"], Nicknames(game).Take(2));
        // Four rows for three members: the master is listed too but has no Kick button, hence the
        // count of three below.
        Assert.Equal(["최근 접속 : 오늘", "최근 접속 : 1일 전", "최근 접속 : 7일 전", "최근 접속 : 기록 없음"], game.FindAll("Member/LastAttendance").Select(Text));
        Assert.Equal(3, game.FindAll("Member/Kick").Count());
        // The markup in the third nickname has to come out as plain text, tags included.
        Assert.EndsWith("[<b>별</b>]", Nicknames(game).ElementAt(2));

        // The list reloads in another order while the question is open.
        game.Tap("Member/Kick");
        game.Server.EditAccount(second.Uid, account => account.GroupAttendance[Account.GuildClass] = Today(game) + 1);
        // Hands fresh details straight to the list's own response handler, so the rows change
        // underneath while the question stays open.
        var list = PopupManager.instance.popupObjects[(int)InGameIndex.guild_member_popup]!.Tree().Select(o => o.Find<GuildManagingMemeberListManager>())
            .First(found => found != null)!;
        KrelClient.GetInstance.GetGroupMemberDetails("guild", list.OnResponseGetGuildMemberDetail);
        // The confirmation must act on the member taken at the press. Looking up the first row
        // again at this point could hit the second member, whose attendance was just moved ahead.
        game.Run(1).Tap("ConfirmPopup/Confirm").Run(1);
        Assert.DoesNotContain(first.Uid, Members(game));
        Assert.Contains(second.Uid, Members(game));
        Assert.DoesNotContain(Nicknames(game), text => text.Contains(first.Nickname));

        // With the first member gone, this presses the second one's button. The server then drops
        // that member before the confirmation, so the kick is refused and the row has to stay.
        game.Tap("Member/Kick");
        LedGuilds.Edit(game.Server, Name, (world, guild) => world.Dismiss(guild, second.Uid));
        game.Tap("ConfirmPopup/Confirm").Run(1);
        Assert.Contains(Nicknames(game), text => text.Contains(second.Nickname));
    }

    [Fact]
    public async Task Applicants_are_answered_by_row_and_the_last_place_ends_the_list()
    {
        // Seventeen members and the master make 18 of 20, which leaves exactly two places for
        // three applicants.
        await using var game = await Master(members: 17, applicants: 3);
        var applicants = Rivals.All.Skip(40 + 17).Take(3).ToArray();
        Open(game, InGameIndex.guild_manager_popup).Tap("ApplicantsTab").Run(1);
        Assert.Equal(3, game.FindAll("Applicant").Count());

        // The first application disappears on the server alone, so declining it fails and the
        // three rows remain.
        LedGuilds.Edit(game.Server, Name, (world, guild) => world.Dismiss(guild, applicants[0].Uid));
        game.Tap("Applicant/Decline").Run(1);
        Assert.Equal(3, game.FindAll("Applicant").Count());

        // Switching tabs away and back loads the list again; the vanished applicant is gone and
        // the second one leads.
        game.Tap("ManageTab").Tap("ApplicantsTab").Run(1);
        Assert.Contains(applicants[1].Nickname, game.Text("Applicant/Nickname"));
        game.Tap("Applicant/Accept").Run(1);
        Assert.Contains(applicants[1].Uid, Members(game));
        // Takes the guild from 19 to 20. The last place closes the guild to further applications,
        // so the list empties and the alert says that the rest are declined.
        game.Tap("Applicant/Accept").Run(1);
        Assert.Equal(20, Members(game).Count);
        Assert.Contains("나머지 가입 신청은 자동 거절됩니다!", game.TextOf(InGameIndex.raw_alert));
        Assert.Empty(game.FindAll("Applicant"));
        Assert.Contains("가입 신청이 없습니다.", game.TextOf(InGameIndex.guild_manager_popup));
    }

    [Fact]
    public async Task The_management_tab_saves_the_notice_and_disbands_only_on_the_exact_name()
    {
        await using var game = await Master(members: 1);
        Open(game, InGameIndex.guild_manager_popup);
        Assert.Equal("매일 출석하고 기부해요!\n보스는 저녁 9시에 같이 잡아요.", game.Text("NoticeInput"));

        // One character over the limit of 150.
        game.Type("NoticeInput", new string('길', 151)).Tap("SaveNotice");
        Assert.Equal("공지가 너무 깁니다. 150자 이내로 적어 주세요.", game.Toast);
        game.Run(3).Type("NoticeInput", "<b>굵게</b> 모여요").Tap("SaveNotice");
        Assert.Equal("길드 공지를 저장했습니다.", game.Toast);
        // The server keeps the tags as typed; making them harmless is left to whatever displays
        // them.
        Assert.Equal("<b>굵게</b> 모여요", game.Server.Transact(world => world.FindGuild(Name)!.Notice));

        // A single trailing space is enough to refuse, so the typed name is compared without
        // trimming.
        game.Run(3).Type("DisbandInput", Name + " ").Tap("Disband");
        Assert.Equal("길드 이름이 일치하지 않습니다.", game.Toast);
        game.Run(3).Type("DisbandInput", Name).Tap("Disband").Tap("ConfirmPopup/Confirm").Run(1);
        Assert.Null(game.Server.Transact(world => world.FindGuild(Name)));
        Assert.False(game.IsOpen(InGameIndex.guild_manager_popup));
        // The client's cached group must be emptied as well, or its pages would still treat the
        // player as a guild member.
        Assert.Equal("", KrelClient.playerData.group["guild"].group_name);
    }

    [Fact]
    public async Task A_notice_and_a_flag_set_in_the_management_tab_show_on_the_guild_home_at_once()
    {
        await using var game = await Master(members: 1);
        // Attending first gets the attendance panel out of the way of the home page and its
        // ManageGuild button.
        game.Open(MenuTab.Guild).Run(1).Tap("GuildAttend").Run(1).Back();
        game.Tap("ManageGuild").Run(1.5);
        game.Run(3).Type("NoticeInput", "오늘은 보스 데이").Tap("SaveNotice").Run(1);
        Assert.Equal("오늘은 보스 데이", game.Text("GuildNotice"));

        game.Run(3).Tap("FlagButton").Run(1).Tap("Flag_2").Tap("GuildFlagPopup/Confirm").Run(1);
        Assert.Equal(2, game.Server.Transact(world => world.FindGuild(Name)!.Flag));
        // Both pictures are compared by reference, which relies on GuildFlags.Sprite giving the
        // same object for the same flag.
        Assert.Same(GuildFlags.Sprite(2), game.Find("GuildFlag").Get<Image>().Sprite);
        Assert.Same(GuildFlags.Sprite(2), game.Find("GuildManagerPopup").FindAll<Image>().First(image => image.Sprite is { Name: "2" }).Sprite);
    }

    [Fact]
    public async Task Buffs_show_their_cost_and_only_the_master_raises_them()
    {
        // Levels 0, 29 and 30 cover the first step, the last step and the maximum. The expected
        // costs fit 300 times the square of the next level: 300 × 1 = 300 and 300 × 900 = 270,000.
        // At level 30 the effect is 30 × 1500% = 45000%.
        await using var game = await Master(members: 1, edit: guild =>
        {
            (guild.Level, guild.Points) = (8, 1000);
            (guild.BuffLevels["dmg_buff"], guild.BuffLevels["crit_state_buff"], guild.BuffLevels["crit_damage_buff"]) = (0, 29, 30);
        });
        Open(game, InGameIndex.guild_buff_popup);
        var rows = game.FindAll("Buff").Take(3).Select(row => string.Join(' ', TestGame.TextsOf(row))).ToArray();
        Assert.Contains("+1500% 300", rows[0]);
        Assert.Contains("+1500% 270,000", rows[1]);
        Assert.Contains("MAX MAX", rows[2]);
        Assert.Contains("각성 피해 +45000%", rows[2]);
        Assert.False(game.FindAll("Buff/Upgrade").ElementAt(2).Get<Button>().Interactable);

        game.Tap("Buff/Upgrade").Run(1);
        Assert.Equal("Lv.1", game.Text("Buff/BuffLevel"));
        // 1000 points less the 300 for the first level.
        Assert.Equal("700", game.Text("GuildPoints"));

        PopupManager.instance.HidePopupAll();
        // Handing over turns the player into a plain member, so the kick and upgrade buttons must
        // both be missing when the popups are opened again.
        Open(game.Run(1), InGameIndex.guild_member_popup).Tap("Member/HandOver").Tap("ConfirmPopup/Confirm").Run(1);
        Assert.Equal((Rivals.All[40].Uid, Membership.Member), (game.Server.Transact(world => world.FindGuild(Name)!.Master), game.Account.Guild.GroupPosition));
        Assert.Empty(game.FindAll("Member/Kick"));
        PopupManager.instance.HidePopupAll();
        Open(game.Run(1), InGameIndex.guild_buff_popup);
        Assert.Empty(game.FindAll("Buff/Upgrade"));
    }

    [Fact]
    public async Task A_typed_ruby_amount_of_any_length_is_cut_to_the_balance()
    {
        await using var game = await Master(setUp: account => account.Ruby = 100);
        Open(game, InGameIndex.guild_ruby_donation_popup);
        // Without the letter the input is 123, which exceeds the balance of 100, so the field
        // itself is rewritten to 100.
        game.Type("RubyAmount", "12a3");
        Assert.Equal(("100", "100"), (game.Text("RubyAmount"), game.Text("RubyCost")));
        // One ruby earns 20 member points and 10 guild points; 30 rubies therefore give the 600
        // checked at the end.
        Assert.Equal((ToStringWithUnit.GetValueWithUnit2(2000), ToStringWithUnit.GetValueWithUnit2(1000)),
            (game.Text("MemberPointEarn"), game.Text("GuildPointEarn")));
        // Stepping down from an empty field stops at 0 instead of going negative.
        game.Type("RubyAmount", "").Tap("Step-100").Tap("Step-10");
        Assert.Equal("0", game.Text("RubyCost"));

        game.Edit(account => account.Ruby = 1e15);
        KrelClient.GetInstance.UpdateGroupData("guild", null);
        // Forty nines overflow the integer types, and the balance of 1e15 no longer limits the
        // amount. The cap becomes int.MaxValue / 20 = 107,374,182, the largest amount whose member
        // points (20 each) still fit an int.
        game.Run(1).Type("RubyAmount", new string('9', 40));
        Assert.Equal((int.MaxValue / 20).ToString(), game.Text("RubyCost"));
        Assert.Empty(game.Errors);

        game.Type("RubyAmount", "30").Tap("DonateRuby").Run(1);
        Assert.False(game.IsOpen(InGameIndex.guild_ruby_donation_popup));
        Assert.Equal(600, game.Account.Guild.GuildMemberPoint);
    }

    [Fact]
    public async Task The_crystal_donation_is_offered_once_a_day()
    {
        await using var game = await Master(setUp: account => account.Crystal = 5000);
        Open(game, InGameIndex.guild_ruby_donation_popup).Tap("CrystalTab").Tap("DonateCrystal").Run(1);
        Assert.Equal(4000, game.Account.Crystal);
        // The popup closed after the donation, so the used-up state has to come from the account
        // when it opens again.
        Open(game, InGameIndex.guild_ruby_donation_popup).Tap("CrystalTab");
        Assert.Equal("오늘 이미 기부하셨습니다.", game.Text("CrystalRule"));
        Assert.False(game.Find("DonateCrystal").Get<Button>().Interactable);
        Assert.Equal("100", game.Text("DonatedGuildPoints"));
    }

    [Fact]
    public async Task The_shop_counts_the_tickets_left_and_sells_for_member_points()
    {
        // With 195 tickets already counted the shop offers 5 more, too few for the pack of ten,
        // which shows as sold out.
        await using var game = await Master(setUp: account => (account.Guild.GuildMemberPoint, account.RuinTicketGuildPoint) = (1_234_567, 195));
        Open(game, InGameIndex.guild_member_point_shop_popup);
        Assert.Equal("1,234,567", game.Text("ShopMemberPoints"));
        Assert.Contains("합산 5장 구매가능", game.Text("Tickets10"));
        Assert.True(game.IsShown("Tickets10/SoldOut"));

        game.Tap("Crystal1000/Buy").Tap("ConfirmPopup/Confirm").Run(1);
        Assert.Equal("1,233,567", game.Text("ShopMemberPoints"));
    }

    /// <summary>
    /// The clock reads 23:00, yet the 3rd is one day ago: the time of day is ignored. 25 February
    /// to 4 March crosses the month's end and gives 7. Zero, month 13 and 31 February are no dates
    /// and give null.
    /// </summary>
    [Theory]
    [InlineData(20260304, 0)]
    [InlineData(20260303, 1)]
    [InlineData(20260225, 7)]
    [InlineData(0, null)]
    [InlineData(20261399, null)]
    [InlineData(20260231, null)]
    public void Days_since_attendance_count_whole_UTC_days(int lastAttendance, int? days) =>
        Assert.Equal(days, new ApplicantInfoClass { lastAttendance = lastAttendance }.DaysSinceAttendance(new DateTime(2026, 3, 4, 23, 0, 0)));

    /// <summary>
    /// setUp edits the account before the game starts, edit the guild as it is founded. The guild
    /// appears after login, so the client has to ask for its group data before any popup can show
    /// it. The caller disposes the game.
    /// </summary>
    static async Task<TestGame> Master(int members = 0, int applicants = 0, Action<Account>? setUp = null, Action<Guild>? edit = null)
    {
        var game = await TestGame.StartAsync(setUp);
        LedGuilds.Found(game.Server, TestGame.Uid, Name, members, applicants, edit: edit);
        KrelClient.GetInstance.UpdateGroupData("guild", null);
        game.Run(1);
        return game;
    }

    /// <summary>
    /// Skips the menus that normally lead to the popup, then runs long enough for it to open and
    /// fill.
    /// </summary>
    static Headless Open(Headless game, InGameIndex popup)
    {
        PopupManager.instance.PopupWithAutoCancel(popup, null);
        return game.Run(1.5);
    }

    static string Text(SceneObject found) => string.Join(' ', TestGame.TextsOf(found));

    static IEnumerable<string> Nicknames(TestGame game) => game.FindAll("Member/Nickname").Select(Text);

    /// <summary>
    /// Reads the server's list, master included, and not what the client shows. It fails once the
    /// guild is disbanded.
    /// </summary>
    static List<string> Members(TestGame game) => game.Server.Transact(world => world.FindGuild(Name)!.Members);

    static int Today(TestGame game) => int.Parse(game.Clock.GetUtcNow().ToString("yyyyMMdd"));
}
