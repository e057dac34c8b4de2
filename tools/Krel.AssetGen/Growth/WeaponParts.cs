using static Krel.AssetGen.Growth.Ornaments;
using static Krel.AssetGen.Growth.Palette;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Growth;

/// <summary>Pieces of a weapon standing upright: the tip at y = -210, the butt at 200, and |x| + |y| below 245 to fit the picture.</summary>
static class WeaponParts
{
    public const string BarGuard = "M0 76L46 76Q58 87 46 98L0 98";
    public const string HornGuard = "M0 72Q40 82 68 50Q70 104 0 106";
    public const string DroopGuard = "M0 66Q56 66 70 118Q40 96 0 104";
    public const string SpikeGuard = "M0 62L26 74L58 40L54 76L84 88L48 98L44 120L22 104L0 114";
    public const string CrownGuard = "M0 58L18 76L36 54L44 76L74 56Q72 106 20 104L0 116";

    /// <summary>A cutting part with a bright bevel all around.</summary>
    public static Picture Edge(this Picture p, string path, string color, string? bevel = null) =>
        p.Marked(path, color, q => q.Line(path, bevel ?? Lighter(color, 0.7), 21));

    /// <summary>A symmetric blade from its right half, which lies in shade. Colours run from the tip down.</summary>
    public static Picture Blade(this Picture p, string half, params string[] colors) => p
        .Fill(Both(half), p.Gradient(colors.Length > 1 ? colors : [Lighter(colors[0], 0.5), colors[0]]))
        .Clipped(Both(half), q => q.Line(Both(half), White, 19, 0.5))
        .Fill(half, Ink, 0.2).Line(Both(half));

    /// <summary>A blade that sheds light in the colour of its tip.</summary>
    public static Picture Radiant(this Picture p, string half, params string[] colors) => p.Corona(Both(half), colors[0])
        .Blade(half, colors);

    public static Picture Corona(this Picture p, string path, string color) => p.Line(path, color, 38, 0.16).Line(path, color, 22, 0.35);

    public static Picture Grip(this Picture p, double top, double length, string color) => p
        .Marked(Box(-13, top, 26, length, 7), color, q =>
    {
        for (var y = top + 14; y < top + length; y += 16)
        {
            q.Line($"M-13 {y + 4}L13 {y - 4}", Darker(color, 0.45), 4);
        }
    });

    public static Picture Hilt(this Picture p, string guard, string metal, string grip, string? gem = null)
    {
        p.Grip(92, 76, grip).Marked(Both(guard), metal, q => q.Line("M-44 86Q0 76 44 86", White, 6, 0.45));
        return gem is null ? p.Orb(0, 174, 16, metal) : p.Finial(176, metal, gem).Jewel(0, 88, 14, gem);
    }

    public static Picture Finial(this Picture p, double y, string metal, string gem) =>
        p.Placed(0, y, 1, 0, q => q.Shape(Both("M0 -16L14 -16L23 2L0 32"), metal).Jewel(0, 3, 8, gem));

    public static Picture Collar(this Picture p, double y, string metal) => p.Shape(Box(-19, y - 9, 38, 18, 7), metal);

    public static Picture Haft(this Picture p, double top, string color) =>
        p.Shape(Box(-11, top, 22, 190 - top, 10), color).Line($"M-3 {top + 14}V176", White, 4, 0.35);

    /// <summary>A haft with a wrapped grip and metal fittings.</summary>
    public static Picture Pole(this Picture p, double top, string color, string metal, string? gem = null)
    {
        p.Haft(top, color).Grip(74, 62, Darker(color, 0.15)).Collar(70, metal).Collar(138, metal);
        return gem is null ? p.Orb(0, 186, 15, metal) : p.Finial(180, metal, gem);
    }

    /// <summary>A bow that aims up. The limb is the right half, and the string is drawn back from (±reach, y).</summary>
    public static Picture Bow(this Picture p, string limb, int reach, int y, string color, string arrow, string cord = Cream) => p
        .Line(Both($"M{reach} {y}L0 104"), Ink, 10).Line(Both($"M{reach} {y}L0 104"), cord, 4)
        .Marked(Both(limb), color, q => q.Line(Both(limb), White, 15, 0.4))
        .Shape(Both("M0 78L20 98L20 136L0 120"), arrow).Tube("M0 116V-120", Tan, 6)
        .Blade("M0 -184L25 -116L0 -128", arrow);
}
