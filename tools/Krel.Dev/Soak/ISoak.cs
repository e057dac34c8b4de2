namespace Krel.Dev.Soak;

/// <summary>A long run that shows leaks and errors. The soak command finds its classes by reflection.</summary>
interface ISoak
{
    /// <summary>The length of a full soak; the counts of the shorter or longer ones scale with their duration.</summary>
    public static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <param name="duration">How long to play, on the stepped clock.</param>
    IEnumerable<Measurement> Run(TimeSpan duration);

    /// <summary>A count that a full soak does <paramref name="perDay"/> times, for a soak of this duration; at least one.</summary>
    public static int Scaled(TimeSpan duration, int perDay) => (int)Math.Clamp(Math.Round(perDay * (duration / Day)), 1, int.MaxValue);
}
