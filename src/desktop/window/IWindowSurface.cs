using SkiaSharp;

namespace Tarvine.Desktop;

/// <summary>A way to get a picture into the window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The name of the graphics card that draws; empty when none does.</summary>
    string Device => "";

    void Show(int width, int height, Action<SKCanvas> draw);

    /// <summary>The picture shown last; null before the first.</summary>
    SKImage? Snapshot();
}
