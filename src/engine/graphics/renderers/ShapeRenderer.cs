using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>A filled and outlined polygon. However its object is stretched, the outline and the pattern keep their size.</summary>
public sealed class ShapeRenderer : Renderer
{
    [NotCopied] (IReadOnlyList<Vector2> Points, Vector2 Scale, SKPath Path)? cached;

    /// <summary>The corners. Set a new list to change them.</summary>
    public IReadOnlyList<Vector2> Points { get; set; } = [];

    public Color Fill { get; set; } = Color.White;

    /// <summary>Repeated over the inside, multiplied by the fill.</summary>
    public Sprite? Pattern { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In world units, half of it on each side of the edge.</summary>
    public float OutlineWidth { get; set; }

    public override Rect Bounds => Rect.Enclosing([.. Points]);

    internal override int? Appearance => HashCode.Combine(Points, Fill, Pattern, OutlineColor, OutlineWidth);

    protected internal override void Draw(Painter painter)
    {
        var path = PathAt(Unscale(painter));
        if (Fill.A > 0) painter.Fill(path, Fill * Color, Pattern, 1 / Sprite.PixelsPerUnit);
        if (OutlineWidth > 0) painter.Stroke(path, LineLayer.Plain, OutlineWidth, OutlineColor * Color);
    }

    protected override void OnDestroyed() => cached?.Path.Dispose();

    SKPath PathAt(Vector2 scale)
    {
        if (cached is { } last && last.Points == Points && last.Scale == scale) return last.Path;
        cached?.Path.Dispose();
        cached = (Points, scale, Skia.PathThrough(Points.Select(point => point * scale), closed: true));
        return cached.Value.Path;
    }
}
