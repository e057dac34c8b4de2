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

    /// <summary>The intended pace past its first entry. Each level here has an entry in the table too.</summary>
    public static IReadOnlyList<(int Level, double Hours)> Goals { get; } = [.. Balance.IntendedPace.Skip(1)];

    /// <summary>The hours within which each goal's level must come, as the pacing benchmark checks them.</summary>
    public static IReadOnlyList<(double Least, double Most)> Bounds { get; } = [(0.5, 1), (1.5, 3), (4, 8), (12, 24), (48, 120), (360, 720)];

    /// <summary>A goal moved later stays this far inside its upper bound.</summary>
    const double LatestAim = 0.8;

    static readonly int[] Seeds = [1, 2, 3];

    static double runsPerHour;

    public static Command Create()
    {
        var command = new Command("tune", "Finds the level growth that gives the intended pace, to be copied into Balance.");
        command.SetAction(_ => Tune());
        return command;
    }

    static void Tune()
    {
        var aims = Goals.Select(goal => goal.Hours).ToArray();
        for (var goal = 0; goal < Goals.Count; goal++)
        {
            var miss = TuneEntry(Goals[goal].Level, aims[goal], out var isFlat);

            // A level that comes too soon even without growth since the one before leaves too little time between the two:
            // the one before must come later, within its bounds.
            if (isFlat && miss < -Math.Log(Tolerance) && goal > 0 && aims[goal - 1] < LatestAim * Bounds[goal - 1].Most)
            {
                aims[goal - 1] = Math.Min(LatestAim * Bounds[goal - 1].Most, aims[goal - 1] * Math.Exp(-miss / 2));
                goal -= 2;
            }
        }

        var table = Balance.LevelGrowth;
        Console.WriteLine("LevelGrowth: " + string.Join(", ", table.Select(knot => FormattableString.Invariant($"({knot.Level}, {knot.Digits:0.###})"))));

        // The yardstick assumes this many runs an hour; a figure far from it calls for another tuning after it is copied.
        Console.WriteLine(FormattableString.Invariant($"RunsPerHour: {runsPerHour:0}"));
    }

    /// <summary>Sets the table's entry for the level to the digits that come nearest the hours; returns the miss in logarithms.</summary>
    static double TuneEntry(int level, double hours, out bool isFlat)
    {
        var table = Balance.LevelGrowth;
        var entry = Array.FindIndex(table, knot => knot.Level == level);

        // Never below the entry before it: gaining a level must not weaken the hero.
        var lowest = table[entry - 1].Digits;
        var tries = new List<(double Digits, double Miss)>();
        for (var digits = table[entry].Digits; tries.Count < MostTries; digits = Next(tries, lowest))
        {
            table[entry].Digits = Math.Round(Math.Max(digits, lowest), 3);
            var miss = Math.Log(Hours(level, hours) / hours);
            tries.Add((table[entry].Digits, miss));
            Console.WriteLine(FormattableString.Invariant($"level {level} at {table[entry].Digits:0.###} digits: {Math.Exp(miss) * hours:0.##} hours, aiming at {hours:0.##}"));
            if (Math.Abs(miss) < Math.Log(Tolerance) || (table[entry].Digits <= lowest && miss < 0))
            {
                break;
            }
        }

        // Even the lowest entry may come too soon; then it is the best there is.
        var best = tries.MinBy(trial => Math.Abs(trial.Miss));
        isFlat = tries.Any(trial => trial.Digits <= lowest && trial.Miss < 0);
        if (isFlat)
        {
            best = tries.First(trial => trial.Digits <= lowest);
        }

        table[entry].Digits = best.Digits;
        return best.Miss;
    }

    /// <summary>The mean, in logarithms, over the seeds; far too slow counts as three times the goal.</summary>
    static double Hours(int level, double goal)
    {
        var plays = Seeds.AsParallel().Select(seed =>
        {
            using var player = new ScriptedPlayer(seed);
            var hours = player.PlayUntil(level, 3 * goal) ? player.Played.TotalHours : 3 * goal;
            return (Hours: hours, RunsPerHour: player.Account.JourneyCount / player.Played.TotalHours);
        }).ToList();
        runsPerHour = plays.Average(play => play.RunsPerHour);
        return Math.Exp(plays.Average(play => Math.Log(play.Hours)));
    }

    /// <summary>
    /// More digits make the level come sooner. The first step guesses; later ones draw a line through the two tries that lie
    /// nearest the goal on either side, or through the last two.
    /// </summary>
    static double Next(List<(double Digits, double Miss)> tries, double lowest)
    {
        if (tries.Count == 1)
        {
            return tries[0].Digits + (tries[0].Miss > 0 ? 0.5 : -0.5);
        }

        var early = tries.Where(trial => trial.Miss < 0).OrderBy(trial => trial.Miss).LastOrDefault();
        var late = tries.Where(trial => trial.Miss > 0).OrderBy(trial => trial.Miss).FirstOrDefault();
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
