using Krel.Game.Cards;

namespace Krel.Game.Battle;

/// <summary>Builds the auras of the buff cards. A dozen may be worn at once, so each is light, and all lie behind the hero.</summary>
static class BuffAurasView
{
    const int Order = StageOrders.Auras;

    /// <summary>From this card on, the emblem itself floats along behind the hero.</summary>
    const int FirstCompanion = 19;

    /// <summary>From an aura's origin up to the middle of the hero, in stage units.</summary>
    const float HeroMiddle = 0.17f;

    public static Template? For(int cardId) => cardId switch
    {
        0 or 5 or 6 or 12 or 19 => () => Aura(cardId, "#FF8A2A", color => Rising("Effects/flame", color, (34, 56))),
        4 or 10 or 15 or 20 => () => Aura(cardId, "#FD204C", color => Radiating("Effects/spark", color)),
        3 or 9 or 21 => () => Aura(cardId, "#6BF59A", Wind),
        1 or 7 or 14 or 23 => () => Aura(cardId, "#FFD100", _ => Coins()),
        2 or 8 or 22 => () => Aura(cardId, "#20D3FF", color => Rising("Effects/star", color, (22, 36))),
        11 or 13 => () => Aura(cardId, "#DCE6FF", color => Radiating("Effects/diamond", color)),
        _ => null,
    };

    static SceneObject Aura(int cardId, string hex, Func<Color, ParticleSystem> particles)
    {
        var color = Color.Hex(hex);
        var glow = StageView.Picture("Effects/glow", Order).Colored(color.WithAlpha(0.4f));
        var ring = StageView.Picture("Effects/ring", Order).Colored(color);

        // Periods differ from card to card, so that the rings of several auras follow each other. The glow breathes in
        // brightness at one size, so that it is a plain copy of one raster for each colour: breathing in size, it was
        // sampled in every frame and, held a moment at either end, rasterised anew a few times a second for a dozen auras.
        var period = 1.3f + 0.05f * cardId;
        var clip = new Clip(period, loops: true).Opacity(glow, (0, 0.7f), (period / 2, 1), (period, 0.7f))
            .Scale(ring, (0, 0.45f), (0.6f, 0.95f, Ease.OutQuad)).Opacity(ring, (0.15f, 0.9f), (0.6f, 0));
        var middle = Kit.Group(glow, ring).At(0, HeroMiddle).With(particles(color));
        if (cardId >= FirstCompanion)
        {
            middle.Add(Companion(cardId, clip));
        }

        return new SceneObject($"Aura{cardId}", middle).OnLayer(Layer.Stage).With(new Animator { DefaultState = "Glow" }.State("Glow", clip));
    }

    static SpriteRenderer Companion(int cardId, Clip clip)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(95 + 21 * (cardId - FirstCompanion)));
        var emblem = new SpriteRenderer { Sprite = CardLooks.Emblem(cardId), SortingOrder = Order + 2 }
            .OnNewObject().Scaled(0.26f).At(cos - 0.1f, 0);
        var height = 0.8f * sin;
        clip.Y(emblem, (0, height), (clip.Length / 2, height + 0.1f), (clip.Length, height));
        return emblem;
    }

    static ParticleSystem Rising(string picture, Color color, Spread size) => new()
    {
        Sprite = Assets.Sprite(picture), Burst = 5, Rate = 7, Area = new Vector2(120, 60), Lifetime = (0.5f, 0.8f), Speed = (170, 260),
        Direction = (105, 140), Size = size, EndScale = 0.4f, Colors = [color], SortingOrder = Order + 1,
    };

    static ParticleSystem Radiating(string picture, Color color) => new()
    {
        Sprite = Assets.Sprite(picture), Burst = 6, Rate = 7, Radius = 60, Lifetime = (0.4f, 0.6f), Speed = (80, 140), Direction = (20, 200),
        Size = (26, 42), EndScale = 0.5f, Spin = (-120, 120), Colors = [color], SortingOrder = Order + 1,
    };

    static ParticleSystem Wind(Color color) => new()
    {
        Sprite = Assets.Sprite("Effects/streak"), Burst = 3, Rate = 7, Area = new Vector2(60, 120), Lifetime = 0.4f, Speed = (450, 650),
        Direction = 180, Size = (110, 170), FadeIn = 0.2f, Colors = [color, Color.White], SortingOrder = Order + 1,
    };

    static ParticleSystem Coins() => new()
    {
        Sprite = Assets.Sprite("Skills/coin"), Burst = 4, Rate = 3, Lifetime = 0.7f, Speed = (420, 540), Direction = (110, 140), Gravity = 1100,
        Size = (24, 32), Spin = (-300, 300), FadeOut = 0.25f, SortingOrder = Order + 1,
    };
}
