using Krel.Game;

namespace Krel.Desktop;

/// <summary>Puts the window, the devices, the server and the game together, and takes them down in the opposite order.</summary>
static class Launcher
{
    /// <summary>Returns when the player has quit.</summary>
    /// <exception cref="StartupException">The machine lacks something the game cannot do without.</exception>
    public static void Play(Options options)
    {
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error || options.Verbose)
            {
                Console.Error.WriteLine(message);
            }
        };

        var performance = options.Verbose ? new PerformanceLog() : null;
        using var quit = new QuitRequest();
        var assets = Assets.Locate();

        // The server, the picture parser and the graphics driver each take a good part of a second to warm up, so they do it side by side.
        using var server = options.ServerUrl == null ? new HostedServer(options) : null;
        var icon = Task.Run(() => AppIcon.Draw(assets));
        using var video = new VideoSystem();
        using var window = Window.Open();

        Runtime.Start(new RuntimeOptions
        {
            Platform = new DesktopPlatform(window, quit), AssetDirectory = assets, DataDirectory = options.DataDirectory,
        });
        try
        {
            using var audio = new AudioOutput();
            using (var picture = icon.Result)
            {
                window.Show(picture);
            }

            KrelGame.Start(new GameSettings
            {
                ServerUrl = server?.Url ?? options.ServerUrl!,
                ChatPort = server?.ChatPort ?? options.ChatPort ?? GameSettings.DefaultChatPort,
                Key = options.Key,
                Uid = options.Uid,
                TouchPromptShown = performance == null ? null : performance.TouchPromptShown,
            });
            new GameLoop(window, quit, performance).Run();
        }
        finally
        {
            Runtime.Stop();
        }
    }
}
