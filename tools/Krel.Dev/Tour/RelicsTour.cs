/*
 * Photographs the relics page and its help for a new account, then a late account's page and an
 * upgrade caught a quarter of a second after the tap.
 */
using Krel.Game.Ui;

namespace Krel.Dev.Tour;

sealed class RelicsTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            album.Shot(game.Open(MenuTab.Relics), "new");
            album.Shot(game.Tap("Help"), "help");
        }

        await using (var game = await TestGame.StartAsync(Accounts.Late))
        {
            album.Shot(game.Open(MenuTab.Relics), "capped");
            album.Shot(game.Tap("Relic6").Tap(game.Reach("UpgradeRelic")).Run(0.25), "upgraded");
        }
    }
}
