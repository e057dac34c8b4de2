namespace Krel.Game.Cards;

/// <summary>The list of cards that can be promoted.</summary>
public sealed class CardTransUpgradeLegendCardListManager : ListItemManagerScript
{
    /// <summary>The card id of each row.</summary>
    public readonly List<int> targetCardIndex = [];
}
