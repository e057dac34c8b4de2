/*
 * Photographs the stat points page for an account without points and for a late one, which also
 * shows the reset prompt and the totals.
 */
using Krel.Game.Ui;

namespace Krel.Dev.Tour;

sealed class StatsTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            album.Shot(game.Open(MenuTab.StatPoints), "no-points");
            album.Shot(game.Tap("Help"), "help");
        }

        await using (var game = await TestGame.StartAsync(Accounts.Late))
        {
            album.Shot(game.Open(MenuTab.StatPoints).Tap("Spend"), "points");
            album.Shot(game.Tap("ResetStats"), "reset");
            // The reset prompt has to be closed before the nickname can be tapped.
            album.Shot(game.Tap("Cancel").Tap("Nickname"), "totals");
            album.Shot(game.Scroll("Bonuses", -30).Settle(), "totals-end");
        }
    }
}
