namespace Krel.Engine;

/// <summary>What a routine yields. A wait holds no state, so routines can share one.</summary>
public sealed class Wait
{
    public static readonly Wait Frame = new(0, false, null);

    Wait(double duration, bool isReal, Func<bool>? condition) => (Duration, IsReal, Condition) = (duration, isReal, condition);

    public double Duration { get; }

    internal bool IsReal { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(double gameSeconds) => new(gameSeconds, false, null);

    public static Wait RealSeconds(double seconds) => new(seconds, true, null);

    /// <summary>Asks once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}
