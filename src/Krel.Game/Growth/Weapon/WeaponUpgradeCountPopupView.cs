/*
 * Creates the script together with its two price buttons, lays the dialog out around them and
 * attaches the script to it. The cost labels come from the buttons and are filled by PopupStart,
 * while each click handler passes its own count to UpgradeWeapon.
 */
namespace Krel.Game.Growth;

/// <summary>Builds the popup for many attempts at the weapon.</summary>
static class WeaponUpgradeCountPopupView
{
    public static SceneObject Build()
    {
        // The initialiser runs from top to bottom, so each button must precede the cost label that
        // its PriceButton call hands out.
        var popup = new WeaponUpgradeCountPopupScript
        {
            count10Button = Kit.PriceButton("crystal", out var costOf10, caption: Kit.Term("weapon_try_10", Theme.SmallSize)),
            count100Button = Kit.PriceButton("crystal", out var costOf100, caption: Kit.Term("weapon_try_100", Theme.SmallSize)),
            count10CostText = costOf10,
            count100CostText = costOf100,
        };
        return Kit.Dialog("weapon_try_many", popup.HidePopup,
            Kit.Group(
                Kit.Glow(Theme.Gold.WithAlpha(0.5f), 320),
                Kit.Picture("Forge/anvil", 220, 143).At(-20, -44),
                Kit.Picture("Forge/hammer", 100, 140).Rotated(55).At(70, 66)).High(240),
            Kit.Term("weapon_try_many_content").Wrapped(),
            Kit.Note("weapon_try_many_note"),
            Kit.Buttons(
                popup.count10Button.Named("Try10").OnClick(() => popup.UpgradeWeapon(10)),
                popup.count100Button.Named("Try100").OnClick(() => popup.UpgradeWeapon(100))).High(128)).With(popup);
    }
}
