/*
 * Supplies the stat icons as a table from icon name to drawing, which the base class walks, giving
 * each drawing a fresh 128 × 128 picture and writing it under its key. Most of the work is done by
 * the shared motifs; Arrow and Comet are local ones, passed to At as callbacks so that one drawing
 * serves several sizes.
 */
using static Krel.AssetGen.Icons.IconColors;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Icons;

/// <summary>The hero's stats and magic stats.</summary>
sealed class IconStats : IconSet
{
    /// <summary>
    /// A key becomes part of the output name, as "sword" becomes "Icons/sword". Repeating a key
    /// replaces the earlier drawing without an error.
    /// </summary>
    protected override Dictionary<string, Action<Picture>> Drawings { get; } = new()
    {
        ["sword"] = p => p.At(64, 64, 1, 45, g => g.Sword()).Sparkle(38, 30, 14),
        ["flame"] = p => p.Flame(),
        ["lightning"] = p => p.At(64, 64, 1, 8, g => g.Bolt("#FFDD33")).Tube("M17 40L29 46M99 84L111 90M35 17L41 27M86 102L91 112", Cyan, 4),
        ["multishot"] = p => p.At(40, 42, 0.7, 45, Arrow).At(86, 88, 0.7, 45, Arrow).At(66, 62, 1.02, 45, Arrow),
        ["magic_staff"] = p => p.At(64, 64, 1, 40, g => g.Tube("M64 54V126", Wood, 9).Shape("M36 28C36 70 92 70 92 28L64 42Z", Gold)
            .Shape(Circle(64, 22, 22), Purple).Shine("M52 22Q52 11 62 10")).Sparkle(28, 34, 14).Sparkle(102, 94, 11),
        ["mana_drop"] = p => p.Drop("#4A8DFF").Sparkle(72, 86, 18),
        ["mana_burst"] = p => p.Shape(Star(64, 64, 59, 35, 8), Purple).Fill(Star(64, 64, 38, 22, 8), "#92FBFF")
            .Fill(Circle(64, 64, 15), White),
        ["magic_multishot"] = p => p.At(37, 40, 0.58, 0, Comet).At(88, 91, 0.58, 0, Comet).At(73, 55, 0.82, 0, Comet),
        ["shield"] = p => p.Shield(Steel, Blue).Line("M64 44V84M47 60H81", White, 9),
        ["heart"] = p => p.Shape("M64 114C28 90 10 70 10 46C10 14 52 8 64 37C76 8 118 14 118 46C118 70 100 90 64 114Z", Red)
            .Shine("M23 48Q23 32 38 30"),
        ["skull"] = p => p.Skull(),
    };

    static void Arrow(Picture p) => p.Tube("M64 36V104", Tan, 8).Shape("M64 88L78 100V124L64 114L50 124V100Z", Red)
        .Shape("M64 -4L86 42L64 35L42 42Z", Steel);

    /// <summary>
    /// The outline shrinks with the scale given to At: 8 becomes about 4.6 at 0.58 and 6.6 at 0.82.
    /// </summary>
    static void Comet(Picture p) => p.Outlined("M64 21A30 30 0 0 1 107 64Q84 90 52 104L56 90L14 114L38 72L24 76Q38 44 64 21Z", p.Gradient("#DDA2FF", Purple), 8)
        .Fill(Circle(84, 44, 19), "#92FBFF").Fill(Circle(86, 42, 11), White);
}
