/*
 * Builds an SVG by appending elements to a body in painting order, with gradients and clip paths
 * gathered apart as shared definitions. The static helpers return path text that begins with an
 * absolute move, so results can be joined with + into one path. Drawing methods end in Raw and
 * return the same picture for chaining; callbacks for groups, clips and mirroring also receive
 * that picture, not a new one. ToString puts the parts together.
 */
using System.Text;

namespace Krel.AssetGen;

/// <summary>An SVG in the house style: shapes with an ink outline, a soft gradient and one highlight. Colours are "#RRGGBB".</summary>
sealed class Picture(double width, double height, double outline = 6)
{
    public const string Ink = "#12162A";
    public const string White = "#FFFFFF";

    readonly StringBuilder defs = new();
    readonly StringBuilder body = new();
    readonly Dictionary<string, string> ids = [];

    public static string Circle(double x, double y, double r) => Ellipse(x, y, r, r);

    /// <summary>
    /// Two half arcs are needed because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static string Ellipse(double x, double y, double rx, double ry) =>
        $"M{x - rx:0.#} {y:0.#}a{rx:0.#} {ry:0.#} 0 1 0 {2 * rx:0.#} 0a{rx:0.#} {ry:0.#} 0 1 0 {-2 * rx:0.#} 0Z";

    /// <summary>
    /// Runs clockwise from the end of the top left corner. The radius must not exceed half the
    /// shorter side, or the straight runs turn backwards.
    /// </summary>
    public static string Box(double x, double y, double w, double h, double r = 0)
    {
        string Corner(int dx, int dy) => r > 0 ? $"a{r:0.#} {r:0.#} 0 0 1 {dx * r:0.#} {dy * r:0.#}" : "";
        return $"M{x + r:0.#} {y:0.#}h{w - 2 * r:0.#}{Corner(1, 1)}v{h - 2 * r:0.#}{Corner(-1, 1)}" +
               $"h{2 * r - w:0.#}{Corner(-1, -1)}v{2 * r - h:0.#}{Corner(1, -1)}Z";
    }

    public static string Star(double x, double y, double outer, double inner, int points = 5) =>
        "M" + string.Join("L", Enumerable.Range(0, points * 2).Select(i =>
        {
            // Corners alternate between outer and inner, starting straight up and going clockwise;
            // five points put them 36° apart.
            var (sin, cos) = Math.SinCos(Math.PI * i / points);
            var r = i % 2 == 0 ? outer : inner;
            return $"{x + r * sin:0.#} {y - r * cos:0.#}";
        })) + "Z";

    /// <summary>
    /// Blends each colour channel on its own: 0 gives the first colour and 1 the second. White
    /// mixed 0.12 towards Ink gives "#E3E3E5". Both must be "#" and hex digits, so a gradient's url
    /// cannot be passed.
    /// </summary>
    public static string Mix(string from, string to, double amount) =>
        "#" + Convert.ToHexString([.. Convert.FromHexString(from[1..]).Zip(Convert.FromHexString(to[1..]), (a, b) => (byte)Math.Round(a + (b - a) * amount))]);

    public static string Lighter(string color, double amount = 0.3) => Mix(color, White, amount);

    public static string Darker(string color, double amount = 0.25) => Mix(color, Ink, amount);

    /// <summary>An outlined shape, shaded from light at the top to dark at the bottom.</summary>
    public Picture Shape(string path, string color) => Outlined(path, Gradient(Lighter(color), Darker(color, 0.12)));

    public Picture Outlined(string path, string fill, double? line = null) =>
        Raw($"""<path d="{path}" fill="{fill}" stroke="{Ink}" stroke-width="{line ?? outline:0.#}"/>""");

    public Picture Fill(string path, string fill, double opacity = 1) => Raw($"""<path d="{path}" fill="{fill}"{Opacity(opacity)}/>""");

    public Picture Highlight(string path) => Fill(path, White, 0.55);

    public Picture Line(string path, string color = Ink, double? line = null, double opacity = 1) =>
        Raw($"""<path d="{path}" fill="none" stroke="{color}" stroke-width="{line ?? outline:0.#}"{Opacity(opacity)}/>""");

    /// <summary>A thick stroke with an outline of its own: tails, horns, handles.</summary>
    public Picture Tube(string path, string color, double thickness) => Line(path, Ink, thickness + 2 * outline).Line(path, color, thickness);

    public Picture Glow(double x, double y, double r, string color, double opacity = 0.8) => Fill(Circle(x, y, r), Url(Define("radialGradient", "",
        $"""<stop stop-color="{color}"/><stop offset="1" stop-color="{color}" stop-opacity="0"/>""")), opacity);

    public Picture Group(string transform, Action<Picture> draw) => Nest($"transform=\"{transform}\"", draw);

    /// <summary>
    /// The clip path is read in the coordinates of the group being drawn, so it moves and turns
    /// with any group around it.
    /// </summary>
    public Picture Clipped(string path, Action<Picture> draw) => Nest($"clip-path=\"{Url(Define("clipPath", "", $"<path d=\"{path}\"/>"))}\"", draw);

    /// <summary>Draws once as given and once mirrored about the picture's middle.</summary>
    public Picture Mirrored(Action<Picture> draw)
    {
        // The callback runs twice, so it must draw the same thing both times. The second pass
        // sends x to width - x.
        draw(this);
        return Group($"matrix(-1 0 0 1 {width:0.#} 0)", draw);
    }

    /// <summary>A fill that runs through the colours from top to bottom.</summary>
    public string Gradient(params string[] colors) => Url(Define("linearGradient", " x2=\"0\" y2=\"1\"",
        string.Concat(colors.Select((color, i) => $"""<stop offset="{i / (colors.Length - 1.0):0.##}" stop-color="{color}"/>"""))));

    public Picture Raw(string element)
    {
        body.Append(element).Append('\n');
        return this;
    }

    public override string ToString() =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width:0.#}" height="{height:0.#}" viewBox="0 0 {width:0.#} {height:0.#}" stroke-linejoin="round" stroke-linecap="round">""" +
        (defs.Length > 0 ? $"\n<defs>\n{defs}</defs>" : "") + $"\n{body}</svg>\n";

    static string Opacity(double opacity) => opacity < 1 ? $" opacity=\"{opacity:0.##}\"" : "";

    static string Url(string id) => $"url(#{id})";

    Picture Nest(string attribute, Action<Picture> draw)
    {
        Raw($"<g {attribute}>");
        draw(this);
        return Raw("</g>");
    }

    /// <summary>
    /// Equal definitions share one id within a picture. Attributes are not part of the key, so a
    /// given element must come with the same attributes each time.
    /// </summary>
    string Define(string element, string attributes, string content)
    {
        if (!ids.TryGetValue(element + content, out var id))
        {
            ids[element + content] = id = $"d{ids.Count}";
            defs.Append($"<{element} id=\"{id}\"{attributes}>{content}</{element}>\n");
        }

        return id;
    }
}
