/*
 * Turns the command line into an Options record with defaults filled in. Text builds each option
 * that takes a value, with a validator whose message becomes a parse error. Parse reports the
 * first error as a StartupException, and otherwise invokes the command, whose action creates the
 * record.
 */
using System.CommandLine;
using System.Text;
using Krel.Server;

namespace Krel.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(string? ServerUrl, string Uid, string DataDirectory, int? ChatPort, string Key, bool Verbose)
{
    /// <summary>
    /// Without DoNotVerify the folder path would come back empty when the folder does not exist
    /// yet, and the result would be the relative path Krel.
    /// </summary>
    static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Krel");

    /// <summary>None when only the help or the version was asked for, which has then been printed.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public static Options? Parse(string[] args)
    {
        var server = Text("--server", "URL", "Play on this server instead of a local one", "an http or https address", WebAddress.IsValid);
        var uid = Text("--uid", "ID", "Sign in as this player", "a name", text => !string.IsNullOrWhiteSpace(text));
        var data = Text("--data", "DIR", $"Keep saves and settings here instead of in {DefaultDataDirectory}", "a folder",
            text => text != "");
        // The range of ushort bounds the port: 65536 does not parse, and 0 fails the second test.
        // So the int.Parse below only meets valid numbers.
        var chatPort = Text("--chat-port", "N", "The chat server's port", "a port from 1 to 65535",
            text => ushort.TryParse(text, out var n) && n > 0);
        var key = Text("--key", "KEY", "The scrambling key shared with the server", "ASCII text", text => text != "" && Ascii.IsValid(text));
        var verbose = new Option<bool>("--verbose") { Description = "Print the whole log, how long the first frame and the title took, the frame rate and the memory in use" };

        Options? options = null;
        var command = new RootCommand("Krel, an idle action role-playing game") { server, uid, data, chatPort, key, verbose };
        // Runs only within Invoke, and not for --help or --version, which leaves options null.
        command.SetAction(given => options = new Options(
            given.GetValue(server),
            given.GetValue(uid) ?? "player",
            Path.GetFullPath(given.GetValue(data) ?? DefaultDataDirectory),
            given.GetValue(chatPort) is { } port ? int.Parse(port) : null,
            given.GetValue(key) ?? ServerOptions.DefaultKey,
            given.GetValue(verbose)));

        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
        {
            throw new StartupException($"{error.Message} See --help.");
        }

        // With the handler off, an exception from the action reaches the caller instead of being
        // printed here.
        parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        return options;
    }

    static Option<string> Text(string name, string placeholder, string description, string expected, Func<string, bool> isValid)
    {
        var option = new Option<string>(name) { HelpName = placeholder, Description = description };
        option.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => !isValid(token.Value)))
            {
                result.AddError($"Option '{name}' takes {expected}.");
            }
        });
        return option;
    }
}
