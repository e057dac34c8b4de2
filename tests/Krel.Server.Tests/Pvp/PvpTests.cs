using Krel.Rules;

namespace Krel.Server.Tests.Pvp;

public class PvpTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(100_000, true)]
    public async Task AFightTakesATicketAndPaysWhatItsReplayShows(int dmgLevel, bool wins)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.DmgLevel, a.MultishotLevel, a.PvpPoint) = (dmgLevel, dmgLevel, 15));
        var crystals = player.Account.Crystal;

        var answer = await player.OkAsync("start_pvp");

        var battle = answer["battle_info"]!;
        double Sum(string side) => battle[side]!.AsArray().Sum(fighter => (double)fighter!["damage"]!);
        Assert.Equal(wins, Sum("ally") > Sum("enemy"));
        var opponent = test.Server.Transact(world => world.FindByNickname((string)battle["enemy"]![0]!["name"]!))!;
        Assert.NotEqual(player.Uid, opponent.Uid);
        Assert.Equal(opponent.PvpDeck.Select(card => card.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            answer["enemy_cards"]!.AsArray().GetValues<string>());

        var account = player.Account;
        Assert.Equal(
            wins ? (15 + Balance.PvpWinPoints, 1, 0, 1) : (5, 0, 1, 0),
            (account.PvpPoint, account.SeasonWin, account.SeasonLose, account.TotalWin));
        Assert.Equal(PvpRules.DailyTickets - 1, account.PvpTicket);
        var pay = wins ? PvpRules.WinCrystals : PvpRules.LossCrystals;
        Assert.Equal((crystals + pay, pay), (account.Crystal, (double)answer["get_materials"]![Goods.Crystal]!));

        var rank = answer["update_my_rank"]!;
        var mine = await player.OkAsync("load_my_ranking", new { score_board = BoardNames.Pvp });
        Assert.Equal(((int)mine["my_rank"]!, (int)mine["ranking_users"]!), ((int)rank["my_rank"]!, (int)rank["ranking_users"]!));
        var theirs = test.Server.Transact(world => Boards.Pvp.RankOf(world, opponent.Uid));
        Assert.Equal(theirs.ToString(), (string)answer["enemy_rank"]!);
    }

    [Fact]
    public async Task TicketsAreSpentOnceBoughtAtTheirPriceAndRefilledAtMidnight()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.PvpTicket, a.Crystal) = (1, 1000));

        await player.OkAsync("start_pvp");
        player.Edit(a => a.Crystal = 1000);
        var before = player.Account;
        Assert.Equal([Goods.PvpTicket], (await player.RefusedAsync("start_pvp")).Lacking);
        Assert.Equal((before.PvpPoint, before.SeasonLose + before.SeasonWin), (player.Account.PvpPoint, 1));

        foreach (var count in new object[] { 0, -1, 10_000_000_000L, "many" })
        {
            Assert.Equal(Arguments.Invalid, (await player.RefusedAsync("buy_pvp_ticket", new { buy_count = count })).Due);
        }

        Assert.Equal([Goods.Crystal], (await player.RefusedAsync("buy_pvp_ticket", new { buy_count = 6 })).Lacking);
        await player.OkAsync("buy_pvp_ticket", new { buy_count = 5 });
        Assert.Equal((0, 5), (player.Account.Crystal, player.Account.PvpTicket));

        test.Clock.Advance(TimeSpan.FromHours(12));
        await Look(player);
        Assert.Equal(PvpRules.DailyTickets, player.Account.PvpTicket);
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
        var reward = PvpRules.RewardOf(PvpRules.TierOf(rank, Balance.RivalCount + 2));
        // The daily gifts come by mail too.
        static List<Letter> Seasonal(Account account) => [.. account.MailList.Where(letter => letter.Title == Base64Text.Encode("PVP 시즌 보상"))];
        var mails = (Seasonal(fighter.Account).Count, Seasonal(idle.Account).Count);

        // Wednesday noon, so the season ends in four and a half days.
        test.Clock.Advance(TimeSpan.FromHours(4 * 24 + 11));
        await Look(fighter);
        Assert.Equal((1800, mails.Item1), (fighter.Account.PvpPoint, Seasonal(fighter.Account).Count));

        test.Clock.Advance(TimeSpan.FromHours(1));
        await Look(idle);
        var account = fighter.Account;
        Assert.Equal((0, 0), (account.PvpPoint, account.SeasonWin));
        Assert.Equal(mails.Item2, Seasonal(idle.Account).Count);
        var letter = Assert.Single(Seasonal(account).Skip(mails.Item1));
        Assert.Equal(new Dictionary<string, double> { [Goods.Crystal] = reward.Crystals, [Goods.Ruby] = reward.Rubies }, letter.Attachments);

        var crystals = account.Crystal;
        await fighter.OkAsync("check_mail", new { mail_id = letter.MailId });
        Assert.Equal("unknown_mail", (await fighter.RefusedAsync("check_mail", new { mail_id = letter.MailId })).Due);
        Assert.Equal(crystals + reward.Crystals, fighter.Account.Crystal);

        test.Clock.Advance(TimeSpan.FromDays(1));
        await Look(fighter);
        Assert.Equal(mails.Item1, Seasonal(fighter.Account).Count);
    }

    static Task<Answer> Look(TestPlayer player) => player.OkAsync("load_my_ranking", new { score_board = BoardNames.Pvp });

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

    [Theory]
    [InlineData("2030-01-07T00:00", "2030-01-14")]
    [InlineData("2030-01-06T23:59", "2030-01-07")]
    [InlineData("2030-01-02T12:00", "2030-01-07")]
    public void ASeasonEndsAsTheNextMondayBegins(string now, string end)
    {
        var moment = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(DateTime.Parse(end, System.Globalization.CultureInfo.InvariantCulture), PvpRules.SeasonEnd(moment));
        Assert.Equal(DateOnly.FromDateTime(PvpRules.SeasonEnd(moment)).AddDays(-7), PvpRules.SeasonStart(DateOnly.FromDateTime(moment)));
    }
}
