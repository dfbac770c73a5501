namespace Tarvine.Engine.UI;

/// <summary>Hides whatever of its object's descendants lies outside the object's rectangle, from the eye and from the pointer.</summary>
public sealed class Clip : Component
{
    public Rect WorldBounds => Require<UiRect>().WorldBounds;
}
