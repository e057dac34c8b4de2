/*
 * Runs one chat client from the open packet to the end of its socket. RunAsync starts a writer and
 * a pinger and then reads until the client leaves, breaks a limit or falls silent. Frames to send
 * go through the bounded outgoing queue, because a WebSocket allows one send at a time while the
 * room, the reader and the pinger all produce frames. Handle answers protocol packets and passes
 * chat messages to the room, which calls back through Send. Aborting the socket is the common way
 * to end: it makes the pending read fail, and RunAsync then cleans up.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace Krel.Server.Chat;

/// <summary>
/// One client on the chat's WebSocket: the Engine.IO open packet, ping and pong, and the Socket.IO packets of the main namespace
/// (connect, disconnect, event). Whatever goes wrong with it ends this connection alone.
/// </summary>
sealed class ChatConnection(WebSocket socket, ChatRoom room, ChatTimings timings) : IChatMember
{
    static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(1);

    // A null frame closes the connection with this status.
    readonly Channel<string?> outgoing = Channel.CreateBounded<string?>(new BoundedChannelOptions(timings.QueuedFrames)
    {
        SingleReader = true, FullMode = BoundedChannelFullMode.Wait,
    });

    readonly string sid = NewId();
    /// <summary>
    /// Time since the last complete text message, restarted by the reader and checked by the
    /// pinger.
    /// </summary>
    readonly Stopwatch sinceHeard = Stopwatch.StartNew();
    bool isInRoom;
    /// <summary>
    /// Set before the null frame is queued, and read by the writer when it takes that frame.
    /// </summary>
    WebSocketCloseStatus closeStatus;

    /// <summary>
    /// Returns only after the writer and the pinger have ended, so the caller may dispose the
    /// socket afterwards.
    /// </summary>
    public async Task RunAsync(CancellationToken stopping)
    {
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        // Queued before the writer starts, so it is the first frame the client gets. The leading
        // "0" marks the Engine.IO open packet, and the empty upgrades list offers no other
        // transport.
        Queue(new JsonObject
        {
            ["sid"] = sid, ["upgrades"] = new JsonArray(), ["pingInterval"] = (long)timings.PingInterval.TotalMilliseconds,
            ["pingTimeout"] = (long)timings.PingTimeout.TotalMilliseconds, ["maxPayload"] = timings.MaxFrameBytes,
        }.ToJsonString(Json.Stored).Insert(0, "0"));
        var writing = WriteAsync(ending.Token);
        var pinging = PingAsync(ending.Token);
        try
        {
            await ReadAsync(ending.Token);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
        }
        finally
        {
            // Leaving first stops new broadcasts to this member. Completing the queue and
            // cancelling then end both loops, and the continuation swallows their outcome so that
            // a failure there does not escape from the cleanup.
            room.Leave(this);
            outgoing.Writer.TryComplete();
            await ending.CancelAsync();
            await Task.WhenAll(writing, pinging).ContinueWith(_ => { }, TaskScheduler.Default);
            socket.Abort();
        }
    }

    /// <summary>
    /// The room calls this while holding its lock, so it must not wait: TryWrite returns false at
    /// once when the queue is full. An event goes out as "42" and an array, such as
    /// 42["chat_msg",{...}].
    /// </summary>
    public void Send(string eventName, JsonNode payload)
    {
        // A reader that does not keep up would hold the room's messages without end.
        if (!outgoing.Writer.TryWrite("42" + new JsonArray(eventName, payload).ToJsonString(Json.Stored)))
        {
            socket.Abort();
        }
    }

    /// <summary>
    /// The 16 bytes give 24 Base64 characters, of which the two "=" are cut, leaving 22 that can
    /// stand in a URL.
    /// </summary>
    static string NewId() => Convert.ToBase64String(Guid.NewGuid().ToByteArray()).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    void Queue(string? frame)
    {
        if (!outgoing.Writer.TryWrite(frame))
        {
            socket.Abort();
        }
    }

    async Task ReadAsync(CancellationToken ending)
    {
        var buffer = new byte[timings.MaxFrameBytes];
        while (true)
        {
            var length = 0;
            ValueWebSocketReceiveResult result;
            do
            {
                // Reached with a full buffer only when the message has not ended yet. One of
                // exactly MaxFrameBytes whose end comes with its last bytes is accepted; a longer
                // one is refused.
                if (length == buffer.Length)
                {
                    await CloseAsync(WebSocketCloseStatus.MessageTooBig, buffer);
                    return;
                }

                result = await socket.ReceiveAsync(buffer.AsMemory(length), ending);
                length += result.Count;
            }
            while (!result.EndOfMessage && result.MessageType != WebSocketMessageType.Close);

            if (result.MessageType == WebSocketMessageType.Close)
            {
                return;
            }

            if (result.MessageType == WebSocketMessageType.Binary)
            {
                await CloseAsync(WebSocketCloseStatus.InvalidMessageType, buffer);
                return;
            }

            // Any complete text message counts as a sign of life, not just the answer to a ping.
            sinceHeard.Restart();
            if (!Handle(Encoding.UTF8.GetString(buffer, 0, length)))
            {
                return;
            }
        }
    }

    // Says why through the writer, which alone sends, and reads on for a short while so that the client can answer.
    async Task CloseAsync(WebSocketCloseStatus status, byte[] buffer)
    {
        closeStatus = status;
        Queue(null);
        using var patience = new CancellationTokenSource(CloseWait);
        // What still arrives is thrown away. When the wait runs out, the receive throws a
        // cancellation that RunAsync catches.
        while ((await socket.ReceiveAsync(buffer.AsMemory(), patience.Token)).MessageType != WebSocketMessageType.Close)
        {
        }
    }

    /// <returns>False when the client closes the connection.</returns>
    bool Handle(string packet)
    {
        // A packet that matches no case, such as the pong "3", is ignored and leaves the
        // connection open.
        switch (packet)
        {
            case "1":
                return false;
            case "2":
                Queue("3");
                break;
            case ['4', '0', ..] when IsMainNamespace(packet.AsSpan(2)):
                // A repeated connect is ignored, so the backlog is not sent twice. The answer is
                // queued before joining because Join sends the backlog at once, and the client
                // must see the connection confirmed first.
                if (!isInRoom)
                {
                    isInRoom = true;
                    Queue($"40{{\"sid\":\"{sid}\"}}");
                    room.Join(this);
                }

                break;
            case ['4', '0', '/', ..]:
                // Repeats the namespace up to and including the comma: "40/admin,{}" is answered
                // with "44/admin," and the error object. The connection stays open.
                Queue($"44{packet[2..(packet.IndexOf(',') is > 0 and var comma ? comma + 1 : packet.Length)]}{{\"message\":\"Invalid namespace\"}}");
                break;
            case ['4', '1', ..] when IsMainNamespace(packet.AsSpan(2)):
                isInRoom = false;
                room.Leave(this);
                break;
            case ['4', '2', ..] when isInRoom:
                OnEvent(packet.AsSpan(2));
                break;
        }

        return true;
    }

    // The main namespace may be named "/," or left out; what follows is the client's auth object, which the chat needs not.
    static bool IsMainNamespace(ReadOnlySpan<char> rest) => rest is [] or ['{', ..] || rest.StartsWith("/,") && rest[2..] is [] or ['{', ..];

    void OnEvent(ReadOnlySpan<char> body)
    {
        if (body.StartsWith("/,"))
        {
            body = body[2..];
        }

        // An acknowledgement number may stand before the array; the chat sends no acknowledgements.
        body = body.TrimStart("0123456789");
        try
        {
            using var document = JsonDocument.Parse(body.ToString());
            if (document.RootElement is { ValueKind: JsonValueKind.Array } array && array.GetArrayLength() > 0
                && array[0].ValueKind == JsonValueKind.String && array[0].GetString() == "chat_msg")
            {
                // Without a second element the payload is undefined, which the room refuses as
                // "no_session". The element belongs to the document, so the room must finish with
                // it before this call returns.
                room.Receive(this, array.GetArrayLength() > 1 ? array[1] : default);
            }
        }
        catch (JsonException)
        {
        }
    }

    async Task WriteAsync(CancellationToken ending)
    {
        try
        {
            await foreach (var frame in outgoing.Reader.ReadAllAsync(ending))
            {
                // Each frame gets its own time limit. A client that stops reading makes the send
                // time out, and the abort below then ends the reader too.
                using var timeout = CancellationTokenSource.CreateLinkedTokenSource(ending);
                timeout.CancelAfter(timings.SendTimeout);
                if (frame is null)
                {
                    await socket.CloseOutputAsync(closeStatus, "", timeout.Token);
                    return;
                }

                await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, timeout.Token);
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
        {
            socket.Abort();
        }
    }

    async Task PingAsync(CancellationToken ending)
    {
        try
        {
            while (true)
            {
                await Task.Delay(timings.PingInterval, ending);
                // With an interval of 25 s and a timeout of 20 s, a client silent from the start
                // is pinged at 25 s and cut off at the check at 50 s, as 50 exceeds 45.
                if (sinceHeard.Elapsed > timings.PingInterval + timings.PingTimeout)
                {
                    socket.Abort();
                    return;
                }

                Queue("2");
            }
        }
        catch (OperationCanceledException)
        {
        }
    }
}
