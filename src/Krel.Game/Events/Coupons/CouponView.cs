/*
 * Builds the coupon popup and its menu entry, each around a script created first so that its
 * methods can serve as button handlers. The input field is both shown in the dialog and held by
 * the script, which reads the code from it on redeeming.
 */
namespace Krel.Game.Events;

/// <summary>The coupon popup and its entry in the stage menu.</summary>
static class CouponView
{
    public static ISceneNode MenuEntry()
    {
        var button = new CouponButtonScript();
        return StageMenuView.Entry("coupon", "menu_coupon", button.ShowCouponPopup).Named("Coupon").With(button);
    }

    public static SceneObject Popup()
    {
        var popup = new CouponPopupScript { couponInputs = Kit.Input("coupon_hint").Named("CouponCode") };
        return Kit.Dialog("coupon_title", popup.HidePopup,
            Kit.Group(Kit.Rays(Theme.Gold.WithAlpha(0.5f), 280), Kit.Icon("coupon", 180)).High(220),
            Kit.Note("coupon_note"),
            popup.couponInputs,
            Kit.Buttons(Kit.PrimaryButton("coupon_redeem", popup.GetCouponReward).Named("Redeem"))).Named("CouponPopup").With(popup);
    }
}
