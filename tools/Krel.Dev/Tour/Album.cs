namespace Krel.Dev.Tour;

/// <summary>Writes a leg's pictures, numbered in order, and points out texts that do not fit their place.</summary>
sealed class Album(string directory, string leg, int width)
{
    int count;

    /// <summary>Takes a picture of the game as it stands.</summary>
    public void Shot(Headless game, string name)
    {
        var file = Path.Combine(directory, $"{leg}-{++count:00}-{name}.png");
        game.Screenshot(file, width);
        Console.WriteLine(file);
        foreach (var label in Scenes.TopObjects.SelectMany(top => top.FindAll<Label>()).Where(Overflows))
        {
            Console.WriteLine($"  too wide: \"{label.PlainText}\" in {label.Object}");
        }
    }

    static bool Overflows(Label label) =>
        label.Object is { IsShown: true, Width: > 0 } place && label.TextSize.X > place.Width + 2 && place.FindAbove<InputField>() == null;
}
