using System.Globalization;

namespace Krel.Game.Social;

/// <summary>A member or an applicant of a guild, as the server lists them. Applicants carry only a nickname, uid, level and score.</summary>
public sealed class ApplicantInfoClass
{
    public string nickname = "";

    /// <summary>Whom a kick, hand-over, acceptance or refusal is about.</summary>
    public string uid = "";
    public int playerLevel;

    /// <summary>The UTC day of the last guild attendance, digits yyyyMMdd; 0 for a member who never attended.</summary>
    public int lastAttendance;
    public int guildBossTicketCount;
    public bool crystalDonated;
    public double highscore;

    public static ApplicantInfoClass From(JSONObject entry) => new()
    {
        nickname = entry.GetField("nickname")?.ToString() ?? "",
        uid = entry.GetField("uid")?.ToString() ?? "",
        playerLevel = Whole(entry, "level"),
        lastAttendance = Whole(entry, "last_attendance"),
        guildBossTicketCount = Whole(entry, "guild_boss_ticket"),
        crystalDonated = entry.IsTrue("is_guild_crystal_donated"),
        highscore = double.TryParse(entry.GetField("highscore")?.ToString(), CultureInfo.InvariantCulture, out var score) ? score : 0,
    };

    /// <summary>Whole days from the last attendance to now; null when it is no date.</summary>
    public int? DaysSinceAttendance(DateTime utcNow)
    {
        var (year, month, day) = (lastAttendance / 10000, lastAttendance % 10000 / 100, lastAttendance % 100);
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month))
        {
            return null;
        }

        return (int)Math.Floor((utcNow - new DateTime(year, month, day, 0, 0, 0, DateTimeKind.Utc)).TotalDays);
    }

    static int Whole(JSONObject entry, string key) =>
        int.TryParse(entry.GetField(key)?.ToString(), CultureInfo.InvariantCulture, out var value) ? value : 0;
}
