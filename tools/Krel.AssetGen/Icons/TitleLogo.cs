/*
 * Paints the logo from back to front into one picture: a sword lying on its side, a ribbon, the
 * letters, then loose sparkles. Letters holds centre lines in each letter's own coordinates, and
 * Lettering strokes them in several passes of different widths to build up rim, depth and face.
 */
using static Krel.AssetGen.Icons.IconColors;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Icons;

/// <summary>The title screen's logo. Its ribbon stays blank for a label.</summary>
sealed class TitleLogo : IAssetGenerator
{
    // Each letter is a centre line, 156 high, thickened when drawn.
    static readonly (string Path, int X, int Y, int Angle)[] Letters =
    [
        ("M0 0V156M88 0L12 80M38 62L92 156", 178, 100, -6),
        ("M0 156V0H42C102 0 102 86 42 86H0M44 88L86 156", 354, 78, -2),
        ("M78 0H0V156H78M0 78H62", 522, 76, 2),
        ("M0 0V156H74", 684, 88, 6),
    ];

    public void Generate(AssetWriter output)
    {
        var p = new Picture(860, 420, 9);
        Sword(p);
        Ribbon(p);
        Lettering(p);
        foreach (var (x, y, r) in new[] { (60, 84, 20), (770, 88, 24), (806, 52, 13) })
        {
            p.Detail(IconMotifs.SparklePath(x, y, r), White);
        }

        output.Picture("Title/logo", p);
    }

    /// <summary>
    /// The guard is painted last to cover the blade's blunt end at x = 104.
    /// </summary>
    static void Sword(Picture p) => p
        .Shape("M30 176Q6 220 22 282L38 262L58 276Q36 226 44 178Z", Red)
        .Shape(Box(28, 156, 76, 32, 6), Wood).Shape(Circle(28, 172, 21), Gold).Detail(Circle(28, 172, 9), Red)
        .Marked("M104 132H792L852 172L792 212H104Z", Steel, g => g.Fill(Box(80, 120, 780, 52), White, 0.8))
        .Shape("M94 100Q124 104 120 172Q124 240 94 244Q76 240 86 222Q96 172 86 122Q76 104 94 100Z", Gold);

    static void Ribbon(Picture p) => p
        .Mirrored(g => g.Shape("M170 330L52 338L86 372L58 410L200 402Z", "#C4123A").Outlined("M140 388L200 402V376Z", "#7A0C2A"))
        .Shape("M136 308Q430 284 724 308L720 390Q430 366 140 390Z", Red)
        .Line("M152 320Q430 297 708 320M154 376Q430 354 706 376", "#FFC9A0", 3, 0.8);

    static void Lettering(Picture p)
    {
        // Fixed coordinates let the letters share one colour run: a height of 156 plus half the
        // 48-wide stroke at either end gives -24 to 180. The id cannot clash with Picture's own,
        // which are "d" and a number.
        p.Raw("""<defs><linearGradient id="gold" gradientUnits="userSpaceOnUse" x1="0" y1="-24" x2="0" y2="180">""" +
              """<stop stop-color="#FFF7B0"/><stop offset="0.48" stop-color="#FFD91F"/><stop offset="0.52" stop-color="#FFBE14"/>""" +
              """<stop offset="1" stop-color="#FF8F14"/></linearGradient></defs>""");

        // Layer by layer, so that no letter's outline covers its neighbour's face.
        void Layer(int drop, Action<Picture, string> draw)
        {
            foreach (var (path, x, y, angle) in Letters)
            {
                // The drop is added before the turn, so the lower copies fall straight down
                // whatever the letter's tilt.
                p.Group($"translate({x} {y + drop}) rotate({angle})", g => draw(g, path));
            }
        }

        Layer(14, (g, path) => g.Line(path, Ink, 80));
        Layer(0, (g, path) => g.Line(path, Ink, 80));
        Layer(13, (g, path) => g.Line(path, "#B85A0A", 56));
        // The 48-wide face leaves a pale rim of 4 inside the 56-wide stroke. The glint at x = -11
        // needs a letter whose stem stands at x = 0.
        Layer(0, (g, path) => g.Line(path, "#FFF3B8", 56).Line(path, "url(#gold)", 48).Line("M-11 -4V30M-11 46v1", White, 9, 0.85));
    }
}
