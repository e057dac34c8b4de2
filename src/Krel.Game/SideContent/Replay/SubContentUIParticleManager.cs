namespace Krel.Game.SideContent;

/// <summary>The one layer on which the actors of every replay play their effects.</summary>
public sealed class SubContentUIParticleManager : Component
{
    public const string Folder = "SubContentEffect/PlayerSkill/";

    public static SubContentUIParticleManager instance = null!;

    public required SceneObject UIParticleObject;

    /// <summary>Puts the layer above a battle view's actors, so that it shares their coordinates, shaking and zoom.</summary>
    public static void LayOver(SceneObject battleView)
    {
        instance.UIParticleObject.SetParent(battleView);
        instance.UIParticleObject.BringToFront();
    }

    /// <param name="eulerAngle">Turns the effect's forward axis, along which it throws.</param>
    public static SceneObject PlayParticle(string name, Vector3 localPos, Vector3 eulerAngle)
    {
        var template = Templates.Load(Folder + name) ?? throw new ArgumentException($"There is no effect '{name}'.", nameof(name));
        var effect = template().Named(name).At(localPos.X, localPos.Y, localPos.Z).Rotated(AngleOnScreen(eulerAngle));
        return Scenes.Spawn(effect, instance.UIParticleObject);
    }

    public static void ClarParticle()
    {
        foreach (var effect in instance.UIParticleObject.Children.Reverse())
        {
            effect.Destroy();
        }

        Log.Info("clear particle!");
    }

    protected override void OnCreate()
    {
        instance = this;
        UIParticleObject.BringToFront();
    }

    // Effects are flat and drawn throwing upward. Tilted out of the screen they would vanish, so they only turn within it.
    static float AngleOnScreen(Vector3 eulerAngle)
    {
        var radians = Vector3.DegreesToRadians(eulerAngle);
        var forward = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)).AsVector2();
        return forward == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(forward.Y, forward.X)) - 90;
    }
}
