/*
 * Drives sleep mode through the menu as a player would and checks that waking undoes just what
 * sleeping changed. One test follows frame rate, suppressed labels, battery text and cover over
 * time; the other loads a scene while asleep and compares the sound switches before and after.
 */
using Krel.Game.Battle;
using Krel.Game.Foundation;
using Krel.Harness;

namespace Krel.Game.Tests.Battle;

public class SleepModeTests
{
    [Fact]
    public async Task TheCoverFollowsTheCountdownAndWakingRestoresThePicture()
    {
        await using var game = await TestGame.StartAsync();
        var name = game.Find("upgrade_dmg/Name").Get<Label>();
        var switchedOff = game.Find("upgrade_multishot/Name").Get<Label>();
        switchedOff.Enabled = false;

        game.Tap("MenuBtn").Tap("Sleep");
        Assert.Equal((20, true, false), (Device.TargetFrameRate, name.IsSuppressed, game.IsShown("Battery")));
        game.Platform.BatteryLevel = 0.5f;
        Assert.Equal("50%", game.Run(2).Text("Battery"));
        Assert.False(game.IsShown("SleepCover"));
        // Two seconds and three more make the five of the countdown. Tapping the cover starts it
        // again from 5.
        Assert.True(game.Run(3).IsShown("SleepCover") && Screen.IsStill);
        Assert.StartsWith("5초", game.Tap("SleepCover").Text("SleepCountdown"));

        // An object switched off during sleep must lose its suppression too, while the label
        // disabled beforehand must stay disabled.
        name.Object.SetActive(false);
        game.Tap("WakeUp").Run(5);
        Assert.Equal((60, false, false, false), (Device.TargetFrameRate, Screen.IsStill, name.IsSuppressed, switchedOff.Enabled));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task WakingAfterASceneLoadLeavesTheSoundAsThePlayerHadIt(bool muted)
    {
        await using var game = await TestGame.StartAsync();
        game.Tap("MenuBtn");
        if (muted)
        {
            game.Tap("Sound");
        }

        game.Tap("Sleep");
        Scenes.Load(KrelGame.GameScene);
        game.Settle();
        // Loading the scene must neither end sleep nor bring the music back, whatever the player
        // had chosen.
        Assert.True(SleepingModePanel.isSleeping && EffectSoundManager.instance.bgmMute);
        game.Tap("WakeUp");
        Assert.Equal((muted, muted), (EffectSoundManager.instance.bgmMute, EffectSoundManager.instance.sfxMute));
        // The tap comes first in the tuple, so the menu is open when both icons are looked up.
        Assert.Equal((muted, !muted), (game.Tap("MenuBtn").IsShown("SoundOff"), game.IsShown("SoundOn")));
    }
}
