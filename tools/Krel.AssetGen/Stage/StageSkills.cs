/*
 * Draws effect pictures as layered vector shapes and writes each under its own path. Generate
 * pairs a path and a size with a drawing method, and its local Write moves the origin to the
 * picture's middle before calling that method. Coordinates therefore run from minus half to plus
 * half of the size given there, and a size change needs the shapes checked against it. Within a
 * method the order of calls is the order of layers, later ones covering earlier ones. Meteor
 * reuses Fireball, and Tornado reuses Leaf.
 */
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Stage;

/// <summary>Skill and buff effects, each drawn about its picture's middle, and the best-score marker.</summary>
sealed class StageSkills : IAssetGenerator
{
    const string Gold = "#FFD100", Orange = "#FF7A1F", Pale = "#FFF6B0", Red = "#FD204C";

    public void Generate(AssetWriter output)
    {
        // For 192 by 112 the origin lands at 96, 56, so the drawing has x from -96 to 96 and y
        // from -56 to 56.
        void Write(string path, double width, double height, Action<Picture> draw) =>
            output.Picture(path, new Picture(width, height, 5).At(width / 2, height / 2, draw));

        Write("Skills/fireball", 192, 112, Fireball);
        Write("Skills/meteor", 240, 240, Meteor);
        Write("Skills/lightning", 160, 400, Lightning);
        Write("Skills/ice_spike", 192, 208, IceSpike);
        Write("Skills/tornado", 208, 256, Tornado);
        Write("Skills/sword_slash", 208, 256, SwordSlash);
        Write("Skills/magic_orb", 144, 144, MagicOrb);
        Write("Skills/poison_cloud", 240, 176, PoisonCloud);
        Write("Skills/explosion", 256, 256, Explosion);
        Write("Skills/holy_beam", 192, 400, HolyBeam);
        Write("Skills/coin", 64, 64, Coin);
        Write("Skills/aura_ring", 208, 208, AuraRing);
        Write("Skills/rage_flame", 208, 240, RageFlame);
        Write("Stage/highscore_flag", 208, 256, Flag);
    }

    static void Fireball(Picture p)
    {
        // The round head reaches x 42 and the tail -132. Moved right by 42, they span -90 to 84
        // and fit the width of 192. The smaller copies shrink about a point inside the head, so
        // the bright core stays there.
        const string flame = "M0 -42C56 -42 56 42 0 42Q-40 44 -92 30L-66 18Q-100 16 -132 -2Q-96 -6 -72 -16L-96 -36Q-50 -32 -44 -36Q-24 -42 0 -42Z";
        p.At(42, 0, p => p.Shape(flame, "#FF4A26").At(4, 0, p => p.Fill(flame, "#FFA21F"), 0.72).At(8, 0, p => p.Fill(flame, Pale), 0.42));
    }

    /// <summary>
    /// Turned by 45 degrees, the fireball flies down to the right. Its head, 42 * 1.38 = 58 along
    /// the diagonal, comes to about 59, 59, where the rock at 56, 56 covers it. Changes to Fireball
    /// show here too.
    /// </summary>
    static void Meteor(Picture p) => p.At(48, 48, p => p.At(-30, -30, Fireball, 1.38, 45).At(8, 8, p => p
        .Marked("M-40 -12L-22 -38L12 -42L38 -20L42 14L18 40L-16 40L-38 20Z", "#8A5A58", p => p
            .Fill(Circle(-14, -14, 10) + Circle(18, 14, 12) + Circle(-16, 20, 6), "#573848")
            .Line("M12 -42L8 -16L24 -8L42 -12M8 -16L-2 6L2 40", "#FFB03A", 4))));

    /// <summary>
    /// The side branches come before the bolt, so that it hides where they start.
    /// </summary>
    static void Lightning(Picture p) => p.Glow(0, 130, 70, Pale).Fill(Star(0, 160, 40, 16, 8), White)
        .Line("M-20 -60L-56 -30L-48 -6L-70 24M24 40L58 66L48 88L68 112", "#9FF0FF", 5)
        .Outlined("M-6 -194H54L16 -92H52L6 16H38L-2 172L-4 52H-38L-10 -52H-46Z", p.Gradient(Pale, Gold), 5)
        .Line("M18 -182L-16 -72H18L-12 34H12L4 96", White, 7);

    static void IceSpike(Picture p)
    {
        // The order sets the overlap: the full-size spike covers its two neighbours, and the
        // smallest ones come last.
        foreach (var (x, scale, degrees) in new[] { (-30, 0.62, -24), (32, 0.7, 21), (0, 1, 0), (-44, 0.3, -48), (46, 0.32, 46) })
        {
            // Dividing by the scale keeps outlines equally thick: at 0.3 the width is 16.7, which
            // the scaling brings back to 5.
            p.At(x, 86, p => p.Outlined("M-22 6L-30 -104L0 -184L30 -104L22 6Z", p.Gradient("#E6FDFF", "#3FBFFF"), 5 / scale)
                .Fill("M0 -174L26 -104L19 3H2L5 -100Z", "#1F7FE0", 0.4).Line("M-18 -102L-7 -136", White, 6), scale, degrees);
        }

        // The snow comes last to cover the spikes' feet, which end near y 92.
        p.Shape("M-72 98Q-66 76 -44 84Q-26 68 -4 82Q20 68 40 84Q66 76 72 98Z", "#EAF8FF").Sparkle(-52, -56, 15).Sparkle(48, -76, 11);
    }

    static void Tornado(Picture p)
    {
        for (var i = 0; i < 7; i++)
        {
            // Rings go from the narrow foot (radius 16, y 108) up to the widest (radius 91, y
            // -90), each over the one below.
            double r = 16 + 12.5 * i, x = 12 * Math.Sin(i * 1.1), y = 108 - 33 * i;
            p.Shape(Ellipse(x, y, r, 15 + 2 * i), i % 2 == 0 ? "#BDF5EA" : "#7FDCD8")
                .Line($"M{x - r * 0.7:0.#} {y + 4}Q{x - r * 0.3:0.#} {y + 9 + i} {x + r * 0.3:0.#} {y + 6 + i}", White, 5);
        }

        // The dark opening is placed by hand inside the last ring, centred near 3.7, -90, and does
        // not follow changes to the loop.
        p.Fill(Ellipse(4, -94, 64, 12), "#3FA8B8").At(-78, 40, Leaf).At(72, 62, Leaf, 0.8, 120);
    }

    static void Leaf(Picture p) => p.Outlined("M-14 8Q-10 -14 14 -8Q10 14 -14 8Z", "#6FD05A", 3.5);

    static void SwordSlash(Picture p) => p.Fill("M-70 -116C110 -100 110 100 -70 116C10 70 10 -70 -70 -116Z", "#20D3FF", 0.4)
        .Outlined("M-56 -120C146 -96 146 96 -56 120C82 66 82 -66 -56 -120Z", "#5FE4FF", 4)
        .Fill("M-16 -108C124 -70 124 70 -16 108C102 56 102 -56 -16 -108Z", White)
        .Line("M-70 -44H-4M-96 0H10M-64 44H-8", White, 5, 0.8).Sparkle(74, -62, 26);

    /// <summary>
    /// The orbit is an open curve whose ends lie just outside the orb's radius of 42, so it seems
    /// to pass behind.
    /// </summary>
    static void MagicOrb(Picture p) => p.Glow(0, 0, 72, "#E08AFF", 1).Shape(Circle(0, 0, 42), "#A845F0").Glow(0, 6, 36, "#FFC8FF", 1)
        .Sparkle(0, 4, 24)
        .Line("M-30 -12Q-26 -28 -10 -32", White, 6, 0.8).Turned(-22, p => p.Line("M-44 -12C-110 28 110 28 44 -12", "#92FBFF", 5))
        .Sparkle(48, -48, 13).Sparkle(-44, 50, 10);

    static void PoisonCloud(Picture p) => p
        .Merged(Circle(-72, 30, 40) + Circle(-32, -12, 46) + Circle(30, -18, 48) + Circle(74, 28, 39) + Ellipse(0, 40, 72, 40),
            p.Gradient("#B8F05A", "#4FB84A", "#7A4AC0"))
        .Line("M-62 -18Q-56 -42 -34 -44", White, 6, 0.6).Fill(Ellipse(0, 8, 30, 26) + Box(-16, 32, 32, 14, 5), "#F4FFE0")
        .Fill(Box(-16, 20, 32, 20), "#F4FFE0")
        .Fill(Circle(-12, 8, 8) + Circle(12, 8, 8) + "M0 18l-4 8h8Z", "#3A2A66")
        .Outlined(Circle(-92, -38, 11) + Circle(92, -46, 13) + Circle(70, -74, 7), "#C98AFF", 4);

    static void Explosion(Picture p) => p.Glow(0, 0, 128, Orange).Shape(Star(0, 0, 120, 72, 11), "#FF4A26")
        .Turned(16, p => p.Fill(Star(0, 0, 92, 54, 11), "#FFA21F"))
        .Fill(Star(0, 0, 62, 38, 9), "#FFE84A").Fill(Circle(0, 0, 26), White)
        .Turned(18, p => p.Around(5, p => p.Outlined("M0 -120l6 9l-6 12l-6 -12Z", Gold, 3)));

    /// <summary>
    /// The beam starts at -200, the upper edge of a picture 400 high, and ends at the centre of the
    /// ellipses on the ground.
    /// </summary>
    static void HolyBeam(Picture p) => p.Fill("M-50 -200H50L78 168H-78Z", "#FFE45A", 0.55).Fill("M-34 -200H34L54 168H-54Z", Pale, 0.65)
        .Fill("M-16 -200H16L28 168H-28Z", White)
        .Fill(Ellipse(0, 168, 86, 22), Pale, 0.9).Line(Ellipse(0, 168, 88, 24), Gold, 6)
        .Line("M-56 70C-130 108 130 108 56 70M-46 -60C-104 -28 104 -28 46 -60", Gold, 5)
        .Sparkle(-66, 10, 20).Sparkle(64, -110, 16).Sparkle(72, 40, 13).Sparkle(-60, -140, 12);

    static void Coin(Picture p) => p.Shape(Circle(0, 0, 28), "#FFC81A").Line(Circle(0, 0, 19), "#D98A0B", 3).Fill(Star(0, 0, 13, 6), Pale)
        .Line("M-21 -9Q-17 -19 -8 -22", White, 3.5, 0.8);

    static void AuraRing(Picture p) => p.Line(Circle(0, 0, 82), "#20D3FF", 26, 0.3).Line(Circle(0, 0, 84), "#92FBFF", 7)
        .Line(Circle(0, 0, 71), White, 2.5, 0.9)
        .Around(6, p => p.Outlined("M0 -101L10 -84L0 -67L-10 -84Z", "#E6FDFF", 3)).Turned(30, p => p.Around(6, p => p.Sparkle(0, -84, 13)));

    static void RageFlame(Picture p)
    {
        const string flame = "M0 30C-84 30 -108 -40 -88 -108Q-78 -84 -66 -80Q-74 -128 -48 -164Q-42 -134 -26 -126Q-26 -172 6 -200Q8 -160 32 -130Q46 -142 50 -164" +
                             "Q76 -124 66 -82Q82 -88 88 -110C108 -40 84 30 0 30Z";
        // Both inner flames scale about the origin near the flame's base, so they stay low while
        // their tips drop from -200 to -160 and -120.
        p.At(0, 85, p => p.Outlined(flame, p.Gradient(Red, "#FF5A26"), 4).Group("scale(0.84 0.8)", p => p.Fill(flame, "#FFA21F"))
            .Group("scale(0.66 0.6)", p => p.Fill(flame, "#FFEE7A")));
    }

    static void Flag(Picture p) => p.Tube("M0 120V-98", "#EEF2FA", 7).Shape("M-28 125Q-26 104 0 104T28 125Z", "#8795B8")
        .Shape("M6 -94Q30 -104 54 -94T100 -94L84 -58L100 -24Q76 -14 54 -24T6 -24Z", Red)
        .Outlined("M24 -44L20 -74L33 -64L44 -80L55 -64L68 -74L64 -44Z", Gold, 3.5).Shape(Star(0, -106, 19, 10), Gold)
        .Sparkle(-30, -84, 11, Pale);
}
