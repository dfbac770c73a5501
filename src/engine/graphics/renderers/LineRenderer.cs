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

    /// <summary>A slanting or winding line touches only the boxes around runs of its points, and not all of the box around it.</summary>
    internal override bool ReachInPieces(List<Rect> pieces)
    {
        const int PointsInAPiece = 8;
        if (points.Count < 2) return false;
        var half = StrokeWidth() / 2;
        for (var first = 0; first < points.Count - 1; first += PointsInAPiece - 1)
        {
            var run = CollectionsMarshal.AsSpan(points).Slice(first, Math.Min(PointsInAPiece, points.Count - first));
            pieces.Add(Rect.Enclosing(run).Grown(half));
        }
        return true;
    }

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

    Rect StrokedBounds() => Rect.Enclosing(CollectionsMarshal.AsSpan(points)).Grown(StrokeWidth() / 2);

    /// <summary>The width of its widest pass.</summary>
    float StrokeWidth()
    {
        var widest = 0f;
        foreach (var layer in Look) widest = Math.Max(widest, Width * layer.Width + layer.ExtraWidth);
        return widest;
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
