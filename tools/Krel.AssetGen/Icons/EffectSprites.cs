/*
 * Writes the effect sprites as white shapes whose softness comes from gradients of opacity. Radial
 * and Faded start a picture by defining one gradient, and the caller then fills shapes with Fade,
 * which refers to it by id. Hard-edged sprites skip this and start from a plain Picture. Rays and
 * Bolt are methods of their own because they need a loop or a long path used several times.
 */
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Icons;

/// <summary>Particle and flash sprites: white with alpha only, because the game tints them.</summary>
sealed class EffectSprites : IAssetGenerator
{
    /// <summary>
    /// Must match the id that Faded writes. It resolves only in pictures begun through Radial or
    /// Faded.
    /// </summary>
    const string Fade = "url(#fade)";

    public void Generate(AssetWriter output)
    {
        void Write(string name, Picture picture) => output.Picture($"Effects/{name}", picture);

        Write("glow", Radial(256, (0, 1), (0.2, 0.8), (0.45, 0.38), (0.7, 0.11), (1, 0)).Fill(Circle(128, 128, 128), Fade));
        Write("spark", new Picture(64, 64).Glow(32, 32, 22, White, 0.6).Sparkle(32, 32, 31));
        Write("star", new Picture(64, 64).Fill(Star(32, 34, 28, 14), White).Line(Star(32, 34, 28, 14), White, 5));
        Write("dot", Radial(32, (0.75, 1), (1, 0)).Fill(Circle(16, 16, 16), Fade));
        // Stops are pairs of offset and opacity. With a radius of 128, full opacity from 0.87 to
        // 0.93 makes a band from about 111 to 119, with soft edges on both sides.
        Write("ring", Radial(256, (0.6, 0), (0.84, 0.3), (0.87, 1), (0.93, 1), (0.95, 0.3), (1, 0)).Fill(Circle(128, 128, 128), Fade));
        Write("rays", Rays());
        // The last stop keeps an opacity of 0.3, so the lobed outline stays faintly visible
        // instead of fading into a plain disc.
        Write("smoke", Radial(128, (0.3, 0.95), (0.75, 0.75), (1, 0.3))
            .Fill("M28 48A24 24 0 0 1 66 22A25 25 0 0 1 104 48A23 23 0 0 1 102 90A24 24 0 0 1 62 106A25 25 0 0 1 24 88A22 22 0 0 1 28 48Z", Fade));
        // Without user space units the gradient spans the shape's own box from left to right, so
        // the tail starts clear and the streak is solid from about x = 190.
        Write("streak", Faded(256, 32, "linearGradient", "", (0, 0), (0.75, 1)).Fill("M0 16L226 4Q254 6 254 16Q254 26 226 28Z", Fade));
        Write("diamond", new Picture(64, 64).Fill("M32 1L56 32L32 63L8 32Z", White));
        Write("confetti", new Picture(24, 36).Fill("M5 2H23Q17 18 19 34H1Q-1 18 5 2Z", White));
        Write("flame", new Picture(96, 128).Group("translate(-4 0) scale(0.8 1.03)",
            g => g.Fill(IconMotifs.FlamePath, White, 0.75).Fill(IconMotifs.FlameCorePath, White)));
        // The wide shape at low opacity shows only where it extends past the solid one, which
        // gives the cut a soft rim.
        Write("slash", new Picture(256, 256).Fill("M56 14C300 -6 300 262 56 242C190 212 190 44 56 14Z", White, 0.35)
            .Fill("M56 14C292 4 292 252 56 242C234 222 234 34 56 14Z", White));
        Write("shard", new Picture(64, 64).Fill("M40 2L54 36L24 62L12 26Z", White, 0.7).Fill("M40 2L32 34L24 62L12 26Z", White));
        Write("bolt", Bolt());
    }

    static Picture Rays()
    {
        var picture = Radial(512, (0, 1), (0.45, 0.55), (1, 0));
        for (var i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5 degrees close the circle while wide and narrow rays alternate.
            // A half width of 32 runs from x = 224 to 288 at the top edge. An odd number of rays
            // would put two wide ones side by side.
            var half = i % 2 == 0 ? 32 : 16;
            picture.Group($"rotate({i * 22.5} 256 256)", g => g.Fill($"M256 256L{256 - half} 0h{2 * half}Z", Fade));
        }

        // Drawn last to cover the centre, where all the tips meet.
        return picture.Glow(256, 256, 110, White);
    }

    static Picture Bolt()
    {
        // One path serves three times, as a wide faint line, a narrower stronger one and the solid
        // core, so the halo follows any change to the trunk. The forks are separate lines without
        // a halo.
        const string Trunk = "M58 14L28 130L68 150L26 276L70 296L44 392L68 404L62 498L86 392L64 380L96 282L54 262L100 136L58 116L88 14Z";
        return new Picture(128, 512).Line(Trunk, White, 26, 0.12).Line(Trunk, White, 12, 0.25).Fill(Trunk, White)
            .Line("M74 176L106 214L96 236L116 270M68 326L30 346L34 372L14 408", White, 4, 0.85);
    }

    /// <summary>
    /// User space units pin the gradient to the centre of the picture instead of to each shape's
    /// box. The rays depend on this: they turn about that same centre, so each fades evenly along
    /// its length.
    /// </summary>
    static Picture Radial(int size, params (double Offset, double Alpha)[] stops) =>
        Faded(size, size, "radialGradient", $" gradientUnits=\"userSpaceOnUse\" cx=\"{size / 2}\" cy=\"{size / 2}\" r=\"{size / 2}\"", stops);

    /// <summary>An empty picture in which <see cref="Fade"/> is the given gradient.</summary>
    static Picture Faded(int width, int height, string kind, string attributes, params (double Offset, double Alpha)[] stops)
    {
        // Stops are written in the order given, and SVG expects offsets that do not decrease, so
        // callers list them from the centre outwards.
        var content = string.Concat(stops.Select(stop => $"""<stop offset="{stop.Offset}" stop-color="{White}" stop-opacity="{stop.Alpha}"/>"""));
        return new Picture(width, height).Raw($"""<defs><{kind} id="fade"{attributes}>{content}</{kind}></defs>""");
    }
}
