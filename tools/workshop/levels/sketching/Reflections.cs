using static Tarvine.Game.DecoManager.DECO_TYPE;
using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>Turns a finished sketch round, or upside down into a sea level.</summary>
public static class Reflections
{
    public static readonly Vector2 LeftToRight = new(-1, 1), UpsideDown = new(1, -1);

    /// <summary>How far from its surface the Tarvine swims, so that its leaves stay clear of what has become the roof.</summary>
    const float SwimmingDepth = 1.3f;
    /// <summary>The roof comes down far enough that the thorns under it hang clear of the HUD.</summary>
    const float Roof = 3.7f, SeaBed = -4.2f;

    public static void Mirror(this LevelSketch sketch)
    {
        var level = sketch.Data;
        Reflect(level, LeftToRight);
        foreach (var piece in level.listObstacleData)
        {
            if (piece.id is Slope or Curve or Shoulder or Bend) piece.scale *= LeftToRight;
            if (Mechanics.IsConveyor(piece))
                piece.rotateDirection = piece.rotateDirection == RotateDirection.Left ? RotateDirection.Right : RotateDirection.Left;
        }
        foreach (var decoration in level.grassData) decoration.rotationZ = -decoration.rotationZ;
        foreach (var fan in level.fanData)
        {
            fan.direction = fan.direction switch
            {
                FAN_DIRECTION.TO_LEFT => FAN_DIRECTION.TO_RIGHT,
                FAN_DIRECTION.TO_RIGHT => FAN_DIRECTION.TO_LEFT,
                var upOrDown => upOrDown,
            };
            fan.rotation = Angles.ToQuaternion(LevelBuilder.AngleOf(fan.direction) ?? 0);
        }
    }

    /// <summary>
    /// What fell now rises. The gaps in the ground, which would let the seed float away for ever, are closed with thorns, and a sea bed
    /// is laid.
    /// </summary>
    public static void Flood(this LevelSketch sketch)
    {
        var level = sketch.Data;
        foreach (var (left, right) in GapsInTheGround(level)) sketch.Thorns(left, right, -Roof);
        sketch.Shape(Block, -Side, Side, -Roof, -Rim);
        level.tarvinePosition.Y += SwimmingDepth - TarvineRig.SoleDepth;

        Reflect(level, UpsideDown);
        foreach (var piece in level.listObstacleData) piece.scale *= UpsideDown;
        foreach (var decoration in level.grassData) decoration.rotationZ = 180 - decoration.rotationZ;

        level.isReverseGravity = true;
        sketch.Ground(-Side, Side, SeaBed);
        foreach (var turf in level.grassData.Concat(level.listObstacleData.SelectMany(piece => piece.grassChildren)))
        {
            if (turf.patternType == (int)GLASS_1) turf.patternType = (int)SEASAND;
        }
    }

    static List<(float Left, float Right)> GapsInTheGround(LevelData level)
    {
        const float narrowest = 0.7f;
        List<(float, float)> gaps = [];
        var reached = -Side;
        var footings = level.listObstacleData.Where(piece => piece.id == Block && piece.position.Y - Math.Abs(piece.scale.Y) / 2 < -Roof);
        foreach (var footing in footings.Select(piece => Rect.Around(piece.position, Vector2.Abs(piece.scale))).OrderBy(box => box.X))
        {
            if (footing.X - reached > narrowest) gaps.Add((reached, footing.X));
            reached = Math.Max(reached, footing.Max.X);
        }
        if (Side - reached > narrowest) gaps.Add((reached, Side));
        return gaps;
    }

    static void Reflect(LevelData level, Vector2 axes)
    {
        level.seedPosition *= axes;
        level.tarvinePosition *= axes;
        foreach (var decoration in level.grassData) decoration.position *= axes;
        foreach (var fan in level.fanData) fan.position *= axes;
        foreach (var portal in level.portalData) portal.myPosition *= axes.WithZ(1);
        foreach (var piece in level.listObstacleData)
        {
            piece.position *= axes;
            piece.endPosition *= axes.WithZ(1);
            piece.rotation = Angles.ToQuaternion(-Angles.FromQuaternion(piece.rotation));
        }
    }
}
