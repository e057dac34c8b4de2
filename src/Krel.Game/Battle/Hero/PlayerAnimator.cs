namespace Krel.Game.Battle;

/// <summary>Gives the hero the frames of the equipped costume.</summary>
public sealed class PlayerAnimator() : AutoUiUpdater(nameof(PlayerData.equipped_costume))
{
    public override void ReflectionUpdate(List<object> values) =>
        Object.Get<AdvancedAnimator>().SetResources(Assets.Sheet($"Characters/{KrelClient.playerData.equipped_costume}"));
}
