using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.Guides;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>The seed rides on something that travels, if the line is let go at the right moment.</summary>
public sealed class FerryFamily : Family
{
    /// <summary>A lift fills the gap now and then.</summary>
    [Layout(1, Timed = true)]
    public static Idea SteppingStone(LevelSketch level, Luck dice)
    {
        level.Seed(-6.6f, 1.6f).Ground(-Side, -2.2f, -1).Platform(new(0, -3.4f), new(0, -1.3f), 4, dice.Between(1.4f, 1.8f), rest: 1.8f)
            .Ground(2.2f, Side, -1.6f).TarvineOn(6.6f, -1.6f);
        return pen => Wedge(pen, -1, new(-7.4f, 0.6f), new(-4, -1));
    }

    /// <summary>The seed would slide off the raft without a back rest.</summary>
    [Layout(2, Timed = true, Sea = 1)]
    public static Idea Raft(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.6f, -3.6f);
        level.Seed(x, 0.5f).Platform(new(-6, -0.9f), new(2, -0.9f), 4, dice.Between(3.6f, 4.6f), rest: 2).ThornPit(-Side, 2.6f)
            .Terrain(new(2.6f, -2.2f), new(5.4f, -2.9f), new(Side, -2.9f)).TarvineOn(7.2f, -2.9f);
        return pen =>
            [new(x - pen.Between(0.7f, 1.1f), pen.Between(0.4f, 1)), new(x - 0.9f, -0.5f), new(x + pen.Between(0.9f, 1.6f), -0.5f)];
    }

    /// <summary>A cup keeps the seed aboard all the way to the portal.</summary>
    [Layout(3, Timed = true)]
    public static Idea Cradle(LevelSketch level, Luck dice)
    {
        var x = dice.Between(3.2f, 4.2f);
        level.Seed(x, -0.8f).Platform(new(6, -2.4f), new(-6, -1), 4, dice.Between(4.5f, 5.5f), rest: 2).ThornPit(-Side, Side)
            .Portals(new(-5.6f, -0.3f), new(-3, 3)).Ledge(new(-4.4f, 1.9f), new(0.6f, 0.9f), 0.5f).Ledge(0.5f, 4, 0.9f, 0.5f)
            .TarvineOn(2.6f, 0.9f);
        return pen =>
        {
            var (half, brim) = (pen.Between(0.7f, 1.1f), pen.Between(-0.9f, -0.4f));
            return [new(x - half, brim), new(x - half, -1.7f), new(x + half, -1.7f), new(x + half, brim)];
        };
    }

    /// <summary>The lift is flat. A slope on it keeps the seed against the cliff, and tips it off at the top.</summary>
    [Layout(3, Timed = true)]
    public static Idea Lift(LevelSketch level, Luck dice)
    {
        level.Seed(-2.2f, 0.6f).Platform(new(-1.6f, -3.4f), new(-1.6f, 1.3f), 3.4f, dice.Between(3.6f, 4.6f), rest: 1.5f)
            .Ground(-Side, -3.5f, -2.4f).Thorns(-7, -3.7f, -2.4f).Terrain(new(0.2f, 1.1f), new(1.4f, 1), new(5, -0.6f), new(Side, -0.6f))
            .TarvineOn(7, -0.6f);
        return pen => [new(-3, -1.4f), new(-3, pen.Between(-0.5f, 0.1f)), new(pen.Between(-0.6f, -0.2f), -1.4f)];
    }

    /// <summary>A bucket comes down for the seed, and takes it up to a portal.</summary>
    [Layout(3, Timed = true, Sea = 1)]
    public static Idea Bucket(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.6f, -2);
        level.Seed(-6.4f, 2.2f).Ground(-Side, -3.9f, -0.4f).Piece(Cup, 1, 2, 3, 1.6f)
            .MovingTo(x, -2.2f, dice.Between(1.5f, 1.9f), rest: 1.2f).Portals(new(1, 2.3f), new(4, -0.4f)).ThornPit(-3.9f, 2.8f)
            .Terrain(new(2.8f, -1.4f), new(5.8f, -3), new(Side, -3)).TarvineOn(7.3f, -3);
        return pen => Wedge(pen, -0.4f, new(-7.2f, 0.9f), new(-5, -0.4f));
    }

    /// <summary>The trampoline travels, and has to be there when the seed comes down.</summary>
    [Layout(4, Timed = true)]
    public static Idea Fielder(LevelSketch level, Luck dice)
    {
        level.Seed(-6.8f, 3.2f).Island(-8.6f, -4.6f, 1.2f).Piece(Trampoline, 3, -2.8f, 1.6f)
            .MovingTo(dice.Between(-2.4f, -1.4f), -2.8f, 2, rest: 0.8f).ThornPit(-Side, 5).Ledge(2, 5, -0.6f).Ground(5, Side, -0.6f)
            .TarvineOn(7.2f, -0.6f);
        return pen => Wedge(pen, 1.2f, new(-7.6f, 2.2f), new(-5.3f, 1.2f));
    }

    /// <summary>The cup is carried under the Tarvine and over a fan, which lifts the seed out of it.</summary>
    [Layout(5, Timed = true)]
    public static Idea Airlift(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4, -3);
        level.Seed(x, -0.4f).Platform(new(-5.8f, -1.9f), new(6.2f, -1.9f), 4.4f, dice.Between(5.6f, 6.6f), rest: 3).ThornPit(-Side, 4.6f)
            .Ground(4.6f, Side, -3.9f).UpdraftOn(5.8f, -3.9f, dice.Between(1, 1.6f), reach: 4).Beam(new(7.6f, 1.2f), new(4.4f, 3.6f))
            .Ledge(new(1.4f, 0.7f), new(4.5f, 1.1f), 0.5f).Ledge(-1, 1.5f, 0.7f, 0.5f).TarvineOn(0.3f, 0.7f);
        return pen =>
        {
            var (half, brim) = (pen.Between(0.7f, 1), pen.Between(-0.6f, -0.2f));
            return [new(x - half, brim), new(x - half, -1.5f), new(x + half, -1.5f), new(x + half, brim)];
        };
    }

    /// <summary>The line spans the first gap, and two rafts that meet span the second.</summary>
    [Layout(3, Timed = true)]
    public static Idea Connection(LevelSketch level, Luck dice)
    {
        var seconds = dice.Between(1.8f, 2.4f);
        level.Begin(dice, RunUp.Pipe, new(-4.4f, 0)).Ground(-4.4f, -3.6f, -0.6f).ThornPit(-3.6f, -0.8f).Ground(-0.8f, 0, -0.8f)
            .Platform(new(1.4f, 2.4f), new(1.4f, -1.1f), 2.4f, seconds, rest: 1.6f)
            .Platform(new(4, -3.6f), new(4, -1.4f), 2.4f, seconds, rest: 1.6f).Ground(5.4f, Side, -1.8f).TarvineOn(7.4f, -1.8f);
        return pen => Lay(pen, new(-4, -0.6f), new(-0.4f, -0.8f));
    }
}
