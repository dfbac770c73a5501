namespace Tarvine.Game;

/// <summary>Lets a plain sprite be stretched by its object's scale while its borders keep their size.</summary>
public sealed class SpriteExpand : MeshReshaper
{
    /// <summary>The middle that stretches, in fractions of the sprite.</summary>
    public Rect marginRate = new(0.1f, 0.1f, 0.8f, 0.8f);

    /// <summary>The part of the picture that is used.</summary>
    public Rect uvRate = new(0, 0, 1, 1);

    protected override void Reshape(Mesh mesh)
    {
        if (_vertices.Length < 4 || _uvs.Length < 4) return;

        var (low, high) = (marginRate.Min, Vector2.One - marginRate.Max);
        Vector2[] corners = [.. _vertices.Select(Vectors.XY)];
        var color = Get<BaseSprite>()?.Color ?? Color.Clear;
        mesh.Vertices = [.. NineSlice.Grid(low, high, Transform.LocalScale.XY()).Select(point => Quad.At(corners, point).WithZ())];

        // Measured along the quad's own edges, so that a picture that lies turned in its atlas comes out right.
        mesh.Uvs = [.. NineSlice.Grid(low, high, Vector2.One).Select(point => Quad.At(_uvs, uvRate.At(point)))];
        mesh.Colors = [.. mesh.Vertices.Select(_ => color)];
        mesh.Indices = NineSlice.Indices();
    }
}
