using static Tarvine.Game.PieceIds;

namespace Tarvine.Workshop;

/// <summary>The kinds of piece that do something.</summary>
[Flags]
public enum Mechanic { None = 0, Portal = 1, Fan = 2, Trampoline = 4, Conveyor = 8, Roller = 16, Mover = 32, Wood = 64, Cutter = 128 }

/// <summary>Finds out which kinds of piece a level has, and which of them its solution cannot do without.</summary>
public static class Mechanics
{
    public static IReadOnlyList<Mechanic> Each { get; } = [.. Enum.GetValues<Mechanic>().Skip(1)];

    public static bool IsConveyor(ObstacleData piece) => piece.id is ShortConveyor or MediumConveyor or LongConveyor;

    public static Mechanic In(LevelData level) => level.listObstacleData.Aggregate(
        (level.portalData.Count > 0 ? Mechanic.Portal : 0) | (level.fanData.Count > 0 ? Mechanic.Fan : 0),
        (found, piece) => found | KindOf(piece) | (piece.isMoving ? Mechanic.Mover : 0));

    /// <summary>A kind matters when the stroke no longer wins once it is taken away or switched off, or, in a timed level, comes late.</summary>
    public static Mechanic ThatMatter(LevelDriver game, LevelData level, Solution solution)
    {
        var present = In(level);
        return Each.Where(kind => present.HasFlag(kind) && Matters(kind)).Aggregate(Mechanic.None, (all, kind) => all | kind);

        bool Matters(Mechanic kind) => !game.Play(Without(kind, level), solution.Stroke).IsWon
            || kind == Mechanic.Mover && solution.Timed
            && Enumerable.Range(1, 6).Any(late => !game.Play(level, solution.Stroke, new Hand(Delay: late / 2f)).IsWon);
    }

    public static Mechanic KindOf(ObstacleData piece) => piece.id switch
    {
        Trampoline => Mechanic.Trampoline,
        WireCutter => Mechanic.Cutter,
        SmallWheel or MediumWheel or LargeWheel or SmallPaddles or MediumPaddles or LargePaddles => Mechanic.Roller,
        Plank or Seesaw or Crate or Timber or Barrel or Bamboo when piece.isNotFixed => Mechanic.Wood,
        _ => IsConveyor(piece) ? Mechanic.Conveyor : Mechanic.None,
    };

    static LevelData Without(Mechanic kind, LevelData whole)
    {
        var level = LevelCopy.Of(whole);
        if (kind == Mechanic.Portal) level.portalData.Clear();
        else if (kind == Mechanic.Fan) level.fanData.Clear();
        else if (kind == Mechanic.Mover) level.listObstacleData.ForEach(piece => piece.isMoving = false);
        else if (kind == Mechanic.Conveyor) level.listObstacleData.ForEach(piece => piece.rotatingSpeed = 0);
        else level.listObstacleData.RemoveAll(piece => KindOf(piece) == kind);
        return level;
    }
}
