/*
 * Extends Picture with drawing pieces and named colours that the emblem classes import statically.
 * The extension methods return a Picture, so calls can be chained, and a later call paints over an
 * earlier one. At is the base for placement: it wraps a callback in a group transform, and Around
 * calls it once per turn. Pieces come in two kinds: Sparkle, Bead, Gem and Coin take a position of
 * their own, while Sword, Arrow, Flame, Wing, Cloud and Crescent are drawn around the origin and
 * need At to be moved.
 */
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Cards;

/// <summary>The palette and the small pieces that card pictures share.</summary>
static class CardMotifs
{
    /// <summary>
    /// The colours share the #RRGGBB form. Pieces such as Detail and Flame pass theirs on to
    /// Lighter for a gradient, so changing a constant also moves the tints worked out from it.
    /// </summary>
    public const string Gold = "#FFC61F";
    public const string Yellow = "#FFE95C";
    public const string Orange = "#FF8A24";
    public const string Red = "#F5304F";
    public const string Pink = "#FF7FC4";
    public const string Violet = "#9A55F0";
    public const string Indigo = "#4D3FB5";
    public const string Blue = "#3B86F5";
    public const string Cyan = "#35D6FF";
    public const string Ice = "#BDF6FF";
    public const string Green = "#45CB6A";
    public const string Wood = "#B5702F";
    public const string Bark = "#7C4A28";
    public const string Steel = "#C9D6EE";
    public const string Stone = "#8D97B3";
    public const string Paper = "#FFEDC2";
    public const string Night = "#20263A";

    /// <summary>
    /// Position picks the colour, so the order matters and only indexes 0 to 5 exist. The readonly
    /// keyword protects the array reference, not its elements.
    /// </summary>
    public static readonly string[] RankColors = ["#9AA5BD", "#4FD37A", "#C15CF2", "#F6CA22", "#92FBFF", "#FD204C"];

    /// <summary>Draws a piece that is laid out around the origin.</summary>
    public static Picture At(this Picture p, double x, double y, double degrees, double scale, Action<Picture> draw) =>
        p.Group($"translate({x:0.#} {y:0.#}) rotate({degrees:0.#}) scale({scale:0.##})", draw);

    /// <summary>Repeats a piece evenly around a centre.</summary>
    public static Picture Around(this Picture p, double x, double y, int count, Action<Picture> draw, double start = 0)
    {
        // A count of zero skips the loop and leaves the picture as it was.
        for (var i = 0; i < count; i++)
        {
            // 360.0 keeps the division in floating point, so counts that don't divide 360 still
            // spread evenly. With count 6 and start 30 the turns are 30, 90, 150, 210, 270 and
            // 330. The callback should draw around the origin, usually pointing up, because At
            // turns it there before moving it to the centre.
            p.At(x, y, start + 360.0 * i / count, 1, draw);
        }

        // Returning the same picture lets the caller carry on the chain after the last turn.
        return p;
    }

    /// <summary>
    /// Each ray is a triangle with its tip at the centre and its base length units above it, which
    /// Around then turns into place.
    /// </summary>
    public static Picture Rays(this Picture p, double x, double y, double length, int count, string color, double opacity)
    {
        // Half the base width shrinks as the count grows, so rays and gaps stay about equally
        // wide. A length of 100 with 12 rays gives 12.5, a ray of roughly 14 degrees in each 30
        // degree step.
        var half = length * 1.5 / count;
        return p.Around(x, y, count, q => q.Fill($"M0 0L{-half:0.#} {-length:0.#}H{half:0.#}Z", color, opacity));
    }

    /// <summary>
    /// Four curves join the top, right, bottom and left points at distance r. Each one uses the
    /// centre as its control point, which pulls the sides inwards and leaves four thin tips.
    /// </summary>
    public static Picture Sparkle(this Picture p, double x, double y, double r, string color = White, double opacity = 1) =>
        p.Fill($"M{x:0.#} {y - r:0.#}q0 {r:0.#} {r:0.#} {r:0.#}q{-r:0.#} 0 {-r:0.#} {r:0.#}" +
               $"q0 {-r:0.#} {-r:0.#} {-r:0.#}q{r:0.#} 0 {r:0.#} {-r:0.#}Z", color, opacity);

    /// <summary>
    /// Takes an open path along a lit edge. At 0.7 opacity the colour beneath still shows through,
    /// so call it after the shape it lies on.
    /// </summary>
    public static Picture Shine(this Picture p, string path, double line = 6) => p.Line(path, White, line, 0.7);

    /// <summary>
    /// Darkens whatever is already painted under the path, so it has to follow its shape and stay
    /// within that shape's outline.
    /// </summary>
    public static Picture Shade(this Picture p, string path) => p.Fill(path, Ink, 0.2);

    /// <summary>A shape with a thinner outline, for details.</summary>
    public static Picture Detail(this Picture p, string path, string color) => p.Outlined(path, p.Gradient(Lighter(color, 0.4), color), 5);

    /// <summary>
    /// The highlight sits up and to the left by 0.3 of the radius. For r 10 it is a 2.8 circle
    /// centred 3 left and 3 up, well inside the edge.
    /// </summary>
    public static Picture Bead(this Picture p, double x, double y, double r, string color) =>
        p.Detail(Circle(x, y, r), color).Highlight(Circle(x - r * 0.3, y - r * 0.3, r * 0.28));

    /// <summary>
    /// A diamond 2r tall and 1.6r wide. The highlight fills part of the upper left facet, starting
    /// 5 below the tip and stopping 4 short of the side: for r 20 it runs 12 left of centre where
    /// the gem reaches 16. Keep r above 5, since at 5 that width falls to zero and below it the
    /// highlight flips to the right.
    /// </summary>
    public static Picture Gem(this Picture p, double x, double y, double r, string color) =>
        p.Detail($"M{x} {y - r}l{r * 0.8:0.#} {r}L{x} {y + r}l{-r * 0.8:0.#} {-r}Z", color)
            .Highlight($"M{x} {y - r + 5}V{y}h{4 - r * 0.8:0.#}Z");

    /// <summary>
    /// The inner ring scales with the coin: for r 50 it has radius 29 and width 9, so it covers
    /// 24.5 to 33.5 from the centre.
    /// </summary>
    public static Picture Coin(this Picture p, double x, double y, double r) =>
        p.Detail(Circle(x, y, r), Gold).Line(Circle(x, y, r * 0.58), "#D98A0B", r * 0.18);

    /// <summary>Points up, about 240 long, centred on the origin.</summary>
    public static Picture Sword(this Picture p, string blade, string guard, string grip) => p
        .Shape(Box(-10, 55, 20, 48, 4), grip)
        .Shape("M0 -128L23 -96V52H-23V-96Z", blade).Shade("M0 -121L19 -95V48H0Z").Shine("M-11 -88V10", 5)
        .Shape(Box(-46, 44, 92, 21, 10), guard).Shape(Circle(0, 108, 14), guard);

    /// <summary>Points up, 220 long, centred on the origin.</summary>
    public static Picture Arrow(this Picture p, string head, string feather) => p
        .Detail("M0 56L19 76V110L0 94L-19 110V76Z", feather).Line("M0 -70V94", Ink, 17).Line("M0 -70V94", Paper, 7)
        .Shape("M0 -112L24 -62L0 -70L-24 -62Z", head);

    /// <summary>About 160 by 220, centred on the origin.</summary>
    public static Picture Flame(this Picture p, string outer, string middle, string core) => p
        .Outlined("M4 -112C14 -72 44 -62 48 -26Q62 -36 62 -56C100 0 92 104 0 106C-92 104 -96 10 -56 -44Q-52 -22 -40 -16C-44 -60 -16 -78 4 -112Z",
            p.Gradient(middle, outer))
        .Fill("M2 -42C10 -10 30 -4 30 24Q42 18 46 6C66 50 46 96 0 97C-52 96 -62 50 -40 16Q-36 30 -26 34C-30 0 -10 -14 2 -42Z",
            Lighter(middle, 0.2))
        .Fill("M0 22C34 58 30 94 0 94S-34 58 0 22Z", core);

    /// <summary>Spreads up and to the left of the origin, about 105 wide.</summary>
    public static Picture Wing(this Picture p, string color, string tips) => p
        .Outlined("M0 0C-4 -60 -62 -54 -98 -96Q-112 -62 -88 -40L-102 -42Q-102 -8 -72 2L-86 6Q-76 34 -48 32L-56 42Q-12 62 0 0Z",
            p.Gradient(color, tips))
        .Line("M-88 -40Q-66 -22 -44 -20M-72 2Q-54 8 -36 4M-48 32Q-34 30 -24 22", Darker(tips, 0.35), 5).Shine("M-86 -72Q-66 -54 -42 -45", 5);

    /// <summary>About 200 by 100, centred on the origin.</summary>
    public static Picture Cloud(this Picture p, string color) => p
        .Shape("M-66 44A33 33 0 0 1 -68 -22A44 44 0 0 1 14 -34A34 34 0 0 1 66 -14A29 29 0 0 1 70 44Z", color)
        .Shine("M-52 -20Q-44 -42 -22 -42");

    /// <summary>Opens to the upper right, radius 50.</summary>
    public static Picture Crescent(this Picture p, string color) => p.Shape("M-4 -50A50 50 0 1 0 48 14A40 40 0 0 1 -4 -50Z", color);
}
