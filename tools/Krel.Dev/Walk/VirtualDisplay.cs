/*
 * Starts Xvfb on a free display number and hands it over once its socket exists. Start tries the
 * numbers in turn and returns an object that owns the server process; Name goes into a client's
 * DISPLAY, and Dispose ends the server, so clients should be done by then.
 */
using System.Diagnostics;
using System.Globalization;

namespace Krel.Dev.Walk;

/// <summary>An X server without a screen, on the first display number that no other server holds.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    VirtualDisplay(Process server, string name) => (this.server, Name) = (server, name);

    public string Name { get; }

    /// <summary>Tall enough for the window's usual size, half the game's screen.</summary>
    public static VirtualDisplay Start()
    {
        for (var number = 61; number < 200; number++)
        {
            // Either file marks the number as taken; a lock left by a dead server also makes it
            // pass on.
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                continue;
            }

            var server = Process.Start(new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", "1280x1200x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true, UseShellExecute = false,
            })!;
            // Its error output is read and dropped, for a full pipe would block the server.
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            // Looks for the socket every 50 milliseconds for up to ten seconds, and gives up
            // sooner if the server exits, as it does when another takes the number first.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10) && !server.HasExited; Thread.Sleep(50))
            {
                // The socket shows that clients can connect; the process alone does not.
                if (File.Exists($"/tmp/.X11-unix/X{number}"))
                {
                    return new VirtualDisplay(server, $":{number.ToString(CultureInfo.InvariantCulture)}");
                }
            }

            server.Dispose();
        }

        throw new InvalidOperationException("No virtual display could be started; is Xvfb installed?");
    }

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            // Kill only asks for the end, so this waits until the process has gone.
            server.WaitForExit();
        }

        server.Dispose();
    }
}
