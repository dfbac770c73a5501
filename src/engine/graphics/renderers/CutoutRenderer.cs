namespace Tarvine.Engine;

/// <summary>A square of one unit in a plain colour, with a hole in the shape of another renderer.</summary>
public sealed class CutoutRenderer : Renderer
{
    /// <summary>Cuts where it would draw. Disable it, or it is seen in the hole that it makes.</summary>
    public Renderer? Hole { get; set; }

    public override Rect Bounds => Rect.Around(Vector2.Zero, Vector2.One);

    protected internal override void Draw(Painter painter)
    {
        using var sheet = painter.Layer();
        painter.Fill(Bounds, Color);
        if (!Exists(Hole) || !Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal)) return;

        using var cut = painter.Layer(erases: true);
        painter.Matrix = Hole.Transform.LocalToWorld * toLocal * painter.Matrix;
        Hole.Draw(painter);
    }
}
