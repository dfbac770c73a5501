using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.Guides;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>The seed bounces by itself, and the line has to meet it in its flight or keep it off a trampoline.</summary>
public sealed class ReboundFamily : Family
{
    /// <summary>The bounce comes down in thorns.</summary>
    [Layout(1, Sea = 1)]
    public static Idea LandingStrip(LevelSketch level, Luck dice)
    {
        level.Seed(-7.5f, 2.2f).Terrain(new(-Side, 1.6f), new(-8, 1.6f), new(-6, 0.6f), new(-6, -3.2f), new(-1.4f, -3.2f))
            .TrampolineOn(dice.Between(-3.8f, -3.4f), -3.2f, 3.2f).Ground(-1.4f, 0, -1.2f).ThornPit(0, 4.4f).Ground(4.4f, Side, -1.9f)
            .TarvineOn(7.3f, -1.9f);
        return pen => Lay(pen, new(-0.6f, -1.2f), new(5, -1.9f));
    }

    /// <summary>The first trampoline throws the seed into thorns, and the second up to the Tarvine.</summary>
    [Layout(3)]
    public static Idea SkipOne(LevelSketch level, Luck dice)
    {
        level.Seed(-7.6f, 2.2f)
            .Terrain(new(-Side, 1.6f), new(-8.2f, 1.6f), new(-6.2f, 0.2f), new(-5.6f, 0.2f), new(-5.6f, -0.4f), new(-4.8f, -0.4f))
            .Ground(-4.8f, -1.2f, -3.2f).TrampolineOn(-3, -3.2f, 3.4f).Ground(-1.2f, -0.4f, -0.6f).Ground(-0.4f, 5, -3.7f)
            .TrampolineOn(dice.Between(2.2f, 3), -3.7f, 3.8f).Ground(5, Side, -0.8f).TarvineOn(7.5f, -0.8f).Stalactite(-1, 1.6f, 2.4f);
        return pen => Lay(pen, new(-5.15f, -0.4f), new(-0.6f, -0.6f));
    }

    /// <summary>The seed is caught at the top of its flight and rolled back, to the Tarvine under its start.</summary>
    [Layout(4)]
    public static Idea Hairpin(LevelSketch level, Luck dice)
    {
        level.Seed(-6.4f, 3.3f).Ledge(new(-7.2f, 2.8f), new(dice.Around(-4.6f, 0.3f), 2)).Shape(Cup, -3.2f, 1, -0.5f, -1.8f)
            .TrampolineOn(-1.1f, -1.62f, 3).Terrain(new(-Side, -3.3f), new(2.6f, -3.3f), new(3.4f, -3), new(3.4f, -1.9f), new(4.2f, -1.9f))
            .ThornPit(4.2f, 6.8f).Ground(6.8f, Side, -0.6f).TarvineOn(-5.8f, -3.3f);
        return pen => Wedge(pen, -0.6f, new(7.3f, 0.8f), new(3.8f, -1.9f));
    }

    /// <summary>Between two trampolines the seed needs a slope, which hangs on pegs.</summary>
    [Layout(4)]
    public static Idea Stepping(LevelSketch level, Luck dice)
    {
        var (high, low) = (new Vector2(-2.4f, -0.6f), new Vector2(dice.Between(0.4f, 0.9f), -1.2f));
        level.Seed(-7.7f, 1.6f).Ledge(new(-8.5f, 1.1f), new(-7, 0.7f), 0.4f).ThornPit(-4.2f, 2).Ground(-7, -4.2f, -2.9f)
            .TrampolineOn(-5.6f, -2.9f, 2.6f).Peg(high).Peg(low).Ground(2, 5.6f, -3.6f).TrampolineOn(3.8f, -3.6f, 3.4f)
            .Ground(5.6f, Side, -1.4f).TarvineOn(7.5f, -1.4f);
        return pen => Hung(pen, high, low);
    }

    /// <summary>A hood over the rising seed sends it back, under the ledge that it came from.</summary>
    [Layout(5)]
    public static Idea Return(LevelSketch level, Luck dice)
    {
        level.Seed(-3.4f, 3.3f).Ledge(new(-4.2f, 2.8f), new(-0.6f, 2.2f)).Ground(0.4f, 4.4f, -3.6f)
            .TrampolineOn(dice.Around(2.4f, 0.2f), -3.6f, 3.4f).Ground(4.4f, Side, -1.6f).Thorns(7.6f, 9, -1.6f)
            .Terrain(new(-Side, -2.9f), new(-3.4f, -2.9f), new(0.4f, -1.9f)).TarvineOn(-6.2f, -2.9f);
        return pen => Hood(pen, 7.1f, new(4.8f, -1.6f), new(3.2f, 0.2f));
    }

    /// <summary>The bounce would end in the thorns on a high bank; a wall drops the seed into the passage under it.</summary>
    [Layout(3)]
    public static Idea Lintel(LevelSketch level, Luck dice)
    {
        level.Seed(-7.6f, 2.8f).Ledge(new(-8.4f, 2.3f), new(-6, 1)).Island(-5, -1.2f, -2.8f)
            .TrampolineOn(dice.Around(-3.1f, 0.2f), -2.8f, 3.4f).Ledge(0.6f, 2.2f, -0.4f, 0.4f).Ledge(2.2f, Side, 0).Thorns(2.3f, 8.8f, 0)
            .Terrain(new(-0.8f, -2.2f), new(4, -3.2f), new(Side, -3.2f)).TarvineOn(6.6f, -3.2f);
        return pen => Fence(pen, new(0.85f, -0.4f), 2.6f, 1.8f);
    }
}
