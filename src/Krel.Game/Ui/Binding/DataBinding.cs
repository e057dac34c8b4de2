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
        try
        {
            foreach (var widget in Scenes.FindWithTag(Tag).SelectMany(tagged => tagged.Components.OfType<IDataBound>()).ToList())
            {
                for (var listed = widget.ValueNames.Count(name => name == valueName); listed > 0; listed--)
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
            foreach (var name in dotted ? path.Split('.') : [path])
            {
                if (value == null)
                {
                    return null;
                }

                if (JsonToObject.FieldOf(value, name) is not { } field)
                {
                    reportUnknown(path);
                    return null;
                }

                value = field.GetValue(value);
            }

            values.Add(value!);
        }

        return values;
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
