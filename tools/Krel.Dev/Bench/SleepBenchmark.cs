using System.Diagnostics;

namespace Krel.Dev.Bench;

/// <summary>The work of one second under sleep mode's black cover against one second awake, in a boosted late run.</summary>
sealed class SleepBenchmark : IBenchmark
{
    const int Seconds = 5;

    public IEnumerable<Measurement> Run() => MeasureAsync().GetAwaiter().GetResult();

    static async Task<Measurement[]> MeasureAsync()
    {
        await using var game = await TestGame.StartAsync(RunBenchmark.BoostedWithSkills);
        using var surface = new BenchSurface(game);
        surface.WarmUp();
        var awake = MillisecondsPerSecond(game, surface);
        game.Tap("MenuBtn").Tap("Sleep").RunUntil(() => Screen.IsStill);
        var asleep = MillisecondsPerSecond(game, surface);
        return [new("awake_ms_per_second", awake), new("asleep_ms_per_second", asleep), new("sleep_ratio", asleep / awake)];
    }

    // Frames run at the game's target rate and are drawn when the window would draw them.
    static double MillisecondsPerSecond(Headless game, BenchSurface surface)
    {
        var pacer = new DrawPacer();
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < Seconds * Device.TargetFrameRate; frame++)
        {
            game.Step();
            if (pacer.ShouldDraw(TimeSpan.FromSeconds(Time.Real), hadEvents: false))
            {
                surface.Draw();
            }
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / Seconds;
    }
}
