using System.Collections;
using System.Globalization;
using System.Reflection;
using Krel.Game.Ui;

namespace Krel.Game.Data;

/// <summary>Moves values from JSON into the public fields of the same names, and announces them to the data-bound widgets.</summary>
public sealed partial class JsonToObject
{
    /// <summary>A change set pads a list up to the index it names, so an absurd one must not be believed.</summary>
    const int MaxListIndex = 99_999;

    static readonly Type[] basicTypes = [typeof(int), typeof(double), typeof(float), typeof(short), typeof(string), typeof(bool)];

    /// <summary>Merges {"changed": …, "deleted": …}, changes first.</summary>
    public static void UpdateChangeFromJson(object target, JSONObject changeSet, bool updateUI = true)
    {
        if (changeSet["changed"] is { } changed)
        {
            ApplyChangeFromJson(target, changed, updateUI);
        }

        if (changeSet["deleted"] is { Count: > 0 } deleted)
        {
            DeleteClassFromJson(target, deleted, updateUI);
        }
    }

    /// <summary>Replaces the named fields whole. Lists come as arrays.</summary>
    public static void BakeClassFromJson(object target, JSONObject json, bool updateUi = true) =>
        MapFields(target, json, updateUi, (field, child) =>
        {
            field.SetValue(target, Bake(field.FieldType, child));
            return true;
        });

    public static void BakeDictionaryFromJson(IDictionary container, JSONObject json)
    {
        foreach (var (name, child) in MembersOf(json))
        {
            container.Add(KeyOf(container, name), Bake(ElementType(container), child));
        }
    }

    public static void BakeListFromJson(IList container, JSONObject json)
    {
        foreach (var child in json.list ?? throw new FormatException($"Expected an array, not {json.type}."))
        {
            container.Add(Bake(ElementType(container), child));
        }
    }

    /// <summary>Merges into the named fields. Lists come as objects keyed by index, and never get shorter.</summary>
    public static void ApplyChangeFromJson(object target, JSONObject json, bool updateUi = true) =>
        MapFields(target, json, updateUi, (field, child) =>
        {
            field.SetValue(target, Apply(field.FieldType, field.GetValue(target), child));
            return true;
        });

    public static void ApplyDictionaryChangeFromJson(IDictionary container, JSONObject json)
    {
        foreach (var (name, child) in MembersOf(json))
        {
            var key = KeyOf(container, name);
            container[key] = Apply(ElementType(container), container[key], child);
        }
    }

    public static void ApplyListChangeFromJson(IList container, JSONObject json)
    {
        var elementType = ElementType(container);
        foreach (var (index, child) in IndexedMembersOf(json))
        {
            while (container.Count <= index)
            {
                container.Add(Empty(elementType));
            }

            container[index] = Apply(elementType, container[index], child);
        }
    }

    /// <summary>Removes entries from the dictionaries and lists below the named fields. Fields themselves are never removed.</summary>
    public static void DeleteClassFromJson(object target, JSONObject json, bool updateUi = true) =>
        MapFields(target, json, updateUi, (field, child) =>
        {
            if (IsScalar(child) || field.GetValue(target) is not { } value)
            {
                return false;
            }

            DeleteWithin(value, child);
            return true;
        });

    public static void DeleteDictionaryFromJson(IDictionary container, JSONObject json)
    {
        foreach (var (name, child) in MembersOf(json))
        {
            var key = KeyOf(container, name);
            if (IsScalar(child))
            {
                container.Remove(key);
            }
            else if (container[key] is { } value)
            {
                DeleteWithin(value, child);
            }
        }
    }

    /// <summary>Each index applies to the list as the removals before it have left it.</summary>
    public static void DeleteListFromJson(IList container, JSONObject json)
    {
        foreach (var (index, child) in IndexedMembersOf(json))
        {
            if (index >= container.Count)
            {
                return;
            }

            if (IsScalar(child))
            {
                container.RemoveAt(index);
            }
            else if (container[index] is { } value)
            {
                DeleteWithin(value, child);
            }
        }
    }

    /// <summary>Reads a dotted path through fields and text-keyed dictionaries. A missing key is logged and gives null.</summary>
    /// <exception cref="MissingFieldException">A name of the path is no field.</exception>
    public static object? GetValue(object target, string path)
    {
        object? value = target;
        foreach (var name in path.Split('.'))
        {
            switch (value)
            {
                case null:
                    return null;
                case IDictionary map when !map.Contains(name):
                    Log.Error($"Key \"{name}\" of \"{path}\" was not found. Check that the dictionary's key type is string.");
                    return null;
                case IDictionary map:
                    value = map[name];
                    break;
                default:
                    value = (FieldOf(value, name) ?? throw new MissingFieldException(value.GetType().Name, name)).GetValue(value);
                    break;
            }
        }

        return value;
    }

    public static double GetValueDouble(object target, string path) =>
        Convert.ToDouble(GetValue(target, path) ?? throw new KeyNotFoundException($"No value at \"{path}\"."), CultureInfo.InvariantCulture);

    /// <summary>Has the visible widgets that list this name read it again. They fetch the value themselves.</summary>
    public static void UpdateReflectionUI(bool updateUi, string valueName, object? value = null)
    {
        if (updateUi)
        {
            DataBinding.Refresh(valueName);
        }
    }

    internal static FieldInfo? FieldOf(object target, string name) =>
        target.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance);

    internal static object Bake(Type type, JSONObject json)
    {
        if (basicTypes.Contains(type))
        {
            return ScalarTypeBridge.FromJson(json, type);
        }

        var value = Empty(type);
        if (value is IDictionary map)
        {
            BakeDictionaryFromJson(map, json);
        }
        else if (value is IList list)
        {
            BakeListFromJson(list, json);
        }
        else
        {
            BakeClassFromJson(value, json, updateUi: false);
        }

        return value;
    }

    static object Apply(Type type, object? current, JSONObject json)
    {
        if (basicTypes.Contains(type))
        {
            return ScalarTypeBridge.FromJson(json, type);
        }

        current ??= Empty(type);
        if (current is IDictionary map)
        {
            ApplyDictionaryChangeFromJson(map, json);
        }
        else if (current is IList list)
        {
            ApplyListChangeFromJson(list, json);
        }
        else
        {
            ApplyChangeFromJson(current, json, updateUi: false);
        }

        return current;
    }

    static void DeleteWithin(object value, JSONObject json)
    {
        if (value is IDictionary map)
        {
            DeleteDictionaryFromJson(map, json);
        }
        else if (value is IList list)
        {
            DeleteListFromJson(list, json);
        }
        else if (!basicTypes.Contains(value.GetType()))
        {
            DeleteClassFromJson(value, json, updateUi: false);
        }
    }

    /// <summary>Runs <paramref name="change"/> for each member that names a field, and announces those for which it answers true.</summary>
    static void MapFields(object target, JSONObject json, bool updateUi, Func<FieldInfo, JSONObject, bool> change)
    {
        foreach (var (name, child) in MembersOf(json))
        {
            try
            {
                if (FieldOf(target, name) is { } field && change(field, child))
                {
                    UpdateReflectionUI(updateUi, name);
                }
            }
            catch (Exception error)
            {
                Log.Error($"ERROR : {name}\n{error}");
            }
        }
    }

    static IEnumerable<(string Name, JSONObject Value)> MembersOf(JSONObject json) =>
        json.IsObject ? json.Members : throw new FormatException($"Expected an object, not {json.type}.");

    // Not lazy: a bad index must fail the member before anything in the list has changed.
    static List<(int Index, JSONObject Value)> IndexedMembersOf(JSONObject json) =>
        [.. MembersOf(json).Select(member => (ListIndex(member.Name), member.Value))];

    static int ListIndex(string name) => int.Parse(name, CultureInfo.InvariantCulture) is >= 0 and <= MaxListIndex and var index
        ? index
        : throw new FormatException($"{name} is no list index.");

    static bool IsScalar(JSONObject json) => !json.IsObject && !json.IsArray;

    static object KeyOf(IDictionary map, string name) =>
        ScalarTypeBridge.MakeObjectFromString(name, map.GetType().GenericTypeArguments[0]);

    static Type ElementType(ICollection container) => container.GetType().GenericTypeArguments[^1];

    static object Empty(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type)!;
}
