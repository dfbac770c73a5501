using static Tarvine.Game.FAN_DIRECTION;
using static Tarvine.Workshop.Guides;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>Winds that blow sideways or down: the line leads into them, round them, or stops what they throw.</summary>
public sealed class CrosswindFamily : Family
{
    /// <summary>The wind carries the seed over a chasm.</summary>
    [Layout(1)]
    public static Idea Tailwind(LevelSketch level, Luck dice)
    {
        level.Seed(-6.8f, 3.1f).Ground(-Side, -4.2f, 1.3f).Ground(-4.2f, -2.8f, -1.2f)
            .Fan(-3.5f, -0.5f, TO_RIGHT, dice.Between(6, 7), reach: 6).Ground(3.6f, Side, -2.8f).TarvineOn(7, -2.8f);
        return pen => Wedge(pen, 1.3f, new(-7.6f, 2.1f), new(-5.2f, 1.3f));
    }

    /// <summary>The wind blows the seed past the hole that leads to the Tarvine.</summary>
    [Layout(2)]
    public static Idea Windbreak(LevelSketch level, Luck dice)
    {
        level.Seed(-5.6f, 3.2f).Ground(-Side, -6.6f, 0.8f).Fan(-7.4f, 1.5f, TO_RIGHT, dice.Between(6, 7), reach: 5).Ledge(-6.6f, 1.4f, 0.3f)
            .Ground(3.6f, 6.4f, -0.4f).ThornPit(6.4f, Side).Terrain(new(-6.6f, -3.2f), new(-1, -3.2f), new(3.6f, -1.9f))
            .TarvineOn(-4.4f, -3.2f);
        return pen => Fence(pen, new(3.9f, -0.4f), 1.8f, 6);
    }

    /// <summary>Winds toss the seed from storey to storey, and a piece of the middle one is missing.</summary>
    [Layout(3)]
    public static Idea Shuttle(LevelSketch level, Luck dice)
    {
        level.Seed(-2.6f, 3.3f).Ledge(new(-3.4f, 2.8f), new(3, 1.9f), 0.5f).Ground(7.4f, Side, 1.2f).Ledge(3.6f, 7.4f, -0.3f, 0.5f)
            .Fan(6.7f, 0.4f, TO_LEFT, dice.Between(6, 7), reach: 2.4f).Ledge(2.6f, 3.8f, -0.8f, 0.4f).Ledge(-3.4f, -1.8f, -1, 0.4f)
            .Ground(-Side, -7.4f, 0).Ground(-7.4f, Side, -3.3f).Fan(-6.7f, -2.6f, TO_RIGHT, 8, reach: 2.6f)
            .Wire(new(-1.8f, -1.6f), new(2.6f, -1.6f)).TarvineOn(5.8f, -3.3f);
        return pen => Lay(pen, new(3.1f, -0.8f), new(-2.3f, -1));
    }

    /// <summary>A wind from above slams the seed down, hard enough for a curve to throw it high.</summary>
    [Layout(3)]
    public static Idea Downdraught(LevelSketch level, Luck dice)
    {
        var top = dice.Between(-1.4f, -0.9f);
        level.Seed(-8, 2.2f).Ledge(new(-Side, 1.9f), new(-7, 1.5f)).Ceiling(-6.8f, -4.8f, 3.7f)
            .Fan(-5.8f, 3.1f, TO_BOTTOM, dice.Between(2.4f, 3), reach: 4).Ground(-Side, 0.4f, -3.2f).Island(2.2f, 8.6f, top, 1.8f)
            .TarvineOn(7.2f, top);
        return pen => Swoop(pen, -7.1f, new(-6.65f, 0.1f), new(-3, -3.2f), new(-0.5f, -1.5f));
    }

    /// <summary>The wind is high overhead, and only a bounce gets the seed into it.</summary>
    [Layout(4)]
    public static Idea Jetstream(LevelSketch level, Luck dice)
    {
        level.Seed(-1, 0.9f).Island(-2.6f, 1.4f, -1, 1).Ground(-7, -2.8f, -3.8f).TrampolineOn(-4.8f, -3.8f, 3.8f).Ground(-Side, -7, 0.3f)
            .Fan(-7.9f, 1, TO_RIGHT, dice.Between(7, 9), reach: 5).ThornPit(-2.8f, 4).Ground(4, Side, -2).TarvineOn(7.2f, -2);
        return pen => Wedge(pen, -1, new(-0.2f, 0), new(-2.1f, -1));
    }

    /// <summary>The gale blows away from the Tarvine, and a half loop brings the seed round to the upper storey.</summary>
    [Layout(5)]
    public static Idea Loop(LevelSketch level, Luck dice)
    {
        level.Seed(-5.6f, 2.4f)
            .Terrain(new(-Side, -2.6f), new(-0.4f, -2.6f), new(-0.4f, -3.1f), new(7.4f, -3.1f), new(7.4f, -1), new(Side, -1))
            .Fan(-6.8f, -1.95f, TO_RIGHT, dice.Between(15, 19), reach: 4).Ledge(-2.4f, 4.8f, -1, 0.4f).TarvineOn(-1.2f, -1)
            .Thorns(7.5f, 9, -1);
        return pen =>
        {
            var radius = pen.Between(1.5f, 1.9f);
            return [new(pen.Between(0, 1), -2.85f), .. Arc(new(7.1f - radius, radius - 2.85f), radius, -90, pen.Between(80, 115))];
        };
    }

    /// <summary>A slope hung on pegs drops the seed on the far side, into a wind that blows it back to the Tarvine.</summary>
    [Layout(2)]
    public static Idea Gust(LevelSketch level, Luck dice)
    {
        var (high, low) = (new Vector2(1.4f, 1.5f), new Vector2(dice.Between(-1.8f, -1.3f), 0.7f));
        level.Seed(0.6f, 3.2f).Peg(high).Peg(low).Ledge(-1.2f, 3, -0.4f, 0.4f).Thorns(-1.1f, 2.9f, -0.4f).Ground(-Side, -6.6f, 1)
            .Ground(-6.6f, 1, -2.6f).Fan(-5.9f, -1.9f, TO_RIGHT, dice.Between(7, 8.5f), reach: 7).ThornPit(1, 2.8f)
            .Ground(2.8f, Side, -3.2f).TarvineOn(6.4f, -3.2f);
        return pen => Hung(pen, high, low);
    }

    /// <summary>The seed goes down the slope into a gale, which blows it back up the same slope and on to the Tarvine.</summary>
    [Layout(5)]
    public static Idea Boomerang(LevelSketch level, Luck dice)
    {
        level.Seed(-2.2f, 0.4f).Ground(-Side, 0.2f, -2.8f).Fan(-7, -2.1f, TO_RIGHT, dice.Between(11, 14), reach: dice.Between(1.2f, 1.8f))
            .ThornPit(0.2f, 2).Ground(2, Side, -0.9f).TarvineOn(6.6f, -0.9f);
        return pen => Wedge(pen, -2.8f, new(-0.5f, -0.6f), new(-5.6f, -2.8f));
    }

    /// <summary>The wind drives the seed up to the Tarvine, if the hole on the way is filled.</summary>
    [Layout(2)]
    public static Idea Pothole(LevelSketch level, Luck dice)
    {
        level.Seed(-6.2f, 2)
            .Terrain(new(-Side, -1.8f), new(-3, -1.8f), new(-3, -3.5f), new(0.4f, -3.5f), new(0.4f, -1.9f), new(1.4f, -1.9f))
            .Fan(-7.4f, -1.1f, TO_RIGHT, dice.Between(4, 5), reach: 2.4f).Thorns(-2.9f, 0.3f, -3.5f).Ground(1.4f, 3, -3.4f)
            .UpdraftOn(2.2f, -3.4f, dice.Between(1, 1.6f), reach: 3).Island(3.8f, 8.6f, -0.6f, 1.8f).TarvineOn(7.2f, -0.6f);
        return pen => Box(pen.Between(-2.75f, -2.6f), pen.Between(0, 0.15f), pen.Between(-1.75f, -1.6f), -2.8f);
    }

    /// <summary>A ring rolls down to the seed in its burrow, and knocks it into a wind that takes it back underneath.</summary>
    [Layout(3)]
    public static Idea Billiards(LevelSketch level, Luck dice)
    {
        level.Terrain(new(-Side, 2.4f), new(-7.6f, 2.4f)).Ledge(new(-7.7f, 2.4f), new(-1.4f, 0.6f)).Ledge(-1.5f, 3, 0.6f).SeedOn(1.4f, 0.6f)
            .Island(-0.4f, 4, 3.2f, 0.9f).Ground(7.4f, Side, 1.4f).Ground(1.6f, 7.4f, -2.2f)
            .Fan(6.7f, -1.5f, TO_LEFT, dice.Between(7, 9), reach: 5).ThornPit(-0.4f, 1.6f).Ground(-7.6f, -0.4f, -3.1f).TarvineOn(-5, -3.1f);
        return pen => Ring(new(pen.Between(-6, -4), 2.9f), pen.Between(0.45f, 0.6f));
    }

    /// <summary>The wind is out of reach over the void. A board with a weighted tail carries the seed out to it.</summary>
    [Layout(4)]
    public static Idea Sidestep(LevelSketch level, Luck dice)
    {
        level.Seed(3.4f, 3.3f).Ledge(new(1.6f, 2.2f), new(4.2f, 2.8f), 0.4f).Ledge(0.8f, 4.8f, 0.4f, 0.5f).Ground(-Side, -6.2f, -1.6f)
            .Fan(-7, -0.9f, TO_RIGHT, dice.Between(8, 10), reach: 4.2f).Ground(-2.4f, Side, -3.2f).TarvineOn(6.2f, -3.2f);
        return pen =>
            [new(pen.Between(-2.2f, -1.4f), 0.65f), .. Coil(new(pen.Between(3.2f, 3.9f), 1.25f), 0.6f, pen.Between(1.6f, 2.4f), -90)];
    }
}
