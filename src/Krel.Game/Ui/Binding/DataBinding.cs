using System.Globalization;
using Krel.Game.Data;
using Krel.Game.Foundation;
using Krel.Game.Session;

namespace Krel.Game.Ui;

/// <summary>Keeps the widgets that show player data up to date.</summary>
public static class DataBinding
{
    /// <summary>Only objects with this tag are refreshed.</summary>
    public const string Tag = "AutoUpdate";

    public const string UnknownFieldMessage = "PlayerData에 존재 하지 않는 property 입니다. PlayerData를 확인하세요.";

    /// <summary>Has every active widget read again that lists exactly this name.</summary>
    public static void Refresh(string valueName)
    {
        try
        {
            foreach (var widget in Scenes.FindWithTag(Tag).SelectMany(tagged => tagged.Components.OfType<IDataBound>()).ToList())
            {
                for (var times = widget.ValueNames.Count(name => name == valueName); times > 0; times--)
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

    /// <summary>
    /// The values at these dotted field paths. Null if a path names no field, which is logged, or leads through a record that the
    /// server has not sent yet.
    /// </summary>
    public static List<object?>? Read(IReadOnlyList<string> paths, SceneObject reader)
    {
        var values = new List<object?>(paths.Count);
        foreach (var path in paths)
        {
            object? value = KRELNetworkingBone.playerData;
            foreach (var name in path.Split('.'))
            {
                if (value is null)
                {
                    return null;
                }

                if (JsonToObject.FieldOf(value, name) is not { } field)
                {
                    Log.Error($"{UnknownFieldMessage} : {path} / gameobject name : {reader.Name}");
                    return null;
                }

                value = field.GetValue(value);
            }

            values.Add(value);
        }

        return values;
    }

    /// <summary>The default display: the first value as an amount, on the object's own label if it has one.</summary>
    public static void ShowAmount(SceneObject widget, List<object?> values)
    {
        if (widget.Find<Label>() is { } label && values is [{ } amount, ..])
        {
            label.Text = ToStringWithUnit.GetValueWithUnit2(Convert.ToDouble(amount, CultureInfo.InvariantCulture));
        }
    }
}
