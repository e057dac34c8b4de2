using System.CommandLine;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>
/// Searches the entries of <see cref="Balance.LevelGrowth"/> with which the scripted players keep the intended pace, one
/// milestone after another, and prints the whole table to be copied into Balance.
/// </summary>
static class TuneCommand
{
    /// <summary>Near enough: the hours may be this factor away from the goal.</summary>
    const double Tolerance = 1.12;

    const int MostTries = 8;

    /// <summary>Each level here has an entry in the table. The hours lie between the bounds that the pace must keep.</summary>
    public static IReadOnlyList<(int Level, double Hours)> Goals { get; } =
        [(50, 0.7), (100, 2.1), (150, 5.7), (200, 17), (300, 76), (500, 510)];

    static readonly int[] Seeds = [1, 2, 3];

    public static Command Create()
    {
        var command = new Command("tune", "Finds the level growth that gives the intended pace, to be copied into Balance.");
        command.SetAction(_ => Tune());
        return command;
    }

    static void Tune()
    {
        var table = Balance.LevelGrowth;
        foreach (var (level, hours) in Goals)
        {
            var entry = Array.FindIndex(table, knot => knot.Level == level);

            // Never below the entry before it: gaining a level must not weaken the hero.
            var lowest = table[entry - 1].Digits;
            var tries = new List<(double Digits, double Miss)>();
            for (var digits = table[entry].Digits; tries.Count < MostTries; digits = Next(tries, lowest))
            {
                table[entry].Digits = Math.Round(Math.Max(digits, lowest), 3);
                var miss = Math.Log(Hours(level, hours) / hours);
                tries.Add((table[entry].Digits, miss));
                Console.WriteLine(FormattableString.Invariant($"level {level} at {table[entry].Digits:0.###} digits: {Math.Exp(miss) * hours:0.##} hours"));
                if (Math.Abs(miss) < Math.Log(Tolerance) || (table[entry].Digits <= lowest && miss < 0))
                {
                    break;
                }
            }

            table[entry].Digits = tries.MinBy(trial => Math.Abs(trial.Miss)).Digits;
        }

        Console.WriteLine(string.Join(", ", table.Select(knot => FormattableString.Invariant($"({knot.Level}, {knot.Digits:0.###})"))));
    }

    /// <summary>The mean, in logarithms, over the seeds; far too slow counts as three times the goal.</summary>
    static double Hours(int level, double goal)
    {
        var hours = Seeds.AsParallel().Select(seed =>
        {
            using var player = new ScriptedPlayer(seed);
            return player.PlayUntil(level, 3 * goal) ? player.Played.TotalHours : 3 * goal;
        });
        return Math.Exp(hours.Average(Math.Log));
    }

    /// <summary>
    /// More digits make the level come sooner. The first step guesses; later ones draw a line through the two tries that lie
    /// nearest the goal on either side, or through the last two.
    /// </summary>
    static double Next(List<(double Digits, double Miss)> tries, double lowest)
    {
        if (tries.Count == 1)
        {
            return tries[0].Digits + (tries[0].Miss > 0 ? 0.3 : -0.3);
        }

        var early = tries.Where(trial => trial.Miss < 0).MaxBy(trial => trial.Miss);
        var late = tries.Where(trial => trial.Miss > 0).MinBy(trial => trial.Miss);
        var (a, b) = early != default && late != default ? (early, late) : (tries[^2], tries[^1]);
        if (Math.Abs(a.Miss - b.Miss) < 1e-9)
        {
            return b.Digits + (b.Miss > 0 ? 0.5 : -0.5);
        }

        var guess = a.Digits - a.Miss * (b.Digits - a.Digits) / (b.Miss - a.Miss);

        // A line through tries on one side may overshoot far.
        var step = Math.Clamp(guess - b.Digits, -1.5, 1.5);
        return Math.Max(lowest, b.Digits + step);
    }
}
