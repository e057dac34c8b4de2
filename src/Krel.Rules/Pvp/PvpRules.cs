namespace Krel.Rules;

/// <summary>The price and the daily share of PVP tickets, and what a season pays by tier.</summary>
public static class PvpRules
{
    public const int TicketPrice = 200;

    /// <summary>The crystals that a match pays, won or lost, beside the season's reward.</summary>
    public const int WinCrystals = 300;
    public const int LossCrystals = 100;

    /// <summary>Each midnight UTC tops the tickets up to this many; bought ones beyond it are kept.</summary>
    public const int DailyTickets = 10;

    /// <summary>The season ends as a Monday begins, UTC.</summary>
    public const DayOfWeek SeasonEnds = DayOfWeek.Monday;

    /// <summary>The rubies of every tier that the share of the board decides.</summary>
    public const int ShareTierRubies = 40;

    /// <summary>The last rank, counted from 0, of each of the six tiers that the place decides.</summary>
    public static IReadOnlyList<int> RankCut { get; } = [0, 1, 2, 9, 49, 99];

    public static IReadOnlyList<int> RubyByPlace { get; } = [1000, 900, 800, 600, 300, 100];

    public static IReadOnlyList<int> CrystalByPlace { get; } = [20000, 16000, 13000, 10000, 7000, 5000];

    /// <summary>The highest share of the board, rank ÷ players, of each of the four further tiers.</summary>
    public static IReadOnlyList<float> ShareCut { get; } = [0.1f, 0.3f, 0.6f, 1.0f];

    public static IReadOnlyList<int> CrystalByShare { get; } = [3600, 2400, 1500, 1000];

    public const int Tiers = 10;

    /// <summary>The tier, 1 being the best, of a rank counted from 0 on a board of so many players.</summary>
    public static int TierOf(int rank, int players) => RankTiers.Of(Math.Max(0, rank), Math.Max(1, players));

    public static SeasonReward RewardOf(int tier) => tier <= RankCut.Count
        ? new SeasonReward(CrystalByPlace[tier - 1], RubyByPlace[tier - 1])
        : new SeasonReward(CrystalByShare[tier - RankCut.Count - 1], ShareTierRubies);

    /// <summary>The moment the season that runs at a moment ends: the next Monday 00:00 UTC, a week ahead on a Monday.</summary>
    public static DateTime SeasonEnd(DateTime utcNow)
    {
        var today = utcNow.Date;
        var days = ((int)SeasonEnds - (int)today.DayOfWeek + 7) % 7;
        return today.AddDays(days == 0 ? 7 : days);
    }

    /// <summary>The Monday 00:00 UTC on which the season that runs at a moment began.</summary>
    public static DateOnly SeasonStart(DateOnly today) => today.AddDays(-(((int)today.DayOfWeek - (int)SeasonEnds + 7) % 7));
}

/// <summary>What a season's tier pays.</summary>
public readonly record struct SeasonReward(int Crystals, int Rubies);
