using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>Keeps the pixels of the sprites drawn lately, within a budget.</summary>
sealed class RasterCache : IDisposable
{
    /// <summary>Room for this many screens full of pixels.</summary>
    const int Screens = 14;

    static readonly PerRun<RasterCache> current = new();

    readonly Dictionary<(Sprite, float Scale), Entry> entries = [];
    long bytes;

    public static RasterCache Current => current.Value;

    public SKImage? Find(Sprite sprite, float scale)
    {
        if (!entries.TryGetValue((sprite, scale), out var entry)) return null;
        entry.UsedInFrame = Time.Frame;
        return entry.Image;
    }

    public SKImage Add(Sprite sprite, float scale, SKImage image)
    {
        entries[(sprite, scale)] = new Entry(image) { UsedInFrame = Time.Frame };
        bytes += image.Info.BytesSize64;
        Trim(Screens * 4L * Math.Max(Screen.Width * Screen.Height, 1280 * 720));
        return image;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Image.Dispose();
        entries.Clear();
    }

    /// <summary>Drops what has gone unused for longest, but nothing that is on the screen.</summary>
    void Trim(long budget)
    {
        while (bytes > budget)
        {
            var (key, oldest) = entries.MinBy(pair => pair.Value.UsedInFrame);
            if (oldest.UsedInFrame >= Time.Frame - 1) return;
            bytes -= oldest.Image.Info.BytesSize64;
            oldest.Image.Dispose();
            entries.Remove(key);
        }
    }

    sealed class Entry(SKImage image)
    {
        public readonly SKImage Image = image;
        public int UsedInFrame;
    }
}
