namespace Krel.Engine;

/// <summary>A camera or a canvas: one sheet of the final picture.</summary>
public abstract class Pass : Component
{
    static readonly List<Pass> all = [];

    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int Order { get; init; }

    internal static IReadOnlyList<Pass> All => all;

    protected override void OnEnable() => all.Insert(all.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => all.Remove(this);

    internal abstract void Draw(Painter painter);
}
