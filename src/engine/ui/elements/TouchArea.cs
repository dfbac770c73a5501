namespace Tarvine.Engine.UI;

/// <summary>An invisible rectangle that takes the pointer.</summary>
public class TouchArea : UiElement
{
    public TouchArea() => Touchable = true;

    internal override int? Appearance => 0;

    internal override Rect Reach => default;

    protected internal override void Draw(Painter painter) { }
}
