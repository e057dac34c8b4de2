using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Krel.Engine;

/// <summary>
/// Draws a raster turned, scaled or seen in perspective straight into the pixels of a bitmap target, sampled bilinearly from its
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

    /// <summary>Whether this processor draws eight pixels at a time; without it each pixel takes the way of the last few of a row.</summary>
    internal static readonly bool Wide = Vector256.IsHardwareAccelerated && Avx2.IsSupported;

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

    /// <returns>False, having drawn nothing, when the raster's pixels are not of the kind drawn here, or the picture reaches
    /// behind the eye of a perspective.</returns>
    public static bool Draw(in Target target, SKRectI clip, in SKMatrix pose, SKPixmap source, SKRect area, in Look look) =>
        Draw(target, clip, pose, source, area, look, Wide);

    /// <inheritdoc cref="Draw(in Target, SKRectI, in SKMatrix, SKPixmap, SKRect, in Look)"/>
    /// <param name="wide">Whether eight pixels may be drawn at a time, where the processor can.</param>
    internal static unsafe bool Draw(in Target target, SKRectI clip, in SKMatrix pose, SKPixmap source, SKRect area, in Look look, bool wide)
    {
        if (source.ColorType != target.ColorType || source.AlphaType != SKAlphaType.Premul || source.GetPixels() is var sourcePixels && sourcePixels == 0)
        {
            return false;
        }

        var (width, height, sourceRow) = (source.Width, source.Height, source.RowBytes);
        if (width <= 0 || height <= 0 || area.Width <= 0 || area.Height <= 0 || look.Alpha == 0)
        {
            return true;
        }

        double sx = area.Width / width, sy = area.Height / height;
        var forward = new Projection(
            pose.ScaleX * sx, pose.SkewX * sy, pose.ScaleX * area.Left + pose.SkewX * area.Top + pose.TransX,
            pose.SkewY * sx, pose.ScaleY * sy, pose.SkewY * area.Left + pose.ScaleY * area.Top + pose.TransY,
            pose.Persp0 * sx, pose.Persp1 * sy, pose.Persp0 * area.Left + pose.Persp1 * area.Top + pose.Persp2);
        if (!forward.IsInFront(width, height))
        {
            return false;
        }

        if (forward.Inverse() is not { } back)
        {
            return true;
        }

        var bounds = forward.Bounds(width, height);
        var left = Math.Max(Math.Max(clip.Left, 0), bounds.Left);
        var right = Math.Min(Math.Min(clip.Right, target.Width), bounds.Right);
        var top = Math.Max(Math.Max(clip.Top, 0), bounds.Top);
        var bottom = Math.Min(Math.Min(clip.Bottom, target.Height), bounds.Bottom);
        if (left >= right || top >= bottom)
        {
            return true;
        }

        var tint = Tint.Of(look, target.ColorType);
        var raster = new Raster((uint*)sourcePixels, sourceRow / 4, width, height);
        wide = wide && Wide && Math.Max(width, height) <= MostWideSide;
        var flat = back.G == 0 && back.H == 0;

        // Along a row the raster's position moves by the first column of the inverse, in homogeneous coordinates.
        double uAlong = back.A, vAlong = back.D, wAlong = back.G;
        for (var y = top; y < bottom; y++)
        {
            // Where the centre of the row's first pixel falls on the raster, and which of the row's pixels fall within it:
            // 0 ≤ u < width and 0 ≤ v < height, u, v and w each going along the row in a straight line, w above 0.
            var (u, v, w) = back.Map(left + 0.5, y + 0.5);
            var (from, to) = (0, right - left);
            Within(u, uAlong, ref from, ref to);
            Within(width * w - u, width * wAlong - uAlong, ref from, ref to);
            Within(v, vAlong, ref from, ref to);
            Within(height * w - v, height * wAlong - vAlong, ref from, ref to);
            Within(w, wAlong, ref from, ref to);
            if (from >= to)
            {
                continue;
            }

            var row = (uint*)(target.Pixels + (nint)y * target.RowBytes) + left;
            if (flat)
            {
                // In 16.16 fixed point, from the centre of the raster's pixels, as bilinear sampling takes it.
                var fixedU = (long)Math.Round(((u + uAlong * from) / w - 0.5) * 65536);
                var fixedV = (long)Math.Round(((v + vAlong * from) / w - 0.5) * 65536);
                var (stepU, stepV) = ((long)Math.Round(uAlong / w * 65536), (long)Math.Round(vAlong / w * 65536));
                FlatRow(row, from, to, raster, (fixedU, fixedV), (stepU, stepV), tint, look.Additive,
                    wide && Math.Max(Math.Abs(stepU), Math.Abs(stepV)) <= MostWideStep);
            }
            else
            {
                PerspectiveRow(row, from, to, raster, (u, v, w), (uAlong, vAlong, wAlong), tint, look.Additive, wide);
            }
        }

        return true;
    }

    // A row is drawn by a method of its own, so that the sampling and blending are compiled into its loops; within the whole
    // of Draw the compiler runs out of room to inline them and calls them for every eight pixels, at twice the time.

    /// <summary>The pixels [from, to) of a row of a picture that is turned or scaled, but not seen in perspective.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static unsafe void FlatRow(uint* row, int from, int to, in Raster raster, (long U, long V) at, (long U, long V) step, in Tint tint,
        bool additive, bool wide)
    {
        var ((fixedU, fixedV), (stepU, stepV), x) = (at, step, from);
        if (wide)
        {
            var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            for (; x + 8 <= to; x += 8, fixedU += 8 * stepU, fixedV += 8 * stepV)
            {
                var (us, vs) = (Vector256.Create((int)fixedU) + lanes * (int)stepU, Vector256.Create((int)fixedV) + lanes * (int)stepV);
                DrawEight(row + x, raster, us, vs, tint, additive);
            }
        }

        for (; x < to; x++, fixedU += stepU, fixedV += stepV)
        {
            DrawOne(row + x, raster, fixedU, fixedV, tint, additive);
        }
    }

    /// <summary>The pixels [from, to) of a row of a picture in perspective, each pixel's position divided out on its own.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static unsafe void PerspectiveRow(uint* row, int from, int to, in Raster raster, (double U, double V, double W) at,
        (double U, double V, double W) along, in Tint tint, bool additive, bool wide)
    {
        var ((u, v, w), (uAlong, vAlong, wAlong), x) = (at, along, from);
        if (wide)
        {
            var lanes = Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7);
            var (half, unit) = (Vector256.Create(0.5f), Vector256.Create(65536f));
            for (; x + 8 <= to; x += 8)
            {
                var k = Vector256.Create((float)x) + lanes;
                var ws = Vector256.Create((float)w) + Vector256.Create((float)wAlong) * k;
                var us = (Vector256.Create((float)u) + Vector256.Create((float)uAlong) * k) / ws;
                var vs = (Vector256.Create((float)v) + Vector256.Create((float)vAlong) * k) / ws;
                DrawEight(row + x, raster, Vector256.ConvertToInt32(Vector256.Floor((us - half) * unit)),
                    Vector256.ConvertToInt32(Vector256.Floor((vs - half) * unit)), tint, additive);
            }
        }

        for (; x < to; x++)
        {
            var depth = w + wAlong * x;
            DrawOne(row + x, raster, (long)Math.Floor(((u + uAlong * x) / depth - 0.5) * 65536),
                (long)Math.Floor(((v + vAlong * x) / depth - 0.5) * 65536), tint, additive);
        }
    }

    /// <summary>Narrows [from, to) to the pixels k of a row at which start + step k is not below 0.</summary>
    static void Within(double start, double step, ref int from, ref int to)
    {
        if (step == 0)
        {
            to = start >= 0 ? to : from;
        }
        else if (step > 0)
        {
            from = Math.Max(from, (int)Math.Clamp(Math.Ceiling(-start / step), -1, int.MaxValue / 2));
        }
        else
        {
            to = Math.Min(to, (int)Math.Clamp(Math.Floor(start / -step) + 1, -1, int.MaxValue / 2));
        }
    }

    /// <summary>The raster's pixels, 32 bits each, and its last column and row, beyond which sampling clamps.</summary>
    readonly unsafe struct Raster(uint* pixels, int stride, int width, int height)
    {
        public readonly uint* Pixels = pixels;
        public readonly int Stride = stride;
        public readonly int LastX = width - 1;
        public readonly int LastY = height - 1;
    }

    /// <summary>One pixel at a raster position in 16.16 fixed point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void DrawOne(uint* at, in Raster raster, long u, long v, in Tint tint, bool additive)
    {
        var sample = Sample(raster, u, v);
        if (sample != 0)
        {
            *at = Blend(tint.Apply(sample), *at, additive);
        }
    }

    /// <summary>Eight pixels side by side, each lane doing what <see cref="DrawOne"/> does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void DrawEight(uint* at, in Raster raster, Vector256<int> u, Vector256<int> v, in Tint tint, bool additive)
    {
        var (lastX, lastY, stride) = (Vector256.Create(raster.LastX), Vector256.Create(raster.LastY), Vector256.Create(raster.Stride));
        var (column, line) = (Vector256.ShiftRightArithmetic(u, 16), Vector256.ShiftRightArithmetic(v, 16));
        var x0 = Vector256.Min(Vector256.Max(column, Vector256<int>.Zero), lastX);
        var x1 = Vector256.Min(Vector256.Max(column + Vector256<int>.One, Vector256<int>.Zero), lastX);
        var upper = Vector256.Min(Vector256.Max(line, Vector256<int>.Zero), lastY) * stride;
        var lower = Vector256.Min(Vector256.Max(line + Vector256<int>.One, Vector256<int>.Zero), lastY) * stride;
        var p00 = Avx2.GatherVector256(raster.Pixels, upper + x0, 4);
        var p01 = Avx2.GatherVector256(raster.Pixels, upper + x1, 4);
        var p10 = Avx2.GatherVector256(raster.Pixels, lower + x0, 4);
        var p11 = Avx2.GatherVector256(raster.Pixels, lower + x1, 4);
        if (((p00 | p01) | (p10 | p11)) == Vector256<uint>.Zero)
        {
            return;
        }

        var fraction = Vector256.Create(0xFFu);
        var (fx, fy) = ((u.AsUInt32() >> 8) & fraction, (v.AsUInt32() >> 8) & fraction);
        var sample = Lerp(Lerp(p00, p01, fx), Lerp(p10, p11, fx), fy);
        Vector256.Store(Blend(tint.Apply(sample), Vector256.Load(at), additive), at);
    }

    /// <summary>A plane's projective map, x' = (a u + b v + c) / (g u + h v + i) and y' = (d u + e v + f) / (g u + h v + i).</summary>
    readonly record struct Projection(double A, double B, double C, double D, double E, double F, double G, double H, double I)
    {
        public (double X, double Y, double W) Map(double u, double v) => (A * u + B * v + C, D * u + E * v + F, G * u + H * v + I);

        /// <summary>Whether the whole rectangle from the origin to that corner lies in front of the eye.</summary>
        public bool IsInFront(int width, int height) =>
            Math.Min(Math.Min(I, G * width + I), Math.Min(H * height + I, G * width + H * height + I)) > 1e-9;

        public Projection? Inverse()
        {
            var det = A * (E * I - F * H) - B * (D * I - F * G) + C * (D * H - E * G);
            if (Math.Abs(det) < 1e-12)
            {
                return null;
            }

            return new Projection(
                (E * I - F * H) / det, (C * H - B * I) / det, (B * F - C * E) / det,
                (F * G - D * I) / det, (A * I - C * G) / det, (C * D - A * F) / det,
                (D * H - E * G) / det, (B * G - A * H) / det, (A * E - B * D) / det);
        }

        /// <summary>The pixels around the rectangle from the origin to that corner, once mapped.</summary>
        public SKRectI Bounds(int width, int height)
        {
            var (left, top, right, bottom) = (double.MaxValue, double.MaxValue, double.MinValue, double.MinValue);
            foreach (var (u, v) in (ReadOnlySpan<(int, int)>)[(0, 0), (width, 0), (0, height), (width, height)])
            {
                var (x, y, w) = Map(u, v);
                (left, top, right, bottom) = (Math.Min(left, x / w), Math.Min(top, y / w), Math.Max(right, x / w), Math.Max(bottom, y / w));
            }

            static int Pixel(double value) => (int)Math.Clamp(value, int.MinValue / 2, int.MaxValue / 2);
            return new SKRectI(Pixel(Math.Floor(left)), Pixel(Math.Floor(top)), Pixel(Math.Ceiling(right)), Pixel(Math.Ceiling(bottom)));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe uint Sample(in Raster raster, long u, long v)
    {
        var (x, y) = ((int)(u >> 16), (int)(v >> 16));
        uint fx = (uint)(u >> 8) & 0xFF, fy = (uint)(v >> 8) & 0xFF;
        int x0 = Math.Clamp(x, 0, raster.LastX), x1 = Math.Clamp(x + 1, 0, raster.LastX);
        var upper = raster.Pixels + (nint)Math.Clamp(y, 0, raster.LastY) * raster.Stride;
        var lower = raster.Pixels + (nint)Math.Clamp(y + 1, 0, raster.LastY) * raster.Stride;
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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Lerp(Vector256<uint> first, Vector256<uint> second, Vector256<uint> weight)
    {
        var (low, high) = (Vector256.Create(0x00FF00FFu), Vector256.Create(0xFF00FF00u));
        var rest = Vector256.Create(256u) - weight;
        var redBlue = (((first & low) * rest + (second & low) * weight) >> 8) & low;
        var alphaGreen = (((first >> 8) & low) * rest + ((second >> 8) & low) * weight) & high;
        return redBlue | alphaGreen;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Scale(Vector256<uint> pixel, Vector256<uint> factor)
    {
        var (low, high, half) = (Vector256.Create(0x00FF00FFu), Vector256.Create(0xFF00FF00u), Vector256.Create(0x00800080u));
        var redBlue = (pixel & low) * factor + half;
        var alphaGreen = ((pixel >> 8) & low) * factor + half;
        return (((redBlue + ((redBlue >> 8) & low)) >> 8) & low) | ((alphaGreen + ((alphaGreen >> 8) & low)) & high);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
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

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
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

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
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
