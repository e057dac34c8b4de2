/*
 * Draws the layers of one background set and hands each to the writer as a picture under the set's
 * name. Subclasses supply the rows in screen coordinates, and Generate cuts each row to its band;
 * the landmark is drawn around its own origin instead. Rows are Width wide and repeat sideways, so
 * whatever crosses one edge has to come back in at the other. Put, Hills and Soil take care of
 * that, and the methods that return an Action<Picture> make props to pass to Put.
 */
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Stage;

/// <summary>One background set. Rows are drawn in screen coordinates and cut to bands that are the same in every set.</summary>
abstract class Backdrop(string name, params string[] skyColors) : IAssetGenerator
{
    protected const double Width = 1080, Surface = 549;

    protected virtual bool IsPassedInDash => true;

    public void Generate(AssetWriter output)
    {
        // Moving the drawing up by top lets the row methods keep screen coordinates: in the far
        // row, y = 280 lands on the first line of a picture 240 high.
        void Band(string row, double top, double bottom, Action<Picture> draw) =>
            output.Picture($"Backgrounds/{name}/{row}", new Picture(Width, bottom - top).At(0, -top, draw));

        Band("sky", 0, 622, Sky);
        output.Picture($"Backgrounds/{name}/landmark", new Picture(260, 260).At(130, 130, Landmark));
        Band("clouds", 160, 320, Clouds);
        Band("far", 280, 520, Far);
        Band("mid", 370, 550, Mid);
        Band("near", 410, 550, Near);
        Band("ground", 540, 700, Ground);
        if (IsPassedInDash)
        {
            Band("dash", 140, 700, Dash);
        }
    }

    /// <summary>
    /// The first and last colours appear twice, so three sky colours give a gradient of five. At
    /// least one colour is needed.
    /// </summary>
    protected virtual void Sky(Picture p) => p.Fill(Box(0, 0, Width, 622), p.Gradient([skyColors[0], .. skyColors, skyColors[^1]]));

    protected abstract void Landmark(Picture p);

    protected abstract void Clouds(Picture p);

    protected abstract void Far(Picture p);

    /// <summary>Must be opaque from y = 520 down, where the far row ends.</summary>
    protected abstract void Mid(Picture p);

    protected abstract void Near(Picture p);

    protected abstract void Ground(Picture p);

    /// <summary>Places a prop, and again one tile further where it may reach over the nearer edge.</summary>
    protected static void Put(Picture p, Action<Picture> prop, params (double X, double Y, double Scale)[] places)
    {
        foreach (var (x, y, scale) in places)
        {
            p.At(x, y, prop, scale);
            // A prop may reach up to 260 units to either side at scale 1. One at x = 80 with scale
            // 1.1 is nearer to the edge than 286, so it is drawn again at 1160, and the part cut
            // off on the left shows on the right.
            if (Math.Min(x, Width - x) < 260 * scale)
            {
                p.At(x < Width / 2 ? x + Width : x - Width, y, prop, scale);
            }
        }
    }

    /// <summary>Spreads small props over the tile's width, clear of its edges.</summary>
    protected static void Scatter(Picture p, int count, double top, double bottom, Action<Picture> prop)
    {
        // The fixed seed gives the same picture on every run. Calls with the same count and top
        // also get the same positions. Each prop stays in the middle 70% of its own slot, so that
        // they spread evenly without forming a grid.
        var random = new Random(count * 31 + (int)top);
        for (var i = 0; i < count; i++)
        {
            p.At(24 + (Width - 48) * (i + 0.15 + 0.7 * random.NextDouble()) / count, top + (bottom - top) * random.NextDouble(),
                prop, 0.6 + 0.5 * random.NextDouble());
        }
    }

    /// <summary>Rolling land whose crest passes through evenly spaced heights and comes back to the first.</summary>
    protected static void Hills(Picture p, string top, string bottom, params double[] heights)
    {
        var step = Width / heights.Length;
        var crest = string.Concat(heights.Select((from, i) =>
        {
            // Both control points lie halfway across, one at each height, so the crest is level
            // wherever it meets a height. The last curve returns to the first height, so the
            // tile's edges join without a step or a corner. Six heights give steps of 180, and the
            // first curve bends at x = 90.
            var to = heights[(i + 1) % heights.Length];
            return $"C{(i + 0.5) * step:0.#} {from} {(i + 0.5) * step:0.#} {to} {(i + 1) * step:0.#} {to}";
        }));
        p.Fill($"M0 {heights[0]}{crest}V560H0Z", p.Gradient(top, bottom));
    }

    protected static Action<Picture> Cloud(string top, string bottom) => p => p
        .Fill("M-92 24C-112 24 -108 -8 -78 -6C-76 -32 -48 -34 -36 -24C-24 -58 32 -54 38 -18C56 -30 78 -18 78 -2C108 -4 112 24 92 24Z",
            p.Gradient(top, top, bottom));

    /// <summary>
    /// The three bars form one path, so that a partial opacity is not applied twice where they
    /// overlap.
    /// </summary>
    protected static Action<Picture> Wisp(string color, double opacity) => p => p
        .Fill(Box(-110, -8, 200, 18, 9) + Box(-60, -24, 110, 18, 9) + Box(-20, 8, 160, 16, 8), color, opacity);

    protected static Action<Picture> Mountain(string rock, string haze, string cap) => p => p
        .Fill("M-230 0L-110 -112L-88 -104L-12 -204Q0 -216 12 -204L104 -92L124 -98L230 0Z", p.Gradient(rock, haze))
        .Fill("M-56 -146L-12 -204Q0 -216 12 -204L60 -146L34 -156L18 -134L-4 -156L-28 -136L-36 -154Z", cap)
        .Fill("M4 -209L12 -204L104 -92L124 -98L230 0H50L14 -70L30 -110Z", "#2A3A8A", 0.12);

    protected static Action<Picture> Sun(string core, string halo) => p => p
        .Glow(0, 0, 130, halo, 0.9).Fill(Circle(0, 0, 74), halo, 0.35).Fill(Circle(0, 0, 56), p.Gradient(Lighter(core, 0.6), core));

    protected static Action<Picture> Rock(string color) => p => p.Fill("M-34 0L-26 -24L-4 -36L22 -28L36 0Z", color)
        .Fill("M-26 -24L-4 -36L22 -28L2 -18Z", Lighter(color, 0.25));

    protected static Action<Picture> Crystals(string color) => p =>
    {
        // The upright crystal comes last, to stand in front of the two leaning ones.
        foreach (var (x, scale, degrees) in new[] { (-12, 0.62, -28), (14, 0.7, 24), (0, 1, 0) })
        {
            p.At(x, 6, p => p.Fill("M-10 0L-15 -62L0 -88L15 -62L10 0Z", color).Fill("M-10 0L-15 -62L0 -88V0Z", White, 0.35), scale, degrees);
        }
    };

    protected static void Stars(Picture p)
    {
        Scatter(p, 60, 150, 420, p => p.Fill(Circle(0, 0, 2.2), White, 0.7));
        Scatter(p, 13, 160, 360, p => p.Sparkle(0, 0, 9, "#FFF6C8"));
    }

    /// <summary>Earth with pebbles under an outlined, scalloped top layer.</summary>
    protected static void Soil(Picture p, string turf, string earth)
    {
        // One pair of scallops is 30 + 42 = 72 wide, and 15 pairs make exactly 1080, the tile's
        // width. Change either number and the pattern breaks at the seam.
        string Scallops(int y) => $"M0 {Surface}V{y}" + string.Concat(Enumerable.Repeat("q15 14 30 0q21 18 42 0", 15)) + $"V{Surface}Z";

        p.Fill(Box(0, Surface, Width, 151), p.Gradient(earth, Darker(earth, 0.35)));
        Scatter(p, 17, 598, 618, p => p.Fill(Box(-15, -6, 30, 12, 6), Darker(earth, 0.3)));
        Scatter(p, 11, 596, 680, p => p.Fill(Ellipse(0, 0, 8, 5), Lighter(earth, 0.22)));
        // The darker copy hangs 7 units lower and shows as a shadow under the turf.
        p.Fill(Scallops(578), Darker(earth, 0.35)).Fill(Scallops(571), p.Gradient(Lighter(turf, 0.25), turf));
        Edge(p);
    }

    protected static void Edge(Picture p) => p.Fill(Box(0, Surface, Width, 6), White, 0.3).Fill(Box(0, Surface - 3, Width, 5), Ink);

    /// <summary>The whole set as one opaque view; a gate of light hides the cut to the next set.</summary>
    void Dash(Picture p)
    {
        Sky(p);
        p.At(760, 280, Landmark);
        // Back to front, since each row covers the foot of the one behind it.
        foreach (var row in new[] { Clouds, Far, Mid, Near, Ground })
        {
            row(p);
        }

        Scatter(p, 9, 180, 520, p => p.Line("M-60 0H60", White, 5, 0.45));
        // The bars all end at the right edge and get narrower, so their light adds up towards it:
        // seven layers at 0.2 cover about 79%, and the last 12 units are almost solid.
        for (var width = 96; width > 0; width -= 12)
        {
            p.Fill(Box(Width - width, 140, width, 560), White, width > 12 ? 0.2 : 0.9);
        }
    }
}
