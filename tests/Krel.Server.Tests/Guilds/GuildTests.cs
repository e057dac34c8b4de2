/*
 * Tests guilds from the player's side: finding, joining, applying, leaving, founding and
 * disbanding, next to guilds run by rivals. Rivals act as time passes, so the tests move the clock
 * and then send a request before they look at the result. Player accounts are compared with whole
 * GuildMembership values, which also catches fields left over from an earlier state. Guilds are
 * read through Transact. One test sends requests at the same time to check that the limits hold.
 */
using Krel.Rules;
using Krel.Server.Guilds;

namespace Krel.Server.Tests.Guilds;

public sealed class GuildTests
{
    /// <summary>
    /// The value sent as group_class. It does not hide the Guild class in expressions such as new
    /// Guild, where a type is expected.
    /// </summary>
    const string Guild = "guild";

    [Fact]
    public async Task RivalsRunGuildsToFindJoinAndApplyTo()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();

        // A new world already has these twelve guilds, and the first page holds them.
        var list = (await player.OkAsync("get_group_list_for_join", new { group_class = Guild, page = 0 }))["data"]!.AsArray();
        Assert.Equal(12, list.Count);
        Assert.Contains(list, guild => (int)guild!["group_member_count"]! == GuildRules.MaxMembers);
        // The notice contains a backslash and the letter n as two characters, not a real line
        // break.
        Assert.Contains(list, guild => (string)guild!["group_notice"]! == "매일 출석만 해 주세요!\\n함께 천천히 자라요.");
        // Each guild's master must lead to an existing person with a nickname.
        Assert.All(list, guild => Assert.False(string.IsNullOrEmpty((string?)guild!["group_master"]!["nickname"])));

        var found = (await player.OkAsync("search_group", new { group_class = Guild, group_name = "빛" }))["result"]!.AsArray();
        // The search finds a part of the name, here the second character. Sorting keeps the check
        // independent of the server's order.
        Assert.Equal(["달빛기사단", "별빛항해", "은빛늑대"], found.Select(guild => (string)guild!["group_name"]!).Order());
        // No match is a successful answer with an empty list, whereas joining an unknown guild is
        // refused.
        Assert.Empty((await player.OkAsync("search_group", new { group_class = Guild, group_name = "없는길드" }))["result"]!.AsArray());

        Assert.Equal("group_full", (await player.RefusedAsync("join_group", new { group_class = Guild, group_name = "철벽수호대" })).Due);
        Assert.Equal("group_not_found", (await player.RefusedAsync("join_group", new { group_class = Guild, group_name = "없는길드" })).Due);
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public async Task ARivalMasterAnswersAnApplicationInTime(int level, bool isAdmitted)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(account => account.PlayerLevel = level);

        await player.OkAsync("join_group", new { group_class = Guild, group_name = "푸른바람" });
        Assert.Equal(("", "푸른바람"), (player.Account.Guild.GroupName, player.Account.Guild.GroupApplication));
        // One open application blocks another, even to a different guild.
        Assert.Equal("already_applied", (await player.RefusedAsync("join_group", new { group_class = Guild, group_name = "새벽별" })).Due);

        // One second before the delay ends nothing may have changed; at exactly the delay the
        // answer must be there.
        test.Clock.Advance(Balance.RivalMasterDelay - TimeSpan.FromSeconds(1));
        await player.OkAsync("update_my_guild_status_for_application_status", new { group_class = Guild });
        Assert.Equal("푸른바람", player.Account.Guild.GroupApplication);

        test.Clock.Advance(TimeSpan.FromSeconds(1));
        await player.OkAsync("update_my_guild_status_for_application_status", new { group_class = Guild });
        Assert.Equal((isAdmitted ? "푸른바람" : "", ""), (player.Account.Guild.GroupName, player.Account.Guild.GroupApplication));
        var guild = test.Server.Transact(world => world.FindGuild("푸른바람")!);
        Assert.Equal(isAdmitted, guild.Members.Contains(player.Uid));
        // The application disappears from the guild whether it was accepted or not.
        Assert.DoesNotContain(player.Uid, guild.Applications.Keys);
    }

    [Fact]
    public async Task RivalMembersOfThePlayersGuildAttendOnceADayAndEarnForIt()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        await player.OkAsync("join_group", new { group_class = Guild, group_name = "무지개다리" });
        var joined = test.Server.Transact(world => world.FindGuild("무지개다리")!);
        // Noted before the day passes. The player is left out because only the rivals' attendance
        // is counted below.
        var (points, rivals) = (joined.Points, joined.Members.Where(uid => uid != player.Uid).ToList());

        test.Clock.Advance(TimeSpan.FromDays(1));
        await player.OkAsync("update_group_data", new { group_class = Guild });
        // The second request on the same day must add nothing; otherwise the points earned would
        // exceed what the count of attending rivals explains.
        await player.OkAsync("update_group_data", new { group_class = Guild });

        var attended = test.Server.Transact<int>(world =>
            rivals.Count(uid => world.Find(uid)!.GroupAttendance[Account.GuildClass] == world.DayKey));
        // Some rivals attend and some do not, so neither none nor all of them is accepted.
        Assert.InRange(attended, 1, rivals.Count - 1);
        var earned = test.Server.Transact(world => world.FindGuild("무지개다리")!.Points) - points;
        // A rival who attends also brings the points of a boss fight, so both amounts count once
        // per attending rival.
        Assert.Equal(attended * (GuildRules.AttendanceGuildPoints + Balance.RivalBossGuildPoints), earned);
    }

    [Fact]
    public async Task AnApplicationIsWithdrawnOnlyOnce()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        await player.OkAsync("join_group", new { group_class = Guild, group_name = "새벽별" });
        await player.OkAsync("cancel_group_application", new { group_class = Guild });
        // Equality by value: withdrawing must leave the account as if the player had never
        // applied.
        Assert.Equal(new GuildMembership(), player.Account.Guild);
        Assert.DoesNotContain(player.Uid, test.Server.Transact(world => world.FindGuild("새벽별")!).Applications.Keys);
        Assert.Equal("not_applicant", (await player.RefusedAsync("cancel_group_application", new { group_class = Guild })).Due);
    }

    [Fact]
    public async Task RacingPlayersNeverPassTheMemberOrApplicationLimit()
    {
        await using var test = await TestServer.StartAsync();
        var players = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => test.LoginAsync()));
        test.Server.Transact(world =>
        {
            // Both guilds are one short of their limit: the open one of members, the closed one of
            // applications. LastRivalApplicant is set to now so that no rival takes the last place
            // before the players do.
            foreach (var (name, autoJoin) in new[] { ("열린길드", true), ("닫힌길드", false) })
            {
                var guild = new Guild { Name = name, Master = "rival000", AutoJoin = autoJoin, LastRivalApplicant = world.Now };
                // Starts at rival000, the master, who therefore counts as a member. The
                // applications below start at index 1 so that the master does not apply to the own
                // guild.
                guild.Members.AddRange(Enumerable.Range(0, autoJoin ? GuildRules.MaxMembers - 1 : 1).Select(index => $"rival{index:000}"));
                foreach (var index in Enumerable.Range(1, autoJoin ? 0 : GuildRules.MaxApplications - 1))
                    guild.Applications[$"rival{index:000}"] = world.Now;
                world.SaveGuild(guild);
            }
        });

        foreach (var name in new[] { "열린길드", "닫힌길드" })
        {
            // The requests run at the same time for a single place, so a check made apart from the
            // change would let two players in. The winner of the open guild takes part in the
            // second round too and is refused there as a member.
            var answers = await Task.WhenAll(players.Select(player => player.SendAsync("join_group", new { group_class = Guild, group_name = name })));
            Assert.Single(answers, answer => answer.Ok);
            var guild = test.Server.Transact(world => world.FindGuild(name)!);
            // The closed guild's applications are compared with MaxMembers as well, so this relies
            // on MaxApplications having the same value.
            Assert.Equal(GuildRules.MaxMembers, guild.AutoJoin ? guild.Members.Count : guild.Applications.Count);
        }
    }

    [Theory]
    [InlineData("가", "length_error")]
    [InlineData("길드이름이스물한글자나되어버리는아주긴이름", "length_error")]
    [InlineData("길드 하나", "eng_kor_num_error")]
    [InlineData("<b>길드</b>", "eng_kor_num_error")]
    [InlineData("달빛기사단", "duplicated_group_name")]
    [InlineData(null, null)]
    public async Task TheNameCheckGivesTheReasonThatThePopupShows(string? name, string? due)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(account => account.Crystal = GuildRules.FoundingPrice);
        var args = new { group_class = Guild, group_name = name ?? "Krel길드7", group_auto_join = false };
        if (due is null)
        {
            // Checking a name is free and reserves nothing: the same name can be founded
            // afterwards, and the price is taken once.
            await player.OkAsync("check_group_name_valid", args);
            await player.OkAsync("create_group", args);
            Assert.Equal(new GuildMembership { GroupName = "Krel길드7", GroupPosition = GuildRules.Master }, player.Account.Guild);
            Assert.Equal(0, player.Account.Crystal);
            // The guild is found by a name in lower case, so case does not make two names
            // different.
            Assert.False(test.Server.Transact(world => world.FindGuild("krel길드7")!).AutoJoin);
        }
        else
        {
            Assert.Equal(due, (await player.RefusedAsync("check_group_name_valid", args)).Due);
            // Founding repeats the check and gives the same reason, because a client may send
            // create_group without asking first.
            Assert.Equal(due, (await player.RefusedAsync("create_group", args)).Due);
        }
    }

    [Fact]
    public async Task OnlyTheMasterSetsTheFlagOrDisbandsAndTheMasterCannotLeave()
    {
        await using var test = await TestServer.StartAsync();
        var master = await test.LoginAsync(account => account.Crystal = GuildRules.FoundingPrice);
        var member = await test.LoginAsync();
        var stranger = await test.LoginAsync();
        await master.OkAsync("create_group", new { group_class = Guild, group_name = "우리길드", group_auto_join = true });
        await member.OkAsync("join_group", new { group_class = Guild, group_name = "우리길드" });

        // Two different reasons: a member lacks the rank, a stranger lacks the guild.
        Assert.Equal("not_master", (await member.RefusedAsync("set_guild_flag", new { flag_id = 3 })).Due);
        Assert.Equal("not_member", (await stranger.RefusedAsync("set_guild_flag", new { flag_id = 3 })).Due);
        Assert.Equal("not_master", (await member.RefusedAsync("disband_group", new { group_class = Guild })).Due);
        Assert.Equal("master_cannot_leave", (await master.RefusedAsync("leave_group", new { group_class = Guild })).Due);
        Assert.Equal("not_member", (await stranger.RefusedAsync("group_attendance", new { group_class = Guild })).Due);
        // Valid flags run from 0 to FlagCount - 1, so these are the nearest values outside. The
        // highest valid one is set next.
        foreach (var flag in new[] { -1, GuildRules.FlagCount })
            await master.RefusedAsync("set_guild_flag", new { flag_id = flag });

        await master.OkAsync("set_guild_flag", new { flag_id = GuildRules.FlagCount - 1 });
        // The detail is open to players outside the guild, so the new flag must show there too.
        var detail = await stranger.OkAsync("get_group_detail", new { group_class = Guild, group_name = "우리길드" });
        Assert.Equal(GuildRules.FlagCount - 1, (int)detail["data"]!["group_flag"]!);

        await member.OkAsync("group_attendance", new { group_class = Guild });
        Assert.Equal("already_attended", (await member.RefusedAsync("group_attendance", new { group_class = Guild })).Due);
        await member.OkAsync("leave_group", new { group_class = Guild });
        // Leaving clears the guild and the rank but keeps the member points earned by attending.
        Assert.Equal(new GuildMembership { GuildMemberPoint = GuildRules.AttendanceMemberPoints }, member.Account.Guild);

        await master.OkAsync("disband_group", new { group_class = Guild });
        Assert.Equal("", master.Account.Guild.GroupName);
        // Disbanding removes the guild itself, not just the master's membership.
        Assert.Null(test.Server.Transact(world => world.FindGuild("우리길드")));
    }

    [Fact]
    public async Task RivalsKnockAtAPlayersGuildNowAndThen()
    {
        await using var test = await TestServer.StartAsync();
        var master = await test.LoginAsync(account => account.Crystal = GuildRules.FoundingPrice);
        await master.OkAsync("create_group", new { group_class = Guild, group_name = "우리길드", group_auto_join = false });
        int Applicants() => test.Server.Transact(world => world.FindGuild("우리길드")!).Applications.Count;

        // The guild is new and no knock is recorded, so the first request already brings a rival.
        // The second request at the same moment must not bring another. The last round goes one
        // past the limit to show that the number stays there.
        for (var knock = 1; knock <= Balance.RivalApplicantsAtOnce + 1; knock++)
        {
            await master.OkAsync("get_detail_applications", new { group_class = Guild });
            await master.OkAsync("get_detail_applications", new { group_class = Guild });
            Assert.Equal(Math.Min(knock, Balance.RivalApplicantsAtOnce), Applicants());
            test.Clock.Advance(Balance.RivalApplicantInterval);
        }

        // Where anybody may join, nobody needs to apply.
        var open = await test.LoginAsync(account => account.Crystal = GuildRules.FoundingPrice);
        await open.OkAsync("create_group", new { group_class = Guild, group_name = "열린길드", group_auto_join = true });
        test.Clock.Advance(Balance.RivalApplicantInterval);
        await open.OkAsync("get_group_detail", new { group_class = Guild, group_name = "열린길드" });
        Assert.Empty(test.Server.Transact(world => world.FindGuild("열린길드")!).Applications);

        // The applicant is a rival, and accepting one works like accepting a player.
        var applicant = test.Server.Transact(world => world.FindGuild("우리길드")!).Applications.Keys.First();
        await master.OkAsync("accept_join_group", new { group_class = Guild, target_applicants_uid = applicant, accept = true });
        Assert.Contains(applicant, test.Server.Transact(world => world.FindGuild("우리길드")!).Members);
    }
}
