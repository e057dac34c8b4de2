/*
 * Checks what the HUD shows against the account, the running game and captured pixels. Each test
 * starts its own game through TestGame.StartAsync, some with account values set first, drives it
 * with taps and simulated time, then reads texts, scales and scripts from the scene. The menu test
 * compares two screenshots by way of OnScreen and Light, and the level test swaps in
 * RecordedAnalytics to see which levels are reported.
 */
using Krel.Game.Battle;
using Krel.Game.Session;
using Krel.Game.Ui;
using Krel.Harness;
using SkiaSharp;

namespace Krel.Game.Tests.Ui;

public class HudTests
{
    /// <summary>The stage menu stays unfolded under a popup that one of its entries opens, dimmed by the shade like the rest.</summary>
    [Theory]
    [InlineData("Attendance")]
    [InlineData("Coupon")]
    [InlineData("MailBtn")]
    [InlineData("EventBtn")]
    public async Task APopupFromTheStageMenuAndItsShadeLieOverTheMenu(string entry)
    {
        await using var game = await TestGame.StartAsync();
        var menu = game.Find("MenuBtn").Get<TopUIFoldUnfoldButtonScript>().targetMenu;
        game.Tap("MenuBtn").Settle();
        // Taken before the popup opens, as the brightness that the shaded capture is measured
        // against.
        using var folded = game.Capture();
        game.Tap(entry).Settle();
        var popups = PopupManager.instance;
        Assert.Equal(1, popups.PopupActiveCount());
        Assert.Equal(1, menu.LocalScale.X);
        using var covered = game.Capture();

        // Inside the menu's rounded corners, and outside the popup's panel.
        var (inner, panel) = (OnScreen(menu, inset: 40), OnScreen(popups.popupObjects[popups.targetIndex]!, inset: -12));
        // Brightness is summed over the same points in both captures, four units apart. Blending
        // with black at opacity A leaves 1 - A of the light, so the ratio of the sums tests the
        // shade whatever colours the menu has.
        var (before, after) = (0.0, 0.0);
        for (var y = inner.Min.Y; y < inner.Max.Y; y += 4)
        {
            for (var x = inner.Min.X; x < inner.Max.X; x += 4)
            {
                if (!panel.Contains(new Vector2(x, y)))
                {
                    (before, after) = (before + Light(folded, x, y), after + Light(covered, x, y));
                }
            }
        }

        // Also keeps the division below from being 0 / 0 when no sampled point lies outside the
        // panel.
        Assert.True(before > 0, "The popup hides the whole menu.");
        Assert.Equal(1 - Theme.Shade.A, after / before, 0.04);
    }

    /// <summary>
    /// Orders the two mapped corners, so a mirrored part still gives a positive size. A positive
    /// inset shrinks the rectangle on all sides and a negative one grows it: a width of 100 becomes
    /// 20 with inset 40, and 124 with -12.
    /// </summary>
    static Rect OnScreen(SceneObject part, float inset)
    {
        var (min, max) = (part.ToWorld(part.Rect.Min), part.ToWorld(part.Rect.Max));
        return new Rect(Vector2.Min(min, max) + new Vector2(inset), Vector2.Abs(max - min) - new Vector2(2 * inset));
    }

    // At a point of the screen, which counts up from its bottom.
    static float Light(SKBitmap shot, float x, float y)
    {
        var scale = shot.Width / Screen.Width;
        // Image rows count down from the top: with a screen height of 1000 and a scale of 0.5, y =
        // 900 reads row 50.
        var pixel = shot.GetPixel((int)(x * scale), (int)((Screen.Height - y) * scale));
        return pixel.Red + pixel.Green + pixel.Blue;
    }

    [Fact]
    public async Task LargeAmountsKeepTheirDigits()
    {
        // 2e15 is below 2^53, so a double holds it exactly and the digits depend on the formatting
        // alone.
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

        // A score of 20 passes the stored best of 5, so the best score has to follow the run.
        game.Tap("ExpBar").RunUntil(() => Player.currentScore >= 20).Step(2);
        // The level display counts the cards' experience buff of the run; the bar counts the score alone.
        var withinLevel = 100 + factor * Player.currentScore;
        Assert.Equal(Player.currentScore, double.Parse(game.Text("BestScore")), tolerance: 1);
        Assert.Equal(100 + factor * Player.currentScore * Player.instance.expBuff,
            game.Find("Hud").FindAll<LevelUpDirectionScript>().Single().displayExp, tolerance: 1e-9);
        // At a score of 20 the bar stands at 160 / 823, about 0.19, with the booster running, and
        // at 120 / 823, about 0.15, once it has ended.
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
        // Taken before the wait for the client's level to rise, to compare the display's own
        // reckoning with the account afterwards.
        var predicted = (display.displayLevel, display.displayExp);
        game.RunUntil(() => KrelClient.playerData.player_level > 1);
        Assert.Equal(predicted, (game.Account.PlayerLevel, game.Account.Exp));
        Assert.Empty(analytics.Levels);

        game.Edit(a => a.PlayerLevel = 30);
        game.Tap("upgrade_dmg/Buy");
        // The jump to 30 logs one entry, not one for each level passed, and brings up no banner.
        Assert.Equal([30], analytics.Levels);
        Assert.False(game.Run(2).IsShown("LevelUpBanner"));
    }

    sealed class RecordedAnalytics : IAnalytics
    {
        public List<long> Levels { get; } = [];

        public void LogLevelUp(string character, long level) => Levels.Add(level);
    }
}
