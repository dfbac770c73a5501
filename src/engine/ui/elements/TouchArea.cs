namespace Tarvine.Engine.UI;

/// <summary>An invisible rectangle that takes the pointer.</summary>
public class TouchArea : UiElement
{
    public TouchArea() => Touchable = true;

    protected internal override void Draw(Painter painter) { }
}
