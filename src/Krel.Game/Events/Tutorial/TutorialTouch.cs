namespace Krel.Game.Events;

/// <summary>Listens beside a control's own handlers, and ends a tutorial step at its first touch.</summary>
public sealed class TutorialTouch : Component
{
    public Pressable? btn;

    /// <summary>The button was added for this step alone.</summary>
    public bool deleteButton;
    public TutorialManager manager = null!;
    public int flag;

    public void Init(Pressable? btn, bool deleteButton, int flag, TutorialManager manager)
    {
        (this.btn, this.deleteButton, this.flag, this.manager) = (btn, deleteButton, flag, manager);
        (btn as Toggle)?.Changed += ToggleClick;
        (btn as Button)?.Clicked += ButtonClick;
    }

    public void ButtonClick()
    {
        if (deleteButton)
        {
            EffectSoundManager.instance.PlayUISound(UISFXIndex.pop_click);
        }

        manager.CompleteStep(flag);
    }

    public void ToggleClick(bool isOn) => manager.CompleteStep(flag);

    /// <summary>Leaves the control as it was found. The manager calls this however the step ends.</summary>
    public void Remove()
    {
        (btn as Toggle)?.Changed -= ToggleClick;
        (btn as Button)?.Clicked -= ButtonClick;
        if (deleteButton)
        {
            btn?.Destroy();
        }

        Destroy();
    }
}
