using System.Text.Json.Nodes;
using System.Threading.Channels;
using SocketIOClient;
using SocketIOClient.Common;

namespace Krel.Server.Tests;

/// <summary>A standard Socket.IO client on the server's chat port, which keeps every event it is sent.</summary>
public sealed class ChatClient : IAsyncDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly SocketIO socket;
    // Awaited rather than blocked on, so that a waiting test holds no pool thread that the server's own work needs.
    readonly Channel<(string Name, string Raw)> events = Channel.CreateUnbounded<(string Name, string Raw)>();
    readonly List<(string Name, string Raw)> skipped = [];

    ChatClient(SocketIO socket)
    {
        this.socket = socket;
        socket.OnAny((name, context) =>
        {
            events.Writer.TryWrite((name, context.RawText));
            return Task.CompletedTask;
        });
    }

    /// <summary>The payloads of every event taken so far, as they came over the wire.</summary>
    public IEnumerable<string> RawTexts => skipped.Select(entry => entry.Raw);

    public static async Task<ChatClient> ConnectAsync(TestServer test)
    {
        var socket = new SocketIO(new Uri($"http://127.0.0.1:{test.Server.ChatPort}/"), new SocketIOOptions
        {
            Transport = TransportProtocol.WebSocket, EIO = EngineIO.V4, Reconnection = false, ConnectionTimeout = Patience,
        });
        var client = new ChatClient(socket);
        await socket.ConnectAsync(new CancellationTokenSource(Patience).Token);
        return client;
    }

    public Task SayAsync(string uid, string text) => EmitAsync(new JsonObject { ["uid"] = uid, ["msg"] = Base64Text.Encode(text) });

    public Task EmitAsync(JsonObject payload) => socket.EmitAsync("chat_msg", [payload]);

    /// <summary>The payload of the next event of that name; events of other names on the way are kept in <see cref="RawTexts"/>.</summary>
    public async Task<JsonNode> NextAsync(string name)
    {
        using var timeout = new CancellationTokenSource(Patience);
        while (true)
        {
            var (got, raw) = await events.Reader.ReadAsync(timeout.Token);
            skipped.Add((got, raw));
            if (got == name)
            {
                return JsonNode.Parse(raw)!.AsArray()[1]!;
            }
        }
    }

    public async ValueTask DisposeAsync()
    {
        await socket.DisconnectAsync();
        socket.Dispose();
    }
}
