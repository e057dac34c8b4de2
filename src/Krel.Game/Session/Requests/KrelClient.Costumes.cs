/*
 * Checks costume requests against playerData before sending them, so that equipping needs an owned
 * costume, buying needs one not yet owned, and a reroll needs the player level at which abilities
 * open.
 */
using Krel.Game.Data;

namespace Krel.Game.Session;

// Costumes and their abilities.
public sealed partial class KrelClient
{
    public void EquipCostume(int targetCostumeId)
    {
        if (HasEntry(playerData.bought_costume, targetCostumeId) && playerData.bought_costume[targetCostumeId])
        {
            SendRequest("equip_costume", NewArgs().AddField("target_costume_id", targetCostumeId));
        }
    }

    public void BuyCostume(int targetCostumeId)
    {
        // The range check comes first, so an unknown id is dropped instead of throwing on the
        // list.
        if (HasEntry(playerData.bought_costume, targetCostumeId) && !playerData.bought_costume[targetCostumeId])
        {
            SendRequest("buy_costume", NewArgs().AddField("target_costume_id", targetCostumeId));
        }
    }

    public void ReRollAbility(int targetCostumeid, IEnumerable<bool> lock_states)
    {
        if (playerData.player_level < Rules.CostumeRules.AbilitiesOpenAt)
        {
            ShowToast("cannot_reroll_ability");
            return;
        }

        // The locks go out as an array in the order given, so the position tells the slot: true,
        // false means that only the first is locked.
        var locks = new JSONObject("[]");
        foreach (var isLocked in lock_states)
        {
            locks.Add(isLocked);
        }

        SendBlockingAll(
            "reroll_ability", NewArgs().AddField("costume_id", targetCostumeid).AddField("lock_slots", locks), OnResponseReRollAbility);
    }

    static void OnResponseReRollAbility(JSONObject result) { }
}
