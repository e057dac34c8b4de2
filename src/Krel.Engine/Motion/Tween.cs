namespace Krel.Engine;

/// <summary>A value changing over time. It goes on while its object is inactive and ends when that is destroyed.</summary>
public sealed class Tween
{
    static readonly List<Tween> running = [];

    readonly ISceneNode target;
    readonly float duration;
    readonly Action<float> apply;
    Ease ease;
    bool isReal;
    bool stopped;
    float elapsed;
    Action? completed;

    Tween(ISceneNode target, float duration, Action<float> apply) => (this.target, this.duration, this.apply) = (target, duration, apply);

    public bool IsRunning => !stopped && target.Object.IsAlive;

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, last with 1.</summary>
    public static Tween Start(ISceneNode target, float seconds, Action<float> apply)
    {
        var tween = new Tween(target, seconds, apply);
        running.Add(tween);
        return tween;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween InRealTime()
    {
        isReal = true;
        return this;
    }

    public Tween Then(Action completion)
    {
        completed += completion;
        return this;
    }

    /// <summary>Leaves the value where it is and drops the completion.</summary>
    public void Stop() => stopped = true;

    internal static void StopAll(ISceneNode target)
    {
        foreach (var tween in running)
        {
            tween.stopped |= tween.target == target;
        }
    }

    internal static void AdvanceAll()
    {
        // Tweens started by a completion begin with the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsRunning)
            {
                Guard.Run(running[i], static tween => tween.Advance());
            }
        }

        running.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Reset() => running.Clear();

    void Advance()
    {
        elapsed += isReal ? Time.RealDelta : Time.Delta;
        var finished = elapsed >= duration - 1e-5f;
        stopped = finished;
        apply(finished ? 1 : ease.Apply(elapsed / duration));
        if (finished)
        {
            completed?.Invoke();
        }
    }
}
