/*
 * Registers the wooden obstacles under their piece ids, each as a delegate that builds the piece
 * when it is called. The pieces go through Wood, which joins a picture and a collider with the
 * wood substance and a new WoodController. The seesaw takes one step more: it is a finished plank
 * that Pinned then alters.
 */
using static Tarvine.Game.LevelTemplates;

namespace Tarvine.Game;

/// <summary>The pieces that are meant to be loose: to fall, roll, tip or float.</summary>
static class WoodTemplates
{
    static readonly Vector2 plankSize = new(3, 0.3f);

    /// <summary>
    /// The outline in order round the barrel: 0.72 wide at its ends and 0.96 between y -0.18 and
    /// 0.18, so the sides bulge.
    /// </summary>
    static readonly Vector2[] barrel =
    [
        new(-0.36f, -0.5f), new(0.36f, -0.5f), new(0.48f, -0.18f), new(0.48f, 0.18f),
        new(0.36f, 0.5f), new(-0.36f, 0.5f), new(-0.48f, 0.18f), new(-0.48f, -0.18f),
    ];

    public static void Register()
    {
        RegisterObstacle(PieceIds.Plank, Plank);
        RegisterObstacle(PieceIds.Seesaw, () => Plank().Pinned());
        RegisterObstacle(PieceIds.Bamboo, () => Wood(Strip("Pieces/bamboo"), new BoxCollider { Size = new Vector2(3, 0.4f) }));
        RegisterObstacle(PieceIds.Barrel, () => Wood(Picture("Pieces/barrel"), new PolygonCollider { Points = barrel }));
        RegisterObstacle(PieceIds.Crate, () => Wood(Picture("Pieces/crate"), new BoxCollider { Size = Vector2.One }));
        RegisterObstacle(PieceIds.Timber, () => Wood(Picture("Pieces/log"), new CircleCollider { Radius = 0.5f }));
    }

    /// <summary>Lets a piece turn about its centre, but never leave its place.</summary>
    public static SceneObject Pinned(this SceneObject piece)
    {
        var body = piece.Require<RigidBody>();
        (body.IsPinned, body.AngularDamping) = (true, 0.3f);
        // This is the object that was passed in, changed in place, so the call can end a chain.
        return piece;
    }

    static SceneObject Plank() => Wood(Strip("Pieces/plank"), new BoxCollider { Size = plankSize });

    static SceneObject Wood(SpriteRenderer picture, Collider shape) =>
        Obstacle(Substances.Wood, shape, new WoodController(), new SceneObject("Picture", picture));
}
