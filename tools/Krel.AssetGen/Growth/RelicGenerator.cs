/*
 * Draws each relic on its own 192 by 192 picture and hands the names on in the same order. The
 * position in the Relics array is the id that ends up in the picture path, so the array ties
 * drawing, name and file together. Generate walks the array once, centring the origin before it
 * runs the drawing, and then passes the whole array to Exhibit.WriteNames. Coin and Card are small
 * helpers for shapes that a relic repeats.
 */
using static Krel.AssetGen.Growth.Ornaments;
using static Krel.AssetGen.Growth.Palette;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Growth;

/// <summary>The relics by id: attack, awakening stage, awakening damage, multishot, experience, gold and card effects.</summary>
sealed class RelicGenerator : IAssetGenerator
{
    /// <summary>
    /// Order matters: the seven entries become ids 0 to 6, so inserting or moving one renumbers
    /// those after it, and a new relic belongs at the end. Each drawing works about the origin and
    /// paints from back to front, starting with a glow of radius 96 that just fills the picture.
    /// Parts that stick out of a vessel, such as arrows or coins, come before its body and rim so
    /// that these hide their lower ends.
    /// </summary>
    static readonly Exhibit[] Relics =
    [
        new("거인의 건틀릿", p => p.Glow(0, 0, 96, Red).Fill(Star(0, -8, 88, 58, 10), Orange, 0.6).Shape(Both("M0 30L34 30L46 82L0 86"), Red)
            .Shape(Both("M0 -40L50 -40L48 12L32 36L0 36"), Steel).Shape(Box(-42, 26, 84, 16, 7), Gold)
            .Paired(q => q.Shape("M30 -54L42 -78L49 -52ZM4 -60L13 -86L22 -60Z", Gold).Shape(Box(26, -58, 26, 48, 11), Steel)
                .Shape(Box(0, -66, 26, 56, 11), Steel))
            .Line("M-43 -46V-32M-17 -54V-36M9 -54V-36M35 -46V-32", White, 5).Shape("M-44 22Q-70 4 -58 -20L-4 -14Q10 0 -4 10L-28 10", Steel)
            .Jewel(0, 62, 11, Gold)),
        new("각성의 성화", p => p.Glow(0, 0, 96, Orange).Blaze(0, -28, 1.4).Paired(q => q.Tube("M46 8Q80 0 70 24Q62 38 36 34", Gold, 5))
            .Shape(Both("M0 40L11 44L12 62L36 74L36 85L0 85"), Gold).Shape("M-50 4H50Q46 52 0 52T-50 4Z", Gold)
            .Shape(Box(-57, -4, 114, 15, 7), Yellow).Jewel(0, 30, 10, Red)
            .Line(Both("M56 -34L66 -46L76 -34M56 -52L66 -64L76 -52"), Yellow, 6)),
        new("천둥의 보주", p => p.Glow(0, 0, 96, Violet).Orb(0, -16, 60, Indigo).Glow(0, -16, 56, Cyan).Bolt(0, -16, 1.35, 8)
            .Shape(Both("M0 42Q40 40 64 6Q66 52 24 60L46 84L0 84"), Steel).Jewel(0, 63, 10, Violet).Bolt(-74, -60, 0.6, -30)
            .Bolt(74, -60, 0.6, 40)),
        new("바람의 화살통", p => p.Glow(0, 0, 96, Teal).Fanned(0, 50, [-28, 0, 28], q => q.Tube("M0 -30V-100", Tan, 5)
                .Shape(Both("M0 -136L18 -94L0 -102"), Ice))
            .Plumes(22, 48, 0.6, Teal, White, 10).Marked(Both("M0 -6L36 -6L28 70Q24 86 0 86"), Wood, q => q.Line("M-40 68H40", Gold, 8))
            .Shape(Box(-42, -12, 84, 17, 8), Gold)
            .Outlined(Star(0, 36, 21, 10), Cyan, 4.5)),
        new("현자의 고서", p => p.Glow(0, 0, 96, Lime, 0.7).Shape(Both("M0 4L84 -4L86 68L16 72Q8 82 0 80"), Blue)
            .Outlined("M-6 60V88L2 82L10 88V60Z", Red, 4)
            .Paired(q => q.Shape("M0 2Q32 -24 72 -12L74 56Q32 46 0 66Z", Cream)
                .Line("M16 14Q36 2 58 6M16 28Q36 16 58 20M16 42Q30 34 44 33", Wood, 4))
            .Glow(0, -48, 48, Lime).Shape(Both("M0 -88L32 -52L14 -52L14 -22L0 -22"), Lime).Twinkle(-52, -52, 15, Yellow)
            .Twinkle(54, -42, 12, Yellow)),
        new("황금 화수분", p => p.Glow(0, 0, 96, Gold).Paired(q => q.Tube("M44 0Q84 -6 74 22Q70 34 56 36", Gold, 6))
            .Paired(q => Coin(q, 26, -34)).Placed(0, 0, 1, 0, q => Coin(q, 0, -54))
            .Marked(Both("M0 -16L38 -16Q84 44 36 82L0 84"), Teal, q => q.Line("M-70 38H70", Gold, 16)
                .Line("M-38 4Q-46 12 -48 22", White, 6, 0.6))
            .Shape(Box(-52, -26, 104, 19, 9), Gold).Placed(0, 0, 1, 0, q => Coin(q, 0, 38)).Twinkle(-62, -56, 16).Twinkle(60, -66, 12)),
        new("운명의 카드", p => p.Glow(0, 0, 96, Magenta).Placed(-34, 6, 0.86, -22, q => Card(q, Blue))
            .Placed(34, 6, 0.86, 22, q => Card(q, Red))
            .Placed(0, 0, 1.04, 0, q => Card(q, Indigo).Shape(Star(0, 0, 40, 18, 8), Gold)
                .Outlined("M-23 0Q0 -24 23 0Q0 24 -23 0Z", White, 4).Orb(0, 0, 9, Magenta))
            .Twinkle(-66, -68, 14, Yellow).Twinkle(62, 76, 12, Yellow)),
    ];

    public void Generate(AssetWriter output)
    {
        foreach (var (id, relic) in Relics.Index())
        {
            // Half of 192 is 96, so the relic's origin lands in the middle and its coordinates may
            // run from -96 to 96 before they leave the picture.
            output.Picture($"artiimgs/{id}", new Picture(192, 192).Placed(96, 96, 1, 0, relic.Draw));
        }

        Exhibit.WriteNames(output, "relic_names", "artifact_name_", Relics);
    }

    /// <summary>
    /// Takes the picture as a plain argument, not as an extension, so a chain can reach it only
    /// through a lambda. That is why the pot wraps single coins in Placed with no shift, scale 1
    /// and no turn.
    /// </summary>
    static Picture Coin(Picture p, double x, double y) => p.Shape(Circle(x, y, 22), Gold).Line(Circle(x, y, 12), "#C88A10", 4);

    /// <summary>
    /// The gold frame is inset by 9 on each side: 84 - 18 = 66 wide and 128 - 18 = 110 high. Change
    /// both boxes together to keep the margin even.
    /// </summary>
    static Picture Card(Picture p, string color) => p.Shape(Box(-42, -64, 84, 128, 10), color).Line(Box(-33, -55, 66, 110, 5), Gold, 4);
}
