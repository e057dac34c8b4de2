namespace Krel.Engine;

/// <summary>A switch. With a <see cref="Group"/> it is one choice of several.</summary>
public sealed class Toggle : Pressable
{
    /// <summary>Raised when the pointer or <see cref="IsOn"/> changes the state.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised at every change, quiet ones too; for the toggle's looks.</summary>
    public event Action<bool>? Shown;

    /// <summary>The toggles of which one is on at a time; they share the list and join it themselves.</summary>
    public List<Toggle>? Group
    {
        get;
        init
        {
            field = value;
            value?.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }

            SetQuietly(value);
            foreach (var other in value ? Group ?? [] : [])
            {
                other.IsOn = other == this;
            }

            Changed?.Invoke(value);
        }
    }

    bool isOn;

    /// <summary>Shows a state without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        Shown?.Invoke(on);
    }

    internal override void Click()
    {
        if (Interactable)
        {
            IsOn = Group != null || !IsOn;
        }
    }
}
