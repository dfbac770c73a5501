using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarvine.Desktop;

/// <summary>Skia drawing in memory: straight into the window's own pixels where their layout allows, and else copied to them.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    /// <summary>The window's pixels that the drawing is for. SDL makes new ones when the window changes size.</summary>
    (nint Surface, nint Pixels, int Width, int Height) target;

    /// <summary>Where the drawing is made when the window's pixels are not laid out as Skia's.</summary>
    SDL_Surface* copy;

    SKSurface? surface;

    public void Show(int width, int height, Action<SKCanvas, bool?> draw)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown == null) return;
        if (surface == null || target != ((nint)shown, shown->pixels, width, height)) Prepare(shown, width, height);
        draw(surface!.Canvas, null);
        if (copy != null) SDL_BlitSurface(copy, null, shown, null);
        SDL_UpdateWindowSurface(window);
    }

    public SKImage? Snapshot() => surface?.Snapshot();

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(copy);
        copy = null;
    }

    void Prepare(SDL_Surface* shown, int width, int height)
    {
        Dispose();
        target = ((nint)shown, shown->pixels, width, height);
        var direct = shown->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            && !SDL_MUSTLOCK(shown) && shown->w == width && shown->h == height;
        copy = direct ? null : SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var drawn = direct ? shown : copy;
        surface = SKSurface.Create(new SKImageInfo(drawn->w, drawn->h, SKColorType.Bgra8888, SKAlphaType.Premul), drawn->pixels, drawn->pitch);
    }
}
