/*
 * Lets a master answer applicants, remove and rank members, and set the guild's flag and notice.
 * LedGuild loads the guild and refuses anybody but its master. Changes run as a callback inside
 * Manage, which saves the guild once the callback returns. Listing applicants saves nothing, and
 * disbanding deletes the guild instead.
 */
using Krel.Rules;

namespace Krel.Server.Guilds;

/// <summary>What only a guild's master may do with its people, flag and notice.</summary>
sealed class GuildMasterFeature : Feature
{
    /// <summary>A title of honour; it carries no rights.</summary>
    const string Elder = "elder";

    /// <summary>
    /// Oldest application first.
    /// </summary>
    [Event("get_applications")]
    [Event("get_detail_applications")]
    static object Applicants(Request request) => new
    {
        Data = request.LedGuild().Applications.OrderBy(application => application.Value)
            .Select(application => GuildPeople.Describe(request, application.Key))
            .Select(person => new { person.Uid, person.Nickname, person.Level, person.Highscore }).ToList(),
    };

    [Event("accept_join_group")]
    static void Answer(Request request) => Manage(request, guild =>
    {
        var uid = request.Args.Text("target_applicants_uid");
        Refusal.Unless(guild.Applications.ContainsKey(uid), "not_applicant");
        if (request.Args.Bool("accept"))
        {
            // Checked before Admit, which does not test for room itself. If this applicant takes
            // the last place, Admit dismisses the remaining ones.
            Refusal.If(guild.IsFull, "group_full");
            request.Admit(guild, uid);
        }
        else
            request.Dismiss(guild, uid);
        // Read after the change, so it tells whether this answer filled the guild.
        request.Add(new { guild.IsFull });
    });

    [Event("kick_group_member")]
    static void Kick(Request request) => Manage(request, guild => request.Dismiss(guild, OtherMember(request, guild)));

    [Event("handover_group_master")]
    static void HandOver(Request request) => Manage(request, guild =>
    {
        // Master on the guild decides the rights; the two positions recorded next are the
        // accounts' copies of it. The former master stays a member.
        guild.Master = OtherMember(request, guild);
        request.Appoint(guild, guild.Master, GuildRules.Master);
        request.Appoint(guild, request.Account.Uid, Membership.Member);
    });

    [Event("set_member_position")]
    static void SetPosition(Request request) => Manage(request, guild =>
        request.Appoint(guild, OtherMember(request, guild), request.Args.OneOf("target_position", Membership.Member, Elder)));

    [Event("set_group_notice")]
    static void SetNotice(Request request) => Manage(request, guild =>
    {
        var notice = request.Args.Decoded("group_notice", int.MaxValue);
        // A blank notice is stored as null, which GuildSummary leaves out.
        Refusal.If(notice.Length > Balance.MaxGuildNoticeLength, "too_long_string");
        guild.Notice = string.IsNullOrWhiteSpace(notice) ? null : notice;
    });

    [Event("set_guild_flag")]
    static void SetFlag(Request request) => Manage(request, guild => guild.Flag = request.Args.Index("flag_id", GuildRules.FlagCount));

    [Event("disband_group")]
    static void Disband(Request request)
    {
        var guild = request.LedGuild();
        // Dismiss removes from both collections, so the loop runs over a copy; changing them while
        // enumerating would throw.
        foreach (var uid in guild.Members.Concat(guild.Applications.Keys).ToArray())
            request.Dismiss(guild, uid);
        request.DeleteGuild(guild);
    }

    /// <summary>
    /// A refusal thrown by the callback skips the save, so the stored guild keeps its former state.
    /// </summary>
    static void Manage(Request request, Action<Guild> change)
    {
        var guild = request.LedGuild();
        change(guild);
        request.SaveGuild(guild);
    }

    /// <summary>
    /// Excluding the caller keeps a master from kicking or demoting themselves and leaving the
    /// guild without a leader.
    /// </summary>
    static string OtherMember(Request request, Guild guild)
    {
        var uid = request.Args.Text("target_uid");
        Refusal.Unless(uid != request.Account.Uid && guild.Members.Contains(uid), "invalid_target");
        return uid;
    }
}
