namespace Tarvine.Engine.UI;

/// <summary>
/// A camera for the screens: it shows only its own subtree, in tree order, on a stage of 1280 × 720 units with the origin in the
/// middle. On a screen of another shape the stage is centred and nothing shows outside it.
/// </summary>
public sealed class Canvas : Camera
{
    public const float Width = 1280, Height = 720;

    public Canvas() => (HalfHeight, FitAspect, Depth, HandlesPointer, SpritePixelsPerUnit) = (Height / 2, Width / Height, 10, true, 1);

    public static Vector2 Size => new(Width, Height);

    internal override void Collect(DrawList list) => list.AddTree(Owner, this);
}
