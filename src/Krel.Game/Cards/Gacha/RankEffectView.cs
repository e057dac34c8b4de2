/*
 * Composes a rank's light from a pulsing glow, shockwaves, sparks, rays, streaks and a shower.
 * Build starts with what every rank gets and adds layers at the Normal, Rare and Legend
 * thresholds, while sizes and particle counts also grow with the rank. The result is inactive, and
 * activating it sets off the one-time rings and bursts together with the looping parts.
 */
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>The light behind the chest and behind a revealed card. Each rank adds to the one below it.</summary>
static class RankEffectView
{
    /// <summary>It plays from its start whenever it is activated.</summary>
    public static SceneObject Build(int rank)
    {
        var color = Theme.Ranks[rank];
        // The glow grows by 160 a rank: 1300 at rank 0, 1620 at rank 2.
        var glow = Kit.Glow(color, 1300 + 160 * rank);
        glow.With(Animator.Looping(1.6f, clip => clip.Scale(glow, (0, 1), (0.8f, 1.15f), (1.6f, 1))));
        // The number is the ring's delay. Higher ranks add rings at 0.14 and 0.28, so the waves
        // follow one another instead of overlapping.
        var effect = Kit.Group(glow, Shockwave(color, 0), Sparks(color, rank)).Named($"RankEffect{rank}").Inactive();
        if (rank >= CardRank.Normal)
        {
            effect.Add(Kit.Rays(color.WithAlpha(0.35f + 0.12f * rank), 1150 + 220 * rank));
        }

        if (rank >= CardRank.Rare)
        {
            effect.Add(Shockwave(Color.White, 0.14f), Streaks(color, rank));
        }

        if (rank >= CardRank.Legend)
        {
            var counterRays = Kit.Picture("Effects/rays", 1500, 1500).Colored(Color.White.WithAlpha(0.55f));
            // A full turn ends where it began, and linear easing keeps the speed even, so the loop
            // has no visible seam.
            counterRays.With(Animator.Looping(16, clip => clip.Angle(counterRays, (0, 0), (16, 360, Ease.Linear))));
            effect.Add(counterRays, Shockwave(color, 0.28f), Shower(color, rank));
        }

        return effect;
    }

    static Image Shockwave(Color color, float delay)
    {
        var ring = Kit.Picture("Effects/ring", 600, 600).Colored(color);
        var end = delay + 0.7f;
        // The scale is 0 until the delay is over, which hides a waiting ring. With a delay of 0.28
        // it spreads from 0.28 to 0.98 and starts to fade at 0.53.
        var spread = new Clip(end).Scale(ring, (delay, 0), (end, 3, Ease.OutQuad)).Opacity(ring, (delay + 0.25f, 1), (end, 0));
        return ring.With(new Animator { RealTime = true, DefaultState = "Spread" }.State("Spread", spread));
    }

    /// <summary>
    /// Count and speed rise with the rank: rank 0 bursts with 14 sparks, rank 2 with 38.
    /// </summary>
    static ParticleSystem Sparks(Color color, int rank) => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/spark"), Burst = 14 + 12 * rank, Rate = 5 + 6 * rank, Radius = 260, Speed = (250, 700 + 120 * rank),
        Drag = 1.6f, Size = (36, 80), EndScale = 0.3f, Lifetime = (0.8f, 1.6f), Colors = [color, Color.White], RealTime = true,
    }.OnNewObject();

    static ParticleSystem Streaks(Color color, int rank) => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/streak"), Burst = 9 * rank, Radius = 300, Speed = (1100, 2000), Size = (220, 420), FaceDirection = true,
        Lifetime = (0.4f, 0.7f), Colors = [color, Color.White], RealTime = true,
    }.OnNewObject();

    /// <summary>Confetti falls for a legend and ice for a limited card; flames rise for a myth.</summary>
    static ParticleSystem Shower(Color color, int rank)
    {
        // Flames start low and head up, between 80 and 100 degrees, without spin so that they stay
        // upright; the other shapes start high, fall and tumble.
        var rises = rank == CardRank.Myth;
        return new ParticleSystem
        {
            Sprite = Assets.Sprite(rises ? "Effects/flame" : rank == CardRank.Limited ? "Effects/shard" : "Effects/confetti"),
            Burst = 50, Rate = 30, Area = new Vector2(Screen.Width, 1100), Direction = rises ? (80, 100) : (250, 290), Speed = (200, 480),
            Size = rises ? (60, 130) : (22, 40), Spin = rises ? 0 : new Spread(-360, 360), Lifetime = (1.4f, 2.4f), FadeIn = 0.1f,
            Colors = [color, Theme.Gold, rises ? Color.Hex("#FF8A2B") : Color.White], RealTime = true,
        }.OnNewObject().At(0, rises ? -500 : 500);
    }
}
