/*
 * Holds the actions behind the card piece tab and the sums shown in its dialogs. Draws go straight
 * to KrelClient, while dissolving and converting first ask through a popup and send their request
 * on confirmation. The static cardPieceGacha carries the drawn pack over to CardPieceAutoUiScript,
 * which shows that pack's balance.
 */
using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>The card piece tab: draws legend cards for pieces, dissolves spare copies and turns pieces into crystals.</summary>
public sealed class CardPieceShopTabScript : AutoUiUpdater
{
    /// <summary>The pack of the piece draw in progress; empty when there is none.</summary>
    public static string cardPieceGacha = "";

    static PlayerData Data => KrelClient.playerData;

    /// <summary>
    /// GoodsOf turns the pack into the name of its balance, which is then looked up by that name in
    /// the player data.
    /// </summary>
    public static double PiecesOf(string pack) => JsonToObject.GetValueDouble(Data, CardPieceRules.GoodsOf(pack));

    public void LegendGacha1(string cardPack) => Gacha(cardPack, 1);

    public void LegendGacha10(string cardPack) => Gacha(cardPack, 10);

    public void Gacha(string cardPack, int count)
    {
        // Set before the request, so that a refresh it causes already reads this pack's balance.
        cardPieceGacha = cardPack;
        KrelClient.GetInstance.CardPieceGacha("legend", cardPack, count);
    }

    public void AllDissolution() => PopupManager.instance.PopupWithAutoCancel(
        InGameIndex.select_popup,
        ["do_you_wanna_dissolution_card_all_title", "do_you_wanna_dissolution_card_all_context", GetExpectedDissolutionCardPieceCount()],
        confirm: KrelClient.GetInstance.DissolutionCardAll);

    /// <summary>A line per pack with the pieces that dissolving everything would bring.</summary>
    public string GetExpectedDissolutionCardPieceCount() => string.Concat(
        Enumerable.Range(0, Data.card_count.Count).GroupBy(InGameCardManager.instance.GetCardPack).Select(pack =>
            $"{Terms.Get("card_pack_" + pack.Key)} : {ToStringWithUnit.GetValueForIndicator(pack.Sum(ExpectedPieces).WholeDigits())}개\n"));

    public int GetCardPieceCountByRank(int rank) => CardPieceRules.PiecesPerCopyInBulk(rank);

    public void ConvertCardPieceToCrystal(string card_pack)
    {
        if (!Data.gacha_cost.TryGetValue(card_pack, out var prices))
        {
            Log.Info("not exists pack!");
            return;
        }

        // The prices are keyed by number of cards, so the conversion rests on the pack's crystal
        // price for a single draw.
        var crystals = ToStringWithUnit.GetValueForIndicator(CardPieceRules.Crystals(PiecesOf(card_pack), prices[1]).WholeDigits());
        PopupManager.instance.PopupWithAutoCancel(
            InGameIndex.select_popup, ["convert_card_piece_to_crystal_title", "convert_card_piece_to_crystal_context", crystals],
            confirm: () => KrelClient.GetInstance.ConvertCardPieceToCrystal(card_pack));
    }

    /// <summary>
    /// Spare copies count only for a card at its maximum level; 3 copies at 5 pieces each give 15,
    /// and the same copies of a lower card give 0. The cast makes the product a double before it is
    /// multiplied.
    /// </summary>
    double ExpectedPieces(int cardId)
    {
        var rank = InGameCardManager.instance.GetCardRank(cardId);
        var maxed = Data.card_level[cardId] >= InGameCardManager.GetCardMaxLevel(rank);
        return maxed ? (double)GetCardPieceCountByRank(rank) * Data.card_count[cardId] : 0;
    }
}
