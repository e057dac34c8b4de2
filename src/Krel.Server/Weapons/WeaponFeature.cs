/*
 * Turns the weapon's level into bonuses and sells attempts to raise it. Upgrade checks the level
 * limits and that the whole batch can be paid, then spends and rolls one attempt at a time until
 * the first success. Attempt adds each failure to WeaponUpgradeFailCount, which feeds into the
 * next chance, and a success clears it.
 */
using Krel.Rules;

namespace Krel.Server.Weapons;

/// <summary>Attempts at the next weapon level, and the weapon's bonuses.</summary>
sealed class WeaponFeature : Feature
{
    public override void AddBonuses(World world, Account account, Bonuses bonuses)
    {
        // The rules give percentages and the bonuses take fractions: 50 is added as 0.5.
        bonuses.Add(Buffs.Weapon, WeaponRules.FinalDamage(account.WeaponLevel) / 100);
        bonuses.Add(Buffs.CardEffect, WeaponRules.CardEffect(account.WeaponLevel) / 100);
    }

    /// <summary>Every attempt asked for must be affordable, but the first success ends them and the rest cost nothing.</summary>
    [Event("upgrade_weapon")]
    static object Upgrade(Request request)
    {
        var account = request.Account;
        var goods = request.Args.OneOf("is_crystal_or_ruby", Goods.Crystal);
        var count = request.Args.Int("count", 1, WeaponRules.MostAttempts);
        Refusal.If(account.PlayerLevel < WeaponRules.OpensAt, "locked");
        Refusal.If(account.WeaponLevel >= WeaponRules.MaxLevel, "max_level");

        // One price holds for the whole batch, because the level changes only with the success
        // that ends the loop.
        var price = WeaponRules.Price(account.WeaponLevel);
        if (account.Amount(goods) < price * count)
        {
            throw Refusal.Lack(goods);
        }

        var succeeded = false;
        for (var attempt = 0; attempt < count && !succeeded; attempt++)
        {
            account.Spend(goods, price);
            succeeded = Attempt(account, request.RandomFor("weapon"));
        }

        if (succeeded && account.WeaponLevel >= Balance.FirstAnnouncedWeaponLevel)
        {
            request.Announce($"{account.Nickname}님이 무기를 {WeaponRules.RankText(account.WeaponLevel)}로 강화했습니다!");
        }

        return new { UpgradeResult = succeeded };
    }

    static bool Attempt(Account account, Random random)
    {
        var level = account.WeaponLevel;
        // The roll lies from 0 to just under 100, so a summed chance of 100 succeeds for certain
        // and 0 fails for certain.
        if (random.NextDouble() * 100 >= WeaponRules.Chance(level) + WeaponRules.ChanceFromFailures(level, account.WeaponUpgradeFailCount))
        {
            account.WeaponUpgradeFailCount++;
            return false;
        }

        account.WeaponLevel++;
        account.WeaponUpgradeFailCount = 0;
        return true;
    }
}
