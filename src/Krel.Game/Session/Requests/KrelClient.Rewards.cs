/*
 * Sends the requests for claiming rewards and for moving through the tutorial. GetCouponReward is
 * the one that hands the answer to its caller. The handlers for a single quest and for the next
 * tutorial step are empty, so this code reacts to neither success nor refusal there.
 */
using Krel.Game.Data;

namespace Krel.Game.Session;

// Quests, gifts, coupons and the tutorial.
public sealed partial class KrelClient
{
    public void AchieveQuest(string questId) =>
        SendRequest("achieve_quest", NewArgs().AddField("quest_id", questId), OnResponseAchieveQuest);

    public void AchieveQuestAll() => SendBlockingAll("achieve_quest_all");

    public void AchieveDailyQuest(string quest_id) => SendRequest("achieve_daily_quest", NewArgs().AddField("quest_id", quest_id));

    /// <summary>
    /// The index travels under the longer name "witch_ruby_package_index", which has to stay as it
    /// is for the server to find it.
    /// </summary>
    public void GetWitchVIPPackage(int index) =>
        SendRequest("get_witch_vip_package", NewArgs().AddField("witch_ruby_package_index", index));

    public void GetCouponReward(string couponId, Action<JSONObject>? resEvent) =>
        SendBlockingAll("get_coupon_reward", NewArgs().AddField("coupon_id", couponId), resEvent);

    public void CheckOverReturn() => SendRequest("check_over_return");

    public void DoNextTutorial() => SendRequest("do_next_tutorial", responseCallback: OnResponseDoNextTutorial);

    public void SkipTutorial() => SendRequest("skip_tutorial");

    static void OnResponseAchieveQuest(JSONObject result) { }

    static void OnResponseDoNextTutorial(JSONObject result) { }
}
