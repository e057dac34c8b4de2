/*
 * Supplies Exhibit records in the same form as AnimalPets, with richer layering. Each drawing
 * opens with a glow of 96 around the origin, which must stay first or it would veil the figure.
 * Wings, tails and flames follow, then the body, and then a head that is often scaled down inside
 * Placed to leave room for horns, crests and fans. Gems, orbs and sparkles tend to close the chain
 * so that nothing covers them. Nothing is drawn until a record's Draw callback is invoked.
 */
using static Krel.AssetGen.Growth.Ornaments;
using static Krel.AssetGen.Growth.Palette;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Growth;

/// <summary>Pets 26 to 39, the spirits and beasts of legend.</summary>
static class FabledPets
{
    /// <summary>
    /// WriteNames counts from 0 over the sequence it receives, so the first entry gets id 26 only
    /// when this list follows the 26 animals. The order of angles given to Fanned is the order of
    /// painting: the nine tails run from -128 and 128 inwards to 0, so the middle one ends on top.
    /// The phoenix lists 180 last for the same reason, with 124 and 236 lying 56 to either side.
    /// The unicorn's arcs have radii 82, 75 and 68 with strokes of 8, so neighbours overlap by 1
    /// and show no gap.
    /// </summary>
    public static readonly Exhibit[] All =
    [
        new("마법사 유령", p => p.Glow(0, 0, 96, Violet, 0.6).Blaze(-72, -8, 0.5, Cyan).Blaze(74, -20, 0.42, Cyan)
            .Shape("M-46 -6C-46 -62 46 -62 46 -6L48 14Q72 8 66 26L50 40Q52 62 70 74Q44 88 28 70Q12 92 -6 72Q-26 90 -46 72L-48 38Q-76 18 -48 16Z",
                Snow).Smile(0, 2, 18)
            .Shape(Ellipse(0, -36, 60, 13), Indigo).Shape("M-32 -40Q-20 -98 42 -84Q18 -74 32 -40Q0 -30 -32 -40Z", Indigo)
            .Fill(Star(0, -56, 13, 6), Yellow)),
        new("이끼 골렘", p => p.Glow(0, 0, 96, Teal, 0.6).Paired(q => q.Shape(Box(8, 58, 30, 27, 7), Iron))
            .Shape(Both("M0 0L46 4L34 66L0 66"), Stone).Paired(q => q.Shape("M44 4L68 0L78 26L50 32Z", Iron)
                .Shape("M48 32L78 26L88 54L74 72L48 64Z", Stone))
            .Sprig(14, -62, 0.5, 25, Lime).Head(Stone, q => q.Fill("M-50 -36Q-36 -24 -26 -42Q-12 -30 0 -46Q24 -34 50 -46V-70H-50Z", Green)
                .Line("M46 -4L34 0L32 12", Ink, 3),
                "M0 -64L32 -62L47 -42L45 4L30 16L0 16").Paired(q => q.Outlined(Box(11, -28, 16, 19, 7), Ice, 4)).Line("M-8 1H8", Ink, 4)
                    .Jewel(0, 42, 12, Cyan)),
        new("별빛 해파리", p => p.Glow(0, 0, 96, Cyan, 0.7)
            .Paired(q => q.Tube("M40 14Q38 40 58 44Q70 50 66 62", Violet, 6).Tube("M14 14Q4 38 20 52Q30 66 18 78", Ice, 8)
                .Outlined(Star(68, 68, 13, 7), Yellow, 4))
            .Blended(Both("M0 -72C50 -72 66 -30 64 6Q60 28 42 16Q28 34 14 18Q6 26 0 26"), Ice, "#9AA8FF", Pink)
            .Line("M-46 -34Q-40 -52 -22 -58", White, 6, 0.7)
            .Fill(Star(4, -48, 13, 6) + Star(36, -38, 7, 3), Yellow).Smile(0, -14)),
        new("비취 공작", p => p.Glow(0, 0, 96, Teal, 0.6).Fanned(0, 18, [-104, 104, -78, 78, -52, 52, -26, 26, 0], q => q
                .Shape(Both("M0 0C26 -50 30 -90 0 -92"), Teal)
            .Fill(Ellipse(0, -71, 10, 13), Gold).Fill(Circle(0, -69, 6), Indigo)).BirdFeet().Shape(Ellipse(0, 48, 31, 28), Blue)
            .Line("M-14 48q7 9 14 0q7 9 14 0", Ice, 3)
            .Fanned(0, -18, [-26, 0, 26], q => q.Line("M0 0V-22", Ink, 3).Outlined(Circle(0, -24, 5), Cyan, 3))
            .Placed(0, 14, 0.7, 0, q => q.Head(Blue, r => r.Paired(s => s.Fill(Ellipse(22, -12, 15, 15), White))).Eyes().Beak(4, Gold))),
        new("산신령 백호", p => p.Glow(0, 0, 96, Ice, 0.6).Blaze(-72, 16, 0.55, Cyan).Tube("M34 60Q84 60 76 10", Snow, 12)
            .Line("M58 48l6 10M69 36l11 4M71 20h12", Night, 5)
            .Fluff(0, 76, 58, 3, 12, 11, Ice).Placed(0, -6, 1, 0, q => q.Sitting(Snow, White)
                .Line(Both("M18 58L26 58M20 68L26 68"), Night, 4).RoundEars(Night, Snow)
                .Head(Snow, r => r.Line("M0 -54V-30M-13 -50H13M-9 -40H9M-15 -30H15", Night, 4.5)
                    .Fill(Both("M54 -34L32 -26L54 -22ZM60 -16L36 -10L60 -4Z"), Night), PetParts.TuftedSkull)
                .Muzzle(Pink, Cyan).Jewel(0, 38, 9, Gold))),
        new("무지개 유니콘", p => p.Glow(0, 0, 96, Pink, 0.7).Line("M-82 40a82 82 0 0 1 164 0", Red, 8)
            .Line("M-75 40a75 75 0 0 1 150 0", Yellow, 8)
            .Line("M-68 40a68 68 0 0 1 136 0", Cyan, 8).Brush(28, 74, 0.75, 52, Violet, Pink)
            .Placed(0, 8, 0.92, 0, q => q.Fluff(-40, 0, 10, 30, 7, 13, Violet).Sitting(Snow, White)
                .PointedEars(Snow, Pink, -72).Head(Snow, r => r.Fill(Ellipse(0, 22, 28, 20), "#FFD0E0"), "M0 -58Q52 -58 48 -8Q36 36 0 36")
                .Eyes(-12, 22, Violet).Cheeks()
                .Fill(Circle(-8, 14, 2.4) + Circle(8, 14, 2.4), Wine).Line("M-7 23Q0 28 7 23", Ink, 3)
                .Blended("M22 -56Q-30 -80 -52 -22Q-30 -24 -20 -38Q4 -22 22 -56Z", Pink, Cyan)
                .Marked("M-11 -50L0 -104L11 -50Q0 -44 -11 -50Z", Gold, r => r.Line("M-10 -58L10 -66M-10 -74L10 -82", Orange, 3)))),
        new("서리 늑대", p => p.Glow(0, 0, 96, Cyan, 0.7).Jewel(-66, 56, 17, Ice).Jewel(-78, 18, 9, Cyan).Brush(24, 76, 1, 38, "#6E92DC", Ice)
            .Sitting("#6E92DC", Snow, Snow)
            .Shape(Both("M0 10L44 10L52 34L34 32L32 50L16 44L0 62"), Ice).PointedEars("#6E92DC", Ice, -88)
            .Head("#6E92DC", q => q.Fill(Both("M0 -8Q10 -38 32 -26Q40 -8 66 -6L60 34L0 34"), Snow),
                "M0 -58Q40 -58 48 -30L66 -24L56 -12L70 0L50 6L52 18Q24 30 0 32")
            .Muzzle(Ink, Cyan).Line(Both("M13 -22L29 -27"), Ink, 3.5).Jewel(0, -42, 9, Ice)),
        new("달빛 구미호", p => p.Glow(0, 0, 96, Violet, 0.8).Fanned(0, 10, [-128, 128, -96, 96, -64, 64, -32, 32, 0], q => q
            .Marked("M0 0C-26 -40 -32 -80 10 -92C4 -76 36 -56 0 0Z", Cream, r => r
                .Fill("M-30 -64L-12 -72L-4 -62L4 -72L30 -60V-96H-30Z", Pink)))
            .Placed(0, 24, 0.74, 0, q => q.Sitting(Snow, White).PointedEars(Snow, Red, -88).Head(Snow, null, PetParts.TuftedSkull)
                .Muzzle(Ink, Red)
                .Line(Both("M28 -18L38 -25M42 -6L52 -8"), Red, 4).Fill("M4 -52A12 12 0 1 0 12 -34A11 11 0 0 1 4 -52Z", Gold)
                .Orb(0, 42, 12, Cyan))
            .Blaze(-78, -70, 0.42, Cyan).Blaze(78, -70, 0.42, Cyan)),
        new("창공의 그리핀", p => p.Glow(0, 0, 96, Gold, 0.7).Plumes(22, 26, 0.74, Wood, Cream, -6).Tube("M34 72Q70 80 72 60", Tan, 6)
            .Blaze(73, 58, 0.4, Wood)
            .Sitting(Tan, Cream, Gold).Placed(0, -4, 0.9, 0, q => q.Paired(r => r.Sprig(28, -44, 0.8, 26, Snow)).Sprig(0, -50, 0.7, 0, Gold)
                .Head(Snow, null, "M0 -58Q56 -58 52 0L54 26L36 24L32 44L16 36L0 54").Eyes(-14, 23, Gold).Cheeks()
                .Line(Both("M14 -24L32 -30"), Ink, 4)
                .Shape(Both("M0 -10Q30 0 0 28"), Gold))),
        new("아기 화염룡", p => p.Glow(0, 0, 96, Orange, 0.7).Membranes(24, 32, 0.66, Gold, Red)
            .Shape("M24 78Q72 86 88 54L74 58L70 46L60 58L52 48L30 52Z", Red)
            .DragonBody(Red, Yellow).Paired(q => q.Shape("M20 -54Q34 -62 38 -82Q56 -60 38 -42Z", Cream)).Blaze(0, -62, 0.62)
            .DragonHead(Red, "#FFB890", Gold)
            .Blaze(-68, 68, 0.55)),
        new("여의주 청룡", p => p.Glow(0, 0, 96, Cyan, 0.8).Brush(70, -18, 0.62, 0, Ice, White)
            .Tube("M-18 0C-84 50 -30 84 10 56S88 50 70 -18", Teal, 25)
            .Line("M-24 14C-66 54 -26 86 12 62S92 52 75 -10", Cream, 7).Fluff(46, 76, 24, 3, 8, 10, Snow).Placed(-18, -8, 0.84, 0, q => q
                .Paired(r => r.Tube("M20 -50Q24 -76 44 -92M26 -68L48 -68M32 -80L24 -94", Gold, 6)).Shape(Star(0, -12, 68, 50, 12), Blue)
                .DragonHead(Teal, Cream, Gold)
                .Tube(Both("M28 8Q50 2 56 20Q62 34 76 26"), Gold, 2).Jewel(0, -40, 8, Red)).Glow(-62, 62, 32, Yellow)
                .Orb(-62, 62, 18, Gold)),
        new("심연의 흑룡", p => p.Glow(0, 0, 96, Magenta, 0.8).Membranes(20, 2, 0.76, Violet, Night, -20)
            .Membranes(22, 48, 0.62, Magenta, Night, 10)
            .Tube("M-26 74Q-58 86 -68 74", Night, 8).Jewel(-76, 74, 11, Magenta).DragonBody(Night, Violet).Placed(0, 2, 0.9, 0, q => q
                .Paired(r => r.Shape("M16 -54Q44 -64 26 -100Q74 -74 42 -38Z", Ice)).Shape(Both("M0 -84L12 -54L0 -50"), Magenta)
                .DragonHead("#5A5A9C", "#9A8CD8", Magenta)
                .Line(Both("M13 -25L33 -33"), Ink, 4).Jewel(0, -40, 8, Magenta))),
        new("태양의 불사조", p => p.Glow(0, 0, 96, Orange).Fill(Star(0, -8, 88, 58, 14), Yellow, 0.5)
            .Fanned(0, 34, [124, 236, 180], q => q.Blaze(0, -24, 0.82, Red))
            .Plumes(12, 30, 0.7, Magenta, Orange, 16).Plumes(14, 8, 0.86, Red, Yellow, -16)
            .Marked(Ellipse(0, 28, 28, 31), Orange, q => q.Fill(Star(0, 32, 20, 10, 7), Yellow))
            .Blaze(-18, -52, 0.55, Red, -32).Blaze(18, -52, 0.55, Red, 32).Blaze(0, -58, 0.75)
            .Placed(0, -8, 0.72, 0, q => q.Head(Orange, r => r.Fill(Both("M0 -8Q24 -46 44 -20Q46 24 0 28"), Yellow)).Eyes(iris: Red)
                .Cheeks().Beak(4, Red))),
        new("천상의 황금룡", p => p.Glow(0, 0, 96, Yellow).Fill(Star(0, 0, 96, 60, 16), White, 0.4).Nimbus(-22, 66, Yellow)
            .Plumes(14, 58, 0.66, Pink, White, 22)
            .Plumes(14, 28, 0.74, Cyan, White, 4).Plumes(20, -2, 0.82, Gold, White, -16).DragonBody(Gold, White)
            .Placed(0, 4, 0.88, 0, q => q
                .Paired(r => r.Shape("M22 -52Q44 -64 42 -96Q68 -64 42 -38Z", Snow)).DragonHead(Gold, Cream, Cyan).Coronet(-50, 1, Cyan))
                .Orb(0, 50, 14, Red)
            .Twinkle(-78, 78, 10).Twinkle(80, 80, 8)),
    ];
}
