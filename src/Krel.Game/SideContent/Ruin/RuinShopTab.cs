/*
 * Passes purchases in the ruin shop on to KrelClient, once the player has confirmed them in a
 * popup.
 */
namespace Krel.Game.SideContent;

/// <summary>The buttons of the ruin shop.</summary>
public sealed class RuinShopTab : Component
{
    public void BuyItem(string product_id) => Confirm(() => KrelClient.GetInstance.BuyItem(product_id));

    public void BuyDailyRuinpointExchange(string target)
    {
        // The target is checked first, so Allowance sees only these two names. With nothing left,
        // the click does nothing.
        if (target is "big" or "small" && DailyRuinpointExchangeSoldoutScript.Allowance(target).Left > 0)
        {
            Confirm(() => KrelClient.GetInstance.BuyDailyRuinpointExchange(target));
        }
    }

    public void BackToRuinTab() => UITabManagerForMainMenu.instance.OpenTab((int)MenuTab.Ruin);

    static void Confirm(Action buy) => PopupManager.instance.PopupWithAutoCancel(
        InGameIndex.select_popup, ["do_you_want_to_buy_title", "do_you_want_to_buy_content"], confirm: buy);
}
