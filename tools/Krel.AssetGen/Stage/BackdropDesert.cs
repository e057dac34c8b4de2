/*
 * Supplies the rows of the desert set; Backdrop cuts them to their bands and also builds the dash
 * view from them. Within a row, later shapes cover earlier ones, so each method draws from back to
 * front. Props have their foot at y = 0, so the y given to Put is the line they stand on.
 */
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Stage;

/// <summary>Dunes, pyramids and cacti in the afternoon heat.</summary>
sealed class BackdropDesert() : Backdrop("desert", "#4FBCE0", "#B8E8E0", "#FFE8B0")
{
    /// <summary>
    /// The argument is evaluated first, so the star of rays lies behind the sun.
    /// </summary>
    protected override void Landmark(Picture p) => Sun("#FFC84A", "#FFF0B0")(p.Fill(Star(0, 0, 108, 70, 14), "#FFF0B0", 0.55));

    protected override void Clouds(Picture p)
    {
        Put(p, Wisp(White, 0.6), (180, 220, 1), (560, 280, 0.7), (860, 204, 0.85));
        Put(p, p => p.Line("M-16 -4Q-8 -10 0 0Q8 -10 16 -4", "#5A8CA8", 3), (400, 210, 1), (440, 230, 0.7), (990, 280, 0.8));
    }

    protected override void Far(Picture p)
    {
        // Both kinds of prop stand on y = 520, the lower end of the far band, where the mid row
        // takes over.
        Put(p, p => p.Fill("M-130 0L-84 -60L-74 -150H10L18 -110H60L74 -50L130 0Z", p.Gradient("#E8AC98", "#F8D4B0"))
            .Line("M-72 -128H8M-76 -92H58", "#F8D0B4", 6), (80, 520, 1.1), (690, 520, 0.95), (900, 520, 1.25));
        Put(p, p => p.Fill("M-190 0L0 -200L190 0Z", "#F8D08A").Line("M-36 -160H8M-74 -120H18M-112 -80H28M-150 -40H38", "#E8B874", 3)
            .Fill("M0 -200L190 0H50Z", "#DDA568").Fill("M0 -200L-26 -172H26Z", "#FFEC9A"), (550, 520, 0.75), (370, 520, 1.1));
    }

    protected override void Mid(Picture p)
    {
        // The palms stand on the back dunes and are drawn before the front ones. All crests lie
        // above y = 520, and Hills fills down to 560, which keeps the row opaque where Backdrop
        // needs it.
        Hills(p, "#F4C27A", "#E8A866", 452, 486, 462, 490, 444, 480);
        Put(p, Palm, (690, 462, 0.8), (742, 460, 0.6), (90, 478, 0.6));
        Hills(p, "#E4A462", "#CE8850", 506, 476, 512, 484);
        Scatter(p, 9, 516, 530, p => p.Line("M-26 0q13 -7 26 0t26 0", "#F4C27A", 3));
    }

    protected override void Near(Picture p)
    {
        Put(p, p => p.Line("M0 0V-96M0 -36Q-28 -34 -28 -68M0 -50Q28 -48 28 -80", "#5FA872", 19)
            .Line("M-3 -6V-96M-30 -56V-68M26 -68V-80", "#8CCB8C", 4)
            .Fill(Star(4, -107, 9, 5, 6), "#FF8FA8"), (140, 550, 1.1), (470, 550, 0.75), (830, 550, 1), (900, 550, 0.55));
        Put(p, Rock("#B4704E"), (210, 550, 0.8), (610, 550, 1.3), (660, 550, 0.7), (1020, 550, 1));
        Put(p, p => p.Line("M-36 0Q-44 -34 -22 -50M-10 0Q-18 -30 2 -42M16 0Q10 -22 26 -32", "#FFF0D4", 8), (340, 550, 1));
    }

    protected override void Ground(Picture p) => Soil(p, "#FFD884", "#C07E48");

    /// <summary>
    /// The trunk ends at (12, -76), where the fronds start; move both together.
    /// </summary>
    static void Palm(Picture p) => p.Line("M0 0Q-2 -44 12 -76", "#B98A5E", 8)
        .Fill("M12 -76Q-20 -96 -38 -58Q-12 -78 12 -76Q-2 -112 -26 -98Q0 -94 12 -76Q30 -112 54 -94Q28 -92 12 -76Q50 -90 60 -52Q38 -74 12 -76Z", "#6CB884");
}
