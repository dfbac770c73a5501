using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>One long line, laid across whatever is there, is the seed's whole road.</summary>
public sealed class SlideFamily : Family
{
    /// <summary>From one island down to another.</summary>
    [Layout(1, Land = 0, Sea = 1)]
    public static Idea Islands(LevelSketch level, Luck dice)
    {
        var (x, top, low) = (dice.Between(-5, -4.5f), dice.Between(0.8f, 1.3f), dice.Between(-2.6f, -2));
        level.Seed(x + 2.4f, 3.1f).Island(x - 2, x + 1, top).Island(2, 8.3f, low, 1.6f).TarvineOn(6.6f, low)
            .Stalactite(1.5f, 1.8f, 3).Stalactite(3.6f, 2.6f, 2);
        return pen => [new(x - pen.Between(0, 0.6f), top + pen.Between(0.7f, 1.1f)),
            new(pen.Between(2.8f, 3.8f), low + pen.Between(0.25f, 0.5f))];
    }

    /// <summary>A flight of pillars, with gaps that would swallow the seed.</summary>
    [Layout(2, Land = 2)]
    public static Idea Colonnade(LevelSketch level, Luck dice)
    {
        var (pillars, fall) = (dice.ByTake(4, 3), dice.ByTake(0.95f, 0.7f));
        for (var i = 0; i < pillars; i++) level.Ground(-7.2f + 2.7f * i, -6.3f + 2.7f * i, 1.2f - fall * i);
        var (end, y) = (-7.2f + 2.7f * pillars, 1.2f - fall * pillars);
        level.Seed(-5.4f, 3.1f).Finish(dice, dice.ByTake(Finale.Meadow, Finale.Bounce), new(end, y));
        return pen => [new(-pen.Between(6.8f, 7.4f), pen.Between(1.8f, 2.1f)), new(end + pen.Between(0.3f, 0.9f), y + pen.Between(0.3f, 0.5f))];
    }

    /// <summary>The Tarvine is nearly as high as the seed, so the line sags, to gather speed and give it back.</summary>
    [Layout(3, Sea = 1)]
    public static Idea Hammock(LevelSketch level, Luck dice)
    {
        var (left, right, y) = (dice.ByTake(-6.4f, -5), dice.Between(3.4f, 4.2f), dice.Between(-0.9f, -0.4f));
        level.Seed(left + 1, 3.2f).Ground(-Side, left, 1.4f).ThornPit(left, right, -3.3f)
            .Stalactite((left + right) / 2, dice.Between(-0.2f, 0.2f), 3.2f)
            .Ground(right, Side, y).TarvineOn(right + 2.6f, y);
        return pen =>
        [
            new(left - 0.8f, 1.65f),
            .. Bow(new(left + 0.3f, 1.65f), new(left + pen.Between(2, 4), -pen.Between(2, 3.4f)), new(right - 0.3f, y + 0.25f)),
            new(right + 0.7f, y + 0.25f),
        ];
    }

    /// <summary>Over the tops of two hills, with thorns in the dale.</summary>
    [Layout(2)]
    public static Idea Hilltops(LevelSketch level, Luck dice)
    {
        var (high, low) = (dice.Between(3.6f, 4.2f), dice.Between(1.6f, 2));
        level.Seed(-3.4f, 3.1f).Ground(-Side, Side, -3.2f).Mound(-8.2f, -3.6f, -3.2f, high).Thorns(-3.4f, 0, -3.2f).Mound(0.2f, 3.8f, -3.2f, low)
            .TarvineOn(6.6f, -3.2f);
        return pen => [new(-pen.Between(6.2f, 7), high - pen.Between(2.3f, 2.7f)), new(pen.Between(2.4f, 3.2f), low - pen.Between(2.7f, 3))];
    }

    /// <summary>The slide runs away from the Tarvine, to a pipe that brings the seed back under the wall.</summary>
    [Layout(4, Land = 2)]
    public static Idea LongWayRound(LevelSketch level, Luck dice)
    {
        var x = dice.ByTake(-3, -0.6f);
        level.Seed(x + 1.2f, 3.2f).Ceiling(x - 2, x - 1.2f, -0.4f).Ledge(x - 1.2f, x + 0.2f, 1.6f).Peg(new(4.2f, 0), 0.4f)
            .Ledge(x - 2, 4.4f, -1.3f, 0.5f).Thorns(x - 1.2f, 4.3f, -1.3f)
            .Ground(8.1f, Side, 1.8f).Pipe(new(8.1f, -0.4f), new(5.2f, -3.2f)).TarvineOn(-6.2f, -3.2f);
        if (dice.Take == 0) level.Ground(-Side, 5.2f, -3.2f);
        else level.Ground(-Side, -3.4f, -3.2f).Ground(-3.4f, 3.6f, -4.1f).Conveyor(LongConveyor, 0.1f, -3.6f, -3).Ground(3.6f, 5.2f, -3.2f);
        return pen => [new(x - pen.Between(0.5f, 0.95f), pen.Between(2.05f, 2.4f)), new(pen.Between(5, 6), pen.Between(0.45f, 0.8f))];
    }

    /// <summary>Wire covers the Tarvine, so the line crosses the sky from island to island, to a portal.</summary>
    [Layout(3)]
    public static Idea Skyway(LevelSketch level, Luck dice)
    {
        var fall = dice.Between(0.5f, 0.7f);
        level.Seed(-5.8f, 3.2f).Island(-7.9f, -6.3f, 1.8f, 0.9f).Island(-2, -0.4f, 1.8f - fall, 0.9f).Island(3.4f, 7.6f, 1.8f - 2 * fall, 1)
            .Portals(new(6.4f, 2.5f - 2 * fall), new(-5.6f, -1.4f)).Terrain(new(-Side, -2.6f), new(-3, -2.6f), new(0, -3.3f), new(Side, -3.3f))
            .TarvineOn(2, -3.3f).Wire(new(-7, 0), new(3.6f, -0.6f));
        return pen => [new(-pen.Between(6.8f, 7.4f), pen.Between(2.1f, 2.4f)),
            new(pen.Between(3.8f, 4.6f), 1.8f - 2 * fall + pen.Between(0.3f, 0.5f))];
    }
}
