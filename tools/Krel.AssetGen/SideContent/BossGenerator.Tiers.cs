using static Krel.AssetGen.Picture;
using static Krel.AssetGen.SideContent.Brushes;

namespace Krel.AssetGen.SideContent;

// Each boss comes in ten tiers, one for every ten levels: the plain creature, then ever larger and more dangerous, each tier
// with marks of its own that change the outline. The tier's word leads the boss's name.
sealed partial class BossGenerator
{
    const string Steam = "#F4F7FF", Drool = "#C8F4FF", Curse = "#B45CF0", Void = "#1A0B33", Moss = "#6CCB5A";
    const string Lava = "#FF5A1E", Ember = "#FFD24A", Char = "#2A1A2A";

    /// <summary>Where each boss's parts lie, in the order of <see cref="Bosses"/>.</summary>
    static readonly Anatomy[] Anatomies =
    [
        new(SlimeBody, new(218, 266, 1), new(216, 332, 0.95), new(220, 214, 0.9), new(262, 176, 112), new(250, 400, 140), new(100, 336), new(420, 336), new(268, 34)),
        new(TreantTrunk, new(242, 266, 0.9), new(250, 372, 1), new(244, 222, 0.9), new(258, 96, 136), new(262, 436, 70), new(108, 336), new(410, 330), new(258, 12)),
        new(GolemChest, new(228, 162, 0.86), new(228, 216, 0.8), new(232, 118, 0.8), new(238, 92, 76), new(262, 300, 110), new(90, 200), new(416, 206), new(236, 14)),
        new(YetiFur, new(236, 182, 0.84), new(234, 234, 0.92), new(238, 146, 0.8), new(252, 104, 88), new(252, 372, 110), new(136, 262), new(398, 262), new(264, 28)),
        new(KrakenMantle, new(226, 252, 1), new(226, 316, 0.8), new(228, 200, 0.9), new(262, 120, 132), new(256, 380, 90), new(110, 352), new(402, 352), new(262, 36)),
        new(SphinxBody, new(180, 204, 0.86), new(176, 272, 0.8), new(186, 172, 0.7), new(190, 104, 104), new(340, 384, 90), new(120, 340), new(400, 330), new(186, 30)),
        new(LichRobe, new(254, 196, 0.84), new(256, 286, 0.8), new(258, 148, 0.8), new(266, 96, 104), new(276, 364, 90), new(176, 300), new(372, 300), new(266, 16)),
        new(RobotHull, new(238, 152, 0.76), new(240, 211, 0.8), new(248, 100, 0.8), new(248, 90, 96), new(262, 304, 100), new(150, 250), new(398, 254), new(282, 14)),
        new(KnightMail, new(258, 190, 0.84), new(262, 244, 0.8), new(262, 142, 0.8), new(270, 92, 96), new(278, 334, 90), new(168, 276), new(384, 276), new(270, 20)),
        new(DragonBody, new(204, 152, 0.8), new(150, 262, 0.9), new(204, 108, 0.7), new(210, 96, 88), new(272, 380, 90), new(172, 340), new(314, 334), new(210, 18)),
    ];

    // A property, as the dressings are set up after it.
    static Dressing[] Tiers => [new(null, null), Angry, Hungry, Cursed, Rampaging, Awakened, Abyssal, Ancient, Immortal, Apocalyptic];

    /// <summary>The scale of the creature about its feet: the higher the tier, the larger.</summary>
    static double Stature(int tier) => 0.8 + 0.013 * tier;

    /// <summary>A place on a creature with the size of what lies there: eyes and mouth scale, or the half width of a head or chest.</summary>
    readonly record struct Spot(double X, double Y, double Size = 1);

    /// <param name="Torso">The main shape, to which marks are cut.</param>
    /// <param name="Eyes">Between the eyes; each lies about 50 times the size to either side.</param>
    /// <param name="Head">The crown of the head; horns grow at the size to either side.</param>
    /// <param name="Top">The highest point of the creature, crown and hat included.</param>
    sealed record Anatomy(string Torso, Spot Eyes, Spot Mouth, Spot Brow, Spot Head, Spot Chest, Spot LeftShoulder, Spot RightShoulder, Spot Top)
    {
        /// <summary>The scale the creature is drawn at, so that what grows from it can be kept inside the picture.</summary>
        public double Stature { get; init; } = 1;

        /// <summary>How far from the edges what grows from the creature keeps.</summary>
        const double Margin = 16;

        /// <summary>The highest that what grows from the creature may reach.</summary>
        public double Ceiling => 490 - 490 / Stature + Margin;

        /// <summary>How far to either side of the picture's middle what grows from the creature may reach.</summary>
        public double Reach => 256 / Stature - Margin;

        /// <summary>
        /// The largest scale, up to the wanted one, at which a pair of pieces rooted at the spread to either side of a point,
        /// each reaching to the tip (before it is turned by the degrees) and standing out of it by the girth, stays inside the
        /// picture.
        /// </summary>
        public double Fitting(double x, double y, double spread, double tipX, double tipY, double degrees, double wanted, double girth = 0)
        {
            var (sin, cos) = Math.SinCos(degrees * Math.PI / 180);
            var (reachX, reachY) = (tipX * cos - tipY * sin + girth, tipX * sin + tipY * cos - girth);
            var scale = reachY < 0 ? Math.Min(wanted, (y - Ceiling) / -reachY) : wanted;
            return reachX > 0 ? Math.Min(scale, Math.Min(256 + Reach - x - spread, x - spread - 256 + Reach) / reachX) : scale;
        }

        /// <summary>How far a point lies from the nearest edge of the picture.</summary>
        public double Room(double x, double y) =>
            Math.Min(Math.Min(256 / Stature - Math.Abs(x - 256), y - (490 - 490 / Stature)), 490 + 22 / Stature - y);
    }

    /// <summary>What a tier draws behind the creature and over it, the glow about it, and the light and shade behind it all.</summary>
    sealed record Dressing(
        Action<Picture, Anatomy>? Behind,
        Action<Picture, Anatomy>? Over,
        (string Color, double Opacity)? Aura = null,
        Action<Picture, Anatomy>? Backdrop = null);

    static readonly Dressing Angry = new(
        (p, a) => p.Each([(-1, 0.0), (1, 24.0)], s => Puff(p, a.Head.X + s.Item1 * (a.Head.Size + 62), a.Head.Y - s.Item2, 34, Steam)
            .Each([0.55, 1], far => Puff(p, a.Head.X + s.Item1 * (a.Head.Size + 62 + 50 * far), a.Head.Y - s.Item2 - 56 * far, 16 * far, Steam))),
        (p, a) =>
        {
            EyeGlow(p, a, Red, 0.55);
            p.At(a.Eyes.X, a.Eyes.Y, a.Eyes.Size, face => face.Pair(eye => eye.Tube("M8-24L94-62", Darker(Red, 0.5), 12)));
            p.At(a.Eyes.X + 116 * a.Eyes.Size, a.Eyes.Y - 92 * a.Eyes.Size, 1.1, vein => vein
                .Tube("M-22-8Q-8-8-8-22M8-22Q8-8 22-8M22 8Q8 8 8 22M-8 22Q-8 8-22 8", Red, 8));
            p.Each([-1, 1], side => p.At(a.Mouth.X + side * 70 * a.Mouth.Size, a.Mouth.Y - 18, a.Mouth.Size, blush => blush
                .Line("M-16-6l10 12M-2-8l10 12M12-10l10 12", Red, 6)));
        });

    static readonly Dressing Hungry = new(
        null,
        (p, a) =>
        {
            p.Clipped(a.Torso, ribs => ribs.Repeat(3, i => ribs.Line(
                $"M{a.Chest.X - a.Chest.Size:0} {a.Chest.Y + i * 30 - 24:0}Q{a.Chest.X:0} {a.Chest.Y + i * 30 + 6:0} {a.Chest.X + a.Chest.Size:0} {a.Chest.Y + i * 30 - 24:0}",
                Ink, 8, 0.35)));
            p.At(a.Eyes.X, a.Eyes.Y, a.Eyes.Size, face => face.Pair(eye => eye.Line("M22 44Q52 60 82 36", "#6A3A8A", 9, 0.7)));
            p.At(a.Mouth.X, a.Mouth.Y, a.Mouth.Size, jaw => jaw
                .Outlined("M-30 16C-34 50-22 84 0 84C22 84 30 52 24 16Z", "#FF7A94", 6).Line("M-2 30V66", "#C2405A", 5)
                .Pair(fang => fang.Outlined("M14 2L40-2L30 52Z", White, 6))
                .Outlined("M40 10C36 40 30 70 38 96C46 104 56 96 52 84C46 64 52 36 50 10Z", Drool, 5)
                .Outlined("M-46 12C-46 30-52 42-44 50C-36 54-32 44-36 36C-40 28-38 20-38 12Z", Drool, 5));
            p.At(66, 474, 1, bone => bone.Tube("M0 0L118-10", Bone, 22)
                .Each([(-4, -10), (-4, 10), (122, -20), (122, 0)], knob => bone.Shape(Circle(knob.Item1, knob.Item2, 14), Bone))
                .Fill("M40-14l14 0-4 6Z", Darker(Bone, 0.3)), -4);
        });

    static readonly Dressing Cursed = new(
        (p, a) => p
            .Each([(a.Head.X - a.Head.Size - 84, a.Head.Y + 40, 1.1, -12.0), (a.Head.X + a.Head.Size + 80, a.Head.Y - 10, 1.0, 14.0),
                (a.RightShoulder.X + 80, a.RightShoulder.Y + 90, 0.75, 24.0)], w => Wisp(p, w.Item1, w.Item2, w.Item3, w.Item4)),
        (p, a) =>
        {
            p.Clipped(a.Torso, runes => runes.Each([(-0.6, -0.3), (0.5, -0.5), (0.1, 0.45), (0.75, 0.35)], r => Sigil(runes,
                a.Chest.X + r.Item1 * a.Chest.Size, a.Chest.Y + r.Item2 * a.Chest.Size)));
            var (x0, y0) = (a.LeftShoulder.X - 20, a.LeftShoulder.Y + 10);
            var (x1, y1) = (a.Chest.X + a.Chest.Size + 40, Math.Min(a.Chest.Y + 60, 470));
            Chain(p, x0, y0, x1, y1);
            Chain(p, x1, y1, x1 + 40, 462);
            p.Shape(Circle(x1 + 44, 462, 28), "#4A4E6A").Highlight(Circle(x1 + 36, 452, 7))
                .Fill(Star(x1 + 44, 462, 12, 5, 4), Curse, 0.9);
            EyeGlow(p, a, Curse, 0.6);
            p.At(a.Brow.X, a.Brow.Y, a.Brow.Size, brand => brand.Glow(0, 0, 40, Curse, 0.8).Line(Circle(0, 0, 18), "#F2D8FF", 5)
                .Line("M0-26V26M-22 12L22-12M-22-12L22 12", "#F2D8FF", 4));
        }, (Curse, 0.5), (p, _) => p.Fill(Ellipse(256, 486, 230, 26), Curse, 0.35));

    static readonly Dressing Rampaging = new(
        (p, a) =>
        {
            p.Each([300.0, 345, 390, 430], y => p.Line($"M{a.Chest.X + 40:0} {y:0}H{Math.Min(a.Chest.X + 300, 256 + a.Reach):0}", White, 10, 0.7));
            Spikes(p, a.Head.X, a.Head.Y + 30, 0.9, [-60, -30, 0, 30, 60]);
            Spikes(p, a.RightShoulder.X - 30, a.RightShoulder.Y, 1.05, [-10, 22, 54, 86, 118]);
        },
        (p, a) =>
        {
            p.Clipped(a.Torso, scars => scars.At(a.Chest.X + a.Chest.Size * 0.4, a.Chest.Y, a.Chest.Size / 110, claw => claw.Repeat(3, i => claw
                .Line($"M{-40 + i * 26} -40L{-10 + i * 26} 50", Darker(Red, 0.4), 14).Line($"M{-40 + i * 26} -40L{-10 + i * 26} 50", "#FF8A9E", 6)), 0));
            p.Line("M30 492l40-10 30 8 40-14M300 494l36-12 26 10 34-8 30 12M180 498l20-12 24 6", Ink, 7)
                .Each([(40, 420, 16, 20), (470, 404, 20, -30), (96, 380, 11, 40), (430, 352, 12, 10)], rock => p.At(rock.Item1, rock.Item2, 1, chunk => chunk
                    .Shape($"M{-rock.Item3} 0L{-rock.Item3 / 3:0} {-rock.Item3}L{rock.Item3} {-rock.Item3 / 2:0}L{rock.Item3 * 0.8:0} {rock.Item3 * 0.7:0}L{-rock.Item3 / 2:0} {rock.Item3}Z", "#9A7A62"),
                    rock.Item4))
                .Each([(20.0, 478.0), (484, 476)], dust => Puff(p, dust.Item1, dust.Item2, 18, "#E8D8C4"));
            EyeGlow(p, a, "#FF7A2B", 0.65);
        }, ("#FF4A2A", 0.6), (p, _) => p.Glow(256, 290, 230, "#FF3A2B", 0.45));

    static readonly Dressing Awakened = new(
        (p, a) => p.At(a.Head.X, a.Head.Y, 1, horns => horns.Pair(horn => horn.At(a.Head.Size, 10, a.Fitting(a.Head.X, a.Head.Y + 10, a.Head.Size, 60, -118, 8, 0.75), h => h
                .Glow(30, -60, 50, Cyan, 0.6).Shape("M-16 6C-20-50 10-96 60-118C34-90 22-50 18 4Z", "#9AF2FF").Gleam("M-6-10C-6-50 14-80 40-100", 6), 8))),
        (p, a) =>
        {
            EyeGlow(p, a, Lighter(Cyan, 0.4), 0.7);
            p.At(a.Brow.X, a.Brow.Y, a.Brow.Size, eye => eye.Glow(0, 0, 52, Cyan, 0.8)
                .Outlined("M0-30C22-16 22 16 0 30C-22 16-22-16 0-30Z", White, 6).Fill(Ellipse(0, 0, 10, 20), "#19B8E8").Fill(Ellipse(0, 0, 3.5, 13), Ink)
                .Fill(Circle(-4, -8, 3.5), White));
            p.Each([(a.LeftShoulder.X - 50, a.LeftShoulder.Y - 70, 16.0), (a.RightShoulder.X + 50, a.RightShoulder.Y - 110, 13.0),
                (a.RightShoulder.X + 70, a.RightShoulder.Y + 60, 11.0)], orb => p.Glow(orb.Item1, orb.Item2, orb.Item3 * 2.6, Cyan, 0.7)
                .Shape(Circle(orb.Item1, orb.Item2, orb.Item3), Lighter(Cyan, 0.4)).Sparkle(orb.Item1 - 3, orb.Item2 - 3, orb.Item3 * 0.8));
        }, (Cyan, 0.75), (p, _) => p.Glow(256, 270, 240, Cyan, 0.6).Fill(Star(256, 270, 240, 90, 12), Lighter(Cyan, 0.6), 0.22));

    static readonly Dressing Abyssal = new(
        (p, a) =>
        {
            p.Each([(64.0, 1.0, -12.0), (448, -1, 12), (130, 1, -30), (390, -1, 28)], t => Tentacle(p, t.Item1, 492, t.Item2, 1.3, t.Item3));
            p.Each([(74, 130), (424, 96), (456, 250), (56, 290)], e => SmallEye(p, e.Item1, e.Item2, 1.1));
        },
        (p, a) =>
        {
            p.Clipped(a.Torso, dark => dark.Each([(-0.55, -0.25, 0.8), (0.45, 0.1, 1.0), (-0.1, 0.55, 0.7), (0.7, -0.45, 0.6)], e =>
                    SmallEye(dark, a.Chest.X + e.Item1 * a.Chest.Size, a.Chest.Y + e.Item2 * a.Chest.Size, e.Item3)));
            EyeGlow(p, a, "#C78BFF", 0.7);
            p.Each([(96.0, 1.0, -30.0), (420, -1, 26)], t => Tentacle(p, t.Item1, 496, t.Item2, 0.6, t.Item3));
        }, ("#2A0F55", 0.9), (p, _) => p.Each([240, 200, 160], r => p.Glow(256, 270, r, Void, 0.9))
            .Line(Ellipse(256, 280, 236, 214), "#7A4AD8", 8, 0.35)
            .Outlined(Ellipse(256, 490, 236, 16), Void, 7).Line(Ellipse(256, 488, 212, 11), "#7A4AD8", 6, 0.8));

    static readonly Dressing Ancient = new(
        (p, a) =>
        {
            p.Each([(18.0, 230.0), (448, 200)], stone => p.Solid($"M{stone.Item1} 492L{stone.Item1 + 6} {stone.Item2 + 20}L{stone.Item1 + 26} {stone.Item2}" +
                    $"L{stone.Item1 + 58} {stone.Item2 + 14}L{stone.Item1 + 64} 492Z", "#8C8FA8", 14, menhir => menhir
                    .Fill($"M{stone.Item1} {stone.Item2 - 10}h70v36q-18 12-34 0-18 14-36 0Z", Moss)
                    .Line($"M{stone.Item1 + 32} {stone.Item2 + 70}v40m-12-26h24M{stone.Item1 + 22} {stone.Item2 + 150}l10 16 10-16", Rune, 6)));
            p.At(a.Head.X, a.Head.Y, 1, horns => horns.Pair(horn => horn.At(a.Head.Size - 10, 20, a.Fitting(a.Head.X, a.Head.Y + 20, a.Head.Size - 10, 146, -100, -6, 1, 24), h =>
            {
                const string curl = "M0 0C-6-60 50-100 100-76C146-54 140 6 100 20C70 30 50 8 62-14C70-28 90-26 94-14";
                h.Tube(curl, "#D8C49A", 30).Line("M-14-34l28 4M4-68l22 16M40-90l10 24M84-86l-6 24M122-60l-22 10M128-14l-24-4", Darker("#D8C49A", 0.45), 5)
                    .Gleam("M-4-30C0-66 40-88 80-84", 6);
            }, -6)));
        },
        (p, a) =>
        {
            p.Each([a.LeftShoulder, a.RightShoulder], s => p.At(s.X, s.Y, 1, pad => pad
                .Solid("M-56 20L-48-26L0-44L48-26L56 20L0 32Z", "#9A9DB4", 10, slab => slab
                    .Fill("M-60-50H60V-14q-20 14-40 0-20 16-40 0-22 12-40 0Z", Moss).Line("M-26 10l10-14 16 12 12-16", Rune, 5))
                .Tube("M34 24Q40 56 30 86", "#4F9A3C", 6).Shape(Ellipse(30, 92, 9, 13), Moss)));
            p.At(a.Chest.X, a.Chest.Y, a.Chest.Size / 110, plate => plate
                .Solid("M-64-44H64L56 40L0 60L-56 40Z", "#A3A6BC", 12, slab => slab.Fill("M-70-54H70V-26q-24 14-46 0-24 14-46 0-24 12-48 0Z", Moss))
                .Glow(0, 8, 40, Rune, 0.6).Line("M0-18V34M-18-2L0-18L18-2M-22 22H22", Rune, 7));
            EyeGlow(p, a, Rune, 0.5);
        });

    static readonly Dressing Immortal = new(
        (p, a) =>
        {
            var shoulders = Math.Min(a.LeftShoulder.Y, a.RightShoulder.Y);
            var (middle, spread) = ((a.LeftShoulder.X + a.RightShoulder.X) / 2, (a.RightShoulder.X - a.LeftShoulder.X) * 0.3);
            // A wing reaches highest at its tip and farthest out at its lower feathers.
            var wingScale = Math.Min(
                a.Fitting(middle, shoulders - 30, spread, 98, -78, -28, 2.7, 3), a.Fitting(middle, shoulders - 30, spread, 94, -32, -28, 2.7, 3));
            p.At(middle, shoulders - 30, 1, wings => Krel.AssetGen.Growth.Ornaments.Plumes(wings, spread, 0, wingScale, Gold, White, -28));

            // The halo floats above the head, low enough that its glow stays inside the picture.
            var haloY = Math.Max(a.Top.Y - 30, a.Ceiling + 40);
            p.At(a.Top.X, haloY, 1, halo => halo.Glow(0, 0, Math.Min(56, haloY - a.Ceiling), Gold, 0.7).Line(Ellipse(0, 0, 70, 20), Ink, 24)
                .Line(Ellipse(0, 0, 70, 20), Gold, 11).Line(Ellipse(0, -2, 66, 17), "#FFF3B0", 4));
        },
        (p, a) =>
        {
            p.Each([a.LeftShoulder, a.RightShoulder], s => p.At(s.X, s.Y, 1, pad => pad
                .Solid("M-52 22C-56-24-20-44 0-44C20-44 56-24 52 22Z", Gold, 10, dome => dome.Line("M-50 6Q0-12 50 6", "#C98A10", 7))
                .Gem(0, -10, 12, Cyan)));
            p.At(a.Chest.X, a.Chest.Y, a.Chest.Size / 110, plate => plate
                .Solid("M-66-46Q0-30 66-46L58 30Q30 60 0 66Q-30 60-58 30Z", Gold, 12, cuirass => cuirass
                    .Line("M0-34V60M-46 10Q0 30 46 10", "#C98A10", 6))
                .Gem(0, -8, 20, Red).Gleam("M-46-30Q-40-4-30 14", 7));
            p.Each([(a.Head.X - a.Head.Size - 50, a.Head.Y + 20, 16.0), (a.Head.X + a.Head.Size + 60, a.Head.Y + 80, 12.0),
                (a.RightShoulder.X + 70, a.RightShoulder.Y + 120, 14.0)], s => p.Sparkle(s.Item1, s.Item2, s.Item3, "#FFF3B0"));
            EyeGlow(p, a, Gold, 0.55);
        }, ("#FFE07A", 0.8), (p, _) => p.Glow(256, 270, 236, Gold, 0.5));

    static readonly Dressing Apocalyptic = new(
        (p, a) =>
        {
            p.Each([(84.0, 150.0, 30.0), (430, 116, 34), (446, 300, 26), (72, 330, 24)], s => Puff(p, s.Item1, s.Item2, s.Item3, "#3A2630"));
            p.At(a.Head.X, a.Head.Y, 1, horns => horns.Pair(horn => horn.At(a.Head.Size - 14, 24, a.Fitting(a.Head.X, a.Head.Y + 24, a.Head.Size - 14, 150, -186, 4, 1.1), h => h
                .Shape("M-24 8C-32-80 40-150 150-186C80-130 44-70 26 8Z", "#3A2A3A").Line("M-6-20C-4-80 40-130 110-168", Lava, 5, 0.9), 4)));
        },
        (p, a) =>
        {
            p.Clipped(a.Torso, burnt => burnt.At(a.Chest.X, a.Chest.Y + 10, a.Chest.Size / 120, cracks =>
                {
                    const string lines = "M-90-70L-40-30L-50 10L0 40L10 100M-40-30L20-50L60-110M0 40L70 20L110 60M-50 10L-100 50";
                    cracks.Line(lines, Lava, 20, 0.45).Line(lines, Lava, 9).Line(lines, Ember, 3.5);
                }));
            p.Each([-2, -1, 0, 1, 2], i => p.Flame(a.Head.X + i * a.Head.Size * 0.42, a.Head.Y + Math.Abs(i) * 14, 0.7 - Math.Abs(i) * 0.08, Lava));
            p.Line("M20 492l50-8 20 8 60-10M280 496l50-10 30 10 50-8 40 6", Lava, 8).Line("M20 492l50-8 20 8 60-10M280 496l50-10 30 10 50-8 40 6", Ember, 3);
            p.Each([(40.0, 470.0, 0.5), (470, 466, 0.55), (150, 482, 0.35), (380, 480, 0.4)], f => p.Flame(f.Item1, f.Item2 + 20, f.Item3, Lava));
            p.Each([(80, 240), (430, 200), (390, 60), (110, 60), (470, 380)], e => p.Fill(Circle(e.Item1, e.Item2, 5), Ember));
            EyeGlow(p, a, Lava, 0.8);
        }, ("#D0102A", 0.85), (p, _) => p.Glow(256, 280, 230, "#C0102A", 0.9).Glow(256, 280, 170, Char, 0.6));

    /// <summary>A fan of bone-tipped spikes about a root, each angle turning one from straight up.</summary>
    static void Spikes(Picture p, double x, double y, double scale, int[] angles) => p.At(x, y, scale, crest => crest.Each(angles,
        angle => crest.At(0, 0, 1, spike => spike.Shape("M-22 0L0-150L22 0Z", "#C0304A").Fill("M-8-96L0-150L8-96Z", Bone), angle)));

    /// <summary>A glow about the creature: light gathered at its head, chest and shoulders, fading out before the picture's edges.</summary>
    static void Aura(Picture p, Anatomy a, string color, double opacity) => p.Each(
        [(a.Chest.X, a.Chest.Y, a.Chest.Size + 130), (a.Head.X, a.Head.Y + 30, a.Head.Size + 90), (a.Top.X, a.Top.Y + 40, 110.0),
            (a.LeftShoulder.X, a.LeftShoulder.Y, 130.0), (a.RightShoulder.X, a.RightShoulder.Y, 130.0)],
        spot => p.Glow(spot.Item1, spot.Item2, Math.Min(spot.Item3, a.Room(spot.Item1, spot.Item2) - 8), color, opacity));

    static void EyeGlow(Picture p, Anatomy a, string color, double opacity) =>
        p.At(a.Eyes.X, a.Eyes.Y, a.Eyes.Size, face => face.Pair(eye => eye.Glow(50, 10, 44, color, opacity)));

    /// <summary>A cloud of four puffs about a centre, outlined as one.</summary>
    static Picture Puff(Picture p, double x, double y, double r, string color)
    {
        (double X, double Y, double R)[] puffs = [(0, 0, 1), (0.8, -0.4, 0.75), (-0.8, -0.3, 0.7), (0.1, -0.8, 0.65)];
        return p.Each(puffs, c => p.Fill(Circle(x + c.X * r, y + c.Y * r, c.R * r + 4.5), Ink))
            .Each(puffs, c => p.Fill(Circle(x + c.X * r, y + c.Y * r, c.R * r), color))
            .Fill(Circle(x - r * 0.25, y - r * 0.35, r * 0.25), White, 0.6);
    }

    /// <summary>A ghost with a wavy tail, floating about (x, y).</summary>
    static void Wisp(Picture p, double x, double y, double scale, double degrees) => p.At(x, y, scale, ghost => ghost
        .Outlined("M0-40C26-40 36-18 34 6C32 30 42 44 56 56C34 60 22 50 16 40C10 52 0 56-10 48C-20 56-32 50-30 36C-36 18-34-40 0-40Z",
            ghost.Gradient(White, "#D8B8FF"), 5)
        .Fill(Ellipse(-8, -10, 5, 8) + Ellipse(12, -10, 5, 8), "#4A2A7A").Fill(Ellipse(2, 10, 6, 5), "#4A2A7A"), degrees);

    /// <summary>A glowing rune carved in a shape.</summary>
    static void Sigil(Picture p, double x, double y) => p.At(x, y, 1, rune => rune.Glow(0, 0, 34, Curse, 0.7)
        .Line("M0-20V20M-14-8L0-20L14-8M-12 12H12", "#F2D8FF", 6));

    static void Chain(Picture p, double x0, double y0, double x1, double y1)
    {
        var length = Math.Sqrt((x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0));
        var degrees = Math.Atan2(y1 - y0, x1 - x0) * 180 / Math.PI;
        var links = (int)(length / 26);
        p.At(x0, y0, 1, chain => chain.Repeat(links + 1, i => chain.At(i * length / links, 0, 1, link => link
            .Line(i % 2 == 0 ? Ellipse(0, 0, 18, 11) : "M-16 0H16", Ink, 15).Line(i % 2 == 0 ? Ellipse(0, 0, 18, 11) : "M-16 0H16", "#A8AEC8", 6))), degrees);
    }

    /// <summary>
    /// A tentacle rising from (x, y), bending away from the middle when side is 1 toward the right. Turned, its root is raised
    /// so that the lower corner of its base, outline included, stays on y.
    /// </summary>
    static void Tentacle(Picture p, double x, double y, double side, double scale, double degrees) => p.At(
        x, y - 30 * scale * Math.Abs(Math.Sin(degrees * Math.PI / 180)), scale, arm => arm
        .Group($"scale({side} 1)", t => t
            .Shape("M-26 0C-30-80 30-120 10-180C0-210 30-240 58-226C30-220 24-200 36-176C64-110 20-60 26 0Z", "#2E6A7E")
            .Fill(Circle(8, -40, 7) + Circle(14, -80, 6.5) + Circle(22, -120, 6) + Circle(24, -160, 5), "#8FF5E4")), degrees);

    static void SmallEye(Picture p, double x, double y, double scale) => p.At(x, y, scale, eye => eye
        .Outlined("M-22 0Q0-20 22 0Q0 20-22 0Z", "#FFF6C8", 4.5).Fill(Circle(0, 0, 8.5), "#FFC21A").Fill(Ellipse(0, 0, 2.5, 7.5), Ink));
}
