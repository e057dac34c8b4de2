namespace Krel.Game.Battle;

/// <summary>Mutes and restores the sound of a skill effect.</summary>
public sealed class SkillSoundScript(AudioSource target) : Component
{
    public readonly AudioSource target = target;

    // Read at once: an effect may be muted before it is first activated.
    public readonly float myVolume = target.Volume;

    public void Mute() => target.Volume = 0;

    public void Listen() => target.Volume = myVolume;
}
