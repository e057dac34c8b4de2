/*
 * Tells listening boxes when another enabled box begins to overlap them. ReportContacts works in
 * two passes: listening boxes first queue their new contacts, then the queue is delivered. A
 * handler may therefore enable or disable boxes without changing the shared list while it is being
 * walked.
 */
namespace Krel.Engine;

/// <summary>An upright box around the object's position, in stage units, that reports to OnContact what begins to touch it.</summary>
public sealed class BoxTrigger : Component
{
    static readonly List<BoxTrigger> all = [];
    static readonly List<(BoxTrigger Listener, BoxTrigger Other)> begun = [];

    readonly List<BoxTrigger> touching = [];
    bool listens;

    public required Vector2 Size { get; init; }

    Rect Bounds => new(Object.Position.AsVector2() - Size / 2, Size);

    protected override void OnEnable()
    {
        listens = false;
        for (var i = 0; i < Object.Components.Count; i++)
        {
            listens |= (Object.Components[i].Overrides & Hooks.Contact) != 0;
        }

        all.Add(this);
    }

    protected override void OnDisable()
    {
        all.Remove(this);
        touching.Clear();
        // Forgotten on both sides, so a box that is enabled again while still overlapping counts
        // as a new contact.
        foreach (var other in all)
        {
            other.touching.Remove(this);
        }
    }

    internal static void ReportContacts()
    {
        foreach (var trigger in all)
        {
            if (trigger.listens)
            {
                trigger.FindContacts();
            }
        }

        foreach (var (listener, other) in begun)
        {
            // Asked again before each component, since an earlier handler may have stopped either
            // box.
            for (var i = 0; i < listener.Object.Components.Count && listener.IsRunning && other.IsRunning; i++)
            {
                listener.Object.Components[i].Contact(other);
            }
        }

        begun.Clear();
    }

    void FindContacts()
    {
        var bounds = Bounds;
        foreach (var other in all)
        {
            if (other == this || !bounds.Overlaps(other.Bounds))
            {
                // Parting drops the entry, so the next overlap is reported again.
                touching.Remove(other);
            }
            else if (!touching.Contains(other))
            {
                touching.Add(other);
                begun.Add((this, other));
            }
        }
    }
}
