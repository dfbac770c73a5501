using static Tarvine.Game.DecoManager;
using static Tarvine.Game.DecoManager.DECO_TYPE;

namespace Tarvine.Workshop;

/// <summary>Tidies the turf that a sketch has laid piece by piece.</summary>
public static class Turfing
{
    public static bool IsTurf(GrassData decoration) => (DECO_TYPE)decoration.patternType is GLASS_1 or SEASAND;

    /// <summary>Makes one strip of strips that continue each other, whose ends would show as seams.</summary>
    public static void Join(LevelData level)
    {
        var strips = level.grassData.FindAll(IsTurf);
        foreach (var strip in strips.Where(level.grassData.Contains))
        {
            var along = Angles.Direction(strip.rotationZ);
            while (strips.Find(other => other != strip && level.grassData.Contains(other) && Continues(strip, other)) is { } next)
            {
                var offset = Vector2.Dot(next.position - strip.position, along);
                var from = Math.Min(-strip.spriteSize.X / 2, offset - next.spriteSize.X / 2);
                var to = Math.Max(strip.spriteSize.X / 2, offset + next.spriteSize.X / 2);
                (strip.position, strip.spriteSize.X) = (strip.position + along * (from + to) / 2, to - from);
                level.grassData.Remove(next);
            }
        }
    }

    /// <summary>Flooding has left the sand on the undersides; this puts some on the open tops of thick blocks. The level must be running.</summary>
    public static void SandTheTops(LevelData level)
    {
        var sketch = new LevelSketch(underSea: true) { Data = level };
        foreach (var piece in level.listObstacleData.Where(piece => piece is { id: PieceIds.Block, isMoving: false, isNotFixed: false, rotation.Z: 0 }))
        {
            var box = Rect.Around(piece.position, Vector2.Abs(piece.scale));
            var (left, right) = (box.At(Vector2.UnitY), box.Max);
            var isOpen = Strokes.Along([left + new Vector2(0.3f), right + new Vector2(-0.3f, 0.3f)], 0.5f)
                .All(point => Composition.IsClear(point, 0.1f));
            if (box.Height > 1 && box.Max.Y is > -4 and < 4 && isOpen) sketch.Turf(left, right);
        }
    }

    static bool Continues(GrassData strip, GrassData other)
    {
        var offset = (other.position - strip.position).Rotated(-strip.rotationZ);
        return Math.Abs(Angles.Delta(strip.rotationZ, other.rotationZ)) < 0.5f && Math.Abs(offset.Y) < 0.03f
            && Math.Abs(offset.X) < (strip.spriteSize.X + other.spriteSize.X) / 2 - 0.1f;
    }
}
