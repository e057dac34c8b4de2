/*
 * Keeps one bitmap with a Skia canvas to draw on and an SDL surface over the same memory. Begin
 * rebuilds them when the size changes, and Present then copies the pixels to the window, so Begin
 * must come first.
 */
using SkiaSharp;

namespace Krel.Desktop;

/// <summary>Draws into a bitmap and copies that to the window, in whatever pixel format the window has.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    SKBitmap? bitmap;
    SKCanvas? canvas;
    SKPixmap? memory;
    SDL_Surface* pixels;

    public SKCanvas Begin(SKSizeI size)
    {
        if (canvas == null || bitmap?.Info.Size != size)
        {
            Dispose();
            bitmap = new SKBitmap(size.Width, size.Height);
            canvas = new SKCanvas(bitmap);
            memory = bitmap.PeekPixels();
            pixels = SdlBitmap.Wrap(bitmap);
            // Copies the pixels as they are instead of blending them with the window's old
            // content.
            SDL_SetSurfaceBlendMode(pixels, SDL_BlendMode.SDL_BLENDMODE_NONE);
        }

        return canvas;
    }

    public SKPixmap? Pixels => memory;

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // This surface points into the bitmap's memory, so it goes before the bitmap.
        SDL_DestroySurface(pixels);
        memory?.Dispose();
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
