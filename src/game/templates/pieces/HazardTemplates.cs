/*
 * Registers the thorns, the live wire, the wire cutter and the lantern as obstacles. Thorns and
 * wire go through one helper, which marks them as deadly, while the two switches are ordinary
 * wooden obstacles with a controller of their own.
 */
using static Tarvine.Game.LevelTemplates;

namespace Tarvine.Game;

/// <summary>What kills the seed, and the switches. Deadly shapes are a little smaller than their pictures, to forgive a graze.</summary>
static class HazardTemplates
{
    /// <summary>
    /// Swaps two pictures every 0.1 seconds on the child that Deadly names Picture.
    /// </summary>
    static readonly Animation[] sparking =
    [
        new Animation("Spark", 0.2f) { Loops = true }.Sprite("Picture", (0, "Pieces/wire_1"), (0.1f, "Pieces/wire_2")),
    ];

    public static void Register()
    {
        RegisterObstacle(PieceIds.Thorns, Thorns);
        RegisterObstacle(PieceIds.Wire, Wire);
        RegisterObstacle(PieceIds.WireCutter, WireCutter);
        RegisterObstacle(PieceIds.Lantern, Lantern);
    }

    /// <summary>
    /// The picture spans -0.25 to 0.25 in height, the collider only -0.25 to 0.15, so the top 0.1
    /// of the tips is harmless.
    /// </summary>
    static SceneObject Thorns() =>
        Deadly("Pieces/thorns", new Vector2(1, 0.5f), new BoxCollider { Size = new(0.96f, 0.4f), Offset = new(0, -0.05f) });

    /// <summary>
    /// The collider is thinner than the picture by 0.08 above and below, but keeps the full length,
    /// so wires laid end to end leave no gap.
    /// </summary>
    static SceneObject Wire() => Deadly("Pieces/wire_1", new Vector2(1, 0.4f), new BoxCollider { Size = new(1, 0.24f) })
        .With(new WireController(), new Animator { Animations = sparking, DefaultState = "Spark" });

    /// <summary>Its origin is the middle of its base, so that it sinks into the ground when it is flattened.</summary>
    static SceneObject WireCutter()
    {
        var picture = Picture("Pieces/wire_cutter");
        picture.Pivot = new Vector2(0.5f, 0);
        Vector2[] dome = [new(-0.38f, 0), new(0.38f, 0), new(0.38f, 0.5f), new(0.18f, 0.78f), new(-0.18f, 0.78f), new(-0.38f, 0.5f)];
        // The picture is on the root here, unlike the lantern's, so its colours depend on the
        // exemption that Obstacle describes.
        return Obstacle(Substances.Wood, picture, new PolygonCollider { Points = dome }, new WireDestroyer(), new ObstacleManager());
    }

    static SceneObject Lantern() => Obstacle(Substances.Wood,
        new BoxCollider { Size = new Vector2(0.6f, 0.8f), Offset = new Vector2(0, -0.1f) },
        new LanturnSwitch(),
        new ObstacleManager(),
        new SceneObject("Picture", Picture("Pieces/lantern")));

    /// <summary>
    /// Marks the piece twice, by the flag on its id and by its layer. Building a new deadly piece
    /// through here sets both.
    /// </summary>
    static SceneObject Deadly(string sprite, Vector2 size, Collider shape)
    {
        var picture = Strip(sprite);
        picture.Size = size;
        return Obstacle(Substances.Ground, shape, new ObstacleManager(), new ObstacleId { isDeadObstacle = true },
            new SceneObject("Picture", picture))
            .OnLayer(Layers.Dead);
    }
}
