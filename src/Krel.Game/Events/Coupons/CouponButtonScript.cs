namespace Krel.Game.Events;

/// <summary>The stage menu's coupon button.</summary>
public sealed class CouponButtonScript : Component
{
    public void ShowCouponPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.coupon_popup, null);
}
