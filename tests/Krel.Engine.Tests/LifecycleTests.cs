/*
 * Checks when the engine calls an object's hooks, what survives a scene load, and when new objects
 * reach the oldest garbage collector generation. Probes append hook names to a shared list, or run
 * a callback at one chosen hook, and the tests compare the order afterwards. Game.Show loads the
 * given objects and already runs a first frame, so hooks up to "late" have happened when it
 * returns; Game.Step runs further frames.
 */
using SkiaSharp;
namespace Krel.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void HooksRunInOrderAndDestroyingWaitsForTheEndOfTheFrame()
    {
        var probe = new Probe(calls.Add).OnNewObject().Inactive();
        Game.Show(probe);
        Assert.Empty(calls);

        probe.Object.SetActive(true);
        probe.Object.Destroy();
        Assert.True(probe.IsAlive);
        // Although already marked for destruction, the probe still goes through a full frame
        // before "disable" and "destroy". The second frame shows that nothing more is called
        // afterwards.
        Game.Step(2);

        Assert.Equal(["create", "enable", "start", "physics", "frame", "late", "disable", "destroy"], calls);
        Assert.False(probe.IsAlive);
    }

    [Fact]
    public void ALoadCreatesEverythingBeforeEnablingAndWhatItSpawnsAtOnce()
    {
        Probe Named(string name) => new(hook => calls.Add($"{hook} {name}"));
        var spawner = Probe.On("create", () =>
        {
            // Spawning inside a create hook runs the new object's own create before the call
            // returns, hence "returned" comes after both, while enabling still waits for the whole
            // load.
            Scenes.Spawn(Named("spawned").OnNewObject()).With(Named("attached"));
            calls.Add("returned");
        });

        Game.Show(Named("a").OnNewObject(), spawner.OnNewObject(), Named("b").OnNewObject());

        Assert.Equal(["create a", "create spawned", "create attached", "returned", "create b", "enable a"], calls.Take(6));
        // Four are a, b, spawned and attached; the spawner itself logs only what its callback
        // adds.
        Assert.Equal(4, calls.Count(call => call.StartsWith("enable")));
    }

    [Fact]
    public void OnlyKeptObjectsOutliveALoadAndDestroyedOnesStayOut()
    {
        var (kept, lost) = (new SceneObject("Kept"), new SceneObject("Lost"));
        Game.Show(lost.Add(kept));
        // Kept is a child of Lost here, so keeping it must also lift it to the top level, or it
        // would go down with its parent.
        kept.KeepAcrossScenes();
        Game.Show();

        Scenes.Spawn(lost);

        Assert.Equal([kept], Scenes.TopObjects);
        Assert.False(lost.IsAlive);
    }

    [Fact]
    public void WhatALoadBuildsAndStartsIsSettledInTheOldestGeneration()
    {
        SceneObject? started = null;
        var built = Probe.On("start", () => started = new SceneObject("Started")).OnNewObject("Built");
        Game.Show(built);

        // Until then they lay in the youngest generation, for a collection in play to copy.
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(built.Object));
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(started!));
    }

    [Fact]
    public void WhatTheLoadFrameMakesAfterItsStartsIsSettledByTheFirstDrawing()
    {
        object? kept = null;
        // The late hook runs each frame, so ??= holds on to the object from the load frame, made
        // too late for the settling that follows the starts.
        Game.Show(Probe.On("late", () => kept ??= new object()).OnNewObject("Keeper"));
        Assert.True(GC.GetGeneration(kept!) < GC.MaxGeneration);

        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        Game.Draw(canvas, 108, 192);
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(kept!));
    }

    [Fact]
    public void FindingSeesActiveObjectsOnly()
    {
        var shown = new SceneObject("Monster").Tagged("Enemy");
        // The inactive pool comes first, so a search that ignored activity would meet its Monster
        // before the shown one. That Monster is hidden only through its parent.
        Game.Show(new SceneObject("Pool", new SceneObject("Monster").Tagged("Enemy")).Inactive(), shown);

        Assert.Same(shown, Scenes.Find("Monster"));
        Assert.Equal([shown], Scenes.FindWithTag("Enemy"));
    }

    [Fact]
    public void AnExceptionEndsThatOneCall()
    {
        Game.Show(Probe.On("frame", () => throw new InvalidOperationException()).OnNewObject(), new Probe(calls.Add).OnNewObject()).Step();

        // One frame runs in Show and one in Step; the first probe throws in both, yet the second
        // is still called each time.
        Assert.Equal(2, calls.Count(call => call == "frame"));
        TakeErrors(2);
    }
}
