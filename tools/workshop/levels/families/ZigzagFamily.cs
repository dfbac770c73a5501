using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>The seed meets the line twice, and the line has a different job each time.</summary>
public sealed class ZigzagFamily : Family
{
    /// <summary>The line carries the seed out to the cutter, and is the bridge for its way back to the gate.</summary>
    [Layout(3)]
    public static Idea ThereAndBack(LevelSketch level, Luck dice)
    {
        var (near, far) = (dice.Between(-2, -1.6f), dice.Between(1.6f, 2));
        var (foot, top) = (new Vector2(far + 0.7f, -2.2f), new Vector2(Side, -0.2f));
        level.Seed(-6.2f, 3.4f).Shell(new(-6.7f, 3.2f), new(-3.2f, 0.4f)).Ledge(-3.3f, 0.2f, 0.4f, 0.4f).Ground(-Side, near, -3.1f).Ground(far, foot.X, -2.8f)
            .Terrain(foot, top).CutterAlong(foot, top, 0.18f).Wire(new(-3.2f, -3.1f), new(-3.2f, 0)).TarvineOn(-5.6f, -3.1f);
        return pen => [new(near - pen.Between(0.3f, 0.7f), -2.8f), new(far + pen.Between(0.25f, 0.45f), pen.Between(-2.55f, -2.3f))];
    }

    /// <summary>The seed comes down one side of the roof to the portal, and down the other to the Tarvine.</summary>
    [Layout(3)]
    public static Idea Gable(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-0.6f, 0.2f);
        level.Seed(x - 1.3f, 2).Ground(x - 3.6f, x + 3.6f, -2.4f).Thorns(x - 2.4f, x + 2.4f, -2.4f).Ground(-Side, x - 5.4f, 0.6f).Ground(x - 5.4f, x - 3.6f, -3.4f)
            .Portals(new(x - 4.5f, -2.2f), new(x + 2.2f, 3)).Ground(x + 3.6f, Side, -3).TarvineOn(6.4f, -3).Shape(Block, x + 0.2f, x + 0.8f, Rim, 1.2f);
        return pen => [new(x - pen.Between(2.8f, 3.3f), -2.15f), new(x + pen.Between(-0.4f, 0.2f), pen.Between(0, 0.8f)), new(x + pen.Between(2.8f, 3.4f), -2.15f)];
    }

    /// <summary>Ramp, hood and turn in one: the spiral sends the seed back under its own start.</summary>
    [Layout(5)]
    public static Idea Snail(LevelSketch level, Luck dice)
    {
        var x = dice.Between(1, 1.6f);
        level.Seed(x, 2.3f).Ground(x - 1.6f, x + 5.8f, -2.6f).Thorns(x - 1.4f, x + 5.6f, -2.6f).Shape(Block, x - 2.2f, x - 1.6f, Rim, -0.2f)
            .Ledge(x - 1.6f, x + 1.2f, 0.2f, 0.4f).Terrain(new(-Side, -3.2f), new(-4, -3.2f), new(x - 1.6f, -2.4f)).ThornPit(x + 5.8f, Side).TarvineOn(-6.4f, -3.2f);
        return pen =>
        [
            new(x + pen.Between(0.6f, 1.1f), 0.45f), new(x - 1, pen.Between(1.1f, 1.6f)), new(x - 0.9f, 3.1f), new(x + 1.6f, 3.2f),
            .. Arc(new(x + 1.2f, 1), new Vector2(pen.Between(2.2f, 3), 2.2f), 70, -60), new(x - pen.Between(0.9f, 1.4f), -1.9f),
        ];
    }

    /// <summary>One C mends the top floor and the bottom one, while the seed crosses the middle floor between its arms.</summary>
    [Layout(5)]
    public static Idea ThreeStoreys(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-5, -4.6f);
        level.Seed(x + 0.6f, 3.4f).Ledge(new(x + 3.4f, 1.7f), new(2.6f, 1.4f), 0.4f).Shell(new(5.8f, 2.2f), new(3.6f, 0)).Ledge(new(x + 3, -0.7f), new(3.7f, 0), 0.4f)
            .Ground(-Side, x - 0.4f, -1.6f).ThornPit(x - 0.4f, x + 5).Ground(x + 5, Side, -3.2f).TarvineOn(6.4f, -3.2f);
        return pen =>
        [
            new(x + pen.Between(3.6f, 4.2f), 1.95f), new(x - pen.Between(0.4f, 1), pen.Between(2.6f, 2.9f)), new(x - pen.Between(0.9f, 1.4f), -1.3f),
            new(x + pen.Between(5.4f, 5.9f), -2.95f),
        ];
    }

    /// <summary>The ramp sends the seed out to the cutter, and its back leg stops it over the Tarvine's pit on the way home.</summary>
    [Layout(3)]
    public static Idea BackLeg(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.4f, -3.8f);
        var (foot, top) = (new Vector2(x + 2.2f, -0.7f), new Vector2(Side, 1.8f));
        level.Seed(x + 0.6f, 3.4f).Island(x + 2, x + 5, 1.7f, 0.7f).Ground(-Side, x - 0.6f, -1.4f).Thorns(-8.8f, x - 1.6f, -1.4f).Ground(x - 0.6f, foot.X, -3.6f)
            .Terrain(foot, top).CutterAlong(foot, top, 0.36f).Wire(new(x - 0.6f, -1.3f), new(foot.X, -0.8f)).TarvineOn(x + 0.8f, -3.6f);
        return pen => [new(x - pen.Between(0.95f, 1.2f), -1.1f), new(x - pen.Between(0.3f, 0.8f), pen.Between(2.8f, 3.1f)), new(x + pen.Between(4, 5.4f), 1.95f)];
    }

    /// <summary>Two gaps, with a hump between them over which the line has to arch.</summary>
    [Layout(2)]
    public static Idea TwoGaps(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.2f, -3.8f);
        level.Seed(-7.5f, 3.4f).Ground(-Side, -7.9f, 2.8f).Pipe(new(-7.9f, 2.8f), new(x - 0.8f, -0.2f)).Ground(x - 0.8f, x, -0.8f).Needle(x + 3.4f, -0.9f, 2.6f)
            .Stalactite(x + 6.4f, -0.4f, 3.4f).Ground(x + 8, Side, -3).TarvineOn(7.2f, -3);
        return pen => [new(x - 0.5f, -0.5f), new(x + pen.Between(3.4f, 3.9f), pen.Between(-0.65f, -0.5f)), new(x + pen.Between(5.6f, 6.6f), pen.Between(-2.5f, -2)), new(x + pen.Between(8.3f, 8.8f), -2.75f)];
    }

    /// <summary>The portal brings the seed back under the first bridge, where it needs a second.</summary>
    [Layout(4)]
    public static Idea Encore(LevelSketch level, Luck dice)
    {
        var (near, far) = (dice.Between(-3, -2.6f), dice.Between(1.8f, 2.2f));
        level.Seed(near - 0.2f, 3.4f).Ledge(far, Side, 1, 0.6f).Portals(new(far + 2.4f, 1.7f), new(near - 0.2f, -0.2f)).Shape(Block, far + 3.6f, Side, Rim, 1)
            .Ground(-Side, near - 0.4f, -2.2f).ThornPit(near - 0.4f, far).Ground(far, Side, -2.9f).TarvineOn(7, -2.9f);
        return pen =>
        [
            new(far + pen.Between(0.3f, 0.7f), 1.3f), new(near - pen.Between(1.2f, 1.6f), pen.Between(2.4f, 2.8f)), new(near - pen.Between(1.4f, 1.8f), -1.9f),
            new(far + pen.Between(0.4f, 0.9f), -2.6f),
        ];
    }

    /// <summary>One arm of the line leads to the cutter; the other catches the seed on its way back, and turns it to the open gate.</summary>
    [Layout(4, Land = 0, Sea = 1)]
    public static Idea Undertow(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.6f, -3);
        var (foot, top) = (new Vector2(x + 2.4f, -0.9f), new Vector2(Side, 1));
        level.Seed(x, 3.4f).Peg(new(x + 3.2f, 1.3f), 0.4f).Ledge(foot, top, 0.5f).CutterAlong(foot, top, 0.36f).Ground(-Side, x - 1.2f, -1.4f).ThornPit(x - 1.2f, x + 3.6f, -4.1f)
            .Ground(x + 3.6f, Side, -3.4f).Wire(new(3.6f, -3.4f), new(3.6f, -0.4f)).TarvineOn(6.4f, -3.4f);
        return pen =>
        [
            new(x + pen.Between(3.8f, 4.6f), 1.9f), new(x - pen.Between(0.8f, 1.2f), pen.Between(2.7f, 3)), new(x - pen.Between(1.5f, 2), -1.05f),
            new(x + pen.Between(4, 4.6f), -3.15f),
        ];
    }

    /// <summary>One line is the ramp that starts the seed and the bridge that it needs next.</summary>
    [Layout(1)]
    public static Idea RampAndSpan(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-5.4f, -4.8f);
        level.Seed(x, 3.2f).Island(x - 2.2f, x + 2.8f, -0.6f, 1.8f).Needle(x + 4.2f, -2.6f).Needle(x + 6, -3.2f).Island(x + 7.4f, 8.5f, -1.4f, 2).TarvineOn(7, -1.4f);
        return pen => [new(x - 1, -0.35f), new(x - 0.8f, pen.Between(1.4f, 2.4f)), new(x + pen.Between(2, 2.6f), -0.3f), new(x + pen.Between(7.8f, 8.4f), -1.1f)];
    }

    /// <summary>Down the roof to the portal, over the cutter and up the belt, and down the roof's other side to the cage.</summary>
    [Layout(LayoutAttribute.Challenge)]
    public static Idea Clockwork(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.4f, -2);
        var (foot, top) = (new Vector2(4.2f, 0.9f), new Vector2(Side, 2.3f));
        level.Seed(x - 1.4f, 2.6f).Ground(x - 3.2f, x + 3, -2.6f).Thorns(x - 2.2f, x + 2.8f, -2.6f).Ground(-Side, x - 5, 0.8f).Ground(x - 5, x - 3.2f, -3.9f)
            .Portals(new(x - 4.1f, -3), new(7.4f, 3.2f)).Ledge(foot, top, 0.5f).CutterAlong(foot, top, 0.22f).Conveyor(ShortConveyor, 2.6f, 0.7f, -2).Turned(-14)
            .Shape(Block, x - 0.2f, x + 0.4f, Rim, 1.6f).ThornPit(x + 3, x + 5.4f).Ground(x + 5.4f, Side, -3.2f).CagedOn(6.4f, -3.2f);
        return pen => [new(x - pen.Between(2.6f, 3), -2.35f), new(x - pen.Between(0, 0.6f), pen.Between(0.4f, 1.2f)), new(x + pen.Between(5.6f, 6.2f), -2.7f)];
    }

    /// <summary>The line ducks under one rock and climbs over the next: a slide, and then a roof.</summary>
    [Layout(2)]
    public static Idea Slalom(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-6.4f, -6);
        level.Seed(x + 0.4f, 3.3f).Toadstool(x - 1.6f, x + 0.2f, 0.8f).Stalactite(x + 3.4f, -0.4f, 3).Ground(x + 5, x + 9, -2.9f).Thorns(x + 5.1f, x + 8.9f, -2.9f)
            .Ground(x + 9, Side, -2.6f).TarvineOn(6.6f, -2.6f);
        return pen =>
        [
            new(x - pen.Between(0.6f, 1.2f), 1.1f), .. Bow(new(x + 0.3f, 1.1f), new(x + pen.Between(1.8f, 2.8f), -2.2f), new(x + 5.6f, -2.15f)), new(x + pen.Between(9, 9.5f), -2.2f),
        ];
    }
}
