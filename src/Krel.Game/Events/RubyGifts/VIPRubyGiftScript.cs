/*
 * Fills one row of the ruby gift list from the tier tables and the player's claim state, and sends
 * the claim when its button is pressed.
 */
using static Krel.Game.Events.VIPRubyGiftListManagerScript;

namespace Krel.Game.Events;

/// <summary>One tier of the gifts for rubies spent.</summary>
public sealed class VIPRubyGiftScript : ListItemParentScript
{
    public required Label titleText;
    public required Label earningCrystalText;
    public required Label earningRuinTicketText;
    public required Button targetButton;
    public required Image buttonImage;
    public required Label buttonText;
    public required SceneObject cannotEarnShadow;
    public Color enableColor = Color.White;
    public Color disableColor = new(0.85f, 0.85f, 0.85f);

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        // Must come first, as the lines below index the tier tables with myId.
        base.SetId(_myId, _listManager);
        titleText.Text = WithCommas(rubyCuts[myId]) + " 루비 소모 보상";
        earningCrystalText.Text = WithCommas(crystalEarnings[myId]);
        earningRuinTicketText.Text = WithCommas(ruinTicketEarnings[myId]);

        // A tier is in one of three states. With a cut of 1000, 999 rubies spent leave the button
        // grey and locked; 1000 enable it; once the claim key is stored, it locks again and the
        // cover appears.
        var claimed = IsClaimed(myId);
        var claimable = IsReached(myId) && !claimed;
        targetButton.Interactable = claimable;
        buttonImage.Color = claimable ? enableColor : disableColor;
        buttonText.Text = claimed ? "수령 완료" : claimable ? "보상 획득" : "수령 불가";
        cannotEarnShadow.SetActive(claimed);
    }

    /// <summary>
    /// Only sends the tier's index; the row's look is left as it is until SetId runs again.
    /// </summary>
    public void OnGetRewardButtonClicked() => KrelClient.GetInstance.GetWitchVIPPackage(myId);

    static string WithCommas(int amount) => ToStringWithUnit.GetValueForIndicator(amount.Text());
}
