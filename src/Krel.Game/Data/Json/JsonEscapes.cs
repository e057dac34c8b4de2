using System.Globalization;
using System.Text;

namespace Krel.Game.Data;

/// <summary>Writes and reads the backslash escapes of JSON strings.</summary>
static class JsonEscapes
{
    const int UnicodeEscapeLength = 6;

    public static string Escape(string text) => !text.Any(NeedsEscape) ? text : string.Concat(text.Select(character => character switch
    {
        '"' or '\\' => $"\\{character}",
        < ' ' => $"\\u{(int)character:X4}",
        _ => $"{character}",
    }));

    /// <summary>Replaces every \uXXXX by its character. Other escapes, and malformed ones, stay as they are.</summary>
    public static string DecodeUnicode(string text) => Decode(text, keep: _ => false);

    /// <summary>As <see cref="DecodeUnicode"/>, but leaves escaped what may not stand bare inside a JSON string.</summary>
    public static string DecodeHarmlessUnicode(string text) => Decode(text, keep: NeedsEscape);

    static bool NeedsEscape(char character) => character is '"' or '\\' or < ' ';

    static string Decode(string text, Func<char, bool> keep)
    {
        if (!text.Contains('\\'))
        {
            return text;
        }

        var result = new StringBuilder(text.Length);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (TryReadUnicode(rest, out var character) && !keep(character))
            {
                result.Append(character);
                rest = rest[UnicodeEscapeLength..];
            }
            else
            {
                // An escape is copied whole, so the second half of an escaped backslash cannot start another.
                var length = rest is ['\\', _, ..] ? 2 : 1;
                result.Append(rest[..length]);
                rest = rest[length..];
            }
        }

        return result.ToString();
    }

    static bool TryReadUnicode(ReadOnlySpan<char> text, out char character)
    {
        ushort code = 0;
        var isEscape = text is ['\\', 'u', _, _, _, _, ..]
            && ushort.TryParse(text[2..UnicodeEscapeLength], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out code);
        character = (char)code;
        return isEscape;
    }
}
