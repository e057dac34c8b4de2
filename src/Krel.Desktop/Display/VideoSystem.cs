namespace Krel.Desktop;

/// <summary>SDL, connected to the machine's display for as long as this lives.</summary>
sealed class VideoSystem : IDisposable
{
    /// <exception cref="StartupException">There is no display.</exception>
    public VideoSystem()
    {
        SDL_SetAppMetadata(Window.Title, Device.Version, "krel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Merely trying Wayland where there is none prints errors.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // As a last resort SDL takes a driver whose windows nobody sees.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new StartupException("No display was found to open the window on.");
        }
    }

    public void Dispose() => SDL_Quit();
}
