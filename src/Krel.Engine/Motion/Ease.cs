namespace Krel.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,
    InQuart,
    OutQuart,
    OutBack,
    OutBounce,
}

public static class Easing
{
    /// <summary>The eased progress for a plain progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => 1 - Ease.InQuart.Apply(1 - t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    // Four parabolas, each a quarter as deep as the one before.
    static float Bounce(float x)
    {
        var (apex, floor) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - apex) * (x - apex) + floor;
    }
}
