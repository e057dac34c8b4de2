using System.Globalization;

namespace Krel.Game.Data;

/// <summary>Converts the text of a JSON scalar to the type of the field that receives it.</summary>
public static class ScalarTypeBridge
{
    /// <exception cref="FormatException">The text is no value of that type.</exception>
    public static object MakeObjectFromString(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => text,
        TypeCode.Boolean => bool.Parse(text),
        TypeCode.Int16 => short.Parse(text, CultureInfo.InvariantCulture),
        TypeCode.Int32 => int.Parse(text, CultureInfo.InvariantCulture),
        TypeCode.Single => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
        TypeCode.Double => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
        _ => throw new FormatException($"A scalar cannot fill a {type.Name}."),
    };

    internal static object FromJson(JSONObject json, Type type)
    {
        if (json.IsObject || json.IsArray)
        {
            throw new FormatException($"An object or array cannot fill a {type.Name}.");
        }

        if (json.type != JSONObject.Type.NUMBER || double.IsFinite(json.n))
        {
            return MakeObjectFromString(json.ToString(), type);
        }

        // The parser takes the quoted words for numbers, but "NaN" may just as well be somebody's nickname.
        return type == typeof(string) ? JsonPrinter.WordFor(json.n) : Convert.ChangeType(json.n, type, CultureInfo.InvariantCulture);
    }
}
