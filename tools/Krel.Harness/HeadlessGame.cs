using Krel.Game;
using Krel.Game.Ui;
using Microsoft.Extensions.Time.Testing;

namespace Krel.Harness;

/// <summary>
/// The whole game on a stepped clock, against whatever server its settings name. An error that the game logged, or a term
/// without a text, makes disposing it throw; whoever expects one clears <see cref="Headless.Errors"/>.
/// </summary>
public class HeadlessGame : Headless, IAsyncDisposable
{
    public HeadlessGame(GameSettings settings, FakeTimeProvider clock, TestGameOptions options)
        : base(clock, options.DataDirectory, options.Link, options.Seed)
    {
        Terms.Missed += RecordMissingTerm;
        KrelGame.Start(settings);
    }

    /// <summary>The text of the toast that is showing, if any.</summary>
    public string? Toast => IsOpen(InGameIndex.button_free_alert) ? TextOf(InGameIndex.button_free_alert) : null;

    /// <summary>Stops at the title screen's touch prompt.</summary>
    public HeadlessGame WaitForTouchPrompt() => (HeadlessGame)RunUntil(() => IsShown("StartGameTouchPanel"));

    /// <summary>Touches the title screen and waits for the game scene.</summary>
    public void EnterGame() => Tap("StartGameTouchPanel").RunUntil(() => Scenes.ActiveName != KrelGame.LoginScene).Settle();

    /// <summary>Closes every popup of the scene with the back key.</summary>
    public HeadlessGame CloseAllPopups()
    {
        while (PopupManager.instance.PopupActiveCount() > 0)
        {
            Back();
        }

        return this;
    }

    /// <summary>Taps a tab of the main menu, through the second bar where it lies there.</summary>
    public Headless Open(MenuTab tab) => (CanReach($"{tab}Tab") || !IsOnSecondBar(tab) ? this : Tap("MoreTab")).Tap($"{tab}Tab");

    public bool IsOpen(InGameIndex popup) => PopupManager.instance.IsOpen(popup);

    public string TextOf(InGameIndex popup) => string.Join(' ', TextsOf(PopupManager.instance.popupObjects[(int)popup]!));

    public async ValueTask DisposeAsync()
    {
        Terms.Missed -= RecordMissingTerm;
        Dispose();
        await DisposeServerAsync();
        if (Errors.Count > 0)
        {
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', Errors.Distinct().Take(8))}");
        }
    }

    /// <summary>Takes down a server that the game owns, after the game has stopped.</summary>
    protected virtual ValueTask DisposeServerAsync() => ValueTask.CompletedTask;

    bool IsOnSecondBar(MenuTab tab) => Find($"{tab}Tab").IsWithin(UITabManagerForMainMenu.instance.secondButtonBar);

    static void RecordMissingTerm(string term) => Log.Error($"The term '{term}' has no text.");
}
