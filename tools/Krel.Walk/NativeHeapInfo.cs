/*
 * Asks the C library for its heap counters in bytes, for the walk's memory log line.
 */
using System.Runtime.InteropServices;

namespace Krel.Walk;

/// <summary>What the C library's allocator says of its pools, all of them together.</summary>
static class NativeHeapInfo
{
    public static (long InUse, long Free, long Mapped) Read()
    {
        try
        {
            var info = mallinfo2();
            return ((long)info.uordblks, (long)info.fordblks, (long)info.hblkhd);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library or its mallinfo2, zeros let the log line still print.
            return (0, 0, 0);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct MallInfo2
    {
        /// <summary>
        /// Order and native word width must match the C struct, or the counters are misread.
        /// </summary>
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    [DllImport("libc")]
    static extern MallInfo2 mallinfo2();
}
