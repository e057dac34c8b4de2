using System.CommandLine;
using System.Globalization;
using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>
/// Searches the entries of <see cref="Balance.LevelGrowth"/> with which the scripted players of every seed keep the intended
/// pace, all entries at once, and prints the whole table to be copied into Balance.
/// </summary>
/// <remarks>
/// Each round plays all seeds up to the last goal with one table and then moves every entry by the mean miss of its level:
/// a digit more growth brings a level sooner by about a digit of pay, the pay is the score to the power of
/// <see cref="Balance.RunPayPower"/>, and the score is the damage to a power of 1/1.1. The
/// misses are taken in hours awake, so that a level that comes just after a night is not counted as a whole night late.
/// </remarks>
static class TuneCommand
{
    /// <summary>Near enough: each entry's level may come this factor away from its aim.</summary>
    const double Tolerance = 1.15;

    /// <summary>Bounds are met with this much room, so that another seed or a small change does not cross them.</summary>
    const double Margin = 1.1;

    const int MostRounds = 6;

    /// <summary>The share of the miss that a round makes up; less than all, since the entries pull on each other.</summary>
    const double Damping = 0.8;

    /// <summary>The most that an entry moves in a round.</summary>
    const double LongestStep = 1.5;

    const double GivingUpHours = 1500;

    /// <summary>The most of the experience curve's climb between two entries that the level's own growth may make up.</summary>
    const double SteepestShare = 0.55;

    /// <summary>The levels of the intended pace whose hours the pacing benchmark prints and checks against <see cref="Bounds"/>.</summary>
    static readonly int[] Figures = [50, 100, 150, 200, 300, 500];

    public static IReadOnlyList<(int Level, double Hours)> Goals { get; } = [.. Balance.IntendedPace.Where(goal => Figures.Contains(goal.Level))];

    /// <summary>The hours within which each goal's level must come, as the pacing benchmark checks them.</summary>
    public static IReadOnlyList<(double Least, double Most)> Bounds { get; } = [(0.5, 1), (1.5, 3), (4, 8), (12, 24), (48, 120), (360, 720)];

    static readonly int[] Seeds = [1, 2, 3];

    public static Command Create()
    {
        var from = new Option<string?>("--from") { Description = "A table to start from instead of Balance's, as it prints it: (level, digits), ..." };
        var check = new Option<bool>("--check") { Description = "Measures the table once and changes nothing." };
        var command = new Command("tune", "Finds the level growth that gives the intended pace, to be copied into Balance.") { from, check };
        command.SetAction(result => Tune(result.GetValue(from), result.GetValue(check)));
        return command;
    }

    static void Tune(string? from, bool isCheck)
    {
        var table = Balance.LevelGrowth;
        if (from is not null)
        {
            Load(table, from);
        }

        var entries = Enumerable.Range(0, table.Length).Where(i => table[i].Level > 1 && table[i].Level <= PacingBenchmark.LastLevel).ToArray();
        var runsPerHour = 0.0;
        for (var round = 1; round <= (isCheck ? 1 : MostRounds); round++)
        {
            Console.WriteLine($"round {round}: {Print(table)}");
            var plays = Seeds.AsParallel().AsOrdered().Select(Play).ToList();
            runsPerHour = plays.Average(play => play.RunsPerHour);

            var misses = entries.Select(i =>
            {
                var (level, aim) = (table[i].Level, Pace.Hours(table[i].Level));
                var miss = plays.Average(play => Math.Log10(ScriptedPlayer.AwakeHours(play.Hours(level)) / ScriptedPlayer.AwakeHours(aim)));
                Console.WriteLine(FormattableString.Invariant(
                    $"  level {level} at {table[i].Digits:0.###}: {string.Join(" / ", plays.Select(play => $"{play.Hours(level):0.##}"))} hours, aiming at {aim:0.##}"));
                return miss;
            }).ToArray();

            var isInside = plays.All(play => Goals.Zip(Bounds).All(pair =>
                play.Hours(pair.First.Level) >= Margin * pair.Second.Least && play.Hours(pair.First.Level) <= pair.Second.Most / Margin)
                && play.LongestWait <= 48 / Margin);
            Console.WriteLine(FormattableString.Invariant($"  longest waits {string.Join(" / ", plays.Select(play => $"{play.LongestWait:0.##}"))} hours, {(isInside ? "inside" : "outside")} the bounds"));
            if (isCheck || (isInside && misses.All(miss => Math.Abs(miss) < Math.Log10(Tolerance))))
            {
                break;
            }

            // Too late wants more growth. The entries stay rising, since gaining a level must not weaken the hero, and the level
            // alone may climb only a share of the experience curve between two entries: the rest has to come from what the hero
            // owns, or a little more strength would bring all the levels between them at once. Where that holds an entry back,
            // the one before it takes half of the rest, so that the two move together.
            var wished = entries.Zip(misses).Select(pair => table[pair.First].Digits
                + Math.Clamp(Damping * RunShape.EnemyHpPower / Balance.RunPayPower * pair.Second, -LongestStep, LongestStep)).ToArray();
            for (var e = wished.Length - 1; e > 0; e--)
            {
                var excess = wished[e] - wished[e - 1] - Steepest(table, entries[e]);
                if (excess > 0)
                {
                    wished[e - 1] += excess / 2;
                }
            }

            foreach (var (i, digits) in entries.Zip(wished))
            {
                table[i].Digits = Math.Round(Math.Clamp(digits, table[i - 1].Digits, table[i - 1].Digits + Steepest(table, i)), 3);
            }

            for (var i = entries[^1] + 1; i < table.Length; i++)
            {
                table[i].Digits = Math.Max(table[i].Digits, table[i - 1].Digits);
            }
        }

        Console.WriteLine("LevelGrowth: " + Print(table));

        // The yardstick assumes this many runs an hour; a figure far from it calls for another tuning after it is copied.
        Console.WriteLine(FormattableString.Invariant($"RunsPerHour: {runsPerHour:0}"));
    }

    sealed record Played(TimeSpan?[] Reached, double RunsPerHour, double LongestWait)
    {
        public double Hours(int level) => Reached[level - 1]?.TotalHours ?? GivingUpHours;
    }

    /// <summary>The most that the entry may lie above the one before it.</summary>
    static double Steepest((int Level, double Digits)[] table, int entry) => SteepestShare * RunShape.EnemyHpPower
        * Math.Log10(PlayerLevels.ExpToLeave(table[entry].Level) / PlayerLevels.ExpToLeave(table[entry - 1].Level));

    static Played Play(int seed)
    {
        using var player = new ScriptedPlayer(seed);
        player.PlayUntil(PacingBenchmark.LastLevel, GivingUpHours);
        return new(
            [.. Enumerable.Range(1, PacingBenchmark.LastLevel).Select(player.ReachedAt)],
            player.Account.JourneyCount / player.Played.TotalHours,
            player.ReachedAt(PacingBenchmark.LastLevel) is null ? GivingUpHours : player.LongestWait(PacingBenchmark.LastLevel).TotalHours);
    }

    static string Print((int Level, double Digits)[] table) =>
        string.Join(", ", table.Select(knot => FormattableString.Invariant($"({knot.Level}, {knot.Digits:0.###})")));

    /// <summary>Reads the digits of the levels that the text names; the table keeps its levels.</summary>
    static void Load((int Level, double Digits)[] table, string text)
    {
        var numbers = text.Split(['(', ')', ',', ' '], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => double.Parse(number, CultureInfo.InvariantCulture)).Chunk(2);
        foreach (var pair in numbers)
        {
            var entry = Array.FindIndex(table, knot => knot.Level == (int)pair[0]);
            if (entry < 0)
            {
                throw new ArgumentException($"The table has no entry for level {pair[0]}.");
            }

            table[entry].Digits = pair[1];
        }
    }
}
