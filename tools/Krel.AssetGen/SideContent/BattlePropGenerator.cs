/*
 * Draws seven pictures from hand-placed vector paths and hands each to the asset writer under a
 * name starting with "Battle/". Every builder starts a canvas of its own and paints back to front,
 * so the order of calls decides what hides what. Drawing calls change the picture they are called
 * on, which is why some builders drop a chain's result and go on with the same variable. Shapes
 * inside Mirrored are given for the left half only. Sword and Ribbon are shared steps that paint
 * into a picture passed to them.
 */
using static Krel.AssetGen.Picture;
using static Krel.AssetGen.SideContent.Brushes;

namespace Krel.AssetGen.SideContent;

/// <summary>The plates and banners of the battle replays, and the pictures of the tower and ruin tabs.</summary>
sealed class BattlePropGenerator : IAssetGenerator
{
    public void Generate(AssetWriter output)
    {
        output.Picture("Battle/title_plate", TitlePlate());
        // Sword only draws, so its canvas is made here. From the guard at y 170 the pommel reaches
        // up to 170 - 160 = 10 and the point down to 170 + 458 = 628, inside the height of 640.
        output.Picture("Battle/sword", new Picture(200, 640, 8).At(100, 170, 1, Sword));
        output.Picture("Battle/versus", Versus());
        output.Picture("Battle/victory_banner", Victory());
        output.Picture("Battle/defeat_banner", Defeat());
        output.Picture("Battle/tower", Tower());
        output.Picture("Battle/ruin_gate", RuinGate());
    }

    /// <summary>
    /// The ribbon ends come first so that the plate covers their inner edges. The plate's paths are
    /// written out whole and must stay symmetric about x 450: 64 pairs with 836.
    /// </summary>
    static Picture TitlePlate() => new Picture(900, 260, 8)
        .Mirrored(side => side.Solid("M150 70Q70 70 22 22Q14 84 52 108L10 130L52 152Q14 176 22 238Q70 190 150 190Z", Red, 8))
        .Solid("M130 36H770L836 130L770 224H130L64 130Z", Gold, 8)
        .Outlined("M142 58H758L808 130L758 202H142L92 130Z", "#2E2660")
        .Mirrored(side => side.Gem(80, 130, 28, Cyan).Gleam("M146 47H330", 5))
        .Shape("M370 40L410 14H490L530 40L490 62H410Z", Gold).Gem(450, 36, 28, Red);

    /// <summary>Point down, with the guard at the origin.</summary>
    static void Sword(Picture p) => p
        .Solid("M-38 0H38L44 370L0 458L-44 370Z", "#A9BCE4", 0, blade => blade
            .Fill(Box(-50, 0, 50, 460), "#EEF5FF").Line("M0 40V330", "#2C62D8", 16).Line("M0 40V330", Cyan, 8))
        .Solid(Box(-17, -120, 34, 110, 8), "#B82A4C", 5).Line("M-16-92l32 10M-16-68l32 10M-16-44l32 10", Ink, 5)
        .Shape(Circle(0, -132, 28), Gold).Gem(0, -132, 16, Red)
        .Solid("M0-34L40-16Q70-14 88-40Q98 22 40 22L0 50L-40 22Q-98 22-88-40Q-70-14-40-16Z", Gold, 7).Gem(0, 6, 24, Red);

    static Picture Versus()
    {
        // Both letters are closed paths starting with an absolute M, so v + s is a valid path that
        // strokes them together.
        const string v = "M62 74H120L128 176L170 74H228L144 250H84Z";
        const string s = "M352 100L328 140C290 120 262 138 292 152C372 184 336 270 262 268Q222 266 198 246L224 204C264 232 296 212 266 198" +
                         "C190 166 226 84 298 86Q330 86 352 100Z";
        var p = new Picture(400, 340, 9);
        // The squash to 0.85 keeps the burst inside the canvas: 190 * 0.85 = 161.5 fits above the
        // centre at y 170, where 190 would not. The wide ink stroke must precede the narrower
        // white one, leaving an ink rim of (34 - 20) / 2 = 7.
        return p.Group("translate(200 170) scale(1 0.85)", burst => burst.Shape(Star(0, 0, 190, 132, 12), "#FF8A2B")
            .Fill(Star(0, 0, 152, 108, 12), "#FFE45C"))
            .Line(v + s, Ink, 34).Line(v + s, White, 20).Solid(v, Cyan, 9).Solid(s, Red, 9).Gleam("M80 90l8 70M256 120q14-18 40-18", 7);
    }

    /// <summary>
    /// Needs a canvas 900 wide, as the band is centred on x 450. The tail is a left-half path whose
    /// inner edge runs from (180, 340) to (180, 484); the fold and then the band hide that edge, so
    /// the three must be drawn in this order.
    /// </summary>
    static Picture Ribbon(Picture p, string color, string trim, string tail) => p
        .Mirrored(side => side.Solid(tail, Darker(color)).Outlined("M110 444L180 484V430Z", Darker(color, 0.6)))
        .Solid("M110 304Q450 264 790 304V444Q450 404 110 444Z", color).Line("M120 320Q450 281 780 320M120 426Q450 387 780 426", trim, 6);

    static Picture Victory()
    {
        var p = new Picture(900, 520, 8);
        // The extra 15 degrees puts rays at 15, 45, 75 and so on, leaving a gap straight above the
        // cup.
        p.Glow(450, 250, 250, "#FFE98A")
            .Repeat(12, i => p.At(450, 256, 1, ray => ray.Fill("M0 0L-20-150L0-250L20-150Z", "#FFE98A", 0.7), i * 30 + 15))
            .Mirrored(side => side
                .Solid("M380 190C290 190 200 150 128 92Q112 160 176 194L138 196Q152 250 224 254L196 268Q250 316 380 300Z", "#F4F8FF")
                .Line("M176 194Q220 216 270 222M224 254Q260 264 300 260", Ink, 6).Tube("M370 84C270 60 280 190 390 196", Gold, 16)
                .Sparkle(240, 70, 30, "#FFE98A").Sparkle(76, 240, 22, "#FFE98A").Sparkle(170, 40, 13))
            .Solid("M426 210H474Q470 262 520 272V310H380V272Q430 262 426 210Z", Gold, 8)
            .Solid("M352 50H548C552 170 516 230 450 230S348 170 352 50Z", Gold, 18).Shape(Box(338, 32, 224, 30, 15), Gold)
            .Gleam("M378 84Q380 150 400 180", 12).Shape(Star(452, 134, 48, 23), Red);
        // Drawn last to cover the foot of the cup: the band's top edge is at y 284 in the middle,
        // while the foot ends at 310.
        return Ribbon(p, "#E82C54", Gold, "M180 340L16 356L58 422L20 500L180 484Z");
    }

    static Picture Defeat()
    {
        const string slate = "#66729F";
        var p = new Picture(900, 520, 8);
        // Turned by -52 degrees, the left sword points down to the right and passes the middle, so
        // it crosses its mirror image near (450, 251), behind the shield drawn next.
        p.Glow(450, 250, 250, "#5A4AA0", 0.7)
            .Mirrored(side => side.At(280, 118, 0.8, Sword, -52)
                .Each([(130, 190), (176, 250), (84, 110)], d => side.Shape($"M{d.Item1} {d.Item2 - 20}c30 40-30 40 0 0Z", "#7CC4FF")))
            .Solid("M450 30Q510 70 580 66C590 220 540 300 450 350C360 300 310 220 320 66Q390 70 450 30Z", slate, 18)
            .Line("M474 48L450 78L478 96L462 120", Ink, 7)
            .Solid("M450 108C550 108 556 224 500 238V272H400V238C344 224 350 108 450 108Z", Bone, 9)
            .Line("M398 170l32 32m0-32l-32 32M470 170l32 32m0-32l-32 32", Ink, 11).Line("M434 250v20M466 250v20", Ink, 6)
            .Fill("M450 210l-10 20h20Z", Ink);
        return Ribbon(p, "#4A5490", "#98A4D0", "M180 340L22 360L56 392L30 412L70 436L24 498L96 492L112 470L128 490L180 484Z");
    }

    static Picture Tower()
    {
        const string stone = "#9AA2DC", roof = "#A04CE8", lamp = "#FFE24A";
        var p = new Picture(400, 400, 7);
        // The side turrets go first because the lowest wall, starting at x 128, must overlap their
        // inner edge at 134.
        p.Glow(200, 190, 196, "#B070FF", 0.6).Sparkle(66, 90, 16).Sparkle(340, 130, 12)
            .Shape("M318 28a34 34 0 1 0 40 46a30 30 0 0 1-40-46Z", lamp)
            .Mirrored(side => side.Solid(Box(72, 256, 62, 120), Darker(stone, 0.15), 8).Solid("M60 260L103 180L146 260Z", roof, 8)
                .Outlined(Box(92, 282, 18, 32, 9), lamp, 5));
        // Each wall starts slightly above the end of the one before, 176 against 180, so no gap
        // shows. Brick marks alternate sides: for half width 42 they start at x 170 and 210.
        foreach (var (half, top, bottom) in new[] { (42, 100, 180), (56, 176, 270), (72, 260, 380) })
            p.Solid(Box(200 - half, top, 2 * half, bottom - top), stone, 16, wall => wall
                .Repeat(4, i => wall.Line($"M{200 - half + 12 + i % 2 * (2 * half - 44)} {top + 34 + i * 20}h18", Darker(stone, 0.4), 5)));
        // The battlement path is 70 to either side, so half width / 70.0 is its scale; integer
        // division would turn 66 into 0. They cover the joints between walls.
        return p.Each([(66, 166), (84, 252)], b => p.At(200, b.Item2, b.Item1 / 70.0, wall => wall
                .Shape("M-70-12h24v12h14v-12h25v12h14v-12h25v12h14v-12h24v30h-140Z", Lighter(stone, 0.2))))
            .Solid("M140 106Q184 70 200 14Q216 70 260 106Z", roof, 9).Gem(200, 80, 15, Cyan)
            .Outlined(Box(189, 118, 22, 30, 10) + Box(187, 198, 26, 36, 12), lamp, 5).Shape("M170 380V326a30 30 0 0 1 60 0V380Z", "#5A2CA0")
            .Glow(200, 350, 30, Cyan)
            .Mirrored(side => side.Shape("M22 388a26 26 0 0 1 28-34a34 34 0 0 1 64-4a26 26 0 0 1 40 38Z", "#EAF0FF"))
            .Shape(Box(150, 372, 100, 18, 5), stone);
    }

    static Picture RuinGate()
    {
        const string stone = "#D8BE90", vine = "#4FBF55";
        var p = new Picture(400, 400, 7);
        // The pillars overlap the portal's edges by 12. The lintel, vines and loose rock stay
        // outside Mirrored because they differ from side to side. Each leaf grows upward from its
        // root, then turns by the third number, so 200 makes it hang.
        return p.Glow(200, 210, 196, Cyan, 0.45).Outlined(Box(116, 120, 168, 230), p.Gradient("#1E3C8C", "#2CC8E0"))
            .Glow(200, 246, 90, "#D0FFFF")
            .Line("M200 246c16-4 16 22-4 24c-34 2-38-50 0-56c60-6 70 78 10 92c-80 10-96-110-10-128", White, 7, 0.75)
            .Mirrored(side => side.Solid(Box(62, 140, 66, 200), stone).Line("M84 168V312M106 168V312", Darker(stone, 0.4), 5)
                .Shape(Box(50, 126, 90, 28, 5), stone).Shape(Box(50, 320, 90, 28, 5), stone))
            .Solid("M36 84H312L326 102L350 98L362 128H36Z", stone, 8).Solid("M66 84L200 18L262 48L256 66L284 64L296 84Z", stone, 8)
            .Shape(Circle(200, 84, 34), Gold).Gem(200, 84, 22, Cyan).Line("M276 86l-10 18 12 8M128 220l-22 12 8 16", Ink, 5)
            .Shape(Box(40, 346, 320, 22, 4), stone).Shape(Box(16, 366, 368, 24, 4), Darker(stone, 0.1))
            .Tube("M110 66C40 80 34 130 60 170S60 230 68 250M340 130q14 40-8 70", vine, 5)
            .Each([(92, 70, -20), (50, 112, -70), (58, 166, 70), (66, 220, -70), (342, 166, 60), (334, 200, 200), (34, 366, -10), (40, 366, 40)],
                l => p.At(l.Item1, l.Item2, 0.8, leaf => leaf.Shape("M0 0Q-26-22 0-44Q26-22 0 0Z", vine), l.Item3))
            .Solid("M326 366l8-34 30-8 20 20-4 22Z", stone, 6);
    }
}
