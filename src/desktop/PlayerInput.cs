using SDL;
using static SDL.SDL3;

namespace Tarvine.Desktop;

/// <summary>
/// Translates SDL's events for the engine, and shares them out among the frames that are due, so that a stroke drawn during a hiccup
/// keeps its shape. SDL reports a finger on a touch screen as the mouse.
/// </summary>
sealed class PlayerInput
{
    readonly Queue<InputEvent> waiting = new();

    public void Take(SDL_Event happened, GameWindow window)
    {
        // Held down, backspace goes on deleting.
        if (happened is { Type: SDL_EventType.SDL_EVENT_KEY_DOWN, key.key: SDL_Keycode.SDLK_BACKSPACE } && happened.key.repeat)
            waiting.Enqueue(new InputEvent(InputKind.KeyUp, Key: Key.Backspace));
        if (Translate(happened, window) is { } input) waiting.Enqueue(input);
    }

    /// <summary>Sends one frame its share. Shares go by count: on X11 an event bears the time at which it was fetched.</summary>
    public void Deliver(int framesLeft)
    {
        for (var share = (waiting.Count + framesLeft - 1) / framesLeft; share > 0; share--) Input.Send(waiting.Dequeue());
    }

    static InputEvent? Translate(SDL_Event e, GameWindow window) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent(InputKind.PointerMove, window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT =>
            new InputEvent(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, window.ToScreen(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent(InputKind.Wheel, new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key =>
            new InputEvent(e.key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent(InputKind.Text, Text: e.text.GetText() ?? ""),
        _ => null,
    };

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        _ => null,
    };
}
