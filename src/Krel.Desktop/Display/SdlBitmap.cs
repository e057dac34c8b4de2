using SkiaSharp;

namespace Krel.Desktop;

/// <summary>Lets SDL read the pixels of a Skia bitmap.</summary>
static unsafe class SdlBitmap
{
    /// <summary>Nothing is copied, so the result must be destroyed before the bitmap.</summary>
    public static SDL_Surface* Wrap(SKBitmap bitmap)
    {
        var format = bitmap.ColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRA32 : SDL_PIXELFORMAT_RGBA32;
        return SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);
    }
}
