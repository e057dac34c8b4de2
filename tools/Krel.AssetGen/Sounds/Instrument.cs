namespace Krel.AssetGen.Sounds;

/// <summary>A pitched voice: a sum of sine oscillators under one envelope. Times are in seconds.</summary>
sealed record Instrument(Envelope Envelope, Instrument.Partial[] Partials, double Vibrato = 0)
{
    const double VibratoHz = 5.2;
    const double VibratoOnset = 0.35;

    // Partials fade out below the Nyquist frequency, so that nothing aliases and a glide does not switch them on with a click.
    const double RollOffHz = 5000;
    const double CeilingHz = 9000;

    /// <summary>One oscillator: its multiple of the pitch, its level, and how fast it dies away, per second.</summary>
    public readonly record struct Partial(double Ratio, double Level, double Damping = 0);

    public static readonly Instrument Bubble = new(new(0.003, 14, 0.03), [new(1, 1), new(2, 0.15, 20)]);
    public static readonly Instrument Drum = new(new(0.002, 13, 0.06), [new(1, 1), new(1.6, 0.3, 20), new(2.7, 0.2, 35)]);
    public static readonly Instrument Marimba = new(new(0.003, 7, 0.12), [new(1, 1), new(2, 0.12, 6), new(4, 0.25, 24)]);
    public static readonly Instrument Bell = new(new(0.003, 4, 0.4), [new(1, 1), new(2, 0.28, 3), new(3, 0.1, 7), new(5.4, 0.05, 16)]);
    public static readonly Instrument Harp = new(new(0.005, 4, 0.25), Harmonics(6, slope: 1.6, damping: 2.5));
    public static readonly Instrument Bass = new(new(0.008, 2.2, 0.07), Harmonics(5, slope: 1.4, damping: 1.5));
    public static readonly Instrument Flute = new(new(0.03, 0.6, 0.12), [new(1, 1), new(2, 0.22), new(3, 0.12), new(4, 0.03)], 0.004);
    public static readonly Instrument Horn = new(new(0.025, 0.9, 0.12), Harmonics(8, slope: 1.3, damping: 0.25), 0.003);
    public static readonly Instrument Motor = new(new(0.04, 1, 0.15), Harmonics(16, slope: 0.9, damping: 0), 0.03);

    public static readonly Instrument Pad =
        new(new(0.22, 0.2, 0.4), [new(1, 0.8), new(1.004, 0.3), new(1.997, 0.25), new(2.004, 0.15), new(3.003, 0.1), new(4, 0.04)]);

    public static readonly Instrument Metal =
        new(new(0.001, 6, 0.25), [new(1, 1), new(1.51, 0.5, 2), new(2.32, 0.55, 4), new(3.17, 0.35, 8), new(4.63, 0.25, 14)]);

    /// <summary>One note, gliding from one pitch to the other while it is held.</summary>
    public double[] Render(double held, double fromHz, double toHz)
    {
        var samples = new double[Track.SampleCount(held + Envelope.Release)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Track.SampleRate;
            var wobble = Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHz * time);
            var hz = Track.Glide(fromHz, toHz, time / held) * (1 + wobble);
            var sum = 0.0;
            foreach (var (ratio, level, damping) in Partials)
            {
                var rollOff = Math.Clamp((CeilingHz - hz * ratio) / (CeilingHz - RollOffHz), 0, 1);
                sum += rollOff * level * Math.Exp(-damping * time) * Math.Sin(phase * ratio);
            }

            samples[i] = sum * Envelope.At(time, held);
            phase += Math.Tau * hz / Track.SampleRate;
        }

        return samples;
    }

    static Partial[] Harmonics(int count, double slope, double damping) =>
        [.. Enumerable.Range(1, count).Select(n => new Partial(n, Math.Pow(n, -slope), damping * (n - 1)))];
}
