using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>Builds the rank glows behind a full-size card.</summary>
static class CardGlowView
{
    /// <summary>Adds the glows to the card and gives it the script that chooses among them.</summary>
    /// <param name="order">The sorting order of the light, which must be below the card's.</param>
    /// <param name="reach">How far the rays spread, as a share of their full size.</param>
    public static SceneObject WithRankGlows(this SceneObject card, int order, float reach = 1)
    {
        SceneObject[] glows = [.. Enumerable.Range(CardRank.Rare, 4).Select(rank => Glow(rank, order, reach).Inactive())];
        return card.Add(glows).With(new CardGlowEffectScript { glowObjects = glows });
    }

    static SceneObject Glow(int rank, int order, float reach)
    {
        var color = Theme.Ranks[rank];
        var halo = Kit.Glow(color, 0).Sized(1000 * reach, 1300 * reach);
        halo.KeepAspect = false;
        var rim = Kit.Box(Faces.Outlined(color.WithAlpha(0.4f), color.WithAlpha(0.25f), 52, 10)).Sized(CardFace.Width + 18, CardFace.Height + 18);
        var glow = Kit.Group(halo, rim, Motes(rank, color, reach));
        if (rank >= CardRank.Legend)
        {
            glow.Add(Kit.Rays(color.WithAlpha(0.5f), 1250 * reach));
        }

        foreach (var graphic in glow.FindAll<Graphic>())
        {
            graphic.SortingOrder = order;
        }

        return glow.With(Animator.Looping(2, clip => clip
            .Opacity(halo, (0, 0.6f), (1, 1), (2, 0.6f))
            .Opacity(rim, (0, 0.4f), (1, 1), (2, 0.4f))));
    }

    static ParticleSystem Motes(int rank, Color color, float reach) => new ParticleSystem
    {
        Sprite = Assets.Sprite(rank switch
        {
            CardRank.Rare => "Effects/dot",
            CardRank.Legend => "Effects/spark",
            CardRank.Limited => "Effects/diamond",
            _ => "Effects/flame",
        }),
        Rate = 14 * rank * reach,
        Area = new Vector2(CardFace.Width + 160 * reach, CardFace.Height + 40),
        Direction = (70, 110),
        Speed = (30, 25 * rank),
        Size = (4 * rank, 9 * rank),
        Lifetime = (0.9f, 1.7f),
        EndScale = 0.4f,
        FadeIn = 0.2f,
        Colors = [color, color, rank == CardRank.Myth ? Theme.Gold : Color.White],
        RealTime = true,
    }.OnNewObject();
}
