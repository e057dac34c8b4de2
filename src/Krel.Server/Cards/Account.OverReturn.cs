namespace Krel.Server;

public sealed partial class Account
{
    /// <summary>Crystals owed for copies that were drawn of cards at their highest level.</summary>
    [ServerOnly]
    public int OverReturnOwed { get; set; }
}
