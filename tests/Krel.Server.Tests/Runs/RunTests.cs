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
        var (shape, pay) = Pay(await Start(player, isNew: true));
        Assert.InRange(shape.Seconds, 9, 15);

        test.Clock.Advance(TimeSpan.FromSeconds(shape.Seconds));
        Assert.Equal(Math.Floor(pay), Paid(await Start(player), Goods.Gold));
        Assert.Null((await Start(player))["reward_sums"]);

        var account = player.Account;
        Assert.Equal((Math.Floor(pay), shape.Score, 1), (account.Gold, account.Highscore, account.DailyQuest[Deeds.CompleteRun]));
        Assert.Equal(Math.Floor(pay), account.Exp + Enumerable.Range(1, account.PlayerLevel - 1).Sum(PlayerLevels.ExpToLeave));
        await player.OkAsync("buy_upgrades", new { target = UpgradeTargets.Damage, upgrade_count = 5 });
    }

    // Whatever the player does after the hero falls, the run is paid by that request and by no later one.
    [Theory]
    [InlineData("start_game")]
    [InlineData("new scene")]
    [InlineData("mode change")]
    [InlineData("login")]
    public async Task AFinishedRunIsPaidOnceByWhicheverRequestComesNext(string next)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        var (shape, pay) = Pay(await Start(player, isNew: true));
        test.Clock.Advance(FullRun);

        var answer = await Next(player, next);
        Assert.Equal(Math.Floor(pay), Paid(answer, Goods.Gold));
        if (next != "login")
            Assert.Equal(answer.Text, (await player.SendAsync(EventOf(next), Args(next), player.NextPacketId - 1)).Text);
        await Start(player, isNew: true);
        await Start(player);
        await player.LogInAsync();

        var account = player.Account;
        Assert.Equal((1, shape.Score, 1), (account.JourneyCount, account.Highscore, account.DailyQuest[Deeds.CompleteRun]));
    }

    [Theory]
    [InlineData("start_game")]
    [InlineData("new scene")]
    [InlineData("mode change")]
    [InlineData("login")]
    public async Task ARunLeftTooSoonPaysNothing(string next)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        await Start(player, isNew: true);
        test.Clock.Advance(TimeSpan.FromSeconds(5));

        Assert.Null((await Next(player, next))["reward_sums"]);
        Assert.Equal((0, 0, 1, 0), (player.Account.Gold, player.Account.Highscore, player.Account.PlayerLevel, player.Account.JourneyCount));
    }

    [Fact]
    public async Task BoostersHalveTheTimeAndMultiplyThePay()
    {
        await using var test = await TestServer.StartAsync();
        var end = test.Clock.GetUtcNow().AddSeconds(1).ToUnixTimeMilliseconds();
        var player = await test.LoginAsync(a => a.Boosters = new() { GameSpeedBooster = end, ExpBooster = end, GoldBooster = end });
        var start = await Start(player, isNew: true);
        var (shape, pay) = Pay(start);

        test.Clock.Advance(TimeSpan.FromSeconds(shape.Seconds / 2));
        var next = await Start(player);
        Assert.Equal((true, false), ((bool)start["is_boost"]!, (bool)next["is_boost"]!));
        Assert.Equal((Math.Floor(pay * RunBoosts.Gold), Math.Floor(pay * 3)), (Paid(next, Goods.Gold), Paid(next, Goods.Exp)));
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

    // A login comes from a new launch of the game, which signs in afresh.
    static async Task<Answer> Next(TestPlayer player, string next)
    {
        if (next != "login")
            return await player.OkAsync(EventOf(next), Args(next));
        await player.SignInAsync(player.Account.Nickname);
        return await player.LogInAsync();
    }

    static string EventOf(string next) => next == "mode change" ? "set_game_mode" : "start_game";

    static object Args(string next) => next switch
    {
        "mode change" => new { game_mode = "main", stage = 0 },
        _ => new { is_new = next == "new scene" },
    };

    static Task<Answer> Start(TestPlayer player, bool isNew = false) => player.OkAsync("start_game", new { is_new = isNew });

    /// <summary>The run that a start plans, and what it pays before boosters and rounding, as the client is told to show it.</summary>
    static (RunShape Shape, double Pay) Pay(Answer start)
    {
        var shape = new RunShape((double)start["target_damage"]!);
        return (shape, shape.Score * (double)start["pay_per_score"]!);
    }

    static double Paid(Answer answer, string goods) => (double)answer["reward_sums"]![goods]!;
}
