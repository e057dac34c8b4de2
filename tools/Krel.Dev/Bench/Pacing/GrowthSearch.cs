using System.Globalization;
using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>The level times of one seed's play with one table, in hours of game time, by level less one.</summary>
sealed record Played(double?[] Reached, double RunsPerHour)
{
    public const double GivingUpHours = 1500;

    public double Hours(int level) => level <= Reached.Length ? Reached[level - 1] ?? GivingUpHours : GivingUpHours;

    /// <summary>The longest wait for any one level up to this one.</summary>
    public double LongestWait(int level) => Enumerable.Range(2, level - 1).Max(next => Hours(next) - Hours(next - 1));
}

/// <summary>
/// Finds the entries of a level-growth table one after another, from the lowest level up. The time at which a level comes
/// depends only on the growth below it, so once the entries below are found, an entry is searched alone: each batch plays
/// every seed with a few values of it at once, and the next batch narrows in on where the seeds' times cross the aim.
/// </summary>
/// <remarks>
/// The aim of a level that the benchmark bounds is the geometric middle of its bounds, and the seeds are centred on it: the
/// earliest seed lies as far below it as the latest lies above it, so that all of them keep as much room as they can. Hours
/// are counted awake, so that a level just after a night is not counted a whole night late.
/// </remarks>
sealed class GrowthSearch(Func<IReadOnlyList<(int Level, double Digits)[]>, int, IReadOnlyList<Played[]>> play, TextWriter log)
{
    /// <summary>Near enough: the middle of the seeds' times lies this factor away from the aim, in hours awake.</summary>
    const double Tolerance = 1.06;

    /// <summary>Every seed keeps this factor away from the bounds, so that another seed or a small change does not cross them.</summary>
    const double Margin = 1.1;

    /// <summary>A level without bounds may come this factor away from its aim before its entry is moved.</summary>
    const double Loose = 1.8;

    /// <summary>Values whose worst seeds lie less than this apart, in decades, are as good as each other.</summary>
    const double AsGood = 0.004;

    /// <summary>How far the first batch's values lie on either side of the one that the entry starts from, in digits.</summary>
    const double FirstStep = 0.05;

    /// <summary>The most that an entry moves from one batch to the next, in digits.</summary>
    const double LongestStep = 1;

    const int MostBatches = 4;

    /// <summary>An entry that would have to move further than this to centre its seeds is left where it is, in digits.</summary>
    const double PlateauStep = 0.6;

    /// <summary>The most times that the search goes back to an entry below.</summary>
    const int MostBacktracks = 12;

    /// <summary>
    /// A digit more growth brings a level about a digit of pay sooner, the pay is the score to the power of
    /// <see cref="Balance.RunPayPower"/>, and the score the damage to a power of 1/1.1; used until the plays show the slope.
    /// </summary>
    static readonly double ExpectedSlope = -Balance.RunPayPower / RunShape.EnemyHpPower;

    /// <summary>The most of the experience curve's climb between two entries that the level's own growth may make up.</summary>
    public const double SteepestShare = 0.55;

    /// <summary>The levels that the pacing benchmark bounds, and the hours of game time within which each must come.</summary>
    public static IReadOnlyList<(int Level, double Least, double Most)> Bounds { get; } =
        [(50, 0.5, 1), (100, 1.5, 3), (150, 4, 8), (200, 12, 24), (300, 48, 120), (500, 360, 720)];

    public const double LongestWaitBound = 48;

    /// <summary>
    /// In hours awake: the geometric middle of the bounds, and between two bounded levels a power of the level through their
    /// aims; elsewhere the intended pace's hours.
    /// </summary>
    public static double Aim(int level)
    {
        var middles = Bounds.Select(bound => (bound.Level, Hours: Math.Sqrt(ScriptedPlayer.AwakeHours(bound.Least) * ScriptedPlayer.AwakeHours(bound.Most)))).ToArray();
        var next = Array.FindIndex(middles, middle => middle.Level >= level);
        if (next < 0 || (next == 0 && middles[0].Level != level))
        {
            return ScriptedPlayer.AwakeHours(Pace.Hours(level));
        }

        var (to, from) = (middles[next], middles[Math.Max(0, next - 1)]);
        return to.Level == level ? to.Hours
            : from.Hours * Math.Pow(to.Hours / from.Hours, Math.Log((double)level / from.Level) / Math.Log((double)to.Level / from.Level));
    }

    /// <summary>
    /// In hours awake, where every seed should come: within the bounds, or near the aim of a level that has none.
    /// </summary>
    public static (double Least, double Most) Band(int level) => Bounds.FirstOrDefault(bound => bound.Level == level) is var (_, least, most) && most > 0
        ? (Margin * ScriptedPlayer.AwakeHours(least), ScriptedPlayer.AwakeHours(most) / Margin)
        : (Aim(level) / Loose, Aim(level) * Loose);

    /// <summary>
    /// Finds every entry from level 2 to the last level, changing the table in place, and answers the plays of the table found,
    /// up to the last level. Each entry starts where it was, moved as much as the one before it was moved, in proportion.
    /// </summary>
    /// <remarks>
    /// Where an entry cannot move as far as its level wants, since the level alone may climb only so much above the entry
    /// before it and never falls below it, or since its level hardly moves with it, the search goes back to the entry below
    /// with a limit as far beyond where it was and comes up again from there.
    /// </remarks>
    public Played[] Tune((int Level, double Digits)[] table, int lastLevel)
    {
        Played[]? plays = null;
        var limits = table.Select(_ => (Least: double.NegativeInfinity, Most: double.PositiveInfinity)).ToArray();
        var (shift, backtracks) = (1.0, 0);
        for (var i = 1; i < table.Length && table[i].Level <= lastLevel;)
        {
            var start = table[i].Digits;
            table[i].Digits = Clamp(table, i, limits[i], start * shift);
            (plays, var push) = Search(table, i, limits[i]);
            if (push != 0 && i > 1 && backtracks++ < MostBacktracks)
            {
                log.WriteLine(FormattableString.Invariant($"  level {table[i].Level} wants the entry below {push:+0.###;-0.###} digits: back to level {table[i - 1].Level}"));
                var moved = table[i - 1].Digits + push;
                limits[i - 1] = push > 0 ? (moved, double.PositiveInfinity) : (double.NegativeInfinity, moved);
                (shift, i) = (1, i - 1);
                continue;
            }

            (shift, i) = (table[i].Digits / start, i + 1);
        }

        for (var i = 1; i < table.Length; i++)
        {
            table[i].Digits = Math.Round(Math.Max(table[i].Digits, table[i - 1].Digits), 3);
        }

        return plays ?? play([table], lastLevel)[0];
    }

    /// <summary>
    /// Sets the entry to the best value tried, and answers its plays up to the entry's level. It stops once the seeds are
    /// centred on the aim, or are all within the band where the level has no bounds, or where the entry would have to move
    /// far to move them, as within the hot time, which brings dozens of levels in two hours whatever the growth.
    /// </summary>
    /// <returns>
    /// The plays, and how far the entry below should move where this one cannot go as far as its level wants and leaves a
    /// seed outside the middle half of the band (in a logarithm's measure), or outside the band where its level hardly moves.
    /// </returns>
    (Played[] Plays, double Push) Search((int Level, double Digits)[] table, int entry, (double Least, double Most) limit)
    {
        var (level, start) = (table[entry].Level, table[entry].Digits);
        var (aim, band) = (Aim(level), Band(level));
        var isBounded = Bounds.Any(bound => bound.Level == level);
        var tried = new List<Tried>();
        var values = new[] { start - FirstStep, start, start + FirstStep };
        var isFlat = false;
        for (var batch = 0; batch < MostBatches; batch++)
        {
            var fresh = values.Select(value => Clamp(table, entry, limit, value)).Distinct().Where(value => tried.All(t => t.Digits != value)).ToArray();
            if (fresh.Length == 0)
            {
                break;
            }

            var tables = fresh.Select(value => table.Select((knot, k) => k == entry ? (knot.Level, value) : knot).ToArray()).ToArray();
            foreach (var (value, plays) in fresh.Zip(play(tables, level)))
            {
                var awake = plays.Select(p => ScriptedPlayer.AwakeHours(p.Hours(level))).ToArray();
                var misses = awake.Select(hours => Math.Log10(hours / aim)).ToArray();
                tried.Add(new(value, (misses.Max() + misses.Min()) / 2, misses.Max(Math.Abs), awake.All(hours => hours >= band.Least && hours <= band.Most), plays));
                log.WriteLine(FormattableString.Invariant(
                    $"  level {level} at {value:0.###}: {string.Join(" / ", awake.Select(hours => $"{hours:0.##}"))} hours awake, aiming at {aim:0.##}"));
            }

            var best = Best(tried, start);
            var sorted = tried.OrderBy(t => t.Digits).Select(t => (t.Digits, t.Middle)).ToArray();
            // The seeds' luck hides the slope over a few hundredths of a digit, so it is judged over wider spans only.
            isFlat = sorted[^1].Digits - sorted[0].Digits >= PlateauStep / 2 && Math.Abs(best.Middle) > PlateauStep * Math.Abs(MeasuredSlope(sorted));
            if ((Math.Abs(best.Middle) <= Math.Log10(Tolerance) && best.IsInside) || (best.IsInside && !isBounded) || isFlat)
            {
                break;
            }

            var (root, width) = Root(sorted);
            values = [root - width, root, root + width];
        }

        // Where the level hardly moves, the values tried are as good as each other, and the entry stays as near where it
        // started as keeps the seeds within the band.
        var chosen = isFlat ? tried.OrderBy(t => !t.IsInside).ThenBy(t => Math.Abs(t.Digits - start)).First() : Best(tried, start);
        table[entry].Digits = chosen.Digits;
        var (lowest, highest) = (Clamp(table, entry, limit, double.NegativeInfinity), Clamp(table, entry, limit, double.PositiveInfinity));
        if (limit.Least > highest + 0.005 || limit.Most < lowest - 0.005)
        {
            // A limit from the level above that this entry cannot meet is passed on.
            return (chosen.Plays, Math.Round(limit.Least > highest ? limit.Least - highest : limit.Most - lowest, 3));
        }

        var isNear = chosen.Plays.All(p => ScriptedPlayer.AwakeHours(p.Hours(level)) is var hours
            && hours * hours >= band.Least * aim && hours * hours <= band.Most * aim);
        if ((Math.Abs(chosen.Middle) <= Math.Log10(Tolerance) && chosen.IsInside) || (chosen.IsInside && (!isBounded || isFlat)) || isNear)
        {
            return (chosen.Plays, 0);
        }

        // The entry below moves its level's time as much as this one moves this level's, about.
        var wanted = chosen.Digits - chosen.Middle / ExpectedSlope;
        var push = isFlat ? wanted - chosen.Digits : wanted > highest ? wanted - highest : wanted < lowest ? wanted - lowest : 0;

        // An entry held by a limit from above stays there: the level above needs it more than this one needs centring.
        var isHeld = push < 0 ? limit.Least > double.NegativeInfinity : limit.Most < double.PositiveInfinity;
        return (chosen.Plays, Math.Abs(push) > 0.005 && !isHeld ? Math.Round(push, 3) : 0);
    }

    sealed record Tried(double Digits, double Middle, double Worst, bool IsInside, Played[] Plays);

    /// <summary>The value whose worst seed lies nearest the aim, of those as good, the nearest to where the entry started.</summary>
    static Tried Best(List<Tried> tried, double start)
    {
        var least = tried.Min(t => t.Worst);
        return tried.Where(t => t.Worst <= least + AsGood).MinBy(t => Math.Abs(t.Digits - start))!;
    }

    /// <summary>
    /// Where the middle miss crosses 0, by a straight line between the two nearest values on either side of it, and how far
    /// the next values should lie from it; beyond the values tried, by the slope that they show, or the expected one.
    /// </summary>
    static (double Root, double Width) Root((double Digits, double Middle)[] tried)
    {
        for (var k = 1; k < tried.Length; k++)
        {
            var (low, high) = (tried[k - 1], tried[k]);
            if (Math.Sign(low.Middle) != Math.Sign(high.Middle))
            {
                var root = low.Digits + (high.Digits - low.Digits) * low.Middle / (low.Middle - high.Middle);
                return (root, (high.Digits - low.Digits) / 4);
            }
        }

        // All on one side: too late everywhere wants more growth, so go on from the highest value, or from the lowest.
        var edge = tried[0].Middle > 0 ? tried[^1] : tried[0];
        var rootBeyond = edge.Digits - edge.Middle / SlopeOf(tried);
        return (Math.Clamp(rootBeyond, edge.Digits - LongestStep, edge.Digits + LongestStep), FirstStep);
    }

    /// <summary>The least-squares slope of the middle miss over the digits, or the expected one where that is not clearly falling.</summary>
    static double SlopeOf((double Digits, double Middle)[] tried) =>
        MeasuredSlope(tried) is var slope && slope < ExpectedSlope / 10 ? slope : ExpectedSlope;

    static double MeasuredSlope((double Digits, double Middle)[] tried)
    {
        var (x, y) = (tried.Average(t => t.Digits), tried.Average(t => t.Middle));
        var spread = tried.Sum(t => (t.Digits - x) * (t.Digits - x));
        return spread > 0 ? tried.Sum(t => (t.Digits - x) * (t.Middle - y)) / spread : 0;
    }

    /// <summary>
    /// Keeps the entries rising, since gaining a level must not weaken the hero, and within the limits that the entries
    /// above have asked for, as far as the highest allows.
    /// </summary>
    static double Clamp((int Level, double Digits)[] table, int entry, (double Least, double Most) limit, double digits)
    {
        var highest = Math.Max(table[entry - 1].Digits, Math.Min(Highest(table, entry), limit.Most));
        return Math.Round(Math.Clamp(digits, Math.Min(Math.Max(table[entry - 1].Digits, limit.Least), highest), highest), 3);
    }

    /// <summary>
    /// The level alone climbs only a share of the experience curve between two entries: the rest has to come from what the
    /// hero owns, or a little more strength would bring all the levels between them at once.
    /// </summary>
    static double Highest((int Level, double Digits)[] table, int entry) => table[entry - 1].Digits + SteepestShare * RunShape.EnemyHpPower
        * Math.Log10(PlayerLevels.ExpToLeave(table[entry].Level) / PlayerLevels.ExpToLeave(table[entry - 1].Level));

    public static string Print((int Level, double Digits)[] table) =>
        string.Join(", ", table.Select(knot => FormattableString.Invariant($"({knot.Level}, {knot.Digits:0.###})")));

    /// <summary>Reads the digits of the levels that the text names, as <see cref="Print"/> writes them; the table keeps its levels.</summary>
    public static void Load((int Level, double Digits)[] table, string text)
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
