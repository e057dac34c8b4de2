/*
 * Photographs the pets page for a nearly new account and then for a late one, where a purchase is
 * held and a claim is doubled through EarnVideo.
 */
using Krel.Game.Ui;

namespace Krel.Dev.Tour;

sealed class PetsTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync(account => account.PetPrevDate -= 600_000))
        {
            album.Shot(game.Open(MenuTab.Pets), "new");
            album.Shot(game.Tap("Claim"), "nothing");
        }

        await using (var game = await TestGame.StartAsync(account =>
        {
            Accounts.Late(account);
            // Set after Late has filled the account, so that this score is the one that stays.
            account.Highscore = 2e28;
        }))
        {
            album.Shot(game.Open(MenuTab.Pets), "late");
            game.Scroll("PetList", -4).Run(3);
            album.Shot(game.Press(game.Reach("Pet6/Buy")).Run(0.7), "held");
            // The held button is let go and the screen settles before Claim is tapped.
            album.Shot(game.Release().Settle().Tap("Claim"), "claim");
            album.Shot(game.Tap("EarnVideo").RunUntil(() => game.IsOpen(InGameIndex.item_earn_popup)).Run(1), "doubled");
        }
    }
}
