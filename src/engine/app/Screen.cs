namespace Tarvine.Engine;

/// <summary>The picture's size in pixels. Screen positions count from the bottom left corner, y up.</summary>
public static class Screen
{
    static readonly PerRun<State> state = new();

    public static int Width => state.Value.Width;
    public static int Height => state.Value.Height;
    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>Dots per inch, as a phone with a screen of this many pixels would report them.</summary>
    public static float Dpi => Height / 4.5f;

    /// <summary>A window is a phone held landscape-left, unless someone says otherwise.</summary>
    public static ScreenOrientation Orientation
    {
        get => state.Value.Orientation;
        set => state.Value.Orientation = value;
    }

    /// <summary>Counts while the orientation is <see cref="ScreenOrientation.AutoRotation"/>.</summary>
    public static ScreenTurns AllowedTurns
    {
        get => state.Value.AllowedTurns;
        set => state.Value.AllowedTurns = value;
    }

    /// <summary>The name of the graphics card that draws, as the host reports it; empty without one.</summary>
    public static string GraphicsDevice
    {
        get => state.Value.GraphicsDevice;
        set => state.Value.GraphicsDevice = value;
    }

    /// <summary>For the host: the window has a new size.</summary>
    public static void Resize(int width, int height)
    {
        state.Value.Width = Math.Max(1, width);
        state.Value.Height = Math.Max(1, height);
    }

    sealed class State
    {
        public int Width, Height;
        public string GraphicsDevice = "";
        public ScreenOrientation Orientation = ScreenOrientation.LandscapeLeft;
        public ScreenTurns AllowedTurns = ScreenTurns.Landscape;
    }
}
