using SkiaSharp;

namespace Krel.Engine;

/// <summary>
/// Stands in a sheet for a picture that could not be loaded, at the size of its neighbours, so that every picture after it
/// keeps its place: a framed landscape, crossed out, in the colours of the menus.
/// </summary>
sealed class PlaceholderSprite(string name, Vector2 size) : Sprite
{
    /// <summary>The side of the glyph's grid, that of the icons.</summary>
    const float Grid = 128;

    static readonly Color Face = Color.Hex("#2C3452");
    static readonly Color Edge = Color.Hex("#56628F");
    static readonly Color Ground = Color.Hex("#9AA5C6");
    static readonly Color Sun = Color.Hex("#FFD100");
    static readonly Color Cross = Color.Hex("#FD204C");

    static readonly SKPath Picture = Tube("M26 24H102Q108 24 108 30V98Q108 104 102 104H26Q20 104 20 98V30Q20 24 26 24Z", 8);
    static readonly SKPath Hills = SKPath.ParseSvgPathData("M30 94L52 62L68 80L80 68L98 94Z");
    static readonly SKPath Disc = SKPath.ParseSvgPathData("M78 44a9 9 0 1 0 18 0a9 9 0 1 0 -18 0Z");
    static readonly SKPath Slash = Tube("M14 14L114 114", 12);
    static readonly SKPath SlashEdge = Tube("M14 14L114 114", 22);

    readonly PanelSprite frame = new() { Fill = Face, Outline = Edge, OutlineWidth = 4, Radius = 18 };

    public override string Name => name;

    public override Vector2 Size => size;

    internal override bool Stretches => false;

    internal override void Draw(Painter painter, SKRect area, Color tint, float white)
    {
        var canvas = painter.Canvas;
        if (canvas.QuickReject(area))
        {
            return;
        }

        frame.Draw(painter, area, tint, white);
        var side = Math.Min(area.Width, area.Height) * 0.6f;
        canvas.Save();
        canvas.Translate(area.MidX - side / 2, area.MidY - side / 2);
        canvas.Scale(side / Grid);
        SKPaint Paint(Color color) => painter.Plain(Color.Lerp(color * tint, Color.White.WithAlpha(color.A * tint.A), white));
        canvas.DrawPath(Picture, Paint(Ground));
        canvas.DrawPath(Hills, Paint(Ground));
        canvas.DrawPath(Disc, Paint(Sun));
        canvas.DrawPath(SlashEdge, Paint(Face));
        canvas.DrawPath(Slash, Paint(Cross));
        canvas.Restore();
    }

    // As an outline, so that the shared paint need not change its caps.
    static SKPath Tube(string line, float width)
    {
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        return pen.GetFillPath(SKPath.ParseSvgPathData(line));
    }
}
