using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>The seed is too fast for its own good; a wall stops it, and it drops where it should.</summary>
public sealed class BackstopFamily : Family
{
    /// <summary>The ski jump throws the seed clean over the Tarvine's pit.</summary>
    [Layout(1)]
    public static Idea Overshoot(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-0.7f, -0.5f);
        level.Seed(-7.4f, 3.4f).Ground(-Side, -7.8f, 2.9f).Pipe(new(-7.8f, 2.9f), new(-4.6f, 0))
            .Terrain(new(-4.6f, 0), new(-3.6f, 0), new(-2, 0.4f), new(-2, -3.3f), new(x + 1.3f, -3.3f), new(x + 1.3f, -1.8f),
                new(x + 4.4f, -1.8f))
            .Brow(new(x + 4.4f, -1.8f), new(x + 6, -3.3f)).ThornPit(x + 6, Side, -3.3f).TarvineOn(x, -3.3f);
        return pen =>
        [
            new(x + pen.Between(3.2f, 4), -1.55f), new(x + pen.Between(1.1f, 1.4f), -1.55f),
            new(x + pen.Between(0.8f, 1.3f), pen.Between(0.8f, 1.6f)),
        ];
    }

    /// <summary>The seed skips the hole in the cave's roof, unless something stands beyond it.</summary>
    [Layout(2)]
    public static Idea Skylight(LevelSketch level, Luck dice)
    {
        var x = dice.Between(0.4f, 1.2f);
        level.Seed(-7.3f, 3.3f).Ground(-Side, -7.7f, 3).Pipe(new(-7.7f, 3), new(-4.6f, 0.5f)).Ledge(-4.6f, x - 0.7f, 0.5f)
            .Ledge(x + 0.7f, Side, -0.1f).Thorns(x + 4, 8.8f, -0.1f)
            .Terrain(new(-4.6f, -3.2f), new(x - 1.6f, -3.2f), new(x + 3, -1.9f), new(Side, -0.7f)).TarvineOn(-3, -3.2f);
        return pen =>
        [
            new(x + pen.Between(0.7f, 0.95f), pen.Between(1.6f, 2.4f)), new(x + 0.9f, 0.15f), new(x + pen.Between(2.6f, 3.6f), 0.15f),
        ];
    }

    /// <summary>Over the void there is only a wheel to hang the wall from.</summary>
    [Layout(3)]
    public static Idea Curtain(LevelSketch level, Luck dice)
    {
        var x = dice.Between(1.6f, 2.2f);
        level.Seed(-7.4f, 2.8f).Conveyor(LongConveyor, -4.6f, 1.1f, 14).Roller(SmallWheel, new(x + 0.4f, 2.4f))
            .Ledge(new(-3, -2.9f), new(x + 0.6f, -1.9f)).Island(-7.4f, -2.9f, -3, 1.1f).TarvineOn(-5.6f, -3).Needle(6.4f, -0.6f, 3)
            .Needle(8, -2.2f);
        return pen => [.. Arc(new(x + 0.4f, 2.4f), 0.8f, -50, 200), new(x + pen.Between(-0.5f, 0.1f), pen.Between(-1.4f, -0.6f))];
    }

    /// <summary>The trampoline overthrows the basket in which the Tarvine sits.</summary>
    [Layout(3)]
    public static Idea Backboard(LevelSketch level, Luck dice)
    {
        var x = dice.Between(2.2f, 2.8f);
        level.Seed(-7.6f, 3.2f).Ledge(new(-8.6f, 2.8f), new(-5.6f, 1.4f)).Ground(-Side, -0.6f, -3.3f).TrampolineOn(-2.9f, -3.3f, 3)
            .ThornPit(-0.6f, x - 1.9f)
            .Ground(x - 1.9f, x - 1.5f, -1.6f).Ground(x - 1.5f, x + 1.5f, -3.3f).Ground(x + 1.5f, x + 3.6f, -1.4f).ThornPit(x + 3.6f, Side)
            .TarvineOn(x, -3.3f);
        return pen =>
        [
            new(x + pen.Between(0.6f, 1.4f), pen.Between(2.4f, 3.4f)), new(x + 1.7f, -1.15f), new(x + pen.Between(3.2f, 3.6f), -1.15f),
            new(x + 3, pen.Between(-0.4f, 0.6f)),
        ];
    }

    /// <summary>Stopped in its flight, the seed drops onto the cutter and rolls back to the open gate.</summary>
    [Layout(3)]
    public static Idea Buffer(LevelSketch level, Luck dice)
    {
        var x = dice.Between(2.4f, 3);
        level.Seed(-7.4f, 3.4f).Shell(new(-7.8f, 3.2f), new(-4.6f, 0.9f)).Ledge(-4.6f, x - 2.6f, 0.9f, 0.4f)
            .Terrain(new(-Side, -3.2f), new(-2, -3.2f), new(x + 0.2f, -1.7f), new(x + 0.2f, -0.9f), new(x + 2.2f, -0.9f))
            .ThornPit(x + 2.2f, Side, -3.2f).Thorns(x + 1.4f, x + 2.2f, -0.9f)
            .CutterAlong(new(-2, -3.2f), new(x + 0.2f, -1.7f), 0.62f).Wire(new(-3.4f, -3.2f), new(-3.4f, 0.5f)).TarvineOn(-6, -3.2f);
        return pen =>
        [
            new(x + pen.Between(0.1f, 0.5f), pen.Between(1.4f, 2)), new(x + 0.3f, -0.65f), new(x + 1.1f, -0.65f),
            new(x + pen.Between(1.1f, 1.2f), -0.2f), new(x + 2.2f, -0.2f),
        ];
    }

    /// <summary>The wind carries the seed past the portal.</summary>
    [Layout(3)]
    public static Idea Gale(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.4f, -0.8f);
        level.Seed(-6, 3.2f).Ground(-Side, -6.8f, 0.9f).Fan(-7.6f, 1.61f, FAN_DIRECTION.TO_RIGHT, 9, reach: 3.4f)
            .Terrain(new(-6.8f, -1.6f), new(x - 2.6f, -1.6f), new(x - 1.2f, -3.4f), new(x + 0.6f, -3.4f), new(x + 0.6f, -1.8f),
                new(x + 3, -1.8f)).ThornPit(x + 3, Side, -3.2f)
            .Island(4.2f, 8.4f, -0.6f).Portals(new(x - 0.3f, -2.7f), new(6.4f, 3.1f)).TarvineOn(6.3f, -0.6f).Thorns(-6.6f, x - 2.8f, -1.6f);
        return pen =>
        [
            new(x + pen.Between(0.3f, 0.9f), pen.Between(1.4f, 2.4f)), new(x + 0.8f, -1.55f), new(x + pen.Between(2.4f, 2.9f), -1.55f),
        ];
    }

    /// <summary>The seed sweeps past the mouth of the Tarvine's grotto.</summary>
    [Layout(2, Land = 0, Sea = 1)]
    public static Idea Grotto(LevelSketch level, Luck dice)
    {
        var x = dice.Between(0, 0.6f);
        level.Seed(-7, 3.3f).Shell(new(-7.4f, 3), new(-3.8f, 0.3f)).Ledge(-3.8f, x - 1.6f, 0.3f, 0.4f).Ground(-Side, x - 2.4f, -3.3f)
            .Shape(Block, x - 2.4f, x + 1.2f, -3.9f, -Rim)
            .Terrain(new(x + 1.2f, -1.2f), new(x + 3.4f, -1.2f), new(x + 5, -3.2f), new(Side, -3.2f)).Thorns(x + 5, 8.8f, -3.2f)
            .TarvineOn(x - 0.2f, -3.7f).Stalactite(5.6f, 1.4f, 3.6f);
        return pen =>
        [
            new(x + pen.Between(0.6f, 1.3f), pen.Between(1, 1.8f)), new(x + 1.35f, -0.95f), new(x + pen.Between(2.8f, 3.4f), -0.95f),
        ];
    }

    /// <summary>The only place for a wall is astride a needle of rock.</summary>
    [Layout(4)]
    public static Idea Saddle(LevelSketch level, Luck dice)
    {
        var x = dice.Between(0.4f, 0.8f);
        level.Seed(-7.4f, 3.4f).Shell(new(-7.8f, 3.2f), new(-4.6f, 0.2f)).Ledge(new(-4.6f, 0.2f), new(-2.2f, 0.6f), 0.4f)
            .Needle(x, -1, 2.2f)
            .Terrain(new(-Side, -3.3f), new(-4, -3.3f), new(x - 0.5f, -2.7f)).TarvineOn(-5.6f, -3.3f).Needle(x + 3.4f, -2.4f)
            .Needle(x + 6, -0.4f, 3);
        return pen =>
        [
            new(x - 0.6f, pen.Between(-2.3f, -1.8f)), new(x - pen.Between(0, 0.3f), pen.Between(1.8f, 2.6f)),
            new(x + 0.8f, pen.Between(-3, -2.2f)),
        ];
    }

    /// <summary>A belt drives the seed at a wall of wire; the stop has to be wedged between two rocks.</summary>
    [Layout(4, Land = 0, Sea = 1)]
    public static Idea Sluice(LevelSketch level, Luck dice)
    {
        var x = dice.Between(2, 2.6f);
        level.Seed(-6.8f, 3.2f).Conveyor(LongConveyor, -3.8f, 1.4f, 13).Wire(new(x + 3.4f, -2), new(x + 3.4f, 4.2f))
            .Island(x + 0.6f, x + 2.4f, 2, 0.7f)
            .Terrain(new(-Side, -3.3f), new(-2, -3.3f), new(x + 1, -2), new(x + 1, -3.3f)).ThornPit(x + 1, Side, -3.3f)
            .TarvineOn(-5.8f, -3.3f);
        return pen =>
        [
            new(x + pen.Between(2.4f, 2.9f), 1.4f), new(x + 2.7f, 2.3f), new(x + 0.2f, 2.3f),
            new(x + pen.Between(-0.1f, 0.3f), pen.Between(-1.2f, -0.6f)),
        ];
    }

    /// <summary>The seed must be stopped for the cutter on the upper floor, and the stop must leave the way back open below.</summary>
    [Layout(4)]
    public static Idea Doorstop(LevelSketch level, Luck dice)
    {
        var x = dice.Between(2.6f, 3.2f);
        var (foot, top) = (new Vector2(-1, -3.2f), new Vector2(x + 0.6f, -1.9f));
        level.Seed(-7.4f, 3.2f).Conveyor(MediumConveyor, -5.6f, 1.9f, 12).Conveyor(ShortConveyor, -1.4f, 1.5f, 14).Peg(new(x + 0.7f, 2.6f))
            .Peg(new(x + 0.5f, -0.2f))
            .Terrain(foot with { X = -Side }, foot, top).CutterAlong(foot, top, 0.45f).ThornPit(top.X, Side, -3.2f).CagedOn(-5.2f, -3.2f);
        return pen => [.. Arc(new(x + 0.7f, 2.6f), 0.6f, -40, 180), new(x - pen.Between(0.05f, 0.3f), pen.Between(-1, -0.4f))];
    }

    /// <summary>One line on two wheels is the slide to the cutter, and the wall that stops the seed when the belt fires it back.</summary>
    [Layout(LayoutAttribute.Challenge)]
    public static Idea Roundabout(LevelSketch level, Luck dice)
    {
        var wheel = new Vector2(dice.Between(-5.2f, -4.8f), 1.9f);
        var (foot, top) = (new Vector2(2.2f, -0.3f), new Vector2(Side, 1.9f));
        level.Seed(wheel.X + 1.3f, 3.4f).Roller(SmallWheel, wheel).Roller(SmallWheel, new(-0.8f, 1.1f)).Ledge(foot, top, 0.5f)
            .CutterAlong(foot, top, 0.16f).Conveyor(MediumConveyor, -0.4f, -0.9f, -8).ThornPit(-Side, wheel.X - 0.6f, -3.5f)
            .Terrain(new(wheel.X - 0.6f, -2.3f), new(0, -3.5f), new(Side, -3.5f))
            .Wire(new(2.8f, -3.5f), new(2.8f, -0.5f)).Wire(new(3.5f, -3.5f), new(3.5f, -0.3f)).TarvineOn(5.4f, -3.5f);
        return pen =>
        [
            new(wheel.X - pen.Between(0.2f, 0.6f), pen.Between(-2, -1.6f)), .. Arc(wheel, 0.82f, 190, 80),
            new(pen.Between(0, 1.2f), pen.Between(1.6f, 1.85f)),
        ];
    }
}
