namespace Krel.Engine;

/// <summary>Moves its object by velocity and gravity, in stage units. It comes to rest when it is deactivated.</summary>
public sealed class Body : SmoothMotion
{
    const float Gravity = 9.81f;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; }

    /// <summary>A torque acting for one physics step on a unit moment of inertia.</summary>
    public void AddTorque(float torque) => AngularVelocity += float.RadiansToDegrees(torque * Time.PhysicsStep);

    protected override void OnDisable()
    {
        base.OnDisable();
        (Velocity, AngularVelocity) = (Vector2.Zero, 0);
    }

    private protected override void Integrate()
    {
        Velocity -= new Vector2(0, Gravity * GravityScale * Time.PhysicsStep);
        Object.LocalPosition += new Vector3(Velocity * Time.PhysicsStep, 0);
        Object.Angle += AngularVelocity * Time.PhysicsStep;
    }
}
