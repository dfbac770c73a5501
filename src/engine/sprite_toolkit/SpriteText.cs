namespace Tarvine.Engine.UI;

/// <summary>A label among sprites: its style counts in sprite pixels, and a new <see cref="text"/> shows once it is committed.</summary>
public sealed class SpriteText : Label
{
    static readonly Matrix3x2 pixelsToUnits = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);

    TextBlock? lines;

    public string text { get; set; } = "";

    /// <summary>The letters run from their colour at the top to <see cref="BottomColor"/> at the bottom.</summary>
    public bool HasGradient { get; set; }

    public Color BottomColor { get; set; } = Color.White;

    public override Rect Bounds => Engine.Rect.Around(Vector2.Zero, Lines.Size / Sprite.PixelsPerUnit);

    TextBlock Lines => lines != null && lines.Text == Text && lines.Style == Style ? lines : lines = new TextBlock(Text, Style);

    internal override int? Appearance => HashCode.Combine(Text, Style, HasGradient, BottomColor);

    public void Commit() => Text = text;

    protected override void OnCreated() => Commit();

    protected internal override void Draw(Painter painter)
    {
        painter.Matrix = pixelsToUnits * painter.Matrix;
        if (!HasGradient)
        {
            painter.Text(Lines, Vector2.Zero, Color);
            return;
        }

        // Wider than the lines, for the tails of letters and their outline.
        var area = Engine.Rect.Around(Vector2.Zero, Lines.Size).Grown(Style.Size / 4 + Style.OutlineWidth);
        using var layer = painter.Layer();
        painter.Text(Lines, Vector2.Zero, Color.White);
        painter.Shade(new Mesh
        {
            Vertices = [.. Quad.Corners.Select(corner => area.At(corner).WithZ())],
            Colors = [BottomColor, BottomColor, Color, Color],
            Indices = [0, 3, 1, 2, 3, 0],
        });
    }
}
