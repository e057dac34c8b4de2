using SkiaSharp;

namespace Krel.Engine;

/// <summary>A rounded box drawn at whatever size it is given: the face of panels, buttons and bars.</summary>
public sealed class PanelSprite : Sprite
{
    SKShader? gradient;

    public required Color Fill { get; init; }

    /// <summary>When set, the fill fades to this colour at the bottom.</summary>
    public Color? FillBottom { get; init; }

    public float Radius { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The opacity of a white highlight along the top.</summary>
    public float Gloss { get; init; }

    /// <summary>The height of a darker edge along the bottom, which makes the box look raised.</summary>
    public float Lip { get; init; }

    public override Vector2 Size => new(100, 100);

    internal override void Draw(Painter painter, SKRect area, Color tint, float white)
    {
        var canvas = painter.Canvas;
        if (canvas.QuickReject(area))
        {
            return;
        }

        SKPaint Paint(Color color, float stroke = 0) => painter.Plain(Color.Lerp(color * tint, Color.White.WithAlpha(color.A * tint.A), white), stroke);

        area.Inflate(-OutlineWidth / 2, -OutlineWidth / 2);
        var radius = Math.Max(0, Math.Min(Radius, Math.Min(area.Width, area.Height) / 2));
        var face = area with { Bottom = area.Bottom - Lip };
        if (Lip > 0)
        {
            canvas.DrawRoundRect(area, radius, radius, Paint((FillBottom ?? Fill) * new Color(0.72f, 0.66f, 0.66f)));
        }

        if (FillBottom is { } bottom && face.Height > 0)
        {
            // One gradient of unit height serves every size.
            gradient ??= SKShader.CreateLinearGradient(default, new SKPoint(0, 1), [Fill.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
            canvas.Save();
            canvas.Translate(0, face.Top);
            canvas.Scale(1, face.Height);
            canvas.DrawRoundRect(face with { Top = 0, Bottom = 1 }, radius, radius / face.Height, painter.Tinted(tint, white, gradient));
            canvas.Restore();
        }
        else if (Fill.A > 0)
        {
            canvas.DrawRoundRect(face, radius, radius, Paint(Fill));
        }

        var inset = OutlineWidth / 2 + radius * 0.4f;
        if (Gloss > 0 && area.Width > 2 * inset)
        {
            var height = Math.Min(12, area.Height * 0.16f);
            var shine = SKRect.Create(area.Left + inset, area.Top + OutlineWidth / 2 + height / 2, area.Width - 2 * inset, height);
            canvas.DrawRoundRect(shine, height / 2, height / 2, Paint(Color.White.WithAlpha(Gloss)));
        }

        if (OutlineWidth > 0)
        {
            canvas.DrawRoundRect(area, radius, radius, Paint(Outline, OutlineWidth));
        }
    }
}
