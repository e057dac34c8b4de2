/*
 * Sells levels of the gold and magic stats, all for gold, through one event. The request's target
 * picks an entry of Stats, which joins the account property's name, its price table and the
 * functions that read and raise the level, so Buy needs no case for each stat. Buy checks the
 * count, prices it from the current level, spends the gold and only then raises the level.
 */
using Krel.Rules;

namespace Krel.Server.Upgrades;

/// <summary>Buying levels of the gold and magic stats.</summary>
sealed class UpgradeFeature : Feature
{
    const int MostLevelsAtOnce = 1_000_000;

    static readonly Dictionary<string, Stat> Stats = new()
    {
        [UpgradeTargets.Damage] = new(nameof(Account.DmgLevel), UpgradePrices.Standard, a => a.DmgLevel, (a, n) => a.DmgLevel += n),
        [UpgradeTargets.RageChance] =
            new(nameof(Account.RagePercentLevel), UpgradePrices.Standard, a => a.RagePercentLevel, (a, n) => a.RagePercentLevel += n),
        [UpgradeTargets.RageMultiplier] =
            new(nameof(Account.RageMultiplierLevel), UpgradePrices.Standard, a => a.RageMultiplierLevel, (a, n) => a.RageMultiplierLevel += n),
        [UpgradeTargets.Multishot] =
            new(nameof(Account.MultishotLevel), UpgradePrices.Multishot, a => a.MultishotLevel, (a, n) => a.MultishotLevel += n),
        [UpgradeTargets.MagicDamage] =
            new(nameof(Account.MagicDmgLevel), UpgradePrices.Magic, a => a.MagicDmgLevel, (a, n) => a.MagicDmgLevel += n),
        [UpgradeTargets.ManaBuff] =
            new(nameof(Account.ManaBuffLevel), UpgradePrices.Magic, a => a.ManaBuffLevel, (a, n) => a.ManaBuffLevel += n),
        [UpgradeTargets.ManaCrit] =
            new(nameof(Account.ManaCritLevel), UpgradePrices.Magic, a => a.ManaCritLevel, (a, n) => a.ManaCritLevel += n),
        [UpgradeTargets.MagicMultishot] =
            new(nameof(Account.MagicMultishotLevel), UpgradePrices.Magic, a => a.MagicMultishotLevel, (a, n) => a.MagicMultishotLevel += n),
    };

    [Event("buy_upgrades")]
    static void Buy(Request request)
    {
        var stat = request.Args.Lookup("target", Stats);

        // The client has already raised the level on its side.
        request.Force(stat.Field);
        request.Force(nameof(Account.Gold));

        var count = request.Args.Int("upgrade_count", 1, MostLevelsAtOnce);
        var block = request.Args.TryInt("upgrade_block", out var named) ? named : UpgradePrices.ImpliedBlock(count);
        // A count of 30 in blocks of 10 passes; 25 in blocks of 10 is refused, and so is a block
        // of 5.
        Refusal.Unless(block is 1 or 10 or 100 && count % block == 0, Arguments.Invalid);

        var price = stat.Prices.Total(stat.Level(request.Account), count, block);
        // NaN compares false with every number and could slip past a balance check, while infinity
        // exceeds any finite amount of gold.
        request.Account.Spend(Goods.Gold, double.IsNaN(price) ? double.PositiveInfinity : price);
        stat.Raise(request.Account, count);
    }

    /// <summary>
    /// Field, Level and Raise must all mean the same Account property; nothing but the table's
    /// entries ties them together.
    /// </summary>
    sealed record Stat(string Field, UpgradePrices Prices, Func<Account, int> Level, Action<Account, int> Raise);
}
