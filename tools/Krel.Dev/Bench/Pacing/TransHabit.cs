/*
 * Turns spare cards into pieces, pieces into legend draws and what is left into crystals, and only
 * then spends crystals on raising cards. The order matters: converting before drawing would use up
 * the pieces that the draws need.
 */
using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>
/// Dissolves the copies of maxed cards, draws legends with the pieces, and makes a myth of every legend at its highest level.
/// </summary>
sealed class TransHabit : IHabit
{
    public int Order => 40;

    public void Act(ScriptedPlayer player)
    {
        player.Try("dissolution_card_all");
        foreach (var pack in CardTable.Packs)
        {
            var goods = CardPieceRules.GoodsOf(pack);
            foreach (var count in CardPieceRules.DrawCounts.Reverse())
            {
                // The body is empty because Try does the buying; the loop ends when the pieces run
                // short or a purchase is refused.
                while (player.Account.Amount(goods) >= count * CardPieceRules.LegendPrice
                    && player.Try("buy_card_piece_gacha", new { rank = "legend", target_pack = pack, count }))
                {
                }
            }

            player.Try("convert_card_piece_to_crystal", new { card_pack = pack });
        }

        var account = player.Account;
        foreach (var card in CardTable.Cards.Where(card => account.CardTransLevel[card.Id] == 0 && TransUpgradeRules.IsEligible(card.Rank, account.CardLevel[card.Id])))
        {
            // Read anew for each card, since an earlier upgrade may have spent the crystals.
            if (player.Account.Crystal >= TransUpgradeRules.CrystalPrice)
            {
                player.Send("upgrade_trans_card_level", new { card_index = card.Id });
            }
        }
    }
}
