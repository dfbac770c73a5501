/*
 * Plays the solution once to learn where things move, then starts the bare level again and
 * decorates a copy of it. Turf is tidied first, as the joined strips yield the candidate spots.
 * These are filtered against the running scene, shuffled, and taken greedily until six are placed.
 */
using static Tarvine.Game.DecoManager.DECO_TYPE;

namespace Tarvine.Workshop;

/// <summary>Scatters flowers and stones, or kelp and coral, on the free stretches of a level's turf.</summary>
public static class Dressing
{
    const float Apart = 2.1f, Steepest = 20;

    /// <summary>A dressed copy. Stones look solid, so they keep out of the way of all that moves.</summary>
    public static LevelData Dress(LevelDriver game, LevelData bare, IReadOnlyList<Vector2> stroke)
    {
        var traffic = Traffic(game, bare, stroke);
        // The solution has been played to its end, and the clearance checks below need the level
        // standing as it was at the start.
        game.Start(bare);
        var level = LevelCopy.Of(bare);
        if (level.isReverseGravity) Turfing.SandTheTops(level);
        Turfing.Join(level);

        // Seeded by the seed's position, so a level gets the same dressing each time: (3, 4) gives
        // 1000 * 25 = 25000.
        var random = new Random((int)(1000 * level.seedPosition.LengthSquared()));
        var dice = new Luck(random);
        // The array completes the walk through grassData before the loop adds to that same list.
        var spots = level.grassData.Where(IsLevelTurf).SelectMany(SpotsOn).Where(spot => HasRoom(level, spot.Place)).ToArray();
        random.Shuffle(spots);

        List<Vector2> taken = [];
        foreach (var (place, degrees) in spots)
        {
            if (taken.Count == 6 || taken.Exists(other => Vector2.Distance(other, place) < Apart)) continue;
            var isInTheWay = traffic.Exists(point => Vector2.Distance(point, place) < 1);
            var type = level.isReverseGravity ? dice.Pick(SEAWEED_1, SEAWEED_2, SEAWEED_1, STONE_2)
                : isInTheWay ? GLASS_2 : dice.Pick(GLASS_2, STONE_1, GLASS_2, STONE_2);
            if (isInTheWay && dice.Chance()) continue;
            taken.Add(place);
            level.grassData.Add(
                new GrassData { patternType = (int)type, position = place, scale = new Vector2(dice.Between(0.7f, 1)), rotationZ = degrees });
        }
        return LevelCopy.Rounded(level);
    }

    /// <summary>Points that the seed, the line and the loose pieces pass through while the level is solved.</summary>
    static List<Vector2> Traffic(LevelDriver game, LevelData level, IReadOnlyList<Vector2> stroke)
    {
        List<Vector2> traffic = [], line = [.. Strokes.Along(stroke, 0.8f)];
        game.Start(level);
        game.Draw(stroke);
        // Collected after the stroke is drawn, so that the line's body is among them.
        var bodies = SceneSearch.All<RigidBody>().FindAll(body => body.Type == BodyType.Dynamic);
        // A line counts with its whole length, its points carried along by the body's transform;
        // other bodies count with their position only.
        game.RunUntilEnded(eachFrame: () => traffic.AddRange(bodies.Where(body => body.IsAlive).SelectMany(body =>
            body.Owner.Tag == Tags.Line
                ? line.Select(point => Vector2.Transform(point, body.Transform.LocalToWorld))
                : [body.Transform.Position2D])));
        return traffic;
    }

    static bool IsLevelTurf(GrassData turf) => Turfing.IsTurf(turf) && Math.Abs(Angles.Delta(0, turf.rotationZ)) < Steepest;

    static IEnumerable<(Vector2 Place, float Degrees)> SpotsOn(GrassData turf)
    {
        // Keeps 0.65 from both ends: a strip 2 wide gives -0.35, -0.05 and 0.25, one narrower than
        // 1.3 nothing.
        for (var along = 0.65f - turf.spriteSize.X / 2; along <= turf.spriteSize.X / 2 - 0.65f; along += 0.3f)
            yield return (turf.position + Angles.Direction(turf.rotationZ) * along, turf.rotationZ);
    }

    static bool HasRoom(LevelData level, Vector2 place)
    {
        var middle = place + new Vector2(0, 0.6f);
        return Math.Abs(place.X) < 8.4f && place.Y is > -4.3f and < 3 && Composition.IsClear(middle, 0.5f)
            && (!level.isReverseGravity || Composition.IsClear(middle + Vector2.UnitY * 0.6f, 0.4f))
            && Vector2.Distance(middle, level.tarvinePosition) > 1.7f
            && Composition.Sights(level).All(sight => Vector2.Distance(middle, sight) > 1.1f);
    }
}
