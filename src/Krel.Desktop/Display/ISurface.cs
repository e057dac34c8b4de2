using SkiaSharp;

namespace Krel.Desktop;

/// <summary>A way to get pictures into a window.</summary>
interface ISurface : IDisposable
{
    /// <summary>The canvas for the next picture, of that size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();

    /// <summary>What the graphics library keeps of textures and buffers for later frames.</summary>
    long CachedBytes => 0;
}
