using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>Converts to Skia's types. Its y axis points down, so every position is mirrored on the way.</summary>
static class Skia
{
    public static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    public static SKRect ToSkia(this Rect rect) => new SKRect(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y).Standardized;

    public static SKColor ToSkia(this Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new SKColor(r, g, b, a);
    }

    /// <summary>The matrix that takes mirrored positions to where <paramref name="m"/> puts them on a surface of that height.</summary>
    public static SKMatrix ToSkia(this Matrix3x2 m, float height) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, height - m.M32, 0, 0, 1);

    public static SKPath PathThrough(IEnumerable<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(ToSkia).ToArray(), closed);
        return builder.Detach();
    }
}
