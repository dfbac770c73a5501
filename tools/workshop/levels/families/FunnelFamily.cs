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
        level.Seed(x - 5, 3.1f).Terrain(new(-Side, -1.8f), new(x - 7.4f, -0.4f), new(x - 1.5f, -0.4f), new(x - 1.5f, -3.3f), new(x + 1.5f, -3.3f), new(x + 1.5f, 1.4f), new(x + 2.6f, 1.4f))
            .Brow(new(x + 2.6f, 1.4f), new(x + 5, -2)).Ground(x + 5, Side, -2).TarvineOn(x, -3.3f);
        return pen => [new(x - pen.Between(5.7f, 6.2f), -0.15f), new(x - 5.8f, pen.Between(1.4f, 2.4f)), new(x - pen.Between(1.6f, 2.6f), -0.15f)];
    }

    /// <summary>Pegs scatter the seed into the thorns; a rail through them leads it to the one safe bay.</summary>
    [Layout(2)]
    public static Idea Pinboard(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.6f, -4.2f);
        level.Seed(x + 0.25f, 3.3f).ThornPit(-Side, 3, -3.3f).Ground(3, 3.4f, -2.2f).Ground(3.4f, 6.6f, -3.3f).Ground(6.6f, 7, 0.4f).ThornPit(7, Side, -3.3f).TarvineOn(5, -3.3f);
        for (var row = 0; row < 3; row++)
            for (var peg = -1; peg < 4; peg++) level.Peg(new(x + 2.2f * peg + 1.1f * (row % 2) - 0.5f, 1.7f - 1.7f * row), 0.25f);
        return pen => [new(x - pen.Between(1, 1.2f), 1.5f), new(x - 0.8f, 2.4f), new(x + 0.3f, pen.Between(1.7f, 1.9f)), new(x + 1.6f, 0.9f), new(x + 2.9f, 0.6f), new(x + pen.Between(5.4f, 6.2f), pen.Between(0.5f, 0.6f))];
    }

    /// <summary>A ramp would throw the seed past the shaft; the line goes on over it and comes down as the funnel's other side.</summary>
    [Layout(3)]
    public static Idea Hood(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.8f, -1.2f);
        level.Seed(x - 3, 2.3f).Ledge(x - 5, x - 0.7f, -0.6f, 0.7f).Ledge(x + 0.7f, x + 6, -1, 0.5f).Thorns(x + 2, x + 5.8f, -1)
            .Terrain(new(-Side, -1.2f), new(x - 2, -2.2f), new(x + 4, -3.3f), new(Side, -3.3f)).TarvineOn(7, -3.3f);
        return pen =>
        [
            new(x - 0.9f, -0.35f), new(x - pen.Between(3.9f, 4.3f), pen.Between(1.4f, 1.9f)), new(x - 3.6f, 3.2f), new(x + pen.Between(0.6f, 1.2f), pen.Between(2, 3)), new(x + 0.95f, -0.75f),
        ];
    }

    /// <summary>A shaft lined with wire, with a portal at its foot.</summary>
    [Layout(4)]
    public static Idea Needle(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.4f, -1.8f);
        level.Seed(x - 3.2f, 2.4f).Island(x - 5.4f, x - 1, 0, 1.4f).Island(x + 1, x + 3, -0.2f, 0.8f).Wire(new(x - 1.1f, -0.5f), new(x - 1.1f, -3.9f)).Wire(new(x + 1.3f, -0.6f), new(x + 1.3f, -3.9f))
            .Portals(new(x + 0.2f, -3.2f), new(4.2f, 2.8f)).Pipe(new(3.7f, -0.6f), new(5.8f, -2.8f)).Ground(5.8f, Side, -2.8f).TarvineOn(7.4f, -2.8f);
        return pen =>
        [
            new(x - 1, 0.25f), new(x - pen.Between(4, 4.4f), pen.Between(1.2f, 1.7f)), new(x - 3.8f, 3.3f), new(x + pen.Between(0.6f, 1.2f), pen.Between(2.2f, 3.2f)), new(x + 1.15f, 0.05f),
        ];
    }

    /// <summary>The chute between the wires is barred by paddles, which only a square hit turns.</summary>
    [Layout(3)]
    public static Idea Mill(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-0.6f, 0);
        level.Seed(x - 4.4f, 3.2f).Peg(new(x - 5, 1.7f)).Roller(SmallWheel, new(x - 1.4f, 0.5f)).Wire(new(x - 1.4f, -0.1f), new(x - 1.4f, -2))
            .Roller(LargeWheel, new(x + 2.4f, 0.9f)).ThornPit(-Side, x - 1.4f, -3.3f).Terrain(new(x - 1.4f, -2), new(x + 3.6f, -3.2f), new(Side, -3.2f)).TarvineOn(7, -3.2f)
            .Ledge(x + 3.4f, Side, -0.2f, 0.5f).Thorns(x + 3.8f, 8.8f, -0.2f);
        return pen => [.. pen.Crook(new(x - 5, 1.7f), 0.3f), new(x - pen.Between(0.4f, 1), pen.Between(1.25f, 1.45f))];
    }

    /// <summary>The neck of the glass lies off to one side, and its bowl is thorny.</summary>
    [Layout(3, Land = 0, Sea = 1)]
    public static Idea Hourglass(LevelSketch level, Luck dice)
    {
        var x = dice.Between(1, 1.6f);
        level.Seed(x - 4.4f, 3.2f).Shape(Slope, x - 6, x - 0.7f, 1.2f, -0.8f).Shape(Slope, x - 6, x - 0.7f, -2.4f, -0.8f).Shape(Slope, x + 5, x + 0.7f, 2.4f, -0.8f).Shape(Slope, x + 5, x + 0.7f, -2.4f, -0.8f)
            .ThornsAlong(new(x - 5.8f, 1.12f), new(x - 1.6f, -0.46f)).Ground(-Side, Side, -4).TarvineOn(x, -3.9f);
        return pen => [new(x - 6.3f, pen.Between(0.6f, 1)), new(x - 6.1f, 2), new(x - pen.Between(0.8f, 1.3f), pen.Between(0.05f, 0.3f))];
    }

    /// <summary>Three chimneys, and the Tarvine in the farthest.</summary>
    [Layout(2, Land = 0, Sea = 1)]
    public static Idea Chimneys(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.6f, -4);
        level.Seed(x, 3.2f).Ground(-Side, x - 1.2f, 0.8f).ThornPit(x - 1.2f, x + 1.4f, -3).Ground(x + 1.4f, x + 2.2f, -0.2f).ThornPit(x + 2.2f, x + 4.8f, -3).Ground(x + 4.8f, x + 5.6f, -1)
            .Ground(x + 5.6f, x + 9, -3.6f).Ground(x + 9, x + 10, 1.4f).ThornPit(x + 10, Side, -3).TarvineOn(x + 7.6f, -3.6f);
        return pen => [new(x - pen.Between(1.5f, 2.2f), pen.Between(1.3f, 1.6f)), new(x + pen.Between(5.4f, 6), pen.Between(-0.7f, -0.4f))];
    }

    /// <summary>The cutter lies at the foot of a slit in the rock, and the seed comes flying.</summary>
    [Layout(4)]
    public static Idea Keyhole(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-0.6f, 0);
        level.Seed(-7.6f, 3.4f).Ledge(new(-8.6f, 3), new(-4.6f, 1.8f)).Island(x - 3.6f, x - 0.7f, 0, 1).Island(x + 0.7f, x + 3.4f, 0, 1).Thorns(x - 3.4f, x - 0.9f, 0)
            .Terrain(new(-Side, -0.8f), new(x - 3, -1.8f), new(x + 3.4f, -3.3f), new(Side, -3.3f)).CutterAlong(new(x - 3, -1.8f), new(x + 3.4f, -3.3f), 0.66f).CagedOn(6.8f, -3.3f);
        return pen =>
        [
            new(x - pen.Between(3.2f, 3.6f), 0.7f), new(x - 3.6f, pen.Between(1, 1.2f)), new(x - 0.8f, 0.7f),
        ];
    }

    /// <summary>The seed must fall dead straight down the shaft, for the trampoline to lift it out on the other side.</summary>
    [Layout(5)]
    public static Idea Spout(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2, -1.4f);
        level.Seed(x - 3.6f, 2.4f).Ground(-Side, x - 1.2f, -0.2f).Ground(x - 1.2f, x + 3, -3.9f).TrampolineOn(x + 0.9f, -3.9f, 3.8f).Island(x + 0.2f, x + 1.6f, 0.6f, 0.6f)
            .Ground(x + 3, Side, -1.6f).TarvineOn(7, -1.6f).Wire(new(x + 0.9f, 0.6f), new(x + 0.9f, 4.6f)).Thorns(x - 5.4f, x - 1.4f, -0.2f);
        return pen => [new(x - pen.Between(4.4f, 4.9f), 0.5f), new(x - 4.4f, pen.Between(1.1f, 1.6f)), new(x - pen.Between(1, 1.6f), 0.5f)];
    }
}
