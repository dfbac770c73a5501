using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// Where the screen differs from the last picture drawn on it, in squares of the screen, judged by what each renderer drew and how it
/// looked. Without a graphics card a frame costs what it fills, so a surface that keeps its pixels from one picture to the next is
/// drawn again only where something moved, changed, came or went. Whatever cannot tell how it looks counts as changed in every frame.
/// </summary>
sealed class ScreenChanges
{
    /// <summary>The side of a square, in pixels: the squares in which a software renderer shares out its work.</summary>
    public const int Side = 64;

    /// <summary>
    /// Each part is drawn with all that touches it, which costs about as much as filling a few more squares would: parts are joined
    /// while that adds no more squares than this, and down to <see cref="MostParts"/>.
    /// </summary>
    const int SquaresForAPart = 4;

    const int MostParts = 8;

    /// <summary>Beyond this share of the screen, drawing it whole costs less than drawing its parts, for the processor.</summary>
    static readonly (int Numerator, int Denominator) MostlyChanged = (3, 4);

    Dictionary<(int Camera, Renderer Renderer), Sighting> before = [], now = [];

    /// <summary>The pixels of what renderers that draw things apart from one another drew, one rectangle for each thing.</summary>
    List<SKRectI> piecesBefore = [], piecesNow = [];
    readonly List<SKRectI> parts = [];
    bool[] changed = [];
    SKSizeI screen;
    int across, down;
    int? settingBefore;
    bool everything, unsettled;

    /// <summary>The highest place in the last picture's order of the renderers seen so far that kept their order.</summary>
    int latestBefore;

    /// <summary>
    /// Starts this frame's picture, of a screen of this size, whose cameras and their backgrounds, views and scales the setting sums up.
    /// </summary>
    /// <param name="keptLastPicture">Whether the surface still holds the last picture; if not, all of it is drawn.</param>
    public void Begin(SKSizeI size, int setting, bool keptLastPicture)
    {
        (before, now, piecesBefore, piecesNow) = (now, before, piecesNow, piecesBefore);
        now.Clear();
        piecesNow.Clear();
        everything = !keptLastPicture || unsettled || setting != settingBefore || size != screen;
        (settingBefore, unsettled, latestBefore) = (setting, false, -1);
        if (size != screen)
        {
            (screen, across, down) = (size, (size.Width + Side - 1) / Side, (size.Height + Side - 1) / Side);
            changed = new bool[across * down];
        }
        Array.Clear(changed);
    }

    /// <summary>Notes what a camera draws, in the order in which it is drawn, with the screen's pixels that it may touch.</summary>
    /// <param name="look">What it looks like there; null when its renderer cannot tell.</param>
    /// <param name="pieces">For a renderer that draws things apart from one another, the pixels of each; else empty.</param>
    public void Add(int camera, Renderer renderer, int? look, SKRectI pixels, ReadOnlySpan<SKRectI> pieces)
    {
        var key = (camera, renderer);
        var seen = new Sighting(look, pixels, now.Count, piecesNow.Count, pieces.Length);
        if (!now.TryAdd(key, seen))
        {
            everything = true;
            return;
        }
        piecesNow.AddRange(pieces);
        if (!before.TryGetValue(key, out var was))
        {
            Mark(seen, piecesNow);
            return;
        }

        // What now lies under something that lay under it before has to be drawn again where they meet.
        var keptItsPlace = was.Order > latestBefore;
        if (keptItsPlace) latestBefore = was.Order;
        if (look != null && was.Look == look && was.Pixels == pixels && keptItsPlace) return;
        Mark(was, piecesBefore);
        Mark(seen, piecesNow);
    }

    /// <summary>For this frame: something that this cannot follow is drawn, such as a fading overlay.</summary>
    public void ChangeEverything() => everything = true;

    /// <summary>
    /// For the next frame: this one may not look as it will, such as when a sprite was shown at another scale, or left out, because
    /// its raster was not ready.
    /// </summary>
    public void Unsettle() => unsettled = true;

    /// <summary>The parts of the screen to draw, from its top left corner: whole squares, or the whole screen.</summary>
    public IReadOnlyList<SKRectI> Finish()
    {
        foreach (var (key, was) in before)
        {
            if (!now.ContainsKey(key)) Mark(was, piecesBefore);
        }
        parts.Clear();
        if (everything)
        {
            parts.Add(SKRectI.Create(screen));
            return parts;
        }

        // Runs of squares across each row, then runs that span the same columns down.
        for (var row = 0; row < down; row++)
        {
            for (var column = 0; column < across; column++)
            {
                if (!changed[row * across + column]) continue;
                var end = column;
                while (end + 1 < across && changed[row * across + end + 1]) end++;
                var run = new SKRectI(column, row, end + 1, row + 1);
                var above = PartAbove(run);
                if (above >= 0) parts[above] = parts[above] with { Bottom = row + 1 };
                else parts.Add(run);
                column = end;
            }
        }
        while (parts.Count > 1 && JoinCheapest(parts.Count > MostParts ? long.MaxValue : SquaresForAPart)) { }
        var squares = 0L;
        foreach (var part in parts) squares += Area(part);
        if (squares * MostlyChanged.Denominator > (long)across * down * MostlyChanged.Numerator)
        {
            parts.Clear();
            parts.Add(SKRectI.Create(screen));
            return parts;
        }
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            parts[i] = SKRectI.Intersect(new SKRectI(part.Left * Side, part.Top * Side, part.Right * Side, part.Bottom * Side), SKRectI.Create(screen));
        }
        return parts;
    }

    void Mark(Sighting seen, List<SKRectI> pieces)
    {
        if (seen.Pieces == 0) Mark(seen.Pixels);
        for (var i = seen.FirstPiece; i < seen.FirstPiece + seen.Pieces; i++) Mark(pieces[i]);
    }

    void Mark(SKRectI pixels)
    {
        pixels.Intersect(SKRectI.Create(screen));
        if (pixels.IsEmpty) return;
        for (var row = pixels.Top / Side; row <= (pixels.Bottom - 1) / Side; row++)
        {
            for (var column = pixels.Left / Side; column <= (pixels.Right - 1) / Side; column++) changed[row * across + column] = true;
        }
    }

    /// <summary>
    /// Joins the two parts whose rectangle adds the fewest squares, and whatever that rectangle then overlaps, unless it adds more
    /// than so many.
    /// </summary>
    bool JoinCheapest(long mostAdded)
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < parts.Count; i++)
        {
            for (var k = i + 1; k < parts.Count; k++)
            {
                var added = Area(SKRectI.Union(parts[i], parts[k])) - Area(parts[i]) - Area(parts[k]);
                if (added < least) (first, second, least) = (i, k, added);
            }
        }
        if (least > mostAdded) return false;
        var joined = SKRectI.Union(parts[first], parts[second]);
        parts.RemoveAt(second);
        parts.RemoveAt(first);
        for (var i = Overlapping(joined); i >= 0; i = Overlapping(joined))
        {
            joined = SKRectI.Union(joined, parts[i]);
            parts.RemoveAt(i);
        }
        parts.Add(joined);
        return true;
    }

    /// <summary>The part that ends on the row where a run of squares begins, over the same columns; -1 for none.</summary>
    int PartAbove(SKRectI run)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Bottom == run.Top && parts[i].Left == run.Left && parts[i].Right == run.Right) return i;
        }
        return -1;
    }

    int Overlapping(SKRectI squares)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].IntersectsWith(squares)) return i;
        }
        return -1;
    }

    static long Area(SKRectI squares) => (long)squares.Width * squares.Height;

    /// <param name="Pieces">How many of the frame's pieces, from the first, are its own.</param>
    readonly record struct Sighting(int? Look, SKRectI Pixels, int Order, int FirstPiece, int Pieces);
}
