/*
 * Works out the price of ten and of a hundred attempts from the price of one, and enables each
 * button only if the player's crystals cover it. A press sends the request with its count and
 * closes the popup.
 */
using System.Globalization;

namespace Krel.Game.Growth;

/// <summary>Offers ten or a hundred attempts at the weapon. Its argument is the price of one.</summary>
public sealed class WeaponUpgradeCountPopupScript : PopupObjectParent
{
    public required Label count10CostText;
    public required Label count100CostText;
    public required Button count10Button;
    public required Button count100Button;

    public override void PopupStart()
    {
        base.PopupStart();
        // A price of 30 leads to offers of 300 and 3000.
        var price = int.Parse(myArgs[0], CultureInfo.InvariantCulture);
        Offer(count10Button, count10CostText, 10 * price);
        Offer(count100Button, count100CostText, 100 * price);
    }

    public void UpgradeWeapon(int count)
    {
        KrelClient.GetInstance.UpgradeWeapon("crystal", count);
        HidePopup();
    }

    public void HidePopup() => CloseSelf();

    static void Offer(Button button, Label costText, int cost)
    {
        costText.Text = ToStringWithUnit.GetValueForIndicator(cost.Text());
        // Having exactly the cost is enough.
        button.Interactable = KrelClient.playerData.crystal >= cost;
    }
}
