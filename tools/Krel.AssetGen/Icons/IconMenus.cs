/*
 * Maps the name of each menu entry to a function that paints its icon, centred on (64, 64). Some
 * entries are a single motif, such as Temple, Demon or CrossedSwords, and so match the tickets in
 * IconGoods that carry the same emblem. Others are composed here, with Mirrored taking the left
 * half of a symmetric part. The booster entries hand their picture to Boosted, which gives them a
 * common treatment; two of them reuse Exp and Coin, so they follow the currency icons when those
 * motifs change.
 */
using static Krel.AssetGen.Icons.IconColors;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Icons;

/// <summary>Tabs, side-menu entries, boosters and the window icon.</summary>
sealed class IconMenus : IconSet
{
    /// <summary>
    /// Within an entry the order of calls is the stacking order, and overlaps hide loose ends: the
    /// tower's flagpole runs to y = 34, and the battlement drawn later starts at 30. Some numbers
    /// depend on each other. The bars of stat_point all end at 117 (86 + 31, 62 + 55, 22 + 95), so
    /// a new height needs a new top. The awning of piece_shop spans 108 units in four scallops of
    /// 27, twice the arc radius of 13.5. In no_ads the screen shrinks to 0.9 and moves up and left
    /// to make room for the red badge.
    /// </summary>
    protected override Dictionary<string, Action<Picture>> Drawings { get; } = new()
    {
        ["app"] = p => p.Hero(),
        ["growth"] = p => p.Bolt(Gold),
        ["deck"] = p => p.At(47, 62, 0.84, -15, g => g.Card(Purple)).At(80, 67, 0.84, 12, g => g.Card(Gold)),
        ["shop"] = p => p.Shape(Box(12, 60, 104, 53, 6), Wood).Shape("M12 62V48Q12 18 42 18H86Q116 18 116 48V62Z", Tan)
            .Mirrored(g => g.Detail("M26 62V42Q26 26 34 19H46Q39 28 39 42V62Z" + Box(26, 62, 13, 51), Gold))
            .Line("M12 62H116").Shape(Box(51, 48, 26, 33, 6), Gold).Line("M64 60V69").Shine("M55 29H73"),
        ["weapon"] = p => p.At(64, 64, 1, 45, g => g.Sword()),
        ["ruin"] = p => p.Temple(),
        ["collection"] = p => p.Shape("M20 100H104V118H31Q20 118 20 107Z", Cream)
            .Marked("M34 10H108V99H32Q20 99 20 108V24Q20 10 34 10Z", Blue, g => g.Fill(Box(10, 0, 28, 120), Ink, 0.3))
            .Detail(Star(72, 55, 25, 12), Gold).Detail("M76 101H94V123L85 117L76 123Z", Red),
        ["relic"] = p => p.Mirrored(g => g.Tube("M44 32C12 20 8 58 30 64", Gold, 5)).Shape(Box(40, 106, 48, 13, 5), Gold)
            .Marked("M47 20H81Q76 38 88 46C114 66 98 96 78 106H50C30 96 14 66 40 46Q52 38 47 20Z", "#2CC4AE",
                g => g.Detail(Box(10, 62, 108, 20), Gold))
            .Shape(Box(38, 10, 52, 14, 6), Gold).Detail("M64 56L77 72L64 88L51 72Z", Red),
        ["pet"] = p => p.Mirrored(g => g.Shape("M16 58Q12 30 20 14Q42 18 56 36Z", "#FFB054").Fill("M24 44L25 26L42 36Z", Pink))
            .Marked(Ellipse(64, 72, 54, 43), "#FFB054", g => g.Fill(Ellipse(64, 102, 32, 28), Cream).Line("M64 30V46M51 30L53 42M77 30L75 42", Wood, 5))
            .Mirrored(g => g.Fill(Ellipse(41, 69, 7, 9), Ink).Fill(Circle(43, 65, 3), White).Fill(Ellipse(27, 85, 8, 5), Pink)
                .Line("M64 84Q62 98 52 92", Ink, 4))
            .Fill("M57 78H71L64 87Z", Ink),
        ["costume"] = p => p.Shape(Ellipse(64, 97, 56, 19), "#8C45D6")
            .Marked("M30 94C40 66 44 22 74 11Q98 8 110 36Q94 28 85 34C84 54 92 74 98 94Q64 108 30 94Z", Purple,
                g => g.Detail("M20 72Q64 92 108 72V112H20Z", Gold))
            .Fill(Star(65, 55, 14, 6.5), "#FFF1A0"),
        ["boss"] = p => p.Demon(),
        ["pvp"] = p => p.CrossedSwords(),
        ["tower"] = p => p.Detail("M62 6H92L84 14L92 22H62Z", Red).Line("M62 6V34", Ink, 5)
            .Marked("M38 56H90L97 119H31Z", Stone, g => g.Line("M30 74H50M76 84H98M30 98H44M70 68H82", Slate, 4))
            .Shape("M26 30H42V41H55V30H73V41H86V30H102V52L92 61H36L26 52Z", Steel).Detail("M52 119V101A12 12 0 0 1 76 101V119Z", Wood),
        ["guild"] = p => p.Banner(Blue),
        ["ranking"] = p => p.Mirrored(g => g.Tube("M34 28H15Q14 60 42 62", Gold, 5)).Shape(Box(56, 74, 16, 28), Gold)
            .Shape("M31 13H97V42C97 90 31 90 31 42Z", Gold).Shape(Box(35, 98, 58, 20, 5), Wood).Fill(Box(52, 105, 24, 6, 3), Gold)
            .Fill(Star(66, 44, 17, 8), White).Shine("M41 24V44"),
        ["stat_point"] = p => p.Shape(Box(12, 86, 30, 31, 5), Cyan).Shape(Box(49, 62, 30, 55, 5), Green).Shape(Box(86, 22, 30, 95, 5), Gold)
            .Tube("M33 17V53M15 35H51", White, 9),
        ["my_stat"] = p => p.Shape(Box(8, 22, 112, 84, 13), Steel).Detail(Box(18, 35, 46, 58, 8), Blue).At(41, 68, 0.44, 0, g => g.Person(Red))
            .Line("M76 44H107", Red, 9).Line("M76 64H96", Blue, 9).Line("M76 84H103", "#2FAE62", 9),
        ["piece_shop"] = p => p.Shape(Box(19, 44, 90, 73, 6), "#4B5A9C")
            .Marked("M22 13H106L118 46A13.5 12 0 0 1 91 46A13.5 12 0 0 1 64 46A13.5 12 0 0 1 37 46A13.5 12 0 0 1 10 46Z", White,
                g => g.Fill("M0 13H43L36 50V62H0ZM64 13H85L92 50V62H64Z", Red))
            .At(65, 86, 0.45, 0, g => g.Piece(Gold)),
        ["trans"] = p => p.Mirrored(g => g.Shape("M52 58Q28 48 7 20Q2 44 14 54Q6 56 8 60Q12 72 24 74Q20 80 24 84Q34 92 50 86Z", "#D6F8FF"))
            .At(64, 72, 0.74, 0, g => g.FacetedStar(Gold)).Sparkle(64, 16, 12),
        ["quest"] = p => p.Shape(Box(25, 20, 78, 86), Cream).Shape(Box(14, 10, 100, 19, 9) + Box(14, 99, 100, 19, 9), Tan)
            .Line("M64 44V68", Red, 13).Fill(Circle(64, 86, 7), Red),
        ["daily_quest"] = p => p.Shape(Box(19, 17, 90, 103, 11), Tan).Detail(Box(30, 30, 68, 79, 4), "#F4F6FF")
            .Shape(Box(44, 9, 40, 22, 7), Stone)
            .Line("M39 54l7 7l11 -15M39 86l7 7l11 -15", "#2FAE62", 7).Line("M67 56H88M67 88H88", Slate, 7),
        ["mail"] = p => p.Shape(Box(10, 25, 108, 80, 11), Cream).Line("M17 98L48 66M111 98L80 66", Tan, 4).Line("M15 30L64 73L113 30", Ink, 5)
            .Detail(Circle(64, 71, 12), Red),
        ["attendance"] = p => p.Calendar(Red).Line("M41 81L58 98L88 65", "#2FAE62", 13),
        ["gift"] = p => p.Mirrored(g => g.Shape("M64 40C50 0 18 10 30 30Q38 40 64 40Z", Gold)).Shape(Box(20, 58, 88, 60, 7), Red)
            .Shape(Box(12, 39, 104, 25, 6), "#FF4D70").Detail(Box(53, 39, 22, 79), Gold).Shine("M22 49H40"),
        ["coupon"] = p => p.Ticket(Gold, g => g.Line(Circle(36, 36, 17) + Circle(92, 92, 17) + "M98 20L30 108", "#C21238", 16)),
        ["hottime"] = p => p.At(64, 63, 1.04, 0, g => g.Flame()).Shape(Circle(65, 85, 28), White).Line("M65 70V86L76 92"),
        ["video"] = p => p.Screen(),
        ["no_ads"] = p => p.At(58, 56, 0.9, 0, g => g.Screen()).Shape(Circle(95, 95, 26), Red)
            .Line("M85 85L105 105M105 85L85 105", White, 8),
        ["booster_speed"] = p => p.Boosted(g => g.Shape("M56 18L120 64L56 110Z", Blue).Shape("M10 18L74 64L10 110Z", Cyan).Shine("M21 40V66")),
        ["booster_exp"] = p => p.Boosted(g => g.Exp()),
        ["booster_gold"] = p => p.Boosted(g => g.Coin()),
        ["server"] = p => p.Marked(Circle(64, 64, 53), "#35A6FF", g => g
            .Fill("M14 30Q40 8 58 20Q68 34 52 42Q38 48 46 60Q66 64 60 82Q56 100 44 104Q34 88 34 72Q12 62 14 30Z", Green)
            .Fill("M96 20Q74 36 84 50Q70 62 84 72Q92 78 92 98Q122 86 120 50Z", Green)).Shine("M25 46A44 44 0 0 1 44 26"),
        ["forum"] = p => p.Shape("M66 48H102Q119 48 119 65V84Q119 98 106 100V117L86 101H66Q49 101 49 84V65Q49 48 66 48Z", Green)
            .Shape("M28 13H74Q93 13 93 32V55Q93 74 74 74H46L24 92V74Q9 71 9 55V32Q9 13 28 13Z", White).Line("M28 35H74M28 53H58", Slate, 7),
        ["crown"] = p => p.Shape("M23 98L14 40L42 62L64 24L86 62L114 40L105 98Z", Gold)
            .Shape(Circle(15, 37, 8) + Circle(64, 21, 9) + Circle(113, 37, 8), Gold).Shape(Box(19, 94, 90, 17, 6), "#F5A40F")
            .Detail("M64 58L75 73L64 88L53 73Z", Red).Detail(Circle(37, 79, 6) + Circle(91, 79, 6), Cyan),
        ["star"] = p => p.FacetedStar(Gold),
        ["warning"] = p => p.Shape("M54 18Q64 3 74 18L117 96Q124 113 106 113H22Q4 113 11 96Z", Gold).Line("M64 44V74", Ink, 12)
            .Fill(Circle(64, 95, 7.5), Ink),
    };
}
