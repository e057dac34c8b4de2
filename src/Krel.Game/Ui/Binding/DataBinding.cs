using System.Globalization;
using Krel.Game.Data;
using Krel.Game.Foundation;
using Krel.Game.Session;

namespace Krel.Game.Ui;

/// <summary>Keeps the visible widgets and popups in step with the player data fields that they name.</summary>
public static class DataBinding
{
    /// <summary>Marks the objects that a refresh visits.</summary>
    public const string Tag = "AutoUpdate";

    /// <summary>Has every active widget that lists exactly this name read its values again.</summary>
    public static void Refresh(string valueName)
    {
        // A change set refreshes name after name, so this runs many times in the frame of an answer: it walks the lists by hand.
        try
        {
            var widgets = new List<IDataBound>();
            foreach (var tagged in Scenes.FindWithTag(Tag))
            {
                var components = tagged.Components;
                for (var i = 0; i < components.Count; i++)
                {
                    if (components[i] is IDataBound widget)
                    {
                        widgets.Add(widget);
                    }
                }
            }

            foreach (var widget in widgets)
            {
                for (var listed = Listings(widget.ValueNames, valueName); listed > 0; listed--)
                {
                    widget.DetectAndUpdate();
                }
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>One value per path; none if a path names no field, which is reported, or leads through an absent record.</summary>
    internal static List<object>? Read(List<string> paths, bool dotted, Action<string> reportUnknown)
    {
        var values = new List<object>(paths.Count);
        foreach (var path in paths)
        {
            object? value = KRELNetworkingBone.playerData;
            for (var start = 0; start <= path.Length;)
            {
                var end = dotted && path.IndexOf('.', start) is var dot and >= 0 ? dot : path.Length;
                if (value == null)
                {
                    return null;
                }

                var name = start == 0 && end == path.Length ? path : path[start..end];
                if (JsonToObject.FieldOf(value, name) is not { } field)
                {
                    reportUnknown(path);
                    return null;
                }

                value = field.GetValue(value);
                start = end + 1;
            }

            values.Add(value!);
        }

        return values;
    }

    static int Listings(List<string> names, string name)
    {
        var count = 0;
        foreach (var listed in names)
        {
            count += listed == name ? 1 : 0;
        }

        return count;
    }

    /// <summary>Writes the first value as a number on the object's own label, if it has one.</summary>
    internal static void ShowAsNumber(SceneObject widget, List<object> values)
    {
        if (values is [var first, ..] && widget.Find<Label>() is { } label)
        {
            label.Text = ToStringWithUnit.GetValueWithUnit2(Convert.ToDouble(first, CultureInfo.InvariantCulture));
        }
    }
}
