/*
 * Lets a player put level points into stats and turns these into bonuses. Free points are worked
 * out from the level and PlayerLevelStat, so Upgrade only raises a count and Reset only clears the
 * counts.
 */
using Krel.Rules;

namespace Krel.Server.StatPoints;

/// <summary>Spending and taking back the points that the player's level earns, and their bonuses.</summary>
sealed class StatPointFeature : Feature
{
    public override void Complete(Account account)
    {
        foreach (var (key, _) in StatPointRules.Stats)
        {
            // Keeps existing counts; Upgrade's increment would throw on a missing key.
            account.PlayerLevelStat.TryAdd(key, 0);
        }
    }

    public override void AddBonuses(World world, Account account, Bonuses bonuses)
    {
        foreach (var (key, multiplier) in StatPointRules.Stats)
        {
            // Percent to fraction: 25 becomes 0.25. The key must be one of Buffs.All, or
            // Bonuses.Add throws.
            bonuses.Add(key, StatPointRules.Percent(multiplier, account.PlayerLevelStat.GetValueOrDefault(key)) / 100.0);
        }
    }

    [Event("upgrade_stat")]
    static void Upgrade(Request request)
    {
        var account = request.Account;
        var key = request.Args.OneOf("target_stat", StatPointRules.Stats.Select(stat => stat.Key));
        Refusal.Unless(StatPointRules.FreePoints(account.PlayerLevel, account.PlayerLevelStat) > 0, "no_stat_point");
        account.PlayerLevelStat[key]++;
    }

    [Event("reset_stat_point")]
    static void Reset(Request request)
    {
        var account = request.Account;
        Refusal.If(account.PlayerLevelStat.Values.Sum() == 0, "nothing_to_reset");
        account.Spend(Goods.Crystal, StatPointRules.ResetPrice);
        // Keeps the keys, which Upgrade needs.
        account.PlayerLevelStat = account.PlayerLevelStat.Keys.ToDictionary(key => key, _ => 0);
    }
}
