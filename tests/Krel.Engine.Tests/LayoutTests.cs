/*
 * Lays out small trees of boxes and compares sizes and centre-based positions with hand-computed
 * ones, stepping the game after a change so that the layout is worked out again.
 */
namespace Krel.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void ARowSharesItsFreeWidthAndClosesGaps()
    {
        var (icon, text) = (Box(Red), new SceneObject().Flexible());
        ShowControls(new SceneObject("Row", icon, text).Sized(500, 140).With(new StackLayout(Axis.Horizontal) { Spacing = 20, Padding = 10 }));
        // The text gets 500 - 2 * 10 - 20 - 100 = 360, and the icon's centre lies at -250 + 10 +
        // 50 = -190.
        Assert.Equal((-190, new Vector2(360, 120)), (icon.Object.LocalPosition.X, text.Size));

        icon.Object.SetActive(false);
        Game.Step();
        // A hidden child gives up its spacing as well as its width: 500 - 2 * 10 = 480.
        Assert.Equal((0, 480), (text.LocalPosition.X, text.Width));
    }

    [Fact]
    public void AColumnDoesNotStretchChildrenThatSetTheirOwnWidth()
    {
        var column = new SceneObject().Sized(500, 500).With(new StackLayout(Axis.Vertical));
        var row = new SceneObject("Row", Box(Red), Box(Red)).High(100).With(new StackLayout(Axis.Horizontal) { FitsContent = true });
        var label = new Label { Fit = TextFit.Width }.OnNewObject().High(50);
        ShowControls(column.Add(row, label));

        label.Text = "골드";
        Game.Step();

        Assert.Equal((200, label.TextSize.X), (row.Width, label.Object.Width));
    }

    [Fact]
    public void AGridGrowsByRowsAndAnchorsFollow()
    {
        var badge = Box(Red, 20).Pinned(Align.BottomRight, -5, 5);
        var grid = new SceneObject("Grid", Box(Red), Box(Red), Box(Red).As(out var last), badge).Wide(210);
        ShowControls(grid.With(new GridLayout(2, 50) { Spacing = 10, FitsContent = true }));

        // Three boxes in two columns need two rows, 50 + 10 + 50 = 110. Y points up, so the last
        // centre is at 55 - 60 - 25 = -30.
        Assert.Equal((110, new Vector3(-55, -30, 0)), (grid.Height, last.Object.LocalPosition));
        // The grown grid's corner (105, -55), shifted by (-5, 5).
        Assert.Equal(new Vector3(100, -50, 0), badge.Object.LocalPosition);
    }
}
