using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Krel.Server.Wire;

/// <summary>Compares two JSON values in the terms the client merges by: lists are objects keyed by index.</summary>
static class ChangeSet
{
    /// <summary>The members to set, or null for none. An undefined <paramref name="before"/> yields the whole value.</summary>
    public static JsonNode? Changed(JsonElement before, JsonElement after)
    {
        // The client would store a null as the text "null".
        if (after.ValueKind == JsonValueKind.Null || AreSame(before, after))
            return null;
        if (!IsContainer(after))
            return JsonValue.Create(after);

        var old = Members(before).ToDictionary();
        var changed = new JsonObject();
        foreach (var (name, value) in Members(after))
        {
            if (Changed(old.GetValueOrDefault(name), value) is { } change)
                changed[name] = change;
        }

        return changed.Count > 0 || !IsContainer(before) ? changed : null;
    }

    /// <summary>The entries to remove, or null for none.</summary>
    public static JsonObject? Deleted(JsonElement before, JsonElement after)
    {
        if (!IsContainer(before) || AreSame(before, after))
            return null;

        var kept = Members(after).ToDictionary();
        var deleted = new JsonObject();

        // Last first, because each removal from a list moves the elements behind it.
        foreach (var (name, value) in Members(before).Reverse())
        {
            if (!kept.TryGetValue(name, out var now))
                deleted[name] = 1;
            else if (Deleted(value, now) is { } inner)
                deleted[name] = inner;
        }

        return deleted.Count > 0 ? deleted : null;
    }

    static bool IsContainer(JsonElement value) => value.ValueKind is JsonValueKind.Object or JsonValueKind.Array;

    static bool AreSame(JsonElement before, JsonElement after) =>
        before.ValueKind == after.ValueKind && JsonMarshal.GetRawUtf8Value(before).SequenceEqual(JsonMarshal.GetRawUtf8Value(after));

    static IEnumerable<(string Name, JsonElement Value)> Members(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => value.EnumerateObject().Select(member => (member.Name, member.Value)),
        JsonValueKind.Array => value.EnumerateArray().Select((element, index) => (index.ToString(CultureInfo.InvariantCulture), element)),
        _ => [],
    };
}
