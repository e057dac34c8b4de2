/*
 * Tests the chat socket of a running test server from the client's side: backlog, broadcasts,
 * refusals, dropped connections, rival chatter and notices. ChatClient speaks the protocol and
 * waits for named events, while RawSocket sends and reads bare frames, so it can misbehave.
 * Players log in over the ordinary request path, and a chat message names its sender by uid, so a
 * connection is not tied to one player. Tests read load_cached_chats first, which shows that the
 * connection has joined before anything is broadcast.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Krel.Rules;

namespace Krel.Server.Tests;

public sealed class ChatTests
{
    [Fact]
    public async Task TheBacklogAndEveryAcceptedMessageReachEveryone()
    {
        await using var test = await TestServer.StartAsync();
        var first = await test.LoginAsync(account => (account.Nickname, account.EquippedCostume) = ("별사탕", 3));
        var second = await test.LoginAsync();
        await using var one = await ChatClient.ConnectAsync(test);
        await using var two = await ChatClient.ConnectAsync(test);
        Assert.Equal("[]", (await one.NextAsync("load_cached_chats"))["cached"]!.ToJsonString());
        // Without this wait the first message could be sent before this client has joined, and
        // would then reach it in the backlog instead of as chat_msg.
        await two.NextAsync("load_cached_chats");

        await one.SayAsync(first.Uid, "안녕 <b>모두</b>");
        await two.SayAsync(second.Uid, "반가워");

        foreach (var client in new[] { one, two })
        {
            var chat = (await client.NextAsync("chat_msg"))["chat"]!;
            // Messages travel as Base64 of UTF-8, and the markup in the text must come through
            // unchanged.
            Assert.Equal("안녕 <b>모두</b>", Base64Text.TryDecode((string?)chat["msg"], out var text) ? text : null);
            Assert.Equal(test.Clock.GetUtcNow().ToUnixTimeMilliseconds(), (long)chat["datetime"]!);
            // A player who is not on the highscore board is shown with the board's size as rank.
            var rank = test.Server.Transact(world => Boards.Highscore.RankOf(world, first.Uid) ?? Boards.Highscore.Count(world));
            var player = chat["player"]!;
            Assert.Equal(("별사탕", 3, rank), ((string?)player["nickname"], (int)player["equipped_costume"]!, (int)player["rank"]!));
            Assert.Equal("player2", (string?)(await client.NextAsync("chat_msg"))["chat"]!["player"]!["nickname"]);
        }

        // Names travel as plain UTF-8, since the client decodes no escapes.
        Assert.Contains(one.RawTexts, raw => raw.Contains("\"nickname\":\"별사탕\"", StringComparison.Ordinal));

        // A client that joins afterwards gets both messages in the order they were sent.
        await using var late = await ChatClient.ConnectAsync(test);
        var cached = (await late.NextAsync("load_cached_chats"))["cached"]!.AsArray();
        Assert.Equal(["별사탕", "player2"], cached.Select(chat => (string?)chat!["player"]!["nickname"]));
    }

    [Fact]
    public async Task EachFaultyMessageIsRefusedToItsSenderAlone()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        await using var speaker = await ChatClient.ConnectAsync(test);
        await using var reader = await ChatClient.ConnectAsync(test);
        await speaker.NextAsync("load_cached_chats");
        await reader.NextAsync("load_cached_chats");

        (string Uid, string Msg, string Due)[] faults =
        [
            ("nobody", Base64Text.Encode("hello"), "no_session"),
            (player.Uid, Base64Text.Encode("  "), "empty"),
            (player.Uid, Base64Text.Encode(new string('가', Balance.MaxChatLength + 1)), "too_long"),
            (player.Uid, "not base64!", "undecodable"),
            (player.Uid, Convert.ToBase64String([0xFF, 0xFE, 0x41]), "undecodable"),
        ];
        // The last two faults differ: one is not Base64 at all, the other is valid Base64 whose
        // bytes are not UTF-8, since 0xFF never occurs there. Each refusal is awaited before the
        // next message goes out, so a reason cannot be matched to the wrong fault.
        foreach (var (uid, msg, due) in faults)
        {
            await speaker.EmitAsync(new JsonObject { ["uid"] = uid, ["msg"] = msg });
            Assert.Equal(due, (string?)(await speaker.NextAsync("invalid_chat"))["due"]);
        }

        // The full allowance must still be accepted here, so the five refused messages above did
        // not count toward the flood limit. The test clock does not move during the loop, which
        // keeps the messages in one window.
        for (var i = 0; i < Balance.ChatFloodCount; i++)
        {
            await speaker.SayAsync(player.Uid, $"말 {i}");
        }

        await speaker.SayAsync(player.Uid, "하나 더");
        Assert.Equal("flooding", (string?)(await speaker.NextAsync("invalid_chat"))["due"]);

        test.Clock.Advance(Balance.ChatFloodWindow);
        await speaker.SayAsync(player.Uid, "이제 됩니다");
        var heard = new List<string?>();
        // Runs once more than the flood count, to take in the message sent after the window as
        // well.
        for (var i = 0; i <= Balance.ChatFloodCount; i++)
        {
            heard.Add(Base64Text.TryDecode((string?)(await reader.NextAsync("chat_msg"))["chat"]!["msg"], out var text) ? text : null);
        }

        // The reader gets the allowed messages and the late one, but not the one refused for
        // flooding.
        Assert.Equal([.. Enumerable.Range(0, Balance.ChatFloodCount).Select(i => $"말 {i}"), "이제 됩니다"], heard);
        Assert.DoesNotContain(reader.RawTexts, raw => raw.Contains("invalid_chat"));
    }

    [Fact]
    public async Task AnOversizedFrameOrAMissingPongCostsOnlyThatConnection()
    {
        // Short pings, but time enough to answer one that a busy machine leaves the answering client.
        var timings = new ChatTimings { PingInterval = TimeSpan.FromMilliseconds(150), PingTimeout = TimeSpan.FromSeconds(2) };
        await using var test = await TestServer.StartAsync(new ServerOptions { Chat = timings });
        var player = await test.LoginAsync();
        await using var chat = await ChatClient.ConnectAsync(test);
        await chat.NextAsync("load_cached_chats");

        using var flooder = await RawSocket.OpenAsync(test);
        // The filler alone is as long as the limit, so the text around it pushes the frame over.
        await flooder.SendAsync("42[\"chat_msg\",{\"msg\":\"" + new string('A', timings.MaxFrameBytes) + "\"}]");
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, await flooder.ClosedAsync());

        // It reads the open packet and then says nothing, so the server gives up on it after a ping.
        using var silent = await RawSocket.OpenAsync(test);
        Assert.StartsWith("0{\"sid\":", await silent.ReceiveAsync());
        // Null means that the connection ended without a close frame, unlike the oversized frame
        // above, which is answered with a status.
        Assert.Null(await silent.ClosedAsync());

        // Meanwhile the other client has answered every ping and still talks.
        await chat.SayAsync(player.Uid, "아직 있어요");
        Assert.Equal(Base64Text.Encode("아직 있어요"), (string?)(await chat.NextAsync("chat_msg"))["chat"]!["msg"]);
    }

    [Fact]
    public async Task AReaderThatStallsIsDroppedAlone()
    {
        var timings = new ChatTimings { QueuedFrames = 8, SendTimeout = TimeSpan.FromMilliseconds(500) };
        await using var test = await TestServer.StartAsync(new ServerOptions { Chat = timings });
        await using var reader = await ChatClient.ConnectAsync(test);
        await reader.NextAsync("load_cached_chats");
        using var stalled = await RawSocket.OpenAsync(test);
        // "40" is the Socket.IO connect packet. After it this socket is sent broadcasts too, but
        // it reads none until the end of the test.
        await stalled.SendAsync("40");

        // Far more than the socket buffers hold, so that the server's sends to the silent one stop going through.
        var notice = new string('별', 20_000);
        // Each notice is 20,000 characters of three UTF-8 bytes, so 400 of them come to 24 MB
        // before any further encoding.
        for (var i = 0; i < 400; i++)
        {
            test.Server.Transact(world => world.Announce(notice));
            // Reading each notice before the next is announced keeps this client's queue of 8
            // frames from filling, so only the stalled one falls behind.
            await reader.NextAsync("realtime_notice");
        }

        Assert.Null(await stalled.ClosedAsync());
    }

    [Fact]
    public async Task RivalsSpeakNowAndThenWhileSomebodyListens()
    {
        await using var test = await TestServer.StartAsync();
        // An interval passes while nobody is connected, and the empty backlog below shows that no
        // rival spoke in it.
        test.Clock.Advance(Balance.RivalChatInterval);
        await using var chat = await ChatClient.ConnectAsync(test);
        Assert.Empty((await chat.NextAsync("load_cached_chats"))["cached"]!.AsArray());

        test.Clock.Advance(Balance.RivalChatInterval);
        var player = (await chat.NextAsync("chat_msg"))["chat"]!["player"]!;
        var rival = Rivals.All.Single(rival => rival.Nickname == (string?)player["nickname"]);
        var rank = test.Server.Transact(world => Boards.Highscore.RankOf(world, rival.Uid));
        Assert.Equal((rival.Costume, rank), ((int)player["equipped_costume"]!, (int?)player["rank"]));
    }

    [Fact]
    public async Task ARareSuccessIsAnnouncedToEveryone()
    {
        await using var test = await TestServer.StartAsync();
        var legend = CardTable.Cards.First(card => card.Rank == CardRank.Legend);
        var player = await test.LoginAsync(account =>
        {
            // The card is at its top level and the crystals match the price exactly, so the
            // upgrade has what it needs.
            account.CardLevel[legend.Id] = CardRules.MaxLevel(CardRank.Legend);
            account.Crystal = TransUpgradeRules.CrystalPrice;
        });
        // Connected before the upgrade, because the notice is awaited as a live event.
        await using var chat = await ChatClient.ConnectAsync(test);
        await chat.NextAsync("load_cached_chats");

        await player.SendAsync("upgrade_trans_card_level", new { card_index = legend.Id });
        Assert.Equal(1, player.Account.CardTransLevel[legend.Id]);

        var notice = await chat.NextAsync("realtime_notice");
        Assert.Equal("player1님이 전설 카드를 신화 카드로 승급했습니다!", Base64Text.TryDecode((string?)notice["realtime_notice"], out var text) ? text : null);
    }

    /// <summary>A WebSocket that speaks no Socket.IO of its own.</summary>
    sealed class RawSocket(ClientWebSocket socket) : IDisposable
    {
        public static async Task<RawSocket> OpenAsync(TestServer test)
        {
            var socket = new ClientWebSocket();
            await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{test.Server.ChatPort}/socket.io/?EIO=4&transport=websocket"), Timeout());
            return new RawSocket(socket);
        }

        public Task SendAsync(string text) => socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, Timeout());

        /// <summary>
        /// Takes a single receive of at most 4096 bytes, which suits short packets such as the open
        /// packet.
        /// </summary>
        public async Task<string> ReceiveAsync()
        {
            var buffer = new byte[4096];
            var result = await socket.ReceiveAsync(buffer, Timeout());
            return Encoding.UTF8.GetString(buffer, 0, result.Count);
        }

        /// <summary>Reads until the server ends the connection; null when it did so without a close frame.</summary>
        public async Task<WebSocketCloseStatus?> ClosedAsync()
        {
            var buffer = new byte[4096];
            try
            {
                // Frames that were still under way are read and thrown away, so a stalled socket
                // first drains what it was sent. Each receive has its own time limit. When that
                // runs out, the cancellation is not caught below, so a connection left open fails
                // the test instead of passing for a dropped one.
                while ((await socket.ReceiveAsync(buffer, Timeout())).MessageType != WebSocketMessageType.Close)
                {
                }

                return socket.CloseStatus;
            }
            catch (WebSocketException)
            {
                return null;
            }
        }

        public void Dispose() => socket.Dispose();

        static CancellationToken Timeout() => new CancellationTokenSource(TimeSpan.FromSeconds(10)).Token;
    }
}
