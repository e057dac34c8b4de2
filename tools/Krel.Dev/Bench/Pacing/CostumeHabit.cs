using Krel.Rules;

namespace Krel.Dev.Bench;

/// <summary>Rerolls the worn costume's abilities a few times a day, until one of them is legendary.</summary>
sealed class CostumeHabit : IHabit
{
    const int RollsPerDay = 5;

    public int Order => -1;

    public void Act(ScriptedPlayer player)
    {
        if (player.Account.PlayerLevel < CostumeRules.AbilitiesOpenAt || !player.IsDueToday("costume"))
        {
            return;
        }

        // The first costume costs nothing, but it is bought all the same.
        if (!player.Account.BoughtCostume[0])
        {
            player.Send("buy_costume", new { target_costume_id = 0 });
            player.Send("equip_costume", new { target_costume_id = 0 });
        }

        for (var roll = 0; roll < RollsPerDay && player.Account.CostumeAbilities[0].Max(CostumeRules.RankOf) < CostumeRules.LegendRank; roll++)
        {
            player.Send("reroll_ability", new { costume_id = 0, lock_slots = new bool[CostumeRules.SlotCount] });
        }
    }
}
