/*
 * Relic levels are held by position: the entry at an index of Account.Relics belongs to the relic
 * at that index of Relic.All. Complete pads the list to full length, which Upgrade counts on when
 * it indexes it.
 */
using Krel.Rules;

namespace Krel.Server.Relics;

/// <summary>Levelling the relics, and their bonuses.</summary>
sealed class RelicFeature : Feature
{
    public override void Complete(Account account) => account.Relics.PadTo(Relic.All.Count);

    public override void AddBonuses(World world, Account account, Bonuses bonuses)
    {
        foreach (var (relic, level) in Relic.All.Zip(account.Relics))
        {
            bonuses.Add(relic.Buff, relic.Percent(level) / 100.0);
        }
    }

    [Event("upgrade_relic")]
    static void Upgrade(Request request)
    {
        var account = request.Account;
        var id = request.Args.Index("relic_id", Relic.All.Count);
        var (relic, level) = (Relic.All[id], account.Relics[id]);
        Refusal.If(level >= Relic.MaxLevel, "max_level");
        // Both prices follow from the level before the raise.
        account.Spend(relic.Goods, relic.Price(level));
        account.Spend(Goods.SealedStone, Relic.StonePrice(level));
        account.Relics[id]++;
    }
}
