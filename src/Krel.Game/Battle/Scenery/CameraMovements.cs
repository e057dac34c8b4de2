namespace Krel.Game.Battle;

/// <summary>Pans a camera with the arrow keys, for looking over scenery during development.</summary>
public sealed class CameraMovements : Component
{
    public Vector3 NewPosition;
    public Vector3 FinalPosition;
    public float LerpSpeed = 1;

    protected override void OnCreate() => NewPosition = FinalPosition = Object.Position;

    protected override void OnLateFrame()
    {
        var direction = (Input.IsHeld(Key.Right) ? 1 : 0) - (Input.IsHeld(Key.Left) ? 1 : 0);
        NewPosition.X += direction * Time.Delta * LerpSpeed;
        FinalPosition.X = NewPosition.X;
        Object.Position = FinalPosition;
    }
}
