/*
 * Turns the server's account and the game's copy into JSON and compares them field by field.
 * Fields finds the names that differ, and Describe shows both values of such a name. The server's
 * side leads the comparison, so a field that only the game has is not reported.
 */
using System.Text.Json;
using Krel.Game.Session;
using Krel.Server;

namespace Krel.Dev.Soak;

/// <summary>Where the game's copy of the player differs from the account on the server.</summary>
static class Divergence
{
    /// <summary>
    /// The serializer skips public fields unless told otherwise, and those of the game's copy would
    /// then be missing from the comparison.
    /// </summary>
    static readonly JsonSerializerOptions ClientFields = new() { IncludeFields = true };

    /// <summary>The names of the account's fields that the game has and holds otherwise.</summary>
    public static List<string> Fields(Account account)
    {
        var server = JsonSerializer.SerializeToElement(account, Json.Sent);
        var client = JsonSerializer.SerializeToElement(KrelClient.playerData, ClientFields);
        // A top-level field that the game lacks is skipped, whereas a member missing deeper down
        // counts as a difference unless the server's value is empty.
        return
        [
            .. server.EnumerateObject()
                .Where(field => client.TryGetProperty(field.Name, out var mine) && !Same(field.Value, mine))
                .Select(field => field.Name),
        ];
    }

    /// <summary>Both copies of a field, for the report.</summary>
    public static string Describe(Account account, string field) =>
        $"{field}: server {JsonSerializer.SerializeToElement(account, Json.Sent).GetProperty(field)}, "
        + $"game {JsonSerializer.SerializeToElement(KrelClient.playerData, ClientFields).GetProperty(field)}";

    // The game keeps numbers as doubles and leaves out what it does not know.
    static bool Same(JsonElement server, JsonElement client) => (server.ValueKind, client.ValueKind) switch
    {
        (JsonValueKind.Number, JsonValueKind.Number) => Close(server.GetDouble(), client.GetDouble()),
        (JsonValueKind.Object, JsonValueKind.Object) => server.EnumerateObject()
            .All(member => client.TryGetProperty(member.Name, out var mine) ? Same(member.Value, mine) : IsEmpty(member.Value)),
        (JsonValueKind.Array, JsonValueKind.Array) => server.GetArrayLength() == client.GetArrayLength()
            && server.EnumerateArray().Zip(client.EnumerateArray()).All(pair => Same(pair.First, pair.Second)),
        (JsonValueKind.String, JsonValueKind.String) => server.GetString() == client.GetString(),
        (JsonValueKind.Null, _) or (_, JsonValueKind.Null) => IsEmpty(server) && IsEmpty(client),
        _ => server.ValueKind == client.ValueKind && server.GetRawText() == client.GetRawText(),
    };

    /// <summary>
    /// The tolerance grows with the larger number: around 1e9 a difference of 1 passes, but 0
    /// against 1e-12 does not, as there is no fixed allowance near zero.
    /// </summary>
    static bool Close(double a, double b) => a == b || Math.Abs(a - b) <= 1e-9 * Math.Max(Math.Abs(a), Math.Abs(b));

    /// <summary>
    /// Decides what may stand against a null or a missing member. An object is empty when all its
    /// members are, so {"a":0,"b":[]} is empty, but the array [0] is not, because only its length
    /// counts.
    /// </summary>
    static bool IsEmpty(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null or JsonValueKind.Undefined => true,
        JsonValueKind.String => value.GetString() == "",
        JsonValueKind.Number => value.GetDouble() == 0,
        JsonValueKind.False => true,
        JsonValueKind.Array => value.GetArrayLength() == 0,
        JsonValueKind.Object => value.EnumerateObject().All(member => IsEmpty(member.Value)),
        _ => false,
    };
}
