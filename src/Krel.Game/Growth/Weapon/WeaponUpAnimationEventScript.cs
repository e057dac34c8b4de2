namespace Krel.Game.Growth;

/// <summary>What the forge's animations call: their sounds and the stages of the tab's redraw.</summary>
public sealed class WeaponUpAnimationEventScript : Component
{
    public void UpdateWeaponBasicInformation()
    {
        EffectSoundManager.instance.PlayUISound2(UISFXIndex.weapon_success_background);
        EffectSoundManager.instance.PlayUISound3(UISFXIndex.weapon_success_first);
        WeaponTabScript.instance?.UpdateWeaponBasicInformation();
    }

    public void UpdateWeaponGrowth()
    {
        EffectSoundManager.instance.PlayUISound4(UISFXIndex.weapon_success_second);
        WeaponTabScript.instance?.UpdateWeaponGrowth1();
    }

    public void UpdateTab() => WeaponTabScript.instance?.UpdateTab();

    public void LoseSound() => EffectSoundManager.instance.PlayUISound2(UISFXIndex.weapon_failed);

    /// <summary>The end of the success animation is the forge's resting pose.</summary>
    public void WhenLoseEnd() => Object.Get<Animator>().Play(WeaponTabScript.SuccessState, 1);
}
