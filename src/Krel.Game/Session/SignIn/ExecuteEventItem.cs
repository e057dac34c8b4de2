namespace Krel.Game.Session;

/// <summary>Work for the main thread, and what to run right after it.</summary>
public sealed class ExecuteEventItem(Action? targetEvent, Action? onComplete)
{
    public void OnComplete(Action? action) => onComplete = action;

    public Action? GetTargetEvent() => targetEvent;

    public Action? GetOnComplete() => onComplete;
}
