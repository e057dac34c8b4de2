using System.Globalization;
using Krel.Rules;

namespace Krel.Dev.Walk;

/// <summary>
/// The wall clock of the walked program, its local server's among it: set at the start to the day's hours in which runs pay
/// more, and moved on by the walker, through a file, as a player's clock moves on when they leave the game open overnight. It is the C library's clock that is set, from outside the program: the program's own time, which
/// drives its frames and timers, runs on untouched.
/// </summary>
sealed class WalkClock : IDisposable
{
    /// <summary>Where the walker finds the file that holds the clock's offset from the true time, in seconds.</summary>
    public const string FileVariable = "KREL_WALK_CLOCK";

    static readonly TimeSpan StartTime = TimeSpan.FromHours(RunBoosts.HotTimeStartHour) + TimeSpan.FromMinutes(5);

    readonly string file;
    readonly string library;

    WalkClock(string file, string library) => (this.file, this.library) = (file, library);

    public static WalkClock Start()
    {
        var library = new[] { "/usr/lib/x86_64-linux-gnu", "/usr/lib/aarch64-linux-gnu", "/usr/lib64", "/usr/lib" }
            .Select(directory => Path.Combine(directory, "faketime", "libfaketime.so.1"))
            .FirstOrDefault(File.Exists)
            ?? throw new InvalidOperationException("The walk sets the program's clock with libfaketime, which is not installed; ./test installs it.");
        var now = DateTimeOffset.UtcNow;
        var offset = (long)(now.UtcDateTime.Date + StartTime - now.UtcDateTime).TotalSeconds;
        var file = Path.Combine(Path.GetTempPath(), $"krel-walk-clock-{Environment.ProcessId}");
        File.WriteAllText(file, offset.ToString("+0;-0", CultureInfo.InvariantCulture));
        return new WalkClock(file, library);
    }

    public void Apply(IDictionary<string, string?> environment)
    {
        environment["LD_PRELOAD"] = library;
        environment["FAKETIME_TIMESTAMP_FILE"] = file;
        environment[FileVariable] = file;

        // The file is read again once a second; the monotonic clock, and the waits measured by it, are left alone.
        environment["FAKETIME_CACHE_DURATION"] = "1";
        environment["FAKETIME_DONT_FAKE_MONOTONIC"] = "1";
        environment["FAKETIME_FORCE_MONOTONIC_FIX"] = "0";
    }

    public void Dispose() => File.Delete(file);
}
