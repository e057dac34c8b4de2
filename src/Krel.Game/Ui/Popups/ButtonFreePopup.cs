/*
 * Shows one term for a second of real time and then closes itself, through a routine that each
 * closing stops.
 */
using Krel.Game.Foundation;

namespace Krel.Game.Ui;

/// <summary>The toast, which closes itself. Arguments: a term, then its parameters val0, val1, ….</summary>
public sealed class ButtonFreePopup : PopupObjectParent
{
    const float ShownSeconds = 1;

    public required Label context;

    Routine? hidePopupRoutine;

    public override void PopupStart()
    {
        base.PopupStart();
        EffectSoundManager.instance?.PlayUISound(UISFXIndex.alert);
        ShowTerm(context, 0, "val");
        // An opening during the countdown changes the text but not the timer: a toast reopened
        // after 0.6 seconds stays for the remaining 0.4.
        if (hidePopupRoutine is not { IsRunning: true })
        {
            hidePopupRoutine = StartRoutine(HideLater());
        }
    }

    public override void PopupDestoryed()
    {
        base.PopupDestoryed();
        hidePopupRoutine?.Stop();
    }

    public void HidePopup() => CloseSelf();

    IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        HidePopup();
    }
}
