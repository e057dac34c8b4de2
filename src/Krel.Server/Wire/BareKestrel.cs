using System.Diagnostics.Metrics;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Krel.Server.Wire;

/// <summary>
/// Kestrel without a host: it starts at once, logs nothing and leaves the process's signals alone. Without a host, though,
/// it makes meters that nothing disposes, and a meter lives as long as the process, so every server started in it would
/// keep its own. The meters that appear with a server are disposed with it.
/// </summary>
sealed class BareKestrel : IDisposable
{
    const string MeterName = "Microsoft.AspNetCore.Server.Kestrel";

    static readonly Lock creating = new();

    readonly Meter[] meters;

    public BareKestrel(KestrelServerOptions options)
    {
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        lock (creating)
        {
            var before = KestrelMeters();
            Server = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
            meters = [.. KestrelMeters().Except(before)];
        }
    }

    public KestrelServer Server { get; }

    public void Dispose()
    {
        Server.Dispose();
        foreach (var meter in meters)
            meter.Dispose();
    }

    // Other threads may publish instruments while the listener starts, so the callback can run on several at once.
    static HashSet<Meter> KestrelMeters()
    {
        var found = new HashSet<Meter>();
        using var listener = new MeterListener();
        listener.InstrumentPublished = (instrument, _) =>
        {
            if (instrument.Meter.Name == MeterName)
            {
                lock (found)
                    found.Add(instrument.Meter);
            }
        };
        listener.Start();
        lock (found)
            return [.. found];
    }
}
