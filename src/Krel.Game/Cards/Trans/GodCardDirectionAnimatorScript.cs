namespace Krel.Game.Cards;

/// <summary>Passes the promotion animation's events on.</summary>
public sealed class GodCardDirectionAnimatorScript : Component
{
    public void UpgradeSound() => GodCardDirectionScript.instance.UpgradeSound();

    public void StopDirection() => GodCardDirectionScript.instance.StopDirection();
}
