using SkiaSharp;

namespace Krel.Engine;

/// <summary>
/// Draws the graphics below its object as one picture: made flat, in the object's own space, and then drawn at the object's
/// pose. A group that turns, scales and moves as one, such as a flying card, then has one picture sampled in each frame
/// instead of each of its pieces, which on a turned pose costs the same for every pixel that a piece covers. The picture is
/// made again when a piece changes its look, colour or place within the group, and when the group is shown larger than it
/// was made for, or at less than half, then in turns with other groups, the old picture drawn meanwhile.
/// </summary>
public sealed class Flattened : Graphic
{
    // Powers of two of the object's own pixels, as pictures are made at.
    const int SmallestLevel = -4;
    const int LargestLevel = 1;

    // How far a picture may be shown past the sizes it was made for, as a group that holds still on the line between two
    // levels would otherwise have its picture made in turns: a few hundredths more or less lose nothing to the sampling.
    const float Slack = 0.04f;

    // Clear pixels around the pieces, so that a turned picture's edge is smoothed by sampling rather than cut off.
    const int Border = 2;

    // Pictures made in a frame for a group shown at another size or held back: each costs about a millisecond on the CPU.
    const int TurnsPerFrame = 2;

    static long turnsFrame = -1;
    static int turnsTaken;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly List<Graphic> pieces = [];
    readonly List<Stamp> made = [];
    readonly SKPixmap surfacePixels = new();
    SKSurface? surface;
    SKCanvas? canvas;
    SKSizeI pixels;
    GRRecordingContext? surfaceTarget;
    SKImage? picture;
    SKRect area;
    int level;

    /// <summary>The area that the pieces are drawn in, in the object's own pixels, centred on its pivot.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>
    /// Whether nothing is drawn while the picture is kept made for the group's pose and look, taking its turn with others,
    /// so that it shows at once when let go: for a group that something else hides for a while.
    /// </summary>
    public bool IsHeldBack { get; set; }

    /// <summary>Whether the picture as it stands was made again in the last frame that drew it.</summary>
    public bool WasRemade { get; private set; }

    /// <summary>How many pictures all flattened groups have made so far.</summary>
    public static long PicturesMade { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (pieces.Count == 0)
        {
            pieces.AddRange(Object.FindAll<Graphic>().Where(graphic => graphic != this));
        }

        foreach (var piece in pieces)
        {
            piece.FlattenedBy = this;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var piece in pieces)
        {
            piece.FlattenedBy = null;
        }

        Forget();
    }

    protected override void OnDestroy()
    {
        Forget();
        surfacePixels.Dispose();
    }

    private protected override void Paint(Painter painter, Color color)
    {
        var wanted = LevelFor(painter.Density);
        var resized = picture != null && !Fits(painter.Density);
        var stale = picture == null || HasChanged();

        // A picture that is shown but wrong is made at once; one that is only of another size, or not shown yet, takes its
        // turn, as a deck that grows or shrinks as one would otherwise have all its pictures made in one frame.
        WasRemade = (stale && !IsHeldBack) || ((stale || resized) && TakesTurn());
        if (WasRemade)
        {
            Make(painter, wanted);
        }

        if (IsHeldBack)
        {
            return;
        }

        if (!painter.Blit(picture!, area, color, 0))
        {
            painter.Canvas.DrawImage(picture, area, smooth, painter.Tinted(color, 0));
        }
    }

    /// <summary>
    /// The smallest level at which the picture has a pixel for each of the target's, and so at most two. Shown larger, a picture
    /// blurs; shown at much less than half, its sampling skips the thin strokes of small texts, and what it keeps looks smeared.
    /// </summary>
    static int LevelFor(float density) => Math.Clamp(RasterLevel.Unenlarged(density), SmallestLevel, LargestLevel);

    bool Fits(float density)
    {
        var pixelsPerShown = RasterLevel.Scale(level) / density;
        return (pixelsPerShown >= 1 - Slack || level == LargestLevel) && (pixelsPerShown <= 2 * (1 + Slack) || level == SmallestLevel);
    }

    /// <summary>For a new start, whose frames are counted from the first again.</summary>
    internal static void ForgetTurns() => (turnsFrame, turnsTaken) = (-1, 0);

    static bool TakesTurn()
    {
        if (turnsFrame != Time.FrameCount)
        {
            (turnsFrame, turnsTaken) = (Time.FrameCount, 0);
        }

        return turnsTaken++ < TurnsPerFrame;
    }

    bool HasChanged()
    {
        if (made.Count != pieces.Count)
        {
            return true;
        }

        var opacity = Object.ShownOpacity;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (made[i] != StampOf(pieces[i], opacity))
            {
                return true;
            }
        }

        return false;
    }

    Stamp StampOf(Graphic piece, float opacity)
    {
        var shown = piece.IsRunning && piece.Object.IsShown && !piece.IsSuppressed;
        var (what, version) = shown ? piece.Look : (null, 0);
        return new Stamp(what, version, piece.Color, opacity > 0 ? piece.Object.ShownOpacity / opacity : 0, shown, piece.SortingOrder,
            shown ? piece.Object.Within(Object) : default);
    }

    void Make(Painter painter, int wanted)
    {
        PicturesMade++;
        level = wanted;
        var scale = RasterLevel.Scale(level);
        var (width, height) = ((int)MathF.Ceiling(Size.X * scale) + 2 * Border, (int)MathF.Ceiling(Size.Y * scale) + 2 * Border);
        area = SKRect.Create(-width / 2f / scale, -height / 2f / scale, width / scale, height / scale);
        // On the target's own kind of surface: a graphics card's pictures are textures, which a surface in memory cannot draw.
        var target = painter.Canvas.Context;
        if (surface == null || canvas == null || pixels != new SKSizeI(width, height) || surfaceTarget != target)
        {
            surface?.Dispose();
            var info = new SKImageInfo(width, height);
            surface = (target == null ? null : SKSurface.Create(target, budgeted: true, info)) ?? SKSurface.Create(info);
            (canvas, pixels, surfaceTarget) = (surface.Canvas, new SKSizeI(width, height), target);
        }

        // Let go first, as the surface would otherwise copy its pixels, which the picture shares, before they are drawn over.
        // Its memory is read after the clearing, which gives the surface pixels of its own if the picture is still held
        // elsewhere, as by a recording of the frame.
        picture?.Dispose();
        canvas.Clear(SKColors.Transparent);
        var inMemory = target == null && surface.PeekPixels(surfacePixels);

        // The world to the object's own space, then to the picture's pixels, which count down from its top left corner.
        Matrix4x4.Invert(Object.World, out var toOwn);
        var pixelsPerUnit = Layer.PixelsPerUnit() * scale;
        var toPixels = toOwn * Matrix4x4.CreateScale(pixelsPerUnit, -pixelsPerUnit, 1) * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);

        SortByOrder();
        made.Clear();
        var opacity = Object.ShownOpacity;
        var was = painter.Redirect(canvas, toPixels, inMemory ? surfacePixels : null);
        foreach (var piece in pieces)
        {
            var stamp = StampOf(piece, opacity);
            made.Add(stamp);
            if (stamp.Shown)
            {
                piece.DrawFlat(painter, stamp.Opacity);
            }
        }

        painter.EndRedirect(was);
        picture = surface.Snapshot();
    }

    // Stable, so that pieces of one order keep the order of the tree. An insertion sort, as the list is short and nearly always in order.
    void SortByOrder()
    {
        for (var i = 1; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var place = i;
            for (; place > 0 && pieces[place - 1].SortingOrder > piece.SortingOrder; place--)
            {
                pieces[place] = pieces[place - 1];
            }

            pieces[place] = piece;
        }
    }

    void Forget()
    {
        picture?.Dispose();
        surface?.Dispose();
        (picture, surface, canvas, surfaceTarget) = (null, null, null, null);
        made.Clear();
    }

    readonly record struct Stamp(object? What, int Version, Color Color, float Opacity, bool Shown, int Order, Matrix4x4 Within);
}
