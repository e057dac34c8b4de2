namespace Krel.Game.Battle;

/// <summary>Follows the hero, and publishes the part of the world that the screen shows.</summary>
public sealed class CameraScript : Component
{
    /// <summary>How far ahead of the hero the view is centred.</summary>
    const float Lead = 1;

    public static readonly Vector3 StartPosition = new(0, 0, -100);

    public static CameraScript instance = null!;

    public Vector2 leftDownBoundary;
    public Vector2 rightTopBoundary;
    public bool attachOnce = true;
    public bool isInit;

    Camera camera = null!;

    public void ForceCalcBoundary() =>
        (leftDownBoundary, rightTopBoundary) = (camera.ScreenToWorld(Vector2.Zero), camera.ScreenToWorld(Screen.Size));

    public void SetCameraBackgroundColor(Color col) => camera.ClearColor = col;

    protected override void OnCreate() => (instance, camera) = (this, Object.Get<Camera>());

    protected override void OnLateFrame()
    {
        ForceCalcBoundary();
        isInit = true;
        var x = Player.instance.Object.Position.X + Lead;
        if (x >= 0 && !Player.instance.isDead)
        {
            Object.Position = Object.Position with { X = x };
        }
    }
}
