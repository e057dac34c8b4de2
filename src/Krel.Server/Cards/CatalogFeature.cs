/*
 * Describes the card tables to the client and keeps accounts in step with them. Complete sizes the
 * three per-card lists of an account, which other card code indexes directly by card id, and
 * AddGameData adds the cards, set effects and complete-level bonuses to an answer.
 */
using Krel.Rules;

namespace Krel.Server.Cards;

/// <summary>Sends the card catalog, and gives every account an entry for each card in it.</summary>
sealed class CatalogFeature : Feature
{
    // Other features' hooks read the card lists.
    public override int Order => -1;

    /// <summary>
    /// Has to run before anything reads a card by its id, since an account with shorter lists would
    /// fail on the index.
    /// </summary>
    public override void Complete(Account account)
    {
        account.CardLevel.PadTo(CardTable.Cards.Count);
        account.CardCount.PadTo(CardTable.Cards.Count);
        account.CardTransLevel.PadTo(CardTable.Cards.Count);
    }

    public override void AddGameData(Request request) => request.Add(new
    {
        CardData = new
        {
            CardSetEffect = CardTable.Sets.Select(set => new { set.Name, Sets = set.Members, Effects = set.Tiers.Select(tier => ToMap(tier)) }),
            CardData = CardTable.Cards.ToDictionary(card => card.Id, Describe),
        },
        CompleteCardData = CompleteLevelTable.Steps.ToDictionary(step => step.Level, step => ToMap(step.Bonuses)),
    });

    static object Describe(CardDefinition card) => new
    {
        card.Rank,
        card.PriceCrystal,
        card.Pack,
        Effects = card.Effects.ToDictionary(effect => effect.Key, effect => new { effect.Value, Level = effect.PerLevel }),
    };

    /// <summary>
    /// Two bonuses with the same key in one call would throw, so keys must be unique within a tier
    /// or step.
    /// </summary>
    static Dictionary<string, float> ToMap(params CardBonus[] bonuses) => bonuses.ToDictionary(bonus => bonus.Key, bonus => bonus.Value);
}
