namespace Krel.Game.Battle;

/// <summary>Makes the particles that trail the hero show its current frame and tilt.</summary>
public sealed class PlayerAfterImageScript : Component
{
    SpriteRenderer spriteRenderer = null!;
    ParticleSystem? ps;

    protected override void OnCreate() => (spriteRenderer, ps) = (Object.Get<SpriteRenderer>(), Object.Find<ParticleSystem>());

    protected override void OnPhysicsStep()
    {
        if (ps == null)
        {
            return;
        }

        if (ps.Rotation.Min == ps.Rotation.Max)
        {
            ps.Rotation = Object.Angle;
        }

        ps.Sprite = spriteRenderer.Sprite;
    }
}
