/*
 * Turns a coupon code from the request into goods, a minimum player level and, for some coupons, a
 * legend card at its top level. The code is trimmed and upper-cased before the lookup, so the used
 * list compares a single spelling. An empty, unknown or used code is refused before the account
 * changes.
 */
using Krel.Rules;
using Krel.Server.Decks;
using Krel.Server.Shop;

namespace Krel.Server.Coupons;

/// <summary>Redeems coupon codes, each once per account.</summary>
sealed class CouponFeature : Feature
{
    [Event("get_coupon_reward")]
    static void Redeem(Request request)
    {
        var (account, code) = (request.Account, request.Args.Text("coupon_id").Trim().ToUpperInvariant());
        Refusal.If(code == "", "empty");
        var coupon = Balance.Coupons.GetValueOrDefault(code) ?? throw new Refusal("unknown");
        Refusal.If(account.UsedCoupons.Contains(code), "used");
        account.UsedCoupons.Add(code);

        foreach (var (goods, amount) in coupon.Rewards)
        {
            request.Reward(goods, amount);
        }

        account.PlayerLevel = Math.Max(account.PlayerLevel, coupon.PlayerLevel);
        if (coupon.MaxesALegend)
        {
            var (card, max) = (CardDraws.Pool(CardTable.Basic, CardRank.Legend)[0], CardRules.MaxLevel(CardRank.Legend));
            // Must come before the level is overwritten, as the difference is the levels gained.
            account.Count(Progress.CardLevelUps(card.Rank), max - account.CardLevel[card.Id]);
            account.CardLevel[card.Id] = max;
            DeckFeature.UpdatePower(request);
        }
    }
}
