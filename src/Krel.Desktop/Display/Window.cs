/*
 * Creates and owns the SDL window and the surface that draws into it, and converts positions
 * between the window and the game's screen. Open tries GL first and falls back to a new window
 * with a CpuSurface; either stays hidden until Show. Draw runs one picture through the surface's
 * Begin, the renderer and Present.
 */
using SkiaSharp;

namespace Krel.Desktop;

/// <summary>The game's window. Its positions count from the top left, in units that may each hold several pixels.</summary>
sealed unsafe class Window : IDisposable
{
    public const string Title = "Krel";

    const float UsualScale = 0.5f;
    const float SmallestScale = 0.2f;
    const float LargestShareOfDisplay = 0.92f;
    const SDL_WindowFlags Style = (SDL_WindowFlags)(SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN);
    const SDL_WindowFlags OutOfSight = (SDL_WindowFlags)(SDL_WINDOW_MINIMIZED | SDL_WINDOW_HIDDEN | SDL_WINDOW_OCCLUDED);

    readonly ISurface surface;

    Window(SDL_Window* handle, ISurface surface)
    {
        Handle = handle;
        this.surface = surface;
        SDL_SetWindowMinimumSize(handle, (int)(Screen.Width * SmallestScale), (int)(Screen.Height * SmallestScale));
    }

    public SDL_Window* Handle { get; }

    /// <summary>What the drawing keeps for later frames, beside the pictures' rasters.</summary>
    public long CachedBytes => surface.CachedBytes;

    /// <summary>
    /// Any one of these flags is enough to make this false, so a window wholly covered by others
    /// counts as out of sight too.
    /// </summary>
    public bool IsVisible => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Creates the window, still hidden. It draws with GL where that works, and else on the CPU.</summary>
    /// <exception cref="StartupException">No window can be had.</exception>
    public static Window Open()
    {
        // SDL uses the GL attributes when it creates the window, so they are set before Create.
        GlSurface.RequestFormat();
        var handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle != null && GlSurface.TryCreate(handle) is { } gl)
        {
            Log.Info("Drawing with GL");
            return new Window(handle, gl);
        }

        // Also reached when the window exists but TryCreate failed. That window was made for GL,
        // so it is replaced by one without the flag.
        Log.Info($"Drawing on the CPU, for want of GL: {SDL_GetError()}");
        SDL_DestroyWindow(handle);
        SDL_GL_ResetAttributes();
        handle = Create(0);
        return handle != null
            ? new Window(handle, new CpuSurface(handle))
            : throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
    }

    public void Show(SKBitmap? icon)
    {
        if (icon != null)
        {
            var pixels = SdlBitmap.Wrap(icon);
            SDL_SetWindowIcon(Handle, pixels);
            SDL_DestroySurface(pixels);
        }

        SDL_ShowWindow(Handle);
    }

    public void Draw(Renderer renderer)
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height) && width > 0 && height > 0)
        {
            var canvas = surface.Begin(new SKSizeI(width, height));
            renderer.Draw(canvas, width, height, surface.Pixels);
            surface.Present();
        }
    }

    public Vector2 ToScreen(float x, float y) => Renderer.ToScreen(new Vector2(x, y), Size);

    public SDL_Rect FromScreen(Rect area)
    {
        var (scale, corner) = Renderer.Fit(Size);
        // The game's Y runs upwards and the window's downwards, so the top edge is Max.Y. With a
        // scale of 0.5, a corner at y 10 and Max.Y 100 below Screen.Height, y becomes 10 + 100 *
        // 0.5 = 60.
        var topLeft = corner + new Vector2(area.Min.X, Screen.Height - area.Max.Y) * scale;
        return new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)(area.Size.X * scale), h = (int)(area.Size.Y * scale) };
    }

    public void Dispose()
    {
        // The GL surface's context was made for this window, so it is destroyed while the window
        // still exists.
        surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        // A content scale of 2 gives 1, and 1 gives 0.5. SDL returns 0 on failure, which Max turns
        // into 1.
        var scale = UsualScale * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            // Min lets the room on the display lower the scale but not raise it.
            scale = Math.Min(scale, Renderer.Fit(new Vector2(room.w, room.h) * LargestShareOfDisplay).Scale);
        }

        var size = Vector2.Round(Screen.Size * scale);
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags | Style);
    }
}
