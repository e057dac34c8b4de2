using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>Shows how often an exchange may still be made today, and covers it when it is used up.</summary>
public sealed class DailyRuinpointExchangeSoldoutScript()
    : AutoUiUpdater(nameof(PlayerData.ruin_point_exchange_big), nameof(PlayerData.ruin_point_exchange_small))
{
    public required SceneObject soldoutPanel;
    public required Label targetText;

    /// <summary>"big"; anything else is the small exchange.</summary>
    public required string target;

    public static (int Left, int Limit) Allowance(string target)
    {
        var (exchange, made) = target == RuinRules.BigExchange.Target
            ? (RuinRules.BigExchange, KrelClient.playerData.ruin_point_exchange_big)
            : (RuinRules.SmallExchange, KrelClient.playerData.ruin_point_exchange_small);
        return (exchange.DailyLimit - made, exchange.DailyLimit);
    }

    public override void ReflectionUpdate(List<object> values)
    {
        var (left, limit) = Allowance(target);
        soldoutPanel.SetActive(left <= 0);
        targetText.Text = $"일일 {left}/{limit}회 교환 가능";
    }
}
