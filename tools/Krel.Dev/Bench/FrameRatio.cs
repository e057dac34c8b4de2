using System.Diagnostics;

namespace Krel.Dev.Bench;

/// <summary>
/// A whole frame, update and draw, over replaying that frame's recorded draw calls on the same surface. All are medians. The
/// frames draw through Skia alone, as the replays do, so that the ratio is what the update and the walk over the scene add.
/// </summary>
readonly record struct FrameRatio(double Ratio, double FrameMilliseconds, double ReplayMilliseconds)
{
    /// <summary>Plays on in the loaded scene. Each frame is paired with its own replay, so a busy machine slows both alike.</summary>
    /// <param name="begin">Starts what is to be measured, if that would be over before the warm-up is.</param>
    public static FrameRatio Measure(Headless game, int frames = 200, Action? begin = null)
    {
        using var surface = new BenchSurface(game) { DrawsIntoMemory = false };
        surface.WarmUp();
        begin?.Invoke();
        var pairs = new (double Frame, double Replay)[frames];
        for (var i = 0; i < frames; i++)
        {
            var frame = Milliseconds(surface.PlayFrame);
            using var recorded = surface.Record();
            pairs[i] = (frame, Milliseconds(() => surface.Replay(recorded)));
        }

        return new FrameRatio(
            Median(pairs.Select(pair => pair.Frame / pair.Replay)),
            Median(pairs.Select(pair => pair.Frame)),
            Median(pairs.Select(pair => pair.Replay)));
    }

    static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
