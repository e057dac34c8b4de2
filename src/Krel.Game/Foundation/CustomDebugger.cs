using System.Collections;

namespace Krel.Game.Foundation;

/// <summary>Nested lists and dictionaries as text for the log.</summary>
public static class CustomDebugger
{
    public static string StringifyObject(object? obj) => Stringify(obj);

    public static string Stringify(object? obj) => obj switch
    {
        null => "null",
        IList list when obj.GetType().IsGenericType => StringifyList(list),
        IDictionary dictionary when obj.GetType().IsGenericType => StringifyDictionary(dictionary),
        _ => obj.ToString() ?? "",
    };

    public static string StringifyList(IList targetList) => $" [{string.Join(',', targetList.Cast<object?>().Select(Stringify))}] ";

    public static string StringifyDictionary(IDictionary targetDictionary)
    {
        var entries = targetDictionary.Keys.Cast<object>().Select(key => $"{key} : {Stringify(targetDictionary[key])}");
        return $" {{{string.Join(',', entries)}}} ";
    }

    /// <summary>Logs only a missing object: what is passed here may hold a session key.</summary>
    public static void DebugObject(object? obj)
    {
        if (obj == null)
        {
            Log.Info("CustomDebugger : null");
        }
    }
}
