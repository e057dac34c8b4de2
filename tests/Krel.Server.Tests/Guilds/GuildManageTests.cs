/*
 * Tests how a guild is run once it exists: applications, the master's rights, buffs, donations and
 * rivals who apply. Found creates a guild through the normal request and returns its master, and
 * Group builds the arguments that most guild requests share. Where a state would take long to
 * reach by requests, the tests change the guild inside Transact and save it. Results are checked
 * on the accounts as well as on the guild, because membership is kept in both places.
 */
using Krel.Rules;
using Krel.Server.Guilds;

namespace Krel.Server.Tests.Guilds;

public sealed class GuildManageTests
{
    /// <summary>
    /// In a type position such as Action&lt;Guild&gt; the name still means the class, because
    /// constants are not considered there.
    /// </summary>
    const string Guild = "별빛기사단";
    const string Other = "달빛상회";

    [Fact]
    public async Task Only_the_master_manages_and_only_the_people_of_the_own_guild()
    {
        await using var test = await TestServer.StartAsync();
        var master = await Found(test, Guild);
        var rival = await Found(test, Other);
        var member = await test.LoginAsync();
        var stranger = await test.LoginAsync();
        // Found makes these guilds without automatic joining, so both requests become
        // applications.
        await member.OkAsync("join_group", Group(new { group_name = Guild }));
        await stranger.OkAsync("join_group", Group(new { group_name = Other }));

        // The member applied to the other guild, so this master has no say. The same holds two
        // lines below for the stranger, whose application must survive the attempt to reject it.
        await rival.RefusedAsync("accept_join_group", Group(new { target_applicants_uid = member.Uid, accept = true }));
        await master.OkAsync("accept_join_group", Group(new { target_applicants_uid = member.Uid, accept = true }));
        await master.RefusedAsync("accept_join_group", Group(new { target_applicants_uid = stranger.Uid, accept = false }));
        Assert.Equal(Other, stranger.Account.Guild.GroupApplication);

        (string Event, object Args)[] mastersOwn =
        [
            ("get_detail_applications", Group()),
            ("kick_group_member", Group(new { target_uid = master.Uid })),
            ("handover_group_master", Group(new { target_uid = master.Uid })),
            ("set_group_notice", Group(new { group_notice = Convert.ToBase64String("공지"u8.ToArray()) })),
            ("set_guild_flag", new { flag_id = 3 }),
            ("upgrade_guild_buff", new { buff_id = "dmg_buff" }),
            ("disband_group", Group()),
        ];
        // The caller is a full member by now, so the missing rank is the reason that must come
        // back. As the calls are refused, the guild is still there for the steps below even after
        // disband_group.
        foreach (var (name, args) in mastersOwn)
            Assert.Equal("not_master", (await member.RefusedAsync(name, args)).Due);

        // Being a master somewhere does not help: the target must belong to the caller's own
        // guild. Masters cannot kick themselves either.
        await rival.RefusedAsync("kick_group_member", Group(new { target_uid = member.Uid }));
        await rival.RefusedAsync("handover_group_master", Group(new { target_uid = member.Uid }));
        await master.RefusedAsync("kick_group_member", Group(new { target_uid = rival.Uid }));
        await master.RefusedAsync("kick_group_member", Group(new { target_uid = master.Uid }));
        Assert.Equal("master_cannot_leave", (await master.RefusedAsync("leave_group", Group())).Due);

        // The two swap ranks. The new master then kicks the old one, which shows that the rights
        // moved along with the title.
        await master.OkAsync("handover_group_master", Group(new { target_uid = member.Uid }));
        Assert.Equal((GuildRules.Master, Membership.Member), (member.Account.Guild.GroupPosition, master.Account.Guild.GroupPosition));
        await member.OkAsync("kick_group_member", Group(new { target_uid = master.Uid }));
        Assert.Equal("", master.Account.Guild.GroupName);
        Assert.Equal([member.Uid], Members(test, Guild));
    }

    [Fact]
    public async Task The_last_place_goes_to_one_applicant_and_ends_the_other_applications()
    {
        await using var test = await TestServer.StartAsync();
        var master = await Found(test, Guild);
        var (first, second) = (await test.LoginAsync(), await test.LoginAsync());
        await first.OkAsync("join_group", Group(new { group_name = Guild }));
        await second.OkAsync("join_group", Group(new { group_name = Guild }));
        // The founder and MaxMembers - 2 rivals leave exactly one free place for two waiting
        // applicants.
        test.Server.Transact(world =>
        {
            var guild = world.FindGuild(Guild)!;
            foreach (var rival in Rivals.All.Where(rival => !guild.Applications.ContainsKey(rival.Uid)).Take(GuildRules.MaxMembers - 2))
                world.Admit(guild, rival.Uid);
            world.SaveGuild(guild);
        });

        var accepted = await master.OkAsync("accept_join_group", Group(new { target_applicants_uid = first.Uid, accept = true }));
        // ToString gives "true" for a JSON boolean as well as for the string.
        Assert.Equal("true", accepted["is_full"]!.ToString());
        // Filling the last place removed the second application from the guild and from the
        // account, so that player is free to apply elsewhere.
        Assert.Equal("not_applicant", (await master.RefusedAsync("accept_join_group", Group(new { target_applicants_uid = second.Uid, accept = true }))).Due);
        Assert.Equal(("", ""), (second.Account.Guild.GroupName, second.Account.Guild.GroupApplication));
        Assert.Equal(GuildRules.MaxMembers, Members(test, Guild).Count);
        Assert.Empty((await master.OkAsync("get_detail_applications", Group()))["data"]!.AsArray());
    }

    [Fact]
    public async Task A_raised_buff_strengthens_every_member_in_the_next_run()
    {
        await using var test = await TestServer.StartAsync();
        // With automatic joining the member belongs to the guild at once and needs no acceptance.
        var master = await Found(test, Guild, autoJoin: true);
        var member = await test.LoginAsync();
        await member.OkAsync("join_group", Group(new { group_name = Guild }));
        var before = await member.RunDamageAsync();

        // A new guild has too few points for the buff, and the refusal names them as the lacking
        // goods.
        Assert.Equal(["group_point"], (await master.RefusedAsync("upgrade_guild_buff", new { buff_id = "dmg_buff" })).Lacking);
        test.Server.Transact(world => Edit(world, Guild, guild => guild.Points = 1000));
        await master.OkAsync("upgrade_guild_buff", new { buff_id = "dmg_buff" });
        // The first level cost 300 of the 1000 points. This refusal must leave the 700 untouched,
        // as the check below shows.
        await master.RefusedAsync("upgrade_guild_buff", new { buff_id = "ruin_ticket_buff" });
        var buffs = (await member.OkAsync("get_guild_buff"))["data"]!;
        Assert.Equal((1, 700), ((int)buffs["group_buff_level"]!["dmg_buff"]!, (int)buffs["group_point"]!));

        var after = await member.RunDamageAsync();
        // The master paid, but the gain is measured on the member. GuildBuff.All[0] must be the
        // entry of dmg_buff for this to hold.
        Assert.Equal(Math.Pow(1 + GuildBuff.All[0].Percent(1) / 100, Balance.OwnedDamagePower), after / before, 6);
    }

    [Fact]
    public async Task The_crystal_donation_is_once_a_day_and_rubies_go_as_far_as_the_balance()
    {
        await using var test = await TestServer.StartAsync();
        var master = await Found(test, Guild);
        // Set after founding, which has used up the crystals given at login.
        master.Edit(a => (a.Crystal, a.Ruby) = (5000, 50));
        var loner = await test.LoginAsync(a => (a.Crystal, a.Ruby) = (5000, 50));

        await master.OkAsync("donate_crystal");
        await master.RefusedAsync("donate_crystal");
        await master.OkAsync("donate_ruby", new { ruby_count = 30 });
        // 20 rubies are left after the first donation, so 21 is one too many. Rubies have no daily
        // limit here; the balance decides.
        await master.RefusedAsync("donate_ruby", new { ruby_count = 21 });
        await master.RefusedAsync("donate_ruby", new { ruby_count = 0 });
        // This player could pay but has no guild to donate to.
        await loner.RefusedAsync("donate_ruby", new { ruby_count = 1 });
        await loner.RefusedAsync("donate_crystal");
        var account = master.Account;
        // One crystal donation of 1000 and 30 rubies are gone, so the refused requests took
        // nothing.
        Assert.Equal((4000, 20), (account.Crystal, account.Ruby));
        Assert.Equal(GuildRules.CrystalDonationMemberPoints + 30 * GuildRules.MemberPointsPerRuby,
            account.Guild.GuildMemberPoint);

        test.Clock.Advance(TimeSpan.FromDays(1));
        await master.OkAsync("donate_crystal");
    }

    [Fact]
    public async Task Rivals_apply_to_a_players_guild_now_and_then_and_can_be_taken_in()
    {
        await using var test = await TestServer.StartAsync();
        var master = await Found(test, Guild);
        // Found has just set the time of the last knock, so the first pass comes too early for a
        // rival. The two extra passes make up for that and give one chance more than the limit
        // allows.
        for (var knock = 0; knock < Balance.RivalApplicantsAtOnce + 2; knock++)
        {
            await master.OkAsync("update_group_data", Group());
            test.Clock.Advance(Balance.RivalApplicantInterval);
        }

        var applicants = (await master.OkAsync("get_detail_applications", Group()))["data"]!.AsArray();
        Assert.Equal(Balance.RivalApplicantsAtOnce, applicants.Count);
        var uid = (string)applicants[0]!["uid"]!;
        await master.OkAsync("accept_join_group", Group(new { target_applicants_uid = uid, accept = true }));
        var members = (await master.OkAsync("get_group_member_details", Group()))["data"]!.AsArray();
        // A rival who has just been taken in must be listed with a last attendance of 0.
        Assert.Contains(members, person => (string)person!["uid"]! == uid && (int)person["last_attendance"]! == 0);
    }

    /// <summary>
    /// Gives the player exactly the founding price, so the returned master has no crystals left.
    /// Tests that need a balance set it afterwards.
    /// </summary>
    static async Task<TestPlayer> Found(TestServer test, string name, bool autoJoin = false)
    {
        var master = await test.LoginAsync(a => a.Crystal = GuildRules.FoundingPrice);
        await master.OkAsync("create_group", Group(new { group_name = name, group_auto_join = autoJoin }));

        // Past the first rival who knocks, so that the tests count only their own applicants.
        test.Server.Transact(world => Edit(world, name, guild => guild.LastRivalApplicant = world.Now));
        return master;
    }

    /// <summary>
    /// Call it with the World that Transact hands out. SaveGuild must follow the change, and the
    /// guild has to exist, since a missing one throws here.
    /// </summary>
    static void Edit(World world, string name, Action<Guild> edit)
    {
        var guild = world.FindGuild(name)!;
        edit(guild);
        world.SaveGuild(guild);
    }

    /// <summary>
    /// The list is read after the transaction has ended, so callers should only look at it.
    /// </summary>
    static List<string> Members(TestServer test, string name) => test.Server.Transact(world => world.FindGuild(name)!.Members);

    /// <summary>
    /// Copies the properties of an anonymous object next to the guild class: new { accept = true }
    /// becomes group_class and accept. Without an argument just group_class is sent.
    /// </summary>
    static Dictionary<string, object> Group(object? args = null)
    {
        var all = new Dictionary<string, object> { ["group_class"] = "guild" };
        foreach (var property in args?.GetType().GetProperties() ?? [])
            all[property.Name] = property.GetValue(args)!;
        return all;
    }
}
