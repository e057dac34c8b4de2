namespace Krel.Engine;

/// <summary>What a host hands to the engine.</summary>
public sealed record RuntimeOptions
{
    public required IPlatform Platform { get; init; }

    public string AssetDirectory { get; init; } = Assets.Locate();

    /// <summary>Where stored settings live; without one they last until the engine stops.</summary>
    public string? DataDirectory { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    /// <summary>Carries the HTTP posts; the network when none is given.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }
}

/// <summary>The frame loop. A host calls <see cref="Start"/>, then <see cref="Frame"/> and a <see cref="Renderer"/> in turn.</summary>
public static class Runtime
{
    static readonly HookList starts = new(Hooks.Start);
    static readonly HookList physicsSteps = new(Hooks.PhysicsStep);
    static readonly HookList frames = new(Hooks.Frame);
    static readonly HookList lateFrames = new(Hooks.LateFrame);
    static readonly HookList[] allHooks = [starts, physicsSteps, frames, lateFrames];
    static double unsimulated;

    // Set by the frame that loads a scene until that scene is first drawn.
    static bool firstDrawUnsettled;

    /// <exception cref="StartupException">The machine lacks something the game cannot do without.</exception>
    public static void Start(RuntimeOptions options)
    {
        Stop();
        Fonts.EnsureLoaded();
        Time.Reset(options.Clock);
        Flattened.ForgetTurns();
        Rng.Reset(options.Seed);
        Device.Reset(options.Platform);
        Assets.Open(options.AssetDirectory);
        Terms.Load();
        StoredSettings.Open(options.DataDirectory);
        Http.Open(options.HttpHandler);
    }

    public static void Frame()
    {
        Time.BeginFrame();
        var loaded = Scenes.LoadRequested();
        starts.Run();
        if (loaded)
        {
            SettleHeap();
            firstDrawUnsettled = true;
        }

        Http.Deliver();
        MainThread.Drain();
        Input.Dispatch();
        starts.Run();
        Simulate();
        frames.Run();
        Routine.ResumeAll();
        Tween.AdvanceAll();
        starts.Run();
        lateFrames.Run();
        Scenes.DestroyDoomed();
        Layouts.Flush();
    }

    /// <summary>Destroys every object and forgets all that was under way.</summary>
    public static void Stop()
    {
        Scenes.Reset();
        Array.ForEach(allHooks, hooks => hooks.Clear());
        Routine.Reset();
        Tween.Reset();
        Templates.Reset();
        Input.Reset();
        Http.Close();
        MainThread.Reset();
        Screen.IsStill = false;
        unsimulated = 0;
        firstDrawUnsettled = false;
    }

    internal static void Enlist(Component component)
    {
        foreach (var hooks in allHooks)
        {
            hooks.Add(component);
        }
    }

    /// <summary>
    /// Moves what the new scene built, and what lived through the last, into the oldest generation, in the frame that is
    /// slow anyway for building it. Left to the runtime, a collection of the middle generation would copy those megabytes
    /// some seconds into play, and hold up a frame there.
    /// </summary>
    static void SettleHeap()
    {
        // A full collection leaves what the scene just built in the middle generation; the second moves it on.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>
    /// Moves on into the oldest generation what the first drawing of a new scene made to keep, such as its pictures ready to
    /// draw, so that the first collection of the middle generation in play does not copy it. Called after each frame is drawn.
    /// </summary>
    internal static void Drawn()
    {
        if (firstDrawUnsettled)
        {
            firstDrawUnsettled = false;

            // From the youngest generation to the middle one, and on.
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        }
    }

    static void Simulate()
    {
        const double rounding = 1e-6;
        SmoothMotion.RestoreAll();
        for (unsimulated += Time.Delta; unsimulated >= Time.PhysicsStep - rounding; unsimulated -= Time.PhysicsStep)
        {
            SmoothMotion.BeginStepAll();
            physicsSteps.Run();
            SmoothMotion.IntegrateAll();
            BoxTrigger.ReportContacts();
        }

        SmoothMotion.BlendAll((float)(unsimulated / Time.PhysicsStep));
    }
}
