namespace Krel.Game.SideContent;

/// <summary>Marks the chosen ruin level if it has been cleared before.</summary>
public sealed class RuinClearDirectionScript() : AutoUiUpdater(nameof(PlayerData.target_ruin_level), nameof(PlayerData.ruin_highest_level))
{
    public required SceneObject clearedTagObject;

    public override void ReflectionUpdate(List<object> values) =>
        clearedTagObject.SetActive(KrelClient.playerData.target_ruin_level < KrelClient.playerData.ruin_highest_level);
}
