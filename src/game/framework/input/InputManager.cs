namespace Tarvine.Game;

/// <summary>
/// Turns the pointer and the back key into events, while a scene carries it and the game is not paused. Points are in pixels.
/// </summary>
public sealed class InputManager : SingletonComponent<InputManager>
{
    static readonly PerRun<Shared> shared = new();

    bool buttonDown;
    Vector3 mousePosition;
    double timeEscape;

    public static event Action<Vector3>? onMouseDown { add => shared.Value.Down += value; remove => shared.Value.Down -= value; }

    public static event Action<Vector3>? onMouseUp { add => shared.Value.Up += value; remove => shared.Value.Up -= value; }

    /// <summary>Every frame while the pointer is held, with where it was last seen.</summary>
    public static event Action<Vector3>? onMousePress { add => shared.Value.Press += value; remove => shared.Value.Press -= value; }

    public static event Action<Vector3>? onMouseDrag { add => shared.Value.Drag += value; remove => shared.Value.Drag -= value; }

    /// <summary>The back key was released.</summary>
    public static event Action? onEscape { add => shared.Value.Escape += value; remove => shared.Value.Escape -= value; }

    /// <summary>The seconds that must pass between two <see cref="onEscape"/> events.</summary>
    public static float timeEscapeInterval { get => shared.Value.EscapeInterval; set => shared.Value.EscapeInterval = value; }

    /// <summary>Starts the wait between two back-key events afresh.</summary>
    public void ResetAndroidEscapeKeyState() => timeEscape = Time.Elapsed;

    protected override void OnUpdate()
    {
        if (Time.Scale <= 0) return;

        WatchPointer(shared.Value);
        if (Input.KeyReleased(Key.Back) && Time.Elapsed - timeEscape > timeEscapeInterval)
        {
            ResetAndroidEscapeKeyState();
            shared.Value.Escape?.Invoke();
        }
    }

    void WatchPointer(Shared events)
    {
        var (start, now) = (mousePosition, Input.PointerPosition.WithZ());

        // A press counts even when the last release went by unseen during a pause.
        if (Input.PointerPressed)
        {
            (buttonDown, mousePosition) = (true, now);
            events.Down?.Invoke(now);
        }

        if (Input.PointerReleased && buttonDown)
        {
            (buttonDown, mousePosition) = (false, now);
            events.Up?.Invoke(now);
        }

        if (Input.PointerHeld && buttonDown)
        {
            events.Press?.Invoke(mousePosition);
            mousePosition = now;
            if (now != start) events.Drag?.Invoke(now);
        }
    }

    sealed class Shared
    {
        public Action<Vector3>? Down, Up, Press, Drag;
        public Action? Escape;
        public float EscapeInterval = 0.6f;
    }
}
