namespace Tarvine.Game;

/// <summary>Pulls a side or a corner of a piece, while the opposite one stays where it is.</summary>
public sealed class SizeHandle : Handle
{
    const float LeastSize = 0.2f;

    /// <summary>Which side: -1, 0 or 1 on each axis.</summary>
    public Vector2 side;

    Rect extent;
    Vector2 position;

    public override Vector2? Place =>
        Piece.CanScale() && (side.Y == 0 || Piece.Turf() == null) ? OnFrame(Piece, (Vector2.One + side) / 2) : null;

    public override void OnBeginDrag(PointerEvent pointer) => (extent, position) = (Piece.Extent(), Piece.Transform.Position2D);

    protected override void Drag(Vector2 from, Vector2 to)
    {
        var at = Piece.Transform;
        var pulled = LevelView.Snap((to - from).Rotated(-at.Rotation)) * side;
        var size = Vector2.Max(extent.Size + pulled, Vector2.Min(extent.Size, new Vector2(LeastSize)));

        var growth = size / Piece.Extent().Size;
        if (Piece.Turf() is { } turf) turf.Size = Tidy(turf.Bounds.Size * growth);
        else at.LocalScale = Tidy(at.LocalScale.XY() * growth).WithZ(at.LocalScale.Z);

        var anchor = extent.At((Vector2.One - side) / 2);
        at.Position2D = Tidy(position + (anchor - anchor * size / extent.Size).Rotated(at.Rotation));
    }

    /// <summary>Keeps the dust of the arithmetic out of the level file.</summary>
    static Vector2 Tidy(Vector2 value) => new(MathF.Round(value.X, 4), MathF.Round(value.Y, 4));
}
