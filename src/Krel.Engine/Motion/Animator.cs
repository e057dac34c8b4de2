namespace Krel.Engine;

/// <summary>Plays one of its named clips at a time.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Clip> states = [];
    Clip? clip;
    float time;
    int nextEvent;
    int plays;
    bool playing;

    public bool RealTime { get; init; }

    /// <summary>The state played whenever the animator is enabled, if any.</summary>
    public string? DefaultState { get; init; }

    /// <summary>How far the current state has come; 1 at its end, and when there is none.</summary>
    public float NormalizedTime => clip == null ? 1 : time / clip.Length;

    /// <summary>An animator that repeats one clip in real time for as long as it is shown.</summary>
    public static Animator Looping(float seconds, Func<Clip, Clip> describe) =>
        new Animator { RealTime = true, DefaultState = "Loop" }.State("Loop", describe(new Clip(seconds, loops: true)));

    public Animator State(string name, Clip state)
    {
        states[name] = state;
        return this;
    }

    /// <summary>Takes the pose at once. Events before the starting point do not fire; from the end, none does.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        clip = states[state];
        time = Math.Clamp(normalizedTime, 0, 1) * clip.Length;
        playing = normalizedTime < 1;
        nextEvent = clip.Events.Count(e => e.Time < time);
        plays++;
        clip.Apply(time);
    }

    /// <summary>Holds the current pose.</summary>
    public void Stop()
    {
        playing = false;
        plays++;
    }

    protected override void OnEnable()
    {
        if (DefaultState != null)
        {
            Play(DefaultState);
        }
    }

    protected override void OnFrame()
    {
        if (!playing || clip is not { } current)
        {
            return;
        }

        var play = plays;
        var reached = time + (RealTime ? Time.RealDelta : Time.Delta);
        time = Math.Min(reached, current.Length);
        playing = current.Loops || time < current.Length;
        current.Apply(time);

        // An event may start another state, which then owns the fields.
        while (play == plays && nextEvent < current.Events.Count && current.Events[nextEvent].Time <= time)
        {
            Guard.Run(current.Events[nextEvent++].Fire);
        }

        if (play == plays && current.Loops && reached >= current.Length)
        {
            (time, nextEvent) = (reached % current.Length, 0);
        }
    }
}
