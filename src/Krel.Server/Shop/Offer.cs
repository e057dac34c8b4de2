using Krel.Rules;

namespace Krel.Server.Shop;

/// <summary>A product on sale, and what buying it does once it is paid for.</summary>
public sealed record Offer(Product Product, Action<Request> Deliver)
{
    public Func<Account, bool> IsSoldOut { get; init; } = _ => false;
}
