/*
 * Paints the summer meadow through Backdrop's layer methods, working from pale distant shapes to
 * stronger near ones. Tree is a factory that takes a colour, while Windmill and Cottage have fixed
 * colours and are handed to Put directly. All three stand on the origin, so the y given to Put is
 * where they touch the ground. Hill ridges are drawn before and after the small objects to seat
 * them in the land.
 */
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Stage;

/// <summary>Green hills under a summer sky.</summary>
sealed class BackdropMeadow() : Backdrop("meadow", "#62B8FA", "#9AD8FF", "#DDF5FF")
{
    /// <summary>
    /// Sun returns a drawing action that is called at once. Its argument is evaluated first, so the
    /// twelve rays, 30 degrees apart, are already painted when the disc goes on top.
    /// </summary>
    protected override void Landmark(Picture p) =>
        Sun("#FFE05A", "#FFF8C0")(p.Around(12, p => p.Line("M0 -84V-100", "#FFF3A8", 8, 0.8)));

    protected override void Clouds(Picture p) => Put(p, Cloud(White, "#DCEEFF"), (140, 236, 1.1), (430, 288, 0.55), (640, 208, 0.85),
        (930, 280, 0.75));

    protected override void Far(Picture p)
    {
        Put(p, Mountain("#A9C6F0", "#C4E2F8", "#EEF7FF"), (310, 520, 0.8), (660, 520, 0.72), (1010, 520, 0.78));
        Put(p, Mountain("#8CABE4", "#B4D6F2", White), (130, 520, 0.95), (490, 520, 1.1), (830, 520, 0.9));
    }

    protected override void Mid(Picture p)
    {
        Hills(p, "#9ADCA8", "#84CE9C", 470, 436, 482, 452, 478, 428);
        Put(p, Windmill, (900, 446, 0.68));
        Put(p, Cottage, (520, 462, 0.8), (566, 466, 0.6));
        Put(p, Tree("#72C48E"), (150, 446, 0.34), (184, 442, 0.42), (218, 448, 0.3), (476, 466, 0.32), (980, 458, 0.36));
        // This nearer ridge must follow the windmill, cottages and small trees, because it
        // overlaps the land they stand on.
        Hills(p, "#7ACE88", "#5CB87A", 490, 512, 470, 506, 484);
    }

    protected override void Near(Picture p)
    {
        Put(p, Tree("#45AC6A"), (70, 550, 1.05), (170, 550, 0.75), (520, 550, 0.95), (800, 550, 1.12), (890, 550, 0.7));
        Put(p, p => p.Line("M-70 -28H70M-70 -13H70", "#D8C098", 6).Line("M-56 0V-38M-19 0V-38M19 0V-38M56 0V-38", "#F0DFB8", 10),
            (330, 550, 1), (1000, 550, 0.9));
        // The cloud shape in greens serves as bushes here.
        Put(p, Cloud("#58BE72", "#3F9E62"), (130, 540, 0.5), (590, 538, 0.55), (730, 542, 0.4));
        // The stem comes first, then five petals 72 degrees apart. Each petal spans 1 to 9 from
        // the centre, so the yellow disc of radius 3, drawn last, covers their inner ends.
        Scatter(p, 15, 528, 538, p => p.Line("M0 0V30", "#35905A", 3).Around(5, p => p.Fill(Circle(0, -5, 4), "#FFF0F6"))
            .Fill(Circle(0, 0, 3), "#FFC93A"));
    }

    protected override void Ground(Picture p) => Soil(p, "#6FCE4E", "#9A6440");

    static Action<Picture> Tree(string leaves) => p => p.Line("M0 0V-50M0 -28L14 -46", "#8A7058", 10)
        .Fill(Circle(-22, -62, 23) + Circle(22, -62, 23) + Circle(0, -84, 31), p.Gradient(Lighter(leaves, 0.2), leaves))
        .Fill(Ellipse(-10, -94, 13, 9) + Circle(-28, -68, 6), Lighter(leaves, 0.4), 0.7);

    /// <summary>
    /// The sails are drawn around the origin and then moved to y = -58, the top of the tower. The
    /// 35 degree tilt applies to all four together; without it they would stand as an upright
    /// cross.
    /// </summary>
    static void Windmill(Picture p) => p.Fill("M-20 0L-12 -58H12L20 0Z", "#FFF6E4").Fill("M-17 -56L0 -78L17 -56ZM-5 0V-18H5V0Z", "#E08A7A")
        .At(0, -58, p => p.Around(4, p => p.Fill("M-2 0V-48H13V-14H2V0Z", "#C9A680")), 1, 35);

    /// <summary>
    /// Walls and door both end at y = 2, slightly below the origin, so the house sinks into the
    /// ground instead of resting on its edge.
    /// </summary>
    static void Cottage(Picture p) => p.Fill(Box(-22, -26, 44, 28), "#FFF6E4").Fill("M-29 -24L-16 -46H16L29 -24Z", "#E8857A")
        .Fill(Box(-13, -16, 9, 18) + Box(4, -17, 10, 9), "#9AB4D0");
}
