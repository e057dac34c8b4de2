/*
 * Builds a pet from extension methods that paint on the given Picture and return it, so calls
 * chain and a later call covers an earlier one. Outlines are written as right halves for Both, and
 * limbs, ears and cheeks at positive x for Paired, so an edit touches one side only. Eyes and
 * Cheeks are the common base of the faces: Smile, Muzzle and DragonHead call them. Y grows
 * downwards, with the default skull from -58 to 28 and the feet ending near 85.
 */
using static Krel.AssetGen.Growth.Ornaments;
using static Krel.AssetGen.Growth.Palette;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Growth;

/// <summary>Pieces of a big-headed creature facing the player, inside ±92 about the origin. Draw tail, body, ears, head, face.</summary>
static class PetParts
{
    const string Skull = "M0 -58C34 -58 52 -36 52 -10C52 18 28 28 0 28";
    /// <summary>
    /// Starts and ends at x = 0 like Skull, so the halves meet on the centre line; a new half for
    /// Head must do the same. Its spikes carry the cheeks out to x = 64, where Skull stops at 52.
    /// </summary>
    public const string TuftedSkull = "M0 -58Q44 -58 50 -20L64 -6L52 -2L58 10Q28 30 0 30";

    /// <summary>
    /// Hind feet go under the body and front paws over it. The paws are filled as a closed shape
    /// but lined with an open path, so no line crosses the leg where it joins the body. Without a
    /// paws colour they take the fur colour.
    /// </summary>
    public static Picture Sitting(this Picture p, string fur, string belly, string? paws = null) => p
        .Paired(q => q.Shape(Ellipse(33, 72, 17, 12), paws ?? fur))
        .Marked(Both("M0 10L24 12Q42 40 36 66Q32 80 0 80"), fur, q => q.Fill(Ellipse(0, 52, 20, 30), belly))
        .Paired(q => q.Fill("M6 52V74q0 10 10 10t11 -10V50Z", paws ?? fur).Line("M6 54V74q0 10 10 10t11 -10V52", Ink, 4.5));

    public static Picture Head(this Picture p, string fur, Action<Picture>? markings = null, string half = Skull) =>
        p.Marked(Both(half), fur, q =>
        {
            // Markings come before the highlight, so even a patch that covers the whole skull
            // leaves the shine visible.
            markings?.Invoke(q);
            q.Line("M-38 -32Q-32 -44 -20 -48", White, 5, 0.55);
        });

    public static Picture Eyes(this Picture p, double y = -12, double gap = 21, string iris = "#56628F")
    {
        // A loop instead of Paired keeps both glints on the same side of their eyes, as if lit
        // from one place: with a gap of 21 the eyes sit at -21 and 21, the glints at -23 and 19.
        foreach (var x in new[] { -gap, gap })
        {
            p.Fill(Ellipse(x, y, 7.5, 9.5), Ink).Fill(Ellipse(x, y + 4, 4.6, 3.6), iris).Fill(Circle(x - 2, y - 3.5, 3.2), White);
        }

        return p;
    }

    public static Picture Cheeks(this Picture p, double y = 4, double gap = 34) => p
        .Paired(q => q.Fill(Ellipse(gap, y, 8, 5), "#FF6F91", 0.65));

    /// <summary>
    /// Moves the origin to (x, y) and sets the whole face from there, so eyes, cheeks and mouth
    /// shift together. Cheeks stay 11 further out than the eyes: a gap of 21 puts them at 32.
    /// </summary>
    public static Picture Smile(this Picture p, double x, double y, double gap = 21) =>
        p.Placed(x, y, 1, 0, q => q.Eyes(0, gap).Cheeks(14, gap + 11).Outlined("M-7 11H7Q6 21 0 21T-7 11Z", Red, 3));

    /// <summary>
    /// The nose comes last because it reaches y = 3 and so hides the start of the mouth line at y =
    /// 2. Eyes and cheeks keep their default places, which suit the default skull.
    /// </summary>
    public static Picture Muzzle(this Picture p, string nose = Ink, string iris = "#56628F") =>
        p.Eyes(iris: iris).Cheeks().Line(Both("M0 2Q1 15 11 9"), Ink, 3).Outlined(Both("M0 -3L5 -3L0 3"), nose, 2.5);

    public static Picture Beak(this Picture p, double y, string color = Orange) => p
        .Placed(0, y, 1, 0, q => q.Outlined(Both("M0 -7Q9 -6 12 0L0 12"), color, 4));

    public static Picture Whiskers(this Picture p) => p.Line(Both("M42 -2L62 -6M42 6L60 10"), Ink, 3);

    /// <summary>
    /// The tip is a y value, so a smaller number gives a taller ear, and the inner ear follows 13
    /// lower: -78 gives -65. The base reaches down to y = -28, inside the skull, which has to be
    /// drawn afterwards to cover it.
    /// </summary>
    public static Picture PointedEars(this Picture p, string fur, string inner, int tip = -78) => p.Paired(q => q
        .Shape($"M10 -52Q26 {tip + 6} 46 {tip}Q56 -56 47 -28Z", fur).Fill($"M24 -50L41 {tip + 13}Q46 -54 42 -38Z", inner));

    public static Picture RoundEars(this Picture p, string fur, string inner, double r = 16) =>
        p.Paired(q => q.Shape(Circle(38, -50, r), fur).Fill(Circle(39, -51, r / 2), inner));

    /// <summary>A bushy tail that points up from its root at (x, y).</summary>
    public static Picture Brush(this Picture p, double x, double y, double scale, double turn, string fur, string tip) => p
        .Placed(x, y, scale, turn, q =>
        q.Marked("M0 0C-30 -16 -24 -56 4 -84C8 -62 44 -30 0 0Z", fur, r => r.Fill("M-30 -44L-10 -52L-2 -42L6 -54L30 -44V-90H-30Z", tip)));

    /// <summary>Overlapping balls under one outline: wool, manes and clouds.</summary>
    public static Picture Fluff(this Picture p, double x, double y, double rx, double ry, int tufts, double size, string color)
    {
        // Centres run clockwise from the top of the ellipse: four tufts land at top, right, bottom
        // and left. The plain ellipse added at the end fills the hole in the middle, and is all
        // that is left when tufts is 0.
        var balls = string.Concat(Enumerable.Range(0, tufts).Select(i => Math.SinCos(Math.Tau * i / tufts))
            .Select(at => Circle(x + rx * at.Sin, y - ry * at.Cos, size))) + Ellipse(x, y, rx, ry);
        // The line must come before the fill. The fill then hides its inner half and the seams
        // where balls overlap, which leaves about 5.5 of the 11 units showing around the outside.
        return p.Line(balls, Ink, 11).Fill(balls, p.Gradient(Lighter(color), Darker(color, 0.1)));
    }

    public static Picture BirdFeet(this Picture p) => p.Paired(q => q.Shape(Ellipse(20, 77, 15, 8), Orange));

    /// <summary>
    /// The snout reaches y = 40, past the chin at 30, so it goes in as a marking of Head and not as
    /// a fill of its own. The fangs follow the mouth because they lie on top of it.
    /// </summary>
    public static Picture DragonHead(this Picture p, string scales, string snout, string iris) => p
        .Head(scales, q => q.Fill(Ellipse(0, 18, 33, 22), snout), "M0 -58Q36 -58 46 -34L68 -38L56 -20L68 -12L52 -2Q48 30 0 30")
        .Eyes(-16, 23, iris).Cheeks(-1, 38).Fill(Circle(-7, 3, 2.2) + Circle(7, 3, 2.2), Ink)
        .Outlined("M-13 10H13Q11 24 0 24T-13 10Z", Wine, 3).Fill(Both("M4 11L11 11L8 18Z"), White);

    /// <summary>
    /// Feet are painted first and arms last, so the body overlaps the feet while the arms rest in
    /// front of the belly. The belly stripes take their colour from the belly, so a new belly
    /// colour needs no second choice.
    /// </summary>
    public static Picture DragonBody(this Picture p, string scales, string belly) => p.Paired(q => q.Shape(Ellipse(29, 76, 17, 10), scales))
        .Marked(Both("M0 10L24 12Q46 44 36 68Q28 80 0 80"), scales,
            q => q.Fill(Ellipse(0, 54, 22, 34), belly).Line("M-18 44H18M-20 56H20M-18 68H18", Darker(belly), 2.5))
        .Paired(q => q.Outlined("M34 34Q16 36 18 48Q24 56 38 48", scales, 4.5));
}
