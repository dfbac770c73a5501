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
    static readonly ConditionalWeakTable<Sprite, Rect[]> inFractions = [];

    /// <summary>The smallest rectangle that holds what each band shows; empty where a band is bare.</summary>
    public SKRectI[] Bands { get; }

    /// <summary>The smallest rectangle that holds all that the picture shows, from its top left corner; empty when it is bare.</summary>
    public SKRectI Whole { get; }

    ShownBands(SKRectI[] bands, SKRectI whole) => (Bands, Whole) = (bands, whole);

    /// <summary>The bands of a picture whose pixels are in memory, four bytes each; null for any other.</summary>
    public static ShownBands? Of(SKImage image) => known.GetValue(image, Measure);

    /// <summary>
    /// Where a sprite that is drawn from files shows anything, band by band, in fractions of its size from its bottom left corner;
    /// null until some raster of it is ready.
    /// </summary>
    public static IReadOnlyList<Rect>? InFractions(Sprite sprite)
    {
        if (sprite is Texture) return null;
        if (inFractions.TryGetValue(sprite, out var known)) return known;
        if (RasterCache.Current.Largest(sprite) is not { } image || Of(image) is not { } shown) return null;
        var (width, height) = ((float)image.Width, (float)image.Height);
        var bands = shown.Bands.Where(static band => !band.IsEmpty)
            .Select(band => new Rect(band.Left / width, 1 - band.Bottom / height, band.Width / width, band.Height / height)).ToArray();
        inFractions.AddOrUpdate(sprite, bands);
        return bands;
    }

    /// <summary>The smallest rectangle of an area of 32-bit pixels that holds all of them that are not bare; empty when none is.</summary>
    public static SKRectI BoundsIn(ReadOnlySpan<uint> pixels, int across, SKRectI area)
    {
        var bounds = SKRectI.Empty;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = pixels.Slice(y * across + area.Left, area.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            var shown = new SKRectI(area.Left + first, y, area.Left + row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            bounds = bounds.IsEmpty ? shown : SKRectI.Union(bounds, shown);
        }
        return bounds;
    }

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
            bands[band] = BoundsIn(all, across, new SKRectI(0, band * Rows, image.Width, Math.Min(image.Height, (band + 1) * Rows)));
            if (!bands[band].IsEmpty) whole = whole.IsEmpty ? bands[band] : SKRectI.Union(whole, bands[band]);
        }
        return new ShownBands(bands, whole);
    }
}
