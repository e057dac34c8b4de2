using Krel.Harness;
using Krel.Rules;

namespace Krel.Game.Tests;

public sealed class RunPayTests
{
    // Skills, the dash and the speed booster all shorten a run, and the server must not take that for cheating.
    [Theory]
    [InlineData(1)]
    [InlineData(520)]
    public async Task TheFastestHonestRunIsPaid(int level)
    {
        await using var game = await TestGame.StartAsync(account =>
        {
            Accounts.Returning(account);
            account.PlayerLevel = level;
            account.EquipCards(level: 300, 18);
            account.Boosters.GameSpeedBooster = Headless.NewClock().Start.AddHours(1).ToUnixTimeMilliseconds();
        });

        var run = game.Account.CurrentRun!;
        game.Run(run.Seconds / RunBoosts.Speed + 1);
        Assert.Equal((1, run.Score), (game.Account.JourneyCount, game.Account.Highscore));
    }
}
