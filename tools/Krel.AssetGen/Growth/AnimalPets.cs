/*
 * Builds a list of Exhibit records, each joining a displayed name to a callback that draws one
 * animal around the origin. Filling the list only stores the callbacks; a drawing is made when
 * Draw is invoked with a Picture. The chains work from back to front: tails, wings and props
 * behind come first, then body and ears, then the head, and the face on top of it. Paired and Both
 * are given pieces written for the right side, with x counted from the middle line at 0. Placed
 * groups parts so that a whole head or animal can be shifted or resized as one.
 */
using static Krel.AssetGen.Growth.Ornaments;
using static Krel.AssetGen.Growth.Palette;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Growth;

/// <summary>Pets 0 to 25, the animals.</summary>
static class AnimalPets
{
    /// <summary>
    /// The position is the id: Exhibit.WriteNames counts entries from 0, so inserting, removing or
    /// swapping one renames others, and the numbering of FabledPets from 26 rests on 26 entries
    /// here. Names go into JSON text as written, so they need to be free of double quotes and
    /// backslashes. Placed takes size before angle, the reverse of At in CardMotifs: the bee's 44,
    /// 14, 1, 62 means full size, turned 62 degrees. Markings may overrun their shape, as the bee's
    /// bands reach 40 on a body 35 wide per side, so keep them inside the Marked callback.
    /// </summary>
    public static readonly Exhibit[] All =
    [
        new("햇병아리", p => p.Sprig(0, -48, 0.55, -20, Yellow).Sprig(2, -48, 0.45, 35, Yellow).Paired(q => q.Sprig(42, 20, 0.75, 55, Gold))
            .Shape(Circle(0, 0, 54), Yellow).Highlight(Ellipse(-24, -34, 11, 6)).Eyes().Cheeks().Beak(2)
            .Marked("M-58 22L-38 38L-20 24L0 40L20 24L38 38L58 22Q60 82 0 82T-58 22Z", Snow, q => q
                .Fill(Circle(26, 60, 8) + Circle(-28, 56, 5), Tan))),
        new("바둑 강아지", p => p.Tube("M34 62Q64 58 60 32", Wood, 11).Sitting(Cream, White)
            .Head(Cream, q => q.Fill(Ellipse(26, -18, 20, 24), Tan))
            .Paired(q => q.Shape("M30 -56Q66 -60 72 -8Q64 14 50 -2Q42 -26 30 -56Z", Wood)).Outlined("M-6 10V16a6 6 0 0 0 12 0V10Z", Red, 3)
            .Muzzle()
            .Tube("M-24 29Q0 37 24 29", Red, 4).Orb(0, 40, 8, Gold)),
        new("치즈 고양이", p => p.Tube("M34 68Q76 70 66 38Q60 18 78 14", "#FFB04A", 11).Sitting("#FFB04A", Cream, Cream)
            .PointedEars("#FFB04A", Pink)
            .Head("#FFB04A", q => q.Fill(Ellipse(0, 16, 26, 20), Cream).Line("M0 -58V-36M-13 -58V-42M13 -58V-42", "#D9701E", 6))
            .Muzzle(Pink).Whiskers()),
        new("당근 토끼", p => p.Placed(0, 12, 0.9, 0, q => q.Fluff(44, 58, 6, 6, 6, 7, Snow).Sitting(Snow, White)
            .Paired(r => r.Placed(20, -48, 1, 12, s => s.Shape(Ellipse(0, -28, 15, 34), Snow).Fill(Ellipse(0, -26, 6, 23), Pink)))
            .Head(Snow).Muzzle(Pink)
            .Sprig(-44, 34, 0.6, -55).Sprig(-44, 34, 0.55, -5).Shape("M-52 44Q-52 26 -34 28L2 72Q-30 64 -52 44Z", Orange))),
        new("볼빵빵 햄스터", p => p.Placed(0, -6, 1.06, 0, q => q.RoundEars(Tan, Pink, 18)).Paired(q => q.Shape(Ellipse(28, 76, 14, 8), Pink))
            .Head("#F0A858", q => q.Fill(Both("M0 -30Q10 -2 30 -8Q56 -10 70 4L50 34L40 80L0 80"), Cream),
                "M0 -56Q44 -56 50 -20Q76 4 54 28Q66 78 0 78").Muzzle(Pink)
            .Outlined(Both("M0 24Q26 64 0 66"), Night, 4).Line("M-4 42V58M4 42V58", Cream, 2.5)
            .Paired(q => q.Outlined(Ellipse(19, 46, 9, 7), Pink, 4))),
        new("연잎 개구리", p => p.Shape(Ellipse(0, 68, 82, 20), Teal).Paired(q => q.Shape(Ellipse(42, 54, 20, 18), Green))
            .Marked(Ellipse(0, 40, 38, 34), Green, q => q.Fill(Ellipse(0, 48, 22, 26), Cream))
            .Line(Both("M24 46L20 70M12 72L28 72"), Ink, 4.5)
            .Head(Green, null, "M0 -42L10 -42C12 -76 58 -76 54 -34Q82 24 0 26").Paired(q => q.Fill(Circle(32, -42, 15), White))
            .Eyes(-42, 31).Cheeks(-8, 42)
            .Outlined("M-22 -12Q0 -6 22 -12Q16 12 0 12T-22 -12Z", Red, 4)),
        new("꿀꿀 돼지", p => p.Tube("M34 62Q66 66 66 46Q58 34 54 48Q58 62 78 54", Pink, 4).Sitting("#FFB0C4", "#FFDCE4").Head("#FFB0C4")
            .Paired(q => q.Shape("M20 -56Q42 -76 62 -60Q66 -44 56 -30Q38 -38 20 -56Z", Pink)).Eyes(-16, 25).Cheeks(2, 37)
            .Outlined(Ellipse(0, 5, 18, 13), Pink, 4).Paired(q => q.Fill(Ellipse(6, 5, 3, 5), Wine))),
        new("느림보 달팽이", p => p.Tube("M-58 -20L-68 -52M-36 -20L-30 -54", Lime, 4).Orb(-68, -56, 9, Lime).Orb(-30, -58, 9, Lime)
            .Shape("M-82 4C-84 -44 -10 -44 -12 4L-8 44L60 48Q76 62 88 68Q70 78 -40 76Q-78 72 -74 32Z", Lime)
            .Shape(Circle(32, 12, 48), Orange)
            .Line("M32 14q10 -6 2 -14q-20 -6 -20 16q6 24 30 14q26 -18 4 -42q-20 -16 -44 0", Bark, 5)
            .Line("M22 -27Q42 -32 58 -18", White, 4, 0.6).Smile(-47, -2, 14)),
        new("목도리 펭귄", p => p.BirdFeet().Paired(q => q.Shape("M44 0Q78 16 78 46Q58 48 44 32Z", Blue))
            .Marked(Both("M0 -72C50 -72 54 -20 56 26Q58 76 0 76"), "#3F5BB0", q => q
                .Fill(Both("M0 -34C20 -64 50 -36 38 0Q54 68 0 70"), White))
            .Eyes(-24, 19).Cheeks(-9, 29).Beak(-11).Shape("M16 16L38 14L42 52L20 54Z", Red)
            .Shape("M-54 2Q0 16 54 2L55 18Q0 34 -55 18Z", Red)),
        new("뭉게 양", p => p.Paired(q => q.Shape(Box(14, 54, 18, 30, 8), Iron)).Fluff(0, 8, 54, 44, 11, 19, Snow)
            .Shape(Ellipse(0, 0, 38, 34), "#FFD9B8")
            .Fluff(0, -38, 20, 7, 7, 11, White).Paired(q => q.Shape(Circle(48, -24, 19), Gold)
                .Line("M36 -34q22 -6 20 12q-4 10 -12 2", Bark, 3.5)).Smile(0, -2, 16)),
        new("밤송이 고슴도치", p => p.Shape(Star(0, 4, 80, 60, 15), Bark).Fill(Star(0, 4, 64, 48, 15), Wood)
            .Paired(q => q.Shape(Ellipse(24, 72, 14, 9), Tan))
            .Paired(q => q.Shape(Circle(36, -28, 11), Tan)).Shape(Both("M0 -22Q24 -48 42 -16Q52 10 38 28Q46 70 0 70"), Cream)
            .Placed(0, 12, 1, 0, q => q.Muzzle())
            .Line(Both("M30 38Q14 40 20 50L30 50"), Ink, 4).Sprig(30, -72, 0.36, 50).Orb(26, -60, 15, Red)),
        new("새싹 거북", p => p.Shape("M66 36L90 40L66 54Z", Lime).Shape(Box(-20, 40, 28, 32, 12) + Box(38, 40, 28, 32, 12), Lime)
            .Sprig(26, -36, 0.65, -35).Sprig(26, -36, 0.75, 40, Lime)
            .Marked("M-30 40C-34 -64 82 -64 76 40Z", "#2FA074", q => q
                .Line("M14 -12H38L50 10L38 30H14L2 10ZM14 -12L4 -36M38 -12L50 -34M50 10H78", Lime, 4))
            .Shape(Box(-34, 34, 114, 16, 8), Tan).Shape(Ellipse(-48, 8, 39, 35), Lime).Smile(-50, 4, 15)),
        new("붕붕 꿀벌", p => p.Paired(q => q.Placed(44, 14, 1, 62, r => r.Shape(Ellipse(0, -16, 18, 29), Ice))
                .Placed(40, 40, 1, 110, r => r.Shape(Ellipse(0, -12, 12, 20), Ice)))
            .Shape(Both("M0 68L9 70L0 90"), Snow)
            .Marked(Ellipse(0, 42, 35, 34), Gold, q => q.Line("M-40 34Q0 48 40 34M-40 56Q0 70 40 56", Bark, 10))
            .Paired(q => q.Tube("M14 -54Q16 -74 30 -76", Bark, 2).Orb(34, -76, 8, Gold))
            .Head(Gold, q => q.Fill("M-54 -28Q-14 -50 0 -32Q14 -50 54 -28V-60H-54Z", Bark)).Smile(0, -10)),
        new("도토리 다람쥐", p => p.Marked("M10 76Q84 80 70 6Q96 4 88 -34Q72 -76 36 -52Q6 -20 10 76Z", "#D9772E", q => q
                .Line("M36 64Q62 40 50 -10Q52 -44 74 -26", Cream, 9))
            .Placed(-22, 6, 0.92, 0, q => q.Sitting("#D9772E", Cream).PointedEars("#D9772E", Cream, -74)
                .Head("#D9772E", r => r.Fill(Ellipse(0, 14, 48, 22), Cream).Line("M0 -58V-30M-11 -58V-40M11 -58V-40", Bark, 6))
                .Outlined(Box(-4, 10, 8, 9), White, 2.5).Muzzle()
                .Placed(-44, 2, 1, 0, r => r.Shape("M-20 48Q-22 74 0 84Q22 74 20 48Z", Gold).Line("M0 30V22")
                    .Shape("M-25 52Q-24 30 0 30T25 52Z", Wood)))),
        new("집게 꽃게", p => p.Paired(q => q.Tube("M44 34Q72 32 80 50M40 46Q62 50 64 68M26 52Q42 60 42 76M44 14Q66 6 64 -18M20 -6V-26", Red, 6)
            .Shape("M62 -14C28 -22 38 -62 56 -70L62 -42L78 -66C98 -44 88 -14 62 -14Z", Red).Shape(Circle(20, -30, 15), White)).Eyes(-30, 19)
            .Marked(Ellipse(0, 24, 55, 37), Red, q => q.Fill(Ellipse(0, 62, 44, 18), Cream).Highlight(Ellipse(-28, 4, 11, 5)))
            .Line("M-13 16Q0 32 13 16", Ink, 4)
            .Paired(q => q.Fill(Ellipse(31, 22, 8, 5), Pink))),
        new("대나무 판다", p => p.Sprig(68, -24, 0.6, 15).Sprig(66, 6, 0.5, 50, Lime).Tube("M54 80L68 -24", Green, 9)
            .Line("M56 22l11 2M52 52l11 2", Ink, 3)
            .Sitting(Snow, White, Night).RoundEars(Night, Iron, 18)
            .Head(Snow, q => q.Paired(r => r.Placed(23, -11, 1, -28, s => s.Fill(Ellipse(0, 0, 14, 18), Night))
                .Fill(Ellipse(21, -12, 9, 11), White))).Muzzle()),
        new("박사 부엉이", p => p.Tube("M-70 78H70", Bark, 8).Sprig(66, 76, 0.55, 20).BirdFeet()
            .Paired(q => q.Shape("M42 -8Q80 20 58 62L38 44Z", Bark))
            .Marked(Both("M0 -52L30 -52L60 -64L52 -30Q66 74 0 74"), Wood, q => q.Fill(Ellipse(0, 50, 34, 32), Cream)
                .Line("M-20 36q6 9 12 0M8 36q6 9 12 0M-6 52q6 9 12 0", Wood, 4))
            .Paired(q => q.Outlined(Circle(23, -14, 22), Cream, 4).Line(Circle(23, -14, 17), Gold, 4)).Eyes(-14, 23, Orange).Beak(5)
            .Shape(Box(-22, -66, 44, 18, 4), Indigo).Shape("M0 -88L44 -73L0 -60L-44 -73Z", Indigo).Line("M0 -74L30 -68V-52", Gold, 4)),
        new("선원 문어", p => p.Paired(q => q.Tube("M34 20Q76 44 78 6", "#FF7A7A", 14).Tube("M26 28Q40 78 70 58", "#FF7A7A", 14)
                .Tube("M10 30Q8 74 28 76", "#FF7A7A", 14))
            .Head("#FF7A7A", q => q.Fill(Circle(32, -32, 7) + Circle(42, -18, 4), Cream, 0.6), "M0 -60C66 -60 66 38 0 40").Eyes(-4)
            .Cheeks(12, 30).Outlined(Circle(0, 16, 8), Red, 4)
            .Shape("M-26 -58Q-24 -86 0 -86T26 -58Z", Snow).Marked("M-36 -68Q0 -60 36 -68L30 -48Q0 -42 -30 -48Z", Snow, q => q
                .Line("M-34 -57Q0 -49 34 -57", Blue, 5))),
        new("단풍 여우", p => p.Brush(24, 74, 1, 36, Orange, White).Sitting(Orange, White, Bark).PointedEars(Orange, Bark, -88)
            .Head(Orange, q => q.Fill(Both("M0 2Q30 -14 66 -8L60 34L0 34"), White), PetParts.TuftedSkull).Muzzle()
            .Outlined("M0 -34L-18 -42L-12 -48L-20 -62L-7 -58L0 -74L7 -58L20 -62L12 -48L18 -42Z", Red, 4)),
        new("밤하늘 박쥐", p => p.Membranes(20, 36, 0.72, Violet, Indigo).Tube("M-12 60V74M12 60V74", Indigo, 5)
            .Marked(Ellipse(0, 40, 27, 28), "#7A62D8", q => q.Fill(Star(0, 46, 14, 7), Yellow))
            .Placed(0, 0, 0.88, 0, q => q.PointedEars("#7A62D8", Pink, -96)
                .Head("#7A62D8").Outlined(Both("M4 11L12 10L9 20Z"), White, 2).Muzzle(Pink, Yellow))),
        new("서커스 코끼리", p => p.Sitting("#A4B8E4", Snow).Paired(q => q.Shape("M36 -40C96 -84 106 22 56 22L38 0Z", "#A4B8E4")
                .Fill("M48 -32C86 -56 90 10 58 10Z", Pink))
            .Head("#A4B8E4").Eyes(-16, 24).Cheeks(0, 36)
            .Outlined("M-10 -4Q-14 44 16 42Q36 38 32 20L20 22Q18 30 13 27Q8 22 10 -4", "#AEC0E8", 4.5)
            .Marked("M-18 -54L0 -86L18 -54Q0 -48 -18 -54Z", Red, q => q.Line("M-20 -60L20 -68", Yellow, 6)).Orb(0, -84, 6, Gold)),
        new("물뿜는 고래", p => p.Tube("M-20 -30Q-18 -78 -48 -62M-20 -30Q-20 -82 10 -64", Ice, 7).Orb(-62, -46, 7, Ice).Orb(22, -48, 7, Ice)
            .Marked("M-84 22C-84 -50 24 -46 36 12Q54 26 58 -2Q36 -10 40 -34Q58 -32 66 -18Q74 -32 90 -30Q92 -8 76 0C76 88 -84 96 -84 22Z",
                "#4C9BF5",
                q => q.Fill("M-90 36Q-20 56 60 42V90H-90Z", Snow).Line("M-50 52L-44 72M-26 54L-22 76M-2 54V76", Steel, 3)
                    .Highlight(Ellipse(-50, -14, 12, 5)))
            .Shape("M10 42Q18 76 42 72Q44 52 28 38", "#4C9BF5").Smile(-30, 12, 23)),
        new("바나나 원숭이", p => p.Tube("M-32 66Q-80 74 -78 40Q-72 20 -58 32Q-54 44 -64 46", Wood, 7).Sitting(Wood, Cream)
            .Paired(q => q.Shape(Circle(55, -12, 16), Wood).Fill(Circle(57, -12, 8), "#FFD9B8")).Sprig(0, -52, 0.45, 20, Wood)
            .Head(Wood, q => q.Fill(Both("M0 -30C24 -56 52 -24 36 -4Q52 26 0 26"), "#FFD9B8")).Smile(0, -12, 18)
            .Shape("M26 68Q62 62 66 22L74 22Q92 80 30 80Z", Yellow)),
        new("봄맞이 꽃사슴", p => p.Placed(0, 10, 0.9, 0, q => q.Sprig(34, 62, 0.55, 55, Cream).Sitting("#D8924E", Cream)
            .Paired(r => r.Tube("M18 -52Q24 -82 46 -100M24 -72L50 -72M30 -84L22 -102", Cream, 6).Sprig(42, -28, 0.8, 68, "#D8924E"))
            .Head("#D8924E", r => r.Fill(Ellipse(0, 16, 28, 22) + Circle(0, -42, 4) + Circle(-11, -34, 3) + Circle(11, -34, 3), Cream))
            .Muzzle()
            .Bloom(50, -74, 13, Pink).Bloom(-44, -94, 12, Pink).Bloom(-32, -52, 12, Snow))),
        new("방긋 우파루파", p => p.Shape("M24 76Q92 84 84 22Q62 52 28 44Z", Magenta).Sitting("#FFCCDD", White)
            .Paired(q => q.Sprig(36, -36, 0.85, 34, Magenta).Sprig(46, -20, 0.8, 68, Magenta).Sprig(46, -4, 0.7, 104, Magenta))
            .Head("#FFCCDD", null, "M0 -52C74 -52 78 28 0 28").Smile(0, -10, 27).Orb(-70, 50, 9, Ice).Orb(-56, 70, 6, Ice)),
        new("꼬마 임금 사자", p => p.Tube("M34 70Q72 74 72 48", Gold, 6).Blaze(73, 42, 0.45, Wood).Sitting(Gold, Cream)
            .Fluff(0, -14, 52, 40, 12, 17, "#D9642A")
            .Placed(0, -2, 0.86, 0, q => q.RoundEars(Gold, Cream, 14).Head(Gold, r => r.Fill(Ellipse(0, 12, 21, 16), Cream)).Muzzle(Bark))
            .Coronet(-52, 0.9)),
    ];
}
