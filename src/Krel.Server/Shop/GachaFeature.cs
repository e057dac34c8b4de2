/*
 * Sells card draws from a pack for crystals or gold. The crystal events differ only in their
 * count, the gold events only in how many draws they allow; both ways charge the account first and
 * then leave the drawing to CardDraws. Gold draws are also limited per pack and day by
 * GoldDailyGachaCounts, which OnNewDay sets back to zero.
 */
using Krel.Rules;

namespace Krel.Server.Shop;

/// <summary>Card draws for crystals and for gold, with their prices and rates.</summary>
sealed class GachaFeature : Feature
{
    public override void OnNewDay(World world, Account account) =>
        account.GoldDailyGachaCounts = CardTable.Packs.ToDictionary(pack => pack, _ => 0);

    public override void AddShopData(Request request) =>
        request.Add(new { GachaCost = CardTable.Packs.ToDictionary(pack => pack, _ => GachaRules.Prices) });

    [Event("gacha")]
    static void DrawOne(Request request) => DrawForCrystals(request, 1);

    [Event("gacha11")]
    static void Draw11(Request request) => DrawForCrystals(request, 11);

    [Event("gacha110")]
    static void Draw110(Request request) => DrawForCrystals(request, 110);

    [Event("get_card_percentages_data")]
    static object GetRates(Request request)
    {
        // Unlike the pool of a draw, this keeps cards without a chance; such a card repeats the
        // sum before it. The two lists belong together by index.
        CardDefinition[] cards = [.. GachaRules.CardsOf(PackOf(request))];
        return new { CardGachaRatio = CardDraws.CumulativeChances(cards), CardGachaRatioIds = cards.Select(card => card.Id) };
    }

    [Event("daily_card_buy_by_gold")]
    static void DrawOneForGold(Request request) => DrawForGold(request, atMost: 1);

    [Event("daily_card_buy_by_gold_all")]
    static void DrawAllForGold(Request request) => DrawForGold(request, atMost: GachaRules.DailyGoldDraws);

    static string PackOf(Request request) => request.Args.OneOf("card_pack", CardTable.Packs);

    static void DrawForCrystals(Request request, int count)
    {
        var pool = CardDraws.Pool(PackOf(request));
        // Also true for an empty pool, which is thus refused before DrawCards would read its last
        // limit.
        if (request.Account.HasMaxed(pool))
        {
            throw new Refusal("cannot_buy_more", new { CannotBuyMore = true });
        }

        request.Account.Spend(Goods.Crystal, GachaRules.Prices[count]);
        request.DrawCards(pool, count);
    }

    // Each draw costs a thousand times the one before, so "all" means as many of today's as the gold covers.
    static void DrawForGold(Request request, int atMost)
    {
        var (account, pack) = (request.Account, PackOf(request));
        var before = account.GoldDailyGachaCounts.GetValueOrDefault(pack);
        Refusal.Unless(before < GachaRules.DailyGoldDraws, "daily_limit");

        // GoldPrice takes the number of draws already made today. With 2 made and atMost 1, the
        // limit is 3, so the loop pays GoldPrice(2) and one card is drawn. The first draw is
        // charged without comparing the gold, which leaves a shortage to Spend; later ones just
        // end the loop.
        var (drawn, limit) = (before, Math.Min(before + atMost, GachaRules.DailyGoldDraws));
        do
        {
            account.Spend(Goods.Gold, GachaRules.GoldPrice(drawn++));
        }
        while (drawn < limit && account.Gold >= GachaRules.GoldPrice(drawn));

        account.GoldDailyGachaCounts[pack] = drawn;
        request.DrawCards(CardDraws.Pool(pack), drawn - before);
    }
}
