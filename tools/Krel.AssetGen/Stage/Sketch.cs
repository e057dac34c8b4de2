using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Stage;

/// <summary>Placing and shading steps that the stage's pictures share.</summary>
static class Sketch
{
    public static Picture At(this Picture p, double x, double y, Action<Picture> draw, double scale = 1, double degrees = 0) =>
        p.Group($"translate({x:0.#} {y:0.#})" + (degrees != 0 ? $" rotate({degrees:0.#})" : "") + (scale != 1 ? $" scale({scale:0.###})" : ""), draw);

    public static Picture Turned(this Picture p, double degrees, Action<Picture> draw) => p.Group($"rotate({degrees:0.#})", draw);

    /// <summary>Draws evenly spaced copies around the origin.</summary>
    public static Picture Around(this Picture p, int count, Action<Picture> draw)
    {
        for (var i = 0; i < count; i++)
        {
            p.Turned(360.0 * i / count, draw);
        }

        return p;
    }

    /// <summary>An outlined shape whose markings stay inside the outline.</summary>
    public static Picture Marked(this Picture p, string path, string color, Action<Picture> markings) =>
        p.Shape(path, color).Clipped(path, markings).Line(path);

    /// <summary>Overlapping pieces under one common outline.</summary>
    public static Picture Merged(this Picture p, string path, string fill, double line = 10) => p.Line(path, Ink, line).Fill(path, fill);

    public static Picture Eye(this Picture p, double x, double y, double size = 6) =>
        p.Fill(Ellipse(x, y, size * 0.78, size), Ink).Fill(Circle(x + size * 0.2, y - size * 0.38, size * 0.33), White);

    public static Picture Sparkle(this Picture p, double x, double y, double r, string color = White, double opacity = 1) =>
        p.Fill(Star(x, y, r, r * 0.3, 4), color, opacity);

    /// <summary>A sine of a loop's progress, both in whole turns.</summary>
    public static double Wave(double turns) => Math.Sin(turns * Math.Tau);
}
