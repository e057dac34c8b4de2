/*
 * Runs sequences that pause at each yielded Wait and go on once it is over. Start runs the first
 * step at once; ResumeAll then advances those in the shared list by at most one step per frame
 * number. A null wait marks a routine as ended, whether stopped, finished or failed.
 */
namespace Krel.Engine;

/// <summary>A timed sequence started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Frame times are sums of floats; without this a wait of whole frames would sometimes take one more.
    const double Rounding = 1e-5;

    static readonly List<Routine> running = [];

    readonly Component owner;
    readonly int generation;
    readonly IEnumerator<Wait> steps;
    Wait? wait = Wait.Frame;
    double dueAt;
    long lastFrame;

    Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps, generation) = (owner, steps, owner.Object.Generation);

    /// <summary>False once it has ended, was stopped, or its object was deactivated.</summary>
    public bool IsRunning => wait != null && owner.IsAlive && owner.Object.IsActive && owner.Object.Generation == generation;

    public void Stop() => wait = null;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            running.Add(routine);
            routine.Resume(whenDue: false);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    internal static void ResumeAll()
    {
        // By index, as a step may start routines, which append to the list; their lastFrame keeps
        // them from running twice this frame.
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].IsRunning && running[i].lastFrame != Time.FrameCount)
            {
                running[i].Resume(whenDue: true);
            }
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => running.Clear();

    static double Now(Wait wait) => wait.IsReal ? Time.Real : Time.Game;

    void Resume(bool whenDue)
    {
        try
        {
            // The condition is asked only once the time is up, and an exception from it ends the
            // routine too.
            if (whenDue && (Now(wait!) + Rounding < dueAt || wait!.Condition?.Invoke() == false))
            {
                return;
            }

            lastFrame = Time.FrameCount;
            // A step may stop its own routine; storing its next wait would revive it.
            if (steps.MoveNext() && wait != null)
            {
                wait = steps.Current;
                // Counts from now, so lateness adds up: due at 1.0 but run at 1.01, a 0.5 wait
                // ends at 1.51.
                dueAt = Now(wait) + wait.Duration;
                return;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        Stop();
    }
}
