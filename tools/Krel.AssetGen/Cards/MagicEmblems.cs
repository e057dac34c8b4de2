/*
 * Draws one picture per card as a chain of calls on the Picture it is handed, and offers these
 * methods as delegates in All. Building All draws nothing; a picture appears only when its
 * delegate is invoked. Within a chain the order is the depth: what lies behind comes first, and
 * later shapes hide the joins and loose ends of earlier ones. Parts with a tilt are laid out
 * upright around the origin and placed with At, while the others use coordinates on the square,
 * whose middle is 128. Callbacks given to Mirrored hold the left half only. Shard is a helper for
 * EternalCrystal and has no entry in All.
 */
using static Krel.AssetGen.Cards.CardMotifs;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Cards;

/// <summary>The pictures of the magic pack, each on a 256 square.</summary>
static class MagicEmblems
{
    /// <summary>
    /// A diamond on a stem with a V across it. RuneStone strokes this path twice, so both strokes
    /// must share one string to stay aligned.
    /// </summary>
    const string Rune = "M126 70L150 98L126 126L102 98ZM126 126V184M98 140L126 162L154 140";
    /// <summary>
    /// Runs 100 up from the origin, with two barbs meeting the stem at 62, so that Around can turn
    /// it about the centre of the flake.
    /// </summary>
    const string SnowArm = "M0 0V-100M-23 -84L0 -62L23 -84";
    /// <summary>
    /// Four upright strings 18 apart. The outer two stop at 196 and the inner two at 200, where the
    /// harp's foot covers their ends.
    /// </summary>
    const string Strings = "M101 78V196M119 78V200M137 78V200M155 78V196";

    /// <summary>In card id order.</summary>
    public static readonly Action<Picture>[] All =
    [
        ManaPotion, ApprenticeWand, MagicCandle, FairyMushroom, WitchHat, CrystalBall, RuneStone,
        FlyingBroom, Cauldron, AncientScroll, MoonlightRing, PhantomButterfly, Blizzard, Grimoire,
        WorldTree, Phoenix, StarHarp, BlackHole, EternalCrystal, DimensionKey,
    ];

    /// <summary>
    /// The glass is an arc of radius 70 and the liquid one of radius 57 with nearly the same
    /// centre, which leaves about 13 of clear glass around it. In the liquid's surface, T mirrors
    /// the control point of the first curve, so the wave rises on the left and dips on the right.
    /// The collar comes after stopper and neck because it hides their join near y 62.
    /// </summary>
    static void ManaPotion(Picture p) => p
        .Shape(Box(108, 24, 40, 40, 8), Wood).Shape("M106 62H150V96A70 70 0 1 1 106 96Z", Ice)
        .Fill("M72 150Q100 136 128 150T184 150A57 57 0 1 1 72 150Z", p.Gradient(Cyan, Blue))
        .Shape(Box(96, 54, 64, 20, 10), Ice).Highlight(Circle(146, 180, 10) + Circle(114, 196, 6) + Circle(134, 124, 7))
        .Shine("M82 138Q88 120 104 112", 8);

    /// <summary>
    /// The star must follow the stick. The stick ends at 146,108, about 28 from the star's centre
    /// at 164,86, which is less than the star's inner radius of 33, so its end stays hidden
    /// whatever the star's turn.
    /// </summary>
    static void ApprenticeWand(Picture p) => p
        .Tube("M48 214L146 108", Wood, 14).Line("M54 196l12 12M66 183l12 12", Paper, 5)
        .Detail("M120 136L78 126L84 156ZM120 136L132 178L102 174Z", Pink).Bead(120, 136, 9, Pink)
        .At(164, 86, 20, 1, q => q.Shape(Star(0, 0, 64, 33), Gold).Shine("M-10 -20L0 -40")).Sparkle(68, 68, 18, Yellow)
        .Sparkle(200, 182, 14, Yellow);

    /// <summary>
    /// The dish is painted after the candle to hide its foot, which runs down to 208 while the dish
    /// starts at 198. The wick goes before the flame so that its upper end at 96 is tucked under
    /// the flame's lower edge.
    /// </summary>
    static void MagicCandle(Picture p) => p
        .Glow(128, 66, 64, Cyan, 0.6).Tube(Circle(200, 190, 17), Gold, 5)
        .Shape(Box(94, 112, 68, 96, 10), "#E9D7FF")
        .Detail("M92 122Q92 108 128 108T164 122V148Q154 162 146 146V138Q136 128 130 140V160Q120 174 112 158V138Q96 144 92 122Z", White)
        .Shape("M52 198H204Q194 232 128 232T52 198Z", Gold).Line("M128 110V96", Ink, 6)
        .Outlined("M132 20C134 44 156 54 154 76C150 106 104 106 102 76C102 54 124 44 132 20Z", p.Gradient(Cyan, Blue))
        .Fill("M128 58C148 84 134 92 128 92S108 84 128 58Z", White);

    /// <summary>
    /// The cap follows the stem and covers its top edge at 130. Spots and eyes are path strings
    /// joined with +, so one Fill paints them together. The two leaves are written out by hand as
    /// mirror images: each x on the left has 256 minus x on the right, such as 78 and 178.
    /// </summary>
    static void FairyMushroom(Picture p) => p
        .Shape("M100 130H156Q178 200 166 218Q128 236 90 218Q78 200 100 130Z", Paper)
        .Fill(Ellipse(112, 182, 5, 7) + Ellipse(144, 182, 5, 7), Ink).Line("M121 197q7 7 14 0", Ink, 4)
        .Shape("M26 130C34 4 222 4 230 130Q226 156 128 156T26 130Z", "#F5559B")
        .Fill(Ellipse(128, 74, 24, 19) + Ellipse(70, 108, 17, 19) + Ellipse(186, 108, 17, 19) + Ellipse(128, 128, 14, 10), White)
        .Detail("M78 226Q46 226 38 188Q72 192 78 226ZM178 226Q210 226 218 188Q184 192 178 226Z", Green);

    /// <summary>
    /// Public, so it can be drawn directly as well as through All. The orange band ends with the
    /// same curve as the cone, from 186,176 to 72,176, so a change to one needs the same change in
    /// the other. The dark box inside the buckle leaves a gold border of 12 on all four sides.
    /// </summary>
    public static void WitchHat(Picture p) => p
        .Shape("M18 190Q50 150 128 150T238 184Q210 226 128 226Q56 226 18 190Z", Indigo)
        .Shape("M72 176Q92 120 104 66Q124 18 170 32Q200 46 210 82Q180 62 160 72Q164 124 186 176Q128 202 72 176Z", Violet)
        .Detail("M82 146Q128 166 175 146L186 176Q128 202 72 176Z", Orange).Detail(Box(110, 152, 38, 40, 7), Gold)
        .Fill(Box(122, 164, 14, 16, 3), Ink)
        .Shine("M106 112Q112 70 130 54").Detail(Star(210, 100, 20, 10), Yellow);

    /// <summary>
    /// The ball is painted between its two supports. The bark base goes behind it, and the gold rim
    /// comes last and covers the ball from about 156 down to its lowest point at 190, which makes
    /// it look seated rather than stuck on.
    /// </summary>
    static void CrystalBall(Picture p) => p
        .Shape("M88 180H168L194 230H62Z", Bark).Outlined(Circle(128, 108, 82), p.Gradient(Cyan, Violet))
        .Line("M128 112c14 -14 -14 -30 -26 -8c-12 28 30 48 52 20c14 -18 10 -40 -4 -52", Ice, 7, 0.7)
        .Shine("M66 96Q72 58 108 46", 9).Sparkle(176, 136, 13).Sparkle(88, 144, 9)
        .Shape("M62 156L96 176L128 164L160 176L194 156Q186 204 128 204T62 156Z", Gold).Bead(128, 186, 8, Red);

    /// <summary>
    /// The glow comes before the rune so that it lights the stone and not the strokes. The dark
    /// stroke is 16 wide and the pale one 8, leaving a dark edge of 4 on each side. The green shape
    /// goes last to cover the foot of the stone at 218.
    /// </summary>
    static void RuneStone(Picture p) => p
        .Shape("M60 218L68 76L106 26L164 34L190 80L198 218Z", Stone).Shade("M162 38L186 81L194 214H172L168 88Z").Shine("M80 110L82 80L106 48")
        .Glow(124, 126, 60, Cyan).Line(Rune, "#17608F", 16).Line(Rune, Ice, 8)
        .Shape("M32 230Q34 198 62 206Q80 190 100 210Q128 200 150 212Q180 190 196 208Q222 200 224 230Z", Green);

    /// <summary>
    /// The broom is drawn upright with its handle pointing up, then turned 50 degrees so the tip
    /// ends near 199,67. The violet band covers the place where the handle ends at 20 and the
    /// bristles begin at 24. The streaks and the star stay outside At, so they keep their page
    /// coordinates when the broom is moved.
    /// </summary>
    static void FlyingBroom(Picture p) => p
        .Line("M40 98L84 62M156 196L206 158M176 214L200 196", Ice, 6)
        .At(128, 126, 50, 1.05, q => q
            .Tube("M0 20Q-8 -50 4 -88Q8 -106 -6 -116", Wood, 11)
            .Shape("M-18 24H18Q52 62 42 116L24 102L14 124L0 106L-16 124L-24 102L-44 114Q-50 62 -18 24Z", Gold)
            .Line("M-14 54Q-24 76 -24 100M0 56V102M14 54Q24 76 24 100", Wood, 4).Shape(Box(-26, 18, 52, 22, 9), Violet))
        .Detail(Star(196, 118, 18, 9), Yellow);

    /// <summary>
    /// Feet and handles go first so the pot overlaps them. The rim spans 98 to 124 and hides both
    /// the top of the pot at 112 and the bottom of the brew at 104. The drip follows the rim
    /// because it has to run over it. The brew's green is repeated in the drip and both bubbles, so
    /// change all four together.
    /// </summary>
    static void Cauldron(Picture p) => p
        .Mirrored(q => q.Shape("M74 196L64 230H90L104 206Z", Night).Tube(Circle(44, 146, 14), Gold, 4))
        .Shape("M66 112H190C236 180 184 218 128 218S20 180 66 112Z", "#4A4F82").Shine("M66 150Q60 172 76 188")
        .Shape("M62 104Q62 74 92 82Q110 56 138 78Q164 64 174 84Q196 82 194 104Z", "#7BEA5A").Shape(Box(46, 98, 164, 26, 13), "#646CA6")
        .Detail("M146 96H182V126Q174 138 168 126V146Q157 160 146 146Z", "#7BEA5A")
        .Bead(98, 48, 13, "#7BEA5A").Bead(150, 36, 16, "#7BEA5A").Detail(Star(122, 172, 26, 13), Gold);

    /// <summary>
    /// The group turns everything by -8 degrees about the middle, so the coordinates inside can
    /// stay upright. The gold knobs precede the rolls: a knob reaches x 50 and the roll starts at
    /// 46, so 4 of it is hidden and no gap shows. The ribbon comes last to hang over the lower
    /// roll.
    /// </summary>
    static void AncientScroll(Picture p) => p
        .Group("rotate(-8 128 128)", q => q
            .Shape("M60 56H196V112L186 122L196 130V200H60V160L70 152L60 142Z", Paper)
            .Line(Circle(128, 128, 44), Violet, 6).Line(Star(128, 128, 38, 12, 4), Violet, 5).Fill(Circle(128, 128, 6), Red)
            .Mirrored(r => r.Bead(38, 52, 12, Gold).Bead(38, 204, 12, Gold))
            .Shape(Box(46, 36, 164, 32, 12), "#E8BE78").Shape(Box(46, 188, 164, 32, 12), "#E8BE78").Shine("M62 47H120M62 199H120", 5)
            .Detail("M164 186H184V238L174 230L164 238Z", Red));

    /// <summary>
    /// The violet setting covers the top of the ring, which peaks at 122, and carries the bead. The
    /// star's centre lies 18 right and 20 up from the crescent's, which puts it in the crescent's
    /// opening; move the two together.
    /// </summary>
    static void MoonlightRing(Picture p) => p
        .Tube(Ellipse(128, 172, 54, 50), Steel, 14).Shine("M76 176Q80 204 104 216", 5)
        .Shape("M84 116Q128 136 172 116L156 146H100Z", Violet).Bead(128, 134, 9, Cyan)
        .At(128, 72, -20, 1, q => q.Crescent(Yellow).Shine("M-36 -12Q-40 12 -24 28", 5)).Detail(Star(146, 52, 22, 11), Cyan);

    /// <summary>
    /// The upper wing follows the lower one and overlaps it at the root. The wings stop at x 124,
    /// leaving 8 between the two sides, and the body, 24 wide and painted last, closes that gap.
    /// </summary>
    static void PhantomButterfly(Picture p) => p
        .Mirrored(q => q
            .Outlined("M124 134C70 122 36 150 50 188Q56 204 46 226C96 216 120 190 124 134Z", q.Gradient(Pink, Violet))
            .Outlined("M124 126C104 60 56 38 22 48C16 112 54 152 124 138Z", q.Gradient(Cyan, Violet))
            .Fill("M108 122C92 84 66 66 42 66C44 100 66 122 108 122Z", Ice, 0.6).Bead(66, 92, 11, Pink).Fill(Circle(82, 174, 11), Yellow)
            .Line("M124 88Q118 58 102 46", Ink, 6).Bead(100, 44, 7, Yellow))
        .Shape(Ellipse(128, 146, 12, 46), Indigo).Shape(Circle(128, 96, 15), Indigo);

    /// <summary>
    /// The flake is laid down in two full rounds. If each arm drew its dark edge and pale core in
    /// one round, the dark edge of a later arm would cut across the cores of earlier ones near the
    /// middle. The star then covers the crossing, and the start of 30 puts the six dots halfway
    /// between the arms.
    /// </summary>
    static void Blizzard(Picture p) => p
        .Around(128, 128, 6, q => q.Line(SnowArm, Ink, 27)).Around(128, 128, 6, q => q.Line(SnowArm, Ice, 12).Line(SnowArm, White, 4))
        .Shape(Star(128, 128, 44, 27, 6), Cyan).Sparkle(128, 128, 20)
        .Around(128, 128, 6, q => q.Fill(Circle(0, -104, 6), White), 30);

    /// <summary>
    /// The glow lies over the pages but under the eye, so it must stay between them. The lids span
    /// about 38 to 92 at the middle, and the iris of radius 21 at 65 covers 44 to 86, so it just
    /// fits; a larger bead would break through the lids.
    /// </summary>
    static void Grimoire(Picture p) => p
        .Shape("M18 112H238V212H148Q128 228 108 212H18Z", Indigo)
        .Mirrored(q => q.Shape("M128 120Q90 88 34 100V194Q90 184 128 208Z", Paper)
            .Line("M52 126Q82 122 108 136M52 148Q82 144 108 158M52 170Q70 168 88 172", Violet, 5).Detail("M16 186L44 214H16Z", Gold))
        .Detail("M119 204H137V240L128 232L119 240Z", Red).Glow(128, 76, 72, Pink)
        .Shape("M78 66Q128 10 178 66Q128 118 78 66Z", White).Bead(128, 65, 21, Violet).Fill(Ellipse(128, 65, 5, 12), Ink);

    /// <summary>
    /// The crown is painted over the trunk and hides its flat top at 120. The gem of radius 18 is
    /// about 29 wide and sits on a trunk that is at least 40 wide.
    /// </summary>
    static void WorldTree(Picture p) => p
        .Shape("M108 120H148Q140 190 196 226Q160 230 146 216L128 234L110 216Q96 230 60 226Q116 190 108 120Z", Wood)
        .Shape("M62 150A36 36 0 0 1 48 82A40 40 0 0 1 96 42A42 42 0 0 1 160 42A40 40 0 0 1 208 82A36 36 0 0 1 194 150Q164 166 128 146Q92 166 62 150Z", Green)
        .Line("M84 106q14 14 30 4M140 78q14 14 30 4M146 122q14 12 28 2", "#23884A", 5).Shine("M62 80Q68 58 90 56")
        .Bead(60, 120, 11, Gold).Bead(116, 66, 11, Gold).Bead(194, 112, 11, Gold).Gem(128, 186, 18, Cyan);

    /// <summary>
    /// Tail and wings go first so that the body covers their roots. Wing already spreads up and
    /// left from the origin, which suits the left half given to Mirrored; about 105 wide at scale
    /// 0.96 from x 118, it ends near x 17, inside the square. The crest comes before the body,
    /// which hides its base.
    /// </summary>
    static void Phoenix(Picture p) => p
        .Mirrored(q => q.Outlined("M126 160Q112 206 68 220Q84 200 84 184Q104 180 112 156Z", q.Gradient(Red, Gold))
            .At(118, 128, 0, 0.96, r => r.Wing(Gold, Red)))
        .Outlined("M128 156Q162 196 128 242Q94 196 128 156Z", p.Gradient(Red, Yellow))
        .Detail("M112 72Q100 44 110 30L122 44L132 16L140 44L154 34Q154 58 144 72Z", Red)
        .Shape("M128 58C156 58 156 88 148 104C168 140 146 170 128 182C110 170 88 140 108 104C100 88 100 58 128 58Z", Orange)
        .Fill("M128 116Q150 140 128 166Q106 140 128 116Z", Yellow).Fill(Ellipse(117, 81, 4, 6) + Ellipse(139, 81, 4, 6), Ink)
        .Detail("M119 91H137L128 107Z", Yellow);

    /// <summary>
    /// The strings are stroked twice, 9 dark under 4 pale, for an edge of 2.5. The wooden bar at 76
    /// and the frame then cover their ends. The two frame halves meet at 128,204, and the plain
    /// gold line from 100 to 156 paints over that seam.
    /// </summary>
    static void StarHarp(Picture p) => p
        .Line(Strings, Ink, 9).Line(Strings, Ice, 4).Tube("M84 76H172", Wood, 7)
        .Mirrored(q => q.Tube("M52 58C62 30 96 48 78 92C40 160 76 204 128 204", Gold, 15).Bead(50, 62, 12, Cyan))
        .Line("M100 204H156", Gold, 12).Shine("M68 126Q62 150 74 172", 5).Shape(Box(86, 210, 84, 22, 10), Indigo)
        .Gem(128, 200, 20, Pink).Shape(Star(128, 52, 36, 18), Yellow);

    /// <summary>
    /// Around turns one blade, drawn relative to the origin, into six. The dark disc of 47 goes
    /// over the bright one of 54, so a ring 7 wide is left; change both radii to keep that width.
    /// </summary>
    static void BlackHole(Picture p) => p
        .Around(128, 128, 6, q => q.Outlined("M-46 -14C-62 -74 -4 -120 58 -96C14 -92 4 -66 22 -42Z", q.Gradient(Pink, Indigo), 6))
        .Glow(128, 128, 88, Pink).Fill(Circle(128, 128, 54), p.Gradient(White, Cyan)).Fill(Circle(128, 128, 47), "#080A18")
        .Line("M100 130A28 28 0 0 1 138 102M156 128A28 28 0 0 1 120 155", Violet, 5).Bead(220, 84, 10, Gold).Bead(38, 178, 8, Cyan);

    /// <summary>
    /// The side shards lean 30 degrees outwards at 0.62 size and go first, so the central one
    /// stands in front. The gold base comes last and hides the feet, as the central shard ends at
    /// 210 and the base starts at 194. Shard returns nothing, so calling it inside At is what lets
    /// the chain continue.
    /// </summary>
    static void EternalCrystal(Picture p) => p
        .Mirrored(q => q.At(92, 166, -30, 0.62, r => Shard(r, "#B48BFF")))
        .At(128, 120, 0, 1, q => Shard(q, Cyan))
        .Shape("M64 194L100 206L128 194L156 206L192 194L176 232H80Z", Gold).Gem(128, 214, 13, Pink).Sparkle(152, 72, 20);

    /// <summary>
    /// Laid out around the origin, from 102 above to 90 below, so the caller chooses place, tilt
    /// and size through At. The left facet is lightened and the right one darkened, which sets the
    /// light on the left. Both stop a few units inside the outline, 95 against 102 at the tip, so
    /// that the outline stays visible.
    /// </summary>
    static void Shard(Picture p, string color) => p
        .Shape("M0 -102L42 -52L28 90H-28L-42 -52Z", color).Highlight("M0 -95L-14 -46L-10 86H-24L-37 -51Z")
        .Shade("M0 -95L37 -51L24 86H12L16 -46Z").Line("M-36 -51L-14 -44H16L36 -51", White, 3, 0.7);

    /// <summary>
    /// The key stands upright around the origin and At tilts it 40 degrees to the right. The teeth
    /// start at x 6, under the shaft that reaches 11, so no seam shows between them. The bow covers
    /// the shaft's upper end at -20, and its disc of 36 within an inner radius of 48 leaves at
    /// least 12 of gold around it.
    /// </summary>
    static void DimensionKey(Picture p) => p
        .At(126, 132, 40, 0.96, q => q
            .Shape("M6 62H46V78H32V92H46V110H6Z", Gold).Shape(Box(-11, -20, 22, 140, 10), Gold).Detail(Box(-21, 6, 42, 15, 7), Cyan)
            .Shape(Star(0, -62, 66, 48, 8), Gold).Outlined(Circle(0, -62, 36), q.Gradient(Violet, Indigo), 6)
            .Line("M0 -62c10 -8 -6 -20 -14 -6c-8 20 22 32 32 10c6 -16 -6 -28 -16 -28", Ice, 5).Shine("M-3 34V90", 4));
}
