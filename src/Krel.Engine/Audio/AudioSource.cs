namespace Krel.Engine;

/// <summary>One sound channel. Its state follows real time, so the game behaves the same with and without an audio device.</summary>
public sealed class AudioSource : Component
{
    readonly Voice voice = new();
    double? startedAt;

    /// <summary>Another clip stops the channel.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public float Volume
    {
        get => voice.Volume;
        set => voice.Volume = Math.Clamp(value, 0, 1);
    }

    public bool Loop
    {
        get => voice.Loop;
        set => voice.Loop = value;
    }

    public bool IsPlaying => startedAt is { } start && Clip != null && (Loop || Time.Real - start < Clip.Length);

    /// <summary>Seconds into the clip. Setting it moves a playing channel and does nothing to a silent one.</summary>
    public float Position
    {
        get => IsPlaying ? (float)((Time.Real - startedAt!.Value) % Clip!.Length) : 0;
        set
        {
            if (IsPlaying)
            {
                Play(value);
            }
        }
    }

    public void Play(float fromSeconds = 0)
    {
        if (Clip != null)
        {
            startedAt = Time.Real - fromSeconds;
            AudioMixer.Play(voice, Clip, fromSeconds);
        }
    }

    public void Stop()
    {
        startedAt = null;
        AudioMixer.Stop(voice);
    }

    protected override void OnDisable() => Stop();
}
