using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Krel.Display;

/// <summary>
/// An X server without a screen and without a window manager, on a display number that the server itself finds free, so
/// that displays started at the same time by several programs never meet. Its picture can be kept in a file.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>Far more than a server takes to start, for a busy build machine.</summary>
    static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);

    readonly Process server;
    readonly string? pictureFolder;

    VirtualDisplay(Process server, string name, int width, int height, string? pictureFolder) =>
        (this.server, Name, Width, Height, this.pictureFolder) = (server, name, width, height, pictureFolder);

    /// <summary>The value of DISPLAY for a program to open its windows here.</summary>
    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <param name="withGl">Whether the server offers GL to its windows.</param>
    /// <param name="pictureFolder">Where to keep the screen's picture, which <see cref="Pixels"/> reads; none without.</param>
    public static VirtualDisplay Start(int width, int height, bool withGl = true, string? pictureFolder = null)
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset", withGl ? "+extension" : "-extension", "GLX",
            .. pictureFolder == null ? Array.Empty<string>() : ["-fbdir", pictureFolder],
        ];
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new InvalidOperationException("No virtual display could be started; is Xvfb installed? ./test installs it.", error);
        }

        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();

        // The server writes its display's number once it takes clients.
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(StartTimeout) || string.IsNullOrWhiteSpace(number.Result))
        {
            Stop(server);
            throw new InvalidOperationException("The virtual display did not start.");
        }

        return new VirtualDisplay(server, ":" + number.Result.Trim(), width, height, pictureFolder);
    }

    /// <summary>The screen's pixels as they are now, row by row from the top, as 0xRRGGBB.</summary>
    public int[] Pixels()
    {
        var folder = pictureFolder ?? throw new InvalidOperationException("This display keeps no picture.");
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var pixels = MemoryMarshal.Cast<byte, int>(dump.AsSpan(^(Width * Height * sizeof(int))..)).ToArray();
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] &= 0xFFFFFF;
        }

        return pixels;
    }

    public void Dispose() => Stop(server);

    static void Stop(Process server)
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit();
        }

        server.Dispose();
    }
}
