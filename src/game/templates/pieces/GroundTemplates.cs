using static Tarvine.Game.LevelTemplates;

namespace Tarvine.Game;

/// <summary>Soil in a dozen shapes. It is drawn in greys, and gets its brown when the level is built.</summary>
static class GroundTemplates
{
    const float EdgeWidth = 0.06f;

    /// <summary>The soil spills this far over its outline, which closes the hairline between two pieces that touch.</summary>
    const float Bleed = 0.012f;

    public static void Register()
    {
        Add(PieceIds.Block, GroundShapes.Block);
        Add(PieceIds.Slope, GroundShapes.Slope);
        Add(PieceIds.Disc, GroundShapes.Disc);
        Add(PieceIds.Curve, GroundShapes.Curve);
        Add(PieceIds.Bowl, GroundShapes.Bowl);
        Add(PieceIds.Hill, GroundShapes.Hill);
        Add(PieceIds.Peak, GroundShapes.Peak);
        Add(PieceIds.Shoulder, GroundShapes.Shoulder);
        Add(PieceIds.Cup, GroundShapes.Cup);
        Add(PieceIds.Island, GroundShapes.Island);
        Add(PieceIds.Valley, GroundShapes.Valley);
        Add(PieceIds.Bend, GroundShapes.Bend);
    }

    // Every edge lies under every fill, so pieces that touch or overlap look like one.
    static void Add(string id, Vector2[] outline) => RegisterObstacle(id, () => Obstacle(Substances.Ground,
        new PolygonCollider { Points = outline },
        new ObstacleManager(),
        new ShapeRenderer
        {
            Points = outline,
            Pattern = Resources.RequireSprite("Pieces/soil"),
            SortingLayer = Planes.Ground,
            Order = 1,
            OutlineColor = Color.Hex(0xf8f8f8),
            OutlineWidth = 2 * Bleed,
        },
        new SceneObject("Edge", new ShapeRenderer
        {
            Points = outline,
            Fill = Color.Clear,
            OutlineColor = Color.Hex(0x4a2c14),
            OutlineWidth = 2 * EdgeWidth,
            SortingLayer = Planes.Ground,
        }),
        new SceneObject("Pebbles", new ShapeRenderer
        {
            Points = outline,
            Pattern = Resources.RequireSprite("Pieces/pebbles"),
            SortingLayer = Planes.Ground,
            Order = 2,
        })));
}
