using Krel.Game.Foundation;

namespace Krel.Game.Data;

// Shorthands for reading answers. Values are read through their text, so it does not matter whether the server quoted them.
public sealed partial class JSONObject
{
    /// <summary>The children of an object or array; none for a scalar.</summary>
    public IReadOnlyList<JSONObject> Items => list ?? [];

    /// <summary>The members of an object in order; none for any other node.</summary>
    public IEnumerable<(string Name, JSONObject Value)> Members => IsObject && keys is not null ? keys.Zip(Items) : [];

    /// <summary>A member that must be there.</summary>
    /// <exception cref="KeyNotFoundException">It is not.</exception>
    public JSONObject Field(string name) => GetField(name) ?? throw new KeyNotFoundException($"The JSON has no member \"{name}\".");

    /// <summary>Whether the member is there and reads as this text.</summary>
    public bool Is(string name, string text) => GetField(name)?.ToString() == text;

    public bool IsTrue(string name) => Is(name, "true");

    public string Text(string name) => Field(name).As<string>();

    /// <summary>The text that a Base64 member carries; empty if there is no such member.</summary>
    public string Decoded(string name) => StringConverter.DecodeBase64OrRaw(GetField(name)?.ToString());

    public int Int(string name) => Field(name).As<int>();

    public double Double(string name) => Field(name).As<double>();

    /// <summary>This node as a scalar, list, dictionary or record, filled by the rules of <see cref="JsonToObject"/>.</summary>
    public T As<T>() => (T)JsonToObject.Bake(typeof(T), this);
}
