namespace Krel.Engine;

/// <summary>Runs the hooks of a subtree that was switched on or off: every OnCreate before any OnEnable.</summary>
static class Activation
{
    // Hooks switch objects themselves, so each nested change works on its own stretch at the end of this list.
    static readonly List<Component> changed = [];
    static readonly List<Component> deferred = [];
    static bool holdsCreate;
    static bool holdsEnable;

    public static void Refresh(SceneObject top)
    {
        var start = changed.Count;
        top.UpdateActive(changed);
        Notify(start);
    }

    /// <summary>Brings up a component that was put on an active object.</summary>
    public static void Join(Component component)
    {
        changed.Add(component);
        Notify(changed.Count - 1);
    }

    /// <summary>Switches a whole scene on as one batch.</summary>
    public static void Load(IEnumerable<SceneObject> tops)
    {
        holdsCreate = holdsEnable = true;
        foreach (var top in tops)
        {
            top.SetParent(null);
        }

        // What an OnCreate spawns or switches on is created at once, for its caller to use, and enabled with the rest.
        holdsCreate = false;
        for (int i = 0, count = deferred.Count; i < count; i++)
        {
            Layouts.Flush();
            deferred[i].Create();
        }

        holdsEnable = false;
        var start = changed.Count;
        changed.AddRange(deferred);
        deferred.Clear();
        Notify(start);
    }

    static void Notify(int start)
    {
        var end = changed.Count;
        if (!holdsCreate && end > start)
        {
            Layouts.Flush();
            for (var i = start; i < end; i++)
            {
                changed[i].Create();
            }
        }

        for (var i = start; i < end; i++)
        {
            if (holdsEnable)
            {
                deferred.Add(changed[i]);
            }
            else
            {
                changed[i].SyncRunning();
            }
        }

        changed.RemoveRange(start, end - start);
    }
}
