namespace Krel.Server.Guilds;

/// <summary>A member or applicant as the lists show them.</summary>
sealed record GuildPerson(
    string Uid, string Nickname, int Level, double Highscore, int LastAttendance, int GuildBossTicket, bool IsGuildCrystalDonated);

/// <summary>Describes the people of a guild, players and rivals alike.</summary>
static class GuildPeople
{
    public static bool IsRival(string uid) => false;

    public static GuildPerson Describe(World world, string uid)
    {
        var account = world.Find(uid)!;
        return new GuildPerson(uid, account.Nickname, account.PlayerLevel, account.Highscore,
            account.GroupAttendance[Account.GuildClass], account.GuildBossTicket, account.IsGuildCrystalDonated);
    }
}
