/*
 * Checks what the shop charges, hands out and refuses: card draws for crystals or gold, videos,
 * boosters and daily limits. Each test gives an account exactly the means it needs, sends shop
 * events and compares the account with what should be left. The servers use a fixed seed and a
 * stepped clock, so draws repeat from one test run to the next and midnight comes when a test says
 * so.
 */
using Krel.Rules;

namespace Krel.Server.Tests.Shop;

public class ShopTests
{
    static readonly object Basic = new { card_pack = "basic" };

    [Fact]
    public async Task Draws_charge_their_price_and_follow_the_published_rates()
    {
        await using var test = await TestServer.StartAsync();
        // Forty large draws take 20,000 each and the two small ones 2,200 together, so an exact
        // balance of 0 proves the prices. The cards add up to 40 * 110 + 1 + 11 = 4412.
        var player = await test.LoginAsync(a => a.Crystal = 2200 + 40 * 20_000);
        foreach (var draw in Enumerable.Repeat("gacha110", 40).Append("gacha").Append("gacha11"))
        {
            await player.OkAsync(draw, Basic);
        }

        var account = player.Account;
        Assert.Equal((0, 4412, 0), (account.Crystal, account.CardCount.Sum(), account.CardLevel.Sum()));
        Assert.Equal(4412, account.DailyQuest[Deeds.DoGacha]);

        var rates = await player.OkAsync("get_card_percentages_data", Basic);
        // The ratios are running totals. With a 0 in front, each row's chance is the difference of
        // two neighbours: totals of 0.1 and 0.3 mean chances of 0.1 and 0.2.
        double[] sums = [0, .. rates["card_gacha_ratio"]!.AsArray().GetValues<double>()];
        Assert.Equal(1, sums[^1], 1e-6);
        foreach (var (row, id) in rates["card_gacha_ratio_ids"]!.AsArray().GetValues<int>().Index())
        {
            var chance = sums[row + 1] - sums[row];
            // Allows about four standard deviations. A chance of 0.01 expects 44 cards, give or
            // take 27.
            Assert.Equal(chance * 4412, account.CardCount[id], 4 * Math.Sqrt(chance * 4412));
        }

        Assert.All(GachaRules.CardsOf(CardTable.Magic), card => Assert.Equal(0, account.CardCount[card.Id]));
    }

    // The runs' ticket rolls come from chances of their own, so a seeded player's cards do not hang on how many runs came first.
    [Fact]
    public async Task A_seeded_server_deals_the_same_cards_whatever_runs_came_before()
    {
        async Task<int[]> Draw(int runs)
        {
            // Each call has a server of its own with the same default seed, so the number of runs
            // is the only difference between the hands.
            await using var test = await TestServer.StartAsync();
            var player = await test.LoginAsync(a => a.Crystal = 20_000);
            for (var run = 0; run < runs; run++)
            {
                await player.OkAsync("start_game", new { is_new = run == 0 });
                test.Clock.Advance(TimeSpan.FromMinutes(1));
            }

            await player.OkAsync("gacha11", Basic);
            return [.. player.Account.CardCount];
        }

        Assert.Equal(await Draw(0), await Draw(5));
    }

    [Fact]
    public async Task Gold_draws_go_as_far_as_the_gold_and_the_daily_limits_end_at_midnight()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.Gold, a.WatchAds) = (2e9, 4));
        await player.OkAsync("daily_card_buy_by_gold", Basic);
        await player.OkAsync("daily_card_buy_by_gold_all", Basic);
        // The total fits prices of 1,000, then 1,000,000, then 1,000,000,000. The 998,999,000 left
        // do not pay for a fourth card, and buying all stops there without being refused.
        Assert.Equal((3, 2e9 - 1_001_001_000), (player.Account.CardCount.Sum(), player.Account.Gold));

        player.Edit(a => a.Gold = 1e60);
        await player.OkAsync("daily_card_buy_by_gold_all", Basic);
        // With gold no longer the limit, the day's 15 cards are, counting the three from before.
        // The magic pack below still sells, so packs are counted apart.
        Assert.Equal(15, player.Account.CardCount.Sum());
        await player.RefusedAsync("daily_card_buy_by_gold", Basic);
        await player.OkAsync("daily_card_buy_by_gold", new { card_pack = "magic" });
        Assert.Equal(ShopRules.CrystalsPerVideo, (await player.OkAsync("watch_ads")).Earned(Goods.Crystal));
        await player.RefusedAsync("watch_ads");

        // The test clock starts at noon UTC, so this lands exactly on midnight.
        test.Clock.Advance(TimeSpan.FromHours(12));
        await player.LogInAsync();
        await player.OkAsync("daily_card_buy_by_gold", Basic);
        await player.OkAsync("watch_ads");
    }

    [Fact]
    public async Task A_booster_bought_while_it_runs_lasts_longer()
    {
        await using var test = await TestServer.StartAsync();
        var booster = ShopRules.ExpBooster;
        var player = await test.LoginAsync(a => a.Give(booster.Currency, 2 * booster.Price));
        var before = player.Account.Amount(booster.Currency);
        await player.OkAsync("buy_item", new { product_id = booster.Id });
        await player.OkAsync("buy_item", new { product_id = booster.Id });

        // The clock has not moved between the purchases, so the second must add its minutes to the
        // first one's end rather than to the present.
        var end = test.Clock.GetUtcNow().AddMinutes(2 * ShopRules.BoosterMinutes).ToUnixTimeMilliseconds();
        Assert.Equal(new Boosters { ExpBooster = end }, player.Account.Boosters);
        Assert.Equal(before - 2 * booster.Price, player.Account.Amount(booster.Currency));
    }

    [Theory]
    [InlineData("gacha", "basic", "lack_materials")]
    [InlineData("gacha11", "magic", "cannot_buy_more")]
    [InlineData("gacha110", "event", "invalid_argument")]
    [InlineData("get_card_percentages_data", "event", "invalid_argument")]
    [InlineData("daily_card_buy_by_gold_all", "basic", "lack_materials")]
    [InlineData("check_can_buy", "gold_booster", "lack_materials")]
    [InlineData("buy_item", "gold_booster", "lack_materials")]
    [InlineData("buy_item", "remove_ads", "sold_out")]
    [InlineData("buy_item", "castle", "invalid_argument")]
    public async Task Refuses(string eventName, string argument, string due)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a =>
        {
            (a.Crystal, a.Ruby, a.Gold, a.RemoveAds) = (0, 0, 999, true);
            // With its cards at their highest level the magic pack has nothing left to sell. That
            // row expects `cannot_buy_more` although there are no crystals either, so this reason
            // must win over the price.
            a.CardLevel = [.. CardTable.Cards.Select(card => card.Pack == CardTable.Magic ? CardRules.MaxLevel(card.Rank) : 0)];
        });
        // The argument goes out under both names, so that one theory serves draws and products
        // alike.
        Assert.Equal(due, (await player.RefusedAsync(eventName, new { card_pack = argument, product_id = argument })).Due);
    }
}
