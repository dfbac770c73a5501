namespace Tarvine.Engine.UI;

/// <summary>A picture in its own shape and size.</summary>
public class PlainSprite : BaseSprite
{
    protected override void Shape(Mesh mesh, SpriteDefinition definition)
    {
        mesh.Vertices = [.. definition.positions.Select(position => position * scale)];
        (mesh.Uvs, mesh.Indices) = ([.. definition.uvs], [.. definition.indices]);
    }
}
