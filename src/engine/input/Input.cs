namespace Tarvine.Engine;

/// <summary>
/// The pointer (a finger or the left mouse button), the keys and the tilt, as the game sees them. While a modal layer is up
/// nothing is down here: what was held reads as released, and stays so until it is pressed anew.
/// </summary>
public static class Input
{
    /// <summary>How far, in g, an arrow key tips the device, and how much of that it does in one frame.</summary>
    const float FullTilt = 0.7f, TiltPerFrame = 0.12f;

    static readonly PerRun<State> state = new();

    /// <summary>In screen pixels from the bottom left corner.</summary>
    public static Vector2 PointerPosition => Raw.Position;

    public static Vector2 PointerDelta => Raw.Delta;

    /// <summary>Went down in this frame.</summary>
    public static bool PointerPressed => (state.Value.Seen.Pressed & InputState.PointerBit) != 0;

    /// <summary>Is down, also in the frame of the press.</summary>
    public static bool PointerHeld => (state.Value.Seen.Held & InputState.PointerBit) != 0;

    public static bool PointerReleased => (state.Value.Seen.Released & InputState.PointerBit) != 0;

    /// <summary>Notches that the wheel turned in this frame; up is positive.</summary>
    public static Vector2 Wheel => IsBlocked ? Vector2.Zero : Raw.Wheel;

    /// <summary>Gravity as the device feels it, in g: x towards the screen's right, y towards its top. The arrow keys tip it.</summary>
    public static Vector3 Acceleration => new(state.Value.Tilt, -MathF.Sqrt(Math.Max(0, 1 - state.Value.Tilt.LengthSquared())));

    /// <summary>A modal layer has the input.</summary>
    public static bool IsBlocked
    {
        get => state.Value.Blocked;
        internal set => state.Value.Blocked = value;
    }

    internal static InputState Raw => state.Value.Raw;

    public static bool KeyPressed(Key key) => (state.Value.Seen.Pressed & InputState.BitOf(key)) != 0;

    public static bool KeyHeld(Key key) => (state.Value.Seen.Held & InputState.BitOf(key)) != 0;

    public static bool KeyReleased(Key key) => (state.Value.Seen.Released & InputState.BitOf(key)) != 0;

    /// <summary>For hosts and drivers: queues an event for the coming frames.</summary>
    public static void Send(InputEvent input) => Raw.Enqueue(input);

    /// <summary>For a press handler of something that lies over the game: the press under way reads as if it had not happened.</summary>
    public static void WithholdPress() =>
        state.Value.Seen = state.Value.Seen with { Held = state.Value.Seen.Held & ~InputState.PointerBit };

    internal static void Advance()
    {
        var now = state.Value;
        now.Raw.Advance();
        var raw = now.Raw.Buttons;
        if (now.Blocked) now.Seen = new ButtonBits(0, now.Seen.Held & InputState.PointerBit);
        else now.Seen = now.Seen.Next(raw.Held & (now.Seen.Held | raw.Pressed));

        var wanted = new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up)) * FullTilt;
        now.Tilt += Vector2.Clamp(wanted - now.Tilt, new Vector2(-TiltPerFrame), new Vector2(TiltPerFrame));
    }

    static float Axis(Key negative, Key positive) => (KeyHeld(positive) ? 1 : 0) - (KeyHeld(negative) ? 1 : 0);

    sealed class State
    {
        public readonly InputState Raw = new();
        public ButtonBits Seen;
        public Vector2 Tilt;
        public bool Blocked;
    }
}
