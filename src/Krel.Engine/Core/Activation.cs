namespace Krel.Engine;

/// <summary>Runs the hooks of a subtree that was switched on or off: every OnCreate before any OnEnable.</summary>
static class Activation
{
    // Hooks switch objects themselves, so each nested change works on its own stretch at the end of this list.
    static readonly List<Component> changed = [];
    static readonly List<Component> deferred = [];
    static bool loading;

    public static void Refresh(SceneObject top)
    {
        var start = changed.Count;
        top.UpdateActive(changed);
        Notify(start);
    }

    /// <summary>Switches a whole scene on as one batch.</summary>
    public static void Load(IEnumerable<SceneObject> tops)
    {
        loading = true;
        foreach (var top in tops)
        {
            top.SetParent(null);
        }

        // Creating a component may activate more of them; those join the list and are created in this loop too.
        for (var i = 0; i < deferred.Count; i++)
        {
            Layouts.Flush();
            deferred[i].Create();
        }

        loading = false;
        var start = changed.Count;
        changed.AddRange(deferred);
        deferred.Clear();
        Notify(start);
    }

    static void Notify(int start)
    {
        var end = changed.Count;
        if (loading)
        {
            deferred.AddRange(changed.Skip(start));
        }
        else if (end > start)
        {
            Layouts.Flush();
            for (var i = start; i < end; i++)
            {
                changed[i].Create();
            }

            for (var i = start; i < end; i++)
            {
                changed[i].SyncRunning();
            }
        }

        changed.RemoveRange(start, end - start);
    }
}
