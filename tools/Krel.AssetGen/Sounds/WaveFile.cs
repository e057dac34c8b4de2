/*
 * Encode copies the samples, fades out the end unless the track loops, scales everything by one
 * gain and writes it after a 44-byte header. A loop is left unfaded because its end must run on
 * into its start.
 */
namespace Krel.AssetGen.Sounds;

/// <summary>Brings a track to its loudness and encodes it as 16-bit mono PCM.</summary>
static class WaveFile
{
    const double PeakLimit = 0.8;
    const double LoudnessWindowSeconds = 0.1;
    const double FadeOutShare = 0.2;

    /// <summary>Loudness is in dB below full scale: the RMS of a whole loop, or of the loudest moment of an effect.</summary>
    public static byte[] Encode(Track track, double loudness)
    {
        var samples = track.Samples.ToArray();
        if (!track.Loops)
            FadeOut(samples);

        var window = track.Loops ? samples.Length : Track.SampleCount(LoudnessWindowSeconds);
        // The smaller gain wins, so a track with high peaks stays below its target loudness. For
        // -22 dB the target RMS is about 0.079; the peak limit keeps samples within 0.8 * 32767,
        // which fits a short.
        var gain = Math.Min(Math.Pow(10, loudness / 20) / LoudestRms(samples, window), PeakLimit / samples.Max(Math.Abs));

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        WriteHeader(writer, samples.Length * sizeof(short));
        foreach (var sample in samples)
            writer.Write((short)Math.Round(sample * gain * short.MaxValue));
        return stream.ToArray();
    }

    static void FadeOut(double[] samples)
    {
        var length = samples.Length * FadeOutShare;
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= Envelope.Ramp(i / length);
    }

    static double LoudestRms(double[] samples, int window)
    {
        double energy = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // Keeps a running sum of squares over the last window samples. For a loop the window
            // is the whole track, so nothing leaves it and the result is the plain RMS.
            var leaving = i >= window ? samples[i - window] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }

        return Math.Sqrt(loudest / window);
    }

    static void WriteHeader(BinaryWriter writer, int dataBytes)
    {
        // The types matter: Write emits two bytes for a short and four for an int, as the header's
        // fields require.
        const short Pcm = 1, Channels = 1, BytesPerFrame = sizeof(short), BitsPerSample = 16;
        const int FormatBytes = 16, RemainingHeaderBytes = 36;
        writer.Write("RIFF"u8);
        writer.Write(RemainingHeaderBytes + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Track.SampleRate);
        writer.Write(Track.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
    }
}
