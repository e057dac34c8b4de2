using System.Collections.Concurrent;

namespace Krel.Engine;

/// <summary>The way in for other threads: posted actions run at the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = new();

    public static void Post(Action action) => posted.Enqueue(action);

    internal static void Drain()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            Guard.Run(action);
        }
    }

    internal static void Reset() => posted.Clear();
}
