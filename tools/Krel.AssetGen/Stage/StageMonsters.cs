/*
 * Draws one still picture per monster and writes it under its index in the Monsters array. Each
 * drawing method adds shapes to a Picture in absolute coordinates, with help from small shared
 * steps for faces, feet and shine. Those steps return the Picture, so calls are nested: the
 * innermost is painted first, and a face wrapped around a body lands on top of it. Read such an
 * expression from the inside out before changing what covers what.
 */
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Stage;

/// <summary>The crowd of the endless stage: 96 px squares, facing left, feet on the bottom edge.</summary>
sealed class StageMonsters : IAssetGenerator
{
    const string Bone = "#FFF6DE", Gold = "#FFD100";

    /// <summary>
    /// The position here becomes the number in the output name, so new monsters belong at the end
    /// if existing numbers must stay valid.
    /// </summary>
    static readonly Action<Picture>[] Monsters =
        [Slime, Toadstool, Bat, Ghost, Cactus, Imp, Chick, Snail, Skull, Frog, Pumpkin, Golem, Octopus, Flame, Yeti, Mimic, Bee, Turnip];

    public void Generate(AssetWriter output)
    {
        foreach (var (index, draw) in Monsters.Index())
        {
            // A new Picture for each monster keeps drawings from piling up on one another.
            var picture = new Picture(96, 96, 4.5);
            draw(picture);
            output.Picture($"Monsters/spritesheet/{index}", picture);
        }
    }

    /// <summary>
    /// The cheeks and eyes are placed around (x, y) in a group of their own. Callers that go on
    /// with the returned Picture are back in the 96 px coordinates.
    /// </summary>
    static Picture Eyes(Picture p, double x, double y) => p.At(x, y, p => p
        .Fill(Ellipse(-16, 8, 4.5, 3) + Ellipse(18, 8, 5.5, 3.2), "#FF6F8F", 0.65).Eye(-10, 0).Eye(11, 0));

    /// <summary>
    /// The mouth is written with x and y because the group opened by Eyes has already ended.
    /// </summary>
    static Picture Smile(Picture p, double x, double y) => Eyes(p, x, y).Line($"M{x - 4} {y + 8}q4 5 9 0", Ink, 2.8);

    /// <summary>
    /// A second group at the same point lines the brows up with the eyes. The mouth line follows
    /// the tooth and covers its top edge at y = 11.
    /// </summary>
    static Picture Scowl(Picture p, double x, double y) => Eyes(p, x, y).At(x, y, p => p
        .Line("M-16 -10l10 4M17 -10l-10 4", Ink, 3).Outlined("M1 11l3 6l3 -6Z", White, 1.5).Line("M-6 11H8", Ink, 2.8));

    /// <summary>
    /// Both feet end at y = 93, which leaves 3 for the outline before the bottom edge. Callers draw
    /// them before the body so that it covers their tops.
    /// </summary>
    static Picture Feet(Picture p, string color) => p.Shape(Ellipse(33, 87, 11, 6) + Ellipse(62, 87, 11, 6), color);

    static Picture Shine(Picture p, double x, double y) => p.Line($"M{x} {y}q3 -7 10 -9", White, 4.5, 0.7);

    /// <summary>
    /// Shape runs first, then Shine, then Smile: the order of painting is the reverse of the order
    /// of reading.
    /// </summary>
    static void Slime(Picture p) => Smile(Shine(p.Shape("M8 78C8 52 28 40 44 33Q54 28 54 17Q68 26 68 39C82 48 89 62 89 78Q89 93 48 93T8 78Z",
        "#4FE08A"), 24, 56), 40, 68);

    /// <summary>
    /// The cap comes after the stem and its face, so it hides the stem's flat top at y = 48.
    /// </summary>
    static void Toadstool(Picture p) => Smile(p.Shape("M26 48H70Q82 93 48 93T26 48Z", Bone), 44, 70)
        .Marked("M5 46C5 2 91 2 91 46Q91 57 48 56T5 46Z", "#FF4A5E",
            p => p.Fill(Circle(24, 33, 9) + Circle(54, 23, 8) + Circle(76, 42, 8) + Circle(46, 45, 5), White));

    /// <summary>
    /// Only the left wing, ear and foot are written out; Mirrored supplies the other side. The body
    /// is centred on x = 48, the middle of the picture, and covers the inner ends of both.
    /// </summary>
    static void Bat(Picture p) => Scowl(p.Mirrored(p => p.Shape("M30 58Q16 34 4 40Q1 62 6 78Q12 68 18 78L30 74Z", "#6A3BC4")
        .Shape("M26 48L24 16L46 36Z", "#A070F5").Fill("M30 38L29 27L37 35Z", "#FFA8D0").Shape(Ellipse(37, 88, 7, 5), "#6A3BC4"))
        .Shape(Circle(48, 61, 28), "#A070F5"), 44, 61);

    static void Ghost(Picture p) => Eyes(p.Shape("M16 50C16 4 76 4 78 50Q78 68 91 76Q86 92 72 85Q62 99 50 86Q40 98 30 86Q16 96 16 80V68Q2 64 5 54Z", "#F0F2FF"), 40, 45)
        .Outlined("M34 54H47V61Q47 68 40 68T34 61Z", "#FF6F8F", 2.8);

    /// <summary>
    /// The arms start at x = 28 and 68, inside the body's span of 24 to 72, so the body drawn over
    /// them hides the joints.
    /// </summary>
    static void Cactus(Picture p) => Smile(p.Tube("M28 66Q11 66 11 46M68 58Q85 58 85 38", "#4CC456", 9)
        .Shape("M24 93V44C24 10 72 10 72 44V93Z", "#5BD65F")
        .Line("M62 40v8M62 70v10M46 76v9M33 74v6", "#2A8F45", 3), 44, 50).Outlined(Star(55, 17, 14, 8, 6), "#FF7FB8", 3.5)
        .Fill(Circle(55, 17, 4), Gold);

    /// <summary>
    /// Tail, feet and horns all go before the body, which covers their roots; Scowl is added last.
    /// </summary>
    static void Imp(Picture p) => Scowl(Feet(p.Line("M72 78Q90 78 86 56").Shape("M78 58L87 42L93 60Z", "#FF5A4A"), "#C22F3E")
        .Shape("M20 46Q6 30 16 14Q20 30 36 34ZM54 34Q68 30 72 14Q82 30 70 46Z", Bone).Shape(Ellipse(44, 59, 33, 29), "#FF5A4A"), 38, 60);

    /// <summary>
    /// The eggshell is painted last and covers the lower half of the chick, so its jagged rim stays
    /// in front.
    /// </summary>
    static void Chick(Picture p) => Eyes(p.Shape("M42 26Q32 8 44 9L50 18Q58 4 63 13L56 28Z", "#FF7A3A")
        .Shape(Ellipse(49, 55, 33, 33), "#FFDD3A"), 40, 47)
        .Outlined("M42 52L24 57L42 63Z", "#FF8A2A", 3).Shape("M13 64L25 74L36 67L48 76L60 65L71 73L85 60Q88 93 49 93T13 64Z", White);

    /// <summary>
    /// Eyes here are 14 apart, closer than the 21 of the shared face, so they and the mouth are
    /// placed one by one.
    /// </summary>
    static void Snail(Picture p) => p.Tube("M17 50L13 31M31 50L34 29", "#FFE08A", 2)
        .Shape("M6 60C6 38 42 38 42 60V74L92 86Q90 93 80 93H26Q6 93 6 60Z", "#FFE08A")
        .Shape(Circle(63, 56, 28), "#FF8AB8").Line("M64 56q-7 -1 -6 -6q4 -9 15 -3q9 11 -2 23q-14 8 -24 -6", "#B23A78", 4).Eye(15, 62, 5)
        .Eye(29, 62, 5).Line("M19 72q4 4 8 0", Ink, 2.8);

    static void Skull(Picture p) => Shine(p.Shape("M10 52C10 8 86 8 86 52Q86 72 66 76V88Q66 93 60 93H28Q22 93 22 88V74Q10 68 10 52Z", Bone),
        22, 40)
        .Fill(Ellipse(28, 56, 9, 11) + Ellipse(57, 56, 11, 11) + "M42 65l-5 9h10Z", Ink)
        .Fill(Circle(27, 57, 3.5) + Circle(55, 57, 3.5), "#20D3FF")
        .Line("M33 83v9M44 83v9M55 83v9M64 22l-4 10l7 5", Ink, 3);

    /// <summary>
    /// Merged strokes the joined shapes before filling them. Half of the 9 wide line stays visible
    /// around the outside, while no line shows where the eye bumps meet the body. The crown goes
    /// first so that the head covers its base.
    /// </summary>
    static void Frog(Picture p) => p.Shape("M38 36L36 12L45 20L52 8L58 20L68 14L64 38Z", Gold)
        .Merged(Ellipse(47, 68, 39, 23) + Circle(25, 44, 13) + Circle(58, 44, 13), p.Gradient("#6FF0D8", "#1FBFA8"), 9)
        .Fill(Ellipse(40, 81, 22, 9), "#E8FFD8")
        .Fill(Circle(25, 44, 9) + Circle(58, 44, 9), White).Eye(23, 44).Eye(56, 44).Line("M20 63Q40 75 60 63", Ink, 3)
        .Shape(Ellipse(75, 86, 15, 7) + Ellipse(17, 88, 10, 5), "#1FBFA8");

    static void Pumpkin(Picture p) => p.Tube("M48 32Q46 16 60 14", "#4CC456", 6)
        .Shape("M48 32C-8 14 -8 104 48 92C104 104 104 14 48 32Z", "#FF9226")
        .Line("M66 36Q84 60 68 87M34 36Q28 40 25 44", "#D9620F", 3)
        .Outlined("M18 60L26 47L35 60ZM46 60L55 47L63 60ZM20 69L31 73L37 69L44 74L62 69Q56 85 41 85T20 69Z", "#FFF06A", 3);

    /// <summary>
    /// The moss runs from x = 10 to 90, wider than the body, because Marked trims it to the body's
    /// outline.
    /// </summary>
    static void Golem(Picture p) => Feet(p, "#6F7CA0").Marked("M14 34L30 17H66L82 36L78 85H18Z", "#A3B0CE", p => p
        .Fill("M10 10H90V36Q76 44 68 32Q56 40 46 29Q30 38 10 30Z", "#6FD05A").Line("M66 44l-5 9l7 7M30 72H50", Ink, 3))
        .Outlined(Box(22, 47, 12, 12, 3) + Box(43, 47, 12, 12, 3), "#7FF6FF", 3)
        .Shape(Box(3, 60, 17, 24, 7) + Box(70, 62, 22, 24, 8), "#8795B8");

    static void Octopus(Picture p) => Eyes(Shine(p.Tube("M28 68Q22 90 9 80M40 70Q42 88 31 87M56 70Q54 88 65 87M68 68Q76 90 87 78", "#F56AAE", 8)
        .Shape(Ellipse(48, 46, 34, 31), "#FF82C0"), 26, 34), 41, 49).Outlined(Ellipse(40, 63, 6, 5), "#C2307E", 3)
        .Fill(Circle(66, 30, 5) + Circle(73, 41, 3), "#E04E9A");

    static void Flame(Picture p) => Scowl(p.Shape("M48 93C8 93 6 58 22 34Q26 44 32 44Q32 16 58 5Q52 24 66 38Q74 34 76 24C96 56 90 93 48 93Z",
        "#35B4FF")
        .Fill("M45 88C16 88 18 58 36 54Q44 48 48 36Q54 54 64 56C76 68 70 88 45 88Z", "#C8F8FF"), 43, 68);

    /// <summary>
    /// A 13-pointed star with radii 40 and 33 gives the shaggy fur. Its centre at 53 puts the
    /// lowest reach at y = 93.
    /// </summary>
    static void Yeti(Picture p) => Scowl(Feet(p, "#6FB0F0").Shape("M24 34Q8 28 14 10Q22 20 36 22ZM60 22Q74 20 82 10Q88 28 72 34Z", "#6FB0F0")
        .Shape(Star(48, 53, 40, 33, 13), White).Outlined(Box(17, 38, 50, 37, 17), "#9AD4FF", 3), 41, 54);

    /// <summary>
    /// The dark inside goes first, then the lower teeth and the chest that covers their roots. The
    /// lid is drawn leftwards from its hinge at (86, 58) and turned by 17 degrees, which lifts its
    /// far corner to about (13, 36), close to the corner of the inside. The eyes belong to that
    /// group and tilt with the lid, and the tongue comes last to hang over the rim.
    /// </summary>
    static void Mimic(Picture p) => p.Outlined("M14 38L82 54V70H14Z", "#7A1530")
        .Outlined("M14 64l6 -11l6 11l6 -11l6 11l6 -10l6 10Z", White, 2.5)
        .Marked(Box(12, 63, 74, 30, 5), "#C97A35", p => p.Line("M72 60V96M26 60V96", Gold, 8))
        .At(86, 58, p => p.Outlined("M-72 0l6 11l6 -11l6 11l6 -11l6 10l6 -10Z", White, 2.5)
            .Marked("M-76 0V-10Q-76 -30 -56 -30H-20Q0 -30 0 -10V0Z", "#E0923F", p => p.Line("M-13 -34V4", Gold, 8)).Eye(-60, -14)
            .Eye(-40, -14), 1, 17)
        .Outlined("M18 63Q2 66 6 80Q18 86 24 70L36 63Z", "#FF6F8F", 3.5);

    /// <summary>
    /// Stripes run from y = 36 to 90, just past the body's 37 to 89, and Marked cuts them at its
    /// edge.
    /// </summary>
    static void Bee(Picture p) => Smile(p.Shape("M52 42Q38 8 58 8Q72 12 62 42ZM62 44Q70 14 86 24Q94 38 68 50Z", "#D2F4FF")
        .Shape("M78 58L93 68L76 76Z", White)
        .Line("M24 42Q22 28 13 26M37 38Q37 24 30 19M32 86v6M54 86v6", Ink, 4)
        .Marked(Ellipse(44, 63, 38, 26), "#FFC21A", p => p.Line("M54 36Q64 62 54 90M70 36Q80 62 70 90", "#4A3030", 8)), 30, 61);

    /// <summary>
    /// The leaves meet at y = 38 and the body's top is at 35, so the body hides where they join.
    /// The purple area is drawn over the full width and trimmed by Marked.
    /// </summary>
    static void Turnip(Picture p) => Smile(Feet(p, "#E8D2E8").Shape("M46 38Q18 34 16 12Q42 10 46 38ZM50 38Q56 10 82 14Q78 36 50 38Z", "#3FB85A")
        .Shape("M48 38Q32 18 50 4Q64 20 48 38Z", "#7BE05A")
        .Marked("M48 35C96 35 86 88 48 89C10 88 0 35 48 35Z", "#FFF4FA", p => p.Fill("M0 30H96V56Q70 46 48 50T0 52Z", "#D070E8")), 42, 64);
}
