namespace Krel.Game.Battle;

/// <summary>
/// Builds the area skills. An effect starts at the stage's right edge, on the ground, and the hero rolls through it within a
/// second, so each strikes from left to right at places of its own; all five can play together. Lengths are stage units.
/// </summary>
static class SkillEffectsView
{
    const float Seconds = 1.1f;
    const float Volume = 0.45f;
    const int Order = StageOrders.Skills;

    static readonly Color Violet = Color.Hex("#C15CF2");
    static readonly Color Orange = Color.Hex("#FF8A2A");

    public static Template? For(int cardId) => cardId switch
    {
        16 => () => Skill("skill_meteor", ShootingStars),
        17 => () => Skill("skill_lightning", Lightning),
        18 => () => Skill("skill_fire", Firestorm),
        40 => () => Skill("skill_ice", Blizzard),
        45 => () => Skill("skill_magic", BlackHole),
        _ => null,
    };

    static SceneObject Skill(string sound, Func<Clip, IEnumerable<ISceneNode>> pieces)
    {
        var clip = new Clip(Seconds);
        var audio = new AudioSource { Clip = Assets.Sound("Sounds/" + sound), Volume = Volume };
        return new SceneObject(sound, pieces(clip)).OnLayer(Layer.Stage)
            .With(audio, new SkillSoundScript(audio), new Animator { DefaultState = "Strike" }.State("Strike", clip));
    }

    static IEnumerable<ISceneNode> ShootingStars(Clip clip)
    {
        const float fall = 0.22f;
        for (var i = 0; i < 4; i++)
        {
            var (x, start) = (-1.3f + 0.95f * i, 0.1f * i);
            var star = Picture("Skills/shooting_star").Scaled(i % 2 == 0 ? 1 : 0.8f);
            clip.Show(star, start, start + fall)
                .X(star, (start, x - 2.2f), (start + fall, x - 0.25f, Ease.Linear))
                .Y(star, (start, 2.3f), (start + fall, 0.35f, Ease.Linear));
            yield return star;
            yield return Impact(clip, x, start + fall, Theme.Gold, "Effects/star");
        }
    }

    static IEnumerable<ISceneNode> Lightning(Clip clip)
    {
        for (var i = 0; i < 4; i++)
        {
            var (x, start) = (-2.2f + 1.15f * i, 0.11f * i);
            var bolt = Picture("Skills/lightning").At(x, 0.9f);
            bolt.Object.LocalScale = new Vector3(i % 2 == 0 ? 1.1f : -1.1f, 1.1f, 1);
            clip.Show(bolt, start, start + 0.26f)
                .Opacity(bolt, (start + 0.05f, 1), (start + 0.08f, 0.45f), (start + 0.11f, 1), (start + 0.18f, 1), (start + 0.26f, 0));
            yield return bolt;
            yield return Impact(clip, x, start, Theme.Mint, "Effects/spark");
        }
    }

    static IEnumerable<ISceneNode> Firestorm(Clip clip)
    {
        for (var i = 0; i < 5; i++)
        {
            yield return Eruption(clip, "Skills/rage_flame", -2.3f + 0.85f * i, 0.07f * i, i % 2 == 0 ? 1.1f : 0.8f);
        }

        var blast = Picture("Skills/explosion").At(-0.3f, 0.4f);
        clip.Show(blast, 0.15f, 0.45f).Scale(blast, (0.15f, 0.3f), (0.45f, 1.4f, Ease.OutQuart)).Opacity(blast, (0.3f, 1), (0.45f, 0));
        yield return blast;
        yield return new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/flame"), Rate = 45, Duration = 0.5f, Area = new Vector2(900, 40), Lifetime = (0.3f, 0.55f),
            Speed = (350, 650), Direction = (50, 90), Size = (28, 56), EndScale = 0.3f, Colors = [Orange, Theme.Gold], SortingOrder = Order + 1,
        }.OnNewObject().At(-0.6f, 0.3f);
    }

    static IEnumerable<ISceneNode> Blizzard(Clip clip)
    {
        for (var i = 0; i < 5; i++)
        {
            yield return Eruption(clip, "Skills/ice_spike", -1.9f + 0.85f * i, 0.04f + 0.07f * i, i % 2 == 0 ? 0.8f : 1.15f);
        }

        yield return new ParticleSystem
        {
            Sprite = Assets.Sprite("Skills/snowflake"), Burst = 8, Rate = 36, Duration = 0.5f, Area = new Vector2(1100, 160),
            Lifetime = (0.4f, 0.6f), Speed = (600, 900), Direction = (-35, -20), Size = (28, 64), Spin = (-300, 300), FadeIn = 0.15f,
            FadeOut = 0.3f, SortingOrder = Order + 1,
        }.OnNewObject().At(-0.6f, 1.6f);
    }

    // It drifts along with the hero, to stay in view while it turns.
    static IEnumerable<ISceneNode> BlackHole(Clip clip)
    {
        const float collapse = 0.62f;
        var vortex = Picture("Skills/vortex", Order + 2);

        // The glow keeps one size throughout and only fades in and out, so that it is always drawn as a plain copy of a raster of
        // that size: at over a hundred thousand pixels it is the largest picture of any skill, and sampling it at a size of the
        // moment took a sixth of a frame, in every frame that it grew or shrank.
        var glow = Kit.Group(Picture("Effects/glow").Colored(Violet).Scaled(2.4f));
        var swirl = Kit.Group(
            vortex,
            new ParticleSystem
            {
                Sprite = Assets.Sprite("Effects/streak"), Burst = 6, Rate = 40, Radius = 270, Speed = -850, Lifetime = 0.24f, Size = (70, 130),
                EndScale = 0.4f, FaceDirection = true, Rotation = 180, FadeIn = 0.3f, Colors = [Violet, Color.White], SortingOrder = Order + 1,
            }.OnNewObject());
        var hole = Kit.Group(glow, swirl).At(0, 0.95f);
        const float swollen = collapse - 0.14f;
        clip.Show(hole, 0, collapse).X(hole, (0, -1.2f), (collapse, 1.6f, Ease.Linear)).Angle(vortex, (0, 0), (collapse, -520, Ease.Linear))
            .Scale(swirl, (0, 0.1f), (0.18f, 1, Ease.OutBack), (swollen, 1.05f), (collapse, 0.1f, Ease.InQuad))
            .Opacity(glow, (0, 0), (0.18f, 1, Ease.OutQuad), (swollen, 1), (collapse, 0, Ease.InQuad));
        return [hole, Impact(clip, 1.6f, collapse, Violet, "Effects/spark").At(1.6f, 0.95f)];
    }

    /// <summary>A picture that shoots out of the ground and fades.</summary>
    static SceneObject Eruption(Clip clip, string picture, float x, float start, float size)
    {
        var piece = Picture(picture).Pivoted(Align.Bottom).At(x, -0.25f).Object;
        clip.Show(piece, start, start + 0.5f).Scale(piece, (start, 0.2f), (start + 0.16f, size, Ease.OutBack))
            .Opacity(piece, (start + 0.3f, 1), (start + 0.5f, 0));
        return piece;
    }

    /// <summary>A shock wave along the ground and flying sparks.</summary>
    static SceneObject Impact(Clip clip, float x, float time, Color color, string spark)
    {
        var ring = Picture("Effects/ring").Colored(color);
        var wave = Kit.Group(ring);
        wave.LocalScale = new Vector3(1.3f, 0.4f, 1);
        var impact = Kit.Group(wave).At(x, -0.05f).With(new ParticleSystem
        {
            Sprite = Assets.Sprite(spark), Burst = 7, Lifetime = (0.25f, 0.4f), Speed = (450, 850), Direction = (10, 150), Gravity = 1500,
            Size = (36, 68), Spin = (-400, 400), Colors = [color, color, Color.White], SortingOrder = Order + 1,
        });
        clip.Show(impact, time, time + 0.4f).Scale(ring, (time, 0.2f), (time + 0.25f, 1.1f, Ease.OutQuart))
            .Opacity(ring, (time + 0.05f, 1), (time + 0.25f, 0));
        return impact;
    }

    static SpriteRenderer Picture(string path, int order = Order) => StageView.Picture(path, order);
}
