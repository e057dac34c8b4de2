/*
 * Walks the object graph from the assembly's static fields once, at construction, and collects
 * actions that write back the writable fields and array elements it meets. Restore replays these
 * actions and can be called repeatedly. Remembered objects keep their identity; only their
 * contents are reset.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Krel.Harness;

/// <summary>Remembers an assembly's static fields, and all they reach, as they are at start-up, and puts them back on demand.</summary>
public sealed class StaticState
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Assembly assembly;
    readonly List<Action> restorers = [];
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public StaticState(Assembly assembly)
    {
        this.assembly = assembly;
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<')))
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var field in type.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsLiteral))
            {
                Remember(field, null);
            }
        }
    }

    public void Restore() => restorers.ForEach(restore => restore());

    void Remember(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        // A readonly field cannot be reassigned, but the object it holds can change, so its
        // contents are still followed below.
        if (!field.IsInitOnly)
        {
            restorers.Add(() => field.SetValue(owner, value));
        }

        RememberContents(value);
    }

    void RememberContents(object? value)
    {
        // Marking an object before descending ends cycles; comparing by reference keeps equal but
        // distinct objects apart.
        if (value == null || value.GetType().IsPrimitive || !seen.Add(value))
        {
            return;
        }

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var element in array)
            {
                RememberContents(element);
            }
        }

        // DeclaredOnly leaves out inherited fields, so each base type is visited in turn. A List
        // that has grown since gets its old backing array and count back.
        for (var type = value.GetType(); type != null && IsFollowed(type); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                Remember(field, value);
            }
        }
    }

    bool IsFollowed(Type type) => type.Assembly == assembly || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true;
}
