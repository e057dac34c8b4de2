/*
 * Starts the engine for one test on a headless game and a fresh temporary folder. xUnit makes a
 * new instance for each test, so the constructor writes the common assets and starts the runtime
 * before the test body runs, and Dispose clears up after it. In between, tests add files, show
 * controls and take the errors they expect.
 */
namespace Krel.Engine.Tests;

/// <summary>A running engine with assets and a data folder of its own. A test fails on any logged error that it has not taken.</summary>
public abstract class EngineTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected EngineTest()
    {
        WritePicture("assets/Halves", "<rect width='50' height='100' fill='#F00'/><rect x='50' width='50' height='100' fill='#00F'/>");
        WritePicture("assets/Frame", "<rect width='100' height='100' fill='#F00'/><rect x='20' y='20' width='60' height='60' fill='#00F'/>");
        Write("assets/Texts/test.json", """{ "gold": "골드 {val0}개" }""");
        Restart();
    }

    protected Headless Game { get; } = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("krel-").FullName;

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        // Checked last, so that a failure here still leaves the game disposed and the folder
        // deleted.
        Assert.Empty(Game.Errors);
    }

    protected static Image Box(Color color, float side = 100) =>
        new Image { Sprite = Sprite.Solid, Color = color }.OnNewObject().Sized(side, side);

    /// <summary>
    /// Can be called again within a test: folder, clock and seed stay the same, so the new start
    /// finds the files written before it.
    /// </summary>
    protected void Restart(HttpMessageHandler? http = null) => Runtime.Start(new RuntimeOptions
    {
        Platform = Game.Platform,
        Clock = Game.Clock,
        Seed = 1,
        AssetDirectory = Path.Combine(Folder, "assets"),
        DataDirectory = Folder,
        HttpHandler = http,
    });

    protected void ShowControls(params ISceneNode[] controls) => Game.Show(Canvas.FullScreen("Canvas", 0, controls));

    /// <summary>
    /// Wants the exact count, then empties the log, because Dispose fails on whatever is left in
    /// it.
    /// </summary>
    protected void TakeErrors(int count)
    {
        Assert.Equal(count, Game.Errors.Count);
        Game.Errors.Clear();
    }

    protected void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(Folder, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    protected void WritePicture(string path, string shapes = "") =>
        Write(path + ".svg", $"<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>{shapes}</svg>");
}
