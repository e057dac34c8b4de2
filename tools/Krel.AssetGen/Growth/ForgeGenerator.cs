/*
 * Draws two pictures, an anvil and a hammer, and hands them to the AssetWriter under the Forge/
 * names. Generate makes a fresh canvas for each and uses Placed to move the origin to its middle,
 * so Anvil and Hammer can work in coordinates centred on zero. Both drawing methods are chains in
 * which later calls cover earlier ones.
 */
using static Krel.AssetGen.Growth.Palette;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Growth;

/// <summary>The anvil and the smith's hammer of the weapon upgrade.</summary>
sealed class ForgeGenerator : IAssetGenerator
{
    public void Generate(AssetWriter output)
    {
        // The shift of (200, 130) is half of 400 by 260, so a change of canvas size needs a
        // matching change here. The anvil spans x -190 to 184, which leaves about 10 units to the
        // left edge before outlines are counted.
        output.Picture("Forge/anvil", new Picture(400, 260, 9).Placed(200, 130, 1, 0, Anvil));
        // Half of 200 by 280 again centres the origin. The steel face reaches x = 52 + 42 = 94 of
        // the 100 available, so there is little room to widen the head.
        output.Picture("Forge/hammer", new Picture(200, 280, 8).Placed(100, 140, 1, 0, Hammer));
    }

    /// <summary>
    /// Builds from the bottom up so that joints are hidden: the wooden block, the iron waist, the
    /// horn, then the body. The waist starts at y = -56 while the body reaches down to -44, and the
    /// horn runs to x = -80 while the body starts at -84; drawing the body earlier would expose
    /// those overlaps. Marked keeps the grain, shading and shine inside each outline.
    /// </summary>
    static void Anvil(Picture p) => p
        .Marked(Box(-120, 66, 270, 56, 16), Wood, q => q.Line("M-80 70V120M-20 70V120M50 70V120M110 70V120", Bark, 5)
            .Line("M-120 98H150", Night, 14))
        .Marked("M-66 -56H112Q62 -30 66 6Q76 34 122 42V68H54Q16 42 -22 68H-92V42Q-44 34 -36 6Q-32 -30 -66 -56Z", Iron, q => q
            .Fill("M-70 -60H120V-26H-70Z", Ink, 0.3))
        .Marked("M-190 -104H-80V-46Q-160 -52 -190 -104Z", Stone, q => q.Line("M-166 -92H-90", White, 7, 0.6))
        .Marked("M-84 -120H184V-82Q160 -50 116 -44H-84Z", Stone, q => q.Fill(Box(-84, -120, 270, 28), Steel)
            .Line("M-64 -105H50M72 -105H90", White, 7))
        .Jewel(15, 6, 16, Gold);

    /// <summary>
    /// The handle goes first so that the collar and head cover its upper part. Paired turns the
    /// single steel face at x 52 to 94 into one at each end of the head, overlapping the head's
    /// edge at x = 62 by 10 so no gap shows.
    /// </summary>
    static void Hammer(Picture p) => p.Shape(Box(-14, -132, 28, 254, 11), Wood).Grip(36, 76, Red).Orb(0, 116, 18, Gold).Collar(-24, Gold)
        .Edge(Box(-62, -112, 124, 80, 6), Iron, Stone).Paired(q => q.Edge(Box(52, -122, 42, 100, 12), Steel)).Jewel(0, -72, 17, Gold);
}
