using Krel.Dev.Bench;

namespace Krel.Dev.Tests;

/// <summary>
/// One whole cycle of the boosted run and of the ruin, the first after the scene's first run, when most is seen for the first
/// time: no frame of it allocates more than the bench allows, nor does it on average. Frame times are left to the bench.
/// </summary>
public sealed class RunCycleTests
{
    public static TheoryData<string> Kinds => ["boosted", "ruin"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task A_cycle_allocates_within_the_bench_bounds_in_every_frame(string kind)
    {
        var cycle = await (kind == "boosted" ? RunCycleBenchmark.Boosted(cycles: 1) : RunCycleBenchmark.Ruin(cycles: 1));

        Assert.True(cycle.MaxFrameBytes <= 65_536, $"{kind}: a frame allocated {cycle.MaxFrameBytes} bytes");
        Assert.True(cycle.BytesPerFrame <= 1_024, $"{kind}: {cycle.BytesPerFrame:0} bytes a frame over {cycle.Frames} frames");
    }
}
