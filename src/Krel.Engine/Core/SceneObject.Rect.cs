namespace Krel.Engine;

// The object as a control: its rectangle, how that follows the parent's, and how it is drawn and hit.
public sealed partial class SceneObject
{
    Vector2 size;
    Vector2 pivot = Align.Center;
    Rect? anchors;

    /// <summary>In screen pixels, on every layer.</summary>
    public Vector2 Size
    {
        get => size;
        set => Reshape(value, pivot);
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>The point of the rectangle, as a fraction of it, that sits at the object's position.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(size, value);
    }

    public Rect Rect => new(-pivot * size, size);

    /// <summary>The position measured from the anchor point instead of the parent's pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => localPosition.AsVector2() - AnchorPoint(Holder?.Rect ?? default);
        set => LocalPosition = new Vector3(value + AnchorPoint(Holder?.Rect ?? default), localPosition.Z);
    }

    /// <summary>The share of a layout group's free space that this child takes; with 0 it keeps its own size.</summary>
    public float Flex { get; set; }

    /// <summary>Anchored children are left alone by their parent's layout group.</summary>
    public bool IsAnchored => anchors != null;

    /// <summary>Fades this object and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Nothing below this control is drawn or hit outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Stops the pointer from reaching what lies behind. Objects with a pointer handler do so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The layer for the graphics here and below; without one they are the parent's, and controls at the top.</summary>
    public Layer? Layer
    {
        get;
        set
        {
            var before = ShownLayer;
            field = value;
            FollowLayer(before);
        }
    }

    internal Layer ShownLayer => Layer ?? Holder?.ShownLayer ?? Engine.Layer.Controls;

    internal float ShownOpacity => Opacity * (Holder?.ShownOpacity ?? 1);

    internal LayoutGroup? Layout { get; set; }

    internal Canvas? Canvas { get; set; }

    /// <summary>Ties the object to an area of its parent, given in fractions; an area with a size stretches it.</summary>
    /// <param name="extraSize">What the object measures beyond the anchored area.</param>
    public void Anchor(Rect area, Vector2 pivot, Vector2 offset, Vector2 extraSize)
    {
        // What was placed around the old pivot keeps its place in the rectangle.
        foreach (var child in children.Where(child => !child.IsAnchored))
        {
            child.LocalPosition += new Vector3((this.pivot - pivot) * size, 0);
        }

        anchors = area;
        Reshape((Holder?.size ?? default) * area.Size + extraSize, pivot);
        AnchoredPosition = offset;
    }

    public bool Contains(Vector2 screenPoint) => Rect.Contains(ToLocal(screenPoint));

    Vector2 AnchorPoint(Rect parent) => anchors is { } area ? parent.At(area.At(pivot)) : default;

    void FollowLayer(Layer before)
    {
        if (IsActive && ShownLayer != before)
        {
            foreach (var graphic in FindAll<Graphic>().Where(graphic => graphic.IsRunning))
            {
                graphic.JoinLayer();
            }
        }
    }

    void FollowAnchors(Rect from, Rect to)
    {
        if (anchors is { } area)
        {
            LocalPosition += new Vector3(AnchorPoint(to) - AnchorPoint(from), 0);
            Size += (to.Size - from.Size) * area.Size;
        }
    }

    void Reshape(Vector2 newSize, Vector2 newPivot)
    {
        if (newSize == size && newPivot == pivot)
        {
            return;
        }

        var before = Rect;
        (size, pivot) = (newSize, newPivot);
        foreach (var child in children)
        {
            child.FollowAnchors(before, Rect);
        }

        foreach (var component in components)
        {
            component.Resized();
        }

        if (!IsAnchored)
        {
            Holder?.Layout?.Invalidate();
        }
    }
}
