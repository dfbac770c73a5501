namespace Tarvine.Game;

/// <summary>The objects of the editor's scene that belong to the level, and what can be done with each.</summary>
public static class PlacedPieces
{
    /// <summary>The Tarvine's rig has parts that are out of sight, so its box is not measured.</summary>
    static readonly Rect tarvineBox = new(-1.2f, -1, 2.4f, 2.45f);

    public static SceneObject? Hint => SceneSearch.FirstTagged(Tags.Hint);

    /// <summary>Sand that rides on nothing makes a sea level.</summary>
    public static bool IsUnderSea => SceneSearch.All<DecoManager>()
        .Exists(decoration => decoration is { decoration_type: DecoManager.DECO_TYPE.SEASAND, Owner.Parent: null });

    public static List<SceneObject> All() => SceneSearch.Objects().FindAll(node =>
        node.Tag is Tags.Seed or Tags.TarvineBody or Tags.Star or Tags.Obstacle or Tags.Fan or Tags.Portal or Tags.GroundDeco or Tags.Hint);

    /// <summary>What a click on a point means: the smallest piece there, and the hint only where there is nothing else.</summary>
    public static SceneObject? At(Vector2 point) =>
        All().Where(piece => piece.Covers(point)).MinBy(piece => (piece.Tag == Tags.Hint, piece.Extent().Width * piece.Extent().Height));

    /// <summary>Switches off whatever would move a piece, act on others or make a noise. Its settings stay as they are.</summary>
    public static SceneObject HoldStill(this SceneObject piece)
    {
        foreach (var part in piece.GetAllInChildren<Component>())
        {
            var acts = part is RigidBody or ObstacleManager or BallController or TarvineController
                or PortalController or FanEffecter or WireController;
            if (acts) part.Enabled = false;
        }
        return piece;
    }

    public static bool CanTurn(this SceneObject piece) => piece.Tag is Tags.Obstacle or Tags.GroundDeco or Tags.Hint;

    public static bool CanScale(this SceneObject piece) => piece.CanTurn() || piece.Tag is Tags.Fan or Tags.Portal;

    /// <summary>The picture of grass or sand, which is made longer instead of being stretched; null for other pieces.</summary>
    public static SpriteRenderer? Turf(this SceneObject piece) =>
        piece.Tag == Tags.GroundDeco && piece.Get<SpriteRenderer>() is { Mode: SpriteMode.Tiled } picture ? picture : null;

    /// <summary>What a piece covers around its position, in world units, before it is turned.</summary>
    public static Rect Extent(this SceneObject piece) => Box(piece).Transformed(Matrix3x2.CreateScale(piece.Transform.WorldScale));

    static bool Covers(this SceneObject piece, Vector2 point) => piece.Get<ShapeRenderer>() != null
        ? piece.Require<Collider>().Contains(point)
        : Box(piece).Contains(piece.Transform.ToLocal(point));

    static Rect Box(SceneObject piece)
    {
        if (piece.Tag == Tags.TarvineBody) return tarvineBox;
        if (piece.Get<Renderer>() is { } picture) return picture.Bounds;

        List<Vector2> corners = [];
        foreach (var child in piece.Children)
        {
            if (child.Tag == Tags.GroundDeco || child.Get<Renderer>() is not { Bounds: var box }) continue;
            var offset = child.Transform.LocalPosition.XY();
            corners.AddRange(box.Min + offset, box.Max + offset);
        }
        return Rect.Enclosing([.. corners]);
    }
}
