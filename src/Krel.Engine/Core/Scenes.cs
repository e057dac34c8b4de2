namespace Krel.Engine;

/// <summary>The loaded scene: loading by name, finding its objects and destroying them.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<IEnumerable<ISceneNode>>> builders = [];
    static readonly Queue<ISceneNode> doomed = [];
    static string? requested;

    public static string ActiveName { get; private set; } = "";

    /// <summary>The objects at the top of the scene, kept ones included.</summary>
    public static IReadOnlyList<SceneObject> TopObjects => Root.Children;

    internal static SceneObject Root { get; } = SceneObject.CreateRoot();

    public static void Register(string name, Func<IEnumerable<ISceneNode>> build) => builders[name] = build;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) =>
        requested = builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    /// <summary>Puts a newly built object into the scene.</summary>
    public static T Spawn<T>(T node, SceneObject? parent = null) where T : ISceneNode
    {
        node.Object.SetParent(parent);
        return node;
    }

    /// <summary>The first active object of that name. It walks the scene, so keep the result instead of asking each frame.</summary>
    public static SceneObject? Find(string name) => Find(Root, name);

    /// <summary>The active objects with that tag, in tree order.</summary>
    public static List<SceneObject> FindWithTag(string tag)
    {
        var found = new List<SceneObject>();
        CollectTagged(Root, tag, found);
        return found;
    }

    internal static void DestroyLater(ISceneNode node) => doomed.Enqueue(node);

    internal static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
        {
            if (node is Component component)
            {
                component.DestroyNow();
                component.Object.Remove(component);
            }
            else
            {
                node.Object.DestroyNow();
            }
        }
    }

    /// <summary>Builds the scene that was asked for, if any, and tells whether it did.</summary>
    internal static bool LoadRequested()
    {
        if (requested is not { } name)
        {
            return false;
        }

        requested = null;
        Unload(top => !top.IsKept);
        ActiveName = name;
        Guard.Run(builders[name], static build => Activation.Load([.. build().Select(node => node.Object)]));
        return true;
    }

    internal static void Reset()
    {
        Unload(_ => true);
        builders.Clear();
        (requested, ActiveName) = (null, "");
    }

    static void Unload(Func<SceneObject, bool> goes)
    {
        // A closing hook may move an object to the top of the scene; it must not slip into the next one.
        while (Root.Children.LastOrDefault(goes) is { } top)
        {
            top.DestroyNow();
        }

        DestroyDoomed();
    }

    static SceneObject? Find(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.IsActive && (child.Name == name ? child : Find(child, name)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    static void CollectTagged(SceneObject node, string tag, List<SceneObject> found)
    {
        if (node.Tag == tag)
        {
            found.Add(node);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                CollectTagged(node.Children[i], tag, found);
            }
        }
    }
}
