namespace Tarvine.Game;

/// <summary>Keeps a press on its object from starting a line in the level that is being played.</summary>
public sealed class NoDrawingHere : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer) => Input.WithholdPress();
}
