namespace Krel.Server.Coupons;

/// <summary>What a coupon code gives.</summary>
public sealed record Coupon(params (string Goods, double Amount)[] Rewards)
{
    /// <summary>A player below this level is raised to it.</summary>
    public int PlayerLevel { get; init; }

    /// <summary>Brings one legend card to its highest level, from where it can become a myth.</summary>
    public bool MaxesALegend { get; init; }
}
