using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarvine.Desktop;

/// <summary>Skia on the window's OpenGL context.</summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia, int stencilBits) : IWindowSurface
{
    /// <summary>Renderers that draw on the processor, into pixels of their own that each picture is copied out of.</summary>
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe"];

    const uint Rgba8 = 0x8058, RendererName = 0x1F01;

    /// <summary>
    /// A line that is being drawn, or is falling, leaves a mask behind in every frame; Skia would keep hundreds of megabytes of them.
    /// </summary>
    const int MillisecondsKept = 500;

    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>
    /// Whether the window's pixels stay as they were drawn from one picture to the next. A graphics card's driver may hand over other
    /// pixels after each picture; a software renderer on X11 keeps its own, and copies them into the window. There every pixel drawn
    /// costs the processor, so only what changed is drawn again.
    /// </summary>
    bool KeepsPixels => keepsPixels ??= SDL_GetCurrentVideoDriver() == "x11"
        && softwareRenderers.Any(name => Device.StartsWith(name, StringComparison.OrdinalIgnoreCase));

    bool? keepsPixels;

    public string Device =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(RendererName)) ?? "";

    /// <summary>
    /// To be called before the window is made. The window's pixels need neither depth nor stencil: Skia makes what it needs of them on
    /// its own surfaces, or does without. A software renderer pays for a stencil in every frame, whether it is used or not.
    /// </summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the machine has no OpenGL that Skia can use.</summary>
    public static GlSurface? Open(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null) return null;

        // GLX answers to any name, and Skia would call the EGL functions that it was promised.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);

            // The system may give a stencil all the same, and Skia may use what there is.
            int stencilBits;
            return new GlSurface(window, gl, skia, SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencilBits) ? stencilBits : 0);
        }
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Show(int width, int height, Action<SKCanvas, bool?> draw)
    {
        var kept = surface != null;
        if (target?.Size != new SKSizeI(width, height))
        {
            kept = false;
            ReleaseTarget();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (surface == null) return;
        draw(surface.Canvas, KeepsPixels ? kept : null);
        skia.Flush();
        SDL_GL_SwapWindow(window);
        skia.PurgeUnusedResources(MillisecondsKept);
    }

    public SKImage? Snapshot() => surface?.Snapshot();

    public void Dispose()
    {
        ReleaseTarget();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
