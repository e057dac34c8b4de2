using SkiaSharp;

namespace Krel.Engine.Tests;

static class SkiaLook
{
    /// <summary>
    /// Asserts that a picture drawn over a plain backdrop looks as Skia drew it over the same, to the odd step of rounding at
    /// a sharp edge: at most one pixel in 200 of those it covers is off by more than 12 in a channel.
    /// </summary>
    /// <param name="leastCovered">The pixels that the picture covers at least.</param>
    public static void AssertAlike(SKBitmap ours, SKBitmap skias, int leastCovered)
    {
        var (mine, theirs) = (ours.Pixels, skias.Pixels);
        var (changed, rounded, apart) = (0, 0, 0);
        for (var i = 0; i < mine.Length; i++)
        {
            var (a, b) = (mine[i], theirs[i]);
            var most = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
            changed += a != theirs[0] ? 1 : 0;
            rounded += most > 0 ? 1 : 0;
            apart += most > 12 ? 1 : 0;
        }

        Assert.True(changed > leastCovered, $"The picture covers {changed} pixels.");
        Assert.True(rounded > 0, "Skia drew both.");
        Assert.True(apart <= changed / 200, $"{apart} of {changed} pixels differ from Skia's.");
    }
}
