/*
 * Photographs the card view, the card pieces and the trans upgrade, first with a new account and
 * then with one stocked by Collector. Each picture starts from the state that the taps before it
 * left, so popups are cancelled or closed before another tab is opened. Show brings a card up
 * through the display manager, without going through a list.
 */
using Krel.Game.Cards;
using Krel.Game.Ui;
using Krel.Rules;
using Krel.Server;
using Krel.Server.Shop;

namespace Krel.Dev.Tour;

sealed class CardViewTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            album.Shot(Show(game, 0), "unowned");
            album.Shot(game.Tap("UpgradeCard"), "no-copies");
            album.Shot(Show(game.Run(3), 21), "limited-unowned");
            album.Shot(game.Tap("BuyLimitedCard"), "limited-offer");
            album.Shot(game.Tap("Confirm"), "limited-bought");
            game.Tap("CloseCard");
            album.Shot(game.Open(MenuTab.CardPieces), "pieces-new");
            album.Shot(game.Open(MenuTab.TransUpgrade), "trans-new");
            album.Shot(game.Tap("PickTransCard"), "trans-none");
        }

        await using var late = await TestGame.StartAsync(Collector);
        album.Shot(Show(late, 16), "rare");
        album.Shot(late.Tap(late.Reach("UpgradeCard")).Run(0.15), "level-up");
        album.Shot(Show(late, 19), "legend-max");
        album.Shot(late.Tap("CardSet"), "set");
        album.Shot(late.Tap("CardSet").Tap("UpgradeCard"), "dissolve");
        late.Tap("Cancel").Tap("CloseCard");
        album.Shot(late.Open(MenuTab.CardPieces), "pieces");
        album.Shot(late.Tap("DissolveAll"), "dissolve-all");
        album.Shot(late.Tap("Cancel").Tap("ConvertPieces"), "convert");
        late.Tap("Cancel");
        album.Shot(late.Open(MenuTab.TransUpgrade).Tap("PickTransCard"), "trans-list");
        album.Shot(late.Tap("TransCardRow"), "trans-chosen");
        // Three pictures of one animation. The runs add up, so they fall about 1.1, 2.45 and 3.95
        // after the confirming tap, and changing one run moves the later pictures too.
        album.Shot(late.Tap("TransCard").Tap("Confirm").Run(1.1), "myth-gathering");
        album.Shot(late.Run(1.35), "myth-burst");
        album.Shot(late.Run(1.5), "myth");
        album.Shot(Show(late.Run(2), 19), "myth-card");
    }

    /// <summary>
    /// Nothing is tapped to open the card, so the run afterwards gives the view time to come up.
    /// </summary>
    static Headless Show(Headless game, int cardId)
    {
        Card3DDisplayManager.instance.ShowCard(cardId);
        return game.Run(1.5);
    }

    static void Collector(Account account)
    {
        // Runs first, so that the levels, counts and pieces set below win over whatever it gives.
        Accounts.Late(account);
        (account.CardLevel[16], account.CardCount[16]) = (42, 17);
        (account.CardLevel[18], account.CardLevel[19], account.CardCount[19], account.CardTransLevel[19]) = (180, 300, 3, 0);
        foreach (var card in CardDraws.Pool(CardTable.Magic, CardRank.Legend))
        {
            account.CardLevel[card.Id] = 300;
        }

        (account.CardPiece, account.CardPieceMagic) = (5400, 12_600);
    }
}
