/*
 * Builds the drawing recipes for thirty weapons, one for each of levels 31 to 60. An entry pairs a
 * Korean name with a lambda that chains drawing calls on the Picture it is given, so setting up
 * the array draws nothing until a lambda is invoked. The calls come from Picture itself, from the
 * shared pieces in Ornaments and from WeaponParts, with colours from Palette. Every recipe works
 * in the same space: x = 0 is the weapon's long axis and negative y points towards the tip.
 * Recipes share no state, so one can be edited without touching another.
 */
using static Krel.AssetGen.Growth.Ornaments;
using static Krel.AssetGen.Growth.Palette;
using static Krel.AssetGen.Growth.WeaponParts;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Growth;

/// <summary>The weapons of levels 31 to 60: the arms of kings, of gods and of the immortals.</summary>
static class FabledWeapons
{
    /// <summary>
    /// Entries stand in level order, so inserting or moving one shifts those after it. Within a
    /// recipe later calls paint over earlier ones: wings and halos come first, gems last. Blade and
    /// Radiant get half outlines starting and ending at x = 0; Edge and Shape get whole ones,
    /// wrapped in Both when symmetric. Scythes are shifted by Placed to balance a one-sided blade:
    /// with 34, a blade end at x = -160 lands at -126. The light and dark sword clips two winged
    /// pairs to x -200..0 and 0..200, because Plumes and Membranes both draw on either side.
    /// </summary>
    public static readonly Exhibit[] All =
    [
        new("황금 왕의 검", p => p.Radiant("M0 -222L40 -156L27 -132L30 24L44 44L30 80L0 80", Yellow, Gold).Line("M0 -140V30", Wine, 9)
            .Jewel(0, -140, 12, Red).Hilt(CrownGuard, Gold, Wine, Red).Paired(q => q.Orb(74, 52, 10, Red).Orb(36, 52, 8, Snow))),
        new("타오르는 화염검", p => p.Radiant("M0 -226Q10 -180 30 -160L40 -180Q58 -130 38 -92L58 -112Q68 -50 40 -16L62 -30Q64 40 26 80L0 80",
                Orange, Red, Orange)
            .Fill(Both("M0 -160Q26 -100 12 -60Q32 0 14 76L0 76"), Yellow).Hilt(HornGuard, Wine, Night, Yellow)),
        new("번개의 창", p => p.Pole(-50, Blue, Gold, Yellow).Corona("M0 -200V-60", Yellow)
            .Edge("M14 -224L-50 -120L-14 -122L-40 -62L-12 -66L0 -30L52 -110L20 -106L48 -164L10 -158Z", Gold)
            .Shape(Both("M0 -52L58 -64L28 -26L0 -14"), Blue).Jewel(0, -36, 10, Ice).Bolt(-66, 20, 0.9, 0).Bolt(62, 24, 0.7, 20)),
        new("태양의 지팡이", p => p.Pole(-60, Red, Gold, Orange).Glow(0, -118, 104, Yellow).Shape(Star(0, -118, 88, 50, 12), Orange)
            .Shape(Circle(0, -118, 50), Gold).Orb(0, -118, 33, Yellow).Shape(Both("M0 -44Q36 -34 64 -52Q50 -8 0 -10"), Gold)
            .Jewel(0, -28, 9, Red)),
        new("용암 망치", p => p.Pole(-100, Night, Orange, Red).Blaze(0, -160, 1.35)
            .Marked(Both("M0 -138L40 -136L52 -152L86 -146L108 -94L94 -36L54 -30L40 -48L0 -46"), Night, q => q.Glow(0, -92, 90, Red)
                .Paired(r => r
                .Line("M0 -92L38 -104L58 -84L104 -98M58 -84L68 -36M38 -104L62 -146", Orange, 10)
                .Line("M0 -92L38 -104L58 -84L104 -98", Yellow, 4)))
            .Orb(0, -92, 22, Orange)),
        new("초승달 낫", p => p.Placed(34, 0, 1, 0, q => q.Pole(-120, Indigo, Gold, Ice)
            .Edge("M26 -96C46 -210 -190 -210 -160 10C-128 -110 -40 -136 26 -96Z", Gold).Shape(Star(0, -112, 38, 19), Ice)
            .Line("M-66 -112V-60", Cream, 3).Outlined(Star(-66, -44, 20, 10), Yellow, 5))),
        new("황금 매의 활", p => p.Plumes(26, -56, 1.15, Gold, Cream, 38)
            .Bow("M0 -78Q96 -70 132 14L172 44L122 40Q80 -42 0 -40", 128, 38, Gold, Red)
            .Shape(Both("M0 -106L12 -82L0 -76"), Orange).Shape(Both("M0 -88Q34 -80 26 -46L14 -48L0 -26"), Snow)
            .Fill(Both("M5 -72L18 -66L16 -56Z"), Ink)),
        new("청룡 언월도", p => p.Pole(-50, Teal, Gold, Red).Tube("M-8 -22Q-56 -20 -52 36", Red, 13)
            .Edge("M-20 -44L-24 -96L-56 -118L-24 -128Q-16 -170 -26 -216Q86 -160 56 -80Q46 -56 20 -44Z", Teal, Snow)
            .Line("M8 -70Q36 -96 12 -116Q2 -136 16 -156", Gold, 7).Shape(Both("M0 -48L16 -48L40 -72L34 -30L44 -12L18 -14L0 4"), Gold)
            .Fill(Both("M6 -26L24 -36L20 -22Z"), Red)),
        new("별똥별 철퇴", p => p.Blaze(-76, -30, 1.5, Orange, -165).Pole(-10, Indigo, Gold, Yellow).Collar(-10, Gold)
            .Tube(Circle(8, -32, 10) + Circle(24, -56, 10) + Circle(30, -84, 10) + Circle(16, -108, 10), Snow, 4)
            .Glow(-48, -96, 72, Yellow).Edge(Star(-48, -96, 70, 38), Gold).Orb(-48, -96, 17, Cyan)),
        new("용뼈 대검", p => p.Membranes(12, 88, 0.85, Red, Cream, 10)
            .Blade("M0 -224L34 -166L26 -136L56 -146L30 -88L62 -98L32 -38L62 -48L30 14L28 80L0 80", Snow, Cream, Tan)
            .Line("M-13 -130L0 -120L13 -130M-15 -80L0 -70L15 -80M-15 -30L0 -20L15 -30", Wood, 5).Grip(100, 68, Wine).Finial(176, Cream, Red)
            .Shape(Both("M0 24L16 30L20 56L38 80L32 102L46 138L16 114L0 118"), Cream).Fill(Both("M6 78L28 84L18 98Z"), Red)
            .Fill(Both("M4 38L10 38L8 50Z"), Ink)),

        new("빙하 여왕의 검", p => p.Fanned(0, 84, [-112, -76, -40, 40, 76, 112], q => q.Radiant("M0 -116L17 -76L8 0L0 0", Ice, Blue))
            .Radiant("M0 -228L26 -170L42 -150L26 -122L34 -20L20 80L0 80", Ice, Snow, Cyan).Hilt(CrownGuard, Snow, Blue, Cyan)
            .Fanned(0, -148, [0, 60, 120], q => q.Line("M0 -20V20", Blue, 5))),
        new("폭풍 날개 도끼", p => p.Plumes(8, 4, 0.85, Teal, White, 46).Pole(-150, Night, Gold, Teal)
            .Radiant("M0 -222L18 -160L0 -110", Ice, Teal)
            .Edge(Both("M0 -108Q50 -110 62 -172Q112 -136 108 -104L126 -104Q128 -70 112 -54L124 -44Q104 -12 68 -2Q60 -62 0 -64"), Teal, Snow)
            .Paired(q => q.Line("M40 -86H80q18 -4 10 -20q-12 -8 -16 4", White, 5)).Shape(Star(0, -86, 46, 26, 4), Gold)
            .Orb(0, -86, 15, Cyan)),
        new("해신의 삼지창", p => p.Nimbus(-96, 78, Cyan).Membranes(8, -18, 0.85, Cyan, Blue, 38).Pole(-60, Teal, Gold, Cyan)
            .Blade("M0 -230L28 -164L13 -168L15 -86Q56 -84 50 -122L34 -118L62 -178L86 -112L74 -116Q88 -50 20 -40L0 -14", Yellow, Gold)
            .Orb(0, -60, 20, Cyan)),
        new("세계수의 지팡이", p => p.Pole(-50, Wood, Gold, Lime).Nimbus(-110, 86, Lime)
            .Fanned(0, -110, [-120, -80, -40, 0, 40, 80, 120], q => q.Sprig(0, -34, 1.2, 0))
            .Fanned(0, -110, [-100, -60, -20, 20, 60, 100], q => q.Sprig(0, -28, 0.95, 0, Lime))
            .Tube(Both("M0 -20Q0 -58 30 -78Q56 -110 22 -146"), Wood, 13).Glow(0, -110, 50, Yellow).Orb(0, -110, 25, Yellow)
            .Bloom(0, -44, 18, Pink).Sprig(10, 30, 0.8, 55).Sprig(-10, 10, 0.8, -55, Lime)),
        new("뇌신의 망치", p => p.Plumes(8, -8, 0.9, Ice, White, 46).Pole(-140, Blue, Gold, Yellow)
            .Radiant("M0 -212L22 -140L0 -130", Yellow, Gold)
            .Edge(Box(-66, -132, 132, 86, 6), Blue, Ice).Paired(q => q.Edge("M54 -136L88 -150Q120 -90 92 -26L54 -42Z", Gold))
            .Bolt(0, -89, 1.5, 0)),
        new("달빛 여신의 활", p => p.Nimbus(-30, 104, Ice).Plumes(66, -30, 1, Violet, White, 52)
            .Bow("M0 -100C100 -100 160 -20 140 76C120 0 70 -50 0 -50", 138, 64, Steel, Cyan, Ice).Orb(0, -74, 27, Yellow)
            .Fill(Circle(9, -66, 6) + Circle(10, -84, 4), Gold)
            .Paired(q => q.Jewel(70, -60, 9, Blue).Outlined(Star(140, 72, 20, 10), Yellow, 5))),
        new("영혼 수확자의 낫", p => p.Blaze(-70, 20, 0.9, Teal, -45).Blaze(96, -20, 0.8, Cyan, -45)
            .Placed(30, 0, 1, 0, q => q.Pole(-130, Night, Cream, Teal)
            .Corona("M0 -140Q-130 -140 -176 0", Teal)
            .Edge("M0 -170L-56 -190L-62 -166L-116 -156L-112 -138Q-176 -90 -184 14Q-120 -108 0 -98Z", Teal, Ice)
            .Shape("M14 -150L58 -136L14 -104Z", Cream).Shape(Both("M0 -170Q40 -168 34 -124L20 -112L18 -92L0 -92"), Cream)
            .Paired(r => r.Outlined(Circle(14, -134, 8), Cyan, 6).Line("M7 -106V-94", Ink, 4)))),
        new("성기사의 랜스", p => p.Plumes(24, 60, 1, Gold, White, 8).Grip(80, 92, Blue).Finial(178, Gold, Cyan)
            .Radiant("M0 -234L46 52L0 52", Ice, White, Steel)
            .Clipped(Both("M0 -216L42 52L0 52"), q => q.Line("M-40 -120L40 -160M-40 -60L40 -100M-50 4L50 -44", Gold, 14))
            .Shape(Both("M0 22L40 34L62 78Q30 100 0 112"), Gold).Outlined(Star(0, 66, 32, 11, 4), Cyan, 5)),
        new("오로라 쌍검", p => p.Nimbus(-10, 98, Teal).Paired(side => side.Placed(-6, 10, 0.82, 22, q => q.Plumes(8, 86, 0.6, Pink, White, 14)
            .Radiant("M0 -232Q44 -160 24 -90L32 -74Q16 0 22 80L0 80", Teal, Lime, Cyan, Violet, Pink).Hilt(BarGuard, Snow, Indigo, Teal)))),
        new("대천사의 성검", p => p.Nimbus(-96, 68, Yellow).Plumes(16, 78, 1.3, Ice, White, 8)
            .Radiant("M0 -232L36 -166L27 -140L31 10L46 32L28 80L0 80", Ice, White, Yellow).Line("M0 -160V40M-14 -112H14", Gold, 8)
            .Hilt(HornGuard, Gold, Snow, Cyan)),

        new("마왕의 핏빛 검", p => p.Membranes(14, 76, 1.35, Red, Night, 6)
            .Radiant("M0 -232L46 -156L28 -140L54 -100L30 -86L56 -42L32 -28L48 16L28 80L0 80", Red, Wine, Night).Line("M0 -170V40", Pink, 7)
            .Hilt(SpikeGuard, Night, Wine, Red).Outlined("M-30 86Q0 58 30 86Q0 114 -30 86Z", Yellow, 5).Fill(Ellipse(0, 86, 5, 13), Ink)),
        new("불사조의 활", p => p.Fanned(0, 104, [152, 208, 180], q => q.Blaze(0, -42, 1, Red)).Plumes(56, -16, 1.25, Magenta, Orange, 56)
            .Plumes(16, -52, 1.2, Red, Yellow, 30).Bow("M0 -80Q100 -70 126 20L166 62L112 46Q80 -40 0 -38", 120, 46, Orange, Yellow, Yellow)
            .Blaze(0, -160, 1.4).Shape(Star(0, -58, 44, 24, 6), Gold).Orb(0, -58, 16, Red)),
        new("공허의 쌍날 낫", p => p.Nimbus(0, 92, Violet).Membranes(8, 20, 0.8, Magenta, Night, 20).Haft(-150, Night)
            .Fanned(0, 0, [0, 180], q => q
            .Corona("M0 -150Q-120 -140 -160 -10", Magenta)
            .Edge("M14 -176L-30 -206L-44 -176L-92 -150Q-168 -100 -170 4Q-110 -116 10 -116L62 -140Z", Indigo, Magenta)
            .Twinkle(-64, -136, 13).Twinkle(-110, -100, 9).Orb(0, -146, 27, Violet).Fill(Circle(0, -146, 14), Ink)).Grip(-34, 68, Violet)
            .Jewel(0, 0, 20, Magenta)),
        new("용왕의 도끼", p => p.Membranes(8, 30, 1, Orange, Gold, 34).Pole(-120, Wine, Gold, Red).Blaze(0, -172, 1.25)
            .Edge(Both("M0 -104L44 -116L40 -150L58 -180Q124 -120 122 -84L144 -66L122 -52Q110 -10 66 14L58 -44L0 -56"), Night, Gold)
            .Paired(q => q.Shape("M14 -112Q40 -126 30 -164Q66 -124 36 -92Z", Cream).Line("M68 -140Q108 -80 74 -24", Orange, 6)
                .Jewel(88, -78, 12, Red))
            .Shape(Both("M0 -128L34 -110L46 -78L24 -58L18 -24L0 -16"), Gold).Outlined(Both("M8 -76L32 -94L26 -74Z"), Red, 4)
            .Fill(Both("M4 -40L11 -42L8 -30Z"), Ink)),
        new("영겁의 시계 지팡이", p => p.Plumes(16, -24, 1.2, Cyan, White, 36).Pole(-50, Indigo, Gold, Cyan).Nimbus(-110, 88, Ice)
            .Blade("M0 -230L17 -170L0 -160", Gold)
            .Shape(Star(0, -110, 76, 62, 14), Gold).Shape(Circle(0, -110, 50), Indigo)
            .Fanned(0, -110, [0, 45, 90, 135, 180, 225, 270, 315], q => q.Line("M0 -41V-35", Ice, 5))
            .Line("M-22 -130L0 -110L24 -116", White, 7).Orb(0, -110, 7, Gold).Jewel(0, -26, 17, Cyan)),
        new("별을 부수는 망치", p => p.Plumes(8, 16, 1.15, Magenta, Ice, 40).Pole(-130, Snow, Gold, Magenta)
            .Radiant("M0 -224L26 -150L0 -120", Pink, Violet)
            .Paired(q => q.Edge("M80 -124L152 -78L80 -34Z", Cyan))
            .Edge(Both("M0 -128L50 -130L84 -152L100 -80L88 -8L50 -32L0 -34"), Indigo, Gold)
            .Paired(q => q.Twinkle(68, -100, 14).Twinkle(62, -58, 9, Ice)).Glow(0, -80, 70, Yellow).Edge(Star(0, -80, 54, 27), Gold)),
        new("여명의 날개 창", p => p.Fill(Star(0, -80, 126, 56, 16), Yellow, 0.6).Plumes(8, 26, 0.95, Pink, White, 52)
            .Plumes(14, -34, 1.3, Orange, Cream, 24)
            .Pole(-50, Snow, Gold, Orange).Radiant("M0 -236L36 -146L24 -122L56 -132L26 -56L0 -40", Yellow, White, Orange)
            .Jewel(0, -128, 11, Red)
            .Shape(Star(0, -42, 42, 26, 8), Gold).Orb(0, -42, 16, Red)),
        new("은하수 대검", p => p.Plumes(18, 80, 1.3, Violet, Ice, 10).Line(Ellipse(0, -70, 96, 26), Yellow, 6)
            .Radiant("M0 -232L54 -156L42 -120L50 10L32 80L0 80", Magenta, Indigo, Blue, Cyan)
            .Line("M6 -180Q-34 -120 4 -70T-4 50", White, 16, 0.3)
            .Twinkle(0, -156, 21).Twinkle(-18, -96, 12, Yellow).Twinkle(18, -12, 14).Twinkle(-16, 26, 9)
            .Line("M-96 -70a96 26 0 0 0 192 0", Yellow, 7)
            .Orb(84, -60, 16, Orange).Orb(-88, -78, 12, Cyan).Hilt(CrownGuard, Gold, Indigo, Magenta)),
        new("빛과 어둠의 검", p => p.Nimbus(-84, 88, Yellow).Clipped(Box(-200, -240, 200, 480), q => q.Plumes(16, 78, 1.4, Yellow, White, 10))
            .Clipped(Box(0, -240, 200, 480), q => q.Membranes(16, 76, 1.45, Violet, Night, 8)).Corona("M-26 -180V40", Yellow)
            .Corona("M26 -180V40", Violet)
            .Edge("M-12 -226L-56 -146L-40 -116L-50 -10L-30 80L0 80L0 -70Q-24 -110 -8 -146Z", Yellow, White)
            .Edge("M12 -226L56 -146L40 -116L50 -10L30 80L0 80L0 -70Q24 -110 8 -146Z", Indigo, Violet).Orb(0, -108, 15, Cyan)
            .Hilt(SpikeGuard, Gold, Night, Magenta)),
        new("창세의 신검", p => p.Fill(Star(0, 10, 160, 90, 20), Yellow, 0.45).Nimbus(-20, 124, Yellow).Plumes(14, 104, 0.9, Magenta, White, 44)
            .Plumes(20, 14, 1.25, Cyan, White, -14).Plumes(18, 76, 1.45, Gold, White, 14)
            .Radiant("M0 -238L44 -164L30 -142L54 -112L34 -92L38 0L56 22L30 80L0 80", Yellow, White, Ice, Pink)
            .Blended(Both("M0 -184L14 -150L12 50L0 70"), Red, Orange, Yellow, Green, Cyan, Violet).Hilt(CrownGuard, Gold, Snow, Red)
            .Shape(Star(0, 84, 42, 24, 8), Gold).Orb(0, 84, 18, Magenta).Twinkle(-20, -186, 26)),
    ];
}
