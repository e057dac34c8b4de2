/*
 * Checks the ruins: choosing a level, buying tickets, fighting routines, leaving, and spending the
 * points in the shop. Tests of the fight start with EnterAsync, which prepares the account and
 * returns once the ruin's own player is running; from there they watch the shared enemy manager's
 * kill count. Entering and leaving change the active scene, so account values are read only after
 * the game scene is back. Levels count from 0 in the account and from 1 on the screen.
 */
using Krel.Game.Battle;
using Krel.Game.SideContent;
using Krel.Game.Ui;
using Krel.Rules;

namespace Krel.Game.Tests.SideContent;

public class RuinTests
{
    [Fact]
    public async Task Levels_are_chosen_within_those_reached_and_entering_needs_a_ticket()
    {
        // With 1 as the highest level, the first ruin is cleared and the second is open but not
        // cleared, so the second step forward must be refused.
        await using var game = await TestGame.StartAsync(a => (a.RuinHighestLevel, a.RuinTicket) = (1, 0));
        game.Open(MenuTab.Ruin).Tap("PreviousLevel");
        Assert.Equal(("첫 번째 유적입니다.", "1", true), (game.Toast, game.Text("RuinLevel"), game.IsShown("Cleared")));

        game.Tap("NextLevel").Tap("NextLevel");
        Assert.Equal(("아직 열리지 않은 레벨입니다.", "2", false), (game.Toast, game.Text("RuinLevel"), game.IsShown("Cleared")));
        Assert.Equal("11", game.Text("Prize_ruin_point"));

        var hero = Player.instance;
        game.Back().Tap("EnterRuin");
        Assert.Equal("유적 입장권이 부족합니다.", game.Toast);
        // The same player object shows that the refusal didn't start a visit.
        Assert.Same(hero, Player.instance);
    }

    [Fact]
    public async Task A_typed_count_is_cut_to_what_the_crystals_pay_for()
    {
        await using var game = await TestGame.StartAsync(a => (a.Crystal, a.RuinTicket) = (31, 0));
        game.Open(MenuTab.Ruin).Tap("BuyTickets");
        // 31 crystals at 2 each pay for 15. Twice 1073741824 is 2^31, one more than an int holds,
        // and thirty nines fit no integer type. The text stays as typed apart from letters; only
        // the count is cut.
        var field = game.Find("TicketCount").Get<InputField>();
        (string Typed, string Kept, int Count)[] cases =
            [("1a2", "12", 12), ("", "", 12), ("1073741824", "1073741824", 15), ("0", "0", 0), (new('9', 30), new('9', 30), 15)];
        foreach (var (typed, kept, count) in cases)
        {
            field.Text = typed;
            Assert.Equal((kept, $"{count}", $"{2 * count}"), (field.Text, game.Text("TicketsEarned"), game.Text("TicketCost")));
        }

        // One up from 15 stays at 15, and ten down gives 5, which cost 10 of the 31 crystals.
        game.Tap("Step+1").Tap("Step-10").Tap("TicketPopup/Buy");
        Assert.Equal((5, 21), (game.Account.RuinTicket, game.Account.Crystal));
    }

    [Fact]
    public async Task Routines_are_won_once_each_until_the_tickets_run_out()
    {
        await using var game = await EnterAsync(tickets: 2, level: 0);
        Assert.Equal("[지금 탐험 중]", game.Text("RuinState"));
        game.RunUntil(() => RuinEnemyManager.instance.enemyKillCount == RuinRules.Enemies).Run(0.3);
        // Another hit after the last kill must not win the routine twice: one victory and one
        // spent ticket are expected.
        RuinEnemyManager.instance.HitCurrentEnemy(0);
        game.Run(2);
        Assert.Equal(("1", "1"), (game.Text("Victories"), game.Text("RuinTickets")));

        game.RunUntil(() => Scenes.ActiveName == KrelGame.GameScene).Settle();
        // Two wins of the same level pay 10 points each but raise the highest level only once.
        Assert.Equal((0, 1, 20), (game.Account.RuinTicket, game.Account.RuinHighestLevel, game.Account.RuinPoint));
        Assert.Equal("입장권을 모두 사용해 탐험을 마쳤습니다.", game.Toast);
        Assert.True(game.IsShown("RuinPage"));
    }

    [Fact]
    public async Task Leaving_right_after_the_last_kill_keeps_the_routine_s_pay()
    {
        await using var game = await EnterAsync(tickets: 2, level: 0);
        game.RunUntil(() => RuinEnemyManager.instance.enemyKillCount == RuinRules.Enemies);
        // Leaves without waiting for the win to be shown. The routine is still paid and costs one
        // ticket; the second ticket stays.
        game.Tap(game.Reach("LeaveRuin")).RunUntil(() => Scenes.ActiveName == KrelGame.GameScene).Settle();
        Assert.Equal((1, 1, 10), (game.Account.RuinTicket, game.Account.RuinHighestLevel, game.Account.RuinPoint));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(399)]
    public async Task The_first_kill_past_the_budget_ends_the_visit(int budget)
    {
        await using var game = await EnterAsync(tickets: 1, level: 4);
        // Overwrites how many kills this routine allows, so that the visit ends at a known score:
        // 0 stops at the first kill.
        RuinEnemyManager.instance.thisRoutineEnemyRealKillCount = budget;
        // The server reckons the same routine lost, as it would have from numbers that gave this budget.
        game.Edit(account => account.CurrentRun = new Server.Run { StartMs = account.CurrentRun!.StartMs });
        game.Tap(game.Reach("PreviousLevel")).RunUntil(() => game.IsOpen(InGameIndex.ruin_end)).Run(1.5);
        // Level 4 reads as ruin 5 here. After 1.5 seconds the countdown shows 2, and the further
        // two seconds below carry it past its end.
        Assert.Equal(("유적 5", "2초 뒤 기본 스테이지로 돌아갑니다."), (game.Text("EndLevel"), game.Text("EndCountdown")));
        Assert.Equal(budget, Player.currentScore);

        game.Run(2);
        // A lost routine doesn't use up the ticket.
        Assert.Equal((KrelGame.GameScene, 1), (Scenes.ActiveName, game.Account.RuinTicket));
    }

    [Fact]
    public async Task The_shop_charges_its_prices_and_covers_a_used_up_exchange()
    {
        await using var game = await TestGame.StartAsync(a => (a.RuinPoint, a.Crystal, a.Ruby) = (13_000, 0, 0));
        // The big exchange and the ruby purchase together use up exactly 13,000 points. Only the
        // exchange that was used is covered; the small one stays open.
        game.Open(MenuTab.Ruin).Tap("RuinShop").Tap("Exchange_big/Buy").Tap("Confirm").Back();
        Assert.Equal("일일 0/1회 교환 가능", game.Text("Exchange_big/Allowance"));
        Assert.Equal((true, false), (game.IsShown("Exchange_big/SoldOut"), game.IsShown("Exchange_small/SoldOut")));

        game.Tap("Buy_ruin_shop_ruby").Tap("Confirm");
        Assert.Equal((0, 2000, 10), (game.Account.RuinPoint, game.Account.Crystal, game.Account.Ruby));
    }

    static async Task<TestGame> EnterAsync(int tickets, int level)
    {
        var game = await TestGame.StartAsync(account =>
        {
            // Comes first, so that the values set below win over those it gives.
            Accounts.Late(account);
            (account.RuinTicket, account.RuinHighestLevel, account.TargetRuinLevel, account.RuinPoint) = (tickets, level, level, 0);
        });
        // Entering takes a while: the test may go on only when the player is the ruin's and has
        // started. The caller owns the returned game and must dispose of it.
        game.Tap(game.Open(MenuTab.Ruin).Reach("EnterRuin")).RunUntil(() => Player.instance is RuinPlayer { isStart: true });
        return game;
    }
}
