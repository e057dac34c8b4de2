namespace Krel.Engine;

/// <summary>Scrolls its content up and down by drag, fling and wheel.</summary>
public sealed class ScrollView : PointerHandler
{
    const float Friction = 4;
    const float WheelSpeed = 700;
    const float SlowestFling = 10;

    float velocity;
    float draggedThisFrame;
    bool isDragging;

    /// <summary>A child of a clipping viewport. With both pivots at the top, its local y is the distance scrolled.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>Shown beside content that is longer than the view, sized and moved to tell where the view is.</summary>
    public SceneObject? Thumb { get; init; }

    /// <summary>Whether the player may scroll.</summary>
    public bool Draggable { get; set; } = true;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set
        {
            Layouts.Flush();
            StopFling();
            Offset = (1 - value) * Range;
        }
    }

    internal override bool TakesPress => false;

    internal override bool TakesDrag => Draggable;

    SceneObject Viewport => Content.Parent!;

    float Range => Math.Max(0, Content.Height - Viewport.Height);

    float Offset
    {
        get => Content.LocalPosition.Y + Content.Rect.Max.Y - Viewport.Rect.Max.Y;
        set => Content.LocalPosition = Content.LocalPosition with { Y = Math.Clamp(value, 0, Range) + Viewport.Rect.Max.Y - Content.Rect.Max.Y };
    }

    public void StopFling() => velocity = 0;

    protected override void OnDisable() => StopFling();

    protected override void OnFrame()
    {
        var delta = Time.RealDelta;
        if (isDragging && delta > 0)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / delta, 0.4f);
            draggedThisFrame = 0;
            return;
        }

        var wanted = Offset + velocity * delta;
        Offset = wanted;
        velocity = Math.Abs(velocity) < SlowestFling || wanted < 0 || wanted > Range ? 0 : velocity * MathF.Exp(-Friction * delta);
    }

    protected override void OnLateFrame()
    {
        Thumb?.SetActive(Range > 1);
        if (Thumb is { ActiveSelf: true })
        {
            Thumb.Height = Math.Max(60, Viewport.Height * Viewport.Height / Content.Height);
            Thumb.AnchoredPosition = Thumb.AnchoredPosition with { Y = (Thumb.Height - Viewport.Height) * Math.Clamp(Offset / Range, 0, 1) };
        }
    }

    internal void Wheel(float notches) => velocity -= Draggable ? notches * WheelSpeed : 0;

    internal override void BeginDrag() => (isDragging, draggedThisFrame) = (true, 0);

    internal override void Drag(Vector2 delta)
    {
        Offset += delta.Y;
        draggedThisFrame += delta.Y;
    }

    internal override void EndDrag() => isDragging = false;
}
