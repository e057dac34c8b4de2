namespace Krel.Dev.Bench;

/// <summary>
/// The hours of game time that scripted players of three seeds need to reach each milestone, the longest wait for one level,
/// and, for the first, where it stands after an hour, a day, a week and a month, and what each source gives of the damage.
/// </summary>
sealed class PacingBenchmark : IBenchmark
{
    public const int LastLevel = 500;
    const double GivingUpHours = 60 * 24;

    static readonly (double Hours, string Name)[] Checks = [(1, "hour1"), (24, "day1"), (24 * 7, "day7"), (24 * 30, "day30")];

    public IEnumerable<Measurement> Run()
    {
        var seeds = new[] { 1, 2, 3 }.AsParallel().AsOrdered().Select(Play).ToList();
        foreach (var (seed, figures) in seeds.Index())
        {
            foreach (var figure in figures)
            {
                yield return seed == 0 ? figure : figure with { Name = $"{figure.Name}_seed{seed + 1}" };
            }
        }
    }

    static List<Measurement> Play(int seed)
    {
        using var player = new ScriptedPlayer(seed);
        var shares = new List<Measurement>();
        foreach (var (hours, name) in Checks)
        {
            player.PlayUntil(int.MaxValue, hours);
            if (seed == 1)
            {
                shares.AddRange(DamageShares.Standing(player, name));
                shares.AddRange(name == "hour1" ? [] : DamageShares.Of(player, name));
            }
        }

        player.PlayUntil(LastLevel, GivingUpHours);
        return
        [
            .. GrowthSearch.Bounds.Select(bound => new Measurement($"hours_to_level_{bound.Level}", player.ReachedAt(bound.Level)?.TotalHours ?? double.PositiveInfinity)),
            new("longest_level_gap_hours", player.ReachedAt(LastLevel) is null ? double.PositiveInfinity : player.LongestWait(LastLevel).TotalHours),
            .. shares,
        ];
    }
}
