using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>Keeps what stands still on a <see cref="SortingLayer.IsStill"/> layer as one picture, and draws it anew only when that changes.</summary>
sealed class StillPicture : IDisposable
{
    /// <summary>What has moved is left out of the picture for this long, which outlasts a travelling piece's rest.</summary>
    const int FramesToSettle = 5 * Time.FramesPerSecond;

    Dictionary<Renderer, Sighting> sightings = [], earlier = [];
    SKImage? image;
    int signature;

    /// <summary>Draws the still ones among the items, and then those that move.</summary>
    public void Draw(ReadOnlySpan<DrawList.Item> items, Painter painter, Matrix3x2 view)
    {
        (earlier, sightings) = (sightings, earlier);
        sightings.Clear();
        var contents = new HashCode();
        contents.Add((view, painter.Size));
        foreach (var item in items)
        {
            var look = HashCode.Combine(item.Renderer.Transform.LocalToWorld, item.Renderer.Color, item.Alpha, item.Clip);
            var seen = earlier.GetValueOrDefault(item.Renderer, new Sighting(look, 0));
            sightings[item.Renderer] = seen.Look == look ? seen : new Sighting(look, Time.Frame + FramesToSettle);

            // By name, so that the picture outlives a scene that is built again the same.
            if (IsStill(item)) contents.Add((item.Renderer.Owner.Name, look));
        }

        if (image == null || signature != contents.ToHashCode()) Repaint(items, painter, view);
        signature = contents.ToHashCode();
        painter.Copy(image!);
        foreach (var item in items)
        {
            if (!IsStill(item)) item.Draw(painter, view);
        }
    }

    public void Dispose() => image?.Dispose();

    bool IsStill(DrawList.Item item) => sightings[item.Renderer].StillFromFrame <= Time.Frame;

    void Repaint(ReadOnlySpan<DrawList.Item> items, Painter screen, Matrix3x2 view)
    {
        using var surface = screen.CreateTwinSurface();
        using var painter = new Painter().Begin(surface.Canvas, screen.Size);
        using var complete = RasterCache.Current.Allow(null);
        painter.NativeScale = screen.NativeScale;
        foreach (var item in items)
        {
            if (IsStill(item)) item.Draw(painter, view);
        }
        image?.Dispose();
        image = surface.Snapshot();
    }

    readonly record struct Sighting(int Look, int StillFromFrame);
}
