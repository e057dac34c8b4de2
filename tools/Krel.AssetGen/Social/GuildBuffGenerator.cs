/*
 * Writes one 128 by 128 picture to GuildBuffs for each entry of Buffs, named by its position from
 * 0. Generate paints the coloured shield and then places the device on top through At, so the draw
 * actions work around their own origin and need not know the shield.
 */
using Krel.AssetGen.SideContent;
using static Krel.AssetGen.Picture;
using static Krel.AssetGen.SideContent.Brushes;

namespace Krel.AssetGen.Social;

/// <summary>The guild buff icons in the order of the buff table, each on a shield.</summary>
sealed class GuildBuffGenerator : IAssetGenerator
{
    const string Shield = "M64 6Q90 18 116 16C120 80 104 106 64 123C24 106 8 80 12 16Q38 18 64 6Z";

    static readonly (string Color, Action<Picture> Draw)[] Buffs =
    [
        ("#D82C50", p => p.At(0, 0, 1.15, Emblems.Sword, 40)),
        ("#7A3CD0", Emblems.Fire),
        ("#2C62D8", Emblems.Bolt),
        ("#149CB4", MultiShot),
        ("#1E9A5C", Coins),
        ("#C83C94", Cards),
        ("#473C80", Experience),
        ("#E07020", Ticket),
    ];

    public void Generate(AssetWriter output)
    {
        // Solid cuts its markings to the shield, so just the inner half of the 15-wide gold line
        // shows. At 0.8 a device reaching 46 from its origin takes up about 37.
        foreach (var (index, (color, draw)) in Buffs.Index())
            output.Picture($"GuildBuffs/{index}", new Picture(128, 128, 6)
                .Solid(Shield, color, 8, face => face.Line(Shield, Gold, 15).Glow(64, 60, 46, White, 0.4)).At(64, 61, 0.8, draw));
    }

    /// <summary>
    /// The arrows fan out from one pivot at (0, 42); the upright one is last, so it lies over the
    /// slanted two.
    /// </summary>
    static void MultiShot(Picture p) => p.Each([-34, 34, 0], angle => p.At(0, 42, 1, shot => shot
        .Tube("M0-8V-56", Bone, 5).Shape("M-15-54L0-86L15-54Z", Gold), angle));

    /// <summary>
    /// The stack grows upwards from y = 16 in steps of 14, and each coin, 16 high, overlaps the one
    /// below by 2.
    /// </summary>
    static void Coins(Picture p) => p.Repeat(4, i => p.Shape(Box(-6, 16 - i * 14, 48, 16, 7), Gold))
        .Shape(Circle(-14, 10, 30), Gold).Line(Circle(-14, 10, 18), "#C88A10", 5).Sparkle(-22, -34, 13);

    static void Cards(Picture p) => p.At(-14, 0, 1, back => back.Shape(Box(-24, -34, 48, 68, 7), Cyan), -16)
        .At(13, 2, 1, front => front.Shape(Box(-24, -34, 48, 68, 7), Gold).Sparkle(0, 0, 22), 12);

    static void Experience(Picture p) => p.Shape("M0-46L38-6H18V40H-18V-6H-38Z", "#6CE86E").Outlined(Star(0, 4, 24, 12), Gold, 5);

    static void Ticket(Picture p) => p.At(0, 0, 1, ticket => ticket.Shape("M-46-28H46V-9a9 9 0 0 0 0 18V28H-46V9a9 9 0 0 0 0-18Z", "#A8F0FF")
        .Fill("M0-21L25-7H-25ZM-20-4h8v17h-8ZM-4-4h8v17h-8ZM12-4h8v17h-8ZM-25 15h50v6h-50Z", "#23408E"), -18);
}
