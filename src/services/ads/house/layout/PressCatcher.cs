namespace Tarvine.Services;

/// <summary>Keeps a press on its object from the game underneath, so that touching the banner draws no line.</summary>
sealed class PressCatcher : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer) => Input.WithholdPress();
}
