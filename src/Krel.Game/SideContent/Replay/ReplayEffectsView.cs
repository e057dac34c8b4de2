/*
 * Describes each attack effect as a list of particle systems and registers it as a template under
 * SubContentUIParticleManager.Folder. Build has to run before an effect is requested by name; it
 * also returns the layer that the particle manager holds. Register wraps a parts method so that
 * its objects are made only when the template is invoked, then switches them all to real time. The
 * effects are put together from a few helpers for flares, rings, streaks and smoke, with positions
 * relative to the effect's own origin.
 */
namespace Krel.Game.SideContent;

/// <summary>Builds the particle layer of the replays and the effects of the heroes' attacks. An effect throws upward.</summary>
static class ReplayEffectsView
{
    /// <summary>From the point at which the witch aims down to the ground.</summary>
    const float SpellGroundY = -230;

    static readonly Color Violet = Color.Hex("#C15CF2");
    static readonly Color Pink = Color.Hex("#FF9BE8");
    static readonly Color Ember = Color.Hex("#FF9A3C");
    static readonly Color Dust = Color.Hex("#E4D5BC");

    public static SceneObject Build()
    {
        // The methods are passed, not called, so registering creates no particles. The names are
        // lookup keys and must match what the callers ask for.
        Register("HitBlue", HitBlue);
        Register("RoadRollerGroundSlam", GroundSlam);
        Register("WitchCharging", Charging);
        Register("WitchCasting", Casting);
        Register("WitchFairies", Fairies);
        Register("WitchAttack0", Thunder);
        Register("WitchAttack1", Inferno);
        Register("WitchEnemyHit", WitchHit);

        var layer = Kit.Group().Named("ReplayParticles");
        return Kit.Group(layer).With(new SubContentUIParticleManager { UIParticleObject = layer });
    }

    static void Register(string name, Func<ISceneNode[]> parts) => Templates.Register(SubContentUIParticleManager.Folder + name, () =>
    {
        // Calling parts here gives each effect its own particle systems. Real time is set on the
        // whole tree afterwards, so a new effect gets it without its parts having to ask.
        var effect = Kit.Group(parts());
        foreach (var particles in effect.FindAll<ParticleSystem>())
        {
            particles.RealTime = true;
        }

        return effect;
    });

    /// <summary>
    /// The streaks fan out 40 degrees either side of straight up, which is 90. The ring grows from
    /// 110 to 374 while the spark shrinks from 300 to 90, and the last streak is gone after 0.42 s.
    /// </summary>
    static ISceneNode[] HitBlue() =>
    [
        Light(Theme.Cyan, 520, 0.2f),
        Swell("Effects/ring", Theme.Mint, 110, 3.4f, 0.22f),
        Swell("Effects/slash", Color.White, 240, 1.6f, 0.16f).Rotated(90),
        Streaks([Theme.Cyan, Theme.Mint, Color.White], 12, (50, 130)),
        Swell("Effects/spark", Color.White, 300, 0.3f, 0.15f),
    ];

    /// <summary>
    /// The origin is the ground itself, so nothing is shifted down. Smoke rolls out low to both
    /// sides while shards fly up and fall back: even at 1500 straight up, gravity of 3400 turns one
    /// round after about 0.44 s, within its shortest life of 0.5 s.
    /// </summary>
    static ISceneNode[] GroundSlam() =>
    [
        OnGround(Swell("Effects/ring", Theme.Gold, 260, 5, 0.45f), Light(Ember, 1000, 0.4f)),
        Smoke((0, 25)),
        Smoke((155, 180)),
        new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/shard"), Colors = [Dust, Color.Hex("#9C7B5B")], Burst = 24, Size = (30, 76), Direction = (35, 145),
            Speed = (700, 1500), Gravity = 3400, Spin = (-600, 600), Area = new Vector2(260, 0), Lifetime = (0.5f, 0.8f), FadeOut = 0.2f,
        }.OnNewObject(),
        Streaks([Theme.Gold, Ember], 18, (10, 170)),
    ];

    /// <summary>
    /// Everything draws inward: the rings shrink from 620 to 124, and the negative speed pulls the
    /// streaks towards the centre. At 800 for 0.42 s a streak covers 336, less than the radius of
    /// 380. No Duration is set for the streaks or the rings.
    /// </summary>
    static ISceneNode[] Charging() =>
    [
        OnGround(Pulses(Pink, 620, 0.2f)).At(0, -30),
        new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/streak"), Colors = [Violet, Pink, Color.White], Rate = 46, Size = (70, 150), EndScale = 0.3f,
            Radius = 380, Speed = (-800, -650), FaceDirection = true, Lifetime = 0.42f, FadeIn = 0.4f, FadeOut = 0.2f,
        }.OnNewObject().At(0, 70),
    ];

    /// <summary>
    /// The orb is emitted once and swells from 30 to 270 over 1.55 s, so its lifetime sets how long
    /// the cast appears to build. Rings and diamonds rise from the ground, 230 below the origin.
    /// </summary>
    static ISceneNode[] Casting() =>
    [
        OnGround(Pulses(Theme.Mint, 240, 3.2f)).At(0, SpellGroundY),
        new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/diamond"), Colors = [Violet, Theme.Mint, Pink], Rate = 36, Size = (22, 52), EndScale = 0.4f,
            Area = new Vector2(480, 50), Direction = 90, Speed = (400, 900), Lifetime = (0.5f, 0.9f), FadeIn = 0.2f,
        }.OnNewObject().At(0, SpellGroundY),
        new ParticleSystem
        {
            Sprite = Assets.Sprite("Skills/magic_orb"), Burst = 1, Size = 30, EndScale = 9, Spin = 240, Lifetime = 1.55f, FadeOut = 0.04f,
        }.OnNewObject().At(0, 360),
    ];

    static ISceneNode[] Fairies() =>
    [
        new ParticleSystem
        {
            // Gravity is negative here, so the stars drift upward, by about 133 over the longest
            // life of 1.1 s.
            Sprite = Assets.Sprite("Effects/star"), Colors = [Theme.Gold, Pink, Theme.Mint], Rate = 20, Size = (28, 58), EndScale = 0.3f,
            Radius = 170, Speed = (20, 110), Gravity = -220, Spin = (-260, 260), Lifetime = (0.7f, 1.1f), FadeIn = 0.2f,
        }.OnNewObject(),
    ];

    /// <summary>
    /// Three bolts strike at once and about nine more follow, 20 a second for 0.45 s. Their short
    /// lives make them flicker, and the last is gone by 0.65 s.
    /// </summary>
    static ISceneNode[] Thunder() =>
    [
        Light(Violet, 1500, 0.5f),
        new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/bolt"), Colors = [Color.White, Theme.Mint, Pink], Burst = 3, Rate = 20, Duration = 0.45f,
            Size = (310, 330), Area = new Vector2(420, 0), Rotation = (-7, 7), Lifetime = (0.12f, 0.2f),
        }.OnNewObject().At(0, SpellGroundY + 630),
        OnGround(Swell("Effects/ring", Theme.Mint, 300, 5, 0.6f)).At(0, SpellGroundY),
    ];

    /// <summary>
    /// Some 50 flames, 14 at once and 36 over 0.45 s, shoot up within 6 degrees of vertical. The
    /// last can live until 1.05 s, well after the flare and the explosion.
    /// </summary>
    static ISceneNode[] Inferno() =>
    [
        Light(Ember, 1500, 0.5f),
        OnGround(Swell("Effects/ring", Theme.Gold, 300, 5, 0.6f)).At(0, SpellGroundY),
        new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/flame"), Colors = [Theme.Gold, Ember, Theme.Red], Burst = 14, Rate = 80, Duration = 0.45f,
            Size = (130, 240), EndScale = 0.3f, Area = new Vector2(380, 40), Direction = (84, 96), Speed = (700, 1900), Lifetime = (0.35f, 0.6f),
        }.OnNewObject().At(0, SpellGroundY + 80),
        Swell("Skills/explosion", Color.White, 380, 2.2f, 0.4f),
    ];

    /// <summary>
    /// Unlike the other hits, its streaks fly all the way round, and its ring isn't laid on the
    /// floor, so it bursts around the point where it is placed.
    /// </summary>
    static ISceneNode[] WitchHit() =>
    [
        Swell("Effects/ring", Pink, 200, 6, 0.45f),
        Streaks([Violet, Pink, Color.White], 32, (0, 360)),
        Swell("Effects/spark", Color.White, 800, 0.2f, 0.3f),
    ];

    /// <summary>One picture that grows or shrinks as it fades.</summary>
    static ParticleSystem Swell(string path, Color color, float size, float endScale, float seconds) => new ParticleSystem
    {
        Sprite = Assets.Sprite(path), Colors = [color], Burst = 1, Size = size, EndScale = endScale, Lifetime = seconds, FadeOut = 0.7f,
    }.OnNewObject();

    /// <summary>A flare that brightens the fighters instead of covering them.</summary>
    static ParticleSystem Light(Color color, float size, float seconds)
    {
        var flare = Swell("Effects/glow", color.WithAlpha(0.6f), size, 1.3f, seconds);
        flare.Additive = true;
        return flare;
    }

    /// <summary>
    /// The burst shows the first ring at once and the rate adds one each 0.2 s; with lives of 0.6 s
    /// about three overlap. An endScale below 1 makes them close in, above 1 spread out.
    /// </summary>
    static ParticleSystem Pulses(Color color, float size, float endScale) => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/ring"), Colors = [color], Burst = 1, Rate = 5, Size = size, EndScale = endScale, Lifetime = 0.6f,
        FadeIn = 0.2f,
    }.OnNewObject();

    static ParticleSystem Streaks(Color[] colors, int count, Spread direction) => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/streak"), Colors = colors, Burst = count, Size = (110, 230), EndScale = 0.3f, Direction = direction,
        FaceDirection = true, Radius = 50, Speed = (1000, 2200), Drag = 4, Lifetime = (0.22f, 0.42f),
    }.OnNewObject();

    /// <summary>
    /// Each puff grows to 1.7 times its size while drag slows it, so the smoke shoots out and then
    /// hangs. The direction picks the side.
    /// </summary>
    static ParticleSystem Smoke(Spread direction) => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/smoke"), Colors = [Dust, Color.White], Burst = 8, Size = (80, 150), EndScale = 1.7f, Spin = (-90, 90),
        Direction = direction, Radius = 100, Speed = (400, 1400), Drag = 4, Lifetime = (0.45f, 0.8f), FadeOut = 0.8f,
    }.OnNewObject();

    /// <summary>Flattens round pictures as if they lay on the floor.</summary>
    static SceneObject OnGround(params IEnumerable<ISceneNode> parts)
    {
        var floor = Kit.Group(parts);
        // A ring that reaches 1500 across is drawn only 420 high. The scale also shrinks the
        // heights of parts inside the group, so callers move the group itself with At.
        floor.LocalScale = new Vector3(1, 0.28f, 1);
        return floor;
    }
}
