/*
 * Paints the lava landscape through Backdrop's layer methods. Glowing shapes are set between dark
 * ones: the lake lies between two ridges in Mid, and the lava runs down the cones in Far. Spires
 * is a factory for jagged rocks whose colour sets their distance, and the other drawings are
 * inline. As in any layer painting, changing the order of calls changes what is hidden.
 */
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Stage;

/// <summary>Erupting cones over a lake of lava.</summary>
sealed class BackdropVolcano() : Backdrop("volcano", "#5A2450", "#C0484A", "#FFAE5C")
{
    protected override void Landmark(Picture p)
    {
        // The action that Sun returns is run at once, so the dark winged silhouette below lands on
        // top of the disc.
        Sun("#FF9A4A", "#FF7A4A")(p);
        p.Fill("M-84 30Q-50 34 -24 10Q-34 -22 -68 -40Q-26 -52 6 -4Q6 -34 -4 -62Q30 -44 26 -2Q38 -6 42 -20L38 -32L52 -24L74 -14L70 -6L54 -6" +
               "Q48 20 20 24L22 36L8 26Q-10 28 -18 24Q-48 46 -84 30Z", "#5A2444");
    }

    protected override void Clouds(Picture p)
    {
        Put(p, Cloud("#6C3454", "#A8484E"), (170, 226, 1.15), (500, 204, 0.7), (820, 250, 1));
        Scatter(p, 22, 170, 310, p => p.Fill(Circle(0, 0, 3.2), "#FFC05A", 0.9));
    }

    protected override void Far(Picture p)
    {
        Put(p, Mountain("#B4545A", "#E88458", "#B4545A"), (30, 520, 0.8), (500, 520, 0.75), (660, 520, 0.62));
        // The glow goes first, so the cone hides its lower part and the light seems to come out of
        // the crater. The lava starts on the same rim, from -38 to 38 at y = -170, and has to
        // follow the cone to be seen.
        Put(p, p => p.Glow(0, -170, 56, "#FFD05A").Fill("M-220 0Q-80 -70 -38 -170H38Q80 -70 220 0Z", p.Gradient("#6C3450", "#B05454"))
            .Fill("M-38 -170Q0 -180 38 -170L50 -142Q40 -128 32 -146Q28 -86 16 -100L10 -140Q0 -124 -8 -142Q-14 -56 -28 -76L-26 -144Q-40 -124 -50 -142Z", p.Gradient("#FFE05A", "#FF6A2A"))
            .Fill(Circle(-16, -194, 5) + Circle(8, -208, 6) + Circle(26, -190, 4), "#FFD05A"), (260, 520, 1.05), (830, 520, 0.9));
    }

    protected override void Mid(Picture p)
    {
        Hills(p, "#8A4050", "#70344A", 462, 484, 450, 488, 470, 446, 486, 456);
        Put(p, Spires("#7C3A4E"), (110, 490, 0.7), (560, 490, 0.9), (980, 490, 0.75));
        // Ridge heights that differ by only 5 give a nearly flat lake. Glints are added next, and
        // the darker ridge after them forms the near shore.
        Hills(p, "#FFB040", "#E8502E", 496, 499, 495, 500);
        Scatter(p, 12, 503, 512, p => p.Line("M-20 0H20", "#FFE88A", 3));
        Hills(p, "#70384E", "#5C3048", 514, 524, 508, 526, 516, 522);
    }

    protected override void Near(Picture p)
    {
        Put(p, Spires("#54304A"), (380, 550, 1), (900, 550, 1.2));
        // Branches start on the trunk's curve and share its colour, so the change from width 12 to
        // 6 shows no joint.
        Put(p, p => p.Line("M0 0Q8 -40 -2 -70", "#4C2A42", 12)
            .Line("M2 -44L30 -68L34 -96M30 -68L50 -74M-2 -70L-26 -92L-26 -110M-2 -70L6 -112M2 -32L-28 -52", "#4C2A42", 6),
            (130, 550, 1.1), (680, 550, 0.9));
        Put(p, Crystals("#F0683E"), (230, 550, 0.5), (560, 550, 0.65), (1010, 550, 0.45));
    }

    protected override void Ground(Picture p)
    {
        // One path is stroked twice, wide and faint, then narrow and bright. The widths 9 and 3.5
        // leave a glow of 2.75 on either side; keeping the path in one constant keeps the strokes
        // aligned.
        const string crack = "M-22 -10L-8 2L6 -4L22 10M-8 2L-12 16";
        Soil(p, "#8C6878", "#4C3048");
        Scatter(p, 10, 598, 612, p => p.Line(crack, "#FF5A26", 9, 0.4).Line(crack, "#FFB040", 3.5));
    }

    /// <summary>
    /// The faint highlight shares two corners with the middle spire's outline, so it lies along
    /// that spire's left side. Both must change together.
    /// </summary>
    static Action<Picture> Spires(string color) => p => p.Fill("M-52 0L-34 -56L-20 -34L0 -102L20 -42L34 -66L54 0Z", color)
        .Fill("M0 -102L-4 0H-26L-20 -34Z", "#FF8A5A", 0.18);
}
