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

        for (var roll = 0; roll < RollsPerDay && player.Account.CostumeAbilities[0].Max(CostumeRules.RankOf) < CostumeRules.LegendRank; roll++)
        {
            player.Send("reroll_ability", new { costume_id = 0, lock_slots = new bool[CostumeRules.SlotCount] });
        }
    }
}
