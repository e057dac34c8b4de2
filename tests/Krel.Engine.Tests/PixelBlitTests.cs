using SkiaSharp;

namespace Krel.Engine.Tests;

public sealed class PixelBlitTests
{
    /// <summary>
    /// Drawn straight into a bitmap's memory, eight pixels at a time or each on its own as a processor without wide vectors
    /// draws them, a picture grown, turned, mirrored, seen in perspective, tinted, faded toward white, added or cut by the clip
    /// looks as Skia itself draws it, to the odd step of rounding at a sharp edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(EitherWay))]
    public void ARasterDrawnEitherWayLooksAsSkiaDrawsIt(int pose, bool wide)
    {
        var (scale, angle, perspective, alpha, white, additive) = Poses[pose];
        using var source = Soft();
        using var image = SKImage.FromBitmap(source);
        using var sourcePixels = source.PeekPixels();
        var area = new SKRect(-50, -40, 50, 40);
        var place = SKMatrix.CreateTranslation(150, 150)
            .PreConcat(new SKMatrix { ScaleX = 1, ScaleY = 1, Persp0 = perspective, Persp2 = 1 })
            .PreConcat(SKMatrix.CreateRotationDegrees(angle))
            .PreConcat(SKMatrix.CreateScale(scale, Math.Abs(scale)));
        var clip = new SKRectI(10, 10, 290, 290);
        var tint = new Color(1, 0.6f, 0.3f, alpha);
        using var painter = new Painter { Additive = additive };

        using var bySkia = Backdrop();
        using (var canvas = new SKCanvas(bySkia))
        {
            canvas.ClipRect(clip);
            canvas.SetMatrix(place);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), painter.Tinted(tint, white));
        }

        using var byItself = Backdrop();
        using var pixels = byItself.PeekPixels();
        Assert.True(PixelBlit.Draw(PixelBlit.Target.Of(pixels)!.Value, clip, place, sourcePixels, area, painter.LookOf(tint, white), wide));

        SkiaLook.AssertAlike(byItself, bySkia, 1000);
    }

    // Scale (negative mirrors), turn in degrees, perspective, opacity, fade toward white, added.
    static readonly (float, float, float, float, float, bool)[] Poses =
    [
        (1.7f, 0, 0, 1, 0, false),
        (0.55f, 37, 0, 1, 0, false),
        (-1.3f, 0, 0, 0.6f, 0, false),
        (1.2f, -71, 0, 0.8f, 0.5f, true),
        (9, 20, 0, 1, 0.25f, false),
        (1.5f, 0, 0.004f, 1, 0, false),
        (1, 30, -0.003f, 0.7f, 0.25f, true),
    ];

    public static TheoryData<int, bool> EitherWay()
    {
        var ways = new TheoryData<int, bool>();
        for (var pose = 0; pose < Poses.Length; pose++)
        {
            ways.Add(pose, false);
            ways.Add(pose, true);
        }

        return ways;
    }

    static SKBitmap Backdrop()
    {
        var bitmap = new SKBitmap(300, 300);
        bitmap.Erase(new Color(0.2f, 0.3f, 0.5f).ToSkia());
        return bitmap;
    }

    // A soft disc from yellow to cyan to clear magenta, with a green bar.
    static SKBitmap Soft()
    {
        var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(50, 50), 50,
            [new SKColor(255, 255, 0, 51), new SKColor(0, 170, 255), new SKColor(255, 0, 255, 0)], [0.3f, 0.8f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        canvas.DrawCircle(50, 50, 50, paint);
        using var bar = new SKPaint { Color = SKColors.Lime };
        canvas.DrawRect(10, 10, 30, 20, bar);
        return bitmap;
    }
}
