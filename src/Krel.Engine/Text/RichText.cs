using System.Globalization;
using System.Text;

namespace Krel.Engine;

/// <summary>What the tags around a character make of it; what they leave unset is the label's own.</summary>
readonly record struct TextStyle(Color? Color, float? Size, bool Bold, bool Italic);

readonly record struct StyledRune(Rune Rune, TextStyle Style);

/// <summary>The color, size, b and i tags. A text whose tags do not pair up shows as it is written.</summary>
public static class RichText
{
    // A private-use character that is drawn as '<' but opens no tag.
    const char InertBracket = '\uE03C';

    /// <summary>Makes the tags in a text that a player wrote inert, so that it can be joined with tagged text.</summary>
    public static string Escape(string text) => text.Replace('<', InertBracket);

    public static string Colored(string text, Color color) => $"<color={color.ToHex()}>{text}</color>";

    /// <summary>The characters that a label shows for the text.</summary>
    public static string Strip(string text)
    {
        var runes = new List<StyledRune>();
        Parse(text, true, runes);
        return string.Concat(runes.Select(styled => styled.Rune));
    }

    internal static void Parse(string text, bool readTags, List<StyledRune> runes)
    {
        if (!TryParse(text, readTags, runes))
        {
            TryParse(text, false, runes);
        }
    }

    static bool TryParse(ReadOnlySpan<char> text, bool readTags, List<StyledRune> runes)
    {
        Span<(char Tag, TextStyle Outer)> open = stackalloc (char, TextStyle)[16];
        var depth = 0;
        var style = default(TextStyle);
        runes.Clear();
        while (!text.IsEmpty)
        {
            var tag = readTags && text[0] == '<' && text.IndexOf('>') is > 1 and var end ? text[1..end] : [];
            if (tag is "/b" or "/i" or "/color" or "/size")
            {
                if (depth == 0 || open[--depth].Tag != tag[1])
                {
                    return false;
                }

                style = open[depth].Outer;
            }
            else if (depth < open.Length && Opened(style, tag) is { } inner)
            {
                open[depth++] = (tag[0], style);
                style = inner;
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out var length);
                runes.Add(new StyledRune(rune.Value == InertBracket ? new Rune('<') : rune, style));
                text = text[length..];
                continue;
            }

            text = text[(tag.Length + 2)..];
        }

        return depth == 0;
    }

    static TextStyle? Opened(TextStyle style, ReadOnlySpan<char> tag) => tag switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        _ when tag.StartsWith("color=") && ColorOf(tag["color=".Length..]) is { } color => style with { Color = color },
        _ when tag.StartsWith("size=") && float.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out var size) && size is > 0 and <= 500 =>
            style with { Size = size },
        _ => null,
    };

    static Color? ColorOf(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "red" => new Color(1, 0, 0),
        "yellow" => new Color(1, 1, 0),
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
