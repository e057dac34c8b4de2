/*
 * Paints the night forest by overriding the layer methods of Backdrop, each of which adds to the
 * Picture it is given. Within a layer, the order of calls is the order of painting, so later
 * shapes cover earlier ones. Tree and Mushroom take colours and return a drawing action with its
 * foot at the origin; Put then receives that action with x, y and scale for each copy.
 */
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Stage;

/// <summary>A forest of glowing mushrooms by night.</summary>
sealed class BackdropForest() : Backdrop("forest", "#1E2464", "#3C4A9C", "#5CA4C0")
{
    protected override void Sky(Picture p)
    {
        base.Sky(p);
        Stars(p);
    }

    /// <summary>
    /// The four patches are added into one path and filled once at 0.55, letting the disc's
    /// gradient show through. They reach about 44 from the centre, well inside the radius of 62, so
    /// they need no clipping.
    /// </summary>
    protected override void Landmark(Picture p) => p.Glow(0, 0, 130, "#B8D0FF", 0.7).Fill(Circle(0, 0, 62), p.Gradient("#FFFCE4", "#FFE8A0"))
        .Fill(Circle(-22, -18, 13) + Circle(24, 14, 16) + Circle(-14, 32, 8) + Circle(18, -34, 6), "#E8CC88", 0.55);

    protected override void Clouds(Picture p) => Put(p, Wisp("#8C9CE0", 0.35), (160, 230, 1.1), (540, 200, 0.75), (860, 280, 1));

    protected override void Far(Picture p)
    {
        Put(p, Tree("#4668A8"), (110, 520, 0.8), (350, 520, 0.72), (620, 520, 0.85), (880, 520, 0.7));
        // The darker row comes second and is shifted sideways, so it overlaps the paler, smaller
        // row and reads as nearer.
        Put(p, Tree("#385496"), (10, 520, 1), (240, 520, 1.08), (490, 520, 0.92), (760, 520, 1.05));
    }

    protected override void Mid(Picture p)
    {
        Hills(p, "#386C9C", "#2E5488", 480, 498, 472, 500, 486);
        Put(p, Mushroom("#8A68CC", "#7C8CC4"), (150, 510, 1.25), (620, 510, 1.3), (700, 510, 0.75));
        Put(p, Mushroom("#48A4C4", "#7C8CC4"), (390, 510, 1), (930, 510, 1.15));
        // Drawn after the mushrooms so that this ridge covers their feet at y = 510 wherever it
        // rises above them.
        Hills(p, "#2E6484", "#264C74", 510, 498, 514, 502);
    }

    protected override void Near(Picture p)
    {
        Put(p, p => p.Line("M0 0Q-4 -34 -30 -46M0 0Q0 -44 8 -62M0 0Q10 -28 36 -36", "#2E8C8C", 7), (40, 550, 1), (350, 550, 0.8),
            (600, 550, 1), (880, 550, 0.9));
        Put(p, Mushroom("#E86CB8", "#C8C4E8"), (270, 550, 0.8), (780, 550, 0.9), (1010, 550, 0.45));
        Put(p, Mushroom("#4CDCE0", "#C8C4E8"), (100, 550, 0.5), (500, 550, 0.65), (830, 550, 0.42));
        Scatter(p, 14, 428, 510, p => p.Glow(0, 0, 15, "#E8FF8A").Fill(Circle(0, 0, 3), "#FAFFD0"));
    }

    protected override void Ground(Picture p) => Soil(p, "#36B49C", "#4A3C74");

    /// <summary>
    /// Trunk, branches and crown share one colour, so their overlaps vanish and only a silhouette
    /// remains.
    /// </summary>
    static Action<Picture> Tree(string color) => p => p.Line("M0 0V-130M0 -70L-40 -124M0 -84L38 -130", color, 18)
        .Fill(Circle(-56, -140, 38) + Circle(0, -166, 50) + Circle(58, -142, 38) + Ellipse(0, -128, 60, 22), color);

    /// <summary>
    /// The dark underside goes before the cap. The cap's lower edge curves up to y = -65 in the
    /// middle while the underside reaches down to -49, which leaves a visible rim below the cap.
    /// </summary>
    static Action<Picture> Mushroom(string cap, string stem) => p => p.Glow(0, -56, 50, cap, 0.5)
        .Fill("M-14 0Q-6 -30 -9 -60H9Q8 -30 15 0Z", stem)
        .Fill(Ellipse(0, -58, 46, 9), Darker(cap, 0.35))
        .Fill("M-52 -60C-48 -116 48 -116 52 -60Q0 -70 -52 -60Z", p.Gradient(Lighter(cap, 0.2), cap))
        .Fill(Ellipse(-26, -78, 8, 6) + Ellipse(2, -90, 9, 6) + Ellipse(28, -76, 7, 5), White, 0.55);
}
