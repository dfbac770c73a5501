using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarvine.Desktop;

/// <summary>The desktop window, drawn through OpenGL where that works and in memory where it does not.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Tarvine";
    const int IconSize = 128;

    readonly SDL_Window* handle;
    readonly IWindowSurface surface;

    public GameWindow(int width, int height, bool useOpenGl)
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), Device.PackageName);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Without a display, SDL would settle for a window that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");

        if (useOpenGl)
        {
            GlSurface.RequestFormat();
            handle = Create(width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        }
        if (handle != null && GlSurface.Open(handle) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            if (handle != null) SDL_DestroyWindow(handle);

            // SDL would hand the pixels to OpenGL to show them, which without a graphics card costs more than drawing them.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            handle = Create(width, height, 0);
            surface = handle != null
                ? new RasterSurface(handle)
                : throw new LaunchException($"The window could not be opened: {SDL_GetError()}");
        }
        SDL_SetWindowMinimumSize(handle, 320, 180);
        SDL_StartTextInput(handle);
    }

    public string GraphicsDevice => surface.Device;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>From the desktop's units, y down, to the game's pixels, y up.</summary>
    public Vector2 ToScreen(float x, float y) => new Vector2(x, -y) * SDL_GetWindowPixelDensity(handle) + new Vector2(0, PixelSize.Height);

    /// <param name="draw">
    /// Draws the picture; told whether the canvas still holds the picture drawn on it last, or null when its pixels never stay.
    /// </param>
    public void Show(Action<SKCanvas, bool?> draw) => surface.Show(PixelSize.Width, PixelSize.Height, draw);

    /// <summary>
    /// The least that showing a picture costs here: the shortest of a few showings of the last picture again, already drawn, in
    /// milliseconds. Null before the first picture.
    /// </summary>
    public double? TimeToShowAgain()
    {
        using var shown = surface.Snapshot();
        if (shown == null) return null;
        return Enumerable.Range(0, 3).Min(_ =>
        {
            var began = Stopwatch.GetTimestamp();
            Show((canvas, _) => canvas.DrawImage(shown, 0, 0, SKSamplingOptions.Default));
            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        });
    }

    public void ShowIcon(Sprite icon)
    {
        using var picture = new Texture(IconSize, IconSize);
        picture.Paint(painter => painter.Sprite(icon, new Rect(0, 0, IconSize, IconSize), Color.White));
        fixed (byte* pixels = picture.Pixels)
        {
            var image = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(handle, image);
            SDL_DestroySurface(image);
        }
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static SDL_Window* Create(int width, int height, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Title, width, height,
            flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
