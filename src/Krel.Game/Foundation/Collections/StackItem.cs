/*
 * Holds a fixed value between two replaceable links. Each setter changes this node alone, so the
 * list must update the neighbour as well.
 */
namespace Krel.Game.Foundation;

/// <summary>One node of a <see cref="DirectionStack{T}"/>.</summary>
public sealed class StackItem<T>(T myValue, StackItem<T>? prevItem, StackItem<T>? nextItem)
{
    public T GetMyValue() => myValue;

    public StackItem<T>? GetPrevItem() => prevItem;

    public StackItem<T>? GetNextItem() => nextItem;

    public void SetPrevItem(StackItem<T>? item) => prevItem = item;

    public void SetNextItem(StackItem<T>? item) => nextItem = item;
}
