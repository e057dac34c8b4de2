/*
 * Builds the drawing recipes for thirty-one weapons, one for each of levels 0 to 30. As each entry
 * is a Korean name and a lambda that draws on the Picture passed in, creating the array only
 * stores the recipes. Simple tools are mostly outlines with Line details, while later entries
 * bring in more of the shared leaves, flowers, glows and gradients from Ornaments and WeaponParts.
 * Weapons stand upright about x = 0 with the tip at negative y, and a one-sided or crossed design
 * is moved or turned through Placed.
 */
using static Krel.AssetGen.Growth.Ornaments;
using static Krel.AssetGen.Growth.Palette;
using static Krel.AssetGen.Growth.WeaponParts;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Growth;

/// <summary>The weapons of levels 0 to 30: makeshift tools, soldiers' steel and the first enchanted arms.</summary>
static class MortalWeapons
{
    /// <summary>
    /// The index of an entry equals its level, 0 to 30, so keep the order and count. Painting order
    /// hides joints: the spiked mace fans spikes whose bases lie 42 from the centre, then covers
    /// them with an orb of radius 52. Its angles skip from 140 to 220 to leave room for the shaft.
    /// The woodcutter's axe gets its bright edge from a 44-wide line that Marked cuts off at the
    /// head's outline. The twin daggers are one dagger turned by 30 inside Paired, so the mirrored
    /// copy crosses it. Colours may be Palette names or hex strings, as on the rusty dagger.
    /// </summary>
    public static readonly Exhibit[] All =
    [
        new("나무 막대기", p => p.Sprig(44, -80, 0.9, 30)
            .Shape("M-12 160Q-4 70 -14 10Q-20 -70 -8 -156Q4 -168 14 -154Q4 -80 8 -34L40 -86L53 -76L12 0Q22 80 14 162Q0 172 -12 160Z", Wood)
            .Line("M-2 -120L-4 -80M2 40L4 80M3 112V130", Bark, 4)),
        new("나무 몽둥이", p => p.Shape("M30 -70L60 -88L66 -68L28 -38Z", Bark)
            .Shape(Both("M0 -176Q54 -174 44 -96Q18 30 13 156L0 156"), Wood).Grip(84, 66, Cream).Orb(0, 162, 19, Wood)
            .Line("M16 -140V-104M-8 -60V-20M6 10V40", Bark, 5).Line("M-22 -146Q-30 -124 -24 -92", White, 7, 0.5)),
        new("연습용 목검", p => p.Blade("M0 -180Q25 -166 25 -130L23 80L0 80", Tan).Line("M-9 -90V-40M10 -10V40", Wood, 4)
            .Hilt(BarGuard, Wood, Cream)),
        new("돌도끼", p => p.Haft(-168, Wood).Edge("M-46 -124L-10 -136L62 -158L88 -112L82 -64L58 -42L-10 -78L-50 -86Z", Stone)
            .Line("M58 -128L46 -102L60 -76", Iron, 4).Tube("M-16 -134L16 -76M16 -138L-16 -78", Tan, 8)),
        new("대나무 창", p => p.Sprig(12, -50, 1, 50, Lime).Sprig(10, -44, 0.8, 100).Shape("M-16 190L-16 -206Q14 -176 16 -124L16 190Z", Green)
            .Outlined("M-16 -206Q14 -176 16 -124Q-14 -130 -16 -206Z", Cream).Line("M-6 -104V176", White, 5, 0.4)
            .Collar(-50, Lime).Collar(36, Lime).Collar(122, Lime)),
        new("녹슨 단검", p => p.Placed(0, -30, 1, 0, q => q
            .Marked("M0 -112L30 -50L30 -22L16 -12L30 0L28 80L-28 80L-30 34L-18 24L-30 14L-30 -50Z", Stone, r => r
                .Line("M0 -100V80", Steel, 5)
                .Fill(Circle(-20, -40, 19) + Circle(24, 44, 22) + Circle(-10, 56, 7) + Circle(10, -60, 6), "#B5602F"))
            .Hilt(BarGuard, "#A8683F", Bark))),
        new("사냥꾼의 활", p => p.Bow("M0 -66Q100 -64 156 34L142 40Q90 -42 0 -42", 146, 34, Wood, Steel)),
        new("농부의 쇠스랑", p => p.Haft(-70, Tan).Tube("M-42 -176V-112Q-42 -80 0 -80Q42 -80 42 -112V-176M0 -196V-70", Stone, 11)
            .Collar(-62, Iron)),
        new("대장장이 망치", p => p.Haft(-156, Wood).Grip(96, 76, Bark).Edge("M-84 -104L-30 -140L44 -140L44 -70L-30 -70Z", Iron, Stone)
            .Edge(Box(40, -148, 38, 86, 9), Stone)),
        new("나무꾼의 도끼", p => p.Haft(-172, Tan).Grip(100, 72, Bark)
            .Marked("M-34 -140L20 -140L74 -160Q106 -100 80 -36Q52 -82 16 -86L-34 -86Z", Red,
            q => q.Line("M72 -170Q104 -100 78 -30", Snow, 44))),
        new("견습 기사의 검", p => p.Blade("M0 -186L26 -144L26 80L0 80", Steel).Hilt(BarGuard, Iron, Bark)),

        new("강철 장검", p => p.Blade("M0 -216L25 -164L22 40L32 56L24 80L0 80", Steel).Line("M0 -120V60", Iron, 7)
            .Hilt(DroopGuard, Steel, Blue)),
        new("도적의 쌍단검", p => p.Paired(side => side.Placed(-4, -6, 0.86, 30, q => q
            .Edge("M-20 80Q-34 -60 22 -160Q20 -90 36 -30L22 -20L32 0L20 10L24 80Z", Steel).Hilt(BarGuard, Gold, Green)))),
        new("파수꾼의 창", p => p.Shape("M8 -76L92 -62L66 -40L96 -14L8 -18Z", Green).Pole(-100, Wood, Steel)
            .Blade("M0 -220Q16 -176 36 -134L12 -96L0 -96", Steel).Collar(-90, Gold)),
        new("가시 철퇴", p => p.Pole(-80, Bark, Steel).Fanned(0, -112, [0, 48, 96, 140, 220, 264, 312], q => q
                .Blade("M0 -88L17 -42L0 -42", Steel))
            .Orb(0, -112, 52, Iron).Jewel(6, -106, 15, Steel).Collar(-54, Gold)),
        new("사막의 곡도", p => p.Edge("M-18 80Q-8 -20 -26 -104L-6 -114Q-14 -160 -36 -192Q76 -140 52 -30Q42 30 20 80Z", Steel)
            .Line("M20 -90Q26 -30 8 40", Gold, 5).Hilt(HornGuard, Gold, Red)),
        new("떡갈나무 지팡이", p => p.Glow(4, -126, 66, Lime).Sprig(-34, -100, 1, -80).Sprig(8, -20, 0.9, 55, Lime)
            .Tube("M0 190Q10 60 -2 -50Q-52 -90 -44 -140Q-26 -192 24 -176Q62 -156 48 -110", Wood, 20).Orb(2, -126, 23, Lime)
            .Grip(60, 54, Green)),
        new("양날 전투 도끼", p => p.Pole(-150, Bark, Steel).Blade("M0 -204L15 -146L0 -146", Steel)
            .Edge(Both("M0 -116Q44 -116 62 -162Q136 -90 72 -12Q50 -66 0 -66"), Stone, Snow).Shape(Box(-19, -132, 38, 84, 10), Iron)
            .Orb(0, -90, 11, Green)),
        new("강철 석궁", p => p.Line(Both("M122 -34L0 30"), Ink, 10).Line(Both("M122 -34L0 30"), Cream, 4).Tube("M16 66Q46 80 32 110", Iron, 7)
            .Shape(Both("M0 -124L19 -124L19 70L14 104L30 180L0 186"), Wood)
            .Edge(Both("M0 -116Q86 -112 134 -30L118 -24Q70 -82 0 -82"), Stone)
            .Collar(44, Gold).Tube("M0 24V-140", Green, 7).Blade("M0 -196L22 -136L0 -144", Steel)),
        new("근위대 미늘창", p => p.Pole(-130, Blue, Gold).Edge("M0 -118Q-50 -126 -82 -70Q-44 -92 0 -80Z", Steel)
            .Edge("M0 -116L34 -116L66 -152Q112 -94 76 -28L36 -78L0 -78Z", Steel).Blade("M0 -226L22 -160L10 -126L0 -126", Steel)
            .Shape(Box(-16, -130, 32, 70, 9), Gold).Jewel(0, -96, 9, Red)),
        new("기사단장의 대검", p => p.Blade("M0 -210L44 -158L38 20L28 34L42 52L34 80L0 80", Steel)
            .Outlined(Both("M0 -120L11 -100L11 76L0 76"), Blue, 4)
            .Hilt("M0 64L52 72L66 56L82 86L66 116L52 100L0 108", Gold, Blue, Green)),

        new("장미 레이피어", p => p.Blade("M0 -226L13 -140L15 70L0 70", Snow, Pink).Tube("M40 90Q74 150 6 174", Gold, 7)
            .Hilt("M0 52Q44 54 54 98L0 98", Gold, Wine).Line("M12 44Q-34 14 0 -8Q30 -30 -10 -62", Green, 6)
            .Sprig(-14, 68, 0.9, -70).Sprig(14, 68, 0.9, 70).Bloom(0, 70, 30, Red)
            .Line("M0 70q12 -8 10 8q-12 14 -24 -4q0 -20 20 -18", Wine, 4)),
        new("독사의 단검", p => p.Edge("M-24 80Q-50 40 -26 0Q-6 -30 -26 -70Q-38 -120 8 -186Q0 -120 24 -82Q46 -40 26 -2Q8 34 26 80Z", Green, Lime)
            .Grip(92, 76, Indigo).Finial(176, Violet, Lime).Tube("M-62 112Q-64 72 -24 86Q50 116 58 58", Violet, 17)
            .Line("M60 16V0l-7 -9m7 9l7 -9", Red, 4)
            .Shape("M60 14Q92 46 60 62Q28 46 60 14Z", Violet).Fill(Circle(52, 40, 4) + Circle(68, 40, 4), Yellow)),
        new("자수정 지팡이", p => p.Pole(-70, Indigo, Steel, Violet).Fanned(0, -66, [-36, 36], q => q.Blade("M0 -104L18 -76L10 0L0 0", Magenta))
            .Radiant("M0 -220L32 -168L20 -70L0 -70", Pink, Violet, Indigo).Shape(Both("M0 -78L22 -72L52 -92Q46 -44 0 -36"), Steel)
            .Jewel(0, -58, 9, Violet)),
        new("파도의 삼지창", p => p.Pole(-70, Blue, Steel, Cyan)
            .Blade("M0 -222L24 -164L11 -168L11 -92Q44 -90 42 -128L28 -124L54 -182Q92 -66 14 -54L0 -36", Ice, Cyan, Blue)
            .Orb(0, -70, 13, Snow)),
        new("룬 망치", p => p.Pole(-160, Night, Steel, Cyan).Edge(Box(-62, -138, 124, 86, 8), Indigo, Violet)
            .Paired(q => q.Edge("M54 -148L84 -148L96 -130L96 -60L84 -42L54 -42Z", Stone))
            .Glow(0, -95, 44, Cyan).Line("M0 -120L18 -96L0 -70L-18 -96ZM-34 -110V-82M34 -110V-82M0 -100V-92", Ice, 6)),
        new("요정의 잎새 활", p => p.Paired(q => q.Sprig(40, -60, 1.2, 30, Lime).Sprig(84, -36, 1.2, 52).Sprig(132, 20, 1, 80, Lime))
            .Bow("M0 -72Q96 -76 126 0Q136 26 166 30Q124 64 106 14Q80 -46 0 -42", 132, 38, Teal, Lime).Bloom(0, -56, 25, Pink)),
        new("그림자 낫", p => p.Placed(30, 0, 1, 0, q => q.Pole(-172, Night, Violet, Violet)
            .Edge("M0 -168Q-140 -172 -178 -20Q-110 -116 0 -108Z", Night, Violet).Shape("M10 -156L48 -146L10 -120Z", Violet)
            .Orb(0, -138, 22, Indigo))),
        new("벚꽃 태도", p => p.Edge("M-16 84Q-8 -80 -30 -208Q18 -178 22 -110Q28 -10 18 84Z", Pink, White).Grip(90, 94, Wine).Collar(184, Gold)
            .Shape(Ellipse(0, 86, 42, 13), Gold).Bloom(0, 76, 22, Pink).Bloom(62, -64, 21, Pink).Bloom(-54, -16, 17, Snow)
            .Sprig(52, 20, 0.4, 40, Pink)),
        new("서리 도끼", p => p.Pole(-150, Blue, Snow, Ice).Fanned(0, -100, [0, -60, -108], q => q.Blade("M0 -92L18 -48L10 0L0 0", Ice))
            .Edge("M0 -124L40 -130L52 -180L76 -146L100 -134L98 -104L120 -80L98 -56L100 -28L74 -28L48 6L42 -62L0 -76Z", Cyan)
            .Orb(0, -100, 22, Blue)
            .Fanned(68, -90, [0, 60, 120], q => q.Line("M0 -18V18", White, 5))),
        new("수정 대검", p => p.Radiant("M0 -222L40 -160L30 -96L52 -108L36 -20L58 -34L32 80L0 80", Pink, Violet, Indigo)
            .Line("M-34 -156L0 -128L34 -156M-26 -84L0 -46L26 -84M-30 -8L0 30L30 -8", White, 4, 0.6)
            .Hilt(SpikeGuard, Steel, Indigo, Magenta)),
    ];
}
