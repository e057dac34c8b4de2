/*
 * Queues work through the static Add onto the one surviving instance, whose OnPhysicsStep drains
 * it; Add throws until OnCreate has set that instance.
 */
using System.Collections.Concurrent;

namespace Krel.Game.Session;

/// <summary>Takes work from any thread and runs it, in order, in the main thread's next physics step.</summary>
public sealed class ExecuteEventsOnMainThread : Component
{
    public static ExecuteEventsOnMainThread? instance;

    readonly ConcurrentQueue<ExecuteEventItem> actionQueue = new();

    public static ExecuteEventItem Add(Action? targetAction, Action? onComplete = null)
    {
        var item = new ExecuteEventItem(targetAction, onComplete);
        (instance ?? throw new InvalidOperationException("The main-thread queue has not been created yet.")).actionQueue.Enqueue(item);
        return item;
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnPhysicsStep()
    {
        // Work that a running item adds is run in this same step, so an item that keeps adding
        // another would keep the loop from ending.
        while (actionQueue.TryDequeue(out var item))
        {
            item.GetTargetEvent()?.Invoke();
            item.GetOnComplete()?.Invoke();
        }
    }
}
