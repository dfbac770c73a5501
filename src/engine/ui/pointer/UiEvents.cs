/*
 * Reads the raw input once per Dispatch, finds what lies under the pointer and sends hover, press
 * or drag, release and wheel calls, in that order. A press stores its object, drag handler,
 * position and camera, and later frames work from these until the release clears the press and the
 * drag. FindHandler picks the object that is to hear of an event, and Send calls its running
 * handlers.
 */
namespace Tarvine.Engine.UI;

/// <summary>Turns the pointer into calls of the handler interfaces, once a frame, before any update.</summary>
public sealed class UiEvents
{
    /// <summary>A press becomes a drag after this many inches.</summary>
    const float DragThreshold = 0.06f;

    static readonly PerRun<UiEvents> current = new();

    SceneObject? hovered, pressed, dragged, selected;
    Camera? pressCamera;
    Vector2 pressPosition;
    bool dragging;

    UiEvents() { }

    /// <summary>The object that took the latest press; it has the keyboard.</summary>
    public static SceneObject? Selected
    {
        get => current.Value.selected is { IsActive: true } selected ? selected : null;
        set => current.Value.selected = value;
    }

    /// <summary>The nearest object, from a target upwards, that has a running handler of a kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? target) where T : class
    {
        // An object whose handlers of this kind are all stopped is passed over, so an ancestor can
        // get the event.
        for (; target != null; target = target.Parent)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i].IsRunning && target.Components[i] is T) return target;
            }
        }
        return null;
    }

    /// <summary>Calls every running handler of a kind on one object.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        if (target == null) return;
        // The copy lets a handler add or remove components on the object during the loop.
        foreach (var component in target.Components.ToArray())
        {
            if (component is T handler && component.IsRunning) Guard(call, handler, pointer);
        }
    }

    internal static void Dispatch() => current.Value.Dispatch(Input.Raw);

    static void Guard<T>(Action<T, PointerEvent> call, T handler, PointerEvent pointer) => Log.Guard(() => call(handler, pointer));

    void Dispatch(InputState input)
    {
        var (down, up) = ((input.Buttons.Pressed & InputState.PointerBit) != 0, (input.Buttons.Released & InputState.PointerBit) != 0);
        var moved = input.Delta != Vector2.Zero;
        if (!down && !up && !moved && input.Wheel == Vector2.Zero) return;

        var hit = UiHit.At(input.Position);
        if (down) (pressPosition, pressCamera) = (input.Position, hit?.Camera);
        // The frame of the release counts as held too, so that world positions stay in the space
        // of the press's camera when the pointer strays over another.
        var held = up || (input.Buttons.Held & InputState.PointerBit) != 0;
        var pointer = new PointerEvent(input.Position, input.Delta, pressPosition, held ? pressCamera : hit?.Camera, hit?.Target);

        Hover(pointer);
        // A press that comes with movement is not a drag yet; that waits for a later frame.
        if (down) Press(pointer);
        else if (moved && dragged != null) Drag(pointer);
        if (up) Release(pointer);
        if (input.Wheel != Vector2.Zero)
            Send<IWheelHandler>(FindHandler<IWheelHandler>(pointer.Over), pointer, (handler, _) => handler.OnWheel(Input.Raw.Wheel));
    }

    void Hover(PointerEvent pointer)
    {
        var now = FindHandler<IHoverHandler>(pointer.Over);
        if (now == hovered) return;
        Send<IHoverHandler>(hovered, pointer, (handler, e) => handler.OnPointerExit(e));
        hovered = now;
        Send<IHoverHandler>(hovered, pointer, (handler, e) => handler.OnPointerEnter(e));
    }

    void Press(PointerEvent pointer)
    {
        // Over no handler this is null, so a press on nothing takes the keyboard from whoever had
        // it.
        selected = pressed = FindHandler<IPressHandler>(pointer.Over);
        (dragged, dragging) = (FindHandler<IDragHandler>(pointer.Over), false);
        Send<IPressHandler>(pressed, pointer, (handler, e) => handler.OnPointerDown(e));
        Send<IDragHandler>(dragged, pointer, (handler, e) => handler.OnInitializePotentialDrag(e));
    }

    void Drag(PointerEvent pointer)
    {
        if (!dragging)
        {
            // At 160 dpi the pointer must get 9.6 pixels away from the press. Until then the press
            // can still become a click.
            if (Vector2.Distance(pointer.Position, pressPosition) < DragThreshold * Screen.Dpi) return;
            dragging = true;
            // Another object's press ends here, without a click; an object that handles both keeps
            // its press until the release.
            if (pressed != dragged) EndPress(pointer);
            Send<IDragHandler>(dragged, pointer, (handler, e) => handler.OnBeginDrag(e));
        }
        Send<IDragHandler>(dragged, pointer, (handler, e) => handler.OnDrag(e));
    }

    void Release(PointerEvent pointer)
    {
        // Worked out before EndPress clears the pressed object. A press on nothing gives null,
        // which Send ignores.
        var clicked = !dragging && FindHandler<IPressHandler>(pointer.Over) == pressed ? pressed : null;
        EndPress(pointer);
        Send<IPressHandler>(clicked, pointer, (handler, e) => handler.OnPointerClick(e));
        if (dragging) Send<IDragHandler>(dragged, pointer, (handler, e) => handler.OnEndDrag(e));
        (dragged, dragging) = (null, false);
    }

    void EndPress(PointerEvent pointer)
    {
        Send<IPressHandler>(pressed, pointer, (handler, e) => handler.OnPointerUp(e));
        pressed = null;
    }
}
