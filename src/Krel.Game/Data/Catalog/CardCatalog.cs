namespace Krel.Game.Data;

/// <summary>Every card of the game, as received at login.</summary>
public sealed class CardCatalog
{
    public CardsData catalog = new();

    public CardDetailData this[string cardId] => catalog.card_data[cardId];
}
