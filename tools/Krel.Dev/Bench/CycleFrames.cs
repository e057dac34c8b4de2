using System.Diagnostics;
using System.Runtime;

namespace Krel.Dev.Bench;

/// <summary>
/// Every frame of whole cycles, each updated and drawn on a <see cref="BenchSurface"/>: what it allocates on the main thread,
/// and how long it takes against the median frame of the same cycles. Beside them, the same recorded frame is replayed after
/// every few frames: the spread of its times is the machine's own, which a busy machine adds to the frames' ratios.
/// </summary>
readonly record struct CycleFrames(
    int Cycles, int Frames, double BytesPerFrame, long MaxFrameBytes, double P99FrameRatio, double MaxFrameRatio, int Collections,
    double SteadyP99Ratio, double MostPausedMilliseconds)
{
    const int FramesPerSteadyReplay = 4;

    /// <summary>Plays on to the end of the current cycle, then measures that many cycles after it.</summary>
    /// <param name="hasEnded">Whether the current cycle is over; each change from false to true ends one.</param>
    /// <param name="atEnd">Called between frames at each end, before the first cycle as well, to set up the next one.</param>
    public static CycleFrames Measure(Headless game, Func<bool> hasEnded, int cycles, Action? atEnd = null, double withinSeconds = 600,
        string traceName = "cycle")
    {
        using var surface = new BenchSurface(game);
        surface.WarmUp();

        // The answers are awaited between frames rather than in them, as the server's time is no part of a frame's.
        var awaited = game.AwaitsAnswers;
        game.AwaitsAnswers = false;
        try
        {
            var limit = Time.Real + withinSeconds;
            var wasEnded = hasEnded();
            while (!EndsNow(hasEnded, ref wasEnded))
            {
                AwaitAnswers(limit);
                surface.PlayFrame();
            }

            atEnd?.Invoke();
            using var steady = surface.Record();
            var (times, bytes, steadyTimes) = (new List<double>(), new List<long>(), new List<double>());
            var trace = FrameTrace.For(traceName);
            trace?.DrawSameFrame(surface);
            var collections = GC.CollectionCount(0);
            var mostPaused = TimeSpan.Zero;
            for (var ended = 0; ended < cycles;)
            {
                AwaitAnswers(limit);
                var (compiled, compiling) = (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));
                var (startBytes, paused, start) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration(), Stopwatch.GetTimestamp());
                surface.PlayFrame();
                var (elapsed, allocated) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - startBytes);
                var jit = (Methods: JitInfo.GetCompiledMethodCount(currentThread: true) - compiled,
                    Milliseconds: (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds);
                mostPaused = GC.GetTotalPauseDuration() - paused is var pause && pause > mostPaused ? pause : mostPaused;

                // Read before the lists grow, which is the bench's own allocation.
                times.Add(elapsed);
                bytes.Add(allocated);
                trace?.Add(elapsed, surface, steady, jit);
                if (times.Count % FramesPerSteadyReplay == 0)
                {
                    var replay = Stopwatch.GetTimestamp();
                    surface.Replay(steady);
                    steadyTimes.Add(Stopwatch.GetElapsedTime(replay).TotalMilliseconds);
                }

                if (EndsNow(hasEnded, ref wasEnded))
                {
                    ended++;
                    atEnd?.Invoke();
                }
            }

            double[] sorted = [.. times.Order()];
            var median = sorted[sorted.Length / 2];
            trace?.Write(surface, median);
            return new CycleFrames(cycles, times.Count, bytes.Average(), bytes.Max(), P99(sorted) / median, sorted[^1] / median,
                GC.CollectionCount(0) - collections, SpreadOf(steadyTimes), mostPaused.TotalMilliseconds);
        }
        finally
        {
            game.AwaitsAnswers = awaited;
        }
    }

    /// <summary>
    /// The four figures, named with a common prefix; how many collections of the youngest generation, which any thread's
    /// allocations bring, fell within the measured frames, as a pause that none of them met is no part of the ratios; the
    /// replayed frame's 99th percentile over its median, which is what the machine alone made of the same work meanwhile; and
    /// the longest that collections held up any one frame.
    /// </summary>
    public IEnumerable<Measurement> Figures(string prefix) =>
    [
        new($"{prefix}_alloc_bytes_per_frame", BytesPerFrame), new($"{prefix}_max_frame_alloc_bytes", MaxFrameBytes),
        new($"{prefix}_p99_frame_ratio", P99FrameRatio), new($"{prefix}_max_frame_ratio", MaxFrameRatio),
        new($"{prefix}_gen0_collections", Collections), new($"{prefix}_steady_p99_ratio", SteadyP99Ratio),
        new($"{prefix}_most_gc_pause_in_a_frame_ms", MostPausedMilliseconds),
    ];

    /// <summary>The 99th percentile of times sorted from the least.</summary>
    public static double P99(double[] sorted) => sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];

    static double SpreadOf(List<double> times)
    {
        double[] sorted = [.. times.Order()];
        return P99(sorted) / sorted[sorted.Length / 2];
    }

    static bool EndsNow(Func<bool> hasEnded, ref bool wasEnded)
    {
        var ended = hasEnded();
        var ends = ended && !wasEnded;
        wasEnded = ended;
        return ends;
    }

    static void AwaitAnswers(double limit)
    {
        Http.WaitForPending(TimeSpan.FromSeconds(30));
        if (Time.Real > limit)
        {
            throw new TimeoutException("The cycles took too long to end.");
        }
    }
}
