namespace Krel.Engine;

/// <summary>Hands the pointer events of its object to game code. A release or drag end always follows its press or start.</summary>
public sealed class PointerEvents : PointerHandler
{
    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    public Action? Clicked { get; set; }

    public Action? DragStarted { get; set; }

    public Action? DragEnded { get; set; }

    internal override bool TakesDrag => DragStarted != null;

    internal override void Press() => Pressed?.Invoke();

    internal override void Release() => Released?.Invoke();

    internal override void Click() => Clicked?.Invoke();

    internal override void BeginDrag() => DragStarted?.Invoke();

    internal override void EndDrag() => DragEnded?.Invoke();
}
