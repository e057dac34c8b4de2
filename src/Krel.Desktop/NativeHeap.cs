using System.Runtime.InteropServices;

namespace Krel.Desktop;

/// <summary>
/// Tunes the C library's allocator, which holds the pictures, the graphics driver's textures and the server's database pages.
/// Left alone, it keeps freed memory of its threads' many pools and of large blocks that it has learnt to take from its heap.
/// </summary>
static partial class NativeHeap
{
    const int ArenaMax = -8;
    const int MmapThreshold = -3;

    // Enough pools that the main thread and the driver's do not wait for each other much.
    const int Pools = 2;

    // Blocks from this size on, such as rasters and textures, are mapped on their own and go back to the system when freed.
    const int MappedFrom = 128 * 1024;

    // Freed pictures and textures leave holes in the heap, which the allocator returns to the system only when asked.
    static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(5);

    static Timer? trimming;

    /// <summary>Must come first, before most threads have started.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = mallopt(ArenaMax, Pools);
            _ = mallopt(MmapThreshold, MappedFrom);
            trimming = new Timer(_ => malloc_trim(0), null, TrimInterval, TrimInterval);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
