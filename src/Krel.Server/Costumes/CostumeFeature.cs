/*
 * Keeps two lists per account, both indexed by costume id: which costumes are bought, and the
 * ability slots of each. Complete sizes them to the rule tables before any event reads them, the
 * three events change them, and AddBonuses turns the slots of the equipped costume into bonuses.
 */
using Krel.Rules;

namespace Krel.Server.Costumes;

/// <summary>Buying and wearing costumes, rolling their abilities, and the bonuses of the worn one.</summary>
sealed class CostumeFeature : Feature
{
    /// <summary>
    /// Holds each rank's index as often as its chance, so one even draw is weighted: chances of 70
    /// and 30 would give seventy 0s, then thirty 1s.
    /// </summary>
    static readonly int[] RankByPercentile = [.. CostumeRules.Ranks.SelectMany((rank, index) => Enumerable.Repeat(index, rank.Chance))];

    public override void Complete(Account account)
    {
        account.BoughtCostume.PadTo(CostumeRules.Prices.Count);
        account.CostumeAbilities.PadTo(CostumeRules.Prices.Count, () => []);
        // Runs after the outer list is padded, so that newly added costumes get their slots too.
        account.CostumeAbilities.ForEach(slots => slots.PadTo(CostumeRules.SlotCount, () => []));
    }

    public override void AddBonuses(World world, Account account, Bonuses bonuses)
    {
        // An equipped index outside the list yields no slots and so no bonuses.
        foreach (var slot in account.CostumeAbilities.ElementAtOrDefault(account.EquippedCostume) ?? [])
        {
            // The pattern fails on null, so a slot without an ability is skipped.
            if (CostumeRules.AbilityOf(slot) is var (buff, effect))
            {
                // Rounding drops the noise that widening a float adds.
                bonuses.Add(buff, Math.Round(effect, 6));
            }
        }
    }

    [Event("buy_costume")]
    static void Buy(Request request)
    {
        var id = request.Args.Index("target_costume_id", CostumeRules.Prices.Count);
        Refusal.If(request.Account.BoughtCostume[id], "already_owned");
        var (goods, amount) = CostumeRules.Prices[id];
        request.Account.Spend(goods, amount);
        request.Account.BoughtCostume[id] = true;
        request.ShowPurchase($"costume_{id}");
    }

    [Event("equip_costume")]
    static void Equip(Request request) => request.Account.EquippedCostume = OwnedCostume(request, "target_costume_id");

    [Event("reroll_ability")]
    static void Reroll(Request request)
    {
        var account = request.Account;
        var costume = OwnedCostume(request, "costume_id");
        var slots = account.CostumeAbilities[costume];
        var locks = request.Args.Bools("lock_slots", CostumeRules.SlotCount);
        Refusal.If(account.PlayerLevel < CostumeRules.AbilitiesOpenAt, "locked");
        Refusal.Unless(locks.Contains(false), "all_slots_locked");
        // The price depends on the number of locked slots: two locks take entry 2. All slots
        // locked was refused above, so that entry is never asked for.
        var (goods, amount) = CostumeRules.RerollPrices[locks.Count(isLocked => isLocked)];
        account.Spend(goods, amount);
        foreach (var slot in Enumerable.Range(0, CostumeRules.SlotCount).Where(slot => !locks[slot]))
        {
            // Locked slots draw nothing from this stream, so the locks affect which later rolls a
            // seeded player gets.
            slots[slot] = Roll(request.RandomFor("costume abilities"), costume);
        }
    }

    static int OwnedCostume(Request request, string argument)
    {
        var id = request.Args.Index(argument, CostumeRules.Prices.Count);
        Refusal.Unless(request.Account.BoughtCostume[id], "not_owned");
        return id;
    }

    /// <summary>
    /// Draws the rank before the buff; swapping the two would change seeded outcomes. The rank is
    /// stored as its index beside the buff's effect, in the same dictionary.
    /// </summary>
    static Dictionary<string, float> Roll(Random random, int costume)
    {
        var rank = RankByPercentile[random.Next(RankByPercentile.Length)];
        var buff = CostumeRules.AbilityBuffs[random.Next(CostumeRules.AbilityBuffs.Count)];
        return new() { [CostumeRules.RankKey] = rank, [buff] = CostumeRules.Effect(buff, rank, costume) };
    }
}
