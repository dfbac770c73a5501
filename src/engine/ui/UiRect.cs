namespace Tarvine.Engine.UI;

/// <summary>The rectangle that all UI components of an object share.</summary>
public sealed class UiRect : Component
{
    public Vector2 Size { get; set; } = new(100);

    /// <summary>The point of the rectangle that stands on the object: (0, 0) is its bottom left corner, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>In the object's own space.</summary>
    public Rect Bounds => Rect.Pivoted(Size, Pivot);

    public Rect WorldBounds => Bounds.Transformed(Transform.LocalToWorld);

    public Camera? Camera => Camera.Showing(Owner);

    /// <summary>In screen pixels; empty when no camera sees it.</summary>
    public Rect ScreenBounds =>
        Camera is { } camera ? Rect.Between(camera.WorldToScreen(WorldBounds.Min), camera.WorldToScreen(WorldBounds.Max)) : default;

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal) && Bounds.Contains(Vector2.Transform(worldPoint, toLocal));
}
