/*
 * Follows a run from its start to its payment: how long it lasts, which request pays it, and how
 * boosters and level thresholds change what arrives. A start plans the run and stores its rewards
 * on the account; the clock is then stepped, and the next request settles what was earned. `Pay`
 * must therefore be called after a start and before the request that settles it, since it reads
 * the run still in progress. `Next`, `EventOf` and `Args` turn a theory's row name into the
 * request to send.
 */
using Krel.Rules;

namespace Krel.Server.Tests;

public sealed class RunTests
{
    /// <summary>
    /// Enough to finish the runs it is used on; a new player's first run takes 9 to 15 seconds.
    /// </summary>
    static readonly TimeSpan FullRun = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task AFirstRunLastsLongEnoughToSeeAndIsPaidOnce()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        var (shape, pay) = Pay(player, await Start(player, isNew: true));
        Assert.InRange(shape.Seconds, 9, 15);

        // Stepping by exactly the planned length shows that a run counts as finished at its last
        // instant.
        test.Clock.Advance(TimeSpan.FromSeconds(shape.Seconds));
        Assert.Equal(Math.Floor(pay), Paid(await Start(player), Goods.Gold));
        // No time has passed since the start that paid, so the run it began has nothing to give
        // yet.
        Assert.Null((await Start(player))["reward_sums"]);

        var account = player.Account;
        Assert.Equal((Math.Floor(pay), shape.Score, 1), (account.Gold, account.Highscore, account.DailyQuest[Deeds.CompleteRun]));
        // A kill lifts the hero by one level at most, as experience beyond a threshold is dropped,
        // so from level 1 the kills bound the level at their number plus one.
        Assert.InRange(account.PlayerLevel, 2, shape.KillBudget + 1);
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
        var (shape, pay) = Pay(player, await Start(player, isNew: true));
        test.Clock.Advance(FullRun);

        var answer = await Next(player, next);
        Assert.Equal(Math.Floor(pay), Paid(answer, Goods.Gold));
        // Repeating a packet id must return the stored answer word for word rather than settle
        // again. `NextPacketId` has already moved on, so the last id sent is one less. Login is
        // left out because `EventOf` and `Args` do not describe it.
        if (next != "login")
            Assert.Equal(answer.Text, (await player.SendAsync(EventOf(next), Args(next), player.NextPacketId - 1)).Text);
        // The clock stands still from here on, so these requests could raise the counts only by
        // paying the first run again.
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
        // Shorter than the 9 seconds that a first run takes at least.
        test.Clock.Advance(TimeSpan.FromSeconds(5));

        Assert.Null((await Next(player, next))["reward_sums"]);
        Assert.Equal((0, 0, 1, 0), (player.Account.Gold, player.Account.Highscore, player.Account.PlayerLevel, player.Account.JourneyCount));
    }

    [Fact]
    public async Task BoostersHalveTheTimeAndMultiplyThePay()
    {
        await using var test = await TestServer.StartAsync();
        // The speed booster ends after one second, well before the run does, yet the whole run is
        // halved: speed is settled at the start. A run planned for 12 seconds is over after 6.
        var (speedEnd, end) = (test.Clock.GetUtcNow().AddSeconds(1).ToUnixTimeMilliseconds(), test.Clock.GetUtcNow().AddHours(1).ToUnixTimeMilliseconds());
        var player = await test.LoginAsync(a => a.Boosters = new() { GameSpeedBooster = speedEnd, ExpBooster = end, GoldBooster = end });
        var start = await Start(player, isNew: true);
        var (shape, pay) = Pay(player, start);

        test.Clock.Advance(TimeSpan.FromSeconds(shape.Seconds / 2));
        var next = await Start(player);
        Assert.Equal((true, false), ((bool)start["is_boost"]!, (bool)next["is_boost"]!));
        Assert.Equal((Math.Floor(pay * RunBoosts.Gold), Math.Floor(shape.Score * RunBoosts.Exp)), (Paid(next, Goods.Gold), Paid(next, Goods.Exp)));
    }

    // A booster counts for the kills that came while it ran, as the client's display counts them: not for a run that
    // had ended when it was bought, and for the rest of a run during which it was bought.
    [Theory]
    [InlineData(1.5, 0.0)]
    [InlineData(0.5, 0.5)]
    [InlineData(-1, 1.0)]
    public async Task ABoosterCountsForThePartOfTheRunItRan(double boughtAtRunShare, double boostedShare)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.PlayerLevel, a.Ruby) = (40, 1000));
        if (boughtAtRunShare < 0)
            await Buy(player);
        var (shape, pay) = Pay(player, await Start(player, isNew: true));
        var boughtAt = TimeSpan.FromSeconds(shape.Seconds * Math.Max(0, boughtAtRunShare));
        test.Clock.Advance(boughtAt);
        if (boughtAtRunShare >= 0)
            await Buy(player);
        // Completes the run's length without stepping back. For a run of 20 seconds the two steps
        // are 30 and 0, 10 and 10, or 0 and 20.
        test.Clock.Advance(TimeSpan.FromSeconds(Math.Max(0, shape.Seconds - boughtAt.TotalSeconds)));
        var paid = await Start(player);

        // A boost of 2 over half the run would give 1.5. The same factor checks the gold below, so
        // both boosts have to agree within the tolerance, which is there because kills are
        // boosted, not seconds.
        var boosted = 1 + (RunBoosts.Exp - 1) * boostedShare;
        Assert.Equal(shape.Score * boosted, Paid(paid, Goods.Exp), shape.Score * 0.12);
        Assert.Equal(pay * boosted, Paid(paid, Goods.Gold), pay * 0.12);

        static async Task Buy(TestPlayer player)
        {
            await player.OkAsync("buy_item", new { product_id = ShopRules.ExpBooster.Id });
            await player.OkAsync("buy_item", new { product_id = ShopRules.GoldBooster.Id });
        }
    }

    // One kill reaches the level's threshold and leaves what it brought beyond behind, as the client's display drops it.
    [Fact]
    public async Task ExperienceBeyondALevelsThresholdIsDropped()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.PlayerLevel, a.Exp) = (30, PlayerLevels.ExpToLeave(30) - 1));
        var (shape, _) = Pay(player, await Start(player, isNew: true));
        // One point is missing, so a kill worth at least 2 passes the threshold with some to
        // spare. The upper bound keeps the whole run from reaching level 32.
        Assert.InRange(shape.ScorePerEnemy, 2, PlayerLevels.ExpToLeave(31) / shape.KillBudget);
        test.Clock.Advance(FullRun);
        await Start(player);

        Assert.Equal(31, player.Account.PlayerLevel);
        // The first kill is used up by the level. Ten kills of 50 would leave 450, not the 499
        // that carrying the excess over would give.
        Assert.Equal((shape.KillBudget - 1) * shape.ScorePerEnemy, player.Account.Exp, 1e-6);
    }

    [Theory]
    [InlineData(0.5, 0, 0, false)]
    [InlineData(1e6, 284803, 1050, false)]
    [InlineData(1e12, 8.1113e10, 875 + 54, true)]
    public void DamageShapesTheRun(double damage, double score, int kills, bool hasDash)
    {
        // Speed 7 over spacing 0.2 is 35 enemies a second, and 30 seconds of that are the 1050
        // kills of the second row. Setting the three values here keeps the numbers independent of
        // the main stage's own.
        var shape = new RunShape(damage, StageLayout.Main with { Speed = 7, Spacing = 0.2f, RunSeconds = 30 });
        Assert.Equal((kills, hasDash), (shape.KillBudget, shape.HasDash));
        // For the row without kills the tolerance is 0 as well, so the score per enemy must be
        // finite there.
        Assert.Equal(score, shape.KillBudget * shape.ScorePerEnemy, score * 1e-5);
    }

    // A login comes from a new launch of the game, which signs in afresh.
    static async Task<Answer> Next(TestPlayer player, string next)
    {
        if (next != "login")
            return await player.OkAsync(EventOf(next), Args(next));
        // The nickname serves as the token because `TestServer.LoginAsync` sets both to the same
        // text. Signing in also restarts the packet ids at 0.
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

    /// <summary>The run that a start plans, and the gold it pays before boosters and rounding.</summary>
    static (RunShape Shape, double Gold) Pay(TestPlayer player, Answer start) =>
        (new RunShape((double)start["target_damage"]!), player.Account.CurrentRun!.Rewards[Goods.Gold]);

    /// <summary>
    /// Throws when the answer has no `reward_sums`, so unpaid answers are checked through the
    /// indexer instead.
    /// </summary>
    static double Paid(Answer answer, string goods) => (double)answer["reward_sums"]![goods]!;
}
