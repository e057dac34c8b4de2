using System.Globalization;
using System.Runtime.InteropServices;

namespace Krel.Engine;

/// <summary>
/// Applies the runtime settings of the game's process that the runtime does not apply by itself: the C library's allocator
/// and the settling of the managed heap when a scene loads. Their values are in GameRuntime.props, which writes them into
/// the configuration of the programs that run the game; a process without them, such as a test's, runs as the runtime
/// leaves it.
/// </summary>
public static partial class GameRuntime
{
    const int ArenaMax = -8;
    const int MmapThreshold = -3;

    static readonly bool settlesHeap = Setting("Krel.SettleHeap") == "true";

    static Timer? trimming;

    // Set by the frame that loads a scene until that scene is first drawn.
    static bool firstDrawUnsettled;

    /// <summary>Tunes the C library's allocator, where the program is configured to. Must come first, before most threads have started.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()
            || Number("Krel.NativeHeap.Pools") is not { } pools
            || Number("Krel.NativeHeap.MappedFrom") is not { } mappedFrom
            || Number("Krel.NativeHeap.TrimSeconds") is not { } trimSeconds)
        {
            return;
        }

        try
        {
            _ = mallopt(ArenaMax, pools);
            _ = mallopt(MmapThreshold, mappedFrom);
            var interval = TimeSpan.FromSeconds(trimSeconds);
            trimming = new Timer(_ => malloc_trim(0), null, interval, interval);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    /// <summary>
    /// Moves what the new scene built, and what lived through the last, into the oldest generation, in the frame that is
    /// slow anyway for building it. Left to the runtime, a collection of the middle generation would copy those megabytes
    /// some seconds into play, and hold up a frame there.
    /// </summary>
    internal static void SceneLoaded()
    {
        if (!settlesHeap)
        {
            return;
        }

        // A full collection leaves what the scene just built in the middle generation; the second moves it on.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        firstDrawUnsettled = true;
    }

    /// <summary>
    /// Moves on into the oldest generation what the first drawing of a new scene made to keep, such as its pictures ready to
    /// draw, so that the first collection of the middle generation in play does not copy it. Called after each frame is drawn.
    /// </summary>
    internal static void Drawn()
    {
        if (firstDrawUnsettled)
        {
            firstDrawUnsettled = false;

            // From the youngest generation to the middle one, and on.
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        }
    }

    internal static void Reset() => firstDrawUnsettled = false;

    static string? Setting(string name) => AppContext.GetData(name)?.ToString();

    static int? Number(string name) => int.TryParse(Setting(name), CultureInfo.InvariantCulture, out var value) ? value : null;

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
