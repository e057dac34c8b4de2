using Krel.Game.Battle;
using Krel.Game.Session;
using Krel.Game.Ui;
using Krel.Harness;

namespace Krel.Game.Tests.Ui;

public class HudTests
{
    [Fact]
    public async Task LargeAmountsKeepTheirDigits()
    {
        await using var game = await TestGame.StartAsync(a => (a.Crystal, a.Ruby) = (1_234_567, 2e15));
        Assert.Equal(("1,234,567", "2,000,000,000,000,000"), (game.Text("Hud_crystal"), game.Text("Hud_ruby")));
    }

    // The clock's zone is not Korea's, so a comparison of wall-clock times would keep an ended booster running for hours.
    [Theory]
    [InlineData(60, 3)]
    [InlineData(-60, 1)]
    public async Task TheRunsScoreCountsTowardExperienceAndTheBestScore(int boosterSecondsLeft, int factor)
    {
        await using var game = await TestGame.StartAsync(a => (a.PlayerLevel, a.Exp, a.Highscore) = (12, 100, 5));
        KrelClient.playerData.boosters.exp_booster = Time.UnixMilliseconds + boosterSecondsLeft * 1000;
        Assert.Equal("5", game.Text("BestScore"));

        game.Tap("ExpBar").RunUntil(() => Player.currentScore >= 20).Step(2);
        // The level display counts the cards' experience buff of the run; the bar counts the score alone.
        var withinLevel = 100 + factor * Player.currentScore;
        Assert.Equal(Player.currentScore, double.Parse(game.Text("BestScore")), tolerance: 1);
        Assert.Equal(100 + factor * Player.currentScore * Player.instance.expBuff,
            game.Find("Hud").FindAll<LevelUpDirectionScript>().Single().displayExp, tolerance: 1e-9);
        Assert.Equal(withinLevel / 823, game.Find("Hud").FindAll<ExpBarScript>().Single().Object.LocalScale.X, tolerance: 0.005);
    }

    [Fact]
    public async Task TheServerConfirmsThePredictedLevels()
    {
        await using var game = await TestGame.StartAsync();
        var display = game.Find("Hud").FindAll<LevelUpDirectionScript>().Single();
        var analytics = new RecordedAnalytics();
        display.analytics = analytics;

        game.RunUntil(() => game.IsShown("LevelUpBanner")).RunUntil(() => Player.instance.isDead).Step(3);
        var predicted = (display.displayLevel, display.displayExp);
        game.RunUntil(() => KrelClient.playerData.player_level > 1);
        Assert.Equal(predicted, (game.Account.PlayerLevel, game.Account.Exp));
        Assert.Empty(analytics.Levels);

        game.Edit(a => a.PlayerLevel = 30);
        game.Tap("upgrade_dmg/Buy");
        Assert.Equal([30], analytics.Levels);
        Assert.False(game.Run(2).IsShown("LevelUpBanner"));
    }

    sealed class RecordedAnalytics : IAnalytics
    {
        public List<long> Levels { get; } = [];

        public void LogLevelUp(string character, long level) => Levels.Add(level);
    }
}
