namespace Krel.Engine;

/// <summary>
/// Draws and hit-tests the controls below it, in sibling order. A canvas inside another keeps its place but is
/// drawn at its own order and outside the clips above it.
/// </summary>
public sealed class Canvas : Pass
{
    /// <summary>An opaque cover: while it is shown, nothing of a lower order is drawn.</summary>
    public bool HidesLowerPasses { get; set; }

    /// <summary>A canvas that spans the screen; its children are placed from the screen's middle.</summary>
    public static Canvas FullScreen(string name, int order, params IEnumerable<ISceneNode> children) =>
        new Canvas { Order = order }.OnNewObject(name).Sized(Screen.Width, Screen.Height).At(Screen.Width / 2, Screen.Height / 2).Add(children);

    /// <summary>The front-most object of any canvas that takes the pointer there.</summary>
    public static SceneObject? TopHit(Vector2 screenPoint)
    {
        // The bars of a letterboxed window must not reach controls that are parked outside the screen.
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint))
        {
            return null;
        }

        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (All[i] is Canvas { Object.IsShown: true } canvas && Hit(canvas.Object, screenPoint, null) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>A point at which the pointer reaches the object, if any: its middle, or where something covers that, a corner.</summary>
    public static Vector2? PointReaching(SceneObject target)
    {
        // The middle first; a backdrop is covered there, but not near its corners.
        foreach (var spot in (ReadOnlySpan<Vector2>)[Align.Center, new(0.05f, 0.95f), new(0.95f, 0.05f)])
        {
            var point = target.ToWorld(target.Rect.At(spot));
            if (TopHit(point)?.IsWithin(target) == true)
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Appends this canvas's objects that take the pointer there, front to back.</summary>
    public void HitTest(Vector2 screenPoint, List<SceneObject> results)
    {
        if (Object.IsShown)
        {
            Hit(Object, screenPoint, results);
        }
    }

    internal override void Attached() => Object.Canvas = this;

    internal override void Draw(Painter painter)
    {
        if (Object.IsShown)
        {
            painter.View = Matrix4x4.Identity;
            Draw(Object, painter, Object.Holder!.ShownOpacity);
        }
    }

    static bool BelongsToParentCanvas(SceneObject child) => child.IsActive && !child.IsCollapsed && child.Canvas is not { IsRunning: true };

    static void Draw(SceneObject node, Painter painter, float opacity)
    {
        opacity *= node.Opacity;
        if (opacity <= 0)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true, Layer: Layer.Controls } graphic)
            {
                graphic.Draw(painter, opacity);
            }
        }

        if (node.Clips)
        {
            painter.PushClip(node.World, node.Rect);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToParentCanvas(node.Children[i]))
            {
                Draw(node.Children[i], painter, opacity);
            }
        }

        if (node.Clips)
        {
            painter.PopClip();
        }
    }

    // With a list it collects every hit and returns none; without, it returns the first.
    static SceneObject? Hit(SceneObject node, Vector2 point, List<SceneObject>? results)
    {
        if (node.Clips && !node.Contains(point))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (BelongsToParentCanvas(node.Children[i]) && Hit(node.Children[i], point, results) is { } hit)
            {
                return hit;
            }
        }

        if ((node.BlocksPointer || node.Find<PointerHandler>() is { IsRunning: true }) && node.Contains(point))
        {
            results?.Add(node);
            return results == null ? node : null;
        }

        return null;
    }
}
