namespace Tarvine.Game;

/// <summary>A knob on the frame of the selected piece. It takes its presses, so that they select nothing else.</summary>
public abstract class Handle : Component, IPressHandler, IDragHandler
{
    /// <summary>From a piece's edge to its frame, which keeps the knobs off even a thin piece.</summary>
    public const float Margin = 0.14f;

    /// <summary>Set by the <see cref="SelectionFrame"/> while the knob shows.</summary>
    public SceneObject Piece { get; set; } = null!;

    /// <summary>Where in the level the knob belongs; null when its piece has no use for it.</summary>
    public abstract Vector2? Place { get; }

    /// <summary>The point of a piece's frame at fractions of its width and height, in the level.</summary>
    public static Vector2 OnFrame(SceneObject piece, Vector2 fractions) =>
        piece.Transform.Position2D + piece.Extent().Grown(Margin).At(fractions).Rotated(piece.Transform.Rotation);

    public virtual void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) =>
        Drag(Camera.Main!.ScreenToWorld(pointer.PressPosition), Camera.Main.ScreenToWorld(pointer.Position));

    /// <summary>The pointer went down on one point of the level, and is on the other now.</summary>
    protected abstract void Drag(Vector2 from, Vector2 to);
}
