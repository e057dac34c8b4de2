/*
 * Photographs the ruin from ticket to result: a new account enters without a ticket, buys some and
 * falls, then a late one visits the shop, explores and wins. Waits hang on popups, scenes and the
 * kill count where the length of a run is not fixed.
 */
using Krel.Game;
using Krel.Game.SideContent;
using Krel.Game.Ui;

namespace Krel.Dev.Tour;

sealed class RuinTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            album.Shot(game.Open(MenuTab.Ruin), "new");
            album.Shot(game.Tap("EnterRuin"), "no-ticket");
            album.Shot(game.Back().Tap("BuyTickets").Tap("Step+10"), "tickets");
            // The purchase gets three seconds to finish before the ruin is entered with the new
            // tickets.
            game.Tap("TicketPopup/Buy").Run(3).Tap("EnterRuin").RunUntil(() => game.IsOpen(InGameIndex.ruin_end));
            album.Shot(game.Settle(), "fallen");
        }

        await using (var game = await TestGame.StartAsync(Accounts.Late))
        {
            album.Shot(game.Open(MenuTab.Ruin), "late");
            album.Shot(game.Tap("RuinShop"), "shop");
            album.Shot(game.Tap("Exchange_big/Buy").Tap("Confirm").Run(3), "sold-out");
            album.Shot(game.Tap("Buy_ruin_shop_ruby").Tap("Confirm"), "bought");
            // Back closes the purchase's popup, and the shop is left before the run can be
            // entered.
            game.Back().Tap("BackToRuin").Tap("EnterRuin").RunUntil(() => Scenes.ActiveName == KrelGame.RuinScene);
            album.Shot(game.Run(6.5), "exploring");
            album.Shot(game.RunUntil(() => RuinEnemyManager.instance.enemyKillCount == 400).Run(0.35), "victory");
            album.Shot(game.Run(1.8), "paid");
            album.Shot(game.Tap("NextLevel"), "other-level");
        }
    }
}
