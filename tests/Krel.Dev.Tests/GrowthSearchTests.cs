using Krel.Dev.Bench;
using Krel.Server;

namespace Krel.Dev.Tests;

/// <summary>The growth search on a toy pace whose answer is known, in place of the scripted players.</summary>
public sealed class GrowthSearchTests
{
    /// <summary>Seeds that come a little sooner and later than is typical.</summary>
    static readonly double[] SeedFactors = [0.9, 1, 1.08];

    [Theory]
    [InlineData(1.05)]
    [InlineData(0.95)]
    public void Finds_a_table_that_centres_the_seeds_on_every_bounded_aim_from_one_that_is_off_by_a_factor(double factor)
    {
        var answer = Balance.LevelGrowth.ToArray();
        (int Level, double Digits)[] table = [.. answer.Select((knot, i) => (knot.Level, i == 0 ? knot.Digits : knot.Digits * factor))];
        var batches = 0;

        var plays = new GrowthSearch((tables, until) => { batches++; return [.. tables.Select(t => Play(t, answer, until))]; }, TextWriter.Null)
            .Tune(table, PacingBenchmark.LastLevel);

        foreach (var (level, _) in table.Where(knot => knot.Level is > 1 and <= PacingBenchmark.LastLevel))
        {
            var awake = plays.Select(play => ScriptedPlayer.AwakeHours(play.Hours(level))).ToArray();
            var misses = awake.Select(hours => Math.Log10(hours / GrowthSearch.Aim(level))).ToArray();
            Assert.All(awake, hours => Assert.InRange(hours, GrowthSearch.Band(level).Least, GrowthSearch.Band(level).Most));
            if (GrowthSearch.Bounds.Any(bound => bound.Level == level))
            {
                Assert.True(Math.Abs(misses.Max() + misses.Min()) / 2 < Math.Log10(1.06), $"level {level}: {string.Join(", ", misses)}");
            }
        }

        Assert.All(table.Zip(table.Skip(1)), pair => Assert.True(pair.Second.Digits >= pair.First.Digits));
        Assert.InRange(batches, 1, 3 * (table.Length - 3));
    }

    /// <summary>
    /// Each level takes its share of the aims' hours awake, a decade longer for every 1.5 digits of growth short of the answer's,
    /// so that the answer's table centres the seeds on the aims.
    /// </summary>
    static Played[] Play((int Level, double Digits)[] table, (int Level, double Digits)[] answer, int until) =>
    [
        .. SeedFactors.Select(seed =>
        {
            var awake = 0.0;
            var reached = new List<double?> { 0 };
            for (var level = 2; level <= until; level++)
            {
                var share = Math.Max(1e-4, GrowthSearch.Aim(level) - GrowthSearch.Aim(level - 1));
                awake += seed * share * Math.Pow(10, (Digits(answer, level - 1) - Digits(table, level - 1)) / 1.5);
                reached.Add(GameHours(awake));
            }

            return new Played([.. reached], 0);
        }),
    ];

    static double Digits((int Level, double Digits)[] table, int level)
    {
        var next = Array.FindIndex(table, knot => knot.Level > level);
        var (from, to) = (table[next - 1], table[next]);
        return double.Lerp(from.Digits, to.Digits, (double)(level - from.Level) / (to.Level - from.Level));
    }

    /// <summary>The game hours after which the scripted player has been awake so long: eight hours, then sixteen a day.</summary>
    static double GameHours(double awake) =>
        awake <= 8 ? awake : 16 + 24 * Math.Floor((awake - 8) / 16) + (awake - 8) % 16;
}
