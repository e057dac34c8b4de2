using System.Runtime.InteropServices;
using SkiaSharp;

namespace Krel.Engine;

/// <summary>Bounds to draw a random value from. Written as (min, max) or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw() => Rng.Range(Min, Max);
}

/// <summary>Small sprites thrown from its object, on any layer. Lengths are pixels, angles degrees, times seconds.</summary>
public sealed class ParticleSystem : Graphic
{
    const int MostParticles = 400;

    readonly List<Particle> particles = [];

    // Its particles move in every frame.
    internal override (object? What, int Version) Look => (this, (int)Time.FrameCount);
    float age;
    float owed;

    /// <summary>What new particles show; those in flight keep theirs.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Particles thrown at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second while it plays.</summary>
    public float Rate { get; set; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>0 is to the right, 90 up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>A particle's width at birth.</summary>
    public Spread Size { get; init; } = 32;

    /// <summary>Its size at the end of its life, as a multiple of the first.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Rotation { get; set; }

    public Spread Spin { get; init; }

    /// <summary>Turns each particle the way it was thrown.</summary>
    public bool FaceDirection { get; init; }

    /// <summary>Particles are born anywhere in a box of this size.</summary>
    public Vector2 Area { get; init; }

    /// <summary>They are born this far out along their direction; with a negative speed they gather inward.</summary>
    public float Radius { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles stay where they were born instead of moving, turning and scaling with the object.</summary>
    public bool WorldSpace { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    public bool RealTime { get; set; }

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    private protected override Matrix4x4 Pose => WorldSpace ? Matrix4x4.CreateTranslation(0, 0, Object.Position.Z) : base.Pose;

    /// <summary>Starts this system and those below it from their beginning.</summary>
    public void Play()
    {
        foreach (var system in Object.FindAll<ParticleSystem>())
        {
            system.Restart();
        }
    }

    /// <summary>This system and those below it throw no more; what is in flight lives on.</summary>
    public void Stop()
    {
        foreach (var system in Object.FindAll<ParticleSystem>())
        {
            system.IsPlaying = false;
        }
    }

    public void Emit(int count)
    {
        var origin = WorldSpace ? Object.Position.AsVector2() * Layer.PixelsPerUnit() : Vector2.Zero;
        for (; count > 0 && particles.Count < MostParticles && Sprite != null; count--)
        {
            var direction = Direction.Draw();
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
            var outward = new Vector2(cos, sin);
            particles.Add(new Particle
            {
                Sprite = Sprite,
                Position = origin + outward * Radius + Area * new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)),
                Velocity = outward * Speed.Draw(),
                Color = Colors[Rng.Range(0, Colors.Length)],
                Size = Size.Draw(),
                Angle = Rotation.Draw() + (FaceDirection ? direction : 0),
                Spin = Spin.Draw(),
                Lifetime = Lifetime.Draw(),
            });
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        IsPlaying = false;
    }

    // Late, so that particles are born where the object has been put in this frame.
    protected override void OnLateFrame()
    {
        var delta = RealTime ? Time.RealDelta : Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * Math.Max(0, 1 - Drag * delta) - new Vector2(0, Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsPlaying)
        {
            owed += Rate * delta;
            Emit((int)owed);
            owed %= 1;
            age += delta;
            IsPlaying = age < Duration;
        }
    }

    private protected override void Paint(Painter painter, Color color)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var progress = particle.Age / particle.Lifetime;
            var fade = Math.Min(FadeIn > 0 ? progress / FadeIn : 1, FadeOut > 0 ? (1 - progress) / FadeOut : 1);
            var half = particle.Sprite.Size / particle.Sprite.Size.X * particle.Size * float.Lerp(1, EndScale, progress) / 2;
            var tint = color * particle.Color;
            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            painter.Canvas.RotateDegrees(-particle.Angle);
            particle.Sprite.Draw(painter, new SKRect(-half.X, -half.Y, half.X, half.Y), tint.WithAlpha(tint.A * Math.Min(1, fade)), 0);
            painter.Canvas.Restore();
        }
    }

    void Restart() => (IsPlaying, age, owed) = (true, 0, Burst);

    struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Size;
        public float Angle;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
