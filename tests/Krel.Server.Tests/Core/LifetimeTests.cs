/*
 * Starts and stops three servers and compares the number of metric instruments alive in the
 * process before and after, so a meter that is not disposed shows up as a higher count.
 */
using System.Diagnostics.Metrics;

namespace Krel.Server.Tests;

[CollectionDefinition(nameof(LifetimeTests), DisableParallelization = true)]
public sealed class AloneCollection;

/// <summary>Alone, since it counts what every server in the process leaves behind.</summary>
[Collection(nameof(LifetimeTests))]
public sealed class LifetimeTests
{
    [Fact]
    public async Task A_stopped_server_leaves_no_meters_behind()
    {
        var before = LiveInstruments();
        for (var i = 0; i < 3; i++)
        {
            await (await LocalServer.StartAsync(new ServerOptions())).DisposeAsync();
        }

        Assert.Equal(before, LiveInstruments());
    }

    static int LiveInstruments()
    {
        var count = 0;
        using var listener = new MeterListener { InstrumentPublished = (_, _) => count++ };
        // Start reports the instruments that already exist before it returns, so the count is
        // complete here.
        listener.Start();
        return count;
    }
}
