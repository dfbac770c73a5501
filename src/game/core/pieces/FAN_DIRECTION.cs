namespace Tarvine.Game;

/// <summary>Where a fan blows.</summary>
public enum FAN_DIRECTION
{
    TO_UP = 0,
    TO_BOTTOM = 1,
    TO_LEFT = 2,
    TO_RIGHT = 3,
}
