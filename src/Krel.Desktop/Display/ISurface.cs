using SkiaSharp;

namespace Krel.Desktop;

/// <summary>A way to get pictures into a window.</summary>
interface ISurface : IDisposable
{
    /// <summary>The canvas for the next picture, of that size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    /// <summary>The memory of the picture that the canvas draws on, if it is in main memory.</summary>
    SKPixmap? Pixels => null;

    void Present();

    /// <summary>What the graphics library keeps of textures and buffers for later frames.</summary>
    long CachedBytes => 0;
}
