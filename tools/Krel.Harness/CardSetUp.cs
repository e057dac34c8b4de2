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
}
