using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>
/// What doing without the tutorial costs a new player's damage by day 1 and day 7, as a share of the damage's powers of ten,
/// with the standard error of the mean over eight seeds. The pacing benchmark credits a part of the game with its share of
/// the goods paid; the tutorial pays once, at the start, where crystals buy the first draws, so this plays the game again
/// without it to see whether that early spending compounds. Seeds differ by most of a power of ten at these stages, so the
/// error is large.
/// </summary>
sealed class WithoutBenchmark : IBenchmark
{
    const string Content = "tutorial";
    const int Seeds = 8;

    static readonly (double Hours, string Name)[] Checks = [(24, "day1"), (24 * 7, "day7")];

    public IEnumerable<Measurement> Run()
    {
        var plays = Enumerable.Range(1, Seeds).SelectMany(seed => new[] { (seed, Without: (string?)null), (seed, Without: Content) })
            .AsParallel().AsOrdered().Select(play =>
            {
                using var player = new ScriptedPlayer(play.seed, play.Without);
                return Checks.Select(check =>
                {
                    player.PlayUntil(int.MaxValue, check.Hours);
                    return player.Ponder((world, account) => Math.Log10(Power.Of(world, account, account.NextRoundDeck).Damage));
                }).ToList();
            })
            .ToList();
        foreach (var (index, (_, name)) in Checks.Index())
        {
            var (full, without) = (plays.Where((_, i) => i % 2 == 0).Select(digits => digits[index]).ToList(),
                plays.Where((_, i) => i % 2 == 1).Select(digits => digits[index]).ToList());
            var shares = full.Zip(without, (with, less) => (with - less) / with).ToList();
            var mean = shares.Average();
            var error = Math.Sqrt(shares.Sum(share => (share - mean) * (share - mean)) / (Seeds - 1) / Seeds);
            yield return Measurement.Share($"without_{Content}_{name}_share", mean);
            yield return Measurement.Share($"without_{Content}_{name}_error", error);
        }
    }
}
