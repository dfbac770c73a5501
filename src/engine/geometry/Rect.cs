namespace Tarvine.Engine;

/// <summary>An upright rectangle, from its lowest x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>A rectangle whose pivot, from (0, 0) at the bottom left to (1, 1) at the top right, lies on the origin.</summary>
    public static Rect Pivoted(Vector2 size, Vector2 pivot) => Between(-size * pivot, size * (Vector2.One - pivot));

    /// <summary>The smallest rectangle that holds all the points; an empty one for no points.</summary>
    public static Rect Enclosing(params ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty) return default;
        Vector2 min = points[0], max = points[0];
        foreach (var point in points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Between(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(Rect other) => X <= other.Max.X && other.X <= Max.X && Y <= other.Max.Y && other.Y <= Max.Y;

    /// <summary>Larger by the margin on every side.</summary>
    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>What it shares with another; of no width or height when they lie apart.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The largest rectangle of a width-to-height ratio in the middle of this one.</summary>
    public Rect Fitted(float aspect) => Around(Center, Vector2.Min(Size, new Vector2(Height * aspect, Width / aspect)));

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 At(Vector2 fractions) => Min + Size * fractions;

    /// <summary>The upright rectangle that holds this one after the transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Enclosing(
        Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix),
        Vector2.Transform(new Vector2(X, Max.Y), matrix), Vector2.Transform(new Vector2(Max.X, Y), matrix));
}
