using Krel.Game;
using Krel.Game.Ui;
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
            foreach (var leg in Chosen(Environment.GetEnvironmentVariable(FromVariable)))
            {
                Console.WriteLine($"walk: --- {leg.Method.Name}; {Memory()}");
                leg(walker);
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

    static string Memory() => Walker.On(() =>
    {
        const int megabyte = 1024 * 1024;
        var info = GC.GetGCMemoryInfo();
        var resident = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))?[6..].Trim();
        return $"resident {resident}, managed heap {GC.GetTotalMemory(forceFullCollection: false) / megabyte} MB in use of {info.TotalCommittedBytes / megabyte} MB committed, "
            + $"{Assets.RasterBytes / megabyte} MB in picture rasters";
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
                {
                    renderer.Draw(canvas, bitmap.Width, bitmap.Height);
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
}
