namespace Krel.Rules;

/// <summary>The limits, prices and rewards of guilds.</summary>
public static class GuildRules
{
    public const string Master = "master";
    public const int MaxMembers = 20;
    public const int MaxApplications = 20;
    public const int FlagCount = 48;

    /// <summary>In crystals.</summary>
    public const int FoundingPrice = 5000;

    public const int DailyBossTickets = 3;
    public const int AttendanceMemberPoints = 100;
    public const int AttendanceGuildPoints = 50;

    public const int MemberPointsPerRuby = 20;
    public const int GuildPointsPerRuby = 10;
    public const int CrystalDonation = 1000;
    public const int CrystalDonationMemberPoints = 200;
    public const int CrystalDonationGuildPoints = 100;

    public const int DailyRuinTickets = 200;

    /// <summary>In member points.</summary>
    public const int RuinTicketPrice = 10;

    /// <summary>A pack costs as many member points as it holds crystals.</summary>
    public static IReadOnlyList<int> CrystalPacks { get; } = [100, 1000, 10000];

    public static IReadOnlyList<int> RuinTicketPacks { get; } = [10, 50, 100];

    public static int ExpToLeave(int level) => level * level * 1000;
}
