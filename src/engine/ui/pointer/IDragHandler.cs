namespace Tarvine.Engine.UI;

/// <summary>A component that takes over a press on its object or a descendant once the pointer has moved a little.</summary>
public interface IDragHandler
{
    /// <summary>On the press, which may or may not become a drag.</summary>
    void OnInitializePotentialDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>In every frame in which the pointer moves.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
