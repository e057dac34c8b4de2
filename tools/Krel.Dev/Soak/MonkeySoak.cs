/*
 * Plays a seeded stream of random input against a test game and counts what goes wrong. Play draws
 * one action at a time through Act, replaces the game whenever it has quit, and finally asks
 * PlaysARun whether normal play still works. Exceptions from actions go into one error list, which
 * the relaunching and ending helpers also receive. The list is therefore reported and counted only
 * after the last game has ended.
 */
using Krel.Game;
using Krel.Game.Battle;
using Krel.Game.Ui;

namespace Krel.Dev.Soak;

/// <summary>
/// Random taps, drags, keys and text on a late account: half the taps land on a button that is shown, the others anywhere.
/// A confirmed quit starts the game again. Nothing may log an error, and afterwards a run must still start and be paid.
/// </summary>
sealed class MonkeySoak : ISoak
{
    /// <summary>
    /// Scaled by duration: a six-hour soak performs 25,000 actions.
    /// </summary>
    const int ActionsPerDay = 100_000;
    const int Seed = 13;

    static readonly Key[] Keys = Enum.GetValues<Key>();
    /// <summary>
    /// Includes quotes and braces that would break JSON if left unescaped, and an emoji that takes
    /// two chars.
    /// </summary>
    static readonly string[] Typed = ["별", "a", "구르는 별", "12", " ", "\"},\\", "👾", "가나다라마바사아자차카타파하"];

    public IEnumerable<Measurement> Run(TimeSpan duration) => Play(ISoak.Scaled(duration, ActionsPerDay)).GetAwaiter().GetResult();

    public static async Task<Measurement[]> Play(int actions, Action<string>? report = null)
    {
        report ??= Console.Error.WriteLine;
        var folder = Directory.CreateTempSubdirectory("krel-monkey-");
        // Each relaunch gets these same options, so the new game is pointed at the same data
        // folder.
        var options = new TestGameOptions { DataDirectory = folder.FullName, Seed = Seed };
        var random = new Random(Seed);
        var (errors, relaunches, played) = (new List<string>(), 0, false);
        var game = await TestGame.StartAsync(Accounts.Late, options);
        try
        {
            for (var i = 0; i < actions; i++)
            {
                try
                {
                    Act(game, random);
                }
                catch (Exception error) when (error is not OutOfMemoryException)
                {
                    // A throwing action counts as an error and play goes on, so one failure does
                    // not hide later ones.
                    errors.Add($"Action {i} threw {error}");
                }

                if (game.Platform.HasQuit)
                {
                    game = await SoakGames.RelaunchAsync(game, options, errors);
                    relaunches++;
                }
            }

            played = PlaysARun(game, report);
        }
        finally
        {
            // The game ends before its data folder is deleted, even when the play above throws.
            await SoakGames.EndAsync(game, errors);
            folder.Delete(recursive: true);
        }

        SoakGames.Report(errors, report);

        return [new("monkey_actions", actions), new("monkey_relaunches", relaunches), new("monkey_errors", errors.Count), new("run_paid_after", played ? 1 : 0)];
    }

    static void Act(Headless game, Random random)
    {
        var roll = random.Next(100);
        // The bounds are cumulative: of 100 rolls, 60 tap, 12 drag, 10 press Escape, 6 press any
        // key, 4 type, 4 turn the wheel and 4 wait.
        if (roll < 60)
        {
            // Even rolls aim at a button, but fall back to any point when none is shown.
            game.Tap(roll % 2 == 0 && ShownButtons().ToArray() is [_, ..] buttons ? Middle(buttons[random.Next(buttons.Length)].Object) : Anywhere(random));
        }
        else if (roll < 72)
        {
            game.Press(Anywhere(random)).MoveTo(Anywhere(random), random.Next(1, 12)).Release();
        }
        else if (roll < 82)
        {
            game.Hit(Key.Escape);
        }
        else if (roll < 88)
        {
            game.Hit(Keys[random.Next(Keys.Length)]);
        }
        else if (roll < 92)
        {
            Input.ReportText(Typed[random.Next(Typed.Length)]);
        }
        else if (roll < 96)
        {
            Input.ReportWheel(Anywhere(random), random.Next(-6, 7));
        }
        else
        {
            game.Step(random.Next(30, 300));
        }

        // Lets the game react before the next action.
        game.Step(random.Next(1, 10));
    }

    static IEnumerable<Button> ShownButtons() =>
        Scenes.TopObjects.SelectMany(top => top.FindAll<Button>()).Where(button => button.Object.IsShown && button.Interactable);

    static Vector2 Middle(SceneObject target) => target.ToWorld(target.Rect.Center);

    static Vector2 Anywhere(Random random) => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    /// <summary>Closes the popups, leaves a side mode, and waits for the next run to start and then to be paid.</summary>
    static bool PlaysARun(TestGame game, Action<string> report)
    {
        // The cap of ten keeps a popup that Back does not close from looping forever.
        for (var i = 0; i < 10 && PopupManager.instance.PopupActiveCount() > 0; i++)
        {
            game.Back();
        }

        if (Scenes.ActiveName == KrelGame.RuinScene)
        {
            game.Tap("LeaveRuin");
        }

        try
        {
            game.RunUntil(() => Scenes.ActiveName == KrelGame.GameScene && Player.instance.isStart && !Player.instance.isDead, 300);
            // Read once the run is under way, so that only a payment made after this point counts:
            // 12 before and 13 after gives true.
            var journeys = game.Account.JourneyCount;
            game.RunUntil(() => Player.instance.isDead, 600).Run(3);
            return game.Account.JourneyCount > journeys;
        }
        catch (TimeoutException error)
        {
            // Saved outside the run's own folder, which is deleted afterwards.
            game.Screenshot(Path.Combine(Path.GetTempPath(), "krel-monkey-stuck.png"));
            report($"No run was paid after the monkey: {error.Message}");
            return false;
        }
    }
}
