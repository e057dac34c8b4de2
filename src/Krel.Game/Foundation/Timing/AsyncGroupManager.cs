/*
 * Counts down named groups of tasks: AddAsyncGroup stores a count and an action, and each finished
 * task reports by name through FinishTaskAsyncGroup until the last report runs the action.
 */
namespace Krel.Game.Foundation;

/// <summary>Named groups of tasks, each with an action that runs when all of its tasks have finished.</summary>
public sealed class AsyncGroupManager : Component
{
    public static AsyncGroupManager instance = null!;

    readonly Dictionary<string, (int Remaining, Action? OnComplete)> groups = [];

    public void AddAsyncGroup(string name, int count, Action? onCompleteAll)
    {
        // A name still in use keeps its first count and action; the new action is dropped, even
        // for a count of zero.
        if (IsGroupExists(name))
        {
            Log.Error($"the key '{name}' is already exists!");
        }
        else if (count == 0)
        {
            onCompleteAll?.Invoke();
        }
        else
        {
            groups[name] = (count, onCompleteAll);
        }
    }

    public void FinishTaskAsyncGroup(string name)
    {
        // The group is taken out before its action runs, so that action may register the same name
        // again. A count of 3 goes to 2, then 1, and the third call runs it.
        if (!groups.Remove(name, out var group))
        {
            return;
        }

        if (group.Remaining > 1)
        {
            groups[name] = (group.Remaining - 1, group.OnComplete);
            return;
        }

        group.OnComplete?.Invoke();
        Log.Info($"AsyncGroupManager : {name} 이벤트에 바인드 되어 있던 함수가 AsyncGroupManager 에 의해 콜 됨!");
    }

    public bool IsGroupExists(string name) => groups.ContainsKey(name);

    public void ClearAsyncGroups() => groups.Clear();

    protected override void OnCreate() => this.BecomeKeptInstance(ref instance);
}
