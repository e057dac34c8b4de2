using System.CommandLine;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>Searches the entries of <see cref="Balance.LevelGrowth"/> with which the scripted player keeps the intended pace.</summary>
static class TuneCommand
{
    const double Precision = 0.1;
    const double MostDigitsPerLevel = 0.035;

    /// <summary>Each level here has an entry in the table.</summary>
    public static IReadOnlyList<(int Level, double Hours)> Goals { get; } =
        [(20, 0.07), (50, 0.6), (100, 2), (150, 5), (300, 72), (500, 450)];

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
            // Never below the entry before it: gaining a level must not weaken the hero.
            var entry = Array.FindIndex(table, knot => knot.Level == level);
            var slow = table[entry - 1].Digits;
            var fast = slow + 1 + (level - table[entry - 1].Level) * MostDigitsPerLevel;
            while (fast - slow > Precision)
            {
                var middle = table[entry].Digits = Math.Round((slow + fast) / 2, 2);
                using var player = new ScriptedPlayer(seed: 1);
                (slow, fast) = player.PlayUntil(level, hours) ? (slow, middle) : (middle, fast);
            }

            table[entry].Digits = fast;
            Console.WriteLine(FormattableString.Invariant($"({level}, {fast:0.##}),"));
        }
    }
}
