/*
 * Tests small helpers that the rest of the game builds on: the object pool, sprite animator,
 * hold-to-repeat, task groups, countdowns and debug text. One Headless game per test supplies
 * frames, time and an error list, and is disposed after it. Helpers that work over time need an
 * owner shown in that game before Run can move them on.
 */
using Krel.Game.Foundation;

namespace Krel.Game.Tests.Foundation;

public sealed class HelperTests : IDisposable
{
    readonly Headless game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePoolReusesTheLastCopyReturnedAndOnlyOnce()
    {
        var pool = new ResourceObjectPooler().OnNewObject();
        Templates.Register("Prefab/Thing", () => new SceneObject());
        game.Show(pool);
        SceneObject Take() => pool.Instantiate("Prefab/Thing")!;
        var (first, second) = (Take(), Take());

        // The second copy is returned twice on purpose. Both returns succeed, yet it must be
        // stored once, or two later takes would share one object.
        Assert.All([first, second, second], copy => Assert.True(pool.ReturnThePrefab(copy)));

        Assert.False(first.IsActive);
        Assert.Equal((second, first), (Take(), Take()));
        // With both stored copies handed out, the third take has to build a new one.
        Assert.DoesNotContain(Take(), new[] { first, second });
        Assert.True(first is { IsActive: true, Parent: null });
        Assert.False(pool.ReturnThePrefab(new SceneObject()));
        Assert.Null(pool.Instantiate("Prefab/Nothing"));
        Assert.Single(game.Errors);
    }

    [Fact]
    public void TheSpriteAnimatorLoopsItsPartAtStandstillAndSurvivesAShorterSheet()
    {
        var animator = new AdvancedAnimator { imageSpeed = 30, index = 4, animationResources = Assets.Sheet("Icons")[..6] };
        game.Show(new SpriteRenderer().OnNewObject().With(animator));
        // The animation must go on even though game time stands still.
        Time.Scale = 0;
        List<int> seen = [];
        animator.SetIndex(4);
        // The part runs from frame 2 to frame 4 inclusive and then starts again at 2.
        animator.SetPlayPart(2, 4);
        animator.frameEvents = [.. Enumerable.Range(0, 6).Select(frame => (Action)(() => seen.Add(frame)))];

        game.RunUntil(() => seen.Count == 4);
        Assert.Equal([2, 3, 4, 2], seen);

        // The new sheet has two images while the part still names frames 2 to 4, so the index has
        // to be brought back into range.
        animator.SetResources(animator.animationResources[..2]);
        game.Run(0.2);
        Assert.InRange(animator.GetIndex(), 0, 1);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AHeldButtonRepeatsEverFasterUntilItsStepStopsIt()
    {
        var owner = new VersionChecker().OnNewObject();
        game.Show(owner);
        var (hold, steps) = (new HoldRepeater(), 0);

        hold.Start(owner, () => steps++);
        game.Run(0.6);
        Assert.Equal(3, steps);

        hold.Start(owner, () =>
        {
            steps++;
            // Stopping from inside the step must prevent any further repeat, so the total grows by
            // one, from 3 to 4. It also shows that the first hold ended when the second started.
            hold.Stop();
        });
        game.Run(1);
        Assert.Equal(4, steps);
    }

    [Fact]
    public void ATaskGroupRunsItsActionOnceWhenItsLastTaskFinishes()
    {
        var (groups, runs) = (new AsyncGroupManager(), 0);
        groups.AddAsyncGroup("load", 2, () => runs++);

        // Select is lazy, so the tasks finish while Assert.Equal reads the results. The third
        // finish is one more than the group of two expects and must not run the action again.
        var runsAfterEachTask = Enumerable.Range(0, 3).Select(_ =>
        {
            groups.FinishTaskAsyncGroup("load");
            return runs;
        });

        Assert.Equal([0, 1, 1], runsAfterEachTask);
    }

    [Fact]
    public void CountdownsRunToMidnightAndPastADay()
    {
        Assert.Equal("21:00:00", Countdown.Text(Countdown.ToMidnight));
        // 90,001,000 ms are 25 hours and one second: hours run past 24 instead of turning into
        // days.
        Assert.Equal("25:00:01", Countdown.Text(Countdown.To(Time.UnixMilliseconds + 90_001_000)));
        Assert.Equal("00:00:00", Countdown.Text(Countdown.To(0)));
    }

    [Fact]
    public void DebugTextNestsListsAndDictionaries() =>
        Assert.Equal(" {a :  [1,null] } ", CustomDebugger.StringifyObject(new Dictionary<string, List<int?>> { ["a"] = [1, null] }));
}
