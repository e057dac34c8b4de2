namespace Krel.Engine;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

/// <summary>Pointer and keys. The host reports events at any time; they take effect in the next frame, in order.</summary>
public static class Input
{
    static readonly Queue<Action> reported = [];
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> wentDown = [];
    static PointerRouter pointer = new();

    /// <summary>A screen point, which is also a world position for controls.</summary>
    public static Vector2 PointerPosition => pointer.Position;

    public static bool PointerWentDown { get; private set; }

    /// <summary>The back key went down in this frame, and no input field took it.</summary>
    public static bool BackPressed => wentDown.Contains(Key.Escape);

    public static bool IsHeld(Key key) => held.Contains(key);

    public static void ReportPointerDown(Vector2 point) => reported.Enqueue(() =>
    {
        PointerWentDown = true;
        pointer.Down(point);
    });

    public static void ReportPointerMove(Vector2 point) => reported.Enqueue(() => pointer.Move(point));

    public static void ReportPointerUp(Vector2 point) => reported.Enqueue(() => pointer.Up(point));

    /// <summary>Positive notches scroll toward the top.</summary>
    public static void ReportWheel(Vector2 point, float notches) => reported.Enqueue(() => PointerRouter.Wheel(point, notches));

    /// <summary>Releases whatever is held, without a click.</summary>
    public static void ReportFocusLost() => reported.Enqueue(() =>
    {
        held.Clear();
        pointer.Cancel();
    });

    /// <summary>Also for each repeat of a held key.</summary>
    public static void ReportKeyDown(Key key) => reported.Enqueue(() =>
    {
        var isNew = held.Add(key);
        if (InputField.Focused is { } field)
        {
            field.Press(key);
        }
        else if (isNew)
        {
            wentDown.Add(key);
        }
    });

    public static void ReportKeyUp(Key key) => reported.Enqueue(() => held.Remove(key));

    public static void ReportText(string text) => reported.Enqueue(() => InputField.Focused?.Insert(text));

    /// <summary>The text that the input method is still composing, such as half a Hangul syllable.</summary>
    public static void ReportComposition(string text) => reported.Enqueue(() => InputField.Focused?.Compose(text));

    internal static void Dispatch()
    {
        PointerWentDown = false;
        wentDown.Clear();
        while (reported.TryDequeue(out var happen))
        {
            Guard.Run(happen);
        }
    }

    internal static void Reset()
    {
        reported.Clear();
        held.Clear();
        wentDown.Clear();
        pointer = new PointerRouter();
    }
}
