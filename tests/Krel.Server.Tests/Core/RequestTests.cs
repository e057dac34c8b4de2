/*
 * Tests how the server wraps each request: change sets, rollback, argument checks, repeated
 * packets and text encoding. The nested Stall feature is added to the real ones and supplies three
 * events, trade, echo and crash, plus a table of its own. Trade alters accounts, table and notices
 * before it charges the price, so a lack of rubies fails it at the last moment and shows whether
 * all of it is undone. Echo changes nothing and serves to fetch the changes that are still waiting
 * for a player.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Krel.Server.Tests.Core;

public class RequestTests
{
    static ServerOptions Options => new() { Features = [.. Feature.Discover(), new Stall()] };

    [Fact]
    public async Task A_change_set_holds_only_what_changed_and_removes_list_elements_last_first()
    {
        await using var test = await TestServer.StartAsync(Options);
        var player = await test.LoginAsync(account =>
        {
            account.QuestIds = ["a", "b", "c"];
            account.SumAttendance = new() { ["old"] = 1, ["kept"] = 2 };
        });
        // The values given at login are what the client already knows, so only the edits made here
        // may appear in the next change set.
        player.Edit(account =>
        {
            account.QuestIds.RemoveRange(0, 2);
            account.SumAttendance.Remove("old");
            account.TowerDeck[3] = 7;
            account.Guild.GroupName = "g";
            account.MailsReceived++;
        });

        // A bare text has no room for the changes, so they must wait.
        await player.SendAsync("is_mail_notice_exists");
        var answer = await player.OkAsync("echo", new { text = "" });

        // MailsReceived was raised too but is not expected here, so it is not sent to the client.
        // Of the list only "c" remains, now at index 0.
        AssertJson("""{"tower_deck":{"3":7},"quest_ids":{"0":"c"},"group":{"guild":{"group_name":"g"}}}""", answer.Changed);
        // Compared as text because the order counts and DeepEquals ignores the order of
        // properties: removing index 2 before index 1 keeps the remaining indexes valid.
        Assert.Equal("""{"quest_ids":{"2":1,"1":1},"sum_attendance":{"old":1}}""", answer.Deleted!.ToJsonString());
        // Changes are sent once, so the second echo has none.
        AssertJson("{}", (await player.OkAsync("echo", new { text = "" })).Changed);
    }

    [Fact]
    public async Task A_refusal_undoes_everything_but_still_sends_forced_fields_and_the_new_day()
    {
        await using var test = await TestServer.StartAsync(Options);
        var seller = await test.LoginAsync(account => account.Gold = 0);
        var buyer = await test.LoginAsync(account =>
        {
            account.Ruby = 5;
            account.CountDeed(Deeds.DoGacha);
        });
        var notices = new List<string>();
        test.Server.RealtimeNotice += notices.Add;
        // The new day resets the deed counted at login. That reset must survive the refusal, which
        // is why daily_quest is expected below.
        test.Clock.Advance(TimeSpan.FromDays(1));

        // The price is 6 and the buyer has 5, so the trade fails only at its last step.
        var refused = await buyer.SendAsync("trade", new { seller = seller.Uid, count = 6 });

        Assert.Equal([Goods.Ruby], refused.Lacking);
        Assert.Null(refused["get_materials"]);
        AssertJson("""{"ruby":5}""", refused.Forced);
        Assert.Equal(0, (int)refused.Changed!["daily_quest"]![Deeds.DoGacha]!);
        Assert.Equal((0, 0, 0), (seller.Account.Gold, Trades(test), notices.Count));

        var accepted = await buyer.OkAsync("trade", new { seller = seller.Uid, count = 5 });

        Assert.Equal(5, accepted.Earned(Goods.SealedStone));
        // Exactly 5, so the refused attempt left no trace in the statistics.
        Assert.Equal(5, buyer.Account.Statistic(Goods.Ruby).Consume);
        // The seller learns of the gold in the answer to a request of their own.
        Assert.Equal(5, (double)(await seller.OkAsync("echo", new { text = "" })).Changed!["gold"]!);
        Assert.Equal((1, 1), (Trades(test), notices.Count));
    }

    [Fact]
    public async Task Bad_arguments_and_crashes_are_answered_and_change_nothing()
    {
        await using var test = await TestServer.StartAsync(Options);
        var player = await test.LoginAsync(account => account.Ruby = 5);
        // Only whole numbers from 1 to 100 count. A number in quotes, a fraction and true are
        // refused rather than converted.
        foreach (var count in new object?[] { null, "1", 0, -1, 1.5, 101, 1e300, true })
            Assert.Equal(Arguments.Invalid, (await player.RefusedAsync("trade", new { seller = player.Uid, count })).Due);

        Assert.Equal("server_error", (await player.RefusedAsync("crash")).Due);
        Assert.True(test.Errors.TryDequeue(out _));
    }

    [Fact]
    public async Task A_repeated_packet_gets_the_same_answer_and_is_charged_once_even_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The inner block stops the server before the folder with its data is deleted.
        await using (var test = await TestServer.StartAsync(Options with { DataDirectory = folder.FullName }))
        {
            var player = await test.LoginAsync(account => account.Ruby = 5);
            var args = new { seller = player.Uid, count = 1 };
            // Four copies of one packet arrive at once and only one may be carried out.
            var answers = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => player.SendAsync("trade", args, packetId: 1)));
            await test.RestartAsync();
            // Logs in as packet 0, so that number 1 still means the trade sent before the restart.
            await player.SendAsync("login", new { auth_token = player.Auth }, packetId: 0);
            var again = await player.SendAsync("trade", args, packetId: 1);

            Assert.All(answers, answer => Assert.Equal(again.Text, answer.Text));
            Assert.Equal(4, player.Account.Ruby);
            Assert.Equal(1, Trades(test));
            // The seeded row is still single, so a restart on existing data does not seed again.
            Assert.Equal(1, test.Server.Transact(world => world.Db.Scalar<int>($"SELECT COUNT(*) FROM stall WHERE count = 0")));
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_client_that_merges_in_packet_order_ends_up_right_when_packets_overtake_each_other()
    {
        await using var test = await TestServer.StartAsync(Options);
        var player = await test.LoginAsync(account => account.Ruby = 10);

        // Packet 2 is handled first and leaves 9 rubies, then packet 1 leaves 7. A client merging
        // 1 before 2 would end at 9, so packet 3 has to carry the 7 again.
        var second = await player.SendAsync("trade", new { seller = player.Uid, count = 1 }, packetId: 2);
        var first = await player.SendAsync("trade", new { seller = player.Uid, count = 2 }, packetId: 1);
        var third = await player.SendAsync("echo", new { text = "" }, packetId: 3);

        Assert.Equal(7, new[] { first, second, third }.Select(answer => (double?)answer.Changed!["ruby"]).Last(ruby => ruby is not null));
    }

    [Fact]
    public async Task Answers_are_seven_bit_and_use_only_unicode_escapes()
    {
        await using var test = await TestServer.StartAsync(Options);
        var player = await test.LoginAsync();
        // Holds a literal backslash before u0041, which must come back as typed and not as the
        // letter A.
        const string Text = "+/ \"퐁구\" \\u0041 \\\n\t😀";

        var answer = await player.OkAsync("echo", new { text = Text });

        Assert.Equal(Text, (string?)answer["text"]);
        Assert.True(Ascii.IsValid(answer.Text));
        Assert.Contains("\"+/ ", answer.Text);
        Assert.DoesNotMatch(@"\\[^u]", answer.Text);
    }

    [Fact]
    public void Experience_carries_over_level_ups_and_amounts_stay_finite()
    {
        var account = new Account();
        account.Give(Goods.Exp, 1 + 2 + 4);
        // Of the 7 points, 3 are used up by level-ups and 4 remain toward the next level at 5.
        Assert.Equal((3, 4.0, 5.0), (account.PlayerLevel, account.Exp, account.ExpDest));

        foreach (var goods in Goods.Keys)
        {
            account.Give(goods, double.PositiveInfinity);
            // An infinite gift must be cut to the maximum, and the lower bound shows that it is
            // not simply dropped.
            Assert.InRange(account.Amount(goods), 1, Balance.MaxAmount);
        }

        Assert.True(double.IsFinite(account.ExpDest));
        Assert.Throws<ArgumentOutOfRangeException>(() => account.Spend(Goods.Gold, -1));
    }

    /// <summary>
    /// Leaves out the seeded row, whose count is 0.
    /// </summary>
    static int Trades(TestServer test) => test.Server.Transact(world => world.Db.Scalar<int>($"SELECT COUNT(*) FROM stall WHERE count > 0"));

    static void AssertJson(string expected, JsonNode? actual) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), actual), actual?.ToJsonString());

    /// <summary>Touches everything a handler can, and checks the price last.</summary>
    sealed class Stall : Feature
    {
        /// <summary>
        /// IF NOT EXISTS lets this run again on a database kept from an earlier start.
        /// </summary>
        public override string Schema => "CREATE TABLE IF NOT EXISTS stall (count INTEGER)";

        public override void Seed(World world) => world.Db.Execute($"INSERT INTO stall VALUES (0)");

        [Event("trade")]
        static void Trade(Request request)
        {
            // Comes before anything that can fail, so that a refusal still reports the rubies.
            request.Force(nameof(Account.Ruby));
            var count = request.Args.Int("count", 1, 100);
            request.Find(request.Args.Text("seller"))!.Give(Goods.Gold, count);
            request.Reward(Goods.SealedStone, count);
            request.Db.Execute($"INSERT INTO stall VALUES ({count})");
            request.Announce("sold");
            request.Save();
            // Must stay last: the refusal test relies on everything above having happened, even
            // the save, when this fails.
            request.Account.Spend(Goods.Ruby, count);
        }

        [Event("echo")]
        static object Echo(Request request) => new { Text = request.Args.Text("text") };

        [Event("crash")]
        static void Crash(Request request) => request.Account.Gold = double.NaN;
    }
}
