using Krel.Game.Ui;

namespace Krel.Dev.Tour;

/// <summary>Writes a leg's pictures, numbered in order, and points out texts that do not fit their place.</summary>
sealed class Album(string directory, string leg, int width)
{
    int count;

    /// <summary>The popups that some picture of this run has shown, as "scene: popup".</summary>
    public static HashSet<string> ShownPopups { get; } = [];

    /// <summary>
    /// Every popup of the login and the game scene, as <see cref="ShownPopups"/> names them, but the title's question:
    /// nothing on the title asks one, its quit question being the notice's.
    /// </summary>
    public static IEnumerable<string> AllPopups =>
        Enum.GetNames<objectIndex>().Where(name => name != nameof(objectIndex.select_popup)).Select(name => $"login: {name}")
            .Concat(Enum.GetNames<InGameIndex>().Select(name => $"game: {name}"));

    /// <summary>Takes a picture of the game as it stands, as wide as the run's pictures unless a width is given.</summary>
    public void Shot(Headless game, string name, int? wide = null)
    {
        var file = Path.Combine(directory, $"{leg}-{++count:00}-{name}.png");
        game.Screenshot(file, wide ?? width);
        Console.WriteLine(file);
        RecordPopups();
        foreach (var label in Scenes.TopObjects.SelectMany(top => top.FindAll<Label>()).Where(Overflows))
        {
            Console.WriteLine($"  too wide: \"{label.PlainText}\" in {label.Object}");
        }
    }

    static bool Overflows(Label label) =>
        label.Object is { IsShown: true, Width: > 0 } place && label.TextSize.X > place.Width + 2 && place.FindAbove<InputField>() == null;

    static void RecordPopups()
    {
        if (Scenes.ActiveName is not { } scene || PopupManager.instance is not { } popups)
        {
            return;
        }

        var isLogin = scene == Krel.Game.KrelGame.LoginScene;
        foreach (var (number, open) in popups.isPopupObjectsAreOpened.Index())
        {
            if (open)
            {
                ShownPopups.Add(isLogin ? $"login: {(objectIndex)number}" : $"game: {(InGameIndex)number}");
            }
        }
    }
}
