namespace Krel.Game.Cards;

/// <summary>What the card lists sort by.</summary>
public sealed class CardStruct(int cardId, int cardLevel)
{
    public int cardId = cardId;

    /// <summary>The level plus the spare copies: above 0 for a card that the player has in any form.</summary>
    public int cardLevel = cardLevel;
}
