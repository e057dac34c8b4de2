namespace Krel.Game.Foundation;

/// <summary>The game's one sound service: fixed channels, a table of clips by number, music fades and the mute modes.</summary>
public sealed class EffectSoundManager : Component
{
    public const int ChannelCount = 19;
    public const int MusicChannel = 0;
    public const int BuffChannel = 1;
    public const int EnemyHitChannel = 2;
    public const int DeathThudChannel = 3;
    public const int LevelUpChannel = 4;
    public const int DeathTuneChannel = 6;
    public const int CardFlipChannel = 8;
    public const int CardDropChannel = 9;
    public const int FirstUiChannel = 10;
    public const int FirstSubContentChannel = 15;

    const int SkillChannel = 5;
    const int OtherSkillChannel = 7;
    const int EnemyHitClip = 12;

    /// <summary>Those that a buff card's start of a run plays one of.</summary>
    static readonly int[] skillBuffClips = [3, 4, 5, 7, 8, 9, 10];
    const int MusicFadeFrames = 30;
    const float MusicVolume = 0.75f;

    // A sound asked for again sooner than this plays on, or a rapid series would be nothing but clicks.
    const float RetriggerSeconds = 0.075f;

    public static EffectSoundManager instance = null!;

    /// <summary>Asset paths by clip number. A clip is loaded when it is first played.</summary>
    public required IReadOnlyDictionary<int, string> sources;

    /// <summary>Asset paths by channel, for the channels that always play the same clip.</summary>
    public required IReadOnlyDictionary<int, string> presets;
    public AudioSource[] myAudios = [];
    public bool bgmMute;
    public bool sfxMute;
    public bool uiSoundMute;
    public bool subContentMute;

    float[] sfxVolumes = [];
    int seek = SkillChannel;
    Routine? fade;
    AudioClip? targetClip;

    AudioSource Music => myAudios[MusicChannel];

    public void PlayLevelUpSound() => Effect(LevelUpChannel)?.Play();

    public void PlayDeadSound()
    {
        Effect(DeathThudChannel)?.Play();
        Effect(DeathTuneChannel)?.Play();
    }

    public void CardDetailInfoOpenSound()
    {
        if (!sfxMute)
        {
            PlayUISound4(UISFXIndex.card_detail_info);
        }
    }

    public void PlayCardFlipSound() => Effect(CardFlipChannel)?.Play(0.04f);

    public void PlayReloadingSound() => Effect(CardDropChannel)?.Play();

    public void PlayEnemyHitSound()
    {
        if (!sfxMute && myAudios[EnemyHitChannel] is { IsPlaying: false } or { Position: > RetriggerSeconds })
        {
            Play(EnemyHitChannel, EnemyHitClip);
        }
    }

    public void PlayBuffSound() => Effect(BuffChannel)?.Play();

    public void PlaySkillBuffSound()
    {
        if (sfxMute)
        {
            return;
        }

        // The skill clips are 3 to 10 without 6.
        var drawn = Rng.Range(3, 10);
        Play(seek, drawn > 5 ? drawn + 1 : drawn);
        seek = seek == SkillChannel ? OtherSkillChannel : SkillChannel;
    }

    public void PlayUISound(UISFXIndex index) => PlayUi(0, index);

    public void PlayUISound2(UISFXIndex index) => PlayUi(1, index);

    public void PlayUISound3(UISFXIndex index) => PlayUi(2, index);

    public void PlayUISound4(UISFXIndex index) => PlayUi(3, index);

    public void PlayUISound5(UISFXIndex index) => PlayUi(4, index);

    public void PlaySubContentSound(int audioSourceIndex, int index)
    {
        if (!subContentMute)
        {
            Play(FirstSubContentChannel + audioSourceIndex, index);
        }
    }

    /// <summary>Fades over to that music. While the music is muted the request is dropped.</summary>
    public void ChangeBGM(BGMIndexes _index)
    {
        if (!bgmMute)
        {
            // An earlier fade left running could no longer be stopped by a mute, and would turn the volume up again.
            fade?.Stop();
            targetClip = Clip((int)_index);
            fade = StartRoutine(Fade(Music, MusicFadeFrames, targetClip));
        }
    }

    public void ChangeWithFade(AudioSource targetSource, int frame, AudioClip? targetClip) =>
        StartRoutine(Fade(targetSource, frame / 2, targetClip));

    /// <summary>The music plays on silently.</summary>
    public void MuteBGM()
    {
        if (fade is { IsRunning: true })
        {
            fade.Stop();
            if (Music.Clip != targetClip)
            {
                Music.Clip = targetClip;
                Music.Play();
            }
        }

        bgmMute = true;
        Music.Volume = 0;
    }

    public void ListenBGM()
    {
        bgmMute = false;
        Music.Volume = MusicVolume;
    }

    public void MuteSFX() => MuteEffects(ui: true, subContent: true);

    public void MuteSFXForSubcontent()
    {
        if (!sfxMute)
        {
            MuteEffects(ui: false, subContent: false);
        }
    }

    public void MuteSFXWithoutUISound()
    {
        if (!sfxMute)
        {
            MuteEffects(ui: false, subContent: true);
        }
    }

    public void ListenSFX()
    {
        for (var channel = 1; sfxMute && channel < myAudios.Length; channel++)
        {
            myAudios[channel].Volume = sfxVolumes[channel];
        }

        sfxMute = uiSoundMute = subContentMute = false;
    }

    protected override void OnCreate()
    {
        if (this.BecomeKeptInstance(ref instance))
        {
            myAudios = [.. Object.Components.OfType<AudioSource>()];

            // Those that every run may play are read ahead, so that no frame of a run waits for the disk.
            foreach (var path in presets.Values.Concat(skillBuffClips.Append(EnemyHitClip).Select(clip => sources.GetValueOrDefault(clip))))
            {
                if (path != null)
                {
                    Assets.PrepareSound(path);
                }
            }
        }
    }

    static IEnumerator<Wait> Fade(AudioSource source, int frames, AudioClip? clip)
    {
        for (var i = 0; frames > 1 && i < frames; i++)
        {
            source.Volume = MusicVolume - MusicVolume * i / (frames - 1);
            yield return Wait.Frame;
        }

        source.Clip = clip;
        source.Play();
        var framesIn = frames / 2;
        for (var i = 0; framesIn > 1 && i < framesIn; i++)
        {
            source.Volume = MusicVolume * i / (framesIn - 1);
            yield return Wait.Frame;
        }

        source.Volume = MusicVolume;
    }

    void MuteEffects(bool ui, bool subContent)
    {
        if (!sfxMute)
        {
            sfxVolumes = [.. myAudios.Select(channel => channel.Volume)];
        }

        (sfxMute, uiSoundMute, subContentMute) = (true, ui, subContent);
        for (var channel = 1; channel < myAudios.Length; channel++)
        {
            if (channel switch { < FirstUiChannel => true, < FirstSubContentChannel => ui, _ => subContent })
            {
                myAudios[channel].Volume = 0;
            }
        }
    }

    AudioClip? Clip(int index) => sources.TryGetValue(index, out var path) ? Assets.Sound(path) : null;

    /// <summary>A preset channel ready to play, or none while effects are muted.</summary>
    AudioSource? Effect(int channel)
    {
        if (sfxMute)
        {
            return null;
        }

        myAudios[channel].Clip ??= Assets.Sound(presets[channel]);
        return myAudios[channel];
    }

    void PlayUi(int uiChannel, UISFXIndex index)
    {
        if (!(sfxMute && uiSoundMute))
        {
            Play(FirstUiChannel + uiChannel, (int)index);
        }
    }

    void Play(int channel, int clip)
    {
        myAudios[channel].Clip = Clip(clip);
        myAudios[channel].Play();
    }
}
