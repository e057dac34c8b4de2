/*
 * Exercises the ruin mode: the kill budget formula, the pay for a finished routine, and the
 * tickets and exchanges around it. A player enters a stage, starts a routine, and the server
 * judges it by the time passed when the next start, an exit or a login arrives. A win then takes
 * one ticket, pays the reward shown on entry and raises the highest level. Failed routines cost
 * nothing.
 */
using Krel.Rules;

namespace Krel.Server.Tests.Ruin;

public class RuinTests
{
    const string Exchange = "buy_daily_ruin_point_crystal_exchange";

    /// <summary>
    /// The share of damage in hp is scaled to 400, rounded down and capped: 50 of 100 gives 200,
    /// and 99.9 of 100 gives 399.6 and so 399. Extreme values must end at the cap or at 0 without
    /// overflowing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 400)]
    [InlineData(1e300, 1, 400)]
    [InlineData(50, 100, 200)]
    [InlineData(99.9, 100, 399)]
    [InlineData(1, 1e300, 0)]
    public void The_kill_budget_is_the_damage_s_share_of_the_line(double damage, double hp, int budget) =>
        Assert.Equal(budget, RuinRules.KillBudget(damage, hp));

    /// <summary>
    /// The second row ends too soon to be believed, and the third has enough time but a stage too
    /// hard for this strength.
    /// </summary>
    [Theory]
    [InlineData(0, 15, true)]
    [InlineData(0, 2, false)]
    [InlineData(150, 15, false)]
    public async Task Only_a_won_routine_of_credible_length_pays_and_takes_a_ticket(int stage, int seconds, bool pays)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.PlayerLevel, a.DmgLevel, a.RuinTicket, a.RuinHighestLevel) = (300, 500, 1, stage));
        await player.OkAsync("set_game_mode", new { game_mode = "ruin", stage });
        // Read on entry, so the enemy's hp and the pay are held to what the player was shown.
        var shown = player.Account.TargetRuinData;
        var start = await player.OkAsync("start_game", new { is_new = true });
        Assert.Equal(shown.EnemyHp, (double)start["enemy_hp"]!);

        test.Clock.Advance(TimeSpan.FromSeconds(seconds));
        // Asking for the next routine is what settles the last one. SendAsync is used because this
        // request may be refused.
        var next = await player.SendAsync("start_game", new { is_new = false });

        var account = player.Account;
        // A win uses up the only ticket, so the next routine cannot start, yet the pay of the
        // finished one stands. Without a win the ticket is kept and the start succeeds.
        Assert.Equal(!pays, next.Ok);
        Assert.Equal(
            pays ? (0, stage + 1, shown.Reward.RuinPoint) : (1, stage, 0), (account.RuinTicket, account.RuinHighestLevel, account.RuinPoint));
        // A won stage must bring fewer crystals than a ticket costs, or buying tickets would pay
        // for itself.
        Assert.True(shown.Reward.Crystal < RuinRules.TicketPrice);
    }

    // Leaving the ruin, or closing the window, right after a won routine still pays it, and only once.
    [Theory]
    [InlineData("leave")]
    [InlineData("login")]
    public async Task A_won_routine_is_paid_by_the_way_out_too(string way)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.PlayerLevel, a.DmgLevel, a.RuinTicket) = (300, 500, 2));
        await player.OkAsync("set_game_mode", new { game_mode = "ruin", stage = 0 });
        var reward = player.Account.TargetRuinData.Reward;
        await player.OkAsync("start_game", new { is_new = true });
        test.Clock.Advance(TimeSpan.FromSeconds(15));

        if (way == "login")
            await player.SignInAsync(player.Account.Nickname);
        var answer = way == "login" ? await player.LogInAsync() : await player.OkAsync("set_game_mode", new { game_mode = "main", stage = 0 });
        // The answer to the exit or the login must itself carry the reward, so the player sees
        // what was paid.
        Assert.Equal(reward.RuinPoint, (double)answer["reward_sums"]![Goods.RuinPoint]!);
        // Leaving again and starting a main game give the same routine two more chances to be
        // settled, which must not pay again.
        await player.OkAsync("set_game_mode", new { game_mode = "main", stage = 0 });
        await player.OkAsync("start_game", new { is_new = true });

        var account = player.Account;
        Assert.Equal((1, 1, reward.RuinPoint), (account.RuinTicket, account.RuinHighestLevel, account.RuinPoint));
        Assert.Equal(1, account.DailyQuest[Deeds.CompleteRuin]);
    }

    [Fact]
    public async Task What_is_not_reached_paid_for_or_known_is_refused()
    {
        await using var test = await TestServer.StartAsync();
        // The stocks are set just low enough to fail, and the highest level of 2 separates stage
        // 2, which is open but lacks a ticket, from stage 3, which is not reached.
        var player = await test.LoginAsync(a => (a.Crystal, a.RuinPoint, a.RuinTicket, a.RuinHighestLevel) = (19, 499, 0, 2));
        (string Event, object Args, string Why)[] cases =
        [
            ("set_game_mode", new { game_mode = "ruin", stage = 2 }, Goods.RuinTicket),
            ("set_game_mode", new { game_mode = "ruin", stage = 3 }, "level_not_reached"),
            ("set_target_ruin_level", new { stage = 3 }, "level_not_reached"),
            ("set_target_ruin_level", new { stage = -1 }, "invalid_argument"),
            ("buy_ruin_ticket", new { buy_count = 0 }, "invalid_argument"),
            ("buy_ruin_ticket", new { buy_count = 10 }, Goods.Crystal),
            ("buy_ruin_ticket", new { buy_count = int.MaxValue }, Goods.Crystal),
            (Exchange, new { target = "small" }, Goods.RuinPoint),
            (Exchange, new { target = "huge" }, "invalid_argument"),
            ("buy_item", new { product_id = "ruin_shop_ruby" }, Goods.RuinPoint),
        ];
        foreach (var (name, args, why) in cases)
        {
            var refused = await player.RefusedAsync(name, args);
            // Missing goods are named in Lacking and other refusals in Due, so one expected text
            // covers both kinds.
            Assert.Equal(why, refused.Lacking.FirstOrDefault() ?? refused.Due);
        }
    }

    [Theory]
    [InlineData("big", 1)]
    [InlineData("small", 3)]
    public async Task An_exchange_is_used_up_until_the_next_day(string target, int limit)
    {
        await using var test = await TestServer.StartAsync();
        // Enough points for all exchanges here, so the refusal can only come from the daily limit.
        var player = await test.LoginAsync(a => a.RuinPoint = 10_000);
        for (var made = 0; made < limit; made++)
        {
            await player.OkAsync(Exchange, new { target });
        }

        Assert.Equal("daily_limit", (await player.RefusedAsync(Exchange, new { target })).Due);
        test.Clock.Advance(TimeSpan.FromDays(1));
        await player.OkAsync(Exchange, new { target });
    }
}
