/*
 * Photographs the weapon page locked, then a late account's upgrades as they succeed and fail, and
 * last the page at three weapon levels.
 */
using Krel.Game.Ui;

namespace Krel.Dev.Tour;

sealed class WeaponTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            album.Shot(game.Open(MenuTab.Weapon), "locked");
            album.Shot(game.Tap("Help"), "help");
        }

        await using (var game = await TestGame.StartAsync(account =>
        {
            Accounts.Late(account);
            (account.WeaponLevel, account.WeaponUpgradeFailCount) = (30, 180);
        }))
        {
            album.Shot(game.Open(MenuTab.Weapon), "forge");
            // The pictures of one upgrade are timed from its tap: 0.3 seconds for the hammering,
            // and 1.1 more for the outcome.
            album.Shot(game.Tap(game.Reach("UpgradeWeapon")).Run(0.3), "hammering");
            album.Shot(game.Run(1.1), "success");
            // The extra second lets the previous upgrade's display run on before the button is
            // tapped again.
            album.Shot(game.Run(1).Tap("UpgradeWeapon").Run(0.85), "failure");
            album.Shot(game.Run(1).Tap("TryMany").Tap("UpgradeWeapon"), "many");
        }

        // Each level gets a new game, with the level set before the start.
        foreach (var level in (int[])[12, 49, 60])
        {
            await using var game = await TestGame.StartAsync(account =>
            {
                Accounts.Late(account);
                account.WeaponLevel = level;
            });
            album.Shot(game.Open(MenuTab.Weapon).Run(1), $"level-{level}");
        }
    }
}
