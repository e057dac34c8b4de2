namespace Krel.Game.Data;

/// <summary>One card of the catalog.</summary>
public sealed class CardDetailData
{
    public int rank;
    public int price_crystal = -1;
    public string pack = "";
    public Dictionary<string, CardEffectData> effects = [];
}
