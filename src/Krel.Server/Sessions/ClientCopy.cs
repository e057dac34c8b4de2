using System.Text.Json;
using System.Text.Json.Nodes;
using Krel.Server.Wire;

namespace Krel.Server.Sessions;

/// <summary>What a client will know of its account once it has merged every answer so far.</summary>
sealed class ClientCopy
{
    public Dictionary<string, JsonElement> Fields { get; init; } = [];

    /// <summary>Per field, the number of the last packet whose answer carried it.</summary>
    public Dictionary<string, int> SentIn { get; init; } = [];

    /// <summary>The fields that are due to go out whole.</summary>
    public HashSet<string> Forced { get; init; } = [];

    /// <summary>Brings the copy up to the account and returns what does the same for the client.</summary>
    public (JsonObject CollabData, JsonObject ForceUpdate) Update(JsonElement account, int packetId)
    {
        JsonObject changed = [], deleted = [], forced = [];
        foreach (var field in account.EnumerateObject())
        {
            // The client merges in packet order. If this packet was overtaken, the other's answer would overwrite the field
            // with an older value, so the field waits for the next answer.
            var name = field.Name;
            if (SentIn.GetValueOrDefault(name) > packetId)
                continue;

            var before = Fields.GetValueOrDefault(name);
            if (ChangeSet.Changed(before, field.Value) is { } change)
                changed[name] = change;
            if (ChangeSet.Deleted(before, field.Value) is { } deletion)
                deleted[name] = deletion;
            if (Forced.Remove(name) && ChangeSet.Changed(default, field.Value) is { } whole)
                forced[name] = whole;

            Fields[name] = field.Value;
            if (changed.ContainsKey(name) || deleted.ContainsKey(name) || forced.ContainsKey(name))
                SentIn[name] = packetId;
        }

        return (new JsonObject { ["changed"] = changed, ["deleted"] = deleted }, forced);
    }
}
