using System.Diagnostics;

namespace Krel.Dev.Bench;

/// <summary>
/// Every frame of whole cycles, each updated and drawn on a <see cref="BenchSurface"/>: what it allocates on the main thread,
/// and how long it takes against the median frame of the same cycles.
/// </summary>
readonly record struct CycleFrames(
    int Cycles, int Frames, double BytesPerFrame, long MaxFrameBytes, double P99FrameRatio, double MaxFrameRatio, int Collections)
{
    /// <summary>Plays on to the end of the current cycle, then measures that many cycles after it.</summary>
    /// <param name="hasEnded">Whether the current cycle is over; each change from false to true ends one.</param>
    /// <param name="atEnd">Called between frames at each end, before the first cycle as well, to set up the next one.</param>
    public static CycleFrames Measure(Headless game, Func<bool> hasEnded, int cycles, Action? atEnd = null, double withinSeconds = 600)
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
            var (times, bytes) = (new List<double>(), new List<long>());
            var collections = GC.CollectionCount(0);
            for (var ended = 0; ended < cycles;)
            {
                AwaitAnswers(limit);
                var (startBytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                surface.PlayFrame();
                var (elapsed, allocated) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - startBytes);

                // Read before the lists grow, which is the bench's own allocation.
                times.Add(elapsed);
                bytes.Add(allocated);
                if (EndsNow(hasEnded, ref wasEnded))
                {
                    ended++;
                    atEnd?.Invoke();
                }
            }

            double[] sorted = [.. times.Order()];
            var median = sorted[sorted.Length / 2];
            var p99 = sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
            return new CycleFrames(cycles, times.Count, bytes.Average(), bytes.Max(), p99 / median, sorted[^1] / median, GC.CollectionCount(0) - collections);
        }
        finally
        {
            game.AwaitsAnswers = awaited;
        }
    }

    /// <summary>
    /// The four figures, named with a common prefix, and how many collections of the youngest generation, which any thread's
    /// allocations bring, fell within the measured frames: a pause that none of them met is no part of the ratios.
    /// </summary>
    public IEnumerable<Measurement> Figures(string prefix) =>
    [
        new($"{prefix}_alloc_bytes_per_frame", BytesPerFrame), new($"{prefix}_max_frame_alloc_bytes", MaxFrameBytes),
        new($"{prefix}_p99_frame_ratio", P99FrameRatio), new($"{prefix}_max_frame_ratio", MaxFrameRatio),
        new($"{prefix}_gen0_collections", Collections),
    ];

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
