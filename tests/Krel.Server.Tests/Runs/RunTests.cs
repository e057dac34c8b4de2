using Krel.Rules;

namespace Krel.Server.Tests;

public sealed class RunTests
{
    static readonly TimeSpan FullRun = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task AFirstRunLastsLongEnoughToSeeAndIsPaidOnce()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        var shape = new RunShape((double)(await Start(player, isNew: true))["target_damage"]!);
        Assert.InRange(shape.Seconds, 9, 15);

        test.Clock.Advance(TimeSpan.FromSeconds(shape.Seconds));
        Assert.Equal(shape.Score, Paid(await Start(player), Goods.Gold));
        Assert.Null((await Start(player))["reward_sums"]);

        var account = player.Account;
        Assert.Equal((shape.Score, shape.Score, 1), (account.Gold, account.Highscore, account.DailyQuest[Deeds.CompleteRun]));
        Assert.Equal(shape.Score, account.Exp + Enumerable.Range(1, account.PlayerLevel - 1).Sum(PlayerLevels.ExpToLeave));
        await player.OkAsync("buy_upgrades", new { target = UpgradeTargets.Damage, upgrade_count = 5 });
    }

    [Theory]
    [InlineData("new scene")]
    [InlineData("mode change")]
    [InlineData("too soon")]
    public async Task AnUnfinishedRunPaysNothing(string reason)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        await Start(player, isNew: true);
        test.Clock.Advance(reason == "too soon" ? TimeSpan.FromSeconds(5) : FullRun);
        if (reason == "mode change")
        {
            await player.OkAsync("set_game_mode", new { game_mode = "main", stage = 0 });
        }

        Assert.Null((await Start(player, isNew: reason == "new scene"))["reward_sums"]);
        Assert.Equal((0, 0, 1), (player.Account.Gold, player.Account.Highscore, player.Account.PlayerLevel));
    }

    [Fact]
    public async Task BoostersHalveTheTimeAndMultiplyThePay()
    {
        await using var test = await TestServer.StartAsync();
        var end = test.Clock.GetUtcNow().AddSeconds(1).ToUnixTimeMilliseconds();
        var player = await test.LoginAsync(a => a.Boosters = new() { GameSpeedBooster = end, ExpBooster = end, GoldBooster = end });
        var start = await Start(player, isNew: true);
        var shape = new RunShape((double)start["target_damage"]!);

        test.Clock.Advance(TimeSpan.FromSeconds(shape.Seconds / 2));
        var next = await Start(player);
        Assert.Equal((true, false), ((bool)start["is_boost"]!, (bool)next["is_boost"]!));
        Assert.Equal((shape.Score * RunBoosts.Gold, shape.Score * 3), (Paid(next, Goods.Gold), Paid(next, Goods.Exp)));
    }

    [Theory]
    [InlineData(0.5, 0, 0, false)]
    [InlineData(1e6, 284803, 1050, false)]
    [InlineData(1e12, 8.1113e10, 875 + 54, true)]
    public void DamageShapesTheRun(double damage, double score, int kills, bool hasDash)
    {
        var shape = new RunShape(damage, StageLayout.Main with { Speed = 7, Spacing = 0.2f, RunSeconds = 30 });
        Assert.Equal((kills, hasDash), (shape.KillBudget, shape.HasDash));
        Assert.Equal(score, shape.KillBudget * shape.ScorePerEnemy, score * 1e-5);
    }

    static Task<Answer> Start(TestPlayer player, bool isNew = false) => player.OkAsync("start_game", new { is_new = isNew });

    static double Paid(Answer answer, string goods) => (double)answer["reward_sums"]![goods]!;
}
