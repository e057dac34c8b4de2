using System.Text.Json.Nodes;
using Krel.Game.Social;
using Krel.Server;
using SocketIOClient;
using SocketIOClient.Common;

namespace Krel.Harness;

/// <summary>Another player in the chat: logged in to the server, and connected to its chat by a standard Socket.IO client.</summary>
public sealed class ChatPeer : IAsyncDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly WireClient wire;
    readonly SocketIO socket;

    ChatPeer(WireClient wire, SocketIO socket) => (this.wire, this.socket) = (wire, socket);

    public string Uid => wire.Uid;

    /// <param name="signInToken">Also the account's id.</param>
    public static async Task<ChatPeer> JoinAsync(LocalServer server, string signInToken, Action<Account> setUp)
    {
        server.EditAccount(signInToken, setUp);
        var wire = new WireClient(server, signInToken);
        var socket = new SocketIO(new Uri($"http://127.0.0.1:{server.ChatPort}/"), new SocketIOOptions
        {
            Transport = TransportProtocol.WebSocket, EIO = EngineIO.V4, Reconnection = false, ConnectionTimeout = Patience,
        });
        await socket.ConnectAsync(new CancellationTokenSource(Patience).Token);
        return new ChatPeer(wire, socket);
    }

    public Task SayAsync(string text) =>
        socket.EmitAsync("chat_msg", [new JsonObject { ["uid"] = Uid, ["msg"] = Base64Text.Encode(text) }]);

    public async ValueTask DisposeAsync()
    {
        await socket.DisconnectAsync();
        socket.Dispose();
        wire.Dispose();
    }
}

public static class ChatWaiting
{
    /// <summary>Plays frames until the condition holds, giving the chat's connection, which keeps real time, the time it needs.</summary>
    public static Headless AwaitChat(this Headless game, Func<bool> condition, double withinSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var end = DateTime.UtcNow.AddSeconds(withinSeconds);
        while (!condition())
        {
            if (DateTime.UtcNow > end)
            {
                throw new TimeoutException($"Still false after {withinSeconds} s: {description}\n{string.Join('\n', game.Errors.Take(3))}");
            }

            Thread.Sleep(5);
            game.Step();
        }

        return game;
    }

    /// <summary>Waits until the game has the newest of this many messages.</summary>
    public static Headless AwaitMessages(this Headless game, int count) =>
        game.AwaitChat(() => KrelChatClient.instance?.chatList.Count >= count);

    /// <summary>Waits until the game's chat is connected and has its backlog.</summary>
    public static Headless AwaitChatReady(this Headless game) =>
        game.AwaitChat(() => KrelChatClient.instance is { isChatInit: true, socket.IsConnected: true });
}
