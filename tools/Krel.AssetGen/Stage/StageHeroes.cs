/*
 * Renders each costume as a looping set of frames and one portrait. Generate walks the Costumes
 * table, and every entry points to a method that draws the figure for a progress t. Those methods
 * build on shared parts: Ball for the body, Driver for a rider who does not roll, and Wheel, Drum,
 * Smoke and Exhaust for the vehicles. Nothing is kept between frames, so a picture depends only on
 * t. Every movement must return to the same look after t has advanced by 1, or the loop will jump.
 */
using static Krel.AssetGen.Picture;
using static Krel.AssetGen.Stage.Sketch;

namespace Krel.AssetGen.Stage;

/// <summary>The costumes' loops and portraits, drawn about the body's centre with the ground at y = 56; t runs from 0 to 1.</summary>
sealed class StageHeroes : IAssetGenerator
{
    const string Cream = "#FFDFA0", Red = "#FD204C", Gold = "#FFD100", Steel = "#B9C6E0", Iron = "#3A4468";

    /// <summary>A costume, with the centre and side of the square that its portrait shows.</summary>
    sealed record Costume(Action<Picture, double> Draw, int Frames, double X, double Y, double Side);

    /// <summary>
    /// The position in this array is the id in the output names, so inserting or reordering entries
    /// renumbers the files. X, Y and Side affect only the portrait.
    /// </summary>
    static readonly Costume[] Costumes =
    [
        new(Plain, 16, -20, 0, 162), new(Knight, 16, -17, -10, 164), new(WorksRoller, 8, 0, -26, 236), new(SteamRoller, 8, 0, -32, 236),
        new(SpikedRoller, 8, 6, -26, 248), new(SportsCar, 8, -2, -6, 254), new(Witch, 12, -6, -30, 240),
    ];

    public void Generate(AssetWriter output)
    {
        foreach (var (id, costume) in Costumes.Index())
        {
            // Progress stops short of 1, because that picture would repeat frame 0: with 8 frames,
            // t runs from 0 to 0.875. The cast avoids integer division, which would make every t
            // zero.
            foreach (var frame in Enumerable.Range(0, costume.Frames))
            {
                // The shift by 128 puts the body's origin in the middle of the picture, so the
                // ground at y = 56 lands on 184.
                output.Picture($"Characters/{id}/{frame}", new Picture(256, 256, 5)
                    .At(128, 128, p => costume.Draw(p, (double)frame / costume.Frames)));
            }

            // The portrait square is scaled to 256 and its centre moved to 128. For Knight, 256 /
            // 164 is about 1.561, so the origin goes to 128 + 17 * 1.561 = 154.5 across and 128 +
            // 10 * 1.561 = 143.6 down. Side must be above zero.
            var scale = 256 / costume.Side;
            output.Picture($"Characters/Characters/{id}",
                new Picture(256, 256, 5).At(128 - costume.X * scale, 128 - costume.Y * scale, p => costume.Draw(p, 0), scale));
        }
    }

    /// <summary>
    /// The body rolls once per loop and the ribbons flutter twice. Both counts are whole, which is
    /// what closes the loop.
    /// </summary>
    static void Plain(Picture p, double t) => Ball(p, 360 * t, Cream, p => Ribbons(p, 2 * t), Headband);

    /// <summary>
    /// The plume is passed as the part behind the ball and the visor as its surface, so both roll
    /// with the body. Only the plume's tip moves on its own, by up to 3 across and 6 down, twice
    /// per loop.
    /// </summary>
    static void Knight(Picture p, double t) => Ball(p, 360 * t, Steel,
        p => p.Shape($"M8 -50C6 -82 -40 -84 -62 -62Q-76 -48 {-88 + 3 * Wave(2 * t):0.#} {-46 + 6 * Wave(2 * t):0.#}Q-76 -36 -66 -38Q-72 -26 -74 -18Q-50 -20 -36 -38Z", "#2E8BFF")
            .Line("M-8 -60Q-34 -72 -56 -48", "#A8DCFF", 4),
        p => p.Outlined(Box(-14, -18, 80, 52, 22), p.Gradient(Lighter(Cream), Cream), 4).At(6, -4, Face, 0.9)
            .Shape("M-26 -18Q4 -50 60 -44V-14Q16 -22 -20 -2Z", "#E6EDFA").Line("M10 -33l2 9M23 -36l1 10M35 -36v10", Ink, 4)
            .Outlined("M-56 24Q0 54 56 34V46Q0 64 -56 36Z", Gold, 4).Shape(Circle(-26, -8, 12), Gold).Fill(Star(-26, -8, 7, 3), "#D9820B"));

    /// <summary>The surface turns while the shadow and the highlight stay with the light; what trails behind is cut off at the ground.</summary>
    static Picture Ball(Picture p, double degrees, string color, Action<Picture> behind, Action<Picture> surface)
    {
        // The same circle is filled, used as the clip and outlined last, so the outline covers the
        // cut edges of the surface. The first clip box ends at y = 57, just past the ground line.
        // Shadow and highlight sit outside the Turned call, which is why they do not rotate.
        var ball = Circle(0, 0, 54);
        return p.Clipped(Box(-128, -128, 256, 185), p => p.Turned(degrees, behind)).Fill(ball, p.Gradient(Lighter(color, 0.5), color))
            .Clipped(ball, p => p.Turned(degrees, surface)
            .Fill("M-60 0A58 58 0 0 0 48 -22L70 0L60 60H-60Z", "#E0662A", 0.16)
            .Line("M-37 -26A45 45 0 0 1 -12 -43", White, 7, 0.6)).Line(ball);
    }

    /// <summary>
    /// The ribbons swing about a knot on the rim of the ball, one between -36 and -16 degrees, the
    /// other between 4 and 28. The offset of 0.3 keeps them from moving in step, and the knot comes
    /// last to cover both roots.
    /// </summary>
    static void Ribbons(Picture p, double t) => p.At(-49, -19, p => p
        .Turned(-26 + 10 * Wave(t + 0.3), p => p.Shape("M0 0Q-16 -8 -38 -2L-30 7L-34 17Q-12 14 0 0Z", Darker(Red, 0.15)))
        .Turned(16 + 12 * Wave(t), p => p.Shape("M0 0Q-18 -16 -42 -10L-34 0L-41 10Q-16 12 0 0Z", Red)).Shape(Circle(-4, 0, 8), Red));

    static void Headband(Picture p) => Face(p.Outlined("M-58 -30Q0 -46 58 -32V-14Q0 -28 -58 -11Z", p.Gradient("#FF5573", Red), 4));

    static void Face(Picture p) => p.Fill(Ellipse(-7, 19, 10, 6.5) + Ellipse(46, 18, 7, 6), "#FF8F8F", 0.8).Eye(5, 3, 9).Eye(35, 3, 9)
        .Outlined("M13 19Q21 21 29 19Q28 31 21 31T13 19Z", "#F0506A", 3.5);

    /// <summary>
    /// A fixed angle of 0 keeps the rider upright, so t moves only the ribbons. Returning the
    /// Picture lets callers add headgear that shares the rider's position and scale.
    /// </summary>
    static Picture Driver(Picture p, double t) => Ball(p, 0, Cream, p => Ribbons(p, t), Headband);

    /// <summary>
    /// Setting the centre at 54 - r makes a wheel of any radius touch y = 54. Its 8 tread marks and
    /// 4 spokes look the same after a quarter turn, so callers pass 90 * t for a seamless loop.
    /// </summary>
    static void Wheel(Picture p, double x, double r, double degrees, string hub) => p.At(x, 54 - r, p => p
        .Outlined(Circle(0, 0, r), "#2C3452").Around(8, p => p.Line($"M0 {r - 7}v4", "#6874A3", 4))
        .Outlined(Circle(0, 0, r * 0.6), hub, 4).Around(4, p => p.Line($"M0 0V{r * 0.42:0.#}", Darker(hub, 0.5), 3.5)), 1, degrees);

    /// <summary>
    /// Only the four bolts turn; the highlight is drawn outside that step and stays put. The bolts
    /// sit at r - 20, so r must be well above 20.
    /// </summary>
    static void Drum(Picture p, double x, double r, double degrees, string color) => p.At(x, 54 - r, p => p
        .Shape(Circle(0, 0, r), color).Outlined(Circle(0, 0, r - 10), Darker(color), 3)
        .Turned(degrees, p => p.Around(4, p => p.Outlined(Circle(0, r - 20, 4.5), Lighter(color, 0.6), 2.5)))
        .Line($"M6 {5 - r}A{r - 5} {r - 5} 0 0 1 {r - 7} -12", White, 4, 0.8));

    static void Smoke(Picture p, double x, double y, double t, string color)
    {
        // Oldest puffs are drawn first. When t reaches 1, each puff has the age its elder had at t
        // = 0, and the oldest has faded out, so the loop closes. At age 2/3 a puff is about 13 to
        // the left and 29 up, with radius 12.7 and opacity 0.67; fading begins only after age 0.5.
        for (var i = 2; i >= 0; i--)
        {
            var age = (i + t) / 3;
            p.Fill(Circle(x - 30 * age * age, y - 44 * age, 6 + 10 * age), color, Math.Min(1, 2 - 2 * age));
        }
    }

    static void WorksRoller(Picture p, double t)
    {
        Smoke(p, -80, -58, t, "#EEF2FA");
        // The chassis bobs by 1.5 and the rider by a further 2, slightly offset in time. Wheels
        // are drawn outside this group so that they stay on the ground.
        p.At(0, 1.5 * Wave(t), p => p.Tube("M-80 -10V-50", Steel, 7)
            .At(-18, -48 + 2 * Wave(t + 0.2), p => Driver(p, t)
                .Shape("M-52 -30C-52 -86 52 -86 52 -30Z", White).Shape(Box(-58, -37, 128, 13, 6), White)
                .Line("M0 -66V-46", "#FF9A1F", 11), 0.74)
            .Tube("M34 -20L28 -36M20 -33L36 -41", Iron, 3)
            .Marked("M-98 -8Q-98 -22 -84 -22H-52L-44 -14H14L22 -24H46Q58 -24 62 -10L66 30H-98Z", "#FFC21A", p => p
                .Fill("M-100 12H70V32H-100Z", Ink).Line("M-30 34l20 -20M-8 34l20 -20M14 34l20 -20", Gold, 7)
                .Line("M-88 -12H-60", White, 4, 0.7)));
        Wheel(p, -62, 31, 90 * t, "#FFC21A");
        Drum(p, 68, 42, 90 * t, Steel);
        // The arm ends at y = 12, the axle of the drum: 54 - 42. It has to move if the drum's
        // radius changes.
        p.Tube("M24 -6L68 12", "#FF9A1F", 11).Shape(Circle(68, 12, 8), Gold);
    }

    static void SteamRoller(Picture p, double t)
    {
        Smoke(p, 56, -68, t, White);
        p.At(0, 1.5 * Wave(t), p => p.Tube("M-88 -20V-98M4 -20V-98", Gold, 3)
            .At(-38, -52 + 2 * Wave(t + 0.2), p => Driver(p, t), 0.68)
            .Marked("M-102 -96Q-98 -118 -42 -118T18 -96Z", Red, p => p.Line("M-76 -120l-4 26M-42 -120v26M-8 -120l4 26", White, 14))
            .Shape("M48 -30L42 -62H72L66 -30Z", Iron).Shape(Box(38, -70, 38, 11, 5), Gold)
            .Marked(Box(-6, -38, 92, 54, 20), "#22B573", p => p.Line("M20 -40V20M56 -40V20", Gold, 6).Line("M4 -27H70", White, 4, 0.5))
            .Shape(Circle(90, -22, 9), "#FFF3A0").Shape(Box(-98, -26, 106, 52, 10), "#178F5E"));
        // Eight spokes repeat every 45 degrees, so an eighth of a turn closes the loop. The centre
        // at 14 with radius 40 puts the rim on y = 54.
        p.At(-54, 14, p => p.Outlined(Circle(0, 0, 40), Iron).Outlined(Circle(0, 0, 31), "#7A1530", 3)
            .Around(8, p => p.Line("M0 0V27", "#FF5573", 5)).Shape(Circle(0, 0, 10), Gold), 1, 45 * t);
        Drum(p, 66, 33, 90 * t, "#E2C9A0");
        p.Tube("M44 -4Q66 -4 66 21", Red, 8).Shape(Circle(66, 21, 7), Gold);
    }

    static void SpikedRoller(Picture p, double t)
    {
        // Exhaust points left, and the 68 degree turn aims it steeply upwards from the pipe.
        p.At(0, 1.5 * Wave(t), p => p
            .At(-84, -54, p => Exhaust(p, t), 0.9, 68).Tube("M-70 -14L-83 -50", Steel, 11)
            .At(-22, -52 + 2 * Wave(t + 0.2), p => Driver(p.Shape("M-40 -40Q-72 -50 -60 -90Q-50 -66 -22 -60ZM40 -40Q72 -50 60 -90Q50 -66 22 -60Z", "#FFF6DE"), t)
                .Shape("M-54 -24C-52 -80 52 -80 54 -24Q0 -40 -54 -24Z", "#6874A3").Shape(Star(10, -48, 13, 6), Gold), 0.72)
            .Marked("M-104 22L-96 -24H-60L-48 -16H8L22 -32H44L62 22Z", "#8B45E0", p => p
                .Fill("M50 -14L2 -8L10 -2L-34 -6L-24 2L-78 0L-50 14H60Z", "#FF9A1F").Line("M-88 -15H-66", White, 4, 0.6)));
        p.Outlined(Box(-108, 14, 126, 40, 20), "#2C3452");
        foreach (var x in new[] { -88, -59, -30, -2 })
        {
            p.At(x, 34, p => p.Outlined(Circle(0, 0, 13), Steel, 3).Line("M-7 0H7M0 -7V7", Iron, 3), 1, 90 * t);
        }

        // Twelve spikes repeat every 30 degrees, so a quarter turn closes the loop. Their bases at
        // 35 lie under the drum of radius 38, which is drawn afterwards. Drum would put its centre
        // at 54 - 38 = 16; the shift by -10 brings it to the spikes' centre at 6.
        p.At(70, 6, p => p.Around(12, p => p.Shape("M-10 -35L0 -51L10 -35Z", "#F2F6FF")), 1, 90 * t)
            .At(0, -10, p => Drum(p, 70, 38, 90 * t, "#6874A3")).Tube("M24 -10L70 6", "#C15CF2", 10).Shape(Circle(70, 6, 9), Red);
    }

    /// <summary>A flame that points left from the origin.</summary>
    static void Exhaust(Picture p, double t) => p.Group($"scale({1 + 0.22 * Wave(2 * t + 0.1):0.##} 1)", p => p
        .Outlined("M0 -8Q-16 -16 -38 0Q-16 16 0 8Z", "#FF7A1F", 3).Fill("M0 -4Q-10 -8 -23 0Q-10 8 0 4Z", "#FFF06A"));

    static void SportsCar(Picture p, double t)
    {
        // The glasses are chained to Driver inside its scaled group, so they follow the head as it
        // bobs.
        p.At(0, Wave(t), p => p.At(-100, 30, p => Exhaust(p, t), 0.56)
            .At(-14, -26 + 2 * Wave(t + 0.2), p => Driver(p, t)
                .Outlined("M-12 -9H54V4Q52 16 39 16T24 2H19Q17 16 4 16T-12 2Z", "#20263A", 4)
                .Line("M-2 7l8 -10M34 7l8 -10", "#20D3FF", 3), 0.76)
            .Outlined("M26 -4L30 -34Q52 -26 68 -2Z", "#A9ECFF", 4).Line("M38 -22l9 8", White, 4)
            .Tube("M-86 -2L-92 -22", Iron, 4).Shape("M-114 -34L-72 -27L-74 -18L-110 -21Z", Red)
            .Marked("M-102 2Q-100 -8 -84 -8H-58L-46 2H20L32 -6Q92 -6 114 18Q122 40 106 40H-94Q-106 36 -102 2Z", Red, p => p
                .Fill("M-110 14H40L52 22H-110Z", White).Fill("M-110 33H124V44H-110Z", Iron).Line("M42 2Q66 3 80 8", White, 4, 0.6)
                .Outlined("M90 10L116 16V25Q96 24 90 10Z", "#FFF06A", 3).Fill(Box(-106, 2, 14, 8, 3), Gold))
            .Outlined(Star(2, 19, 15, 7), Gold, 3));
        Wheel(p, -60, 23, 90 * t, "#E6EDFA");
        Wheel(p, 66, 23, 90 * t, "#E6EDFA");
    }

    static void Witch(Picture p, double t)
    {
        // One value drives cape, broom and hat so that they flutter together, twice per loop. The
        // cape's two tips use opposite signs, which opens and closes it.
        var flap = 5 * Wave(2 * t);
        for (var i = 0; i < 4; i++)
        {
            // Sparks are a quarter of a loop apart, and the remainder restarts each at age 0. The
            // sine makes the size zero at both ends, so the restart is not seen. With t = 0 and i
            // = 2, the age is 0.5 and a spark of full radius 11 is at (-94, 14).
            var age = (t + i / 4.0) % 1;
            p.Sparkle(-72 - 44 * age, -34 + 24 * i, 11 * Math.Sin(age * Math.PI), "#FFF06A");
        }

        // The whole figure hovers 4 to 12 above its usual place and tilts between -6 and -2
        // degrees. The hat comes after the ball in the same group, so it covers the hair and moves
        // with the rider.
        p.At(0, -8 + 4 * Wave(t), p => p
            .Shape($"M-20 -24Q-56 -26 -86 {-16 + flap:0.#}L-72 -4L-80 {10 - flap:0.#}Q-50 14 -20 28Z", "#5A2DB0")
            .Tube("M-60 36H76Q92 36 100 24", "#B9773C", 7)
            .Shape($"M-56 30Q-82 12 -112 {18 + flap / 2:0.#}L-102 29L-116 36L-102 42L-110 {53 + flap / 2:0.#}Q-80 56 -56 42Z", "#FFC94A")
            .Line("M-68 32L-92 26M-68 40L-92 45", "#C9861B", 3).Shape(Box(-63, 26, 11, 20, 4), Red)
            .At(0, -8, p => Ball(p, 0, Cream, p => p.Shape("M-40 -30Q-70 -6 -62 34Q-48 30 -36 22Z", "#FF8A4A"), p => Face(p
                .Outlined("M-60 26Q0 56 60 32V60H-60Z", "#7B3FE0", 5)
                .Outlined("M-60 -40H60V-14Q34 -10 22 -24Q4 -8 -16 -18Q-20 8 -58 16Z", "#FF8A4A", 4))), 0.82)
            .Shape(Circle(42, 32, 9), Cream)
            .At(-4, -40, p => p.Shape(Ellipse(0, 0, 66, 13), "#5A2DB0")
                .Marked($"M-36 -3Q-30 -30 -24 -44L-56 {-42 + flap:0.#}Q-30 -74 -2 -64Q22 -48 36 -3Q0 8 -36 -3Z", "#7B3FE0",
                    p => p.Fill("M-40 -20Q0 -8 40 -20V10H-40Z", Red).Line("M2 -52Q12 -42 16 -30", White, 4, 0.5))
                .Outlined(Star(12, -8, 13, 6), Gold, 3), 1, -6), 1, -4 + 2 * Wave(t + 0.25));
    }
}
