/*
 * Follows a returning player from launch through the attendance boards, the boosts and the
 * hot-time popup to a redeemed coupon. The clock is set before the launch, and the game and the
 * boosters' end times both use it. The popups come one after another, and each is closed before
 * the next step.
 */
using Krel.Game.Ui;

namespace Krel.Dev.Tour;

sealed class RewardsTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        var clock = Headless.NewClock();
        // Moves the clock by the difference between its time of day and half an hour past the hot
        // time's starting hour.
        clock.Advance(TimeSpan.FromHours(Rules.RunBoosts.HotTimeStartHour + 0.5) - clock.GetUtcNow().TimeOfDay);
        await using var game = await TestGame.LaunchAsync(account =>
        {
            Accounts.Returning(account);
            account.LastAttendance = "";
            account.OverReturnOwed = 1500;
            // The boosters end at this time plus milliseconds: 3e6 is 50 minutes, 9e6 is two and a
            // half hours and 2e8 is about 55 hours.
            var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
            (account.Boosters.GameSpeedBooster, account.Boosters.ExpBooster, account.Boosters.GoldBooster) = (now + 3e6, now + 9e6, now + 2e8);
        }, new TestGameOptions { Clock = clock });
        game.EnterGame();
        album.Shot(game.Run(1), "over-return");
        album.Shot(game.Tap("RawAlertPopup/Confirm").Run(1), "first-day");
        album.Shot(game.Tap("Day7").Tap("BoardSelector").Run(0.5), "selector");
        album.Shot(game.Tap("Board_explorer").Run(0.5), "second-board");
        album.Shot(game.Tap("AttendancePopup/Close").Run(9), "boosts");
        album.Shot(game.Tap("HotTime").Run(0.6), "hot-time");
        album.Shot(game.Tap("HotTimePopup/Confirm").Tap("MenuBtn").Run(0.5), "menu");
        album.Shot(game.Tap("Coupon").Type("CouponCode", "KRELMASTER"), "coupon");
        album.Shot(game.Tap("Redeem").RunUntil(() => game.IsOpen(InGameIndex.item_earn_popup)).Run(1.5), "redeemed");
    }
}
