using System.Diagnostics;

namespace Krel.Desktop;

/// <summary>Runs frames at the game's target rate and draws those that somebody can see.</summary>
sealed class GameLoop(Window window, QuitRequest quit, PerformanceLog? performance)
{
    readonly DrawPacer pacer = new();
    readonly EventPump events = new(window, quit);
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan frameDue;

    public void Run()
    {
        using var renderer = new Renderer();
        while (!quit.IsRaised)
        {
            var hadEvents = events.Pump();
            Runtime.Frame();
            var draws = pacer.ShouldDraw(clock.Elapsed, hadEvents) && window.IsVisible;
            if (draws)
            {
                window.Draw(renderer);
            }

            performance?.CountFrame(draws, window);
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
