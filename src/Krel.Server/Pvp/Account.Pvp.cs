namespace Krel.Server;

public sealed partial class Account
{
    /// <summary>The matches fought and not paid yet, oldest first.</summary>
    [ServerOnly]
    public List<PvpMatch> UnpaidMatches { get; set; } = [];
}
