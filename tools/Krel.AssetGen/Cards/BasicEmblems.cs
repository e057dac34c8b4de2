/*
 * Draws one emblem per method as a chain of calls on a Picture, and lists the methods in an array
 * that the card generator indexes by card id. Later calls paint over earlier ones, so the order
 * inside a chain decides what hides what: back parts come first, joins are covered afterwards,
 * gems and shines come near the end. Coordinates are canvas units with the middle at 128, 128,
 * except inside At and Around, where shapes are drawn around 0, 0 and then placed. Mirrored takes
 * one side of a symmetrical shape and supplies the other.
 */
using static Krel.AssetGen.Cards.CardMotifs;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Cards;

/// <summary>The pictures of the basic pack, each on a 256 square.</summary>
static class BasicEmblems
{
    const string Egg = "M128 30C168 30 196 104 196 150C196 240 60 240 60 150C60 104 88 30 128 30Z";

    /// <summary>In card id order.</summary>
    public static readonly Action<Picture>[] All =
    [
        WoodenSword, TreasureMap, OldBook, Slingshot, HotPepper, StoneHammer, KeenBlade,
        GoldenHand, Quill, WindBow, BattleAxe, KnightShield, TwinBlades, HeroHelmet,
        Clover, BeastClaws, ShootingStar, Lightning, Firestorm, SunSword, RedHeart,
        AngelWings, Hourglass, Grail, DreamingCat, GoldenCrown, StormArrows, DragonEgg,
    ];

    /// <summary>
    /// The sword is drawn upright around 0, 0 and turned by 45 degrees to use the diagonal. Its tip
    /// is 122 from the centre, or 128 after scaling by 1.05, which would touch the edge if upright
    /// but reaches only about 91 along each axis when turned.
    /// </summary>
    static void WoodenSword(Picture p) => p
        .At(128, 128, 45, 1.05, q => q
            .Shape(Box(-11, 50, 22, 66, 10), Bark).Line("M-9 78l18 6M-9 94l18 6", Paper, 5)
            .Shape("M0 -122Q26 -104 26 -80V-40L16 -32L26 -24V48H-26V-80Q-26 -104 0 -122Z", "#DDA05A")
            .Line("M-9 -88Q-2 -60 -9 -34M8 -14Q2 6 9 30M-10 0V30", Wood, 4).Shape(Box(-46, 42, 92, 22, 6), Wood).Bead(0, 53, 5, Steel));

    static void TreasureMap(Picture p) => p
        .Shape("M26 62L92 44L162 62L230 44V196L162 214L92 196L26 214Z", Paper).Fill("M92 49L162 67V209L92 191Z", Wood, 0.22)
        .Fill("M42 116L60 82L72 102L80 92L96 116Z", Green).Line("M160 184q8 -8 16 0t16 0t16 0", Blue, 5)
        .Line("M52 180l10 -4M78 170l10 -2M106 168l10 -2M130 156l5 -9M140 130l8 -8", Bark, 7)
        .Line("M166 88l36 36M202 88l-36 36", Red, 14).Coin(206, 206, 24);

    static void OldBook(Picture p) => p
        .At(128, 128, -10, 1, q => q
            .Shape(Box(-72, 40, 142, 56, 18), Paper).Line("M-46 80H58", Wood, 3).Detail("M14 60H40V112L27 102L14 112Z", Red)
            .Shape("M-54 -96H74V62H-54Q-74 62 -74 78V-76Q-74 -96 -54 -96Z", "#3E9A94").Line("M-46 -94V60", Ink, 5)
            .Detail(Box(-24, -64, 76, 44, 6), Paper).Line("M-10 -48H38M-10 -36H22", Wood, 4)
            .Detail("M20 10L54 4L58 38L24 44Z", Wood).Line("M14 26h12M50 22h12M38 2v10M41 36v10", Paper, 3).Shine("M-60 -72V-20", 5));

    /// <summary>
    /// The band is stroked twice along the same path, 20 wide in ink and then 10 wide in red, which
    /// leaves a 5 unit dark edge on both sides. The two path strings must stay equal. The stone
    /// comes last so that it sits in front of the band.
    /// </summary>
    static void Slingshot(Picture p) => p
        .At(118, 132, 14, 1, q => q
            .Tube("M0 92V20M-56 -84Q-60 14 0 20Q60 14 56 -84", Wood, 22).Shine("M-58 -40Q-52 -8 -34 4", 5)
            .Detail(Box(-18, 42, 36, 42, 6), Paper).Line("M-16 54l32 5M-16 68l32 5", Wood, 3)
            .Line("M-68 -68H-46L0 -36L46 -68H68", Ink, 20).Line("M-68 -68H-46L0 -36L46 -68H68", Red, 10).Bead(0, -44, 21, Stone));

    static void HotPepper(Picture p) => p
        .Tube("M178 66Q180 38 206 32", Green, 10)
        .Shape("M136 78C120 140 90 176 28 196C90 250 208 190 210 98Q190 48 136 78Z", Red).Shine("M146 108Q136 150 104 178", 9)
        .Shape("M128 86Q146 46 186 58Q216 70 216 106L192 92L174 104L158 86Z", Green)
        .At(66, 96, -12, 0.42, q => q.Flame(Red, Orange, Yellow));

    static void StoneHammer(Picture p) => p
        .At(126, 132, 35, 1, q => q
            .Shape(Box(-12, -108, 24, 222, 11), Wood).Detail(Box(-15, 58, 30, 40, 5), Paper)
            .Shape("M-72 -76L-52 -92H50L74 -74V-20L54 -2H-54L-76 -22Z", Stone).Shade("M-72 -24L-48 -20H48L70 -34V-22L52 -6H-52Z")
            .Line("M52 -90L42 -66L52 -54", Ink, 4).Shine("M-60 -52V-70L-48 -79").Tube("M-20 -90L20 -4M20 -90L-20 -4", "#E6BC7A", 6));

    /// <summary>
    /// The pale sweep is filled first so that the blade lies over it.
    /// </summary>
    static void KeenBlade(Picture p) => p
        .Fill("M30 130Q44 40 140 26Q66 60 30 130Z", Ice, 0.8)
        .At(128, 128, 45, 1.08, q => q.Sword(Steel, Gold, Bark).Bead(0, 54, 10, Green)).Sparkle(208, 108, 24);

    static void GoldenHand(Picture p) => p
        .Shape("M88 200Q58 174 36 136C28 116 52 106 64 124L80 144V62C80 42 108 42 108 62V42C108 22 138 22 138 42V54C138 34 167 34 167 54" +
               "V80C167 62 194 62 194 80V150Q194 182 176 200Z", Gold)
        .Line("M108 62V108M138 54V106M167 80V112", Ink, 5).Shine("M93 66V104M122 46V80", 5)
        .Shape(Box(78, 196, 108, 36, 10), Red).Line("M90 214H174", Gold, 5).Gem(136, 156, 24, Cyan).Coin(220, 184, 20).Coin(42, 62, 20);

    /// <summary>
    /// The gold collar is drawn last because it hides the join: the shaft ends at 82, 172, inside
    /// the collar's area of 52 to 112 by 164 to 182, so the feather seems to stand in the jar.
    /// </summary>
    static void Quill(Picture p) => p
        .Shape("M58 172H106V182Q130 188 130 210Q130 232 110 232H54Q34 232 34 210Q34 188 58 182Z", Indigo).Shine("M50 212Q50 200 62 196")
        .Outlined("M100 138C88 74 156 26 226 22Q226 54 208 80L184 84L198 96Q186 112 170 122L146 120L154 132Q128 144 100 138Z",
            p.Gradient(White, Cyan))
        .Line("M82 172Q120 94 194 48", Ink, 7).Line("M128 106V82M154 80V62", Blue, 4).Shape(Box(52, 164, 60, 18, 8), Gold);

    /// <summary>
    /// The string uses the same double stroke as the slingshot's band, 9 wide under 4. The arrow is
    /// nested inside the bow's At, so it turns with the bow and needs no angle of its own.
    /// </summary>
    static void WindBow(Picture p) => p
        .Line("M26 108q14 -40 50 -40M160 226q44 0 60 -40", "#B5FFD0", 6)
        .At(122, 134, 45, 1, q => q
            .Line("M-98 4L0 58L98 4", Ink, 9).Line("M-98 4L0 58L98 4", White, 4)
            .Tube("M-112 -4Q-94 12 -80 -12Q-56 -54 0 -52Q56 -54 80 -12Q94 12 112 -4", Green, 14).Shine("M-72 -24Q-56 -46 -30 -51", 4)
            .Detail(Box(-22, -66, 44, 28, 8), Gold).At(0, -8, 0, 1, r => r.Arrow(Steel, Red)));

    /// <summary>
    /// A rotate group is used here instead of At because it keeps canvas coordinates. Mirrored can
    /// then build the two blades about the upright line at 128, and the finished axe leans by 20
    /// degrees as one piece.
    /// </summary>
    static void BattleAxe(Picture p) => p
        .Group("rotate(20 128 128)", q => q
            .Mirrored(r => r.Shape("M128 72Q88 72 72 34C22 62 22 132 72 160Q88 120 128 120Z", Steel)
                .Fill("M70 42C30 68 30 126 70 152L75 140C48 116 48 78 75 54Z", White))
            .Shape(Box(117, 44, 22, 188, 10), Bark).Shape("M128 18L142 50H114Z", Steel)
            .Shape(Box(108, 66, 40, 60, 9), Gold).Gem(128, 96, 16, Red).Detail(Box(113, 176, 30, 36, 6), Red));

    /// <summary>
    /// The shade covers only the right half of the blue panel and stays 2 units inside its edge,
    /// 192 against 194, so a change to the panel's outline has to be repeated there.
    /// </summary>
    static void KnightShield(Picture p) => p
        .Shape("M128 22Q168 48 214 46C220 140 196 200 128 236C60 200 36 140 42 46Q88 48 128 22Z", Steel)
        .Detail("M128 46Q160 64 194 66C194 136 176 182 128 212C80 182 62 136 62 66Q96 64 128 46Z", Blue)
        .Shade("M128 48Q160 66 192 68C192 136 175 181 128 210Z").Shine("M76 80Q76 104 80 122")
        .Detail("M112 74H144L138 108L172 102V134L138 128L144 182H112L118 128L84 134V102L118 108Z", Gold).Bead(128, 118, 10, Red);

    /// <summary>
    /// Mirrored is outside At here, so one blade leaning by 40 degrees gets a partner leaning the
    /// other way and the two cross near the centre. The guard follows the blade to cover the seam
    /// with the grip at 54 to 56.
    /// </summary>
    static void TwinBlades(Picture p) => p
        .Mirrored(q => q.At(128, 126, 40, 1.05, r => r
            .Shape(Box(-9, 56, 18, 50, 4), Violet).Shape("M14 -128C-26 -90 -22 -20 -14 54H14Q12 -20 26 -70Z", Steel)
            .Shine("M2 -100Q-12 -60 -8 -10", 5).Shape("M-34 40Q0 58 34 40Q34 68 0 68T-34 40Z", Gold).Bead(0, 110, 12, Red)));

    /// <summary>
    /// The plume and wings go first so that the helmet hides their roots. Path helpers return
    /// strings, so the two eyes are joined with + and filled in one call.
    /// </summary>
    static void HeroHelmet(Picture p) => p
        .Shape("M116 76C96 20 170 4 208 44Q184 40 180 48Q202 56 206 80Q170 56 142 78Z", Red)
        .Mirrored(q => q.At(68, 142, 14, 0.55, r => r.Wing(White, Ice)))
        .Shape("M58 144C58 44 198 44 198 144V200L152 230L128 214L104 230L58 200Z", Steel).Shine("M80 112Q88 92 104 86")
        .Fill("M78 142H178V164L144 174V222L128 212L112 222V174L78 164Z", Ink).Fill(Ellipse(100, 156, 9, 6) + Ellipse(156, 156, 9, 6), Cyan)
        .Detail("M56 124H116V66H140V124H200V144H140L128 180L116 144H56Z", Gold).Gem(128, 128, 18, Red);

    /// <summary>
    /// The leaf points up with its tip at 0, 0 and is repeated four times, 90 degrees apart. The
    /// extra 45 puts the leaves on the diagonals, leaving room for the stem below, and the bead
    /// covers the spot where the tips meet.
    /// </summary>
    static void Clover(Picture p) => p
        .Tube("M128 124Q126 196 158 226", "#2E9C52", 10)
        .Around(128, 116, 4, q => q
            .Shape("M0 0L-38 -42C-66 -80 -22 -112 0 -82C22 -112 66 -80 38 -42Z", Green)
            .Fill("M0 -14L-16 -36C-26 -54 -8 -62 0 -50C8 -62 26 -54 16 -36Z", "#C6FFB0", 0.8).Shine("M-34 -66Q-32 -80 -20 -80", 5), 45)
        .Bead(128, 116, 13, Gold);

    /// <summary>
    /// Two toes are placed on one side and mirrored to make four. The pad comes after them and
    /// overlaps their inner edges.
    /// </summary>
    static void BeastClaws(Picture p) => p
        .Mirrored(q => q.At(62, 126, -28, 1, Toe).At(104, 88, -9, 1, Toe))
        .Shape("M128 124C162 124 168 154 188 172C212 204 180 236 150 224Q128 216 106 224C76 236 44 204 68 172C88 154 94 124 128 124Z", Orange)
        .Fill("M128 152C146 152 150 170 162 182C174 200 158 208 144 202Q128 197 112 202C98 208 82 200 94 182C106 170 110 152 128 152Z",
            "#8F3324")
        .Shine("M100 152Q108 138 122 136", 5);

    /// <summary>
    /// Drawn around 0, 0 for BeastClaws to place. The claw goes first because the toe must cover
    /// its root: the claw ends at -16 while the ellipse starts at 2 - 27 = -25.
    /// </summary>
    static void Toe(Picture p) => p
        .Shape("M-13 -16Q-14 -50 4 -66Q6 -42 14 -16Z", White).Shape(Ellipse(0, 2, 21, 27), Orange).Fill(Ellipse(0, 6, 10, 14), "#8F3324");

    /// <summary>
    /// The tail lies behind, and the face is drawn inside the star's At so that it tilts by the
    /// same -14 degrees.
    /// </summary>
    static void ShootingStar(Picture p) => p
        .Outlined("M62 120Q130 52 200 26L176 64L232 34L200 92L228 80Q192 150 134 198Z", p.Gradient(Violet, Cyan))
        .Fill("M88 124L166 66L150 98L192 80L128 172Z", Ice)
        .At(96, 162, -14, 1, q => q.Shape(Star(0, 0, 76, 40), Gold).Shine("M-8 -30L0 -48")
            .Fill(Ellipse(-15, 0, 5, 8) + Ellipse(15, 0, 5, 8), Ink).Line("M-7 16Q0 23 7 16", Ink, 4))
        .Detail(Star(204, 184, 20, 10), Yellow);

    static void Lightning(Picture p) => p
        .At(128, 76, 0, 1, q => q.Cloud("#6C76AE"))
        .Outlined("M116 84H170L144 132H182L92 240L114 168H78Z", p.Gradient(White, Yellow, Gold)).Shine("M122 98L98 154", 5)
        .Line("M58 142L44 166H62L50 192M208 144L196 168H212L198 194", Yellow, 7);

    /// <summary>
    /// The ring is split around the main flame: the thin back arc is painted before it and the
    /// broad front band after it, so the ring seems to pass around the fire.
    /// </summary>
    static void Firestorm(Picture p) => p
        .Tube("M40 150Q30 128 128 120Q236 116 222 150", Gold, 5)
        .At(128, 124, 0, 0.98, q => q.Flame(Red, Orange, "#FFF8C9"))
        .Detail("M226 140C222 186 60 214 26 160C66 188 196 166 226 140Z", Yellow)
        .At(40, 74, -18, 0.22, q => q.Flame(Red, Orange, Yellow)).At(214, 56, 18, 0.24, q => q.Flame(Red, Orange, Yellow));

    static void SunSword(Picture p) => p
        .Shape(Star(128, 112, 98, 68, 12), Gold).Outlined(Circle(128, 112, 58), p.Gradient(Orange, Red), 5)
        .At(128, 131, 0, 0.94, q => q.Sword("#FFF6D6", Gold, Red).Line("M4 -70V30", Orange, 5)
            .Shape("M0 40Q40 50 66 22Q68 70 0 72Q-68 70 -66 22Q-40 50 0 40Z", Gold).Gem(0, 54, 22, Red));

    /// <summary>
    /// The facets share corners. The bright centre meets the shade at 178, 134 and 128, 182, and
    /// the highlight at 92, 110 and 78, 134, so moving one of these points in a single path opens a
    /// gap.
    /// </summary>
    static void RedHeart(Picture p) => p
        .At(128, 66, 0, 0.48, q => q.Flame(Orange, Gold, White))
        .Shape("M128 92C170 38 238 78 222 136Q208 184 128 234Q48 184 34 136C18 78 86 38 128 92Z", Gold)
        .Detail("M128 114L160 86L196 94L206 132L128 214L50 132L60 94L96 86Z", Red)
        .Fill("M128 134L164 110L178 134L128 182L78 134L92 110Z", "#FF7086").Shade("M128 182L178 134L204 132L128 212Z")
        .Highlight("M62 96L95 89L92 110L78 134L53 131Z").Sparkle(160, 124, 16);

    static void AngelWings(Picture p) => p
        .Mirrored(q => q.At(120, 160, 0, 1, r => r.Wing(White, "#8FDFFF")))
        .Tube(Ellipse(128, 58, 42, 15), Yellow, 7).Shape("M128 126L156 166L128 218L100 166Z", Gold).Gem(128, 168, 22, Cyan);

    /// <summary>
    /// The sand is one path made of the upper heap, a stream 6 units wide through the neck and the
    /// lower heap. The gold plates come later and cover both cut ends of the glass, at 50 and 206.
    /// </summary>
    static void Hourglass(Picture p) => p
        .Mirrored(q => q.Tube("M64 50V206", Gold, 6))
        .Outlined("M82 50H174C178 104 140 112 138 128C140 144 178 152 174 206H82C78 152 116 144 118 128C116 112 78 104 82 50Z",
            p.Gradient(White, Ice))
        .Fill("M94 82H162Q152 104 131 120V168Q160 180 168 202H88Q96 180 125 168V120Q104 104 94 82Z", p.Gradient(Pink, Violet))
        .Shape(Box(46, 28, 164, 26, 12), Gold).Shape(Box(46, 202, 164, 26, 12), Gold).Gem(128, 40, 19, Cyan).Gem(128, 216, 19, Cyan);

    /// <summary>
    /// Coins and gem are painted before the cup, whose rim from 62 to 82 hides their lower parts,
    /// so they look as if they lie inside.
    /// </summary>
    static void Grail(Picture p) => p
        .Mirrored(q => q.Tube("M76 82C20 60 26 136 92 136", Gold, 8))
        .Coin(100, 58, 20).Coin(158, 56, 20).Gem(128, 44, 26, Cyan)
        .Shape("M116 156H140Q138 200 170 208V230H86V208Q118 200 116 156Z", Gold).Detail(Box(104, 168, 48, 16, 8), Red)
        .Shape("M68 70H188C190 134 164 164 128 164S66 134 68 70Z", Gold).Shape(Box(60, 62, 136, 20, 10), Yellow)
        .Shine("M84 98Q86 124 100 140").Gem(130, 118, 25, Red).Line("M90 210H166", Ink, 4);

    static void DreamingCat(Picture p) => p
        .At(62, 60, 0, 0.58, q => q.Crescent(Yellow)).Line("M150 62h20l-20 22h20M184 36h26l-26 30h26", White, 7)
        .Shape(Box(26, 188, 204, 40, 20), Violet).Shape(Ellipse(156, 158, 68, 48), "#FFB65C")
        .Line("M164 116l-4 20M188 122l-8 18M208 138l-12 12", Wood, 7).Tube("M214 178Q204 206 160 200", "#FFC880", 14)
        .Shape("M42 138L42 94L76 114Q92 110 106 114L140 94V138C160 216 22 216 42 138Z", "#FFC880")
        .Fill("M51 110L66 119L51 130ZM131 110L116 119L131 130Z" + Ellipse(58, 170, 9, 6) + Ellipse(124, 170, 9, 6), Pink)
        .Line("M58 152q10 10 20 0M104 152q10 10 20 0M81 170q5 8 10 0q5 8 10 0", Ink, 5).Line("M91 118v14", Wood, 6);

    /// <summary>
    /// The bead heights follow the curved band. Its middle is at 188 in the centre, between 172 and
    /// 204, and at about 191 for the beads at 80 and 176.
    /// </summary>
    static void GoldenCrown(Picture p) => p
        .Shape("M62 150C50 62 206 62 194 150Z", Red)
        .Shape("M52 190L30 88L88 132L128 56L168 132L226 88L204 190Z", Gold).Shine("M52 124L62 166")
        .Bead(32, 82, 14, Ice).Bead(224, 82, 14, Ice).Bead(128, 48, 17, Red)
        .Shape("M46 180Q128 164 210 180V212Q128 196 46 212Z", Yellow).Gem(128, 136, 25, Cyan)
        .Bead(80, 191, 8, Green).Bead(128, 188, 9, Red).Bead(176, 191, 8, Green);

    /// <summary>
    /// The arrows share one At and so one tilt. The side pair sits 52 out at scale 0.8, and the
    /// larger middle arrow is painted last to lie on top.
    /// </summary>
    static void StormArrows(Picture p) => p
        .Outlined(Circle(128, 128, 88), p.Gradient(Blue, Indigo))
        .Around(128, 128, 5, q => q.Detail("M-24 -14C-66 -62 -20 -118 46 -98C0 -90 -20 -60 2 -26Z", Cyan))
        .At(128, 128, 45, 1, q => q
            .At(-52, 12, 0, 0.8, r => r.Arrow(Gold, Red)).At(52, 12, 0, 0.8, r => r.Arrow(Gold, Red))
            .At(0, -4, 0, 1.2, r => r.Arrow(Gold, Red)));

    static void DragonEgg(Picture p) => p
        .Mirrored(q => q.Shape("M90 150Q84 80 26 58Q16 110 26 152Q42 134 52 164Q66 150 80 180Z", Red).Line("M30 66L54 156", Ink, 4))
        .Shape(Egg, "#22B99A")
        .Clipped(Egg, q => q.Line(string.Concat(Enumerable.Range(0, 6).Select(row =>
            $"M{48 - row % 2 * 16} {62 + row * 26}" + string.Concat(Enumerable.Repeat("q16 28 32 0", 6)))), "#0F7768", 5))
        .Line(Egg).Detail("M84 132L102 110L116 118L134 102L148 118L174 126L154 150L136 146L120 160L106 146Z", Gold)
        .Fill(Ellipse(128, 131, 6, 17), Ink).Shine("M92 86Q100 62 116 52", 8)
        .Shape("M60 186L92 200L128 186L164 200L196 186Q186 234 128 234T60 186Z", Gold).Gem(128, 211, 14, Red);
}
