using System.Diagnostics;
using System.Globalization;
using Krel.Game.Ui;

namespace Krel.Walk;

/// <summary>A step that did not reach the screen it was meant to.</summary>
sealed class AstrayException(string message) : Exception(message);

/// <summary>
/// Works the game's window as a player does, through the X server's pointer and keyboard, and finds where to touch from
/// the scene's own objects. Runs on a thread of its own: every look at the scene is made on the game's thread.
/// </summary>
sealed class Walker
{
    static readonly TimeSpan QueryTimeout = TimeSpan.FromSeconds(30);

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly string window;
    readonly Vector2 windowSize;
    int step;

    Walker(string window, Vector2 windowSize) => (this.window, this.windowSize) = (window, windowSize);

    /// <summary>Waits for the game's window and its first scene.</summary>
    public static Walker Attach()
    {
        var id = "";
        for (var start = Stopwatch.StartNew(); id == "";)
        {
            id = Xdotool("search", "--onlyvisible", "--name", "^Krel$").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
            if (id == "" && start.Elapsed > TimeSpan.FromSeconds(60))
            {
                throw new AstrayException("The game's window did not appear within a minute.");
            }

            Thread.Sleep(200);
        }

        var geometry = Xdotool("getwindowgeometry", id).Split('\n').First(line => line.Contains("Geometry:")).Split(':')[1].Trim().Split('x');
        var walker = new Walker(id, new Vector2(float.Parse(geometry[0], CultureInfo.InvariantCulture), float.Parse(geometry[1], CultureInfo.InvariantCulture)));
        walker.WaitFor(() => Scenes.ActiveName != "", "the first scene", 60);
        return walker;
    }

    /// <summary>Runs the query on the game's thread at the start of its next frame.</summary>
    public static T On<T>(Func<T> query)
    {
        var answer = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        MainThread.Post(() =>
        {
            try
            {
                answer.SetResult(query());
            }
            catch (Exception error)
            {
                answer.SetException(error);
            }
        });
        return answer.Task.Wait(QueryTimeout) ? answer.Task.Result : throw new AstrayException("The game did not run a frame for 30 s.");
    }

    /// <summary>Starts a numbered step of the walk, which the log names.</summary>
    public void Say(string what) => Console.WriteLine($"walk: {++step,3} {clock.Elapsed.TotalSeconds,6:F1} s  {what}");

    public void WaitFor(Func<bool> condition, string what, double seconds = 20)
    {
        if (!Within(condition, seconds))
        {
            throw new AstrayException($"Waited {seconds} s for {what}; {Where()}");
        }
    }

    /// <summary>Whether the condition comes true within so many seconds.</summary>
    public bool Within(Func<bool> condition, double seconds)
    {
        for (var start = Stopwatch.StartNew(); !On(condition); Thread.Sleep(100))
        {
            if (start.Elapsed.TotalSeconds > seconds)
            {
                return false;
            }
        }

        return true;
    }

    public void Pause(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    /// <summary>Moves the wall clock of the program on, as a night that the game was left open through does.</summary>
    public void MoveClock(TimeSpan by)
    {
        Say($"move the clock on by {by}");
        var file = Environment.GetEnvironmentVariable("KREL_WALK_CLOCK") ?? throw new AstrayException("The walk was started without a clock to move.");
        var offset = long.Parse(File.ReadAllText(file).Trim(), CultureInfo.InvariantCulture) + (long)by.TotalSeconds;
        var before = DateTimeOffset.UtcNow;
        File.WriteAllText(file, offset.ToString("+0;-0", CultureInfo.InvariantCulture));
        WaitFor(() => DateTimeOffset.UtcNow - before > by * 0.9, "the clock moved on");
    }

    public static bool IsShown(string path) => FindAll(path).Any();

    public static bool IsOpen(PopupNumber popup) => PopupManager.instance is { } popups && popups.IsOpen(popup);

    /// <summary>Taps the object, then waits until the screen shows what the tap was for.</summary>
    public void Tap(string path, Func<bool> reached, string expected, double seconds = 20)
    {
        Say($"tap {path}, for {expected}");
        Click(Reach(path));
        WaitFor(reached, expected, seconds);
        Pause(0.4);
    }

    /// <summary>Taps the first of the objects that the pointer reaches, then waits until the screen shows what the tap was for.</summary>
    public void Tap(string what, Func<IEnumerable<SceneObject>> targets, Func<bool> reached, string expected)
    {
        Say($"tap {what}, for {expected}");
        Click(Reach(what, targets));
        WaitFor(reached, expected);
        Pause(0.4);
    }

    public void Tap(string path, InGameIndex opens) => Tap(path, () => IsOpen(opens), $"the popup {opens}");

    public void Tap(string path, objectIndex opens) => Tap(path, () => IsOpen(opens), $"the popup {opens}");

    /// <summary>Taps the object and waits for it to be shown, such as a tab's page under its button.</summary>
    public void TapShows(string path, string shown) => Tap(path, () => IsShown(shown), shown);

    /// <summary>Taps the object and waits for it to be hidden, such as an unfolded panel that folds away when tapped.</summary>
    public void TapHides(string path, string hidden) => Tap(path, () => !IsShown(hidden), $"{hidden} hidden");

    /// <summary>Taps the object, then waits until what the observation reads is no longer what it read just before the tap.</summary>
    public void TapChanges<T>(string path, Func<T> observed, string expected, double seconds = 20)
    {
        var before = On(observed);
        Tap(path, () => !EqualityComparer<T>.Default.Equals(observed(), before), expected, seconds);
    }

    /// <summary>Taps the object and waits for what is in front, the open popups and the page, to show something else.</summary>
    public void TapChangesLook(string path, string expected, double seconds = 20) => TapChanges(path, Look, expected, seconds);

    /// <summary>Taps a chip of a row of them, and waits for it to be the chosen one.</summary>
    public void Choose(string path) => Tap(path, () => IsChosen(path), $"{path} chosen");

    public static bool IsChosen(string path) => FindAll(path).FirstOrDefault()?.Find<Image>() is { } chip && chip.Sprite == Faces.ChipOn;

    /// <summary>Whether an object of that name shows the text in or below it.</summary>
    public static bool Shows(string path, string text) => FindAll(path).Any(target => target.FindAll<Label>().Any(label => label.Object.IsShown && label.PlainText == text));

    /// <summary>
    /// What is in front of the player, read on the game's thread: the open popups and, under them, the open page of the main
    /// menu, each object shown in them with its text, picture and switch. The stage and the HUD, which change by themselves as
    /// the run goes on, are left out.
    /// </summary>
    public static string Look()
    {
        var look = new System.Text.StringBuilder();
        var popups = PopupManager.instance;
        var fronts = popups?.isPopupObjectsAreOpened.Index().Where(pair => pair.Item).Select(pair => popups.popupObjects[pair.Index]) ?? [];
        var menu = UITabManagerForMainMenu.instance;
        var page = Scenes.ActiveName == Krel.Game.KrelGame.GameScene ? menu?.tabs.ElementAtOrDefault(UITabManagerForMainMenu.prevTab) : null;
        foreach (var top in fronts.Append(page))
        {
            foreach (var shown in top?.Tree().Where(o => o.IsShown) ?? [])
            {
                look.Append(shown.Name).Append(' ').Append(shown.Find<Label>()?.PlainText).Append(' ')
                    .Append(shown.Find<Image>()?.Sprite is { } sprite ? System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(sprite) : 0)
                    .Append(' ').Append(shown.Find<Toggle>()?.IsOn).Append('\n');
            }
        }

        return look.ToString();
    }

    /// <summary>
    /// Escape, which pops one back-key entry a press, and waits for what it was for. A popup that was closed by its own
    /// button keeps its entry, and that press only pops it, so the key is pressed again while nothing has come of it.
    /// </summary>
    public void Back(Func<bool> reached, string expected)
    {
        const int MostStaleEntries = 3;
        Say($"back, for {expected}");
        Xdotool("key", "Escape");
        for (var press = 0; press < MostStaleEntries && !Within(reached, seconds: 1.5); press++)
        {
            Say($"back again, for {expected}: that press popped the entry of a popup closed before");
            Xdotool("key", "Escape");
        }

        WaitFor(reached, expected);
        Pause(0.4);
    }

    public void Close(InGameIndex popup) => Back(() => !IsOpen(popup), $"{popup} closed");

    /// <summary>Taps the close button of a popup that the back key does not close.</summary>
    public void Dismiss(InGameIndex popup)
    {
        Say($"tap the close button of {popup}");
        Click(Reach($"{popup}'s Close", () => PopupManager.instance.popupObjects[(int)popup]?.Tree().Where(o => o.Name == "Close" && o.IsShown) ?? []));
        WaitFor(() => !IsOpen(popup), $"{popup} closed");
        Pause(0.4);
    }

    public void Close(objectIndex popup) => Back(() => !IsOpen(popup), $"{popup} closed");

    public void Hold(string path, double seconds)
    {
        Say($"hold {path} for {seconds} s");
        var point = Reach(path);
        Xdotool(Move(point).Concat(["sleep", "0.1", "mousedown", "1", "sleep", Number(seconds), "mouseup", "1"]));
        Pause(0.6);
    }

    public void Drag(string from, Func<Vector2> to)
    {
        Say($"drag {from}");
        var start = Reach(from);
        var end = ToWindow(On(to));
        List<string> moves = [.. Move(start), "sleep", "0.1", "mousedown", "1", "sleep", "0.1"];
        for (var i = 1; i <= 8; i++)
        {
            var point = Vector2.Lerp(start, end, i / 8f);
            moves.AddRange(["mousemove", "--window", window, Number(point.X), Number(point.Y), "sleep", "0.05"]);
        }

        Xdotool([.. moves, "sleep", "0.2", "mouseup", "1"]);
        Pause(0.8);
    }

    /// <summary>Turns the wheel over the object; negative notches go down.</summary>
    public void Wheel(string path, int notches)
    {
        Say($"wheel {notches} over {path}");
        Xdotool(Move(Reach(path)).Concat(["sleep", "0.05", "click", "--repeat", $"{Math.Abs(notches)}", "--delay", "40", notches < 0 ? "5" : "4"]));
        Pause(1.2);
    }

    /// <summary>Taps an input field and types over its text.</summary>
    public void Type(string path, string text)
    {
        Say($"type \"{text}\" into {path}");
        Click(Reach(path));
        WaitFor(() => InputField.Focused != null, $"{path} to take the keys");
        var length = On(() => InputField.Focused?.Text.Length ?? 0);
        Xdotool("key", "End");
        if (length > 0)
        {
            Xdotool("key", "--delay", "15", "--repeat", $"{length}", "BackSpace");
        }

        Xdotool("type", "--delay", "40", text);
        WaitFor(() => InputField.Focused?.Text == text, $"the text \"{text}\" in {path}");
        Pause(0.2);
    }

    /// <summary>The texts in and below the object, joined by spaces, read on the game's thread.</summary>
    public string Text(string path) => On(() => TextOf(path));

    public static string TextOf(string path) => string.Join(' ', FindAll(path).Take(1).SelectMany(top => top.FindAll<Label>())
        .Where(label => label.Object.IsShown).Select(label => label.PlainText));

    /// <summary>The first shown object of that name.</summary>
    public static SceneObject Find(string path) => FindAll(path).FirstOrDefault() ?? throw new AstrayException($"'{path}' is not shown.");

    /// <summary>The text of the first input field in or below the object.</summary>
    public static string Input(string path) => Find(path).FindAll<InputField>().First().Text;

    public static Vector2 Middle(string path) =>
        FindAll(path).FirstOrDefault() is { } target ? target.ToWorld(target.Rect.Center) : throw new AstrayException($"'{path}' is not shown.");

    /// <summary>Taps a tab of the main menu, through the second bar where it lies there, and waits for its page.</summary>
    public void Open(MenuTab tab)
    {
        var button = $"{tab}Tab";
        if (tab == MenuTab.MyStats)
        {
            button = "Nickname";
        }
        else if (tab == MenuTab.RuinShop)
        {
            Open(MenuTab.Ruin);
            button = "RuinShop";
        }
        else if (!On(() => IsReachable(button)))
        {
            Tap("MoreTab", () => IsReachable(button), "the second bar");
        }

        Tap(button, () => UITabManagerForMainMenu.prevTab == (int)tab && UITabManagerForMainMenu.instance.tabs[(int)tab]?.IsShown == true, $"the page {tab}");
    }

    public static bool IsReachable(string path) => FindAll(path).Any(target => Canvas.PointReaching(target) != null);

    /// <summary>Where the game stands, for a step that went astray.</summary>
    public static string Where() => On(() =>
    {
        var open = PopupManager.instance?.isPopupObjectsAreOpened.Index().Where(pair => pair.Item).Select(pair => pair.Index).ToList() ?? [];
        var isLogin = Scenes.ActiveName == Krel.Game.KrelGame.LoginScene;
        var popups = open.Select(number => isLogin ? ((objectIndex)number).ToString() : ((InGameIndex)number).ToString());
        return $"the scene is '{Scenes.ActiveName}', open popups: [{string.Join(", ", popups)}]";
    });

    /// <summary>The window's point at which the pointer reaches the object, waiting a little for it to appear or be uncovered.</summary>
    Vector2 Reach(string path) => Reach(path, () => FindAll(path));

    Vector2 Reach(string path, Func<IEnumerable<SceneObject>> targets)
    {
        for (var start = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            if (On(() => targets().Select(Canvas.PointReaching).FirstOrDefault(point => point != null)) is { } point)
            {
                return ToWindow(point);
            }

            if (start.Elapsed > TimeSpan.FromSeconds(8))
            {
                var cover = On(() => targets().FirstOrDefault() is { } target ? $"the pointer hits '{Canvas.TopHit(target.ToWorld(target.Rect.Center))}' there" : "it is not shown");
                throw new AstrayException($"'{path}' cannot be reached: {cover}; {Where()}");
            }
        }
    }

    void Click(Vector2 point) => Xdotool(Move(point).Concat(["sleep", "0.08", "mousedown", "1", "sleep", "0.08", "mouseup", "1"]));

    string[] Move(Vector2 point) => ["mousemove", "--window", window, Number(point.X), Number(point.Y)];

    Vector2 ToWindow(Vector2 screen)
    {
        var (scale, corner) = On(() => Renderer.Fit(windowSize));
        return corner + new Vector2(screen.X, Screen.Height - screen.Y) * scale;
    }

    static string Number(double value) => Math.Round(value, 2).ToString(CultureInfo.InvariantCulture);

    /// <summary>The shown objects of that name; "Row/Buy" is a "Buy" somewhere inside a "Row".</summary>
    public static IEnumerable<SceneObject> FindAll(string path) => path.Split('/').Aggregate(
        Scenes.TopObjects.AsEnumerable(), (tops, name) => tops.SelectMany(top => top.Tree()).Where(o => o.Name == name && o.IsShown).Distinct());

    static string Xdotool(params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };

        // The program's clock is set through a preloaded library, which is no business of the X tools.
        start.Environment.Remove("LD_PRELOAD");
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
