/*
 * Checks the callbacks of reward videos: a request made straight after another takes its place, so
 * "replaced" is not recorded, and closing an advert early runs its second action without the
 * reward.
 */
using Krel.Game.Events;

namespace Krel.Game.Tests.Events;

public class AdmobManagerTests
{
    [Fact]
    public async Task Only_the_latest_request_is_answered_and_each_action_runs_once()
    {
        await using var game = await TestGame.StartAsync();
        var calls = new List<string>();
        AdmobManager.instance.ShowRewardVideo(() => calls.Add("replaced"));
        AdmobManager.instance.ShowRewardVideo(() => calls.Add("reward"), () => calls.Add("end"));
        game.Run(6);
        AdmobManager.instance.ShowRewardVideo(() => calls.Add("unearned"), () => calls.Add("closed"));
        game.Tap("CloseAdvert").Run(6);
        Assert.Equal(["reward", "end", "closed"], calls);
    }
}
