using System.Security.Cryptography;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.SideContent;

/// <summary>Strokes shared by the battle and guild art.</summary>
static class Brushes
{
    public const string Gold = "#FFC928";
    public const string Red = "#F0335A";
    public const string Cyan = "#3FDCFF";
    public const string Steel = "#C9D5EE";
    public const string Bone = "#FFF3D8";
    public const string Wood = "#9A6238";

    /// <summary>An outlined shape with a band of shadow along its lower right; markings are cut to the shape.</summary>
    public static Picture Solid(this Picture p, string path, string color, double depth = 12, Action<Picture>? markings = null) => p
        .Clipped(path, inside =>
        {
            inside.Fill(path, Darker(color, 0.27));
            inside.Group($"translate({-depth * 0.8:0.#} {-depth:0.#})", lit => lit.Fill(path, lit.Gradient(Lighter(color, 0.25), color)));
            markings?.Invoke(inside);
        })
        .Line(path);

    public static Picture At(this Picture p, double x, double y, double scale, Action<Picture> draw, double degrees = 0) =>
        p.Group($"translate({x:0.#} {y:0.#}) rotate({degrees:0.#}) scale({scale:0.###})", draw);

    /// <summary>Draws once as given and once mirrored about the local x = 0.</summary>
    public static Picture Pair(this Picture p, Action<Picture> draw)
    {
        draw(p);
        return p.Group("scale(-1 1)", draw);
    }

    public static Picture Each<T>(this Picture p, IEnumerable<T> items, Action<T> draw)
    {
        foreach (var item in items)
            draw(item);
        return p;
    }

    public static Picture Repeat(this Picture p, int count, Action<int> draw) => p.Each(Enumerable.Range(0, count), draw);

    public static Picture Gleam(this Picture p, string path, double width = 9) => p.Line(path, White, width, 0.6);

    public static Picture Sparkle(this Picture p, double x, double y, double r, string color = White) => p.Fill(Star(x, y, r, r * 0.28, 4), color);

    public static Picture Gem(this Picture p, double x, double y, double r, string color) => p
        .Outlined($"M{x:0.#} {y - r:0.#}l{r * 0.8:0.#} {r:0.#} {-r * 0.8:0.#} {r:0.#} {-r * 0.8:0.#} {-r:0.#}Z", color, Math.Min(7, r * 0.3))
        .Highlight($"M{x:0.#} {y - r * 0.7:0.#}v{r * 0.7:0.#}h{-r * 0.55:0.#}Z");

    /// <summary>A tongue of fire about 100 high at scale 1, standing on (x, y).</summary>
    public static Picture Flame(this Picture p, double x, double y, double scale, string color = "#FF7A2B") => p.At(x, y, scale, flame => flame
        .Shape("M0 0C-42 0-46-42-24-66Q-22-50-14-48Q-18-82 8-102Q6-76 26-58C48-34 36 0 0 0Z", color)
        .Fill("M0-8C-24-8-20-32 2-54C4-38 28-10 0-8Z", Lighter(Mix(color, "#FFF06A", 0.6), 0.5)));

    /// <summary>A repeatable number from 0 to 1 for scattering things.</summary>
    public static double Scatter(int index, int seed) =>
        BitConverter.ToUInt16(SHA256.HashData(BitConverter.GetBytes(seed * 1000 + index))) / 65536.0;
}
