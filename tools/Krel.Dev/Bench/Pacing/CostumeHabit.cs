using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>
/// Rerolls the worn costume's abilities a few times a day, keeping the slots that strengthen the hits locked once they are
/// legendary, as many as it can pay the reroll for.
/// </summary>
sealed class CostumeHabit : IHabit
{
    const int RollsPerDay = 10;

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
            var account = player.Account;
            var kept = account.CostumeAbilities[0].Index()
                .Where(slot => CostumeRules.AbilityOf(slot.Item) is var (buff, _) && Strengthening.Contains(buff)
                    && CostumeRules.RankOf(slot.Item) >= CostumeRules.LegendRank)
                .OrderByDescending(slot => Worth(player, slot.Index)).Select(slot => slot.Index).ToList();
            while (kept.Count > 0 && (kept.Count >= CostumeRules.SlotCount || !CanPay(account, kept.Count)))
            {
                kept.RemoveAt(kept.Count - 1);
            }

            var locks = Enumerable.Range(0, CostumeRules.SlotCount).Select(kept.Contains).ToArray();
            if (!CanPay(account, kept.Count) || !player.Try("reroll_ability", new { costume_id = 0, lock_slots = locks }))
            {
                return;
            }
        }
    }

    /// <summary>What the slot adds to the damage, so that the lock goes to what strengthens most, not to the rarest.</summary>
    static double Worth(ScriptedPlayer player, int slot) => player.Ponder((world, account) =>
    {
        var full = Power.Of(world, account, account.NextRoundDeck).Damage;
        account.CostumeAbilities[0][slot] = [];
        return full / Power.Of(world, account, account.NextRoundDeck).Damage;
    });

    static bool CanPay(Account account, int locks) => CostumeRules.RerollPrices[locks] is var (goods, price) && account.Amount(goods) >= price;
}
