using System.Text.Json;

namespace Krel.Server;

/// <summary>The arguments of an event. One that is missing, mistyped or out of range refuses the request.</summary>
public readonly struct Arguments(JsonElement data)
{
    public const string Invalid = "invalid_argument";

    /// <summary>Both limits are inclusive.</summary>
    public int Int(string name, int min, int max) =>
        TryInt(name, out var value) && value >= min && value <= max ? value : throw new Refusal(Invalid);

    /// <summary>A position in a list of the given length.</summary>
    public int Index(string name, int count) => Int(name, 0, count - 1);

    public bool Bool(string name) => ToBool(Get(name));

    public bool[] Bools(string name, int count) =>
        Get(name) is { ValueKind: JsonValueKind.Array } array && array.GetArrayLength() == count
            ? [.. array.EnumerateArray().Select(ToBool)]
            : throw new Refusal(Invalid);

    public string Text(string name, int maxLength = 1000) =>
        TextOrNull(name) is { } text && text.Length <= maxLength ? text : throw new Refusal(Invalid);

    public string OneOf(string name, params IEnumerable<string> allowed) =>
        TextOrNull(name) is { } text && allowed.Contains(text) ? text : throw new Refusal(Invalid);

    /// <summary>The table's entry for a text argument.</summary>
    public T Lookup<T>(string name, IReadOnlyDictionary<string, T> table) =>
        table.TryGetValue(Text(name), out var value) ? value : throw new Refusal(Invalid);

    /// <summary>The text inside a Base64 argument.</summary>
    public string Decoded(string name, int maxLength) =>
        Base64Text.TryDecode(TextOrNull(name), out var text) && text.Length <= maxLength ? text : throw new Refusal(Invalid);

    internal bool TryInt(string name, out int value)
    {
        value = 0;
        return Get(name) is { ValueKind: JsonValueKind.Number } number && number.TryGetInt32(out value);
    }

    internal string? TextOrNull(string name)
    {
        try
        {
            return Get(name) is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            // Half of a surrogate pair is valid JSON but no text.
            return null;
        }
    }

    static bool ToBool(JsonElement value) =>
        value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : throw new Refusal(Invalid);

    JsonElement Get(string name) => data.TryGetProperty(name, out var value) ? value : default;
}
