/*
 * Checks player matches, tickets and weekly seasons through client events, plus the pure tier and
 * calendar rules. A match is decided when it starts, but its pay and record are held back until
 * the replay time has passed, and a later answer then reports them. The tests therefore start a
 * match, advance the clock and send a ranking request, which also lets a due day or season change
 * take effect. The order of those steps matters, because an early request must reveal nothing and
 * a repeated one must not pay again.
 */
using System.Text.Json.Nodes;
using Krel.Rules;

namespace Krel.Server.Tests.Pvp;

public class PvpTests
{
    /// <summary>
    /// Fields whose presence among an answer's changes would give away who won.
    /// </summary>
    static readonly string[] Outcome = ["crystal", "pvp_point", "season_win", "season_lose", "total_win", "total_lose"];

    [Theory]
    [InlineData(1, false)]
    [InlineData(100_000, true)]
    public async Task AFightTakesATicketAndPaysWhatItsReplayShowsOnceItHasShownIt(int dmgLevel, bool wins)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.DmgLevel, a.MultishotLevel, a.PvpPoint) = (dmgLevel, dmgLevel, 15));
        // Crystals and rank are taken before the match, as the later checks compare against this
        // starting point.
        var crystals = player.Account.Crystal;
        var before = await Look(player);

        var answer = await player.OkAsync("start_pvp");

        var battle = answer["battle_info"]!;
        double Sum(string side) => battle[side]!.AsArray().Sum(fighter => (double)fighter!["damage"]!);
        // The replay itself must agree with the result: the side with the larger summed damage is
        // the winner.
        Assert.Equal(wins, Sum("ally") > Sum("enemy"));
        // The replay identifies the opponent only by nickname, so the account is looked up by it
        // to compare its real deck and rank with the answer.
        var opponent = test.Server.Transact(world => world.FindByNickname((string)battle["enemy"]![0]!["name"]!))!;
        Assert.NotEqual(player.Uid, opponent.Uid);
        Assert.Equal(opponent.PvpDeck.Select(card => card.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            answer["enemy_cards"]!.AsArray().GetValues<string>());
        var theirs = test.Server.Transact(world => Boards.Pvp.RankOf(world, opponent.Uid));
        Assert.Equal(theirs.ToString(), (string)answer["enemy_rank"]!);

        // Nothing in the answer tells the outcome before the replay does, not even the rank.
        AssertTellsNothing(answer);
        // The ticket is the one change that may show at once, since it is spent whatever the
        // outcome.
        Assert.Equal(PvpRules.DailyTickets - 1, (int)answer.Changed![Goods.PvpTicket]!);
        Assert.Equal(Rank(before.Result), Rank(answer["update_my_rank"]!));

        // One second before the replay ends the result must still be hidden; the next second makes
        // it due.
        test.Clock.Advance(Balance.PvpReplay - TimeSpan.FromSeconds(1));
        AssertTellsNothing(await Look(player));
        test.Clock.Advance(TimeSpan.FromSeconds(1));

        // The client polls for mail all the time, and that answer is a bare text, which could show nothing.
        Assert.Null((await player.SendAsync("is_mail_notice_exists")).Changed);
        // This first look after the replay carries the pay, and the one after it must be empty
        // again, which shows that the pay is reported once.
        var paid = await Look(player);
        AssertTellsNothing(await Look(player));

        var pay = wins ? PvpRules.WinCrystals : PvpRules.LossCrystals;
        Assert.Equal((pay, crystals + pay), (paid.Earned(Goods.Crystal), (double)paid.Changed![Goods.Crystal]!));
        var account = player.Account;
        // Starting from 15 points, a loss leaves 5, while a win adds the configured points. Season
        // and total counters move together.
        Assert.Equal(
            wins ? (15 + Balance.PvpWinPoints, 1, 0, 1, 0) : (5, 0, 1, 0, 1),
            (account.PvpPoint, account.SeasonWin, account.SeasonLose, account.TotalWin, account.TotalLose));
        Assert.Equal(crystals + pay, account.Crystal);
        Assert.Equal(Rank(paid.Result), Rank(paid.Changed!["my_ranking_data"]![BoardNames.Pvp]!));
    }

    // However the player goes on, each match is paid once, and never by an answer that starts a replay.
    [Theory]
    [InlineData("login", 1)]
    [InlineData("another match", 100_000)]
    [InlineData("another match", 1)]
    public async Task EachMatchIsPaidOnceWhateverComesNext(string next, int dmgLevel)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.DmgLevel, a.MultishotLevel, a.PvpPoint) = (dmgLevel, dmgLevel, 100));
        var crystals = player.Account.Crystal;
        var pay = dmgLevel > 1 ? PvpRules.WinCrystals : PvpRules.LossCrystals;
        await player.OkAsync("start_pvp");

        var matches = 1;
        if (next == "login")
        {
            // The clock has not moved, so the replay is still running. Logging in settles the
            // match anyway: the crystals are in the account, but the answer reports 0 earned.
            await player.SignInAsync(player.Account.Nickname);
            var login = await player.LogInAsync();
            Assert.Equal((0, crystals + pay), (login.Earned(Goods.Crystal), player.Account.Crystal));
        }
        else
        {
            test.Clock.Advance(Balance.PvpReplay);
            // The first match is already due here, yet this answer starts a new replay and must
            // stay silent about both.
            AssertTellsNothing(await player.OkAsync("start_pvp"));
            matches++;
            AssertTellsNothing(await Look(player));
            test.Clock.Advance(Balance.PvpReplay);
            // Both matches fall due together, so one answer reports twice the pay. The same
            // strength gives the same outcome in both matches.
            Assert.Equal(2 * pay, (await Look(player)).Earned(Goods.Crystal));
        }

        // Another replay's time, a look and a fresh login give a match already paid the chance to
        // be paid again; the totals below must not move.
        test.Clock.Advance(Balance.PvpReplay);
        AssertTellsNothing(await Look(player));
        await player.SignInAsync(player.Account.Nickname);
        await player.LogInAsync();
        var account = player.Account;
        Assert.Equal((crystals + matches * pay, matches), (account.Crystal, account.SeasonWin + account.SeasonLose));
        Assert.Equal(matches, account.DailyQuest[Deeds.CompletePvp]);
    }

    /// <summary>
    /// Needs an answer that has a Changed part, and fails on one without it. That is why the mail
    /// poll is checked separately instead of through this helper.
    /// </summary>
    static void AssertTellsNothing(Answer answer)
    {
        Assert.Null(answer["get_materials"]);
        Assert.All(Outcome, field => Assert.Null(answer.Changed![field]));
        Assert.Null(answer.Changed!["my_ranking_data"]);
    }

    /// <summary>
    /// Place and number of ranked players are compared as a pair, so a change in either one is
    /// noticed.
    /// </summary>
    static (int Rank, int Players) Rank(JsonNode rank) => ((int)rank["my_rank"]!, (int)rank["ranking_users"]!);

    [Fact]
    public async Task TicketsAreSpentOnceBoughtAtTheirPriceAndRefilledAtMidnight()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.PvpTicket, a.Crystal) = (1, 1000));

        await player.OkAsync("start_pvp");
        // The match is settled first and the crystals are then set back to 1000, so that its pay
        // cannot blur the price check below.
        test.Clock.Advance(Balance.PvpReplay);
        await Look(player);
        player.Edit(a => a.Crystal = 1000);
        var before = player.Account;
        Assert.Equal([Goods.PvpTicket], (await player.RefusedAsync("start_pvp")).Lacking);
        Assert.Equal((before.PvpPoint, before.SeasonLose + before.SeasonWin), (player.Account.PvpPoint, 1));

        // Zero, a negative count, a number too large for an int and a text are to be refused as
        // invalid arguments, not as a lack of crystals.
        foreach (var count in new object[] { 0, -1, 10_000_000_000L, "many" })
        {
            Assert.Equal(Arguments.Invalid, (await player.RefusedAsync("buy_pvp_ticket", new { buy_count = count })).Due);
        }

        // 1000 crystals pay for exactly five tickets at 200 each. Six are refused without taking
        // anything, since the purchase of five still succeeds and leaves 0.
        Assert.Equal([Goods.Crystal], (await player.RefusedAsync("buy_pvp_ticket", new { buy_count = 6 })).Lacking);
        await player.OkAsync("buy_pvp_ticket", new { buy_count = 5 });
        Assert.Equal((0, 5), (player.Account.Crystal, player.Account.PvpTicket));

        test.Clock.Advance(TimeSpan.FromHours(12));
        await Look(player);
        Assert.Equal(PvpRules.DailyTickets, player.Account.PvpTicket);
        // The refill only tops up: 5 tickets rose to the daily number, but a stock of 25 is not
        // cut down to it.
        player.Edit(a => a.PvpTicket = 25);
        test.Clock.Advance(TimeSpan.FromDays(1));
        await Look(player);
        Assert.Equal(25, player.Account.PvpTicket);
    }

    [Fact]
    public async Task TheSeasonTurnsOnMondayAndPaysTheTierOfEachPlayerWhoFought()
    {
        await using var test = await TestServer.StartAsync();
        var fighter = await test.LoginAsync(a => (a.PvpPoint, a.SeasonWin) = (1800, 3));
        var idle = await test.LoginAsync();
        var rank = test.Server.Transact(world => Boards.Pvp.RankOf(world, fighter.Uid))!.Value;
        // Ranks count from 0, and the number of players is the rivals plus the two accounts logged
        // in above. The rank is read before the season turns, because the turn clears the points
        // it rests on.
        var reward = PvpRules.RewardOf(PvpRules.TierOf(rank, Balance.RivalCount + 2));
        // Counts taken before the turn let the later checks look only at letters the season adds.
        var mails = (Seasonal(fighter.Account).Count, Seasonal(idle.Account).Count);

        // Wednesday noon, so the season ends in four and a half days.
        test.Clock.Advance(TimeSpan.FromHours(4 * 24 + 11));
        await Look(fighter);
        Assert.Equal((1800, mails.Item1), (fighter.Account.PvpPoint, Seasonal(fighter.Account).Count));

        test.Clock.Advance(TimeSpan.FromHours(1));
        // The request comes from the idle player, yet the fighter's season is closed and the
        // reward mailed, so the turn does not wait for each player to show up.
        await Look(idle);
        var account = fighter.Account;
        Assert.Equal((0, 0), (account.PvpPoint, account.SeasonWin));
        // The idle player had neither points nor matches this season and gets no letter.
        Assert.Equal(mails.Item2, Seasonal(idle.Account).Count);
        var letter = Assert.Single(Seasonal(account).Skip(mails.Item1));
        Assert.Equal(new Dictionary<string, double> { [Goods.Crystal] = reward.Crystals, [Goods.Ruby] = reward.Rubies }, letter.Attachments);

        var crystals = account.Crystal;
        await fighter.OkAsync("check_mail", new { mail_id = letter.MailId });
        // A claimed letter can no longer be found, so a second claim cannot pay its attachments
        // twice.
        Assert.Equal("unknown_mail", (await fighter.RefusedAsync("check_mail", new { mail_id = letter.MailId })).Due);
        Assert.Equal(crystals + reward.Crystals, fighter.Account.Crystal);

        test.Clock.Advance(TimeSpan.FromDays(1));
        await Look(fighter);
        Assert.Equal(mails.Item1, Seasonal(fighter.Account).Count);
    }

    [Fact]
    public async Task AMatchFoughtAsTheSeasonEndsCountsInItAndIsPaidOnce()
    {
        await using var test = await TestServer.StartAsync();
        var fighter = await test.LoginAsync();
        var other = await test.LoginAsync();
        var crystals = fighter.Account.Crystal;

        // From Wednesday noon to a second before Monday.
        test.Clock.Advance(TimeSpan.FromHours(4 * 24 + 12) - TimeSpan.FromSeconds(1));
        await fighter.OkAsync("start_pvp");
        // The season turns while the replay is still running, and it is the other player's request
        // that brings this about.
        test.Clock.Advance(TimeSpan.FromSeconds(1));
        await Look(other);

        var account = fighter.Account;
        // The fighter has default strength, so the outcome is read from the total counters, which
        // the season change does not clear.
        var pay = account.TotalWin == 1 ? PvpRules.WinCrystals : PvpRules.LossCrystals;
        // One match in total, none in the new season and none unpaid: it was settled into the old
        // season before the counters were cleared.
        Assert.Equal((1, 0, 0), (account.TotalWin + account.TotalLose, account.SeasonWin + account.SeasonLose, account.UnpaidMatches.Count));
        Assert.Equal(crystals + pay, account.Crystal);
        // The fighter had no points before this match, so the letter shows that the match counted
        // as taking part.
        Assert.Single(Seasonal(account));
        test.Clock.Advance(Balance.PvpReplay);
        Assert.Null((await Look(fighter))["get_materials"]);
        Assert.Equal(crystals + pay, fighter.Account.Crystal);
    }

    // The daily gifts come by mail too.
    static List<Letter> Seasonal(Account account) => [.. account.MailList.Where(letter => letter.Title == Base64Text.Encode("PVP 시즌 보상"))];

    /// <summary>
    /// Serves both as a read of the ranking and as the ordinary request whose answer reports
    /// whatever has fallen due.
    /// </summary>
    static Task<Answer> Look(TestPlayer player) => player.OkAsync("load_my_ranking", new { score_board = BoardNames.Pvp });

    /// <summary>
    /// Ranks start at 0. Rank 99 of 200 is about halfway down yet gets tier 6, so place decides
    /// there; beyond that the share counts, with 120 of 2000 (6%) in tier 7 and 150 of 1000 (15%)
    /// in tier 8.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 1, 20000, 1000)]
    [InlineData(37, 200, 5, 7000, 300)]
    [InlineData(99, 200, 6, 5000, 100)]
    [InlineData(120, 2000, 7, 3600, 40)]
    [InlineData(150, 1000, 8, 2400, 40)]
    [InlineData(999, 1000, 10, 1000, 40)]
    public void TiersPayByPlaceThenByShare(int rank, int players, int tier, int crystals, int rubies)
    {
        Assert.Equal(tier, PvpRules.TierOf(rank, players));
        Assert.Equal(new SeasonReward(crystals, rubies), PvpRules.RewardOf(tier));
    }

    /// <summary>
    /// Midnight on Monday already belongs to the new season, so 2030-01-07T00:00 ends on the 14th,
    /// while a minute earlier the end is the 7th.
    /// </summary>
    [Theory]
    [InlineData("2030-01-07T00:00", "2030-01-14")]
    [InlineData("2030-01-06T23:59", "2030-01-07")]
    [InlineData("2030-01-02T12:00", "2030-01-07")]
    public void ASeasonEndsAsTheNextMondayBegins(string now, string end)
    {
        var moment = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(DateTime.Parse(end, System.Globalization.CultureInfo.InvariantCulture), PvpRules.SeasonEnd(moment));
        // Start and end must stay seven days apart: for Wednesday 2030-01-02 the end is 01-07 and
        // the start 2029-12-31.
        Assert.Equal(DateOnly.FromDateTime(PvpRules.SeasonEnd(moment)).AddDays(-7), PvpRules.SeasonStart(DateOnly.FromDateTime(moment)));
    }
}
