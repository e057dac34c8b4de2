namespace Krel.AssetGen.Sounds;

/// <summary>The level of a note over time. Attack and release are in seconds; damping is the exponential decay per second.</summary>
readonly record struct Envelope(double Attack, double Damping, double Release)
{
    public double At(double time, double held) =>
        Ramp(time / Attack) * Math.Exp(-Damping * Math.Max(0, time - Attack)) * Ramp(1 - (time - held) / Release);

    /// <summary>A smooth rise from 0 to 1; a corner would be heard as a click.</summary>
    public static double Ramp(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));
}
