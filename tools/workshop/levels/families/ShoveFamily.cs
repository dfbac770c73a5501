using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.HandTools;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>The seed lies still, and a line that falls on it squeezes it out.</summary>
public sealed class ShoveFamily : Family
{
    /// <summary>Off a pillar, down a quarter pipe and over a hump.</summary>
    [Layout(1, Sea = 1)]
    public static Idea OffThePillar(LevelSketch level, Luck dice)
    {
        var (x, top) = (dice.Between(-5, -4.2f), dice.Between(-0.2f, 0.4f));
        level.SeedOn(x, top).ThornPit(-Side, x - 1.2f).Ground(x - 1.2f, x + 1, top).Pipe(new(x + 1, top - 0.3f), new(x + 4.2f, -3));
        if (dice.AtSea) level.ThornPit(x + 4.2f, x + 5.4f).Ground(x + 5.4f, Side, -3.3f).TarvineOn(6.4f, -3.3f).Stalactite(3, 1)
            .Stalactite(4.6f, 2.2f);
        else level.Terrain(new(x + 4.2f, -3), new(1.4f, -3), new(3.8f, -2.3f), new(Side, -2.3f)).TarvineOn(6.6f, -2.3f);
        return pen => Slash(pen, level.Data.seedPosition, 1.1f, 2.2f);
    }

    /// <summary>The seed lies close to a wall, and leaves by a stair of islands.</summary>
    [Layout(2)]
    public static Idea Nook(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-6.3f, -6);
        level.Ground(-Side, -7.2f, 2.6f).Ground(-7.2f, -4.4f, 0.2f, -0.8f).Shape(Slope, -7.2f, -4.4f, -2.6f, -0.8f).SeedOn(x, 0.2f)
            .Island(-3.9f, -0.4f, -0.9f).Island(0.2f, 3.6f, -1.9f).Island(4.1f, 8.5f, -2.9f).TarvineOn(6.8f, -2.9f);
        return pen => Slash(pen, level.Data.seedPosition, 1.4f, 2.4f);
    }

    /// <summary>The Tarvine is right below, and the way to it starts in the other direction.</summary>
    [Layout(3, Sea = 1)]
    public static Idea TheLongWayRound(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.Between(-1.4f, -0.4f), dice.Between(0.3f, 0.7f));
        level.SeedOn(x, y).Ledge(-4.4f, 2, y).Ledge(new(2, y), new(5.8f, y - 0.6f)).Thorns(-4.3f, -2.9f, y).Ground(7.6f, Side, 1.8f)
            .Pipe(new(7.6f, -0.4f), new(5, -2.7f)).Terrain(new(-4.4f, -3.3f), new(1, -3.3f), new(5, -2.7f)).TarvineOn(-1.6f, -3.3f);
        return pen => Slash(pen, level.Data.seedPosition, 1, 2.2f);
    }

    /// <summary>From the bottom of a valley, only a long fall sends the seed up the bank.</summary>
    [Layout(3)]
    public static Idea OutOfTheValley(LevelSketch level, Luck dice)
    {
        var top = dice.Between(-2.6f, -2.3f);
        level.SeedOn(-2.6f, -3.2f).Ground(-Side, -7.4f, -0.4f).Pipe(new(-7.4f, -0.4f), new(-4.8f, -3.2f))
            .Terrain(new(-4.8f, -3.2f), new(-0.6f, -3.2f), new(1, -3.05f), new(4, top), new(Side, top)).TarvineOn(6.2f, top)
            .Island(0.5f, 4.5f, 1.9f);
        return pen => Slash(pen, level.Data.seedPosition, 3, 5.4f);
    }

    /// <summary>The seed is in a cave, and the line has room to fall only through the skylight.</summary>
    [Layout(2)]
    public static Idea Skylight(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.6f, -4.2f);
        level.SeedOn(x, -1.8f).Ledge(-Side, x - 1.9f, 0.4f, 0.9f).Ledge(x + 0.7f, 0.4f, 0.4f, 0.9f).Thorns(x + 0.9f, 0.2f, 0.4f)
            .Ground(-Side, -1, -1.8f).Finish(dice, Finale.Belt, new(-1, -1.8f));
        return pen => Slash(pen, level.Data.seedPosition + new Vector2(-0.2f, 0), 2.4f, 4.2f);
    }

    /// <summary>A hard shove would carry the seed into the wire: it has to drop just over the edge.</summary>
    [Layout(3)]
    public static Idea Softly(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.2f, -3.6f);
        level.SeedOn(x, 1).Island(-7, x + 1.6f, 1, 1.4f).Wire(new(x + 4.4f, -0.6f), new(x + 4.4f, 2.6f)).Peg(new(x + 4.4f, 2.8f))
            .Island(3.4f, 7.6f, 0.2f).Ground(x + 4.2f, x + 5, -0.6f).Pipe(new(x + 4.2f, -0.9f), new(x + 1.4f, -3.2f))
            .Ground(-Side, x + 1.4f, -3.2f).TarvineOn(-6.2f, -3.2f).ThornPit(x + 5, Side);
        return pen => Slash(pen, level.Data.seedPosition, 0.8f, 1.5f);
    }

    /// <summary>A shove hard enough to clear the gap, or the seed drops among the thorns.</summary>
    [Layout(4)]
    public static Idea LongJump(LevelSketch level, Luck dice)
    {
        var far = dice.Between(-1.5f, -1.1f);
        level.SeedOn(-5.2f, -0.6f).Ground(-Side, -3.4f, -0.6f).ThornPit(-3.4f, far).Ground(far, 3.4f, -2.2f).Ground(3.4f, Side, 0.8f)
            .Portals(new(2.5f, -1.5f), new(2.2f, 2.5f)).TarvineOn(7, 0.8f);
        return pen => Slash(pen, level.Data.seedPosition, 1.6f, 3);
    }

    /// <summary>The Tarvine is behind a wire, so the seed is sent the other way, to the cutter.</summary>
    [Layout(3)]
    public static Idea CutterFirst(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-0.6f, 0);
        level.SeedOn(x, 1).Island(x - 2, x + 2, 1, 1).Ground(-Side, -7.4f, 2)
            .Terrain(new(-7.4f, 0.2f), new(-1.5f, -2.6f), new(2, -3.2f), new(Side, -3.2f)).CutterOn(-2.6f, -2.08f, -25)
            .Wire(new(4.4f, -3.2f), new(4.4f, -0.6f)).Ledge(4, Side, 0).Thorns(4.2f, 8.6f, 0).TarvineOn(6.6f, -3.2f);
        return pen => Slash(pen, level.Data.seedPosition, 0.9f, 1.7f, way: -1);
    }
}
