using Krel.Game.Events;
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>The shop tab's buttons: crystal draws, the rates, products and the video for crystals.</summary>
public sealed class ShopTabScript : Component
{
    /// <summary>Tells the draw direction to offer crystal re-pulls; it clears this again.</summary>
    public static bool gachaFromShop;

    /// <summary>The pack of the last confirmed crystal draw.</summary>
    public static string gachaTargetDeck = "";

    static KrelClient Client => KrelClient.GetInstance;

    public void Gacha(string targetDeck) => ConfirmDraw(["buy_gacha_title", "buy_gacha_context"], targetDeck, Client.Gacha);

    public void Gacha11(string targetDeck) => ConfirmDraw(["buy_gacha11_title", "buy_gacha11_context"], targetDeck, Client.Gacha11);

    public void Gacha110(string targetDeck) => ConfirmDraw(["buy_gacha110_title", "buy_gacha110_context"], targetDeck, Client.Gacha110);

    public void ShowGachaInfo(string targetDeck) => PopupManager.instance.PopupWithAutoCancel(InGameIndex.popup_gacha_info, [targetDeck]);

    public void BuyItem(string item_id) => Client.CheckCanBuy(item_id, () => OnCanBuy(item_id));

    public void OnCanBuy(string item_id) => PopupManager.instance.PopupWithAutoCancel(
        InGameIndex.select_popup, ["do_you_want_to_buy_title", "do_you_want_to_buy_content"], confirm: () => Client.BuyItem(item_id));

    public void GetCrystalByWatchRewardAds()
    {
        if (KrelClient.playerData.watch_ads < ShopRules.DailyVideos)
        {
            AdmobManager.instance.ShowRewardVideo(Client.WatchAds);
        }
        else
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.button_free_alert, ["watch_ads_count_full"]);
        }
    }

    static void ConfirmDraw(List<string> terms, string pack, Action<string> draw) =>
        PopupManager.instance.PopupWithAutoCancel(InGameIndex.select_popup, terms, confirm: () =>
        {
            // A refused gold draw leaves its mark behind, which would hide this draw's re-pulls.
            DailyGoldCardGachaButtonScript.gachaFromDailyGoldCard = false;
            (gachaFromShop, gachaTargetDeck) = (true, pack);
            draw(pack);
        });
}
