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
    readonly int left, top, columns;

    PictureSquares(SKRectI part, SKSizeI screen)
    {
        (this.part, this.screen) = (part, screen);
        (left, top) = (part.Left / Side, part.Top / Side);
        columns = (part.Right - 1) / Side - left + 1;
        squares = new Coverage[columns * ((part.Bottom - 1) / Side - top + 1)];
    }

    /// <summary>The squares of the screen across and down.</summary>
    public static (int Across, int Down) Grid(SKSizeI screen) => ((screen.Width + Side - 1) / Side, (screen.Height + Side - 1) / Side);

    /// <summary>Reads how much of each square a picture, newly drawn on a surface of the part's size, covers.</summary>
    public static PictureSquares Of(SKSurface surface, SKRectI part, SKSizeI screen)
    {
        var measured = new PictureSquares(part, screen);
        using var alpha = new SKBitmap(new SKImageInfo(part.Width, part.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        if (!surface.ReadPixels(alpha.Info, alpha.GetPixels(), alpha.RowBytes, 0, 0))
        {
            Array.Fill(measured.squares, Coverage.Partly);
            return measured;
        }
        var pixels = alpha.GetPixelSpan();
        for (var i = 0; i < measured.squares.Length; i++)
        {
            var within = measured.Within(i);
            var (anyShown, anyShowingThrough) = (false, false);
            for (var y = within.Top; y < within.Bottom && !(anyShown && anyShowingThrough); y++)
            {
                var row = pixels.Slice(y * alpha.RowBytes + within.Left, within.Width);
                anyShown |= row.IndexOfAnyExcept((byte)0) >= 0;
                anyShowingThrough |= row.IndexOfAnyExcept(byte.MaxValue) >= 0;
            }
            measured.squares[i] = !anyShown ? Coverage.Bare : anyShowingThrough ? Coverage.Partly : Coverage.Whole;
        }
        return measured;
    }

    /// <summary>
    /// Marks the squares that this picture covers whole, and that nothing drawn before it shows through, with the place of the picture in
    /// the drawing order.
    /// </summary>
    public void Hide(Span<int> hiddenUntil, int order)
    {
        var across = Grid(screen).Across;
        for (var i = 0; i < squares.Length; i++)
        {
            var (column, row) = (left + i % columns, top + i / columns);
            var square = SKRectI.Intersect(SKRectI.Create(column * Side, row * Side, Side, Side), SKRectI.Create(screen));
            if (squares[i] == Coverage.Whole && part.Contains(square)) hiddenUntil[row * across + column] = Math.Max(hiddenUntil[row * across + column], order);
        }
    }

    /// <summary>Lays the picture on, but for its bare squares and those that a picture later than its place in the drawing order covers.</summary>
    public void Draw(Painter painter, SKImage image, ReadOnlySpan<int> hiddenUntil, int order)
    {
        var across = Grid(screen).Across;
        for (var start = 0; start < squares.Length;)
        {
            var coverage = Shown(start, hiddenUntil, across, order);
            var end = start + 1;
            while (end < squares.Length && end % columns != 0 && Shown(end, hiddenUntil, across, order) == coverage) end++;
            if (coverage != Coverage.Bare) painter.CopyPart(image, SKRectI.Union(Within(start), Within(end - 1)), part.Location, coverage == Coverage.Whole);
            start = end;
        }
    }

    /// <summary>How a square is to be laid on: bare when a later picture covers it.</summary>
    Coverage Shown(int i, ReadOnlySpan<int> hiddenUntil, int across, int order) =>
        hiddenUntil[(top + i / columns) * across + left + i % columns] > order ? Coverage.Bare : squares[i];

    /// <summary>The pixels of a square that lie in the picture, from the picture's top left corner.</summary>
    SKRectI Within(int i)
    {
        var (x, y) = ((left + i % columns) * Side, (top + i / columns) * Side);
        var square = SKRectI.Intersect(SKRectI.Create(x, y, Side, Side), part);
        square.Offset(-part.Left, -part.Top);
        return square;
    }

    enum Coverage : byte { Bare, Partly, Whole }
}
