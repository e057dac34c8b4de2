namespace Krel.Server.Guilds;

/// <summary>A member or applicant as the lists show them.</summary>
sealed record GuildPerson(
    string Uid, string Nickname, int Level, double Highscore, int LastAttendance, int GuildBossTicket, bool IsGuildCrystalDonated);

/// <summary>Describes the people of a guild, players and rivals alike.</summary>
static class GuildPeople
{
    public static bool IsRival(string uid) => Rivals.Find(uid) is not null;

    /// <summary>Spares making a rival's whole account only to name it.</summary>
    public static string NicknameOf(World world, string uid) => Rivals.Find(uid)?.Nickname ?? world.Find(uid)?.Nickname ?? "";

    public static GuildPerson Describe(World world, string uid)
    {
        var account = world.Find(uid)!;
        return new GuildPerson(uid, account.Nickname, account.PlayerLevel, account.Highscore,
            account.GroupAttendance[Account.GuildClass], account.GuildBossTicket, account.IsGuildCrystalDonated);
    }
}
