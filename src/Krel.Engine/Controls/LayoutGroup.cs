namespace Krel.Engine;

/// <summary>Space kept free inside a rectangle. Written as one number or as (horizontal, vertical).</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public static implicit operator Padding(float all) => new(all, all, all, all);

    public static implicit operator Padding((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);

    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>Places the active children of its object that are not anchored, again whenever they or their sizes change.</summary>
public abstract class LayoutGroup : Component, IArranged
{
    readonly List<SceneObject> members = [];

    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the group: one of <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    /// <summary>The group takes the length of its children: a row their width, a column or grid their height.</summary>
    public bool FitsContent { get; set; }

    bool IArranged.IsQueued { get; set; }

    Axis? IArranged.FittedSide => FitsContent ? Along : null;

    private protected virtual Axis Along => Axis.Vertical;

    private protected Rect Inner => new(Object.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Object.Size - Padding.Total);

    void IArranged.Arrange()
    {
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { ActiveSelf: true, IsAnchored: false, IsDoomed: false } child)
            {
                members.Add(child);
            }
        }

        Arrange(members);
        members.Clear();
    }

    internal void Invalidate() => Layouts.Queue(this);

    internal override void Attached()
    {
        Object.Layout = this;
        Invalidate();
    }

    internal override void Resized() => Invalidate();

    private protected static void Place(SceneObject child, Vector2 corner) =>
        child.LocalPosition = new Vector3(corner + child.Size * child.Pivot, child.LocalPosition.Z);

    private protected abstract void Arrange(List<SceneObject> children);
}
