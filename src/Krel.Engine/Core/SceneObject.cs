namespace Krel.Engine;

/// <summary>A node of the scene tree. A new object is outside every scene, so a view can wire it fully before any hook runs.</summary>
public sealed partial class SceneObject : ISceneNode
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public SceneObject(string name = "", params IEnumerable<ISceneNode> children)
    {
        Name = name;
        this.Add(children);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>None for an object at the top of a scene or outside one.</summary>
    public SceneObject? Parent => Holder == Scenes.Root ? null : Holder;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see <see cref="IsActive"/>.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on along with everything above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsAlive { get; private set; } = true;

    public int SiblingIndex
    {
        get => Holder?.children.IndexOf(this) ?? 0;
        set
        {
            if (Holder != null)
            {
                Holder.children.Remove(this);
                Holder.children.Insert(Math.Clamp(value, 0, Holder.children.Count), this);
                Holder.Layout?.Invalidate();
            }
        }
    }

    SceneObject ISceneNode.Object => this;

    internal SceneObject? Holder { get; private set; }

    internal bool IsDoomed { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>Counts deactivations, by which a routine sees that it has been ended.</summary>
    internal int Generation { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Holder?.Layout?.Invalidate();
            Activation.Refresh(this);
        }
    }

    /// <summary>Makes this the parent's last child, or a top object of the scene when no parent is given.</summary>
    /// <param name="keepPlace">Keep the world position and the size instead of the local position.</param>
    public void SetParent(SceneObject? parent, bool keepPlace = false)
    {
        // A pool or a late callback may still hold a destroyed object; it stays out of the scene.
        if (!IsAlive)
        {
            return;
        }

        parent ??= Scenes.Root;
        if (parent.IsWithin(this))
        {
            throw new ArgumentException($"{Name} cannot be put inside itself.", nameof(parent));
        }

        var (place, from, layer) = (keepPlace ? Position : default, Holder?.Rect ?? default, ShownLayer);
        Detach();
        Holder = parent;
        parent.children.Add(this);
        parent.Layout?.Invalidate();
        Moved();
        if (keepPlace)
        {
            Position = place;
        }
        else
        {
            FollowAnchors(from, parent.Rect);
        }

        FollowLayer(layer);
        Activation.Refresh(this);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Holder?.IsWithin(ancestor) ?? false);

    /// <summary>Moves the object to the top of the scene and lets it outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        IsKept = true;
        if (Parent != null)
        {
            SetParent(null, keepPlace: true);
        }
    }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Scenes.DestroyLater(this);
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Attached();
        if (IsActive)
        {
            Activation.Join(component);
        }

        return component;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that the object is known to carry.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Holder?.FindAbove<T>();

    /// <summary>Every such component on this object and below it, active or not.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    public SceneObject? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>This object and everything below it, in drawing order.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateRoot() => new() { IsActive = true };

    /// <summary>Brings <see cref="IsActive"/> up to date below here and collects the components it changed for.</summary>
    internal void UpdateActive(List<Component> changed)
    {
        var active = ActiveSelf && Holder is { IsActive: true };
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        Generation += active ? 0 : 1;
        changed.AddRange(components);
        foreach (var child in children)
        {
            child.UpdateActive(changed);
        }
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        SetActive(false);
        IsAlive = false;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].DestroyNow();
        }

        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }

        Detach();
    }

    void Detach()
    {
        Holder?.children.Remove(this);
        Holder?.Layout?.Invalidate();
        Holder = null;
    }
}
