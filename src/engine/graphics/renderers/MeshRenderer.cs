namespace Tarvine.Engine;

/// <summary>Shows a mesh, plain or covered with a sprite.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
    public Sprite? Sprite { get; set; }

    public override Rect Bounds => Mesh?.Bounds ?? default;

    internal override int Overhang => FilterOverhang;

    protected internal override void Draw(Painter painter)
    {
        if (Mesh != null) painter.Mesh(Mesh, Sprite, Color);
    }
}
