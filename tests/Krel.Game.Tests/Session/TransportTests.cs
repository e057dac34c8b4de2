/*
 * Tests how the client carries requests: their encoding, the order of answers, blocking, retries
 * and the handling that any answer gets before its callback. Send issues plain requests whose
 * callbacks add their name to handled, so handled shows the order in which answers were processed,
 * while Server.Events shows the order of posting. Comparing the two tells a request that was held
 * back from an answer that was. xUnit creates a new instance per test, so session and list start
 * fresh.
 */
using Krel.Game.Data;
using Krel.Game.Session;
using static Krel.Game.Session.RequestBlocking;

namespace Krel.Game.Tests.Session;

public sealed class TransportTests : IDisposable
{
    const string NetworkAlert = "4 network_error_title network_error_context";

    readonly ScriptedSession session = ScriptedSession.Connected();
    readonly List<string> handled = [];

    ScriptedServer Server => session.Server;

    public void Dispose() => session.Dispose();

    [Fact]
    public void TypedTextTravelsBothWaysUnchanged()
    {
        const string Typed = "퐁\",\"uid\":\"x\\u0022\n\\";
        string? echoed = null;

        session.Client.GetCouponReward(Typed, result => echoed = result.Text("echo"));
        session.Answer("get_coupon_reward", """{"echo":"\ud401\u0022,\u0022uid\u0022:\u0022x\u005cu0022\u000a\u005c"}""");

        var post = Assert.Single(Server.Posts);
        // The exact member list shows that the typed uid fragment stayed text and added no member.
        Assert.Equal(["coupon_id", "dest", "uid", "session_key", "packet_id"], post.Arguments.AsObject().Select(member => member.Key));
        Assert.Equal((Typed, "u1", "http://game/"), ($"{post.Arguments["coupon_id"]}", $"{post.Arguments["uid"]}", post.Url));
        Assert.Equal(Typed, echoed);
    }

    [Fact]
    public void AnswersAreHandledInTheOrderOfTheirRequests()
    {
        Send("a", "b", "c");

        // Later answers are kept back until the first request has its own; then all three
        // callbacks run in order of sending.
        session.Answer("c").Answer("b");
        Assert.Empty(handled);

        session.Answer("a");
        Assert.Equal(["a", "b", "c"], handled);
    }

    /// <summary>
    /// In turn: no packet_id, an unknown packet_id and destination, and a change set with numbers
    /// where objects or lists belong.
    /// </summary>
    [Theory]
    [InlineData("""{"result":{}}""")]
    [InlineData("""{"packet_id":99,"dest":"elsewhere","result":{}}""")]
    [InlineData("""{"packet_id":0,"result":{"collab_data":{"changed":5},"lack_materials":7}}""")]
    public void NeitherAnOddAnswerNorAThrowingCallbackHoldsUpTheNext(string answer)
    {
        session.Client.SendRequest("a", responseCallback: _ => throw new InvalidOperationException("callback failed"));
        Send("b");

        // Reply is used because Answer would write its own packet_id; the encryption must then be
        // added by hand.
        Server["a"].Reply(KRELNetworkingSecure.Encrypt(answer));
        session.Answer("b");

        Assert.Equal(["b"], handled);
        Assert.Contains(session.Errors, error => error.Contains("callback failed"));
    }

    [Fact]
    public void ABlockedRepeatIsDroppedUntilTheAnswerOrForFiveSeconds()
    {
        session.Client.StartGame(true);
        // Dropped although its argument differs, and so is the mode change after it, as start_game
        // is still unanswered.
        session.Client.StartGame(false);
        session.Client.SetGameMode("ruin");
        Assert.Equal(["start_game"], Server.Events);

        session.Answer("start_game");
        // The second "a" is dropped. The one sent after 5.1 seconds goes out although no answer
        // ever came, which makes two in the list.
        Send("a", "a");
        session.Run(5.1);
        Send("a");
        session.Client.SetGameMode("ruin");
        Assert.Equal(["start_game", "a", "a", "set_game_mode"], Server.Events);
    }

    [Fact]
    public void RequestsQueueBehindACompleteBlockingOne()
    {
        // The callback records what has been posted when it runs, not what was answered.
        session.Client.SendRequest("first", responseCallback: _ => handled.AddRange(Server.Events), requestType: complete_blocking_request);
        Send("a");
        session.Client.SendRequest("second", requestType: complete_blocking_request);
        Send("b");

        session.Answer("first");
        // "a" and "second" are there though unanswered: the queue moved on before the first
        // callback ran, and stopped at the next blocking request, which holds back "b".
        Assert.Equal(["first", "a", "second"], handled);
        Assert.True(session.Client.loadingCanvas.Object.IsActive);

        session.Answer("second");
        Assert.Equal("b", Server.Events.Last());
        Assert.False(session.Client.loadingCanvas.Object.IsActive);
    }

    [Theory]
    [InlineData("dropped")]
    [InlineData("error page")]
    [InlineData("no result")]
    [InlineData("garbled")]
    [InlineData("silence")]
    public void AFailingRequestIsPostedTenTimesAndThenAlerts(string failure)
    {
        // With game time stopped, the retries and the time-out can only advance if they don't run
        // on scaled time.
        Time.Scale = 0;
        session.Client.GetMailList();
        for (var attempt = 1; attempt <= 10; attempt++)
        {
            Assert.Equal((attempt, 0), (Server.Posts.Count, session.Popups.Count));
            // Each way of failing acts on the newest post. "silence" answers nothing and lets ten
            // seconds pass; "garbled" decrypts well but holds broken JSON.
            Action fail = failure switch
            {
                "dropped" => Server.Posts[^1].Drop,
                "error page" => () => Server.Posts[^1].Reply("<html>Bad gateway</html>"),
                "no result" => () => Server.Posts[^1].Reply(KRELNetworkingSecure.Encrypt("""{"packet_id":0}""")),
                "garbled" => () => Server.Posts[^1].Reply(KRELNetworkingSecure.Encrypt("""{"packet_id":0,"result":{"collab_data"?{"changed":{"gold":1}}}}""")),
                _ => () => session.Run(10),
            };
            fail();
            // Long enough for the next attempt to be posted, which the check at the top of the
            // loop relies on.
            session.Run(0.6);
        }

        Assert.Equal([NetworkAlert], session.Popups);
        // All attempts carry the same arguments, packet_id included, so a retry repeats the
        // request instead of making a new one.
        Assert.Single(Server.Posts.DistinctBy(post => post.Arguments.ToJsonString()));
        Assert.False(session.Client.loadingCanvas.Object.IsActive);
    }

    [Fact]
    public void ARequestThatIsGivenUpLeavesNoGap()
    {
        session.Client.SendRequest("a", afterError: AfterNetworkError.ignore, afterErrorCallback: () => handled.Add("a failed"));
        Send("b");

        // One failure is enough here: with ignore the request is given up, its error callback
        // runs, and the turn passes to "b".
        Server["a"].Drop();
        session.Answer("b");

        Assert.Equal(["a failed", "b"], handled);
    }

    [Fact]
    public void AnAnswerOfAFormerTargetTakesNoTurn()
    {
        Send("old");
        // A new target starts its own numbering at 0 and its own order: "b" waits for "a", but
        // neither waits for "old".
        session.Client.SetTargetURL("https://other");
        Send("a", "b");

        session.Answer("old").Answer("b").Answer("a");

        Assert.Equal(["old", "a", "b"], handled);
        Assert.Equal(("http://other/", 0), (Server["a"].Url, (int)Server["a"].Arguments["packet_id"]!));
    }

    [Fact]
    public void TheChangeSetIsMergedAndShownBeforeTheCallback()
    {
        // The label follows the player's gold, so its text inside the callback shows whether the
        // display was updated by then.
        var gold = Scenes.Spawn(new Label().OnNewObject().With(new Krel.Game.Ui.AutoUiUpdater { valueNames = ["gold"] }));
        session.Client.SendRequest(
            "a", responseCallback: result => handled.Add($"{result} {gold.Text}"), withoutUpdateUIs: ["boosters.exp_booster", "no.such.path"]);

        session.Answer(
            "a",
            """{"collab_data":{"changed":{"gold":1,"boosters":{"exp_booster":1,"gold_booster":2}},"deleted":{}}}""",
            ""","force_update":{"gold":5000}""");

        // The result is "{}" because the change set has been taken out of it, and 5.00 k shows
        // force_update winning over the changed gold of 1.
        Assert.Equal(["{} 5.00 k"], handled);
        // A path listed in withoutUpdateUIs isn't merged at all, so exp_booster stays 0; an
        // unknown path does no harm.
        Assert.Equal((0, 2), (KrelClient.playerData.boosters.exp_booster, KrelClient.playerData.boosters.gold_booster));
    }

    /// <summary>
    /// Missing gold alone and empty get_materials open nothing. Only the session error keeps the
    /// answer from its callback.
    /// </summary>
    [Theory]
    [InlineData("""{"lack_materials":["gold"],"get_materials":{}}""", "", true)]
    [InlineData("""{"lack_materials":["gold","ruby"]}""", "8 lack_ruby", true)]
    [InlineData("""{"get_materials":{"gold":5}}""", """25 {"gold":5}""", true)]
    [InlineData("""{"buy_materials":["x"]}""", "4 buy_complete_title buy_complete_context product_x", true)]
    [InlineData("""{"notice":{"title":"YQ==","context":"Yg=="}}""", "3 a b", true)]
    [InlineData("""{"ban_flag":1}""", "4 alert_banned_ingame_title alert_banned_ingame_context", true)]
    [InlineData("\"session_error\"", "4 session_expired_restart_game_title session_expired_restart_game", false)]
    public void AnyAnswerMayOpenAPopup(string result, string popup, bool reachesCallback)
    {
        Send("a");
        session.Answer("a", result);

        // Joining the entries lets one comparison cover both none and one; a second popup would
        // lengthen the text and fail.
        Assert.Equal((popup, reachesCallback), (string.Concat(session.Popups), handled.Count == 1));
    }

    [Fact]
    public void HeldRequestsGoWhenTheConnectionIsMarkedReady()
    {
        session.Client.SendRequest("held", new JSONObject().AddField("n", 1), blockUntilServiceServerConnected: true);
        Assert.Empty(Server.Posts);

        // Spawning the flusher releases the held request at once, with no frame stepped in
        // between.
        Scenes.Spawn(new BeforeInitPacketFlusher().OnNewObject());
        Assert.Equal(["held"], Server.Events);
    }

    /// <summary>
    /// Only sends; nothing is answered or stepped. The loop variable is new in each round, so every
    /// callback adds its own name.
    /// </summary>
    void Send(params string[] events)
    {
        foreach (var name in events)
        {
            session.Client.SendRequest(name, responseCallback: _ => handled.Add(name));
        }
    }
}
