namespace Krel.Game.Foundation;

/// <summary>Sets the usual frame rate as soon as its scene is loaded.</summary>
public sealed class DeviceSetting : Component
{
    public const int FrameRate = 60;

    protected override void OnCreate() => Device.TargetFrameRate = FrameRate;
}
