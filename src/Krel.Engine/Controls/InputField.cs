using System.Globalization;

namespace Krel.Engine;

/// <summary>A text the player types, with a caret, composition, paste and Enter.</summary>
public sealed class InputField : PointerHandler
{
    string text = "";
    string composing = "";
    int caret;
    double caretMovedAt;

    /// <summary>Raised at every change of <see cref="Text"/>, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    public static InputField? Focused { get; private set; }

    /// <summary>Shows the text. It fills a clipping parent, in which a long line slides to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label.</summary>
    public required SceneObject Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Hint { get; init; }

    /// <summary>The most characters the player may enter.</summary>
    public int Limit { get; init; } = 200;

    public bool DigitsOnly { get; init; }

    public string Text
    {
        get => text;
        set => Edit(value, value == text ? caret : value.Length);
    }

    public void Focus()
    {
        if (Focused != this)
        {
            Focused?.Blur();
            Focused = this;
            StartTextInput();
            Show();
        }
    }

    /// <summary>Keeps what was being composed, as the player would expect on pressing a button beside the field.</summary>
    public void Blur()
    {
        if (Focused == this)
        {
            Focused = null;
            Device.Platform.StopTextInput();
            Insert(composing);
        }
    }

    protected override void OnCreate()
    {
        Label.ReadsTags = false;
        Show();
    }

    protected override void OnDisable() => Blur();

    protected override void OnFrame() => Caret.SetActive(Focused == this && (Time.Real - caretMovedAt) % 1 < 0.6);

    internal override void Click()
    {
        var point = Label.Object.ToLocal(Input.PointerPosition);
        CommitComposition();
        Edit(text, StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(gap => Vector2.Distance(Label.CaretPosition(gap), point)));
    }

    internal void Compose(string unfinished)
    {
        composing = unfinished;
        Show();
    }

    internal void Insert(string typed)
    {
        composing = "";
        var accepted = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            if (text.Length + accepted.Length + rune.Utf16SequenceLength > Limit)
            {
                break;
            }

            accepted += (DigitsOnly ? rune.Value is >= '0' and <= '9' : !System.Text.Rune.IsControl(rune)) ? rune.ToString() : "";
        }

        Edit(text.Insert(caret, accepted), caret + accepted.Length);
    }

    internal void Press(Key key)
    {
        if (composing != "" && key is not (Key.Enter or Key.Escape))
        {
            return;
        }

        var before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        var after = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (key)
        {
            case Key.Backspace:
                Edit(text.Remove(before, caret - before), before);
                break;
            case Key.Delete:
                Edit(text.Remove(caret, after - caret), caret);
                break;
            case Key.Left or Key.Right:
                Edit(text, key == Key.Left ? before : after);
                break;
            case Key.Home or Key.End:
                Edit(text, key == Key.Home ? 0 : text.Length);
                break;
            case Key.Paste:
                Insert(Device.Platform.ClipboardText);
                break;
            case Key.Escape:
                Blur();
                break;
            case Key.Enter:
                CommitComposition();
                Submitted?.Invoke(text);
                break;
        }
    }

    // Leaving and coming back commits the syllable in progress and makes the input method forget it.
    void CommitComposition()
    {
        Blur();
        Focus();
    }

    void StartTextInput()
    {
        var corner = Object.ToWorld(Object.Rect.Min);
        Device.Platform.StartTextInput(new Rect(corner, Object.ToWorld(Object.Rect.Max) - corner));
    }

    void Edit(string newText, int newCaret)
    {
        var changed = newText != text;
        (text, caret) = (newText, newCaret);
        Show();
        if (changed)
        {
            Changed?.Invoke(text);
        }
    }

    void Show()
    {
        Label.Text = text.Insert(caret, composing);
        Hint?.SetActive(Label.Text == "");
        var place = Label.CaretPosition(caret + composing.Length);
        var overhang = Focused == this ? Math.Max(0, place.X + Caret.Width - Label.Object.Rect.Max.X) : 0;
        Caret.LocalPosition = new Vector3(place, 0);
        Label.Object.AnchoredPosition = new Vector2(-overhang, 0);
        caretMovedAt = Time.Real;
    }
}
