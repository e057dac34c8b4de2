namespace Krel.Dev.Soak;

/// <summary>A long run that shows leaks and errors. The soak command finds its classes by reflection.</summary>
interface ISoak
{
    /// <param name="duration">How long to play, on the stepped clock.</param>
    IEnumerable<Measurement> Run(TimeSpan duration);
}
