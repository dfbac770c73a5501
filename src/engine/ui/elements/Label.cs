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

    protected internal override void Draw(Painter painter) => painter.Text(Block, Rect.Bounds.Center, Color);
}
