namespace Krel.Rules;

/// <summary>When a legend card may become a myth card, and for how much.</summary>
public static class TransUpgradeRules
{
    public const int CrystalPrice = 20_000;

    /// <param name="rank">The rank it counts as now, so myth for a card that was promoted already.</param>
    public static bool IsEligible(int rank, int level) => rank == CardRank.Legend && level >= CardRules.MaxLevel(rank);
}
