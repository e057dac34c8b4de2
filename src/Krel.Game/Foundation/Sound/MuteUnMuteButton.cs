using Krel.Game.Battle;

namespace Krel.Game.Foundation;

/// <summary>The button that switches all sound off and on.</summary>
public sealed class MuteUnMuteButton : Component
{
    public required SceneObject muted;
    public required SceneObject unmuted;

    public void OnClicked()
    {
        var sound = EffectSoundManager.instance;
        if (sound.bgmMute)
        {
            sound.ListenBGM();
            sound.ListenSFX();
            SkillManager.instance?.ListenSkillSFX();
        }
        else
        {
            sound.MuteBGM();
            sound.MuteSFX();
            SkillManager.instance?.MuteSkillSFX();
        }

        ShowFace();
    }

    protected override void OnCreate() => ShowFace();

    // Sleep mode switches the sound too, and a scene may have been loaded while it was off.
    protected override void OnFrame() => ShowFace();

    void ShowFace()
    {
        var isMuted = EffectSoundManager.instance is { bgmMute: true };
        muted.SetActive(isMuted);
        unmuted.SetActive(!isMuted);
    }
}
