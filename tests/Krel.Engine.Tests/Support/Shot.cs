using SkiaSharp;

namespace Krel.Engine.Tests;

/// <summary>The screen as drawn at full size. Points count from its middle, y up.</summary>
sealed class Shot
{
    const int Width = (int)Screen.Width;
    const int Height = (int)Screen.Height;

    readonly SKColor[] pixels;

    public Shot(Headless game)
    {
        using var bitmap = game.Capture(Width);
        pixels = bitmap.Pixels;
    }

    public Shot Has(Color expected, int x, int y)
    {
        var pixel = pixels[(Height / 2 - y) * Width + Width / 2 + x];
        Assert.True(Matches(pixel, expected), $"Expected {expected.ToHex()} at ({x}, {y}), found {pixel}.");
        return this;
    }

    /// <summary>The smallest rectangle around all pixels of that colour.</summary>
    public Rect Extent(Color color)
    {
        var (min, max) = (Screen.Size, -Screen.Size);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] != SKColors.Black && Matches(pixels[i], color))
            {
                var corner = new Vector2(i % Width - Width / 2, Height / 2 - i / Width - 1);
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner + Vector2.One));
            }
        }

        Assert.True(min.X < max.X, $"Nothing is drawn in {color.ToHex()}.");
        return new Rect(min, max - min);
    }

    /// <summary>How much light the picture holds, in wholly white pixels.</summary>
    public double Light => pixels.Sum(pixel => (double)pixel.Red + pixel.Green + pixel.Blue) / (3 * 255);

    static bool Matches(SKColor pixel, Color color) =>
        Vector3.Distance(new Vector3(pixel.Red, pixel.Green, pixel.Blue), new Vector3(color.R, color.G, color.B) * 255) < 12;
}
