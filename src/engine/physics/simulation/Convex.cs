/*
 * Holds the shape that colliders are cut into and answers whether two such shapes touch under
 * their own placements. Overlaps first compares bounding circles, then picks an exact test:
 * Touches when one shape is a circle, HasSeparatingEdge in both directions for two polygons.
 * Points may run in either direction, but they must form a convex outline.
 */
namespace Tarvine.Engine;

/// <summary>A convex polygon or, with a single point and a radius, a circle.</summary>
readonly struct Convex
{
    readonly Vector2 center;
    readonly float reach;

    public Convex(Vector2[] points, float radius = 0)
    {
        (Points, Radius) = (points, radius);
        // A circle around the bounding box: a 3 by 4 box without radius gets a reach of 2.5.
        var box = Rect.Enclosing(points);
        (center, reach) = (box.Center, box.Size.Length() / 2 + radius);
    }

    public Vector2[] Points { get; }
    public float Radius { get; }
    public bool IsCircle => Points.Length == 1;

    public float Area
    {
        get
        {
            // Sums a fan of triangles from the first point; a 2 by 1 box gives 2 + 2, halved to 2.
            // A circle has no triangles and keeps only its radius term.
            var twice = 0f;
            for (var i = 2; i < Points.Length; i++) twice += Vectors.Cross(Points[i - 1] - Points[0], Points[i] - Points[0]);
            return Math.Abs(twice) / 2 + MathF.PI * Radius * Radius;
        }
    }

    public Convex Transformed(Matrix3x2 matrix) =>
        new([.. Points.Select(point => Vector2.Transform(point, matrix))], Radius * Stretch(matrix));

    public Rect Bounds(Matrix3x2 matrix) => Rect.Enclosing(Transformed(matrix).Points).Grown(Radius * Stretch(matrix));

    /// <summary>Whether the two touch when each is placed by its matrix.</summary>
    public bool Overlaps(in Matrix3x2 placement, in Convex other, in Matrix3x2 otherPlacement)
    {
        var (stretch, otherStretch) = (Stretch(placement), Stretch(otherPlacement));
        var apart = Vector2.Distance(Vector2.Transform(center, placement), Vector2.Transform(other.center, otherPlacement));
        if (apart > reach * stretch + other.reach * otherStretch) return false;
        // A circle's reach is its radius, so the check above has already settled it.
        if (IsCircle && other.IsCircle) return true;

        var a = Place(Points, placement, stackalloc Vector2[Points.Length]);
        var b = Place(other.Points, otherPlacement, stackalloc Vector2[other.Points.Length]);
        if (IsCircle) return Touches(b, a[0], Radius * stretch);
        if (other.IsCircle) return Touches(a, b[0], other.Radius * otherStretch);
        return !HasSeparatingEdge(a, b) && !HasSeparatingEdge(b, a);
    }

    /// <summary>
    /// The longer image of the two unit axes: a scale of 2 by 3 gives 3, which keeps a stretched
    /// circle round.
    /// </summary>
    static float Stretch(in Matrix3x2 m) => MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    static Span<Vector2> Place(Vector2[] points, in Matrix3x2 matrix, Span<Vector2> placed)
    {
        for (var i = 0; i < points.Length; i++) placed[i] = Vector2.Transform(points[i], matrix);
        return placed;
    }

    /// <summary>
    /// True when an edge comes within the radius, or when the centre lies strictly on the same side
    /// of every edge and so inside.
    /// </summary>
    static bool Touches(ReadOnlySpan<Vector2> polygon, Vector2 center, float radius)
    {
        var (leftOfAll, rightOfAll) = (true, true);
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            if (Polyline.DistanceToSegment(center, from, to) <= radius) return true;
            var side = Vectors.Cross(to - from, center - from);
            (leftOfAll, rightOfAll) = (leftOfAll && side > 0, rightOfAll && side < 0);
        }
        return leftOfAll || rightOfAll;
    }

    /// <summary>
    /// Tries only the first polygon's edges, hence the two calls. The comparisons are strict, so
    /// shapes that just meet count as touching.
    /// </summary>
    static bool HasSeparatingEdge(ReadOnlySpan<Vector2> polygon, ReadOnlySpan<Vector2> other)
    {
        for (var i = 0; i < polygon.Length; i++)
        {
            var edge = polygon[(i + 1) % polygon.Length] - polygon[i];
            var (own, others) = (Across(edge, polygon), Across(edge, other));
            if (own.Max < others.Min || others.Max < own.Min) return true;
        }
        return false;
    }

    /// <summary>
    /// The extent across the edge, multiplied by the edge's length. Both polygons get the same
    /// factor, so nothing needs normalising: for edge (2, 0), heights 0 to 1 give 0 to 2.
    /// </summary>
    static (float Min, float Max) Across(Vector2 edge, ReadOnlySpan<Vector2> polygon)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var point in polygon) (min, max) = (Math.Min(min, Vectors.Cross(edge, point)), Math.Max(max, Vectors.Cross(edge, point)));
        return (min, max);
    }
}
