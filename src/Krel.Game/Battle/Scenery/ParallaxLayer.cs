namespace Krel.Game.Battle;

/// <summary>Follows another object along x at a fraction of its motion.</summary>
public sealed class ParallaxLayer : Component
{
    public float ParallaxSpeed = 1;
    public required SceneObject BaseObject;

    Vector3 _offset;
    Vector3 _newPosition;

    protected override void OnCreate() => (_newPosition, _offset) = (Object.Position, BaseObject.Position - Object.Position);

    protected override void OnFrame()
    {
        _newPosition.X = _offset.X + BaseObject.Position.X * ParallaxSpeed;
        Object.Position = _newPosition;
    }
}
