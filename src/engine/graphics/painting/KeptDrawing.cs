using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// A drawing that is kept on the graphics card as a picture for as long as it looks the same, for what costs a card far more to draw
/// than to lay on, such as a stroked line: without a real card each stroke is worked out again on the processor, though a line that
/// has become a body only moves and turns. In memory a stroke costs less than a turned picture, so there it is drawn as it is.
/// </summary>
/// <param name="draw">Draws it in the painter's space.</param>
/// <param name="bounds">What it covers in that space.</param>
sealed class KeptDrawing(Action<Painter> draw, Func<Rect> bounds) : IDisposable
{
    /// <summary>A picture with a longer side is not kept.</summary>
    const int LargestSide = 4096;

    /// <summary>Around the drawing, for the soft edge of its strokes.</summary>
    const float MarginPixels = 2;

    SKImage? picture;
    int? look;
    Rect area;

    /// <summary>
    /// Lays on the picture, which is made the second time in a row that the drawing is asked for with the same look, so that a line
    /// that grows point by point is drawn as it is; false when the caller is to draw it as it is.
    /// </summary>
    /// <param name="look">Sums up what the drawing depends on besides its placement.</param>
    public bool TryDraw(Painter painter, int look)
    {
        if (!painter.OnGraphicsCard) return false;
        var (across, down) = (painter.PixelsPerUnit.X, painter.PixelsPerUnit.Y);
        if (!(across > 0 && down > 0)) return false;

        // A picture made at one size would be blurred at a much greater one.
        look = HashCode.Combine(look, painter.Tint, MathF.Round(MathF.Log2(across) * 8), MathF.Round(MathF.Log2(down) * 8));
        if (look != this.look)
        {
            Dispose();
            this.look = look;
            return false;
        }
        if (picture == null && !TryMake(painter, across, down)) return false;
        painter.LayOn(picture!, area);
        return true;
    }

    public void Dispose()
    {
        picture?.Dispose();
        (picture, look) = (null, null);
    }

    bool TryMake(Painter painter, float across, float down)
    {
        var grown = bounds().Grown(MarginPixels / Math.Min(across, down));
        var (width, height) = ((int)MathF.Ceiling(grown.Width * across), (int)MathF.Ceiling(grown.Height * down));
        if (width is < 1 or > LargestSide || height is < 1 or > LargestSide) return false;

        // A picture with a stand-in for a sprite that is not ready would keep it.
        var standIns = RasterCache.Current.StandIns;
        using var surface = painter.CreateTwinSurface(new SKRectI(0, 0, width, height));
        using (var inner = new Painter().Begin(surface.Canvas, new Vector2(width, height)))
        {
            (inner.NativeScale, inner.Tint) = (painter.NativeScale, painter.Tint);
            inner.Matrix = Matrix3x2.CreateTranslation(-grown.X, -grown.Y) * Matrix3x2.CreateScale(width / grown.Width, height / grown.Height);
            draw(inner);
        }
        if (RasterCache.Current.StandIns != standIns) return false;
        (picture, area) = (surface.Snapshot(), grown);
        return true;
    }
}
