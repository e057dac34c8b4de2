namespace Krel.Engine;

/// <summary>Something that sets sizes or positions from other sizes.</summary>
interface IArranged
{
    bool IsQueued { get; set; }

    /// <summary>The side of its own object that it sets, if any.</summary>
    Axis? FittedSide { get; }

    void Arrange();
}

/// <summary>The layout groups and self-sizing labels that are out of date.</summary>
public static class Layouts
{
    const int MostArrangements = 200_000;

    static readonly Queue<IArranged> queued = [];

    /// <summary>Brings every size and position up to date now. The engine does so before hooks of new objects and before drawing.</summary>
    public static void Flush()
    {
        for (var count = 0; queued.TryDequeue(out var item); count++)
        {
            if (count == MostArrangements)
            {
                Log.Error($"The layout around '{((Component)item).Object}' does not settle.");
            }

            // Still marked while it works, so that the changes it makes itself do not queue it again.
            if (count < MostArrangements)
            {
                item.Arrange();
            }

            item.IsQueued = false;
        }
    }

    internal static void Queue(IArranged item)
    {
        if (!item.IsQueued)
        {
            item.IsQueued = true;
            queued.Enqueue(item);
        }
    }
}
