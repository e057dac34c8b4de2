/*
 * Photographs drawing cards in the shop. A new account goes through one draw step by step, from
 * the advert to the result; a late one skips to the results of other draws and then opens five
 * chosen cards one by one. The runs between taps decide which moment of an animation a picture
 * catches.
 */
using Krel.Game.Cards;
using Krel.Game.Ui;
using Krel.Rules;

namespace Krel.Dev.Tour;

sealed class GachaTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await PlayNewAsync(album);
        await PlayLateAsync(album);
    }

    static async Task PlayNewAsync(Album album)
    {
        await using var game = await TestGame.StartAsync();
        album.Shot(game.Open(MenuTab.Shop), "shop");
        album.Shot(game.Tap("Rates"), "rates");
        album.Shot(game.Tap("RatesPopup/Close").Tap("WatchAds").Run(1), "advert");
        // Runs on after the picture, so that the advert is out of the way before the draw is
        // tapped.
        game.Run(8);
        album.Shot(game.Tap("Gacha1"), "confirm");
        album.Shot(game.Tap("Confirm").Run(0.5), "chest");
        album.Shot(game.Tap("OpenChest").Run(0.15), "opening");
        album.Shot(game.Run(0.75), "rising");
        album.Shot(game.Run(1), "card");
        album.Shot(game.Tap("NextCard").Run(1), "result-1");
    }

    static async Task PlayLateAsync(Album album)
    {
        await using var game = await TestGame.StartAsync(account =>
        {
            Accounts.Late(account);
            account.RemoveAds = true;
            account.CardTransLevel[25] = 1;
            // Set after Accounts.Late, so these maximum levels replace what it gave.
            foreach (var card in GachaRules.CardsOf(CardTable.Magic))
            {
                account.CardLevel[card.Id] = CardRules.MaxLevel(card.Rank);
            }
        });
        album.Shot(game.Open(MenuTab.Shop), "late-shop");
        album.Shot(game.Tap("GoldGacha"), "gold-question");
        album.Shot(game.Tap("Confirm").Tap("SkipGacha").Run(2), "gold-result");
        album.Shot(game.Tap("CloseGacha").Tap("Buy_exp_booster").Tap("Confirm"), "booster-bought");
        album.Shot(game.Back().Tap("Gacha110").Tap("Confirm").Run(0.5), "best-chest");
        album.Shot(game.Tap("SkipGacha").Run(3).Scroll("GachaPanel", -8).Run(1), "result-110");

        // One card of each higher rank, which no seed would bring in a row.
        CardGachaDirectionPanel.instance.AddGachaCards([6, 16, 18, 21, 25]);
        game.Settle().Tap("OpenChest").Run(1.8);
        // The name comes from the loop and not from the card shown, so the ids handed over above
        // must stand in the order of the ranks, or the pictures are named wrongly.
        for (var rank = CardRank.Normal; rank <= CardRank.Myth; rank++)
        {
            album.Shot(game, $"rank-{rank}");
            game.Tap("NextCard").Run(0.35);
        }
    }
}
