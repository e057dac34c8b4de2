namespace Krel.Engine;

/// <summary>Tells a host which frames to draw: all of them, but only one a second while the screen is still.</summary>
public sealed class DrawPacer
{
    static readonly TimeSpan stillInterval = TimeSpan.FromSeconds(1);

    // Long enough for a pressed control on a still screen to finish moving.
    static readonly TimeSpan settlingTime = TimeSpan.FromSeconds(0.4);

    TimeSpan drawnAt;
    TimeSpan stirredAt;

    /// <summary>Ask once after each frame.</summary>
    public bool ShouldDraw(TimeSpan now, bool hadEvents)
    {
        if (hadEvents || !Screen.IsStill)
        {
            stirredAt = now;
        }

        var draws = now - stirredAt < settlingTime || now - drawnAt >= stillInterval;
        if (draws)
        {
            drawnAt = now;
        }

        return draws;
    }
}
