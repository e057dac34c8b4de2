/*
 * Finds which hooks a component type overrides and keeps, per hook, the components to visit.
 * Runtime adds a component when it is enabled; disabling leaves the entry for the next Run to
 * drop, and the component's Listed bits record which lists hold it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Krel.Engine;

[Flags]
enum Hooks
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Contact = 4,
    Frame = 8,
    LateFrame = 16,
}

/// <summary>The running components that override one hook, in the order they were enabled.</summary>
sealed class HookList(Hooks hook)
{
    const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, Hooks> overridden = new();

    readonly List<Component> components = [];

    /// <summary>
    /// Pairs flags with Component's methods by name, "On" plus the flag's name, so renaming just
    /// one loses the hook.
    /// </summary>
    public static Hooks OverriddenBy(Type type) => overridden.GetOrAdd(type, static type => Enum.GetValues<Hooks>()
        .Where(hook => type.GetMember("On" + hook, Protected).OfType<MethodInfo>()
            .Any(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component)))
        .Aggregate(Hooks.None, (all, hook) => all | hook));

    public void Add(Component component)
    {
        // The Listed bit stops a second entry when a component is disabled and enabled again
        // between runs.
        if ((component.Overrides & ~component.Listed & hook) != 0 && !(hook == Hooks.Start && component.Started))
        {
            component.Listed |= hook;
            components.Add(component);
        }
    }

    /// <summary>Calls the hook and, in the same pass, drops the components that no longer need it.</summary>
    public void Run()
    {
        var kept = 0;
        // Count is read each turn, as a hook may enable components, which then run in this pass.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning)
            {
                component.Call(hook);
            }

            if (component.IsRunning && hook != Hooks.Start)
            {
                // Since kept never passes i, only visited slots are overwritten: if the second of
                // three drops out, the third moves to index 1.
                components[kept++] = component;
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    public void Clear() => components.Clear();
}
