namespace Tarvine.Engine.UI;

/// <summary>A renderer that covers its object's <see cref="UiRect"/> and can be touched.</summary>
public abstract class UiElement : Renderer
{
    /// <summary>Whether the pointer stops here. Its events go to the nearest handler on this object or an ancestor.</summary>
    public bool Touchable { get; set; }

    public UiRect Rect => Owner.GetOrAdd<UiRect>();

    public override Rect Bounds => Rect.Bounds;

    /// <summary>Whether a touch at a point of the world lands on it.</summary>
    protected internal virtual bool IsHit(Vector2 worldPoint) => Rect.Contains(worldPoint);
}
