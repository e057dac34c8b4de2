/*
 * Covers three ways to grow stronger: weapon upgrades by chance, relics paid with goods and sealed
 * stones, and stat points. The weapon curves are checked directly on WeaponRules, and the other
 * tests rely on the same prices when they set balances. Balances are set to the exact price or
 * just under it, so that a wrong charge shows at once. The last test ties the parts together by
 * measuring the damage of a run after each gain.
 */
using Krel.Rules;

namespace Krel.Server.Tests.Growth;

public class WeaponRelicStatTests
{
    [Theory]
    [InlineData(0, 0, 0, 400, "일반 0단계")]
    [InlineData(1, 0.5, 0.1, 450, "일반 1단계")]
    [InlineData(10, 114.8, 27.5, 900, "일반 10단계")]
    [InlineData(50, 5000, 1200, 2400, "신화 10단계")]
    [InlineData(51, 6300, 1200, 4000, "불멸 1단계")]
    [InlineData(52, 8000, 1300, 5000, "불멸 2단계")]
    [InlineData(60, 54500, 1900, 15000, "불멸 10단계")]
    public void TheWeaponFollowsItsCurves(int level, double finalDamage, double cardEffect, int price, string rank) => Assert.Equal(
        (finalDamage, cardEffect, price, rank),
        (WeaponRules.FinalDamage(level), WeaponRules.CardEffect(level), WeaponRules.Price(level), WeaponRules.RankText(level)));

    [Fact]
    public async Task AttemptsEndAtTheFirstSuccessAndOnlyRareOnesAreAnnounced()
    {
        await using var test = await TestServer.StartAsync();
        var notices = new List<string>();
        // Subscribed before the first upgrade, so that a notice sent too early is caught as well.
        test.Server.RealtimeNotice += notices.Add;
        var player = await test.LoginAsync(a => (a.PlayerLevel, a.Crystal) = (150, 40_000));

        // The balance covers 100 attempts at 400, but the first one succeeds. The other 99 are
        // neither made nor charged, so 39,600 remain.
        await player.OkAsync("upgrade_weapon", new { is_crystal_or_ruby = "crystal", count = 100 });
        Assert.Equal((1, 39_600), (player.Account.WeaponLevel, player.Account.Crystal));

        // At level 50 an attempt costs 2400, so ten use up the 24,000. They are expected to fail,
        // and each adds one to the fail count. The list is still empty afterwards, so reaching
        // level 1 was not announced either.
        player.Edit(a => (a.WeaponLevel, a.Crystal) = (50, 24_000));
        await player.OkAsync("upgrade_weapon", new { is_crystal_or_ruby = "crystal", count = 10 });
        Assert.Equal((50, 10, 0), (player.Account.WeaponLevel, player.Account.WeaponUpgradeFailCount, player.Account.Crystal));
        Assert.Empty(notices);

        // So many recorded failures make the next attempt succeed. The success clears the count
        // and sends the one notice.
        player.Edit(a => (a.WeaponUpgradeFailCount, a.Crystal) = (250_000, 2400));
        await player.OkAsync("upgrade_weapon", new { is_crystal_or_ruby = "crystal", count = 1 });
        Assert.Equal((51, 0), (player.Account.WeaponLevel, player.Account.WeaponUpgradeFailCount));
        Assert.Equal(["player1님이 무기를 불멸 1단계로 강화했습니다!"], notices);
    }

    [Theory]
    [InlineData(0, 299, Goods.RuinPoint, 9387, 306)]
    [InlineData(3, 9, Goods.RuinPoint, 158, 39)]
    [InlineData(4, 299, Goods.Ruby, 30, 306)]
    [InlineData(5, 9, Goods.Crystal, 10, 39)]
    public async Task ARelicCostsItsGoodsAndSealedStones(int id, int level, string goods, double price, int stones)
    {
        await using var test = await TestServer.StartAsync();
        // Stones start one short. Crystals are cleared so that the relic paid in crystals also
        // ends up with exactly its price after Give.
        var player = await test.LoginAsync(a => (a.Relics[id], a.Crystal, a.SealedStone) = (level, 0, stones - 1));
        player.Edit(a => a.Give(goods, price));
        // Just the stones may be named as lacking: holding exactly the price of the other goods is
        // enough.
        Assert.Equal([Goods.SealedStone], (await player.RefusedAsync("upgrade_relic", new { relic_id = id })).Lacking);

        player.Edit(a => a.SealedStone++);
        await player.OkAsync("upgrade_relic", new { relic_id = id });
        Assert.Equal((level + 1, 0, 0), (player.Account.Relics[id], player.Account.Amount(goods), player.Account.SealedStone));
    }

    [Fact]
    public async Task WhatIsNotAllowedIsRefused()
    {
        // The parameter names matter, because "count" becomes the name of the property that is
        // sent.
        static object Attempts(int count, string goods = "crystal") => new { is_crystal_or_ruby = goods, count };
        (string Event, object Args, Action<Account> SetUp, string Reason)[] cases =
        [
            ("upgrade_weapon", Attempts(1), a => a.PlayerLevel = 149, "locked"),
            ("upgrade_weapon", Attempts(1), a => a.WeaponLevel = 60, "max_level"),
            ("upgrade_weapon", Attempts(10), a => a.Crystal = 3999, Goods.Crystal),
            ("upgrade_weapon", Attempts(0), _ => { }, Arguments.Invalid),
            ("upgrade_weapon", Attempts(int.MaxValue), _ => { }, Arguments.Invalid),
            ("upgrade_weapon", Attempts(1, "gold"), _ => { }, Arguments.Invalid),
            ("upgrade_relic", new { relic_id = 7 }, _ => { }, Arguments.Invalid),
            ("upgrade_relic", new { relic_id = 5 }, a => a.Relics[5] = 300, "max_level"),
            ("upgrade_relic", new { relic_id = 0 }, a => a.RuinPoint = 9, Goods.RuinPoint),
            ("upgrade_stat", new { target_stat = Buffs.Weapon }, _ => { }, Arguments.Invalid),
            ("upgrade_stat", new { target_stat = Buffs.DamageX }, a => a.PlayerLevelStat[Buffs.Money] = 1, "no_stat_point"),
            ("reset_stat_point", new { }, a => (a.PlayerLevelStat[Buffs.Money], a.Crystal) = (1, 4999), Goods.Crystal),
            ("reset_stat_point", new { }, _ => { }, "nothing_to_reset"),
        ];
        await using var test = await TestServer.StartAsync();
        foreach (var (name, args, setUp, reason) in cases)
        {
            // A new player for each case, so that one setup cannot affect the next. Level,
            // crystals and stones are ample, which leaves the change made by setUp or the
            // arguments as the reason for the refusal.
            var player = await test.LoginAsync(a => (a.PlayerLevel, a.Crystal, a.SealedStone) = (199, 100_000, 1000));
            player.Edit(setUp);
            var answer = await player.RefusedAsync(name, args);
            // A refusal gives its reason either as lacking goods or as Due. The request name is
            // compared too, so that a failure shows which case it was.
            Assert.Equal((name, reason), (name, answer.Lacking.FirstOrDefault() ?? answer.Due));
        }
    }

    [Fact]
    public async Task EveryBonusRaisesTheNextRunsDamageOrEarnings()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a =>
            (a.PlayerLevel, a.RagePercentLevel, a.RageMultiplierLevel, a.MagicDmgLevel) = (500, 100, 100, 100));
        Task<double> DamageAsync() => player.RunDamageAsync();

        // The gains stay on the account and add up, so the damage is measured anew before each
        // one. A bonus without effect would leave the two values equal and fail.
        Action<Account>[] gains =
        [
            a => a.WeaponLevel = 10,
            .. Enumerable.Range(0, 4).Select(id => (Action<Account>)(a => a.Relics[id] = 10)),
            .. StatPointRules.Stats.Take(3).Select(stat => (Action<Account>)(a => a.PlayerLevelStat[stat.Key] = 1)),
        ];
        foreach (var gain in gains)
        {
            var before = await DamageAsync();
            player.Edit(gain);
            Assert.True(await DamageAsync() > before);
        }

        // The weapon is still at level 10 from the first gain. Its card effect of 27.5 percent
        // must arrive as 0.275, apart from the card effect of the relics.
        player.Edit(a => (a.Relics[4], a.Relics[5], a.Relics[6]) = (50, 25, 25));
        await player.OkAsync("upgrade_stat", new { target_stat = Buffs.Exp });
        var stats = await player.SendAsync("get_damage_stat");
        string[] ids = [Buffs.Exp, Buffs.Money, Buffs.RelicCardEffect, Buffs.CardEffect];
        Assert.Equal([4 * 1.5, 1.25, 0.125, 0.275], ids.Select(id => (double)stats[id]!));
    }
}
