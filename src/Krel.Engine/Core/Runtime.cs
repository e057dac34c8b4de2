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
            GameRuntime.SceneLoaded();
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
        GameRuntime.Reset();
    }

    internal static void Enlist(Component component)
    {
        foreach (var hooks in allHooks)
        {
            hooks.Add(component);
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
