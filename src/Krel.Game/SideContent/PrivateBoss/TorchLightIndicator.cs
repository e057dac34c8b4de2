using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>Shows how many of the day's torches are left.</summary>
public sealed class TorchLightIndicator() : AutoUiUpdater(nameof(PlayerData.torch_light))
{
    public override void ReflectionUpdate(List<object> values) =>
        Object.Get<Label>().Text = $"{KrelClient.playerData.torch_light}/{PrivateBossRules.DailyTorches}";
}
