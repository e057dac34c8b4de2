/*
 * Covers what the player is given or told outside battle: attendance boards, coupons, boosters,
 * the hot time and returned crystals. Tests that depend on the time of day move a clock close to
 * the boundary before launch, then run the game across it. Others change KrelClient.playerData
 * directly, which alters what the client shows, or edit the account and let a later request bring
 * the change to the screen.
 */
using Krel.Game.Events;
using Krel.Game.Session;
using Krel.Game.Ui;
using Krel.Harness;

namespace Krel.Game.Tests.Events;

public class RewardTests
{
    [Fact]
    public async Task TheBoardOpensAtTheFirstLoginAndAfterMidnight()
    {
        var clock = Headless.NewClock();
        // Stops ten seconds short of the next UTC midnight: from 03:00 the clock moves on by
        // 20:59:50 to 23:59:50.
        clock.Advance(TimeSpan.FromDays(1) - clock.GetUtcNow().TimeOfDay - TimeSpan.FromSeconds(10));
        await using var game = await TestGame.LaunchAsync(account =>
        {
            Accounts.Returning(account);
            account.LastAttendance = "";
        }, new TestGameOptions { Clock = clock });
        game.EnterGame();
        Assert.Contains("01일째", game.Text("DetailDay"));
        game.Tap("BoardSelector").Tap("Board_explorer").Tap("Day3");
        Assert.Equal("탐험가 출석부", game.Text("BoardTitle"));
        Assert.Contains("03일째", game.Text("DetailDay"));

        // The run passes midnight, and the board has to open again without a tap, now at day two.
        game.Tap("AttendancePopup/Close").Run(72);
        Assert.True(game.IsOpen(InGameIndex.daily_reward));
        Assert.Contains("02일째", game.Text("DetailDay"));
    }

    [Fact]
    public async Task ADamagedBoardStillShows()
    {
        await using var game = await TestGame.StartAsync();
        // Entries with no colon or with an amount that is not a number are dropped, and the second
        // gold entry does not replace or add to the first. The first amount is larger than an int
        // can hold.
        var board = KrelClient.playerData.attendance_boards["daily"];
        (board.title, board.reward_list) = ("제목!", ["oops,gold:5000000000,ruby:x,gold:1,crystal:7", ""]);
        game.Tap("MenuBtn").Tap("Attendance").Tap("Day2").Tap("Day1");
        Assert.Equal("제목!", game.Text("BoardTitle"));
        Assert.Equal("골드 : 5,000,000,000\n크리스탈 : 7", game.Text("DetailGoods").Trim());
    }

    [Fact]
    public async Task ACouponIsGoodOnce()
    {
        await using var game = await TestGame.StartAsync();
        game.Tap("MenuBtn").Tap("Coupon").Type("CouponCode", "krelmaster").Tap("Redeem").Run(4);
        Assert.Equal(500, KrelClient.playerData.player_level);
        // The code is not typed again: the field still holds the one just redeemed.
        game.Tap("Coupon").Tap("Redeem");
        Assert.Equal("이미 사용한 쿠폰입니다.", game.Toast);

        var popup = PopupManager.instance.popupObjects[(int)InGameIndex.coupon_popup]!.Get<CouponPopupScript>();
        // Feeds the popup a refusal that carries no reason, which has to end in the general
        // message.
        popup.OnResponseCouponReward(new Krel.Game.Data.JSONObject("""{"status":"false"}"""));
        Assert.StartsWith("쿠폰을 사용할 수 없습니다.", game.Toast);
    }

    [Fact]
    public async Task BoostersCountDown()
    {
        await using var game = await TestGame.StartAsync();
        foreach (var (seconds, text) in new[] { (97_170, "1d\n2h"), (3_690, "1h\n1m"), (90, "1m\n2"), (50, "4") })
        {
            // The end is in Unix milliseconds. For 90 seconds, taking off 0.1 and running 1.1
            // leaves 88.8, shown as 1m and 28 seconds; matching the leading 2 leaves room for a
            // few frames more.
            KrelClient.playerData.boosters.gold_booster = Engine.Time.UnixMilliseconds + seconds * 1000.0 - 100;
            Assert.StartsWith(text, game.Run(1.1).Text("GoldBooster"));
        }

        KrelClient.playerData.boosters.gold_booster = 0;
        Assert.False(game.Run(1.1).IsShown("GoldBooster"));
    }

    [Fact]
    public async Task TheHotTimeShowsUntilARunStartsAfterIt()
    {
        var clock = Headless.NewClock();
        // Adding 24 hours keeps the step forward whatever the time of day, and lands 15 seconds
        // before the hot time ends on the following day.
        clock.Advance(TimeSpan.FromHours(24 + Rules.RunBoosts.HotTimeEndHour) - clock.GetUtcNow().TimeOfDay - TimeSpan.FromSeconds(15));
        await using var game = await TestGame.StartAsync(options: new TestGameOptions { Clock = clock });
        game.RunUntil(() => game.IsShown("HotTime")).Tap("HotTime");
        Assert.Contains("골드 획득량 1.5배", game.Text("HotTimeText"));
        // Running for 35 carries the game past that end, so the sign has to be gone.
        Assert.False(game.Tap("HotTimePopup/Confirm").Run(35).IsShown("HotTime"));
    }

    [Fact]
    public async Task AnOverReturnIsToldAndAcknowledged()
    {
        await using var game = await TestGame.StartAsync();
        // The amount is set while the game is running, so the client learns of it through the
        // exchange that Redeem starts.
        game.Edit(account => account.OverReturn = 1500);
        game.Tap("MenuBtn").Tap("Coupon").Tap("Redeem").Run(3);
        Assert.Contains("1500 크리스탈 획득!", game.TextOf(InGameIndex.raw_alert));
        game.Tap("RawAlertPopup/Confirm");
        Assert.Equal(0, game.Account.OverReturn);
    }
}
