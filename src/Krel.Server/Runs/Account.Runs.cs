namespace Krel.Server;

public sealed partial class Account
{
    /// <summary>The run being played, which is not paid yet.</summary>
    [ServerOnly]
    public Run? CurrentRun { get; set; }
}
