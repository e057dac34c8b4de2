using System.Text;

namespace Krel.Game.Data;

/// <summary>A lenient JSON tree. Parsed strings keep their escapes raw; members keep their order and may repeat a key.</summary>
public sealed partial class JSONObject
{
    public enum Type
    {
        NULL,
        STRING,
        NUMBER,
        OBJECT,
        ARRAY,
        BOOL,
        BAKED,
    }

    public Type type;

    /// <summary>The children of an object or array.</summary>
    public List<JSONObject>? list;

    /// <summary>The member names of an object, parallel to <see cref="list"/>.</summary>
    public List<string>? keys;

    public double n;
    public bool useInt;
    public long i;
    public bool b;

    string text = "";

    // What is printed between the quotes, where the text itself would break out of them.
    string? escapedText;

    /// <summary>A NULL node, which becomes an object or array with its first child.</summary>
    public JSONObject()
    {
    }

    /// <summary>Parses a text. Whatever cannot be read becomes a NULL node or is skipped.</summary>
    public JSONObject(string? text) => Parse(text);

    /// <summary>The text of a STRING or BAKED node. A text set here is printed as it stands.</summary>
    public string str
    {
        get => text;
        set => (text, escapedText) = (value, null);
    }

    /// <summary>The number of children, or -1 for a node that never had any.</summary>
    public int Count => list?.Count ?? -1;

    public bool IsArray => type == Type.ARRAY;

    public bool IsObject => type is Type.OBJECT or Type.BAKED;

    internal string PrintedText => escapedText ?? text;

    /// <summary>The first member of that name, or null. Setting moves the member to the end; setting null removes it.</summary>
    public JSONObject? this[string name]
    {
        get => GetField(name);
        set => SetField(name, value);
    }

    public JSONObject? this[int index] => index < Count ? list?[index] : null;

    public static bool operator true(JSONObject? node) => node is not null;

    public static bool operator false(JSONObject? node) => node is null;

    public void Parse(string? text)
    {
        var parsed = JsonParser.Parse(text);
        (type, list, keys, str) = (parsed.type, parsed.list, parsed.keys, parsed.text);
        (n, useInt, i, b) = (parsed.n, false, 0, parsed.b);
    }

    public bool HasField(string name) => IndexOf(name) >= 0;

    public JSONObject? GetField(string name) => IndexOf(name) is >= 0 and var index ? list![index] : null;

    public JSONObject AddField(string name, bool value) => AddField(name, FromBool(value));

    public JSONObject AddField(string name, int value) => AddField(name, FromInt(value));

    /// <summary>Adds plain text: quotes, backslashes and line breaks in it are escaped when the node is printed.</summary>
    public JSONObject AddField(string name, string value) =>
        AddField(name, new JSONObject { type = Type.STRING, text = value, escapedText = JsonEscapes.Escape(value) });

    /// <summary>Appends a member, even if there is one of that name, and returns this node for chaining.</summary>
    public JSONObject AddField(string name, JSONObject? value)
    {
        if (value is null)
        {
            return this;
        }

        list ??= [];
        keys ??= [];
        if (type != Type.OBJECT)
        {
            keys.Clear();
            keys.AddRange(Enumerable.Range(0, list.Count).Select(index => $"{index}"));
            type = Type.OBJECT;
        }

        keys.Add(name);
        list.Add(value);
        return this;
    }

    public JSONObject Add(bool value) => Add(FromBool(value));

    public JSONObject Add(JSONObject? value)
    {
        if (value is not null)
        {
            type = Type.ARRAY;
            (list ??= []).Add(value);
        }

        return this;
    }

    public void SetField(string name, int value) => SetField(name, FromInt(value));

    public void SetField(string name, JSONObject? value)
    {
        RemoveField(name);
        AddField(name, value);
    }

    public void RemoveField(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            return;
        }

        keys!.RemoveAt(index);
        list!.RemoveAt(index);
    }

    /// <summary>Makes this a NULL node and returns it, ready to be filled again.</summary>
    public JSONObject Clear()
    {
        list?.Clear();
        keys?.Clear();
        (type, str, n, b) = (Type.NULL, "", 0, false);
        return this;
    }

    public JSONObject Copy() => new(Print());

    /// <summary>Turns the \uXXXX escapes of every string and key in the tree into their characters. Other escapes stay raw.</summary>
    public void DecodeUnicodeEscapes()
    {
        if (type == Type.STRING && escapedText is null && text.Contains('\\'))
        {
            (text, escapedText) = (JsonEscapes.DecodeUnicode(text), JsonEscapes.DecodeHarmlessUnicode(text));
        }

        for (var index = 0; index < keys?.Count; index++)
        {
            keys[index] = JsonEscapes.DecodeHarmlessUnicode(keys[index]);
        }

        list?.ForEach(child => child.DecodeUnicodeEscapes());
    }

    /// <summary>The compact JSON text.</summary>
    public string Print() => new StringBuilder().AppendJson(this).ToString();

    /// <summary>As <see cref="Print"/>, but a string comes without its quotes, so "1" and 1 read alike.</summary>
    public override string ToString() => type == Type.STRING ? text : Print();

    static JSONObject FromBool(bool value) => new() { type = Type.BOOL, b = value };

    static JSONObject FromInt(int value) => new() { type = Type.NUMBER, useInt = true, i = value, n = value };

    int IndexOf(string name) => IsObject && keys is not null ? keys.IndexOf(name) : -1;
}
