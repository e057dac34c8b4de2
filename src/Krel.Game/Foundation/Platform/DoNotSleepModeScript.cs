namespace Krel.Game.Foundation;

/// <summary>Keeps the screen from dimming or locking while the game runs.</summary>
public sealed class DoNotSleepModeScript : Component
{
    protected override void OnCreate() => Device.Platform.KeepScreenAwake(true);
}
