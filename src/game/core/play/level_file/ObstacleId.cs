namespace Tarvine.Game;

/// <summary>A label that an obstacle's template may carry. The rules go by tags and layers, not by this.</summary>
public sealed class ObstacleId : Component
{
    public int id;
    public bool isDeadObstacle;
}
