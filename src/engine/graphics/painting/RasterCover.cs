using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// The squares of a raster in which anything shows, as triangles, for a picture that is mostly bare, such as rays. Turned, a raster
/// costs for every pixel that it covers, bare or not, so such a one is drawn over its squares alone. A square counts when a pixel of
/// it lies within a pixel of one that shows, since smoothing reaches that far; a raster that shows at its very edge has none, since
/// its edge is smoothed where the triangles' are not.
/// </summary>
sealed class RasterCover
{
    /// <summary>Squares of fewer pixels would cost more to set up than they spare.</summary>
    const int LeastSide = 16;

    /// <summary>Rows and columns of squares at most, whatever the size of the raster.</summary>
    const int MostAcross = 48;

    /// <summary>A cover that spares less than this part of the raster is not worth its triangles.</summary>
    const float MostShown = 0.7f;

    /// <summary>The rows and columns at the raster's edge that must be bare.</summary>
    const int BareEdge = 2;

    /// <summary>Bands of one picture that are drawn side by side ask for its cover at once, and it is worked out once.</summary>
    static readonly ConditionalWeakTable<SKImage, Lazy<RasterCover?>> known = [];

    RasterCover(Row[] rows) => Rows = rows;

    /// <summary>The rows of squares that show. A row that is clipped away is left out whole, since its triangles cost even so.</summary>
    public Row[] Rows { get; }

    /// <summary>Null when the raster's pixels are not in memory, when it shows at its edge or when too much of it shows.</summary>
    public static RasterCover? Of(SKImage image) => known.GetValue(image, static image => new(() => Measure(image))).Value;

    /// <remarks>Once for each raster, and a large one is read whole: compiled at its best from the first.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static RasterCover? Measure(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is not { ColorType: SKColorType.Rgba8888 or SKColorType.Bgra8888 } || image.AlphaType == SKAlphaType.Opaque) return null;
        var (width, height) = (pixels.Width, pixels.Height);
        var all = pixels.GetPixelSpan();
        var side = Math.Max(LeastSide, (int)MathF.Ceiling(Math.Max(width, height) / (float)MostAcross));
        var (across, down) = ((width + side - 1) / side, (height + side - 1) / side);
        var shows = new bool[across * down];
        for (var y = 0; y < height; y++)
        {
            // A bare pixel is nought in every channel, so runs of them are passed over at once.
            var row = MemoryMarshal.Cast<byte, uint>(all.Slice(y * pixels.RowBytes, width * 4));
            for (var x = row.IndexOfAnyExcept(0u); x >= 0 && x < width;)
            {
                var run = row[x..].IndexOf(0u);
                var end = run < 0 ? width : x + run;
                if (Math.Min(x, y) < BareEdge || end > width - BareEdge || y >= height - BareEdge) return null;

                // What smoothing takes from these pixels reaches the pixels around them.
                var (top, bottom) = ((y - 1) / side, (y + 1) / side);
                for (var column = (x - 1) / side; column <= end / side; column++) shows[top * across + column] = shows[bottom * across + column] = true;
                var after = end < width ? row[end..].IndexOfAnyExcept(0u) : -1;
                x = after < 0 ? width : end + after;
            }
        }

        var shown = shows.Count(static square => square);
        if (shown > shows.Length * MostShown) return null;

        List<Row> rows = [];
        for (var row = 0; row < down; row++)
        {
            var (first, last) = (Array.IndexOf(shows, true, row * across, across), Array.LastIndexOf(shows, true, row * across + across - 1, across));
            if (first < 0) continue;

            // Rows meet on corners at the same places, and squares in a row share theirs, so that no pixel between them is left out or
            // drawn twice.
            var corners = new SKPoint[2 * (across + 1)];
            for (var column = 0; column <= across; column++)
            {
                var x = Math.Min(column * side, width);
                (corners[column], corners[across + 1 + column]) = (new SKPoint(x, row * side), new SKPoint(x, Math.Min((row + 1) * side, height)));
            }
            List<ushort> triangles = [];
            for (var column = first - row * across; column <= last - row * across; column++)
            {
                if (!shows[row * across + column]) continue;
                var (topLeft, bottomLeft) = ((ushort)column, (ushort)(across + 1 + column));
                triangles.AddRange([topLeft, (ushort)(topLeft + 1), (ushort)(bottomLeft + 1), topLeft, (ushort)(bottomLeft + 1), bottomLeft]);
            }
            var bounds = new SKRect(corners[first - row * across].X, corners[0].Y, corners[last - row * across + 1].X, corners[across + 1].Y);
            rows.Add(new Row(corners, [.. triangles], bounds));
        }
        return new RasterCover([.. rows]);
    }

    /// <param name="Corners">Along the row's top and then its bottom, in the raster's pixels.</param>
    /// <param name="Triangles">Two to each square that shows.</param>
    /// <param name="Bounds">From the first square that shows to the last.</param>
    public readonly record struct Row(SKPoint[] Corners, ushort[] Triangles, SKRect Bounds);
}
