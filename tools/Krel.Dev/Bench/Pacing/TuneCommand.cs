/*
 * Measures growth tables by playing them with a fixed set of seeds and compares the hours with the
 * bounds of GrowthSearch. Tune measures or searches for one table, while Vary measures a table and
 * its one-entry variations; both go through PlayElsewhere. That starts this program again with the
 * hidden play command for each pair of table and seed, and PlayHere in the child loads the table,
 * plays and prints two lines for the parent to parse. The printed form of a table is thus also the
 * format passed between processes.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Krel.Server;
using Krel.Server.Guilds;

namespace Krel.Dev.Bench;

/// <summary>
/// Searches the entries of <see cref="Balance.LevelGrowth"/> with which the scripted players of every seed keep the intended
/// pace (see <see cref="GrowthSearch"/>), prints the whole table and, if asked, writes it into Balance.
/// </summary>
/// <remarks>
/// The growth table is read by the whole server, so each play with a table of its own runs in a process of its own, as many
/// at once as there are processors.
/// </remarks>
static partial class TuneCommand
{
    /// <summary>
    /// Shared by the command's definition and the child's arguments, which must agree for the child
    /// to start.
    /// </summary>
    const string PlayName = "tune-play";

    /// <summary>
    /// A seed's position here is also its column in the results of PlayElsewhere.
    /// </summary>
    static readonly int[] Seeds = [1, 2, 3];

    public static Command Create()
    {
        var from = new Option<string?>("--from") { Description = "A table to start from instead of Balance's, as it prints it: (level, digits), ..." };
        var check = new Option<bool>("--check") { Description = "Measures the table once and changes nothing." };
        var write = new Option<bool>("--write") { Description = "Writes the table found into src/Krel.Server/Balance.cs." };
        var vary = new Option<double>("--vary") { Description = "Measures the table with each entry up to the last level so many percent higher and lower, one at a time, and changes nothing." };
        var command = new Command("tune", "Finds the level growth that gives the intended pace, to be copied into Balance.") { from, check, write, vary };
        // An omitted --vary reads as 0, so zero and negative values fall through to Tune. When it
        // is positive, --check and --write are not looked at.
        command.SetAction(result => result.GetValue(vary) is > 0 and var percent
            ? Vary(result.GetValue(from), percent)
            : Tune(result.GetValue(from), result.GetValue(check), result.GetValue(write)));
        return command;
    }

    /// <summary>What each process of <see cref="PlayElsewhere"/> runs.</summary>
    public static Command PlayCommand()
    {
        var seed = new Option<int>("--seed") { Required = true };
        var until = new Option<int>("--until") { Required = true };
        var table = new Option<string>("--table") { Required = true };
        var trace = new Option<double>("--trace") { Description = "Prints where the player stands every so many hours instead." };
        var player = new Command(PlayName, "Plays one seed with a growth table and prints the hours of each level.") { seed, until, table, trace };
        player.Hidden = true;
        player.SetAction(result => PlayHere(result.GetValue(seed), result.GetValue(until), result.GetValue(table)!, result.GetValue(trace)));
        return player;
    }

    static int Tune(string? from, bool isCheck, bool isWrite)
    {
        // A copy, so that loading another table leaves this process's Balance untouched.
        var table = Balance.LevelGrowth.ToArray();
        if (from is not null)
        {
            GrowthSearch.Load(table, from);
        }

        Console.WriteLine($"from {GrowthSearch.Print(table)}");
        // A check passes a single table, so its plays are the first result. The search receives
        // PlayElsewhere as its way to measure; the lines below print and write this same array, so
        // they show whatever the search has left in it.
        var plays = isCheck ? PlayElsewhere([table], PacingBenchmark.LastLevel)[0] : new GrowthSearch(PlayElsewhere, Console.Out).Tune(table, PacingBenchmark.LastLevel);

        var isInside = true;
        foreach (var (level, least, most) in GrowthSearch.Bounds)
        {
            var hours = plays.Select(play => play.Hours(level)).ToArray();
            isInside &= hours.All(h => h >= least && h <= most);
            Console.WriteLine(FormattableString.Invariant($"hours_to_level_{level} {string.Join(" / ", hours.Select(h => $"{h:0.###}"))}"));
        }

        var waits = plays.Select(play => play.LongestWait(PacingBenchmark.LastLevel)).ToArray();
        isInside &= waits.All(wait => wait <= GrowthSearch.LongestWaitBound);
        Console.WriteLine(FormattableString.Invariant($"longest_level_gap_hours {string.Join(" / ", waits.Select(w => $"{w:0.###}"))}"));
        Console.WriteLine($"seeds {string.Join(" / ", Seeds)}: {(isInside ? "inside" : "outside")} the bounds");
        Console.WriteLine("LevelGrowth: " + GrowthSearch.Print(table));

        // The yardstick assumes this many runs an hour; a figure far from it calls for another tuning after it is copied.
        Console.WriteLine(FormattableString.Invariant($"RunsPerHour: {plays.Average(play => play.RunsPerHour):0}"));
        // --check wins over --write. The bounds do not decide whether the table is written; they
        // only set the exit code, 0 for inside and 1 for outside.
        if (isWrite && !isCheck)
        {
            Write(table);
        }

        return isInside ? 0 : 1;
    }

    /// <summary>How far the pace moves when one entry is off: the range of the seeds' hours at each bounded level.</summary>
    static int Vary(string? from, double percent)
    {
        var table = Balance.LevelGrowth.ToArray();
        if (from is not null)
        {
            GrowthSearch.Load(table, from);
        }

        // Starts at 1, so the first entry is never varied. Each other entry up to the last level
        // gives two changes, higher and then lower.
        var changes = Enumerable.Range(1, table.Length - 1).Where(i => table[i].Level <= PacingBenchmark.LastLevel)
            .SelectMany(i => new[] { (i, Sign: 1), (i, Sign: -1) }).ToArray();
        // With 5 percent, an entry of 2 digits becomes 2.1 in one table and 1.9 in the next, all
        // other entries staying as they are. The unchanged table is put in front, so table t
        // belongs to change t - 1; four varied entries make nine tables.
        var tables = changes.Select(change => table.Select((knot, k) =>
            k == change.i ? (knot.Level, Math.Round(knot.Digits * (1 + change.Sign * percent / 100), 3)) : knot).ToArray()).Prepend(table).ToArray();
        var (outside, results) = (0, PlayElsewhere(tables, PacingBenchmark.LastLevel));
        for (var t = 0; t < tables.Length; t++)
        {
            var plays = results[t];
            var isInside = GrowthSearch.Bounds.All(bound => plays.All(play => play.Hours(bound.Level) >= bound.Least && play.Hours(bound.Level) <= bound.Most))
                && plays.All(play => play.LongestWait(PacingBenchmark.LastLevel) <= GrowthSearch.LongestWaitBound);
            outside += isInside ? 0 : 1;
            // The digits are read as Item2 because the two branches that build the varied entries
            // do not agree on a name for that element. The format writes the sign out, as in +5%
            // or -5%.
            var name = t == 0 ? "as it is" : FormattableString.Invariant(
                $"level {table[changes[t - 1].i].Level} {changes[t - 1].Sign * percent:+0.#;-0.#}% ({tables[t][changes[t - 1].i].Item2:0.###})");
            var figures = GrowthSearch.Bounds.Select(bound => Range($"L{bound.Level}", plays.Select(play => play.Hours(bound.Level))))
                .Append(Range("gap", plays.Select(play => play.LongestWait(PacingBenchmark.LastLevel))));
            Console.WriteLine($"{name}: {string.Join(" ", figures)}: {(isInside ? "inside" : "outside")}");
        }

        Console.WriteLine($"{outside} of {tables.Length} tables outside the bounds");
        // Succeeds only if the unchanged table and every variation stay inside.
        return outside == 0 ? 0 : 1;

        static string Range(string name, IEnumerable<double> hours) =>
            FormattableString.Invariant($"{name} {hours.Min():0.##}-{hours.Max():0.##}");
    }

    /// <summary>Every table with every seed, each in a process of its own.</summary>
    static IReadOnlyList<Played[]> PlayElsewhere(IReadOnlyList<(int Level, double Digits)[]> tables, int until)
    {
        // Each job carries its table and seed positions, so parallel jobs write to separate slots
        // without a lock and the results keep the input order, whichever play ends first.
        var jobs = tables.SelectMany((table, t) => Seeds.Select((seed, s) => (t, s, seed, Text: GrowthSearch.Print(table)))).ToArray();
        var results = tables.Select(_ => new Played[Seeds.Length]).ToArray();
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            // Passing the arguments as a list keeps the table's text, with its spaces and
            // parentheses, one argument.
            var start = new ProcessStartInfo("dotnet",
                [Path.Combine(AppContext.BaseDirectory, "Krel.Dev.dll"), PlayName, "--seed", $"{job.seed}", "--until", $"{until}", "--table", job.Text])
            {
                RedirectStandardOutput = true,
            };
            using var process = Process.Start(start)!;
            // Reading to the end must come before waiting: a child that fills the pipe would block
            // on writing while the parent blocked on its exit.
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException($"The play of seed {job.seed} with {job.Text} failed.");
            }

            // The first line holds the hours by level from level 1 on, the second the runs an
            // hour. So "0 0.5 1.25" says that level 3 was reached after 1.25 hours. No trace is
            // requested from the child, as its lines would come before these two.
            var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            results[job.t][job.s] = new(
                [.. lines[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(number => (double?)double.Parse(number, CultureInfo.InvariantCulture))],
                double.Parse(lines[1], CultureInfo.InvariantCulture));
        });
        return results;
    }

    /// <summary>Prints the hours of every level reached, on one line, and the runs played an hour on the next.</summary>
    static void PlayHere(int seed, int until, string table, double traceHours)
    {
        // Overwrites the table that the whole process reads, so it has to happen before the player
        // is created.
        GrowthSearch.Load(Balance.LevelGrowth, table);
        using var player = new ScriptedPlayer(seed);
        // A trace interval of 0 skips this loop; 24 stops the play at 24, 48, 72 hours and so on
        // until the level is reached.
        for (var hours = traceHours; traceHours > 0 && player.Account.PlayerLevel < until; hours += traceHours)
        {
            player.PlayUntil(until, hours);
            Console.WriteLine(Trace(player));
        }

        player.PlayUntil(until, Played.GivingUpHours);
        // Stops at the first level without a time, because the reader knows a level only by its
        // position and a gap would shift all later ones.
        var reached = Enumerable.Range(1, player.Account.PlayerLevel).Select(player.ReachedAt).TakeWhile(time => time is not null);
        // The round-trip format and invariant culture let the parent parse back exactly the same
        // numbers under any locale.
        Console.WriteLine(string.Join(' ', reached.Select(time => time!.Value.TotalHours.ToString("R", CultureInfo.InvariantCulture))));
        Console.WriteLine((player.Account.JourneyCount / player.Played.TotalHours).ToString("R", CultureInfo.InvariantCulture));
    }

    /// <summary>What the player has that makes the damage, as it looks after a visit.</summary>
    static string Trace(ScriptedPlayer player)
    {
        var account = player.Account;
        // The "is var" pattern always matches; it only names the power within the expression, so
        // the default branch is not taken.
        var (damage, expFactor, guild) = player.Ponder((world, account) => Power.Of(world, account, account.NextRoundDeck) is var power
            ? (power.Damage, power.ExpFactor, world.FindGuild(account.Guild.GroupName)) : default);
        // Pace is the player's paid score over the typical score of the level: 1 is level with it,
        // 2 is twice as much.
        var score = new Krel.Rules.RunShape(damage).Score;
        var pace = score * Pace.PayPerScore(score, account.PlayerLevel) * expFactor / Pace.TypicalScore(account.PlayerLevel);
        // Large figures are shown as powers of ten, so a damage of 1000 prints as 3.00. Adding 1
        // to the gold keeps zero from becoming negative infinity, and a guild level of -1 means
        // that no guild was found.
        return FormattableString.Invariant(
            $"{player.Played.TotalHours:0.00} h level {account.PlayerLevel} damage {Math.Log10(damage):0.00} growth {Math.Log10(Pace.LevelGrowth(account.PlayerLevel)):0.00} typical {Math.Log10(Pace.TypicalDamage(account.PlayerLevel)):0.00} pace {pace:0.00}")
            + FormattableString.Invariant(
            $" gold {Math.Log10(account.Gold + 1):0.0} earned {Math.Log10(account.Statistic(Goods.Gold).Give + 1):0.00} dmg {account.DmgLevel} rage {account.RagePercentLevel}/{account.RageMultiplierLevel} multi {account.MultishotLevel} weapon {account.WeaponLevel} crystal {account.Crystal:0} ruby {account.Ruby:0} guild {guild?.Level ?? -1} hot {player.IsHotTime} boost {account.Boosters.ExpBooster > player.NowMs}");
    }

    /// <summary>Replaces the entries of the table in Balance's source, found from the folder that the command runs in.</summary>
    static void Write((int Level, double Digits)[] table)
    {
        // The path is relative to the working directory, so the command has to run from the folder
        // that contains src.
        var path = Path.Combine(Environment.CurrentDirectory, "src", "Krel.Server", "Balance.cs");
        var source = File.ReadAllText(path);
        var match = TableSource().Match(source);
        if (!match.Success)
        {
            throw new InvalidOperationException($"No level-growth table found in {path}.");
        }

        // Only the captured entries are replaced; the brackets, a trailing comma and the rest of
        // the source stay.
        File.WriteAllText(path, source[..match.Groups[1].Index] + GrowthSearch.Print(table) + source[(match.Groups[1].Index + match.Groups[1].Length)..]);
        Console.WriteLine($"written into {path}");
    }

    /// <summary>
    /// The group runs from the first opening parenthesis to the last closing one before the
    /// bracket, leaving a trailing comma outside. It cannot cross a closing square bracket, so one
    /// inside the table, even in a comment, would prevent the match.
    /// </summary>
    [GeneratedRegex(@"LevelGrowth =\s*\[\s*(\([^\]]*?\)),?\s*\]", RegexOptions.Singleline)]
    private static partial Regex TableSource();
}
