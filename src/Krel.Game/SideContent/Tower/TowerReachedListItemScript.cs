/*
 * Fills one row from the static tables of TowerReachedListManagerScript, so FillTable must have
 * run before SetId indexes them. SetId starts from the locked look, then turns the row claimable
 * or claimed by comparing the player's highest tower level with the row's floor and looking up its
 * claim key in preserve_purchases. The row's index ties everything together: it picks the table
 * entry, makes the claim key and goes to the client when the button is clicked.
 */
using Krel.Rules;
using static Krel.Game.SideContent.TowerReachedListManagerScript;

namespace Krel.Game.SideContent;

/// <summary>One reward for a floor reached, with its claim button.</summary>
public sealed class TowerReachedListItemScript : ListItemParentScript
{
    public TowerReachedListManagerScript parentList = null!;
    public required Image titlePanel;
    public required Label titleText;
    public required Label earningCrystalText;
    public required Label earningRuinTicketText;
    public required Button targetButton;
    public Color enableColor = Color.White;
    public Color disableColor = new(0.85f, 0.85f, 0.85f);
    public required Image buttonImage;
    public required Label buttonText;
    public required SceneObject cannotEarnShadow;

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        parentList = (TowerReachedListManagerScript)_listManager;
        titleText.Text = WithCommas(highestLevelCut[myId]) + " 층 격파 보상";
        earningCrystalText.Text = WithCommas(crystalReward[myId]);
        earningRuinTicketText.Text = WithCommas(ruinTicketReward[myId]);

        // The locked look is set in full first, so nothing from an earlier SetId stays behind.
        targetButton.Interactable = false;
        buttonImage.Color = disableColor;
        cannotEarnShadow.SetActive(false);
        buttonText.Text = "수령 불가";
        if (KrelClient.playerData.highest_tower_level >= highestLevelCut[myId])
        {
            // A claimed row keeps the disabled, grey button from above and changes only its text
            // and cover.
            if (KrelClient.playerData.preserve_purchases.Contains(TowerRules.ClaimKey(myId)))
            {
                buttonText.Text = "수령 완료";
                cannotEarnShadow.SetActive(true);
            }
            else
            {
                targetButton.Interactable = true;
                buttonImage.Color = enableColor;
                buttonText.Text = "보상 획득";
            }
        }
    }

    public void OnGetRewardButtonClicked() => KrelClient.GetInstance.GetTowerReachedReward(myId);

    static string WithCommas(int amount) => ToStringWithUnit.GetValueForIndicator(amount.Text());
}
