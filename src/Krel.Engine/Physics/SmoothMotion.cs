namespace Krel.Engine;

/// <summary>
/// For an object that moves in physics steps: between steps it is shown part of the way along its last one, because
/// fifty steps a second would judder at sixty frames. Physics steps always see the true position.
/// </summary>
public class SmoothMotion : Component
{
    static readonly List<SmoothMotion> all = [];

    Vector3 previous;
    Vector3 actual;
    Vector3 shown;

    /// <summary>A longer step is a jump, such as a tile wrapping round, and is not smoothed.</summary>
    public float LongestStep { get; init; } = 1.5f;

    protected override void OnEnable()
    {
        previous = actual = shown = Object.LocalPosition;
        all.Add(this);
    }

    protected override void OnDisable()
    {
        Restore();
        all.Remove(this);
    }

    internal static void RestoreAll() => all.ForEach(static motion => motion.Restore());

    internal static void BeginStepAll() => all.ForEach(static motion => motion.previous = motion.Object.LocalPosition);

    internal static void IntegrateAll() => all.ForEach(static motion => motion.Integrate());

    internal static void BlendAll(float fraction)
    {
        foreach (var motion in all)
        {
            motion.actual = motion.Object.LocalPosition;
            var step = motion.actual - motion.previous;
            motion.shown = step.Length() > motion.LongestStep ? motion.actual : motion.actual - step * (1 - fraction);
            motion.Object.LocalPosition = motion.shown;
        }
    }

    private protected virtual void Integrate()
    {
    }

    // A coordinate that game code has set since the last frame stays as it is; the others go back to their true values.
    void Restore()
    {
        var position = Object.LocalPosition;
        var untouched = Vector3.Equals(position, shown);
        previous = Vector3.ConditionalSelect(untouched, previous, position);
        Object.LocalPosition = Vector3.ConditionalSelect(untouched, actual, position);
    }
}
