namespace Krel.Game.Foundation;

/// <summary>Sets the usual frame rate when it starts.</summary>
public sealed class ApplicationFrameRateAdjuster : Component
{
    protected override void OnStart() => Device.TargetFrameRate = DeviceSetting.FrameRate;
}
