using SkiaSharp;

namespace Tarvine.Desktop;

/// <summary>A way to get a picture into the window.</summary>
interface IWindowSurface : IDisposable
{
    void Show(int width, int height, Action<SKCanvas> draw);
}
