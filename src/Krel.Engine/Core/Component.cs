namespace Krel.Engine;

/// <summary>Behaviour on a <see cref="SceneObject"/>. The frame loop visits a component only for the hooks it overrides.</summary>
public abstract class Component : ISceneNode
{
    SceneObject? owner;
    bool created;
    bool destroyed;

    protected Component() => Overrides = HookList.OverriddenBy(GetType());

    public SceneObject Object
    {
        get => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");
        internal set => owner = owner == null ? value : throw new InvalidOperationException($"{GetType().Name} is on an object already.");
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
            {
                SyncRunning();
            }
        }
    } = true;

    /// <summary>False once the component or its object is destroyed.</summary>
    public bool IsAlive => !destroyed;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAttached => owner != null;

    internal Hooks Overrides { get; }

    internal Hooks Listed { get; set; }

    internal bool Started { get; private set; }

    public static implicit operator SceneObject(Component component) => component.Object;

    /// <summary>Runs the steps up to their first wait at once, and the rest until they end or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Another trigger has begun to touch the one on this object.</summary>
    protected virtual void OnContact(BoxTrigger other)
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The component was put on its object, which may not be in a scene yet.</summary>
    internal virtual void Attached()
    {
    }

    internal virtual void Resized()
    {
    }

    internal void Create()
    {
        if (!created && !destroyed && Object.IsActive)
        {
            created = true;
            Guard.Run(this, static c => c.OnCreate());
        }
    }

    internal void SyncRunning()
    {
        var shouldRun = created && !destroyed && Enabled && Object.IsActive;
        if (shouldRun && !IsRunning && !Object.IsDoomed)
        {
            IsRunning = true;
            Runtime.Enlist(this);
            Guard.Run(this, static c => c.OnEnable());
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            Guard.Run(this, static c => c.OnDisable());
        }
    }

    internal void Call(Hooks hook)
    {
        if (!Started)
        {
            Started = true;
            Guard.Run(this, static c => c.OnStart());
        }

        if (IsRunning && hook != Hooks.Start)
        {
            Guard.Run(this, hook switch
            {
                Hooks.PhysicsStep => static c => c.OnPhysicsStep(),
                Hooks.Frame => static c => c.OnFrame(),
                _ => static c => c.OnLateFrame(),
            });
        }
    }

    internal void Contact(BoxTrigger other) => Guard.Run((self: this, other), static pair => pair.self.OnContact(pair.other));

    internal void DestroyNow()
    {
        if (destroyed)
        {
            return;
        }

        destroyed = true;
        SyncRunning();
        if (created)
        {
            Guard.Run(this, static c => c.OnDestroy());
        }
    }
}
