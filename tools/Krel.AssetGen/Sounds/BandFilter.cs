namespace Krel.AssetGen.Sounds;

/// <summary>A two-pole band-pass filter that stays stable while its centre is swept.</summary>
sealed class BandFilter(double resonance)
{
    double bandState;
    double lowState;

    public double Next(double input, double centreHz)
    {
        var gain = Math.Tan(Math.PI * centreHz / Track.SampleRate);
        var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + 1 / resonance));
        bandState = 2 * band - bandState;
        lowState += 2 * gain * band;

        // Scaled so that white noise comes out about equally loud at any centre and resonance.
        return band / Math.Sqrt(gain * resonance);
    }
}
