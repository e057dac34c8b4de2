/*
 * Starts the built game as a process of its own and judges it from outside, by the picture on a
 * virtual display, the exit code and the error output. One test waits for a picture and then ends
 * the game through its window or by a signal; the others expect a refusal and share
 * AssertRefusedAsync. The temporary folder goes last, after the using declarations have ended the
 * game and then the display.
 */
using System.Diagnostics;
using Krel.Display;

namespace Krel.Desktop.Tests;

/// <summary>The real executable, started as a player starts it.</summary>
public sealed class LaunchTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("krel-");

    public void Dispose() => folder.Delete(recursive: true);

    [LinuxTheory]
    [InlineData(true, "Drawing with GL", null)]
    [InlineData(false, "Drawing on the CPU", "TERM")]
    public async Task ShowsAPictureUntilClosedOrSignalled(bool withGl, string drawing, string? signal)
    {
        using var display = WindowLooks.Start(folder.FullName, withGl);
        using var game = ChildProcess.Game(["--data", folder.FullName, "--verbose"], display.Name);

        var waited = Stopwatch.StartNew();
        // The game counts as drawn once over half of the display is lit in more than 100 colours,
        // which a plain fill would not reach.
        while (display.Look() is not { Lit: > 0.5, Colours: > 100 })
        {
            // The errors are read only after an exit, because ExitAsync would wait for a game that
            // still runs.
            Assert.False(game.HasExited, game.HasExited ? (await game.ExitAsync()).Errors : null);
            Assert.True(waited.Elapsed < ChildProcess.Patience, "The window stayed blank.");
            await Task.Delay(200);
        }

        if (signal == null)
        {
            // A touch signs in, which also opens the chat connection, whose threads must not keep the process alive.
            using (var touch = new ChildProcess("xdotool", ["mousemove", "200", "300", "click", "1"], display.Name))
            {
                await touch.ExitAsync();
            }

            await Task.Delay(TimeSpan.FromSeconds(4));
            await display.CloseWindowAsync("Krel");
        }
        else
        {
            // The child is dotnet running the game's library, so its id is that of the game
            // itself.
            using var kill = new ChildProcess("sh", ["-c", $"kill -{signal} {game.Id}"]);
            await kill.ExitAsync();
        }

        var (code, log) = await game.ExitAsync();
        Assert.Contains(drawing, log);
        Assert.DoesNotContain("Exception", log);
        Assert.Equal(0, code);
    }

    [Theory]
    [InlineData("--colour", "red")]
    [InlineData("--server", "file:///etc/passwd")]
    [InlineData("--chat-port", "70000")]
    [InlineData("--chat-port", "many")]
    [InlineData("--key", "열쇠")]
    [InlineData("--data", "")]
    [InlineData("--uid")]
    public Task RefusesABadOptionInOneLine(params string[] arguments) => AssertRefusedAsync(arguments[0], arguments);

    [LinuxTheory]
    [InlineData(null)]
    [InlineData(":64000")]
    public Task SaysInOneLineThatThereIsNoDisplay(string? display) => AssertRefusedAsync("No display", ["--data", folder.FullName], display);

    static async Task AssertRefusedAsync(string reason, string[] arguments, string? display = null)
    {
        using var game = ChildProcess.Game(arguments, display);
        var (code, errors) = await game.ExitAsync();
        // The last line break is trimmed first, as it would count as a second, empty line and make
        // Assert.Single fail.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, code);
    }
}
