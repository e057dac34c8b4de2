using System.Globalization;

namespace Krel.Game.Data;

/// <summary>Makes the leaf nodes for both parsers.</summary>
static class JsonScalars
{
    const int MaxIntDigits = 9;

    /// <param name="content">The characters between the quotes.</param>
    public static JSONObject FromQuoted(ReadOnlySpan<char> content) => content switch
    {
        JsonPrinter.Infinity => Number(double.PositiveInfinity),
        JsonPrinter.NegativeInfinity => Number(double.NegativeInfinity),
        JsonPrinter.NaN => Number(double.NaN),
        _ => new JSONObject { type = JSONObject.Type.STRING, str = new string(content) },
    };

    /// <summary>A number or a bool; anything else is NULL.</summary>
    public static JSONObject FromLiteral(ReadOnlySpan<char> token)
    {
        if (TryReadSmallInt(token, out var whole))
        {
            return Number(whole);
        }

        var isTrue = token.Equals("true", StringComparison.OrdinalIgnoreCase);
        if (isTrue || token.Equals("false", StringComparison.OrdinalIgnoreCase))
        {
            return new JSONObject { type = JSONObject.Type.BOOL, b = isTrue };
        }

        return double.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? Number(number)
            : new JSONObject();
    }

    // Most values of an answer are levels and counts, which this reads several times faster than double.TryParse.
    static bool TryReadSmallInt(ReadOnlySpan<char> token, out int value)
    {
        value = 0;
        if (token.Length is 0 or > MaxIntDigits)
        {
            return false;
        }

        foreach (var digit in token)
        {
            if (!char.IsAsciiDigit(digit))
            {
                return false;
            }

            value = value * 10 + (digit - '0');
        }

        return true;
    }

    static JSONObject Number(double value) => new() { type = JSONObject.Type.NUMBER, n = value };
}
