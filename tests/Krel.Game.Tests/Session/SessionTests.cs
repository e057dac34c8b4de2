/*
 * Tests what the session does on top of plain requests: server choice, login and its refusals,
 * attendance, device sign-in, checks before sending, and queries on the card catalogue. Each test
 * scripts the server's answers through ScriptedSession and then looks at the events posted, the
 * popups opened or the client's state. Player data and the server list are static members of
 * KrelClient, so a test sets the fields it relies on itself.
 */
using Krel.Game.Battle;
using Krel.Game.Data;
using Krel.Game.Session;

namespace Krel.Game.Tests.Session;

public class SessionTests
{
    const string LoggedIn = """{"session_key":"secret-key"}""";

    [Fact]
    public void TheServerListSkipsBrokenEntriesAndTheChoiceIsOpenUntilLogin()
    {
        // "broken" has no @ and is skipped; 단비 comes twice and gathers both hosts, a and d, under
        // one name.
        using var session = ScriptedSession.Connected(""" "단비@a", "broken", "태풍@b", "새 서버@c", "단비@d" """);

        Assert.Equal(["단비", "태풍", "새 서버"], KrelClient.server_hosts.Keys);
        Assert.Equal(["a", "d"], KrelClient.server_hosts["단비"]);
        Assert.Equal("http://b/", session.Client.GetTargetUrl());

        session.Client.SelectServiceServer("새 서버");
        session.Client.Login();
        // A choice made after the login has no effect: the target stays with c instead of moving
        // to 태풍's b.
        session.Answer("login", LoggedIn).Client.SelectServiceServer("태풍");
        Assert.Equal("http://c/", session.Client.GetTargetUrl());
    }

    /// <summary>
    /// The date 20300102 is spelled out and the Base64 text YQ== is shown as "a"; an empty value of
    /// either becomes "unknown".
    /// </summary>
    [Theory]
    [InlineData("""{"banned":1,"duration":"20300102","due":"YQ=="}""", "banned_context <color=red>2030년 01월 02일</color> a")]
    [InlineData("""{"banned":1,"duration":"","due":""}""", "banned_context <color=red>unknown</color> unknown")]
    [InlineData("\"login_rejected\"", "alert_login_rejected_context")]
    public void ARefusedLoginEndsInAnAlert(string result, string alert)
    {
        using var session = ScriptedSession.Connected();
        session.Client.Login();
        // The extra second would bring to light a second alert or a further request after the
        // refusal.
        session.Answer("login", result).Run(1);

        Assert.EndsWith(alert, Assert.Single(session.Popups));
        Assert.Equal(["login"], session.Server.Events);
    }

    [Fact]
    public void ThePacketLogShowsNoSecret()
    {
        List<string> log = [];
        void Record(LogLevel level, string message) => log.Add(message);
        // The event is static, so the handler is taken off again below, or it would go on
        // collecting from later tests.
        Log.Written += Record;
        using var session = LogIn();
        Log.Written -= Record;

        Assert.Equal(["login", "check_attendance", "is_mail_notice_exists", "get_temporary_package"], session.Server.Events);
        // Makes sure the answer with the key was logged at all; without this, an empty log would
        // pass the check below.
        Assert.Contains(log, line => line.StartsWith("RecvPacket") && line.Contains("session_key"));
        // Token, auth and session key in the scripted data all contain the word "secret", so one
        // search covers the three.
        Assert.DoesNotContain(log, line => line.Contains("secret"));
    }

    [Fact]
    public void AttendanceIsAskedAgainWhileTheDaysDifferAndAfterMidnight()
    {
        using var session = LogIn();
        session.Answer("is_mail_notice_exists", "true").Answer("get_temporary_package");
        // init_ingame_data is not among the posts that directly follow the login, so it can only
        // be answered after these.
        session.Answer("check_attendance", """{"status":"false","server_today":"19990101"}""").Answer("init_ingame_data");
        session.Server.Posts.Clear();
        void Pass(double minutes) => session.Skip(TimeSpan.FromMinutes(minutes));

        Pass(1);
        session.Answer("check_attendance", """{"status":"false"}""");
        Pass(1);
        session.Answer("check_attendance", """{"status":"true"}""");
        // Leads to 0.9 minutes after the next UTC midnight: at 10:00 it skips 1440 - 600 + 0.9 =
        // 840.9 minutes. No request may have come by then; the 0.11 below passes the full minute
        // and brings it.
        Pass(24 * 60 - Time.UtcNow.TimeOfDay.TotalMinutes + 0.9);
        Assert.Equal(["check_attendance", "check_attendance"], session.Server.Events);
        Assert.Empty(session.Popups);

        Pass(0.11);
        session.Answer("check_attendance", """{"status":"true"}""");
        Assert.Equal(["9"], session.Popups);
    }

    [Fact]
    public void TheDeviceSignsInAgainUntilItSucceeds()
    {
        // One cancelled, one failed and one successful attempt: the first two must both lead to
        // another try.
        using var session = new ScriptedSession(new FlakyAccounts(
            [Task.FromCanceled<string>(new(canceled: true)), Task.FromException<string>(new IOException()), Task.FromResult("third")]));

        // The client retries only as frames go by, so each spin steps one. The pattern `is { }`
        // merely turns the step's result into a true condition; the ten seconds are real time.
        Assert.True(SpinWait.SpinUntil(() => session.Step() is { } && session.Server.Posts.Count > 0, TimeSpan.FromSeconds(10)));
        Assert.Equal("third", $"{session.Server["firebase_login"].Arguments["firebase_auth_token"]}");
    }

    [Fact]
    public void OperationsSendNothingWhileTheirPreconditionFails()
    {
        using var session = ScriptedSession.Connected();
        // Costume 0 is owned and 1 is not, while 2 and -1 lie outside the list; level 99 is one
        // short of what the reroll asks for.
        var (client, player) = (session.Client, KrelClient.playerData);
        (player.bought_costume, player.card_trans_level, player.player_level) = ([true, false], [1], 99);

        client.EquipCostume(1);
        client.EquipCostume(2);
        client.BuyCostume(0);
        client.BuyCostume(-1);
        client.UpgradeTransCardLevel(0);
        client.ReRollAbility(0, [true]);
        Assert.Empty(session.Server.Posts);
        // Only the reroll tells the player why nothing happened; the other refusals are silent.
        Assert.Equal(["8 cannot_reroll_ability"], session.Popups);

        player.player_level = 100;
        client.EquipCostume(0);
        client.ReRollAbility(0, [true, false]);
        Assert.Equal(["equip_costume", "reroll_ability"], session.Server.Events);
        Assert.Equal("[true,false]", session.Server["reroll_ability"].Arguments["lock_slots"]!.ToJsonString());
    }

    [Fact]
    public void AStoredCallbackThatAsksAgainGetsTheNextAnswerToo()
    {
        using var session = ScriptedSession.Connected();
        var pages = 0;
        // The callback passes itself on while it is being run. It is called once directly and once
        // for each of two answers, hence 3; a client that cleared its stored callback after the
        // call would lose the second.
        void Load(JSONObject? _) => session.Client.GetGroupListForJoin("guild", pages++, Load);

        Load(null);
        session.Answer("get_group_list_for_join").Answer("get_group_list_for_join");

        Assert.Equal(3, pages);
    }

    [Fact]
    public void TheCatalogAnswersQueriesAboutRanksAndSets()
    {
        using var session = LogIn();
        // The catalogue comes with init_ingame_data, which is posted only after the login's
        // follow-up requests, so those are answered first.
        session.Answer("check_attendance").Answer("is_mail_notice_exists").Answer("get_temporary_package").Answer("init_ingame_data", """
            {"card_data":{"card_data":{"0":{"rank":1},"1":{"rank":3},"2":{"rank":2}},
             "card_set_effect":[{"name":"trio","sets":[0,1,2],"effects":[{"dmgBuffX":0.15},{"debuff_enemy_player_dmg":12}]}]}}
            """);
        var (cards, player) = (new InGameCardManager(), KrelClient.playerData);
        (player.card_trans_level, player.next_round_deck, player.pvp_deck) = ([0, 1, 0], [0, -1], [-1, 2]);
        KrelClient.targetDeckName = "pvp_deck";

        Assert.Equal(("고급", "신화"), (cards.GetCardRankStringByCardId(0), cards.GetCardRankStringByCardId(1)));
        Assert.Equal((0, 2), (cards.GetCardSetEquippedCount(0), cards.GetCardSetEquippedCount(1)));
        // Factors are shown as percentages: 0.15 as 15.0% and 12 as 1,200.0%. The first effect
        // belongs to two cards of the set and the second to three, and the one not reached is
        // greyed out.
        Assert.Equal(
            "[ trio ]\n2 세트 : 공격력 증폭 15.0%\n<color=#5E5E5E>3 세트 :  1,200.0%(pvp 전용)\n</color>",
            cards.GetSetEffectText(cards.GetCardSetEffectData(2)));
    }

    /// <summary>
    /// Returns with the requests that follow the login still unanswered; the caller disposes the
    /// session.
    /// </summary>
    static ScriptedSession LogIn()
    {
        var session = ScriptedSession.Connected();
        session.Client.Login();
        return session.Answer("login", LoggedIn);
    }

    sealed class FlakyAccounts(List<Task<string>> outcomes) : IAccountSignIn
    {
        int attempts;

        /// <summary>
        /// Each call takes the next outcome, and one call too many throws, as the list has no
        /// further entry.
        /// </summary>
        public Task<string> SignInAsync(string webClientId) => outcomes[attempts++];
    }
}
