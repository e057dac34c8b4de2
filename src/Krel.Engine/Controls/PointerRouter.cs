/*
 * Routes each pointer event to the handlers on the nearest object, at or above the hit, that takes
 * it. Down picks the takers of presses and of drags separately, so a button in a scrolling list is
 * pressed while the list waits for a drag. Move starts the drag once the pointer is far enough
 * from where it went down, and Up clicks only if no drag has started.
 */
namespace Krel.Engine;

/// <summary>Turns raw pointer events into presses, clicks and drags on the handlers under the pointer.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 20;

    PointerHandler[] pressed = [];
    PointerHandler[] dragged = [];
    Vector2 origin;
    bool isDragging;

    public Vector2 Position { get; private set; }

    public static void Wheel(Vector2 point, float notches) => Canvas.TopHit(point)?.FindAbove<ScrollView>()?.Wheel(notches);

    public void Down(Vector2 point)
    {
        Cancel();
        Position = origin = point;
        var hit = Canvas.TopHit(point);
        pressed = Nearest(hit, handler => handler.TakesPress);
        dragged = Nearest(hit, handler => handler.TakesDrag);
        hit?.FindAbove<ScrollView>()?.StopFling();
        // Blur inserts half-composed text, so it comes before the presses, whose handlers may read
        // the field.
        if (InputField.Focused is { } field && !pressed.Contains(field))
        {
            field.Blur();
        }

        Send(pressed, handler => handler.Press());
    }

    public void Move(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        if (!isDragging && dragged.Length > 0 && Vector2.Distance(point, origin) >= DragThreshold)
        {
            isDragging = true;

            // A list that starts to scroll takes the pointer away from the button inside it.
            if (pressed.Length > 0 && pressed[0].Object != dragged[0].Object)
            {
                Release();
            }

            Send(dragged, handler => handler.BeginDrag());
        }

        if (isDragging)
        {
            Send(dragged, handler => handler.Drag(delta));
        }
    }

    public void Up(Vector2 point)
    {
        // The release point counts as a move: a jump of 20 or more between Down and Up becomes a
        // drag, not a click, if something takes drags.
        Move(point);
        // Chosen before Cancel empties the state but sent after it, so handlers get Release before
        // Click.
        var clicked = !isDragging && pressed is [var first, ..] && IsStillOver(first.Object) ? pressed : [];
        Cancel();
        Send(clicked, handler => handler.Click());
    }

    public void Cancel()
    {
        Release();
        if (isDragging)
        {
            Send(dragged, handler => handler.EndDrag());
        }

        (dragged, isDragging) = ([], false);
    }

    static PointerHandler[] Nearest(SceneObject? node, Func<PointerHandler, bool> takes)
    {
        for (; node != null; node = node.Parent)
        {
            if (node.Components.OfType<PointerHandler>().Where(handler => handler.IsRunning && takes(handler)).ToArray() is [_, ..] found)
            {
                return found;
            }
        }

        return [];
    }

    /// <summary>
    /// The filter is lazy, so a handler that is no longer alive after an earlier one's call is
    /// skipped.
    /// </summary>
    static void Send(PointerHandler[] handlers, Action<PointerHandler> call)
    {
        foreach (var handler in handlers.Where(handler => handler.IsAlive))
        {
            Guard.Run(handler, call);
        }
    }

    // A pressed button shrinks a little, so a pointer that has not moved counts as over it.
    bool IsStillOver(SceneObject target) =>
        target.IsShown && (Vector2.Distance(Position, origin) < DragThreshold || Canvas.TopHit(Position)?.IsWithin(target) == true);

    void Release()
    {
        // Emptied before sending, so a press that a drag has already released is not released
        // again by Cancel.
        var released = pressed;
        pressed = [];
        Send(released, handler => handler.Release());
    }
}
