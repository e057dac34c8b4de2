/*
 * Drains SDL's event queue at each call of Pump and passes what matters on to Input, or to quit
 * when the window is to close. Handle translates one event: positions go through window.ToScreen,
 * keys through KeyOf. Its result tells whether the picture may have changed, and Pump joins these
 * results into one for the caller.
 */
using static SDL.SDL_EventType;

namespace Krel.Desktop;

/// <summary>Hands the window's events to the engine. Touches arrive as those of the left mouse button.</summary>
sealed unsafe class EventPump(Window window, QuitRequest quit)
{
    /// <summary>True when anything happened that may change the picture.</summary>
    public bool Pump()
    {
        var happened = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Handle stands on the right of |=, which does not short-circuit, so later events are
            // still handled once happened is true.
            happened |= Handle(next);
        }

        return happened;
    }

    bool Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                quit.Raise();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReportPointerDown(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReportPointerUp(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportPointerMove(window.ToScreen(e.motion.x, e.motion.y));
                // The state holds the pressed buttons. Moving with none pressed is still reported
                // to Input but does not by itself count as a change.
                return e.motion.state != 0;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            // V counts as Paste only with a modifier held. Without one the event falls to the
            // default case and returns false, and the letter comes as SDL_EVENT_TEXT_INPUT
            // instead.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && (key != Key.Paste || HoldsShortcutModifier(e.key)):
                Input.ReportKeyDown(key);
                break;
            // No modifier is asked for here, so letting go of Ctrl before V still reports Paste as
            // released.
            case SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                Input.ReportKeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.ReportText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.ReportComposition(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.ReportFocusLost();
                break;
            default:
                return e.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESTORED;
        }

        return true;
    }

    static bool HoldsShortcutModifier(in SDL_KeyboardEvent key) => (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V => Key.Paste,
        _ => null,
    };
}
