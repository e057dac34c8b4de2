namespace Krel.Engine;

/// <summary>A sprite at its own size around its object's pivot, as on the stage.</summary>
public sealed class SpriteRenderer : SpriteGraphic
{
    /// <summary>The width as drawn, in the layer's units.</summary>
    public float Width => (Sprite?.Size.X ?? 0) / Object.ShownLayer.PixelsPerUnit() * new Vector2(Object.World.M11, Object.World.M12).Length();

    private protected override void Paint(Painter painter, Color color) =>
        Sprite?.Draw(painter, Painter.ToSkia(new Rect(-Object.Pivot * Sprite.Size, Sprite.Size)), color, TintStrength);
}
