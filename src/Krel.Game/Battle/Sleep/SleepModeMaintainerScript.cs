namespace Krel.Game.Battle;

/// <summary>Puts a freshly loaded game scene back to sleep.</summary>
public sealed class SleepModeMaintainerScript : Component
{
    public required SleepingModePanel target;

    protected override void OnStart()
    {
        if (SleepingModePanel.isSleeping)
        {
            target.ShowSleepMode();
        }
    }
}
