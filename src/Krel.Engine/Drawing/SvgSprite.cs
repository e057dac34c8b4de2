using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Krel.Engine;

/// <summary>
/// An SVG file. It is parsed when first drawn, or in the background from <see cref="Prepare"/> on, and rasterised once per
/// power of two of the size it is shown at. A raster that no frame has drawn for a while is let go, and made again from the
/// parsed picture when it is next needed. The parsed picture is kept as a recording of its drawing commands, which takes
/// about a third of the memory of the picture ready to draw and is read back in a tenth of a millisecond, where parsing the
/// file again would take milliseconds; the picture ready to draw is kept only while the sprite has rasters.
/// </summary>
sealed partial class SvgSprite : Sprite
{
    const int SmallestLevel = -3;
    const int LargestLevel = 2;
    const int Levels = LargestLevel - SmallestLevel + 1;

    // Long enough that switching between pages keeps their pictures; a screen left for good gives its memory back.
    const double KeptUndrawnSeconds = 15;

    // Beyond this much in rasters that the last second did not draw, the longest undrawn go first, so that passing through
    // many screens in a quarter minute does not hold all their pictures at once.
    const long KeptUndrawnBytes = 8 << 20;
    const double LatelyDrawnSeconds = 1;

    // A picture that an animation holds at a size of its own, such as an effect grown to its full size, gets a raster of
    // exactly that size once it is asked for in this many frames running: a tenth of a second, longer than a pulsing copy
    // lingers at either end of its pulse, which would make a raster for a few frames' use. It keeps a dozen such sizes,
    // enough for the copies that one scene shows at once.
    const int FramesToHoldASize = 6;
    const int MostHeldSizes = 12;

    // All pictures' rasters at held sizes together, beyond which a held picture is sampled from its level as before.
    const long MostHeldBytes = 4 << 20;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static readonly HashSet<SvgSprite> rastered = [];
    // Large enough that sweeping never grows it, which would allocate in a frame.
    static readonly List<(SvgSprite Sprite, int Level)> undrawn = new(1024);
    static readonly Comparison<(SvgSprite Sprite, int Level)> longestUndrawnFirst =
        static (a, b) => a.Sprite.drawnAt[a.Level].CompareTo(b.Sprite.drawnAt[b.Level]);
    static double lastSweep;
    static long heldBytes;

    readonly string file;
    readonly SKImage?[] rasters = new SKImage?[Levels];
    readonly double[] drawnAt = new double[Levels];
    readonly bool[] opaque = new bool[Levels];
    HeldSize[]? held;
    Task<(SKData Recording, string? Error)>? parsing;

    // The level last drawn, which a raster made ahead from Prepare is made at, and that raster while it is being made.
    int lastLevel = -1;
    (int Level, double Since, Task<(SKImage Raster, bool Opaque)> Making)? ahead;
    SKData? recording;
    SKPicture? picture;

    public SvgSprite(string file)
    {
        this.file = file;
        var header = RootElement.Match(File.ReadAllText(file)).Value;
        var sides = Side.Matches(header).ToDictionary(m => m.Groups[1].Value, m => float.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
        Size = new Vector2(sides.GetValueOrDefault("width"), sides.GetValueOrDefault("height"));
        if (Size.X <= 0 || Size.Y <= 0)
        {
            throw new InvalidDataException("The SVG states no width and height in pixels.");
        }
    }

    public override string Name => Path.GetFileNameWithoutExtension(file);

    public override Vector2 Size { get; }

    internal override bool Stretches => false;

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement { get; }

    [GeneratedRegex("""\s(width|height)=["']([0-9]+(?:\.[0-9]+)?)(?:px)?["']""")]
    private static partial Regex Side { get; }

    /// <summary>The memory that the rasters of all pictures take.</summary>
    public static long RasterBytes { get; private set; }

    public override Sprite Sliced(float border) => new Frame(this, border);

    /// <summary>Lets go of the rasters that no frame has drawn for a while. Called before each frame is drawn.</summary>
    internal static void DropUndrawn()
    {
        // The clock starts again with each run of the engine.
        if (Time.Real - lastSweep is >= 0 and < 1)
        {
            return;
        }

        lastSweep = Time.Real;
        rastered.RemoveWhere(static sprite => !sprite.KeepsRasters() && sprite.ForgetPicture());
        DropBeyondBudget();
    }

    static void DropBeyondBudget()
    {
        var undrawnBytes = 0L;
        foreach (var sprite in rastered)
        {
            for (var level = 0; level < Levels; level++)
            {
                if (sprite.rasters[level] is { } raster && Time.Real - sprite.drawnAt[level] > LatelyDrawnSeconds)
                {
                    undrawn.Add((sprite, level));
                    undrawnBytes += raster.Info.BytesSize64;
                }
            }
        }

        if (undrawnBytes > KeptUndrawnBytes)
        {
            undrawn.Sort(longestUndrawnFirst);
            foreach (var (sprite, level) in undrawn)
            {
                if (undrawnBytes <= KeptUndrawnBytes)
                {
                    break;
                }

                undrawnBytes -= sprite.Drop(level);
            }

            rastered.RemoveWhere(static sprite => !sprite.HasRasters() && sprite.ForgetPicture());
        }

        undrawn.Clear();
    }

    internal override void Draw(Painter painter, SKRect area, Color tint, float white)
    {
        var canvas = painter.Canvas;
        if (canvas.QuickReject(area))
        {
            return;
        }

        var raster = Raster(painter, Density(painter, area));
        var pose = canvas.TotalMatrix;
        var tinting = Painter.TintOf(tint, white);
        var plain = tinting == Painter.TintOf(Color.White, 0);

        // A tint taken in a raster held at that size spares the colour filter, which would take every pixel through the slow
        // pipeline again.
        if (plain && AtRasterSize(pose, area, raster, mirrored: false, out var corner))
        {
            Copy(canvas, raster, corner, painter.Tinted(tint, white));
        }
        else if (HeldRaster(painter, pose, area, tinting) is { } exact && AtRasterSize(pose, area, exact, mirrored: true, out corner))
        {
            Copy(canvas, exact, corner, painter.Tinted(Color.White.WithAlpha(tint.A), 0));
        }
        else if (AtRasterSize(pose, area, raster, mirrored: false, out corner))
        {
            if (!painter.Blit(raster, SKRect.Create(raster.Width, raster.Height), SKMatrix.CreateTranslation(corner.X, corner.Y), tint, white))
            {
                Copy(canvas, raster, corner, painter.Tinted(tint, white));
            }
        }
        else if (!painter.Blit(raster, area, pose, tint, white))
        {
            canvas.DrawImage(raster, area, smooth, painter.Tinted(tint, white));
        }
    }

    static void Copy(SKCanvas canvas, SKImage raster, SKPoint corner, SKPaint paint)
    {
        canvas.Save();
        canvas.SetMatrix(SKMatrix.CreateTranslation(corner.X, corner.Y));
        canvas.DrawImage(raster, 0, 0, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Whether the picture is shown upright within half a pixel of its raster's size. Put there on whole pixels, the raster is
    /// copied rather than sampled, which takes a fraction of the time and looks the same but for a shift of half a pixel at most.
    /// </summary>
    /// <param name="mirrored">Whether the raster was made mirrored as the pose shows it, rather than upright.</param>
    /// <param name="corner">The device pixel of the raster's top left corner.</param>
    static bool AtRasterSize(in SKMatrix pose, SKRect area, SKImage raster, bool mirrored, out SKPoint corner)
    {
        const float Within = 0.5f;
        corner = default;
        if (!IsUpright(pose) || pose.ScaleX == 0 || pose.ScaleY == 0 || (!mirrored && (pose.ScaleX < 0 || pose.ScaleY < 0)))
        {
            return false;
        }

        var device = pose.MapRect(area);
        if (Math.Abs(device.Width - raster.Width) > Within || Math.Abs(device.Height - raster.Height) > Within)
        {
            return false;
        }

        corner = new SKPoint(MathF.Round(device.MidX - raster.Width / 2f), MathF.Round(device.MidY - raster.Height / 2f));
        return true;
    }

    internal override bool IsOpaque(Painter painter, SKRect area)
    {
        Raster(painter, Density(painter, area), out var level);
        return opaque[level];
    }

    internal override void KeepHidden(Painter painter, SKRect area) => drawnAt[Level(painter, Density(painter, area))] = Time.Real;

    float Density(Painter painter, SKRect area) => painter.Density * Math.Max(area.Width / Size.X, area.Height / Size.Y);

    int Level(Painter painter, float density)
    {
        // A slight enlargement goes unnoticed and spares the next level, which takes four times the memory.
        var wanted = MathF.Ceiling(MathF.Log2(density * 0.87f));
        var affordable = MathF.Floor(MathF.Log2(painter.LongestRaster / Math.Max(Size.X, Size.Y)));
        return Math.Clamp((int)Math.Min(wanted, affordable), SmallestLevel, LargestLevel) - SmallestLevel;
    }

    static bool IsUpright(in SKMatrix pose) => pose.SkewX == 0 && pose.SkewY == 0 && pose.Persp0 == 0 && pose.Persp1 == 0;

    /// <summary>
    /// The raster at the device size the picture is shown at, upright or mirrored, once that size has been held. A mirrored
    /// copy gets a raster of its own, mirrored as it is drawn, as sampling it from the upright one would take the slow way.
    /// </summary>
    SKImage? HeldRaster(Painter painter, in SKMatrix pose, SKRect area, (SKColor, byte) tint)
    {
        if (!IsUpright(pose) || pose.ScaleX == 0 || pose.ScaleY == 0)
        {
            return null;
        }

        var device = pose.MapRect(area);
        var size = new SKSizeI((int)MathF.Round(device.Width), (int)MathF.Round(device.Height));
        if (Math.Min(size.Width, size.Height) < painter.SmallestHeldSide || Math.Max(size.Width, size.Height) > 2 * Math.Max(Size.X, Size.Y))
        {
            return null;
        }

        var mirror = (pose.ScaleX < 0, pose.ScaleY < 0);
        held ??= new HeldSize[MostHeldSizes];
        var (frame, slot) = (Time.FrameCount, -1);
        for (var i = 0; i < held.Length; i++)
        {
            if (held[i].Size == size && held[i].Tint == tint && held[i].Mirror == mirror)
            {
                slot = i;
                break;
            }

            if (slot < 0 || IsSooner(held[i], held[slot], frame))
            {
                slot = i;
            }
        }

        ref var entry = ref held[slot];
        if (entry.Size != size || entry.Tint != tint || entry.Mirror != mirror)
        {
            DropHeld(slot);
            entry = new HeldSize { Size = size, Tint = tint, Mirror = mirror, FirstFrame = frame, LastFrame = frame };
            return null;
        }

        entry.FirstFrame = entry.LastFrame >= frame - 1 ? entry.FirstFrame : frame;
        entry.LastFrame = frame;
        entry.DrawnAt = Time.Real;
        if (entry.Raster == null && frame - entry.FirstFrame + 1 >= FramesToHoldASize && heldBytes + 4L * size.Width * size.Height <= MostHeldBytes)
        {
            entry.Raster = OnTarget(painter, Rasterise(new Vector2(size.Width, size.Height), painter.TintFilter(tint), mirror));
            RasterBytes += entry.Raster.Info.BytesSize64;
            heldBytes += entry.Raster.Info.BytesSize64;
            rastered.Add(this);
        }

        return entry.Raster;
    }

    /// <summary>
    /// Whether a new size takes the place of the first of two rather than the second. Several copies of one picture may be
    /// shown at once, some held at a size, some pulsing between two and some changing in every frame. A size that an earlier
    /// frame asked for once, or that the last two frames did not ask for, goes first; then a raster that the last two frames
    /// did not draw, the one drawn longest ago; then a size first asked for in this frame. A size asked for in frames running,
    /// which is about to get a raster, and a raster in use go last. Otherwise the copies that change size would keep those
    /// that hold one from ever being counted.
    /// </summary>
    static bool IsSooner(in HeldSize a, in HeldSize b, long frame)
    {
        var (first, second) = (Rank(a, frame), Rank(b, frame));
        return first.Tier != second.Tier ? first.Tier < second.Tier : first.Key < second.Key;
    }

    static (int Tier, double Key) Rank(in HeldSize size, long frame)
    {
        var (recent, once) = (size.LastFrame >= frame - 1, size.FirstFrame == size.LastFrame);
        return size.Size == default ? (0, 0)
            : size.Raster == null && (!recent || (once && size.LastFrame < frame)) ? (1, size.LastFrame)
            : size.Raster != null && !recent ? (2, size.DrawnAt)
            : size.Raster == null && once ? (3, 0)
            : (4, size.LastFrame - size.FirstFrame);
    }

    /// <returns>The bytes let go.</returns>
    long DropHeld(int slot)
    {
        if (held?[slot].Raster is not { } raster)
        {
            return 0;
        }

        var bytes = raster.Info.BytesSize64;
        RasterBytes -= bytes;
        heldBytes -= bytes;
        raster.Dispose();
        held[slot] = default;
        return bytes;
    }

    bool HasRasters() => !Array.TrueForAll(rasters, raster => raster == null) || (held != null && !Array.TrueForAll(held, size => size.Raster == null));

    SKImage Raster(Painter painter, float density) => Raster(painter, density, out _);

    SKImage Raster(Painter painter, float density, out int index)
    {
        index = lastLevel = Level(painter, density);
        drawnAt[index] = Time.Real;
        if (rasters[index] is { } raster)
        {
            return raster;
        }

        // A raster made ahead at this level is waited for, as it is done or well on its way; one at another level is kept
        // if it is done, and otherwise left to finish.
        if (ahead is var (level, _, making) && (level == index || making.IsCompleted))
        {
            ahead = null;
            var (made, opaqueMade) = making.GetAwaiter().GetResult();
            if (rasters[level] != null)
            {
                made.Dispose();
            }
            else
            {
                Keep(painter, level, made, opaqueMade);
                drawnAt[level] = Time.Real;
            }

            if (rasters[index] is { } adopted)
            {
                return adopted;
            }
        }

        raster = Rasterise(PixelsAt(index));
        return Keep(painter, index, raster, HasNoBarePixel(raster));
    }

    SKImage Keep(Painter painter, int level, SKImage raster, bool isOpaque)
    {
        opaque[level] = isOpaque;
        rasters[level] = raster = OnTarget(painter, raster);
        RasterBytes += raster.Info.BytesSize64;
        rastered.Add(this);
        return raster;
    }

    Vector2 PixelsAt(int level) => Vector2.Max(Vector2.One, Vector2.Round(Size * MathF.Pow(2, level + SmallestLevel)));

    /// <returns>Whether some raster was drawn lately and is kept.</returns>
    bool KeepsRasters()
    {
        var keeps = false;
        if (ahead is var (_, since, making))
        {
            if (Time.Real - since is >= 0 and <= KeptUndrawnSeconds || !making.IsCompleted)
            {
                keeps = true;
            }
            else
            {
                ahead = null;
                making.Result.Raster.Dispose();
            }
        }

        for (var i = 0; i < (held?.Length ?? 0); i++)
        {
            if (held![i].Raster != null && Time.Real - held[i].DrawnAt is >= 0 and <= KeptUndrawnSeconds)
            {
                keeps = true;
            }
            else
            {
                DropHeld(i);
            }
        }

        for (var i = 0; i < Levels; i++)
        {
            if (rasters[i] is not { } raster)
            {
                continue;
            }

            if (Time.Real - drawnAt[i] is >= 0 and <= KeptUndrawnSeconds)
            {
                keeps = true;
                continue;
            }

            Drop(i);
        }

        return keeps;
    }

    /// <returns>The bytes let go.</returns>
    long Drop(int level)
    {
        var bytes = rasters[level]!.Info.BytesSize64;
        RasterBytes -= bytes;
        rasters[level]!.Dispose();
        rasters[level] = null;
        return bytes;
    }

    // On a graphics card the raster would be copied into a texture at every use; held there, it needs no copy in memory.
    static SKImage OnTarget(Painter painter, SKImage raster)
    {
        if (painter.Canvas.Context is GRContext card && raster.ToTextureImage(card) is { } texture)
        {
            raster.Dispose();
            return texture;
        }

        return raster;
    }

    /// <summary>Lets go of the picture ready to draw, which the recording gives back when a raster is next needed.</summary>
    /// <returns>True, for use in a condition.</returns>
    bool ForgetPicture()
    {
        picture?.Dispose();
        picture = null;
        return true;
    }

    static bool HasNoBarePixel(SKImage raster)
    {
        using var pixels = raster.PeekPixels();
        if (pixels == null || pixels.BytesPerPixel != 4)
        {
            return false;
        }

        // Alpha is the top byte of a pixel in either order of the colours.
        var bytes = pixels.GetPixelSpan<byte>();
        for (var row = 0; row < pixels.Height; row++)
        {
            foreach (var pixel in System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bytes.Slice(row * pixels.RowBytes, pixels.Width * 4)))
            {
                if (pixel < 0xFF000000)
                {
                    return false;
                }
            }
        }

        return true;
    }

    SKImage Rasterise(Vector2 pixels, SKColorFilter? tint = null, (bool X, bool Y) mirror = default) =>
        Rasterise(picture ??= SKPicture.Deserialize(recording ??= Parsed()), Size, pixels, tint, mirror);

    static SKImage Rasterise(SKPicture picture, Vector2 size, Vector2 pixels, SKColorFilter? tint = null, (bool X, bool Y) mirror = default)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        using var paint = tint == null ? null : new SKPaint { ColorFilter = tint };
        surface.Canvas.Scale(mirror.X ? -1 : 1, mirror.Y ? -1 : 1, pixels.X / 2, pixels.Y / 2);
        surface.Canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        surface.Canvas.DrawPicture(picture, paint);
        return surface.Snapshot();
    }

    /// <summary>
    /// Starts parsing in the background, so that the first frame that shows the picture need not wait for it. A picture drawn
    /// before whose raster has since been let go is rasterised again in the background, at the level it was last drawn at.
    /// </summary>
    public override void Prepare() => PrepareAt(lastLevel);

    /// <summary>
    /// A picture not drawn yet that will be shown where another of its size is shown now is rasterised in the background at
    /// the level that one was last drawn at, once it is parsed; otherwise as <see cref="Prepare()"/>.
    /// </summary>
    public override void Prepare(Sprite shownAlike) =>
        PrepareAt(lastLevel < 0 && shownAlike is SvgSprite { lastLevel: >= 0 } alike && alike.Size == Size ? alike.lastLevel : lastLevel);

    void PrepareAt(int level)
    {
        if (recording == null && parsing is not { IsCompleted: true })
        {
            parsing ??= Task.Run(Parse);
        }
        else if (level >= 0 && rasters[level] == null && ahead == null)
        {
            // From a picture of its own, as the one ready to draw belongs to the main thread.
            var (commands, size, pixels) = (recording ??= Parsed(), Size, PixelsAt(level));
            ahead = (level, Time.Real, Task.Run(() =>
            {
                using var own = SKPicture.Deserialize(commands);
                var made = Rasterise(own, size, pixels);
                return (made, HasNoBarePixel(made));
            }));

            // Swept like the rasters, should the picture not be drawn after all.
            rastered.Add(this);
        }
    }

    // The log's listeners live on the main thread, so a parsing error is reported here rather than where it happened.
    SKData Parsed()
    {
        var (parsed, error) = parsing?.GetAwaiter().GetResult() ?? Parse();
        parsing = null;
        if (error != null)
        {
            Log.Error($"Unreadable picture {file}: {error}");
        }

        return parsed;
    }

    // Recorded anew, so that only the drawing commands stay in memory and not the document.
    (SKData, string?) Parse()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y));
        string? failure = null;
        try
        {
            using var svg = new SKSvg();
            svg.Load(file)?.Playback(canvas);
        }
        catch (Exception error)
        {
            failure = error.Message;
        }

        using var recorded = recorder.EndRecording();
        return (recorded.Serialize(), failure);
    }

    struct HeldSize
    {
        public SKSizeI Size;
        public (SKColor Multiply, byte White) Tint;
        public (bool X, bool Y) Mirror;
        public SKImage? Raster;
        public long FirstFrame;
        public long LastFrame;
        public double DrawnAt;
    }

    sealed class Frame(SvgSprite source, float border) : Sprite
    {
        public override string Name => source.Name;

        public override Vector2 Size => source.Size;

        internal override void Draw(Painter painter, SKRect area, Color tint, float white)
        {
            var raster = source.Raster(painter, painter.Density);
            var scale = raster.Width / Size.X;
            var edge = Math.Min((int)(border * scale), (Math.Min(raster.Width, raster.Height) - 1) / 2);
            painter.Canvas.Save();
            painter.Canvas.Scale(1 / scale);
            painter.Canvas.DrawImageNinePatch(raster, new SKRectI(edge, edge, raster.Width - edge, raster.Height - edge),
                new SKRect(area.Left * scale, area.Top * scale, area.Right * scale, area.Bottom * scale), SKFilterMode.Linear, painter.Tinted(tint, white));
            painter.Canvas.Restore();
        }
    }
}
