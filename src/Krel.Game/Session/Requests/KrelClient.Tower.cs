/*
 * Sends the tower requests; the data and challenge answers go straight to the caller's callback,
 * while the reward request names its reward by index and takes none.
 */
using Krel.Game.Data;

namespace Krel.Game.Session;

// The tower.
public sealed partial class KrelClient
{
    public void GetTowerData(Action<JSONObject>? resEvent) => SendBlockingAll("get_tower_data", responseCallback: resEvent);

    public void ChallengeTower(Action<JSONObject>? resEvent) => SendBlockingAll("challenge_tower", responseCallback: resEvent);

    public void GetTowerReachedReward(int index) =>
        SendRequest("get_tower_reached_reward", NewArgs().AddField("tower_reward_index", index));
}
