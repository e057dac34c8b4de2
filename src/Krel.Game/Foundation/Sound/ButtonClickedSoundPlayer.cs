/*
 * Hooks the click of a Button and the change of a Toggle on its own object when created, unhooks
 * both when destroyed, and lets either event end in OnClickSound, which passes clip numbers to
 * EffectSoundManager.
 */
namespace Krel.Game.Foundation;

/// <summary>Plays a click for the button or toggle on its object.</summary>
public sealed class ButtonClickedSoundPlayer : Component
{
    public UISFXIndex targetSound = UISFXIndex.button_click;
    public bool useSound2;
    public UISFXIndex targetSound2 = UISFXIndex.pop_click;

    Button? button;
    Toggle? toggle;

    public void OnClickSound()
    {
        EffectSoundManager.instance?.PlayUISound(targetSound);
        // The second sound uses a UI channel of its own, so it plays over the first and does not
        // replace it.
        if (useSound2)
        {
            EffectSoundManager.instance?.PlayUISound2(targetSound2);
        }
    }

    public void OnClickSoundToggle(bool isOn) => OnClickSound();

    protected override void OnCreate()
    {
        (button, toggle) = (Object.Find<Button>(), Object.Find<Toggle>());
        button?.Clicked += OnClickSound;
        toggle?.Changed += OnClickSoundToggle;
    }

    protected override void OnDestroy()
    {
        button?.Clicked -= OnClickSound;
        toggle?.Changed -= OnClickSoundToggle;
    }
}
