namespace Krel.Dev.Bench;

/// <summary>The hours that a scripted player needs to reach each milestone.</summary>
sealed class PacingBenchmark : IBenchmark
{
    const double GivingUpHours = 60 * 24;

    public IEnumerable<Measurement> Run()
    {
        using var player = new ScriptedPlayer(seed: 1);
        foreach (var (level, _) in TuneCommand.Goals)
        {
            var isReached = player.PlayUntil(level, GivingUpHours);
            yield return new($"hours_to_level_{level}", isReached ? player.Played.TotalHours : double.PositiveInfinity);
        }
    }
}
