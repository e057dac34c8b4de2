/*
 * Follows a player from sign-in to the first game requests, then checks sessions, malformed
 * bodies, nicknames, attendance and mail. TestPlayer sends the requests with its own Uid, Auth and
 * Path, and tests overwrite these to play another client. Time comes from the test clock, so days,
 * idle limits and mail lifetimes pass only when a test advances it. State is checked both in the
 * answers and in the account on the server.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Krel.Server.Tests.Core;

public class LoginTests
{
    [Fact]
    public async Task A_new_player_gets_from_sign_in_to_the_game()
    {
        await using var test = await TestServer.StartAsync();
        var player = new TestPlayer(test);
        await player.SignInAsync("token");

        // The empty event name asks for the server list. No server has been used yet, so
        // recent_connected is null here, and the last line of the test expects it filled.
        var list = await player.SendAsync("", new { version = "1.0.0", is_test = false });
        Assert.Null(list["recent_connected"]);
        // An entry has the form name@address, so host[0] is the name and host[1] the address with
        // its path.
        var host = list["hosts"]![1]!.ToString().Split('@');
        Assert.StartsWith(test.Server.Url, "http://" + host[1]);
        // Later requests go to the path the list gave, turned from "/x" into "x/".
        player.Path = new Uri("http://" + host[1]).AbsolutePath[1..] + "/";

        var login = await player.LogInAsync();
        var data = login.Changed!;
        Assert.Contains("\"dest\":\"tag+/\"", login.Text);
        // Chosen nicknames end at 12 characters, so a longer default cannot collide with one.
        Assert.True(data["nickname"]!.ToString().Length > 12);
        // Arrays are sent as objects keyed by index, hence "9" as a string.
        Assert.Equal(-1, (int)data["next_round_deck"]!["9"]!);
        Assert.Equal(0, (double)data["statistics"]!["card_level_level_up_limited_card"]!["give"]!);
        Assert.IsType<JsonObject>(data["preserve_purchases"]);
        Assert.Null(data["current_day"]);

        await player.OkAsync("get_temporary_package");
        Assert.NotNull((await player.OkAsync("init_ingame_data"))["card_data"]!["card_data"]);
        await player.OkAsync("set_game_mode", new { game_mode = "main", stage = 0 });
        await player.RefusedAsync("set_game_mode", new { game_mode = "moon", stage = 0 });
        Assert.Equal(Base64Text.Encode(host[0]), (string?)(await player.SendAsync(""))["recent_connected"]!["recent_connected_server"]);
    }

    [Fact]
    public async Task Only_the_newest_login_of_the_right_player_holds_a_session()
    {
        await using var test = await TestServer.StartAsync();
        var first = await test.LoginAsync("same");
        var second = await test.LoginAsync("same");
        var thief = await test.LoginAsync("thief");
        // The thief now claims the other player's uid but still holds only his own credentials.
        thief.Uid = second.Uid;

        Assert.Equal("session_error", (await first.SendAsync("init_ingame_data")).Result.ToString());
        Assert.Equal("session_error", (await thief.SendAsync("init_ingame_data")).Result.ToString());
        Assert.Equal("login_rejected", (await thief.SendAsync("login", new { auth_token = thief.Auth })).Result.ToString());
        // An unknown_event instead of a session_error proves that the rejected login did not end
        // the rightful session.
        Assert.Equal("unknown_event", (await second.SendAsync("no_such_event")).Due);

        Assert.True(test.Server.HasLiveSession(second.Uid));
        Assert.False(test.Server.HasLiveSession("nobody"));
        test.Clock.Advance(Balance.SessionIdleLimit * 2);
        Assert.False(test.Server.HasLiveSession(second.Uid));
    }

    [Fact]
    public async Task Undecodable_bodies_are_bad_requests()
    {
        await using var test = await TestServer.StartAsync();
        var player = new TestPlayer(test);
        // In turn: nothing, cut-off JSON, an array instead of an object, no event_data, and a
        // packet_id that is not a number.
        string[] texts = ["", "{", "[]", """{"event_name":"login"}""", """{"event_name":"login","event_data":{"packet_id":"x"}}"""];
        foreach (var text in texts)
            Assert.Equal(HttpStatusCode.BadRequest, (await player.PostAsync(text)).StatusCode);

        // Posted directly, so that the data field itself is unreadable before any JSON comes into
        // play.
        var garbled = await TestPlayer.Http.PostAsync(test.Server.Url, new FormUrlEncodedContent([new("data", "?!")]));
        Assert.Equal(HttpStatusCode.BadRequest, garbled.StatusCode);
    }

    [Theory]
    [InlineData("구르는 돌 Ab12", null)]
    [InlineData("가", "length_error")]
    [InlineData("    ", "length_error")]
    [InlineData("1234567890123", "length_error")]
    [InlineData("a\"b\\", "eng_kor_num_error")]
    [InlineData("PLAYER1", "nickname_exists_error")]
    public async Task Nicknames_are_checked(string nickname, string? due)
    {
        await using var test = await TestServer.StartAsync();
        // Takes the name player1, so that "PLAYER1" below clashes with it regardless of case.
        await test.LoginAsync();
        var player = await test.LoginAsync();

        var answer = await player.SendAsync("change_nickname", new { after_nickname = nickname });

        Assert.Equal(due, answer.Due);
        Assert.Equal(due is null ? nickname : "player2", player.Account.Nickname);
    }

    [Fact]
    public async Task Attendance_is_granted_once_per_day()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();

        await player.OkAsync("check_attendance");
        // The clock starts on 2 January 2030 and twelve hours later it is the next day, so it
        // starts no earlier than noon of the server's day.
        Assert.Equal("20300102", (string?)(await player.RefusedAsync("check_attendance"))["server_today"]);
        test.Clock.Advance(TimeSpan.FromHours(12));
        await player.OkAsync("check_attendance");
    }

    [Fact]
    public async Task Mail_is_noticed_until_it_expires()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        test.Server.Transact(world => world.SendMail(world.Find(player.Uid)!, "선물", "받으세요", (Goods.Ruby, 5)));

        Assert.Equal("true", (await player.SendAsync("is_mail_notice_exists")).Result.ToString());
        var id = player.Account.MailList.Single(letter => letter.Title == Base64Text.Encode("선물")).MailId;
        test.Clock.Advance(Balance.MailLifetime + TimeSpan.FromDays(1));
        // Looks for this one letter by id, because the list can also hold daily gifts.
        Assert.DoesNotContain(player.Account.MailList, letter => letter.MailId == id);
    }

    [Fact]
    public async Task Each_day_brings_one_gift_by_mail_that_pays_once()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        var title = Base64Text.Encode(Mailbox.DailyGiftTitle);
        int Gifts() => player.Account.MailList.Count(letter => letter.Title == title);
        // The login alone has already brought the first gift.
        Assert.Equal(1, Gifts());

        test.Clock.Advance(TimeSpan.FromHours(3));
        // Any request gives the server the chance to deliver a gift. Three hours on it is still
        // the same day, so none may be added.
        await player.SendAsync("is_mail_notice_exists");
        Assert.Equal(1, Gifts());
        test.Clock.Advance(TimeSpan.FromDays(1));
        await player.SendAsync("is_mail_notice_exists");
        Assert.Equal(2, Gifts());

        var (crystals, tickets) = (player.Account.Crystal, player.Account.RuinTicket);
        foreach (var letter in player.Account.MailList.Where(letter => letter.Title == title))
        {
            await player.OkAsync("check_mail", new { mail_id = letter.MailId });
        }

        Assert.Equal(
            (crystals + 2 * Balance.DailyMailCrystals, tickets + 2 * Balance.DailyMailRuinTickets),
            (player.Account.Crystal, player.Account.RuinTicket));
        // Collected letters leave the list, so they cannot be paid a second time.
        Assert.Equal(0, Gifts());
    }
}
