/*
 * Plays the tutorial in a headless game by tapping and dragging named objects. StartAsync launches
 * the game with the account at a chosen step, and PlayTutorial then repeats PlayTutorialStep,
 * which closes popups and makes the gesture that the current step asks for, until tutorial_flag
 * reaches the wanted step.
 */
using Krel.Game.Session;
using Krel.Game.Ui;
using Krel.Rules;

namespace Krel.Harness;

/// <summary>Follows the tutorial by pointer, as its texts tell a new player to.</summary>
public static class TutorialPlay
{
    public static int Step => KrelClient.playerData.tutorial_flag;

    /// <summary>Logs in an account that has a nickname and has not finished the tutorial.</summary>
    public static async Task<TestGame> StartAsync(TestGameOptions? options = null, int? step = null)
    {
        // Without a step the account keeps its own flag. LaunchAsync edits the account before the
        // game exists, so the login already sees the change.
        var game = await TestGame.LaunchAsync(a => (a.Nickname, a.TutorialFlag) = (TestGame.Nickname, step ?? a.TutorialFlag), options);
        game.EnterGame();
        return game;
    }

    public static void PlayTutorial(this TestGame game, int until = TutorialRules.StepCount)
    {
        for (var tries = 0; Step < until; tries++)
        {
            // A step may need two calls, as step 8 taps the pack and then Confirm, so twice the
            // step count is allowed.
            if (tries > 2 * TutorialRules.StepCount)
            {
                throw new InvalidOperationException($"The tutorial is stuck at step {Step}.");
            }

            game.PlayTutorialStep();
        }
    }

    /// <summary>Closes the popups that opened by themselves.</summary>
    public static void DismissPopups(this TestGame game)
    {
        // Stops at select_popup, which step 8 has to confirm.
        for (var i = 0; i < 5 && PopupManager.instance.PopupActiveCount() > 0 && !game.IsOpen(InGameIndex.select_popup); i++)
        {
            _ = game.CanReach("Close") ? game.Tap("Close") : game.Tap(Screen.Size / 2).Settle();
        }
    }

    public static void PlayTutorialStep(this TestGame game)
    {
        game.DismissPopups();
        // The guarded arms must stay above the plain ones for the same steps.
        _ = Step switch
        {
            3 => game.Tap("upgrade_dmg/Buy"),
            6 => game.Tap("ShopTab"),
            8 when game.IsOpen(InGameIndex.select_popup) => game.Tap("Confirm"),
            7 or 8 => game.Tap("Pack_basic/Gacha1"),
            9 or 10 or 11 when !game.IsShown("GachaPanel") => game.Settle(),
            9 => game.Tap("OpenChest"),
            10 => game.Tap("NextCard"),
            11 => game.Tap("CloseGacha"),
            12 => game.Tap("DeckTab"),
            15 => game.Tap("ListCard0"),
            16 => game.Tap("UpgradeCard"),
            17 => game.Tap("CloseCard"),
            18 => game.Drag("ListCard0", "NewCardSlot"),
            _ => game.Tap("TutorialContinue"),
        };
    }
}
