using System.Diagnostics;
using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// Keeps the pixels of the sprites drawn lately, within a budget, and makes new ones without holding up a picture that is in a hurry.
/// </summary>
sealed class RasterCache : IDisposable
{
    /// <summary>Room for this many screens full of pixels.</summary>
    const int Screens = 8;

    /// <summary>In a hurry, a raster with more pixels than this is never made on the spot.</summary>
    const int LargestQuickRaster = 100_000;

    static readonly PerRun<RasterCache> current = new();

    readonly Dictionary<(Sprite Sprite, float Scale), Entry> entries = [];
    long bytes;
    long? deadline;

    /// <summary>
    /// The frame in which the screen was last drawn whole. A window that draws again only what changed leaves the rest on the screen,
    /// and the rasters drawn since may be needed again as soon as something moves over them.
    /// </summary>
    int drawnWholeIn = int.MaxValue;

    public static RasterCache Current => current.Value;

    /// <summary>How many times so far a sprite was shown at another scale, or left out, because its raster was not ready.</summary>
    public int StandIns { get; private set; }

    /// <summary>
    /// Until the result is disposed of, drawing may spend only so long on new rasters (null: as long as it takes). The rest are made
    /// on other threads; until one is ready, its sprite is shown at another scale or left out.
    /// </summary>
    public Allowance Allow(TimeSpan? time)
    {
        var allowance = new Allowance(this, deadline);
        deadline = Stopwatch.GetTimestamp() + (long?)(time?.TotalSeconds * Stopwatch.Frequency);
        return allowance;
    }

    /// <param name="make">Safe on any thread.</param>
    public SKImage? Get<T>(T sprite, float scale, Func<T, float, SKImage?> make) where T : Sprite
    {
        if (!entries.TryGetValue((sprite, scale), out var entry)) entry = Add(sprite, scale, make);
        entry.UsedInFrame = Time.Frame;
        return entry.Image.IsCompleted || deadline == null ? entry.Image.Result : Substitute(sprite);
    }

    /// <summary>For a picture that is drawn whole: the rasters that it does not draw are no longer on the screen.</summary>
    public void DrawnWhole() => drawnWholeIn = Time.Frame;

    /// <summary>Whether some raster of the sprite is ready, so that drawing it shows it, at one scale or another.</summary>
    public bool Shows(Sprite sprite) => Largest(sprite) != null;

    /// <summary>The largest raster of the sprite that is ready; null for none.</summary>
    public SKImage? Largest(Sprite sprite)
    {
        Entry? largest = null;
        foreach (var (key, entry) in entries)
        {
            if (key.Sprite == sprite && entry.Image is { IsCompletedSuccessfully: true, Result: not null } && entry.Bytes > (largest?.Bytes ?? -1)) largest = entry;
        }
        return largest?.Image.Result;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Image.Result?.Dispose();
        entries.Clear();
    }

    Entry Add<T>(T sprite, float scale, Func<T, float, SKImage?> make) where T : Sprite
    {
        var pixels = (long)(sprite.Size.X * sprite.Size.Y * scale * scale);
        var later = deadline != null && (pixels > LargestQuickRaster || Stopwatch.GetTimestamp() > deadline);
        bytes += 4 * pixels;
        Trim(Screens * 4L * Math.Max(Screen.Width * Screen.Height, 1280 * 720));
        return entries[(sprite, scale)] =
            new Entry(later ? Task.Run(() => make(sprite, scale)) : Task.FromResult(make(sprite, scale)), 4 * pixels);
    }

    /// <summary>The largest raster of the sprite that is ready.</summary>
    /// <remarks>A plain loop: the runtime's generic queries over these entries would be compiled in the frame that first needs one.</remarks>
    SKImage? Substitute(Sprite sprite)
    {
        StandIns++;
        Entry? ready = null;
        foreach (var (key, entry) in entries)
        {
            if (key.Sprite == sprite && entry.Image.IsCompleted && (ready == null || entry.Bytes > ready.Bytes)) ready = entry;
        }
        ready?.UsedInFrame = Time.Frame;
        return ready?.Image.Result;
    }

    /// <summary>Drops what has gone unused for longest, but nothing that is on the screen.</summary>
    void Trim(long budget)
    {
        const int framesOnScreen = Time.FramesPerSecond / 4;
        while (bytes > budget && entries.Count > 0)
        {
            var (key, oldest) = entries.MinBy(pair => pair.Value.UsedInFrame);
            if (oldest.UsedInFrame > Time.Frame - framesOnScreen || oldest.UsedInFrame >= drawnWholeIn) return;
            bytes -= oldest.Bytes;
            oldest.Image.Result?.Dispose();
            entries.Remove(key);
        }
    }

    public readonly struct Allowance(RasterCache cache, long? earlierDeadline) : IDisposable
    {
        public void Dispose() => cache.deadline = earlierDeadline;
    }

    sealed class Entry(Task<SKImage?> image, long bytes)
    {
        public readonly Task<SKImage?> Image = image;
        public readonly long Bytes = bytes;
        public int UsedInFrame;
    }
}
