using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Krel.Server.Tests;

/// <summary>A real server with a stepped clock and seeded draws. Disposing it fails the test if a handler crashed.</summary>
public sealed class TestServer : IAsyncDisposable
{
    ServerOptions options = new();
    int players;

    /// <summary>Starts on a Wednesday at noon UTC.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 2, 12, 0, 0, TimeSpan.Zero));

    public LocalServer Server { get; private set; } = null!;

    public ConcurrentQueue<Exception> Errors { get; } = [];

    public static async Task<TestServer> StartAsync(ServerOptions? options = null)
    {
        var test = new TestServer();
        test.options = (options ?? new()) with { Clock = test.Clock, Seed = options?.Seed ?? 1, OnError = test.Errors.Enqueue };
        test.Server = await LocalServer.StartAsync(test.options);
        return test;
    }

    /// <summary>Logs in a new player named "player1", "player2" and so on.</summary>
    public Task<TestPlayer> LoginAsync(Action<Account>? arrange = null)
    {
        var token = $"player{++players}";
        Server.EditAccount(token, account =>
        {
            account.Nickname = token;
            arrange?.Invoke(account);
        });
        return LoginAsync(token);
    }

    public async Task<TestPlayer> LoginAsync(string token)
    {
        var player = new TestPlayer(this);
        await player.SignInAsync(token);
        await player.LogInAsync();
        return player;
    }

    public async Task RestartAsync()
    {
        await Server.DisposeAsync();
        Server = await LocalServer.StartAsync(options);
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        if (!Errors.IsEmpty)
            throw new AggregateException(Errors);
    }
}
