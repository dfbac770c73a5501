using System.Collections.Concurrent;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tarvine.Engine;

/// <summary>Any outline that does not cross itself, convex or not, in either direction.</summary>
public sealed class PolygonCollider : Collider
{
    // Cutting is slow, and a game has only so many outlines.
    static readonly ConcurrentDictionary<Vector2[], Convex[]> cuts = new(EqualityComparer<Vector2[]>.Create(
        (a, b) => a.AsSpan().SequenceEqual(b), points => HashCode.Combine(points.Length, points[0], points[^1])));

    /// <summary>Set a new list to change them.</summary>
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); } = [];

    private protected override Convex[] Cut() => Points.Count < 3 ? [] : cuts.GetOrAdd([.. Points.Select(point => point + Offset)], Cut);

    static Convex[] Cut(Vector2[] points)
    {
        var outline = new Vertices(points.Select(Aether.ToAether));
        outline.ForceCounterClockWise();
        return [.. Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: false)
            .Where(part => part.Count >= 3)
            .Select(part => new Convex([.. part.Select(Aether.FromAether)]))];
    }
}
