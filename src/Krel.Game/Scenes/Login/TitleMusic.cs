namespace Krel.Game;

/// <summary>Starts the title screen's music.</summary>
sealed class TitleMusic : Component
{
    protected override void OnStart() => EffectSoundManager.instance.ChangeBGM(BGMIndexes.login);
}
