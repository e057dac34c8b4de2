using SkiaSharp;

namespace Krel.Engine;

/// <summary>A picture that images, stage sprites and particles can show.</summary>
public abstract class Sprite
{
    /// <summary>A plain white rectangle, to be tinted.</summary>
    public static Sprite Solid { get; } = new PanelSprite { Fill = Color.White };

    /// <summary>The file's name without folder and extension.</summary>
    public virtual string Name => "";

    /// <summary>The natural size in pixels.</summary>
    public abstract Vector2 Size { get; }

    internal virtual bool Stretches => true;

    /// <summary>The same picture as a frame: a border of that many pixels keeps its size and the middle stretches.</summary>
    public virtual Sprite Sliced(float border) => this;

    /// <summary>
    /// Readies a picture that will soon be shown, off the main thread where it can. Pictures that may never be drawn are
    /// best left unprepared, as a prepared one stays in memory.
    /// </summary>
    public virtual void Prepare()
    {
    }

    /// <summary>Readies a picture that will soon be shown in the place, and at the size, of one that is shown now.</summary>
    public virtual void Prepare(Sprite shownAlike) => Prepare();

    internal abstract void Draw(Painter painter, SKRect area, Color tint, float white);

    /// <summary>Whether drawing it in that area at the painter's pose leaves no pixel of what lies behind.</summary>
    internal virtual bool IsOpaque(Painter painter, SKRect area) => false;

    /// <summary>Counts as drawn there while something in front hides it, so that what it keeps for drawing stays at hand.</summary>
    internal virtual void KeepHidden(Painter painter, SKRect area)
    {
    }
}
