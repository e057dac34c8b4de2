using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>
/// Buys the next costume of the row once it can pay for it with what is left after the guild's founding, rerolls the
/// newest one's abilities a few times a day as the crystals come in, keeping the slots that strengthen the hits locked once
/// they are legendary, as many as it can pay the reroll for, and wears whichever costume strengthens most.
/// </summary>
sealed class CostumeHabit : IHabit
{
    const int RollsPerDay = 10;

    /// <summary>The abilities that raise the damage rather than the earnings.</summary>
    static readonly string[] Strengthening = [Buffs.DamageX, Buffs.MultishotX, Buffs.CritMultiplierX, Buffs.CritPercent, Buffs.MagicDamageX, Buffs.CardEffect];

    long day;
    int rolledToday;

    /// <summary>After the rewards of the visit are in, before the weapon and the draws take the crystals.</summary>
    public int Order => 0;

    public void Act(ScriptedPlayer player)
    {
        if (player.Account.PlayerLevel < CostumeRules.AbilitiesOpenAt)
        {
            return;
        }

        if (player.NowMs / TimeSpan.MillisecondsPerDay is var today && today != day)
        {
            (day, rolledToday) = (today, 0);
        }

        var account = player.Account;
        var next = account.BoughtCostume.IndexOf(false);
        if (next >= 0 && CostumeRules.Prices[next] is var (goods, price)
            && account.Amount(goods) - (goods == CostumeRules.Crystal && account.Guild.GroupName == "" ? GuildRules.FoundingPrice : 0) >= price)
        {
            player.Send("buy_costume", new { target_costume_id = next });
        }

        // The newest costume is rolled while the one that strengthens most is worn, until it is the one.
        var rolled = player.Account.BoughtCostume.LastIndexOf(true);
        for (; rolledToday < RollsPerDay; rolledToday++)
        {
            account = player.Account;
            var kept = account.CostumeAbilities[rolled].Index()
                .Where(slot => CostumeRules.AbilityOf(slot.Item) is var (buff, _) && Strengthening.Contains(buff)
                    && CostumeRules.RankOf(slot.Item) >= CostumeRules.LegendRank)
                .OrderByDescending(slot => Worth(player, rolled, slot.Index)).Select(slot => slot.Index).ToList();
            while (kept.Count > 0 && (kept.Count >= CostumeRules.SlotCount || !CanPay(account, kept.Count)))
            {
                kept.RemoveAt(kept.Count - 1);
            }

            var locks = Enumerable.Range(0, CostumeRules.SlotCount).Select(kept.Contains).ToArray();
            if (!CanPay(account, kept.Count) || !player.Try("reroll_ability", new { costume_id = rolled, lock_slots = locks }))
            {
                break;
            }
        }

        var best = player.Ponder((world, account) => Enumerable.Range(0, CostumeRules.Prices.Count).Where(id => account.BoughtCostume[id])
            .MaxBy(id => Damage(world, account, id, account.CostumeAbilities[id])));
        if (best != player.Account.EquippedCostume)
        {
            player.Send("equip_costume", new { target_costume_id = best });
        }
    }

    static double Damage(World world, Account account, int costume, List<Dictionary<string, float>> slots)
    {
        (account.EquippedCostume, account.CostumeAbilities[costume]) = (costume, slots);
        return Power.Of(world, account, account.NextRoundDeck).Damage;
    }

    /// <summary>What the slot adds to the damage, so that the lock goes to what strengthens most, not to the rarest.</summary>
    static double Worth(ScriptedPlayer player, int costume, int slot) => player.Ponder((world, account) =>
    {
        var slots = account.CostumeAbilities[costume];
        return Damage(world, account, costume, slots) / Damage(world, account, costume, [.. slots.Select((ability, i) => i == slot ? [] : ability)]);
    });

    static bool CanPay(Account account, int locks) => CostumeRules.RerollPrices[locks] is var (goods, price) && account.Amount(goods) >= price;
}
