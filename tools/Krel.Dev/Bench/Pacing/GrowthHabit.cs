/*
 * Makes its upgrade requests from one copy of the account taken at the start of the visit, so the
 * levels and stones it compares do not change as it spends.
 */
using Krel.Rules;

namespace Krel.Dev.Bench;

/// <summary>Spends the stat points, raises the relics evenly, and puts every other visit's crystals into the weapon.</summary>
sealed class GrowthHabit : IHabit
{
    bool isWeaponsTurn;

    public void Act(ScriptedPlayer player)
    {
        var account = player.Account;
        if (StatPointRules.FreePoints(account.PlayerLevel, account.PlayerLevelStat) > 0)
        {
            player.Send("upgrade_stat", new { target_stat = account.PlayerLevelStat.MinBy(stat => stat.Value).Key });
        }

        // Lowest level first, and at most one level for each relic in a visit.
        foreach (var (id, level) in account.Relics.Index().Where(relic => relic.Item < Relic.MaxLevel).OrderBy(relic => relic.Item))
        {
            if (account.SealedStone >= Relic.StonePrice(level))
            {
                player.Send("upgrade_relic", new { relic_id = id });
            }
        }

        // Flipped before use, so the first visit buys. The loop then runs until the server
        // refuses; on the other visits the crystals stay for habits of higher order.
        isWeaponsTurn = !isWeaponsTurn;
        while (isWeaponsTurn && account.PlayerLevel >= WeaponRules.OpensAt
            && player.Try("upgrade_weapon", new { is_crystal_or_ruby = "crystal", count = 1 }))
        {
        }
    }
}
