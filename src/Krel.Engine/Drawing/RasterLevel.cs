namespace Krel.Engine;

/// <summary>
/// The power of two of its own size that a picture, a flattened group or a text is rasterised at, for the device pixels that
/// one of its own pixels covers. A picture or a text takes the smallest that is enlarged by no more than about a seventh: a
/// slight enlargement goes unnoticed and spares the next level, which takes four times the memory.
/// </summary>
static class RasterLevel
{
    const float Enlargement = 0.87f;

    /// <summary>The level for that density, unbounded: 0 is the picture's own size, 1 twice it, -1 half.</summary>
    public static int Of(float density) => (int)MathF.Ceiling(MathF.Log2(density * Enlargement));

    /// <summary>
    /// The smallest level that is not enlarged at all: for a flattened group, whose small texts any enlargement, or sampling
    /// at far less than half, smears.
    /// </summary>
    public static int Unenlarged(float density) => (int)MathF.Ceiling(MathF.Log2(density));

    /// <summary>The raster's pixels to one of the picture's own at that level.</summary>
    public static float Scale(int level) => MathF.Pow(2, level);
}
