/*
 * Tunes the runtime, plays unless no options came back, and exits with 1 on a StartupException.
 */
using Krel.Desktop;

GameRuntime.Tune();
try
{
    if (Options.Parse(args) is { } options)
    {
        Launcher.Play(options);
    }

    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine($"krel: {error.Message.ReplaceLineEndings(" ")}");
    return 1;
}
