namespace Tarvine.Game;

/// <summary>A sprite that shows only a part of its width, from the left. Its bounds stay those of the whole picture.</summary>
public sealed class ProgressSprite : PlainSprite
{
    /// <summary>From 0 to 100.</summary>
    public float Percent
    {
        get;
        set
        {
            field = value;
            UpdateVertices();
        }
    }

    /// <summary>The right end of the picture shows, so that it slides in from the left.</summary>
    public bool IsLeftDraw { get; set => Reshape(ref field, value); }

    float Shown => Percent > 0 ? Math.Min(Percent / 100, 1) : 0;

    public static ProgressSprite AddComponent(SceneObject go, SpriteCollection collection, int spriteId) =>
        AddComponent<ProgressSprite>(go, collection, spriteId);

    public static ProgressSprite AddComponent(SceneObject go, SpriteCollection collection, string spriteName) =>
        AddComponent<ProgressSprite>(go, collection, spriteName);

    public static SceneObject CreateFromTexture(Sprite texture, Rect region) => CreateFromTexture<ProgressSprite>(texture, region);

    public Vector3[] GetVertices(Vector3[] positions, Vector3 scale)
    {
        var whole = Rect.Between(positions[0].XY(), positions[3].XY());
        return [.. Quad.Corners.Select(corner => whole.At(corner * new Vector2(Shown, 1)).WithZ() * scale)];
    }

    public Vector2[] SetUvs(Vector2[] uvs, bool isFlipped)
    {
        var axis = isFlipped ? 1 : 0;
        var (lower, fraction) = IsLeftDraw ? (0, 1 - Shown) : (1, Shown);
        Vector2[] cut = [.. uvs];
        cut[lower][axis] = cut[lower + 2][axis] = float.Lerp(uvs[0][axis], uvs[3][axis], fraction);
        return cut;
    }

    protected override void Shape(Mesh mesh, SpriteDefinition definition)
    {
        base.Shape(mesh, definition);
        if (!definition.IsQuad) return;

        mesh.FixedBounds = mesh.Bounds;
        (mesh.Vertices, mesh.Uvs) = (GetVertices(definition.positions, scale), SetUvs(definition.uvs, definition.IsFlipped));
    }
}
