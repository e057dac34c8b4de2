/*
 * Checks the private boss replay, from the way damage is split into hits to the pay and the next
 * boss on the tab. Timing and hit counts are tested with fighters passed straight to
 * StartDirection; losing, winning and the pictures go through the tab and its challenge button.
 * The replay is one shared instance that takes over the sound, the scene and the fighters while it
 * plays, so several tests check that it gives all of this back or resets it for the next fight.
 */
using Krel.Game.Data;
using Krel.Game.Foundation;
using Krel.Game.SideContent;
using Krel.Game.Ui;
using Krel.Rules;

namespace Krel.Game.Tests.SideContent;

public class ReplayTests
{
    static PrivateBossDirectionManagerVer2 Replay => PrivateBossDirectionManagerVer2.instance;

    [Theory]
    [InlineData(10)]
    [InlineData(11)]
    public void HitsUseUpExactlyTheDamage(int hits)
    {
        // Steps through some two hundred orders of magnitude, because rounding errors differ with
        // the size of the number.
        for (var damage = 0.7; damage < 1e200; damage *= 3.3)
        {
            var parts = SubContentPlayerScript.SplitDamage(damage, hits);
            Assert.Equal(damage, parts.Sum());
            // Subtracting hit by hit rounds differently from summing, so both are checked. The
            // remainder must be exactly 0, or a boss of equal strength would survive its last hit.
            Assert.Equal(0, parts.Aggregate(damage, (left, hit) => left - hit));
            // The next larger double must keep something over, so that a boss stronger by the
            // least possible amount isn't beaten.
            Assert.True(parts.Aggregate(Math.BitIncrement(damage), (left, hit) => left - hit) > 0);
        }
    }

    /// <summary>
    /// Each row gives a costume, the number of hits its attack lands, and the seconds on Time.Real
    /// until the first of them.
    /// </summary>
    [Theory]
    [InlineData(7, 10, 2.2)]
    [InlineData(3, 10, 2.2)]
    [InlineData(5, 11, 1.4)]
    [InlineData(6, 1, 3.2)]
    public async Task EveryAttackBeatsABossOfEqualStrengthWithItsLastHit(int costume, int hits, double firstHit)
    {
        const double damage = 1.234567e19;
        await using var game = await TestGame.StartAsync();
        Time.Scale = 2;
        Replay.StartDirection([Fighter(damage, costume)], [Fighter(damage, 23)]);
        var start = Time.Real;

        for (var hit = 0; hit < hits; hit++)
        {
            // Checked before each hit, so the fight cannot be over until the last one lands.
            Assert.False(Replay.isEnd);
            var left = Replay.enemyLeftDamage;
            game.RunUntil(() => Replay.enemyLeftDamage < left);
            if (hit == 0)
            {
                Assert.InRange(Time.Real - start, firstHit - 0.05, firstHit + 0.1);
            }
        }

        Assert.True(Replay.isVictory);
        Assert.StartsWith("0 / ", game.Text("BossHealth"));
        // The view is still zoomed in 0.4 seconds after the win, and must be back at its plain
        // position and scale a second later.
        Assert.True(game.Run(0.4).Find("BattleView").LocalScale.X > 1.2f);
        Assert.True(game.Run(1).IsShown("Victory"));
        Assert.Equal((Vector3.Zero, Vector3.One), (Replay.ingameScene.LocalPosition, Replay.ingameScene.LocalScale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ALostFightClearsAwayAndLeavesTheSoundAsItWas(bool muted)
    {
        await using var game = await TestGame.StartAsync();
        var sound = EffectSoundManager.instance;
        if (muted)
        {
            sound.MuteBGM();
            sound.MuteSFX();
        }

        game.Open(MenuTab.PrivateBoss).Tap("ChallengeBoss");
        // The replay silences the effects in both cases; only the value after it tells whether the
        // player's own choice was restored.
        Assert.True(sound.sfxMute);
        Assert.False(game.CanReach("ChallengeBoss"));
        Assert.Equal($"<color=#20D3FF>{TestGame.Nickname}</color>", Replay.allyCharacters[0].name);
        Assert.Equal("슬라임 대왕", Replay.enemyCharacters[0].name);

        game.RunUntil(() => game.IsShown("Defeat")).RunUntil(() => !Replay.IsPlaying).Step();
        Assert.Equal((muted, "9/10"), (sound.sfxMute, game.Text("Torches")));
        // The scene keeps a single child, which must be empty: the fighters are gone.
        Assert.Empty(Assert.Single(Replay.ingameScene.Children).Children);
    }

    [Fact]
    public async Task ASideWithoutFightersStartsNothingAndASecondReplayReplacesTheFirst()
    {
        await using var game = await TestGame.StartAsync();
        Assert.Null(BattleInfo.Read(new JSONObject("""{"battle_info":{"ally":[{"damage":1}],"enemy":[]}}""")));
        Replay.StartDirection([], [Fighter(1)]);
        Assert.False(Replay.IsPlaying);

        Replay.StartDirection([Fighter(9)], [Fighter(1)]);
        game.RunUntil(() => Replay.isEnd);
        // Starts over the finished first replay. Blows of 1 and 2 leave 1 of the boss's 4, and
        // both allies have had their turn; anything carried over from the first fight would spoil
        // these numbers. Rounding hides the error of subtracting split hits.
        Replay.StartDirection([Fighter(1), Fighter(2, costume: 6)], [Fighter(4)]);
        game.RunUntil(() => game.IsShown("Defeat"));
        Assert.Equal((1.0, 2), (Math.Round(Replay.enemyLeftDamage, 9), Replay.allyDirectionEnd));
    }

    [Fact]
    public async Task AWinShowsItsPayAndOpensTheNextBoss()
    {
        await using var game = await TestGame.StartAsync(a =>
        {
            Accounts.Late(a);
            (a.PrivateBossData.TargetLevel, a.PrivateBossData.HighestLevel, a.TorchLight) = (0, 0, 10);
        });
        game.Open(MenuTab.PrivateBoss).Tap("PreviousBoss");
        Assert.Equal("첫 번째 보스입니다.", game.Toast);
        game.Run(3).Tap("NextBoss");
        Assert.Equal("이 보스를 처치해야 다음 보스가 열립니다.", game.Toast);
        Assert.Equal((false, false, true), (game.IsShown("BossCleared"), game.IsShown("Refill"), game.IsShown("ScoreReached")));

        // Taken before the fight, since the replay's spoils must repeat this very text.
        var promised = game.Text("BossRewards");
        game.Tap("ChallengeBoss").RunUntil(() => game.IsShown("Spoils"));
        Assert.Equal(promised, game.Text("Spoils"));
        game.RunUntil(() => !Replay.IsPlaying);
        Assert.True(game.IsShown("BossCleared"));
        Assert.Equal("재충전 20h 59m", game.Text("Refill"));
        Assert.Equal("2. 고목 수호자", game.Tap("NextBoss").Text("BossName"));
    }

    [Fact]
    public async Task EveryLevelHasABossOfItsOwnOnTheTabInTheReplayAndForTheGuild()
    {
        await using var game = await TestGame.StartAsync(a =>
        {
            Accounts.Late(a);
            (a.PrivateBossData.TargetLevel, a.PrivateBossData.HighestLevel, a.TorchLight) = (10, 20, 10);
        });
        var pictures = Enumerable.Range(0, PrivateBossRules.Levels).Select(Replay.BossSprite).ToList();
        Assert.Equal(Enumerable.Range(0, PrivateBossRules.Levels).Select(level => $"{level}"), pictures.Select(picture => picture.Name));
        // Compares the contents of the drawings, so one picture copied under two names would be
        // caught.
        var drawings = pictures.Select(picture => File.ReadAllText(Path.Combine(Assets.Directory, "Bosses", picture.Name + ".svg")));
        Assert.Equal(PrivateBossRules.Levels, drawings.Distinct().Count());
        Assert.Equal(pictures, GuildBossDirectionManager.instance.bossSprites);

        game.Open(MenuTab.PrivateBoss);
        // Level 10 is shown as 11. Its boss has the name of level 0 with a word in front, yet a
        // picture of its own.
        Assert.Equal(("11. 성난 슬라임 대왕", pictures[10]), (game.Text("BossName"), Picture(game, "BossPicture")));
        game.Tap("NextBoss").Tap("ChallengeBoss").RunUntil(() => Replay.IsPlaying).Run(1);
        Assert.Equal(("성난 고목 수호자", pictures[11]), (game.Text("ReplayTitle"), Picture(game, "ReplayBoss")));
    }

    /// <summary>
    /// Takes the first image at or below the path, and throws if there is none.
    /// </summary>
    static Sprite? Picture(TestGame game, string path) => game.Find(path).FindAll<Image>().First().Sprite;

    static CharacterDataClass Fighter(double damage, int costume = 0) => new() { damage = damage, costumeId = costume };
}
