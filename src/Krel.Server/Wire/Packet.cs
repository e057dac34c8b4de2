using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Krel.Server.Wire;

/// <summary>A decoded request, with the host and path it was posted to.</summary>
sealed partial record Packet(string EventName, int Id, Arguments Args, string Host, string Path)
{
    public string Uid => Args.TextOrNull("uid") ?? "";

    public string SessionKey => Args.TextOrNull("session_key") ?? "";

    /// <exception cref="JsonException">The text is no request.</exception>
    public static Packet Parse(byte[] json, string host, string path)
    {
        var root = JsonElement.Parse(json);
        if (root.ValueKind == JsonValueKind.Object
            && new Arguments(root).TextOrNull("event_name") is { } eventName
            && root.TryGetProperty("event_data", out var data)
            && data.ValueKind == JsonValueKind.Object
            && new Arguments(data).TryInt("packet_id", out var id)
            && id >= 0)
        {
            return new Packet(eventName, id, new Arguments(data), host, path);
        }

        throw new JsonException("A request needs an event name, event data and a packet number.");
    }

    /// <summary>The answer's text: 7-bit, and with no escapes but backslash-u, the only kind that the client decodes.</summary>
    public string Answer(JsonNode result, JsonObject? forceUpdate = null)
    {
        var answer = new JsonObject { ["packet_id"] = Id, ["dest"] = Args.TextOrNull("dest") ?? "", ["result"] = result };
        if (forceUpdate is { Count: > 0 })
            answer["force_update"] = forceUpdate;
        return ShortEscapeOrWideCharacter().Replace(answer.ToJsonString(Json.Sent), match => $@"\u{(int)Regex.Unescape(match.Value)[0]:x4}");
    }

    [GeneratedRegex(@"\\[^u]|[^\x00-\x7E]")]
    private static partial Regex ShortEscapeOrWideCharacter();
}
