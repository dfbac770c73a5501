using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>Thorns and wire kill the seed but carry a line, which makes them safe to roll over.</summary>
public sealed class RoofFamily : Family
{
    /// <summary>A bed of thorns in a terrace of the hillside.</summary>
    [Layout(1)]
    public static Idea Brambles(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3, -2.4f);
        level.Seed(-7, 3)
            .Terrain(new(-Side, 1.9f), new(-7.6f, 1.9f), new(x, -0.4f), new(x, -1.3f), new(x + 5, -2.3f), new(x + 5, -2), new(5.6f, -3),
                new(Side, -3))
            .ThornsAlong(new(x + 0.1f, -1.32f), new(x + 4.9f, -2.28f)).TarvineOn(7.2f, -3);
        return pen =>
        [
            new(x + pen.Between(0.25f, 0.5f), pen.Between(-0.65f, -0.4f)), new(x + pen.Between(4.6f, 5.2f), pen.Between(-1.55f, -1.3f)),
        ];
    }

    /// <summary>The seed hangs over a round hill that bristles with thorns; a cap with a peak sends it the right way.</summary>
    [Layout(2)]
    public static Idea Hedgehog(LevelSketch level, Luck dice)
    {
        var centre = new Vector2(dice.Between(-2.6f, -1.8f), -3);
        level.Seed(centre.X - 0.3f, 3.2f).Ground(-Side, Side, -3).Shape(Hill, centre.X - 2.8f, centre.X + 2.8f, -0.2f, -3)
            .TarvineOn(6.8f, -3).Thorns(-8.8f, centre.X - 3.2f, -3);
        var skin = Arc(centre, 2.75f, 180, 0);
        foreach (var (from, to) in skin.Zip(skin.Skip(1))) level.ThornsAlong(from, to);
        return pen =>
        [
            new(centre.X - 3.5f, -2.3f), new(centre.X - pen.Between(1.6f, 2.6f), pen.Between(1.6f, 2.4f)),
            new(centre.X + 2.2f, pen.Between(-0.1f, 0.3f)), new(centre.X + pen.Between(4, 5), -2.75f),
        ];
    }

    /// <summary>Posts of wire, each lower than the last, carry a rail.</summary>
    [Layout(2)]
    public static Idea Palisade(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-5.6f, -5);
        level.Seed(x + 0.5f, 3.2f).Terrain(new(-Side, -1.6f), new(x - 1.2f, -3.2f), new(x + 8, -3.2f)).Ground(x + 8, Side, -1.6f)
            .TarvineOn(7, -1.6f);
        for (var post = 0; post < 4; post++) level.Wire(new(x + 2.1f * post, -3.2f), new(x + 2.1f * post, 1.2f - 0.7f * post));
        return pen => [new(x - pen.Between(0.5f, 1), pen.Between(1.8f, 2.1f)), new(x + pen.Between(7.2f, 8.4f), pen.Between(-1, -0.7f))];
    }

    /// <summary>The Tarvine is right under the seed, and under a wire; the way in is round by the pipe.</summary>
    [Layout(3)]
    public static Idea Umbrella(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.4f, -0.6f);
        level.Seed(x, 3.2f).Ground(-Side, 3.4f, -3.2f).TarvineOn(x, -3.2f).Pipe(new(7, 0.2f), new(3.4f, -3.2f)).Ground(7, Side, 0.2f)
            .Mound(-9.4f, x - 3.4f, -3.2f, 1.8f)
            .Wire(new(x - 2.4f, -3.2f), new(x - 2.4f, 0.2f)).Wire(new(x - 2.4f, 0.2f), new(x + 3.4f, 0.2f));
        return pen => [new(x - 1.4f, 0.6f), new(x - pen.Between(0.8f, 1.3f), pen.Between(1.8f, 2.5f)), new(x + pen.Between(3.2f, 4), 0.6f)];
    }

    /// <summary>A half pipe full of thorns; lined, it swings the seed up to the far rim.</summary>
    [Layout(4)]
    public static Idea Lining(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.2f, -1.6f);
        var (centre, radii) = (new Vector2(x, -0.6f), new Vector2(3.96f, 2.8f));
        level.Seed(x - 3, 3.2f).Ground(-Side, x - 4.5f, -0.6f).Pipe(new(x - 3.96f, -0.6f), new(x, -3.4f))
            .Terrain(new(x, -3.4f), new(x + 1.4f, -3.4f), new(x + 4.6f, -1.8f), new(x + 4.6f, -1.2f))
            .Ground(x + 4.6f, Side, -1.2f).TarvineOn(7.2f, -1.2f).Thorns(x, x + 1.4f, -3.4f)
            .ThornsAlong(new(x + 1.4f, -3.4f), new(x + 4.5f, -1.85f));
        var bed = Arc(centre, radii, 198, 270);
        foreach (var (from, to) in bed.Zip(bed.Skip(1))) level.ThornsAlong(from, to);
        return pen =>
            Bow(new(x - pen.Between(3.6f, 4), pen.Between(0.6f, 1.4f)), new(x - pen.Between(0.6f, 1.8f), pen.Between(-5, -3.6f)),
                new(x + pen.Between(4, 4.4f), pen.Between(-0.9f, -0.5f)));
    }

    /// <summary>A crooked tunnel with thorns on its floor, through which the line has to be threaded.</summary>
    [Layout(3)]
    public static Idea Crawlway(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.8f, -3.2f);
        level.Seed(-7.2f, 3.2f).Pipe(new(-7.6f, 2.6f), new(x - 1, 0.4f)).Ground(-Side, -7.6f, 2.6f)
            .Terrain(new(x - 1, 0.4f), new(x, 0.4f), new(x, -0.7f), new(x + 3, -0.9f), new(x + 6.4f, -3.2f), new(x + 6.4f, -2.9f),
                new(Side, -2.9f))
            .ThornsAlong(new(x + 0.1f, -0.7f), new(x + 3, -0.9f)).ThornsAlong(new(x + 3, -0.9f), new(x + 6.3f, -3.15f))
            .Ceiling(x + 0.4f, x + 7, 1.7f).Shape(Slope, x + 7, x + 3.4f, -0.7f, 1.7f).TarvineOn(7, -2.9f);
        return pen =>
        [
            new(x + 0.3f, pen.Between(0, 0.25f)), new(x + pen.Between(3, 3.3f), pen.Between(-0.2f, 0)),
            new(x + pen.Between(6.4f, 7), pen.Between(-2.5f, -2.3f)),
        ];
    }

    /// <summary>Wires sag between two islands, and the belt hurries the seed onto them.</summary>
    [Layout(2)]
    public static Idea Tightrope(LevelSketch level, Luck dice)
    {
        var (near, far) = (dice.Between(-3.2f, -2.8f), dice.Between(3.6f, 4.2f));
        level.Seed(near - 4.2f, 2.2f).Conveyor(MediumConveyor, near - 2.5f, 0.4f, 7).Island(far, 8.5f, -0.9f, 2).TarvineOn(6.8f, -0.9f)
            .Wire(new(near + 0.1f, -0.1f), new(near + 2.2f, -1.5f)).Wire(new(near + 2.2f, -1.5f), new(far - 2.2f, -1.9f))
            .Wire(new(far - 2.2f, -1.9f), new(far + 0.1f, -1.2f));
        return pen =>
        [
            new(near + pen.Between(0.3f, 0.5f), pen.Between(0.2f, 0.45f)), new(far + pen.Between(0.1f, 0.6f), pen.Between(-0.6f, -0.4f)),
        ];
    }

    /// <summary>Three thorny rocks hang between the seed and the Tarvine.</summary>
    [Layout(2, Land = 0, Sea = 1)]
    public static Idea Urchins(LevelSketch level, Luck dice)
    {
        var first = new Vector2(dice.Between(-5.4f, -4.8f), 0.6f);
        level.Seed(first.X + 0.2f, 3.2f).Ground(3.4f, Side, -3.2f).TarvineOn(6.6f, -3.2f).Stalactite(5.4f, 1.6f, 3.4f)
            .Stalactite(-1, 2.6f, 2.4f);
        foreach (var rock in new[] { first, first + new Vector2(3, -1.3f), first + new Vector2(6, -2.6f) })
            level.Shape(PieceIds.Island, rock.X - 1, rock.X + 1, rock.Y, rock.Y - 0.9f).Thorns(rock.X - 0.9f, rock.X + 0.9f, rock.Y);
        return pen =>
        [
            first + new Vector2(-1.3f, 0), first + new Vector2(-1.2f, pen.Between(1.5f, 1.9f)),
            first + new Vector2(pen.Between(7.4f, 8.2f), pen.Between(-2, -1.7f)),
        ];
    }

    /// <summary>A thorny stair leads away from the Tarvine, to a shell that turns the seed round.</summary>
    [Layout(3, Land = 0, Sea = 1)]
    public static Idea Staircase(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4, -3.4f);
        level.Seed(x + 0.2f, 3.3f).Shell(new(8, -0.2f), new(4.6f, -3.1f)).Ground(-Side, 4.7f, -3.1f).TarvineOn(x - 1.4f, -3.1f)
            .Stalactite(6, 2.4f, 3);
        for (var step = 0; step < 3; step++)
            level.Shape(Block, x - 1 + 2.4f * step, x + 1.6f + 2.4f * step, 1.2f - 0.8f * step, 0.3f - 0.8f * step)
                .Thorns(x - 0.9f + 2.4f * step, x + 1.5f + 2.4f * step, 1.2f - 0.8f * step);
        return pen => [new(x - pen.Between(0.4f, 0.9f), pen.Between(2.6f, 2.8f)), new(x + pen.Between(7, 8), pen.Between(-0.1f, 0.2f))];
    }

    /// <summary>The line lies on wire that the seed itself is going to cut, and must have somewhere to fall.</summary>
    [Layout(5)]
    public static Idea LiveBridge(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.6f, -4.2f);
        level.Seed(x + 0.6f, 3.3f).Wire(new(x - 0.8f, 2), new(x + 6, 0.6f)).Ledge(new(3.2f, -1.6f), new(Side, 0.9f))
            .CutterAlong(new(3.2f, -1.6f), new(Side, 0.9f), 0.42f)
            .Ground(-Side, x - 0.4f, -3.1f).Ground(x - 0.4f, x + 0.9f, -3.3f).ThornPit(x + 0.9f, 1.2f, -4.1f).Ground(1.2f, 3.2f, -2.5f)
            .TarvineOn(-7, -3.1f);
        return pen => [new(x - pen.Between(0, 0.2f), pen.Between(2.25f, 2.45f)), new(x + pen.Between(6.4f, 7), pen.Between(0.85f, 1.05f))];
    }

    /// <summary>The cutter is on the far side of the cage, so the seed has to cross the cage's own gable.</summary>
    [Layout(4)]
    public static Idea OverTheCage(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-0.8f, -0.2f);
        var (foot, top) = (new Vector2(x + 1.8f, -3.2f), new Vector2(Side, -0.2f));
        level.Seed(x - 3, 3.3f).Ground(-Side, x - 4.4f, 1).ThornPit(x - 4.4f, x - 1.9f).Terrain(new(x - 1.9f, -3.2f), foot, top)
            .CutterAlong(foot, top, 0.32f).CagedOn(x, -3.2f);
        return pen => [new(x - pen.Between(5, 5.8f), pen.Between(1.3f, 1.6f)), new(x + pen.Between(1.2f, 2.2f), pen.Between(0, 0.3f))];
    }
}
