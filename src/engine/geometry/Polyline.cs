namespace Tarvine.Engine;

/// <summary>Geometry of lines that run through a list of points.</summary>
public static class Polyline
{
    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var way = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * way);
    }

    /// <summary>Leaves out points for as long as the line stays within the tolerance of every one of them.</summary>
    public static List<Vector2> Simplify(IReadOnlyList<Vector2> points, float tolerance)
    {
        if (points.Count < 3) return [.. points];
        List<Vector2> kept = [points[0]];
        var spans = new Stack<(int First, int Last)>([(0, points.Count - 1)]);
        while (spans.TryPop(out var span))
        {
            var (farthest, distance) = (-1, tolerance);
            for (var i = span.First + 1; i < span.Last; i++)
            {
                var off = DistanceToSegment(points[i], points[span.First], points[span.Last]);
                if (off > distance) (farthest, distance) = (i, off);
            }

            if (farthest < 0)
            {
                kept.Add(points[span.Last]);
                continue;
            }
            spans.Push((farthest, span.Last));
            spans.Push((span.First, farthest));
        }
        return kept;
    }

    /// <summary>Whether one line passes over the other anywhere.</summary>
    public static bool Cross(IReadOnlyList<Vector2> line, IReadOnlyList<Vector2> other)
    {
        for (var i = 1; i < line.Count; i++)
        {
            for (var j = 1; j < other.Count; j++)
            {
                if (Straddles(line[i - 1], line[i], other[j - 1], other[j]) && Straddles(other[j - 1], other[j], line[i - 1], line[i])) return true;
            }
        }
        return false;
    }

    static bool Straddles(Vector2 from, Vector2 to, Vector2 a, Vector2 b) => Vectors.Cross(to - from, a - from) * Vectors.Cross(to - from, b - from) <= 0
        && Rect.Enclosing(from, to).Overlaps(Rect.Enclosing(a, b));
}
