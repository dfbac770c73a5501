namespace Tarvine.Game;

/// <summary>How a piece is meant to show.</summary>
public enum OBSTACLE_VISIBILITY
{
    VISIBLE = 0,
    INVISIBLE = 1,
    BLINKING = 2,
}
