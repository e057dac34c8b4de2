/*
 * Draws each boss once for every tier and writes the pictures under running numbers, then does the
 * same for the tower's guardians in a folder of their own. Generate pairs each drawing method in
 * Bosses with the entry of Anatomies at the same index, and wraps the drawing in the layers of the
 * tier's dress. A boss method paints its figure from back to front, then adds the face with Glare
 * or BurningEyes, and in some cases Roar and Claws, which must come last to lie on top. The
 * methods share only constants and fixed tables, so a picture depends on nothing drawn before it.
 */
using static Krel.AssetGen.Picture;
using static Krel.AssetGen.SideContent.Brushes;

namespace Krel.AssetGen.SideContent;

/// <summary>
/// The bosses: 512 square, facing left, standing on y = 490, in the order of their names. Nothing a boss draws reaches its
/// picture's edge, where the fights would show it cut off.
/// </summary>
sealed partial class BossGenerator : IAssetGenerator
{
    /// <summary>
    /// Fills the mouth in Roar and the dragon's open jaw, and also colours the grip of the knight's
    /// sword, so changing it affects more than mouths.
    /// </summary>
    const string Maw = "#5A1533";

    // The main shape of each boss, to which the marks of its tier are cut.
    const string SlimeBody = "M250 132C370 132 424 240 434 350C438 400 472 420 462 456C452 496 400 486 370 484Q250 498 140 484C90 494 52 480 58 444" +
        "C62 416 84 404 86 350C92 240 140 132 250 132Z";
    /// <summary>
    /// Given in the coordinates of the 512 square before Stature is applied, like the other shapes
    /// here. Treant passes it to Solid unmoved, so a change to the path alters both the drawn trunk
    /// and whatever is cut to it.
    /// </summary>
    const string TreantTrunk = "M156 150H366C350 260 356 380 380 430Q400 460 436 488H340L306 462L284 490H220L200 462L170 488H84Q130 456 144 420C160 350 164 250 156 150Z";
    const string GolemChest = "M130 160L250 126L386 156L408 290L356 408L262 428L166 406L116 290Z";
    const string YetiFur = "M250 66L244 30L282 58L304 36L312 72C380 96 404 160 412 220L436 300L418 298L428 380L404 370L392 446L360 430L330 462L300 440L264 462" +
        "L232 440L196 460L174 430L140 440L132 376L108 382L120 300L104 300L130 214C136 130 180 76 250 66Z";
    const string KrakenMantle = "M256 90C370 90 416 170 402 260C396 300 380 320 384 350C380 410 130 414 126 350C128 320 112 300 108 260C98 170 146 90 256 90Z";
    /// <summary>
    /// Only the trunk of the body: Sphinx draws the haunch, the forelegs and the head over it, so
    /// much of this outline is hidden in the finished picture.
    /// </summary>
    const string SphinxBody = "M130 300H330C410 300 450 360 450 440L440 490H130Z";
    const string LichRobe = "M200 270H360C400 340 420 420 470 484L410 468L380 492L336 466L292 492L250 466L204 492L176 466L130 484C164 420 176 340 200 270Z";
    const string RobotHull = "M150 220H392L372 372Q366 404 334 404H200Q170 404 164 372Z";
    const string KnightMail = "M184 250H372L362 360L386 416L278 436L172 416L194 360Z";
    const string DragonBody = "M190 240H310C370 300 400 380 376 440C350 500 190 496 164 440C140 380 160 300 190 240Z";

    /// <summary>
    /// The index is the boss's family, used both to look up Anatomies and to number the output.
    /// Reordering this list alone would give a boss another's anatomy and change the names of the
    /// pictures.
    /// </summary>
    static readonly Action<Picture>[] Bosses = [SlimeKing, Treant, Golem, Yeti, Kraken, Sphinx, Lich, Robot, DemonKnight, Dragon];

    public void Generate(AssetWriter output)
    {
        foreach (var (tier, dress) in Tiers.Index())
        {
            foreach (var (family, draw) in Bosses.Index())
            {
                // The with expression makes a copy, so the shared entry in Anatomies stays as it
                // is and each tier sets its own Stature.
                var (anatomy, picture) = (Anatomies[family] with { Stature = Stature(tier) }, new Picture(512, 512, 9));
                // Moves the point (256, 490) to the origin, scales, and moves it back, so the boss
                // grows from the ground up and its feet stay on the same line. With a Stature of
                // 0.8, y = 90 lands at 490 - 0.8 * 400 = 170, while y = 490 does not move. The
                // dress is drawn inside the same group and so scales with the body.
                picture.At(256, 490, anatomy.Stature, grown => grown.Group("translate(-256 -490)", body =>
                {
                    // The pattern matches only when Aura is not null, so a tier without one skips
                    // this layer. The aura comes first because everything after it is painted over
                    // it.
                    if (dress.Aura is var (color, opacity))
                    {
                        Aura(body, anatomy, color, opacity);
                    }

                    // The order of these calls is the order of the layers: Backdrop, Behind, the
                    // boss itself, then Over on top. Each part of the dress may be null, and is
                    // then left out.
                    dress.Backdrop?.Invoke(body, anatomy);
                    dress.Behind?.Invoke(body, anatomy);
                    draw(body);
                    dress.Over?.Invoke(body, anatomy);
                }));
                // Numbers run without gaps, tier by tier. With ten bosses, the dragon of tier 1 is
                // 1 * 10 + 9 = 19 and the slime of tier 2 is 20. Adding a boss therefore shifts
                // the numbers of every tier after the first.
                output.Picture($"Bosses/{tier * Bosses.Length + family}", picture);
            }
        }

        // The guardians have no tier and no anatomy, so they are drawn straight onto the picture
        // at their own size. The Tower folder keeps their numbers, which also start at 0, from
        // clashing with those above.
        for (var i = 0; i < TowerGuardians.Length; i++)
        {
            var picture = new Picture(512, 512, 9);
            TowerGuardians[i](picture);
            output.Picture($"Bosses/Tower/{i}", picture);
        }
    }

    /// <summary>
    /// Draws both eyes around (x, y), the point midway between them. It mirrors by hand with a side
    /// of 1 or -1, because the pupils must not be mirrored. The parameter white colours only the
    /// eyeball; the small highlight keeps the constant White.
    /// </summary>
    static void Glare(Picture p, double x, double y, double scale, string iris, string white = White) => p.At(x, y, scale, face => face
        .Each([1, -1], side => face.Group($"scale({side} 1)", eye =>
        {
            const string socket = "M20-6L80-30C96 10 78 36 52 36C30 36 16 18 20-6Z";
            // Shifts the pupil 9 to the left in both eyes, so that they look the same way. For
            // side 1 it sits at 43, left of the socket's middle at 52. For side -1 it is 61, which
            // the mirroring turns into -61, again 9 left of -52. The offsets of the dark centre
            // and the highlight carry side for the same reason.
            var pupil = 52 - 9 * side;
            // The clip trims the iris to the socket. The outline and the heavy brow are drawn
            // after it, outside the clip, so they keep their full width.
            eye.Clipped(socket, ball => ball.Fill(socket, white).Fill(Circle(pupil, 6, 21), iris).Fill(Circle(pupil - 2 * side, 6, 13), Ink)
                    .Fill(Circle(pupil - 9 * side, 1, 6), White))
                .Line(socket, Ink, 7).Line("M14-6L88-35", Ink, 13);
        })));

    /// <summary>
    /// Eyes without pupils, so a plain mirrored pair will do where Glare needs the side. The glow
    /// goes under the outlined shape and the white core over it.
    /// </summary>
    static void BurningEyes(Picture p, double x, double y, double scale, string color) => p.At(x, y, scale, face => face.Pair(eye => eye
        .Glow(46, 4, 56, color, 0.7).Outlined("M16-2L78-24C84 12 66 28 46 28C28 28 16 16 16-2Z", color, 7)
        .Fill(Ellipse(47, 8, 12, 11), White, 0.9)));

    /// <summary>
    /// Here (x, y) is the middle of the upper lip, not of the mouth: the shape is 124 wide and
    /// hangs about 51 below that point, both times scale.
    /// </summary>
    static void Roar(Picture p, double x, double y, double scale) => p.At(x, y, scale, face =>
    {
        const string mouth = "M-62-4Q0 12 62-4C60 70-60 70-62-4Z";
        // The tongue spans y = 30 to 70 while the mouth ends near 51, so the clip has to cut off
        // its lower part. The fangs follow the outline and are not clipped, so they lie over the
        // lip.
        face.Clipped(mouth, inside => inside.Fill(mouth, Maw).Fill(Ellipse(4, 50, 34, 20), "#FF7A94")).Line(mouth, Ink, 8)
            .Pair(fang => fang.Outlined("M22 3L48-1L37 28Z", White, 5));
    });

    /// <summary>
    /// Draws three claws standing on y, with x as the left end of the row and not its centre. They
    /// are 24 apart and 22 wide at the base, so the row covers x to x + 70.
    /// </summary>
    static void Claws(Picture p, double x, double y) => p.Repeat(3, i => p.Outlined($"M{x + i * 24} {y}q2-24 20-22q8 12 2 22Z", Bone, 6));

    static void SlimeKing(Picture p)
    {
        const string jelly = "#4FDB7E";
        // The hand is drawn after the sceptre and covers its shaft, which makes it look gripped.
        // The crown has its origin at the middle of its base, so it can be moved or tilted as a
        // whole by the arguments of At.
        p.Solid("M330 200C450 220 470 380 500 478Q440 496 330 480Z", Red)
            .Tube("M62 440L50 200", Gold, 14).Shape(Star(49, 170, 42, 23), Gold).Gem(49, 172, 16, Cyan)
            .Solid(SlimeBody, jelly, 26, body => body
                .Each([(360, 290, 18), (388, 345, 10), (330, 250, 8)], b => body.Fill(Circle(b.Item1, b.Item2, b.Item3), White, 0.3)))
            .Gleam("M124 246Q140 194 180 174", 16).Solid(Ellipse(68, 356, 36, 30), jelly)
            .Solid("M96 394Q250 456 430 372Q452 396 438 420Q250 502 86 436Q76 412 96 394Z", White, 9, fur => fur
                .Each([(130, 428), (184, 441), (306, 436), (360, 424), (410, 406)], s => fur.Fill(Ellipse(s.Item1, s.Item2, 5, 9), Ink)))
            .Shape(Circle(240, 444, 28), Gold).Gem(240, 444, 17, Red)
            .At(268, 152, 1, crown => crown
                .Solid(Ellipse(0, -44, 68, 48), Red).Solid("M-84 0L-104-92L-48-52L0-112L48-52L104-92L84 0Q0 22-84 0Z", Gold)
                .Each([(-104, -96), (0, -116), (104, -96)], b => crown.Shape(Circle(b.Item1, b.Item2, 14), Gold))
                .Gem(0, -32, 25, Red).Pair(side => side.Gem(56, -22, 14, Cyan)), 9)
            .Fill(Ellipse(126, 322, 20, 12) + Ellipse(322, 322, 24, 13), "#FF8FA8", 0.8);
        Glare(p, 218, 266, 1, "#F5A623");
        // At this scale the mouth ends near 332 + 0.95 * 51 = 381, clear of the fur collar, whose
        // upper edge is at about 419 in the middle.
        Roar(p, 216, 332, 0.95);
    }

    static void Treant(Picture p)
    {
        const string leaf = "#4FBF55";
        // The arms come before the trunk so that it hides where they join, and the foliage comes
        // after it to cover its top.
        p.Tube("M350 300Q440 310 452 380M452 380l-26 34M452 380l6 44M452 380l34 20", Wood, 24)
            .Tube("M170 340Q80 350 62 284M62 284l-36-14M62 284l-12-44M62 284l28-34", Wood, 24)
            .Solid(TreantTrunk,
                Wood, 26, bark => bark.Line("M326 250q-8 50 2 90M338 380q2 30 20 60M176 400l-10 34M254 440v30M300 400v26", Darker(Wood, 0.5), 7))
            .Solid("M100 200C30 200 26 118 84 104C76 44 150 20 186 48C214 2 300 6 322 44C380 14 446 54 432 106C500 116 492 206 420 204" +
                   "C404 240 350 236 334 206C304 226 268 218 254 196C226 220 190 216 176 198C156 226 112 226 100 200Z", leaf, 22, crown => crown
                .Line("M130 140q22 24 50 6M236 92q24 22 52 0M320 146q24 20 48-2", Darker(leaf, 0.4), 7))
            .Gleam("M110 96Q118 62 154 62M212 56Q236 34 266 38")
            .Each([(96, 160), (228, 146), (372, 96), (416, 164)], a => p.Shape(Circle(a.Item1, a.Item2, 18), Red)
                .Highlight(Circle(a.Item1 - 6, a.Item2 - 6, 5)))
            .Outlined("M180 346l22 14 18-16 20 18 20-18 18 16 22-14-10 54-22-10-16 18-20-16-20 14-10-16-14 6Z", "#3A1E1A", 7)
            .Solid("M246 296L186 318Q220 340 250 326Z", Lighter(Wood, 0.15), 5)
            .Shape("M36 240Q4 208 24 180Q60 200 36 240Z", leaf)
            .Shape(Box(398, 440, 22, 40, 8), Bone).Shape("M372 446C372 400 446 400 446 446Z", Red)
            .Fill(Circle(398, 428, 6) + Circle(422, 432, 5), White);
        // The eyes start at about 266 - 0.9 * 24 = 244, just under the foliage, whose path goes no
        // lower than 240. Raising them would paint them over the leaves.
        BurningEyes(p, 242, 266, 0.9, "#FFE24A");
    }

    static void Golem(Picture p)
    {
        const string rock = "#8F9BB8", moss = "#6CCB5A";
        // In the loop over 14 and 362, x is the left edge of a fist 136 wide, so the fists span 14
        // to 150 and 362 to 498 and leave 14 free on both sides. The cracks on the chest start at
        // (244, 330), where the gem is later set over their origin. The moss paths run past the
        // shoulders they belong to, so they rely on the callback's drawing being kept inside the
        // shape.
        p.Shape("M356 150L362 56L396 22L416 66L404 160Z", Cyan).Shape("M400 160L436 88L474 80L474 120L440 180Z", Cyan)
            .Gleam("M380 110L384 62")
            .Solid("M160 390H244L246 490H128L134 456L156 442Z", Darker(rock, 0.15))
            .Solid("M280 390H368L384 490H262L264 456L282 442Z", Darker(rock, 0.15))
            .Solid("M56 250L126 240L120 340L50 340Z", Darker(rock)).Solid("M392 250L458 250L466 350L396 350Z", Darker(rock))
            .Solid(GolemChest, rock, 24, chest => chest
                .Line("M408 290l-56 12-18 34M166 406l24-42-18-26", Darker(rock, 0.6), 6)
                .Line("M244 330l-58-22M244 330l62-26M244 330l4 74", Cyan, 8))
            .Solid("M34 200L74 148L140 152L156 226L112 272L44 260Z", rock, 16, s => s.Fill("M20 140H160V180q-24 28-44 6-22 30-44 8-24 22-52 0Z", moss))
            .Solid("M346 170L408 136L478 176L486 252L420 286L356 250Z", rock, 16, s => s.Fill("M340 120H490V196q-24 28-44 0-22 30-44 0-30 22-62 0Z", moss))
            .Each([14, 362], x => p.Solid($"M{x + 10} 336l50-22 62 16 14 70-26 50h-84l-26-44Z", rock, 18)
                .Line($"M{x + 38} 448l-4-40M{x + 70} 448v-44M{x + 100} 448l4-38", Ink, 6).Gleam($"M{x + 26} 350l34-16", 7))
            .Solid("M156 104L200 66L294 68L330 112L326 222L288 258H184L146 220Z", Lighter(rock, 0.15), 16, head => head
                .Fill("M140 50H300q4 50-30 46-16 24-40 4-40 30-90 14Z", moss))
            .Line("M186 222l16-12h50l18 12M330 130l-26 6").Glow(244, 330, 70, Cyan).Gem(244, 330, 42, Cyan)
            .Line("M226 70V44", Ink, 7).Shape(Star(226, 36, 22, 13, 6), "#FF9CC8").Fill(Circle(226, 36, 6), Gold);
        BurningEyes(p, 228, 162, 0.86, Cyan);
    }

    static void Yeti(Picture p)
    {
        const string fur = "#E6F2FF", skin = "#6FB4F0";
        // The club of ice is drawn first and the left hand later, over it, so the hand appears to
        // hold it. The fur follows the horns and the feet to hide their roots. The right hand
        // precedes its sleeve, which overlaps the wrist.
        p.Solid("M66 350L26 130L44 62L84 30L120 76L122 140L92 350Z", "#8BEBFF").Gleam("M54 130L66 76", 10)
            .Line("M84 34L92 130L80 280", "#3AA9DA", 5)
            .At(264, 130, 1, horns => horns.Pair(h => h.Solid("M60 0C130 14 160-40 132-98C120-60 100-48 58-50Z", "#FFD98A", 8)))
            .Solid("M136 490C126 430 240 420 244 490Z", skin).Solid("M284 490C280 424 396 426 398 490Z", skin)
            .Solid(YetiFur, fur, 24)
            .Fill(Ellipse(252, 370, 76, 56), "#BFDDFB").Line("M216 356l14 16 14-16M256 384l14 16 14-16", "#8AB4E2", 6)
            .Solid("M150 240Q100 250 66 300L96 356L116 340L130 356L144 330L164 334", fur).Solid(Ellipse(76, 322, 42, 38), skin)
            .Line("M36 312h30M40 336h28", Ink, 6)
            .Solid(Ellipse(444, 404, 44, 40), skin).Line("M430 442v-24M456 442v-24", Ink, 6)
            .Solid("M390 210C460 230 492 300 494 388L466 372L446 394L426 372L398 386Q400 320 366 286", fur, 16)
            .Solid("M150 170Q160 124 206 132L236 150L266 130Q330 124 338 176C356 260 310 300 240 300C170 300 134 250 150 170Z", skin)
            .Fill(Ellipse(232, 212, 14, 9), Ink);
        Glare(p, 236, 182, 0.84, "#2B6BE0");
        Roar(p, 234, 234, 0.92);
        // The two rows of claws start at the left edges of the feet, 136 and about 284, and stand
        // on the ground line.
        Claws(p, 136, 490);
        Claws(p, 286, 490);
    }

    static void Kraken(Picture p)
    {
        const string hide = "#B45CF0", sucker = "#FFC4EA";
        // Draws the three arms of one side, measured from an axis at x = 0. Pair mirrors them, and
        // the At below puts the axis at 256, so a point at 230 appears at both 486 and 26.
        void Arms(Picture side) => side
            .Solid("M70 400C200 430 250 330 230 250C220 200 250 190 224 158C170 150 160 210 174 266C184 326 140 340 80 310Z", Darker(hide, 0.15), 10,
                arm => arm.Fill(Circle(188, 216, 9) + Circle(192, 256, 10) + Circle(194, 300, 11) + Circle(170, 338, 11), sucker))
            .Solid("M40 370C60 470 140 496 200 486C250 474 254 410 214 400Q224 440 184 438C140 436 130 390 124 340Z", hide, 10,
                arm => arm.Fill(Circle(116, 444, 10) + Circle(150, 463, 10) + Circle(188, 464, 9), sucker))
            .Solid("M-6 370C-10 450 20 492 70 490Q110 486 112 462C70 466 70 420 80 360Z", Lighter(hide, 0.1), 10);
        // The mantle must follow the arms, because it hides their open upper ends. The hat comes
        // after the mantle and brings its own origin, so its crossed bones and skull move with it.
        p.At(256, 0, 1, arms => arms.Pair(Arms))
            .Solid(KrakenMantle, hide, 22,
                head => head.Fill(Circle(362, 232, 15) + Circle(356, 276, 9) + Circle(334, 206, 8), sucker, 0.6))
            .Gleam("M128 226Q128 196 142 174", 12)
            .At(262, 140, 1, hat => hat
                .Solid("M-168 0Q-150-50-106-52C-80-140 80-140 106-52Q150-50 168 0Q90 36 0 12Q-90 36-168 0Z", "#39437A")
                .Line("M-148-4Q-86 18 0-3Q86 18 148-4", Gold, 8).Line("M-38-82L38-30M38-82L-38-30", Bone, 9)
                .Outlined("M-24-62a24 24 0 1 1 48 0q0 12-10 16v12h-28v-12q-10-4-10-16Z", White, 5)
                .Fill(Circle(-10, -62, 6) + Circle(10, -62, 6), Ink), 6);
        Glare(p, 226, 252, 1, "#FF8A1E", "#FFF6B8");
        Roar(p, 226, 316, 0.8);
    }

    static void Sphinx(Picture p)
    {
        const string sand = "#F2B95C", lapis = "#2F62D8";
        // The head is drawn around x = 0 and moved to 190, while its y values remain those of the
        // picture. The stripes of the headcloth flatten as they descend: their ends step by 44 but
        // their middles by 38, so the control point lies 50 below the ends for i = 0 and only 14
        // for i = 6. The mouth is part of this chain, so Roar is not called.
        p.Tube("M430 440Q490 430 476 350", sand, 14).Flame(474, 360, 0.6, lapis)
            .Solid("M300 330C290 190 380 110 490 84Q500 134 462 162L490 166Q484 214 440 228L466 240Q450 280 404 284L420 302Q380 344 300 330Z", "#3FD0C8", 12,
                wing => wing.Line("M462 162L390 196M440 228L370 248M404 284L350 290", Ink, 6)
                    .Line("M308 320C300 200 380 120 486 92", Gold, 26))
            .Solid(SphinxBody, sand, 20)
            .Solid("M430 490H310Q304 450 350 444C330 360 452 350 456 440Q456 490 430 490Z", sand)
            .Solid("M110 340L104 432Q44 436 48 490H176L184 360Z", sand).Solid("M210 360L212 434Q160 440 166 490H290L296 350Z", sand)
            .Line("M82 488v-20M112 488v-20M198 488v-20M228 488v-20M344 488v-18", Ink, 6)
            .At(190, 0, 1, head => head
                .Solid(Ellipse(0, 322, 92, 72), "#3FD0C8", 8, collar => collar.Line(Ellipse(0, 310, 70, 54), Gold, 13)).Gem(0, 378, 22, Red)
                .Solid("M0 50C90 50 118 100 130 150L166 276L112 306L106 372H66L60 290H-60L-66 372H-106L-112 306L-166 276L-130 150C-118 100-90 50 0 50Z", Gold, 10,
                    cloth => cloth.Repeat(7, i => cloth.Line($"M-170 {70 + i * 44}Q0 {120 + i * 38} 170 {70 + i * 44}", lapis, 19)))
                .Pair(ear => ear.Shape("M50 130L104 84L104 176Z", sand).Fill("M78 130L94 112V146Z", "#E8788A"))
                .Solid("M-96 156Q-4 104 92 156C112 260 70 310-4 310C-80 310-116 260-96 156Z", Lighter(sand, 0.2))
                .Tube("M-92 152Q-4 106 88 152", Gold, 14).Shape("M-4 136C-44 90-30 30-4 30C22 30 36 90-4 136Z", Gold).Gem(-4, 78, 20, Red)
                .Outlined("M-28 242h28l-14 14Z", "#B8505A", 6).Outlined("M-44 274l8 20 10-20ZM0 274l10 20 8-20Z", White, 4)
                .Line("M-54 264q22 20 40-4q18 24 42 4", Ink, 7));
        Glare(p, 180, 204, 0.86, "#17B890");
    }

    static void Lich(Picture p)
    {
        const string robe = "#6A45C4", soul = "#5CF5B8";
        // The staff comes first, so that the bony hand at (58, 306) lies over its shaft. The red
        // collar precedes the robe, and the hood precedes the skull it frames.
        p.Glow(76, 110, 76, soul).Tube("M84 480L76 170M76 176Q30 160 34 116M76 176Q122 160 118 116", "#6B4A3A", 13).Flame(76, 146, 1.1, soul)
            .Solid("M190 300L136 150L214 190H350L440 140L380 304Z", Red)
            .Solid(LichRobe, robe, 22,
                cloth => cloth.Fill("M250 290H290L320 500H214Z", "#2A1F52").Line("M246 300L212 490M294 300L324 490", Gold, 10))
            .Solid("M210 290Q160 314 104 306L112 404Q170 384 206 350Z", robe).Shape(Box(58, 306, 52, 52, 20), Bone)
            .Line("M60 324h24M60 341h24", Ink, 5)
            .Solid("M350 290Q390 320 432 314L424 400Q380 384 354 350Z", robe).Shape(Ellipse(452, 336, 30, 18), Bone)
            .Flame(456, 304, 0.7, soul)
            .Solid("M276 70C370 70 404 140 396 210C390 280 340 316 276 316C200 316 150 280 148 204C146 130 190 70 276 70Z", robe)
            .Solid("M260 106C330 106 364 146 360 200Q358 244 318 256V284Q256 314 198 284V256Q160 244 160 198C160 146 196 106 260 106Z", Bone)
            .Fill(Ellipse(212, 198, 35, 34) + Ellipse(298, 198, 37, 34) + "M252 224l-12 24h24Z", Ink)
            .Line("M226 272v22M254 274v24M284 272v22", Ink, 6)
            .At(266, 128, 1, crown => crown.Solid("M-92 4L-108-76L-62-40L-48-96L-20-48L0-112L20-48L48-96L62-40L108-76L92 4Q0-14-92 4Z", Gold, 8).Gem(0, -32, 18, soul), 4)
            .Shape(Circle(268, 340, 26), Gold).Gem(268, 340, 16, soul);
        // Has to follow the dark sockets, which would otherwise cover the glow. The eyes' centres
        // fall near 215 and 293, close to the sockets at 212 and 298, so both must move together.
        BurningEyes(p, 254, 196, 0.84, soul);
    }

    static void Robot(Picture p)
    {
        const string paint = "#FF8A34", iron = "#5B6890";
        // In the loop, x is the left edge of a leg, and the foot runs from x - 44 to x + 76. The
        // feet thus cover 132 to 252 and 254 to 374, with a gap of 2. The hull comes after the
        // legs and hides their tops, which begin at 380, above its lower edge at 404.
        p.Shape(Box(372, 104, 38, 120, 6), iron).Shape(Box(362, 90, 58, 26, 8), Steel)
            .Fill(Circle(412, 60, 18) + Circle(446, 34, 24), Steel, 0.8)
            .Tube("M266 80L280 40", Steel, 7).Shape(Circle(282, 32, 17), Red)
            .Each([176, 298], x => p.Shape(Box(x, 380, 56, 70), iron).Solid($"M{x - 44} 490q0-58 60-58h50l10 58Z", paint)
                .Line($"M{x - 36} 472h104", Ink, 6))
            .Solid(RobotHull, Steel, 20, hull => hull
                .Fill(Box(140, 368, 260, 40), Gold).Repeat(7, i => hull.Fill($"M{160 + i * 36} 368h16l-20 40h-16Z", Ink))
                .Line("M140 368H400", Ink, 6))
            .Shape(Circle(254, 304, 46), iron).Outlined(Circle(254, 304, 31), Cyan, 6).Fill("M260 280l-22 28h14l-4 20 22-28h-14Z", White)
            .Line("M322 296h30M322 314h28M322 332h26", Ink, 6)
            .Solid(Box(40, 252, 134, 92, 24), iron).Shape(Box(84, 244, 28, 108, 8), Gold).Shape(Box(14, 240, 46, 116, 20), Steel)
            .Outlined(Ellipse(32, 298, 11, 36), Cyan, 6).Solid(Circle(150, 246, 42), paint)
            .Tube("M410 270L444 340", iron, 30).Solid("M444 330C504 336 506 420 464 444L460 392H430L426 444C380 420 384 336 444 330Z", Steel)
            .Solid(Circle(398, 250, 52), paint).Shape(Star(398, 250, 24, 17, 8), Steel)
            .Shape(Box(132, 130, 236, 56, 14), iron).Solid(Box(150, 76, 196, 164, 46), paint, 16).Gleam("M174 108q8-14 30-15", 8)
            .Outlined(Box(160, 118, 160, 68, 28), "#1D2442", 7).Outlined(Box(196, 198, 88, 26, 8), White, 6)
            .Line("M218 200v22M240 200v22M262 200v22", Ink, 5);
        BurningEyes(p, 238, 152, 0.76, Cyan);
    }

    static void DemonKnight(Picture p)
    {
        const string plate = "#525B94", ember = "#FF5A3C";
        // The sword's origin is at its guard, with the blade rising to -322, so before tilting the
        // tip is at y = 340 - 322 = 18 and there is little room to raise it. The fist is the last
        // part of the sword, to close over the grip. The helmet follows the horns and covers their
        // roots.
        p.Solid("M200 240H380C450 290 480 380 498 470L450 450L426 484L384 456L200 470Z", "#D01F48", 18)
            .Each([194, 300], x => p.Solid($"M{x} 390h72l8 100h-112q0-34 32-42Z", plate).Line($"M{x + 4} 444h66", Gold, 8))
            .Solid(KnightMail, plate, 18, mail => mail.Outlined(Box(160, 360, 240, 24), Gold, 6))
            .Shape(Circle(270, 372, 22), Gold).Glow(268, 318, 44, ember).Gem(268, 318, 26, ember).Tube("M186 300L110 372", plate, 36)
            .At(98, 340, 1, sword => sword
                .Solid("M-30 0L-38-120L-24-136L-42-160L-40-256L0-322L40-256L42-160L24-136L38-120L30 0Z", Steel)
                .Line("M0-20V-250", ember, 13).Line("M0-20V-250", "#FFE28A", 4)
                .Tube("M0 0V80", Maw, 16).Shape("M-66-30L-30-10H30L66-30L52 16H-52Z", Gold).Gem(0, 94, 20, ember)
                .Solid(Circle(2, 44, 30), plate), -6)
            .Tube("M384 300L408 366", plate, 36).Solid(Circle(410, 382, 32), plate)
            .At(276, 0, 1, body => body.Pair(side => side
                .Shape("M110 250L162 196L146 272Z", Bone).Solid("M62 262C90 222 160 240 160 310Q100 322 62 262Z", plate)
                .Line("M82 274Q112 304 148 300", Gold, 7)
                .Solid("M60 160C150 160 176 80 132 16C128 76 100 96 56 96Z", Red, 9)))
            .Solid("M270 70C346 70 378 120 376 186L382 250L266 292L160 250L166 186C164 120 198 70 270 70Z", plate, 18)
            .Gleam("M190 136q10-34 40-44")
            .Outlined("M174 150L256 178L352 148L346 214L282 226L276 276H238L232 226L178 214Z", "#171230", 7)
            .Shape("M256 172L234 104L266 36L286 104Z", Gold);
        BurningEyes(p, 258, 190, 0.84, ember);
    }

    static void Dragon(Picture p)
    {
        const string scale = "#F04A45", belly = "#FFD98A";
        // The order gives the head its depth: far horn, mouth, lower jaw and its teeth, then the
        // skull, and only then the near horn and the upper teeth. The flame is drawn at the origin
        // of its own At, so scale and turn apply around the mouth at (84, 258).
        p.Solid("M310 290C310 180 350 90 400 44C460 80 496 150 500 236Q466 206 446 256Q410 230 392 290Z", "#FF9B54", 10,
                wing => wing.Line("M400 48Q446 150 446 256M400 48Q386 170 392 290", Darker(scale), 7))
            .Tube("M318 270C320 180 350 96 400 46", scale, 13)
            .Shape("M448 366L478 296L502 372L476 386Z", Gold).Solid("M340 400C410 430 456 420 464 368H488C500 470 420 496 330 480Z", scale)
            .Shape("M330 280L388 290L362 326L410 348L372 380Z", Gold).Solid("M186 420Q120 440 122 490H230Z", Darker(scale, 0.15))
            .Solid(DragonBody, scale, 18, body => body
                .Outlined(Ellipse(218, 384, 70, 104), belly, 6)
                .Line("M156 340q60 18 124 0M150 380q66 20 136 0M156 422q60 20 124 0", "#D9964A", 6))
            .Solid("M300 444C270 370 390 346 394 430L390 490H256Q256 450 300 444Z", scale)
            .Tube("M164 326L126 346", scale, 28).Tube("M312 322L272 352", scale, 28)
            .Outlined("M120 332l-24 14 18 6-6 18 24-8ZM264 338l-24 14 18 6-6 18 24-8Z", Bone, 5)
            .Solid("M160 104Q150 50 186 18Q186 66 210 88Z", Bone, 6).Shape("M300 150L362 146L332 182L358 212L300 226Z", Gold)
            .Outlined("M84 220H250L230 270L100 280Z", Maw).Solid("M84 272Q170 280 250 226L290 230Q260 310 130 306Q88 304 84 272Z", scale, 8)
            .Outlined("M104 272l10-20 12 20ZM150 268l8-20 14 14Z", White, 5)
            .Solid("M120 156C124 100 166 74 220 74C290 74 328 120 324 182Q320 236 284 254Q260 222 230 224Q150 246 76 232C36 222 40 162 84 158Z", scale, 12)
            .Solid("M250 92Q272 40 326 24Q300 70 298 120Q268 120 250 92Z", Bone, 6)
            .Outlined("M90 235l14 24 12-22ZM176 233l16 24 10-28Z", White, 5)
            .Fill(Ellipse(76, 188, 6, 9) + Ellipse(114, 190, 7, 10), Ink).Gleam("M158 108q18-14 44-16", 8)
            .At(84, 258, 0.72, fire => fire.Flame(0, 0, 1), -112);
        Glare(p, 204, 152, 0.8, "#FFB000", "#FFF6C8");
        // The rows start at the left ends of the feet, about 122 and 256, and are drawn last so
        // that the feet do not cover them.
        Claws(p, 120, 490);
        Claws(p, 256, 490);
    }
}
