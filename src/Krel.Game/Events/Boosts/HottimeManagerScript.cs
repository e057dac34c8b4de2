/*
 * Holds the keys of the active hot times in a static list, so a new scene's manager shows its icon
 * from them in OnCreate.
 */
namespace Krel.Game.Events;

/// <summary>Keeps the active hot times, across scenes, and shows the icon while there is one.</summary>
public sealed class HottimeManagerScript : Component
{
    public const string RoutineKey = "normal_routine_hottime";

    public static readonly List<string> hottimes = [];
    public static HottimeManagerScript? instance;

    public required SceneObject targetIcon;

    public void AddHottime(string key)
    {
        // A key is held once, so a single SubHottime ends it however often it was added.
        if (!hottimes.Contains(key))
        {
            hottimes.Add(key);
        }

        ShowIcon();
    }

    public void SubHottime(string key)
    {
        hottimes.Remove(key);
        ShowIcon();
    }

    protected override void OnCreate()
    {
        instance = this;
        ShowIcon();
    }

    protected override void OnDestroy()
    {
        // A newer manager may already have taken the field, which must then stay.
        if (instance == this)
        {
            instance = null;
        }
    }

    void ShowIcon() => targetIcon.SetActive(hottimes.Count > 0);
}
