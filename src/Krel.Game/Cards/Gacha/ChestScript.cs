namespace Krel.Game.Cards;

/// <summary>Passes the events of the draw's animation on to the panel.</summary>
public sealed class ChestScript : Component
{
    public void GoPhase3()
    {
        EffectSoundManager.instance.PlayUISound4(UISFXIndex.gacha_detail_open);
        CardGachaDirectionPanel.instance.GoGachaPhase3();
    }

    public void PlaySound() => CardGachaDirectionPanel.instance.PlayCardRankSound();
}
