using static Tarvine.Game.FAN_DIRECTION;
using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.Guides;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>A rising wind lifts the seed, once the line has brought it there or given it a way out at the top.</summary>
public sealed class UpdraftFamily : Family
{
    /// <summary>A fan in a pit lifts the seed to high ground.</summary>
    [Layout(1)]
    public static Idea Feed(LevelSketch level, Luck dice)
    {
        level.Seed(-6.4f, 1.2f)
            .Terrain(new(-Side, -1.8f), new(-1.6f, -1.8f), new(-1.6f, -3.5f), new(0.8f, -3.5f), new(0.8f, -0.2f), new(Side, -0.2f))
            .UpdraftOn(-0.8f, -3.5f, dice.Between(1.3f, 1.7f), reach: 3.6f).TarvineOn(6.6f, -0.2f);
        return pen => Wedge(pen, -1.8f, new(-7.3f, 0.2f), new(-3.8f, -1.8f));
    }

    /// <summary>The seed rises in a shaft and falls back, until a hood turns it out.</summary>
    [Layout(2)]
    public static Idea Cowl(LevelSketch level, Luck dice)
    {
        level.Seed(-7.4f, -0.4f)
            .Terrain(new(-Side, -1), new(-8, -1), new(-5, -1.9f), new(-1.8f, -2.1f), new(-1.8f, -3.6f), new(-0.2f, -3.6f))
            .Terrain(new(-0.2f, 0.7f), new(0.2f, 0.7f), new(5.4f, -2.4f), new(Side, -2.4f)).Ledge(-6, -1.8f, 0.7f, 1)
            .UpdraftOn(-1, -3.6f, dice.Between(0.9f, 1.5f), reach: 3.4f).TarvineOn(7, -2.4f);
        return pen => Hood(pen, -5.6f, new(-2.2f, 0.7f), new(0.1f, 2.6f));
    }

    /// <summary>At the right speed the seed hops from wind to wind across a chasm.</summary>
    [Layout(3)]
    public static Idea Hopscotch(LevelSketch level, Luck dice)
    {
        var (lift, step) = (dice.Between(1, 2), dice.Between(2.6f, 3));
        level.Seed(-7, 2.8f).Ground(-Side, -4.4f, -0.2f).Ground(5.2f, Side, -0.4f).TarvineOn(7.4f, -0.4f);
        for (var fan = 0; fan < 3; fan++)
            level.Island(-3.4f + fan * step, -1.4f + fan * step, -3.2f, 0.9f).UpdraftOn(-2.4f + fan * step, -3.2f, lift, reach: 3.2f);
        return pen => Wedge(pen, -0.2f, new(-7.8f, 1.7f), new(-5, -0.2f));
    }

    /// <summary>The way to the Tarvine starts away from it: over a gap, up a flue and back along the top.</summary>
    [Layout(3)]
    public static Idea Flue(LevelSketch level, Luck dice)
    {
        level.Seed(-4.4f, -0.2f)
            .Terrain(new(-Side, -0.8f), new(-5, -0.8f), new(-2.6f, -1.7f), new(-1.8f, -1.7f), new(-1.8f, -2.3f), new(-0.8f, -2.3f))
            .ThornPit(-0.8f, 3.6f).Ground(3.6f, 5.6f, -2.5f).Ground(5.6f, 7.2f, -3.9f).Ground(7.2f, Side, 1.2f)
            .UpdraftOn(6.4f, -3.9f, dice.Between(0.7f, 1.2f), reach: 3.8f).Shape(Bend, 7.45f, 5.2f, 1.2f, 3.6f)
            .Ledge(new(-1, 0.5f), new(5.2f, 1.1f), 0.5f).Ledge(-3.6f, -0.9f, 0.5f, 0.5f).TarvineOn(-2.2f, 0.5f);
        return pen => Lay(pen, new(-1.3f, -2.3f), new(4.2f, -2.5f));
    }

    /// <summary>The seed crosses the wind too fast to be lifted far; a wall keeps it inside, up to the portal.</summary>
    [Layout(4)]
    public static Idea Linger(LevelSketch level, Luck dice)
    {
        level.Begin(dice, RunUp.Pipe, new(-2.6f, -1.8f)).Ground(-2.6f, -1, -3.4f)
            .UpdraftOn(-1.8f, -3.4f, dice.Between(0.5f, 0.7f), reach: 4.2f).Ground(-1, 1.6f, -2.2f).ThornPit(1.6f, 2.6f)
            .Portals(new(-1.5f, 2.2f), new(3, -0.8f)).Beam(new(2, 0), new(4.6f, 1.8f))
            .Terrain(new(2.6f, -1.7f), new(6, -2.6f), new(Side, -2.6f)).TarvineOn(7.4f, -2.6f);
        return pen => Fence(pen, new(-0.75f, -2.2f), 1, 1.2f);
    }

    /// <summary>A hood on the far bank turns the rising seed back, along the upper storey.</summary>
    [Layout(4)]
    public static Idea Crook(LevelSketch level, Luck dice)
    {
        level.Seed(-3, -1.2f).Terrain(new(-3.8f, -1.6f), new(2.8f, -2.4f)).Ground(2.8f, 4.4f, -3.9f).Ground(4.4f, Side, 0.6f)
            .UpdraftOn(3.6f, -3.9f, dice.Between(1, 1.6f), reach: 3.6f).Ledge(new(-3.4f, 0), new(2.8f, 0.5f), 0.5f)
            .Island(-8.6f, -4.2f, -1.2f, 1.8f).TarvineOn(-7, -1.2f);
        return pen => Hood(pen, 8.2f, new(4.8f, 0.6f), new(2.8f, 2.5f));
    }

    /// <summary>Two winds on two storeys: the seed needs the speed to get from the first, over thorns, to the second.</summary>
    [Layout(4)]
    public static Idea Ladder(LevelSketch level, Luck dice)
    {
        level.Seed(-7, 1).Ground(-Side, -4.4f, -2).Ground(-4.4f, -2, -3.7f).UpdraftOn(-3.6f, -3.7f, dice.Between(1.6f, 2.4f), reach: 4)
            .Ground(-2, 1, -0.8f).Thorns(-1.9f, -0.6f, -0.8f).Ground(1, 3.8f, -2.4f)
            .UpdraftOn(1.9f, -2.4f, dice.Between(1.6f, 2.4f), reach: 3.6f).Island(3.9f, 8.6f, 1.2f, 2).TarvineOn(7.2f, 1.2f);
        return pen => Slide(pen, -2, new(-7.6f, 0.1f), new(-4.9f, -2));
    }

    /// <summary>A slope on two islands leads to a wind, which lifts the seed into another that blows it over the tower.</summary>
    [Layout(3)]
    public static Idea Handover(LevelSketch level, Luck dice)
    {
        level.Seed(-6.6f, 1.2f).Island(-8.6f, -6.8f, -0.4f, 1).Island(-4.6f, -1.6f, -1.6f, 1).Ground(-1.2f, 0.5f, -3.5f)
            .Ground(0.5f, 1.5f, 0.9f).UpdraftOn(-0.3f, -3.5f, dice.Between(0.8f, 1.2f), reach: 3).Ceiling(-3.4f, 2, 3.2f)
            .Fan(-2.6f, 2.5f, TO_RIGHT, dice.Between(3, 4), reach: 4).Terrain(new(1.5f, -1.6f), new(5.6f, -2.8f), new(Side, -2.8f))
            .TarvineOn(7.1f, -2.8f);
        return pen => Lay(pen, new(-7.3f, -0.3f), new(-4.1f, -1.6f));
    }

    /// <summary>Of two winds, the near one blows the seed into a wire; a steep slope shoots it through to the far one.</summary>
    [Layout(3)]
    public static Idea Chimneys(LevelSketch level, Luck dice)
    {
        level.Seed(-6.8f, 3.2f).Ground(-Side, -3.4f, -1.9f).Ground(-3.4f, -1.8f, -3.4f)
            .UpdraftOn(-2.6f, -3.4f, dice.Between(0.8f, 1.2f), reach: 2.6f).Wire(new(-3.4f, 0.7f), new(1.2f, 0.7f))
            .Island(-3.8f, 1.6f, 2.2f, 1).Ground(-1.8f, 2.6f, -2.2f).Ground(2.6f, 4.2f, -3.7f)
            .UpdraftOn(3.4f, -3.7f, dice.Between(1.2f, 1.6f), reach: 3.6f).Ground(4.2f, Side, 0.2f).Beam(new(2.6f, 1.2f), new(5, 3))
            .TarvineOn(7.3f, 0.2f);
        return pen => Slide(pen, -1.9f, new(-7.4f, 1.8f), new(-4, -1.9f));
    }

    /// <summary>The seed lies still beside the wind, until a falling line squeezes it in.</summary>
    [Layout(3)]
    public static Idea Flick(LevelSketch level, Luck dice)
    {
        level.Terrain(new(-Side, -1.6f), new(-3.6f, -1.6f), new(-1.4f, -2.2f)).SeedOn(-4.6f, -1.6f).Ground(-1.4f, 0.2f, -3.7f)
            .UpdraftOn(-0.6f, -3.7f, dice.Between(1.3f, 1.8f), reach: 4).Beam(new(-1.6f, 0.8f), new(1, 2.8f))
            .Terrain(new(0.2f, 0.4f), new(5, -1.4f), new(8.2f, -1.4f), new(8.2f, 0.4f), new(Side, 0.4f)).TarvineOn(6.6f, -1.4f);
        return pen => [new(pen.Between(-4.2f, -3.6f), pen.Between(0.6f, 1.6f)), new(pen.Between(-5.7f, -5.3f), pen.Between(-0.8f, 0))];
    }

    /// <summary>A gable sends the seed to the flue and the cutter above, and receives it again for the belt.</summary>
    [Layout(LayoutAttribute.Challenge)]
    public static Idea GrandTour(LevelSketch level, Luck dice)
    {
        level.Seed(-0.9f, -0.3f).Ground(-Side, -7.2f, 1.4f).Ground(-7.2f, -5.6f, -3.9f).Terrain(new(-5.6f, -2.5f), new(-2.2f, -2.2f))
            .ThornPit(-2.2f, 2).UpdraftOn(-6.4f, -3.9f, dice.Between(1, 1.5f), reach: 4).Shape(Bend, -7.45f, -5.2f, 1.4f, 3.7f)
            .Ledge(new(-5.4f, 1.9f), new(-0.6f, 0.8f), 0.45f).CutterOn(-2.4f, 1.21f, -13).Ground(2, 3, -2.2f).Ground(3, 6, -3.4f)
            .Conveyor(ShortConveyor, 4.5f, -2.2f, dice.Between(9, 12)).Turned(16).Ground(6, Side, -1.6f)
            .Wire(new(6.15f, -1.6f), new(6.15f, 1.3f)).Ledge(5.8f, Side, 1.9f).TarvineOn(7.6f, -1.6f);
        return pen => [Over(pen, new(-2.8f, -2.3f)), new(pen.Around(-0.1f, 0.3f), pen.Between(-1.1f, -0.6f)), Over(pen, new(2.5f, -2.25f))];
    }

    /// <summary>A ring rolls down into the cave and knocks the seed into the wind.</summary>
    [Layout(2)]
    public static Idea Skittle(LevelSketch level, Luck dice)
    {
        level.Terrain(new(-Side, 0.6f), new(-7.6f, 0.6f), new(-3, -2), new(1.6f, -2)).SeedOn(0, -2).Island(-3, 1.4f, 1, 1.2f)
            .Ground(1.6f, 3.2f, -3.5f).UpdraftOn(2.4f, -3.5f, dice.Between(1.1f, 1.5f), reach: 4.4f).Ground(3.2f, Side, 0.4f)
            .Shape(Bend, 1.4f, 4, 1.2f, 3.7f).TarvineOn(7.2f, 0.4f);
        return pen => Ring(new(pen.Between(-7, -5), pen.Between(1.4f, 2.4f)), pen.Between(0.5f, 0.65f));
    }
}
