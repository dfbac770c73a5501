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

    /// <summary>
    /// Leaves out points for as long as the line stays within the tolerance of every one of them. A line that would keep too many
    /// keeps its outermost points, so that it takes up the same room, and of the rest those that matter most.
    /// </summary>
    public static List<Vector2> Simplify(IReadOnlyList<Vector2> points, float tolerance, int mostPoints = int.MaxValue)
    {
        if (points.Count < 3) return [.. points];
        var kept = Refine(points, [], tolerance, mostPoints);
        if (kept.Count >= mostPoints) kept = Refine(points, Outermost(points), tolerance, mostPoints);
        return [.. kept.Select(index => points[index])];
    }

    /// <summary>Whether one line passes over the other anywhere.</summary>
    public static bool Cross(IReadOnlyList<Vector2> line, IReadOnlyList<Vector2> other)
    {
        for (var i = 1; i < line.Count; i++)
        {
            for (var j = 1; j < other.Count; j++)
            {
                if (Straddles(line[i - 1], line[i], other[j - 1], other[j]) && Straddles(other[j - 1], other[j], line[i - 1], line[i]))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Starts from the ends and some other points, by index, and keeps adding the point that lies farthest off.</summary>
    static SortedSet<int> Refine(IReadOnlyList<Vector2> points, IEnumerable<int> start, float tolerance, int mostPoints)
    {
        SortedSet<int> kept = [0, .. start, points.Count - 1];
        var splits = new PriorityQueue<(int First, int Farthest, int Last), float>();
        foreach (var (first, last) in kept.Zip(kept.Skip(1))) Examine(first, last);
        while (kept.Count < mostPoints && splits.TryDequeue(out var split, out _))
        {
            kept.Add(split.Farthest);
            Examine(split.First, split.Farthest);
            Examine(split.Farthest, split.Last);
        }
        return kept;

        void Examine(int first, int last)
        {
            var (farthest, distance) = (-1, tolerance);
            for (var i = first + 1; i < last; i++)
            {
                var off = DistanceToSegment(points[i], points[first], points[last]);
                if (off > distance) (farthest, distance) = (i, off);
            }
            if (farthest >= 0) splits.Enqueue((first, farthest, last), -distance);
        }
    }

    static IEnumerable<int> Outermost(IReadOnlyList<Vector2> points)
    {
        const int directions = 24;
        return Enumerable.Range(0, directions).Select(step => Angles.Direction(360f * step / directions))
            .Select(direction => points.Index().MaxBy(point => Vector2.Dot(point.Item, direction)).Index);
    }

    static bool Straddles(Vector2 from, Vector2 to, Vector2 a, Vector2 b) =>
        Vectors.Cross(to - from, a - from) * Vectors.Cross(to - from, b - from) <= 0
        && Rect.Enclosing(from, to).Overlaps(Rect.Enclosing(a, b));
}
