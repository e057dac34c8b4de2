namespace Krel.Rules;

/// <summary>What card draws cost and how likely each card is.</summary>
public static class GachaRules
{
    public const int DailyGoldDraws = 15;

    /// <summary>Crystals by the number of cards drawn; the same for every pack.</summary>
    public static IReadOnlyDictionary<int, int> Prices { get; } = new Dictionary<int, int> { [1] = 200, [11] = 2000, [110] = 20000 };

    /// <summary>The chance of each rank from crude to legend. Limited cards are never drawn.</summary>
    public static IReadOnlyList<float> RankRates { get; } = [0.5f, 0.3f, 0.15f, 0.05f];

    /// <summary>The gold for the next draw of a pack, after so many gold draws of it today.</summary>
    public static double GoldPrice(int drawnToday) => Math.Round(Math.Pow(1000, drawnToday + 1));

    public static IEnumerable<CardDefinition> CardsOf(string pack) => CardTable.Cards.Where(card => card.Pack == pack);

    /// <summary>The cards of a rank share its rate equally.</summary>
    public static double Chance(CardDefinition card) =>
        (double)RankRates.ElementAtOrDefault(card.Rank) / CardsOf(card.Pack).Count(other => other.Rank == card.Rank);
}
