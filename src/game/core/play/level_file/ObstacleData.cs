namespace Tarvine.Game;

/// <summary>One piece of a level that is built from a template under <c>Obstacles/</c>.</summary>
public sealed class ObstacleData
{
    public string id = "";

    /// <summary>Saved by the editor and applied by nobody, like <see cref="switchNum"/>: the template carries both.</summary>
    public OBSTACLE_VISIBILITY type;
    public OBSTACLE_SWITCHNUM switchNum;
    public Vector2 position;
    public Quaternion rotation;
    public Vector2 scale;
    public RotateDirection rotateDirection;
    public float rotatingSpeed;

    /// <summary>The piece falls and can be pushed, once the level has been released.</summary>
    public bool isNotFixed;

    /// <summary>The piece travels between <see cref="position"/> and <see cref="endPosition"/>.</summary>
    public bool isMoving;
    public Vector3 endPosition;
    public float movingTime = 2;
    public float midStopTime;

    /// <summary>Decorations that ride on a moving piece, placed in the piece's own space.</summary>
    public GrassData[] grassChildren = [];
}
