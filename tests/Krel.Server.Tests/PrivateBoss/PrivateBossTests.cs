/*
 * Drives the private boss challenge and its level choice through client events on a test server,
 * then compares the stored account with the rules. A win pays the reward shown beforehand, a loss
 * pays nothing, and both take a torch. The clock moves only when a test advances it, so the daily
 * refill is triggered on purpose.
 */
using Krel.Rules;

namespace Krel.Server.Tests.PrivateBoss;

public class PrivateBossTests
{
    [Fact]
    public async Task AWinPaysWhatWasShownAndOpensOnlyTheNextBoss()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.PlayerLevel, a.DmgLevel, a.MultishotLevel, a.RagePercentLevel) = (500, 4000, 4000, 4000));
        var reward = player.Account.PrivateBossData.TargetLevelData.Reward;

        await player.OkAsync("challenge_boss");
        var answer = await player.OkAsync("challenge_boss");

        var account = player.Account;
        Assert.Equal((2 * reward.Gold, 2 * reward.Exp, 2 * reward.SealedStone), (account.Gold, account.Exp, account.SealedStone));
        // The target stays at 0 after a win, so the second challenge meets the same boss and pays
        // the same reward again, while the highest level stops at 1. Two challenges take 10
        // torches to 8.
        Assert.Equal((0, 1, 8), (account.PrivateBossData.TargetLevel, account.PrivateBossData.HighestLevel, account.TorchLight));
        Assert.Null(answer["get_materials"]);
    }

    [Fact]
    public async Task ALossCostsATorchAndTorchesRefillAtMidnight()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => a.TorchLight = 1);

        await player.OkAsync("challenge_boss");
        Assert.Equal((0, 0, 0), (player.Account.SealedStone, player.Account.PrivateBossData.HighestLevel, player.Account.TorchLight));
        Assert.Equal([Goods.TorchLight], (await player.RefusedAsync("challenge_boss")).Lacking);

        // Twelve hours from the noon start reach midnight, where the torches refill to 10; the
        // next loss leaves 9.
        test.Clock.Advance(TimeSpan.FromHours(12));
        await player.OkAsync("challenge_boss");
        Assert.Equal(9, player.Account.TorchLight);
    }

    /// <summary>
    /// The last row is one above the highest level, as the second is, but lies outside the table,
    /// so the range check has to come before the lock check.
    /// </summary>
    [Theory]
    [InlineData(3, -1, "invalid_argument")]
    [InlineData(3, 4, "locked")]
    [InlineData(PrivateBossRules.Levels - 1, PrivateBossRules.Levels, "invalid_argument")]
    public async Task OnlyAReachedLevelCanBeChosen(int highest, int level, string due)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => a.PrivateBossData.HighestLevel = highest);
        await player.OkAsync("set_private_boss_level", new { level = highest });
        Assert.Equal(due, (await player.RefusedAsync("set_private_boss_level", new { level })).Due);
    }
}
