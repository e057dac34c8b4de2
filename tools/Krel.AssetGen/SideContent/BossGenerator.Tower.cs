/*
 * Draws three guardians, each as one long chain of calls on the Picture it is handed, in which a
 * later shape covers an earlier one. Generate runs them through TowerGuardians, gives each a blank
 * 512 square and writes the result. The guardians get neither the scaling nor the tier dress of
 * the numbered bosses, so the coordinates here are final positions in the picture. Gargoyle
 * finishes with the shared Claws, BurningEyes and Roar helpers, while Obelisk and Mirror draw
 * their eyes themselves. No state is kept between the methods.
 */
using static Krel.AssetGen.Picture;
using static Krel.AssetGen.SideContent.Brushes;

namespace Krel.AssetGen.SideContent;

// The guardians of the tower's floors, which the tower shows before the private bosses.
sealed partial class BossGenerator
{
    /// <summary>
    /// Shared by the gargoyle's eyes, the obelisk's seals and the ghost's pupils, so a change here
    /// recolours all three guardians.
    /// </summary>
    const string Rune = "#7CF3FF";
    /// <summary>
    /// Mirror uses this one path as clip, as fill and as outline, so the three cannot drift apart.
    /// It lies 38 inside the frame on each side, for instance 130 against 92 on the left and 408
    /// against 446 at the bottom.
    /// </summary>
    const string Glass = "M256 58C334 58 382 132 382 228C382 330 326 408 256 408C186 408 130 330 130 228C130 132 178 58 256 58Z";

    /// <summary>
    /// The position is the number in the output name, so Gargoyle is Bosses/Tower/0 and Mirror is
    /// 2. Append new guardians, since one inserted earlier renumbers those after it.
    /// </summary>
    static readonly Action<Picture>[] TowerGuardians = [Gargoyle, Obelisk, Mirror];

    /// <summary>A stone gargoyle crouching on its plinth, wings spread.</summary>
    static void Gargoyle(Picture p)
    {
        const string stone = "#9298C4", plinth = "#6E6AA6";
        // Works from back to front: wings, plinth, body, limbs, then horns and ears, and the head
        // last so that it hides their roots. The ledge's top is at y = 432 and the body reaches
        // 450, so the body must follow the ledge to sit on it.
        p.Solid("M300 250C352 150 430 96 500 104Q474 144 486 190Q442 180 440 232Q398 222 392 278Z", Darker(stone, 0.1), 14,
                wing => wing.Line("M300 250Q420 160 500 104M330 262Q420 200 486 190M360 272Q410 240 440 232", Darker(stone, 0.5), 7))
            .Solid("M190 250C150 160 90 126 22 140Q52 170 44 212Q88 206 92 254Q132 250 140 300Z", Darker(stone, 0.2), 14,
                wing => wing.Line("M190 250Q100 170 22 140M170 264Q100 210 44 212", Darker(stone, 0.55), 7))
            .Solid(Box(96, 442, 320, 50, 10), plinth, 10, top => top.Line("M96 462H416", Darker(plinth, 0.4), 6))
            .Shape(Box(80, 432, 352, 22, 8), Lighter(plinth, 0.15))
            .Solid("M164 300C164 236 206 204 262 204C326 204 368 246 368 312L380 414Q380 446 348 450H196Q160 446 158 414Z", stone, 22, body => body
                .Fill(Ellipse(250, 356, 70, 64), Lighter(stone, 0.25), 0.7)
                .Line("M340 260l-24 36 10 30M200 390l20-24-8-26", Darker(stone, 0.55), 6))
            .Solid("M340 380C400 380 420 430 400 448H330Z", stone).Solid("M180 376C130 376 112 428 130 448H200Z", stone)
            .Solid("M390 420C430 420 470 440 490 480Q440 470 404 450Z", Darker(stone, 0.1), 8)
            .Tube("M200 300Q150 340 150 410", stone, 40).Tube("M300 300Q290 360 240 410", stone, 40)
            .Solid(Ellipse(150, 424, 38, 26), Lighter(stone, 0.1)).Solid(Ellipse(236, 424, 38, 26), Lighter(stone, 0.1))
            .Solid("M130 126Q118 64 76 40Q122 56 150 104Z", Bone, 7).Solid("M278 110Q294 50 340 30Q314 76 306 124Z", Bone, 7)
            .Solid("M124 176L86 140L144 148Z", stone, 6).Solid("M302 162L352 124L330 180Z", stone, 6)
            .Solid("M218 84C290 84 328 130 326 190C324 250 280 286 218 286C158 286 116 248 116 188C116 128 152 84 218 84Z", stone, 18)
            .Gleam("M142 150Q152 112 188 100").Line("M292 118l-18 28 6 22", Darker(stone, 0.5), 5);
        // Claws takes the left end of the row, here 22 left of the paw's centre: 150 - 22 = 128,
        // and 236 - 22 = 214 for the other paw. Move a paw and its claws together.
        Claws(p, 128, 440);
        Claws(p, 214, 440);
        BurningEyes(p, 210, 176, 0.72, Rune);
        Roar(p, 212, 236, 0.62);
    }

    /// <summary>A floating monolith of seals with one eye, bound by golden chains.</summary>
    static void Obelisk(Picture p)
    {
        const string rock = "#6657B8", chain = "#FFC928";
        // One chain is drawn before the stone and one after it, which makes them pass behind and
        // in front. On the face the shade of the right half comes before the seals, so it does not
        // dim them. Each shard is a rhombus about its point, 1.6 times as tall as wide: (70, 160,
        // 26) runs from y = 118.4 to 201.6.
        p.Fill(Ellipse(262, 478, 170, 24), Ink, 0.3)
            .Line(Ellipse(262, 478, 200, 26) + Ellipse(262, 478, 150, 18), Rune, 5, 0.8)
            .Glow(262, 240, 220, "#B07CFF", 0.5)
            .Tube("M80 300Q262 200 444 300", chain, 14)
            .Solid("M262 24L334 80L356 400L262 452L168 400L190 80Z", rock, 26, face => face
                .Fill("M262 24L334 80L356 400L262 452Z", Darker(rock, 0.2), 0.6)
                .Line(Circle(232, 124, 16) + "M232 96V152M286 106L306 140H266ZM212 336l22 18 22-18 22 18M296 372l14-14 14 14-14 14Z", Rune, 7)
                .Line("M262 24V452", Darker(rock, 0.45), 5))
            .Gleam("M200 100L190 300", 10)
            .Solid(Ellipse(256, 232, 70, 52), Bone, 10)
            .Clipped(Ellipse(256, 232, 70, 52), eye => eye.Fill(Circle(240, 232, 34), "#7A3CE0").Fill(Circle(238, 232, 18), Ink)
                .Fill(Circle(230, 222, 7), White))
            .Line("M186 232Q256 160 326 232M186 232Q256 304 326 232", Ink, 9)
            .Tube("M70 360Q262 470 454 360", chain, 14)
            .Each([(96, 330), (150, 384), (374, 384), (428, 330)], link => p.Outlined(Ellipse(link.Item1, link.Item2, 22, 14), chain, 6)
                .Line(Ellipse(link.Item1, link.Item2, 9, 4), Ink, 4))
            .Each([(70, 160, 26), (460, 130, 20), (440, 440, 16), (86, 430, 18)], shard => p
                .Solid($"M{shard.Item1} {shard.Item2 - shard.Item3 * 1.6}l{shard.Item3} {shard.Item3 * 1.6} {-shard.Item3} {shard.Item3 * 1.6} {-shard.Item3} {-shard.Item3 * 1.6}Z", rock, 6))
            .Sparkle(120, 90, 14, Rune).Sparkle(400, 70, 10, Rune).Sparkle(470, 250, 12);
    }

    /// <summary>The mirror that undoes every blessing: a gilded frame with a ghost that reaches out of the glass.</summary>
    static void Mirror(Picture p)
    {
        const string frame = "#FFC928", glass = "#3A2C7A", ghost = "#CFF6FF";
        // The ghost's body is drawn inside the clip, which cuts it off at the glass's lower edge,
        // 408, though its path runs on to 420. Its hands come after the clip and the outline, so
        // they lie over the frame and seem to leave the glass. The feet are drawn first so that
        // the frame covers their tops.
        p.Solid("M196 430L150 492H206L236 440Z", Darker(frame, 0.2), 8).Solid("M316 430L362 492H306L276 440Z", Darker(frame, 0.2), 8)
            .Solid("M256 20C360 20 420 110 420 226C420 350 350 446 256 446C162 446 92 350 92 226C92 110 152 20 256 20Z", frame, 20,
                rim => rim.Line("M256 36C344 36 404 120 404 226", Lighter(frame, 0.5), 6))
            .Clipped(Glass, inside => inside.Fill(Glass, inside.Gradient("#6E56D8", glass, "#1E1848"))
                .Fill("M150 120L330 80L300 140L170 200Z", White, 0.18)
                .Solid("M256 130C320 130 346 190 340 250C334 310 330 360 350 420H162C182 360 178 310 172 250C166 190 192 130 256 130Z", ghost, 14)
                .Fill(Ellipse(224, 238, 26, 34) + Ellipse(296, 238, 26, 34), "#1E1848").Fill(Circle(216, 228, 8) + Circle(288, 228, 8), Rune)
                .Fill("M226 300Q256 286 286 300Q280 330 256 332Q232 330 226 300Z", "#1E1848")
                .Line("M190 196l48 18M322 196l-48 18", "#1E1848", 9)
                .Line("M330 96l-30 60 24 22-34 50M140 300l40 20 10 40", White, 5, 0.7))
            .Line(Glass, Ink, 9)
            .Solid("M176 286Q120 270 66 300L40 286L48 310L22 318L50 330L40 352L70 338Q120 330 180 340Z", ghost, 8)
            .Solid("M336 300Q380 320 420 360L446 356L434 378L456 396L428 398L424 424L408 400Q370 376 330 356Z", ghost, 8)
            .Each([(256, 30, 20, "#F0335A"), (96, 226, 18, "#3FDCFF"), (416, 226, 18, "#3FDCFF"), (256, 444, 18, "#F0335A")],
                gem => p.Gem(gem.Item1, gem.Item2, gem.Item3, gem.Item4));
    }
}
