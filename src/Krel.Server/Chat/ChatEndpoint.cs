/*
 * Hosts the chat on a Kestrel server of its own, bound to the loopback address. StartAsync builds
 * the endpoint, starts listening and records the port. A request passes through the WebSocket
 * middleware, which supplies the upgrade feature, to ServeAsync, which checks it and runs a
 * ChatConnection for as long as the socket lives. Disposal cancels the shared stopping token,
 * which ends those connections, and then stops the server.
 */
using System.Net;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Krel.Server.Wire;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Krel.Server.Chat;

/// <summary>
/// The chat's port: Socket.IO over WebSocket alone, at "/socket.io/?EIO=4&amp;transport=websocket". Polling is not served, so a
/// client must ask for the WebSocket transport.
/// </summary>
sealed class ChatEndpoint : IHttpApplication<HttpContext>, IAsyncDisposable
{
    static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(1);

    readonly BareKestrel kestrel;
    readonly ChatRoom room;
    readonly ChatTimings timings;
    readonly CancellationTokenSource stopping = new();
    readonly WebSocketMiddleware accepting;

    ChatEndpoint(int port, ChatRoom room, ChatTimings timings)
    {
        this.room = room;
        this.timings = timings;
        // The middleware is built by hand, with ServeAsync as its next step, since there is no
        // application pipeline here to add it to.
        accepting = new WebSocketMiddleware(ServeAsync, Options.Create(new Microsoft.AspNetCore.Builder.WebSocketOptions()), NullLoggerFactory.Instance);
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(IPAddress.Loopback, port);
        kestrel = new BareKestrel(options);
    }

    public int Port { get; private set; }

    public static async Task<ChatEndpoint> StartAsync(int port, ChatRoom room, ChatTimings timings)
    {
        var endpoint = new ChatEndpoint(port, room, timings);
        await endpoint.kestrel.Server.StartAsync(endpoint, CancellationToken.None).ConfigureAwait(false);
        // Read back from the server because port 0 lets the system pick a free one. Single holds
        // as the constructor sets up one listener.
        endpoint.Port = new Uri(endpoint.kestrel.Server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single()).Port;
        return endpoint;
    }

    public async ValueTask DisposeAsync()
    {
        // An open chat is a request still running, so the connections are told to end before the
        // server waits for them. The token source is disposed last, because ServeAsync takes its
        // token.
        await stopping.CancelAsync().ConfigureAwait(false);
        using var timeout = new CancellationTokenSource(StopTimeout);
        await kestrel.Server.StopAsync(timeout.Token).ConfigureAwait(false);
        kestrel.Dispose();
        stopping.Dispose();
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public Task ProcessRequestAsync(HttpContext context) => accepting.Invoke(context);

    async Task ServeAsync(HttpContext context)
    {
        var request = context.Request;
        if (!HttpMethods.IsGet(request.Method) || request.Path != "/socket.io/" && request.Path != "/socket.io"
            || request.Query["EIO"] != "4" || request.Query["transport"] != "websocket" || !context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        // Zero turns off the WebSocket's own keep-alive; ChatConnection does its own pinging.
        using var socket = await context.WebSockets.AcceptWebSocketAsync(new WebSocketAcceptContext { KeepAliveInterval = TimeSpan.Zero });
        await new ChatConnection(socket, room, timings).RunAsync(stopping.Token);
    }
}
