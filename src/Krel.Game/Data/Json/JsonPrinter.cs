/*
 * Turns a JSONObject tree into compact text by appending to one StringBuilder. AppendJson picks
 * the form by node type and, for objects and arrays, goes through AppendChildren, which calls it
 * again one level deeper.
 */
using System.Globalization;
using System.Text;
using Krel.Game.Foundation;

namespace Krel.Game.Data;

/// <summary>Writes a <see cref="JSONObject"/> in compact form.</summary>
static class JsonPrinter
{
    // Numbers that JSON lacks travel as these words, in quotes.
    public const string Infinity = "INFINITY";
    public const string NegativeInfinity = "NEGINFINITY";
    public const string NaN = "NaN";

    /// <summary>
    /// The root has depth 0; nodes deeper than this add nothing, which bounds the recursion.
    /// </summary>
    const int MaxDepth = 100;

    /// <summary>
    /// The order of the arms matters: the depth limit comes first, and an integer is printed from
    /// i, which holds large values exactly where the double n may round them. Strings arrive
    /// already escaped as PrintedText, and BAKED text is written without quotes.
    /// </summary>
    public static StringBuilder AppendJson(this StringBuilder output, JSONObject node, int depth = 0) => node.type switch
    {
        _ when depth > MaxDepth => output,
        JSONObject.Type.STRING => output.AppendQuoted(node.PrintedText),
        JSONObject.Type.NUMBER when node.useInt => output.Append(CultureInfo.InvariantCulture, $"{node.i}"),
        JSONObject.Type.NUMBER when double.IsFinite(node.n) => output.Append(node.n.Text()),
        JSONObject.Type.NUMBER => output.AppendQuoted(WordFor(node.n)),
        JSONObject.Type.OBJECT => output.Append('{').AppendChildren(node.keys, node.Items, depth).Append('}'),
        JSONObject.Type.ARRAY => output.Append('[').AppendChildren(null, node.Items, depth).Append(']'),
        JSONObject.Type.BOOL => output.Append(node.b ? "true" : "false"),
        JSONObject.Type.BAKED => output.Append(node.str),
        _ => output.Append("null"),
    };

    /// <summary>
    /// NaN is tested first because NaN &gt; 0 is false and would otherwise give NEGINFINITY.
    /// </summary>
    public static string WordFor(double notFinite) => double.IsNaN(notFinite) ? NaN : notFinite > 0 ? Infinity : NegativeInfinity;

    static StringBuilder AppendChildren(this StringBuilder output, List<string>? keys, IReadOnlyList<JSONObject> children, int depth)
    {
        for (var index = 0; index < children.Count; index++)
        {
            if (index > 0)
            {
                output.Append(',');
            }

            // Null for arrays; for objects, keys[index] names children[index].
            if (keys is not null)
            {
                output.AppendQuoted(keys[index]).Append(':');
            }

            output.AppendJson(children[index], depth + 1);
        }

        return output;
    }

    static StringBuilder AppendQuoted(this StringBuilder output, string text) => output.Append('"').Append(text).Append('"');
}
