namespace Krel.Engine;

/// <summary>A value at a time in a clip, reached from the key before with the easing. Written as (time, value) or (time, value, ease).</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>An animator state: a pose for every moment, and events at fixed times. Times are seconds from its start.</summary>
public sealed class Clip(float length, bool loops = false)
{
    readonly List<Action<float>> poses = [];
    readonly List<(float Time, Action Fire)> events = [];

    public float Length => length;

    public bool Loops => loops;

    internal IReadOnlyList<(float Time, Action Fire)> Events => events;

    public Clip Pose(Action<float> atSeconds)
    {
        poses.Add(atSeconds);
        return this;
    }

    public Clip Track(Action<float> set, params Keyframe[] keys) => Pose(time => set(Sample(keys, time)));

    public Clip X(SceneObject o, params Keyframe[] keys) => Track(x => o.LocalPosition = o.LocalPosition with { X = x }, keys);

    public Clip Y(SceneObject o, params Keyframe[] keys) => Track(y => o.LocalPosition = o.LocalPosition with { Y = y }, keys);

    public Clip Scale(SceneObject o, params Keyframe[] keys) => Track(o.SetScale, keys);

    public Clip Angle(SceneObject o, params Keyframe[] keys) => Track(angle => o.Angle = angle, keys);

    public Clip Opacity(SceneObject o, params Keyframe[] keys) => Track(opacity => o.Opacity = opacity, keys);

    /// <summary>Keeps the object active from one time until another, and inactive otherwise.</summary>
    public Clip Show(SceneObject o, float from, float until = float.MaxValue) => Pose(time => o.SetActive(time >= from && time < until));

    public Clip Hide(SceneObject o) => Show(o, float.MaxValue);

    public Clip Event(float time, Action fire)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, fire));
        return this;
    }

    internal void Apply(float time)
    {
        foreach (var pose in poses)
        {
            pose(time);
        }
    }

    static float Sample(Keyframe[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
