/*
 * Maps each goods key to a function that paints its icon. Simple goods call one motif, such as
 * Coin or Exp, while the rest layer shapes from back to front. The three tickets differ only in
 * the colour and emblem they pass to Ticket, which keeps them recognisable as one family. Emblems
 * such as the temple, the demon and the crossed swords also appear in IconMenus, so a change to
 * one of those motifs alters the menu icon as well.
 */
using static Krel.AssetGen.Icons.IconColors;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Icons;

/// <summary>Currencies and tickets, named by their goods key.</summary>
sealed class IconGoods : IconSet
{
    /// <summary>
    /// A key names the goods it stands for, so renaming one renames the icon, and a repeated key
    /// would replace the earlier entry without an error. Shapes are balanced about x = 64: the
    /// pillars of ruin_point are 9 wide and start at 42, 59.5 and 77, so their centres are 46.5, 64
    /// and 81.5. In pvp_point the swords are drawn at 0.46, which turns a half width of 64 into
    /// about 29 and fits them into the red disc of radius 32.
    /// </summary>
    protected override Dictionary<string, Action<Picture>> Drawings { get; } = new()
    {
        ["gold"] = p => p.Coin(),
        ["crystal"] = p => p.Marked("M64 7L103 41L89 120H39L25 41Z", Cyan, g => g
            .Highlight("M64 7L49 47L25 41Z").Fill("M64 7L79 47L72 120H56L49 47Z", White, 0.35)
            .Fill("M79 47L103 41L89 120H72Z", Blue, 0.5)).Sparkle(50, 46, 13),
        ["ruby"] = p => p.Marked("M35 19H93L119 51L64 116L9 51Z", Red, g => g
            .Fill("M35 19L43 51H9ZM64 19L85 51H43Z", White, 0.4).Fill("M43 51H85L64 116Z", White, 0.16)
            .Fill("M85 51H119L64 116Z", "#8A0A34", 0.45)).Sparkle(42, 40, 13),
        ["exp"] = p => p.Exp(),
        ["card_piece"] = p => p.At(64, 64, 1, -8, g => g.Piece(Gold).Fill("M54 50L66 66L54 82L42 66Z", White)),
        ["card_piece_magic"] = p => p.At(62, 66, 0.95, 82, g => g.Piece(Purple)).Fill(Star(62, 58, 18, 8), White)
            .Detail(IconMotifs.SparklePath(106, 22, 18), Cyan),
        ["ruin_point"] = p => p.Shape("M42 11H86L117 42V86L86 117H42L11 86V42Z", "#2CC4AE").Line(Circle(64, 64, 39), "#12786F", 4)
            .Fill("M64 35L90 52V57H38V52Z" + Box(42, 61, 9, 20) + Box(59.5, 61, 9, 20) + Box(77, 61, 9, 20) + Box(39, 84, 50, 7, 2), White)
            .Shine("M21 45L45 21"),
        ["ruin_ticket"] = p => p.Ticket("#2CC4AE", g => g.Temple()),
        ["pvp_ticket"] = p => p.Ticket("#F5475E", g => g.CrossedSwords()),
        ["pvp_point"] = p => p.Mirrored(g => g.Shape("M22 9H50L74 48H44Z", Blue)).Shape(Circle(64, 77, 43), Gold)
            .Detail(Circle(64, 77, 32), Red).At(64, 77, 0.46, 0, g => g.CrossedSwords()),
        ["torch_light"] = p => p.At(64, 64, 1, 16, g => g.Shape("M51 76H77L70 121H58Z", Wood).At(64, 37, 0.62, 0, f => f.Flame())
            .Shape("M39 66H89L82 84H46Z", Stone)),
        ["sealed_stone"] = p => p.Marked("M46 10L88 15L112 52L106 102L72 119L26 109L14 56Z", "#7A76B5", g => g
                .Fill("M46 10L88 15L44 28L26 60L14 56Z", White, 0.35).Fill("M112 52L106 102L72 119L95 94Z", Ink, 0.25))
            .Glow(63, 66, 44, "#F08CFF").Line("M63 68C74 68 74 52 62 52C42 52 42 84 64 84C94 84 92 38 62 38", "#FBE0FF", 6)
            .Line("M92 22L86 36M22 90L34 92L40 108", Ink, 4),
        ["guild_point"] = p => p.Shield(Gold, Blue).Detail(Star(64, 63, 24, 12), Gold),
        ["guild_member_point"] = p => p.Shape(Star(64, 64, 58, 48, 12), Gold).Detail(Circle(64, 64, 38), "#2FAE62")
            .Fill(Circle(64, 51, 13) + "M42 87C42 60 86 60 86 87Q64 97 42 87Z", White),
        ["guild_boss_ticket"] = p => p.Ticket(Purple, g => g.Demon()),
        ["card"] = p => p.At(64, 64, 1, 8, g => g.Card(Blue)),
        ["goods"] = p => p.Shape("M50 42L34 14Q46 8 54 16Q64 5 74 16Q82 8 94 14L78 42Z", Tan)
            .Shape("M50 40H78C104 56 116 80 112 100Q108 118 64 118Q20 118 16 100C12 80 24 56 50 40Z", Tan)
            .Shape(Box(42, 35, 44, 13, 6), Red).Detail(Star(64, 84, 23, 12), "#FFE04A").Shine("M28 84Q30 70 40 60"),
    };
}
