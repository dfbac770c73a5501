using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.Joinery;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>There is no ground to stand on, so the line hangs from what there is.</summary>
public sealed class HookFamily : Family
{
    /// <summary>A steep slide hangs from a peg, with its foot on an island.</summary>
    [Layout(1)]
    public static Idea FirstPeg(LevelSketch level, Luck dice)
    {
        var (peg, x) = (new Vector2(dice.Between(-6, -5.4f), 1.7f), dice.Between(-2.2f, -1.6f));
        level.Seed(peg.X + 1.3f, 3.1f).Peg(peg, 0.35f).Island(x, x + 4.2f, -1.8f, 1.4f).Island(x + 4.9f, 8.4f, -2.7f)
            .TarvineOn(6.8f, -2.7f);
        return pen => [.. pen.Crook(peg, 0.35f), new(x + pen.Between(0.5f, 1.2f), -1.5f)];
    }

    /// <summary>A plain line would run off the two wheels.</summary>
    [Layout(2)]
    public static Idea Pulleys(LevelSketch level, Luck dice)
    {
        var (upper, lower) = (new Vector2(dice.Between(-6, -5.4f), 1.4f), new Vector2(dice.Between(-1.2f, -0.4f), -1));
        level.Seed(upper.X + 1.5f, 3.1f).Roller(SmallWheel, upper).Roller(MediumWheel, lower).Ground(-Side, -4, -3.2f)
            .Mound(-8.6f, -4.6f, -3.2f, 0.9f).ThornPit(-4, 2, -3.3f)
            .Terrain(new(2, -1.8f), new(5, -2.8f), new(Side, -2.8f)).TarvineOn(7, -2.8f);
        return pen => [.. pen.Crook(upper, 0.5f), lower + new Vector2(pen.Between(1.4f, 2), pen.Between(0.5f, 0.8f))];
    }

    /// <summary>A shelf bracket: hooked over a wall's top, and braced against its face.</summary>
    [Layout(3)]
    public static Idea Bracket(LevelSketch level, Luck dice)
    {
        var (x, top) = (dice.Between(-5.6f, -5), dice.Between(1.2f, 1.6f));
        level.Seed(x + 1.4f, 3.2f).Ground(-Side, x - 0.3f, -2.4f).Shape(Block, x - 0.3f, x + 0.3f, top, -Rim)
            .ThornPit(x + 0.3f, x + 5.4f, -3.3f).Terrain(new(x + 5.4f, -2), new(x + 8, -3), new(Side, -3)).TarvineOn(7.2f, -3);
        return pen =>
        [
            new(x - 0.55f, top - pen.Between(0.6f, 1.2f)), new(x - 0.55f, top + 0.3f), new(x + 0.55f, top + 0.3f),
            new(x + pen.Between(3.4f, 4.4f), top - pen.Between(1.2f, 2)), new(x + 0.55f, top - pen.Between(2, 3)),
        ];
    }

    /// <summary>One peg, and nothing else: the slide goes round behind the seed and hangs in balance.</summary>
    [Layout(4)]
    public static Idea Hanger(LevelSketch level, Luck dice)
    {
        var peg = new Vector2(dice.Between(-4.4f, -3.8f), 2.7f);
        level.Seed(peg.X - 0.6f, 1.2f).Peg(peg).Ground(-Side, peg.X - 3, -2.4f).ThornPit(peg.X - 3, peg.X + 3.4f)
            .Terrain(new(peg.X + 3.4f, -2.5f), new(3, -3.2f), new(Side, -3.2f)).Island(2.4f, 7, 1.4f).TarvineOn(6.6f, -3.2f);
        return pen =>
        [
            .. Arc(peg, 0.6f, -20, 140), new(peg.X - pen.Between(1.5f, 2.2f), pen.Between(0.7f, 1.4f)),
            new(peg.X + pen.Between(2.6f, 3.6f), pen.Between(-1.8f, -0.9f)),
        ];
    }

    /// <summary>The bridge has only two wheels to lie on, and is hooked round the first.</summary>
    [Layout(3)]
    public static Idea Drawbridge(LevelSketch level, Luck dice)
    {
        var hinge = new Vector2(dice.Between(-2.8f, -2.2f), -0.9f);
        level.Seed(-7.2f, 3).Pipe(new(-7.6f, 2.4f), new(hinge.X - 2, 0.2f)).Ground(-Side, -7.6f, 2.4f).Ledge(hinge.X - 2, hinge.X - 1, 0.2f)
            .Roller(SmallWheel, hinge).Roller(SmallWheel, hinge + new Vector2(4.6f, -0.9f)).Toadstool(4, 8.4f, -2.2f)
            .TarvineOn(6.9f, -2.2f);
        return pen => [.. pen.Crook(hinge, 0.5f), new(pen.Between(3.3f, 3.7f), pen.Between(-1.3f, -1))];
    }

    /// <summary>The slide hangs beyond the end of the ledge, and leads back under it.</summary>
    [Layout(3)]
    public static Idea BackUnder(LevelSketch level, Luck dice)
    {
        var peg = new Vector2(dice.Between(5.8f, 6.4f), 1.2f);
        level.Seed(-4.6f, 3.2f).Ledge(new(-5.6f, 2.5f), new(2.2f, 1.6f)).Peg(peg, 0.35f).Island(-2.2f, 2.6f, -2, 1.3f)
            .Island(-7.2f, -2.8f, -2.6f, 1.1f).TarvineOn(-5.6f, -2.6f);
        return pen => [.. Arc(peg, pen.Between(0.6f, 0.7f), -40, 140), new(pen.Between(1.4f, 2.2f), -1.7f)];
    }

    /// <summary>The slide hangs from the tip of a wire, and rests on a great wheel.</summary>
    [Layout(3)]
    public static Idea Washline(LevelSketch level, Luck dice)
    {
        var end = new Vector2(dice.Between(-5.4f, -4.8f), 1.4f);
        level.Seed(end.X + 1.2f, 3.2f).Wire(end, end with { Y = -3 }).Ground(-Side, end.X + 0.5f, -3).Mound(-9.4f, end.X - 0.6f, -3, 1.4f)
            .ThornPit(end.X + 0.5f, 2.8f)
            .Roller(LargeWheel, new(0, -1.6f)).Ground(2.8f, 4.2f, -1.4f).Ground(4.2f, Side, -3).TarvineOn(6.8f, -3);
        return pen =>
        [
            end + new Vector2(-0.4f, -pen.Between(0.4f, 0.9f)), end + new Vector2(-0.35f, 0.4f), end + new Vector2(0.4f, 0.35f),
            new(pen.Between(1.8f, 2.4f), pen.Between(-0.6f, -0.2f)),
        ];
    }

    /// <summary>A sagging slide between two wheels throws the seed over the needle.</summary>
    [Layout(5)]
    public static Idea SkyJump(LevelSketch level, Luck dice)
    {
        var (upper, lower) = (new Vector2(dice.Between(-6.8f, -6.4f), 1.6f), new Vector2(dice.Between(-0.8f, -0.2f), -2));
        level.Seed(upper.X + 1.3f, 3.3f).Roller(SmallWheel, upper).Roller(SmallWheel, lower).Needle(1.6f, -1.9f)
            .Island(2.6f, 8.4f, -2.4f, 1.5f).TarvineOn(6.8f, -2.4f);
        return pen =>
        [
            .. pen.Crook(upper, 0.5f),
            .. Sweep(upper + new Vector2(0.9f, 0.2f), new(upper.X + pen.Between(2.4f, 3.8f), pen.Between(-2.4f, -1.2f)),
                lower + new Vector2(0.9f, pen.Between(0.9f, 1.3f))),
        ];
    }

    /// <summary>The Tarvine swims in open water; the guide is hooked on a wheel and leans on a reef.</summary>
    [Layout(2, Land = 0, Sea = 1)]
    public static Idea Anchor(LevelSketch level, Luck dice)
    {
        var wheel = new Vector2(dice.Between(-6, -5.4f), 1.3f);
        level.Seed(wheel.X + 1.7f, 3.3f).Roller(MediumWheel, wheel).Needle(0, -0.9f, 3.4f).Needle(-2.2f, -2.6f)
            .TarvineOn(dice.Between(2.8f, 3.4f), -3.3f).Ground(1.4f, Side, -3.6f).Stalactite(5.6f, 0.6f, 4).Stalactite(2.8f, 2.4f, 2);
        return pen => [.. pen.Crook(wheel, 0.8f), new(pen.Between(0.5f, 1.2f), pen.Between(-0.7f, -0.4f))];
    }

    /// <summary>One hook on a wheel, and a slide that hangs from it and leads to a portal.</summary>
    [Layout(4, Land = 0, Sea = 1)]
    public static Idea Gaff(LevelSketch level, Luck dice)
    {
        var peg = new Vector2(dice.Between(-4.6f, -4), 2.6f);
        level.Seed(peg.X - 0.6f, 1.2f).Roller(SmallWheel, peg).Portals(new(peg.X + 3.6f, -2.2f), new(3.4f, 2.2f))
            .Shape(Block, 1.2f, 2, Rim, -Rim).Terrain(new(2, -1.6f), new(5, -3.2f), new(Side, -3.2f)).TarvineOn(7, -3.2f);
        return pen =>
        [
            .. Arc(peg, 0.8f, -20, 140), new(peg.X - pen.Between(1.6f, 2.3f), pen.Between(0.7f, 1.4f)),
            new(peg.X + pen.Between(2.4f, 3.4f), pen.Between(-1.6f, -0.7f)),
        ];
    }

    /// <summary>The slide hangs from a wheel and rests on paddles, and leads away from the cage to the cutter.</summary>
    [Layout(4)]
    public static Idea Hammock(LevelSketch level, Luck dice)
    {
        var (left, right) = (new Vector2(dice.Between(5, 5.6f), 2), new Vector2(-0.6f, 0.4f));
        var (top, foot) = (new Vector2(-Side, -0.2f), new Vector2(1.6f, -3.3f));
        level.Seed(left.X - 1.4f, 3.3f).Roller(SmallWheel, left).Roller(SmallPaddles, right + new Vector2(0, -0.5f), 45)
            .Terrain(top, foot, foot with { X = Side }).CutterAlong(top, foot, 0.55f).CagedOn(5, -3.3f);
        return pen => [.. Arc(left, 0.8f, -50, 110), new(right.X - pen.Between(1, 2), pen.Between(0.7f, 1.1f))];
    }

    /// <summary>The slide hangs back under the ledge and feeds the wind, which lifts the seed to the high island.</summary>
    [Layout(4)]
    public static Idea Kite(LevelSketch level, Luck dice)
    {
        var wheel = new Vector2(dice.Between(-7.2f, -6.8f), 1);
        level.Seed(-2.4f, 3.4f).Ledge(new(-4.6f, 1.9f), new(-1.6f, 2.8f), 0.4f).Roller(SmallWheel, wheel).Peg(new(-2.6f, -1.9f), 0.4f)
            .Ground(-1, 1.4f, -3.9f).UpdraftOn(0.2f, -3.9f, dice.Between(2.4f, 3.4f), reach: 3.6f).Toadstool(2.6f, 8, -0.8f)
            .TarvineOn(6.4f, -0.8f);
        return pen =>
        [
            .. pen.Crook(wheel, 0.5f),.. Bow(wheel + new Vector2(0.9f, 0.2f), new(-5, pen.Between(-1.2f, -0.4f)),
                new(pen.Between(-1.8f, -1.2f), pen.Between(-1.3f, -1))),
        ];
    }
}
