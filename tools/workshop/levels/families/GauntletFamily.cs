using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.Guides;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>Wires, thorns and doors travel across the seed's way, and the line must be let go at the right moment.</summary>
public sealed class GauntletFamily : Family
{
    /// <summary>One wire rises and falls over the meadow.</summary>
    [Layout(1, Timed = true)]
    public static Idea Chopper(LevelSketch level, Luck dice)
    {
        level.Seed(-6.4f, 1).Terrain(new(-Side, -2), new(-2, -2), new(3, -2.8f), new(Side, -2.8f)).Island(-1.2f, 2.8f, 3.3f, 1)
            .Wire(new(0.8f, -2.4f), new(0.8f, 0.2f)).MovingTo(0.8f, 1.4f, dice.Between(1.4f, 1.8f), rest: 1.2f).TarvineOn(6.6f, -2.8f);
        return pen => Wedge(pen, -2, new(-7.2f, 0), new(-3.8f, -2));
    }

    /// <summary>Thorns come down on the very place where the bridge has to be.</summary>
    [Layout(2, Timed = true)]
    public static Idea Snapper(LevelSketch level, Luck dice)
    {
        level.Begin(dice, RunUp.Chute, new(-3.6f, -1)).Ground(-3.6f, -2.7f, -1.6f).Ground(2, 3, -2).Finish(dice, Finale.Meadow, new(3, -2))
            .Piece(Thorns, -0.3f, -0.95f, 3.4f, 1, 180).MovingTo(-0.3f, 2.8f, dice.Between(1.3f, 1.7f), rest: 1.2f);
        return pen => Lay(pen, new(-3.15f, -1.6f), new(2.5f, -2));
    }

    /// <summary>Two wires part over the Tarvine's well.</summary>
    [Layout(3, Timed = true)]
    public static Idea Shutters(LevelSketch level, Luck dice)
    {
        var seconds = dice.Between(1.2f, 1.6f);
        level.Seed(-5.4f, 3.2f).Island(-7.4f, -2.4f, 1.2f)
            .Terrain(new(-Side, -1.6f), new(-2, -1.6f), new(-2, -2.4f), new(0.4f, -3.3f), new(3.4f, -3.3f)).Ground(3.4f, Side, -1.6f)
            .TarvineOn(1.8f, -3.3f).Wire(new(-2.2f, -0.5f), new(0.7f, -0.5f)).MovingTo(-4, -0.5f, seconds, rest: 1.3f)
            .Wire(new(0.7f, -0.5f), new(3.6f, -0.5f)).MovingTo(5.4f, -0.5f, seconds, rest: 1.3f);
        return pen => Wedge(pen, 1.2f, new(-6.2f, 2.2f), new(-3.4f, 1.2f));
    }

    /// <summary>
    /// Three wires in a corridor, each with a beat of its own. The beats are four, five and six times one measure, so that the wires
    /// are back together after sixty measures, and a late hint finds the moments of the first round again.
    /// </summary>
    [Layout(4, Timed = true)]
    public static Idea Corridor(LevelSketch level, Luck dice)
    {
        level.Seed(-7, 3.1f).Ground(-Side, -4, -1.6f).Terrain(new(-4, -1.6f), new(5, -2.8f), new(Side, -2.8f)).Ledge(-3, 5, 2, 1.6f)
            .TarvineOn(7.2f, -2.8f);
        var measure = dice.Between(1.1f, 1.3f);
        for (var wire = 0; wire < 3; wire++)
        {
            var (x, floor, seconds) = (-1.8f + 2.8f * wire, -1.9f - 0.37f * wire, 1 + 0.3f * wire);
            var beat = measure * (4 + wire);
            level.Wire(new(x, floor), new(x, floor + 1.6f)).MovingTo(x, floor + 2.5f, seconds, rest: beat / 2 - seconds);
        }
        return pen => Slide(pen, -1.6f, new(-7.7f, 1.8f), new(-4.5f, -1.6f));
    }

    /// <summary>The bounce must clear a wire that rides up and down on a wall.</summary>
    [Layout(4, Timed = true)]
    public static Idea Volley(LevelSketch level, Luck dice)
    {
        level.Seed(-6.8f, 3).Ground(-Side, -7.4f, 1.6f).ThornPit(-7.4f, -5).Ground(-5, -4.2f, 0.6f).Ground(-4.2f, 1.4f, -3.4f)
            .TrampolineOn(-1, -3.4f, 4.2f).Ground(1.4f, 2.4f, -1.2f).Wire(new(1.9f, -0.6f), new(1.9f, 2.6f))
            .MovingTo(1.9f, -2.8f, dice.Between(1.6f, 2), rest: 1.4f).Terrain(new(2.4f, -2), new(6, -2.8f), new(Side, -2.8f))
            .TarvineOn(7.4f, -2.8f);
        return pen => Lay(pen, new(-7.8f, 1.6f), new(-4.6f, 0.6f));
    }

    /// <summary>A wire passes to and fro under the portal's exit, above thorns that need a slope.</summary>
    [Layout(3, Timed = true)]
    public static Idea Sentry(LevelSketch level, Luck dice)
    {
        level.Seed(6.4f, 3.2f).Ledge(3.6f, Side, 0.4f).Portals(new(6.4f, 1.2f), new(-5, 3)).Wire(new(-6.6f, 1.4f), new(-3.4f, 1.4f))
            .MovingTo(0.4f, 1.4f, dice.Between(1.6f, 2), rest: 1).Terrain(new(-Side, -2.4f), new(-0.6f, -2.4f)).Thorns(-5.5f, -3.4f, -2.4f)
            .ThornPit(-0.6f, 1).Ground(1, Side, -3.2f).TarvineOn(6.4f, -3.2f);
        return pen => Wedge(pen, -2.4f, new(-6, 0.2f), new(-2.2f, -2.4f));
    }

    /// <summary>One tall wire sweeps two storeys in turn, and the seed passes it twice.</summary>
    [Layout(5, Timed = true)]
    public static Idea TwoStoreys(LevelSketch level, Luck dice)
    {
        level.Seed(-5.6f, 3.3f).Ledge(-7.4f, 5.4f, 0.9f).Ground(8.2f, Side, 2).Pipe(new(8.2f, -0.2f), new(5.6f, -2.4f))
            .Terrain(new(-Side, -2.9f), new(1.6f, -2.9f), new(5.6f, -2.4f)).Wire(new(1, 0.9f), new(1, 3.4f))
            .MovingTo(1, -1.65f, dice.Between(1, 1.5f), rest: dice.Between(1.6f, 2.6f)).TarvineOn(-5.6f, -2.9f);
        return pen => Wedge(pen, 0.9f, new(-6.4f, 2.4f), new(-3.2f, 0.9f));
    }

    /// <summary>A belt and a kicker throw the seed over a wall, into which a wire sinks now and then.</summary>
    [Layout(4, Timed = true)]
    public static Idea Portcullis(LevelSketch level, Luck dice)
    {
        var (seconds, sill) = (dice.Between(1.5f, 1.9f), dice.Between(-0.6f, -0.2f));
        level.Seed(-7.6f, -0.2f).Conveyor(MediumConveyor, -5.8f, -1.5f, dice.Between(14, 17)).Ground(-Side, -3.2f, -2.8f)
            .Ground(-3.2f, 0.6f, -2).ThornPit(0.6f, 2.4f).Ground(2.4f, 3.2f, -0.9f)
            .Terrain(new(3.2f, -1.8f), new(5.6f, -2.8f), new(Side, -2.8f)).TarvineOn(7.2f, -2.8f)
            .Wire(new(2.8f, sill), new(2.8f, sill + 3.6f)).MovingTo(2.8f, sill - 2.4f, seconds, rest: 1.4f)
            .Ceiling(2.2f, 3.4f, sill + 3.6f);
        return pen => Kicker(pen, new(-2.8f, -2), new(0, -0.6f));
    }

    /// <summary>A wall drops the seed into a cave, whose mouth a wire opens and shuts.</summary>
    [Layout(4, Timed = true)]
    public static Idea Shaft(LevelSketch level, Luck dice)
    {
        level.Seed(-6.8f, 3.3f).Ledge(new(-7.6f, 2.8f), new(-1, 1.3f)).Ground(1.2f, 4, -0.6f).ThornPit(4, Side).Island(5, 8.4f, 1.6f)
            .Terrain(new(-Side, -3.1f), new(-3, -3.1f), new(1.2f, -2.2f)).TarvineOn(-6.4f, -3.1f).Ledge(-Side, -1.8f, -0.3f, 0.5f)
            .Wire(new(-1.8f, -1), new(1.1f, -1)).MovingTo(-3.2f, -1, dice.Between(1.5f, 2.2f), rest: 1.6f);
        return pen => Fence(pen, new(1.5f, -0.6f), 2, 3.6f);
    }
}
