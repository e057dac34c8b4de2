/*
 * Draws small devices around the origin in SVG path syntax, with y growing downwards, for callers
 * to place, turn and scale through At. GuildFlagGenerator walks All and puts one entry on each
 * flag, while the buff and rank generators call Sword, Fire, Bolt and Crown directly. Each method
 * paints back to front on the picture it is given, so the order of calls decides what covers what.
 * Symmetrical parts are often written for the right half alone and doubled by Pair, and many faces
 * hand their finished body to Eyes, which paints last.
 */
using Krel.AssetGen.SideContent;
using static Krel.AssetGen.Picture;
using static Krel.AssetGen.SideContent.Brushes;

namespace Krel.AssetGen.Social;

/// <summary>Heraldic devices, each drawn within about 46 of the origin.</summary>
static class Emblems
{
    const string Green = "#5CD66E", Pink = "#FF9CC8", Orange = "#FF9438", Violet = "#C67CFF";

    /// <summary>
    /// The position is the flag's id: GuildFlagGenerator writes entry 5, the Moon, to SealImage/5
    /// and picks the cut, pattern and colour from the same number. Append new devices at the end,
    /// since an insertion renumbers and restyles the flags after it. Sword is not listed; it serves
    /// as a part of Swords and as a buff icon.
    /// </summary>
    public static readonly Action<Picture>[] All =
    [
        Swords, Crown, Fire, Bolt, Wolf, Moon, Sun, Anchor, Skull, Tree, Castle, Axe, Heart, Owl, Jewel, Bow,
        Dragon, Snowflake, Clover, Cat, Key, Blossom, Wings, Potion, Lion, Fish, Hammer, Mountain, Paw, Eye, Mushroom, Comet,
        Helmet, Bear, Trident, Book, Phoenix, Chalice, Hourglass, Rabbit, Slime, Wave, Bat, WizardHat, Butterfly, Compass, Bell, Ghost,
    ];

    /// <summary>
    /// Stands upright with its tip at y = -52 and its grip ending at 22 + 24 = 46, so turning it
    /// about the origin turns it near its middle. The guard comes last and hides the gap between
    /// blade and grip, from y = 18 to 22.
    /// </summary>
    public static void Sword(Picture p) => p.Shape("M-8 18V-38L0-52L8-38V18Z", Steel).Shape(Box(-5, 22, 10, 24, 4), Wood)
        .Shape(Box(-18, 15, 36, 10, 4), Gold);

    /// <summary>
    /// One sword leans 40 degrees to the right; the mirrored copy leans as far to the left and lies
    /// on top where they cross.
    /// </summary>
    static void Swords(Picture p) => p.Pair(s => s.At(0, 0, 1.05, Sword, 40));

    public static void Crown(Picture p) => p.Shape("M-34 30L-42-22L-18-2L0-34L18-2L42-22L34 30Z", Gold)
        .Shape(Circle(-41, -24, 6) + Circle(0, -36, 6) + Circle(41, -24, 6), Gold).Gem(0, 11, 12, Red);

    /// <summary>
    /// The flame is about 102 high, so with its foot at 44 and a scale of 0.92 the tip comes to 44
    /// - 102 × 0.92, about -50.
    /// </summary>
    public static void Fire(Picture p) => p.Flame(0, 44, 0.92);

    public static void Bolt(Picture p) => p.Shape("M16-46L-30 8H-4L-16 46L30-12H4Z", Gold);

    static void Wings(Picture p) => p
        .Pair(s => s.Shape("M4 2Q14-26 46-36Q50-16 36-8L44-4Q40 10 26 12L32 18Q20 32 4 22Z", White)).Gem(0, 14, 20, Cyan);

    /// <summary>
    /// The gap is measured from the middle to one eye, so 16 puts the eyes at x = 16 and -16.
    /// Callers pass their whole drawing chain as p; it is evaluated before this body runs, which is
    /// what puts the eyes on top. Nothing is returned, so this has to be the outermost call.
    /// </summary>
    static void Eyes(Picture p, double gap, double y) => p.Pair(s => s.Fill(Ellipse(gap, y, 4, 5.5), Ink));

    static void Wolf(Picture p) => Eyes(p.Shape("M0-22L14-24L34-44L36-10L46 12L28 20L0 44L-28 20L-46 12L-36-10L-34-44L-14-24Z", "#A6B4DC")
        .Fill("M0 4L10 14L30 13L0 39L-30 13L-10 14Z", White).Fill("M-8 22H8L0 32Z", Ink).Pair(s => s.Line("M9-4l16-8", Ink, 4)), 16, -1);

    /// <summary>
    /// The ends of the inner arc are 66.6 apart, a little more than a radius of 33 can span, so by
    /// the SVG rules it grows to a half circle around (22, -12). The star sits in that hollow.
    /// </summary>
    static void Moon(Picture p) => p.Shape("M4-40A41 41 0 1 0 40 16A33 33 0 0 1 4-40Z", "#FFE68A").Shape(Star(26, -14, 18, 9), White);

    static void Sun(Picture p) => Eyes(p.Shape(Star(0, 0, 47, 31, 10), Orange).Shape(Circle(0, 0, 25), Gold)
        .Line("M-7 9q7 7 14 0", Ink, 4), 10, -3);

    static void Anchor(Picture p) => p.Tube("M0-24V38M-17-12H17M-33 14Q-26 38 0 38T33 14" + Circle(0, -34, 9), Steel, 7)
        .Pair(s => s.Shape("M22 18L38 0L44 24Z", Steel));

    static void Skull(Picture p) => p.Tube("M-36-32L36 36M36-32L-36 36", Bone, 7)
        .Shape("M0-36C40-36 40 10 18 16V32H-18V16C-40 10-40-36 0-36Z", Bone)
        .Fill(Circle(-13, -5, 9) + Circle(13, -5, 9) + "M0 6l-5 9h10Z", Ink).Line("M-6 23v8M6 23v8", Ink, 4);

    static void Tree(Picture p) => p.Shape("M-7 8H7L12 42H-12Z", Wood)
        .Shape("M-22 18C-48 18-48-16-26-18C-26-50 26-50 26-18C48-16 48 18 22 18Z", Green)
        .Fill(Circle(-20, 2, 5) + Circle(2, -20, 5) + Circle(18, 2, 5), Red);

    static void Castle(Picture p) => p.Shape("M-30 40L-22-8L-32-16V-40H-17V-29H-8V-40H8V-29H17V-40H32V-16L22-8L30 40Z", Steel)
        .Fill("M-11 40V22a11 11 0 0 1 22 0V40Z" + Box(-4, -14, 8, 15, 4), Ink);

    /// <summary>
    /// The control points lie as far out as x = 70, but the curve itself turns back at about 39.
    /// </summary>
    static void Heart(Picture p) => p.Shape("M0 40C-70-6-30-58 0-20C30-58 70-6 0 40Z", "#FF5C86").Gleam("M-29-10q0-13 11-13", 6);

    /// <summary>
    /// The two blades stop 4 short of the middle on either side; the gold collar, 8 wide each way,
    /// is drawn last to cover that gap and the shaft.
    /// </summary>
    static void Axe(Picture p) => p.Tube("M0-40V42", Wood, 7).Pair(s => s.Shape("M4-20Q20-22 26-40Q58-10 26 20Q20 2 4 0Z", Steel))
        .Shape(Box(-8, -24, 16, 28, 3), Gold);

    static void Owl(Picture p) => Eyes(p.Shape("M-34-42L-14-30H14L34-42C46 20 30 42 0 42S-46 20-34-42Z", "#C48A54")
        .Pair(s => s.Outlined(Circle(16, -8, 15), White, 4).Line("M6 24l7 6 7-6", Bone, 4)).Outlined("M-7 4H7L0 18Z", Gold, 3), 15, -8);

    static void Jewel(Picture p) => p.Shape("M-24-30H24L44-6L0 42L-44-6Z", Cyan).Highlight("M-22-27H-6L-16-6H-39Z")
        .Line("M-44-6H44M-8-30L-16-6L0 42L16-6L8-30", Ink, 3);

    /// <summary>
    /// The leaves stand at 45, 135, 225 and 315 degrees around (0, -4), over the top of the stem.
    /// </summary>
    static void Clover(Picture p) => p.Tube("M0 0Q2 30 12 42", Green, 4)
        .Repeat(4, i => p.At(0, -4, 1, leaf => leaf.Shape("M0 0C-40-26-14-52 0-34C14-52 40-26 0 0Z", Green), 45 + i * 90));

    static void Dragon(Picture p) => p.Shape("M8-22L40-44L28-10L46-4L32 8L46 24L28 26Z", Gold)
        .Shape("M-44-8L-20-14Q-8-34 14-26C36-16 34 20 34 42H-4Q6 28 0 22L-34 26L-38 18L-14 8L-42 8Z", Green)
        .Outlined("M-10-10L10-17Q8-1-10-10Z", White, 4);

    static void Snowflake(Picture p)
    {
        // The dark pass must finish all six arms before the pale one starts. Drawn arm by arm, the
        // dark line of a later arm would cut across the pale centre of an earlier one. The widths
        // of 15 and 6 leave a border of 4.5 on each side.
        foreach (var (color, width) in new[] { (Ink, 15), ("#D4F6FF", 6) })
            p.Repeat(6, i => p.At(0, 0, 1, arm => arm.Line("M0 0V-41M-11-33L0-23L11-33", color, width), i * 60));
    }

    /// <summary>
    /// Drawn lying along the x axis with the arrow pointing right; the turn of -40 degrees then
    /// aims it up and to the right.
    /// </summary>
    static void Bow(Picture p) => p.At(0, 0, 1, bow => bow.Line("M-8-42L-20 0L-8 42", White, 3).Tube("M-8-42C28-30 28 30-8 42", Orange, 7)
        .Tube("M-36 0H32", Bone, 3).Shape("M30-11L52 0L30 11Z", Steel).Shape("M-46-10H-32L-24 0L-32 10H-46L-40 0Z", Red), -40);

    /// <summary>
    /// The half mouth starts at x = 0, so it joins its mirrored copy there without a gap.
    /// </summary>
    static void Cat(Picture p) => Eyes(p.Shape("M-36-38L-12-22H12L36-38L38 0C44 46-44 46-38 0Z", "#FFB85C")
        .Pair(s => s.Line("M0 14q4 10 11 4M28 12l18-3M28 20l16 5", Ink, 3)).Line("M-7-19v8M7-19v8", Wood, 4), 16, 3);

    static void Key(Picture p) => p.At(0, 0, 1, key => key.Shape("M-6-8H6V16H22V26H14V33H22V44H-6Z", Gold).Shape(Circle(0, -24, 22), Gold)
        .Outlined(Circle(0, -24, 9), Red, 4), 30);

    static void Blossom(Picture p) => p.Repeat(5, i => p.At(0, 2, 1, petal => petal.Shape("M0 0Q-34-24-9-45L0-37L9-45Q34-24 0 0Z", Pink), i * 72)).Shape(Circle(0, 2, 10), Gold);

    static void Potion(Picture p) => p.Shape(Box(-9, -45, 18, 16, 3), Wood).Shape("M-11-32H11V-16C50 0 36 43 0 43S-50 0-11-16Z", "#DDF4FF")
        .Fill("M-28 8Q-14 0 0 8T28 8C32 48-32 48-28 8Z", "#F04CB4").Highlight(Circle(-10, 20, 5) + Circle(8, 27, 3));

    static void Lion(Picture p) => Eyes(p.Shape(Star(0, 0, 47, 37, 12), "#D8682C").Shape(Circle(-19, -20, 9) + Circle(19, -20, 9), Gold)
        .Shape(Circle(0, 2, 26), Gold).Fill("M-7 5H7L0 13Z", Ink).Pair(s => s.Line("M0 12q3 9 10 4", Ink, 3)), 11, -4);

    static void Fish(Picture p) => p.Shape("M18 0L44-24Q36 0 44 24ZM-14-20L10-38L14-12Z", Red)
        .Shape("M-45 0C-26-38 14-26 28 0C14 26-26 38-45 0Z", Orange)
        .Line("M-8-17q9 17 0 34", White, 6).Fill(Circle(-25, -4, 5), Ink);

    static void Hammer(Picture p) => p.At(0, 0, 1, h => h.Tube("M0-10V42", Wood, 8).Shape(Box(-32, -38, 64, 36, 7), Steel)
        .Shape(Box(-8, -41, 16, 42, 3), Gold), 28);

    /// <summary>
    /// The snow cap shares the summit (-8, -40) with the front peak. Its lower corners lie on the
    /// slopes: 35 below the summit they are 35 × 38 / 74 = 18 out, at x = 10 and -26. Move the peak
    /// and the cap together.
    /// </summary>
    static void Mountain(Picture p) => p.Shape("M2 34L24-16L47 34Z", "#7C90D0").Shape("M-46 34L-8-40L30 34Z", "#9CB0E8")
        .Outlined("M-8-40L10-5L0-10L-8 0L-16-10L-26-5Z", White, 4);

    static void Paw(Picture p) => p.Shape("M0 0C18 0 40 38 14 38Q0 33-14 38C-40 38-18 0 0 0Z", Bone)
        .Pair(s => s.Shape(Ellipse(13, -24, 10, 14) + Ellipse(34, -3, 9, 12), Bone));

    /// <summary>
    /// The upper lid passes y = -19, halfway between its ends at 6 and its control point at -44, so
    /// the lashes starting at -26 and -20 stand clear of it.
    /// </summary>
    static void Eye(Picture p) => p.Tube("M0-26V-40M-22-20l-8-12M22-20l8-12", Gold, 4).Shape("M-46 6Q0-44 46 6Q0 54-46 6Z", White)
        .Shape(Circle(0, 5, 18), Violet).Fill(Ellipse(0, 5, 6, 12), Ink).Fill(Circle(-7, -2, 4), White);

    static void Mushroom(Picture p) => Eyes(p.Shape(Box(-19, 0, 38, 40, 13), Bone).Shape("M-44 4C-44-54 44-54 44 4Q0 16-44 4Z", Red)
        .Fill(Circle(-22, -10, 7) + Circle(2, -24, 8) + Circle(24, -6, 6), White), 8, 24);

    static void Comet(Picture p) => p.Shape("M-28 0Q-6-36 30-44L20-26L46-30L30-8L44-6Q28 22 0 30Z", Cyan).Shape(Star(-13, 14, 32, 16), Gold);

    static void Helmet(Picture p) => p.Shape("M-4-26Q-8-52 34-42Q22-36 26-22Z", Red).Shape("M-32 34V0C-32-40 32-40 32 0V34L0 44Z", Steel)
        .Fill("M-24-2H24V11H6V32H-6V11H-24Z", Ink).Gleam("M-20-12q4-9 12-11", 4);

    static void Bear(Picture p) => Eyes(p.Pair(s => s.Shape(Circle(28, -24, 14), "#BC8250")).Shape(Ellipse(0, 5, 39, 34), "#BC8250")
        .Fill(Ellipse(0, 18, 16, 13), Bone).Fill(Ellipse(0, 13, 7, 5), Ink).Line("M0 14v9", Ink, 3), 18, 0);

    /// <summary>
    /// Each pair is the middle of a spearhead's base, 22 wide and 24 high. The bases lie below the
    /// ends of the prongs, at -16 against -22 outside and -25 against -28 in the centre, so the
    /// heads cover the tube ends.
    /// </summary>
    static void Trident(Picture p) => p.Tube("M0-28V43M-26-22C-28 20 28 20 26-22", Gold, 7).Each([(-26, -16), (0, -25), (26, -16)],
        t => p.Shape($"M{t.Item1 - 11} {t.Item2}l11-24 11 24Z", Gold));

    static void Book(Picture p) => p.Shape(Box(-45, -22, 90, 56, 5), Red)
        .Pair(s => s.Shape("M0-22Q18-36 38-30V22Q18 18 0 30Z", Bone).Line("M10-12l18-5M10 0l18-5M10 12l18-5", Wood, 3));

    static void Phoenix(Picture p) => Eyes(p.Shape("M0 10L20 42L6 36L0 47L-6 36L-20 42Z", Gold)
        .Pair(s => s.Shape("M4-4Q30-10 42-40Q52-14 38-4L45-2Q38 12 26 12L29 18Q14 24 4 16Z", Orange))
        .Shape("M0-46L6-34C22-26 14-12 11-6Q16 16 0 26Q-16 16-11-6C-14-12-22-26-6-34Z", Gold).Fill("M-5-13H5L0-4Z", Red), 6, -21);

    static void Slime(Picture p) => Eyes(p.Shape("M-42 24C-40-50 40-50 42 24Q44 36 28 34H-28Q-44 36-42 24Z", Green)
        .Gleam("M-24-6q5-13 16-16", 5)
        .Line("M-6 17q6 7 12 0", Ink, 4), 15, 7);

    /// <summary>
    /// The caps come last: they span y = -44 to -33 and 33 to 44, and so hide the glass ends at -36
    /// and 36.
    /// </summary>
    static void Hourglass(Picture p) => p.Shape("M-24-36H24Q24-10 6 0Q24 10 24 36H-24Q-24 10-6 0Q-24-10-24-36Z", "#DDF4FF")
        .Fill("M-15-19H15L0-3ZM0 12L20 33H-20Z", Orange).Shape(Box(-32, -44, 64, 11, 4), Gold).Shape(Box(-32, 33, 64, 11, 4), Gold);

    static void Rabbit(Picture p) => Eyes(p.Pair(s => s.Shape(Ellipse(16, -21, 11, 25), White).Fill(Ellipse(16, -22, 4, 15), Pink))
        .Shape(Ellipse(0, 17, 33, 26), White).Fill(Ellipse(0, 23, 5, 4) + Circle(-22, 24, 5) + Circle(22, 24, 5), Pink), 13, 14);

    static void Chalice(Picture p) => p.Pair(s => s.Tube("M24-28C50-32 42 0 16 0", Gold, 4))
        .Shape("M-28-38H28Q28 6 6 12V26L22 34V42H-22V34L-6 26V12Q-28 6-28-38Z", Gold).Gem(0, -15, 12, Red);

    static void Wave(Picture p) => p.Shape("M-44 34C-40-30 0-48 30-30Q46-18 38-2C20-22 0-2 12 14Q26 26 44 16V34Z", Cyan)
        .Line("M-22-6C-10-30 18-32 31-16", White, 7).Line("M-28 24q8-8 16 0t16 0", White, 4);

    static void Bat(Picture p) => Eyes(p.Pair(s => s.Shape("M8-4Q24-8 32-28Q50-8 46 20Q36 8 30 22Q20 10 8 22Z", "#8C64D8"))
        .Shape("M-16-28L-6-16H6L16-28C26 40-26 40-16-28Z", Violet), 7, -2);

    static void WizardHat(Picture p) => p.Shape(Ellipse(0, 26, 45, 14), "#8C64D8")
        .Shape("M-26 22L-10-30Q6-54 36-30L14-26L26 22Q0 34-26 22Z", Violet)
        .Line("M-20 16Q0 25 20 16", Gold, 7).Sparkle(0, -8, 12, Gold);

    /// <summary>
    /// The wings begin 2 from the middle; the body, 6 wide each way, is painted last to close the
    /// seam.
    /// </summary>
    static void Butterfly(Picture p) => p.Pair(s => s.Shape("M2 2C50 0 40 54 8 32Z", Pink).Shape("M2 2C6-50 62-44 38-4Q22 8 2 2Z", Cyan)
        .Fill(Circle(26, -15, 7), White).Line("M1-16l8-22", Ink, 3)).Shape(Ellipse(0, 5, 6, 23), Gold);

    /// <summary>
    /// The red needle covers one point of the star. Its shoulders at 10 match the star's inner
    /// radius: 14 × 0.707 is 9.9.
    /// </summary>
    static void Compass(Picture p) => p.Tube(Circle(0, 0, 29), Gold, 6).Shape(Star(0, 0, 48, 14, 4), White)
        .Outlined("M0-48L10-10L0 0L-10-10Z", Red, 4);

    static void Bell(Picture p) => p.Shape(Circle(0, 32, 10), Orange).Shape(Circle(0, -36, 8), Orange)
        .Shape("M-38 28Q-26 14-26-4C-26-42 26-42 26-4Q26 14 38 28Z", Gold).Line("M-28 14H28", Ink, 3).Gleam("M-15-4q0-14 9-18", 5);

    static void Ghost(Picture p) => Eyes(p.Shape("M-32 40V10L-45-6L-32-8C-30-52 30-52 32-8L45-6L32 10V40L16 30L0 42L-16 30Z", White)
        .Outlined(Ellipse(0, 8, 6, 8), Red, 3), 13, -10);
}
