namespace Krel.Game.Data;

/// <summary>A set of cards and what holding them together gives.</summary>
public sealed class CardSetEffect
{
    public string name = "";

    /// <summary>The ids of the member cards.</summary>
    public List<int> sets = [];
    public List<Dictionary<string, float>> effects = [];
}
