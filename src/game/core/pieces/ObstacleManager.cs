namespace Tarvine.Game;

/// <summary>A piece of a level, which may travel between two places for ever.</summary>
public class ObstacleManager : Component
{
    public bool isMoving;
    public Vector3 startingPosition, endPosition;

    /// <summary>Seconds for one way.</summary>
    public float movingTime = 2;

    /// <summary>Seconds of rest at each end.</summary>
    public float midStopTime;
    public OBSTACLE_VISIBILITY myType;
    public OBSTACLE_SWITCHNUM mySwitchNum = OBSTACLE_SWITCHNUM.NONE;

    protected override void OnStart()
    {
        if (!isMoving) return;
        Transform.Position = startingPosition;
        Tweens.Sequence(this)
            .Append(Owner.TweenMove(endPosition, movingTime)).AppendInterval(midStopTime)
            .Append(Owner.TweenMove(startingPosition, movingTime)).AppendInterval(midStopTime)
            .Loops(Tween.Forever);
    }
}
