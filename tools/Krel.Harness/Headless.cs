using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Krel.Harness;

/// <summary>The engine without a window: a stepped clock, a scripted pointer and screenshots. One runs at a time in a process.</summary>
public class Headless : IDisposable
{
    static readonly StaticState gameState = new(System.Reflection.Assembly.Load("Krel.Game"));

    readonly Renderer renderer = new();

    public Headless(FakeTimeProvider? clock = null, string? dataDirectory = null, HttpMessageHandler? http = null, int seed = 1)
    {
        Runtime.Stop();
        gameState.Restore();
        Clock = clock ?? NewClock();
        Log.Written += Record;
        Runtime.Start(new RuntimeOptions { Platform = Platform, Clock = Clock, Seed = seed, DataDirectory = dataDirectory, HttpHandler = http });
    }

    public FakeTimeProvider Clock { get; }

    public HeadlessPlatform Platform { get; } = new();

    public List<string> Errors { get; } = [];

    /// <summary>The time on the stepped clock that frames have played through, without what <see cref="Skip"/> jumped.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>Each frame first waits for the posts under way, so that a run repeats exactly. Off, they take their own time.</summary>
    public bool AwaitsAnswers { get; set; } = true;

    /// <summary>The plain texts of all labels that are shown, in drawing order of their trees.</summary>
    public IEnumerable<string> Texts => Scenes.TopObjects.SelectMany(TextsOf);

    /// <summary>A Wednesday morning, far from midnight and from the turn of the week.</summary>
    public static FakeTimeProvider NewClock() => new(new DateTimeOffset(2026, 3, 4, 3, 0, 0, TimeSpan.Zero));

    public static IEnumerable<string> TextsOf(SceneObject top) =>
        top.FindAll<Label>().Where(label => label.Object.IsShown).Select(label => label.PlainText);

    /// <summary>Loads a scene of just these objects.</summary>
    public Headless Show(params ISceneNode[] objects)
    {
        Scenes.Register("Shown", () => objects);
        Scenes.Load("Shown");
        return Step();
    }

    public Headless Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (AwaitsAnswers)
            {
                Http.WaitForPending(TimeSpan.FromSeconds(30));
            }

            var frame = TimeSpan.FromSeconds(1.0 / Device.TargetFrameRate);
            Clock.Advance(frame);
            Played += frame;
            Runtime.Frame();
        }

        return this;
    }

    /// <summary>Plays that many real seconds, frame by frame.</summary>
    public Headless Run(double seconds)
    {
        for (var end = Time.Real + seconds - 1e-4; Time.Real < end;)
        {
            Step();
        }

        return this;
    }

    public Headless RunUntil(Func<bool> condition, double withinSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var end = Time.Real + withinSeconds; !condition(); Step())
        {
            if (Time.Real > end)
            {
                throw new TimeoutException($"Still false after {withinSeconds} s: {description}\n{string.Join('\n', Errors.Take(3))}");
            }
        }

        return this;
    }

    /// <summary>Jumps ahead as a suspended machine would, without playing the frames between.</summary>
    public Headless Skip(TimeSpan time)
    {
        Clock.Advance(time);
        return Step();
    }

    /// <summary>The shown objects of that name; "Row/Buy" is a "Buy" somewhere inside a "Row".</summary>
    public IEnumerable<SceneObject> FindAll(string path) => path.Split('/').Aggregate(
        Scenes.TopObjects.AsEnumerable(), (tops, name) => tops.SelectMany(top => top.Tree()).Where(o => o.Name == name && o.IsShown).Distinct());

    public SceneObject Find(string path) => FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"'{path}' is not shown.");

    public bool IsShown(string path) => FindAll(path).Any();

    /// <summary>The texts in and below an object, joined by spaces.</summary>
    public string Text(string path) => string.Join(' ', TextsOf(Find(path)));

    public bool CanReach(string path) => FindAll(path).Any(target => Canvas.PointReaching(target) != null);

    /// <summary>A point at which the pointer reaches the object, after waiting a moment for it to appear or be uncovered.</summary>
    public Vector2 Reach(string path)
    {
        for (var end = Time.Real + 3; Time.Real < end; Step())
        {
            if (FindAll(path).Select(Canvas.PointReaching).FirstOrDefault(point => point != null) is { } point)
            {
                return point;
            }
        }

        var cover = Canvas.TopHit(Middle(Find(path)));
        throw new InvalidOperationException($"'{path}' cannot be reached; the pointer hits '{cover}'.\n{string.Join('\n', Errors.Take(3))}");
    }

    /// <summary>Taps, then lets answers arrive and popups open or close.</summary>
    public Headless Tap(string path) => Tap(Reach(path)).Settle();

    public Headless Tap(Vector2 point) => Press(point).Release();

    public Headless Hold(string path, double seconds) => Press(Reach(path)).Run(seconds).Release().Settle();

    public Headless Drag(string from, string to) => Press(Reach(from)).MoveTo(Middle(Find(to))).Step(3).Release().Settle();

    public Headless Press(Vector2 point)
    {
        Input.ReportPointerDown(point);
        return Step();
    }

    public Headless MoveTo(Vector2 point, int frames = 8)
    {
        var start = Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            Input.ReportPointerMove(Vector2.Lerp(start, point, (float)i / frames));
            Step();
        }

        return this;
    }

    public Headless Release()
    {
        Input.ReportPointerUp(Input.PointerPosition);
        return Step();
    }

    /// <summary>Turns the wheel over a list; negative notches go down it, about 175 pixels each.</summary>
    public Headless Scroll(string path, float notches)
    {
        Input.ReportWheel(Reach(path), notches);
        return Run(1.5);
    }

    /// <summary>Taps an input field and replaces its text.</summary>
    public Headless Type(string path, string text)
    {
        Tap(Reach(path)).Hit(Key.End);
        foreach (var _ in InputField.Focused?.Text ?? "")
        {
            Input.ReportKeyDown(Key.Backspace);
        }

        Input.ReportKeyUp(Key.Backspace);
        Input.ReportText(text);
        return Step();
    }

    public Headless Hit(Key key)
    {
        Input.ReportKeyDown(key);
        Input.ReportKeyUp(key);
        return Step();
    }

    public Headless Back() => Hit(Key.Escape).Settle();

    /// <summary>Long enough for an answer and for a popup's tween, and shorter than a toast.</summary>
    public Headless Settle() => Run(0.6);

    /// <param name="pixels">The memory of the canvas's bitmap, if it draws on one, as the game's CPU surface gives it.</param>
    public void Draw(SKCanvas canvas, int width, int height, SKPixmap? pixels = null) => renderer.Draw(canvas, width, height, pixels);

    /// <summary>Draws the screen; half size unless a width is given.</summary>
    public SKBitmap Capture(int width = 540)
    {
        var bitmap = new SKBitmap(width, (int)(width * Screen.Height / Screen.Width));
        using var canvas = new SKCanvas(bitmap);
        using var pixels = bitmap.PeekPixels();
        Draw(canvas, bitmap.Width, bitmap.Height, pixels);
        return bitmap;
    }

    public void Screenshot(string file, int width = 540)
    {
        using var bitmap = Capture(width);
        using var png = File.Create(file);
        bitmap.Encode(png, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
        renderer.Dispose();
        GC.SuppressFinalize(this);
    }

    static Vector2 Middle(SceneObject target) => target.ToWorld(target.Rect.Center);

    void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            lock (Errors)
            {
                Errors.Add(message);
            }
        }
    }
}
