namespace Tarvine.Game;

/// <summary>The lantern switch that an invisible piece belongs to.</summary>
public enum OBSTACLE_SWITCHNUM
{
    APPLE = 0,
    BANANA = 1,
    NONE = 2,
}
