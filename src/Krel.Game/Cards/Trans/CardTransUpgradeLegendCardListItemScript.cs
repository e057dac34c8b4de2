/*
 * Shows one promotable card as a row and passes its id to the open tab on a tap. SetId fills the
 * row, and SelectCard sets the choice, redraws the tab and closes the popup, or does nothing while
 * no tab is shown.
 */
namespace Krel.Game.Cards;

/// <summary>One card that can be promoted; a tap chooses it for the tab.</summary>
public sealed class CardTransUpgradeLegendCardListItemScript : ListItemParentScript
{
    public required Image effectImage;
    public required Label titleText;
    public CardTransUpgradeLegendCardListManager parentList = null!;

    int CardId => parentList.targetCardIndex[myId];

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        // CardId reads through parentList, so this has to be set before the emblem and title are
        // looked up.
        parentList = (CardTransUpgradeLegendCardListManager)_listManager;
        effectImage.Sprite = CardLooks.Emblem(CardId);
        titleText.Text = CardLooks.Title(CardId);
    }

    public void SelectCard()
    {
        if (CardTransUpgradeTabScript.instance is { } tab)
        {
            tab.targetCardIndex = CardId;
            tab.UpdateTab();
            PopupManager.instance.HidePopup(InGameIndex.card_trans_upgrade_selection_popup);
        }
    }
}
