namespace Krel.Game.SideContent;

/// <summary>Marks the chosen boss if it has been beaten before.</summary>
public sealed class BossClearedManagerScript() : AutoUiUpdater(nameof(PlayerData.private_boss_data))
{
    public required SceneObject clearedObject;

    public override void ReflectionUpdate(List<object> values) =>
        clearedObject.SetActive(BossTabScript.Ladder.target_level < BossTabScript.Ladder.highest_level);
}
