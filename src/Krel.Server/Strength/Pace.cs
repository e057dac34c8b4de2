using Krel.Rules;

namespace Krel.Server;

/// <summary>How strong a player is at a level: the yardstick for ruins, bosses, towers and rivals.</summary>
public static class Pace
{
    /// <summary>
    /// The score of a typical run. Levels come as fast as the score allows, so it is the level's experience spread over the runs
    /// that the level is meant to take, whatever the score is made of.
    /// </summary>
    public static double TypicalScore(int level) =>
        Balance.FirstScore * level + PlayerLevels.ExpToLeave(level) / (1 + Math.Pow(level / Balance.SlowdownLevel, Balance.SlowdownPower));

    public static double TypicalDamage(int level) => Math.Pow(TypicalScore(level), RunShape.EnemyHpPower);

    /// <summary>The factor that the player's level itself puts on the damage.</summary>
    public static double LevelGrowth(int level)
    {
        var knots = Balance.LevelGrowth;
        var next = Array.FindIndex(knots, knot => knot.Level > level);
        if (next <= 0)
            return Math.Pow(10, knots[next == 0 ? 0 : ^1].Digits);

        var (from, to) = (knots[next - 1], knots[next]);
        return Math.Pow(10, double.Lerp(from.Digits, to.Digits, (double)(level - from.Level) / (to.Level - from.Level)));
    }
}
