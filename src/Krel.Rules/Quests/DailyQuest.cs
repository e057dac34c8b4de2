namespace Krel.Rules;

/// <summary>The target and the reward of one daily quest.</summary>
public sealed record DailyQuest(int Target, int Reward, string Goods = "crystal")
{
    /// <summary>Also counts as done for a player who has no card left to draw for.</summary>
    public const string DrawKey = "do_gacha";

    public static IReadOnlyDictionary<string, DailyQuest> All { get; } = new Dictionary<string, DailyQuest>
    {
        ["complete_ruin"] = new(30, 1000),
        ["buy_ruin_shop"] = new(1, 1000),
        ["complete_pvp"] = new(10, 1000),
        ["complete_boss"] = new(10, 1000),
        ["complete_daily_routine"] = new(30, 100, "ruin_ticket"),
        [DrawKey] = new(1, 3000),
    };

    public static DailyQuest Of(string key) => All.GetValueOrDefault(key) ?? new(0, 0);
}
