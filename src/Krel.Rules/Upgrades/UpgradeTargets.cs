/*
 * Fixes the ids by which a purchase says which stat it raises. The text itself is what a request
 * carries, so changing a value breaks any sender that still uses the old one.
 */
namespace Krel.Rules;

/// <summary>The stats that gold buys, as "buy_upgrades" names them.</summary>
public static class UpgradeTargets
{
    public const string Damage = "upgrade_dmg";
    public const string RageChance = "upgrade_crit_percent";
    public const string RageMultiplier = "upgrade_crit_multiplier";
    public const string Multishot = "upgrade_multishot";
    public const string MagicDamage = "upgrade_magic_dmg";
    public const string ManaBuff = "upgrade_mana_buff";
    public const string ManaCrit = "upgrade_mana_crit";
    public const string MagicMultishot = "upgrade_magic_multishot";
}
