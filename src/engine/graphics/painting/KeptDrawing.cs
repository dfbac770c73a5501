using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// A drawing that a graphics card lays on as a picture made in memory, for what costs a card far more to draw than to lay on, such as a
/// stroked line: without a real card each stroke is worked out again on the processor when the frame is flushed, at several times
/// what stroking it in memory costs, though a line that has become a body only moves and turns. A picture is made again whenever the
/// drawing's look changes, so that a line that grows point by point costs a stroke in memory a frame. In memory a stroke costs less than
/// a turned picture, so there it is drawn as it is.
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

    /// <summary>Lays on the picture on a graphics card; false when the caller is to draw it as it is.</summary>
    /// <param name="look">Sums up what the drawing depends on besides its placement.</param>
    public bool TryDraw(Painter painter, int look) => painter.OnGraphicsCard && TryLayOn(painter, look);

    /// <summary>Lays on the picture, made anew if the look has changed; false when it cannot be made.</summary>
    internal bool TryLayOn(Painter painter, int look)
    {
        var (across, down) = (painter.PixelsPerUnit.X, painter.PixelsPerUnit.Y);
        if (!(across > 0 && down > 0)) return false;

        // A picture made at one size would be blurred at a much greater one.
        look = HashCode.Combine(look, painter.Tint, MathF.Round(MathF.Log2(across) * 8), MathF.Round(MathF.Log2(down) * 8));
        if (look != this.look)
        {
            Dispose();
            this.look = look;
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
        if (!painter.IsTurned) grown = OnWholePixels(grown, painter.Matrix);

        // Less a rounding error, so that a picture on whole pixels is as many pixels across as it covers.
        const float Rounding = 1e-3f;
        var (width, height) = ((int)MathF.Ceiling(grown.Width * across - Rounding), (int)MathF.Ceiling(grown.Height * down - Rounding));
        if (width is < 1 or > LargestSide || height is < 1 or > LargestSide) return false;

        // A picture with a stand-in for a sprite that is not ready would keep it.
        var standIns = RasterCache.Current.StandIns;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface == null) return false;
        surface.Canvas.Clear();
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

    /// <summary>
    /// An area grown out to whole pixels of the surface, so that a picture of it that stays where it was made, as a line being drawn does,
    /// is laid on pixel for pixel, as sharp as if drawn in place.
    /// </summary>
    static Rect OnWholePixels(Rect area, Matrix3x2 toPixels)
    {
        if (!Matrix3x2.Invert(toPixels, out var back)) return area;
        var shown = area.Transformed(toPixels);
        var whole = Rect.Between(new Vector2(MathF.Floor(shown.X), MathF.Floor(shown.Y)), new Vector2(MathF.Ceiling(shown.Max.X), MathF.Ceiling(shown.Max.Y)));
        return whole.Transformed(back);
    }
}
