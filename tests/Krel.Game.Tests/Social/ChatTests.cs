/*
 * Checks the chat between real clients and a local server, and how it copes with damaged input,
 * restarts and a server that goes away. ChatPeer plays the other people; what they say travels
 * through the server into the client's chat list, which feeds both the one-line ticker and the
 * rows of the opened window. Ignored players and the on-off switch are kept in the stored
 * settings. Since messages arrive on their own time, tests wait for readiness first and then for a
 * number of messages before reading anything.
 */
using Krel.Game.Data;
using Krel.Game.Foundation;
using Krel.Game.Social;
using Krel.Server;

namespace Krel.Game.Tests.Social;

public sealed class ChatTests
{
    [Fact]
    public async Task TwoPlayersTalkAndTheTickerShowsTheNewestLine()
    {
        // Just above the friend's 9e299, which puts this player first and the friend second.
        await using var game = await TestGame.StartAsync(a => a.Highscore = 1e300);
        game.AwaitChatReady();
        Assert.Equal("", game.Text("ChatLine"));
        await using var friend = await ChatPeer.JoinAsync(game.Server, "friend", a => (a.Nickname, a.Highscore) = ("<b>친구</b>", 9e299));

        await friend.SayAsync("<color=#FF0000>안녕</color>");
        game.AwaitMessages(1);
        var ticker = game.Find("ChatLine").Get<Label>();
        // Names and messages from players are escaped, so their tags are shown as text; only the
        // client's own color tag takes effect.
        Assert.Equal($"<color=#CECECE>[2등] {RichText.Escape("<b>친구</b>")}</color> : {RichText.Escape("<color=#FF0000>안녕</color>")}", ticker.Text);

        game.Tap("ChatTicker").Type("ChatInput", "반가워요 친구님");
        game.Hit(Key.Enter);
        Assert.Equal("", game.Find("ChatInput").Get<InputField>().Text);
        // One's own line isn't added on sending: it counts only once it has come back from the
        // server, which the wait for two messages below allows for.
        Assert.Single(KrelChatClient.instance.chatList);

        game.AwaitMessages(2).Type("ChatInput", "버튼으로도 보내요").Tap("Send").AwaitMessages(3).Settle();
        var rows = game.FindAll("ChatRow").Select(row => row.Get<ChatListItemScript>()).ToList();
        Assert.Equal(["<color=#FF0000>안녕</color>", "반가워요 친구님", "버튼으로도 보내요"], rows.Select(row => row.msgText.Text));
        // A row of one's own is mirrored by a scale of -1, others keep 1.
        Assert.Equal([1f, -1, -1], rows.Select(row => row.Object.LocalScale.X));
        Assert.Equal($"<color=#00FFF2>{TestGame.Nickname} 1등</color>", rows[1].nameText.Text);

        // Tapping one's own message offers nothing; another player's offers the ignore button, and a second tap takes it away.
        rows[1].ClickChatBox();
        Assert.False(rows[1].ignoreButtonObject.ActiveSelf);
        game.Tap("ChatRow");
        Assert.True(game.CanReach("Ignore"));
        game.Tap("ChatRow");
        Assert.False(game.IsShown("Ignore"));
    }

    [Fact]
    public async Task TheIgnoreListAndTheSwitchSurviveARestart()
    {
        // Both games use this directory, so whatever the second one knows must have been stored by
        // the first.
        var data = Directory.CreateTempSubdirectory("krel-chat-").FullName;
        var options = new TestGameOptions { DataDirectory = data };
        await using (var game = await TestGame.StartAsync(options: options))
        {
            game.AwaitChatReady();
            await using var pest = await ChatPeer.JoinAsync(game.Server, "pest", a => a.Nickname = "도배왕");
            await pest.SayAsync("하나");
            game.AwaitMessages(1);

            game.Tap("ChatTicker").Tap("ChatRow").Tap("Ignore");
            // Ignoring also covers what was already said, by putting a notice in place of the
            // text.
            Assert.Equal(["[차단 했습니다.]"], game.FindAll("ChatRow").Select(row => row.Get<ChatListItemScript>().msgText.Text));
            Assert.Equal("""{"도배왕":true}""", StoredSettings.Get(KrelChatClient.IgnoreSetting));

            await pest.SayAsync("둘");
            // The message of an ignored player leaves nothing to wait for, so someone else speaks
            // after it. The second entry in the list must then be this player's; otherwise the
            // ignored line got through.
            await using var other = await ChatPeer.JoinAsync(game.Server, "other", a => a.Nickname = "조용한사람");
            await other.SayAsync("셋");
            game.AwaitMessages(2);
            Assert.Equal(["도배왕", "조용한사람"], KrelChatClient.instance.chatList.Select(chat => chat.player.nickname));

            game.Back().Tap("MenuBtn").Tap("ChatSwitch");
            Assert.Equal(ChatUIScript.DisabledLine, game.Text("ChatLine"));
            Assert.True(game.IsShown("ChatSwitch/ChatOff"));
        }

        await using (var game = await TestGame.StartAsync(options: options))
        {
            game.AwaitChatReady();
            Assert.Equal(ChatUIScript.DisabledLine, game.Text("ChatLine"));
            game.Tap("MenuBtn").Tap("ChatSwitch");
            Assert.True(game.IsShown("ChatSwitch/ChatOn"));
            Assert.Equal("1", StoredSettings.Get(ChatUIScript.EnableSetting));

            game.Tap("MenuBtn").Tap("ChatTicker").Tap("IgnoreList");
            Assert.Equal("도배왕 차단 해제", game.Text("IgnoredPlayer"));
            game.Tap("Unignore");
            // Removing the last name leaves an empty object in the settings, not a missing value.
            Assert.Equal("{}", StoredSettings.Get(KrelChatClient.IgnoreSetting));
            Assert.True(game.IsShown("NoIgnores"));
        }
    }

    [Fact]
    public async Task DamagedSettingsAndEventsDoNotBreakTheChat()
    {
        var data = Directory.CreateTempSubdirectory("krel-chat-").FullName;
        // The file itself is valid JSON, but the list stored in it as a string breaks off in the
        // middle. It must read as an empty list.
        File.WriteAllText(Path.Combine(data, "settings.json"), """{"ignore_players":"{\"반쪽"}""");
        await using var game = await TestGame.StartAsync(options: new TestGameOptions { DataDirectory = data });
        game.AwaitChatReady();
        var chat = KrelChatClient.instance;
        Assert.Empty(chat.IgnoredNicknames);

        // The first three lack the player, the message or the whole chat and must be dropped. The
        // last two are complete but carry absurd dates, ranks and costumes, and must still be
        // shown.
        string[] events =
        [
            """{"chat":{"msg":"7JWI64WV","datetime":0}}""",
            """{"chat":{"datetime":0,"player":{"nickname":"무언"}}}""",
            """{"nope":{}}""",
            """{"chat":{"msg":"%%% not base64","datetime":1e30,"player":{"nickname":"이상한값","equipped_costume":999,"rank":-4}}}""",
            """{"chat":{"msg":"7JWI64WV","datetime":-5e20,"player":{"nickname":"먼과거","equipped_costume":-1,"rank":12000}}}""",
        ];
        foreach (var text in events)
        {
            chat.OnChatMsg(new JSONObject(text));
        }

        // Neither answer has a chat in it, so the list must not grow.
        chat.OnLoadCachedChats(new JSONObject("""{"cached":"none"}"""));
        chat.OnRealtimeNotice(new JSONObject("""{"other":1}"""));
        Assert.Equal(["이상한값", "먼과거"], chat.chatList.Select(message => message.player.nickname));

        game.Tap("ChatTicker");
        var rows = game.FindAll("ChatRow").Select(row => row.Get<ChatListItemScript>()).ToList();
        // A negative rank is left out of the name, a date out of range gives an empty time, and
        // text that isn't base64 is shown as it came.
        Assert.Equal(("<color=#C6009F>이상한값</color>", "", "%%% not base64"), (rows[0].nameText.Text, rows[0].dateTimeText.Text, rows[0].msgText.Text));
        Assert.Equal(("<color=#000000>먼과거 12001등</color>", "", "안녕"), (rows[1].nameText.Text, rows[1].dateTimeText.Text, rows[1].msgText.Text));
        // 15:30 UTC plus nine hours is half past midnight, so times are shown for UTC+9 and wrap
        // around at the end of the day.
        Assert.Equal("00:30", ChatListItemScript.TimeOf(15.5 * 3_600_000));

        // A quote cannot break out of the stored list.
        chat.IgnorePlayer("따옴\"표");
        chat.IgnorePlayer("먼과거");
        Assert.Equal(2, new JSONObject(StoredSettings.Get(KrelChatClient.IgnoreSetting)).Count);
        Assert.True(chat.IsIgnored("따옴\"표") && chat.IsIgnored("먼과거"));
        // The notice is stored encoded, as the messages in the list are encoded too and get
        // decoded for display.
        Assert.Equal(StringConverter.EncodeBase64(KrelChatClient.IgnoredMessage), chat.chatList[1].msg);
    }

    [Fact]
    public void TheChatAddressKeepsOnlyTheHost()
    {
        string[] servers = ["http://127.0.0.1:5000/", "https://game.example.com/", "game.example.com:81/api", "http://[::1]:5000/"];
        // Scheme, port and path of the game server are dropped, while an IPv6 host keeps its
        // brackets. The fixed parts are cut out of each address, so a leftover port or path would
        // show up as a difference.
        Assert.Equal(
            ["127.0.0.1", "game.example.com", "game.example.com", "[::1]"],
            servers.Select(server => KrelChatClient.ChatAddress(server, 33279)).Select(address =>
                address.Replace("ws://", "").Replace(":33279/socket.io/?EIO=4&transport=websocket", "")));
    }

    [Fact]
    public async Task TheChatComesBackWhenItsServerStartsAgain()
    {
        var port = await FreePortAsync();
        using var socket = new ChatSocket(KrelChatClient.ChatAddress("http://127.0.0.1/", port));
        // Nobody listens on the port yet. The socket must stay unconnected and go on trying, since
        // Connect isn't called again.
        socket.Connect();
        await Task.Delay(500);
        Assert.False(socket.IsConnected);

        for (var start = 0; start < 2; start++)
        {
            // Disposed at the end of each round, so the second round needs a new connection to a
            // new server on the same port.
            await using var server = await LocalServer.StartAsync(new ServerOptions { ChatPort = port });
            await WhenAsync(() => socket.IsConnected);
        }

        // With the last server gone, the socket must also notice the loss.
        await WhenAsync(() => !socket.IsConnected);
    }

    static async Task WhenAsync(Func<bool> condition)
    {
        // Looks every 50 ms and fails after 15 seconds of waiting. The condition is tested first,
        // so one that already holds costs no delay.
        for (var waited = 0; !condition(); waited += 50)
        {
            Assert.True(waited < 15_000, "The chat did not come back.");
            await Task.Delay(50);
        }
    }

    static async Task<int> FreePortAsync()
    {
        await using var probe = await LocalServer.StartAsync(new ServerOptions());
        // The port is read before the probe is disposed of, and disposing frees it for the
        // caller's own server.
        return probe.ChatPort;
    }
}
