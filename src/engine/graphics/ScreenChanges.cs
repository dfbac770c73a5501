using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// Where the screen differs from the last picture drawn on it, in squares of the screen, judged by what each renderer drew and how it
/// looked. Without a graphics card a frame costs what it fills, so a surface that keeps its pixels from one picture to the next is
/// drawn again only where something moved, changed, came or went. Whatever cannot tell how it looks counts as changed in every frame.
/// </summary>
sealed class ScreenChanges
{
    /// <summary>
    /// The side of a square, in pixels: those that still pictures are laid on by, in which a software renderer shares out its work.
    /// </summary>
    public const int Side = PictureSquares.Side;

    /// <summary>
    /// Each part is drawn with all that touches it, which costs about as much as filling a few more squares would: parts are joined
    /// while that adds no more squares than this, and down to <see cref="MostParts"/>.
    /// </summary>
    const int SquaresForAPart = 4;

    const int MostParts = 8;

    /// <summary>Beyond this share of the screen, drawing it whole costs less than drawing its parts, for the processor.</summary>
    static readonly (int Numerator, int Denominator) MostlyChanged = (3, 4);

    Dictionary<(int Camera, Renderer Renderer), Sighting> before = [], now = [];

    /// <summary>
    /// For each camera, and each square, the place in its drawing order of the last still picture that covers the square whole; -1 for
    /// none. What lies under such a picture does not show.
    /// </summary>
    Dictionary<int, int[]> hiddenBefore = [], hiddenNow = [];

    /// <summary>The pixels of what renderers that draw things apart from one another drew, one rectangle for each thing.</summary>
    List<SKRectI> piecesBefore = [], piecesNow = [];
    List<SKRectI> parts = [], others = [];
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
        (before, now, piecesBefore, piecesNow, hiddenBefore, hiddenNow) = (now, before, piecesNow, piecesBefore, hiddenNow, hiddenBefore);
        now.Clear();
        piecesNow.Clear();
        foreach (var hidden in hiddenNow.Values) Array.Fill(hidden, -1);
        everything = !keptLastPicture || unsettled || setting != settingBefore || size != screen;
        (settingBefore, unsettled, latestBefore) = (setting, false, -1);
        if (size != screen)
        {
            (screen, across, down) = (size, (size.Width + Side - 1) / Side, (size.Height + Side - 1) / Side);
            changed = new bool[across * down];

            // Squares of another screen hide nothing on this one.
            hiddenBefore.Clear();
            hiddenNow.Clear();
        }
        Array.Clear(changed);
    }

    /// <summary>
    /// Notes which squares a camera's still pictures cover whole in this frame: for each, the place in the camera's drawing order of the
    /// last picture that does, or -1.
    /// </summary>
    public void Hide(int camera, ReadOnlySpan<int> hiddenUntil)
    {
        if (hiddenUntil.Length != changed.Length) return;
        if (!hiddenNow.TryGetValue(camera, out var hidden)) hiddenNow[camera] = hidden = new int[changed.Length];
        hiddenUntil.CopyTo(hidden);
    }

    /// <summary>Notes what a camera draws, in the order in which it is drawn, with the screen's pixels that it may touch.</summary>
    /// <param name="look">What it looks like there; null when its renderer cannot tell.</param>
    /// <param name="pieces">For a renderer that draws things apart from one another, the pixels of each; else empty.</param>
    /// <param name="place">Its place in the camera's drawing order, by which the camera's still pictures hide it.</param>
    public void Add(int camera, Renderer renderer, int? look, SKRectI pixels, ReadOnlySpan<SKRectI> pieces, int place = 0)
    {
        var key = (camera, renderer);
        var seen = new Sighting(look, pixels, now.Count, piecesNow.Count, pieces.Length, camera, place);
        if (!now.TryAdd(key, seen))
        {
            everything = true;
            return;
        }
        piecesNow.AddRange(pieces);
        if (!before.TryGetValue(key, out var was))
        {
            Mark(seen, piecesNow, hiddenNow);
            return;
        }

        // What now lies under something that lay under it before has to be drawn again where they meet.
        var keptItsPlace = was.Order > latestBefore;
        if (keptItsPlace) latestBefore = was.Order;
        if (look != null && was.Look == look && was.Pixels == pixels && keptItsPlace) return;
        Mark(was, piecesBefore, hiddenBefore);
        Mark(seen, piecesNow, hiddenNow);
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
            if (!now.ContainsKey(key)) Mark(was, piecesBefore, hiddenBefore);
        }
        if (everything) return Whole();

        // Runs across each row joined down, or runs down each column joined across, whichever holds the changes in fewer squares once
        // joined into few parts: a leaning shaft of light lies in a few runs down.
        if (Cover(others, inRows: false) < Cover(parts, inRows: true)) (parts, others) = (others, parts);
        if (Area(parts) * MostlyChanged.Denominator > (long)across * down * MostlyChanged.Numerator) return Whole();
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            parts[i] = SKRectI.Intersect(new SKRectI(part.Left * Side, part.Top * Side, part.Right * Side, part.Bottom * Side), SKRectI.Create(screen));
        }
        return parts;
    }

    List<SKRectI> Whole()
    {
        parts.Clear();
        parts.Add(SKRectI.Create(screen));
        return parts;
    }

    /// <summary>Marks the squares where a sighting showed or shows, in the frame whose still pictures are given.</summary>
    void Mark(Sighting seen, List<SKRectI> pieces, Dictionary<int, int[]> hidden)
    {
        var hiddenUntil = hidden.GetValueOrDefault(seen.Camera);
        if (seen.Pieces == 0) Mark(seen.Pixels, hiddenUntil, seen.Place);
        for (var i = seen.FirstPiece; i < seen.FirstPiece + seen.Pieces; i++) Mark(pieces[i], hiddenUntil, seen.Place);
    }

    void Mark(SKRectI pixels, int[]? hiddenUntil, int place)
    {
        pixels.Intersect(SKRectI.Create(screen));
        if (pixels.IsEmpty) return;
        for (var row = pixels.Top / Side; row <= (pixels.Bottom - 1) / Side; row++)
        {
            for (var column = pixels.Left / Side; column <= (pixels.Right - 1) / Side; column++)
            {
                var square = row * across + column;
                if (hiddenUntil == null || hiddenUntil[square] <= place) changed[square] = true;
            }
        }
    }

    /// <summary>Fills a list with few rectangles of squares that hold the changed ones, and answers how many squares they hold.</summary>
    /// <param name="inRows">Whether runs of squares are found across each row and joined down, or down each column and joined across.</param>
    long Cover(List<SKRectI> cover, bool inRows)
    {
        cover.Clear();
        var (lines, length) = inRows ? (down, across) : (across, down);
        for (var line = 0; line < lines; line++)
        {
            for (var at = 0; at < length; at++)
            {
                if (!Changed(line, at, inRows)) continue;
                var end = at;
                while (end + 1 < length && Changed(line, end + 1, inRows)) end++;
                var run = inRows ? new SKRectI(at, line, end + 1, line + 1) : new SKRectI(line, at, line + 1, end + 1);
                var before = Before(cover, run, inRows);
                if (before < 0) cover.Add(run);
                else cover[before] = inRows ? cover[before] with { Bottom = line + 1 } : cover[before] with { Right = line + 1 };
                at = end;
            }
        }
        while (cover.Count > 1 && JoinCheapest(cover, cover.Count > MostParts ? long.MaxValue : SquaresForAPart)) { }
        return Area(cover);
    }

    bool Changed(int line, int at, bool inRows) => changed[inRows ? line * across + at : at * across + line];

    /// <summary>
    /// The rectangle that ends on the row or column where a run begins, over the same columns or rows; -1 for none.
    /// </summary>
    static int Before(List<SKRectI> cover, SKRectI run, bool inRows)
    {
        for (var i = 0; i < cover.Count; i++)
        {
            var part = cover[i];
            if (inRows ? part.Bottom == run.Top && part.Left == run.Left && part.Right == run.Right
                : part.Right == run.Left && part.Top == run.Top && part.Bottom == run.Bottom) return i;
        }
        return -1;
    }

    /// <summary>
    /// Joins the two rectangles whose union adds the fewest squares, and whatever that union then overlaps, unless it adds more than
    /// so many.
    /// </summary>
    static bool JoinCheapest(List<SKRectI> cover, long mostAdded)
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < cover.Count; i++)
        {
            for (var k = i + 1; k < cover.Count; k++)
            {
                var added = Area(SKRectI.Union(cover[i], cover[k])) - Area(cover[i]) - Area(cover[k]);
                if (added < least) (first, second, least) = (i, k, added);
            }
        }
        if (least > mostAdded) return false;
        var joined = SKRectI.Union(cover[first], cover[second]);
        cover.RemoveAt(second);
        cover.RemoveAt(first);
        for (var i = Overlapping(cover, joined); i >= 0; i = Overlapping(cover, joined))
        {
            joined = SKRectI.Union(joined, cover[i]);
            cover.RemoveAt(i);
        }
        cover.Add(joined);
        return true;
    }

    static int Overlapping(List<SKRectI> cover, SKRectI squares)
    {
        for (var i = 0; i < cover.Count; i++)
        {
            if (cover[i].IntersectsWith(squares)) return i;
        }
        return -1;
    }

    static long Area(List<SKRectI> cover)
    {
        var squares = 0L;
        foreach (var part in cover) squares += Area(part);
        return squares;
    }

    static long Area(SKRectI squares) => (long)squares.Width * squares.Height;

    /// <param name="Pieces">How many of the frame's pieces, from the first, are its own.</param>
    /// <param name="Place">Its place in its camera's drawing order.</param>
    readonly record struct Sighting(int? Look, SKRectI Pixels, int Order, int FirstPiece, int Pieces, int Camera, int Place);
}
