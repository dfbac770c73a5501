namespace Tarvine.Engine;

/// <summary>A component that draws over all cameras and canvases, in screen pixels, for as long as it is running.</summary>
public interface IOverlay
{
    void DrawOverlay(Painter painter);
}
