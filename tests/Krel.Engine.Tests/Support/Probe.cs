/*
 * Turns the engine's calls to a component into short names such as "frame" or "late" and passes
 * them to one delegate; without a delegate it stays mute. On narrows this to a single hook, whose
 * name must match one of the strings below exactly, and runs its action at each such call.
 */
namespace Krel.Engine.Tests;

/// <summary>Hands each of its hooks, by name, to a test.</summary>
sealed class Probe(Action<string>? heard = null) : Component
{
    public static Probe On(string hook, Action act) => new(called =>
    {
        if (called == hook)
        {
            act();
        }
    });

    protected override void OnCreate() => heard?.Invoke("create");

    protected override void OnEnable() => heard?.Invoke("enable");

    protected override void OnStart() => heard?.Invoke("start");

    protected override void OnPhysicsStep() => heard?.Invoke("physics");

    protected override void OnContact(BoxTrigger other) => heard?.Invoke("contact");

    protected override void OnFrame() => heard?.Invoke("frame");

    protected override void OnLateFrame() => heard?.Invoke("late");

    protected override void OnDisable() => heard?.Invoke("disable");

    protected override void OnDestroy() => heard?.Invoke("destroy");
}
