namespace Krel.Engine;

// Where the object is. y points up; under a canvas, world positions are screen points.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Vector3 localRotation;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world;
    bool worldIsStale = true;

    /// <summary>Measured from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Euler degrees, applied about z, then x, then y.</summary>
    public Vector3 LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    /// <summary>0 in x or y hides the object and takes it out of hit tests.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The rotation about the view axis, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => localRotation.Z;
        set => LocalRotation = localRotation with { Z = value };
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Holder == null ? value : new Vector3(Holder.ToLocal(value.AsVector2()), value.Z - Holder.Position.Z);
    }

    /// <summary>Active, and not hidden by a scale of 0 here or above.</summary>
    public bool IsShown => IsActive && !IsCollapsed && (Holder?.IsShown ?? true);

    internal bool IsCollapsed => localScale.X == 0 || localScale.Y == 0;

    /// <summary>A control's press feedback, kept apart from the scale that game code owns.</summary>
    internal float Squeeze
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = 1;

    internal ref readonly Matrix4x4 World
    {
        get
        {
            if (worldIsStale)
            {
                world = Local();
                if (Holder != null)
                {
                    world *= Holder.World;
                }

                worldIsStale = false;
            }

            return ref world;
        }
    }

    /// <summary>
    /// From this object's space to that of one above it, from the local placements alone: unlike a product of world poses,
    /// it stays exactly the same while only the one above moves.
    /// </summary>
    internal Matrix4x4 Within(SceneObject above)
    {
        var within = Matrix4x4.Identity;
        for (var node = this; node != above && node != null; node = node.Holder)
        {
            within *= node.Local();
        }

        return within;
    }

    // From this object's space to its holder's.
    Matrix4x4 Local()
    {
        var local = Matrix4x4.CreateScale(localScale * Squeeze);
        if (localRotation != Vector3.Zero)
        {
            var radians = Vector3.DegreesToRadians(localRotation);
            local *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        local.Translation = localPosition;
        return local;
    }

    public void SetScale(float uniform) => LocalScale = new Vector3(uniform);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, World);

    public Vector2 ToLocal(Vector2 point)
    {
        ref readonly var m = ref World;
        var offset = point - m.Translation.AsVector2();
        return Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, 0, 0), out var inverse) ? Vector2.Transform(offset, inverse) : offset;
    }

    void Change(ref Vector3 slot, Vector3 value)
    {
        if (slot != value)
        {
            slot = value;
            Moved();
        }
    }

    void Moved()
    {
        if (worldIsStale)
        {
            return;
        }

        worldIsStale = true;
        foreach (var child in children)
        {
            child.Moved();
        }
    }
}
