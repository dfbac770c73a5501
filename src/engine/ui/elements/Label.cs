namespace Tarvine.Engine.UI;

/// <summary>Text in the object's rectangle. It shrinks to fit; a side of zero sets no limit.</summary>
public class Label : UiElement
{
    TextBlock? block;

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new();

    /// <summary>The text as it is laid out now.</summary>
    public TextBlock Block => block != null && block.Text == Text && block.Style == Style && block.Box == Rect.Size
        ? block
        : block = new TextBlock(Text, Style, Rect.Size);

    /// <summary>Its rectangle, with the text's own size on a side that sets no limit.</summary>
    public override Rect Bounds => Engine.Rect.Around(Rect.Bounds.Center, Vector2.Max(Rect.Size, Block.Size));

    internal override int? Appearance => HashCode.Combine(Text, Style, Rect.Bounds);

    protected internal override void Draw(Painter painter) => painter.Text(Block, Rect.Bounds.Center, Color);
}
