namespace Krel.Engine;

/// <summary>Adds up the playing channels. The host's audio thread calls <see cref="Mix"/>.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    static readonly Lock gate = new();
    static readonly List<Voice> playing = [];

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].AddTo(buffer))
                {
                    playing.RemoveAt(i);
                }
            }
        }

        // A soft limit: many effects at once get dense instead of crackling.
        foreach (ref var sample in buffer)
        {
            sample = MathF.Tanh(sample);
        }
    }

    internal static void Play(Voice voice, AudioClip clip, float fromSeconds)
    {
        lock (gate)
        {
            voice.Cue(clip, fromSeconds);
            if (!playing.Contains(voice))
            {
                playing.Add(voice);
            }
        }
    }

    internal static void Stop(Voice voice)
    {
        lock (gate)
        {
            playing.Remove(voice);
        }
    }
}
