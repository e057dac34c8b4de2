using SkiaSharp;

namespace Krel.Engine;

/// <summary>The drawing state of a frame. Graphics draw in their own space, in pixels, with y pointing down as Skia has it.</summary>
sealed class Painter : IDisposable
{
    const int MostTints = 2048;

    // A picture shown larger than the target is cut by its edges, and slightly soft edges beat four times the memory.
    const float LongestRasterPerTargetSide = 1.2f;

    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<(SKColor Multiply, byte White), SKColorFilter> tints = [];
    readonly SKPixmap peeked = new();
    Matrix4x4 device;
    Matrix4x4 viewToDevice;
    SKCanvas? target;
    PixelBlit.Target? pixels;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the world of the current pass to screen points.</summary>
    public Matrix4x4 View
    {
        set => viewToDevice = value * device;
    }

    /// <summary>Device pixels per pixel of the graphic being drawn.</summary>
    public float Density { get; private set; }

    public bool Additive { get; set; }

    /// <summary>
    /// The shortest side in device pixels of a picture that may keep a raster at a size it is held at. On a stage, where
    /// effects are held at sizes of their own, that is nearly any; controls, which show many small pictures at many sizes,
    /// keep them only for large ones.
    /// </summary>
    public float SmallestHeldSide { get; set; } = LargeHeldSide;

    public const float LargeHeldSide = 160;

    /// <summary>The longest side in pixels that a picture's raster may have on this target.</summary>
    public float LongestRaster { get; private set; }

    public static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <param name="targetPixels">The memory of the canvas's bitmap, if it draws on one, into which pictures that are sampled
    /// rather than copied are drawn directly.</param>
    public void Begin(SKCanvas canvas, float scale, Vector2 corner, SKPixmap? targetPixels = null)
    {
        Canvas = target = canvas;
        pixels = PixelBlit.Target.Of(targetPixels);
        LongestRaster = LongestRasterPerTargetSide * Math.Max(Screen.Width, Screen.Height) * scale;
        device = Matrix4x4.CreateScale(scale, -scale, 1) * Matrix4x4.CreateTranslation(corner.X, corner.Y + Screen.Height * scale, 0);
        View = Matrix4x4.Identity;
    }

    /// <summary>
    /// Draws on another canvas, with the world mapped straight to its pixels, until <see cref="EndRedirect"/> is given back
    /// what this returns.
    /// </summary>
    /// <param name="canvasPixels">The memory of that canvas's bitmap, if it draws on one, which sampled pictures are then
    /// drawn into as on the frame's own target.</param>
    public Redirected Redirect(SKCanvas canvas, in Matrix4x4 worldToPixels, SKPixmap? canvasPixels = null)
    {
        var was = new Redirected(Canvas, target, pixels, viewToDevice, Density);
        (Canvas, viewToDevice) = (canvas, worldToPixels);
        if (PixelBlit.Target.Of(canvasPixels) is { } into)
        {
            (target, pixels) = (canvas, into);
        }

        return was;
    }

    public void EndRedirect(in Redirected was) => (Canvas, target, pixels, viewToDevice, Density) = was;

    /// <summary>What a redirection put aside, to be given back at its end.</summary>
    public readonly record struct Redirected(SKCanvas Canvas, SKCanvas? Target, PixelBlit.Target? Pixels, Matrix4x4 ViewToDevice, float Density);

    /// <returns>False when nothing at that pose can be seen.</returns>
    public bool SetPose(in Matrix4x4 world, float pixelsPerUnit = 1)
    {
        var m = world * viewToDevice;
        var k = 1 / (pixelsPerUnit * m.M44);
        var pose = new SKMatrix(m.M11 * k, -m.M21 * k, m.M41 / m.M44, m.M12 * k, -m.M22 * k, m.M42 / m.M44, m.M14 * k, -m.M24 * k, 1);
        Canvas.SetMatrix(in pose);
        var alongX = new Vector2(pose.ScaleX - pose.TransX * pose.Persp0, pose.SkewY - pose.TransY * pose.Persp0);
        var alongY = new Vector2(pose.SkewX - pose.TransX * pose.Persp1, pose.ScaleY - pose.TransY * pose.Persp1);
        Density = Math.Max(alongX.Length(), alongY.Length());
        return m.M44 > 0 && alongX != Vector2.Zero && alongY != Vector2.Zero;
    }

    public void PushClip(in Matrix4x4 world, Rect rect)
    {
        Canvas.Save();
        SetPose(world);
        Canvas.ClipRect(ToSkia(rect));
    }

    public void PopClip() => Canvas.Restore();

    public void FillClip(Color color)
    {
        if (color.A > 0)
        {
            Canvas.DrawColor(color.ToSkia(), SKBlendMode.SrcOver);
        }
    }

    /// <summary>The shared paint, set to a plain colour; a width makes it a stroke.</summary>
    public SKPaint Plain(Color color, float strokeWidth = 0) => Prepare(color.ToSkia(), null, null, strokeWidth, antialias: true);

    /// <summary>The shared paint, set to multiply a picture or gradient by a colour and then fade it toward white.</summary>
    public SKPaint Tinted(Color tint, float white, SKShader? shader = null) =>
        Prepare(Color.White.WithAlpha(tint.A).ToSkia(), TintFilter(tint, white), shader, 0, antialias: shader != null);

    /// <summary>
    /// Draws a raster into the target's pixels, sampled, tinted and blended as <see cref="Tinted"/> would have Skia draw it, if
    /// the target is a bitmap, the clip a rectangle and the picture wholly in front of the eye.
    /// </summary>
    /// <returns>False, having drawn nothing, where Skia is to draw it.</returns>
    public bool Blit(SKImage raster, SKRect area, Color tint, float white) => Blit(raster, area, Canvas.TotalMatrix, tint, white);

    /// <inheritdoc cref="Blit(SKImage, SKRect, Color, float)"/>
    public bool Blit(SKImage raster, SKRect area, in SKMatrix pose, Color tint, float white)
    {
        if (pixels is not { } into || Canvas != target || !Canvas.IsClipRect || !raster.PeekPixels(peeked))
        {
            return false;
        }

        return PixelBlit.Draw(into, Canvas.DeviceClipBounds, pose, peeked, area, LookOf(tint, white));
    }

    /// <summary>The look that <see cref="Blit(SKImage, SKRect, in SKMatrix, Color, float)"/> draws with, as <see cref="Tinted"/> paints.</summary>
    public PixelBlit.Look LookOf(Color tint, float white)
    {
        var (multiply, toWhite) = TintOf(tint, white);
        return new PixelBlit.Look(multiply, toWhite, Color.White.WithAlpha(tint.A).ToSkia().Alpha, Additive);
    }

    public void Dispose()
    {
        peeked.Dispose();
        paint.Dispose();
        DropTints();
    }

    SKPaint Prepare(SKColor color, SKColorFilter? filter, SKShader? shader, float strokeWidth, bool antialias)
    {
        paint.Color = color;
        paint.ColorFilter = filter;
        paint.Shader = shader;
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        paint.IsAntialias = antialias;
        paint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return paint;
    }

    /// <summary>The colour that a picture is multiplied by and how far it is then faded toward white, as drawn.</summary>
    public static (SKColor Multiply, byte White) TintOf(Color tint, float white)
    {
        // In steps of 1/32, so that fades reuse a handful of filters.
        static float Step(float value) => MathF.Round(value * 32) / 32;
        return (new Color(Step(tint.R), Step(tint.G), Step(tint.B)).ToSkia(), (byte)(Step(Math.Clamp(white, 0, 1)) * 255));
    }

    SKColorFilter? TintFilter(Color tint, float white) => TintFilter(TintOf(tint, white));

    // Blend modes rather than a colour matrix, which would take every pixel of the picture through Skia's slower, float pipeline.
    public SKColorFilter? TintFilter((SKColor Multiply, byte White) tint)
    {
        var (multiply, add) = tint;
        if (add == 0 && multiply == SKColors.White)
        {
            return null;
        }

        if (!tints.TryGetValue((multiply, add), out var filter))
        {
            if (tints.Count >= MostTints)
            {
                DropTints();
            }

            tints[(multiply, add)] = filter = Tint(multiply, add);
        }

        return filter;
    }

    // The picture times the colour, then that much of the way toward white where it is opaque.
    static SKColorFilter Tint(SKColor multiply, byte white)
    {
        if (white == 0)
        {
            return SKColorFilter.CreateBlendMode(multiply, SKBlendMode.Modulate);
        }

        using var multiplied = SKColorFilter.CreateBlendMode(multiply, SKBlendMode.Modulate);
        using var whitened = SKColorFilter.CreateBlendMode(new SKColor(255, 255, 255, white), SKBlendMode.SrcATop);
        return SKColorFilter.CreateCompose(whitened, multiplied);
    }

    void DropTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }
}
