using SkiaSharp;

namespace Krel.Engine;

/// <summary>A graphic that shows one sprite; without one it shows nothing.</summary>
public abstract class SpriteGraphic : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>How far the picture is faded toward white, from 0 to 1: the flash of a hit.</summary>
    public float TintStrength { get; set; }

    internal override (object? What, int Version) Look => (Sprite, BitConverter.SingleToInt32Bits(TintStrength));
}

/// <summary>A sprite in its object's rectangle.</summary>
public sealed class Image : SpriteGraphic
{
    /// <summary>Fit a picture inside the rectangle instead of stretching it. Panels and sliced pictures always stretch.</summary>
    public bool KeepAspect { get; set; } = true;

    /// <summary>How much of the width is shown, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Shown in place of <see cref="SpriteGraphic.Sprite"/> while set, for a control's passing state.</summary>
    public Sprite? OverrideSprite { get; set; }

    internal override (object? What, int Version) Look =>
        (OverrideSprite ?? Sprite, HashCode.Combine(TintStrength, FillAmount, KeepAspect, Object.Rect));

    private protected override void Paint(Painter painter, Color color)
    {
        var area = Object.Rect;
        if ((OverrideSprite ?? Sprite) is not { } sprite || !(FillAmount > 0) || area.Size.X <= 0 || area.Size.Y <= 0)
        {
            return;
        }

        if (KeepAspect && !sprite.Stretches)
        {
            var size = sprite.Size * Math.Min(area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        var target = Painter.ToSkia(area);
        if (FillAmount >= 1)
        {
            sprite.Draw(painter, target, color, TintStrength);
            return;
        }

        painter.Canvas.Save();
        painter.Canvas.ClipRect(SKRect.Create(target.Left, target.Top, target.Width * FillAmount, target.Height));
        sprite.Draw(painter, target, color, TintStrength);
        painter.Canvas.Restore();
    }
}
