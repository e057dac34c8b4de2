using System.Runtime.InteropServices;

namespace Krel.Game.Data;

/// <summary>Reads well-formed JSON in one pass, and leaves any other text to <see cref="LenientJsonParser"/>.</summary>
ref struct JsonParser(ReadOnlySpan<char> text)
{
    /// <summary>Containers nested deeper become NULL nodes, so no text can exhaust the stack.</summary>
    public const int MaxDepth = 128;

    const char End = '\0';

    // Lists travel as objects keyed by index, so these are most of the keys of an answer.
    static readonly string[] IndexKeys = [.. Enumerable.Range(0, 1000).Select(index => $"{index}")];

    readonly ReadOnlySpan<char> text = text;

    // The children of all open containers. Each container takes its own when it closes, and so gets lists of the right size.
    readonly List<JSONObject> openValues = [];
    readonly List<string> openKeys = [];
    int position;

    public static JSONObject Parse(ReadOnlySpan<char> text) => ParseWellFormed(text) ?? LenientJsonParser.Parse(text);

    /// <summary>Null for a text that is not well formed.</summary>
    public static JSONObject? ParseWellFormed(ReadOnlySpan<char> text)
    {
        var parser = new JsonParser(text);
        var root = parser.ReadValue(0);
        parser.Peek();
        return parser.position == text.Length ? root : null;
    }

    // Like every Read method, gives null where the text is not well formed.
    JSONObject? ReadValue(int depth) => Peek() switch
    {
        '{' => depth < MaxDepth ? ReadContainer(isObject: true, depth) : null,
        '[' => depth < MaxDepth ? ReadContainer(isObject: false, depth) : null,
        '"' => TryReadQuoted(out var content) ? JsonScalars.FromQuoted(content) : null,
        _ => ReadLiteral(),
    };

    JSONObject? ReadContainer(bool isObject, int depth)
    {
        var (firstValue, firstKey) = (openValues.Count, openKeys.Count);
        var closer = isObject ? '}' : ']';
        position++;
        if (!Take(closer))
        {
            do
            {
                if (isObject && !TryReadKey(openValues.Count - firstValue))
                {
                    return null;
                }

                if (ReadValue(depth + 1) is not { } value)
                {
                    return null;
                }

                openValues.Add(value);
            }
            while (Take(','));

            if (!Take(closer))
            {
                return null;
            }
        }

        return new JSONObject
        {
            type = isObject ? JSONObject.Type.OBJECT : JSONObject.Type.ARRAY,
            list = TakeFrom(openValues, firstValue),
            keys = isObject ? TakeFrom(openKeys, firstKey) : null,
        };
    }

    bool TryReadKey(int index)
    {
        if (Peek() != '"' || !TryReadQuoted(out var key))
        {
            return false;
        }

        openKeys.Add(index < IndexKeys.Length && key.SequenceEqual(IndexKeys[index]) ? IndexKeys[index] : new string(key));
        return Take(':');
    }

    bool TryReadQuoted(out ReadOnlySpan<char> content)
    {
        var rest = text[(position + 1)..];
        for (var length = 0; length < rest.Length; length++)
        {
            if (rest[length] == '\\')
            {
                length++;
            }
            else if (rest[length] == '"')
            {
                content = rest[..length];
                position += length + 2;
                return true;
            }
        }

        content = default;
        return false;
    }

    JSONObject? ReadLiteral()
    {
        var rest = text[position..];
        var length = 0;
        while (length < rest.Length && (char.IsAsciiLetterOrDigit(rest[length]) || rest[length] is '.' or '-' or '+'))
        {
            length++;
        }

        position += length;
        return length == 0 ? null : JsonScalars.FromLiteral(rest[..length]);
    }

    bool Take(char expected)
    {
        if (Peek() != expected)
        {
            return false;
        }

        position++;
        return true;
    }

    char Peek()
    {
        for (; position < text.Length; position++)
        {
            if (text[position] is not (' ' or '\r' or '\n' or '\t' or '\uFEFF') and var next)
            {
                return next;
            }
        }

        return End;
    }

    static List<T> TakeFrom<T>(List<T> open, int first)
    {
        var taken = new List<T>(open.Count - first);
        taken.AddRange(CollectionsMarshal.AsSpan(open)[first..]);
        CollectionsMarshal.SetCount(open, first);
        return taken;
    }
}
