/*
 * Tests what players are paid outside of play: attendance boards, coupons and the return for
 * copies of maxed cards. Each test starts its own server and moves the test clock where a reward
 * depends on the day. Balances are read back from the account after the request.
 */
using Krel.Rules;

namespace Krel.Server.Tests.Events;

public class RewardTests
{
    [Fact]
    public async Task Boards_pay_what_they_show_and_begin_again_when_full_or_over()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        await player.OkAsync("check_attendance");
        // A reward entry reads "goods:amount,goods:amount". The first entry of each board is day
        // one, and its crystals are summed over the boards.
        var shown = player.Account.AttendanceBoards.Values.SelectMany(board => board.RewardList[0].Split(',')).Select(pair => pair.Split(':'));
        Assert.Equal(Balance.StartingCrystal + shown.Where(pair => pair[0] == Goods.Crystal).Sum(pair => int.Parse(pair[1])), player.Account.Crystal);

        // Day 27 goes on to 28, a full board of 28 begins again at 1, and 42 days away also lead
        // back to 1.
        foreach (var (daily, away, expected) in new[] { (27, 1, 28), (28, 1, 1), (1, 42, 1) })
        {
            player.Edit(account => account.SumAttendance["daily"] = daily);
            test.Clock.Advance(TimeSpan.FromDays(away));
            await player.OkAsync("check_attendance");
            Assert.Equal(expected, player.Account.SumAttendance["daily"]);
        }
    }

    [Theory]
    [InlineData(" ", "empty")]
    [InlineData("NOPE", "unknown")]
    [InlineData(" welcome ", "used")]
    public async Task A_bad_coupon_changes_nothing(string code, string due)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        await player.OkAsync("get_coupon_reward", new { coupon_id = "WELCOME" });
        Assert.Equal(due, (await player.RefusedAsync("get_coupon_reward", new { coupon_id = code })).Due);
    }

    [Fact]
    public async Task Copies_of_maxed_cards_are_paid_once()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(account => account.CardLevel =
            [.. CardTable.Cards.Select(card => card.Rank == CardRank.Legend ? 0 : CardRules.MaxLevel(card.Rank))]);
        await player.OkAsync("gacha", new { card_pack = "basic" });
        // Read after the pack is paid for, so the price does not disturb the sum below.
        var (crystals, owed) = (player.Account.Crystal, player.Account.OverReturnOwed);
        Assert.True(owed > 0);

        test.Clock.Advance(TimeSpan.FromDays(1));
        // A day later an ordinary request moves the owed amount to the crystals and leaves nothing
        // owed.
        await player.SendAsync("get_damage_stat");
        Assert.Equal((crystals + owed, owed, 0), (player.Account.Crystal, player.Account.OverReturn, player.Account.OverReturnOwed));
    }
}
