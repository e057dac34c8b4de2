namespace Krel.Engine;

/// <summary>Game time and real time, both read from the one clock the host injects. All values are seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    // A longer gap is a stall, such as a suspended laptop: the simulation skips it instead of catching up.
    const double LongestFrame = 0.25;

    static TimeProvider clock = TimeProvider.System;
    static long started;

    public static float Scale { get; set; } = 1;

    public static double Game { get; private set; }

    /// <summary>Time since the start, stalls included.</summary>
    public static double Real { get; private set; }

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static long FrameCount { get; private set; }

    public static DateTime UtcNow => clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => clock.GetLocalNow().DateTime;

    public static long UnixMilliseconds => clock.GetUtcNow().ToUnixTimeMilliseconds();

    internal static void Reset(TimeProvider source)
    {
        clock = source;
        started = clock.GetTimestamp();
        (Scale, Game, Real, Delta, RealDelta, FrameCount) = (1, 0, 0, 0, 0, 0);
    }

    internal static void BeginFrame()
    {
        var now = clock.GetElapsedTime(started).TotalSeconds;
        RealDelta = (float)Math.Min(now - Real, LongestFrame);
        Real = now;
        Delta = RealDelta * Scale;
        Game += Delta;
        FrameCount++;
    }
}
