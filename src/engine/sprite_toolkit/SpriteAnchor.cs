namespace Tarvine.Engine.UI;

/// <summary>The point of a rectangle that stands on its object.</summary>
public enum SpriteAnchor { LowerLeft, LowerCenter, LowerRight, MiddleLeft, MiddleCenter, MiddleRight, UpperLeft, UpperCenter, UpperRight }

public static class SpriteAnchors
{
    /// <summary>A rectangle of this size with the anchor on the origin.</summary>
    public static Rect Place(this SpriteAnchor anchor, Vector2 size) =>
        Rect.Pivoted(size, new Vector2((int)anchor % 3, (int)anchor / 3) / 2);
}
