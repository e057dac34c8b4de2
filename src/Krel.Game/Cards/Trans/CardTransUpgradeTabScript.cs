/*
 * Holds the player's choice of a card to promote and shows it beside its myth form. SelectCard
 * opens the popup, whose rows write targetCardIndex through the static instance and call
 * UpdateTab. TransCard asks for confirmation before it sends the request, and the data update that
 * follows a promotion comes back through ReflectionUpdate.
 */
namespace Krel.Game.Cards;

/// <summary>The tab on which a legend card at its maximum level is chosen and promoted to myth.</summary>
public sealed class CardTransUpgradeTabScript() : AutoUiUpdater("card_trans_level")
{
    /// <summary>Set only while the tab is shown.</summary>
    public static CardTransUpgradeTabScript? instance;

    /// <summary>The chosen card, or -1.</summary>
    public int targetCardIndex = -1;
    public required SceneObject selectedCardObject;
    public required Image selectedCardEffectImage;
    public required Image transCardEffectImage;
    public required Label selectedCardTitleText;
    public required Label transCardTitleText;
    public required SceneObject emptyPreview;
    public required Button transButton;

    public void SelectCard() => PopupManager.instance.Popup(InGameIndex.card_trans_upgrade_selection_popup, null);

    public void TransCard()
    {
        if (targetCardIndex != -1)
        {
            PopupManager.instance.Popup(InGameIndex.select_popup, ["trans_card_selection_title", "trans_card_selection_context"],
                confirm: () => KrelClient.GetInstance.UpgradeTransCardLevel(targetCardIndex));
        }
    }

    public void UpdateTab()
    {
        // A card with a trans level above 0 is already promoted, so the choice is dropped: once
        // card_trans_level[7] becomes 1, a chosen 7 turns into -1. The test for -1 comes first
        // because it is no valid index.
        if (targetCardIndex != -1 && KrelClient.playerData.card_trans_level[targetCardIndex] > 0)
        {
            targetCardIndex = -1;
        }

        var chosen = targetCardIndex != -1;
        selectedCardObject.SetActive(chosen);
        transCardEffectImage.Object.SetActive(chosen);
        transCardTitleText.Object.SetActive(chosen);
        emptyPreview.SetActive(!chosen);
        transButton.Interactable = chosen;
        if (chosen)
        {
            selectedCardEffectImage.Sprite = transCardEffectImage.Sprite = CardLooks.Emblem(targetCardIndex);
            selectedCardTitleText.Text = transCardTitleText.Text = CardLooks.Title(targetCardIndex);
        }
    }

    public override void ReflectionUpdate(List<object> values) => UpdateTab();

    protected override void OnEnable()
    {
        // Each showing starts without a choice, and the reset must precede UpdateTab, which draws
        // from it.
        targetCardIndex = -1;
        instance = this;
        UpdateTab();
    }

    protected override void OnDisable() => instance = null;
}
