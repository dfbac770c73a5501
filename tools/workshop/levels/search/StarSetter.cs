namespace Tarvine.Workshop;

/// <summary>Spreads the three stars along the seed's way, where a shaky hand gets them too.</summary>
public static class StarSetter
{
    const float Reach = 0.68f, Radius = 0.42f, Apart = 1.4f;

    static readonly Vector2[] nudges = [Vector2.Zero, .. Strokes.Arc(Vector2.Zero, 0.27f, 90, 432)];

    /// <summary>False when there is no room for them. The level must just have been started on this thread.</summary>
    public static bool TrySet(LevelData level, Attempt steady, IReadOnlyList<Attempt> tracings)
    {
        var spots = Spots(level, steady.SeedPath)
            .Select(spot => (Place: spot, Taken: tracings.Count(run => run.SeedPath.Any(seed => Vector2.Distance(seed, spot) < Reach))))
            .ToList();
        List<Vector2> stars = [];
        foreach (var share in new[] { 0.12f, 0.88f, 0.5f })
        {
            var free = spots.Index().Where(spot => stars.TrueForAll(star => Vector2.Distance(star, spot.Item.Place) >= Apart)).ToList();
            if (free.Count == 0) return false;
            stars.Add(free.MaxBy(spot => (float)spot.Item.Taken / tracings.Count - Math.Abs((float)spot.Index / spots.Count - share)).Item.Place);
        }
        (level.star_A_Position, level.star_B_Position, level.star_C_Position) = (stars[0], stars[2], stars[1]);
        return true;
    }

    /// <summary>Places at even steps along the path, moved off the ground, where a star covers nothing.</summary>
    static IEnumerable<Vector2> Spots(LevelData level, IReadOnlyList<Vector2> path)
    {
        var last = path[0];
        foreach (var point in path)
        {
            if (Vector2.Distance(point, last) < 0.25f) continue;
            last = point;
            var room = nudges.Select(nudge => point + nudge).Where(IsFree).ToList();
            if (room.Count == 0) continue;
            var centre = room.Aggregate(Vector2.Add) / room.Count;
            yield return LevelCopy.Rounded(IsFree(centre) ? centre : room[0]);
        }

        bool IsFree(Vector2 spot) => Composition.IsOnStage(spot, 0.3f) && Vector2.Distance(spot, level.seedPosition) > 1.2f
            && Vector2.Distance(spot, level.tarvinePosition) > 1.8f
            && level.portalData.TrueForAll(portal => Vector2.Distance(spot, portal.myPosition.XY()) > 1.15f)
            && Composition.IsClear(spot, Radius);
    }
}
