/*
 * Wraps each pointer action in a PointerEvent and hands it to UiEvents.Send, along with the
 * handler call to make. The public methods differ only in handler interface, call and press
 * position, and all go through Send.
 */
namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Hands pointer events straight to an object's own handlers, whatever lies over it. Positions are screen pixels, y up.</summary>
static class PointerEvents
{
    /// <summary>
    /// A caller that leaves pressedAt out sends (0, 0) as the press position.
    /// </summary>
    public static void Down(SceneObject target, Vector2 at, Vector2 pressedAt = default) =>
        Send<IPressHandler>(target, at, pressedAt, (handler, pointer) => handler.OnPointerDown(pointer));

    public static void Up(SceneObject target, Vector2 at, Vector2 pressedAt = default) =>
        Send<IPressHandler>(target, at, pressedAt, (handler, pointer) => handler.OnPointerUp(pointer));

    /// <summary>
    /// A click carries its own position as the press position, so no earlier Down has to supply
    /// one.
    /// </summary>
    public static void Click(SceneObject target, Vector2 at) =>
        Send<IPressHandler>(target, at, pressedAt: at, (handler, pointer) => handler.OnPointerClick(pointer));

    public static void Move(SceneObject target, Vector2 at) =>
        Send<IDragHandler>(target, at, pressedAt: default, (handler, pointer) => handler.OnDrag(pointer));

    static void Send<T>(SceneObject target, Vector2 at, Vector2 pressedAt, Action<T, PointerEvent> call) where T : class =>
        UiEvents.Send(target, new PointerEvent(at, Vector2.Zero, pressedAt, Camera.Showing(target), target), call);
}
