/*
 * Maps the name of each control icon to a function that paints it, in coordinates centred on (64,
 * 64). Most glyphs go through a few helpers, so line weight, colour and base shapes stay alike:
 * Stroke for line glyphs, Disc for round badges, and Speaker, Bubble and Padlock for pairs that
 * differ in one detail. Each helper returns the picture, so an entry can add its own marks on top.
 * Gear computes its outline instead of listing it.
 */
using static Krel.AssetGen.Icons.IconColors;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Icons;

/// <summary>Light glyphs for buttons, made to be read on the dark menus.</summary>
sealed class IconControls : IconSet
{
    /// <summary>
    /// Runs from upper left to lower right across the bubble, and is drawn after it so that the red
    /// bar lies on top.
    /// </summary>
    const string Slash = "M22 20L106 108";

    /// <summary>
    /// The table is built once per instance. Entries use index syntax, so a repeated key would
    /// silently replace the earlier drawing instead of throwing. Spacing is worked out by hand: the
    /// battery's three cells are 20 wide and start at 23, 48 and 73, which leaves gaps of 5 and the
    /// same margin inside the dark box from 18 to 98.
    /// </summary>
    protected override Dictionary<string, Action<Picture>> Drawings { get; } = new()
    {
        ["close"] = p => Stroke(p, "M30 30L98 98M98 30L30 98"),
        ["check"] = p => Stroke(p, "M22 68L51 96L106 34"),
        ["plus"] = p => Stroke(p, "M64 23V105M23 64H105"),
        ["minus"] = p => Stroke(p, "M23 64H105"),
        ["arrow_left"] = p => Stroke(p, "M82 24L42 64L82 104"),
        ["arrow_right"] = p => Stroke(p, "M46 24L86 64L46 104"),
        ["arrow_up"] = p => Stroke(p, "M24 82L64 42L104 82"),
        ["arrow_down"] = p => Stroke(p, "M24 46L64 86L104 46"),
        ["lock"] = p => Padlock(p, "M42 58V40A22 22 0 0 1 86 40V58"),
        ["unlock"] = p => Padlock(p, "M42 58V34A21 21 0 0 1 83 28"),
        ["help"] = p => Disc(p).Line("M47 49C47 27 82 27 82 49C82 62 64 61 64 74", Ink, 12).Fill(Circle(64, 94, 7.5), Ink),
        ["info"] = p => Disc(p).Line("M64 59V94", Ink, 14).Fill(Circle(64, 36, 8.5), Ink),
        ["search"] = p => Stroke(p, Circle(54, 54, 34) + "M80 80L108 108", 13).Shine("M37 52A18 18 0 0 1 52 37"),
        ["refresh"] = p => Stroke(p, "M101 79A40 40 0 1 1 92 36", 14).Shape("M112 16V58H70Z", Glyph).Line("M82 28L94 39", "#EBF0FD", 14),
        ["settings"] = p => p.Shape(Gear(), Glyph).Outlined(Circle(64, 64, 17), Slate),
        ["menu"] = p => Stroke(p, "M24 30H104M24 64H104M24 98H104", 14),
        ["send"] = p => p.Shape("M116 14L92 110L63 90L47 110L42 76L10 60Z", Glyph).Fill("M112 19L44 76L48 105L58 84Z", Stone),
        ["block"] = p => Stroke(p, Circle(64, 64, 45) + "M33 33L95 95", 13),
        ["clock"] = p => Disc(p).Line("M64 33V66L86 79", Ink, 10).Line("M23 64h5M100 64h5M64 100v5", Slate, 5),
        ["spinner"] = p => Stroke(p, "M64 20A44 44 0 1 1 20 64", 14),
        ["hand"] = p => p.Shape("M42 72V18A11 11 0 0 1 64 18V48C68 39 81 42 81 52C87 45 97 49 97 58C104 53 112 58 112 67V82Q112 98 100 108H52" +
                                "L19 76C11 66 24 55 34 64Z", White)
            .Line("M64 48V66M81 52V68M97 58V71", Ink, 4).Shape(Box(48, 105, 56, 16, 6), Cyan),
        ["sound_on"] = p => Stroke(Speaker(p), "M83 49Q93 64 83 79M98 32Q122 64 98 96", 8),
        ["sound_off"] = p => Speaker(p).Tube("M86 50L113 78M113 50L86 78", Red, 9),
        ["chat"] = p => Bubble(p),
        ["chat_off"] = p => Bubble(p).Tube(Slash, Red, 10),
        ["megaphone"] = p => Stroke(p.Shape("M33 76L44 110H62L54 76Z", Stone)
            .Shape("M10 52Q10 44 18 44H40L92 16Q100 12 100 22V106Q100 116 92 112L40 84H18Q10 84 10 76Z", Glyph)
            .Fill(Box(34, 44, 8, 40, 3), Slate), "M110 46L120 38M112 64H123M110 82L120 90", 7),
        ["sleep"] = p => Stroke(p.Shape("M54 16A51 51 0 1 0 111 82C70 96 38 58 54 16Z", Glyph), "M82 20H108L82 50H108", 7),
        ["battery"] = p => p.Shape(Box(102, 51, 18, 26, 5), Glyph).Shape(Box(8, 33, 100, 62, 13), Glyph).Fill(Box(18, 43, 80, 42, 5), Ink)
            .Fill(Box(23, 48, 20, 32, 3) + Box(48, 48, 20, 32, 3) + Box(73, 48, 20, 32, 3), Glyph),
        ["exit"] = p => Stroke(p, "M66 19H28Q19 19 19 28V100Q19 109 28 109H66M52 64H108M88 42L110 64L88 86", 12),
    };

    /// <summary>
    /// The default thickness suits bare signs such as the plus; glyphs with finer detail or several
    /// strokes pass a smaller value so that their gaps stay open.
    /// </summary>
    static Picture Stroke(Picture p, string path, double thickness = 18) => p.Tube(path, Glyph, thickness);

    static Picture Disc(Picture p) => p.Shape(Circle(64, 64, 53), Glyph);

    /// <summary>
    /// Its right edge is at x = 67, which leaves the space beyond for the sound waves or the red
    /// cross.
    /// </summary>
    static Picture Speaker(Picture p) => p.Shape("M11 46H33L67 18V110L33 82H11Z", Glyph);

    /// <summary>
    /// The shackle goes first because its ends reach y = 58 and the body, which starts at 55, has
    /// to cover them. The open lock passes a path whose right end stops in the air at (83, 28).
    /// </summary>
    static Picture Padlock(Picture p, string shackle) => p.Tube(shackle, Stone, 11).Shape(Box(21, 55, 86, 62, 13), Glyph)
        .Fill(Circle(64, 80, 10), Ink).Line("M64 82V99", Ink, 9);

    static Picture Bubble(Picture p) => p.Shape("M34 18H94Q117 18 117 41V69Q117 92 94 92H60L32 114V92Q11 90 11 69V41Q11 18 34 18Z", Glyph)
        .Fill(Circle(39, 56, 7.5) + Circle(64, 56, 7.5) + Circle(89, 56, 7.5), Ink);

    /// <summary>
    /// Eight teeth, 45 degrees apart, give 32 corners. Each tooth rises from radius 41 to 56 and
    /// falls back, and the straight line to the next tooth forms the valley.
    /// </summary>
    static string Gear()
    {
        (int Degrees, int Radius)[] tooth = [(-15, 41), (-9, 56), (9, 56), (15, 41)];
        return "M" + string.Join("L", Enumerable.Range(0, 8).SelectMany(i => tooth.Select(corner =>
        {
            // Sine for x and minus cosine for y put 0 degrees at the top and turn clockwise. The
            // second corner of the first tooth, -9 degrees at radius 56, becomes "55.2 8.7".
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(i * 45 + corner.Degrees));
            return $"{64 + corner.Radius * sin:0.#} {64 - corner.Radius * cos:0.#}";
        }))) + "Z";
    }
}
