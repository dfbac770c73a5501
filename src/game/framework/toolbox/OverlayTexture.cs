namespace Tarvine.Game.VTCommon;

/// <summary>A texture over everything else. Its position is its middle and its scale its size, in fractions of the screen.</summary>
public sealed class OverlayTexture : Component, IOverlay
{
    public Texture? Texture { get; set; }

    public void DrawOverlay(Painter painter)
    {
        if (Texture is not { IsDisposed: false }) return;

        painter.Sprite(Texture, Rect.Around(Transform.Position2D * painter.Size, Transform.LocalScale.XY() * painter.Size), Color.White);
    }
}
