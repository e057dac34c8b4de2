using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Krel.Engine;

/// <summary>
/// Draws a raster turned or scaled by an affine pose straight into the pixels of a bitmap target, sampled bilinearly from its
/// pixel centres, multiplied by a colour, faded toward white and by an opacity, and laid over or added to what is there.
/// Skia's CPU pipeline takes every pixel of a sampled picture through a chain of stages, several times as long as this; a
/// raster copied at its own size stays with Skia, which does that faster still.
/// </summary>
static class PixelBlit
{
    // Positions in 16.16 fixed point, and eight pixels' steps, fit 32 bits for rasters of this side at most, shrunk to at most
    // this many of their pixels to one of the target's.
    const int MostWideSide = 8192;
    const long MostWideStep = 256 << 16;

    /// <summary>The memory of a bitmap that is drawn on, with 32 bits to a premultiplied pixel.</summary>
    public readonly record struct Target(nint Pixels, int Width, int Height, int RowBytes, SKColorType ColorType)
    {
        /// <summary>The target of that bitmap's pixels, or none if they are not 32-bit premultiplied ones.</summary>
        public static Target? Of(SKPixmap? pixmap) =>
            pixmap is { AlphaType: SKAlphaType.Premul, ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888 } && pixmap.GetPixels() != 0
                ? new Target(pixmap.GetPixels(), pixmap.Width, pixmap.Height, pixmap.RowBytes, pixmap.ColorType)
                : null;
    }

    /// <summary>A picture's look as it is drawn: the colour it is multiplied by, how far toward white, its opacity.</summary>
    public readonly record struct Look(SKColor Multiply, byte White, byte Alpha, bool Additive);

    /// <returns>False, having drawn nothing, when the pose, the clip or the raster's pixels are not of the kind drawn here.</returns>
    public static unsafe bool Draw(in Target target, SKRectI clip, in SKMatrix pose, SKPixmap source, SKRect area, in Look look)
    {
        if (pose.Persp0 != 0 || pose.Persp1 != 0 || pose.Persp2 != 1 || source.ColorType != target.ColorType
            || source.AlphaType != SKAlphaType.Premul || source.GetPixels() is var sourcePixels && sourcePixels == 0)
        {
            return false;
        }

        var (width, height, sourceRow) = (source.Width, source.Height, source.RowBytes);
        if (width <= 0 || height <= 0 || area.Width <= 0 || area.Height <= 0 || look.Alpha == 0)
        {
            return true;
        }

        // From the raster's pixels to the target's: x' = a u + b v + c, y' = d u + e v + f.
        double sx = area.Width / width, sy = area.Height / height;
        double a = pose.ScaleX * sx, b = pose.SkewX * sy, d = pose.SkewY * sx, e = pose.ScaleY * sy;
        double c = pose.ScaleX * area.Left + pose.SkewX * area.Top + pose.TransX;
        double f = pose.SkewY * area.Left + pose.ScaleY * area.Top + pose.TransY;
        var det = a * e - b * d;
        if (Math.Abs(det) < 1e-12)
        {
            return true;
        }

        // Back from the target's pixels: how the raster's position moves along a row.
        double uAlongX = e / det, vAlongX = -d / det;
        var bounds = Bounds(a, b, c, d, e, f, width, height);
        var left = Math.Max(Math.Max(clip.Left, 0), bounds.Left);
        var right = Math.Min(Math.Min(clip.Right, target.Width), bounds.Right);
        var top = Math.Max(Math.Max(clip.Top, 0), bounds.Top);
        var bottom = Math.Min(Math.Min(clip.Bottom, target.Height), bounds.Bottom);
        if (left >= right || top >= bottom)
        {
            return true;
        }

        var tint = Tint.Of(look, target.ColorType);
        for (var y = top; y < bottom; y++)
        {
            // The raster's position at the centre of the row's first pixel.
            double px = left + 0.5 - c, py = y + 0.5 - f;
            var u = (e * px - b * py) / det;
            var v = (a * py - d * px) / det;
            var (from, to) = Inside(u, uAlongX, width, 0, right - left);
            (from, to) = Inside(v, vAlongX, height, from, to);
            if (from >= to)
            {
                continue;
            }

            // In 16.16 fixed point, from the centre of the raster's pixels, as bilinear sampling takes it.
            var fixedU = (long)Math.Round((u + uAlongX * from - 0.5) * 65536);
            var fixedV = (long)Math.Round((v + vAlongX * from - 0.5) * 65536);
            var (stepU, stepV) = ((long)Math.Round(uAlongX * 65536), (long)Math.Round(vAlongX * 65536));
            var row = (uint*)(target.Pixels + (nint)y * target.RowBytes) + left;
            var x = from;
            if (Vector256.IsHardwareAccelerated && Avx2.IsSupported && Math.Max(width, height) <= MostWideSide
                && Math.Max(Math.Abs(stepU), Math.Abs(stepV)) <= MostWideStep)
            {
                x = DrawWide(row, from, to, (uint*)sourcePixels, sourceRow / 4, width, height, ref fixedU, ref fixedV, stepU, stepV, tint, look.Additive);
            }

            for (; x < to; x++, fixedU += stepU, fixedV += stepV)
            {
                var sample = Sample((byte*)sourcePixels, sourceRow, width, height, fixedU, fixedV);
                if (sample != 0)
                {
                    row[x] = Blend(tint.Apply(sample), row[x], look.Additive);
                }
            }
        }

        return true;
    }

    /// <summary>Eight pixels at a time, for as long as eight are left: each lane does what the single pixel's path does.</summary>
    /// <returns>The first pixel left for the single pixel's path.</returns>
    static unsafe int DrawWide(uint* row, int from, int to, uint* pixels, int stride, int width, int height,
        ref long fixedU, ref long fixedV, long stepU, long stepV, in Tint tint, bool additive)
    {
        var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (lastX, lastY, strides) = (Vector256.Create(width - 1), Vector256.Create(height - 1), Vector256.Create(stride));
        var fraction = Vector256.Create(0xFFu);
        var x = from;
        for (; x + 8 <= to; x += 8, fixedU += 8 * stepU, fixedV += 8 * stepV)
        {
            var u = Vector256.Create((int)fixedU) + lanes * (int)stepU;
            var v = Vector256.Create((int)fixedV) + lanes * (int)stepV;
            var (column, line) = (Vector256.ShiftRightArithmetic(u, 16), Vector256.ShiftRightArithmetic(v, 16));
            var x0 = Vector256.Min(Vector256.Max(column, Vector256<int>.Zero), lastX);
            var x1 = Vector256.Min(Vector256.Max(column + Vector256<int>.One, Vector256<int>.Zero), lastX);
            var upper = Vector256.Min(Vector256.Max(line, Vector256<int>.Zero), lastY) * strides;
            var lower = Vector256.Min(Vector256.Max(line + Vector256<int>.One, Vector256<int>.Zero), lastY) * strides;
            var p00 = Avx2.GatherVector256(pixels, upper + x0, 4);
            var p01 = Avx2.GatherVector256(pixels, upper + x1, 4);
            var p10 = Avx2.GatherVector256(pixels, lower + x0, 4);
            var p11 = Avx2.GatherVector256(pixels, lower + x1, 4);
            if (((p00 | p01) | (p10 | p11)) == Vector256<uint>.Zero)
            {
                continue;
            }

            var fx = (u.AsUInt32() >> 8) & fraction;
            var fy = (v.AsUInt32() >> 8) & fraction;
            var sample = Lerp(Lerp(p00, p01, fx), Lerp(p10, p11, fx), fy);
            var at = row + x;
            Vector256.Store(Blend(tint.Apply(sample), Vector256.Load(at), additive), at);
        }

        return x;
    }

    static SKRectI Bounds(double a, double b, double c, double d, double e, double f, int width, int height)
    {
        double x0 = c, x1 = a * width + c, x2 = b * height + c, x3 = a * width + b * height + c;
        double y0 = f, y1 = d * width + f, y2 = e * height + f, y3 = d * width + e * height + f;
        static int Floor(double value) => (int)Math.Clamp(Math.Floor(value), int.MinValue / 2, int.MaxValue / 2);
        static int Ceiling(double value) => (int)Math.Clamp(Math.Ceiling(value), int.MinValue / 2, int.MaxValue / 2);
        return new SKRectI(
            Floor(Math.Min(Math.Min(x0, x1), Math.Min(x2, x3))), Floor(Math.Min(Math.Min(y0, y1), Math.Min(y2, y3))),
            Ceiling(Math.Max(Math.Max(x0, x1), Math.Max(x2, x3))), Ceiling(Math.Max(Math.Max(y0, y1), Math.Max(y2, y3))));
    }

    /// <summary>
    /// The pixels of a row, within [from, to), whose centres fall within the raster along one of its sides: those where
    /// 0 ≤ start + step k &lt; length. A pixel at the very edge may go either way; sampling clamps to the raster regardless.
    /// </summary>
    static (int From, int To) Inside(double start, double step, int length, int from, int to)
    {
        if (step == 0)
        {
            return start >= 0 && start < length ? (from, to) : (from, from);
        }

        double first = -start / step, last = (length - start) / step;
        if (step < 0)
        {
            (first, last) = (last, first);
        }

        var low = (int)Math.Clamp(Math.Ceiling(first), -1, int.MaxValue / 2);
        var high = (int)Math.Clamp(Math.Ceiling(last), -1, int.MaxValue / 2);
        return (Math.Max(from, low), Math.Min(to, high));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe uint Sample(byte* pixels, int rowBytes, int width, int height, long u, long v)
    {
        var (x, y) = ((int)(u >> 16), (int)(v >> 16));
        uint fx = (uint)(u >> 8) & 0xFF, fy = (uint)(v >> 8) & 0xFF;
        int x0 = Math.Clamp(x, 0, width - 1), x1 = Math.Clamp(x + 1, 0, width - 1);
        int y0 = Math.Clamp(y, 0, height - 1), y1 = Math.Clamp(y + 1, 0, height - 1);
        var upper = (uint*)(pixels + (nint)y0 * rowBytes);
        var lower = (uint*)(pixels + (nint)y1 * rowBytes);
        uint p00 = upper[x0], p01 = upper[x1], p10 = lower[x0], p11 = lower[x1];
        return (p00 | p01 | p10 | p11) == 0 ? 0 : Lerp(Lerp(p00, p01, fx), Lerp(p10, p11, fx), fy);
    }

    /// <summary>Between two premultiplied pixels, two channels at a time; the weight of the second is out of 256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Lerp(uint first, uint second, uint weight)
    {
        var rest = 256 - weight;
        var redBlue = (((first & 0x00FF00FF) * rest + (second & 0x00FF00FF) * weight) >> 8) & 0x00FF00FF;
        var alphaGreen = (((first >> 8) & 0x00FF00FF) * rest + ((second >> 8) & 0x00FF00FF) * weight) & 0xFF00FF00;
        return redBlue | alphaGreen;
    }

    /// <summary>Each of the four channels times a factor out of 255, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Scale(uint pixel, uint factor)
    {
        var redBlue = (pixel & 0x00FF00FF) * factor + 0x00800080;
        var alphaGreen = ((pixel >> 8) & 0x00FF00FF) * factor + 0x00800080;
        redBlue = ((redBlue + ((redBlue >> 8) & 0x00FF00FF)) >> 8) & 0x00FF00FF;
        alphaGreen = (alphaGreen + ((alphaGreen >> 8) & 0x00FF00FF)) & 0xFF00FF00;
        return redBlue | alphaGreen;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Blend(uint source, uint target, bool additive)
    {
        if (!additive)
        {
            var alpha = source >> 24;
            return alpha == 255 ? source : source + Scale(target, 255 - alpha);
        }

        // Each channel's sum, held at 255: a carry into the bit above a channel fills that channel.
        var redBlue = (source & 0x00FF00FF) + (target & 0x00FF00FF);
        var alphaGreen = ((source >> 8) & 0x00FF00FF) + ((target >> 8) & 0x00FF00FF);
        var (carryRb, carryAg) = (redBlue & 0x01000100, alphaGreen & 0x01000100);
        redBlue = (redBlue | (carryRb - (carryRb >> 8))) & 0x00FF00FF;
        alphaGreen = (alphaGreen | (carryAg - (carryAg >> 8))) & 0x00FF00FF;
        return redBlue | (alphaGreen << 8);
    }

    static Vector256<uint> Lerp(Vector256<uint> first, Vector256<uint> second, Vector256<uint> weight)
    {
        var (low, high) = (Vector256.Create(0x00FF00FFu), Vector256.Create(0xFF00FF00u));
        var rest = Vector256.Create(256u) - weight;
        var redBlue = (((first & low) * rest + (second & low) * weight) >> 8) & low;
        var alphaGreen = (((first >> 8) & low) * rest + ((second >> 8) & low) * weight) & high;
        return redBlue | alphaGreen;
    }

    static Vector256<uint> Scale(Vector256<uint> pixel, Vector256<uint> factor)
    {
        var (low, high, half) = (Vector256.Create(0x00FF00FFu), Vector256.Create(0xFF00FF00u), Vector256.Create(0x00800080u));
        var redBlue = (pixel & low) * factor + half;
        var alphaGreen = ((pixel >> 8) & low) * factor + half;
        return (((redBlue + ((redBlue >> 8) & low)) >> 8) & low) | ((alphaGreen + ((alphaGreen >> 8) & low)) & high);
    }

    static Vector256<uint> Blend(Vector256<uint> source, Vector256<uint> target, bool additive)
    {
        if (!additive)
        {
            return source + Scale(target, Vector256.Create(255u) - (source >> 24));
        }

        var (low, carry) = (Vector256.Create(0x00FF00FFu), Vector256.Create(0x01000100u));
        var redBlue = (source & low) + (target & low);
        var alphaGreen = ((source >> 8) & low) + ((target >> 8) & low);
        var (carryRb, carryAg) = (redBlue & carry, alphaGreen & carry);
        redBlue = (redBlue | (carryRb - (carryRb >> 8))) & low;
        alphaGreen = (alphaGreen | (carryAg - (carryAg >> 8))) & low;
        return redBlue | (alphaGreen << 8);
    }

    /// <summary>A look taken apart for the pixels' channel order.</summary>
    readonly struct Tint
    {
        readonly uint first, second, third, white, alpha;
        readonly bool multiplies;

        Tint(uint first, uint second, uint third, uint white, uint alpha)
        {
            (this.first, this.second, this.third, this.white, this.alpha) = (first, second, third, white, alpha);
            multiplies = (first & second & third) != 255;
        }

        /// <summary>The channels of a pixel from its lowest byte: blue, green, red in one order, red, green, blue in the other.</summary>
        public static Tint Of(in Look look, SKColorType order)
        {
            var m = look.Multiply;
            return order == SKColorType.Bgra8888
                ? new Tint(m.Blue, m.Green, m.Red, look.White, look.Alpha)
                : new Tint(m.Red, m.Green, m.Blue, look.White, look.Alpha);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Apply(uint pixel)
        {
            if (multiplies || white != 0)
            {
                uint alphaOf = pixel >> 24, low = pixel & 0xFF, middle = (pixel >> 8) & 0xFF, high = (pixel >> 16) & 0xFF;
                if (multiplies)
                {
                    (low, middle, high) = (Times(low, first), Times(middle, second), Times(high, third));
                }

                // White laid on top where the picture is: white times its cover plus the colour times the rest.
                if (white != 0)
                {
                    var (whitened, rest) = (Times(white, alphaOf), 255 - white);
                    (low, middle, high) = (Whitened(low), Whitened(middle), Whitened(high));
                    uint Whitened(uint channel) => Math.Min(alphaOf, whitened + Times(channel, rest));
                }

                pixel = (alphaOf << 24) | (high << 16) | (middle << 8) | low;
            }

            return alpha == 255 ? pixel : Scale(pixel, alpha);
        }

        public Vector256<uint> Apply(Vector256<uint> pixel)
        {
            if (multiplies || white != 0)
            {
                var channel = Vector256.Create(0xFFu);
                var (alphaOf, low, middle, high) = (pixel >> 24, pixel & channel, (pixel >> 8) & channel, (pixel >> 16) & channel);
                if (multiplies)
                {
                    (low, middle, high) = (Times(low, Vector256.Create(first)), Times(middle, Vector256.Create(second)), Times(high, Vector256.Create(third)));
                }

                if (white != 0)
                {
                    var (whitened, rest) = (Times(alphaOf, Vector256.Create(white)), Vector256.Create(255 - white));
                    (low, middle, high) = (Vector256.Min(alphaOf, whitened + Times(low, rest)), Vector256.Min(alphaOf, whitened + Times(middle, rest)),
                        Vector256.Min(alphaOf, whitened + Times(high, rest)));
                }

                pixel = (alphaOf << 24) | (high << 16) | (middle << 8) | low;
            }

            return alpha == 255 ? pixel : Scale(pixel, Vector256.Create(alpha));
        }

        static Vector256<uint> Times(Vector256<uint> value, Vector256<uint> factor)
        {
            var product = value * factor + Vector256.Create(128u);
            return (product + (product >> 8)) >> 8;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static uint Times(uint value, uint factor)
        {
            var product = value * factor + 128;
            return (product + (product >> 8)) >> 8;
        }
    }
}
