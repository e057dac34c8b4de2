namespace Krel.Server.Shop;

/// <summary>A feature whose products are sold through "check_can_buy" and "buy_item".</summary>
public interface ISeller
{
    IEnumerable<Offer> Offers { get; }
}
