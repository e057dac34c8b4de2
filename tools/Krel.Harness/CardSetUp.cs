using Krel.Rules;
using Krel.Server;

namespace Krel.Harness;

/// <summary>Gives an account cards.</summary>
public static class CardSetUp
{
    /// <summary>Ids of empty slots are skipped.</summary>
    public static void OwnCards(this Account account, int level, params IEnumerable<int> cards)
    {
        account.CardLevel.PadTo(CardTable.Cards.Count);
        foreach (var card in cards.Where(card => card >= 0))
        {
            account.CardLevel[card] = level;
        }
    }

    /// <summary>Owns the cards and makes them the run's deck, from its first slot on; -1 leaves a slot empty.</summary>
    public static void EquipCards(this Account account, int level, params IReadOnlyList<int> deck)
    {
        account.OwnCards(level, deck);
        account.NextRoundDeck = [.. deck];
        account.NextRoundDeck.PadTo(CardRules.DeckSize, -1);
    }

    /// <summary>The collection of some weeks, with spare copies, a few cards still missing, and three full decks.</summary>
    public static void CollectCards(this Account account)
    {
        int[] levelByRank = [20, 46, 30, 8, 6];
        int[] missing = [41, 47];
        foreach (var card in CardTable.Cards.Where(card => !missing.Contains(card.Id)))
        {
            var level = Math.Min(levelByRank[card.Rank] + card.Id % 7, CardRules.MaxLevel(card.Rank));
            account.OwnCards(level, card.Id);
            account.CardCount[card.Id] = card.Rank == CardRank.Limited ? 0 : card.Id % 4;
            account.Count(Progress.CardLevelUps(card.Rank), level);
        }

        account.NextRoundDeck = [18, 26, 20, 25, 19, 15, 17, 16, 27, 9];
        account.CardDeck = [.. account.NextRoundDeck];
        account.PvpDeck = [19, 26, 20, 18, 12, 17, 16, 27, 9, 15];
        account.TowerDeck = [45, 42, 43, 44, 40, 37, 38, 34, 39, 31];
    }
}
