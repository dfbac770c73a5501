using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// Where a picture shows anything: the smallest rectangle that holds it, and for each band of its rows the columns that do. A slanted
/// veil such as a shaft of light, or a cloud or an arm drawn with room around it, leaves much of its rectangle bare, and without a
/// graphics card a bare pixel laid on costs as much as any other.
/// </summary>
sealed class ShownBands
{
    /// <summary>The rows to a band: few enough to follow a slant closely, enough to keep the pieces to lay on few.</summary>
    public const int Rows = 32;

    static readonly ConditionalWeakTable<SKImage, ShownBands?> known = [];

    /// <summary>The columns shown in each band, from the left; empty where a band is bare.</summary>
    public SKRectI[] Bands { get; }

    /// <summary>The smallest rectangle that holds all that the picture shows, from its top left corner; empty when it is bare.</summary>
    public SKRectI Whole { get; }

    ShownBands(SKRectI[] bands, SKRectI whole) => (Bands, Whole) = (bands, whole);

    /// <summary>The bands of a picture whose pixels are in memory, four bytes each; null for any other.</summary>
    public static ShownBands? Of(SKImage image) => known.GetValue(image, Measure);

    static ShownBands? Measure(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels == null || pixels.BytesPerPixel != sizeof(uint)) return null;
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var across = pixels.RowBytes / sizeof(uint);
        var bands = new SKRectI[(image.Height + Rows - 1) / Rows];
        var whole = SKRectI.Empty;
        for (var band = 0; band < bands.Length; band++)
        {
            var (top, bottom, left, right) = (band * Rows, Math.Min(image.Height, (band + 1) * Rows), image.Width, 0);
            for (var y = top; y < bottom; y++)
            {
                var row = all.Slice(y * across, image.Width);
                var first = row.IndexOfAnyExcept(0u);
                if (first < 0) continue;
                var shown = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                (left, right, whole) = (Math.Min(left, shown.Left), Math.Max(right, shown.Right), whole.IsEmpty ? shown : SKRectI.Union(whole, shown));
            }
            bands[band] = left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
        }
        return new ShownBands(bands, whole);
    }
}
