namespace Tarvine.Engine.UI;

/// <summary>Colours the UI element on its object corner by corner, in place of the element's one colour.</summary>
public abstract class MeshEffect : Component
{
    /// <summary>Gets the quad over the element, in the element's colour, each time that it is drawn.</summary>
    public abstract void ModifyMesh(Mesh mesh);

    internal void Draw(UiElement element, Painter painter)
    {
        var (area, color) = (element.Bounds, element.Color);
        var quad = new Mesh
        {
            Vertices = [area.Min.WithZ(), area.At(Vector2.UnitY).WithZ(), area.Max.WithZ(), area.At(Vector2.UnitX).WithZ()],
            Colors = [color, color, color, color],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        ModifyMesh(quad);

        using var layer = painter.Layer();
        element.Color = Color.White;
        element.Draw(painter);
        element.Color = color;
        painter.Shade(quad);
    }
}
