namespace Krel.Game.Data;

/// <summary>The strength of one effect of a card.</summary>
public sealed class CardEffectData
{
    public float value;

    /// <summary>The increase per card level.</summary>
    public float level;
}
