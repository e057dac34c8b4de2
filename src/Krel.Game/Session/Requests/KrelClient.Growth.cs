/*
 * Sends the requests that make the player stronger, along with the offline reward; GetDamageStat
 * hands its answer to the caller, and UpgradePet uses its own only as a signal to clear a pending
 * cost.
 */
using Krel.Game.Data;

namespace Krel.Game.Session;

// Stats, the weapon, relics and pets.
public sealed partial class KrelClient
{
    public void UpgradeStat(string target_stat) => SendRequest("upgrade_stat", NewArgs().AddField("target_stat", target_stat));

    public void ResetStatPoint() => SendRequest("reset_stat_point");

    /// <summary>The result is a flat object from stat name to number.</summary>
    public void GetDamageStat(Action<JSONObject>? resEvent) => SendBlockingAll("get_damage_stat", responseCallback: resEvent);

    public void UpgradeRelic(int relicId) => SendRequest("upgrade_relic", NewArgs().AddField("relic_id", relicId));

    /// <summary>
    /// The callback ignores the answer's content, so sumCost returns to 0 after a refusal as well
    /// as after an upgrade.
    /// </summary>
    public void UpgradePet(int pet_index, int count) => SendBlockingAll(
        "upgrade_pet", NewArgs().AddField("pet_index", pet_index).AddField("count", count), static _ => Growth.PetListItemScript.sumCost = 0);

    public void GetOfflineReward(bool isRewardAds) =>
        SendBlockingAll("get_offline_reward", NewArgs().AddField("is_reward_ads", isRewardAds));
}
