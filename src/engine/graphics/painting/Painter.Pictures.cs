using SkiaSharp;

namespace Tarvine.Engine;

// Sprites and meshes. The colour multiplies the picture's own.
public sealed partial class Painter
{
    /// <summary>A raster is stretched up to this much before a larger one is made, so that a bounce does not call for one.</summary>
    const float LargestStretch = 1.25f;

    /// <summary>Fewer rows are not worth a thread of their own.</summary>
    const int LeastRowsInBand = 64;

    /// <summary>Threads that turn a raster and stretch it together: turning is the dearest thing drawn in memory, for each pixel.</summary>
    static readonly int turningBands = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear), smoothAtAnySize = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Sprite(Sprite sprite, Rect area, Color color)
    {
        if (canvas.QuickReject(area.ToSkia()) || RasterOf(sprite, area.Size / sprite.Size) is not { } image) return;
        var sampling = sprite is Texture { HasMipmaps: true } ? smoothAtAnySize : smooth;
        if (!TryCopy(image, area, color) && !TryTurn(image, area, color, sampling)) DrawShown(image, area.ToSkia(), sampling, UsePicture(color));
    }

    /// <summary>
    /// Stretches an image over a rectangle, but for its bare edges. A margin of bare pixels is kept around what shows, which the
    /// filter reaches for at its edges.
    /// </summary>
    void DrawShown(SKImage image, SKRect onto, SKSamplingOptions sampling, SKPaint with)
    {
        const int margin = 2;
        const float worthLeavingOut = 0.85f;
        if (sampling.Mipmap != SKMipmapMode.None || ShownBands.Of(image) is not { } shown)
        {
            canvas.DrawImage(image, onto, sampling, with);
            return;
        }
        if (shown.Whole.IsEmpty) return;

        var kept = SKRectI.Intersect(SKRectI.Inflate(shown.Whole, margin, margin), SKRectI.Create(image.Width, image.Height));
        if ((float)kept.Width * kept.Height >= worthLeavingOut * image.Width * image.Height)
        {
            canvas.DrawImage(image, onto, sampling, with);
            return;
        }
        // Placed by the same matrix as the whole image would be, so that each pixel is filtered as it would have been.
        canvas.Save();
        canvas.Concat(SKMatrix.CreateScaleTranslation(onto.Width / image.Width, onto.Height / image.Height, onto.Left, onto.Top));
        canvas.DrawImage(image, kept, kept, sampling, with);
        canvas.Restore();
    }

    /// <summary>Covers a rectangle with a sprite, whose border or tiles are drawn at a given scale.</summary>
    public void Sprite(Sprite sprite, Rect area, Color color, SpriteMode mode, float unitsPerPixel = 1)
    {
        if (canvas.QuickReject(area.ToSkia())) return;
        if (mode == SpriteMode.Tiled && sprite.Border != default) TileBetweenEnds(sprite, area, color, unitsPerPixel);
        else if (mode == SpriteMode.Tiled) Tile(sprite, area, color, unitsPerPixel);
        else if (mode == SpriteMode.Fitted) Sprite(sprite, area.Fitted(sprite.Size.X / sprite.Size.Y), color);
        else if (sprite.Border != default) Slice(sprite, area, color, unitsPerPixel);
        else Sprite(sprite, area, color);
    }

    /// <summary>Draws triangles, with the sprite laid over them by their texture coordinates.</summary>
    public void Mesh(Mesh mesh, Sprite? sprite, Color color) => Mesh(mesh, sprite, color * Tint, SKBlendMode.SrcOver);

    /// <summary>Multiplies what has been drawn under the triangles by their colours.</summary>
    internal void Shade(Mesh mesh) => Mesh(mesh, null, Color.White, SKBlendMode.Modulate);

    void Mesh(Mesh mesh, Sprite? sprite, Color color, SKBlendMode blend)
    {
        if (!mesh.IsDrawable) return;
        var image = mesh.Uvs.Length == mesh.Vertices.Length ? sprite?.Raster(NativeScale * 2) : null;
        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smoothAtAnySize);
        var hasColors = mesh.Colors.Length == mesh.Vertices.Length;

        Use(Color.White).Color = SKColors.White;
        (paint.Shader, paint.BlendMode) = (shader, blend);
        canvas.DrawVertices(
            SKVertexMode.Triangles,
            [.. mesh.Vertices.Select(vertex => vertex.XY().ToSkia())],
            image == null ? null : [.. mesh.Uvs.Select(uv => new SKPoint(uv.X * image.Width, (1 - uv.Y) * image.Height))],
            [.. mesh.Vertices.Select((_, i) => ((hasColors ? mesh.Colors[i] : Color.White) * color).ToSkia())],
            SKBlendMode.Modulate,
            [.. mesh.Indices.Select(index => (ushort)index)],
            paint);
    }

    /// <summary>
    /// Lays a backdrop, or a faint veil of half its height such as a shaft of light, that is upright and at its raster's size straight
    /// onto whole pixels, which without a graphics card is several times quicker than filtering it. Small or solid pictures are left
    /// out: they would move in visible steps. Of a veil, only the columns that show in each band of rows are laid on.
    /// </summary>
    bool TryCopy(SKImage image, Rect area, Color color)
    {
        if (CopyPlace(image, area, color) is not { } at) return false;
        var tinted = UsePicture(color);
        if (!IsFaint(color) || ShownBands.Of(image) is not { } bands)
        {
            Copy(image, at.X, at.Y, tinted);
            return true;
        }
        var visible = canvas.DeviceClipBounds;
        foreach (var band in bands.Bands)
        {
            var onCanvas = SKRectI.Create(at.X - origin.X + band.Left, at.Y - origin.Y + band.Top, band.Width, band.Height);
            if (onCanvas.IntersectsWith(visible)) CopyPart(image, band, at, tinted);
        }
        return true;
    }

    /// <summary>Where <see cref="TryCopy"/> would lay an image stretched over a rectangle; null when it would not.</summary>
    SKPointI? CopyPlace(SKImage image, Rect area, Color color)
    {
        if (matrix is not { M12: 0, M21: 0, M11: > 0, M22: > 0 } || image.Height * (IsFaint(color) ? 2 : 1) < Size.Y) return null;
        var shown = area.Transformed(matrix);
        if (Math.Abs(shown.Width - image.Width) > 1 || Math.Abs(shown.Height - image.Height) > 1) return null;
        return new SKPointI((int)MathF.Round(shown.X), (int)MathF.Round(Size.Y - shown.Max.Y));
    }

    bool IsFaint(Color color) => (color * Tint).A < 1;

    /// <summary>
    /// Sums up the pixels that <see cref="Sprite(Engine.Sprite, Rect, Color)"/> lays on for a sprite that it copies onto whole pixels:
    /// the raster, where it lands and the colour of the paint; and the pixels of the surface that it may touch, from its top left
    /// corner. Null when the sprite would be filtered.
    /// </summary>
    internal (int Look, SKRectI Pixels)? CopiedLook(Sprite sprite, Rect area, Color color)
    {
        if (RasterOf(sprite, area.Size / sprite.Size) is not { } image || CopyPlace(image, area, color) is not { } at) return null;
        var seen = color * Tint;

        // By its width and height: asking a raster for its whole description spoilt it for drawing with OpenGL, and it showed nothing.
        return (HashCode.Combine(image, at, seen.ToSkia(), Color.White.WithAlpha(seen.A).ToSkia()), SKRectI.Create(at.X, at.Y, image.Width, image.Height));
    }

    /// <summary>
    /// Turns a raster in memory where that can be done for less than drawing it turned, which costs several times what stretching it
    /// does for each pixel: one stretched far beyond its own size is turned small, one that covers much of the surface in bands.
    /// </summary>
    bool TryTurn(SKImage image, Rect area, Color color, SKSamplingOptions sampling)
    {
        const float leastStretch = 1.5f;
        if (canvas.Context != null || !IsTurned) return false;
        var (device, box) = (canvas.TotalMatrix, area.ToSkia());
        var shown = SKRectI.Intersect(SKRectI.Ceiling(device.MapRect(box), outwards: true), canvas.DeviceClipBounds);
        var stretch = float.Hypot(device.ScaleX, device.SkewY) * box.Width / image.Width;
        if (stretch >= leastStretch)
        {
            if (!shown.IsEmpty) TurnSmall(image, color, sampling, (device, box, shown), stretch);
            return true;
        }

        // At about its own size: turned on one thread, a raster over most of the surface would cost a whole frame.
        var large = (float)shown.Width * shown.Height >= Size.X * Size.Y / 2;
        if (TryTurnOntoPixels(image, device, box, shown, color, sampling, large)) return true;
        return large && TryDrawInBands(shown, UsePicture(color), (band, tinted) =>
        {
            band.Concat(device);
            band.DrawImage(image, box, sampling, tinted);
        });
    }

    /// <summary>Turns a raster straight onto the surface's pixels, when nothing stands between them.</summary>
    /// <param name="inBands">Whether threads share out the rows.</param>
    bool TryTurnOntoPixels(SKImage image, SKMatrix device, SKRect box, SKRectI shown, Color color, SKSamplingOptions sampling, bool inBands)
    {
        using var screen = BarePixels();
        return screen != null && TryTurnWithOwnFilter(image, device.PreConcat(FromPixels(image, box)), screen, shown, color * Tint, sampling, inBands);
    }

    /// <summary>
    /// Turns a raster onto pixels in memory with a filter of the painter's own, which costs less than half of the general one for each
    /// pixel; false when the raster's pixels are not in memory in a form that it reads, or the raster needs smaller copies of itself.
    /// </summary>
    /// <param name="toTarget">From the raster's pixels to the target's.</param>
    static bool TryTurnWithOwnFilter(SKImage image, SKMatrix toTarget, SKPixmap target, SKRectI area, Color tint, SKSamplingOptions sampling, bool inBands)
    {
        if (sampling.Mipmap != SKMipmapMode.None || sampling.UseCubic) return false;
        using var pixels = image.PeekPixels();
        if (pixels == null || !TurnedPixels.CanDraw(target, pixels, toTarget)) return false;
        if (inBands) InBands(area, band => TurnedPixels.Draw(target, band, pixels, toTarget, tint));
        else TurnedPixels.Draw(target, area, pixels, toTarget, tint);
        return true;
    }

    /// <summary>From a raster's pixels to a box that it is drawn over.</summary>
    static SKMatrix FromPixels(SKImage image, SKRect box) =>
        SKMatrix.CreateScaleTranslation(box.Width / image.Width, box.Height / image.Height, box.Left, box.Top);

    /// <summary>
    /// Turns a raster that is shown stretched far beyond its own size, such as rays, at its own resolution, and only then stretches what
    /// shows of it over the surface: a raster stretched this far has no detail to lose.
    /// </summary>
    /// <param name="placed">From the box in the raster's space to the surface, and what shows of it there.</param>
    void TurnSmall(SKImage image, Color color, SKSamplingOptions sampling, (SKMatrix Device, SKRect Box, SKRectI Shown) placed, float stretch)
    {
        var (device, box, shown) = placed;
        var shrink = 1 / stretch;
        var (width, height) = ((int)MathF.Ceiling(shown.Width * shrink) + 1, (int)MathF.Ceiling(shown.Height * shrink) + 1);
        if (turned is not { } small || small.Canvas.DeviceClipBounds.Width < width || small.Canvas.DeviceClipBounds.Height < height)
        {
            turned?.Dispose();
            small = turned = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        }
        var onSmall = SKMatrix.CreateScale(shrink, shrink).PreConcat(SKMatrix.CreateTranslation(-shown.Left, -shown.Top)).PreConcat(device);
        using (var pixels = small.PeekPixels())
        {
            var area = new SKRectI(0, 0, width, height);
            pixels.Erase(SKColors.Transparent, area);
            if (!TryTurnWithOwnFilter(image, onSmall.PreConcat(FromPixels(image, box)), pixels, area, Color.White, sampling, inBands: true))
            {
                InBands(pixels, area, band =>
                {
                    using var plain = new SKPaint { IsAntialias = true };
                    band.Concat(onSmall);
                    band.DrawImage(image, box, sampling, plain);
                });
            }
        }

        // Its tint and opacity multiply every pixel alike, so they are the same laid on after the turn.
        using var part = small.Snapshot(new SKRectI(0, 0, width, height));
        var stretched = SKRect.Create(shown.Left, shown.Top, width * stretch, height * stretch);
        var tinted = UsePicture(color);
        if (TryDrawInBands(shown, tinted, (band, own) => band.DrawImage(part, stretched, smooth, own))) return;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(part, stretched, smooth, tinted);
        canvas.Restore();
    }

    /// <summary>
    /// Draws onto an area of the surface's pixels in bands, each with a copy of the paint, when nothing stands between them and what is
    /// drawn: no layer collects it and the clip is a rectangle. False when something does.
    /// </summary>
    bool TryDrawInBands(SKRectI area, SKPaint paint, Action<SKCanvas, SKPaint> draw)
    {
        using var screen = BarePixels();
        if (screen == null) return false;
        InBands(screen, area, band =>
        {
            using var own = paint.Clone();
            draw(band, own);
        });
        return true;
    }

    /// <summary>
    /// The surface's pixels, when what is drawn may be written straight onto them: the surface is in memory, no layer collects what is
    /// drawn and the clip is a rectangle. To be disposed of.
    /// </summary>
    SKPixmap? BarePixels() => layers == 0 && canvas.IsClipRect ? canvas.Surface?.PeekPixels() : null;

    /// <summary>Lays a picture over a rectangle of the space being drawn in, as it is: its colours are its own.</summary>
    internal void LayOn(SKImage picture, Rect area)
    {
        paint.Reset();
        paint.IsAntialias = IsTurned;
        canvas.DrawImage(picture, area.ToSkia(), smooth, paint);
    }

    /// <summary>
    /// Draws onto an area of pixels in memory in bands of rows, which threads of their own draw side by side, each with the area's own
    /// coordinates and clipped to its rows: the bands share no pixel, and a raster may be read by many at once.
    /// </summary>
    static void InBands(SKPixmap pixels, SKRectI area, Action<SKCanvas> draw) => InBands(area, band =>
    {
        var info = new SKImageInfo(pixels.Width, band.Height, pixels.ColorType, pixels.AlphaType);
        using var surface = SKSurface.Create(info, pixels.GetPixels() + band.Top * pixels.RowBytes, pixels.RowBytes);
        surface.Canvas.ClipRect(SKRect.Create(band.Left, 0, band.Width, band.Height));
        surface.Canvas.Translate(0, -band.Top);
        draw(surface.Canvas);
    });

    /// <summary>Shares out an area's rows between threads, in bands that are drawn side by side.</summary>
    static void InBands(SKRectI area, Action<SKRectI> draw)
    {
        var bands = Math.Clamp(area.Height / LeastRowsInBand, 1, turningBands);
        var rows = (area.Height + bands - 1) / bands;
        if (bands == 1) draw(area);
        else Parallel.For(0, bands, band =>
        {
            var top = area.Top + band * rows;
            if (top < area.Bottom) draw(area with { Top = top, Bottom = Math.Min(area.Bottom, top + rows) });
        });
    }

    /// <summary>Lays pixels on the surface one for one, at a distance from its top left corner.</summary>
    internal void Copy(SKImage image, float left = 0, float top = 0, SKPaint? tinted = null)
    {
        canvas.SetMatrix(SKMatrix.CreateTranslation(-origin.X, -origin.Y));
        canvas.DrawImage(image, left, top, SKSamplingOptions.Default, tinted);
        Matrix = matrix;
    }

    /// <summary>
    /// Lays a part of an image on the surface one pixel for one, with the image's top left corner at a place. An opaque part replaces
    /// what lies under it, which is the same and costs less. The whole image is laid on under a clip, which in memory keeps to a plain
    /// copy of rows; a part drawn into a rectangle would be filtered pixel by pixel.
    /// </summary>
    internal void CopyPart(SKImage image, SKRectI part, SKPointI at, bool opaque)
    {
        paint.Reset();
        paint.BlendMode = opaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        CopyPart(image, part, at, paint);
    }

    void CopyPart(SKImage image, SKRectI part, SKPointI at, SKPaint with)
    {
        part.Offset(at);
        canvas.Save();
        canvas.SetMatrix(SKMatrix.CreateTranslation(-origin.X, -origin.Y));
        canvas.ClipRect(part);
        Copy(image, at.X, at.Y, with);
        canvas.Restore();
    }

    void Slice(Sprite sprite, Rect area, Color color, float unitsPerPixel)
    {
        if (RasterOf(sprite, new Vector2(unitsPerPixel)) is not { } image) return;
        var (border, density) = (sprite.Border, new Vector2(image.Width, image.Height) / sprite.Size);
        var middle = SKRectI.Round(new SKRect(
            border.Left * density.X, border.Top * density.Y,
                image.Width - border.Right * density.X, image.Height - border.Bottom * density.Y));

        // Skia draws a border at one unit per pixel of the raster.
        var before = Matrix;
        Matrix = Matrix3x2.CreateScale(new Vector2(unitsPerPixel) / density) * before;
        var target = area.Transformed(Matrix3x2.CreateScale(density / unitsPerPixel));
        canvas.DrawImageNinePatch(image, middle, target.ToSkia(), SKFilterMode.Linear, UsePicture(color));
        Matrix = before;
    }

    void Tile(Sprite sprite, Rect area, Color color, float unitsPerPixel)
    {
        using var shader = Tiling(sprite, new Vector2(area.X, area.Max.Y), new Vector2(unitsPerPixel));
        if (shader != null) canvas.DrawRect(area.ToSkia(), UsePicture(color, shader));
    }

    void TileBetweenEnds(Sprite sprite, Rect area, Color color, float unitsPerPixel)
    {
        if (RasterOf(sprite, new Vector2(unitsPerPixel)) is not { } image) return;
        var (left, right, width) = (sprite.Border.Left, sprite.Border.Right, sprite.Size.X);
        var endScale = Math.Min(unitsPerPixel, area.Width / (left + right));
        var room = area.Width - (left + right) * endScale;
        var tiles = Math.Max(1, (int)MathF.Round(room / ((width - left - right) * unitsPerPixel)));

        UsePicture(color);
        var x = area.X;
        Next(0, left, left * endScale);
        for (var i = 0; i < tiles; i++) Next(left, width - right, room / tiles);
        Next(width - right, width, right * endScale);

        void Next(float from, float to, float length)
        {
            var columns = new SKRect(from / width * image.Width, 0, to / width * image.Width, image.Height);
            canvas.DrawImage(image, columns, (area with { X = x, Width = length }).ToSkia(), smooth, paint);
            x += length;
        }
    }

    SKShader? Tiling(Sprite sprite, Vector2 corner, Vector2 unitsPerPixel)
    {
        if (RasterOf(sprite, unitsPerPixel) is not { } image) return null;
        var step = sprite.Size * unitsPerPixel / new Vector2(image.Width, image.Height);
        var placement = SKMatrix.CreateScaleTranslation(step.X, step.Y, corner.X, -corner.Y);
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, smooth, placement);
    }

    /// <summary>The sprite's pixels at the nearest of a few scales; null when it is too small to be seen.</summary>
    SKImage? RasterOf(Sprite sprite, Vector2 unitsPerPixel)
    {
        var shown = Vector2.Abs(unitsPerPixel) * PixelsPerUnit;
        if (!(shown.X > 1e-4f && shown.Y > 1e-4f)) return null;
        var doublings = MathF.Ceiling(MathF.Log2(Math.Max(shown.X, shown.Y) / NativeScale / LargestStretch));

        // What is blown up beyond the screen's own size is a glow or rays, and does without the detail.
        var mostDoublings = MathF.Floor(MathF.Log2(Math.Max(Size.X, Size.Y) / (Math.Max(sprite.Size.X, sprite.Size.Y) * NativeScale)));
        return sprite.Raster(MathF.ScaleB(NativeScale, (int)Math.Clamp(doublings, -3, Math.Clamp(mostDoublings, 0, 3))));
    }

    SKPaint UsePicture(Color color, SKShader? shader = null, bool smoothEdges = false)
    {
        color *= Tint;
        paint.Reset();
        (paint.Color, paint.Shader, paint.IsAntialias) = (Color.White.WithAlpha(color.A).ToSkia(), shader, smoothEdges || IsTurned);
        if (color is not { R: >= 1, G: >= 1, B: >= 1 })
        {
            using var tint = SKColorFilter.CreateBlendMode(color.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
            paint.ColorFilter = tint;
        }
        return paint;
    }
}
