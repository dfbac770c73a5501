using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// Lays a raster turned onto pixels in memory, each point filtered between the four raster pixels around it. In memory the general
/// drawing path costs about four times as much for a turned pixel as for an upright one; this costs less than half of what it does. Both
/// rasters hold premultiplied pixels in the same order of channels, four bytes each with the alpha in the last; weights and tints are
/// counted in 256ths.
/// </summary>
static class TurnedPixels
{
    const float One = 1 << 16;

    /// <summary>Raster pixels that one step along the target's rows may cross, beyond which the coordinates would overflow.</summary>
    const float LongestStep = 1 << 12;

    /// <summary>
    /// Whether a raster can be drawn so onto a target: both hold premultiplied pixels of four bytes in the same order, read as numbers
    /// with the alpha in the top byte, and the matrix can be undone and does not shrink the raster beyond counting.
    /// </summary>
    public static bool CanDraw(SKPixmap target, SKPixmap source, SKMatrix toTarget) =>
        BitConverter.IsLittleEndian && source.ColorType == target.ColorType && source.ColorType is (SKColorType.Bgra8888 or SKColorType.Rgba8888)
        && source.AlphaType == SKAlphaType.Premul && target.AlphaType == SKAlphaType.Premul
        && toTarget.TryInvert(out var back) && Math.Abs(back.ScaleX) < LongestStep && Math.Abs(back.SkewY) < LongestStep;

    /// <param name="toTarget">From the raster's pixels to the target's.</param>
    /// <param name="area">The target's pixels that may be drawn on.</param>
    /// <param name="tint">Multiplies the raster's colours, as many times over as its alpha says.</param>
    public static void Draw(SKPixmap target, SKRectI area, SKPixmap source, SKMatrix toTarget, Color tint)
    {
        if (!CanDraw(target, source, toTarget) || !toTarget.TryInvert(out var back)) return;
        var raster = new Shape(source.Width, source.Height, source.RowBytes / 4);
        var covered = SKRectI.Ceiling(toTarget.MapRect(new SKRect(-1, -1, raster.Width + 1, raster.Height + 1)), outwards: true);
        var rows = SKRectI.Intersect(SKRectI.Intersect(covered, area), new SKRectI(0, 0, target.Width, target.Height));
        var multipliers = Multipliers.Of(tint, target.ColorType);
        ref var pixels = ref MemoryMarshal.GetReference(source.GetPixelSpan<uint>());
        ref var targetPixels = ref MemoryMarshal.GetReference(target.GetPixelSpan<uint>());
        var targetStride = target.RowBytes / 4;
        for (var y = rows.Top; y < rows.Bottom; y++)
            DrawRow(ref Unsafe.Add(ref targetPixels, y * targetStride), ref pixels, raster, back, y, (rows.Left, rows.Right), multipliers);
    }

    static void DrawRow(ref uint row, ref uint pixels, Shape raster, SKMatrix back, int y, (int Left, int Right) run, Multipliers multipliers)
    {
        var (width, height, stride) = raster;

        // Where the four nearest pixels of a pixel's centre begin, along the row, and which of the row's pixels have any of them inside.
        var centre = y + 0.5f;
        var uStart = back.ScaleX * 0.5f + back.SkewX * centre + back.TransX - 0.5f;
        var vStart = back.SkewY * 0.5f + back.ScaleY * centre + back.TransY - 0.5f;
        var (from, to) = ((float)run.Left, (float)run.Right);
        Narrow(uStart, back.ScaleX, width, ref from, ref to);
        Narrow(vStart, back.SkewY, height, ref from, ref to);
        var (first, last) = (Math.Max(run.Left, (int)MathF.Floor(from) - 1), Math.Min(run.Right, (int)MathF.Ceiling(to) + 1));
        if (first >= last) return;

        var (u, v) = ((int)MathF.Round((uStart + back.ScaleX * first) * One), (int)MathF.Round((vStart + back.SkewY * first) * One));
        var (uStep, vStep) = ((int)MathF.Round(back.ScaleX * One), (int)MathF.Round(back.SkewY * One));
        for (var x = first; x < last; x++, u += uStep, v += vStep)
        {
            var (across, down) = (u >> 16, v >> 16);
            uint topLeft, topRight, bottomLeft, bottomRight;
            if ((uint)across < (uint)(width - 1) && (uint)down < (uint)(height - 1))
            {
                ref var at = ref Unsafe.Add(ref pixels, down * stride + across);
                (topLeft, topRight, bottomLeft, bottomRight) = (at, Unsafe.Add(ref at, 1), Unsafe.Add(ref at, stride), Unsafe.Add(ref at, stride + 1));
            }
            else if (across >= -1 && across < width && down >= -1 && down < height)
            {
                // On the raster's edge, what lies beyond it is clear.
                topLeft = At(ref pixels, raster, across, down);
                topRight = At(ref pixels, raster, across + 1, down);
                bottomLeft = At(ref pixels, raster, across, down + 1);
                bottomRight = At(ref pixels, raster, across + 1, down + 1);
            }
            else continue;
            if ((topLeft | topRight | bottomLeft | bottomRight) == 0) continue;

            var (acrossWeight, downWeight) = ((uint)(u >> 8) & 0xFF, (uint)(v >> 8) & 0xFF);
            var colour = multipliers.Apply(Blend(Blend(topLeft, topRight, acrossWeight), Blend(bottomLeft, bottomRight, acrossWeight), downWeight));
            var alpha = colour >> 24;
            if (alpha == 0) continue;
            ref var under = ref Unsafe.Add(ref row, x);
            under = alpha == 255 ? colour : colour + Scaled(under, 256 - alpha);
        }
    }

    /// <summary>Narrows a run of pixels to those where a coordinate that changes by a step at each lies between -1 and an end.</summary>
    static void Narrow(float start, float step, int end, ref float from, ref float to)
    {
        if (step == 0)
        {
            if (!(start > -1 && start < end)) (from, to) = (1, 0);
            return;
        }
        var (low, high) = ((-1 - start) / step, (end - start) / step);
        if (step < 0) (low, high) = (high, low);
        (from, to) = (Math.Max(from, low), Math.Min(to, high));
    }

    static uint At(ref uint pixels, Shape raster, int x, int y) =>
        (uint)x < (uint)raster.Width && (uint)y < (uint)raster.Height ? Unsafe.Add(ref pixels, y * raster.Stride + x) : 0;

    /// <summary>Between two pixels, by the second one's weight. Two channels at a time, each in 16 bits of its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Blend(uint a, uint b, uint weight)
    {
        var rest = 256 - weight;
        var evens = (((a & 0xFF00FF) * rest + (b & 0xFF00FF) * weight) >> 8) & 0xFF00FF;
        var odds = (((a >> 8) & 0xFF00FF) * rest + ((b >> 8) & 0xFF00FF) * weight) & 0xFF00FF00;
        return evens | odds;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Scaled(uint pixel, uint by) => ((((pixel & 0xFF00FF) * by) >> 8) & 0xFF00FF) | ((((pixel >> 8) & 0xFF00FF) * by) & 0xFF00FF00);

    readonly record struct Shape(int Width, int Height, int Stride);

    /// <summary>What each channel is multiplied by, in the order of the pixels' bytes. None exceeds the alpha's, so that pixels stay premultiplied.</summary>
    readonly record struct Multipliers(uint First, uint Second, uint Third, uint Alpha)
    {
        public static Multipliers Of(Color tint, SKColorType order)
        {
            static uint Share(float share) => (uint)MathF.Round(Math.Clamp(share, 0, 1) * 256);
            var (red, green, blue) = (Share(tint.R * tint.A), Share(tint.G * tint.A), Share(tint.B * tint.A));
            return order == SKColorType.Bgra8888 ? new(blue, green, red, Share(tint.A)) : new(red, green, blue, Share(tint.A));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Apply(uint pixel)
        {
            if (First == Alpha && Second == Alpha && Third == Alpha) return Alpha == 256 ? pixel : Scaled(pixel, Alpha);
            return (pixel & 0xFF) * First >> 8 | ((pixel >> 8) & 0xFF) * Second >> 8 << 8
                | ((pixel >> 16) & 0xFF) * Third >> 8 << 16 | (pixel >> 24) * Alpha >> 8 << 24;
        }
    }
}
