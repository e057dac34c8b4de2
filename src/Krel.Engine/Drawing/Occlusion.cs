using SkiaSharp;

namespace Krel.Engine;

/// <summary>
/// Finds the pictures of a camera's layer that opaque pictures in front of them hide, wholly or but for one strip, so that
/// scenery behind a view-wide picture is not drawn for nothing. Only upright pictures are weighed; the rest are drawn.
/// Pictures are drawn without smoothing their edges: a pixel is drawn over where its centre lies within an opaque one.
/// </summary>
sealed class Occlusion
{
    // Beyond a picture's area, its own soft edge and a pixel whose centre its cover's edge may just miss.
    const float Margin = 1.5f;

    // Less than this between two covers, as rounding leaves between pictures laid edge to edge, is taken for none.
    const float Sliver = 0.01f;

    const int MostCovers = 16;
    const int MostPieces = 64;

    readonly List<SKRect> covers = new(MostCovers);
    readonly List<SKRect> pieces = new(MostPieces);
    readonly List<Fate> fates = new(1024);

    /// <summary>How a graphic is drawn: not at all, within a device rectangle, or whole.</summary>
    public readonly record struct Fate(bool IsHidden, SKRect? Clip);

    public Fate this[int index] => fates[index];

    /// <summary>Weighs a layer's graphics, sorted back to front, at the painter's view.</summary>
    public void Plan(List<Graphic> shown, Painter painter)
    {
        fates.Clear();
        covers.Clear();
        for (var i = 0; i < shown.Count; i++)
        {
            fates.Add(default);
        }

        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var opacity = shown[i].Object.ShownOpacity;
            if (shown[i] is not SpriteRenderer sprite || !sprite.TryPlace(painter, opacity, out var area))
            {
                continue;
            }

            if (covers.Count > 0 && LeftOver(Inflated(area, Margin)) is var left and >= 0)
            {
                fates[i] = left == 0 ? new Fate(true, null) : new Fate(false, Inflated(pieces[0], Margin));

                // What the covers hide adds nothing to them, and would only have its picture made for the asking.
                if (left == 0)
                {
                    sprite.KeepHidden(painter);
                    continue;
                }
            }

            if (covers.Count < MostCovers && sprite.IsOpaque(painter, opacity))
            {
                covers.Add(area);
            }
        }
    }

    static SKRect Inflated(SKRect rect, float by) => new(rect.Left - by, rect.Top - by, rect.Right + by, rect.Bottom + by);

    /// <returns>0 when the covers hide the whole area, 1 when they leave one rectangle (the first piece), otherwise -1.</returns>
    int LeftOver(SKRect area)
    {
        pieces.Clear();
        pieces.Add(area);
        foreach (var cover in covers)
        {
            for (var i = pieces.Count - 1; i >= 0; i--)
            {
                var piece = pieces[i];
                if (!piece.IntersectsWith(cover))
                {
                    continue;
                }

                if (pieces.Count + 4 > MostPieces)
                {
                    return -1;
                }

                pieces.RemoveAt(i);
                var (left, right) = (Math.Max(piece.Left, cover.Left), Math.Min(piece.Right, cover.Right));
                Keep(new SKRect(piece.Left, piece.Top, left, piece.Bottom));
                Keep(new SKRect(right, piece.Top, piece.Right, piece.Bottom));
                Keep(new SKRect(left, piece.Top, right, Math.Min(piece.Bottom, cover.Top)));
                Keep(new SKRect(left, Math.Max(piece.Top, cover.Bottom), right, piece.Bottom));
            }

            if (pieces.Count == 0)
            {
                return 0;
            }
        }

        return pieces.Count == 1 && pieces[0] != area ? 1 : -1;
    }

    void Keep(SKRect piece)
    {
        if (piece.Width >= Sliver && piece.Height >= Sliver)
        {
            pieces.Add(piece);
        }
    }
}
