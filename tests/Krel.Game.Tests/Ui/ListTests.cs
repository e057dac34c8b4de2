/*
 * Checks that the list serves any number of items from a fixed set of recycled rows. Show puts the
 * list into a scroll view with a row template that counts the rows it makes, and Init or ReInit
 * then sets the item count. The tests move the content and compare row positions and ids with
 * plain arithmetic on a pitch of 400 by 100.
 */
using Krel.Game.Ui;

namespace Krel.Game.Tests.Ui;

public sealed class ListTests : IDisposable
{
    readonly Headless game = new();
    readonly ListItemManagerScript list = new();
    readonly ScrollView scroll = Kit.Scroll(Kit.Group());
    /// <summary>
    /// Starts at zero for each test, because xUnit creates a new instance of the class every time.
    /// </summary>
    int rowsBuilt;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AShortListShowsItsItemsAndHidesTheSpareRows()
    {
        Show(400, 500).Init(3);

        Assert.Equal((7, 300), (rowsBuilt, scroll.Content.Height));
        Assert.Equal([-50, -150, -250], scroll.Content.Children.Where(row => row.IsShown).Select(row => row.LocalPosition.Y));
        Assert.Null(list.ContentIndexOf(5));
    }

    [Theory]
    [InlineData(400, 500, true, 0)]
    [InlineData(400, 590, false, 0)]
    [InlineData(1200, 560, false, 130)]
    public void WhereverItIsScrolledEveryItemInViewHasItsRow(float width, float height, bool autoMargin, float startMargin)
    {
        (list.autoMargin, list.inputMargin, list.startMargin) = (autoMargin, new Vector2(400, 100), startMargin);
        Show(width, height).Init(10_000);
        var (built, columns) = (rowsBuilt, (int)width / 400);

        foreach (var offset in new[] { 0, 45, 149, 240, 140, 55, 200_049, 199_951, 30 })
        {
            scroll.Content.At(0, offset);
            game.Step();

            // Maps each row's item to its depth below the start margin. Two rows holding the same
            // item would make ToDictionary throw.
            var depths = list.Rows.ToDictionary(row => row.Get<ListItemParentScript>().myId, row => -row.LocalPosition.Y - startMargin);
            var firstLine = (int)Math.Max(0, offset - startMargin) / 100;
            var lastLine = (int)(offset + height - startMargin - 1) / 100;
            for (var id = firstLine * columns; id < (lastLine + 1) * columns; id++)
            {
                Assert.Equal(id / columns * 100 + 50, depths[id]);
            }
        }

        // Scrolling may only reuse rows, even across the jump to 200,049.
        Assert.Equal(built, rowsBuilt);
    }

    [Fact]
    public void RebuildingKeepsThePlaceAsFarAsTheListStillReaches()
    {
        Show(400, 500).Init(100);
        list.DoFocusScrollYById(40);
        game.Settle();
        Assert.True(scroll.Draggable);

        list.ReInit(200);
        Assert.Equal(4000, scroll.Content.LocalPosition.Y, 0.1);
        Assert.Equal(40, list.ContentIndexOf(40)!.Get<ListItemParentScript>().myId);

        list.ReInit(10);
        // Ten items are 1000 high in a view of 500, so 500 is the furthest scroll left of the
        // former 4000.
        Assert.Equal(500, scroll.Content.LocalPosition.Y, 0.1);
        Assert.NotNull(list.ContentIndexOf(9));
    }

    [Fact]
    public void AZeroPitchIsRefused()
    {
        (list.autoMargin, list.inputMargin) = (false, new Vector2(0, 100));

        Assert.Equal("You cannot set margin '0'", Assert.Throws<InvalidOperationException>(() => Show(400, 500).Init(3)).Message);
    }

    ListItemManagerScript Show(float width, float height)
    {
        list.rowTemplate = () => new SceneObject($"Row{rowsBuilt++}").Sized(400, 100).With(new ListItemParentScript());
        game.Show(Canvas.FullScreen("Canvas", 0, scroll.Sized(width, height).With(list)));
        return list;
    }
}
