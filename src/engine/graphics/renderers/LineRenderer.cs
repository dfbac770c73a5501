using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>A line of even width through points in its object's own space.</summary>
public sealed class LineRenderer : Renderer
{
    readonly List<Vector2> points = [];
    [NotCopied] SKPath? path;
    [NotCopied] KeptDrawing? kept;

    /// <summary>Counts the changes of its points.</summary>
    int reshapes;

    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            Vector2[] replacement = [.. value];
            points.Clear();
            points.AddRange(replacement);
            DropPath();
        }
    }

    public float Width { get; set; } = 0.1f;

    /// <summary>The passes, from the bottom up.</summary>
    public IReadOnlyList<LineLayer> Look { get; set; } = [LineLayer.Plain];

    /// <summary>The light that the line shines with, which colours all of its passes.</summary>
    public Color Emission { get; set; } = Color.White;

    public override Rect Bounds => Rect.Enclosing(CollectionsMarshal.AsSpan(points)).Grown(Width / 2);

    internal override Rect Reach => StrokedBounds();

    internal override int? Appearance => HashCode.Combine(reshapes, Width, Look, Emission);

    public void AddPoint(Vector2 point)
    {
        points.Add(point);
        DropPath();
    }

    protected internal override void Draw(Painter painter)
    {
        if (points.Count == 0) return;
        path ??= Skia.PathThrough(points.Count == 1 ? [points[0], points[0]] : points, closed: false);
        if (!(kept ??= new KeptDrawing(Stroke, StrokedBounds)).TryDraw(painter, HashCode.Combine(path, Width, Color, Emission, Look))) Stroke(painter);
    }

    Rect StrokedBounds()
    {
        var widest = 0f;
        foreach (var layer in Look) widest = Math.Max(widest, Width * layer.Width + layer.ExtraWidth);
        return Rect.Enclosing(CollectionsMarshal.AsSpan(points)).Grown(widest / 2);
    }

    void Stroke(Painter painter)
    {
        for (var i = 0; i < Look.Count; i++)
        {
            var width = Width * Look[i].Width + Look[i].ExtraWidth;
            if (width > 0) painter.Stroke(path!, Look[i], width, Look[i].Color * Color * Emission);
        }
    }

    protected override void OnDestroyed() => DropPath();

    void DropPath()
    {
        reshapes++;
        path?.Dispose();
        path = null;
        kept?.Dispose();
    }
}
