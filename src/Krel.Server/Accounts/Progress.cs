namespace Krel.Server;

/// <summary>The counts that quests watch: lifetime statistics and the counts of the day.</summary>
public static class Progress
{
    static readonly string[] CardGrades = ["crude", "normal", "rare", "legend", "limited"];

    /// <summary>The statistic that counts the levels gained by cards of a rank from 0 to 4.</summary>
    public static string CardLevelUps(int rank) => $"card_level_level_up_{CardGrades[rank]}_card";

    public static Statistic Statistic(this Account account, string key) => account.Statistics.GetValueOrDefault(key) ?? new();

    /// <summary>Adds to "statistics.KEY.give".</summary>
    public static void Count(this Account account, string key, double amount = 1)
    {
        var statistic = account.Statistic(key);
        account.Statistics[key] = statistic with { Give = Math.Min(statistic.Give + amount, Balance.MaxAmount) };
    }

    /// <summary>Adds to "statistics.KEY.consume".</summary>
    public static void CountConsumed(this Account account, string key, double amount = 1)
    {
        var statistic = account.Statistic(key);
        account.Statistics[key] = statistic with { Consume = Math.Min(statistic.Consume + amount, Balance.MaxAmount) };
    }

    /// <summary>Counts one of the <see cref="Deeds"/> for today's quest and for the lifetime statistic of the same key.</summary>
    public static void CountDeed(this Account account, string deed, int times = 1)
    {
        account.DailyQuest[deed] = account.DailyQuest.GetValueOrDefault(deed) + times;
        account.Count(deed, times);
    }

    /// <summary>The client fails on a statistic that it reads and does not find.</summary>
    internal static Dictionary<string, Statistic> StartingStatistics() =>
        Goods.Keys.Concat(Deeds.All).Concat(CardGrades.Select((_, rank) => CardLevelUps(rank))).ToDictionary(key => key, _ => new Statistic());
}
