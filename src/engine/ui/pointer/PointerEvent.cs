namespace Tarvine.Engine.UI;

/// <summary>The pointer, as a handler sees it. Positions are screen pixels.</summary>
/// <param name="Camera">The camera or canvas through which it touched.</param>
/// <param name="Over">What lies under the pointer now.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Camera? Camera, SceneObject? Over)
{
    public Vector2 WorldPosition => Camera?.ScreenToWorld(Position) ?? Position;
    public Vector2 WorldPressPosition => Camera?.ScreenToWorld(PressPosition) ?? PressPosition;
}
