using Krel.Rules;

namespace Krel.Dev.Bench;

/// <summary>Spends the rubies on the three boosters, within the hot time, where they pay twice.</summary>
sealed class BoosterHabit : IHabit
{
    static readonly Product[] Boosters = [ShopRules.ExpBooster, ShopRules.SpeedBooster, ShopRules.GoldBooster];

    public int Order => 90;

    public void Act(ScriptedPlayer player)
    {
        var boosters = player.Account.Boosters;
        if (!player.IsHotTime || Math.Min(boosters.ExpBooster, boosters.GameSpeedBooster) > player.NowMs
            || player.Account.Ruby < Boosters.Sum(booster => booster.Price))
        {
            return;
        }

        foreach (var booster in Boosters)
        {
            player.Send("buy_item", new { product_id = booster.Id });
        }
    }
}
