using Krel.Game;
using Krel.Server;
using Microsoft.Extensions.Time.Testing;

namespace Krel.Harness;

/// <summary>The whole game against a real local server, both on one stepped clock. An error that the server logged fails it too.</summary>
public sealed class TestGame : HeadlessGame
{
    public const string Uid = "player";
    public const string Nickname = "구르는별";

    TestGame(LocalServer server, FakeTimeProvider clock, TestGameOptions options) : base(
        new GameSettings { ServerUrl = server.Url, Key = ServerOptions.DefaultKey, Uid = Uid, ChatPort = server.ChatPort }, clock, options) =>
        Server = server;

    public LocalServer Server { get; }

    /// <summary>A copy of the player's account as the server has it now.</summary>
    public Account Account => Server.ReadAccount(Uid);

    /// <summary>Starts the program and stops at the title screen's touch prompt.</summary>
    public static async Task<TestGame> LaunchAsync(Action<Account>? setUp = null, TestGameOptions? options = null)
    {
        options ??= new TestGameOptions();
        var clock = options.Clock ?? NewClock();
        var server = await LocalServer.StartAsync(new ServerOptions
        {
            DataDirectory = options.DataDirectory, Clock = clock, Seed = options.Seed, OnError = Log.Error,
        });
        if (setUp != null)
        {
            server.EditAccount(Uid, setUp);
        }

        var game = new TestGame(server, clock, options);
        game.WaitForTouchPrompt();
        return game;
    }

    /// <summary>Logs a returning player in and stops in the game scene with no popup open.</summary>
    public static async Task<TestGame> StartAsync(Action<Account>? setUp = null, TestGameOptions? options = null)
    {
        var game = await LaunchAsync(account =>
        {
            Accounts.Returning(account);
            setUp?.Invoke(account);
        }, options);
        game.EnterGame();
        game.CloseAllPopups();
        return game;
    }

    /// <summary>Changes the account on the server; the game learns of it with its next answer.</summary>
    public void Edit(Action<Account> edit) => Server.EditAccount(Uid, edit);

    protected override ValueTask DisposeServerAsync() => Server.DisposeAsync();
}
