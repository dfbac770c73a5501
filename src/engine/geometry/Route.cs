namespace Tarvine.Engine;

/// <summary>A way through points that can be walked by distance.</summary>
public sealed class Route
{
    const int StepsPerCurve = 12;

    readonly Vector3[] points;
    readonly float[] distances;

    /// <param name="curved">Rounds the corners with a Catmull-Rom spline, which still passes through every point.</param>
    public Route(IReadOnlyList<Vector3> waypoints, bool curved)
    {
        points = curved ? [.. Spline(waypoints)] : [.. waypoints];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>The point at a fraction of the whole length.</summary>
    public Vector3 At(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * Length;
        var index = Array.BinarySearch(distances, distance);
        if (index >= 0) return points[index];

        index = ~index;
        return Vector3.Lerp(points[index - 1], points[index],
            (distance - distances[index - 1]) / (distances[index] - distances[index - 1]));
    }

    static IEnumerable<Vector3> Spline(IReadOnlyList<Vector3> waypoints)
    {
        var last = waypoints.Count - 1;
        for (var i = 0; i < last; i++)
        {
            var (a, b, c, d) = (waypoints[Math.Max(i - 1, 0)], waypoints[i], waypoints[i + 1], waypoints[Math.Min(i + 2, last)]);
            for (var step = 0; step < StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                yield return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
        yield return waypoints[last];
    }
}
