/*
 * Answers the guild browser and moves the requesting player in and out of guilds. Lists and
 * details are read-only and go out as GuildSummary or GuildPerson objects. The other actions check
 * the player's standing, change a freshly read or new Guild through the Membership methods, which
 * also update the player's own record, and then save it; without that save the account and the
 * stored guild would disagree.
 */
using Krel.Rules;

namespace Krel.Server.Guilds;

/// <summary>Finding, founding, joining and leaving guilds.</summary>
sealed class GuildFeature : Feature
{
    const int MinNameLength = 2;
    const int MaxNameLength = 20;

    public override string Schema => GuildStore.Schema;

    // The account always holds the membership, so the change set is the whole answer.
    [Event("update_group_data")]
    [Event("update_my_guild_status_for_application_status")]
    static void Refresh(Request request) { }

    [Event("get_group_list_for_join")]
    static object List(Request request)
    {
        // The bound keeps page * GuildsPerPage in Page within an int.
        var page = request.Args.Index("page", int.MaxValue / Balance.GuildsPerPage);
        return new { Data = Page(request, request.AllGuilds(), page) };
    }

    [Event("search_group")]
    static object Search(Request request)
    {
        // An empty text matches every guild, and the answer holds just the first page.
        var part = request.Args.Text("group_name").Trim();
        return new { Result = Page(request, request.AllGuilds().Where(guild => guild.Name.Contains(part, StringComparison.OrdinalIgnoreCase)), 0) };
    }

    [Event("get_group_detail")]
    static object Detail(Request request) => new { Data = new GuildSummary(request, Named(request)) };

    [Event("get_group_member_details")]
    static object Members(Request request) => new { Data = request.OwnGuild().Members.ConvertAll(uid => GuildPeople.Describe(request, uid)) };

    [Event("check_group_name_valid")]
    static void CheckName(Request request) => FreeName(request);

    [Event("create_group")]
    static void Create(Request request)
    {
        RequireUnattached(request);
        var guild = new Guild
        {
            Name = FreeName(request),
            Master = request.Account.Uid,
            AutoJoin = request.Args.Bool("group_auto_join"),
            Flag = request.Random.Next(GuildRules.FlagCount),
            RivalsActedOn = request.Today,
        };
        // By now the name has passed FreeName. Admit adds the founder to the member list, and
        // since Master is already set it records the founder as master rather than as a plain
        // member.
        request.Account.Spend(Goods.Crystal, GuildRules.FoundingPrice);
        request.Admit(guild, guild.Master);
        request.SaveGuild(guild);
    }

    [Event("join_group")]
    static void Join(Request request)
    {
        RequireUnattached(request);
        var guild = Named(request);
        Refusal.If(guild.IsFull, "group_full");
        Refusal.If(guild.Applications.Count >= GuildRules.MaxApplications, "applications_full");
        // Depending on AutoJoin this makes the player a member at once or files an application, so
        // both limits are checked first.
        request.Apply(guild, request.Account.Uid);
        request.SaveGuild(guild);
    }

    [Event("cancel_group_application")]
    static void Withdraw(Request request)
    {
        // Without a pending application the stored name is empty, which finds no guild and leads
        // to the refusal.
        var guild = request.FindGuild(request.Account.Guild.GroupApplication) ?? throw new Refusal("not_applicant");
        request.Dismiss(guild, request.Account.Uid);
        request.SaveGuild(guild);
    }

    [Event("leave_group")]
    static void Leave(Request request)
    {
        var guild = request.OwnGuild();
        // A master has to hand over or disband instead, so that Master keeps naming a member.
        Refusal.If(guild.Master == request.Account.Uid, "master_cannot_leave");
        request.Dismiss(guild, request.Account.Uid);
        request.SaveGuild(guild);
    }

    /// <summary>
    /// False sorts before true, so guilds with room come first, then lower levels. The sort is
    /// stable, so ties keep the name order of AllGuilds. A page past the end comes out empty.
    /// </summary>
    static List<GuildSummary> Page(World world, IEnumerable<Guild> guilds, int page) =>
    [
        .. guilds.OrderBy(guild => guild.IsFull).ThenBy(guild => guild.Level)
            .Skip(page * Balance.GuildsPerPage).Take(Balance.GuildsPerPage).Select(guild => new GuildSummary(world, guild)),
    ];

    static Guild Named(Request request) => request.FindGuild(request.Args.Text("group_name")) ?? throw new Refusal("group_not_found");

    static void RequireUnattached(Request request)
    {
        Refusal.Unless(request.Account.Guild.GroupName == "", "already_member");
        Refusal.Unless(request.Account.Guild.GroupApplication == "", "already_applied");
    }

    /// <summary>
    /// Returns the name if it can be founded, or else refuses with the reason. FindGuild ignores
    /// the case of English letters, so "Star" is taken once "star" exists. The check matters beyond
    /// the message: SaveGuild replaces a row of the same name, so a duplicate would overwrite the
    /// existing guild.
    /// </summary>
    static string FreeName(Request request)
    {
        var name = request.Args.Text("group_name", int.MaxValue);
        Refusal.Unless(name.Length is >= MinNameLength and <= MaxNameLength, "length_error");
        Refusal.Unless(name.All(Accounts.NicknameFeature.IsLetterOrDigit), "eng_kor_num_error");
        Refusal.Unless(request.FindGuild(name) is null, "duplicated_group_name");
        return name;
    }
}
