using Krel.Game;
using Krel.Game.Ui;
using System.Globalization;
using SkiaSharp;

namespace Krel.Walk;

/// <summary>
/// One session through every page and popup that the tour pictures, by pointer, from a new account's first start; the
/// coupon that opens the late game comes once the new player's screens are seen.
/// </summary>
static partial class Walk
{
    public static void Run()
    {
        try
        {
            var walker = Walker.Attach();
            Walker.On(() =>
            {
                MainThread.Post(Recorder);
                return true;
            });
            var from = Environment.GetEnvironmentVariable(FromVariable);
            foreach (var leg in Chosen(from))
            {
                Console.WriteLine($"walk: --- {leg.Method.Name}; {Memory()}");
                leg(walker);
            }

            var missed = Walker.On(Missed);
            if (missed is [_, ..] && from is null or "")
            {
                throw new AstrayException($"The walk opened none of these: {string.Join(", ", missed)}");
            }

            Console.WriteLine($"walk: done; {Memory()}");
        }
        catch (Exception error)
        {
            Console.WriteLine($"walk: astray: {error.Message}; the screen as it was: {Picture()}");
            Console.Out.Flush();
            Environment.Exit(3);
        }
    }

    /// <summary>Names the leg to start from, for mending the walk: the login, a skipped tutorial and the coupon come first.</summary>
    public const string FromVariable = "KREL_WALK_FROM";

    static IEnumerable<Action<Walker>> Chosen(string? from)
    {
        if (from is null or "")
        {
            return Legs;
        }

        var rest = Legs.SkipWhile(leg => !leg.Method.Name.Equals(from, StringComparison.OrdinalIgnoreCase)).ToList();
        return rest.Contains(Coupon) ? [Login, SkipTutorial, .. rest] : [Login, SkipTutorial, Coupon, .. rest];
    }

    /// <summary>
    /// What holds the memory, read on the game's thread: the resident total and its kinds, the managed heap, the C heap's
    /// pools (what their blocks hold, what they keep free, and what is mapped on its own), and the pictures' rasters.
    /// </summary>
    static string Memory() => Walker.On(() =>
    {
        const int megabyte = 1024 * 1024;
        var info = GC.GetGCMemoryInfo();
        var rollup = File.ReadLines("/proc/self/smaps_rollup").Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields is [_, _, "kB"]).ToDictionary(fields => fields[0].TrimEnd(':'), fields => long.Parse(fields[1], CultureInfo.InvariantCulture) / 1024);
        var heap = NativeHeapInfo.Read();
        return $"resident {rollup.GetValueOrDefault("Rss")} MB ({rollup.GetValueOrDefault("Anonymous")} anonymous), "
            + $"managed heap {GC.GetTotalMemory(forceFullCollection: false) / megabyte} MB in use of {info.TotalCommittedBytes / megabyte} MB committed, "
            + $"C heap {heap.InUse / megabyte} MB in use, {heap.Free / megabyte} MB free in its pools, {heap.Mapped / megabyte} MB mapped apart, "
            + $"{Assets.RasterBytes / megabyte} MB in picture rasters, {SKGraphics.GetFontCacheUsed() / megabyte} MB of glyphs, {SKGraphics.GetResourceCacheTotalBytesUsed() / megabyte} MB in Skia's own cache, {Environment.ProcessorCount} processors, "
            + $"{System.Diagnostics.Process.GetCurrentProcess().Threads.Count} threads";
    });

    /// <summary>Draws the screen into a file, the way a step went astray.</summary>
    static string Picture()
    {
        var file = Path.Combine(Path.GetTempPath(), "krel-walk-astray.png");
        try
        {
            Walker.On(() =>
            {
                using var renderer = new Renderer();
                using var bitmap = new SKBitmap(540, 960);
                using (var canvas = new SKCanvas(bitmap))
                using (var pixels = bitmap.PeekPixels())
                {
                    renderer.Draw(canvas, bitmap.Width, bitmap.Height, pixels);
                }

                using var png = File.Create(file);
                return bitmap.Encode(png, SKEncodedImageFormat.Png, 100);
            });
            return file;
        }
        catch (Exception error) when (error is AstrayException or IOException)
        {
            return $"none ({error.Message})";
        }
    }

    static bool InGame => Scenes.ActiveName == KrelGame.GameScene;

    static readonly Action Recorder = Record;
    static readonly HashSet<(bool IsLogin, int Number)> OpenedPopups = [];
    static readonly HashSet<int> OpenedPages = [];

    /// <summary>Notes, every frame, which popups and which page of the main menu are open, without allocating once they are known.</summary>
    static void Record()
    {
        if (PopupManager.instance is { } popups && Scenes.ActiveName is { } scene)
        {
            var isLogin = scene == KrelGame.LoginScene;
            var open = popups.isPopupObjectsAreOpened;
            for (var number = 0; number < open.Count; number++)
            {
                if (open[number])
                {
                    OpenedPopups.Add((isLogin, number));
                }
            }
        }

        if (Scenes.ActiveName == KrelGame.GameScene && UITabManagerForMainMenu.instance is { } menu
            && menu.tabs.ElementAtOrDefault(UITabManagerForMainMenu.prevTab)?.IsShown == true)
        {
            OpenedPages.Add(UITabManagerForMainMenu.prevTab);
        }

        MainThread.Post(Recorder);
    }

    /// <summary>
    /// The popups of the login and game scenes, and the pages of the main menu, that the walk has not seen open. The title's
    /// question is left out: nothing on the title asks one, its quit question being the notice's.
    /// </summary>
    static List<string> Missed() =>
    [
        .. Enum.GetValues<objectIndex>().Where(popup => popup != objectIndex.select_popup && !OpenedPopups.Contains((true, (int)popup)))
            .Select(popup => $"login: {popup}"),
        .. Enum.GetValues<InGameIndex>().Where(popup => !OpenedPopups.Contains((false, (int)popup))).Select(popup => $"game: {popup}"),
        .. Enum.GetValues<MenuTab>().Where(tab => !OpenedPages.Contains((int)tab)).Select(tab => $"page: {tab}"),
    ];
}
