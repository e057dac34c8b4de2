namespace Krel.Desktop;

/// <summary>The services of a desktop machine, through SDL.</summary>
sealed unsafe class DesktopPlatform(Window window, QuitRequest quit) : IPlatform
{
    public float? BatteryLevel
    {
        get
        {
            int percent;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? null : percent / 100f;
        }
    }

    public string ClipboardText => SDL_GetClipboardText() ?? "";

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    // An address may come from a server, and the system would as readily open a file or start a program.
    public void OpenUrl(string url)
    {
        if (!WebAddress.IsValid(url))
        {
            Log.Error($"Not a web address: {url}");
        }
        else if (!SDL_OpenURL(new Uri(url).AbsoluteUri))
        {
            Log.Error($"Cannot open {url}: {SDL_GetError()}");
        }
    }

    public void StartTextInput(Rect area)
    {
        var place = window.FromScreen(area);
        SDL_SetTextInputArea(window.Handle, &place, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput()
    {
        SDL_ClearComposition(window.Handle);
        SDL_StopTextInput(window.Handle);

        // The field has kept the unfinished syllable; an input method that commits it on leaving would add it a second time.
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_TEXT_EDITING, (uint)SDL_EventType.SDL_EVENT_TEXT_INPUT);
    }

    public void Quit() => quit.Raise();
}
