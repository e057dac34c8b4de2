/*
 * Keeps one pack's row in step with the player data: a refresh for any of the four names given to
 * the base ends in UpdateInforms. That reads the pack's balance for both count labels and the
 * convert button, then uses CollectedPercent for the ratio, the bar and the cover.
 */
using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>One pack of the card piece tab: its pieces, and how far its legend cards are levelled.</summary>
public sealed class CardPieceListItemScript() : AutoUiUpdater("card_level", "card_trans_level", "card_piece", "card_piece_magic")
{
    public required string target_pack;
    public required Label pieceCountText;
    public required Label legendCardCollectRatioText;
    public required Image legendCardCollectBar;
    public required Label pieceCountTextOnFullCollect;

    /// <summary>Covers the draw buttons of a complete pack.</summary>
    public required SceneObject shadow;
    public required Button fullCollectConvertButton;

    public override void ReflectionUpdate(List<object> values) => UpdateInforms();

    public void UpdateInforms()
    {
        var balance = CardPieceShopTabScript.PiecesOf(target_pack);
        pieceCountText.Text = pieceCountTextOnFullCollect.Text = ToStringWithUnit.GetValueWithUnit2(balance);
        fullCollectConvertButton.Interactable = balance > 0;

        var percent = CollectedPercent();
        legendCardCollectRatioText.Text = percent.Text() + "%";
        legendCardCollectBar.FillAmount = percent / 100;
        // The cut-off percentage reaches 100 only when all counted levels are at their maximum, so
        // 1999 of 2000 gives 99.9 and leaves the draw buttons uncovered.
        shadow.SetActive(percent >= 100);
        if (percent >= 100)
        {
            Object.BringToFront();
        }
    }

    // Cut off after one decimal, so that 100 means complete.
    float CollectedPercent()
    {
        var (levels, maximum) = (0, 0);
        foreach (var (cardId, level) in KrelClient.playerData.card_level.Index())
        {
            var rank = InGameCardManager.instance.GetCardRank(cardId);
            // The pattern takes in both ranks before the && applies, so the pack test holds for
            // Legend and Myth alike.
            if (rank is CardRank.Legend or CardRank.Myth && InGameCardManager.instance.GetCardPack(cardId) == target_pack)
            {
                // Capped, so that a level beyond the maximum cannot make up for another card's
                // missing levels.
                levels += Math.Min(level, InGameCardManager.GetCardMaxLevel(rank));
                maximum += InGameCardManager.GetCardMaxLevel(rank);
            }
        }

        // Whole-number division does the cutting: 2 of 3 levels gives 2000 / 3 = 666, then 66.6. A
        // pack without such cards gives 0.
        return maximum == 0 ? 0 : levels * 1000 / maximum / 10f;
    }
}
