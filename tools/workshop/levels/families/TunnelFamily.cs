using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>There is little room to draw: the line has to be threaded between the rocks, or dropped in through a slot.</summary>
public sealed class TunnelFamily : Family
{
    /// <summary>A low cave with a bed of thorns in its floor.</summary>
    [Layout(2, Sea = 1)]
    public static Idea Crawlway(LevelSketch level, Luck dice)
    {
        var (near, far) = (dice.Between(-2.8f, -2.2f), dice.Between(1.8f, 2.4f));
        level.Begin(dice, dice.ByTake(RunUp.Pipe, RunUp.Hillside), new(near - 0.8f, -1.2f)).Ground(near - 0.8f, near, -1.75f)
            .ThornPit(near, far, -3.3f)
            .Ceiling(-2, 2.4f, 0.9f).Stalactite(-2, 0.1f, 2.6f).Stalactite(2.4f, -0.3f, 2.6f).Ground(far, Side, -2.2f).TarvineOn(6.6f, -2.2f);
        return pen => [new(near - pen.Between(0.3f, 0.55f), pen.Between(-1.5f, -1.2f)),
            new(far + pen.Between(0.3f, 1), pen.Between(-1.95f, -1.6f))];
    }

    /// <summary>The seed drops down a chimney, and has to be turned into the gallery that leaves it.</summary>
    [Layout(2, Land = 2)]
    public static Idea Chimney(LevelSketch level, Luck dice)
    {
        var (x, floor) = (dice.ByTake(-5.5f, -2) + dice.Around(0, 0.3f), dice.ByTake(-2.6f, -1.2f));
        level.Seed(x - 0.3f, 3.2f).Ground(-Side, x - 1.1f, 2).Ledge(x + 1.1f, x + 4.5f, 2, 2 - floor - 1.4f).Ground(x - 1.1f, x + 4.5f, floor)
            .Finish(dice, dice.ByTake(Finale.Portal, Finale.Leap), new(x + 4.5f, floor));
        return pen => [new(x - 0.85f, floor + pen.Between(1.4f, 2.6f)), new(x + pen.Between(0.6f, 1.4f), floor + 0.25f),
            new(x - 0.85f, floor + 0.25f)];
    }

    /// <summary>The way in to the Tarvine's cave is a hole in its roof, and thorns lie under the hole.</summary>
    [Layout(3, Sea = 1)]
    public static Idea Skylight(LevelSketch level, Luck dice)
    {
        var hole = dice.ByTake(-1.5f, -4) + dice.Around(0, 0.4f);
        level.Seed(hole - 3, 3.1f).Terrain(new(-Side, 2.8f), new(hole - 4, 2.4f), new(hole - 1, 1.2f), new(hole - 1, -1.4f),
            new(hole - 0.3f, -1.4f))
            .Ledge(hole + 0.7f, Side, 1.2f).Ledge(hole + 0.7f, hole + 1.4f, 2.6f, 1.5f).ThornPit(hole - 0.3f, hole + 3, -3.8f)
            .Ground(hole + 3, Side, -2.7f).TarvineOn(dice.Between(5.5f, 7), -2.7f);
        return pen =>
            [new(hole - pen.Between(0.6f, 0.8f), pen.Between(-1.1f, -0.6f)), new(hole + pen.Between(3.4f, 4.4f), pen.Between(-2.45f, -2))];
    }

    /// <summary>Teeth from above and from below: the line lies on the lower ones, and the seed passes under the upper ones.</summary>
    [Layout(3, Sea = 1)]
    public static Idea Jaws(LevelSketch level, Luck dice)
    {
        var (y, fall) = (dice.ByTake(0.2f, -0.6f), dice.ByTake(0.9f, 0.6f));
        level.Seed(-5.6f, 2.9f).Ground(-Side, -7.6f, 1.5f).Ground(-7.6f, 3.2f, -3.6f);
        for (var tooth = 0; tooth < 3; tooth++)
        {
            var (x, tip) = (-5.6f + 3.3f * tooth, y - fall * tooth);
            level.Shape(Peak, x - 0.9f, x + 0.9f, tip, -3.6f).Stalactite(x + 1.65f, tip + dice.Between(1, 1.2f), 2);
            if (tooth < 2) level.Thorns(x + 0.95f, x + 2.35f, -3.6f);
        }
        level.Finish(dice, dice.ByTake(Finale.Meadow, Finale.Dell), new(3.2f, y - 2.9f * fall));
        return pen => [new(-pen.Between(6.4f, 7), y + pen.Between(0.55f, 0.75f)),
            new(pen.Between(2.6f, 3.2f), y - 2.6f * fall + pen.Between(0.25f, 0.45f))];
    }

    /// <summary>A gallery under wire, whose floor has two holes. Only a flat line fits in.</summary>
    [Layout(4)]
    public static Idea Gallery(LevelSketch level, Luck dice)
    {
        var x = dice.Between(3, 3.6f);
        level.Seed(-0.2f, 3.4f).Ledge(new(-1, 2.9f), new(5.6f, 1.2f), 0.5f).Ground(8.1f, Side, 2.8f).Pipe(new(8.1f, 0.6f), new(5.6f, -1.6f))
            .Ground(x + 0.8f, 5.6f, -1.6f).Ground(x, x + 0.8f, -2.1f).ThornPit(0.6f, x).Ground(-0.4f, 0.6f, -2.3f).ThornPit(-3, -0.4f)
            .Wire(new(-3.2f, -0.7f), new(3.6f, -0.1f)).Ground(-Side, -3, -2.7f).TarvineOn(-6.2f, -2.7f);
        return pen => [new(x + pen.Between(0.3f, 0.55f), pen.Between(-1.85f, -1.5f)), new(-pen.Between(3, 4), pen.Between(-2.3f, -1.9f))];
    }

    /// <summary>The seed lies in a burrow too low for anything to fall on it: a ring has to roll in from the slope outside.</summary>
    [Layout(4, Land = 2)]
    public static Idea Burrow(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.ByTake(-2.2f, -3.4f), dice.ByTake(-2.2f, -1.3f));
        level.SeedOn(x + 1.2f, y).Terrain(new(-Side, y + 2.8f), new(x - 4.8f, y + 2.8f), new(x, y), new(x + 3.6f, y))
            .Ledge(x - 0.1f, x + 3.4f, y + 2.9f, 1.3f)
            .Finish(dice, dice.ByTake(Finale.Belt, Finale.Isle), new(x + 3.6f, y));
        return pen => Strokes.Ring(new(x - pen.Between(3, 4.2f), y + pen.Between(2.8f, 3.6f)), pen.Between(0.35f, 0.5f));
    }
}
