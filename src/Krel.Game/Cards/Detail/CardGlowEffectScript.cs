using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>The light around a 3D card of rare rank or higher.</summary>
public sealed class CardGlowEffectScript : Component
{
    /// <summary>One per rank, from rare to myth.</summary>
    public required SceneObject[] glowObjects;

    public void InitEffect(int cardRank)
    {
        foreach (var (i, glow) in glowObjects.Index())
        {
            glow.SetActive(cardRank == i + CardRank.Rare);
        }
    }
}
