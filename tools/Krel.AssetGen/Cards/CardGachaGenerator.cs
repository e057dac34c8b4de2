/*
 * Draws the chest in closed and open parts, two card packs and the full-screen backdrop, and
 * writes them under Gacha. The chest methods start from the same blank canvas and draw in its
 * coordinates, so moving a shape in one part shifts it against the others. Pack takes its colours
 * and an emblem callback, which lets both packs share one body.
 */
using static Krel.AssetGen.Cards.CardMotifs;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Cards;

/// <summary>The chest, the packs and the backdrop of a draw. The chest's parts share one canvas, so they stack without offsets.</summary>
sealed class CardGachaGenerator : IAssetGenerator
{
    const string Plank = "#C4702C";

    public void Generate(AssetWriter output)
    {
        output.Picture("Gacha/chest_base", ChestBase());
        output.Picture("Gacha/chest_lid", ChestLid());
        output.Picture("Gacha/chest_lid_open", OpenChestLid());
        output.Picture("Gacha/pack_basic",
            Pack(Orange, Green, Gold, p => p.Mirrored(q => q.At(150, 166, 38, 0.56, r => r.Sword(Steel, Gold, Bark)))));
        // The hat is handed canvas coordinates, so a group scales it: the centre of a 256 square,
        // 128, lands at 150, 163, close to the middle of the pack's medallion.
        output.Picture("Gacha/pack_magic", Pack(Violet, Pink, Cyan, p => p.Group("translate(73 86) scale(.6)", MagicEmblems.WitchHat)));
        output.Picture("Gacha/backdrop", Backdrop());
    }

    static Picture ChestPart() => new(520, 520, outline: 11);

    static Picture ChestBase() => ChestPart()
        .Shape("M44 296H476L460 476H60Z", Darker(Plank, 0.15)).Line("M54 368H466M58 418H462", Bark, 6)
        .Line("M150 346h40M330 394h44M140 442h30", Bark, 4, 0.6).Shade("M50 320H470L468 340H52Z")
        .Shape(Box(52, 450, 416, 32, 10), Gold)
        .Mirrored(p => p.Shape("M40 300H112L118 430Q146 438 146 466V494H54Z", Gold).Bead(80, 360, 9, Yellow).Bead(84, 408, 9, Yellow)
            .Gem(96, 460, 20, Cyan))
        .Shape(Box(28, 286, 464, 38, 14), Gold).Shine("M50 301H170")
        .Shape("M204 296H316V374Q308 414 260 430Q212 414 204 374Z", Gold).Fill(Circle(260, 364, 16) + "M253 368L247 402H273L267 368Z", Ink);

    /// <summary>
    /// The latch reaches down to 332, so with the lid stacked on the base it hangs over the rim at
    /// 286 to 324 and ends above the keyhole, which starts at 348.
    /// </summary>
    static Picture ChestLid() => ChestPart()
        .Shape("M44 280C36 160 80 108 150 108H370C440 108 484 160 476 280Z", Plank).Line("M66 164H454M48 214H472", Bark, 6)
        .Shine("M168 132H300", 12).Line("M160 190h40M326 236h40", Bark, 4, 0.6)
        .Mirrored(p => p.Shape("M38 280C30 160 70 100 140 100H164Q108 140 114 280Z", Gold).Bead(78, 222, 9, Yellow).Bead(92, 164, 9, Yellow))
        .Shape(Box(26, 254, 468, 38, 14), Gold).Shine("M48 269H160")
        .Shape("M260 186L292 216L332 212L320 262Q318 312 260 332Q202 312 200 262L188 212L228 216Z", Gold)
        .Shape("M260 218L296 262L260 308L224 262Z", Cyan).Highlight("M260 228V262H232Z");

    static Picture OpenChestLid()
    {
        // Used both as the lining's outline and as the clip for the light, so the rays cannot
        // spill over the gold frame.
        const string Inside = "M88 272L66 104Q66 84 90 84H430Q454 84 454 104L432 272Z";
        return ChestPart()
            .Shape("M50 80Q70 24 150 24H370Q450 24 470 80Z", Plank)
            .Shape("M58 290L28 94Q26 54 68 54H452Q494 54 492 94L462 290Z", Gold).Outlined(Inside, "#8A1F3E", 8)
            .Clipped(Inside, p => p.Rays(260, 290, 320, 18, Yellow, 0.25).Glow(260, 290, 240, Yellow, 1))
            .Shape("M216 74L222 34L260 10L298 34L304 74Z", Gold).Gem(260, 46, 20, Cyan)
            .Outlined("M70 262H450L482 300H38Z", "#FFF8C9", 8).Glow(260, 280, 130, White, 0.9);
    }

    static Picture Pack(string color, string leftCard, string rightCard, Action<Picture> emblem)
    {
        // Eight teeth of 20 units make 160, the exact width from 70 to 230. A different count or
        // size needs a new strip width.
        var teeth = string.Concat(Enumerable.Repeat("l10 -10l10 10", 8));
        var p = new Picture(300, 300, outline: 8);

        void Card(Picture q, string border) => q.Shape(Box(-52, -80, 104, 160, 12), border).Detail(Box(-39, -67, 78, 134, 6), Indigo)
            .Sparkle(0, -34, 22, Yellow);

        p.Glow(150, 150, 148, color, 0.6).At(86, 126, -20, 1, q => Card(q, leftCard)).At(214, 126, 20, 1, q => Card(q, rightCard))
            .Shape("M70 80Q62 168 70 256H230Q238 168 230 80Z", color).Shine("M84 104V140")
            .Fill(Star(150, 168, 76, 58, 12), Lighter(color, 0.6), 0.7).Detail(Circle(150, 168, 54), Darker(color, 0.55))
            .Shape($"M70 62{teeth}V86H70Z", Gold).Group("matrix(1 0 0 -1 0 336)", q => q.Shape($"M70 62{teeth}V86H70Z", Gold));
        emblem(p);
        return p.Sparkle(150, 24, 16).Sparkle(36, 240, 13).Sparkle(266, 232, 16);
    }

    static Picture Backdrop()
    {
        var p = new Picture(1080, 1920);
        p.Fill(Box(0, 0, 1080, 1920), p.Gradient("#0B0D22", "#1E1A4E", "#2A1D5E", "#0B0D22"))
            .Glow(120, 420, 480, Blue, 0.2).Glow(980, 620, 440, Pink, 0.12).Rays(540, 900, 1300, 18, Ice, 0.025)
            .Glow(540, 900, 640, Violet, 0.5);

        // The fixed seed repeats the same sky on each run. Adding or reordering random calls moves
        // the sparkles that follow.
        var random = new Random(7);
        for (var i = 0; i < 130; i++)
        {
            // Every ninth sparkle is large, 14 to 23 units, and since multiples of nine are also
            // multiples of three, the large ones are yellow.
            p.Sparkle(random.Next(1080), random.Next(1920), i % 9 == 0 ? random.Next(14, 24) : random.Next(4, 9), i % 3 == 0 ? Yellow : Ice,
                0.2 + random.NextDouble() * 0.5);
        }

        // Scaling y by 0.3 flattens the circles into a floor seen at an angle: the radius of 470
        // becomes 141 in height. The sparkles at 430 run midway between the two rings.
        return p.Group("translate(540 1230) scale(1 .3)", q => q
                .Glow(0, 0, 540, Cyan, 0.35).Line(Circle(0, 0, 470), Cyan, 10, 0.5).Line(Circle(0, 0, 390), Cyan, 6, 0.5)
                .Line(Star(0, 0, 388, 210, 8), Cyan, 6, 0.35).Around(0, 0, 20, r => r.Sparkle(0, -430, 26, Ice, 0.6)))
            .Mirrored(q => q.At(190, 1860, 24, 1.3, Crystal).At(20, 1740, -6, 2.1, Crystal).At(100, 1800, 12, 1.8, Crystal));
    }

    /// <summary>
    /// Drawn around 0, 0 with its base at 110. The backdrop places it so low that the base falls
    /// below 1920, for example 1740 + 2.1 * 110 = 1971 before the tilt, so the crystals seem to
    /// grow out of the lower edge.
    /// </summary>
    static void Crystal(Picture p) => p
        .Fill("M0 -110L36 -64L26 110H-26L-36 -64Z", p.Gradient("#41358F", "#12132F")).Fill("M0 -110L36 -64L26 110H6L8 -58Z", Cyan, 0.12);
}
