namespace Krel.Engine;

/// <summary>A control that gives way under the pointer and can be switched off.</summary>
public abstract class Pressable : PointerHandler
{
    public event Action<bool>? InteractableChanged;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InteractableChanged?.Invoke(value);
            }
        }
    } = true;

    /// <summary>The size while pressed; 1 for a backdrop that should not move.</summary>
    public float PressedScale { get; set; } = 0.95f;

    internal override void Press() => Object.Squeeze = Interactable ? PressedScale : 1;

    internal override void Release() => Object.Squeeze = 1;
}

public sealed class Button : Pressable
{
    public event Action? Clicked;

    public Button OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    internal override void Click()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
