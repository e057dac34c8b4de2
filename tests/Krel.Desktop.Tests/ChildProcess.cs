/*
 * Runs another program for a test and hands back its output, errors and exit code. The constructor
 * starts the process and at once begins to read its errors, so that a talkative program does not
 * stall on a full pipe; the methods then await that one read. Standard output is read only on
 * request, by ReadLineAsync or OutputAsync. Dispose ends whatever still runs.
 */
using System.Diagnostics;

namespace Krel.Desktop.Tests;

/// <summary>A program started by a test, which does not outlive it.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>Far more than anything takes, for a busy build machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    public ChildProcess(string program, string[] arguments, string? display = null)
    {
        // A null value leaves the variable out of the child's environment, so a program given no
        // display does not inherit the one of the session that runs the tests.
        process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public static ChildProcess Game(string[] arguments, string? display = null) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Krel.Desktop.dll"), .. arguments], display);

    /// <summary>
    /// A null line means that the output has ended; the exception then carries what the program
    /// wrote to its errors.
    /// </summary>
    public async Task<string> ReadLineAsync() =>
        await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) ?? throw new EndOfStreamException(await errors);

    /// <summary>Waits for the program's end, reading all that it wrote.</summary>
    public async Task<(int Code, string Output, string Errors)> OutputAsync(TimeSpan patience)
    {
        var output = process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(patience);
        return (process.ExitCode, await output, await errors);
    }

    public async Task<(int Code, string Errors)> ExitAsync()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, await errors.WaitAsync(Patience));
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
