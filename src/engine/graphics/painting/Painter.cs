using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// Draws at once, y up. A <see cref="Renderer"/> gets one that counts in its object's own space, an overlay in screen pixels.
/// </summary>
public sealed partial class Painter : IDisposable
{
    readonly SKPaint paint = new();
    SKCanvas canvas = null!;

    /// <summary>Where a raster that is to be turned is turned at its own size; kept from one picture to the next.</summary>
    SKSurface? turned;
    Matrix3x2 matrix;

    /// <summary>Where the canvas's top left corner lies on the surface, in pixels from the surface's own.</summary>
    SKPointI origin;

    /// <summary>Layers that collect what is drawn, which drawing straight onto the surface's pixels would pass by.</summary>
    int layers;

    internal Painter() { }

    /// <summary>The size of the surface, in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The whole pixels of the surface, across and down.</summary>
    internal SKSizeI Pixels => new((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y));

    /// <summary>From the space being drawn in to the surface's pixels.</summary>
    public Matrix3x2 Matrix
    {
        get => matrix;
        set
        {
            matrix = value;
            var onCanvas = value.ToSkia(Size.Y);
            (onCanvas.TransX, onCanvas.TransY) = (onCanvas.TransX - origin.X, onCanvas.TransY - origin.Y);
            canvas.SetMatrix(onCanvas);
        }
    }

    /// <summary>
    /// The still pictures of the camera being drawn. Only the window's painter has them: a picture that is taken once gains nothing by them.
    /// </summary>
    internal StillPicture? StillPicture { get; set; }

    /// <summary>Multiplies every colour drawn.</summary>
    internal Color Tint { get; set; }

    /// <summary>
    /// Screen pixels per sprite pixel for a sprite at its natural size. Rasters are made at this scale, doubled or halved.
    /// </summary>
    internal float NativeScale { get; set; }

    /// <summary>Limits drawing to a rectangle until the result is disposed of.</summary>
    public Scope Clip(Rect area)
    {
        canvas.Save();
        canvas.ClipRect(area.ToSkia());
        return new Scope(this);
    }

    /// <summary>Limits drawing to some of the surface's pixels, counted from its top left corner, until the result is disposed of.</summary>
    internal Scope ClipPixels(SKRectI pixels)
    {
        canvas.Save();
        canvas.ResetMatrix();
        pixels.Offset(-origin.X, -origin.Y);
        canvas.ClipRect(pixels);
        Matrix = matrix;
        return new Scope(this);
    }

    /// <summary>
    /// Limits drawing to one of the parts of the surface that a picture is drawn in, from its top left corner, until the result is disposed
    /// of. A picture drawn in one part only is limited to it already, and this does nothing.
    /// </summary>
    internal Scope ClipToPart(IReadOnlyList<SKRectI> parts, int part) => parts.Count > 1 ? ClipPixels(parts[part]) : default;

    /// <summary>
    /// Collects what is drawn until the result is disposed of, and then lays it on as one picture, or rubs out its shape.
    /// </summary>
    public Scope Layer(bool erases = false)
    {
        paint.Reset();
        paint.BlendMode = erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver;
        canvas.SaveLayer(paint);
        layers++;
        return new Scope(this, isLayer: true);
    }

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        Use(color).IsAntialias = cornerRadius > 0;
        if (cornerRadius > 0) canvas.DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, paint);
        else canvas.DrawRect(area.ToSkia(), paint);
    }

    public void Fill(IEnumerable<Vector2> outline, Color color)
    {
        using var path = Skia.PathThrough(outline, closed: true);
        canvas.DrawPath(path, Use(color));
    }

    public void FillCircle(Vector2 center, float radius, Color color) => canvas.DrawCircle(center.ToSkia(), radius, Use(color));

    /// <summary>A line through the points, with round corners and ends.</summary>
    public void Line(IEnumerable<Vector2> points, float width, Color color, bool closed = false)
    {
        using var path = Skia.PathThrough(points, closed);
        canvas.DrawPath(path, UseStroke(color, width));
    }

    /// <summary>Text, with the middle of its box at a point.</summary>
    public void Text(TextBlock text, Vector2 center, Color color)
    {
        var (at, style) = (center.ToSkia(), text.Style);
        if (text.Glyphs is not { } glyphs) return;
        if (style.OutlineWidth > 0)
        {
            UseStroke(style.OutlineColor with { A = style.OutlineColor.A * color.A * color.A }, 2 * style.OutlineWidth * text.Shrinkage);
            if (style.Shadow != 0) canvas.DrawText(glyphs, at.X, at.Y + style.Shadow * text.Shrinkage, paint);
            canvas.DrawText(glyphs, at.X, at.Y, paint);
        }
        canvas.DrawText(glyphs, at.X, at.Y, Use(color));
    }

    public void Dispose()
    {
        paint.Dispose();
        turned?.Dispose();
    }

    /// <param name="part">The part of the surface that the canvas holds, from its top left corner; null for the whole.</param>
    internal Painter Begin(SKCanvas target, Vector2 size, SKRectI? part = null)
    {
        (canvas, Size, origin, layers) = (target, size, part?.Location ?? default, 0);
        UseScreenSpace();
        return this;
    }

    /// <summary>
    /// A transparent surface for a part of this one, in the same format, on the graphics card if this one is. The pixels of the part
    /// are on whole ones of the surface, from its top left corner.
    /// </summary>
    internal SKSurface CreateTwinSurface(SKRectI part)
    {
        // Skia samples a little differently for each format, and a picture that is laid on must look as if drawn in place.
        var card = canvas.Context;
        using var pixels = card == null ? canvas.Surface?.PeekPixels() : null;
        var kind = card != null ? SKColorType.Rgba8888 : pixels?.ColorType ?? SKImageInfo.PlatformColorType;
        var format = new SKImageInfo(part.Width, part.Height, kind, SKAlphaType.Premul);
        var surface = (card != null ? SKSurface.Create(card, budgeted: true, format) : null) ?? SKSurface.Create(format);
        surface.Canvas.Clear();
        return surface;
    }

    /// <summary>How many of the surface's pixels one unit of the space being drawn in spans, across and down.</summary>
    internal Vector2 PixelsPerUnit => new(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));

    /// <summary>Whether the space being drawn in is turned on the surface, so that straight edges in it fall between pixels.</summary>
    internal bool IsTurned => matrix.M12 != 0 || matrix.M21 != 0;

    /// <summary>Whether the surface is on a graphics card.</summary>
    internal bool OnGraphicsCard => canvas.Context != null;

    internal void Clear(Color color) => canvas.Clear(color.ToSkia());

    internal void UseScreenSpace() => (Matrix, Tint, NativeScale) = (Matrix3x2.Identity, Color.White, 1);

    internal void Fill(SKPath path, Color color, Sprite? pattern, float unitsPerPixel)
    {
        using var shader = pattern == null ? null : Tiling(pattern, Vector2.Zero, new Vector2(unitsPerPixel));
        canvas.DrawPath(path, shader == null ? Use(color) : UsePicture(color, shader, smoothEdges: true));
    }

    internal void Stroke(SKPath path, LineLayer layer, float width, Color color)
    {
        using var shader = layer.Pattern != null ? Tiling(layer.Pattern, Vector2.Zero, new Vector2(1 / Engine.Sprite.PixelsPerUnit))
            : null;
        using var dashes = layer.Dash is var (on, off) ? SKPathEffect.CreateDash([on, off], 0) : null;
        if (shader == null) Use(color);
        else UsePicture(color, shader, smoothEdges: true);
        MakeStroke(width).PathEffect = dashes;
        canvas.DrawPath(path, paint);
    }

    SKPaint Use(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = (color * Tint).ToSkia();
        return paint;
    }

    SKPaint UseStroke(Color color, float width)
    {
        Use(color);
        return MakeStroke(width);
    }

    SKPaint MakeStroke(float width)
    {
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        return paint;
    }

    /// <summary>Puts the painter's clip and matrix back as they were.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly Painter painter;
        readonly Matrix3x2 matrix;
        readonly bool isLayer;

        internal Scope(Painter painter, bool isLayer = false) => (this.painter, matrix, this.isLayer) = (painter, painter.matrix, isLayer);

        /// <summary>Nothing to put back for a scope that limited nothing.</summary>
        public void Dispose()
        {
            if (painter == null) return;
            painter.canvas.Restore();
            painter.matrix = matrix;
            if (isLayer) painter.layers--;
        }
    }
}
