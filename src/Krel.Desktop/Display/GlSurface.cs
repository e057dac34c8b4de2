using SkiaSharp;

namespace Krel.Desktop;

/// <summary>Draws straight into the window's GL framebuffer.</summary>
sealed unsafe class GlSurface : ISurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    // The pictures hold their own textures. The cache keeps what drawing needs besides, such as the layers of fading groups
    // and the textures of pictures let go, for reuse; in bytes per pixel of the window.
    const long CacheBytesPerPixel = 16;
    const long SmallestCacheBytes = 8 * 1024 * 1024;

    // What has not been used for this long is freed, so that a screen left behind does not keep the cache full.
    const long UnusedMilliseconds = 5000;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext skia;
    readonly System.Diagnostics.Stopwatch sinceCleanUp = System.Diagnostics.Stopwatch.StartNew();
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
    }

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
        {
            return null;
        }

        // GLX hands out an address for any name, and Skia would call the EGL functions it believes to have found.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // Where the driver can, a late frame is shown at once instead of waiting a whole refresh.
        _ = SDL_GL_SetSwapInterval(-1) || SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, gl, skia);
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface == null || target?.Size != size)
        {
            ReleaseTarget();
            target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            skia.SetResourceCacheLimit(Math.Max(SmallestCacheBytes, CacheBytesPerPixel * size.Width * size.Height));
        }

        return surface.Canvas;
    }

    public long CachedBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
        if (sinceCleanUp.ElapsedMilliseconds > UnusedMilliseconds)
        {
            skia.PurgeUnusedResources(UnusedMilliseconds);
            sinceCleanUp.Restart();
        }
    }

    public void Dispose()
    {
        ReleaseTarget();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
