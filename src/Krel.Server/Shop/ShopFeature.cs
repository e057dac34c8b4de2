/*
 * Runs the shop for all features: OfferOf gathers the offers of each ISeller, finds the requested
 * product and refuses it when sold out. Check and Buy both go through it, so they agree on what is
 * for sale; Buy then charges, delivers and shows the purchase. Videos are paid separately, up to a
 * daily count that OnNewDay clears.
 */
using Krel.Rules;

namespace Krel.Server.Shop;

/// <summary>Sells every feature's products, its own being the boosters and the removal of adverts, and pays for videos.</summary>
sealed class ShopFeature : Feature, ISeller
{
    /// <summary>
    /// Extended reads the old end and beginning before either is assigned; with the new end already
    /// in place, an expired booster would seem to run and keep its old beginning. One with 5
    /// minutes left ends BoosterMinutes + 5 from now, while one that ended 5 minutes ago starts
    /// afresh from now.
    /// </summary>
    public IEnumerable<Offer> Offers { get; } =
    [
        new(ShopRules.SpeedBooster, r => (r.Account.Boosters.GameSpeedBooster, r.Account.BoosterStarts.GameSpeedBooster) =
            Extended(r, r.Account.Boosters.GameSpeedBooster, r.Account.BoosterStarts.GameSpeedBooster)),
        new(ShopRules.ExpBooster, r => (r.Account.Boosters.ExpBooster, r.Account.BoosterStarts.ExpBooster) =
            Extended(r, r.Account.Boosters.ExpBooster, r.Account.BoosterStarts.ExpBooster)),
        new(ShopRules.GoldBooster, r => (r.Account.Boosters.GoldBooster, r.Account.BoosterStarts.GoldBooster) =
            Extended(r, r.Account.Boosters.GoldBooster, r.Account.BoosterStarts.GoldBooster)),
        new(ShopRules.RemoveAds, r => r.Account.RemoveAds = true) { IsSoldOut = account => account.RemoveAds },
    ];

    public override void OnNewDay(World world, Account account) => account.WatchAds = 0;

    [Event("check_can_buy")]
    static void Check(Request request)
    {
        var product = OfferOf(request).Product;
        if (request.Account.Amount(product.Currency) < product.Price)
        {
            throw Refusal.Lack(product.Currency);
        }
    }

    [Event("buy_item")]
    static void Buy(Request request)
    {
        var offer = OfferOf(request);
        request.Account.Spend(offer.Product.Currency, offer.Product.Price);
        offer.Deliver(request);
        request.ShowPurchase(offer.Product.Id);
    }

    [Event("watch_ads")]
    static void PayForVideo(Request request)
    {
        // Compared before counting, so exactly DailyVideos videos are paid between two resets.
        Refusal.Unless(request.Account.WatchAds < ShopRules.DailyVideos, "daily_limit");
        request.Account.WatchAds++;
        request.Reward(Goods.Crystal, ShopRules.CrystalsPerVideo);
    }

    static Offer OfferOf(Request request)
    {
        // Product ids must be unique across all sellers, since a duplicate makes ToDictionary
        // throw for whichever product was asked for.
        var offers = request.Features.OfType<ISeller>().SelectMany(seller => seller.Offers).ToDictionary(offer => offer.Product.Id);
        var offer = request.Args.Lookup("product_id", offers);
        Refusal.If(offer.IsSoldOut(request.Account), "sold_out");
        return offer;
    }

    // A booster bought again while it runs goes on from its end, and keeps its beginning.
    static (double EndsAt, double BeganAt) Extended(World world, double endsAt, double beganAt) =>
        (Math.Max(endsAt, world.NowMs) + TimeSpan.FromMinutes(ShopRules.BoosterMinutes).TotalMilliseconds,
            endsAt > world.NowMs ? beganAt : world.NowMs);
}
