using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>Shows on its label how many of today's videos are left.</summary>
public sealed class RewardAdsButtonScript() : AutoUiUpdater("watch_ads")
{
    public override void ReflectionUpdate(List<object> values) =>
        Object.Get<Label>().Text = $"{ShopRules.DailyVideos - KrelClient.playerData.watch_ads}/{ShopRules.DailyVideos}회 남음";
}
