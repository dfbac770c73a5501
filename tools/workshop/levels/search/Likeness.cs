namespace Tarvine.Workshop;

/// <summary>Tells a level from another one that has been shifted, mirrored or slightly bent.</summary>
public static class Likeness
{
    const float SamePlace = 0.9f, MostShared = 0.8f;

    public static bool AreNearCopies(LevelData one, LevelData other, float tolerance = SamePlace)
    {
        if (one.isReverseGravity != other.isReverseGravity || Mechanics.In(one) != Mechanics.In(other)) return false;
        var (mine, theirs) = (LandmarksOf(one), LandmarksOf(other));
        return new[] { Vector2.One, Reflections.LeftToRight }.Any(axes =>
            SharedAfter(axes, Vector2.Zero) || SharedAfter(axes, one.seedPosition - other.seedPosition * axes));

        bool SharedAfter(Vector2 axes, Vector2 shift) => MostShared * Math.Max(mine.Count, theirs.Count) < mine.Count(mark =>
            theirs.Exists(twin => twin.Id == mark.Id && Vector2.Distance(twin.Place * axes + shift, mark.Place) < tolerance));
    }

    /// <summary>Whether a sea level is a land level that has only been turned upside down.</summary>
    static bool IsFloodedCopy(LevelData sea, LevelData land)
    {
        if (!sea.isReverseGravity || land.isReverseGravity || sea.listObstacleData.Count - land.listObstacleData.Count is < 1 or > 6)
            return false;
        var flooded = new LevelSketch { Data = LevelCopy.Of(land) };
        flooded.Flood();
        return AreNearCopies(sea, flooded.Data, SamePlace / 2);
    }

    /// <summary>Whether either is a near copy of the other, on land or at sea.</summary>
    public static bool AreAlike(LevelData one, LevelData other) => Mechanics.In(one) == Mechanics.In(other)
        && (AreNearCopies(one, other) || AreNearCopies(other, one) || IsFloodedCopy(one, other) || IsFloodedCopy(other, one));

    /// <summary>A piece is marked by the middle of the side that the seed meets, since its other side is often out of sight.</summary>
    static List<(string Id, Vector2 Place)> LandmarksOf(LevelData level) =>
    [
        ("Seed", level.seedPosition),
        ("Tarvine", level.tarvinePosition),
        .. level.listObstacleData.Select(piece => (piece.id,
            piece.position + Vector2.Transform(new Vector2(0, piece.scale.Y / 2), piece.rotation))),
        .. level.fanData.Select(fan => ("Fan", fan.position)),
        .. level.portalData.Select(portal => ("Portal", portal.myPosition.XY())),
    ];
}
