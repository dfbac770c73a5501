using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// Which squares of the screen a still picture leaves bare, covers in part, or covers whole. Without a graphics card every pixel that is
/// laid on costs as much as any other, so the bare squares of a picture are left out, and so are those that a later picture covers whole.
/// Squares count from the screen's top left corner, so that those of different pictures fall on one another.
/// </summary>
sealed class PictureSquares
{
    /// <summary>The side of a square, in pixels: small enough to find the bare ones, large enough to keep the pieces to lay on few.</summary>
    public const int Side = 64;

    readonly SKRectI part;
    readonly SKSizeI screen;
    readonly Coverage[] squares;

    /// <summary>For each square, the smallest rectangle that holds all that it shows, from the picture's top left corner.</summary>
    readonly SKRectI[] shown;

    readonly int left, top, columns;

    /// <summary>Squares for a picture of a part of the screen, each covered in part until it is measured.</summary>
    public PictureSquares(SKRectI part, SKSizeI screen)
    {
        (this.part, this.screen) = (part, screen);
        (left, top) = (part.Left / Side, part.Top / Side);
        columns = (part.Right - 1) / Side - left + 1;
        squares = new Coverage[columns * ((part.Bottom - 1) / Side - top + 1)];
        Array.Fill(squares, Coverage.Partly);
        shown = new SKRectI[squares.Length];
        for (var i = 0; i < shown.Length; i++) shown[i] = Within(i);
    }

    /// <summary>The rows of squares that the picture touches.</summary>
    public int Rows => squares.Length / columns;

    /// <summary>The squares of the screen across and down.</summary>
    public static (int Across, int Down) Grid(SKSizeI screen) => ((screen.Width + Side - 1) / Side, (screen.Height + Side - 1) / Side);

    /// <summary>
    /// Reads how much of each square of a row the picture covers, and where, from a surface of the part's size that holds it. Reading back
    /// from a graphics card takes as long for each pixel as drawing it, so a picture is read a row at a time.
    /// </summary>
    public void Measure(SKSurface surface, int row, SKColorType kind)
    {
        var band = SKRectI.Intersect(SKRectI.Create(0, (top + row) * Side - part.Top, part.Width, Side), SKRectI.Create(part.Size));

        // Read in the surface's own format, which a graphics card hands over as it is: with the opacity in each pixel's top byte, a
        // pixel is bare when it is zero and opaque when it is at least 0xFF000000.
        kind = BitConverter.IsLittleEndian && kind is SKColorType.Rgba8888 or SKColorType.Bgra8888 ? kind : SKColorType.Bgra8888;
        using var pixels = new SKBitmap(new SKImageInfo(band.Width, band.Height, kind, SKAlphaType.Premul));
        if (!surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, band.Top)) return;
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var across = pixels.RowBytes / sizeof(uint);
        for (var i = row * columns; i < (row + 1) * columns; i++)
        {
            var within = Within(i);
            var inBand = within with { Top = within.Top - band.Top, Bottom = within.Bottom - band.Top };
            var shows = ShownBands.BoundsIn(all, across, inBand);
            var anyShowingThrough = false;
            for (var y = inBand.Top; y < inBand.Bottom && !anyShowingThrough; y++)
            {
                anyShowingThrough = all.Slice(y * across + inBand.Left, inBand.Width).IndexOfAnyExceptInRange(0xFF000000u, uint.MaxValue) >= 0;
            }
            squares[i] = shows.IsEmpty ? Coverage.Bare : anyShowingThrough ? Coverage.Partly : Coverage.Whole;
            shown[i] = shows.IsEmpty ? shows : shows with { Top = shows.Top + band.Top, Bottom = shows.Bottom + band.Top };
        }
    }

    /// <summary>
    /// Marks the squares that this picture covers whole, and that nothing drawn before it shows through, with the place of the picture in
    /// the drawing order.
    /// </summary>
    public void Hide(Span<int> hiddenUntil, int order)
    {
        for (var i = 0; i < squares.Length; i++)
        {
            var (cell, pixels) = SquareOf(i);
            if (squares[i] == Coverage.Whole && part.Contains(pixels)) hiddenUntil[cell] = Math.Max(hiddenUntil[cell], order);
        }
    }

    /// <summary>
    /// Lays the picture on, but for its bare squares, those that a picture later than its place in the drawing order covers, and the bare
    /// edges of those that it covers in part. Neighbours in a row that are laid on alike go as one rectangle, but for squares covered in
    /// part whose rectangle would hold much that neither shows: a slope or a scatter of small things shows at another height in each.
    /// Only the squares that touch a part of the screen are laid on.
    /// </summary>
    public void Draw(Painter painter, SKImage image, ReadOnlySpan<int> hiddenUntil, int order, SKRectI within)
    {
        var (firstColumn, lastColumn) = (Math.Max(0, within.Left / Side - left), Math.Min(columns - 1, (within.Right - 1) / Side - left));
        var (firstRow, lastRow) = (Math.Max(0, within.Top / Side - top), Math.Min(Rows - 1, (within.Bottom - 1) / Side - top));
        for (var row = firstRow; row <= lastRow; row++)
        {
            var last = row * columns + lastColumn;
            for (var start = row * columns + firstColumn; start <= last;)
            {
                var coverage = Shown(start, hiddenUntil, order);
                var (end, pixels, area) = (start + 1, shown[start], Area(shown[start]));
                for (; end <= last && Shown(end, hiddenUntil, order) == coverage; end++)
                {
                    var (joined, both) = (SKRectI.Union(pixels, shown[end]), area + Area(shown[end]));
                    if (coverage == Coverage.Partly && Area(joined) * 8 > both * 9) break;
                    (pixels, area) = (joined, both);
                }
                if (coverage != Coverage.Bare) painter.CopyPart(image, pixels, part.Location, coverage == Coverage.Whole);
                start = end;
            }
        }
    }

    static long Area(SKRectI pixels) => (long)pixels.Width * pixels.Height;

    /// <summary>How a square is to be laid on: bare when a later picture covers it.</summary>
    Coverage Shown(int i, ReadOnlySpan<int> hiddenUntil, int order) => hiddenUntil[SquareOf(i).Cell] > order ? Coverage.Bare : squares[i];

    /// <summary>Where a square of the picture lies among the screen's squares, and its pixels on the screen.</summary>
    (int Cell, SKRectI Pixels) SquareOf(int i)
    {
        var (column, row) = (left + i % columns, top + i / columns);
        var pixels = SKRectI.Intersect(SKRectI.Create(column * Side, row * Side, Side, Side), SKRectI.Create(screen));
        return (row * Grid(screen).Across + column, pixels);
    }

    /// <summary>The pixels of a square that lie in the picture, from the picture's top left corner.</summary>
    SKRectI Within(int i)
    {
        var square = SKRectI.Intersect(SquareOf(i).Pixels, part);
        square.Offset(-part.Left, -part.Top);
        return square;
    }

    enum Coverage : byte { Bare, Partly, Whole }
}
