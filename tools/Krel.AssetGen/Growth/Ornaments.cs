/*
 * Supplies the building blocks that the weapon recipes chain together, as extension methods that
 * return the Picture so calls can follow one another. Paired, Placed, Fanned and Marked control
 * where a drawing delegate paints, and the remaining pieces are built from them and from Picture's
 * own outlines, fills and lines. Both works on path text instead, adding a mirrored copy by
 * negating each x. Pieces that take a scale are drawn around a local origin and moved by Placed,
 * which wraps them in one transform group. Nothing is stored here; what a call adds lives in the
 * Picture.
 */
using System.Text.RegularExpressions;
using static Krel.AssetGen.Growth.Palette;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Growth;

/// <summary>Pieces shared by weapons, pets and relics. All of them are drawn about the axis x = 0.</summary>
static partial class Ornaments
{
    /// <summary>A path plus its mirror image; only absolute M, L, Q and C. An open half that ends on the axis makes one shape.</summary>
    public static string Both(string half) => half + Coordinates()
        .Replace(half, pair => $"{-int.Parse(pair.Groups[1].Value)} {pair.Groups[2]}");

    /// <summary>
    /// Runs the delegate twice, first as drawn and then with x negated, so it must give the same
    /// result on both runs. A jewel at (70, -60) also appears at (-70, -60). Where the two overlap,
    /// the mirrored copy lies on top.
    /// </summary>
    public static Picture Paired(this Picture p, Action<Picture> draw) => p.Group("scale(1)", draw).Group("scale(-1 1)", draw);

    /// <summary>
    /// The transform applies from right to left: scale, then turn about the local origin, then
    /// shift. With x 10, y 20, scale 0.5 and turn 90, the point (0, -100) becomes (0, -50), then
    /// (50, 0), then (60, 20). Positive turns are clockwise as y points down. Scale is rounded to
    /// two decimals, the other values to one.
    /// </summary>
    public static Picture Placed(this Picture p, double x, double y, double scale, double turn, Action<Picture> draw) =>
        p.Group($"translate({x:0.#} {y:0.#}) rotate({turn:0.#}) scale({scale:0.##})", draw);

    /// <summary>Repeats a piece about a centre, once for each angle.</summary>
    public static Picture Fanned(this Picture p, double x, double y, int[] angles, Action<Picture> draw) =>
        angles.Aggregate(p, (picture, angle) => picture.Placed(x, y, 1, angle, draw));

    /// <summary>An outlined shape with markings that stay inside it.</summary>
    public static Picture Marked(this Picture p, string path, string color, Action<Picture> markings) =>
        p.Shape(path, color).Clipped(path, markings).Line(path);

    /// <summary>
    /// Gradient runs first on the same picture, and its result is passed where Outlined otherwise
    /// takes a plain colour. The colours keep the order given.
    /// </summary>
    public static Picture Blended(this Picture p, string path, params string[] colors) => p.Outlined(path, p.Gradient(colors));

    /// <summary>
    /// The highlight sits up and to the left and scales with r. Its far edge is about 0.42r + 0.26r
    /// = 0.68r from the centre, so it stays inside the ball at any size.
    /// </summary>
    public static Picture Orb(this Picture p, double x, double y, double r, string color) =>
        p.Shape(Circle(x, y, r), color).Fill(Circle(x - r * 0.3, y - r * 0.3, r * 0.26), White, 0.8);

    /// <summary>
    /// A diamond 2r wide and 2.7r high with a lit upper left facet. The outline follows r / 2.6 but
    /// is held between 3 and 6: r = 6 gives 3 instead of 2.3, r = 12 gives 4.6 and r = 20 gives 6
    /// instead of 7.7.
    /// </summary>
    public static Picture Jewel(this Picture p, double x, double y, double r, string color) =>
        p.Outlined($"M{x} {y - r * 1.35:0.#}L{x + r} {y}L{x} {y + r * 1.35:0.#}L{x - r} {y}Z", color, Math.Clamp(r / 2.6, 3, 6))
            .Highlight($"M{x} {y - r:0.#}V{y}H{x - r * 0.72:0.#}Z");

    /// <summary>
    /// The inner radius of 0.28r makes the four rays thin; a larger factor would fatten the star
    /// towards a square. The default value requires White to be a compile-time constant.
    /// </summary>
    public static Picture Twinkle(this Picture p, double x, double y, double r, string color = White) => p
        .Fill(Star(x, y, r, r * 0.28, 4), color);

    /// <summary>
    /// A wide faint ring under a thin lighter one gives the glow. The wide line adds 6.5 on either
    /// side of r, so r = 98 covers 91.5 to 104.5. It has no x because it is centred on the axis;
    /// call it before the parts it should stand behind.
    /// </summary>
    public static Picture Nimbus(this Picture p, double y, double r, string color) =>
        p.Line(Circle(0, y, r), color, 13, 0.3).Line(Circle(0, y, r), Lighter(color), 4.5);

    /// <summary>
    /// Dividing the line width by the root of the scale lets outlines grow more slowly than the
    /// flame: at scale 1.5 the width is 4.08 in the group and 6.1 after scaling. The scale must
    /// therefore be above zero. The core is yellow for Orange and Red and white otherwise, a
    /// pattern that needs both to be constants.
    /// </summary>
    public static Picture Blaze(this Picture p, double x, double y, double scale, string color = Orange, double turn = 0) =>
        p.Placed(x, y, scale, turn, q => q
            .Outlined("M2 -44Q4 -26 18 -16L23 -26Q38 4 22 19Q0 34 -21 19Q-36 2 -19 -22L-13 -12Q-14 -32 2 -44Z",
                q.Gradient(Lighter(color), color), 5 / Math.Sqrt(scale))
            .Fill("M0 -12Q22 12 7 20Q-22 22 0 -12Z", color is Orange or Red ? Yellow : White, 0.9));

    /// <summary>
    /// The leaf grows from its stem at (x, y) to a tip 56 above it, so turn swings it about the
    /// stem: 90 points right and -90 left. The half outline starts and ends at x = 0, which lets
    /// Both close it into one leaf.
    /// </summary>
    public static Picture Sprig(this Picture p, double x, double y, double scale, double turn, string color = Green) =>
        p.Placed(x, y, scale, turn, q => q.Outlined(Both("M0 0Q30 -22 0 -56"), q.Gradient(Lighter(color), color), 5 / Math.Sqrt(scale))
            .Line("M0 -6V-34", Darker(color), 3));

    /// <summary>
    /// All petal outlines are drawn before any fill, so the fills hide the ink where petals overlap
    /// and only the outer contour stays. Merging the two fans would leave ink across neighbouring
    /// petals. Petals reach 0.6r + 0.45r = 1.05r, and the 8-wide line adds 4: about 35.5 for r =
    /// 30. The yellow disc covers the gap in the middle.
    /// </summary>
    public static Picture Bloom(this Picture p, double x, double y, double r, string color) => p
        .Fanned(x, y, [0, 72, 144, 216, 288], q => q.Line(Circle(0, -r * 0.6, r * 0.45), Ink, 8))
        .Fanned(x, y, [0, 72, 144, 216, 288], q => q.Fill(Circle(0, -r * 0.6, r * 0.45), color))
        .Fill(Circle(x, y, r * 0.3), Yellow);

    /// <summary>A pair of feathered wings rooted at (±x, y), each about 100 long at scale 1.</summary>
    public static Picture Plumes(this Picture p, double x, double y, double scale, string tip, string root = White, double turn = 0) =>
        p.Paired(side => side.Placed(x, y, scale, turn, q => q
            .Outlined("M0 -6Q14 -44 50 -52Q78 -58 98 -78Q104 -46 78 -32L94 -32Q88 -6 62 -4L74 3Q60 20 40 14L44 24Q14 32 0 12Z",
                q.Gradient(tip, root), 5.5 / Math.Sqrt(scale))
            .Line("M78 -32L52 -24M62 -4L42 -6M40 14L28 8", Darker(tip, 0.4), 3.5)
            .Highlight("M10 -8Q22 -38 56 -44Q32 -28 26 -4Z")));

    /// <summary>A pair of bat wings, placed like <see cref="Plumes"/>.</summary>
    public static Picture Membranes(this Picture p, double x, double y, double scale, string skin, string bone, double turn = 0) =>
        p.Paired(side => side.Placed(x, y, scale, turn, q => q
            .Outlined("M0 -6L44 -66Q88 -56 100 -6Q80 -22 68 8Q48 -8 38 22Q20 6 0 18Z",
                q.Gradient(Lighter(skin), skin), 5.5 / Math.Sqrt(scale))
            .Line("M44 -60L67 0M44 -60L38 12", Darker(skin, 0.45), 3.5)
            .Outlined("M-2 -8L38 -62L38 -80L52 -68Q90 -58 100 -6Q80 -48 47 -53L4 4Z", bone, 4.5)));

    /// <summary>
    /// The shape runs from -36 to 36 around its origin, so it turns about its middle. The line
    /// width is not corrected for scale here: 4.5 becomes 6.75 at scale 1.5 and 3.15 at 0.7.
    /// </summary>
    public static Picture Bolt(this Picture p, double x, double y, double scale, double turn) =>
        p.Placed(x, y, scale, turn, q => q.Outlined("M10 -36L-18 6L-2 6L-10 36L18 -8L2 -8Z", Yellow, 4.5));

    /// <summary>
    /// The base rests on y and the middle point rises 40 times the scale above it. The gem comes
    /// last so it lies on the gold; its centre at -13 and half height of 8.1 keep it between -21.1
    /// and -4.9, clear of the base line.
    /// </summary>
    public static Picture Coronet(this Picture p, double y, double scale, string gem = Red) => p.Placed(0, y, scale, 0, q => q
        .Shape(Both("M0 0L24 0L32 -32L14 -19L0 -40"), Gold).Jewel(0, -13, 6, gem));

    /// <summary>
    /// Matches two whole numbers parted by one space, which Both reads as x and y: "L58 -64" turns
    /// into "L-58 -64". Path halves must keep to that form. A decimal such as "1.5 20" would match
    /// only from the 5 and give "1.-5 20", and a lone H or V number is not mirrored.
    /// </summary>
    [GeneratedRegex(@"(-?\d+) (-?\d+)")]
    private static partial Regex Coordinates();
}
