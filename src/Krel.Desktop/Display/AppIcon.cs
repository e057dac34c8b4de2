using SkiaSharp;
using Svg.Skia;

namespace Krel.Desktop;

/// <summary>The picture that stands for the game in the title bar and the task bar.</summary>
static class AppIcon
{
    const int Side = 128;

    public static SKBitmap? Draw(string assetDirectory)
    {
        var file = Path.Combine(assetDirectory, "Icons", "app.svg");
        using var svg = new SKSvg();
        if (!File.Exists(file) || svg.Load(file) is not { } picture)
        {
            Log.Error($"Missing asset: {file}");
            return null;
        }

        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
