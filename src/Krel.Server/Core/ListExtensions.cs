namespace Krel.Server;

/// <summary>Helps <see cref="Feature.Complete"/> bring an account's lists to the length of their tables.</summary>
public static class ListExtensions
{
    public static void PadTo<T>(this List<T> list, int count, T value = default) where T : struct => list.PadTo(count, () => value);

    public static void PadTo<T>(this List<T> list, int count, Func<T> create)
    {
        while (list.Count < count)
            list.Add(create());
    }
}
