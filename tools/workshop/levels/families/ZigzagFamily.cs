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
        level.Seed(-6.2f, 3.4f).Shell(new(-6.7f, 3.2f), new(-3.2f, 0.4f)).Ledge(-3.3f, 0.2f, 0.4f, 0.4f).Ground(-Side, near, -3.1f)
            .Ground(far, foot.X, -2.8f)
            .Terrain(foot, top).CutterAlong(foot, top, 0.18f).Wire(new(-3.2f, -3.1f), new(-3.2f, 0)).TarvineOn(-5.6f, -3.1f);
        return pen => [new(near - pen.Between(0.3f, 0.7f), -2.8f), new(far + pen.Between(0.25f, 0.45f), pen.Between(-2.55f, -2.3f))];
    }

    /// <summary>A roof threaded through a slit: the seed goes down one side to the portal, and down the other to the Tarvine.</summary>
    [Layout(4)]
    public static Idea Gable(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-0.6f, 0.2f);
        var (left, ridge, right) = (new Vector2(x - 3.6f, -2.6f), new Vector2(x, -0.5f), new Vector2(x + 3.6f, -2.6f));
        level.Seed(x - 1.7f, 2.6f)
            .Terrain(new(-Side, 0.6f), new(x - 5.4f, 0.6f), new(x - 5.4f, -3.4f), left with { Y = -3.4f }, left, ridge, right)
            .ThornsAlong(left, Vector2.Lerp(left, ridge, 0.72f)).ThornsAlong(Vector2.Lerp(right, ridge, 0.72f), right)
            .Stalactite(x, 0.15f, 1.6f).Portals(new(x - 4.5f, -2), new(x + 2.6f, 2.8f)).Ground(right.X, Side, -3).TarvineOn(6.4f, -3);
        return pen =>
        [
            new(x - pen.Between(3.4f, 3.8f), pen.Between(-1.8f, -1.5f)), new(x, -0.17f),
            new(x + pen.Between(3.6f, 4.2f), pen.Between(-2, -1.6f)),
        ];
    }

    /// <summary>Ramp, hood and turn in one: the spiral sends the seed back under its own start.</summary>
    [Layout(5)]
    public static Idea Snail(LevelSketch level, Luck dice)
    {
        var x = dice.Between(1, 1.6f);
        level.Seed(x, 2.3f).Ground(x - 1.6f, x + 5.8f, -2.6f).Thorns(x - 1.4f, x + 5.6f, -2.6f).Shape(Block, x - 2.2f, x - 1.6f, Rim, -0.2f)
            .Ledge(x - 1.6f, x + 1.2f, 0.2f, 0.4f).Terrain(new(-Side, -3.2f), new(-4, -3.2f), new(x - 1.6f, -2.4f)).ThornPit(x + 5.8f, Side)
            .TarvineOn(-6.4f, -3.2f);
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
        var x = dice.Between(-4, -3.6f);
        level.Seed(x + 0.5f, 3.45f).Island(x, x + 3.6f, 0.7f, 0.7f).Thorns(x + 0.1f, x + 3.5f, 0.7f).Island(x + 5.8f, 8.4f, 2.4f, 1)
            .Ground(x + 5.9f, x + 6.6f, 2.4f, -0.6f).Ledge(new(x + 3.9f, -1), new(x + 6.1f, -0.1f), 0.4f).Ground(-Side, x - 0.6f, -1.2f)
            .ThornPit(x - 0.6f, x + 5.2f, -4.2f).Ground(x + 5.2f, Side, -3.6f).TarvineOn(x + 8, -3.6f);
        return pen =>
        [
            new(x + pen.Between(3.4f, 3.9f), 1.4f), new(x - pen.Between(0.3f, 0.7f), pen.Between(2.9f, 3.2f)),
            new(x - pen.Between(0.9f, 1.3f), -0.85f),
            new(x + pen.Between(5.5f, 5.9f), -3.3f),
        ];
    }

    /// <summary>The ramp sends the seed out to the cutter, and its back leg stops it over the Tarvine's pit on the way home.</summary>
    [Layout(3)]
    public static Idea BackLeg(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.4f, -3.8f);
        var (foot, top) = (new Vector2(x + 2.2f, -0.7f), new Vector2(Side, 1.8f));
        level.Seed(x + 0.6f, 3.4f).Island(x + 2, x + 5, 1.7f, 0.7f).Ground(-Side, x - 0.6f, -1.4f).Thorns(-8.8f, x - 1.6f, -1.4f)
            .Ground(x - 0.6f, foot.X, -3.6f)
            .Terrain(foot, top).CutterAlong(foot, top, 0.36f).Wire(new(x - 0.6f, -1.3f), new(foot.X, -0.8f)).TarvineOn(x + 0.8f, -3.6f);
        return pen =>
        [
            new(x - pen.Between(0.95f, 1.2f), -1.1f), new(x - pen.Between(0.3f, 0.8f), pen.Between(2.8f, 3.1f)),
            new(x + pen.Between(4, 5.4f), 1.95f),
        ];
    }

    /// <summary>Two gaps, with a hump between them over which the line has to arch.</summary>
    [Layout(2)]
    public static Idea TwoGaps(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.2f, -3.8f);
        level.Seed(-7.5f, 3.4f).Ground(-Side, -7.9f, 2.8f).Pipe(new(-7.9f, 2.8f), new(x - 0.8f, -0.2f)).Ground(x - 0.8f, x, -0.8f)
            .Needle(x + 3.4f, -0.9f, 2.6f).Stalactite(x + 6.4f, -0.4f, 3.4f).Ground(x + 8, Side, -3).TarvineOn(7.2f, -3);
        return pen =>
        [
            new(x - 0.5f, -0.5f), new(x + pen.Between(3.4f, 3.9f), pen.Between(-0.65f, -0.5f)),
            new(x + pen.Between(5.6f, 6.6f), pen.Between(-2.5f, -2)), new(x + pen.Between(8.3f, 8.8f), -2.75f),
        ];
    }

    /// <summary>The first bridge leads to the cutter, and the portal brings the seed back underneath, where it needs a second.</summary>
    [Layout(5)]
    public static Idea Encore(LevelSketch level, Luck dice)
    {
        var (near, far) = (dice.Between(-3.4f, -3), dice.Between(1.2f, 1.6f));
        var (top, foot) = (new Vector2(far, 1.3f), new Vector2(far + 4.4f, 0));
        level.Seed(near - 0.2f, 3.4f).Ledge(top, foot).CutterAlong(top, foot, 0.42f).Portals(new(far + 3.8f, 1.1f), new(near + 1.2f, -0.1f))
            .Ground(far + 4.6f, Side, 2.4f, -0.4f).Ground(-Side, near - 0.4f, -1.8f).ThornPit(near - 0.4f, far).Ground(far, Side, -3.1f)
            .Wire(new(far + 2.4f, -3.1f), new(far + 2.4f, 0.1f)).TarvineOn(far + 4.4f, -3.1f);
        return pen =>
        [
            new(far + pen.Between(0.2f, 0.6f), 1.55f), new(near - pen.Between(1, 1.4f), pen.Between(2.7f, 3)),
            new(near - pen.Between(0.9f, 1.3f), -1.4f),
            new(far + pen.Between(0.4f, 0.9f), -2.8f),
        ];
    }

    /// <summary>
    /// One arm of the line leads to the cutter; the other catches the seed on its way back, and turns it to the open gate.
    /// </summary>
    [Layout(4, Land = 0, Sea = 1)]
    public static Idea Undertow(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.6f, -3);
        var (foot, top) = (new Vector2(x + 2.6f, -0.9f), new Vector2(x + 8, 1.3f));
        level.Seed(x + 0.3f, 3.5f).Peg(new(x + 2.2f, 1.3f), 0.4f).Ledge(foot, top, 0.5f).CutterAlong(foot, top, 0.5f)
            .Ground(-Side, x - 1.2f, -1.2f)
            .ThornPit(x - 1.2f, x + 3.6f, -4.1f).Ground(x + 3.6f, Side, -3.4f).Wire(new(x + 5.2f, -3.4f), new(x + 5.2f, -0.3f))
            .TarvineOn(x + 7, -3.4f);
        return pen =>
        [
            new(x + pen.Between(2.8f, 3.4f), 1.8f), new(x - pen.Between(0.6f, 1), pen.Between(3, 3.3f)),
            new(x - pen.Between(1.4f, 1.8f), -0.85f),
            new(x + pen.Between(4, 4.5f), -3.1f),
        ];
    }

    /// <summary>One line is the ramp that starts the seed and the bridge that it needs next.</summary>
    [Layout(1)]
    public static Idea RampAndSpan(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-5.4f, -4.8f);
        level.Seed(x, 3.2f).Island(x - 2.2f, x + 2.8f, -0.6f, 1.8f).Needle(x + 4.2f, -2.6f).Needle(x + 6, -3.2f)
            .Island(x + 7.4f, 8.5f, -1.4f, 2).TarvineOn(7, -1.4f);
        return pen =>
        [
            new(x - 1, -0.35f), new(x - 0.8f, pen.Between(1.4f, 2.4f)), new(x + pen.Between(2, 2.6f), -0.3f),
            new(x + pen.Between(7.8f, 8.4f), -1.1f),
        ];
    }

    /// <summary>
    /// Down the roof to the portal, over the cutter, and down the roof's other side to the cage; the roof has only two wheels to sit on.
    /// </summary>
    [Layout(LayoutAttribute.Challenge)]
    public static Idea Clockwork(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.4f, -2);
        var (foot, top) = (new Vector2(2.2f, 0.8f), new Vector2(Side, 2.3f));
        var (left, right) = (new Vector2(x - 1.5f, -1.6f), new Vector2(x + 3.2f, -2.2f));
        level.Seed(x - 1.3f, 2.8f).Roller(MediumWheel, left).Roller(MediumWheel, right).Ground(-Side, x - 5.2f, 0.8f)
            .Ground(x - 5.2f, x - 3.2f, -3.4f)
            .Portals(new(x - 4.3f, -2.2f), new(6.6f, 3.1f)).Ledge(foot, top, 0.5f).CutterAlong(foot, top, 0.2f)
            .Shape(Block, x - 0.2f, x + 0.4f, Rim, 1.6f).Ground(x + 5.4f, Side, -3.2f).CagedOn(6.2f, -3.2f);
        return pen =>
        [
            new(x - pen.Between(2.9f, 3.3f), pen.Between(-1.7f, -1.2f)), new(x - pen.Between(0, 0.6f), pen.Between(0.8f, 1.3f)),
            new(x + pen.Between(5, 5.8f), pen.Between(-2.1f, -1.6f)),
        ];
    }

    /// <summary>The line ducks under one rock and climbs over the next: a slide, and then a roof.</summary>
    [Layout(2)]
    public static Idea Slalom(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-6.4f, -6);
        level.Seed(x + 0.4f, 3.3f).Toadstool(x - 1.6f, x + 0.2f, 0.8f).Stalactite(x + 3.4f, -0.4f, 3).Ground(x + 5, x + 9, -2.9f)
            .Thorns(x + 5.1f, x + 8.9f, -2.9f).Ground(x + 9, Side, -2.6f).TarvineOn(6.6f, -2.6f);
        return pen =>
        [
            new(x - pen.Between(0.6f, 1.2f), 1.1f),
            .. Bow(new(x + 0.3f, 1.1f), new(x + pen.Between(1.8f, 2.8f), -2.2f), new(x + 5.6f, -2.15f)),
            new(x + pen.Between(9, 9.5f), -2.2f),
        ];
    }
}
