/*
 * Paints the temple city through Backdrop's layer methods, with a rune ring in the sky, stepped
 * pyramids, arches and broken columns. Most drawings are written inline and handed to Put with
 * their places and scales. Column is the shared piece: it returns the Picture, so a caller can go
 * on adding a capital and moss in the same coordinates. Ground lays its own stone blocks in place
 * of the Soil call that the simpler backdrops use.
 */
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Stage;

/// <summary>An overgrown temple city at dusk.</summary>
sealed class BackdropRuin() : Backdrop("ruin", "#24507C", "#54A8AC", "#FFE4A0")
{
    /// <summary>
    /// Shared by several layers, so that the glowing signs match each other and the moss on columns
    /// and ground has one green.
    /// </summary>
    const string Rune = "#9CFFE8", Moss = "#5CA870";

    protected override bool IsPassedInDash => false;

    /// <summary>
    /// Eight stones stand 45 degrees apart. Near radius 90 that step is about 69 wide and a stone
    /// is 60, so narrow gaps stay between them. The last fill darkens the right half of the crystal
    /// to give it a facet.
    /// </summary>
    protected override void Landmark(Picture p) => p.Glow(0, 0, 130, Rune, 0.6).Line(Circle(0, 0, 56), Rune, 3, 0.8)
        .Around(8, p => p.Fill("M-30 -90Q0 -100 30 -90L22 -66Q0 -73 -22 -66Z", "#A8D4C8").Line("M-7 -78L0 -89L7 -78", "#1C8C9C", 3))
        .Fill("M0 -42L26 0L0 42L-26 0Z", p.Gradient(White, "#4CE0D0")).Fill("M0 -42L26 0L0 42Z", "#1C8C9C", 0.3);

    protected override void Clouds(Picture p) => Put(p, Wisp("#C0E8D8", 0.3), (200, 214, 1.1), (580, 284, 0.8), (880, 226, 1));

    protected override void Far(Picture p)
    {
        Hills(p, "#8CB8A4", "#A4C4A4", 450, 420, 462, 430, 456, 414);
        Put(p, p => p.Fill("M-170 0V-44H-136V-84H-102V-122H-68V-158H-36V-196H-44L0 -216L44 -196H36V-158H68V-122H102V-84H136V-44H170V0Z",
            p.Gradient("#3C7484", "#78A898"))
            .Fill("M-16 -158H16L36 0H-36Z", "#C8DCB8", 0.35).Fill(Box(-9, -188, 18, 28, 4), Rune, 0.8), (240, 520, 1.05), (780, 520, 0.85));
    }

    protected override void Mid(Picture p)
    {
        // One closed path runs around the outside and back through the opening, so the sky shows
        // through the arch. Each arch is 120 wide, and those at 420, 539 and 658 are 119 apart, so
        // they overlap by 1 and form an unbroken arcade.
        const string arch = "M-60 0V-104H60V0H40V-48C40 -98 -40 -98 -40 -48V0Z";
        Put(p, p => p.Fill(arch, "#38646C").Fill(Box(-64, -112, 128, 11, 3), "#54868A")
            .Line("M-44 -110H6M-30 -108v24M-12 -108v13", "#5C9C7C", 7),
            (60, 520, 1), (420, 520, 1), (539, 520, 1), (658, 520, 1), (1021, 520, 1));
        Hills(p, "#38786C", "#28545C", 500, 512, 492, 514, 498, 510);
    }

    protected override void Near(Picture p)
    {
        Put(p, p => Column(p, "M-17 0V-108H17V0Z").Fill(Box(-27, -120, 54, 14, 3), "#DCDCBC")
            .Line("M-20 -119H4M-14 -116q-6 20 8 32t4 34", Moss, 5), (170, 550, 1.1), (800, 550, 1.05));
        // The same column with a jagged top and no capital makes a broken one.
        Put(p, p => Column(p, "M-17 0V-62L-6 -74L3 -60L17 -68V0Z"), (290, 550, 1), (600, 550, 0.85), (930, 550, 0.9));
        // The bowl is drawn after the flame and starts at y = -56, so it hides the flame's root at
        // -52.
        Put(p, p => p.Glow(0, -72, 50, "#FFC05A", 0.7)
            .Fill("M0 -52C-26 -56 -12 -78 0 -98C6 -80 28 -58 0 -52Z", p.Gradient("#FF8A3A", "#FFE870"))
            .Fill("M-22 -56H22L7 -38V-8L16 0H-16L-7 -8V-38Z", "#A8845C"), (450, 550, 1), (1030, 550, 1));
        Put(p, Rock("#849488"), (70, 550, 0.9), (680, 550, 0.7));
    }

    protected override void Ground(Picture p)
    {
        // This dark base shows between the blocks as mortar.
        p.Fill(Box(0, Surface, Width, 151), "#38484E");
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column <= 12; column++)
            {
                // Blocks of 86 by 27 sit on a grid of 90 by 31, which leaves joints 4 wide. Odd
                // rows move left by 45, so row 1, column 0 starts at x = -43 and the joints are
                // staggered. The shade deepens with each row and varies in steps of three: row 4
                // with remainder 2 gives 0.56 + 0.12 = 0.68.
                p.Fill(Box(column * 90 - row % 2 * 45 + 2, Surface + 2 + row * 31, 86, 27, 5),
                    Darker("#A4AC98", 0.14 * row + 0.06 * ((column + row) % 3)));
            }
        }

        // Moss hangs over the blocks from the surface line, so it has to follow the loops.
        Scatter(p, 9, Surface, Surface, p => p.Fill("M-26 0H26Q26 14 14 11Q8 26 -2 14Q-22 20 -26 0Z", Moss));
        Edge(p);
    }

    static Picture Column(Picture p, string shaft) => p.Fill(shaft, "#C4C8AC").Line("M-7 -12V-56M7 -12V-54", "#84948C", 3)
        .Fill(Box(-25, -12, 50, 12, 3), "#DCDCBC");
}
