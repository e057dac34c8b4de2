/*
 * Plays the new player's tutorial with a pointer and checks that it can be interrupted, skipped or
 * disturbed without getting stuck. TutorialPlay starts a game at a given step, and PlayTutorial
 * carries out steps until the one asked for, or to the end. Progress lives in the account's
 * TutorialFlag, where StepCount means finished. During a step, the object to touch is lifted under
 * a TutorialEmphasis and hooked with a TutorialTouch, and both must be undone when the step ends.
 * Popups such as the attendance board hold the guide back, so tests that start midway dismiss them
 * first.
 */
using Krel.Game.Cards;
using Krel.Game.Events;
using Krel.Game.Ui;
using Krel.Rules;

namespace Krel.Game.Tests.Events;

public sealed class TutorialTests
{
    /// <summary>
    /// Yields one case for each step from 0 to StepCount - 1, so the game is closed once at every
    /// point of the course.
    /// </summary>
    public static TheoryData<int> EveryStep => [.. Enumerable.Range(0, TutorialRules.StepCount)];

    [Theory]
    [MemberData(nameof(EveryStep))]
    public async Task A_new_player_finishes_by_pointer_after_closing_the_game_at_any_step(int step)
    {
        var folder = Directory.CreateTempSubdirectory("krel-tutorial");
        // Both launches share this folder, which is how the second finds the progress of the
        // first. The seed differs from step to step but is the same for both launches.
        var options = new TestGameOptions { DataDirectory = folder.FullName, Seed = step + 1 };
        // The block disposes the first game before the second opens the same folder.
        await using (var game = await TutorialPlay.StartAsync(options))
        {
            game.PlayTutorial(until: step);
            Assert.Equal(step, game.Account.TutorialFlag);
        }

        await using (var game = await TutorialPlay.StartAsync(options))
        {
            game.PlayTutorial();
            AssertLearned(game);
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task Neither_the_back_key_nor_stray_taps_nor_a_new_scene_strand_it()
    {
        await using var game = await TutorialPlay.StartAsync();
        // Stops before the last step, which the call after the loop plays to the end.
        while (TutorialPlay.Step < TutorialRules.StepCount - 1)
        {
            var step = TutorialPlay.Step;
            // At these two steps the scene is loaded anew, so the tutorial has to find its objects
            // again and carry on from the same step.
            if (step is 17 or 18)
            {
                Scenes.Load(KrelGame.GameScene);
            }

            game.Settle().Back();
            // Back may open a popup that asks for a choice; it is cancelled so that the step
            // underneath can go on.
            if (game.IsOpen(InGameIndex.select_popup))
            {
                game.Tap("Cancel");
            }

            game.Tap(new Vector2(640, 90)).Settle();
            game.PlayTutorial(until: step + 1);
        }

        game.PlayTutorial();
        AssertLearned(game);
    }

    [Fact]
    public async Task The_bubble_and_its_skip_button_cover_neither_what_a_step_shows_nor_the_players_level_and_name()
    {
        await using var game = await TutorialPlay.StartAsync();
        var steps = TutorialCourse.Steps();

        // Besides the spotlight and the hand: on the first draw, the chest, the card with its count, then the results' title and card.
        var shown = new Dictionary<int, Func<IEnumerable<SceneObject>>>
        {
            [TutorialRules.ConfirmDraw + 1] = () => [game.Find("Chest")],
            [TutorialRules.ConfirmDraw + 2] = () => [game.Find("RevealedCard"), game.Find("RevealCounter")],
            [TutorialRules.ConfirmDraw + 3] = () =>
                [game.Find("GachaResultsTitle"), CardGachaDirectionPanel.instance.resultScrollViewContent.Children.First(card => card.IsShown)],
        };
        // The step is read back rather than counted up, because a step whose condition already
        // holds is passed without being played.
        for (var step = 0; step < TutorialRules.StepCount; step = TutorialPlay.Step)
        {
            game.DismissPopups();
            // The steps with the chest and the revealed card get a longer run before anything is
            // measured.
            game.Run(step is TutorialRules.ConfirmDraw + 1 or TutorialRules.ConfirmDraw + 2 ? 3 : 0.6);
            var focus = steps[step].Focus is { } path ? game.FindAll(path).First() : null;
            // Steps without a focus or a hand put nulls in this array, which OfType drops below.
            SceneObject?[] seen =
            [
                game.Find("Nickname"), focus, focus == null ? null : steps[step].Hand?.Invoke(focus),
                .. shown.GetValueOrDefault(step)?.Invoke() ?? [],
            ];
            foreach (var cover in new[] { game.Find("TutorialBubble"), game.Find("SkipTutorial") })
            {
                // A spotlight on the whole screen, as on a tap anywhere, leaves the bubble its place.
                foreach (var target in seen.OfType<SceneObject>().Where(target => target.IsShown && Inked(target).Size.Y < Screen.Height * 0.9f))
                {
                    Assert.False(OnScreen(cover).Overlaps(Shrunk(Inked(target))), $"At step {step}, {cover} covers {target}.");
                }
            }

            game.PlayTutorial(until: step + 1);
        }
    }

    /// <summary>
    /// Turns two opposite corners into a screen rectangle. A mirrored part swaps them, so the
    /// smaller coordinates and the absolute size are taken: corners (5, 8) and (2, 3) give origin
    /// (2, 3) and size (3, 5).
    /// </summary>
    static Rect OnScreen(SceneObject part)
    {
        var (min, max) = (part.ToWorld(part.Rect.Min), part.ToWorld(part.Rect.Max));
        return new Rect(Vector2.Min(min, max), Vector2.Abs(max - min));
    }

    // What the pieces of an object cover together.
    static Rect Inked(SceneObject target) => target.Tree().Where(part => part.IsShown && part.Width > 0 && part.Height > 0).Select(OnScreen)
        .Aggregate((one, other) => new Rect(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max) - Vector2.Min(one.Min, other.Min)));

    // Edges that merely touch are no cover.
    static Rect Shrunk(Rect rect) => new(rect.Min + Vector2.One, rect.Size - new Vector2(2));

    [Fact]
    public async Task The_guide_waits_until_the_first_attendance_board_is_closed()
    {
        await using var game = await TutorialPlay.StartAsync();
        Assert.True(game.IsOpen(InGameIndex.daily_reward));
        // The guide is already in the scene but fully transparent while the board is open.
        Assert.Equal(0, game.Find("TutorialGuide").Opacity);

        game.DismissPopups();
        Assert.Equal((0, 1f), (TutorialPlay.Step, game.Find("TutorialGuide").Opacity));
        Assert.Contains("안녕하세요", game.Text("TutorialText"));
    }

    [Fact]
    public async Task A_second_refresh_neither_lifts_nor_hooks_twice()
    {
        await using var game = await TutorialPlay.StartAsync(step: 6);
        game.DismissPopups();
        // Taken while the tab is lifted, to compare with its place after the step: lifting and
        // putting back must not move it.
        var place = game.Find("ShopTab").Position;
        // Refreshes the binding without a change of step, which would lift and hook the tab a
        // second time if the tutorial did not notice that it had done so.
        DataBinding.Refresh("tutorial_flag");
        Assert.Single(game.FindAll("TutorialEmphasis"));
        Assert.Single(game.Find("ShopTab").FindAll<TutorialTouch>());

        game.Tap("ShopTab");
        Assert.Equal((7, place), (game.Account.TutorialFlag, game.Find("ShopTab").Position));
    }

    [Fact]
    public async Task Skipping_puts_the_lifted_deck_back_in_working_order()
    {
        await using var game = await TutorialPlay.StartAsync(step: TutorialRules.EquipCard);
        game.DismissPopups();
        game.Tap("SkipTutorial").Tap("Confirm");
        game.DismissPopups();
        Assert.False(game.IsShown("TutorialEmphasis") || game.IsShown("TutorialPanel"));

        // Dragging a card into the deck proves that list and slot take input again after the skip;
        // -1 stands for an empty slot.
        game.Drag("ListCard0", "NewCardSlot");
        Assert.NotEqual(-1, game.Account.NextRoundDeck[0]);
        Assert.Equal(TutorialRules.StepCount, game.Account.TutorialFlag);
    }

    [Fact]
    public async Task A_card_dropped_on_the_wrong_slot_can_be_dragged_on()
    {
        await using var game = await TutorialPlay.StartAsync(step: TutorialRules.EquipCard);
        game.DismissPopups();
        // The centre of a slot other than the one the step asks for.
        var point = CardDeckTabScript.instance.GetSlotObject(2).ToWorld(Vector2.Zero);
        game.Press(game.Reach("ListCard0")).MoveTo(point).Release().Settle();
        Assert.Equal(TutorialRules.EquipCard, game.Account.TutorialFlag);

        // The second drag starts from the wrong slot, where the card now lies, and not from the
        // list.
        game.Press(point).MoveTo(game.Reach("NewCardSlot")).Release().Settle();
        Assert.Equal(TutorialRules.EquipCard + 1, game.Account.TutorialFlag);
    }

    [Fact]
    public async Task A_step_whose_condition_already_holds_ends_at_once()
    {
        await using var game = await TutorialPlay.StartAsync(step: 2);
        game.Edit(account => account.DmgLevel = 5);
        game.PlayTutorialStep();
        // A single played step moves the flag from 2 to 4: the damage level of 5 already meets
        // what step 3 waits for.
        Assert.Equal(4, game.Account.TutorialFlag);
    }

    /// <summary>
    /// States what a finished course leaves behind. The levels are compared exactly, so a purchase
    /// repeated after a restart would show as a DmgLevel above 2. The last two checks make sure
    /// that nothing stays lifted and no card stays targeted.
    /// </summary>
    static void AssertLearned(TestGame game)
    {
        var account = game.Account;
        Assert.Equal((TutorialRules.StepCount, 2, 1), (account.TutorialFlag, account.DmgLevel, account.CardLevel[account.NextRoundDeck[0]]));
        Assert.False(TutorialManager.isInTutorial || game.IsShown("TutorialEmphasis"));
        Assert.Equal(-1, Card3DDisplayManager.instance.targetCardId);
    }
}
