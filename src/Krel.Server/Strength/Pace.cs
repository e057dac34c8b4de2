using Krel.Rules;

namespace Krel.Server;

/// <summary>How strong a player is at a level: the yardstick for ruins, bosses, towers and rivals.</summary>
public static class Pace
{
    /// <summary>
    /// The score of a typical run. Levels come as fast as the score allows, so it is the level's experience spread over the runs
    /// that the level is meant to take, whatever the score is made of.
    /// </summary>
    public static double TypicalScore(int level) => Balance.FirstScore * level + PlayerLevels.ExpToLeave(level) / RunsPerLevel(level);

    /// <summary>The hours in which a player who keeps the intended pace reaches the level.</summary>
    public static double Hours(double level)
    {
        var (from, to) = Segment(level);
        return from.Hours * Math.Pow(level / from.Level, Exponent(from, to));
    }

    /// <summary>The runs that a player who keeps the pace plays at the level, at least one.</summary>
    public static double RunsPerLevel(int level)
    {
        var (from, to) = Segment(level);
        return Math.Max(1, Balance.RunsPerHour * Exponent(from, to) * Hours(level) / level);
    }

    /// <summary>The two entries of the intended pace whose power of the level holds at this level.</summary>
    static ((int Level, double Hours) From, (int Level, double Hours) To) Segment(double level)
    {
        var knots = Balance.IntendedPace;
        var next = Math.Clamp(Array.FindIndex(knots, knot => knot.Level > level), 1, knots.Length - 1);
        if (level >= knots[^1].Level)
            next = knots.Length - 1;
        return (knots[next - 1], knots[next]);
    }

    static double Exponent((int Level, double Hours) from, (int Level, double Hours) to) =>
        Math.Log(to.Hours / from.Hours) / Math.Log((double)to.Level / from.Level);

    /// <summary>What a run pays for each point of its score at the level: see <see cref="Balance.RunPayPower"/>.</summary>
    public static double PayPerScore(double score, int level) =>
        score <= 0 ? 1 : Math.Pow(score / TypicalScore(level), Balance.RunPayPower - 1);

    /// <summary>
    /// The experience that a run pays for so much, before the hot time and the boosters: beyond <see cref="Balance.RunExpKnee"/>
    /// typical scores of the level, the rest counts with the power <see cref="Balance.RunExpPowerBeyondKnee"/>.
    /// </summary>
    public static double RunExp(double exp, int level)
    {
        var knee = Balance.RunExpKnee * TypicalScore(level);
        return exp <= knee ? exp : knee * Math.Pow(exp / knee, Balance.RunExpPowerBeyondKnee);
    }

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
