using SkiaSharp;

namespace Krel.Engine;

/// <summary>
/// The device sizes that an animation holds one picture at, such as an effect grown to its full size, each with a raster of
/// exactly that size once it has been asked for in frames running, its tint taken in and mirrored as it is shown. Several
/// copies of one picture may be shown at once, some held at a size, some pulsing between two and some changing in every
/// frame; a dozen sizes are counted, enough for the copies that one scene shows at once.
/// </summary>
sealed class HeldSizes(HeldSizes.Budget budget)
{
    // A tenth of a second: longer than a pulsing copy lingers at either end of its pulse, which would make a raster for a few
    // frames' use.
    public const int FramesToHold = 6;
    const int MostSizes = 12;

    readonly Entry[] entries = new Entry[MostSizes];

    /// <summary>A size as a picture is shown at it.</summary>
    public readonly record struct Look(SKSizeI Size, (SKColor Multiply, byte White) Tint, (bool X, bool Y) Mirror);

    public bool HasRasters => !Array.TrueForAll(entries, entry => entry.Raster == null);

    /// <summary>
    /// Counts that the look is asked for in this frame, taking the place of the size that goes first if it is new.
    /// </summary>
    /// <param name="slot">Where the look is counted, for <see cref="Keep"/>.</param>
    /// <param name="due">Whether the look has now been held long enough for a raster, lacks one and fits the budget.</param>
    /// <returns>Its raster, if it has one.</returns>
    public SKImage? Ask(in Look look, long frame, double now, out int slot, out bool due)
    {
        (slot, due) = (-1, false);
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Look == look)
            {
                slot = i;
                break;
            }

            if (slot < 0 || GoesBefore(entries[i], entries[slot], frame))
            {
                slot = i;
            }
        }

        ref var entry = ref entries[slot];
        if (entry.Look != look)
        {
            Drop(slot);
            entry = new Entry { Look = look, FirstFrame = frame, LastFrame = frame };
            return null;
        }

        entry.FirstFrame = entry.LastFrame >= frame - 1 ? entry.FirstFrame : frame;
        entry.LastFrame = frame;
        entry.DrawnAt = now;
        due = entry.Raster == null && frame - entry.FirstFrame + 1 >= FramesToHold && budget.Fits(look.Size);
        return entry.Raster;
    }

    /// <summary>Keeps the raster made for the look that <see cref="Ask"/> found due.</summary>
    public SKImage Keep(int slot, SKImage raster)
    {
        budget.Bytes += raster.Info.BytesSize64;
        return entries[slot].Raster = raster;
    }

    /// <summary>Lets go of the rasters that no frame has drawn for a while.</summary>
    public void DropUndrawn(double now)
    {
        for (var i = 0; i < entries.Length; i++)
        {
            if (!RasterKeeping.IsKept(entries[i].DrawnAt, now))
            {
                Drop(i);
            }
        }
    }

    void Drop(int slot)
    {
        if (entries[slot].Raster is { } raster)
        {
            budget.Bytes -= raster.Info.BytesSize64;
            raster.Dispose();
            entries[slot] = default;
        }
    }

    /// <summary>
    /// Whether a new size takes the place of the first of two rather than the second. A size that an earlier frame asked for
    /// once, or that the last two frames did not ask for, goes first, the one asked for longest ago; then a raster that the
    /// last two frames did not draw, the one drawn longest ago; then a size first asked for in this frame. A size asked for in
    /// frames running, which is about to get a raster, and a raster in use go last, the shortest run first. Otherwise the
    /// copies that change size would keep those that hold one from ever being counted.
    /// </summary>
    internal static bool GoesBefore(in Entry a, in Entry b, long frame)
    {
        var (first, second) = (Rank(a, frame), Rank(b, frame));
        return first.Tier != second.Tier ? first.Tier < second.Tier : first.Key < second.Key;
    }

    static (int Tier, double Key) Rank(in Entry entry, long frame)
    {
        var (recent, once) = (entry.LastFrame >= frame - 1, entry.FirstFrame == entry.LastFrame);
        return entry.Look.Size == default ? (0, 0)
            : entry.Raster == null && (!recent || (once && entry.LastFrame < frame)) ? (1, entry.LastFrame)
            : entry.Raster != null && !recent ? (2, entry.DrawnAt)
            : entry.Raster == null && once ? (3, 0)
            : (4, entry.LastFrame - entry.FirstFrame);
    }

    /// <summary>A look counted: the frames it was asked for in, running up to the last, and its raster once it has one.</summary>
    internal struct Entry
    {
        public Look Look;
        public SKImage? Raster;
        public long FirstFrame;
        public long LastFrame;
        public double DrawnAt;
    }

    /// <summary>
    /// The rasters at held sizes of all pictures together, beyond 4 MB of which a held picture is sampled from its level as
    /// before, so that a walk through every page does not gather them without end.
    /// </summary>
    public sealed class Budget
    {
        const long MostBytes = 4 << 20;

        public long Bytes { get; internal set; }

        internal bool Fits(SKSizeI size) => Bytes + 4L * size.Width * size.Height <= MostBytes;
    }
}
