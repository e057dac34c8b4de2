using Krel.Dev.Bench;

namespace Krel.Dev.Tests;

/// <summary>
/// One whole cycle of the boosted run, the first after the scene's first run, when most is seen for the first time: no frame
/// of it allocates more than the bench allows, nor does it on average. Frame times are left to the bench.
/// </summary>
public sealed class RunCycleTests
{
    [Fact]
    public async Task A_boosted_run_cycle_allocates_within_the_bench_bounds_in_every_frame()
    {
        var cycle = await RunCycleBenchmark.Boosted(cycles: 1);

        Assert.True(cycle.MaxFrameBytes <= 65_536, $"A frame allocated {cycle.MaxFrameBytes} bytes.");
        Assert.True(cycle.BytesPerFrame <= 1_024, $"{cycle.BytesPerFrame:0} bytes a frame over {cycle.Frames} frames.");
    }
}
