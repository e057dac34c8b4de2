using System.Diagnostics;

namespace Krel.Desktop;

/// <summary>Runs frames at the game's target rate and draws those that somebody can see.</summary>
sealed class GameLoop(Window window, QuitRequest quit, PerformanceLog? performance)
{
    static readonly TimeSpan stillInterval = TimeSpan.FromSeconds(1);

    // Long enough for a pressed control on a still screen to finish moving.
    static readonly TimeSpan settlingTime = TimeSpan.FromSeconds(0.4);

    readonly EventPump events = new(window, quit);
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan frameDue;
    TimeSpan drawnAt;
    TimeSpan stirredAt;

    public void Run()
    {
        using var renderer = new Renderer();
        while (!quit.IsRaised)
        {
            var hadEvents = events.Pump();
            Runtime.Frame();
            if (hadEvents || !Screen.IsStill)
            {
                stirredAt = clock.Elapsed;
            }

            var draws = window.IsVisible && (clock.Elapsed - stirredAt < settlingTime || clock.Elapsed - drawnAt >= stillInterval);
            if (draws)
            {
                drawnAt = clock.Elapsed;
                window.Draw(renderer);
            }

            performance?.CountFrame(draws);
            SleepUntilNextFrame();
        }
    }

    // Frames are due on a fixed beat, so oversleeping does not add up. A late frame moves the beat: nothing is caught up.
    void SleepUntilNextFrame()
    {
        frameDue += TimeSpan.FromSeconds(1.0 / Math.Max(1, Device.TargetFrameRate));
        var spare = frameDue - clock.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        else
        {
            frameDue -= spare;
        }
    }
}
