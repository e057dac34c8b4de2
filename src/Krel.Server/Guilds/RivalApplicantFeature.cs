using Krel.Rules;

namespace Krel.Server.Guilds;

/// <summary>
/// Rivals knock at the guilds that players lead, so that a player alone has applicants to answer and members to manage.
/// </summary>
sealed class RivalApplicantFeature : Feature
{
    public override void BeforeRequest(Request request)
    {
        if (request.Account.Guild.GroupPosition != GuildRules.Master || request.FindGuild(request.Account.Guild.GroupName) is not { } guild)
            return;
        if (request.Now - guild.LastRivalApplicant < Balance.RivalApplicantInterval || !Welcomes(guild))
            return;

        var taken = request.AllGuilds().SelectMany(other => other.Members.Concat(other.Applications.Keys)).ToHashSet();
        var free = Rivals.All.Where(rival => !taken.Contains(rival.Uid)).ToList();
        guild.LastRivalApplicant = request.Now;
        if (free.Count > 0)
            request.Apply(guild, free[request.Random.Next(free.Count)].Uid);
        request.SaveGuild(guild);
    }

    static bool Welcomes(Guild guild) => guild.AutoJoin
        ? guild.Members.Count < Balance.RivalsFillOpenGuildTo
        : !guild.IsFull && guild.Applications.Keys.Count(uid => Rivals.Find(uid) != null) < Balance.RivalApplicantsAtOnce;
}
