namespace Krel.Game.Foundation;

/// <summary>Sorts a list by parallel arrays of keys. Screens rely on the order this quicksort gives to equal keys.</summary>
public static class SortManager
{
    /// <summary>The caller's key arrays are left as they are.</summary>
    public static void QuickSort<T>(IList<T> targetList, IReadOnlyList<int[]> orderList, bool desc = true) =>
        QuickSort(targetList, orderList.Select(keys => Array.ConvertAll(keys, key => (double)key)).ToList(), desc);

    /// <summary>
    /// Reorders the key arrays along with the list. <paramref name="desc"/> is the direction of the first key; later keys always descend.
    /// </summary>
    public static void QuickSort<T>(IList<T> targetList, IReadOnlyList<double[]> orderList, bool desc = true)
    {
        var count = targetList.Count;
        if (count < 2 || orderList.Any(keys => keys.Length != count))
        {
            return;
        }

        Partition(orderList, 0, count - 1, targetList, 0, desc);

        var startsRun = new bool[count + 1];
        startsRun[count] = true;
        for (var depth = 1; depth < orderList.Count; depth++)
        {
            var previous = orderList[depth - 1];
            for (var position = 1; position < count; position++)
            {
                startsRun[position] |= previous[position] != previous[position - 1];
            }

            for (int start = 0, end = 1; end <= count; end++)
            {
                if (!startsRun[end])
                {
                    continue;
                }

                Partition(orderList, start, end - 1, targetList, depth);
                start = end;
            }
        }
    }

    public static void PrintList<T>(IEnumerable<T> targetList) => Log.Info(string.Concat(targetList.Select(entry => $"{entry} / ")));

    static void Partition<T>(
        IReadOnlyList<double[]> list, int startIndex, int endIndex, IList<T> targetList, int depth, bool desc = true)
    {
        // Only the shorter side recurses, so a long list that is already in order cannot exhaust the stack.
        while (startIndex < endIndex)
        {
            var pivot = PlacePivot(list, startIndex, endIndex, targetList, depth, desc);
            if (pivot - startIndex < endIndex - pivot)
            {
                Partition(list, startIndex, pivot - 1, targetList, depth, desc);
                startIndex = pivot + 1;
            }
            else
            {
                Partition(list, pivot + 1, endIndex, targetList, depth, desc);
                endIndex = pivot - 1;
            }
        }
    }

    static int PlacePivot<T>(IReadOnlyList<double[]> list, int start, int end, IList<T> targetList, int depth, bool desc)
    {
        var keys = list[depth];
        var pivot = keys[start];
        int left = start + 1, right = end;
        while (left <= right)
        {
            var leftInPlace = desc ? keys[left] > pivot : keys[left] < pivot;
            var rightInPlace = desc ? keys[right] < pivot : keys[right] > pivot;
            if (leftInPlace)
            {
                left++;
            }

            if (rightInPlace)
            {
                right--;
            }

            if (!leftInPlace && !rightInPlace)
            {
                Swap(list, targetList, left++, right--);
            }
        }

        Swap(list, targetList, start, right);
        return right;
    }

    static void Swap<T>(IReadOnlyList<double[]> list, IList<T> targetList, int a, int b)
    {
        for (var depth = 0; depth < list.Count; depth++)
        {
            (list[depth][a], list[depth][b]) = (list[depth][b], list[depth][a]);
        }

        (targetList[a], targetList[b]) = (targetList[b], targetList[a]);
    }
}
