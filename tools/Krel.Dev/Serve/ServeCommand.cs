/*
 * Builds the serve command, whose options become the settings of one local server. Once the server
 * has started, its address is printed for the clients and the process waits for cancellation, then
 * disposes of the server and exits with 0. The kinds of failure listed in the catch give one line
 * on standard error and exit code 1; others pass through.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using Krel.Server;

namespace Krel.Dev.Serve;

/// <summary>Runs the local server alone, until Ctrl-C or SIGTERM.</summary>
static class ServeCommand
{
    const int DefaultPort = 33278;

    public static Command Create()
    {
        var port = Port("--port", "The HTTP port", DefaultPort);
        var chatPort = Port("--chat-port", "The chat port", ServerOptions.StandardChatPort);
        var data = new Option<string>("--data") { Description = "The folder of the saves.", DefaultValueFactory = _ => UserDataFolder() };
        var key = new Option<string?>("--key") { Description = "The scrambling key, which must equal the clients'." };
        var command = new Command("serve", "Runs the local server alone, for several clients.") { port, chatPort, data, key };
        command.SetAction((parsed, stopping) => ServeAsync(
            new ServerOptions
            {
                Port = parsed.GetValue(port),
                ChatPort = parsed.GetValue(chatPort),
                DataDirectory = parsed.GetValue(data),
                Key = parsed.GetValue(key) ?? ServerOptions.DefaultKey,
            },
            stopping));
        return command;
    }

    /// <summary>
    /// Both ports share this check, so 70000 is refused at parsing, before a server starts.
    /// </summary>
    static Option<int> Port(string name, string description, int standard) =>
        new Option<int>(name) { Description = $"{description}; 0 takes any free one.", DefaultValueFactory = _ => standard }
            .Requiring(value => value is >= 0 and <= IPEndPoint.MaxPort, $"from 0 to {IPEndPoint.MaxPort}");

    /// <summary>
    /// Without DoNotVerify a folder that does not exist yet would come back as an empty path, and
    /// the saves would land in "Krel" under the working directory.
    /// </summary>
    static string UserDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Krel");

    static async Task<int> ServeAsync(ServerOptions options, CancellationToken stopping)
    {
        try
        {
            await using var server = await LocalServer.StartAsync(options);
            // The ports come from the server and not from the options, since a requested 0 is
            // known as a real port only after the start.
            Console.WriteLine($"Serving; connect with --server {server.Url} --chat-port {server.ChatPort}");
            // Cancellation ends the wait without an exception, so control reaches the return and
            // the server is disposed of.
            await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or SocketException or DbException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }
}
