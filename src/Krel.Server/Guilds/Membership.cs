using Krel.Rules;

namespace Krel.Server.Guilds;

/// <summary>Role checks, and the moves of people that keep a guild and their accounts in step. The caller saves the guild.</summary>
public static class Membership
{
    public const string Member = "member";

    /// <summary>The player's guild; refuses a player without one.</summary>
    public static Guild OwnGuild(this Request request) => request.FindGuild(request.Account.Guild.GroupName) ?? throw new Refusal("not_member");

    /// <summary>The guild that the player leads; refuses anybody else.</summary>
    public static Guild LedGuild(this Request request)
    {
        var guild = request.OwnGuild();
        Refusal.Unless(guild.Master == request.Account.Uid, "not_master");
        return guild;
    }

    /// <summary>Pays the player and their guild without a popup, saves the guild, and answers its "group_point".</summary>
    public static void Contribute(this Request request, int guildPoints, int memberPoints)
    {
        var guild = request.OwnGuild();
        guild.Earn(guildPoints);
        request.SaveGuild(guild);
        request.Account.Give(Goods.GuildMemberPoint, memberPoints);
        request.Add(new { GroupPoint = guild.Points });
    }

    /// <summary>Whoever takes the last place ends every other application.</summary>
    public static void Admit(this World world, Guild guild, string uid)
    {
        guild.Applications.Remove(uid);
        guild.Members.Add(uid);
        Record(world, uid, guild.Name, uid == guild.Master ? GuildRules.Master : Member);
        foreach (var applicant in guild.IsFull ? guild.Applications.Keys.ToArray() : [])
            world.Dismiss(guild, applicant);
    }

    /// <summary>Admits at once where anybody may join, and files an application elsewhere.</summary>
    public static void Apply(this World world, Guild guild, string uid)
    {
        if (guild.AutoJoin)
        {
            world.Admit(guild, uid);
            return;
        }

        guild.Applications[uid] = world.Now;
        Record(world, uid, application: guild.Name);
    }

    /// <summary>Ends a membership or an application. Member points are the player's own and stay.</summary>
    public static void Dismiss(this World world, Guild guild, string uid)
    {
        guild.Members.Remove(uid);
        guild.Applications.Remove(uid);
        Record(world, uid);
    }

    internal static void Appoint(this World world, Guild guild, string uid, string position) => Record(world, uid, guild.Name, position);

    static void Record(World world, string uid, string name = "", string position = "", string application = "")
    {
        if (!GuildPeople.IsRival(uid) && world.Find(uid)?.Guild is { } record)
            (record.GroupName, record.GroupPosition, record.GroupApplication) = (name, position, application);
    }
}
