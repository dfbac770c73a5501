/*
 * Builds one quad from region, scale and uv for the object's MeshRenderer, at start and when the
 * colour setter changes its colours; edits to the fields show only after the next BuildMesh.
 */
namespace Tarvine.Game;

/// <summary>A coloured quad.</summary>
public sealed class PlaneMeshObject : Component
{
    public Rect region = new(-1, -1, 2, 2), uv = new(0, 0, 1, 1);
    public Vector3 scale = Vector3.One;

    /// <summary>Lower left, upper left, lower right, upper right. Any number but four leaves the quad white.</summary>
    public Color[]? colors;

    public Color color
    {
        get => colors is [var first, ..] ? first : Color.White;
        set
        {
            // Fills the existing array in place, so whoever shares that array sees the change;
            // without one the quad stays as it is.
            if (colors == null || value == color) return;
            Array.Fill(colors, value);
            BuildMesh();
        }
    }

    public void BuildMesh()
    {
        Vector2[] corners = [Vector2.Zero, Vector2.UnitY, Vector2.UnitX, Vector2.One];
        Owner.GetOrAdd<MeshRenderer>().Mesh = new Mesh
        {
            Vertices = [.. corners.Select(corner => (region.At(corner) * scale.XY()).WithZ())],
            Uvs = [.. corners.Select(uv.At)],
            Indices = [0, 1, 3, 0, 3, 2],
            Colors = colors is { Length: 4 } ? [.. colors] : [],
        };
    }

    protected override void OnStart() => BuildMesh();
}
