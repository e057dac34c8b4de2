using SkiaSharp;

namespace Krel.Engine;

/// <summary>Which side of a label's object follows its text.</summary>
public enum TextFit
{
    None,
    Width,
    Height,
}

/// <summary>A text aligned in its object's rectangle, on any layer. It is laid out again only when it changes.</summary>
public sealed class Label : Graphic, IArranged
{
    const int SmallestBakedLevel = -3;
    const int LargestBakedLevel = 2;

    /// <summary>A dozen cards that fly in together would otherwise all be baked in one frame.</summary>
    const int BakesPerFrame = 4;

    // For each power of two that a group's picture passes through on its way.
    const int MostOutlinedPictures = 6;

    static (long Frame, int Count) bakes;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly List<(SKTextBlob Blob, Color? Color)> blobs = [];
    readonly List<(SKPath Outline, Color? Color)> outlines = [];
    readonly List<(float Scale, SKPoint Within, SKImage Picture)> outlinedPictures = [];
    (Color Fill, Color Outline, float Width) outlinedLook;
    readonly SKImage?[] baked = new SKImage?[LargestBakedLevel - SmallestBakedLevel + 1];
    (Color Fill, Color Outline, float Width) bakedLook;
    bool isStale = true;

    // Counts the changes of what it shows, for a group that holds it in a picture of its own.
    int changes;
    SKRect bounds;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 34;

    /// <summary>One of <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>A text too large for the rectangle shrinks, at most to this font size; with 0 it never does.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    public TextFit Fit { get; set => Change(ref field, value); }

    /// <summary>Off for a label that shows only what a player wrote; see also <see cref="RichText.Escape"/>.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>
    /// Draws a picture of the text, made once for each power of two of its size on the target. For a label that keeps moving,
    /// turning or scaling, whose glyphs would otherwise be drawn anew in every frame. A fade dims the picture as a whole.
    /// </summary>
    public bool Baked { get; set; }

    /// <summary>The characters as shown, without tags.</summary>
    public string PlainText => ReadsTags ? RichText.Strip(Text) : Text;

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => LayOut().Size;

    bool IArranged.IsQueued { get; set; }

    Axis? IArranged.FittedSide => Fit switch
    {
        TextFit.Width => Axis.Horizontal,
        TextFit.Height => Axis.Vertical,
        _ => null,
    };

    /// <summary>Where a caret stands before that many UTF-16 units of a text without tags, in the object's space.</summary>
    public Vector2 CaretPosition(int index)
    {
        var runes = 0;
        foreach (var _ in Text.AsSpan(0, index).EnumerateRunes())
        {
            runes++;
        }

        var gap = LayOut().GapBefore(runes, Painter.ToSkia(Object.Rect), Alignment);
        return new Vector2(gap.X, -gap.Y);
    }

    void IArranged.Arrange() => Object.Size = Fit switch
    {
        TextFit.Width => Object.Size with { X = TextSize.X },
        TextFit.Height => Object.Size with { Y = TextSize.Y },
        _ => Object.Size,
    };

    protected override void OnDestroy() => DropBlobs();

    internal override (object? What, int Version) Look => (Text, HashCode.Combine(changes, OutlineColor, OutlineWidth, Baked));

    internal override void Attached() => Invalidate();

    internal override void Resized() => Invalidate();

    private protected override void Paint(Painter painter, Color color)
    {
        if (isStale)
        {
            Rebuild();
        }

        if (painter.Canvas.QuickReject(bounds))
        {
            return;
        }

        if (Baked && Inked() is { Width: > 0, Height: > 0 } inked && Picture(painter, inked) is { } picture)
        {
            var fade = Color.White.WithAlpha(Color.A > 0 ? color.A / Color.A : 0);
            if (!painter.Blit(picture, inked, fade, 0))
            {
                painter.Canvas.DrawImage(picture, inked, smooth, painter.Plain(fade));
            }
            return;
        }

        if (FlattenedBy != null && Inked() is { Width: > 0, Height: > 0 } area)
        {
            DrawIntoGroup(painter, area, color);
            return;
        }

        DrawBlobs(painter.Canvas, painter, color);
    }

    // Into the picture of a group, which is drawn flat and then turned. Skia thickens the coverage of the small glyph masks that
    // it keeps for flat text, but not of glyphs that it fills as outlines, as it does under a perspective: so are the glyphs of a
    // text drawn at a turned card's own pose. For the text to keep their weight in the group's picture, it is filled as outlines.
    // Outlines take several times as long, and a group that grows or shrinks has its picture made again at each power of two:
    // the text is kept as a picture of its own for each size, and for each place within a pixel, that the group's is made at.
    void DrawIntoGroup(Painter painter, SKRect area, Color color)
    {
        var canvas = painter.Canvas;
        var pose = canvas.TotalMatrix;
        if (pose is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0 } || MathF.Abs(pose.ScaleY - pose.ScaleX) > pose.ScaleX * 1e-4f)
        {
            DrawOutlines(canvas, painter, color);
            return;
        }

        var corner = pose.MapPoint(area.Left, area.Top);
        var whole = new SKPoint(MathF.Floor(corner.X), MathF.Floor(corner.Y));
        var picture = OutlinedPicture(painter, area, pose.ScaleX, corner - whole);
        canvas.SetMatrix(SKMatrix.CreateTranslation(whole.X, whole.Y));
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, painter.Plain(Color.White.WithAlpha(Color.A > 0 ? color.A / Color.A : 0)));
    }

    SKImage OutlinedPicture(Painter painter, SKRect area, float scale, SKPoint within)
    {
        if (outlinedLook != (Color, OutlineColor, OutlineWidth))
        {
            DropOutlinedPictures();
            outlinedLook = (Color, OutlineColor, OutlineWidth);
        }

        foreach (var kept in outlinedPictures)
        {
            if (MathF.Abs(kept.Scale - scale) <= scale * 1e-4f && SKPoint.Distance(kept.Within, within) <= 0.01f)
            {
                return kept.Picture;
            }
        }

        if (outlinedPictures.Count == MostOutlinedPictures)
        {
            outlinedPictures[0].Picture.Dispose();
            outlinedPictures.RemoveAt(0);
        }

        using var surface = SKSurface.Create(new SKImageInfo(
            (int)MathF.Ceiling(area.Width * scale + within.X), (int)MathF.Ceiling(area.Height * scale + within.Y)));
        surface.Canvas.Translate(within.X, within.Y);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-area.Left, -area.Top);
        DrawOutlines(surface.Canvas, painter, Color);
        var picture = surface.Snapshot();
        outlinedPictures.Add((scale, within, picture));
        return picture;
    }

    void DrawOutlines(SKCanvas canvas, Painter painter, Color color)
    {
        if (outlines.Count == 0)
        {
            LayOut().BuildOutlines(Painter.ToSkia(Object.Rect), Alignment, outlines);
        }

        Draw(canvas, painter, color, outlines, static (canvas, outline, paint) => canvas.DrawPath(outline, paint));
    }

    void DropOutlinedPictures()
    {
        outlinedPictures.ForEach(static kept => kept.Picture.Dispose());
        outlinedPictures.Clear();
    }

    void DrawBlobs(SKCanvas canvas, Painter painter, Color color) =>
        Draw(canvas, painter, color, blobs, static (canvas, blob, paint) => canvas.DrawText(blob, 0, 0, paint));

    // The outline under the whole text, then each stretch of the text in its colour. The paint is the painter's shared one.
    void Draw<T>(SKCanvas canvas, Painter painter, Color color, List<(T Glyphs, Color? Color)> stretches, Action<SKCanvas, T, SKPaint> draw)
    {
        if (OutlineWidth > 0)
        {
            var outline = painter.Plain(OutlineColor.WithAlpha(OutlineColor.A * color.A * color.A), 2 * OutlineWidth);
            foreach (var (glyphs, _) in stretches)
            {
                draw(canvas, glyphs, outline);
            }
        }

        foreach (var (glyphs, tagged) in stretches)
        {
            draw(canvas, glyphs, painter.Plain(tagged is { } own ? own.WithAlpha(own.A * color.A) : color));
        }
    }

    // Painted as the label is at full opacity; the paint is the painter's shared one, so it is taken again for the drawing.
    // None while this frame's bakes are used up: the glyphs are drawn meanwhile.
    SKImage? Picture(Painter painter, SKRect area)
    {
        if (bakedLook != (Color, OutlineColor, OutlineWidth))
        {
            DropPictures();
            bakedLook = (Color, OutlineColor, OutlineWidth);
        }

        var level = Math.Clamp(RasterLevel.Of(painter.Density), SmallestBakedLevel, LargestBakedLevel);
        if (baked[level - SmallestBakedLevel] is { } ready)
        {
            return ready;
        }

        bakes = bakes.Frame == Time.FrameCount ? bakes with { Count = bakes.Count + 1 } : (Time.FrameCount, 1);
        if (bakes.Count > BakesPerFrame)
        {
            return null;
        }

        var scale = RasterLevel.Scale(level);
        using var surface = SKSurface.Create(new SKImageInfo(
            Math.Max(1, (int)MathF.Ceiling(area.Width * scale)), Math.Max(1, (int)MathF.Ceiling(area.Height * scale))));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-area.Left, -area.Top);
        DrawBlobs(surface.Canvas, painter, Color);
        return baked[level - SmallestBakedLevel] = surface.Snapshot();
    }

    /// <summary>Where the glyphs and their outline lie, which is much less than the bounds that a drawing is rejected by.</summary>
    SKRect Inked()
    {
        var inked = SKRect.Empty;
        if (blobs.Count == 0)
        {
            return inked;
        }

        foreach (var (blob, _) in blobs)
        {
            inked = inked.IsEmpty ? blob.Bounds : SKRect.Union(inked, blob.Bounds);
        }

        inked.Inflate(OutlineWidth + 1, OutlineWidth + 1);
        return inked;
    }

    void DropPictures()
    {
        for (var i = 0; i < baked.Length; i++)
        {
            baked[i]?.Dispose();
            baked[i] = null;
        }
    }

    void Rebuild()
    {
        DropBlobs();
        var layout = LayOut();
        bounds = Painter.ToSkia(Object.Rect);
        layout.Build(bounds, Alignment, blobs);
        bounds.Inflate(layout.Size.X + OutlineWidth, layout.Size.Y + OutlineWidth);
        isStale = false;
    }

    TextLayout LayOut()
    {
        var layout = TextLayout.Shared;
        var room = Object.Size;
        var lineWidth = Wraps && room.X > 0 && Fit != TextFit.Width ? room.X : float.MaxValue;
        layout.Read(Text, ReadsTags, FontSize);
        layout.Break(lineWidth);
        for (var size = FontSize - 1; MinFontSize > 0 && size >= MinFontSize && Overflows(layout.Size, room); size--)
        {
            layout.Break(lineWidth, size / FontSize);
        }

        return layout;
    }

    // A line's box is taller than its glyphs, so a little of it may stick out.
    bool Overflows(Vector2 text, Vector2 room) =>
        (Fit != TextFit.Width && room.X > 0 && text.X > room.X + 0.5f) || (Fit != TextFit.Height && room.Y > 0 && text.Y > room.Y + FontSize * 0.3f);

    void Change<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            Invalidate();
        }
    }

    void Invalidate()
    {
        changes++;
        isStale = true;
        if (Fit != TextFit.None && IsAttached)
        {
            Layouts.Queue(this);
        }
    }

    void DropBlobs()
    {
        blobs.ForEach(static entry => entry.Blob.Dispose());
        blobs.Clear();
        outlines.ForEach(static entry => entry.Outline.Dispose());
        outlines.Clear();
        DropOutlinedPictures();
        DropPictures();
        isStale = true;
    }
}
