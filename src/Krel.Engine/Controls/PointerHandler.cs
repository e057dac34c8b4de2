namespace Krel.Engine;

/// <summary>A component that takes the pointer in its object's rectangle, and for whatever is hit below that object.</summary>
public abstract class PointerHandler : Component
{
    internal virtual bool TakesPress => true;

    internal virtual bool TakesDrag => false;

    internal virtual void Press()
    {
    }

    internal virtual void Release()
    {
    }

    internal virtual void Click()
    {
    }

    internal virtual void BeginDrag()
    {
    }

    internal virtual void Drag(Vector2 delta)
    {
    }

    internal virtual void EndDrag()
    {
    }
}
