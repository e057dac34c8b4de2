namespace Krel.Server;

public sealed partial class Account
{
    /// <summary>When each booster that runs now began, in milliseconds since 1970; 0 where that is not known.</summary>
    [ServerOnly]
    public Boosters BoosterStarts { get; set; } = new();
}
