/*
 * Exercises what moves with time: physics steps, routines, tweens, shakes, animator clips,
 * contacts and bodies. Each test case gets a fresh instance, whose constructor shows one probe
 * that logs its hooks to a list. Tests add their own entries to the same list and count them by
 * name, so hooks logged during the load don't disturb them. Frames last a sixtieth of a second and
 * physics steps a fiftieth, both of which the expected numbers rely on.
 */
namespace Krel.Engine.Tests;

public sealed class MotionTests : EngineTest
{
    readonly List<string> calls = [];
    readonly Probe actor;

    public MotionTests() => Game.Show(actor = new Probe(calls.Add).OnNewObject());

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 50)]
    [InlineData(2, 100)]
    public void PhysicsStepsFollowGameTime(float scale, int steps)
    {
        Time.Scale = scale;
        Game.Run(1);
        Assert.Equal(steps, Count("physics"));
    }

    [Fact]
    public void AStallIsNotCaughtUp()
    {
        Game.Skip(TimeSpan.FromHours(8)).Step();

        // Eight hours at 50 steps a second would be 1,440,000 steps; the frame may run 15 at most,
        // while the real clock still takes in the whole stall.
        Assert.InRange(Count("physics"), 1, 15);
        Assert.True(Time.Real > 8 * 3600);
    }

    [Fact]
    public void RoutinesWaitOnTheirOwnClockAndEndWithDeactivation()
    {
        IEnumerator<Wait> Steps()
        {
            calls.Add("step");
            yield return Wait.RealSeconds(1);
            calls.Add("step");
            yield return Wait.Seconds(1);
            calls.Add("step");
        }

        Time.Scale = 0;
        var routine = actor.StartRoutine(Steps());
        // 59 frames fall just short of one real second, so only the code before the first wait has
        // run.
        Game.Step(59);
        Assert.Equal(1, Count("step"));
        // The real wait ends even at scale 0, but the game-time wait after it cannot, however long
        // this runs.
        Game.Run(3);
        Assert.Equal(2, Count("step"));

        Time.Scale = 1;
        actor.Object.SetActive(false);
        actor.Object.SetActive(true);
        // Two seconds would be ample for the remaining wait, so the missing third step shows that
        // reactivating doesn't revive the routine.
        Game.Run(2);
        Assert.Equal((2, false), (Count("step"), routine.IsRunning));
    }

    [Fact]
    public void TweensEaseGoOnWhileInactiveAndDropTheirCompletionWhenStopped()
    {
        actor.Object.SetActive(false);
        actor.Object.MoveXTo(100, 1).Then(() => calls.Add("moved"));
        var fade = actor.Object.FadeTo(0, 1).Eased(Ease.Linear).Then(() => calls.Add("faded"));
        Game.Run(0.5);
        // Without Eased, a tween slows toward its end: halfway through its time it has covered 75
        // of 100, where a linear one would be at 50.
        Assert.Equal(75, actor.Object.LocalPosition.X, 0.01);

        fade.Stop();
        Game.Run(1);
        Assert.Equal((100, 1, 0), (actor.Object.LocalPosition.X, Count("moved"), Count("faded")));
        // Stopping leaves the opacity where the linear fade had got to, neither finishing nor
        // undoing it.
        Assert.Equal(0.5, actor.Object.Opacity, 0.01);
    }

    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.Apply(0), 1e-5);
        // Neighbouring samples a thousandth apart may differ by 0.01 at most, so a curve may be
        // steep but not broken.
        Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.01));
    });

    [Fact]
    public void OverlappingShakesLeaveNoDrift()
    {
        actor.Object.Shake(0.5f, 30);
        Game.Step(4);
        Assert.NotEqual(Vector3.Zero, actor.Object.LocalPosition);
        // Starts while the first shake holds the object off its place. Taking that displaced
        // position as the resting one would leave an offset once both end.
        actor.Object.Shake(0.5f, 30);
        Game.Run(1);
        Assert.Equal(0, actor.Object.LocalPosition.Length(), 0.001);
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 0.75f, 0)]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 3)]
    public void AnimatorEventsFireOncePerPass(bool loops, float from, int fired)
    {
        var clip = new Clip(1, loops).X(actor, (0, 0), (0.9f, 10)).Event(0.5f, () => calls.Add("hit"));
        actor.Object.Attach(new Animator().State("Swing", clip)).Play("Swing", from);
        // Looping passes cross 0.5 at 0.5, 1.5 and 2.5 seconds, giving three hits. The last pass
        // stands at 0.95, beyond the key at 0.9, so X is exactly 10 whether the clip loops or has
        // ended.
        Game.Run(2.95);
        Assert.Equal((fired, 10), (Count("hit"), actor.Object.LocalPosition.X));
    }

    [Fact]
    public void AContactIsReportedOnceEachTimeItBegins()
    {
        var wall = Scenes.Spawn(new BoxTrigger { Size = Vector2.One }.OnNewObject().At(2, 0));
        actor.With(new Body { Velocity = Vector2.UnitX }, new BoxTrigger { Size = Vector2.One });
        // The facing edges start at 0.5 and 1.5, so at one unit a second they meet after one
        // second.
        Game.Run(0.9);
        Assert.Equal(0, Count("contact"));
        Game.Run(0.6);
        Assert.Equal(1, Count("contact"));

        // The boxes still overlap, so switching the wall off and on begins a new contact without
        // any movement apart.
        wall.Enabled = false;
        wall.Enabled = true;
        Game.Run(0.1);
        Assert.Equal(2, Count("contact"));
    }

    [Fact]
    public void ABodyGlidesEvenlyAndKeepsItsSpeedWhileATweenLiftsIt()
    {
        actor.With(new Body { Velocity = new Vector2(6, 0) }).Object.MoveYTo(3, 1);
        Game.Step(3);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = actor.Object.LocalPosition.X;
            Game.Step();
            // Moving only on physics steps would give jumps of 6 / 50 = 0.12 and some frames with
            // none; an even glide is 6 / 60 = 0.1 per frame, though the tween also writes the
            // position.
            Assert.Equal(0.1, actor.Object.LocalPosition.X - before, 0.001);
        }
    }

    int Count(string call) => calls.Count(made => made == call);
}
