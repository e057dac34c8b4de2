namespace Krel.Game.SideContent;

/// <summary>Shows the chosen ruin level, counted from 1, on its label.</summary>
public sealed class TargetRuinLevelIndicator() : AutoUiUpdater(nameof(PlayerData.target_ruin_level))
{
    public override void ReflectionUpdate(List<object> values) =>
        Object.Get<Label>().Text = (KrelClient.playerData.target_ruin_level + 1).Text();
}
