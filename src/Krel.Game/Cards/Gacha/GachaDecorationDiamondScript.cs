namespace Krel.Game.Cards;

/// <summary>A diamond that rises behind the draw and goes back to its panel's pool at the top.</summary>
public sealed class GachaDecorationDiamondScript : Component
{
    CardGachaDirectionPanel targetManager = null!;
    Vector3 speed;
    bool isEnable;

    /// <param name="speed">Pixels per physics step.</param>
    public void Init(CardGachaDirectionPanel target, float speed) => (targetManager, this.speed, isEnable) = (target, new(0, speed, 0), true);

    protected override void OnPhysicsStep()
    {
        if (!isEnable)
        {
            return;
        }

        Object.LocalPosition += speed;
        if (Object.LocalPosition.Y >= CardGachaDirectionPanel.DecorationEdge)
        {
            targetManager.ReturnDecorationObjectToPool(Object);
            isEnable = false;
        }
    }
}
