/*
 * Gives each stat a share of the gold, counts how many levels that share pays for and buys them in
 * one request. The shares add up to 0.87, and each is taken of the gold as it reads when its turn
 * comes.
 */
using Krel.Rules;

namespace Krel.Dev.Bench;

/// <summary>Spreads the gold over the eight stats, after every other use for it.</summary>
sealed class UpgradeHabit : IHabit
{
    public int Order => 100;

    public void Act(ScriptedPlayer player)
    {
        var account = player.Account;
        Buy(UpgradeTargets.Damage, UpgradePrices.Standard, account.DmgLevel, 0.35);
        Buy(UpgradeTargets.RageChance, UpgradePrices.Standard, account.RagePercentLevel, 0.15);
        Buy(UpgradeTargets.RageMultiplier, UpgradePrices.Standard, account.RageMultiplierLevel, 0.15);
        Buy(UpgradeTargets.Multishot, UpgradePrices.Multishot, account.MultishotLevel, 0.1);
        Buy(UpgradeTargets.MagicDamage, UpgradePrices.Magic, account.MagicDmgLevel, 0.03);
        Buy(UpgradeTargets.ManaBuff, UpgradePrices.Magic, account.ManaBuffLevel, 0.03);
        Buy(UpgradeTargets.ManaCrit, UpgradePrices.Magic, account.ManaCritLevel, 0.03);
        Buy(UpgradeTargets.MagicMultishot, UpgradePrices.Magic, account.MagicMultishotLevel, 0.03);

        void Buy(string target, UpgradePrices prices, int level, double share)
        {
            var count = 0;
            // The next level's price is subtracted before it is counted, so the level that
            // overdraws is left out. With a budget of 25 and prices of 10, 12 and 14, the rest
            // goes 15, 3, -11 and the count is 2.
            for (var budget = account.Gold * share; (budget -= prices.Block(level + count, 1)) >= 0;)
            {
                count++;
            }

            if (count > 0)
            {
                player.Send("buy_upgrades", new { target, upgrade_count = count, upgrade_block = 1 });
            }
        }
    }
}
