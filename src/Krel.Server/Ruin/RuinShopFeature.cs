/*
 * Ruin points are spent in two ways: on wares offered through the shop, whose handlers hand over
 * the goods, and on two crystal exchanges with daily limits. Both count the deed BuyRuinShop, and
 * a new day sets the exchange counts back to 0.
 */
using Krel.Rules;
using Krel.Server.Shop;

namespace Krel.Server.Ruin;

/// <summary>What ruin points buy: the shop's wares and the daily exchanges for crystals.</summary>
sealed class RuinShopFeature : Feature, ISeller
{
    public IEnumerable<Offer> Offers { get; } =
    [
        .. RuinRules.Wares.Select(ware => new Offer(ware.Product, request =>
        {
            request.Account.Give(ware.Goods, ware.Amount);
            request.Account.CountDeed(Deeds.BuyRuinShop);
        })),
    ];

    public override void OnNewDay(World world, Account account) => (account.RuinPointExchangeBig, account.RuinPointExchangeSmall) = (0, 0);

    [Event("buy_daily_ruin_point_crystal_exchange")]
    static void Exchange(Request request)
    {
        var account = request.Account;
        var (big, small) = (RuinRules.BigExchange, RuinRules.SmallExchange);
        // The count goes up before the check, so with a limit of 3 the third exchange passes and
        // the fourth is refused; the refusal takes the raise back.
        var (exchange, countToday) = request.Args.OneOf("target", big.Target, small.Target) == big.Target
            ? (big, ++account.RuinPointExchangeBig)
            : (small, ++account.RuinPointExchangeSmall);
        Refusal.If(countToday > exchange.DailyLimit, "daily_limit");
        account.Spend(Goods.RuinPoint, exchange.Points);
        request.Reward(Goods.Crystal, exchange.Crystals);
        account.CountDeed(Deeds.BuyRuinShop);
    }
}
