using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>
/// Rerolls the worn costume's abilities a few times a day, keeping the best slot that strengthens the hits locked once it is
/// legendary.
/// </summary>
sealed class CostumeHabit : IHabit
{
    const int RollsPerDay = 5;

    /// <summary>The abilities that raise the damage rather than the earnings.</summary>
    static readonly string[] Strengthening = [Buffs.DamageX, Buffs.MultishotX, Buffs.CritMultiplierX, Buffs.CritPercent, Buffs.MagicDamageX, Buffs.CardEffect];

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

        for (var roll = 0; roll < RollsPerDay; roll++)
        {
            var slots = player.Account.CostumeAbilities[0];
            var best = slots.Index().Where(slot => CostumeRules.AbilityOf(slot.Item) is var (buff, _) && Strengthening.Contains(buff))
                .OrderByDescending(slot => CostumeRules.RankOf(slot.Item)).FirstOrDefault();
            var locks = new bool[CostumeRules.SlotCount];
            if (best.Item is not null && CostumeRules.RankOf(best.Item) >= CostumeRules.LegendRank)
            {
                locks[best.Index] = true;
            }

            var (goods, price) = CostumeRules.RerollPrices[locks.Count(isLocked => isLocked)];
            if (player.Account.Amount(goods) < price || !player.Try("reroll_ability", new { costume_id = 0, lock_slots = locks }))
            {
                return;
            }
        }
    }
}
