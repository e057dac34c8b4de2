/*
 * Sends the typed code and closes the popup at once, so a refusal is reported later in a separate
 * alert.
 */
namespace Krel.Game.Events;

/// <summary>Sends a typed coupon code, and says why if it is refused.</summary>
public sealed class CouponPopupScript : PopupObjectParent
{
    public required InputField couponInputs;

    public void GetCouponReward()
    {
        KrelClient.GetInstance.GetCouponReward(couponInputs.Text, OnResponseCouponReward);
        HidePopup();
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.coupon_popup);

    public void OnResponseCouponReward(JSONObject result)
    {
        if (result.Is("status", "false"))
        {
            // A due of "used" looks for the term coupon_error_used; a reason without a term falls
            // back to coupon_error.
            var term = result.HasField("due") ? $"coupon_error_{result.Text("due")}" : "";
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.button_free_alert, [Terms.Has(term) ? term : "coupon_error"]);
        }
    }
}
