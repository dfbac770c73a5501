namespace Tarvine.Game;

/// <summary>One finger, or the mouse, in one frame. Positions are screen pixels.</summary>
public readonly record struct SpriteUITouch(
    SpriteUITouch.Phase phase, int fingerId, Vector2 position, Vector2 deltaPosition = default, float deltaTime = 0)
{
    public const int MouseFinger = 9999;

    public enum Phase { Began, Moved, Stationary, Ended, Canceled }
}
