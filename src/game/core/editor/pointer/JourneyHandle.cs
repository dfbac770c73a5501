namespace Tarvine.Game;

/// <summary>Marks and moves the far end of a moving piece's way.</summary>
public sealed class JourneyHandle : Handle
{
    public override Vector2? Place => Piece.Get<ObstacleManager>() is { isMoving: true } mover ? mover.endPosition.XY() : null;

    protected override void Drag(Vector2 from, Vector2 to) => Piece.Require<ObstacleManager>().endPosition = LevelView.Snap(to).WithZ();
}
