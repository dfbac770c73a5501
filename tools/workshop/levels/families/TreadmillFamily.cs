using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.Guides;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>Belts take the seed where they run, which is not always where it should go.</summary>
public sealed class TreadmillFamily : Family
{
    /// <summary>A slope feeds the belt that climbs to the Tarvine.</summary>
    [Layout(1, Sea = 1)]
    public static Idea Escalator(LevelSketch level, Luck dice)
    {
        level.Seed(-6.6f, 1)
            .Terrain(new(-Side, -2.2f), new(-2.6f, -2.2f), new(-2.6f, -3.4f), new(4.2f, -3.4f), new(4.2f, -0.6f), new(Side, -0.6f))
            .Conveyor(LongConveyor, 0.8f, -1.7f, dice.Between(7, 10)).Turned(16).TarvineOn(7, -0.6f);
        return pen => Wedge(pen, -2.2f, new(-7.4f, 0), new(-4, -2.2f));
    }

    /// <summary>The top belt flings the seed into thorns, unless a wall drops it on the belt below.</summary>
    [Layout(3)]
    public static Idea Buffer(LevelSketch level, Luck dice)
    {
        level.Seed(-5.4f, 3).Conveyor(LongConveyor, -2.8f, 1.6f, dice.Between(7, 9)).Ground(3.4f, 6, 0).ThornPit(6, Side).ThornPit(-4, 3.4f)
            .Conveyor(LongConveyor, -0.2f, -1.8f, -dice.Between(3, 4)).Ground(-Side, -4, -2.6f).TarvineOn(-6.8f, -2.6f);
        return pen => Fence(pen, new(3.7f, 0), 2.2f, 5.6f);
    }

    /// <summary>A fast belt works up the speed for a jump.</summary>
    [Layout(3)]
    public static Idea Launch(LevelSketch level, Luck dice)
    {
        level.Seed(-7.8f, 0.2f).Conveyor(LongConveyor, -5, -1.2f, dice.Between(13, 16)).Ground(-Side, -1.4f, -2.6f)
            .Ground(-1.4f, 2.2f, -1.7f).ThornPit(2.2f, 4.4f).Ground(4.4f, Side, 0.4f).TarvineOn(7.4f, 0.4f);
        return pen => Kicker(pen, new(-1, -1.7f), new(1.6f, 0.1f));
    }

    /// <summary>Two belts run towards the thorns between them. A ramp with a foot on each stays where it is.</summary>
    [Layout(4, Foils = Mechanic.Conveyor)]
    public static Idea Jaws(LevelSketch level, Luck dice)
    {
        level.Seed(-4.2f, 3.1f).Conveyor(ShortConveyor, -5.6f, -1, 2).Conveyor(ShortConveyor, -0.6f, -1, -2).ThornPit(-Side, 1.2f)
            .Finish(dice, Finale.Leap, new(1.2f, -1.2f));
        return pen => Wedge(pen, -0.65f, new(-5.4f, 1.8f), new(-0.2f, -0.65f));
    }

    /// <summary>A ramp would be carried off by the belt, unless it is hooked on the peg.</summary>
    [Layout(4, Sea = 1, Foils = Mechanic.Conveyor)]
    public static Idea Anchor(LevelSketch level, Luck dice)
    {
        var peg = new Vector2(dice.Between(-4.4f, -3.8f), 1.2f);
        level.Seed(peg.X + 1, 3.2f).Peg(peg).Conveyor(LongConveyor, -2.4f, -1.6f, -5).ThornPit(-Side, 1.2f)
            .Finish(dice, Finale.Isle, new(1.2f, -1.4f));
        return pen => Hung(pen, peg, new(0, -1.4f));
    }

    /// <summary>Three belts run in turn, and the seed must be handed over the gap between the first two.</summary>
    [Layout(3)]
    public static Idea Storeys(LevelSketch level, Luck dice)
    {
        level.Seed(-7.2f, 3.3f).Conveyor(MediumConveyor, -5.6f, 2, dice.Between(4, 5)).Ground(-2.6f, -1.8f, 1.2f, 0.4f)
            .Island(2, 3.2f, 0.8f, 0.7f).Wire(new(-1.8f, 0.2f), new(2.2f, 0.2f)).Ground(7.8f, Side, 2.2f)
            .Conveyor(LongConveyor, 4.2f, -1.4f, -dice.Between(3, 4)).ThornPit(-4.6f, 7.8f).Conveyor(MediumConveyor, -2, -2.6f, -3)
            .Ground(-Side, -4.6f, -2.6f).TarvineOn(-7, -2.6f);
        return pen => Lay(pen, new(-2.2f, 1.2f), new(2.6f, 0.8f));
    }

    /// <summary>Two belts part under the seed: one runs to thorns, the other to a portal.</summary>
    [Layout(2)]
    public static Idea Crossroads(LevelSketch level, Luck dice)
    {
        level.Seed(-0.6f, 3.2f).Island(-2.4f, 1.2f, 1.2f, 0.9f).Conveyor(MediumConveyor, 3.6f, 0.2f, dice.Between(4, 5))
            .Conveyor(MediumConveyor, -4.8f, 0.2f, -4).Ledge(-Side, -7.4f, -0.4f).Thorns(-9, -7.5f, -0.4f)
            .Portals(new(7.4f, 0.4f), new(-6.6f, -2)).Ground(3.6f, Side, -1.2f).Ground(-Side, 3.6f, -3.1f).TarvineOn(-0.6f, -3.1f);
        return pen => Wedge(pen, 1.2f, new(-1.4f, 2.2f), new(0.6f, 1.2f));
    }

    /// <summary>A long slope leads to the belt, which throws the seed over its cutter and round a pipe.</summary>
    [Layout(4)]
    public static Idea Mill(LevelSketch level, Luck dice)
    {
        level.Seed(-7, 3.2f).Ground(-Side, -7.6f, 1.6f).ThornPit(-7.6f, -3.6f).Ground(-3.6f, -2.6f, 0.2f, -0.6f)
            .Conveyor(MediumConveyor, 0.2f, -0.1f, dice.Between(7, 9)).Ground(8.2f, Side, 1.6f).Pipe(new(8.2f, -0.6f), new(5.6f, -2.4f))
            .Terrain(new(-3.6f, -3.3f), new(1.6f, -3.3f), new(5.6f, -2.4f)).CutterOn(4, -2.76f, 13).Wire(new(0.6f, -3.3f), new(0.6f, -0.6f))
            .Ground(-3.6f, -3.1f, -0.4f).TarvineOn(-1.5f, -3.3f);
        return pen => Lay(pen, new(-8, 1.7f), new(-3.2f, 0.2f));
    }

    /// <summary>The lower belt flings the seed away, and a half loop hands it to the upper one.</summary>
    [Layout(5)]
    public static Idea UTurn(LevelSketch level, Luck dice)
    {
        level.Seed(-7.6f, -0.9f).Conveyor(LongConveyor, -4.6f, -2.2f, dice.Between(22, 28)).Ground(-Side, -1, -3.3f)
            .Terrain(new(-1, -2.4f), new(5.6f, -2.4f), new(5.6f, -0.4f), new(Side, -0.4f)).Thorns(5.7f, 9, -0.4f)
            .Conveyor(LongConveyor, -0.4f, -0.35f, -3).Island(-7.2f, -4, 0.1f, 0.6f).TarvineOn(-5.8f, 0.1f);
        return pen =>
        {
            var radius = pen.Between(1.6f, 2);
            return [new(pen.Between(-0.6f, 0.4f), -2.15f), .. Arc(new(5.3f - radius, radius - 2.15f), radius, -90, pen.Between(80, 115))];
        };
    }
}
