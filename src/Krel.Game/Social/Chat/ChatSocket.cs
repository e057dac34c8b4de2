using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using SocketIOClient;
using SocketIOClient.Common;

namespace Krel.Game.Social;

/// <summary>
/// The chat's Socket.IO connection over WebSocket. It connects in the background, and again a little after the connection is lost
/// or cannot be made, for as long as it lives; the game never waits for it. Events reach their handlers on the main thread.
/// </summary>
public sealed class ChatSocket : IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(3);
    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);
    static readonly TimeSpan WatchInterval = TimeSpan.FromSeconds(0.5);

    // Base64 texts keep their '+' and '/', and nicknames their letters, as the chat server expects plain UTF-8.
    static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Uri server;
    readonly Dictionary<string, Action<JSONObject>> handlers = [];
    readonly CancellationTokenSource stopping = new();
    SocketIO? connected;

    /// <param name="address">As in "ws://127.0.0.1:33279/socket.io/?EIO=4&amp;transport=websocket".</param>
    public ChatSocket(string address)
    {
        Address = address;
        var uri = new Uri(address);
        server = new Uri($"http://{uri.Authority}/");
    }

    public string Address { get; }

    public bool IsConnected => connected is { Connected: true };

    /// <summary>Calls the handler with the event's one argument, exactly as it was written: no escape in it is decoded.</summary>
    public void On(string eventName, Action<JSONObject> handler) => handlers[eventName] = handler;

    public void Connect() => _ = Task.Run(KeepConnectedAsync);

    /// <summary>Sends without waiting. While the connection is down the event is lost, as a live chat has no use for it later.</summary>
    public void Emit(string eventName, JSONObject payload)
    {
        if (connected is not { Connected: true } socket || JsonNode.Parse(payload.Print()) is not { } node)
        {
            return;
        }

        try
        {
            _ = socket.EmitAsync(eventName, [node]).ContinueWith(sent => Log.Info($"채팅 전송 실패 : {sent.Exception?.InnerException?.Message}"),
                TaskContinuationOptions.OnlyOnFaulted);
        }
        catch (Exception error) when (error is ObjectDisposedException or InvalidOperationException)
        {
            // The connection went down as the message left; the chat is live, so it is not sent later.
            Log.Info($"채팅 전송 실패 : {error.Message}");
        }
    }

    public void Dispose()
    {
        stopping.Cancel();
        connected = null;
    }

    async Task KeepConnectedAsync()
    {
        while (!stopping.IsCancellationRequested)
        {
            using var socket = new SocketIO(server, new SocketIOOptions
            {
                Path = "/socket.io", EIO = EngineIO.V4, Transport = TransportProtocol.WebSocket, Reconnection = false,
                ConnectionTimeout = ConnectTimeout,
            }, services => services.AddSystemTextJson(Plain));
            foreach (var eventName in handlers.Keys)
            {
                socket.On(eventName, context =>
                {
                    var raw = context.RawText;
                    MainThread.Post(() => Deliver(eventName, raw));
                    return Task.CompletedTask;
                });
            }

            try
            {
                await socket.ConnectAsync(stopping.Token);
                connected = socket;
                while (socket.Connected && !stopping.IsCancellationRequested)
                {
                    await Task.Delay(WatchInterval, stopping.Token);
                }
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // Down or restarting: the chat comes back with the next attempt.
            }

            connected = null;
            await Task.Delay(RetryDelay, stopping.Token).ContinueWith(_ => { }, TaskScheduler.Default);
        }
    }

    void Deliver(string eventName, string raw)
    {
        // The text is ["event", argument].
        if (!stopping.IsCancellationRequested && new JSONObject(raw) is { IsArray: true } packet && packet[1] is { } argument)
        {
            handlers[eventName](argument);
        }
    }
}
