/*
 * Turns spare copies of cards at their highest level into the pack's piece goods and lets those be
 * spent. Both dissolving events go through Dissolve, which empties the copy count and credits the
 * pieces. What pieces buy depends on the pack's legends: while one is still below its maximum they
 * pay for legend draws, and once all are there they can only be changed into crystals.
 */
using Krel.Rules;
using Krel.Server.Shop;

namespace Krel.Server.Cards;

/// <summary>Dissolving spare copies into pieces, and spending pieces on legend cards or crystals.</summary>
sealed class CardPieceFeature : Feature
{
    [Event("dissolution_card")]
    static void DissolveOne(Request request)
    {
        var (account, card) = (request.Account, request.Args.Card("card_id"));
        Refusal.If(card.Rank == CardRank.Limited, "limited_card");
        Refusal.Unless(account.HasMaxed([card]), "not_max_level");
        Refusal.Unless(account.CardCount[card.Id] > 0, "no_copies");
        request.ShowEarned(CardPieceRules.GoodsOf(card.Pack), Dissolve(account, card));
    }

    [Event("dissolution_card_all")]
    static object DissolveAll(Request request)
    {
        var sum = 0.0;
        // A maxed card without copies adds 0, so this event succeeds with a sum of 0 where the
        // single one refuses with "no_copies".
        foreach (var card in CardTable.Cards.Where(card => request.Account.HasMaxed([card])))
        {
            sum += Dissolve(request.Account, card);
        }

        return new { EarnCardPieceSum = sum };
    }

    [Event("buy_card_piece_gacha")]
    static void DrawLegends(Request request)
    {
        request.Args.OneOf("rank", "legend");
        var (account, pack) = (request.Account, request.Args.OneOf("target_pack", CardTable.Packs));
        // The range check uses the last entry of DrawCounts as its upper limit, so that entry has
        // to be the largest. A count between two offered sizes passes here and is refused by the
        // next line.
        var count = request.Args.Int("count", 1, CardPieceRules.DrawCounts[^1]);
        Refusal.Unless(CardPieceRules.DrawCounts.Contains(count), "invalid_argument");
        var pool = CardDraws.Pool(pack, CardRank.Legend);
        Refusal.If(account.HasMaxed(pool), "card_already_max");

        var (goods, price) = (CardPieceRules.GoodsOf(pack), count * CardPieceRules.LegendPrice);
        if (account.Amount(goods) < price)
        {
            // The client words a false status here as "every card is at its maximum".
            request.OmitStatus();
            request.Add(new { LackMaterials = new[] { goods } });
            return;
        }

        account.Spend(goods, price);
        request.DrawCards(pool, count);
    }

    [Event("convert_card_piece_to_crystal")]
    static void ConvertToCrystals(Request request)
    {
        var (account, pack) = (request.Account, request.Args.OneOf("card_pack", CardTable.Packs));
        Refusal.Unless(account.HasMaxed(CardDraws.Pool(pack, CardRank.Legend)), "collection_incomplete");
        var goods = CardPieceRules.GoodsOf(pack);
        var pieces = account.Amount(goods);
        if (pieces <= 0)
        {
            throw Refusal.Lack(goods);
        }

        // The whole balance goes at once, and the reward is worked out from the amount read before
        // the spending.
        account.Spend(goods, pieces);
        request.Reward(Goods.Crystal, CardPieceRules.Crystals(pieces, GachaRules.Prices[1]));
    }

    static double Dissolve(Account account, CardDefinition card)
    {
        // The pieces are computed before the count is cleared, and the cast makes the
        // multiplication run in double rather than int.
        var pieces = (double)account.CardCount[card.Id] * CardPieceRules.PiecesPerCopyInBulk(card.Rank);
        account.CardCount[card.Id] = 0;
        account.Give(CardPieceRules.GoodsOf(card.Pack), pieces);
        return pieces;
    }
}
