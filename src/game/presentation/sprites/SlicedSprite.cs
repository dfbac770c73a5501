namespace Tarvine.Game;

/// <summary>A sprite whose corners keep their size, while its edges and its middle stretch or repeat.</summary>
public sealed class SlicedSprite : SizedSprite
{
    /// <summary>Fractions of the picture's size. Once it is shown, change them through <see cref="SetBorder"/>.</summary>
    public float borderTop = 0.2f, borderBottom = 0.2f, borderLeft = 0.2f, borderRight = 0.2f;

    /// <summary>The borders are given in pixels, as they used to be. They are converted when it is next built.</summary>
    public bool legacyMode;

    /// <summary>Leaves out the stretched middle.</summary>
    public bool BorderOnly { get; set => Reshape(ref field, value); }

    public bool IsTiled { get; set => Reshape(ref field, value); }

    /// <summary>A tiled sprite grows to a whole number of tiles.</summary>
    public bool IsFit { get; set => Reshape(ref field, value); }

    Vector2 BottomLeft => new(borderLeft, borderBottom);

    Vector2 TopRight => new(borderRight, borderTop);

    public void SetBorder(float left, float bottom, float right, float top)
    {
        if ((left, bottom, right, top) == (borderLeft, borderBottom, borderRight, borderTop)) return;
        (borderLeft, borderBottom, borderRight, borderTop) = (left, bottom, right, top);
        Build();
    }

    protected override void Shape(Mesh mesh, SpriteDefinition definition)
    {
        if (!definition.IsQuad || definition.untrimmedSize is not { X: > 0, Y: > 0 }) return;

        if (legacyMode) ConvertLegacyBorders(definition.PixelSize);
        if (IsTiled) Tile(mesh, definition);
        else Stretch(mesh, definition);
    }

    void ConvertLegacyBorders(Vector2 pixels)
    {
        (borderLeft, borderRight) = (borderLeft / pixels.X, borderRight / pixels.X);
        (borderBottom, borderTop) = (borderBottom / pixels.Y, borderTop / pixels.Y);
        legacyMode = false;
    }

    void Stretch(Mesh mesh, SpriteDefinition definition)
    {
        var area = anchor.Place(dimensions * definition.texelSize);
        var grid = NineSlice.Grid(BottomLeft, TopRight, dimensions / definition.PixelSize);
        mesh.Vertices = [.. grid.Select(point => area.At(point).WithZ() * scale)];
        mesh.Uvs = [.. NineSlice.Grid(BottomLeft, TopRight, Vector2.One).Select(point => Quad.At(definition.uvs, point))];
        mesh.Indices = NineSlice.Indices(BorderOnly);
    }

    void Tile(Mesh mesh, SpriteDefinition definition)
    {
        SpriteGeomGen.GetTileSlicedSpriteGeomDesc(out var vertices, out var indices, definition, dimensions, BottomLeft, TopRight);
        (mesh.Vertices, mesh.Uvs, mesh.Indices) = (new Vector3[vertices], new Vector2[vertices], new int[indices]);
        SpriteGeomGen.SetTileSlicedSpriteIndices(mesh.Indices, 0, 0, definition, dimensions, BottomLeft, TopRight);
        SpriteGeomGen.SetTileSlicedSpriteGeom(mesh.Vertices, mesh.Uvs, 0, out var center, out var extents,
            definition, scale, dimensions, BottomLeft, TopRight, anchor, colliderOffsetZ: 0, colliderExtentZ: 0.5f, IsFit);
        mesh.FixedBounds = Rect.Around(center.XY(), 2 * Vector2.Abs(extents.XY()));
    }
}
