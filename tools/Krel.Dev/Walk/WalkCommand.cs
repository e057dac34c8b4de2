using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Krel.Display;

namespace Krel.Dev.Walk;

/// <summary>
/// Starts the desktop program in a window of a virtual display, drawn by the software GL driver, with its local server,
/// and has it walked by pointer through every page and popup; prints the resident memory at its peak over the walk and
/// once it has settled, and where the settled memory lies.
/// </summary>
static class WalkCommand
{
    const double Megabyte = 1024 * 1024;
    const int HighestSteps = 8;

    public static Command Create()
    {
        var settle = new Option<double>("--settle") { Description = "Seconds to wait after the walk before the settled figure.", DefaultValueFactory = _ => 40 };
        var keep = new Option<DirectoryInfo?>("--data") { Description = "Keep the account in this folder instead of a new temporary one." };
        var from = new Option<string?>("--from") { Description = "Start at this leg, after the login and the coupon, to mend the walk; its figures are then no whole walk's." };
        var command = new Command("walk", "Walks the real window by pointer through every page and popup and prints its resident memory.") { settle, keep, from };
        command.SetAction(parsed => Run(parsed.GetValue(settle), parsed.GetValue(keep), parsed.GetValue(from)));
        return command;
    }

    static int Run(double settleSeconds, DirectoryInfo? keep, string? from)
    {
        // The game as ./run starts it, published beside these tools, and the hook built with them.
        var artifacts = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", ".."));
        var program = Path.Combine(artifacts, "publish", "Krel.Desktop", "release", "Krel.Desktop.dll");
        var hook = Path.Combine(artifacts, "bin", "Krel.Walk", "release", "Krel.Walk.dll");
        if (!File.Exists(program))
        {
            Console.Error.WriteLine($"walk: The game is not built at {program}; ./dev walk builds it.");
            return 1;
        }

        var data = keep?.FullName ?? Directory.CreateTempSubdirectory("krel-walk-").FullName;
        // Tall enough for the window's usual size, half the game's screen.
        using var display = VirtualDisplay.Start(1280, 1200);

        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(program);
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(data);
        foreach (var (name, value) in ProgramEnvironment(program))
        {
            start.Environment.TryAdd(name, value);
        }

        start.Environment["DISPLAY"] = display.Name;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["DOTNET_STARTUP_HOOKS"] = hook;
        start.Environment["KREL_WALK_FROM"] = from ?? "";
        using var clock = WalkClock.Start();
        clock.Apply(start.Environment);
        using var game = Process.Start(start)!;
        var peak = 0L;
        var peakAt = "";
        List<(string Name, long Bytes)>? peakParts = null;
        var step = "";
        var highestByStep = new Dictionary<string, long>();
        string? end = null;
        var reader = new Thread(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                Console.WriteLine(line);
                if (line.StartsWith("walk: done", StringComparison.Ordinal) || line.StartsWith("walk: astray", StringComparison.Ordinal))
                {
                    end = line;
                }
                else if (line.StartsWith("walk:", StringComparison.Ordinal))
                {
                    step = line;
                }
            }
        })
        { IsBackground = true };
        reader.Start();

        var walking = Stopwatch.StartNew();
        while (end == null && !game.HasExited)
        {
            var rss = Resident(game.Id);
            highestByStep[step] = Math.Max(rss, highestByStep.GetValueOrDefault(step));
            if (rss > peak)
            {
                // Where the memory lies at the peak, read again only when the peak has grown by a megabyte.
                if (rss > peak + Megabyte || peakParts == null)
                {
                    peakParts = Smaps.Read(game.Id);
                }

                (peak, peakAt) = (rss, step);
            }

            // Often, for a raster is made and let go within a frame or two.
            Thread.Sleep(10);
        }

        var walked = walking.Elapsed;
        if (end == null || !end.StartsWith("walk: done", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(end == null ? "The game ended before the walk did." : "The walk went astray.");
            Stop(game);
            return 1;
        }

        Thread.Sleep(TimeSpan.FromSeconds(settleSeconds));
        var settled = Resident(game.Id);
        var parts = Smaps.Read(game.Id);
        Stop(game);

        Print("walk_minutes", walked.TotalMinutes);
        Print("walk_peak_rss_mb", peak / Megabyte);
        Console.WriteLine($"  at {peakAt}");
        foreach (var (name, bytes) in peakParts ?? [])
        {
            Print($"  peak {name}", bytes / Megabyte);
        }

        Console.WriteLine("  the highest steps:");
        foreach (var (at, bytes) in highestByStep.OrderByDescending(pair => pair.Value).Take(HighestSteps))
        {
            Console.WriteLine(FormattableString.Invariant($"    {bytes / Megabyte:0.0} MB {at}"));
        }

        Print("walk_settled_rss_mb", settled / Megabyte);
        foreach (var (name, bytes) in parts)
        {
            Print($"  settled {name}", bytes / Megabyte);
        }

        return 0;
    }

    /// <summary>
    /// The settings that the runtime reads from the environment only, which GameRuntime.props puts into the program's
    /// configuration and ./run hands to its process; one set in this process's environment is left as it is.
    /// </summary>
    static IEnumerable<(string Name, string Value)> ProgramEnvironment(string program)
    {
        const string prefix = "Krel.Environment.";
        using var config = JsonDocument.Parse(File.ReadAllText(Path.ChangeExtension(program, ".runtimeconfig.json")));
        return
        [
            .. config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties").EnumerateObject()
                .Where(setting => setting.Name.StartsWith(prefix, StringComparison.Ordinal))
                .Select(setting => (setting.Name[prefix.Length..], setting.Value.ValueKind == JsonValueKind.String ? setting.Value.GetString()! : setting.Value.GetRawText())),
        ];
    }

    static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.#}"));

    static void Stop(Process game)
    {
        if (!game.HasExited)
        {
            using var kill = Process.Start(new ProcessStartInfo("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]) { RedirectStandardError = true })!;
            kill.WaitForExit();
            if (!game.WaitForExit(TimeSpan.FromSeconds(15)))
            {
                game.Kill();
            }
        }
    }

    static long Resident(int pid) => Status(pid, "VmRSS");

    /// <summary>A line of the process's status, in bytes; 0 once it has gone.</summary>
    static long Status(int pid, string key)
    {
        try
        {
            var line = File.ReadLines($"/proc/{pid}/status").FirstOrDefault(line => line.StartsWith(key + ":", StringComparison.Ordinal));
            return line == null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
