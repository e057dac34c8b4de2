using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Krel.Engine;

/// <summary>
/// An SVG file. It is parsed when first drawn, or in the background from <see cref="Prepare"/> on, and rasterised once per
/// <see cref="RasterLevel"/> it is shown at, and at the <see cref="HeldSizes"/> it is held at. A raster that no frame has
/// drawn for a while is let go as <see cref="RasterKeeping"/> has it, and made again from the parsed picture when it is next
/// needed. The parsed picture is kept as a recording of its drawing commands, which takes about a third of the memory of the
/// picture ready to draw and is read back in a tenth of a millisecond, where parsing the file again would take milliseconds;
/// the picture ready to draw is kept only while the sprite has rasters.
/// </summary>
sealed partial class SvgSprite : Sprite
{
    const int SmallestLevel = -3;
    const int LargestLevel = 2;
    const int Levels = LargestLevel - SmallestLevel + 1;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static readonly HashSet<SvgSprite> rastered = [];
    static readonly HeldSizes.Budget heldBudget = new();
    // Large enough that sweeping never grows it, which would allocate in a frame.
    static readonly List<RasterKeeping.Undrawn> undrawn = new(1024);
    static double lastSweep;
    static long levelBytes;

    readonly string file;
    readonly SKImage?[] rasters = new SKImage?[Levels];
    readonly double[] drawnAt = new double[Levels];
    readonly bool[] opaque = new bool[Levels];
    HeldSizes? held;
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
    public static long RasterBytes => levelBytes + heldBudget.Bytes;

    public override Sprite Sliced(float border) => new Frame(this, border);

    /// <summary>Lets go of the rasters that no frame has drawn for a while. Called before each frame is drawn.</summary>
    internal static void DropUndrawn()
    {
        // The clock starts again with each run of the engine.
        var now = Time.Real;
        if (now - lastSweep is >= 0 and < 1)
        {
            return;
        }

        lastSweep = now;
        foreach (var sprite in rastered)
        {
            sprite.DropExpired(now);
            for (var level = 0; level < Levels; level++)
            {
                if (sprite.rasters[level] is { } raster && !RasterKeeping.IsLatelyDrawn(sprite.drawnAt[level], now))
                {
                    undrawn.Add(new(sprite, level, sprite.drawnAt[level], raster.Info.BytesSize64));
                }
            }
        }

        var going = RasterKeeping.BeyondBudget(undrawn);
        for (var i = 0; i < going; i++)
        {
            undrawn[i].Sprite!.Drop(undrawn[i].Level);
        }

        undrawn.Clear();
        rastered.RemoveWhere(static sprite => !sprite.KeepsRasters() && sprite.ForgetPicture());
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
        var affordable = (int)MathF.Floor(MathF.Log2(painter.LongestRaster / Math.Max(Size.X, Size.Y)));
        return Math.Clamp(Math.Min(RasterLevel.Of(density), affordable), SmallestLevel, LargestLevel) - SmallestLevel;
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
        held ??= new HeldSizes(heldBudget);
        var raster = held.Ask(new HeldSizes.Look(size, tint, mirror), Time.FrameCount, Time.Real, out var slot, out var due);
        if (due)
        {
            raster = held.Keep(slot, OnTarget(painter, Rasterise(new Vector2(size.Width, size.Height), painter.TintFilter(tint), mirror)));
            rastered.Add(this);
        }

        return raster;
    }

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
        levelBytes += raster.Info.BytesSize64;
        rastered.Add(this);
        return raster;
    }

    Vector2 PixelsAt(int level) => Vector2.Max(Vector2.One, Vector2.Round(Size * RasterLevel.Scale(level + SmallestLevel)));

    /// <summary>Lets go of the rasters, and of a raster made ahead, that no frame has drawn since long enough.</summary>
    void DropExpired(double now)
    {
        if (ahead is var (_, since, making) && making.IsCompleted && !RasterKeeping.IsKept(since, now))
        {
            ahead = null;
            making.Result.Raster.Dispose();
        }

        held?.DropUndrawn(now);
        for (var i = 0; i < Levels; i++)
        {
            if (rasters[i] != null && !RasterKeeping.IsKept(drawnAt[i], now))
            {
                Drop(i);
            }
        }
    }

    /// <returns>Whether some raster is kept, or is being made ahead.</returns>
    bool KeepsRasters() => ahead != null || (held?.HasRasters ?? false) || !Array.TrueForAll(rasters, raster => raster == null);

    void Drop(int level)
    {
        levelBytes -= rasters[level]!.Info.BytesSize64;
        rasters[level]!.Dispose();
        rasters[level] = null;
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
