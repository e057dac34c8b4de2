namespace Krel.Game.Foundation;

/// <summary>Time left until the daily reset or another moment, and its text.</summary>
public static class Countdown
{
    static readonly Wait Second = Wait.RealSeconds(1);

    /// <summary>Until the next midnight UTC, when the server's day turns.</summary>
    public static TimeSpan ToMidnight => TimeSpan.FromDays(1) - Time.UtcNow.TimeOfDay;

    /// <summary>Until a server time; zero once that has passed.</summary>
    public static TimeSpan To(double unixMilliseconds) => TimeSpan.FromMilliseconds(Math.Max(0, unixMilliseconds - Time.UnixMilliseconds));

    /// <summary>As hh:mm:ss, with the hours counting on past a day.</summary>
    public static string Text(TimeSpan left) =>
        left < TimeSpan.Zero ? Text(TimeSpan.Zero) : $"{(long)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>A routine that ticks at once and then every real second.</summary>
    public static IEnumerator<Wait> EverySecond(Action tick)
    {
        while (true)
        {
            tick();
            yield return Second;
        }
    }
}
