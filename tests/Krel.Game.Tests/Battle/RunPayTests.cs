using Krel.Game.Battle;
using Krel.Game.Ui;
using Krel.Harness;
using Krel.Rules;
using Krel.Server;

namespace Krel.Game.Tests;

public sealed class RunPayTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("krel");

    public void Dispose() => data.Delete(recursive: true);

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

    // The next run is asked for a moment after the hero falls; what the player does in that moment must not lose this one.
    [Theory]
    [InlineData("enter the ruin")]
    [InlineData("close the window")]
    public async Task A_run_whose_hero_fell_is_paid_whatever_comes_next(string next)
    {
        var options = new TestGameOptions { DataDirectory = data.FullName };
        var game = await TestGame.StartAsync(account => account.RuinTicket = 1, options);
        var run = game.Account.CurrentRun!;
        game.Open(MenuTab.Ruin).RunUntil(() => Player.instance.isDead);
        if (next == "enter the ruin")
        {
            game.Tap(game.Reach("EnterRuin")).RunUntil(() => Scenes.ActiveName == KrelGame.RuinScene);
        }
        else
        {
            await game.DisposeAsync();
            game = await TestGame.LaunchAsync(options: options with { Clock = game.Clock });
            game.EnterGame();
        }

        await using (game)
        {
            var account = game.Account;
            Assert.Equal((1, run.Score, Math.Floor(run.Rewards[Goods.Gold])), (account.JourneyCount, account.Highscore, account.Gold));
            Assert.Equal(1, account.DailyQuest[Deeds.CompleteRun]);
        }
    }
}
