/*
 * Keeps a doubly linked chain of nodes through references to its two ends and a running count.
 * Pushes and pops work at either end without walking the chain, while reading by position walks
 * from the front. Both ends are null exactly when the list is empty, and each push or pop must
 * keep that so.
 */
using System.Collections;

namespace Krel.Game.Foundation;

/// <summary>A linked list that grows and shrinks at both ends.</summary>
public sealed class DirectionStack<T> : IEnumerable<T>
{
    const string EmptyMessage = "The structure is already empty";

    StackItem<T>? startStack;
    StackItem<T>? endStack;
    int length;

    public int Count() => length;

    public StackItem<T>? GetFirstItem() => startStack;

    public StackItem<T>? GetLastItem() => endStack;

    public StackItem<T>? GetNextItem(StackItem<T> item) => item.GetNextItem();

    public StackItem<T>? GetPrevItem(StackItem<T> item) => item.GetPrevItem();

    public void PushFront(T value)
    {
        var item = new StackItem<T>(value, null, startStack);
        startStack?.SetPrevItem(item);
        startStack = item;
        // Takes effect only on an empty list, where the new node is both ends.
        endStack ??= item;
        length++;
    }

    public void PushBack(T value)
    {
        var item = new StackItem<T>(value, endStack, null);
        endStack?.SetNextItem(item);
        endStack = item;
        startStack ??= item;
        length++;
    }

    public T PopFront()
    {
        var item = startStack ?? throw new InvalidOperationException(EmptyMessage);
        startStack = item.GetNextItem();
        startStack?.SetPrevItem(null);
        // The front is already null here, but the back still points at the popped node.
        if (--length == 0)
        {
            endStack = null;
        }

        return item.GetMyValue();
    }

    public T PopBack()
    {
        var item = endStack ?? throw new InvalidOperationException(EmptyMessage);
        endStack = item.GetPrevItem();
        endStack?.SetNextItem(null);
        if (--length == 0)
        {
            startStack = null;
        }

        return item.GetMyValue();
    }

    /// <summary>Positions count from 1 at the front; anything lower reads the front too.</summary>
    public T GetContentByIndex(int index)
    {
        // With a, b, c, index 2 takes one step and gives b, while 4 runs off the end and throws,
        // as any index does on an empty list.
        var item = startStack;
        for (var position = 1; position < index && item is not null; position++)
        {
            item = item.GetNextItem();
        }

        return item is null ? throw new ArgumentOutOfRangeException(nameof(index)) : item.GetMyValue();
    }

    public IEnumerator<T> GetEnumerator()
    {
        // The next link is read only when the caller asks for more, so a value pushed to the back
        // during the loop is visited too.
        for (var item = startStack; item is not null; item = item.GetNextItem())
        {
            yield return item.GetMyValue();
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
