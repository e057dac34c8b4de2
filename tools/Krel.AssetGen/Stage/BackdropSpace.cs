/*
 * Paints the space road through Backdrop's layer methods, with islands that float at heights of
 * their own instead of standing on the ground line. Several calls pass a chain of drawing steps as
 * an argument; those steps are painted before the called method adds its own. Ground stacks the
 * Rainbow colours as bands measured from Surface, then adds sparkles and the edge.
 */
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Stage;

/// <summary>A rainbow road above the clouds, among floating islands and planets.</summary>
sealed class BackdropSpace() : Backdrop("space", "#261C68", "#6C40B4", "#F49CD0")
{
    /// <summary>
    /// Listed from the top band down. The number of colours also sets the height of the striped
    /// part: six bands of 7 take up 42.
    /// </summary>
    static readonly string[] Rainbow = ["#FF7A9A", "#FFB45A", "#FFE870", "#7AE8A0", "#62CCFF", "#A088FF"];

    protected override void Sky(Picture p)
    {
        base.Sky(p);
        // Both glows are painted while the argument is evaluated, so the stars lie on top of them.
        Stars(p.Glow(250, 290, 220, "#E05AD0", 0.35).Glow(820, 240, 200, "#40B4FF", 0.3));
    }

    /// <summary>
    /// The whole ring is drawn first and the planet covers its middle. The last arc repeats only
    /// the lower half in front, which makes the ring seem to pass around the planet. The light
    /// bands run out to 64 and are clipped at the radius of 60.
    /// </summary>
    protected override void Landmark(Picture p) => p.Glow(0, 0, 124, "#FFB8E8", 0.5)
        .Turned(-18, p => p.Line(Ellipse(0, 0, 108, 26), "#C8B4F0", 11)
        .Fill(Circle(0, 0, 60), p.Gradient("#FFD89A", "#F0789C"))
        .Clipped(Circle(0, 0, 60), p => p.Line("M-64 -32Q0 -16 64 -32M-64 -6Q0 10 64 -6", "#FFF0D0", 9, 0.5))
        .Line("M-108 0A108 26 0 0 0 108 0", "#EEE0FF", 11));

    protected override void Clouds(Picture p)
    {
        Put(p, p => p.Fill("M0 -6L130 -44L4 7Z", "#C8F0FF", 0.45).Fill(Star(0, 0, 14, 7), "#FFF6B0"), (160, 240, 1), (720, 290, 0.7));
        Put(p, p => p.Fill(Circle(0, 0, 20), p.Gradient("#8CF0E0", "#4C8CE0")).Fill(Circle(-6, -5, 5) + Circle(8, 7, 4), "#3C78C8", 0.5),
            (480, 210, 1), (960, 200, 0.6));
    }

    protected override void Far(Picture p)
    {
        // Rock hangs below y = 0 while crystals and tower rise above it. The slab from -9 to 7
        // comes after them and hides their feet, and the waterfall is drawn over its edge.
        Put(p, p => p.Fill("M-80 0L-52 40L-30 36L-4 84L24 42L48 46L80 0Z", p.Gradient("#6C54B4", "#9C70CC"))
            .At(-30, -8, Crystals("#B4A8F4"), 0.6)
            .Fill("M12 0V-44H8L24 -70L40 -44H36V0Z", "#D8C8FA").Fill(Box(-86, -9, 172, 16, 8), "#8CCCE0").Line("M56 4V74", "#C8E8FF", 7, 0.6),
            (130, 370, 1), (420, 410, 0.55), (660, 356, 0.85), (920, 400, 0.65));
        Put(p, Cloud("#D89CE0", "#D090DC"), (90, 496, 1.3), (330, 500, 1.2), (560, 494, 1.4), (780, 500, 1.2), (960, 498, 1.2));
    }

    protected override void Mid(Picture p)
    {
        // Clouds in the colours of the land form a bank of mist, and the low ridge covers its
        // base.
        Put(p, Cloud("#E8B8F0", "#B488DC"), (0, 512, 1.2), (210, 516, 1.35), (440, 510, 1.1), (660, 514, 1.4), (880, 514, 1.15));
        Hills(p, "#AC88DC", "#8468C8", 508, 518, 504, 518, 510, 516, 502, 518);
    }

    protected override void Near(Picture p)
    {
        Put(p, Crystals("#6CC8F4"), (110, 550, 1), (640, 550, 0.7), (900, 550, 1.1));
        Put(p, Crystals("#F088D8"), (170, 550, 0.55), (460, 550, 0.9), (960, 550, 0.55));
        Put(p, p => p.Line("M0 0V-84", "#E4D8FF", 5).Glow(0, -96, 36, "#FFF0A0").Fill(Star(0, -96, 19, 9), "#FFF0A0"), (310, 550, 1),
            (770, 550, 1));
    }

    protected override void Ground(Picture p)
    {
        p.Fill(Box(0, Surface, Width, 151), p.Gradient("#4C389C", "#261C68"));
        foreach (var (i, color) in Rainbow.Index())
        {
            // Bands abut exactly: the last one, with i = 5, runs from Surface + 38 to Surface +
            // 45.
            p.Fill(Box(0, Surface + 3 + 7 * i, Width, 7), color);
        }

        // The sparkles and the dividing line at 594 use fixed heights, while the bands follow
        // Surface. If Surface moves, these numbers need to be adjusted by hand.
        Scatter(p, 14, 560, 586, p => p.Sparkle(0, 0, 9));
        Scatter(p, 20, 606, 660, p => p.Sparkle(0, 0, 6, "#C8B4F0"));
        Edge(p.Fill(Box(0, 594, Width, 4), Ink));
    }
}
