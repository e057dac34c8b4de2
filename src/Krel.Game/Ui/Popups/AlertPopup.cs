using Krel.Game.Foundation;

namespace Krel.Game.Ui;

/// <summary>What the two alerts share: a title, a message, a sound and one button.</summary>
public abstract class AlertPopup : PopupObjectParent
{
    public required Label nameText;
    public required Label contentText;

    public override void PopupStart()
    {
        base.PopupStart();
        EffectSoundManager.instance?.PlayUISound(UISFXIndex.alert);
    }

    public void OnConfirmClicked()
    {
        confirmEvent?.Invoke();
        HidePopup();
    }

    public void HidePopup() => CloseSelf();
}
