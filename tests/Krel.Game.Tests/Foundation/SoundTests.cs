/*
 * Checks the sound manager's channels: 0 carries the music, 1 to 18 the effects. Each test shows a
 * freshly built SoundView, then works through the manager's static instance and reads the volumes
 * and clips of its audio sources. Muting has to remember what it silenced, since listening brings
 * it back.
 */
using Krel.Game.Foundation;

namespace Krel.Game.Tests.Foundation;

public sealed class SoundTests : IDisposable
{
    readonly Headless game = new();

    public SoundTests() => game.Show(SoundView.Build());

    static EffectSoundManager Sound => EffectSoundManager.instance;

    static IEnumerable<int> AudibleEffectChannels => Enumerable.Range(1, 18).Where(channel => Sound.myAudios[channel].Volume > 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryClipExistsAndTheFirstManagerOutlivesScenes()
    {
        var first = Sound;
        // Shows a second sound view, whose manager must give way to the first.
        game.Show(SoundView.Build()).Step();

        Assert.Same(first, Assert.Single(Scenes.TopObjects).Get<EffectSoundManager>());
        Assert.All(Sound.sources.Values.Concat(Sound.presets.Values), path => Assert.NotNull(Assets.Sound(path)));
        Assert.All(Enum.GetValues<UISFXIndex>(), index => Assert.Contains((int)index, Sound.sources));
    }

    [Fact]
    public void MutesStackAndListeningRestoresTheVolumesFromBeforeTheFirst()
    {
        Sound.ListenSFX();
        Assert.Equal(18, AudibleEffectChannels.Count());

        Sound.MuteSFXForSubcontent();
        Sound.PlayUISound(UISFXIndex.alert);
        Sound.PlayEnemyHitSound();
        // Muting for subcontent silences channels 1 to 9 and leaves 10 to 18 audible, among them
        // the one that plays the alert.
        Assert.Equal(Enumerable.Range(10, 9), AudibleEffectChannels);
        Assert.Equal((true, false), (Sound.myAudios[10].IsPlaying, Sound.myAudios[2].IsPlaying));

        // This mute comes on top of the first. Were volumes saved again here, channels 1 to 9
        // would be stored as zero and stay silent afterwards.
        Sound.MuteSFX();
        Assert.Empty(AudibleEffectChannels);
        Sound.ListenSFX();
        Assert.Equal(18, AudibleEffectChannels.Count());
    }

    [Fact]
    public void MutingDuringOverlappingFadesStaysSilentAndListeningPlaysTheLastMusicAskedForBefore()
    {
        var music = Sound.myAudios[0];
        Sound.ChangeBGM(BGMIndexes.login);
        game.Step(5);
        Sound.ChangeBGM(BGMIndexes.main);
        game.Step(5);

        Sound.MuteBGM();
        // Asked for while muted, so it must neither sound nor replace main as the music to come
        // back to.
        Sound.ChangeBGM(BGMIndexes.ruin);
        // Leaves time for the unfinished fades, which would raise the volume again if muting had
        // not ended them.
        game.Step(60);
        Assert.Equal(0, music.Volume);

        Sound.ListenBGM();
        Assert.Equal((Assets.Sound("Sounds/music_main"), 0.75f, true), (music.Clip, music.Volume, music.IsPlaying));
    }
}
