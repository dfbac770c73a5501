namespace Tarvine.Engine.UI;

/// <summary>Covers its rectangle with copies of the picture, from the lower left.</summary>
public sealed class TiledSprite : SizedSprite
{
    /// <summary>Along one side. Beyond it the tiles stretch, since a mesh has only so many vertices.</summary>
    public const int MostTiles = 125;

    protected override void Shape(Mesh mesh, SpriteDefinition definition)
    {
        if (!definition.IsQuad || definition.untrimmedSize is not { X: > 0, Y: > 0 }) return;

        var area = anchor.Place(dimensions * definition.texelSize);
        var count = Vector2.Min(dimensions / definition.PixelSize, new Vector2(MostTiles));
        var (vertices, uvs, indices) = (new List<Vector3>(), new List<Vector2>(), new List<int>());
        for (var tile = Vector2.Zero; tile.Y < count.Y; tile.Y++)
        {
            for (tile.X = 0; tile.X < count.X; tile.X++)
            {
                indices.AddRange(definition.indices.Select(index => index + vertices.Count));
                foreach (var corner in Quad.Corners)
                {
                    var shown = corner * Vector2.Min(count - tile, Vector2.One);
                    vertices.Add(area.At((tile + shown) / count).WithZ() * scale);
                    uvs.Add(Quad.At(definition.uvs, shown));
                }
            }
        }
        (mesh.Vertices, mesh.Uvs, mesh.Indices) = ([.. vertices], [.. uvs], [.. indices]);
    }
}
