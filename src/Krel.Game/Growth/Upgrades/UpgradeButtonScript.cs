/*
 * Supplies what GoldUpgradeButton needs for the gold stats: the player field that holds the level,
 * the price of a block of levels, the effect text and the purchase request. productId picks the
 * stat, while the public coefficients shape its curve. The pending cost is static, so all buttons
 * of this class add to one total.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>Buys levels of one of the four gold stats.</summary>
public sealed class UpgradeButtonScript : GoldUpgradeButton
{
    /// <summary>Gold that holds have committed and the server has not yet charged.</summary>
    public static double sumCost;

    /// <summary>The value shown for level L is effectCoefficient × L² + effectSecondCoefficient × L + effectConstant.</summary>
    public float effectCoefficient = 2;
    public float effectSecondCoefficient;
    public float effectConstant;
    public bool isMultishot;
    public bool isPercent;
    public int percentStart;

    protected override double PendingCost { get => sumCost; set => sumCost = value; }

    protected override string LevelField => productId switch
    {
        UpgradeTargets.RageChance => nameof(PlayerData.rage_percent_level),
        UpgradeTargets.RageMultiplier => nameof(PlayerData.rage_multiplier_level),
        UpgradeTargets.Multishot => nameof(PlayerData.multishot_level),
        _ => nameof(PlayerData.dmg_level),
    };

    public override double GetUpgradeCost(int level, int count) =>
        (isMultishot ? UpgradePrices.Multishot : UpgradePrices.Standard).Block(level, count);

    protected override (string Current, string Increase) DescribeEffect(int level)
    {
        var current = ValueAt(level);
        // The gain spans all Count levels at once. With the default coefficients, level 3 and a
        // Count of 1 it is 2 × 16 − 2 × 9 = 14.
        var increase = ValueAt(level + Count) - current;
        if (!isPercent)
        {
            return (ToStringWithUnit.GetValueWithUnit2(current), "+" + ToStringWithUnit.GetValueWithUnit2(increase));
        }

        var (unit, increaseUnit) = productId == UpgradeTargets.RageChance ? (" 단계", " 단계") : (" %", "%");
        // percentStart is added to the current value only, because it would cancel out of a
        // difference.
        return ((current + percentStart).Text() + unit, "+" + increase.Text() + increaseUnit);
    }

    protected override void SendPurchase() => KrelClient.GetInstance.BuyUpgrades(productId, upgradeCountStack, Button, this);

    float ValueAt(float level) => effectConstant + (effectCoefficient * level * level + effectSecondCoefficient * level);
}
