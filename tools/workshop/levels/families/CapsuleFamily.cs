using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>The line is drawn round the seed, and carries it over what would kill it. A portal takes the seed out again.</summary>
public sealed class CapsuleFamily : Family
{
    /// <summary>A hillside of thorns, with a portal at its foot.</summary>
    [Layout(3, Sea = 1)]
    public static Idea Brambles(LevelSketch level, Luck dice)
    {
        var (top, foot) = (new Vector2(-7.6f, dice.Between(0.4f, 0.9f)), new Vector2(dice.ByTake(-0.5f, 1), -3.1f));
        level.Seed(-6, 2.3f).Terrain(top with { X = -Side }, top, foot, foot + new Vector2(2.2f, 0), foot + new Vector2(2.2f, 2.2f),
            new(Side, -0.9f))
            .TarvineOn(7.3f, -0.9f).Portals(foot + new Vector2(1.1f, 0.9f), new(dice.Between(3.6f, 5), 2.4f));
        ThornsAlong(level, top, foot);
        return pen => Round(pen, level);
    }

    /// <summary>Two storeys of wire, down which the ring zigzags.</summary>
    [Layout(5)]
    public static Idea Wireway(LevelSketch level, Luck dice)
    {
        var turn = dice.Between(3.4f, 4.2f);
        level.Seed(-1.5f, 2.6f).Wire(new(-3, 1.4f), new(turn, 0.1f)).Ground(turn + 2.9f, Side, 1.6f)
            .Wire(new(turn + 2.9f, -1.7f), new(-0.6f, -3.2f))
            .Ground(-3, turn + 2.9f, -3.7f).Ground(-Side, -3, -1.2f).TarvineOn(-7, -1.2f)
            .Portals(new(-1.7f, -2.6f), new(dice.Between(-5.6f, -4.6f), 2.2f));
        return pen => Round(pen, level);
    }

    /// <summary>The gaps between the stepping stones swallow a seed, but not a wheel.</summary>
    [Layout(4, Land = 2)]
    public static Idea SteppingStones(LevelSketch level, Luck dice)
    {
        var (stones, fall) = (dice.ByTake(6, 5), dice.Between(0.4f, 0.5f));
        level.Seed(-6.4f, 2.4f).Ledge(new(-8, 1.1f), new(-5.6f, 0.4f));
        for (var i = 1; i <= stones; i++) level.Peg(new(-5.9f + 1.45f * i, 0.1f - fall * i), 0.22f);
        var (end, y) = (-5.2f + 1.45f * stones, -0.4f - fall * stones);
        level.Ground(end, end + 2.4f, y);
        if (dice.Take == 0)
            level.Ground(end + 2.4f, Side, y + 2).TarvineOn(7.5f, y + 2).Portals(new(end + 1.3f, y + 0.9f), new(dice.Between(4.5f, 6), 2.8f));
        else level.Ground(end + 2.4f, Side, 1).Island(-7.4f, -3, -3, 1.4f).TarvineOn(-4, -3)
            .Portals(new(end + 1.3f, y + 0.9f), new(-6.8f, -1.6f));
        return pen => Round(pen, level);
    }

    /// <summary>A staircase of wire.</summary>
    [Layout(4, Sea = 1)]
    public static Idea Cascade(LevelSketch level, Luck dice)
    {
        var (x, step) = (dice.ByTake(-6, -6.8f), dice.ByTake(2.6f, 3.2f));
        level.Seed(x + 0.6f, 2.6f).Ground(-Side, x + 3 * step + 1.6f, -3.4f).Ground(x + 3 * step + 1.6f, Side, -1.2f).TarvineOn(7.2f, -1.2f)
            .Portals(new(x + 3 * step + 0.6f, -2.55f), new(dice.Between(4, 5.5f), 2.2f));
        for (var i = 0; i < 3; i++) level.Wire(new(x - 0.3f + step * i, 1.2f - 1.6f * i), new(x - 0.6f + step * (i + 1), 0.5f - 1.6f * i));
        return pen => Round(pen, level);
    }

    /// <summary>The seed would drop between the belts, but a tray rides over the gaps and tips it off at the end.</summary>
    [Layout(3)]
    public static Idea Tray(LevelSketch level, Luck dice)
    {
        var (y, speed) = (dice.Between(-0.6f, 0), dice.Between(3, 5));
        level.Seed(-6.2f, y + 1.7f).Ground(-Side, 2.6f, -3.4f).Thorns(-7, 2.5f, -3.4f).Ground(2.6f, Side, -2.8f)
            .TarvineOn(dice.Between(6, 7.2f), -2.8f);
        for (var i = 0; i < 3; i++) level.Conveyor(ShortConveyor, -6.6f + 4.1f * i, y - 0.1f * i, speed);
        return pen =>
        {
            var (half, floor) = (pen.Between(1.2f, 1.8f), y + pen.Between(0.6f, 0.9f));
            return [new(-6.2f - half, floor + 0.9f), new(-6.2f - half, floor), new(-6.2f + half, floor), new(-5.8f + half, floor + 0.4f)];
        };
    }

    /// <summary>The ring rolls through a dale full of thorns, and up to a portal on the far side.</summary>
    [Layout(4)]
    public static Idea Dale(LevelSketch level, Luck dice)
    {
        Vector2[] skyline = [new(-7.8f, 1), new(-3.4f, -2.6f), new(-0.6f, -3.1f), new(2.6f, dice.Between(-2.5f, -2))];
        level.Seed(-6.3f, 2.4f).Terrain([new(-Side, 1), .. skyline, new(3.6f, skyline[^1].Y), new(3.6f, -0.4f), new(Side, -0.4f)])
            .TarvineOn(7.2f, -0.4f)
            .Portals(skyline[^1] + new Vector2(-0.4f, 1), new(dice.Between(3, 4.5f), 2));
        foreach (var (from, to) in skyline.Zip(skyline.Skip(1))) ThornsAlong(level, from, to);
        return pen => Round(pen, level);
    }

    static Vector2[] Round(Luck pen, LevelSketch level) => Ring(pen.Around(level.Data.seedPosition, 0.1f), pen.Between(0.72f, 1.1f));

    static void ThornsAlong(LevelSketch level, Vector2 from, Vector2 to)
    {
        var middle = (from + to) / 2 + Vector2.Normalize(to - from).Rotated(90) * 0.22f;
        level.Piece(Thorns, middle.X, middle.Y, Vector2.Distance(from, to), degrees: Angles.Of(to - from));
    }
}
