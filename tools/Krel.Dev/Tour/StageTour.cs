/*
 * Photographs a run from start through fall and rewards to the marker, then a late account's dash
 * and the background sets. The game's own state, such as isDead and isStart, tells when to take a
 * picture, and ShowSet switches the backgrounds directly.
 */
using Krel.Game.Battle;

namespace Krel.Dev.Tour;

sealed class StageTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            album.Shot(game.Run(0.3), "start");
            album.Shot(game.Run(1.2), "first-record");
            album.Shot(game.Run(3), "rolling");
            album.Shot(game.RunUntil(() => Player.instance.isDead).Run(0.3), "fall");
            album.Shot(game.RunUntil(() => Player.instance.isStart).Run(1.3), "rewards");
            // Stops once the player is less than 2.5 short of destPlayerX.
            album.Shot(game.RunUntil(() => Player.instance.Object.Position.X > Player.instance.destPlayerX - 2.5), "marker");
        }

        await using var late = await TestGame.StartAsync(account =>
        {
            Accounts.Late(account);
            account.EquipCards(level: 20, 17);
        });
        album.Shot(late.Run(1.5), "dash");
        album.Shot(late.Run(5), "late");
        // Starts at 1, so set 0 gets no picture of its own here; with five backgrounds it shows 1
        // to 4.
        for (var set = 1; set < BackgroundManager.instance.backgrounds.Count; set++)
        {
            ShowSet(set);
            album.Shot(late.Run(1.1), $"set-{set}");
        }
    }

    // No one account passes through all of them.
    static void ShowSet(int set)
    {
        BackgroundManager.instance.ActiveTargetBackground(set);
        // Called after the switch, so that the player's moving backgrounds are set up with the new
        // set active.
        Player.instance.InitMovingBackgrounds();
    }
}
