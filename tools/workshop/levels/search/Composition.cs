using static Tarvine.Game.PieceIds;

namespace Tarvine.Workshop;

/// <summary>The rules of a tidy level. Those that look at bodies ask the level that has just been started on this thread.</summary>
public static class Composition
{
    /// <summary>
    /// Across the whole view, what the HUD covers at the top (down to the badge on the hint button), and the strip behind a banner
    /// at the bottom.
    /// </summary>
    public const float HudBottom = 3.75f, BannerTop = -4.25f;

    /// <summary>Below the HUD and inside the edges.</summary>
    static readonly Rect stage = Rect.Between(new(-8.7f, -4.3f), new(8.7f, HudBottom));
    static readonly Rect tiltButton = Rect.Between(new(-9, -5), new(-7.4f, -2.9f));

    const float PenClearance = 0.17f, Sunk = 0.09f;

    public static bool IsOnStage(Vector2 point, float radius = 0) =>
        stage.Grown(-radius).Contains(point) && !tiltButton.Grown(radius).Contains(point);

    public static IEnumerable<Collider> SolidsNear(Vector2 point, float radius) => Physics.Overlapping(point, radius).Where(IsSolid);

    public static bool IsClear(Vector2 point, float radius) => !SolidsNear(point, radius).Any();

    /// <summary>What is to be seen in a level without being solid.</summary>
    public static Vector2[] Sights(LevelData level) =>
        [level.star_A_Position, level.star_B_Position, level.star_C_Position, .. level.portalData.Select(portal => portal.myPosition.XY())];

    /// <summary>What is wrong with the level, or null.</summary>
    public static string? FaultOf(LevelData level)
    {
        var tarvine = level.tarvinePosition;
        if (level.isReverseGravity && level.fanData.Count > 0) return "a fan at sea";
        if (!IsOnStage(level.seedPosition, 0.3f)) return "seed off stage";
        if (!IsOnStage(tarvine, 0.9f) || tarvine.Y > 2.7f) return "Tarvine off stage";
        if (SolidsNear(level.seedPosition, 0.32f).Any(solid => solid.Owner.Tag != Tags.Seed)) return "seed inside something";
        if (SolidsNear(tarvine + new Vector2(0, level.isReverseGravity ? 0 : 0.25f), 1).Any(IsScenery)) return "Tarvine cramped";
        if (!level.isReverseGravity && !(StandsAt(-0.45f) && StandsAt(0.45f))) return "Tarvine stands on nothing";

        var portals = level.portalData.ConvertAll(portal => portal.myPosition.XY());
        if (portals.Exists(portal => !IsClear(portal, 0.55f) || Vector2.Distance(portal, tarvine) < 1.9f)) return "portal overlaps something";
        var machines = level.listObstacleData.Where(piece => piece.isMoving || Mechanics.KindOf(piece) != Mechanic.None)
            .Select(piece => piece.position).Concat(level.fanData.Select(fan => fan.position));
        if (!machines.All(place => IsOnStage(place)) || !portals.TrueForAll(portal => IsOnStage(portal, 0.45f))) return "a piece off stage";
        return HiddenKiller(level) ?? Overlap();

        bool StandsAt(float foot) => SolidsNear(tarvine + new Vector2(foot, -TarvineRig.SoleDepth), 0.08f).Any(IsScenery);
    }

    /// <summary>
    /// At sea, where the seed rises towards the HUD, what kills and hides behind the HUD or the banner that the level shows, at rest
    /// or at either end of its travel; or null. A player has to see every danger.
    /// </summary>
    public static string? HiddenKiller(LevelData level)
    {
        if (!level.isReverseGravity) return null;
        var hidden =
            from killer in SceneSearch.All<ObstacleId>()
            where killer.isDeadObstacle
            let travel = killer.Get<ObstacleManager>() is { isMoving: true } mover ? (mover.endPosition - mover.startingPosition).XY() : Vector2.Zero
            from picture in killer.Owner.GetAllInChildren<Renderer>()
            let bounds = picture.WorldBounds
            from place in new[] { bounds, bounds with { X = bounds.X + travel.X, Y = bounds.Y + travel.Y } }
            let behind = place.Max.Y > HudBottom ? "the HUD" : level.isShowBanner && place.Y < BannerTop ? "the banner" : null
            where behind != null
            select $"{killer.Owner.Name} at ({killer.Transform.Position2D.X:0.##}, {killer.Transform.Position2D.Y:0.##}) runs behind {behind}";
        return hidden.FirstOrDefault();
    }

    /// <summary>What would keep a finger from tracing the stroke, or null.</summary>
    public static string? FaultOf(IReadOnlyList<Vector2> stroke)
    {
        if (!stroke.All(point => IsOnStage(point) && point.Y > -4.1f)) return "stroke off stage";
        var touched = Strokes.Along(stroke, PenClearance).SelectMany(point => SolidsNear(point, PenClearance)).FirstOrDefault();
        return touched == null ? null : $"stroke touches {NameOf(touched)}";
    }

    static bool IsSolid(Collider collider) => !collider.IsTrigger || collider.Owner.Tag is Tags.Obstacle or Tags.TarvineBody;

    static bool IsScenery(Collider solid) => solid.Owner.Tag != Tags.Seed && solid.Owner.GetInParents<TarvineController>() == null;

    static bool IsGround(Collider solid) => solid.Owner.Get<ShapeRenderer>() != null;

    static string NameOf(Collider solid) => IsGround(solid) ? "ground" : solid.Owner.Name;

    /// <summary>Ground merges with ground, and wires, thorns and fixed planks may be let into it.</summary>
    static string? Overlap()
    {
        var solids = SceneSearch.All<Collider>().FindAll(solid => IsSolid(solid) && IsScenery(solid));
        var faults =
            from piece in solids
            where !IsGround(piece) && piece.Owner.Name is not (Wire or Thorns or Plank or Bamboo)
            from other in solids
            where other.Owner != piece.Owner && piece.Overlaps(other) && SinksInto(piece, other)
            select $"{piece.Owner.Name} overlaps {NameOf(other)}";
        return faults.FirstOrDefault();
    }

    static bool SinksInto(Collider piece, Collider other)
    {
        var shared = piece.Bounds.Intersection(other.Bounds).Grown(-Sunk);
        Vector2[] around = [new(Sunk, 0), new(-Sunk, 0), new(0, Sunk), new(0, -Sunk)];
        for (var x = shared.X; x <= shared.Max.X; x += Sunk)
        {
            for (var y = shared.Y; y <= shared.Max.Y; y += Sunk)
            {
                var point = new Vector2(x, y);
                if (around.All(step => piece.Contains(point + step) && other.Contains(point + step))) return true;
            }
        }
        return false;
    }
}
