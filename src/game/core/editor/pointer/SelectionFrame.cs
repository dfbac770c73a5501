namespace Tarvine.Game;

/// <summary>Keeps an outline and the knobs on the selected piece. A knob that would lie out of view waits at its edge.</summary>
public sealed class SelectionFrame : Component
{
    const float EdgeRoom = 10;

    static readonly Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 0)];

    public LevelView view = null!;
    public LineRenderer outline = null!;
    public Handle[] handles = [];

    protected override void OnLateUpdate()
    {
        var piece = view.editor.Selected;
        outline.Enabled = piece != null;
        if (piece != null) outline.Points = Array.ConvertAll(corners, corner => view.Show(Handle.OnFrame(piece, corner)));

        var room = view.Require<UiRect>().Bounds.Grown(-EdgeRoom);
        foreach (var handle in handles)
        {
            if (piece != null) handle.Piece = piece;
            var place = piece == null ? null : handle.Place;
            handle.Owner.SetActive(place != null);
            if (place is { } point) handle.Owner.At(Vector2.Clamp(view.Show(point), room.Min, room.Max));
        }
    }
}
