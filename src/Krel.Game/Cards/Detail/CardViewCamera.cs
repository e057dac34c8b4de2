namespace Krel.Game.Cards;

/// <summary>Marks the camera that draws the detail view's cards.</summary>
public sealed class CardViewCamera : Component
{
    public static CardViewCamera instance = null!;

    protected override void OnCreate() => instance = this;
}
