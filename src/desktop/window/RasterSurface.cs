using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarvine.Desktop;

/// <summary>Skia drawing in memory, copied to the window.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public void Show(int width, int height, Action<SKCanvas> draw)
    {
        if (pixels == null || pixels->w != width || pixels->h != height)
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul),
                pixels->pixels, pixels->pitch);
        }
        draw(surface!.Canvas);
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public SKImage? Snapshot() => surface?.Snapshot();

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
