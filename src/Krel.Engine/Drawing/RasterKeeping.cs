namespace Krel.Engine;

/// <summary>
/// How long the rasters of pictures are kept once no frame draws them. Any raster goes when no frame has drawn it for a
/// quarter minute: long enough that switching between pages keeps their pictures, while a screen left for good gives its
/// memory back. Of the rasters at powers of two that the last second did not draw, the longest undrawn go sooner, for the rest
/// to take at most 8 MB, so that passing through many screens in a quarter minute does not hold all their pictures at once.
/// </summary>
static class RasterKeeping
{
    const double KeptSeconds = 15;
    const double LatelySeconds = 1;
    const long UndrawnBytes = 8 << 20;

    /// <summary>Whether a raster last drawn then is kept now. The clock starts again with each run of the engine, and a raster
    /// drawn on an earlier run's clock goes.</summary>
    public static bool IsKept(double drawnAt, double now) => now - drawnAt is >= 0 and <= KeptSeconds;

    /// <summary>Whether a raster last drawn then is one that the last second drew, which the budget leaves alone.</summary>
    public static bool IsLatelyDrawn(double drawnAt, double now) => now - drawnAt <= LatelySeconds;

    /// <summary>
    /// Sorts rasters that the last second did not draw longest undrawn first, and tells how many of the first go for the rest
    /// to fit the budget.
    /// </summary>
    public static int BeyondBudget(List<Undrawn> undrawn)
    {
        var bytes = 0L;
        foreach (var raster in undrawn)
        {
            bytes += raster.Bytes;
        }

        if (bytes <= UndrawnBytes)
        {
            return 0;
        }

        undrawn.Sort();
        var going = 0;
        for (; going < undrawn.Count && bytes > UndrawnBytes; going++)
        {
            bytes -= undrawn[going].Bytes;
        }

        return going;
    }

    /// <summary>A raster of a picture at one of its levels, last drawn then.</summary>
    public readonly record struct Undrawn(SvgSprite? Sprite, int Level, double DrawnAt, long Bytes) : IComparable<Undrawn>
    {
        public int CompareTo(Undrawn other) => DrawnAt.CompareTo(other.DrawnAt);
    }
}
