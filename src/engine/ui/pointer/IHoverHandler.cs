namespace Tarvine.Engine.UI;

/// <summary>A component that hears of the pointer coming over its object or a descendant, pressed or not, and leaving.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}
