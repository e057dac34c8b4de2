using SkiaSharp;

namespace Krel.Engine;

/// <summary>A sprite at its own size around its object's pivot, as on the stage.</summary>
public sealed class SpriteRenderer : SpriteGraphic
{
    /// <summary>The width as drawn, in the layer's units.</summary>
    public float Width => (Sprite?.Size.X ?? 0) / Object.ShownLayer.PixelsPerUnit() * new Vector2(Object.World.M11, Object.World.M12).Length();

    SKRect Area => Painter.ToSkia(new Rect(-Object.Pivot * Sprite!.Size, Sprite.Size));

    /// <summary>Where it will be drawn in device pixels, if it stands upright there and will be drawn at all. Sets the painter's pose.</summary>
    internal bool TryPlace(Painter painter, float opacity, out SKRect device)
    {
        device = SKRect.Empty;
        if (Sprite == null || IsSuppressed || FlattenedBy != null || !(Color.A * opacity > 0) || !painter.SetPose(Object.World, Layer.PixelsPerUnit()))
        {
            return false;
        }

        // Turned or in perspective, its outline is no rectangle on the screen.
        var pose = painter.Canvas.TotalMatrix;
        if (pose.SkewX != 0 || pose.SkewY != 0 || pose.Persp0 != 0 || pose.Persp1 != 0 || painter.Canvas.QuickReject(Area))
        {
            return false;
        }

        device = pose.MapRect(Area);
        return true;
    }

    /// <summary>Whether, drawn at the pose that <see cref="TryPlace"/> set, it leaves nothing behind it to be seen.</summary>
    internal bool IsOpaque(Painter painter, float opacity) => !Additive && Color.A * opacity >= 1 && Sprite!.IsOpaque(painter, Area);

    /// <summary>Stands for a drawing at the pose that <see cref="TryPlace"/> set, when something in front hides it.</summary>
    internal void KeepHidden(Painter painter) => Sprite!.KeepHidden(painter, Area);

    private protected override void Paint(Painter painter, Color color) => Sprite?.Draw(painter, Area, color, TintStrength);
}
