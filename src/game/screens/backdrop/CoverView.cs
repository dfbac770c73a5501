namespace Tarvine.Game;

/// <summary>Enlarges its object, never shrinks it, until a picture of the given size fills all that the main camera shows.</summary>
public sealed class CoverView : Component
{
    public Vector2 pictureSize = Vector2.One;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        var needed = camera.WorldBounds.Size / pictureSize;
        Owner.Scaled(Math.Max(1, Math.Max(needed.X, needed.Y)));
    }
}
