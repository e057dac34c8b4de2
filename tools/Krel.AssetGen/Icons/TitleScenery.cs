/*
 * Paints the title background from far to near, then writes each cloud as a picture of its own.
 * Sky, Mountains, Hills, Meadow and Earth run in that order on one picture, and each hides the
 * loose lower edges of what came before. Smaller things such as Tower, Tree and Flower are drawn
 * around a local origin and put in place by a group's transform. Ground ties the layers together:
 * the plants start from it and the soil begins at it.
 */
using static Krel.AssetGen.Icons.IconColors;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Icons;

/// <summary>The title screen's landscape and the clouds that drift over it.</summary>
sealed class TitleScenery : IAssetGenerator
{
    /// <summary>The y of the grass line that the hero stands on.</summary>
    const int Ground = 1330;

    /// <summary>
    /// The index is both the number in the output name and the kind passed to Cloud; Sky picks 0
    /// and 2 for its fixed clouds, so reordering changes the background too.
    /// </summary>
    static readonly (int Width, int Height, string Path)[] Clouds =
    [
        (380, 170, "M52 164A46 46 0 0 1 62 73A78 78 0 0 1 208 52A56 56 0 0 1 296 84A46 42 0 1 1 330 164Z"),
        (290, 130, "M40 124A34 34 0 0 1 52 57A42 42 0 0 1 116 42A58 58 0 0 1 224 62A36 33 0 1 1 246 124Z"),
        (210, 90, "M30 86A25 25 0 0 1 42 38A44 44 0 0 1 122 32A28 28 0 0 1 164 46A24 21 0 1 1 182 86Z"),
    ];

    public void Generate(AssetWriter output)
    {
        var p = new Picture(1080, 1920);
        Sky(p);
        Mountains(p);
        Hills(p);
        Meadow(p);
        Earth(p);
        output.Picture("Title/background", p);

        for (var i = 0; i < Clouds.Length; i++)
        {
            output.Picture($"Title/cloud{i}", Cloud(new Picture(Clouds[i].Width, Clouds[i].Height), i));
        }
    }

    /// <summary>
    /// Paints the shape in blue, then a white copy moved up and left and clipped to the same shape,
    /// so blue remains along the bottom and right. Division is in whole numbers: kind 0 moves by
    /// -380 / 40 = -9 and -170 / 8 = -21. The size of p is not read, which lets Sky draw clouds
    /// straight onto the background.
    /// </summary>
    static Picture Cloud(Picture p, int kind)
    {
        var (width, height, path) = Clouds[kind];
        return p.Fill(path, p.Gradient("#EAF5FF", "#D2E8FF"))
            .Clipped(path, g => g.Group($"translate({-width / 40} {-height / 8})", s => s.Fill(path, White)));
    }

    static void Sky(Picture p)
    {
        p.Fill(Box(0, 0, 1080, Ground), p.Gradient("#3D9BF5", "#72C2FF", "#BDE8FF", "#FFF6DC"));
        // Rays 24° apart make 15 in a full turn. Their length of 1700 outreaches the sky's
        // farthest corner from the sun, about 1470 away, and Earth later covers what falls below
        // the grass line.
        for (var angle = 8; angle < 360; angle += 24)
        {
            p.Group($"translate(900 170) rotate({angle})", g => g.Fill("M0 0L1700 -150V150Z", White, 0.06));
        }

        p.Glow(900, 170, 330, "#FFF8CC").Fill(Circle(900, 170, 112), "#FFFBE0", 0.4)
            .Fill(Circle(900, 170, 84), p.Gradient("#FFFDE6", "#FFE36B"));
        p.Group("translate(-90 110) scale(0.95)", g => Cloud(g, 0)).Group("translate(930 230) scale(0.9)", g => Cloud(g, 2));
        p.Fill("M0 900A80 80 0 0 1 130 850A100 100 0 0 1 320 860A80 80 0 0 1 450 880A110 110 0 0 1 650 850A80 80 0 0 1 790 850" +
               "A110 110 0 0 1 990 810A70 70 0 0 1 1080 800V1200H0Z", White, 0.6);
        p.Line("M120 716q14 -16 28 2q14 -18 28 -2M196 684q10 -12 20 2q10 -14 20 -2M206 744q8 -10 16 2q8 -12 16 -2", "#4A74B8", 5);
    }

    /// <summary>
    /// The nearest and darkest mountain comes last, so it overlaps the paler ones.
    /// </summary>
    static void Mountains(Picture p)
    {
        Mountain(p, 60, 850, 330, "#A9C2F0");
        Mountain(p, 690, 850, 340, "#A9C2F0");
        Mountain(p, 1040, 810, 380, "#9DB5EC");
        Mountain(p, 420, 770, 420, "#8FA8E6");
    }

    /// <summary>
    /// Drawn with its peak at the origin and its foot 130 below, so the foot lands at top + 1.3 ×
    /// size: 770 + 546 = 1316 for the tallest. Hills must cover that edge. Dividing by 100.0 keeps
    /// the fraction, 3.3 for a size of 330.
    /// </summary>
    static void Mountain(Picture p, int x, int top, int size, string color) => p.Group($"translate({x} {top}) scale({size / 100.0})", g => g
        .Fill("M-130 130L-52 48L-42 44L-6 3Q0 -3 6 3L44 48L56 54L130 130Z", g.Gradient(color, Lighter(color, 0.45)))
        .Fill("M-27 27L-6 3Q0 -3 6 3L28 29L17 25L10 35L0 25L-11 34L-16 25Z", White)
        .Fill("M0 0Q3 0 6 3L44 48L56 54L130 130H20L4 70L14 50L0 25Z", "#4F62B8", 0.18));

    /// <summary>
    /// Tower and ruin are each painted just before the hill that buries their feet, so the order
    /// matters. The hills run down to 1340, past the grass line, and leave no gap above the soil.
    /// </summary>
    static void Hills(Picture p)
    {
        p.Group("translate(880 1040)", Tower);
        p.Fill("M380 1200Q660 1090 780 1036Q880 1000 980 1030Q1040 1046 1080 1070V1340H380Z", p.Gradient("#93DBA0", "#6DC593"));
        p.Fill("M880 1019Q840 1050 880 1074Q900 1096 760 1130L720 1190Q960 1110 916 1070Q866 1046 898 1019Z", "#F3E7B8");
        p.Group("translate(200 1066)", Ruin);
        p.Fill("M0 1090Q180 1020 370 1084Q520 1140 700 1180V1340H0Z", p.Gradient("#8DDB8E", "#5FBE82"));
        foreach (var (x, y) in new[] { (366, 1100), (408, 1116), (446, 1126), (720, 1084), (760, 1066), (990, 1050), (1030, 1070), (40, 1090) })
        {
            p.Group($"translate({x} {y})", g => g.Fill("M0 -66L16 -36H10L24 -6H4V4H-4V-6H-24L-10 -36H-16Z", "#4AAE82"));
        }

        p.Fill("M0 1200Q200 1130 440 1186Q600 1216 780 1160Q940 1116 1080 1160V1340H0Z", p.Gradient("#86D96C", "#4FB566"));
        p.Fill("M0 1250Q260 1290 520 1254Q800 1216 1080 1270V1340H0Z", p.Gradient("#62C45F", "#3FA358"));
    }

    static void Tower(Picture p) => p
        .Line("M0 -330V-372", Slate, 4).Fill("M2 -372H44L34 -361L44 -350H2Z", Red)
        .Fill("M-52 0L-42 -140H-54V-170H-34V-250H34V-170H54V-140H42L52 0Z", "#E9E6FA")
        .Fill("M14 0V-250H34V-170H54V-140H42L52 0Z" + Box(-42, -140, 56, 9) + Box(-34, -250, 48, 10), "#B9B9E6")
        .Fill("M-54 -168v-16h16v16ZM38 -168v-16h16v16Z", "#D3D1F0")
        .Fill("M-48 -248Q-14 -286 0 -336Q14 -286 48 -248Z", "#F2647E").Fill("M0 -336Q14 -286 48 -248H14Z", "#CC4A72")
        .Fill(Box(-9, -222, 18, 32, 9) + Box(-9, -116, 18, 30, 9) + Box(-15, -58, 30, 60, 15), "#6570B4")
        .Line("M-32 -72h14M22 -98h10M-36 -42h10M-40 -156h16", "#A5A7DC", 4);

    static void Ruin(Picture p)
    {
        const string Lit = "#F5E2B8", Shade = "#BFA388";
        // Three columns end under the roof, which is drawn afterwards over their tops; the last,
        // 68 high, stands beyond its edge as a broken stump.
        foreach (var (x, height) in new[] { (-84, 122), (-36, 122), (12, 122), (60, 68) })
        {
            p.Fill($"M{x} 0v{-height}l12 -8l14 12V0Z", Lit).Fill($"M{x + 17} 0v{-height - 3}l9 7V0Z", Shade);
        }

        p.Fill("M-98 -118V-140L-6 -188L26 -170L16 -156L44 -146L50 -118Z", Lit).Fill(Box(-98, -140, 143, 6) + Box(-94, -120, 140, 6), Shade)
            .Fill(Circle(-12, -160, 9), "#4FD0D6").Fill(Box(-100, -22, 200, 14, 3), Lit).Fill(Box(-114, -10, 228, 26, 3), Shade)
            .Line("M-92 -138Q-72 -150 -74 -118T-76 -76M62 -64q18 6 12 28", "#5CBF7E", 7);
    }

    static void Meadow(Picture p)
    {
        // Tree has its foot at the origin, so scaling keeps it on the grass line. The two smaller
        // trees come first and the larger ones may overlap them.
        foreach (var (x, scale) in new[] { (215, 0.62), (850, 0.56), (62, 1.05), (1010, 1.15) })
        {
            p.Group($"translate({x} {Ground}) scale({scale})", Tree);
        }

        foreach (var x in new[] { 130, 760, 930 })
        {
            p.Fill($"M{x - 62} {Ground}a30 30 0 0 1 30 -36a36 36 0 0 1 66 0a30 30 0 0 1 30 36Z", p.Gradient("#4CB864", "#25864E"));
        }

        string[] petals = [White, Pink, "#FFE36B", "#D9B0FF"];
        foreach (var (i, x) in new[] { 24, 118, 166, 270, 312, 356, 704, 782, 816, 900, 954, 1058 }.Index())
        {
            // Heights step through 0, 7, 14, 3, 10 and so on, since i * 7 is taken modulo 18
            // before the subtraction. A flower's stem is 50 long and its head is 30 to 47 above
            // the line, so the stem always reaches below it, where the turf hides the end.
            p.Group($"translate({x} {Ground - 30 - i * 7 % 18})", g => Flower(g, petals[i % petals.Length]));
        }
    }

    static void Tree(Picture p)
    {
        const string Crown = "M-62 -110A50 50 0 0 1 -78 -204A56 56 0 0 1 -22 -272A54 54 0 0 1 68 -232A48 48 0 0 1 94 -160" +
                             "A44 44 0 0 1 44 -106Q-10 -84 -62 -110Z";
        // A lit copy of the crown, moved up and left and clipped to the crown, leaves the dark
        // green as shade at the lower right.
        p.Fill("M-26 0Q-10 -30 -14 -130H14Q10 -30 26 0Z", p.Gradient("#5E3A2A", "#96603A")).Fill(Crown, "#248A54")
            .Clipped(Crown, g => g.Group("translate(-12 -24)", lit => lit.Fill(Crown, lit.Gradient("#6FD670", "#36A85C"))))
            .Line("M-56 -212Q-52 -244 -22 -248", "#B9F29A", 10, 0.8)
            .Fill(Circle(-46, -156, 9) + Circle(24, -214, 9) + Circle(40, -146, 9), "#FF5A6A");
    }

    static void Flower(Picture p, string color)
    {
        p.Line("M0 0V50M0 30L11 20", "#1F7A46", 4);
        for (var angle = 0; angle < 360; angle += 72)
        {
            p.Group($"rotate({angle})", g => g.Fill(Circle(0, -9, 7), color));
        }

        p.Fill(Circle(0, 0, 5.5), "#FFA61A");
    }

    static void Earth(Picture p)
    {
        p.Fill(Box(0, Ground, 1080, 1920 - Ground), p.Gradient("#96613D", "#6B4234", "#3D2A32"))
            .Fill("M0 1530Q260 1490 540 1530T1080 1520V1920H0Z", Ink, 0.08).Fill("M0 1740Q300 1780 560 1740T1080 1750V1920H0Z", Ink, 0.08);

        // Pebbles keep to the top and the sides, clear of the buttons.
        (int X, int Y)[] pebbles =
        [
            (70, 1440), (250, 1424), (470, 1436), (690, 1422), (880, 1444), (1020, 1426), (40, 1570), (110, 1660), (50, 1800),
            (1030, 1560), (970, 1690), (1040, 1830),
        ];
        foreach (var (i, (x, y)) in pebbles.Index())
        {
            // As 5 and 12 share no factor, the twelve pebbles get twelve different radii, from 14
            // to 25.
            var radius = 14 + i * 5 % 12;
            p.Fill(Ellipse(x, y, radius, radius * 0.55), Tan, 0.2).Fill(Ellipse(x + 34, y + 16, 8, 5), Ink, 0.18);
        }

        // Nineteen scallops of 60 lead back exactly from x = 1110 to x = -30, so the width and the
        // count must change together. Starting 3 below the line puts the top of the 6-wide outline
        // right on it.
        var turf = $"M-30 {Ground + 3}H1110v34" + string.Concat(Enumerable.Repeat("q-30 34 -60 0", 19)) + "Z";
        p.Group("translate(0 16)", g => g.Fill(turf, Ink, 0.2)).Shape(turf, "#6FD44E").Line($"M0 {Ground + 13}H1080", "#C8F79A", 6, 0.8);
    }
}
