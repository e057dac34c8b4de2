/*
 * Keeps the trimmed, upper-case codes that an account has redeemed.
 */
namespace Krel.Server;

public sealed partial class Account
{
    [ServerOnly]
    public List<string> UsedCoupons { get; set; } = [];
}
