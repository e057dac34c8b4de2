/*
 * Keeps the selection popup's list in step with the player's card levels. On each update it tests
 * every card id against the promotion rules and rebuilds the rows, or shows a notice if none
 * qualify.
 */
using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>Lists the legend cards that can be promoted.</summary>
public sealed class CardTransUpgradePopupScript() : PopupObjectAutoUiUpdater("card_level", "card_trans_level")
{
    public required CardTransUpgradeLegendCardListManager targetList;
    public required SceneObject emptyNotice;

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.card_trans_upgrade_selection_popup);

    public override void ReflectionUpdate(List<object> values)
    {
        var (cards, levels) = (targetList.targetCardIndex, KrelClient.playerData.card_level);
        // The ids must be in place before Init or ReInit, because rows find their card by
        // position: with cards 4 and 9 eligible, row 1 shows card 9.
        cards.Clear();
        cards.AddRange(Enumerable.Range(0, levels.Count)
            .Where(cardId => TransUpgradeRules.IsEligible(InGameCardManager.instance.GetCardRank(cardId), levels[cardId])));
        emptyNotice.SetActive(cards.Count == 0);
        if (isStartOnce)
        {
            targetList.Init(cards.Count);
        }
        else
        {
            targetList.ReInit(cards.Count);
        }
    }
}
