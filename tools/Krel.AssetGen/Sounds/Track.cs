namespace Krel.AssetGen.Sounds;

/// <summary>A mono mix of fixed length; times are in seconds. In a loop, whatever rings past the end carries on at the start.</summary>
sealed class Track(double seconds, bool loops = false)
{
    public const int SampleRate = 22050;

    readonly double[] samples = new double[SampleCount(seconds)];
    readonly Random random = new(1);

    public bool Loops => loops;

    public ReadOnlySpan<double> Samples => samples;

    public static int SampleCount(double duration) => (int)Math.Round(duration * SampleRate);

    public static double Glide(double fromHz, double toHz, double progress) => fromHz * Math.Pow(toHz / fromHz, Math.Min(1, progress));

    public Track Tone(Instrument voice, double held, double fromHz, double toHz, double gain = 1, double at = 0) =>
        Mix(voice.Render(held, fromHz, toHz), at, gain);

    public Track Play(Instrument voice, string phrase, double step, double gain = 1, double at = 0) =>
        Play(voice, Notation.Parse(phrase, Notation.Key), step, gain, at);

    public Track Play(Instrument voice, IEnumerable<Notation.Note> notes, double step, double gain, double at)
    {
        foreach (var note in notes)
        {
            var hz = Notation.Hertz(note.Key);
            Tone(voice, note.Length * step, hz, hz, gain, at + note.Start * step);
        }

        return this;
    }

    /// <summary>A burst of noise through a swept band: a hit with a short attack, a whoosh with a long one.</summary>
    public Track Noise(double length, double fromHz, double toHz, double gain = 1, double at = 0, double attack = 0.002)
    {
        var fall = length - attack;
        var envelope = new Envelope(attack, 3 / fall, fall / 2);
        var filter = new BandFilter(resonance: 1.6);
        var burst = new double[SampleCount(length)];
        for (var i = 0; i < burst.Length; i++)
        {
            var time = (double)i / SampleRate;
            var noise = filter.Next(random.NextDouble() * 2 - 1, Glide(fromHz, toHz, time / length));
            burst[i] = noise * envelope.At(time, length - envelope.Release);
        }

        return Mix(burst, at, gain);
    }

    /// <summary>Tiny noise bursts at random moments, dying away: embers, sparks, rubble.</summary>
    public Track Crackle(double length, double hz, int count, double gain = 1, double at = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var progress = (i + random.NextDouble()) / count;
            var centre = hz * (0.6 + 0.8 * random.NextDouble());
            Noise(0.035, centre, centre, gain * (1 - 0.85 * progress), at + progress * length);
        }

        return this;
    }

    /// <summary>Repeats everything mixed so far.</summary>
    public Track Echo(double delay, double feedback) =>
        AddReflections(Enumerable.Range(1, 4).Select(repeat => (delay * repeat, Math.Pow(feedback, repeat))));

    /// <summary>Puts everything mixed so far in a room, as many faint echoes at irregular times.</summary>
    public Track Reverb(double length, double wet)
    {
        const int Count = 160;
        return AddReflections(Enumerable.Range(0, Count).Select(i =>
        {
            var progress = (i + random.NextDouble()) / Count;
            var sign = random.Next(2) * 2 - 1;
            return (0.02 + progress * length, sign * wet * Math.Sqrt(8.0 / Count) * Math.Exp(-4 * progress));
        }));
    }

    Track AddReflections(IEnumerable<(double Delay, double Gain)> reflections)
    {
        var dry = samples.ToArray();
        foreach (var (delay, gain) in reflections)
            Mix(dry, delay, gain);
        return this;
    }

    Track Mix(double[] source, double at, double gain)
    {
        var start = SampleCount(at);
        var count = loops ? source.Length : Math.Min(source.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += source[i] * gain;
        return this;
    }
}
