namespace Tarvine.Engine.UI;

/// <summary>A picture in its own shape and size.</summary>
public class PlainSprite : BaseSprite
{
    protected override void Shape(Mesh mesh, SpriteDefinition definition) =>
        (mesh.Vertices, mesh.Uvs, mesh.Indices) = ([.. definition.positions.Select(p => p * scale)], [.. definition.uvs], [.. definition.indices]);
}
