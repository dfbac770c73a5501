using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>The seed has to fall through one narrow place, and the line steers it there.</summary>
public sealed class FunnelFamily : Family
{
    /// <summary>The Tarvine sits at the bottom of a well.</summary>
    [Layout(1)]
    public static Idea Well(LevelSketch level, Luck dice)
    {
        var x = dice.Between(1, 1.8f);
        level.Seed(x - 5, 3.1f)
            .Terrain(new(-Side, -1.8f), new(x - 7.4f, -0.4f), new(x - 1.5f, -0.4f), new(x - 1.5f, -3.3f), new(x + 1.5f, -3.3f),
                new(x + 1.5f, 1.4f), new(x + 2.6f, 1.4f))
            .Brow(new(x + 2.6f, 1.4f), new(x + 5, -2)).Ground(x + 5, Side, -2).TarvineOn(x, -3.3f);
        return pen =>
        [
            new(x - pen.Between(5.7f, 6.2f), -0.15f), new(x - 5.8f, pen.Between(1.4f, 2.4f)), new(x - pen.Between(1.6f, 2.6f), -0.15f),
        ];
    }

    /// <summary>Pegs scatter the seed into the thorns; a rail through them leads it to the one safe bay.</summary>
    [Layout(2)]
    public static Idea Pinboard(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.8f, -4.4f);
        level.Seed(x + 0.5f, 3.3f).ThornPit(-Side, 2.2f, -3.3f).Ground(2.2f, 2.6f, -2.4f).Ground(2.6f, 6.2f, -3.3f).Ground(6.2f, 6.6f, 0.4f)
            .ThornPit(6.6f, Side, -3.3f).TarvineOn(4.6f, -3.3f);
        for (var row = 0; row < 3; row++)
            for (var peg = 0; peg < 3; peg++) level.Peg(new(x - 0.5f + 4 * peg - 2 * (row % 2), 2.1f - 2.1f * row), 0.28f);
        return pen =>
        [
            .. pen.Crook(new(x - 0.5f, 2.1f), 0.28f), new(x + 1.6f, 0.8f), new(x + pen.Between(5.8f, 6.6f), pen.Between(0.5f, 0.6f)),
        ];
    }

    /// <summary>A shaft lined with wire, with a portal in it.</summary>
    [Layout(3)]
    public static Idea Needle(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.4f, -1.8f);
        level.Seed(x - 3.2f, 3).Island(x - 5.6f, x - 1, 0, 1.4f).Thorns(x - 4, x - 1.2f, 0).Island(x + 0.9f, x + 3, 0.6f, 0.8f)
            .Wire(new(x - 1.3f, -0.5f), new(x - 1.3f, -3.9f)).Wire(new(x + 1.5f, 0.1f), new(x + 1.5f, -3.9f))
            .Portals(new(x + 0.3f, -1.6f), new(5.6f, 2.6f)).Shape(Bowl, 3.6f, 8.4f, -0.6f, -3.4f).Shape(Block, 4.8f, 7.2f, -2.7f, -Rim)
            .TarvineOn(6, -2.7f);
        return pen => [new(x - pen.Between(4.4f, 4.9f), 0.25f), new(x - 4, pen.Between(1.2f, 2)), new(x - pen.Between(0.8f, 1.4f), 0.7f)];
    }

    /// <summary>The way down is between two great wheels, and the seed hangs far to the side of it.</summary>
    [Layout(3)]
    public static Idea Mill(LevelSketch level, Luck dice)
    {
        var x = dice.Between(0.2f, 0.8f);
        level.Seed(x - 5.4f, 3.3f).Peg(new(x - 6.2f, 2)).Roller(LargeWheel, new(x - 1.9f, -0.2f)).Roller(LargeWheel, new(x + 2, 0.8f))
            .ThornPit(-Side, x - 2.6f, -3.3f)
            .Terrain(new(x - 2.6f, -2.2f), new(x - 0.8f, -3.4f), new(x + 0.8f, -3.4f), new(x + 3.4f, -1.6f))
            .ThornPit(x + 3.4f, Side, -3.3f).TarvineOn(x, -3.4f);
        return pen => [.. pen.Crook(new(x - 6.2f, 2), 0.3f), new(x - pen.Between(0.9f, 1.6f), pen.Between(1.2f, 1.4f))];
    }

    /// <summary>The neck of the glass lies off to one side, and its bowl is thorny.</summary>
    [Layout(3, Land = 0, Sea = 1)]
    public static Idea Hourglass(LevelSketch level, Luck dice)
    {
        var x = dice.Between(1, 1.6f);
        level.Seed(x - 4.4f, 3.2f).Shape(Slope, x - 6, x - 0.7f, 1.2f, -0.8f).Shape(Slope, x - 6, x - 0.7f, -2.4f, -0.8f)
            .Shape(Slope, x + 5, x + 0.7f, 2.4f, -0.8f).Shape(Slope, x + 5, x + 0.7f, -2.4f, -0.8f)
            .ThornsAlong(new(x - 5.8f, 1.12f), new(x - 1.6f, -0.46f)).Ground(-Side, Side, -4).TarvineOn(x, -3.9f);
        return pen => [new(x - 6.3f, pen.Between(0.6f, 1)), new(x - 6.1f, 2), new(x - pen.Between(0.8f, 1.3f), pen.Between(0.05f, 0.3f))];
    }

    /// <summary>Three chimneys, and the Tarvine in the farthest.</summary>
    [Layout(2, Land = 0, Sea = 1)]
    public static Idea Chimneys(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.6f, -4);
        level.Seed(x, 3.2f).Ground(-Side, x - 1.2f, 0.8f).ThornPit(x - 1.2f, x + 1.4f, -3).Ground(x + 1.4f, x + 2.2f, -0.2f)
            .ThornPit(x + 2.2f, x + 4.8f, -3).Ground(x + 4.8f, x + 5.6f, -1)
            .Ground(x + 5.6f, x + 9, -3.6f).Ground(x + 9, x + 10, 1.4f).ThornPit(x + 10, Side, -3).TarvineOn(x + 7.6f, -3.6f);
        return pen => [new(x - pen.Between(1.5f, 2.2f), pen.Between(1.3f, 1.6f)), new(x + pen.Between(5.4f, 6), pen.Between(-0.7f, -0.4f))];
    }

    /// <summary>The cutter lies at the foot of a slit in the rock, and the seed comes flying.</summary>
    [Layout(3)]
    public static Idea Keyhole(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-0.6f, 0);
        level.Seed(-7.6f, 3.4f).Ledge(new(-8.6f, 3), new(-4.6f, 1.8f)).Island(x - 3.6f, x - 0.7f, 0, 1).Island(x + 0.7f, x + 3.4f, 0, 1)
            .Thorns(x - 3.4f, x - 0.9f, 0).Terrain(new(-Side, -0.8f), new(x - 3, -1.8f), new(x + 3.4f, -3.3f), new(Side, -3.3f))
            .CutterAlong(new(x - 3, -1.8f), new(x + 3.4f, -3.3f), 0.66f).CagedOn(6.8f, -3.3f);
        return pen =>
        [
            new(x - pen.Between(3.2f, 3.6f), 0.7f), new(x - 3.6f, pen.Between(1, 1.2f)), new(x - 0.8f, 0.7f),
        ];
    }

    /// <summary>The seed has to pass under the wire, for the trampoline to lift it out on the other side.</summary>
    [Layout(3)]
    public static Idea Spout(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2, -1.4f);
        level.Seed(x - 3.6f, 2.4f).Ground(-Side, x - 1.2f, -0.2f).Ground(x - 1.2f, x + 3, -3.9f).TrampolineOn(x + 0.9f, -3.9f, 3.8f)
            .Island(x + 0.2f, x + 1.6f, 0.6f, 0.6f)
            .Ground(x + 3, Side, -1.6f).TarvineOn(7, -1.6f).Wire(new(x + 0.9f, 0.6f), new(x + 0.9f, 4.6f))
            .Thorns(x - 5.4f, x - 1.4f, -0.2f);
        return pen => [new(x - pen.Between(4.4f, 4.9f), 0.5f), new(x - 4.4f, pen.Between(1.1f, 1.6f)), new(x - pen.Between(1, 1.6f), 0.5f)];
    }

    /// <summary>The cutter lies at the foot of a slit between two beds of thorns, and the gate in the cellar beyond.</summary>
    [Layout(5)]
    public static Idea Thimble(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.4f, -0.8f);
        var (top, foot) = (new Vector2(x - 0.8f, -2), new Vector2(x + 4.4f, -3.4f));
        level.Seed(x - 3.2f, 2.5f).Ground(-Side, x - 0.8f, 0.2f).Thorns(x - 5.4f, x - 0.9f, 0.2f).Ledge(x + 0.6f, Side, -0.5f, 0.4f)
            .Thorns(x + 0.7f, 8.8f, -0.5f)
            .Terrain(top, foot, foot with { X = Side }).CutterAlong(top, foot, 0.4f).Wire(new(4.4f, -3.4f), new(4.4f, -0.9f))
            .TarvineOn(6.4f, -3.4f);
        return pen => pen.Cowl(new(x - 3.2f, 2.5f), new(x - 1, 0.65f), new(x + 0.85f, -0.05f));
    }

    /// <summary>A hopper of planks stands across the gap, with the Tarvine beneath its spout.</summary>
    [Layout(2)]
    public static Idea Hopper(LevelSketch level, Luck dice)
    {
        var x = dice.Between(1.4f, 2);
        level.Seed(x - 7, 3.3f).Toadstool(x - 8.6f, x - 6, 1.2f).Beam(new(x - 3.4f, 0.7f), new(x - 0.8f, -0.5f))
            .Beam(new(x + 3.2f, 2.8f), new(x + 0.8f, -0.5f))
            .Beam(new(x - 2.6f, 0.3f), new(x - 2.6f, -2.6f)).Beam(new(x + 2.4f, 1.6f), new(x + 2.4f, -2.6f))
            .Terrain(new(x - 3, -2.4f), new(x - 0.7f, -3.2f), new(x + 0.7f, -3.2f), new(x + 3, -2.4f), new(Side, -2.4f))
            .TarvineOn(x, -3.2f);
        return pen =>
        [
            new(x - 8, 1.45f), new(x - pen.Between(7.6f, 8), pen.Between(2.4f, 2.9f)), new(x - pen.Between(2.4f, 3), pen.Between(1, 1.2f)),
        ];
    }
}
