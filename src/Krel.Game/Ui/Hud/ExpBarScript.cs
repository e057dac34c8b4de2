namespace Krel.Game.Ui;

/// <summary>Scales its object to the share of the level that the player has once this run is counted.</summary>
public sealed class ExpBarScript() : AutoUiUpdater(nameof(PlayerData.exp))
{
    protected override void OnPhysicsStep() =>
        Object.LocalScale = new Vector3((float)(RunExperience.WithinLevel / KrelClient.playerData.exp_dest), 1, 0);
}
