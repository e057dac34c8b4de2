/*
 * Serves the game's requests over HTTP, acting itself as the application that Kestrel calls.
 * StartAsync binds the port and fills in Url. For each request, ReadAsync unscrambles and parses
 * the form into a Packet, the answer callback turns that into text, and the scrambler encodes it
 * for the response; where ReadAsync returns null, the client gets status 400.
 */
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

/// <summary>The game server's port: scrambled form posts on loopback.</summary>
sealed class HttpEndpoint : IHttpApplication<HttpContext>, IAsyncDisposable
{
    const int MaxBodyBytes = 64 * 1024;

    static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(1);

    readonly BareKestrel kestrel;
    readonly Scrambler scrambler;
    readonly Func<Packet, string> answer;

    HttpEndpoint(int port, Scrambler scrambler, Func<Packet, string> answer)
    {
        this.scrambler = scrambler;
        this.answer = answer;
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxBodyBytes } };
        options.Listen(IPAddress.Loopback, port);
        kestrel = new BareKestrel(options);
    }

    public string Url { get; private set; } = "";

    public static async Task<HttpEndpoint> StartAsync(int port, Scrambler scrambler, Func<Packet, string> answer)
    {
        var endpoint = new HttpEndpoint(port, scrambler, answer);
        await endpoint.kestrel.Server.StartAsync(endpoint, CancellationToken.None).ConfigureAwait(false);
        // Read after the start, because with port 0 the system picks the number only then. Single
        // holds because the constructor listens on one address.
        endpoint.Url = endpoint.kestrel.Server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single() + "/";
        return endpoint;
    }

    public async ValueTask DisposeAsync()
    {
        // Open requests get this long to finish before Kestrel aborts their connections.
        using var timeout = new CancellationTokenSource(StopTimeout);
        await kestrel.Server.StopAsync(timeout.Token).ConfigureAwait(false);
        kestrel.Dispose();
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
        // Characters can be counted as bytes here because the body is Base64, which is plain
        // ASCII.
        context.Response.ContentLength = body.Length;
        await context.Response.WriteAsync(body);
    }

    async Task<Packet?> ReadAsync(HttpRequest request)
    {
        // ReadFormAsync throws an InvalidOperationException on a body that is no form, and the
        // catch below does not cover that.
        if (!HttpMethods.IsPost(request.Method) || !request.HasFormContentType)
            return null;

        try
        {
            // A body over MaxBodyBytes fails here with Kestrel's BadHttpRequestException, which is
            // an IOException and so ends as null too.
            var form = await request.ReadFormAsync();
            return Packet.Parse(scrambler.ReadRequest(form["data"].ToString()), request.Host.ToString(), request.Path.ToString());
        }
        catch (Exception error) when (error is FormatException or JsonException or InvalidDataException or IOException)
        {
            return null;
        }
    }
}
