using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.Guides;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>The seed finds a portal by itself, and the line has to wait where it comes out.</summary>
public sealed class DeflectorFamily : Family
{
    /// <summary>The exit hangs over thorns.</summary>
    [Layout(1, Sea = 1)]
    public static Idea Drop(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.4f, -1.8f);
        level.Seed(-6.6f, 3.1f).Island(-8.2f, -5, -0.5f).Portals(new(-6.6f, 0.4f), new(x, 2.7f)).Thorns(x - 0.5f, x + 1.5f, -3)
            .Terrain(new(-Side, -3), new(2, -3), new(4.4f, -2.1f), new(Side, -2.1f)).TarvineOn(6.6f, -2.1f);
        return pen => Wedge(pen, -3, new(x - 1.1f, 0.8f), new(x + 2.9f, -3));
    }

    /// <summary>The seed is thrown away from the Tarvine's cave, and a slope sends it back.</summary>
    [Layout(2)]
    public static Idea AboutTurn(LevelSketch level, Luck dice)
    {
        level.Seed(-7.5f, 2.7f).Terrain(new(-Side, 2.2f), new(-8, 2.2f), new(-5, 0.2f), new(-4.2f, 0.2f), new(-4.2f, -3), new(Side, -3))
            .Ledge(-4.2f, -0.8f, 0.2f).Portals(new(-1.8f, 0.95f), new(dice.Between(0.6f, 1.8f), 2.7f)).Thorns(4.4f, 7.2f, -3)
            .TarvineOn(-2.6f, -3);
        return pen => Wedge(pen, -3, new(7.8f, 1.2f), new(3.1f, -3));
    }

    /// <summary>The exit is in a chimney with a door in its side, and the seed has to leave fast enough for a leap.</summary>
    [Layout(3)]
    public static Idea Chimney(LevelSketch level, Luck dice)
    {
        var far = dice.Between(-0.2f, 0.5f);
        level.Seed(6.6f, 3.2f).Ledge(3, Side, 0.2f).Portals(new(6.6f, 1), new(-5.4f, 2.8f)).Ceiling(-4, -3, 1)
            .Terrain(new(-Side, 2.4f), new(-7.2f, 2.4f), new(-7.2f, 0.1f), new(-6.2f, 0.1f)).ThornPit(-6.2f, -3.4f)
            .Ground(-3.4f, -1.8f, -1.4f).ThornPit(-1.8f, far).Ground(far, Side, -2.9f).TarvineOn(6.6f, -2.9f);
        return pen => Lay(pen, new(-6.6f, 0.2f), new(-3, -1.4f));
    }

    /// <summary>Nothing but two pegs stands between one pair of portals and the next.</summary>
    [Layout(4)]
    public static Idea Relay(LevelSketch level, Luck dice)
    {
        var (high, low) = (new Vector2(-7.2f, 0.4f), new Vector2(-4.2f, dice.Between(-1.3f, -0.8f)));
        level.Seed(-1.2f, 3.2f).Island(-2.5f, 0.1f, 0.6f, 1).Portals(new(-1.2f, 1.4f), new(-6.3f, 2.8f)).Peg(high).Peg(low)
            .Portals(new(dice.Between(-2.4f, -1.4f), -2.2f), new(2.2f, 2.8f)).ThornPit(-Side, Side).Island(2, 8.4f, 0, 1.8f)
            .TarvineOn(7, 0);
        return pen => Hung(pen, high, low);
    }

    /// <summary>The seed brings the speed of a long fall with it, enough to be thrown up a cliff.</summary>
    [Layout(4)]
    public static Idea SkiJump(LevelSketch level, Luck dice)
    {
        var top = dice.Between(-1.4f, -0.8f);
        level.Seed(-7.3f, 3.3f).Portals(new(-7.3f, -2), new(dice.Between(-3.6f, -3.2f), 2.6f)).Ground(-Side, 1.6f, -3.2f)
            .Ground(-6.1f, -5.4f, 2).ThornPit(1.6f, 3.4f).Ground(3.4f, Side, top).TarvineOn(7.1f, top);
        return pen => Swoop(pen, -4.9f, new(-4.05f, 0.4f), new(-1.3f, -3.2f), new(0.9f, -1.5f));
    }

    /// <summary>A fan sends the seed into the portal upwards, so the line has to be a hood.</summary>
    [Layout(4)]
    public static Idea Geyser(LevelSketch level, Luck dice)
    {
        level.Seed(-8, 0).Terrain(new(-Side, -0.3f), new(-6.6f, -1.3f), new(-6.6f, -3), new(-5, -3), new(-5, 2.2f), new(-4.4f, 2.2f))
            .UpdraftOn(-5.8f, -3, dice.Between(0.7f, 1), reach: 4).Portals(new(-5.7f, 2.9f), new(1.3f, dice.Between(-1.5f, -1.1f)))
            .Ground(-4.4f, 0.3f, -1).ThornPit(0.3f, 2.3f).Terrain(new(2.3f, -2.2f), new(5, -3), new(Side, -3)).Island(4.6f, 8.2f, 1.6f)
            .TarvineOn(6.8f, -3);
        return pen => Hood(pen, -3.9f, new(-0.2f, -1), new(1.9f, 0.8f));
    }

    /// <summary>The seed flies right over the well in which the Tarvine waits.</summary>
    [Layout(3)]
    public static Idea Overshoot(LevelSketch level, Luck dice)
    {
        level.Seed(7.75f, 2.6f).Ground(8.2f, Side, 0).Pipe(new(8.2f, 0), new(5.2f, -3)).Ground(2.4f, 5.2f, -3)
            .Portals(new(3.6f, -2.25f), new(dice.Between(2, 3), 3)).Ground(0.8f, 2.4f, -1).Thorns(0.9f, 2.3f, -1)
            .Terrain(new(-5.6f, -1.3f), new(-2.8f, -1.3f), new(-2.8f, -2.7f), new(-1.6f, -3.2f), new(0.8f, -3.2f)).TarvineOn(-0.5f, -3.2f);
        return pen => Fence(pen, new(-3.1f, -1.3f), 1.8f, -5.1f);
    }

    /// <summary>One side of a tent leads to the cutter and a portal, the other from the exit to the gate.</summary>
    [Layout(5)]
    public static Idea Tent(LevelSketch level, Luck dice)
    {
        level.Seed(-1.1f, 3.1f).Terrain(new(-Side, -3.2f), new(-6.2f, -3.2f), new(-3.4f, -1.6f), new(-2, -1.6f)).CutterOn(-4.9f, -2.46f, 30)
            .ThornPit(-2, 2).Terrain(new(2, -2), new(3.6f, -2), new(5, -2.9f), new(Side, -2.9f))
            .Portals(new(-7, -2.3f), new(dice.Between(2.4f, 3.6f), 2.9f)).Wire(new(5.5f, -2.9f), new(5.5f, 0)).Ledge(5.1f, Side, 0.6f)
            .TarvineOn(7.3f, -2.9f);
        return pen => [Over(pen, new(-2.8f, -1.6f)), new(pen.Around(0, 0.4f), pen.Between(0, 1.4f)), Over(pen, new(3, -2))];
    }

    /// <summary>The seed falls from portal to portal for ever, unless a slope takes it out on its way round.</summary>
    [Layout(3, Sea = 1)]
    public static Idea Loop(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.6f, -4.2f);
        level.Seed(x, -0.9f).Portals(new(x, -2.9f), new(x, 3)).Ground(-Side, x - 1.2f, 1.3f).Ground(x - 1.2f, x + 1.3f, -3.9f)
            .Ground(x + 1.3f, x + 2.8f, 0).Island(x + 3.6f, 3.2f, -1.2f).Island(3.6f, 8.6f, -2.5f).TarvineOn(7.1f, -2.5f);
        return pen => Lay(pen, new(x - 1.6f, 1.4f), new(x + 1.8f, 0));
    }

    /// <summary>The face of one triangle drops the seed to the cutter, and its back takes it from the portal to the trampoline.</summary>
    [Layout(LayoutAttribute.Challenge)]
    public static Idea Clockwork(LevelSketch level, Luck dice)
    {
        level.Seed(-7.6f, 3.1f).Conveyor(MediumConveyor, -5.8f, 1.9f, dice.Between(6, 7.5f))
            .Terrain(new(-Side, -3.2f), new(-5.6f, -3.2f), new(-1.4f, -1.9f)).CutterOn(-4, -2.7f, 17)
            .Portals(new(-6.6f, -2.4f), new(dice.Between(0.6f, 1.4f), 3.1f)).Ground(-1.4f, 1.9f, -0.8f).Ground(1.9f, 6, -3.9f)
            .TrampolineOn(3.95f, -3.9f, 3.9f).Ground(6, Side, -2.5f).Wire(new(6.15f, -2.5f), new(6.15f, 0.4f)).Ledge(5.8f, Side, 1)
            .TarvineOn(7.6f, -2.5f);
        return pen => Fence(pen, new(-1.1f, -0.8f), 2, 1.6f);
    }
}
