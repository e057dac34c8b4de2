using System.Globalization;

namespace Krel.Game.Foundation;

/// <summary>Short texts for large amounts: k, m, then A to Z, AA and so on for each further factor of 1000.</summary>
public static class ToStringWithUnit
{
    const int MaxDivisions = 301;
    const int MaxUnitLength = 3;

    /// <summary>One fraction digit, as damage numbers show it: "1.2 A".</summary>
    public static string GetValueWithUnit(double val) => Format(val, "0", spaceBeforeLetters: true);

    /// <summary>Up to two fraction digits, the form of most amounts: "1.23 m", "1.23A ".</summary>
    public static string GetValueWithUnit2(double val) => Format(val, "00", spaceBeforeLetters: false);

    public static string GetValueWithUnit3(double val) => Format(val, "000", spaceBeforeLetters: false);

    /// <summary>Whole amounts shown by the double forms; without this an int would be ambiguous or lose its fraction digit.</summary>
    public static string GetValueWithUnit(int val) => GetValueWithUnit((double)val);

    public static string GetValueWithUnit(ulong val)
    {
        var divisions = 0;
        for (; val >= 1000; divisions++)
        {
            val /= 1000;
        }

        var whole = val.ToString(CultureInfo.InvariantCulture);
        return divisions == 0 ? whole : string.Concat(whole, ".0", Unit(divisions, false, stackalloc char[MaxUnitLength]));
    }

    public static string GetMyMoneyString(ulong val) => GetValueWithUnit(val) + (val < 1000 ? " $" : "$");

    /// <summary>Groups the digits of a whole number by commas.</summary>
    public static string GetValueForIndicator(string val)
    {
        if (val.Length < 4)
        {
            return val;
        }

        return string.Create(val.Length + (val.Length - 1) / 3, val, static (result, digits) =>
        {
            var at = 0;
            for (var i = 0; i < digits.Length; i++)
            {
                if (i > 0 && (digits.Length - i) % 3 == 0)
                {
                    result[at++] = ',';
                }

                result[at++] = digits[i];
            }
        });
    }

    // Runs every physics step, so the result is the only allocation.
    static string Format(double value, string zeroFraction, bool spaceBeforeLetters)
    {
        if (!(value >= 1000))
        {
            return Math.Floor(value).Text();
        }

        // Division leaves errors in the last bits (2e30 ends as 1.9999999999999998). Both halves of the result are therefore cut
        // from the same 15-digit text, and a quotient which that text shows as 1000 is divided once more.
        const double RoundsToThousand = 999.9999999999995;
        var divisions = 0;
        for (; value >= RoundsToThousand && divisions < MaxDivisions; divisions++)
        {
            value /= 1000;
        }

        var text = NumberText.Write(Math.Max(value, 1), stackalloc char[NumberText.MaxLength]);
        var unit = Unit(divisions, spaceBeforeLetters, stackalloc char[MaxUnitLength]);
        var point = text.IndexOf('.');
        return point < 0
            ? string.Concat(text, ".", zeroFraction, unit)
            : string.Concat(text[..Math.Min(text.Length, point + 1 + zeroFraction.Length)], unit);
    }

    static ReadOnlySpan<char> Unit(int divisions, bool spaceBeforeLetters, Span<char> buffer)
    {
        if (divisions <= 2)
        {
            return divisions == 1 ? " k" : " m";
        }

        var start = buffer.Length;
        if (!spaceBeforeLetters)
        {
            buffer[--start] = ' ';
        }

        for (var rest = divisions - 2; rest > 0; rest = (rest - 1) / 26)
        {
            buffer[--start] = (char)('A' + (rest - 1) % 26);
        }

        if (spaceBeforeLetters)
        {
            buffer[--start] = ' ';
        }

        return buffer[start..];
    }
}
