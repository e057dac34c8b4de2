/*
 * Paints five battle arenas, each into its own full-screen picture numbered by its place in
 * Arenas. An arena method works from back to front: Sky, distant scenery, Ground, then whatever
 * stands on the floor or in front of it. Spikes, Cloud, Crystals, Brazier and Banner are reusable
 * props drawn around a local origin or along an edge. The scenes share Horizon, where Sky and
 * Ground overlap, so Ground must come after the scenery whose lower edge it hides.
 */
using static Krel.AssetGen.Picture;
using static Krel.AssetGen.SideContent.Brushes;

namespace Krel.AssetGen.SideContent;

/// <summary>The full-screen arenas of the battle replays.</summary>
sealed class BattleBackdropGenerator : IAssetGenerator
{
    const int Width = 1080, Height = 1920;

    // The ground begins behind the fighters, who stand on y = 1180.
    const int Horizon = 1090;

    /// <summary>
    /// The position is the number in the output name, so inserting an arena anywhere but at the end
    /// renumbers those after it.
    /// </summary>
    static readonly Action<Picture>[] Arenas = [Cave, CastleHall, TowerTop, Lava, Colosseum];

    public void Generate(AssetWriter output)
    {
        for (var i = 0; i < Arenas.Length; i++)
        {
            var picture = new Picture(Width, Height, 5);
            Arenas[i](picture);
            output.Picture($"Battle/backdrop/{i}", picture);
        }
    }

    /// <summary>
    /// Here x is the middle, y the crown and h the full height, of which the half circle takes w /
    /// 2; h must be at least that. Arch(540, 300, 280, 560) spans x = 400 to 680, curves down to y
    /// = 440 and ends at 860.
    /// </summary>
    static string Arch(double x, double y, double w, double h) => $"M{x - w / 2} {y + h}V{y + w / 2}a{w / 2} {w / 2} 0 0 1 {w} 0V{y + h}Z";

    /// <summary>
    /// Goes 10 past the horizon so that no gap can show where the ground begins.
    /// </summary>
    static void Sky(Picture p, params string[] colors) => p.Fill(Box(0, 0, Width, Horizon + 10), p.Gradient(colors));

    /// <summary>
    /// Paving gets perspective from seams 110 apart at the horizon and 380 apart at the bottom,
    /// with i = 7 upright in the middle, and from cross seams whose gaps widen from 70 to 240. Bare
    /// ground gets stones that grow and spread out with i; their corner radius is always half their
    /// height, so the ends are round.
    /// </summary>
    static void Ground(Picture p, string color, bool paved)
    {
        var seam = Darker(color, 0.4);
        p.Fill(Box(0, Horizon, Width, Height - Horizon), p.Gradient(color, Darker(color, 0.3), Darker(color, 0.7)));
        if (paved)
            p.Repeat(15, i => p.Line($"M{540 + (i - 7) * 110} {Horizon}L{540 + (i - 7) * 380} {Height}", seam, 4, 0.6))
                .Each([40, 110, 210, 350, 540, 780], y => p.Line($"M0 {Horizon + y}H{Width}", seam, 4, 0.6));
        else
            p.Repeat(46, i => p.Fill(Box(Scatter(i, 1) * Width - 30, Horizon + 24 + i * i * 0.38, 36 + i * 1.4, 10 + i * 0.3, 5 + i * 0.15), seam, 0.5));
        // The dark line covers the join with the scenery, and the pale ellipse lies at the
        // fighters' feet.
        p.Line($"M0 {Horizon}H{Width}", Darker(color, 0.55), 8).Fill(Ellipse(540, 1185, 520, 66), White, 0.1);
    }

    /// <summary>
    /// A positive reach hangs the spikes down from y and a negative one stands them up. Each is 1.6
    /// steps wide and centred on a multiple of the step, so neighbours overlap, and the extra spike
    /// covers the right edge. With a reach of 720 and a count of 6, the step is 180 and a spike is
    /// 288 wide. The seed varies the lengths between rows.
    /// </summary>
    static void Spikes(Picture p, double y, double reach, int count, string color, int seed)
    {
        var step = (double)Width / count;
        p.Repeat(count + 1, i =>
        {
            var tip = reach * (0.4 + 0.6 * Scatter(i, seed));
            // The sign keeps the small rounded tip pointing away from the base in both directions.
            p.Fill($"M{(i - 0.8) * step:0} {y}q{step * 0.55:0} {tip * 0.35:0} {step * 0.72:0} {tip:0}q{step * 0.08:0} {Math.Sign(reach) * 20} " +
                   $"{step * 0.16:0} 0q{step * 0.17:0} {-tip * 0.65:0} {step * 0.72:0} {-tip:0}Z", color);
        });
    }

    static void Cloud(Picture p, double x, double y, double scale, string color) => p.At(x, y, scale, cloud => cloud
        .Fill("M-140 0a44 44 0 0 1 50-50a62 62 0 0 1 112-26a48 48 0 0 1 76 34a36 36 0 0 1 42 42Z", color));

    /// <summary>
    /// The outer crystals come first and the full-sized one last, in front; the mound is added
    /// after them to hide their feet.
    /// </summary>
    static void Crystals(Picture p, double x, double y, double scale, string color) => p.At(x, y, scale, cluster => cluster
        .Glow(0, -80, 210, color, 0.45)
        .Each([(-44, 0.68, -24), (46, 0.76, 22), (0, 1.0, 0)], c => cluster.At(c.Item1, 0, c.Item2, crystal => crystal
            .Shape("M-26 6L-38-140L0-196L38-140L26 6Z", color).Fill("M-20 0L-31-138L0-184V0Z", White, 0.35), c.Item3))
        .Shape("M-90 22Q-80-14-36-6Q0-26 36-6Q80-14 90 22Z", "#3A4478"));

    /// <summary>
    /// Stands on its origin. The bowl is painted after the flame and covers its base.
    /// </summary>
    static void Brazier(Picture p, double x, double y, double scale, string fire) => p.At(x, y, scale, stand => stand
        .Glow(0, -220, 190, fire, 0.5).Flame(0, -150, 1.4, fire).Shape("M-14-130H14V-24L44 0H-44L-14-24Z", "#4A5280")
        .Shape("M-62-170H62Q54-118 0-118T-62-170Z", Gold));

    /// <summary>
    /// Hangs from its origin, the middle of the pole, which goes on last to cover the cloth's top
    /// edge.
    /// </summary>
    static void Banner(Picture p, double x, double y, double scale, string color) => p.At(x, y, scale, cloth => cloth
        .Shape("M-52 0H52V250L0 206L-52 250Z", color).Line("M-38 8V216M38 8V216", Gold, 5).Fill(Star(0, 100, 30, 13), Gold)
        .Tube("M-64 0H64", Gold, 9));

    static void Cave(Picture p)
    {
        Sky(p, "#151A3E", "#25407E", "#3A88AE");
        p.Glow(540, 860, 560, "#6CE6F0", 0.4);
        // Rows get darker as they come nearer, which gives the cave its depth; the seeds differ so
        // that the rows do not line up.
        Spikes(p, 0, 720, 6, "#2C4486", 2);
        Spikes(p, Horizon, -480, 7, "#2C5C98", 3);
        Spikes(p, Horizon, -230, 10, "#22427A", 4);
        p.Fill("M600 0H730L640 1090H250Z", White, 0.06);
        Spikes(p, 0, 480, 8, "#1A2150", 5);
        p.Mirrored(wall => wall.Fill("M0 0H210L150 260L96 380L112 560L56 760L84 960L150 1100H0Z", "#1D275A")
            .Line("M0 420l60-30 20-90M0 800l34-60", "#2C3C7C", 9))
            .Repeat(34, i => p.Sparkle(Scatter(i, 6) * Width, 300 + Scatter(i, 7) * 700, 5 + i % 4 * 3, "#A8F4FF"));
        Ground(p, "#56629F", paved: false);
        Crystals(p, 110, 1096, 1.3, Cyan);
        Crystals(p, 990, 1096, 1.5, "#C879FF");
        Crystals(p, 520, 1084, 0.45, "#7CF5C8");
        // Foreground spikes rise from the bottom edge, so they must follow Ground.
        Spikes(p, Height, -260, 7, "#161B3C", 8);
        Crystals(p, 90, 1880, 1.7, "#A765EE");
        Crystals(p, 980, 1900, 1.4, Cyan);
    }

    static void CastleHall(Picture p)
    {
        Sky(p, "#221C48", "#4C4084", "#6A5AA0");
        // Eight bricks to a row: i % 8 is the column and i / 8 the row. Odd rows move left by half
        // a brick, 75, and still reach 1125, past the right edge.
        p.Repeat(16 * 8, i => p.Fill(Box(i % 8 * 150 - i / 8 % 2 * 75, i / 8 * 70, 143, 63, 8), White, 0.02 + Scatter(i, 1) * 0.06));
        // The frame is the same arch made 20 larger all round. Glass and lattice are clipped to
        // the inner arch, then its outline is drawn again over their cut ends.
        foreach (var (x, y, w, h) in new[] { (540, 300, 280, 560), (150, 470, 140, 360), (930, 470, 140, 360) })
            p.Glow(x, y + h / 2, h * 0.75, "#8FC8FF", 0.35).Shape(Arch(x, y - 20, w + 40, h + 40), "#7A6DB0")
                .Clipped(Arch(x, y, w, h), glass => glass.Fill(Box(x - w, y, 2 * w, h), glass.Gradient("#5A8CF0", "#A6E6FF"))
                    .Repeat(14, i => glass.Line($"M{x - 150} {y - 240 + i * 70}l300 300m0-300l-300 300", "#3E4C9C", 4, 0.6)))
                .Line(Arch(x, y, w, h));
        p.Outlined(Circle(540, 450, 96), "#E8709C").Outlined(Star(540, 450, 94, 48, 8), "#FFE08A").Outlined(Circle(540, 450, 28), Cyan);
        Ground(p, "#8078B4", paved: true);
        // The carpet widens from 240 at the horizon to 720 at y = 1930, which is below the
        // picture, so its bottom outline stays out of sight.
        p.Outlined($"M420 {Horizon}H660L900 1930H180Z", p.Gradient("#C42A52", "#501536"))
            .Line($"M436 {Horizon + 4}L226 1930M644 {Horizon + 4}L854 1930", Gold, 8, 0.7)
            .Mirrored(side =>
            {
                // The curtain runs to x = 542, just past the middle at 540, so it overlaps its
                // mirror image without a seam. Its outline is a separate line, because stroking
                // the whole shape would draw a bar down the middle.
                side.Solid(Box(256, 130, 96, 940), "#7A6DB0", 20).Shape(Box(238, 1050, 132, 54, 8), "#8D80C0")
                    .Shape(Box(238, 180, 132, 44, 8), "#8D80C0")
                    .Fill("M-20-10H542V70Q380 70 352 180H256Q220 70-20 90Z", "#332A64").Line("M540 70Q380 70 352 180H256Q220 70-20 90");
                Banner(side, 304, 380, 1.05, "#D82C58");
                Brazier(side, 80, 1116, 0.85, "#FF8A2B");
            });
    }

    static void TowerTop(Picture p)
    {
        const string stone = "#7C86BC";
        Sky(p, "#111540", "#3A3488", "#8A58B8", "#FFA0A8");
        p.Repeat(70, i => p.Sparkle(Scatter(i, 1) * Width, Scatter(i, 2) * 720, 4 + i % 5 * 2.5, "#FFF6D0"))
            .Glow(730, 500, 400, "#FFEFC0", 0.5).Fill(Circle(730, 500, 170), "#FFF4D2")
            .Fill(Circle(676, 440, 32) + Circle(792, 548, 44) + Circle(690, 584, 18) + Circle(790, 420, 15), "#EFDCB4");
        Cloud(p, 880, 690, 1.5, "#A67CCB");
        Cloud(p, 200, 560, 1.3, "#6C56AA");
        // Cloud banks come before the battlements, and the wall blocks then cover the lower ends
        // of the merlons.
        p.Repeat(5, i => Cloud(p, i * 270, 960 + i % 2 * 36, 1.6, "#E5A4CE")).Repeat(5, i => Cloud(p, 100 + i * 250, 1060, 1.5, "#FFD4E0"))
            .Repeat(7, i => p.Solid(Box(i * 170 - 24, 940, 108, 110, 8), stone))
            .Repeat(8, i => p.Shape(Box(i * 160 - 100, 1020, 160, 72, 4), Darker(stone, 0.12)));
        Ground(p, stone, paved: true);
        // The star is squashed to lie flat on the floor: 410 × 0.195 is about 80, the height of
        // the inner ellipse, so its points touch that ring.
        p.Line(Ellipse(540, 1230, 470, 100) + Ellipse(540, 1230, 410, 80), Cyan, 6, 0.6)
            .Group("translate(540 1230) scale(1 0.195)", seal => seal.Line(Star(0, 0, 410, 240, 8), Cyan, 12, 0.5))
            .Mirrored(side => Brazier(side, 90, 1110, 1.15, "#48C8FF"));
    }

    static void Lava(Picture p)
    {
        Sky(p, "#240F2E", "#701C3C", "#F0602E");
        p.Glow(560, 500, 440, "#FF9A3C", 0.6);
        Cloud(p, 580, 420, 1.3, "#7A3448");
        Cloud(p, 700, 320, 2, "#54243E");
        Cloud(p, 220, 250, 1.7, "#3E1A38");
        // The second shape darkens the cone's right side; the lava stream comes later, over both
        // the cone and the row of spikes.
        p.Fill("M40 1020Q360 820 460 500Q560 476 660 500Q760 820 1080 1020Z", "#4E2038")
            .Fill("M610 500H660Q760 820 1080 1020H760Q640 780 610 500Z", "#3C1830");
        Spikes(p, 1010, -260, 6, "#35162E", 3);
        p.Fill("M460 500Q560 470 660 500L690 590Q660 610 644 570Q620 580 630 700Q606 740 590 690Q584 590 556 600C530 700 560 800 500 1000H430" +
                  "C510 800 500 660 490 580Q460 620 432 584Z", p.Gradient("#FFE45C", "#FF6A24"));
        p.Fill(Box(0, 990, Width, 110), p.Gradient("#FFD84A", "#FF5A1E"))
            .Repeat(12, i => p.Line($"M{i * 96} {1010 + Scatter(i, 4) * 60:0}h48", "#FFF2A0", 7, 0.7))
            .Repeat(44, i => p.Fill(Circle(Scatter(i, 5) * Width, 200 + Scatter(i, 6) * 760, 3 + i % 4), "#FFC04A", 0.8));
        Ground(p, "#664660", paved: false);
        const string cracks = "M0 1300l120 20 60-24 110 50 90-8M180 1296l30-44M1080 1380l-150-24-80 50-140 10-50 50M850 1406l30 70" +
                              "M160 1560l110-40 120 30 70-24";
        // One path is stroked twice, wide and faint for the glow, then narrow and bright for the
        // crack itself.
        p.Line(cracks, "#FF5A1E", 22, 0.35).Line(cracks, "#FFB13C", 7)
            .Mirrored(side => side.Solid("M-20 1120L-10 800L46 740L84 900L124 880L170 1120Z", "#4A2C4C", 18))
            .Glow(540, 1980, 560, "#FF6A24", 0.7)
            .Outlined("M-10 1760Q140 1700 280 1760T560 1770T840 1750T1090 1740V1930H-10Z", p.Gradient("#FFC83C", "#E8401C"))
            .Repeat(8, i => p.Line(Circle(60 + i * 140, 1820 + Scatter(i, 7) * 70, 8 + i % 3 * 6), "#FFF2A0", 5, 0.8));
    }

    static void Colosseum(Picture p)
    {
        const string stone = "#E6BC84";
        string[] shirts = [Red, "#4F9BF0", "#5CCB6A", Gold, "#B878F0"];
        Sky(p, "#2E74D8", "#8AD4FF", "#D8F4FF");
        p.Glow(880, 200, 300, "#FFF8D0");
        Cloud(p, 220, 280, 1.3, "#F0F8FF");
        Cloud(p, 800, 360, 0.9, "#F0F8FF");
        p.Repeat(6, i => p.At(90 + i * 180, 480, 1, pole => pole.Shape("M0-116l76 24-76 26Z", shirts[i % 5]).Tube("M0 0V-118", Bone, 4)))
            .Shape(Box(-10, 470, 1100, 220), Darker(stone, 0.1))
            .Repeat(10, i => p.Outlined(Arch(i * 120, 526, 72, 130), p.Gradient("#86C8F4", "#C8ECFF"), 4))
            .Shape(Box(-10, 460, 1100, 34), stone).Fill(Box(0, 670, Width, 220), "#8A6250");
        // Back row first, so nearer spectators cover those behind.
        for (var row = 0; row < 3; row++)
        {
            var y = 728 + row * 68;
            // y % 40 gives 8, 36 and 24, which staggers the rows. Bodies end 16 below their origin
            // and are raised by Scatter times 14, so for values up to 1 the bench drawn after them
            // hides their lower edge. Picking a shirt needs a value below 1. Using y and y + 1 as
            // seeds keeps height and colour independent.
            p.Repeat(22, i => p.At(i * 52 - y % 40, y - Scatter(i, y) * 14, 1, fan => fan
                    .Outlined(Arch(0, -40, 42, 56), Mix(shirts[(int)(Scatter(i, y + 1) * 5)], stone, 0.35), 3)
                    .Fill(Circle(-7, -21, 3) + Circle(7, -21, 3), Ink)))
                .Outlined(Box(-10, y, 1100, 20), Darker(stone, 0.1), 3);
        }

        // The wall covers the lower part of the front bench, and the gate bars are clipped to the
        // inner arch. Ground follows and hides the feet of the gates.
        p.Shape(Box(-10, 872, 1100, 224), stone).Repeat(24, i => p.Fill(Box(i % 8 * 150 - i / 8 % 2 * 70, 906 + i / 8 * 62, 142, 55, 6), "#A87A4C", 0.22))
            .Shape(Box(-10, 862, 1100, 34), Lighter(stone))
            .Each([130, 540, 950], x => p.Shape(Arch(x, 904, 190, 190), Lighter(stone)).Outlined(Arch(x, 926, 146, 168), "#3C2A3A")
                .Clipped(Arch(x, 926, 146, 168), gate => gate.Repeat(5, i => gate.Line($"M{x - 56 + i * 28} 920v180M{x - 80} {970 + i * 44}h160", "#8088A8", 7))));
        Banner(p, 335, 884, 0.7, "#3C78E8");
        Banner(p, 745, 884, 0.7, Red);
        Ground(p, "#E8B872", paved: false);
    }
}
