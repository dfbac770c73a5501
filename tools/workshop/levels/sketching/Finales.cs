using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>What carries the seed on to the Tarvine once a level's puzzle is solved.</summary>
public enum Finale
{
    /// <summary>Level ground. From x = 5.5 at most.</summary>
    Meadow,

    /// <summary>A slope down to a hollow under a bank. From x = 4 at most, and y = -2.3 at least.</summary>
    Dell,

    /// <summary>A hop down to an island. From x = 3 at most, and y = -2 at least.</summary>
    Isle,

    /// <summary>A leap over thorns. From x = 2.5 at most, and y = -2.2 at least.</summary>
    Leap,

    /// <summary>Off a ledge, round a quarter pipe and back underneath. From x = 3 at most, and y = 0 at least.</summary>
    Switchback,

    /// <summary>Through portals to another storey. From x = 3.5 at most.</summary>
    Portal,

    /// <summary>Up a conveyor. From x = 2.5 at most, and y = 0 at most.</summary>
    Belt,

    /// <summary>Over a trampoline. From x = 1.5 at most, and y = -1.8 at least.</summary>
    Bounce,

    /// <summary>Over a fan to higher ground; not at sea. From x = 2 at most, and y from -2.4 to 0.</summary>
    Updraft,

    /// <summary>Down over a cutter that opens a gate of wire. From x = 1.5 at most, and y = -1.6 at least.</summary>
    Gate,
}

/// <summary>Second acts that any family may borrow.</summary>
public static class Finales
{
    const float LowestGround = -3.3f, PitFloor = -3.9f;

    /// <summary>
    /// Fills the view to the right of a point, over which the seed comes rolling, and places the Tarvine. It starts with a unit of level
    /// ground, on which a line may rest.
    /// </summary>
    public static LevelSketch Finish(this LevelSketch level, Luck dice, Finale finale, Vector2 from)
    {
        var (x, y) = (from.X + 1.1f, from.Y);
        if (finale == Finale.Switchback) return Switchback(level, dice, from);
        level.Ground(from.X, x, y);
        return finale switch
        {
            Finale.Meadow => level.Ground(x, Side, y).TarvineOn(dice.Between(Math.Max(x + 0.8f, 5.6f), 7.4f), y),
            Finale.Dell => Dell(level, dice, x, y),
            Finale.Isle => Isle(level, dice, x, y),
            Finale.Leap => Leap(level, dice, x, y),
            Finale.Portal => Portal(level, dice, x, y),
            Finale.Belt => Belt(level, dice, x, y),
            Finale.Bounce => Bounce(level, dice, x, y),
            Finale.Updraft => Updraft(level, dice, x, y),
            _ => Gate(level, x, y),
        };
    }

    static float Below(Luck dice, float y, float least, float most) => Math.Max(y - dice.Between(least, most), LowestGround);

    static LevelSketch Dell(LevelSketch level, Luck dice, float x, float y)
    {
        var (floor, bank) = (Below(dice, y, 1, 2), dice.Between(0.8f, 2.2f));
        return level.Terrain(new(x, y), new(Math.Clamp(x + 3, 4.6f, 5.8f), floor), new(8.3f, floor), new(8.3f, floor + bank),
            new(Side, floor + bank))
            .TarvineOn(6.8f, floor);
    }

    static LevelSketch Isle(LevelSketch level, Luck dice, float x, float y)
    {
        var top = Math.Max(Below(dice, y, 0.9f, 1.8f), -2.9f);
        return level.Island(x + dice.Between(0.6f, 1), 8.4f, top).TarvineOn(dice.Between(6.4f, 7.1f), top);
    }

    static LevelSketch Leap(LevelSketch level, Luck dice, float x, float y)
    {
        var (far, top) = (x + dice.Between(1.4f, 2), Below(dice, y, 0.8f, 1.4f));
        return level.ThornPit(x, far, Math.Max(top - 1.1f, PitFloor)).Ground(far, Side, top).TarvineOn(dice.Between(6.8f, 7.4f), top);
    }

    static LevelSketch Switchback(LevelSketch level, Luck dice, Vector2 from)
    {
        var floor = Math.Max(from.Y - dice.Between(3.3f, 3.8f), LowestGround);
        return level.Ledge(from.X, 6.2f, from.Y).Ground(from.X, 5.8f, floor).Pipe(new(8.2f, floor + 2.4f), new(5.8f, floor))
            .Ground(8.2f, Side, from.Y + 1.2f).TarvineOn(from.X + 1.5f, floor);
    }

    static LevelSketch Portal(LevelSketch level, Luck dice, float x, float y)
    {
        if (y >= 0)
        {
            return level.Ledge(x, Side, y).Ground(x, Side, LowestGround).TarvineOn(7.4f, LowestGround)
                .Portals(new(dice.Between(6.5f, 7.6f), y + 0.7f), new(x + 0.8f, LowestGround + 1.5f));
        }
        if (y > -2)
            return level.Ground(x, x + 1.6f, y).Ground(x + 1.6f, Side, y + 1.4f).TarvineOn(7.5f, y + 1.4f).Portals(new(x + 0.7f, y + 0.7f), new(x + 0.2f, 3));

        var top = dice.Between(0.5f, 1.1f);
        return level.Ground(x, Side, y).Island(Math.Max(x - 0.6f, 2.6f), 8.5f, top).TarvineOn(7.2f, top)
            .Portals(new(dice.Between(6.3f, 7.6f), y + 0.7f), new(Math.Max(x - 0.6f, 2.6f) + 0.4f, top + 1.5f));
    }

    static LevelSketch Belt(LevelSketch level, Luck dice, float x, float y)
    {
        var (id, length) = x < 1 ? (MediumConveyor, 5f) : (ShortConveyor, 3f);
        var degrees = dice.Between(12, 18);
        var along = Angles.Direction(degrees);
        var centre = new Vector2(x + 0.4f, y - 0.42f) + along * (length / 2 - 0.35f);
        var end = centre + along * (length / 2 - 0.35f) + new Vector2(0.42f, 0.2f);
        return level.Ground(x, end.X, y - 1).Conveyor(id, centre.X, centre.Y, dice.Between(7, 10)).Turned(degrees)
            .Ground(end.X, Side, end.Y).TarvineOn(7.5f, end.Y);
    }

    static LevelSketch Bounce(LevelSketch level, Luck dice, float x, float y)
    {
        var (floor, width) = (Math.Max(y - dice.Between(2.3f, 3), PitFloor), dice.Between(3.2f, 3.9f));
        var top = y - dice.Between(0.3f, 1);
        return level.Ground(x, x + width, floor).TrampolineOn(x + width / 2, floor, width - 0.3f).Ground(x + width, Side, top)
            .TarvineOn(7.5f, top);
    }

    static LevelSketch Updraft(LevelSketch level, Luck dice, float x, float y)
    {
        var (far, top) = (x + dice.Between(1.7f, 2.4f), y + dice.Between(0.6f, 1.3f));
        return level.Ground(x, far, y - 1.7f).UpdraftOn(x + 0.8f, y - 1.7f, dice.Between(1.2f, 2.4f), reach: 3.6f)
            .Ground(far, Side, top).TarvineOn(dice.Between(6.8f, 7.5f), top);
    }

    static LevelSketch Gate(LevelSketch level, float x, float y)
    {
        var (brink, foot) = (new Vector2(x, y), new Vector2(5.2f, Math.Max(y - 2, LowestGround)));
        var cutter = Vector2.Lerp(brink, foot, 0.45f);
        return level.Terrain(brink, foot, foot with { X = Side }).CutterOn(cutter.X, cutter.Y, Angles.Of(foot - brink))
            .Wire(new(5.7f, foot.Y), new(5.7f, foot.Y + 2.9f)).Ledge(5.3f, Side, foot.Y + 3.5f).TarvineOn(7.4f, foot.Y);
    }
}
