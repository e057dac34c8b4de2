/*
 * Each late frame places the object at its original x plus the camera's x plus a slide, which
 * grows with a ratio from 0 to 1. InitBackground resets the ratio and measures the slide from the
 * camera's boundaries, so those must be calculated first.
 */
namespace Krel.Game.Battle;

/// <summary>Stays in view, and slides across it as the run nears its end.</summary>
public sealed class BackgroundOnePositionManager : Component
{
    public const string Tag = "BackgroundOnePosition";

    public float xMoveRatio;
    public float rightMoveBoundary;
    public bool isManual;
    public float manualMoveX;

    Vector3 originPosition;

    public void InitBackground()
    {
        var camera = CameraScript.instance;
        (Object.LocalPosition, xMoveRatio) = (originPosition, 0);
        // A view 10 wide and a picture 4 wide leave a slide of 6.
        rightMoveBoundary = camera.rightTopBoundary.X - camera.leftDownBoundary.X - Object.Get<SpriteRenderer>().Width;
    }

    public void UpdateXMoveRatio(float input) => xMoveRatio = Math.Clamp(input, 0, 1);

    protected override void OnCreate() => originPosition = Object.LocalPosition;

    protected override void OnLateFrame()
    {
        var slide = (isManual ? manualMoveX : rightMoveBoundary) * xMoveRatio;
        Object.LocalPosition = Object.LocalPosition with { X = originPosition.X + CameraScript.instance.Object.Position.X + slide };
    }
}
