/*
 * Places a knob beyond the top of the piece's frame and turns the piece by the angle swept since
 * the press.
 */
namespace Tarvine.Game;

/// <summary>Turns a piece about its position.</summary>
public sealed class TurnHandle : Handle
{
    const float Reach = 0.55f, Step = 5;

    float angle;

    public override Vector2? Place =>
        Piece.CanTurn() ? OnFrame(Piece, new Vector2(0.5f, 1)) + new Vector2(0, Reach).Rotated(Piece.Transform.Rotation) : null;

    public override void OnBeginDrag(PointerEvent pointer) => angle = Piece.Transform.Rotation;

    protected override void Drag(Vector2 from, Vector2 to)
    {
        var pivot = Piece.Transform.Position2D;
        // Adding the whole sweep to the starting angle keeps rounding from piling up: 10 plus 12
        // gives 22, snapped to 20.
        Piece.Transform.Rotation = LevelView.Snap(angle + Angles.Delta(Angles.Of(from - pivot), Angles.Of(to - pivot)), Step);
    }
}
