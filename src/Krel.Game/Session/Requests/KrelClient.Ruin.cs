/*
 * Sends the choice of ruin level and the purchases for the ruin, each as one request with a single
 * argument, and takes no action on the answers.
 */
using Krel.Game.Data;

namespace Krel.Game.Session;

// The ruin and its shop.
public sealed partial class KrelClient
{
    /// <summary>
    /// The level travels as "stage", the same field name that SetGameMode uses.
    /// </summary>
    public void SetTargetRuinLevel(int targetRuinLevel) =>
        SendRequest("set_target_ruin_level", NewArgs().AddField("stage", targetRuinLevel), OnResponseSetTargetRuinLevel);

    public void BuyRuinTicket(int buyCount) => SendRequest("buy_ruin_ticket", NewArgs().AddField("buy_count", buyCount));

    public void BuyDailyRuinpointExchange(string target) =>
        SendRequest("buy_daily_ruin_point_crystal_exchange", NewArgs().AddField("target", target));

    static void OnResponseSetTargetRuinLevel(JSONObject result) { }
}
