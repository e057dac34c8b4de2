using Krel.Game;
using Krel.Game.Ui;
using Krel.Server;
using Microsoft.Extensions.Time.Testing;

namespace Krel.Harness;

/// <summary>
/// The whole game against a real local server, both on one stepped clock. An error that either side logged, or a term
/// without a text, makes disposing it throw; whoever expects one clears <see cref="Headless.Errors"/>.
/// </summary>
public sealed class TestGame : Headless, IAsyncDisposable
{
    public const string Uid = "player";
    public const string Nickname = "구르는별";

    TestGame(LocalServer server, FakeTimeProvider clock, TestGameOptions options) : base(clock, options.DataDirectory, options.Link, options.Seed)
    {
        Server = server;
        Terms.Missed += RecordMissingTerm;
        KrelGame.Start(new GameSettings { ServerUrl = server.Url, Key = ServerOptions.DefaultKey, Uid = Uid, ChatPort = server.ChatPort });
    }

    public LocalServer Server { get; }

    /// <summary>A copy of the player's account as the server has it now.</summary>
    public Account Account => Server.ReadAccount(Uid);

    /// <summary>The text of the toast that is showing, if any.</summary>
    public string? Toast => IsOpen(InGameIndex.button_free_alert) ? TextOf(InGameIndex.button_free_alert) : null;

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
        game.RunUntil(() => game.IsShown("StartGameTouchPanel"));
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
        while (PopupManager.instance.PopupActiveCount() > 0)
        {
            game.Back();
        }

        return game;
    }

    /// <summary>Touches the title screen and waits for the game scene.</summary>
    public void EnterGame() => Tap("StartGameTouchPanel").RunUntil(() => Scenes.ActiveName != KrelGame.LoginScene).Settle();

    /// <summary>Taps a tab of the main menu, through the second bar where it lies there.</summary>
    public Headless Open(MenuTab tab) => (CanReach($"{tab}Tab") || !IsOnSecondBar(tab) ? this : Tap("MoreTab")).Tap($"{tab}Tab");

    public bool IsOpen(InGameIndex popup) => PopupManager.instance.IsOpen(popup);

    public string TextOf(InGameIndex popup) => string.Join(' ', TextsOf(PopupManager.instance.popupObjects[(int)popup]!));

    /// <summary>Changes the account on the server; the game learns of it with its next answer.</summary>
    public void Edit(Action<Account> edit) => Server.EditAccount(Uid, edit);

    public async ValueTask DisposeAsync()
    {
        Terms.Missed -= RecordMissingTerm;
        Dispose();
        await Server.DisposeAsync();
        if (Errors.Count > 0)
        {
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', Errors.Distinct().Take(8))}");
        }
    }

    bool IsOnSecondBar(MenuTab tab) => Find($"{tab}Tab").IsWithin(UITabManagerForMainMenu.instance.secondButtonBar);

    static void RecordMissingTerm(string term) => Log.Error($"The term '{term}' has no text.");
}
