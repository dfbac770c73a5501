using static Tarvine.Game.PieceIds;

namespace Tarvine.Workshop;

/// <summary>The rules of a tidy level. Those that look at bodies ask the level that has just been started on this thread.</summary>
public static class Composition
{
    /// <summary>
    /// Where the stage ends: below the buttons of the HUD at the top (down to the badge on the hint button), and above the strip
    /// behind a banner at the bottom.
    /// </summary>
    public const float HudBottom = 3.75f, BannerTop = -4.25f;

    /// <summary>Below the HUD and inside the edges.</summary>
    static readonly Rect stage = Rect.Between(new(-8.7f, -4.3f), new(8.7f, HudBottom));

    /// <summary>Round the tilt button at the bottom left, with its price tag.</summary>
    public static readonly Rect TiltButton = Rect.Between(new(-9, -5), new(-7.4f, -2.9f));

    const float PenClearance = 0.17f, Sunk = 0.09f;
    const string HudName = "Hud", BannerStrip = "/BannerBG/Strip";

    public static bool IsOnStage(Vector2 point, float radius = 0) =>
        stage.Grown(-radius).Contains(point) && !TiltButton.Grown(radius).Contains(point);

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
    /// What kills and hides behind a box of the HUD or behind the banner that the level shows, on land or at sea, at rest or anywhere
    /// along its travel; or null. A player has to see every danger that the seed can meet: a part that is sunk into the ground is none.
    /// </summary>
    public static string? HiddenKiller(LevelData level)
    {
        var covers = Covers(level);
        var hidden =
            from killer in SceneSearch.All<ObstacleId>()
            where killer.isDeadObstacle
            let travel = killer.Get<ObstacleManager>() is { isMoving: true } mover ? (mover.endPosition - mover.startingPosition).XY() : Vector2.Zero
            from picture in killer.Owner.GetAllInChildren<Renderer>()
            let bounds = picture.WorldBounds
            from place in Along(bounds, travel)
            from cover in covers
            let covered = place.Intersection(cover.Box)
            where covered is { Width: > 0, Height: > 0 } && !IsUnderground(covered)
            select $"{killer.Owner.Name} at ({killer.Transform.Position2D.X:0.##}, {killer.Transform.Position2D.Y:0.##}) runs behind {cover.Name}";
        return hidden.FirstOrDefault();
    }

    /// <summary>
    /// What lies over the level that has just been started, in world units: each button of the HUD with every badge and tag that it
    /// may carry, each of its labels, and the banner's strip where the level shows a banner.
    /// </summary>
    public static List<(string Name, Rect Box)> Covers(LevelData level)
    {
        var hud = SceneSearch.Named(HudName) ?? throw new InvalidOperationException("No level is showing its HUD.");
        var buttons = hud.GetAllInChildren<Button>().ConvertAll(button => button.Owner);
        var labels = hud.GetAllInChildren<Label>().Where(label => !buttons.Exists(label.Owner.IsInside)).Select(label => label.Owner);
        List<(string, Rect)> covers = [.. buttons.Concat(labels).Select(shown => ($"the HUD's {shown.Name}", InTheWorld(shown)))];

        if (level.isShowBanner)
        {
            var strip = SceneSearch.Objects(includeInactive: true).Find(node => $"/{node}".EndsWith(BannerStrip))
                ?? throw new InvalidOperationException("The banner's strip is missing.");
            covers.Add(("the banner", InTheWorld(strip)));
        }
        return covers;
    }

    /// <summary>Whether ground fills a box, to within a few hundredths of a unit.</summary>
    static bool IsUnderground(Rect box)
    {
        const float Grain = 0.05f;
        var inner = box.Grown(-Math.Min(Grain / 2, Math.Min(box.Width, box.Height) / 2));
        for (var x = inner.X; x <= inner.Max.X + Grain / 2; x += Grain)
        {
            for (var y = inner.Y; y <= inner.Max.Y + Grain / 2; y += Grain)
            {
                var point = Vector2.Min(new(x, y), inner.Max);
                if (!Physics.AllAt(point).Exists(solid => IsSolid(solid) && IsGround(solid))) return false;
            }
        }
        return true;
    }

    /// <summary>Where a box passes on its way, in steps no longer than a tenth of a unit.</summary>
    static IEnumerable<Rect> Along(Rect box, Vector2 travel)
    {
        var steps = (int)MathF.Ceiling(travel.Length() / 0.1f);
        for (var step = 0; step <= steps; step++)
        {
            var shift = steps == 0 ? Vector2.Zero : travel * step / steps;
            yield return box with { X = box.X + shift.X, Y = box.Y + shift.Y };
        }
    }

    /// <summary>All that an object of a canvas draws, or may draw, in the play camera's units.</summary>
    static Rect InTheWorld(SceneObject shown)
    {
        var canvas = Camera.Showing(shown)!;
        var corners = shown.GetAllInChildren<UiElement>(includeInactive: true)
            .SelectMany(element => new[] { element.WorldBounds.Min, element.WorldBounds.Max })
            .Select(corner => Camera.Main!.ScreenToWorld(canvas.WorldToScreen(corner))).ToArray();
        return Rect.Enclosing(corners);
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
