/*
 * Builds a JSONObject tree in one forward scan per nesting level. Parse picks the node kind from
 * the first and last characters, and Split cuts a container into pieces and hands each back to
 * Parse one level deeper. A piece that cannot be read becomes a NULL node, so its neighbours
 * survive.
 */
namespace Krel.Game.Data;

/// <summary>Saves what it can from a broken text, by splitting it at its top-level commas and reading each piece on its own.</summary>
static class LenientJsonParser
{
    const string Whitespace = " \r\n\t\uFEFF";

    public static JSONObject Parse(ReadOnlySpan<char> text, int depth = 0)
    {
        text = text.Trim(Whitespace);
        // A container at MaxDepth falls through to FromLiteral and becomes NULL, which bounds the
        // recursion.
        return text switch
        {
            ['"', .. var content, '"'] => JsonScalars.FromQuoted(content),
            ['"', .. var content, _] => new JSONObject { type = JSONObject.Type.STRING, str = new string(content) },
            ['{' or '[', ..] when depth < JsonParser.MaxDepth => Split(text, depth),
            _ => JsonScalars.FromLiteral(text),
        };
    }

    static JSONObject Split(ReadOnlySpan<char> text, int depth)
    {
        var isObject = text[0] == '{';
        var node = new JSONObject { type = isObject ? JSONObject.Type.OBJECT : JSONObject.Type.ARRAY, list = [], keys = isObject ? [] : null };
        var name = "";
        int tokenStart = 1, brackets = 0;
        bool inQuotes = false, afterColon = false;

        for (var at = 1; at < text.Length; at++)
        {
            var atMemberLevel = isObject && brackets == 0;
            switch (text[at])
            {
                case '\\':
                    // Steps over the escaped character, so an escaped quote does not end the
                    // string.
                    at++;
                    continue;
                case '"':
                    inQuotes = !inQuotes;
                    if (atMemberLevel && inQuotes)
                    {
                        // Marks names and string values alike; a value's token must keep its
                        // opening quote for Parse to recognise it.
                        tokenStart = at;
                    }
                    else if (atMemberLevel && !afterColon)
                    {
                        name = new string(text[(tokenStart + 1)..at]);
                    }

                    break;
                case var other when inQuotes || Whitespace.Contains(other):
                    continue;
                case ':' when atMemberLevel:
                    (tokenStart, afterColon) = (at + 1, true);
                    break;
                case '[' or '{':
                    brackets++;
                    break;
                case ']' or '}':
                    brackets--;
                    break;
            }

            // A piece ends at a comma on this level, or at the bracket that takes the count to -1,
            // as the opening one was not counted. A tail with neither is dropped: [1,2 yields only
            // 1.
            if (inQuotes || !(brackets < 0 || (brackets == 0 && text[at] == ',')))
            {
                continue;
            }

            if (text[tokenStart..at].Trim(Whitespace) is { IsEmpty: false } token)
            {
                // Added together to keep keys and list parallel. Blank pieces add neither, so
                // [1,,2] has two entries.
                node.keys?.Add(name);
                node.list.Add(Parse(token, depth + 1));
            }

            (tokenStart, afterColon) = (at + 1, false);
        }

        return node;
    }
}
