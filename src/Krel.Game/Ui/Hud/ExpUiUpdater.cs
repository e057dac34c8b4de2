namespace Krel.Game.Ui;

/// <summary>Shows the experience that the player has once this run is counted.</summary>
public sealed class ExpUiUpdater() : AutoUiUpdater(nameof(PlayerData.exp))
{
    readonly CachedAmount amount = new();

    protected override void OnPhysicsStep() => Object.Get<Label>().Text = amount.TextOf(RunExperience.WithinLevel);
}
