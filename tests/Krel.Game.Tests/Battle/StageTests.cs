/*
 * Checks the run itself: score and record, enemies, scenery, reward panel and pooled damage
 * numbers. Tests either let the game start its own runs or call StartRun to put one of a chosen
 * damage in place of the current run. Values of a finished run are read before the next begins,
 * because the hero, the static score and the account's current run are shared from run to run.
 */
using Krel.Game.Battle;
using Krel.Game.Foundation;
using Krel.Game.Session;
using Krel.Rules;
using Krel.Server;

namespace Krel.Game.Tests;

public sealed class StageTests
{
    /// <summary>
    /// Looked up at each use, so it follows the current instance.
    /// </summary>
    static Player Hero => Player.instance;

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(300, 1, 0)]
    [InlineData(100_000_000, 150, 2)]
    public async Task A_run_scores_what_the_server_pays_and_its_repeat_is_no_record(int damageLevel, int playerLevel, int set)
    {
        await using var game = await TestGame.StartAsync(account => (account.DmgLevel, account.PlayerLevel) = (damageLevel, playerLevel));
        Assert.Equal(set, BackgroundManager.instance.destIndex);
        Assert.Equal(set >= 2, game.IsShown("DashEffect"));

        // Noted while the run is still going, since CurrentRun belongs to the next one by the time
        // the rewards are shown.
        var paid = Math.Floor(game.Account.CurrentRun!.Rewards[Goods.Gold]);
        game.RunUntil(() => Hero.isDead).Step(2);
        var (damage, score, label) = (Hero.destDmg, Player.currentScore, game.Text("Score"));
        Assert.True(game.IsShown("NewRecord"));

        game.RunUntil(() => Hero.isStart).Run(1);
        Assert.Equal(game.Account.Highscore, Math.Round(score));
        Assert.Equal(ToStringWithUnit.GetValueWithUnit2(game.Account.Highscore), label);
        Assert.Contains(ToStringWithUnit.GetValueWithUnit2(paid), game.Text("RunRewards"));

        // The same damage leads to the same score, which equals the record without beating it, so
        // the hero falls at the marker.
        StartRun(game, damage);
        game.RunUntil(() => Hero.isDead);
        Assert.False(game.IsShown("NewRecord"));
        Assert.InRange(game.Find("HighscoreMarker").Position.X - Hero.Object.Position.X, 0, 1);
    }

    [Fact]
    public async Task A_huge_run_keeps_its_enemies_strong_and_the_view_covered_with_scenery()
    {
        await using var game = await TestGame.StartAsync();
        foreach (var damage in new[] { 1e12, 1e200 })
        {
            StartRun(game, damage);
            // Even at 1e200 the first enemy's health has to stay within a thousandth of the damage
            // and the whole of it.
            Assert.InRange(EnemyManager.instance.enemyOrders[0].maxHp, damage / 1000, damage);
            for (var frame = 0; frame < 420; frame++)
            {
                game.Step();
                var view = Camera.Main!.Object.Position.X;
                Assert.All(Scenes.FindWithTag(BackgroundPositionScript.Tag), row =>
                {
                    // Each row needs a tile on either side of the camera's middle in every frame,
                    // or a gap could scroll into view.
                    Assert.True(row.Children.Min(tile => tile.Position.X) <= view + 0.01f);
                    Assert.True(row.Children.Max(tile => tile.Position.X) >= view);
                });
            }
        }
    }

    [Fact]
    public async Task Passed_enemies_count_and_a_skill_past_the_budget_makes_the_next_contact_fatal()
    {
        await using var game = await TestGame.StartAsync();
        var enemies = EnemyManager.instance;
        // Enemy health grows by this power, so the damage is enough for 12.5 enemies: twelve fall
        // in full and the thirteenth does not.
        StartRun(game, Math.Pow(12.5, RunShape.EnemyHpPower));
        while (enemies.enemyIndex < 20)
        {
            enemies.CreateEnemy();
        }

        enemies.HitRangeEnemyEffect(damage: 2.5, range: 5);
        // Damage 2.5 fells two whole enemies; the remaining half counts for nothing.
        Assert.Equal(2, Player.currentScore);

        // Puts the hero half a spacing past a multiple of ten, which leaves ten enemies behind.
        // The two already felled are among those ten and are not counted twice.
        Hero.Object.Position = Hero.Object.Position with { X = enemies.spawnXStart + 10.5f * enemies.spawnXDistance };
        Assert.True(enemies.HitCurrentEnemy(0));
        Assert.Equal((10, 10), (enemies.GetEnemyKillCount(), Player.currentScore));
        Assert.Equal(10, enemies.enemyIndex - enemies.enemyOrders.Count);

        enemies.HitRangeEnemyEffect(damage: 1000, range: 4);
        // Four more fall to the skill, making 14, but the score stops at the 12 that the run's
        // damage pays for. The next contact therefore returns false.
        Assert.Equal((14, 12), (enemies.GetEnemyKillCount(), Player.currentScore));
        Assert.False(enemies.HitCurrentEnemy(0));
    }

    [Fact]
    public async Task An_answer_after_its_scene_is_gone_does_no_harm()
    {
        await using var game = await TestGame.StartAsync();
        Scenes.Register("Elsewhere", FoundationView.Build);
        game.RunUntil(() => Hero.isDead);
        Scenes.Load("Elsewhere");
        game.Step();

        // Asks for a run when the battle scene is no longer there to receive the answer. The
        // finished run must still reach the account.
        KrelClient.GetInstance.StartGame(isNew: false);
        game.Settle();
        Assert.True(game.Account.Highscore > 0);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public async Task The_reward_panel_starts_over_for_a_new_table_and_leaves_for_an_empty_one()
    {
        await using var game = await TestGame.StartAsync();
        var panel = JourneyEndScreenScript.instance;
        Time.Scale = 2;
        panel.PlayEarnedMotion(new Dictionary<string, double> { ["gold"] = 1, ["exp"] = 2 });
        game.Run(0.3);
        // Only the first reward is showing after 0.3 seconds, so the next call interrupts a motion
        // halfway.
        Assert.Equal("모험 보상 1", game.Text("RunRewards"));

        panel.PlayEarnedMotion(new Dictionary<string, double> { ["gold"] = 1234, ["unheard_of"] = 5 });
        game.Run(1.8);
        // Nothing of the first table remains, and a reward of unknown name still shows its amount.
        Assert.Equal("모험 보상 1.23 k 5", game.Text("RunRewards"));
        Assert.True(panel.rewardParentObject.Position.X > 0);

        panel.PlayEarnedMotion(new Dictionary<string, double>());
        game.Settle();
        Assert.True(panel.rewardParentObject.Position.X < 0);
    }

    [Fact]
    public async Task A_replay_number_that_is_cleared_early_does_not_cut_the_next_one_short()
    {
        await using var game = await TestGame.StartAsync();
        var number = ResourceObjectPooler.instance.Instantiate(DamageTextUIScript.Path)!.Get<DamageTextUIScript>();
        number.InitDamageText();
        game.Run(0.7);
        number.DestroyThis();

        Assert.Same(number.Object, ResourceObjectPooler.instance.Instantiate(DamageTextUIScript.Path));
        number.InitDamageText();
        // A number lasts between 0.7 and 1.1 seconds. A timer left from the first showing, already
        // 0.7 old, would end within 0.4 of the second and hide it before this check.
        game.Run(0.7);
        Assert.True(number.Object.IsActive);
        game.Run(0.4);
        Assert.False(number.Object.IsActive);
    }

    /// <summary>Replaces the run in progress with one of that target damage.</summary>
    static void StartRun(TestGame game, double damage)
    {
        // Running tweens are stopped first, as they could go on moving the hero in the new run.
        Hero.StopTweens();
        (Hero.isStart, Hero.canMove) = (false, false);
        CameraScript.instance.Object.Position = CameraScript.StartPosition;
        // Has to follow the camera's move, so that the boundary is worked out for the start
        // position.
        CameraScript.instance.ForceCalcBoundary();
        EnemyManager.instance.InitScore(damage);
        Hero.StartGame(isBoost: false, damage, finalDamage: 0);
        game.Step(2);
    }
}
