namespace Krel.Game.Foundation;

/// <summary>Repeats a held button's step: once at once, then ever faster until it runs every frame.</summary>
public sealed class HoldRepeater
{
    Routine? routine;
    bool stopped;

    public bool RealTime { get; init; }

    public float FirstWait { get; init; } = 0.3f;

    /// <summary>Each wait is this share of the one before.</summary>
    public float WaitFactor { get; init; } = 0.7f;

    public bool IsRunning => routine is { IsRunning: true };

    /// <summary>Repeats until <see cref="Stop"/>, which the step itself may call, or until the owner is deactivated.</summary>
    public void Start(Component owner, Action step)
    {
        routine?.Stop();
        stopped = false;
        routine = owner.StartRoutine(Repeat(step));
    }

    public void Stop()
    {
        // The first step runs before there is a routine to stop.
        stopped = true;
        routine?.Stop();
    }

    IEnumerator<Wait> Repeat(Action step)
    {
        step();
        for (var seconds = FirstWait; !stopped; seconds *= WaitFactor)
        {
            yield return RealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
            step();
        }
    }
}
