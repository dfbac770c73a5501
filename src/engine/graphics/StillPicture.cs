using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// Keeps what stands still in one camera's view as pictures, and draws a picture anew only when what it holds changes. A picture holds
/// renderers that follow one another in the drawing order, so that what moves is drawn under, between and over them as before, and the
/// screen looks the same. Of such a run, the renderers that lie apart from the rest get pictures of their own, which leave out the
/// empty space between them.
/// </summary>
sealed class StillPicture : IDisposable
{
    /// <summary>
    /// What has changed is drawn as it is for this long before it counts as still again. This outlasts a travelling piece's rest and the
    /// pause in a looping animation, which would otherwise have a picture made again and again.
    /// </summary>
    const int FramesToSettle = 5 * Time.FramesPerSecond;

    /// <summary>Each picture costs memory, and a picture made again holds up its frame.</summary>
    const int MostPictures = 16;

    /// <summary>
    /// The frame in which a picture was last made, by any camera. Making one costs as much as drawing what it holds, so a frame tries
    /// one at most, and draws what the others would hold as it is.
    /// </summary>
    static readonly PerRun<StrongBox<int>> newPictures = new(() => new StrongBox<int>(-1));

    /// <summary>
    /// A picture whose renderers cover fewer pixels than this, one over another, costs less to draw than to keep. The ground counts as
    /// this much for each of its pieces: it is costly for its size, and the reason for a still layer.
    /// </summary>
    const float LeastCover = 64 * 64;

    readonly List<Picture> chosen = [];
    readonly List<(int? Look, SKRectI Pixels, int Picture)> seen = [];
    Dictionary<Renderer, Sighting> sightings = [], earlier = [];

    /// <summary>When each look, by the name of its object, has stood still since: what a scene that is built again the same inherits.</summary>
    Dictionary<(string Name, int Look), int> stillSince = [], earlierStillSince = [];
    Dictionary<int, Shot> pictures = [], unused = [];

    /// <summary>This frame's picture of each chosen one, where there is one.</summary>
    readonly List<Shot?> shots = [];

    /// <summary>For each square of the screen, the place in the drawing order of the last picture that covers it whole; -1 for none.</summary>
    int[] hiddenUntil = [];

    /// <summary>
    /// Chooses which of the items are drawn from pictures where that pays, and takes out or makes this frame's pictures. To be followed
    /// by the drawing of the items, and then by <see cref="Finish"/>.
    /// </summary>
    public void Prepare(ReadOnlySpan<DrawList.Item> items, Painter painter, Matrix3x2 view)
    {
        Choose(items, painter, view);
        (unused, pictures) = (pictures, unused);
        Shoot(items, painter, view);
    }

    /// <summary>
    /// Draws the prepared items where they touch some parts of the screen that do not overlap, the still ones among them from their
    /// pictures. Each is drawn in all the parts that it touches before the next one is, which the order of drawing within each part
    /// allows: so the draws of one picture follow one another, and a software renderer changes its state for each picture once, not
    /// once in each part.
    /// </summary>
    public void Draw(ReadOnlySpan<DrawList.Item> items, Painter painter, Matrix3x2 view, IReadOnlyList<SKRectI> parts)
    {
        for (var i = 0; i < items.Length; i++)
        {
            var picture = seen[i].Picture;
            if (picture >= 0 && chosen[picture].Start != i) continue;
            var pixels = picture < 0 ? seen[i].Pixels : chosen[picture].Part;
            for (var part = 0; part < parts.Count; part++)
            {
                if (!pixels.IntersectsWith(parts[part])) continue;
                using var clip = painter.ClipToPart(parts, part);
                if (picture < 0) items[i].Draw(painter, view);
                else if (shots[picture] is { } shot) shot.Draw(painter, hiddenUntil, i, parts[part]);
                else DrawItems(picture, items, painter, view, parts[part]);
            }
        }
    }

    /// <summary>
    /// For each square of the screen, the place in the drawing order of the last of this frame's pictures that covers it whole, from the
    /// first item prepared; -1 for none. What is drawn before that place does not show there.
    /// </summary>
    public ReadOnlySpan<int> HiddenUntil => hiddenUntil;

    /// <summary>Lets go of the pictures that this frame did without.</summary>
    public void Finish()
    {
        foreach (var shot in unused.Values) shot.Dispose();
        unused.Clear();
    }

    public void Dispose()
    {
        foreach (var shot in pictures.Values) shot.Dispose();
        pictures.Clear();
    }

    /// <summary>
    /// Groups the still items of each run into pictures of renderers that overlap, and keeps those that cover the most. The pictures of
    /// one run touch no pixel in common, so that the order in which they are laid on does not matter.
    /// </summary>
    void Choose(ReadOnlySpan<DrawList.Item> items, Painter painter, Matrix3x2 view)
    {
        (earlier, sightings) = (sightings, earlier);
        (earlierStillSince, stillSince) = (stillSince, earlierStillSince);
        sightings.Clear();
        stillSince.Clear();
        seen.Clear();
        chosen.Clear();
        foreach (var item in items) seen.Add((LookOf(item), item.PixelsOn(painter.Size, view), -1));

        // A still layer's pieces keep a picture of their own, which what settles or stirs beside them leaves alone.
        for (var start = 0; start < items.Length; start++)
        {
            if (seen[start].Look == null) continue;
            var (end, still) = (start, items[start].Renderer.SortingLayer.IsStill);
            while (end < items.Length && seen[end].Look != null && items[end].Renderer.SortingLayer.IsStill == still) end++;
            Group(items, start, end);
            start = end - 1;
        }
        if (chosen.Count(static picture => picture.Start >= 0) > MostPictures)
        {
            var least = chosen.Where(static picture => picture.Start >= 0).Select(static picture => picture.Cover).OrderDescending().ElementAt(MostPictures - 1);
            for (var i = 0; i < chosen.Count; i++)
            {
                if (chosen[i].Cover < least) chosen[i] = chosen[i] with { Start = -1 };
            }
        }
        for (var i = 0; i < seen.Count; i++)
        {
            if (seen[i].Picture >= 0 && chosen[seen[i].Picture].Start < 0) seen[i] = seen[i] with { Picture = -1 };
        }
        for (var i = 0; i < chosen.Count; i++)
        {
            var contents = new HashCode();
            for (var k = chosen[i].Start; k >= 0 && k < items.Length && seen[k].Look != null; k++)
            {
                // By name, so that a picture outlives a scene that is built again the same.
                if (seen[k].Picture == i) contents.Add((items[k].Renderer.Owner.Name, seen[k].Look));
            }
            chosen[i] = chosen[i] with { Signature = HashCode.Combine(contents.ToHashCode(), chosen[i].Part, view, painter.Size, painter.NativeScale) };
        }
    }

    /// <summary>Makes pictures of the items from start to end, one for each group of them that overlap.</summary>
    void Group(ReadOnlySpan<DrawList.Item> items, int start, int end)
    {
        var first = chosen.Count;
        for (var i = start; i < end; i++)
        {
            if (seen[i].Pixels.IsEmpty || items[i].Alpha * items[i].Renderer.Alpha <= 0) continue;
            var picture = new Picture(i, seen[i].Pixels, Cover(items[i], seen[i].Pixels), 0);

            // Whatever this one overlaps joins it, and may make it overlap more.
            for (var merged = true; merged;)
            {
                merged = false;
                for (var k = first; k < chosen.Count; k++)
                {
                    if (chosen[k].Start < 0 || !chosen[k].Part.IntersectsWith(picture.Part)) continue;
                    picture = new Picture(Math.Min(chosen[k].Start, picture.Start), SKRectI.Union(chosen[k].Part, picture.Part), chosen[k].Cover + picture.Cover, 0);
                    for (var j = start; j < i; j++)
                    {
                        if (seen[j].Picture == k) seen[j] = seen[j] with { Picture = chosen.Count };
                    }
                    chosen[k] = chosen[k] with { Start = -1 };
                    merged = true;
                }
            }
            seen[i] = seen[i] with { Picture = chosen.Count };
            chosen.Add(picture);
        }
        for (var k = first; k < chosen.Count; k++)
        {
            if (chosen[k].Start >= 0 && chosen[k].Cover < LeastCover) chosen[k] = chosen[k] with { Start = -1 };
        }
    }

    static float Cover(DrawList.Item item, SKRectI pixels) => item.Renderer.SortingLayer.IsStill ? LeastCover : (float)pixels.Width * pixels.Height;

    /// <summary>What an item looks like, when it has stood still long enough for a picture; null while it moves or changes.</summary>
    int? LookOf(DrawList.Item item)
    {
        if (item.Look is not { } look) return null;
        var renderer = item.Renderer;

        // A still layer promises that its new pieces stand still; anything else has to show it first.
        var name = renderer.Owner.Name;
        if (!earlier.TryGetValue(renderer, out var seen))
        {
            seen = new Sighting(look, renderer.SortingLayer.IsStill ? 0
                : earlierStillSince.TryGetValue((name, look), out var since) ? since : Time.Frame + FramesToSettle);
        }
        seen = seen.Look == look ? seen : new Sighting(look, Time.Frame + FramesToSettle);
        sightings[renderer] = seen;
        stillSince[(name, look)] = seen.StillFromFrame;
        return seen.StillFromFrame <= Time.Frame ? look : null;
    }

    /// <summary>
    /// Takes out this frame's pictures, or makes one, and marks the squares of the screen that each hides from what is drawn before it.
    /// </summary>
    void Shoot(ReadOnlySpan<DrawList.Item> items, Painter painter, Matrix3x2 view)
    {
        var (across, down) = PictureSquares.Grid(painter.Pixels);
        if (hiddenUntil.Length != across * down) hiddenUntil = new int[across * down];
        Array.Fill(hiddenUntil, -1);
        shots.Clear();
        for (var i = 0; i < chosen.Count; i++)
        {
            var shot = chosen[i].Start < 0 ? null : ShotOf(i, items, painter, view);
            shot?.Hide(hiddenUntil, chosen[i].Start);
            shots.Add(shot);
        }
    }

    /// <summary>The picture, if it is made or can be made now; null while its items are to be drawn as they are.</summary>
    Shot? ShotOf(int picture, ReadOnlySpan<DrawList.Item> items, Painter screen, Matrix3x2 view)
    {
        var signature = chosen[picture].Signature;
        if (pictures.TryGetValue(signature, out var shot) || unused.Remove(signature, out shot)) return pictures[signature] = shot;
        if (newPictures.Value.Value == Time.Frame) return null;
        newPictures.Value.Value = Time.Frame;
        return Paint(picture, items, screen, view) is { } painted ? pictures[signature] = painted : null;
    }

    /// <summary>Null when a sprite in it was not ready, since the picture would keep its stand-in for good.</summary>
    Shot? Paint(int picture, ReadOnlySpan<DrawList.Item> items, Painter screen, Matrix3x2 view)
    {
        var part = chosen[picture].Part;
        var standIns = RasterCache.Current.StandIns;
        var surface = screen.CreateTwinSurface(part);
        using (var painter = new Painter().Begin(surface.Canvas, screen.Size, part))
        {
            painter.NativeScale = screen.NativeScale;
            DrawItems(picture, items, painter, view, part);
        }
        if (RasterCache.Current.StandIns == standIns) return new Shot(surface.Snapshot(), surface, part, screen.Pixels);
        surface.Dispose();
        return null;
    }

    void DrawItems(int picture, ReadOnlySpan<DrawList.Item> items, Painter painter, Matrix3x2 view, SKRectI within)
    {
        for (var i = chosen[picture].Start; i < items.Length && seen[i].Look != null; i++)
        {
            if (seen[i].Picture == picture && seen[i].Pixels.IntersectsWith(within)) items[i].Draw(painter, view);
        }
    }

    /// <param name="Start">Its first item; -1 when it is left out.</param>
    /// <param name="Part">The pixels of the screen that it holds, from the top left corner.</param>
    /// <param name="Cover">How many pixels its items would cover, one over another.</param>
    readonly record struct Picture(int Start, SKRectI Part, float Cover, int Signature);

    readonly record struct Sighting(int Look, int StillFromFrame);

    /// <summary>
    /// A picture that is kept. Its squares are measured a row a frame from the frame after the one that made it, and a frame measures one
    /// row of all its pictures: a graphics card draws a picture only when that frame is shown, and reading it back costs as much as
    /// drawing it. Until a row is measured it is laid on whole.
    /// </summary>
    sealed class Shot(SKImage image, SKSurface surface, SKRectI part, SKSizeI screen) : IDisposable
    {
        static readonly PerRun<StrongBox<int>> measuredIn = new(() => new StrongBox<int>(-1));

        readonly int madeIn = Time.Frame;
        readonly PictureSquares squares = new(part, screen);
        SKSurface? unmeasured = surface;
        int measuredRows;

        /// <summary>Measures a row if it is this one's turn, and marks the squares that the picture hides.</summary>
        public void Hide(Span<int> hiddenUntil, int order)
        {
            if (unmeasured != null && madeIn < Time.Frame && measuredIn.Value.Value != Time.Frame)
            {
                measuredIn.Value.Value = Time.Frame;
                squares.Measure(unmeasured, measuredRows++, image.ColorType);
                if (measuredRows == squares.Rows)
                {
                    unmeasured.Dispose();
                    unmeasured = null;
                }
            }
            squares.Hide(hiddenUntil, order);
        }

        public void Draw(Painter painter, ReadOnlySpan<int> hiddenUntil, int order, SKRectI within) =>
            squares.Draw(painter, image, hiddenUntil, order, within);

        public void Dispose()
        {
            image.Dispose();
            unmeasured?.Dispose();
        }
    }
}
