namespace Krel.Game.Foundation;

/// <summary>Moves the top edge of its rectangle to where the stage ends and the menus begin.</summary>
public sealed class StretchRescaler : Component
{
    static readonly Vector3 StageBottom = new(0, 1.85f, 0);

    public required SceneObject targetCanvas;

    protected override void OnStart()
    {
        if (Camera.Main is not { } camera || Object.Parent is not { } parent)
        {
            return;
        }

        var stageHeight = targetCanvas.Height / Screen.Height * (Screen.Height - camera.WorldToScreen(StageBottom).Y);
        var bottom = Object.LocalPosition.Y + Object.Rect.Min.Y;
        Object.Height = parent.Rect.Max.Y - stageHeight - bottom;
        Object.LocalPosition = Object.LocalPosition with { Y = bottom - Object.Rect.Min.Y };
    }
}
