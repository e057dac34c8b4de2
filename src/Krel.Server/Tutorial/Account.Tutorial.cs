namespace Krel.Server;

public sealed partial class Account
{
    /// <summary>The goods keys of the tutorial's top-ups that were given, each at most once.</summary>
    [ServerOnly]
    public List<string> TutorialTopUps { get; set; } = [];
}
