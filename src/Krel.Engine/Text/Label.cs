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
    readonly List<(SKTextBlob Blob, Color? Color)> blobs = [];
    bool isStale = true;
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

        if (OutlineWidth > 0)
        {
            var outline = painter.Plain(OutlineColor.WithAlpha(OutlineColor.A * color.A * color.A), 2 * OutlineWidth);
            foreach (var (blob, _) in blobs)
            {
                painter.Canvas.DrawText(blob, 0, 0, outline);
            }
        }

        foreach (var (blob, tagged) in blobs)
        {
            painter.Canvas.DrawText(blob, 0, 0, painter.Plain(tagged is { } own ? own.WithAlpha(own.A * color.A) : color));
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
        isStale = true;
    }
}
