using static Tarvine.Workshop.Guides;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>The line aims the seed at a trampoline, which does the rest.</summary>
public sealed class ShotFamily : Family
{
    /// <summary>One bounce clears a wall.</summary>
    [Layout(1, Sea = 1)]
    public static Idea OverTheWall(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.4f, -0.6f);
        level.Seed(-6.4f, 2.6f).Terrain(new(-Side, 0.4f), new(-4, 0.4f), new(-4, -3.4f), new(1.6f, -3.4f)).TrampolineOn(x, -3.4f, 3.6f)
            .Ground(1.6f, 2.4f, -0.6f).Terrain(new(2.4f, -2), new(5.6f, -2.8f), new(Side, -2.8f)).TarvineOn(7.2f, -2.8f);
        return pen => Wedge(pen, 0.4f, new(-7.2f, 1.5f), new(-4.8f, 0.4f));
    }

    /// <summary>A gentle start carries the seed from one pillar to the next.</summary>
    [Layout(3)]
    public static Idea Skipping(LevelSketch level, Luck dice)
    {
        var (first, second) = (dice.Between(-4.2f, -3.6f), dice.Between(1, 2));
        level.Seed(-7, 2.6f).Island(-8.6f, -5.6f, 1).Ground(first - 1.2f, first + 1.2f, -3).TrampolineOn(first, -3, 2.4f)
            .Ground(second - 1.5f, second + 1.5f, -2.6f).TrampolineOn(second, -2.6f, 3).Ground(5, Side, -0.4f).TarvineOn(7.3f, -0.4f);
        return pen => [new(-7.9f, 1.25f), new(-7.9f, pen.Between(1.6f, 2.3f)), new(pen.Between(-6.2f, -5.7f), 1.25f)];
    }

    /// <summary>The bounce has to pass through a window in a wall of wire.</summary>
    [Layout(3)]
    public static Idea Window(LevelSketch level, Luck dice)
    {
        var (high, low, sill) = (new Vector2(-7.4f, 1.7f), new Vector2(-5, 0.9f), dice.Between(-1, -0.5f));
        level.Seed(-6.7f, 3.2f).Peg(high).Peg(low).Island(-4.2f, 0.2f, -3, 1.1f).TrampolineOn(-2, -3, 4.2f)
            .Wire(new(2.2f, -2.4f), new(2.2f, sill)).Wire(new(2.2f, sill + 3.6f), new(2.2f, 5)).Ground(1.6f, Side, -2.4f)
            .TarvineOn(7.2f, -2.4f);
        return pen => Hung(pen, high, low);
    }

    /// <summary>The seed rushes over the trampoline; a slope sends it back, to bounce to the Tarvine under its start.</summary>
    [Layout(4)]
    public static Idea Backhand(LevelSketch level, Luck dice)
    {
        level.Seed(-6.4f, 3.3f).Ledge(new(-7.2f, 2.8f), new(1.4f, 1.9f)).Ground(-Side, -2.4f, -1.9f).Ground(-2.4f, 2.2f, -3.9f)
            .TrampolineOn(-0.1f, -3.9f, 4.2f).Ground(2.2f, 3.2f, -0.9f).ThornPit(3.2f, 5.6f).Ground(5.6f, 7.2f, dice.Between(-0.6f, 0))
            .TarvineOn(-6.6f, -1.9f);
        return pen => Wedge(pen, 0, new(6.2f, 1.2f), new(2.7f, -0.9f));
    }

    /// <summary>The seed would drop short of the trampoline.</summary>
    [Layout(2, Sea = 1)]
    public static Idea DivingBoard(LevelSketch level, Luck dice)
    {
        var x = dice.Between(1.4f, 2.2f);
        level.Seed(-7.6f, 2.8f)
            .Terrain(new(-Side, 2.2f), new(-8.2f, 2.2f), new(-6.4f, 1.4f), new(-5.6f, 1.4f), new(-5.6f, 0.8f), new(-4.8f, 0.8f))
            .ThornPit(-4.8f, -2.4f).ThornPit(-1.7f, x - 1.8f).Ground(-2.4f, -1.7f, 0.6f).Ground(x - 1.8f, x + 1.8f, -3.4f)
            .TrampolineOn(x, -3.4f, 3.4f).Island(4.8f, 8.7f, -0.4f, 1.6f).TarvineOn(7.3f, -0.4f);
        return pen => Lay(pen, new(-5.15f, 0.8f), new(-1.6f, 0.6f));
    }

    /// <summary>The shot goes away from the Tarvine, through a portal high in the air.</summary>
    [Layout(4)]
    public static Idea Hoop(LevelSketch level, Luck dice)
    {
        level.Seed(-1.6f, 2.8f).Ledge(-Side, 0.8f, 0.6f).Ground(-Side, -0.2f, -3.2f).Ground(-0.2f, 0.8f, 0.1f).Ground(0.8f, 5.4f, -3.6f)
            .TrampolineOn(3.4f, -3.6f, 3.6f).ThornPit(5.4f, Side).Portals(new(dice.Between(5.8f, 7), 0.9f), new(-7.6f, -1.2f))
            .TarvineOn(-1.7f, -3.2f);
        return pen => Wedge(pen, 0.6f, new(-2.5f, 1.6f), new(0, 0.6f));
    }

    /// <summary>The bounce lands on the roof of the Tarvine's cage, where the cutter is.</summary>
    [Layout(4)]
    public static Idea Bell(LevelSketch level, Luck dice)
    {
        level.Seed(-6.8f, 3).Island(-8.6f, -5, 1.2f).Ground(-4.6f, -0.8f, -3.2f).TrampolineOn(dice.Between(-2.9f, -2.5f), -3.2f, 3.2f)
            .ThornPit(-0.8f, 1).Ledge(new(0.8f, 0.2f), new(6, -0.5f), 0.4f).CutterOn(4.4f, -0.28f, -8).Ground(8.4f, Side, 1.4f)
            .Pipe(new(8.4f, -1), new(6.2f, -3.3f)).Ground(1, 6.2f, -3.3f).Wire(new(4.6f, -3.3f), new(4.6f, -0.7f)).TarvineOn(2.4f, -3.3f)
            .Wire(new(1.1f, -3.3f), new(1.1f, -0.2f));
        return pen => Wedge(pen, 1.2f, new(-7.7f, 2.1f), new(-5.6f, 1.2f));
    }

    /// <summary>A ring rolls down and knocks the seed off its ledge, into a trampoline's pit.</summary>
    [Layout(3, Sea = 1)]
    public static Idea Putt(LevelSketch level, Luck dice)
    {
        level.Terrain(new(-Side, 2), new(-8, 2), new(-4.4f, 0.4f), new(-1.6f, 0.4f)).SeedOn(-2.2f, 0.4f).Island(-3.6f, 0.4f, 3.1f, 1)
            .Ground(-1.6f, 2.8f, -3.4f).TrampolineOn(0.6f, -3.4f, 4.2f).Terrain(new(2.8f, -1.2f), new(6, -2), new(Side, -2))
            .TarvineOn(7.3f, -2);
        return pen => Ring(new(pen.Between(-7, -5.4f), 2.7f), pen.Between(0.45f, 0.6f));
    }

    /// <summary>There is nothing to bear the far end of the board, so a coil weighs down its tail.</summary>
    [Layout(4)]
    public static Idea Gangplank(LevelSketch level, Luck dice)
    {
        level.Seed(-5.6f, 3.3f).Ledge(new(-6.4f, 2.8f), new(-4, 2), 0.4f).Ground(-7.4f, -3, 0.2f).ThornPit(-3, 0.4f)
            .Ground(0.4f, 4.6f, -3.4f).TrampolineOn(2.5f, -3.4f, 4).Island(4.8f, 8.7f, -1, 1.6f).TarvineOn(dice.Between(6.8f, 7.3f), -1);
        return pen => [new(pen.Between(-1, 0), 0.45f), .. Coil(new(pen.Between(-6.4f, -5.6f), 1.05f), 0.6f, -pen.Between(1.2f, 2.2f), -90)];
    }
}
