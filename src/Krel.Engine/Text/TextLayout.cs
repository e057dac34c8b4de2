/*
 * Turns a label's text into positioned glyphs in three steps that share this object's state, so
 * they must run in order. Read parses the text into styled runes, Break measures them into lines
 * and sets Size, and Build, BuildOutlines or GapBefore then place those lines in an area. Break
 * can be repeated with another width or shrink without a new Read. Because the shared instance
 * holds one text at a time, a label must finish with its results before another calls Read.
 */
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Krel.Engine;

/// <summary>Breaks a text into lines and turns it into glyph runs. One instance serves every label in turn.</summary>
sealed class TextLayout
{
    // As shares of the font size: the pitch of the lines, and the baseline's distance below a line's middle.
    const float LineHeight = 1.3f;
    const float BaselineDrop = 0.35f;

    readonly List<StyledRune> runes = [];
    readonly List<Line> lines = [];
    readonly List<ushort> ids = [];
    readonly List<SKPoint> places = [];
    readonly SKTextBlobBuilder builder = new();
    float fontSize;
    float scale;

    public static TextLayout Shared { get; } = new();

    public Vector2 Size { get; private set; }

    public void Read(string text, bool readTags, float size)
    {
        RichText.Parse(text, readTags, runes);
        fontSize = size;
    }

    /// <summary>Breaks at spaces where it can, and inside a word only when that is wider than a line.</summary>
    public void Break(float width, float shrink = 1)
    {
        // Set before any measuring, since SizeAt multiplies both the label's size and the tags'
        // sizes by it.
        scale = shrink;
        lines.Clear();
        Size = Vector2.Zero;
        var (start, lastSpace, x) = (0, -1, 0f);
        for (var i = 0; i < runes.Count; i++)
        {
            var character = runes[i].Rune.Value;
            x += Advance(i);
            lastSpace = character == ' ' ? i : lastSpace;
            // The 0.01 keeps rounding from wrapping text that just fits. Requiring i > start gives
            // each wrapped line at least one character, without which a too narrow width would
            // loop forever. A space may overhang, as the break can then fall on it.
            if (character == '\n' || (x > width + 0.01f && i > start && character != ' '))
            {
                // With room for four equal characters, "ab cde" overflows at d (i = 4): lastSpace
                // is 2, so the line is [0, 2), start becomes 3 and the loop resumes at c,
                // measuring it again. A lastSpace from an earlier line fails the comparison with
                // start.
                var end = character != '\n' && lastSpace > start ? lastSpace : i;
                AddLine(start, end);
                start = runes[end].Rune.Value is ' ' or '\n' ? end + 1 : end;
                (i, x) = (start - 1, 0);
            }
        }

        // Runs even for an empty text or after a final newline, so there is at least one line,
        // which GapBefore relies on.
        AddLine(start, runes.Count);
    }

    /// <summary>Makes one blob for each stretch of one colour, aligned in the area.</summary>
    public void Build(SKRect area, Vector2 alignment, List<(SKTextBlob Blob, Color? Color)> blobs) => Build(area, alignment, blobs, null);

    /// <summary>Makes one outline of the glyphs for each stretch of one colour, aligned in the area.</summary>
    public void BuildOutlines(SKRect area, Vector2 alignment, List<(SKPath Outline, Color? Color)> outlines) =>
        Build(area, alignment, null, outlines);

    void Build(SKRect area, Vector2 alignment, List<(SKTextBlob, Color?)>? blobs, List<(SKPath, Color?)>? outlines)
    {
        var top = Top(area, alignment);
        using var outline = outlines == null ? null : new SKPathBuilder();
        foreach (var line in lines)
        {
            var x = Left(area, alignment, line);
            // At font size 20 the line is 26 high and its baseline lies 20 * (0.65 + 0.35) = 20
            // below its top.
            var baseline = top + line.FontSize * (LineHeight / 2 + BaselineDrop);
            for (var i = line.Start; i < line.End; i++)
            {
                var (rune, style) = runes[i];
                var glyph = GlyphAt(i);
                if (!Rune.IsControl(rune))
                {
                    ids.Add(glyph.Id);
                    places.Add(new SKPoint(x, baseline));
                }

                x += Advance(i);
                // A run has a single font, so it ends where style or font changes. The line-end
                // test comes first to keep i + 1 within the runes.
                if (i + 1 == line.End || runes[i + 1].Style != style || GlyphAt(i + 1).Font != glyph.Font)
                {
                    var font = Fonts.Styled(glyph.Font, SizeAt(i), style.Bold, style.Italic);
                    if (outline == null)
                    {
                        builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(places));
                    }
                    else
                    {
                        AddOutlines(font, outline);
                    }

                    ids.Clear();
                    places.Clear();
                    // Runs of one colour gather in one result: a bold word amid plain text of the
                    // same colour adds a run, not a blob.
                    if (i + 1 == line.End || runes[i + 1].Style.Color != style.Color)
                    {
                        if (outline != null)
                        {
                            outlines!.Add((outline.Detach(), style.Color));
                        }
                        else if (builder.Build() is { } blob)
                        {
                            blobs!.Add((blob, style.Color));
                        }
                    }
                }
            }

            top += line.FontSize * LineHeight;
        }

    }

    void AddOutlines(SKFont font, SKPathBuilder outline)
    {
        for (var i = 0; i < ids.Count; i++)
        {
            using var glyph = font.GetGlyphPath(ids[i]);
            outline.AddPath(glyph, places[i].X, places[i].Y);
        }
    }

    /// <summary>The middle of the gap before a character, with y pointing down.</summary>
    public SKPoint GapBefore(int index, SKRect area, Vector2 alignment)
    {
        // An index on a space dropped at a break belongs to the line before it, and the loop's Min
        // stops at that line's end.
        var row = Math.Max(0, lines.FindLastIndex(line => line.Start <= index));
        var x = Left(area, alignment, lines[row]);
        for (var i = lines[row].Start; i < Math.Min(index, lines[row].End); i++)
        {
            x += Advance(i);
        }

        return new SKPoint(x, Top(area, alignment) + (row + 0.5f) * lines[row].FontSize * LineHeight);
    }

    static float Left(SKRect area, Vector2 alignment, Line line) => area.Left + (area.Width - line.Width) * alignment.X;

    /// <summary>
    /// Alignment Y runs upwards: 1 puts the text at the area's top, 0 at its bottom.
    /// </summary>
    float Top(SKRect area, Vector2 alignment) => area.Top + (area.Height - Size.Y) * (1 - alignment.Y);

    Glyph GlyphAt(int i) => Fonts.Find(Rune.IsControl(runes[i].Rune) ? ' ' : runes[i].Rune.Value);

    float SizeAt(int i) => (runes[i].Style.Size ?? fontSize) * scale;

    float Advance(int i) => GlyphAt(i).Advance * SizeAt(i);

    void AddLine(int start, int end)
    {
        // An empty line takes the label's size to keep its height; others start from 0, so small
        // tagged text can lower the line.
        var (width, largest) = (0f, start == end ? fontSize * scale : 0);
        for (var i = start; i < end; i++)
        {
            width += Advance(i);
            largest = Math.Max(largest, SizeAt(i));
        }

        lines.Add(new Line(start, end, width, largest));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + largest * LineHeight);
    }

    readonly record struct Line(int Start, int End, float Width, float FontSize);
}
