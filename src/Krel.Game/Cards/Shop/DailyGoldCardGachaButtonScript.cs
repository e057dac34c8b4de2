using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>The button that draws from a pack for gold, a limited number of times a day.</summary>
public sealed class DailyGoldCardGachaButtonScript() : AutoUiUpdater("gold_daily_gacha_counts", "gold")
{
    /// <summary>Tells the draw direction to offer no re-pull; it clears this again.</summary>
    public static bool gachaFromDailyGoldCard;

    public required string targetDeck;
    public required Label priceText;

    public override void ReflectionUpdate(List<object> values)
    {
        var data = KrelClient.playerData;
        data.gold_daily_gacha_counts.TryAdd(targetDeck, 0);
        var count = data.gold_daily_gacha_counts[targetDeck];
        var (isUsedUp, price) = (count >= GachaRules.DailyGoldDraws, GachaRules.GoldPrice(count));
        priceText.Text = isUsedUp ? "MAX" : ToStringWithUnit.GetValueWithUnit2(price);
        Object.Get<Button>().Interactable = !isUsedUp && data.gold >= price;
    }

    /// <summary>Both of the dialog's buttons buy, so the back key does not close it.</summary>
    public void BuyDailyGoldGacha()
    {
        gachaFromDailyGoldCard = true;
        PopupManager.instance.Popup(InGameIndex.select_popup, ["buy_daily_gold_gacha_title", "buy_daily_gold_gacha_context"],
            confirm: () => KrelClient.GetInstance.BuyDailyGoldGachaAll(targetDeck),
            decline: () => KrelClient.GetInstance.BuyDailyGoldGacha(targetDeck));
    }
}
