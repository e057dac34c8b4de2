namespace Krel.Game.Foundation;

/// <summary>A queue sorted by ascending priority, in which equal priorities keep their order of arrival.</summary>
public sealed class PriorityList<T>
{
    readonly List<PriorityNode<T>> dataList = [];
    readonly Queue<PriorityNode<T>> nodePooler = new();

    public int Count => dataList.Count;

    public T this[int index] => dataList[index].GetTargetValue();

    public PriorityNode<T> GetTargetNode(int index) => dataList[index];

    public void Enqueue(double priority, T value)
    {
        if (nodePooler.TryDequeue(out var node))
        {
            node.InitNode(priority, value);
        }
        else
        {
            node = new PriorityNode<T>(priority, value);
        }

        dataList.Insert(GetPriorityIndex(priority), node);
    }

    /// <summary>Takes the front value; an empty list gives the default value.</summary>
    public T? Dequeue()
    {
        if (dataList.Count == 0)
        {
            return default;
        }

        var node = dataList[0];
        dataList.RemoveAt(0);
        nodePooler.Enqueue(node);
        return node.GetTargetValue();
    }

    public void Clear() => dataList.Clear();

    /// <summary>Removes the first entry that holds the value, which must be in the list.</summary>
    public void RemoveValue(T value)
    {
        for (var i = 0; i < dataList.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(this[i], value))
            {
                dataList.RemoveAt(i);
                return;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(value), "The value is not in the list.");
    }

    /// <summary>The first position whose priority is greater than the given one.</summary>
    public int GetPriorityIndex(double priority)
    {
        int low = 0, high = dataList.Count;
        while (low < high)
        {
            var middle = (low + high) / 2;
            var other = dataList[middle].GetPriority();
            if (priority < other)
            {
                high = middle;
            }
            else if (priority >= other)
            {
                low = middle + 1;
            }
            else
            {
                return middle; // NaN has no place in the order.
            }
        }

        return low;
    }
}
