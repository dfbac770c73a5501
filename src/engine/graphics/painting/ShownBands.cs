using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// For each band of a picture's rows, the columns that hold all that it shows. A slanted veil such as a shaft of light leaves most of
/// its rectangle bare, and without a graphics card a bare pixel laid on costs as much as any other.
/// </summary>
sealed class ShownBands
{
    /// <summary>The rows to a band: few enough to follow a slant closely, enough to keep the pieces to lay on few.</summary>
    public const int Rows = 32;

    static readonly ConditionalWeakTable<SKImage, ShownBands?> known = [];

    /// <summary>The columns shown in each band, from the left; empty where a band is bare.</summary>
    public SKRectI[] Bands { get; }

    ShownBands(SKRectI[] bands) => Bands = bands;

    /// <summary>The bands of a picture whose pixels are in memory, four bytes each; null for any other.</summary>
    public static ShownBands? Of(SKImage image) => known.GetValue(image, Measure);

    static ShownBands? Measure(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels == null || pixels.BytesPerPixel != sizeof(uint)) return null;
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var across = pixels.RowBytes / sizeof(uint);
        var bands = new SKRectI[(image.Height + Rows - 1) / Rows];
        for (var band = 0; band < bands.Length; band++)
        {
            var (top, bottom, left, right) = (band * Rows, Math.Min(image.Height, (band + 1) * Rows), image.Width, 0);
            for (var y = top; y < bottom; y++)
            {
                var row = all.Slice(y * across, image.Width);
                var first = row.IndexOfAnyExcept(0u);
                if (first < 0) continue;
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            }
            bands[band] = left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
        }
        return new ShownBands(bands);
    }
}
