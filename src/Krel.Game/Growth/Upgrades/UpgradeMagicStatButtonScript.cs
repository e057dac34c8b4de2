using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>Buys levels of one of the four magic stats.</summary>
public sealed class UpgradeMagicStatButtonScript : GoldUpgradeButton
{
    /// <summary>Gold that holds have committed and the server has not yet charged.</summary>
    public static double sumCost;

    protected override double PendingCost { get => sumCost; set => sumCost = value; }

    protected override string LevelField => productId switch
    {
        UpgradeTargets.ManaBuff => nameof(PlayerData.mana_buff_level),
        UpgradeTargets.ManaCrit => nameof(PlayerData.mana_crit_level),
        UpgradeTargets.MagicMultishot => nameof(PlayerData.magic_multishot_level),
        _ => nameof(PlayerData.magic_dmg_level),
    };

    public override double GetUpgradeCost(int level, int count) => UpgradePrices.Magic.Block(level, count);

    public string GetEffect(int level) => productId switch
    {
        UpgradeTargets.MagicDamage => UpgradeEffects.MagicDamagePercent(level).Text() + "%",
        UpgradeTargets.ManaBuff => UpgradeEffects.ManaBuffPercent(level).Text() + "%",
        UpgradeTargets.ManaCrit => UpgradeEffects.ManaCritPercent(level).Text() + "%",
        UpgradeTargets.MagicMultishot => UpgradeEffects.MagicMultishotPercent(level).Text() + "%",
        _ => "",
    };

    public string GetDeltaEffect(int level)
    {
        if (productId != UpgradeTargets.MagicDamage)
        {
            // The other three grow in proportion to their level.
            return GetEffect(Count);
        }

        // Both ends have two fraction digits; without rounding their difference would print as 0.00999999999999979.
        var increase = UpgradeEffects.MagicDamagePercent(level + Count) - UpgradeEffects.MagicDamagePercent(level);
        return Math.Round(increase, 2).Text() + "%";
    }

    protected override (string Current, string Increase) DescribeEffect(int level) => (GetEffect(level), "+" + GetDeltaEffect(level));

    protected override void SendPurchase() => KrelClient.GetInstance.BuyMagicUpgrades(productId, upgradeCountStack, Button, this);
}
