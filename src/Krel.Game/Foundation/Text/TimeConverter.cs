namespace Krel.Game.Foundation;

/// <summary>Turns the server's time stamps into Korean wall-clock time.</summary>
public static class TimeConverter
{
    static readonly DateTime KoreanEpoch = new(1970, 1, 1, 9, 0, 0, DateTimeKind.Unspecified);

    /// <param name="dateTime">Milliseconds since the Unix epoch.</param>
    public static DateTime GetDateTime(double dateTime) => KoreanEpoch + TimeSpan.FromMilliseconds((long)dateTime);
}
