/*
 * Photographs the deck editor and the card collection, for a new account and for a late one. The
 * late half drags cards by hand: a press and a move are photographed while the card is still held,
 * and the release comes only afterwards.
 */
using Krel.Game.Cards;
using Krel.Game.Ui;
using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Tour;

sealed class DeckTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using (var fresh = await TestGame.StartAsync(account => account.CardCount[44] = 2))
        {
            album.Shot(fresh.Open(MenuTab.Deck), "new");
            album.Shot(fresh.Open(MenuTab.Collection), "new-collection");
            album.Shot(fresh.Tap("ShowBuffs"), "new-buffs");
        }

        await using var game = await TestGame.StartAsync(account =>
        {
            Accounts.Late(account);
            // Ids 6, 13, 20 and so on get level 0, and the others two thirds of their rank's
            // maximum, so a maximum of 300 gives 200.
            account.CardLevel = [.. CardTable.Cards.Select(card => card.Id % 7 == 6 ? 0 : CardRules.MaxLevel(card.Rank) * 2 / 3)];
            (account.CardLevel[19], account.CardTransLevel[19], account.CardCount[18]) = (300, 1, 4);
            account.Count(Progress.CardLevelUps(CardRank.Legend), 2400);
            account.NextRoundDeck = [18, 17, 16, 45, 0, 7, 40, 43, -1, -1];
            // Puts -1 in each place and keeps the deck's length.
            account.PvpDeck = [.. account.PvpDeck.Select(_ => -1)];
        });
        album.Shot(game.Open(MenuTab.Deck).Run(1), "late");
        album.Shot(game.Tap("NextPage").Run(1), "second-page");
        album.Shot(game.Press(Slot(0)).MoveTo(Slot(3)).Step(3), "swapping");
        game.Release().Settle().Tap("Edit_pvp_deck");
        // Stops 330 off the slot, to catch the card on its way; the next step moves it onto the
        // slot and drops it.
        album.Shot(game.Press(game.Reach("ListCard5")).MoveTo(Slot(1) + new Vector2(0, 330)).Step(3), "pvp-dragging");
        album.Shot(game.MoveTo(Slot(1)).Release().Settle(), "pvp");
        album.Shot(game.Tap("Edit_tower_deck").Tap("NextPage").Tap("NextPage"), "tower");
        album.Shot(game.Open(MenuTab.Collection).Run(1), "collection");
        album.Shot(game.Tap("ShowBuffs"), "buffs");
    }

    static Vector2 Slot(int index) => CardDeckTabScript.instance.GetSlotObject(index).ToWorld(Vector2.Zero);
}
