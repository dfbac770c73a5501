using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>The belt carries the line, to where it could not have been dropped.</summary>
public sealed class FreightFamily : Family
{
    /// <summary>A box rides the belt and pushes the seed from under its roof.</summary>
    [Layout(1, Sea = 1)]
    public static Idea Parcel(LevelSketch level, Luck dice)
    {
        level.Conveyor(LongConveyor, -4, -0.55f, dice.Between(4, 6)).Ground(-Side, -0.4f, -2.6f).Ground(-0.4f, 1.6f, -0.35f)
            .SeedOn(0.2f, -0.35f).Island(-1.8f, 2.8f, 2.4f, 1.1f).Terrain(new(1.6f, -0.35f), new(5.4f, -2.6f), new(Side, -2.6f))
            .TarvineOn(7, -2.6f);
        return pen => Box(pen.Between(-6.6f, -5.8f), pen.Between(-4.9f, -4.2f), pen.Between(0.8f, 1.1f), 0.1f);
    }

    /// <summary>The seed lies deep in a burrow, which only a long flat line can enter.</summary>
    [Layout(2)]
    public static Idea Lance(LevelSketch level, Luck dice)
    {
        level.Conveyor(LongConveyor, -4.8f, 0.2f, dice.Between(4, 6)).Ledge(-1.2f, 3.4f, 0.4f).SeedOn(0.8f, 0.4f)
            .Ledge(-1, 3.2f, 2.2f, 0.95f).Ground(7.8f, Side, 1.4f).Pipe(new(7.8f, -0.2f), new(4.6f, -3.2f)).Ground(-5, 4.6f, -3.2f)
            .TarvineOn(-2.6f, -3.2f);
        return pen => Box(pen.Between(-8, -7), pen.Between(-4.4f, -3.4f), pen.Between(1.05f, 1.2f), 0.8f);
    }

    /// <summary>Two belts hand the line down, to the seed that lies under the upper one.</summary>
    [Layout(4)]
    public static Idea Sorting(LevelSketch level, Luck dice)
    {
        level.Conveyor(LongConveyor, -1.6f, 1.5f, -dice.Between(2, 3)).Ground(-Side, -7.8f, 2.4f)
            .Conveyor(MediumConveyor, -5.2f, -0.9f, dice.Between(5, 7)).Ground(-2.6f, -0.6f, -0.75f).SeedOn(-2, -0.75f)
            .Ground(-7.8f, -2.6f, -2.4f).Finish(dice, Finale.Dell, new(-0.6f, -0.75f));
        return pen => Ring(new(pen.Between(-3.6f, -1.6f), 2.8f), pen.Between(0.45f, 0.6f));
    }

    /// <summary>Thorns lie beyond the belt; a sledge catches the seed and takes it over them.</summary>
    [Layout(3, Sea = 1)]
    public static Idea Sledge(LevelSketch level, Luck dice)
    {
        level.Seed(-6.2f, 2.6f).Conveyor(LongConveyor, -4, -0.4f, dice.Between(3, 4)).ThornPit(-Side, -0.4f).Ground(-0.4f, 3.2f, -1.3f)
            .Thorns(-0.3f, 3.1f, -1.3f).Terrain(new(3.2f, -1.6f), new(5.4f, -3), new(Side, -3)).TarvineOn(7.2f, -3);
        return pen => [new(pen.Between(-7.4f, -6.9f), pen.Between(1, 1.6f)), new(-7, 0.25f), new(pen.Between(-3.6f, -2.6f), 0.25f)];
    }

    /// <summary>The parcel knocks the seed off its shelf, onto a trampoline.</summary>
    [Layout(4)]
    public static Idea Airmail(LevelSketch level, Luck dice)
    {
        level.Conveyor(MediumConveyor, -6, 0.9f, dice.Between(3, 5)).Ground(-3.4f, -1.6f, 1.1f).SeedOn(-2.6f, 1.1f)
            .Stalactite(-2.6f, 2.5f, 3.6f).Ground(-1.6f, 3.2f, -3.6f).TrampolineOn(dice.Between(0.4f, 1.1f), -3.6f, 3.8f)
            .Ground(3.2f, Side, -0.8f).TarvineOn(7.2f, -0.8f);
        return pen => Box(pen.Between(-8.2f, -7.6f), pen.Between(-6.4f, -5.6f), pen.Between(2, 2.3f), 1.55f);
    }

    /// <summary>The belt is too low for the seed on its shelf: only a tall line reaches it.</summary>
    [Layout(3, Sea = 1)]
    public static Idea Snowplough(LevelSketch level, Luck dice)
    {
        level.Conveyor(LongConveyor, -3.6f, -2.4f, dice.Between(3, 4.5f)).ThornPit(-Side, 0.4f).Ledge(-1.4f, 1.8f, 0, 0.35f)
            .SeedOn(-0.6f, 0).Island(-2.2f, 2.4f, 2.2f, 1).Ground(0.4f, 2.2f, -1.6f)
            .Terrain(new(2.2f, -1.6f), new(5.4f, -2.9f), new(Side, -2.9f)).TarvineOn(7.2f, -2.9f);
        return pen =>
        {
            var (back, height) = (pen.Between(-6.9f, -6.4f), pen.Between(0.5f, 0.7f));
            return [new(back + 2.6f, -1.8f), new(back, -1.8f), new(back + 0.4f, height), new(back + pen.Between(2.4f, 3), height)];
        };
    }

    /// <summary>The parcel pushes the seed into a portal, and stays out of the way of its return.</summary>
    [Layout(4)]
    public static Idea Tailgate(LevelSketch level, Luck dice)
    {
        level.Conveyor(LongConveyor, 4.6f, -2.4f, -dice.Between(2, 3)).Ground(1, Side, -3.6f).Ground(-4.6f, 1, -2.2f).SeedOn(0.2f, -2.2f)
            .Ledge(-4.6f, 2.6f, 0, 0.7f).Ground(-Side, -4.6f, 0).Portals(new(-3.6f, -1.45f), new(dice.Between(0.6f, 1.6f), 2.4f))
            .TarvineOn(-6.4f, 0);
        return pen => Box(pen.Between(5, 5.6f), pen.Between(7, 7.6f), pen.Between(-1.3f, -1.1f), -1.8f);
    }

    /// <summary>A long sledge gets from one belt to the next, and brings the seed over the thorns to the portal.</summary>
    [Layout(4)]
    public static Idea LongHaul(LevelSketch level, Luck dice)
    {
        level.Seed(-6.6f, 0.6f).Conveyor(MediumConveyor, -5.6f, -1.9f, dice.Between(3, 4)).Ground(-2.9f, 0.1f, -2.3f)
            .Thorns(-2.8f, 0, -2.3f).Conveyor(MediumConveyor, 2.8f, -2.1f, 4).Ground(-Side, -2.9f, -3.3f).Ground(0.1f, Side, -3.3f)
            .Portals(new(4.4f, -0.9f), new(-2.4f, 3)).Island(-2.4f, 6.4f, 1.4f, 1).TarvineOn(4.6f, 1.4f);
        return pen => [new(pen.Between(-7.9f, -7.4f), pen.Between(-0.4f, 0.2f)), new(-7.6f, -1.3f), new(pen.Between(-2.4f, -0.8f), -1.3f)];
    }
}
