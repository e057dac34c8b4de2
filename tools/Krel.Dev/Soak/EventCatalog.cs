/*
 * Builds, by reflection and by decoding IL, a list of event names with candidate argument names.
 * Discover finds the attributed methods of the Feature subclasses, and Literals walks each one's
 * instructions, gathering string literals and following calls that stay in the server's assembly.
 * Instructions turns the raw bytes into opcodes and tokens with the help of the opcode table. The
 * list is built once, when the class is initialised, and is then only read.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;
using Krel.Server;

namespace Krel.Dev.Soak;

/// <summary>
/// Every event that the server's features handle, with the argument names that its handler may read: the snake_case texts
/// in its code and in the server's methods that it calls, a few calls deep.
/// </summary>
static partial class EventCatalog
{
    const int CallDepth = 3;
    const BindingFlags AnyMethod = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    /// <summary>
    /// Must stay above Events: static initialisers run in textual order, and Discover already needs
    /// this table.
    /// </summary>
    static readonly Dictionary<short, OpCode> OpCodes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public static IReadOnlyList<(string Name, string[] Arguments)> Events { get; } = Discover();

    static List<(string Name, string[] Arguments)> Discover()
    {
        var server = typeof(Feature).Assembly;
        // DeclaredOnly lists a handler under the class that declares it, not again under its
        // subclasses. A method with two event attributes gives two entries with the same
        // arguments.
        return
        [
            .. server.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Feature)))
                .SelectMany(type => type.GetMethods(AnyMethod | BindingFlags.DeclaredOnly))
                .SelectMany(method => method.GetCustomAttributes<EventAttribute>().Select(handled => (handled.Name, method)))
                .OrderBy(pair => pair.Name, StringComparer.Ordinal)
                .Select(pair => (pair.Name, Literals(pair.method, server).Where(text => ArgumentName().IsMatch(text)).Order(StringComparer.Ordinal).ToArray())),
        ];
    }

    static HashSet<string> Literals(MethodBase root, Assembly server)
    {
        var (found, visited) = (new HashSet<string>(), new HashSet<MethodBase>());
        Walk(root, CallDepth);
        return found;

        void Walk(MethodBase method, int depth)
        {
            // Marking the method before its body is read ends recursion between methods. Abstract
            // methods have no body and add nothing.
            if (!visited.Add(method) || method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            {
                return;
            }

            foreach (var (code, token) in Instructions(il))
            {
                try
                {
                    // The full name is needed because the field OpCodes hides the type of that
                    // name here.
                    if (code == System.Reflection.Emit.OpCodes.Ldstr)
                    {
                        found.Add(method.Module.ResolveString(token));
                    }
                    else if (code.OperandType == OperandType.InlineMethod && depth > 0
                        && method.Module.ResolveMethod(token, GenericArguments(method.DeclaringType), GenericArguments(method)) is { } called
                        && called.Module.Assembly == server)
                    {
                        // The root runs at depth 3 and its callees at 2, 1 and 0; at 0 texts are
                        // still gathered but calls are not followed.
                        Walk(called, depth - 1);
                    }
                }
                catch (Exception error) when (error is ArgumentException or BadImageFormatException)
                {
                    // A generic member that cannot be resolved out of its context adds nothing.
                }
            }
        }
    }

    static Type[]? GenericArguments(Type? type) => type is { IsGenericType: true } ? type.GetGenericArguments() : null;

    /// <summary>
    /// The IsGenericMethod test also keeps constructors away from GetGenericArguments, which they
    /// do not support.
    /// </summary>
    static Type[]? GenericArguments(MethodBase method) => method.IsGenericMethod ? method.GetGenericArguments() : null;

    /// <summary>The instructions whose operand is a metadata token, with that token.</summary>
    static IEnumerable<(OpCode Code, int Token)> Instructions(byte[] il)
    {
        for (var at = 0; at < il.Length;)
        {
            // Two-byte opcodes start with 0xFE: the bytes FE 01 become 0xFE01, which is -511 as a
            // short, the form of the table's keys.
            var value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            if (!OpCodes.TryGetValue(value, out var code))
            {
                // Without the opcode the operand's length is unknown, so nothing after it can be
                // decoded.
                yield break;
            }

            // A switch holds a count and then that many four-byte targets, so three targets take
            // 16 bytes.
            var size = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
            if (code.OperandType is OperandType.InlineString or OperandType.InlineMethod)
            {
                yield return (code, BitConverter.ToInt32(il, at));
            }

            at += size;
        }
    }

    /// <summary>
    /// Matches "uid" and "buy_count", but not "BuyCount", "_uid" or "a__b".
    /// </summary>
    [GeneratedRegex("^[a-z][a-z0-9]*(_[a-z0-9]+)*$")]
    private static partial Regex ArgumentName();
}
