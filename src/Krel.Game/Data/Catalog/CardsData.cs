namespace Krel.Game.Data;

/// <summary>The card sets, and the cards by id.</summary>
public sealed class CardsData
{
    public List<CardSetEffect> card_set_effect = [];
    public Dictionary<string, CardDetailData> card_data = [];
}
