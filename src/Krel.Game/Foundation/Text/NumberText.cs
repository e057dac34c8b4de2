using System.Globalization;

namespace Krel.Game.Foundation;

/// <summary>The text of numbers, without the binary noise that .NET's round-trip form would show.</summary>
public static class NumberText
{
    /// <summary>Room for any double written by <see cref="Write"/>.</summary>
    internal const int MaxLength = 32;

    /// <summary>At most 15 significant digits; from 1E+15 on in exponent form.</summary>
    public static string Text(this double value) => new(Write(value, stackalloc char[MaxLength]));

    /// <summary>At most 7 significant digits.</summary>
    public static string Text(this float value) => (value == 0 ? 0 : value).ToString("G7", CultureInfo.InvariantCulture);

    public static string Text(this int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The whole part in plain digits however large it is, with zeros after the fifteenth digit.</summary>
    public static string WholeDigits(this double value)
    {
        var text = Math.Truncate(value).Text();
        var exponentAt = text.IndexOf("E+", StringComparison.Ordinal);
        if (exponentAt < 0)
        {
            return text;
        }

        var exponent = int.Parse(text.AsSpan(exponentAt + 2), CultureInfo.InvariantCulture);
        return text[..exponentAt].Replace(".", "").PadRight(exponent + (value < 0 ? 2 : 1), '0');
    }

    internal static ReadOnlySpan<char> Write(double value, Span<char> buffer)
    {
        // Negative zero would print with its sign.
        (value == 0 ? 0 : value).TryFormat(buffer, out var length, "G15", CultureInfo.InvariantCulture);
        return buffer[..length];
    }
}
