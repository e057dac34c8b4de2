namespace Krel.Game.Foundation;

/// <summary>Hands out copies of templates by path and takes them back for reuse. Each scene has its own.</summary>
public sealed class ResourceObjectPooler : Component
{
    const string GroupName = "poolingObjectGroup";

    public static ResourceObjectPooler instance = null!;

    readonly Dictionary<string, Template> bonePrefab = [];
    readonly Dictionary<string, Stack<SceneObject>> prefabsList = [];

    /// <summary>Every copy made here, with the stack that it goes back to.</summary>
    readonly Dictionary<SceneObject, Stack<SceneObject>> pooledObjects = [];
    readonly HashSet<SceneObject> idle = [];
    SceneObject group = null!;

    /// <summary>A copy at the top of the scene, named by its path; none if the path names no template.</summary>
    public SceneObject? Instantiate(string resourcePath)
    {
        if (!bonePrefab.TryGetValue(resourcePath, out var template))
        {
            template = Templates.Load(resourcePath);
            if (template == null)
            {
                Log.Error($"Cannot find target object from resources path : {resourcePath}");
                return null;
            }

            (bonePrefab[resourcePath], prefabsList[resourcePath]) = (template, []);
        }

        var stack = prefabsList[resourcePath];
        while (stack.TryPop(out var reused))
        {
            idle.Remove(reused);
            if (reused.IsAlive)
            {
                Scenes.Spawn(reused).SetActive(true);
                return reused;
            }

            pooledObjects.Remove(reused);
        }

        var copy = template().Named(resourcePath);
        pooledObjects[copy] = stack;
        return Scenes.Spawn(copy);
    }

    /// <returns>False for an object that is not one of this pool's copies; it is left as it is.</returns>
    public bool ReturnThePrefab(SceneObject copy)
    {
        if (!pooledObjects.TryGetValue(copy, out var stack))
        {
            return false;
        }

        if (copy.IsAlive && group.IsAlive && idle.Add(copy))
        {
            copy.SetActive(false);
            copy.SetParent(group);
            stack.Push(copy);
        }

        return true;
    }

    protected override void OnCreate()
    {
        instance = this;
        group = Scenes.Find(GroupName) ?? Scenes.Spawn(new SceneObject(GroupName), Object);
    }
}
