/*
 * Paints the snowfield through Backdrop's layer methods, with an ice castle as its landmark. Pine
 * is a factory that stacks three scaled copies of one branch shape; Mid uses it small and pale,
 * Near large and dark. The snowman and igloo are inline drawings that rely on paint order to hide
 * their joints. Falling snow is added in Clouds, on top of the clouds themselves.
 */
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Stage;

/// <summary>A snowfield below white peaks and a castle of ice.</summary>
sealed class BackdropSnow() : Backdrop("snow", "#6C8FE0", "#A8C4F4", "#F4E4F8")
{
    protected override void Landmark(Picture p)
    {
        p.Glow(0, 0, 130, White, 0.6).Fill(Box(-56, 0, 112, 54), "#C4E4FF");
        // The towers run from the outside in, so the tallest, central one overlaps its neighbours.
        // Their feet stand at y = 54, the bottom of the wall. With scale 1.15 the central roof
        // ends at 54 - 132 * 1.15, about -98; the outer ones end near -38.
        foreach (var (x, scale) in new[] { (-58, 0.7), (58, 0.7), (-26, 0.88), (26, 0.88), (0, 1.15) })
        {
            p.At(x, 54, p => p.Fill(Box(-15, -84, 30, 84), "#EAF8FF").Fill(Box(5, -84, 10, 84), "#BCDCFA")
                .Fill("M-21 -82L0 -132L21 -82Z", "#5C9CEC").Fill(Box(-5, -68, 9, 18, 4), "#FFDF7A"), scale);
        }

        p.At(0, 72, Cloud(White, "#D8E4FF"), 0.95);
    }

    protected override void Clouds(Picture p)
    {
        Put(p, Cloud("#EEF2FF", "#C4D2F8"), (220, 220, 0.9), (560, 270, 0.6), (900, 230, 1));
        Scatter(p, 34, 168, 312, p => p.Fill(Circle(0, 0, 4), White, 0.85));
        // Each line passes through the centre, so three turns of 120 degrees give six arms.
        Scatter(p, 7, 180, 300, p => p.Around(3, p => p.Line("M0 -11V11", White, 2.5)));
    }

    protected override void Far(Picture p)
    {
        Put(p, Mountain("#C0CCF4", "#E0E4FA", White), (40, 520, 0.85), (400, 520, 0.8), (760, 520, 0.9));
        Put(p, Mountain("#92A8E4", "#CCD8F6", White), (220, 520, 1.12), (590, 520, 0.95), (930, 520, 1.05));
    }

    protected override void Mid(Picture p)
    {
        Hills(p, "#F4F8FF", "#B8D0F4", 446, 478, 452, 484, 460);
        // At moves nothing here and only shrinks the pine to 0.45. The next ridge is painted over
        // the trees' lower parts where it overlaps them.
        Scatter(p, 19, 484, 500, p => p.At(0, 0, Pine("#8AB4D4"), 0.45));
        Hills(p, "#BCD6F6", "#8FB4E6", 502, 484, 510, 490);
    }

    protected override void Near(Picture p)
    {
        Put(p, Pine("#468CA0"), (90, 550, 1.08), (160, 550, 0.75), (560, 550, 1), (860, 550, 0.7), (930, 550, 1.1));
        Put(p, Crystals("#8FE0FA"), (450, 550, 0.65), (1030, 550, 0.5));
        // The arms go first so that the body covers their inner ends. Both snowballs form one path
        // and share one gradient, and the eyes are joined with the hat because they have the same
        // colour.
        Put(p, p => p.Line("M-18 -36L-42 -52M18 -36L42 -54", "#8A7068", 3)
            .Fill(Circle(0, -22, 26) + Circle(0, -58, 19), p.Gradient(White, "#DCE8FC"))
            .Line("M-15 -43H15M8 -43l4 16", "#F07A8A", 7)
            .Fill(Circle(-7, -62, 2.5) + Circle(6, -62, 2.5) + "M-14 -72L-10 -92H10L14 -72Z", "#56628F")
            .Fill("M-1 -58L-18 -53L-1 -52Z", "#FF9A4A"), (310, 550, 1));
        // The doorway is filled last to cover the block joints that run across it.
        Put(p, p => p.Fill("M-60 0C-60 -82 60 -82 60 0Z", "#EEF6FF")
            .Line("M-54 -20H54M-40 -42H40M-14 -42V-58M26 -20V-42M-24 -20V-42M40 0V-20", "#B8D0F0", 2.5)
            .Fill("M-18 0C-18 -42 18 -42 18 0Z", "#6C8CC8"), (720, 550, 1));
    }

    protected override void Ground(Picture p) => Soil(p, "#EEF6FF", "#6C9CD4");

    static Action<Picture> Pine(string needles) => p =>
    {
        p.Fill(Box(-5, -16, 10, 16), Darker(needles));
        // The tiers go from bottom to top, each overlapping the tip of the one below. They rise by
        // 33 and shrink to 1, 0.83 and 0.66, so the top tier starts at y = -78 and ends near -120.
        for (var tier = 0; tier < 3; tier++)
        {
            p.At(0, -12 - 33 * tier, p => p.Fill("M-44 0Q0 10 44 0L0 -64Z", needles)
                .Fill("M-28 -24L0 -64L28 -24Q18 -16 10 -25Q0 -14 -10 -25Q-18 -16 -28 -24Z", "#F4FAFF"), 1 - 0.17 * tier);
        }
    };
}
