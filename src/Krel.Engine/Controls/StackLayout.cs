namespace Krel.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A row, left to right, or a column, top to bottom. Flexible children share the free length; a child that came
/// without a breadth (no height in a row, no width in a column) takes the group's, unless it sets that itself.
/// </summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    readonly HashSet<SceneObject> stretched = [];

    private protected override Axis Along => axis;

    private protected override void Arrange(List<SceneObject> children)
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var length = Spacing * Math.Max(0, children.Count - 1);
        var shares = 0f;
        stretched.RemoveWhere(child => child.Holder != Object);
        foreach (var child in children)
        {
            shares += child.Flex;
            length += child.Flex > 0 ? 0 : child.Size[along];
        }

        if (FitsContent)
        {
            Object.Size = Object.Size.WithElement(along, length + Padding.Total[along]);
        }

        var inner = Inner;
        var free = inner.Size[along] - length;
        var offset = shares > 0 ? 0 : free * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);
        foreach (var child in children)
        {
            var size = child.Flex > 0 ? child.Size.WithElement(along, Math.Max(0, free) * child.Flex / shares) : child.Size;
            if ((size[across] == 0 || stretched.Contains(child)) && child.Find<IArranged>()?.FittedSide != (Axis)across)
            {
                stretched.Add(child);
                size[across] = Math.Max(0, inner.Size[across]);
            }

            child.Size = size;
            var corner = inner.Min + (inner.Size - size) * Alignment;
            corner[along] = axis == Axis.Horizontal ? inner.Min.X + offset : inner.Max.Y - offset - size.Y;
            Place(child, corner);
            offset += size[along] + Spacing;
        }
    }
}
