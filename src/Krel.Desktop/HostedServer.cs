/*
 * Runs a LocalServer whose start begins on the thread pool when this object is constructed. Url,
 * ChatPort and Dispose block until that start has ended, and the first two throw a
 * StartupException if it failed.
 */
using Krel.Server;

namespace Krel.Desktop;

/// <summary>The local server inside this process. It starts in the background; asking for its address waits for that.</summary>
sealed class HostedServer(Options options) : IDisposable
{
    readonly Task<LocalServer> starting = Task.Run(() => LocalServer.StartAsync(new ServerOptions
    {
        DataDirectory = options.DataDirectory, ChatPort = options.ChatPort ?? 0, Key = options.Key, OnError = Log.Error,
    }));

    public string Url => Server.Url;

    public int ChatPort => Server.ChatPort;

    LocalServer Server => WaitUntilStarted()
        ? starting.Result
        : throw new StartupException(
            $"The local server cannot start in {options.DataDirectory}: {starting.Exception?.InnerException?.Message}");

    public void Dispose()
    {
        if (WaitUntilStarted())
        {
            starting.Result.DisposeAsync().AsTask().Wait();
        }
    }

    bool WaitUntilStarted()
    {
        // WaitAny, unlike Wait, does not throw when the task fails, so Server can report the
        // failure and Dispose can pass over it.
        Task.WaitAny(starting);
        return starting.IsCompletedSuccessfully;
    }
}
