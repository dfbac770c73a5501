using SkiaSharp;

namespace Tarvine.Desktop;

/// <summary>A way to get a picture into the window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The name of the graphics card that draws; empty when none does.</summary>
    string Device => "";

    /// <param name="draw">
    /// Draws the picture; told whether the canvas still holds the picture drawn on it last, or null when its pixels never stay.
    /// </param>
    void Show(int width, int height, Action<SKCanvas, bool?> draw);

    /// <summary>The picture shown last; null before the first.</summary>
    SKImage? Snapshot();
}
