/*
 * Collects the scene's pieces by tag and copies their settings into a fresh LevelData, without
 * changing the scene. Read fills the lists through one converter per kind of piece, then ReadCast
 * sets the seed, Tarvine and stars on the same record. LevelManager writes the result out as JSON,
 * while TestPlay builds a playable level from it, so a setting left out here is missing from both.
 * Pieces that HoldStill has switched off read the same, since no converter looks at whether a
 * component is enabled.
 */
namespace Tarvine.Game;

/// <summary>Turns the objects of the scene into the records of a level file: the way back from <see cref="LevelBuilder"/>.</summary>
static class SceneReader
{
    /// <summary>A missing seed, Tarvine or star is logged, and gets a stand-in position.</summary>
    public static LevelData Read(int levelNumber, bool showsBanner)
    {
        // Gravity follows from the sand in the scene, not from a stored flag. Only decorations
        // without a parent go into grassData; those riding on a moving obstacle are written with
        // that obstacle, and would otherwise be recorded twice.
        var level = new LevelData
        {
            levelNumber = levelNumber,
            isShowBanner = showsBanner,
            isReverseGravity = PlacedPieces.IsUnderSea,
            hintData = PlacedPieces.Hint is { } hint ? Hint(hint) : new HintData(),
            listObstacleData = [.. SceneSearch.AllTagged(Tags.Obstacle).Where(obstacle => obstacle.Name != "bg").Select(Obstacle)],
            fanData = SceneSearch.AllTagged(Tags.Fan).ConvertAll(fan => Fan(fan.Require<FanController>())),
            portalData = SceneSearch.AllTagged(Tags.Portal).ConvertAll(portal => Portal(portal.Require<PortalController>())),
            grassData = [.. SceneSearch.AllTagged(Tags.GroundDeco).Where(decoration => decoration.Parent == null).Select(Decoration)],
        };
        ReadCast(level);
        return level;
    }

    /// <summary>The template that an obstacle was made from. A copy's name may go on in brackets.</summary>
    public static string IdOf(SceneObject obstacle) => obstacle.Name.Split('(')[0].Trim();

    static void ReadCast(LevelData level)
    {
        var seed = SceneSearch.FirstTagged(Tags.Seed)?.Transform;
        if (seed == null) Log.Error("씨앗이 없습니다.");
        level.seedPosition = seed?.Position2D ?? Vector2.One;

        // Without a Tarvine, the comparison of null with 0 gives false, so tarvineSeeingLeft is
        // false and the position is zero.
        var tarvine = SceneSearch.FirstTagged(Tags.TarvineBody)?.Transform;
        if (tarvine == null) Log.Error("캐릭터의 몸체가 없습니다.");
        (level.tarvinePosition, level.tarvineSeeingLeft) = (tarvine?.Position2D ?? Vector2.Zero, tarvine?.LocalScale.X >= 0);

        var stars = SceneSearch.AllTagged(Tags.Star).ConvertAll(star => star.Transform.Position2D);
        // The three reads by index below need exactly this many entries. With any other count all
        // found positions are dropped: two stars in a draft are saved as (0, 100), (0, 200) and
        // (0, 300).
        if (stars.Count != LevelData.Stars)
        {
            Log.Error("별은 세 개여야 합니다.");
            stars = [new(0, 100), new(0, 200), new(0, 300)];
        }
        (level.star_A_Position, level.star_B_Position, level.star_C_Position) = (stars[0], stars[1], stars[2]);
    }

    static ObstacleData Obstacle(SceneObject obstacle)
    {
        var record = new ObstacleData
        {
            id = IdOf(obstacle),
            position = obstacle.Transform.Position2D,
            rotation = Angles.ToQuaternion(obstacle.Transform.Rotation),
            scale = obstacle.Transform.LocalScale.XY(),
            isNotFixed = obstacle.Get<RigidBody>() is { Type: BodyType.Dynamic },
        };
        if (obstacle.Get<ConveyorController>() is { } belt)
            (record.rotateDirection, record.rotatingSpeed) = (belt.rotateDirection, belt.rotateSpeed);
        // An obstacle without a mover is complete here, and its movement, type and switch fields
        // keep the defaults of ObstacleData.
        if (obstacle.Get<ObstacleManager>() is not { } mover) return record;

        (record.isMoving, record.endPosition) = (mover.isMoving, mover.endPosition);
        (record.movingTime, record.midStopTime, record.type) = (mover.movingTime, mover.midStopTime, mover.myType);
        if (mover.myType == OBSTACLE_VISIBILITY.INVISIBLE) record.switchNum = mover.mySwitchNum;
        if (mover.isMoving) record.grassChildren = [.. obstacle.Transform.FindChildObjectsWithTag(Tags.GroundDeco).Select(Decoration)];
        return record;
    }

    /// <summary>
    /// The lists are spread into new ones, so the record does not share them with the HintTiming. A
    /// hint without that component gets empty lists and 0.
    /// </summary>
    static HintData Hint(SceneObject hint) => new()
    {
        spriteId = hint.Require<SpriteRenderer>().Sprite?.Name ?? "",
        position = hint.Transform.Position2D,
        rotation = Angles.ToQuaternion(hint.Transform.Rotation),
        scale = hint.Transform.LocalScale.XY(),
        stroke = [.. hint.Get<HintTiming>()?.stroke ?? []],
        letGo = [.. hint.Get<HintTiming>()?.letGo ?? []],
        letGoEvery = hint.Get<HintTiming>()?.letGoEvery ?? 0,
    };

    /// <summary>
    /// Only the upper ends of the effect's speed and lifetime ranges are kept. A 0 in speed,
    /// lifetime, rate or spin does not survive loading in the editor: FillInDefaults turns a
    /// fanSpinSpeed of 0 into 10.
    /// </summary>
    static FanData Fan(FanController fan) => new()
    {
        position = fan.Transform.Position2D,
        rotation = Angles.ToQuaternion(fan.Transform.Rotation),
        scale = fan.Transform.LocalScale,
        direction = fan.myDirection,
        fanSpeed = fan.windStrength,
        fanSpinSpeed = fan.fanSpinSpeed,
        effectStartSpeed = fan.windEffect.Style!.Speed.Max,
        effectStartLifeTime = fan.windEffect.Style.Lifetime.Max,
        effectEmissionRateOverTime = fan.windEffect.Style.Rate,
        effectAreaLocalPosition = fan.effectArea.Transform.LocalPosition.XY(),
        effectAreaScale = fan.effectArea.Transform.LocalScale.XY(),
    };

    /// <summary>
    /// Keeps the whole Position instead of Position2D, because LoadLevelFromLevelFile sets it on
    /// the built portal again.
    /// </summary>
    static PortalData Portal(PortalController portal) => new()
    {
        portalColor = portal.myColor,
        portalNumber = portal.myNumber,
        myPosition = portal.Transform.Position,
        myScale = portal.Transform.LocalScale,
    };

    /// <summary>
    /// Serves both free decorations and those on a moving obstacle, whose local position is their
    /// offset from it. The sprite's size is taken before scaling, so size and scale stay separate
    /// values.
    /// </summary>
    static GrassData Decoration(SceneObject decoration) => new()
    {
        patternType = (int)decoration.Require<DecoManager>().decoration_type,
        position = decoration.Transform.LocalPosition.XY(),
        rotationZ = Angles.Wrap(decoration.Transform.Rotation),
        scale = decoration.Transform.LocalScale.XY(),
        spriteSize = decoration.Get<SpriteRenderer>()?.Bounds.Size ?? Vector2.Zero,
    };
}
