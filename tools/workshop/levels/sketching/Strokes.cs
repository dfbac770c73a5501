namespace Tarvine.Workshop;

/// <summary>Runs of points to put a stroke together from: <c>[new(0, 0), .. Arc(peg, 0.8f, 0, 200)]</c>.</summary>
public static class Strokes
{
    const float DegreesPerPoint = 18;

    /// <summary>Angles run counter-clockwise from the right; the arc runs from the one to the other, either way.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to) => Arc(centre, new Vector2(radius), from, to);

    public static Vector2[] Arc(Vector2 centre, Vector2 radii, float from, float to)
    {
        var edges = Math.Max(1, (int)MathF.Ceiling(Math.Abs(to - from) / DegreesPerPoint));
        return [.. Enumerable.Range(0, edges + 1).Select(i => centre + radii * Angles.Direction(float.Lerp(from, to, (float)i / edges)))];
    }

    public static Vector2[] Ring(Vector2 centre, float radius) => Arc(centre, radius, 90, 450);

    public static Vector2[] Box(float left, float right, float top, float bottom) =>
        [new(left, top), new(right, top), new(right, bottom), new(left, bottom), new(left, top)];

    /// <summary>A smooth curve from one point to another, pulled towards a third.</summary>
    public static Vector2[] Bow(Vector2 from, Vector2 towards, Vector2 to)
    {
        const int edges = 10;
        return [.. Enumerable.Range(0, edges + 1).Select(i => (float)i / edges)
            .Select(way => Vector2.Lerp(Vector2.Lerp(from, towards, way), Vector2.Lerp(towards, to, way), way))];
    }

    /// <summary>A weight: a spiral that winds inwards from an angle, counter-clockwise, or clockwise for negative turns.</summary>
    public static Vector2[] Coil(Vector2 centre, float radius, float turns = 2.5f, float from = 90)
    {
        var edges = (int)MathF.Ceiling(12 * Math.Abs(turns));
        return [.. Enumerable.Range(0, edges + 1).Select(i => (float)i / edges)
            .Select(way => centre + radius * float.Lerp(1, 0.25f, way) * Angles.Direction(from + 360 * turns * way))];
    }

    public static float Length(IReadOnlyList<Vector2> line) => line.Zip(line.Skip(1), Vector2.Distance).Sum();

    /// <summary>The line's own points, and enough between them to leave no gap wider than the spacing.</summary>
    public static IEnumerable<Vector2> Along(IReadOnlyList<Vector2> line, float spacing) => line.Zip(line.Skip(1)).SelectMany(edge =>
    {
        var steps = (int)MathF.Ceiling(Vector2.Distance(edge.First, edge.Second) / spacing);
        return Enumerable.Range(1, steps).Select(step => Vector2.Lerp(edge.First, edge.Second, (float)step / steps));
    }).Prepend(line[0]);
}
