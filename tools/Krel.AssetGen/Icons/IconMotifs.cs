/*
 * Extends Picture with ready-made drawings that icon code chains together. The drawing methods
 * append elements to the picture they are given and return that same picture, so the order of
 * calls is the order of painting and later parts cover earlier ones. Motifs are laid out around
 * (64, 64), which At relies on to place, turn and shrink one inside another. Those built with
 * Mirrored also need a picture 128 wide, because it reflects about the picture's middle, not the
 * motif's.
 */
using static Krel.AssetGen.Icons.IconColors;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Icons;

/// <summary>Things that appear in several icons, each drawn to fill a 128 × 128 square.</summary>
static class IconMotifs
{
    public const string BoltPath = "M80 7L24 73H56L46 121L105 50H71Z";
    public const string DropPath = "M64 8C76 32 104 54 104 81A40 39 0 0 1 24 81C24 54 52 32 64 8Z";
    public const string FlamePath = "M62 7C68 28 84 34 90 52Q97 46 98 37C120 70 112 120 64 120C22 120 10 82 30 50Q33 60 40 63C38 40 48 22 62 7Z";
    public const string FlameCorePath = "M64 62C70 76 84 82 84 96A20 16 0 0 1 44 96C44 82 58 76 64 62Z";
    const string ShieldPath = "M64 9Q86 23 110 23C113 72 100 102 64 120C28 102 15 72 18 23Q42 23 64 9Z";

    /// <summary>
    /// The tips lie r from the centre, while each side's control point sits only r / 8 out, which
    /// pinches the waist. With (64, 64) and r = 16 the first side runs from (64, 48) to (80, 64) by
    /// way of (66, 62).
    /// </summary>
    public static string SparklePath(double x, double y, double r) =>
        $"M{x} {y - r}Q{x + r / 8:0.#} {y - r / 8:0.#} {x + r} {y}Q{x + r / 8:0.#} {y + r / 8:0.#} {x} {y + r}" +
        $"Q{x - r / 8:0.#} {y + r / 8:0.#} {x - r} {y}Q{x - r / 8:0.#} {y - r / 8:0.#} {x} {y - r}Z";

    /// <summary>Draws a motif with its middle at (x, y), turned clockwise by the angle in degrees.</summary>
    public static Picture At(this Picture p, double x, double y, double scale, double angle, Action<Picture> draw) =>
        p.Group($"translate({x:0.#} {y:0.#}) rotate({angle:0.#}) scale({scale:0.##}) translate(-64 -64)", draw);

    /// <summary>
    /// Ends its gradient on the plain colour and fixes the outline at 4, where Shape darkens the
    /// bottom and uses the picture's own outline width, so small parts look lighter and finer than
    /// the body under them.
    /// </summary>
    public static Picture Detail(this Picture p, string path, string color) => p.Outlined(path, p.Gradient(Lighter(color), color), 4);

    public static Picture Shine(this Picture p, string path) => p.Line(path, White, 5, 0.7);

    public static Picture Sparkle(this Picture p, double x, double y, double r) => p.Fill(SparklePath(x, y, r), White);

    /// <summary>A shape whose markings stay inside its outline.</summary>
    public static Picture Marked(this Picture p, string path, string color, Action<Picture> markings) =>
        p.Shape(path, color).Clipped(path, markings).Line(path);

    /// <summary>
    /// The deep star goes first and 4 lower than the pale one of the same size, leaving a dark edge
    /// below it.
    /// </summary>
    public static Picture Coin(this Picture p) => p.Shape(Circle(64, 64, 52), Gold).Line(Circle(64, 64, 36), DeepGold, 5)
        .Fill(Star(64, 68, 24, 12), DeepGold).Fill(Star(64, 64, 24, 12), "#FFF1A0").Shine("M22 52A44 44 0 0 1 48 23");

    public static Picture Bolt(this Picture p, string color) => p.Marked(BoltPath, color, g => g.Highlight("M80 7L24 73H44Z"));

    public static Picture Flame(this Picture p) =>
        p.Outlined(FlamePath, p.Gradient("#FFB02E", Orange, "#F2381F")).Fill(FlameCorePath, p.Gradient("#FFD84A", "#FFF7B8"));

    public static Picture Drop(this Picture p, string color) => p.Shape(DropPath, color).Shine("M37 82Q37 66 50 51");

    public static Picture FacetedStar(this Picture p, string color) => p.Marked(Star(64, 69, 58, 29), color, g =>
    {
        for (var i = 0; i < 5; i++)
        {
            // The triangle joins the centre, the top tip and the inner corner to its left: 29 ×
            // sin 36° = 17 across and 29 × cos 36° = 23.5 up from (64, 69) give (47, 45.5). It
            // must change with the star's radii; the 72° turns repeat it on the other arms.
            g.Group($"rotate({i * 72} 64 69)", arm => arm.Fill("M64 69V11L47 45.5Z", White, 0.35));
        }
    });

    /// <summary>
    /// Reaches from y = -10 to y = 134, so it needs turning or shrinking to fit the square: at 45°
    /// the tip lands near (116, 12). The guard comes last because it hides the joint between blade
    /// and grip.
    /// </summary>
    public static Picture Sword(this Picture p) => p.Shape(Box(57, 90, 14, 32, 4), Wood).Shape(Circle(64, 125, 9), Gold)
        .Marked("M64 -10L80 12V88H48V12Z", Steel, g => g.Fill("M64 -10V88H40V0Z", White, 0.75))
        .Shape(Box(34, 84, 60, 15, 7), Gold);

    public static Picture Shield(this Picture p, string rim, string face) => p.Shape(ShieldPath, rim)
        .Detail("M64 24Q80 33 97 35C97 70 88 91 64 105C40 91 31 70 31 35Q48 33 64 24Z", face)
        .Fill("M64 27Q49 35 33 37C34 70 42 90 64 102Z", White, 0.2);

    public static Picture Card(this Picture p, string color) => p.Shape(Box(25, 11, 78, 106, 11), color)
        .Line(Box(36, 22, 56, 84, 5), White, 3, 0.55).Fill(SparklePath(64, 64, 31), White).Fill("M64 44L78 64L64 84L50 64Z", White);

    public static Picture Piece(this Picture p, string color) => p.Shape(
        "M16 36H42C28 4 78 4 64 36H92V62C124 48 124 98 92 84V114H64C76 86 30 86 42 114H16Z", color).Shine("M26 66V46H36");

    /// <summary>
    /// The emblem is drawn at half size about (56, 64), so a full 128 square spans x = 24 to 88 and
    /// stays clear of the dashed tear line at 94. It tilts with the ticket.
    /// </summary>
    public static Picture Ticket(this Picture p, string color, Action<Picture> emblem) => p.At(64, 64, 0.98, -16, g => g
        .Shape("M18 29H110Q117 29 117 36V53A11 11 0 0 0 117 75V92Q117 99 110 99H18Q11 99 11 92V75A11 11 0 0 0 11 53V36Q11 29 18 29Z", color)
        .Line("M94 39v5M94 54v5M94 69v5M94 84v5", White, 4, 0.8).At(56, 64, 0.5, 0, emblem));

    public static Picture Temple(this Picture p) => p.Fill(Box(26, 50, 76, 52), "#2A3152")
        .Shape(Box(23, 52, 18, 50) + Box(55, 52, 18, 50) + Box(87, 52, 18, 50), Steel)
        .Shape("M64 11L116 42V54H12V42Z", Steel).Shape(Box(11, 100, 106, 16, 4), Stone).Detail(Circle(64, 37, 8), Cyan);

    public static Picture CrossedSwords(this Picture p) => p.Mirrored(g => g.At(64, 64, 0.94, 43, s => s.Sword()));

    public static Picture Skull(this Picture p) => p
        .Shape("M64 13C100 13 114 36 114 60Q114 84 93 91V106Q93 115 84 115H44Q35 115 35 106V91Q14 84 14 60C14 36 28 13 64 13Z", "#EDEFF8")
        .Fill(Ellipse(43, 63, 13, 15) + Ellipse(85, 63, 13, 15) + "M64 76L72 91H56Z", Ink).Line("M54 103V114M74 103V114", Ink, 5)
        .Fill(Circle(46, 63, 4) + Circle(82, 63, 4), Red);

    /// <summary>
    /// Horns come before the head so that it covers their roots; eyes and fangs come after the
    /// mouth and lie over it.
    /// </summary>
    public static Picture Demon(this Picture p) => p.Mirrored(g => g.Shape("M28 58Q4 40 17 9Q24 30 50 35Z", Cream))
        .Shape("M64 28C96 28 110 50 110 76C110 104 90 118 64 118C38 118 18 104 18 76C18 50 32 28 64 28Z", "#E8344E")
        .Fill("M38 90Q64 98 90 90Q84 109 64 109Q44 109 38 90Z", Ink)
        .Mirrored(g => g.Detail("M31 56L57 69Q52 81 40 78Q30 73 31 56Z", "#FFE64A").Fill(Circle(46, 70, 4), Ink)
            .Fill("M44 93L56 95L50 105Z", White));

    public static Picture Banner(this Picture p, string color) => p.Shape("M27 22H101V119L64 99L27 119Z", color)
        .Line("M37 32V102L64 87L91 102V32", White, 3, 0.5).Tube("M18 19H110", Gold, 8).Detail(Star(64, 59, 23, 11), Gold);

    public static Picture Person(this Picture p, string color) =>
        p.Shape("M20 116C20 62 108 62 108 116Z", color).Shape(Circle(64, 43, 30), Cream)
            .Fill(Ellipse(53, 44, 4, 5.5) + Ellipse(75, 44, 4, 5.5), Ink).Line("M58 56Q64 61 70 56", Ink, 4);

    /// <summary>
    /// The letters are open strokes drawn twice along one path, 13 wide and then 6.5, which leaves
    /// a dark rim of 3.25 on each side. Both copies of the path must stay equal.
    /// </summary>
    public static Picture Exp(this Picture p) => p.Shape("M64 8L113 36V92L64 120L15 92V36Z", Green)
        .Highlight("M64 15L106 39L64 28L22 39Z")
        .Line("M41 50H28V78H41M28 64H39M52 50L71 78M71 50L52 78M83 78V50H92A8.5 8.5 0 0 1 92 67H83", "#146B3A", 13)
        .Line("M41 50H28V78H41M28 64H39M52 50L71 78M71 50L52 78M83 78V50H92A8.5 8.5 0 0 1 92 67H83", White, 6.5);

    public static Picture Boosted(this Picture p, Action<Picture> subject) =>
        p.At(55, 56, 0.88, 0, subject).Shape("M98 64L122 92H109V120H87V92H74Z", Orange);

    /// <summary>
    /// The coloured header is larger than the page on three sides; Marked clips it, so only its
    /// lower edge, at y = 48, shows its own outline.
    /// </summary>
    public static Picture Calendar(this Picture p, string color) =>
        p.Marked(Box(13, 21, 102, 95, 13), "#F4F6FF", g => g.Detail(Box(0, 0, 128, 48), color)).Tube("M40 13V28M88 13V28", Steel, 6);

    public static Picture Screen(this Picture p) => p.Tube("M48 12L64 30L80 12", Steel, 3).Shape(Box(10, 30, 108, 84, 16), Purple)
        .Detail(Box(22, 42, 84, 60, 8), "#34407A").Fill("M53 55L83 72L53 89Z", White);

    public static Picture Hero(this Picture p) => p.Shape("M28 48L5 30L9 48L4 66Z", Red)
        .Marked(Circle(71, 66, 51), "#FFDFA6", g => g.Detail("M10 42Q70 20 130 42V58Q70 36 10 58Z", Red))
        .Fill(Ellipse(69, 71, 6, 9) + Ellipse(98, 71, 6, 9), Ink).Fill(Circle(71, 67, 2.5) + Circle(100, 67, 2.5), White)
        .Fill(Ellipse(53, 87, 9, 6) + Ellipse(107, 86, 6, 5), Pink, 0.85).Line("M75 89Q84 98 93 89", Ink, 4.5).Shine("M50 28Q58 23 68 23");
}
