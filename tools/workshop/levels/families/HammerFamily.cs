using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.HandTools;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>A post with a heavy head topples over, and strikes harder and further in than anything that merely drops.</summary>
public sealed class HammerFamily : Family
{
    /// <summary>The seed lies on the brink of a hollow in which the post can stand.</summary>
    [Layout(2, Sea = 1)]
    public static Idea Brink(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.Between(-3, -2.4f), dice.Between(-0.8f, -0.4f));
        level.SeedOn(x + 0.15f, y).Terrain(new(-Side, -1.8f), new(x - 3.2f, -1.8f), new(x - 3.2f, -3), new(x, -3));
        if (dice.AtSea) level.Ground(x, 1, y).Finish(dice, Finale.Isle, new(1, y));
        else level.Terrain(new(x, y), new(0, y), new(3.5f, y + 0.6f), new(Side, y + 0.6f)).TarvineOn(6, y + 0.6f);
        return pen => Toppler(pen, new(x - pen.Between(2, 2.9f), -3), level.Data.seedPosition);
    }

    /// <summary>The head comes down on a seesaw, which throws the seed into a portal.</summary>
    [Layout(4)]
    public static Idea HighStriker(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(4.4f, 4.8f), -2.5f);
        level.SeesawAt(pin, 4.4f).SeedOn(pin.X + 1.8f, -2.35f).Ground(-3, pin.X + 1.6f, -3.3f).Ground(pin.X + 1.6f, 7.4f, -2.67f)
            .Ground(7.4f, Side, -0.6f).Shape(Peak, pin.X - 0.45f, pin.X + 0.45f, -2.7f, -3.3f).Ledge(pin.X - 1.8f, 7.6f, 1, 0.6f)
            .Portals(new(pin.X + 1.7f, -0.65f), new(-3.4f, 0.6f)).Terrain(new(-Side, -2.2f), new(-5.4f, -2.2f), new(-3, -1))
            .TarvineOn(-6.9f, -2.2f);
        return pen => Toppler(pen, new(pin.X - pen.Between(4.6f, 5.8f), -3.3f), pin - new Vector2(2.2f, 0));
    }

    /// <summary>The seed is roofed over, and the post stands on a rock of its own.</summary>
    [Layout(3)]
    public static Idea AcrossTheChasm(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.2f, -1.6f);
        level.SeedOn(x + 0.15f, -0.4f).Ground(x - 4.4f, x - 3.7f, -1.6f).Ground(x - 3.7f, x - 2.5f, -2.4f).Island(x, x + 4, -0.4f, 1.6f)
            .Ledge(x + 0.7f, x + 3.6f, 1.6f).Thorns(x + 0.8f, x + 3.5f, 1.6f).Ground(x + 6, 8.3f, -2.6f).Ground(8.3f, Side, 0.6f)
            .TarvineOn(7, -2.6f);
        return pen => Toppler(pen, new(x - pen.Between(2.9f, 3.4f), -2.4f), level.Data.seedPosition);
    }

    /// <summary>The seed is deep in a burrow, behind a log that takes the blow.</summary>
    [Layout(3)]
    public static Idea Croquet(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.4f, -3);
        level.Ground(-Side, x - 3.2f, -0.6f).Ground(x - 3.2f, x, -3.2f)
            .Terrain(new(x, -1.4f), new(2, -1.4f), new(4.8f, -2.8f), new(Side, -2.8f)).LooseOn(Timber, x + 0.3f, -1.4f, 0.9f)
            .SeedOn(-0.8f, -1.4f).Mound(x + 1.4f, 2.4f, -0.2f, 1.9f).TarvineOn(6.8f, -2.8f);
        return pen => Toppler(pen, new(x - pen.Between(2, 2.9f), -3.2f), new(x + 0.3f, -0.9f));
    }

    /// <summary>The seed sits on a spire, and the Tarvine is a long flight away.</summary>
    [Layout(3)]
    public static Idea Spire(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.8f, -3.2f);
        level.SeedOn(x, 1.1f).Ground(-Side, x - 0.3f, -2.7f).Ground(x - 0.3f, x + 0.4f, 1.1f).ThornPit(x + 0.4f, x + 2.6f)
            .Terrain(new(x + 2.6f, -1.6f), new(3.5f, -3.1f), new(8, -3.1f), new(8, -0.5f), new(Side, -0.5f)).TarvineOn(6.4f, -3.1f);
        return pen => Toppler(pen, new(x - pen.Between(1.8f, 3.4f), -2.7f), level.Data.seedPosition);
    }

    /// <summary>The head falls on the paddles, whose kick sends the seed up the bank and into a portal.</summary>
    [Layout(5)]
    public static Idea TripHammer(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(-1.4f, -1), -0.9f);
        level.Roller(MediumPaddles, pin).SeedOn(pin.X + 0.55f, -2.5f).Ground(-Side, pin.X - 4.8f, -1)
            .Ground(pin.X - 4.8f, pin.X - 3.4f, -1.8f).Ledge(pin.X - 1.4f, 8, 1.3f, 0.5f)
            .Terrain(new(pin.X + 0.2f, -2.5f), new(2, -2.5f), new(6, -2), new(Side, -2)).Portals(new(6.6f, -1.3f), new(-0.6f, 2.6f))
            .TarvineOn(5.4f, 1.3f);
        return pen => Toppler(pen, new(pin.X - pen.Between(3.7f, 4.4f), -1.8f), pin - new Vector2(1.4f, 0));
    }

    /// <summary>The hammer drives a plank into a tunnel like a nail, and the seed out at its other end.</summary>
    [Layout(4)]
    public static Idea Nail(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.2f, -2.8f);
        level.Ground(-Side, x - 3.6f, -2).Ground(x - 3.6f, x, -3.2f).Ledge(x, 4.4f, 0.2f).PlankOn(x - 1, x + 2.4f, 0.2f)
            .SeedOn(x + 2.85f, 0.2f).Ledge(x + 0.8f, 3.4f, 1.9f, 0.8f).Ground(7.4f, Side, 1.8f).Pipe(new(7.4f, -0.6f), new(4.8f, -3.2f))
            .Ground(x, 4.8f, -3.2f).TarvineOn(0.4f, -3.2f);
        return pen => Toppler(pen, new(x - pen.Between(2.4f, 3.3f), -3.2f), new(x - 1, 0.5f));
    }

    /// <summary>The hammer falls backwards, so that the seed goes down the slide and comes forward underneath.</summary>
    [Layout(4, Sea = 1)]
    public static Idea Backhand(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.6f, -2);
        level.SeedOn(x - 0.15f, 1.2f).Ledge(x - 2.6f, x, 1.2f).Ledge(x - 2.6f, x - 0.6f, 3.1f).Island(x + 1, x + 4.4f, -0.7f, 0.9f)
            .Ground(-Side, -7.8f, 2.4f).Pipe(new(-7.8f, 0), new(-4.6f, -2.8f)).Ground(-4.6f, 1.6f, -2.8f).ThornPit(1.6f, 3)
            .Ground(3, Side, -3.3f).TarvineOn(6.4f, -3.3f);
        return pen => Toppler(pen, new(x + pen.Between(1.8f, 3), -0.7f), level.Data.seedPosition);
    }

    /// <summary>The blow has to be hard enough for a bounce that reaches the far bank.</summary>
    [Layout(3)]
    public static Idea LineDrive(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.8f, -3.4f);
        level.SeedOn(x + 0.15f, 0).Ground(-Side, x - 3, -1.4f).Ground(x - 3, x, -2.6f).Ground(x, x + 1.4f, 0)
            .Stalactite(x + 1.4f, 1.2f, 2.2f).Ground(x + 1.4f, 3.4f, -3.9f).TrampolineOn(0.6f, -3.9f, 4.4f).Ground(3.4f, 8.3f, -1.2f)
            .Ground(8.3f, Side, 2.4f).TarvineOn(6.8f, -1.2f);
        return pen => Toppler(pen, new(x - pen.Between(1.8f, 2.7f), -2.6f), level.Data.seedPosition);
    }

    /// <summary>A mallet that stands on a spot, leans towards its mark, and is about long enough to reach it.</summary>
    static Vector2[] Toppler(Luck pen, Vector2 spot, Vector2 mark)
    {
        var foot = spot + new Vector2(0, 0.25f);
        var lean = Math.Sign(mark.X - foot.X) * pen.Between(5, 20);
        var head = foot + Angles.Direction(90 - lean) * (Vector2.Distance(foot, mark) + pen.Between(-0.3f, 1.4f));
        return Mallet(foot, head, pen.Between(0.35f, 0.6f));
    }
}
