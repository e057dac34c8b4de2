namespace Krel.Engine;

/// <summary>Equal cells that share the group's width, filled row by row from the top.</summary>
/// <param name="cellHeight">With 0 the rows share the group's height.</param>
public sealed class GridLayout(int columns, float cellHeight = 0) : LayoutGroup
{
    private protected override void Arrange(List<SceneObject> children)
    {
        var rows = Math.Max(1, (children.Count + columns - 1) / columns);
        if (FitsContent)
        {
            Object.Height = rows * (cellHeight + Spacing) - Spacing + Padding.Total.Y;
        }

        var inner = Inner;
        var cell = (inner.Size + new Vector2(Spacing)) / new Vector2(columns, rows) - new Vector2(Spacing);
        cell = Vector2.Max(Vector2.Zero, cellHeight > 0 ? cell with { Y = cellHeight } : cell);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            children[i].Size = cell;
            Place(children[i], new Vector2(inner.Min.X + column * (cell.X + Spacing), inner.Max.Y - cell.Y - row * (cell.Y + Spacing)));
        }
    }
}
