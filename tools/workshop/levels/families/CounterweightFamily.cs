using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>The line has to reach out over nothing, and something must hold its tail down.</summary>
public sealed class CounterweightFamily : Family
{
    /// <summary>A board on a cliff, with a coil on its tail.</summary>
    [Layout(2)]
    public static Idea DivingBoard(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.Between(-3.6f, -3), dice.Between(0, 0.4f));
        level.Seed(x + 0.9f, 3).Terrain(new(-Side, y + 1), new(x - 3.4f, y + 1), new(x, y)).Island(x + 4.2f, 8.2f, -2.3f, 1.5f)
            .TarvineOn(6.4f, -2.3f);
        return pen =>
        [
            new(x + pen.Between(2.8f, 3.8f), y - pen.Between(0.5f, 0.8f)),
            .. Coil(new(x - 2.8f, y + 2), pen.Between(0.75f, 0.85f), -pen.Between(2, 3), 270),
        ];
    }

    /// <summary>The tail goes into a crack in the cliff.</summary>
    [Layout(1)]
    public static Idea Slot(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.Between(-4.4f, -3.8f), dice.Between(0, 0.4f));
        level.Seed(x + 1.1f, 3).Terrain(new(-Side, y + 1.5f), new(x - 3, y + 0.9f), new(x, y))
            .Ledge(new(-Side, y + 3.3f), new(x - 0.6f, y + 1.9f), 0.8f)
            .ThornPit(x, x + 4.4f, -3.3f).Terrain(new(x + 4.4f, -2), new(4, -2.8f), new(Side, -2.8f)).TarvineOn(6.8f, -2.8f);
        return pen =>
        [
            new(x - pen.Between(2.2f, 2.8f), y + pen.Between(1.05f, 1.2f)), new(x + pen.Between(2.8f, 3.8f), y - pen.Between(0.3f, 0.6f)),
        ];
    }

    /// <summary>The line lies on one wheel and under another, and reaches out to a trampoline.</summary>
    [Layout(3)]
    public static Idea OverAndUnder(LevelSketch level, Luck dice)
    {
        var at = new Vector2(dice.Between(-4.8f, -4.2f), 0.2f);
        level.Seed(at.X + 1, 3.1f).Roller(SmallWheel, at).Roller(SmallWheel, at + new Vector2(-2, 2.1f)).ThornPit(-Side, at.X + 4.4f, -3.5f)
            .Ground(at.X + 4.4f, at.X + 8.4f, -3.7f).TrampolineOn(at.X + 6.4f, -3.7f, 3.6f).Ground(at.X + 8.4f, Side, -1.2f)
            .TarvineOn(7.2f, -1.2f);
        return pen =>
        [
            .. Arc(at + new Vector2(-2, 2.1f), pen.Between(0.75f, 0.85f), 40, 255),
            new(at.X + pen.Between(3.2f, 4.2f), pen.Between(-0.1f, 0.3f)),
        ];
    }

    /// <summary>A jib on a tower reaches for a portal in mid-air, with its weight hanging down behind.</summary>
    [Layout(3)]
    public static Idea Crane(LevelSketch level, Luck dice)
    {
        var (x, top) = (dice.Between(-4.6f, -4), dice.Between(0.6f, 1));
        level.Seed(x + 1.6f, 3.2f).Ground(-Side, x + 1, -3.2f).Ground(x - 0.9f, x + 0.9f, top)
            .Portals(new(x + 5.6f, top - 0.9f), new(4.4f, 2.9f))
            .Island(3.8f, 8.5f, 0.6f, 1.6f).TarvineOn(7.3f, 0.6f).Needle(0.6f, -2.4f).Needle(2.4f, -3);
        return pen =>
        [
            new(x + pen.Between(4, 5), top - pen.Between(0.5f, 1)), new(x + 1, top + 0.3f), new(x - 1.4f, top + 0.3f),
            .. Coil(new(x - 2.2f, top - 1.2f), pen.Between(0.7f, 0.9f), pen.Between(1.5f, 2.5f)),
        ];
    }

    /// <summary>The gap is under a low roof and has no far bank to rest on; the weight hangs below the road.</summary>
    [Layout(4)]
    public static Idea Gangway(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.Between(-1.6f, -1), 0.2f);
        level.Seed(-7.2f, 3.1f).Shell(new(-7.6f, 2.7f), new(-4.8f, y + 0.6f)).Island(x - 1.9f, x - 0.1f, y - 0.2f, 0.6f)
            .Ledge(-4.8f, x - 2.2f, y + 0.6f, 0.3f)
            .Wire(new(x + 3.6f, -0.9f), new(x + 3.6f, -Rim)).Island(x + 4.2f, 8.4f, -2.2f).TarvineOn(7, -2.2f);
        return pen =>
        [
            new(x + pen.Between(2.4f, 3.1f), y + pen.Between(-0.1f, 0.1f)), new(x - 1.9f, y + 0.1f), new(x - 2.4f, y - 0.3f),
            .. Coil(new(x - 2.7f, y - 1.6f), pen.Between(0.6f, 0.9f), pen.Between(1.5f, 2.5f)),
        ];
    }

    /// <summary>The rod reaches up and out to the seed; its butt hangs over the far side of the rock.</summary>
    [Layout(4)]
    public static Idea FishingRod(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.6f, -1);
        level.Seed(x - 3.4f, 3.1f).Island(x - 1, x + 1, 0, 0.8f).Ground(x + 3.4f, Side, -2.9f).TarvineOn(6.8f, -2.9f)
            .ThornPit(-Side, x + 3.4f, -3.3f);
        return pen =>
        [
            new(x - pen.Between(3.9f, 4.3f), pen.Between(1.4f, 2)), new(x - 0.9f, 0.3f), new(x + 1.6f, 0.25f),
            .. Coil(new(x + 2, -0.9f), pen.Between(0.6f, 0.8f), -pen.Between(1.2f, 2.2f)),
        ];
    }

    /// <summary>The line grips the end of a ledge like a clothes peg.</summary>
    [Layout(3)]
    public static Idea Clamp(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.Between(-3.4f, -2.8f), 0.8f);
        level.Seed(x + 1.2f, 3.2f).Ledge(-Side, x, y, 0.7f).Thorns(-8.6f, x - 2.6f, y).Needle(x - 3, -2).Needle(x - 0.8f, -2.8f)
            .Needle(x + 2.2f, -2.4f, 2.6f).Shell(new(x + 3.9f, -1.6f), new(x + 6, -3)).Island(x + 5.8f, 8.4f, -3, 1).TarvineOn(6.4f, -3);
        return pen =>
        [
            new(x - pen.Between(0.2f, 0.6f), y + 0.28f), new(x + 0.4f, y + 0.3f), new(x + pen.Between(3, 4), y - pen.Between(0.8f, 1.3f)),
            new(x - pen.Between(1.6f, 2.4f), y - 1),
        ];
    }

    /// <summary>The seed drops behind the tower; the board catches it, and the weight is on the side that it must leave by.</summary>
    [Layout(5)]
    public static Idea Boomerang(LevelSketch level, Luck dice)
    {
        var x = dice.Between(2.2f, 2.8f);
        level.Seed(-3.4f, 3.3f).Ledge(new(-4.4f, 2.7f), new(x + 0.6f, 2)).Ground(x + 5.4f, Side, 3).Toadstool(x - 1.2f, x + 1.2f, -1)
            .Island(-7.2f, x - 3.4f, -2.4f, 1.4f).TarvineOn(-5.4f, -2.4f);
        return pen =>
        [
            .. Bow(new(x + pen.Between(4.2f, 4.8f), pen.Between(0.8f, 1.6f)), new(x + 3.6f, -0.5f), new(x + 1.1f, -0.72f)),
            new(x - 2, -0.75f),
            .. Coil(new(x - 2.4f, -1.7f), pen.Between(0.6f, 0.75f), pen.Between(2, 3)),
        ];
    }

    /// <summary>A coil is a float here, and holds the line against the one rock.</summary>
    [Layout(2, Land = 0, Sea = 1)]
    public static Idea Float(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.4f, -2.8f);
        level.Seed(x + 1.8f, 3.3f).Ledge(new(x - 2.6f, 1.2f), new(x + 0.4f, 0.4f), 0.9f).TarvineOn(x + 7.6f, -3)
            .Ground(x + 5.6f, Side, -3.4f).Stalactite(6.8f, 1.2f, 3.2f);
        return pen =>
        [
            new(x + pen.Between(3.8f, 4.8f), -pen.Between(0.2f, 0.6f)),
            .. Coil(new(x - 2.4f, 2.3f), pen.Between(0.75f, 0.85f), -pen.Between(2, 3), 270),
        ];
    }

    /// <summary>The tail is bent into an upright crack, and the arm leads over the thorns.</summary>
    [Layout(3, Land = 0, Sea = 1)]
    public static Idea Crevice(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-5, -4.4f);
        level.Seed(x + 2, 3.3f).Ground(-Side, x - 0.45f, 0.6f).Ground(x - 0.45f, x + 0.45f, -2.2f).Ground(x + 0.45f, x + 1.1f, 0.2f)
            .Island(x + 7.2f, 8.4f, -1.8f, 1.3f).TarvineOn(6.6f, -1.8f).Needle(x + 4, -2.4f, 2.6f);
        return pen => [new(x, -1.9f), new(x, pen.Between(2, 2.6f)), new(x + pen.Between(5, 6.2f), pen.Between(0.6f, 1.4f))];
    }

    /// <summary>
    /// The seed must go out to the cutter on the cliff and fall back to the cage; the board's tail is tucked under a peg.
    /// </summary>
    [Layout(4)]
    public static Idea Ballast(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.4f, -1.8f);
        var (foot, top) = (new Vector2(-1.6f, -3.3f), new Vector2(Side, -0.4f));
        level.Seed(x + 1.2f, 3.3f).Peg(new(x, 0.9f), 0.4f).Peg(new(x - 2, 2.35f), 0.4f).Terrain(foot with { X = -Side }, foot, top)
            .CutterAlong(foot, top, 0.62f).CagedOn(-5.6f, -3.3f);
        return pen =>
        [
            new(x - pen.Between(2.6f, 3.2f), pen.Between(1.75f, 1.9f)), new(x + pen.Between(4.4f, 5.6f), pen.Between(0.9f, 1.3f)),
        ];
    }

    /// <summary>The line balances on the point of a needle, with its weight hanging low, and reaches for a portal.</summary>
    [Layout(5)]
    public static Idea Acrobat(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.8f, -3.2f);
        level.Seed(x + 0.9f, 3.3f).Needle(x, 1, 1.6f).Portals(new(x + 4.6f, -0.9f), new(4.4f, 2.8f)).Shape(Block, 2.6f, 3.2f, Rim, -Rim)
            .Terrain(new(3.2f, -1), new(5.6f, -2.8f), new(Side, -2.8f)).Ground(8.5f, Side, 2.6f).TarvineOn(7, -2.8f);
        return pen =>
        [
            new(x + pen.Between(3.4f, 4.2f), pen.Between(-0.6f, 0.2f)), new(x, 1.45f), new(x - 1.2f, 0.2f),
            .. Coil(new(x - 1.7f, -0.9f), pen.Between(0.5f, 0.8f), pen.Between(1, 2)),
        ];
    }
}
