/*
 * Sends purchase requests, and holds back a purchase step in canBuyAction until the server agrees
 * to it.
 */
using Krel.Game.Data;

namespace Krel.Game.Session;

// Products and rewarded adverts.
public sealed partial class KrelClient
{
    /// <summary>The purchase step that is waiting for the server's consent.</summary>
    public Action? canBuyAction;

    public void CheckCanBuy(string product_id, Action? canBuyAction)
    {
        // There is one slot, so a second check replaces the step of the first.
        this.canBuyAction = canBuyAction;
        SendRequest("check_can_buy", NewArgs().AddField("product_id", product_id), OnResponseCheckCanBuy);
    }

    public void BuyItem(string productId) =>
        SendRequest("buy_item", NewArgs().AddField("product_id", productId), OnResponseBuyItem);

    public void WatchAds() => SendRequest("watch_ads");

    void OnResponseCheckCanBuy(JSONObject result)
    {
        if (result.IsTrue("status") && canBuyAction is { } action)
        {
            // Emptied before the call, so that a step which starts another check does not have its
            // new action wiped, and a repeated answer runs nothing.
            canBuyAction = null;
            action();
        }
    }

    static void OnResponseBuyItem(JSONObject result) { }
}
