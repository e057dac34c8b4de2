using SkiaSharp;

namespace Krel.Engine;

/// <summary>Draws the scene on any Skia canvas, scaled to fit and letterboxed.</summary>
public sealed class Renderer : IDisposable
{
    readonly Painter painter = new();

    /// <summary>Where the game's screen lies in a target of that size: its scale and its top left corner.</summary>
    public static (float Scale, Vector2 Corner) Fit(Vector2 target)
    {
        var scale = Math.Min(target.X / Screen.Width, target.Y / Screen.Height);
        return (scale, Vector2.Round((target - Screen.Size * scale) / 2));
    }

    /// <summary>The screen point at a position in the target, which counts from the top left.</summary>
    public static Vector2 ToScreen(Vector2 position, Vector2 target)
    {
        var (scale, corner) = Fit(target);
        var point = (position - corner) / scale;
        return point with { Y = Screen.Height - point.Y };
    }

    /// <param name="pixels">The memory of the target's bitmap, if it draws on one: pictures that are turned or scaled are drawn
    /// into it directly, several times as fast as Skia's CPU pipeline would.</param>
    public void Draw(SKCanvas target, int width, int height, SKPixmap? pixels = null)
    {
        Layouts.Flush();
        SvgSprite.DropUndrawn();
        var (scale, corner) = Fit(new Vector2(width, height));
        target.Clear(SKColors.Black);
        painter.Begin(target, scale, corner, pixels);
        painter.PushClip(Matrix4x4.Identity, new Rect(Vector2.Zero, Screen.Size));
        for (var i = FirstVisiblePass(); i < Pass.All.Count; i++)
        {
            Pass.All[i].Draw(painter);
        }

        painter.PopClip();
        GameRuntime.Drawn();
    }

    public void Dispose() => painter.Dispose();

    static int FirstVisiblePass()
    {
        var first = Pass.All.Count - 1;
        while (first > 0 && Pass.All[first] is not Canvas { HidesLowerPasses: true, Object.IsShown: true })
        {
            first--;
        }

        return Math.Max(first, 0);
    }
}
