namespace Tarvine.Engine;

/// <summary>Flat triangles. Texture coordinates and colours count only when there is one for each vertex.</summary>
public sealed class Mesh
{
    public string Name { get; set; } = "";

    public Vector3[] Vertices { get; set; } = [];

    /// <summary>From (0, 0) at the bottom left of the sprite to (1, 1) at its top right.</summary>
    public Vector2[] Uvs { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>Three vertex numbers for each triangle.</summary>
    public int[] Indices { get; set; } = [];

    /// <summary>When set, it counts as the bounds, wherever the vertices lie.</summary>
    public Rect? FixedBounds { get; set; }

    public Rect Bounds => FixedBounds ?? Enclosing(Vertices);

    internal bool IsDrawable =>
        Indices.Length >= 3 && Vertices.Length <= ushort.MaxValue && Indices.All(index => (uint)index < Vertices.Length);

    static Rect Enclosing(Vector3[] vertices)
    {
        if (vertices.Length == 0) return default;
        var (min, max) = (vertices[0].XY(), vertices[0].XY());
        foreach (var vertex in vertices) (min, max) = (Vector2.Min(min, vertex.XY()), Vector2.Max(max, vertex.XY()));
        return Rect.Between(min, max);
    }

    public void Clear() => (Vertices, Uvs, Colors, Indices, FixedBounds) = ([], [], [], [], null);
}
