/*
 * Turns level records into scene objects. Each piece is made from a template by path, given its
 * place, scale and component settings, and spawned once these are set. Build makes the whole level
 * except the hint and pairs the portals last, because pairing needs the complete list. The other
 * Build methods each make one piece and can be called alone, but a portal built that way still
 * needs PairPortals. Make throws when a template is absent; MissingTemplate finds such a gap
 * beforehand among the obstacles and decorations that a level names.
 */
namespace Tarvine.Game;

/// <summary>Turns the records of a level file into objects of the active scene, for play and for the editor alike.</summary>
public static class LevelBuilder
{
    const float SeaTilt = 35;
    const float PortalDepth = 1;

    /// <summary>Builds everything but the hint. Nothing is frozen: that is up to the <see cref="GameManager"/>.</summary>
    public static BuiltLevel Build(LevelData level)
    {
        var seed = Make(PiecePaths.Seed).At(level.seedPosition).Spawn();
        BuildTarvine(level.tarvinePosition, level.tarvineSeeingLeft, level.isReverseGravity);
        BuildStar("StarA", level.star_A_Position);
        BuildStar("StarB", level.star_B_Position);
        BuildStar("StarC", level.star_C_Position);
        foreach (var decoration in level.grassData) BuildDecoration(decoration);
        foreach (var obstacle in level.listObstacleData) BuildObstacle(obstacle, level.isReverseGravity);

        var built = new BuiltLevel(seed, level.fanData.ConvertAll(BuildFan), level.portalData.ConvertAll(BuildPortal));
        PairPortals(built.Portals);
        return built;
    }

    /// <summary>The first template that the level names and the game does not have; null when it can be built.</summary>
    public static string? MissingTemplate(LevelData level)
    {
        // Riders count only for moving obstacles, because BuildObstacle builds them only then; the
        // two conditions must stay alike.
        var riders = level.listObstacleData.Where(obstacle => obstacle.isMoving).SelectMany(obstacle => obstacle.grassChildren);
        return level.grassData.Concat(riders).Select(decoration => PiecePaths.Decoration(decoration.patternType))
            .Concat(level.listObstacleData.Select(obstacle => PiecePaths.Obstacle(obstacle.id)))
            .FirstOrDefault(path => Resources.Template(path) == null);
    }

    public static SceneObject BuildTarvine(Vector2 position, bool seeingLeft, bool underSea)
    {
        var tarvine = Make(PiecePaths.Tarvine).At(position);
        // The template faces left, so facing right mirrors it by negating X. This has to come
        // before PoseTarvine, which reads the sign of X.
        if (!seeingLeft) tarvine.Transform.LocalScale *= new Vector3(-1, 1, 1);
        PoseTarvine(tarvine.Spawn(), underSea);
        return tarvine;
    }

    /// <summary>Stands it upright, or lets it float aslant.</summary>
    public static void PoseTarvine(SceneObject tarvine, bool underSea)
    {
        // The tilt takes its sign from the X scale: 35 degrees when unmirrored, -35 when mirrored.
        // Out of the sea the angle goes back to 0, so the method can be called again on a posed
        // object.
        tarvine.Turned(underSea ? MathF.CopySign(SeaTilt, tarvine.Transform.LocalScale.X) : 0);
        tarvine.Require<Animator>().Play(underSea ? "seaIdle" : "Idle");
    }

    public static SceneObject BuildStar(string name, Vector2 position)
    {
        var star = Make(PiecePaths.Star).At(position);
        star.Name = name;
        return star.Spawn();
    }

    /// <param name="carrier">The moving piece that it rides on, if any.</param>
    public static SceneObject BuildDecoration(GrassData record, SceneObject? carrier = null)
    {
        var decoration = Make(PiecePaths.Decoration(record.patternType)).At(record.position);
        decoration.Transform.LocalScale = record.scale.WithZ();
        // A zero size means that the record gives none, and the template's own size stays.
        if (record.spriteSize != Vector2.Zero) decoration.Require<SpriteRenderer>().Size = record.spriteSize;
        // A rider is attached instead of spawned by itself; BuildObstacle spawns the carrier after
        // all its riders are on.
        if (carrier == null) decoration.Spawn();
        else carrier.Add(decoration);
        decoration.Transform.Rotation = record.rotationZ;
        return decoration;
    }

    public static SceneObject BuildObstacle(ObstacleData record, bool underSea)
    {
        // The id is trimmed here as well as in the path, because the lookups in Buoyancy and
        // noColoringObstacles compare it exactly.
        var id = record.id.Trim();
        var obstacle = Place(Make(PiecePaths.Obstacle(id)), record.position, record.rotation, record.scale.WithZ());
        if (obstacle.Get<RigidBody>() is { } body)
        {
            body.Type = record.isNotFixed ? BodyType.Dynamic : BodyType.Kinematic;
            // Only a loose piece under the sea floats. Obstacle_7 gets -0.25, which drives it
            // against gravity; an id that Buoyancy does not list keeps its template's scale.
            if (record.isNotFixed && underSea) body.GravityScale = Buoyancy(id) ?? body.GravityScale;
        }
        if (!ReferenceBook.noColoringObstacles.Contains(id)) obstacle.Get<Renderer>()?.Color = ReferenceBook.obstacle_color[0];
        if (obstacle.Get<ConveyorController>() is { } belt)
            (belt.rotateDirection, belt.rotateSpeed) = (record.rotateDirection, record.rotatingSpeed);

        // A piece that does not move gets no mover settings, and its grassChildren are left
        // unbuilt.
        if (record.isMoving)
        {
            var mover = obstacle.GetOrAdd<ObstacleManager>();
            (mover.isMoving, mover.startingPosition, mover.endPosition) = (true, record.position.WithZ(), record.endPosition);
            (mover.movingTime, mover.midStopTime) = (record.movingTime, record.midStopTime);
            foreach (var rider in record.grassChildren) BuildDecoration(rider, obstacle);
        }
        return obstacle.Spawn();
    }

    public static FanController BuildFan(FanData record)
    {
        var piece = Place(Make(PiecePaths.Fan), record.position, record.rotation, record.scale);
        // The direction wins over the recorded rotation, so it must be applied after Place:
        // TO_RIGHT ends at -90 whatever the record's rotation. A value that is no direction leaves
        // that rotation in force.
        if (AngleOf(record.direction) is { } angle) piece.Turned(angle);

        var fan = piece.Require<FanController>();
        (fan.myDirection, fan.windStrength, fan.fanSpinSpeed) = (record.direction, record.fanSpeed, record.fanSpinSpeed);
        // A zero scale would shrink the wind's area to nothing, so it is read as not given and
        // becomes 1.
        fan.effectArea.Transform.LocalScale = record.effectAreaScale == Vector2.Zero ? Vector3.One : record.effectAreaScale.WithZ();
        fan.effectArea.Owner.At(record.effectAreaLocalPosition);
        // Speed and lifetime are ranges; giving both ends the same value makes all particles
        // alike. The template must already carry a style, since the rest of it is kept.
        fan.windEffect.Style = fan.windEffect.Style! with
        {
            Speed = (record.effectStartSpeed, record.effectStartSpeed),
            Lifetime = (record.effectStartLifeTime, record.effectStartLifeTime),
            Rate = record.effectEmissionRateOverTime,
        };
        piece.Spawn();
        return fan;
    }

    /// <summary>A portal without a pair yet: see <see cref="PairPortals"/>.</summary>
    public static PortalController BuildPortal(PortalData record)
    {
        // The record's own depth is dropped, and every portal stands at PortalDepth.
        var piece = Make(PiecePaths.Portal).At(record.myPosition.XY(), PortalDepth);
        piece.Transform.LocalScale = record.myScale;
        piece.GetInChildren<SpriteRenderer>()!.Color = TintOf(record.portalColor);

        var portal = piece.Require<PortalController>();
        (portal.myNumber, portal.myColor) = (record.portalNumber, record.portalColor);
        piece.Spawn();
        return portal;
    }

    /// <summary>Points portals of one number at each other. One that is alone leads to itself.</summary>
    public static void PairPortals(IReadOnlyList<PortalController> portals)
    {
        // The filter is evaluated lazily, so a portal paired during an earlier pass is skipped
        // when its turn comes.
        foreach (var portal in portals.Where(portal => portal.myPair == null))
        {
            // The search also meets the portal itself. With A and B both numbered 1, A is first
            // linked to itself, then B matches and both links are overwritten to A-B. A lone
            // portal keeps the link to itself. Caching this filter's result in a list beforehand
            // would keep the same pairs only while the conditions hold, so leave the order of the
            // list alone.
            foreach (var other in portals.Where(other => other.myPair == null && other.myNumber == portal.myNumber))
                (portal.myPair, other.myPair) = (other.Owner, portal.Owner);
        }
    }

    public static SceneObject BuildHint(HintData record, Template template)
    {
        var hint = Place(template.Build(), record.position, record.rotation, record.scale.WithZ());
        hint.Require<SpriteRenderer>().Sprite = Resources.Sprite(PiecePaths.Hint(record.spriteId));
        // The lists are copied, so that changing the component's lists leaves the record as it
        // was. An untimed hint gets no HintTiming at all.
        if (record.IsTimed) hint.Add(new HintTiming { stroke = [.. record.stroke], letGo = [.. record.letGo], letGoEvery = record.letGoEvery });
        return hint.Spawn();
    }

    /// <summary>
    /// Every value other than COLOR_1 gets the second tint.
    /// </summary>
    public static Color TintOf(PORTAL_COLOR color) =>
        color == PORTAL_COLOR.COLOR_1 ? Color.FromBytes(255, 238, 4, 254) : Color.FromBytes(0, 255, 192, 254);

    /// <summary>How a fan is turned to blow that way; null for a value that is no direction.</summary>
    public static float? AngleOf(FAN_DIRECTION direction) => direction switch
    {
        FAN_DIRECTION.TO_UP => 0,
        FAN_DIRECTION.TO_BOTTOM => 180,
        FAN_DIRECTION.TO_LEFT => 90,
        FAN_DIRECTION.TO_RIGHT => -90,
        _ => null,
    };

    /// <summary>The gravity scale of the two pieces that float.</summary>
    static float? Buoyancy(string id) => id switch
    {
        "Obstacle_7" => -0.25f,
        "Obstacle_14" => -0.75f,
        _ => null,
    };

    /// <summary>
    /// Returns the piece unspawned, so that callers can finish setting it up first.
    /// </summary>
    static SceneObject Make(string path) =>
        Resources.Template(path)?.Build() ?? throw new ArgumentException($"There is no template {path}.");

    /// <summary>
    /// Replaces the template's scale instead of multiplying it, and reduces the quaternion to the
    /// single angle that Turned takes.
    /// </summary>
    static SceneObject Place(SceneObject piece, Vector2 position, Quaternion rotation, Vector3 scale)
    {
        piece.Transform.LocalScale = scale;
        return piece.At(position).Turned(Angles.FromQuaternion(rotation));
    }
}
