using System.Diagnostics.Metrics;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Krel.Server.Wire;

/// <summary>Bare Kestrel on loopback. Without the generic host it starts at once, logs nothing and leaves the process's signals alone.</summary>
sealed class HttpEndpoint : IHttpApplication<HttpContext>, IAsyncDisposable
{
    const int MaxBodyBytes = 64 * 1024;

    const string KestrelMeterName = "Microsoft.AspNetCore.Server.Kestrel";

    static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(1);
    static readonly Lock creating = new();

    readonly KestrelServer kestrel;
    readonly Meter[] meters;
    readonly Scrambler scrambler;
    readonly Func<Packet, string> answer;

    HttpEndpoint(int port, Scrambler scrambler, Func<Packet, string> answer)
    {
        this.scrambler = scrambler;
        this.answer = answer;
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxBodyBytes } };
        options.Listen(IPAddress.Loopback, port);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);

        // Without a host, Kestrel makes meters that nothing disposes, and a meter lives as long as the process: every
        // server started in it would keep its own. Those that appear with this one are disposed with it.
        lock (creating)
        {
            var before = KestrelMeters();
            kestrel = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
            meters = [.. KestrelMeters().Except(before)];
        }
    }

    public string Url { get; private set; } = "";

    public static async Task<HttpEndpoint> StartAsync(int port, Scrambler scrambler, Func<Packet, string> answer)
    {
        var endpoint = new HttpEndpoint(port, scrambler, answer);
        await endpoint.kestrel.StartAsync(endpoint, CancellationToken.None).ConfigureAwait(false);
        endpoint.Url = endpoint.kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single() + "/";
        return endpoint;
    }

    public async ValueTask DisposeAsync()
    {
        using var timeout = new CancellationTokenSource(StopTimeout);
        await kestrel.StopAsync(timeout.Token).ConfigureAwait(false);
        kestrel.Dispose();
        foreach (var meter in meters)
            meter.Dispose();
    }

    static HashSet<Meter> KestrelMeters()
    {
        var found = new HashSet<Meter>();
        using var listener = new MeterListener();
        listener.InstrumentPublished = (instrument, _) =>
        {
            if (instrument.Meter.Name == KestrelMeterName)
                found.Add(instrument.Meter);
        };
        listener.Start();
        return found;
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        if (await ReadAsync(context.Request) is not { } packet)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        var body = scrambler.WriteAnswer(answer(packet));
        context.Response.ContentType = "text/plain";
        context.Response.ContentLength = body.Length;
        await context.Response.WriteAsync(body);
    }

    async Task<Packet?> ReadAsync(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method) || !request.HasFormContentType)
            return null;

        try
        {
            var form = await request.ReadFormAsync();
            return Packet.Parse(scrambler.ReadRequest(form["data"].ToString()), request.Host.ToString(), request.Path.ToString());
        }
        catch (Exception error) when (error is FormatException or JsonException or InvalidDataException or IOException)
        {
            return null;
        }
    }
}
