/*
 * Pins down the order in which the project's own collections and sort return their items,
 * including ties, empty collections and bad indexes. The sort cases matter most to a maintainer,
 * since QuickSort also rearranges the key lists it is given.
 */
using Krel.Game.Foundation;

namespace Krel.Game.Tests.Foundation;

public class CollectionTests
{
    [Fact]
    public void PriorityListKeepsArrivalOrderAmongEqualsAndReusesNodes()
    {
        var list = new PriorityList<string>();
        foreach (var (priority, value) in new[] { (2, "a"), (1, "b"), (2, "c"), (1, "d"), (3, "a") })
        {
            list.Enqueue(priority, value);
        }

        var front = list.GetTargetNode(0);

        // Takes out the first "a" in order, the one with priority 2; the one with priority 3 stays
        // and is dequeued last.
        list.RemoveValue("a");

        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveValue("x"));
        Assert.Equal(["b", "d", "c", "a", null], Enumerable.Range(0, 5).Select(_ => list.Dequeue()).ToList());
        list.Enqueue(9, "e");
        // The emptied list has to hand out the node object it had in front before, not a new one.
        Assert.Same(front, list.GetTargetNode(0));
    }

    [Fact]
    public void DirectionStackWorksAtBothEndsAlsoAfterRunningEmpty()
    {
        var stack = new DirectionStack<char>();
        stack.PushFront('x');
        Assert.Equal('x', stack.PopBack());
        Assert.Throws<InvalidOperationException>(() => stack.PopFront());

        foreach (var value in "abc")
        {
            stack.PushBack(value);
        }

        stack.PushFront(stack.PopBack());

        Assert.Equal("cab", string.Concat(stack));
        // Among three items, index 0 gives the first, index 3 the last, and 4 is refused.
        Assert.Equal(('c', 'b'), (stack.GetContentByIndex(0), stack.GetContentByIndex(3)));
        Assert.Throws<ArgumentOutOfRangeException>(() => stack.GetContentByIndex(4));
    }

    /// <summary>
    /// In the first row the owned cards 1, 3 and 5 lead; 5 and 1 outrank 3, and the higher id
    /// breaks their tie. With desc false the first key turns ascending but the ranks stay
    /// descending, so 3 comes before 2. In the last row the key lengths differ and the order is
    /// left alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 1, 0, 1 }, new[] { 5, 5, 3, 5, 5 }, new[] { 1, 2, 3, 4, 5 }, true, new[] { 5, 1, 3, 4, 2 })]
    [InlineData(new[] { 0, 0, 1, 0 }, new[] { 3, 3, 3, 5 }, new[] { 7, 3, 1, 4 }, true, new[] { 1, 4, 7, 3 })]
    [InlineData(new[] { 1, 0, 0 }, new[] { 9, 1, 2 }, new[] { 1, 2, 3 }, false, new[] { 3, 2, 1 })]
    [InlineData(new[] { 0, 1 }, new[] { 0, 1, 2 }, new[] { 1, 2, 3 }, true, new[] { 1, 2, 3 })]
    public void SortsByEachKeyInTurn(int[] owned, int[] ranks, int[] ids, bool desc, int[] expected)
    {
        var cards = ids.ToList();
        SortManager.QuickSort(cards, [owned, ranks, ids], desc);
        Assert.Equal(expected, cards);
    }

    [Fact]
    public void SortsLongRanges()
    {
        var random = new Random(1);
        // Drawing 5000 keys from 500 values forces many ties.
        var keys = Enumerable.Range(0, 5000).Select(_ => (double)random.Next(500)).ToArray();
        var entries = keys.ToList();

        SortManager.QuickSort(entries, [keys]);

        Assert.Equal(entries.OrderDescending(), entries);
        // The keys are sorted in place along with the entries, so a caller that still needs their
        // old order must pass a copy.
        Assert.Equal(keys, entries);
    }
}
