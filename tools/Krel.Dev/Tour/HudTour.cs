/*
 * Photographs the main screen in two games, a fresh account with 900 gold and then a late one.
 * Each game is one run of chained taps in which a picture starts from the screen the one before it
 * left, so a step moved or dropped changes what the later ones show.
 */
namespace Krel.Dev.Tour;

sealed class HudTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        // The inner block ends this game before the late one starts.
        await using (var game = await TestGame.StartAsync(account => account.Gold = 900))
        {
            album.Shot(game, "new");
            // The button is still held in this picture; the Release that opens the next chain lets
            // it go.
            album.Shot(game.Press(game.Reach("upgrade_dmg/Buy")).Run(0.7), "holding");
            album.Shot(game.Release().Tap("GrowthHelp"), "help");
            album.Shot(game.Back().RunUntil(() => game.IsShown("LevelUpBanner")).Run(0.4), "level-up");
        }

        await using var late = await TestGame.StartAsync(Accounts.Late);
        late.Platform.BatteryLevel = 0.76f;
        album.Shot(late.Tap("x100").Run(3), "late");
        album.Shot(late.Tap("MagicStats").Tap("Hud_crystal"), "magic-and-tooltip");
        album.Shot(late.Tap("ExpBar").Tap("MoreTab"), "details-and-second-bar");
        album.Shot(late.Tap("HudDetails").Tap("MoreTab").Tap("MenuBtn"), "stage-menu");

        // The popups that the menu's entries open lie over it, shade and all, the menu left unfolded.
        album.Shot(late.Tap("Coupon"), "stage-menu-coupon");
        album.Shot(late.Tap("CouponPopup/Close").Tap("MailBtn"), "stage-menu-mail");
        album.Shot(late.Tap("MailPopup/Close").Tap("Sleep"), "sleep");
        album.Shot(late.Run(5).Tap("SleepCover").Tap("WakeUp"), "awake");
    }
}
