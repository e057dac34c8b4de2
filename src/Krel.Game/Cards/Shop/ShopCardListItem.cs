/*
 * Fills a pack's shop row from the player data and the card catalogue. Each refresh recounts the
 * collection, sets the three crystal prices and makes sure the countdown runs. The countdown then
 * updates the reset time by itself until the row is disabled.
 */
using System.Globalization;
using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>A pack's row in the shop: how much of it is collected, its prices, and the time to the daily reset.</summary>
public sealed class ShopCardListItem() : AutoUiUpdater("gacha_cost", "card_level")
{
    public required string cardPackId;
    public required SceneObject fullCollectShadow;
    public required Label cardCollectionRatioText;
    public required Label refillTimeText;
    public required Label gacha1PriceText;
    public required Label gacha11PriceText;
    public required Label gacha110PriceText;

    Routine? countdown;

    /// <summary>The crystal price of a draw of that many cards, with commas.</summary>
    public static string PriceText(string pack, int cards) =>
        ToStringWithUnit.GetValueForIndicator(KrelClient.playerData.gacha_cost[pack][cards].Text());

    public override void ReflectionUpdate(List<object> values)
    {
        UpdateCollectionPercentages();
        // Refreshes come repeatedly, and the null check keeps them from starting a second
        // countdown beside the running one.
        countdown ??= StartRoutine(Countdown.EverySecond(ShowTimeLeft));
        gacha1PriceText.Text = PriceText(cardPackId, 1);
        gacha11PriceText.Text = PriceText(cardPackId, 11);
        gacha110PriceText.Text = PriceText(cardPackId, 110);
    }

    protected override void OnDisable()
    {
        countdown?.Stop();
        // Cleared as well as stopped; otherwise the next refresh would take the countdown for a
        // running one and the time would stand still.
        countdown = null;
    }

    void UpdateCollectionPercentages()
    {
        var (sumHave, sumMax) = (0, 0);
        foreach (var (id, card) in InGameCardManager.catalog.catalog.card_data)
        {
            // Limited cards count neither as owned nor towards the maximum, so a pack can be
            // complete without them.
            if (card.pack == cardPackId && card.rank != CardRank.Limited)
            {
                sumMax += InGameCardManager.GetCardMaxLevel(card.rank);
                sumHave += KrelClient.playerData.card_level[int.Parse(id, CultureInfo.InvariantCulture)];
            }
        }

        // The first test keeps a pack with no countable cards from passing as complete with 0 of
        // 0.
        var isComplete = sumMax > 0 && sumHave == sumMax;
        fullCollectShadow.SetActive(isComplete);
        if (isComplete)
        {
            Object.BringToFront();
        }

        // The cast avoids whole-number division, which would give 0 for any partly collected pack.
        // 2 of 3 levels becomes 666.6, is floored to 666 and shows as 66.6.
        var percent = sumMax == 0 ? 0 : MathF.Floor((float)sumHave / sumMax * 1000) / 10;
        cardCollectionRatioText.Text = $"{percent.Text()}%";
    }

    void ShowTimeLeft()
    {
        // Whole hours and the minutes left over: 5.75 hours reads 5h 45m.
        var left = Countdown.ToMidnight;
        refillTimeText.Text = $"초기화까지 {(int)left.TotalHours}h {left.Minutes}m";
    }
}
