/*
 * Resamples one clip into the mixer's buffer by stepping a fractional cursor; AudioMixer calls Cue
 * and AddTo under its lock, so a new cue cannot land in the middle of a buffer.
 */
namespace Krel.Engine;

/// <summary>The audio thread's side of a channel.</summary>
sealed class Voice
{
    short[] samples = [];
    double cursor;
    double stride;

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>
    /// A clip at 22050 Hz gets a stride of 0.5 and yields two output samples per source sample.
    /// </summary>
    public void Cue(AudioClip clip, float seconds) =>
        (samples, cursor, stride) = (clip.Samples, Math.Max(0, seconds) * clip.SampleRate, (double)clip.SampleRate / AudioMixer.SampleRate);

    /// <returns>Whether there is more to play.</returns>
    public bool AddTo(Span<float> buffer)
    {
        var gain = Volume / short.MaxValue;
        foreach (ref var sample in buffer)
        {
            if (cursor >= samples.Length)
            {
                if (!Loop)
                {
                    return false;
                }

                // Keeping the overshoot holds the loop in time: with 100 samples, 100.5 becomes
                // 0.5.
                cursor %= samples.Length;
            }

            var index = (int)cursor;
            sample += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            cursor += stride;
        }

        return true;
    }
}
