/*
 * Lists what the editor's palette can place, as named shelves of entries. An entry holds only a
 * name and a delegate, so nothing is built until its Place is called; the delegate then goes
 * through LevelBuilder or, for the seed, a resource template. The helpers Ground, Fixed, Loose and
 * Decoration make the entries that differ only in id, size or type, while Fan and Portal need
 * settings of their own.
 */
using static Tarvine.Game.DecoManager;

namespace Tarvine.Game;

/// <summary>All that the editor's palette offers, shelf by shelf.</summary>
public static class Catalogue
{
    /// <summary>
    /// Must stay above Shelves: static initializers run in textual order, and the entries take
    /// these sizes while Shelves is being filled. Declared below it, they would still be zero then,
    /// and the pieces would get a scale of zero.
    /// </summary>
    static readonly Vector2 groundSize = new(3, 2), stripSize = new(2, 1);

    public static IReadOnlyList<(string Name, CatalogueEntry[] Entries)> Shelves { get; } =
    [
        ("Cast",
        [
            new("Seed", () => Resources.Template(PiecePaths.Seed)!.Spawn()),
            new("Tarvine", () => LevelBuilder.BuildTarvine(Vector2.Zero, seeingLeft: true, underSea: false)),
            new("Star", () => LevelBuilder.BuildStar("Star", Vector2.Zero)),
        ]),
        ("Ground",
        [
            Ground("Block", PieceIds.Block), Ground("Slope", PieceIds.Slope), Ground("Disc", PieceIds.Disc),
            Ground("Curve", PieceIds.Curve), Ground("Bend", PieceIds.Bend), Ground("Shoulder", PieceIds.Shoulder),
            Ground("Hill", PieceIds.Hill), Ground("Peak", PieceIds.Peak), Ground("Island", PieceIds.Island),
            Ground("Valley", PieceIds.Valley), Ground("Bowl", PieceIds.Bowl), Ground("Cup", PieceIds.Cup),
        ]),
        ("Wood",
        [
            Loose("Plank", PieceIds.Plank), Loose("Seesaw", PieceIds.Seesaw), Loose("Crate", PieceIds.Crate),
            Loose("Log", PieceIds.Timber), Loose("Barrel", PieceIds.Barrel), Loose("Bamboo", PieceIds.Bamboo),
        ]),
        ("Machines",
        [
            Loose("Wheel S", PieceIds.SmallWheel), Loose("Wheel M", PieceIds.MediumWheel), Loose("Wheel L", PieceIds.LargeWheel),
            Loose("Paddles S", PieceIds.SmallPaddles), Loose("Paddles M", PieceIds.MediumPaddles),
            Loose("Paddles L", PieceIds.LargePaddles),
            Fixed("Belt S", PieceIds.ShortConveyor), Fixed("Belt M", PieceIds.MediumConveyor), Fixed("Belt L", PieceIds.LongConveyor),
            Fixed("Trampoline", PieceIds.Trampoline), new("Fan", Fan), new("Portal", Portal),
        ]),
        ("Hazards",
        [
            Fixed("Thorns", PieceIds.Thorns, stripSize), Fixed("Wire", PieceIds.Wire, stripSize),
            Fixed("Cutter", PieceIds.WireCutter), Fixed("Lantern", PieceIds.Lantern),
        ]),
        ("Scenery",
        [
            Decoration("Grass", DECO_TYPE.GLASS_1), Decoration("Flowers", DECO_TYPE.GLASS_2), Decoration("Stone", DECO_TYPE.STONE_1),
            Decoration("Stones", DECO_TYPE.STONE_2), Decoration("Hub", DECO_TYPE.ROLLER_CENTER), Decoration("Sand", DECO_TYPE.SEASAND),
            Decoration("Kelp", DECO_TYPE.SEAWEED_1), Decoration("Coral", DECO_TYPE.SEAWEED_2),
        ]),
    ];

    /// <summary>
    /// Fixed in place like the belts and thorns, but at the shared ground size.
    /// </summary>
    static CatalogueEntry Ground(string name, string id) => Fixed(name, id, groundSize);

    /// <summary>
    /// Without a scale the piece gets 1 by 1. The null is replaced inside the delegate, so a zero
    /// scale is not mistaken for a missing one.
    /// </summary>
    static CatalogueEntry Fixed(string name, string id, Vector2? scale = null) =>
        new(name, () => Obstacle(id, scale ?? Vector2.One, loose: false));

    static CatalogueEntry Loose(string name, string id) => new(name, () => Obstacle(id, Vector2.One, loose: true));

    static CatalogueEntry Decoration(string name, DECO_TYPE type) => new(name, () =>
    {
        var decoration = LevelBuilder.BuildDecoration(new GrassData { patternType = (int)type, scale = Vector2.One });
        // Only a decoration that has turf is resized, here to 3.2 by 0.5; for the others Turf
        // gives null and the assignment is skipped.
        decoration.Turf()?.Size = new Vector2(groundSize.X + 0.2f, 0.5f);
        return decoration;
    });

    static SceneObject Obstacle(string id, Vector2 scale, bool loose) =>
        LevelBuilder.BuildObstacle(new ObstacleData { id = id, scale = scale, isNotFixed = loose, rotatingSpeed = 150 }, underSea: false);

    static SceneObject Fan() => LevelBuilder.BuildFan(new FanData
    {
        scale = Vector3.One,
        fanSpeed = -1.6f,
        fanSpinSpeed = 14,
        effectStartSpeed = 4,
        effectStartLifeTime = 1,
        effectEmissionRateOverTime = 24,
        effectAreaLocalPosition = new Vector2(0, 2.6f),
        effectAreaScale = new Vector2(1.4f, 4),
    }).Owner;

    /// <summary>It joins a portal that is alone, or else begins a new pair.</summary>
    static SceneObject Portal()
    {
        // Searched anew at each placing, so portals that were added or removed since then count.
        var placed = SceneSearch.All<PortalController>();
        // Finds the lowest number borne by fewer than two portals. With 1, 1 and 2 placed it stops
        // at 2 and completes that pair; with 1, 1, 2 and 2 it goes on to 3.
        var number = 1;
        while (placed.Count(portal => portal.myNumber == number) >= 2) number++;
        // Taken from the number alone, so both portals of a pair get the same colour. Pairs 1 and
        // 3 share COLOR_1, pair 2 has COLOR_2.
        var color = number % 2 == 1 ? PORTAL_COLOR.COLOR_1 : PORTAL_COLOR.COLOR_2;
        return LevelBuilder.BuildPortal(new PortalData { portalNumber = number, portalColor = color, myScale = Vector3.One }).Owner;
    }
}
