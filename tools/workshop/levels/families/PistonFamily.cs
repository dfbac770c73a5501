using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.Guides;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>Something goes to and fro without end, and does its work whenever the seed or the line is put in its way.</summary>
public sealed class PistonFamily : Family
{
    /// <summary>The seed waits in a funnel until its floor slides away.</summary>
    [Layout(1, Sea = 1)]
    public static Idea Hatch(LevelSketch level, Luck dice)
    {
        level.Seed(-6.4f, 3.2f).Island(-8.4f, -3.8f, 1, 1.6f).Shape(Shoulder, -3.4f, -0.7f, 0.6f, -0.58f)
            .Shape(Shoulder, 3.4f, 0.7f, 1.6f, -0.58f).TurfAlong(Arc(new(-3.4f, -0.58f), new Vector2(2.7f, 1.18f), 88, 30))
            .TurfAlong(Arc(new(3.4f, -0.58f), new Vector2(2.7f, 2.18f), 160, 92))
            .Slider(new(-1.3f, -0.75f), new(1.3f, -0.75f), new(2.8f, 0), dice.Between(0.8f, 1), rest: 0.6f)
            .Terrain(new(-Side, -1.9f), new(-2.4f, -1.9f), new(3, -3.2f), new(Side, -3.2f)).TarvineOn(6.2f, -3.2f);
        return pen => Wedge(pen, 1, new(-7.2f, 2.2f), new(-4.5f, 1));
    }

    /// <summary>The seed waits at the foot of a column that sinks to fetch it.</summary>
    [Layout(2, Sea = 1)]
    public static Idea Hoist(LevelSketch level, Luck dice)
    {
        level.Seed(-6.6f, 1.6f).Ground(-Side, -7.2f, -0.2f).ThornPit(-7.2f, -4.2f).Terrain(new(-4.2f, -1.3f), new(-3.2f, -1.3f), new(0, -2))
            .Hoist(0, 1.5f, -2.1f, 0.9f, dice.Between(0.85f, 1.1f)).Terrain(new(1.5f, 0.4f), new(5, -0.6f), new(Side, -0.6f))
            .TarvineOn(7, -0.6f);
        return pen => Lay(pen, new(-7.6f, -0.1f), new(-3.8f, -1.3f));
    }

    /// <summary>Two columns hand the seed upwards, once a line on pegs has brought it to the first.</summary>
    [Layout(4)]
    public static Idea Staircase(LevelSketch level, Luck dice)
    {
        var (high, low, seconds) = (new Vector2(-7.4f, 0.2f), new Vector2(-5, -0.6f), dice.Between(0.75f, 0.9f));
        level.Seed(-6.7f, 2).Peg(high).Peg(low).Terrain(new(-4, -1.8f), new(-1.2f, -2.6f)).Hoist(-1.2f, 0.2f, -2.7f, -0.3f, seconds)
            .Terrain(new(0.2f, -0.8f), new(1.8f, -1.2f)).Hoist(1.8f, 3.2f, -1.3f, 1.5f, seconds)
            .Terrain(new(3.2f, 1), new(5.6f, 0.4f), new(Side, 0.4f)).TarvineOn(7, 0.4f);
        return pen => Hung(pen, high, low);
    }

    /// <summary>The piston stops short of the seed, and a ring makes up the difference.</summary>
    [Layout(2, Sea = 1)]
    public static Idea Extension(LevelSketch level, Luck dice)
    {
        level.Ground(-Side, -7.4f, 1.4f).Ground(-7.4f, 0.6f, -0.6f)
            .Plunger(new(-5.4f, 0.05f), new(2, 0), dice.Between(0.9f, 1.2f), rest: 0.5f, size: 1.2f).SeedOn(-1.6f, -0.6f)
            .Island(-2.3f, 2, 2.1f, 1.1f).Finish(dice, Finale.Dell, new(0.4f, -0.6f));
        return pen => Ring(new(pen.Between(-3.6f, -3.1f), pen.Between(1.4f, 2.4f)), pen.Between(0.55f, 0.7f));
    }

    /// <summary>The seed drops dead on the floor, and the piston sweeps it towards a gap.</summary>
    [Layout(3)]
    public static Idea Sweeper(LevelSketch level, Luck dice)
    {
        level.Seed(-5.1f, 2.8f).Ground(-Side, -3, 0).Ledge(-Side, -5.6f, 1.7f, 0.65f).Piece(Crate, -7.2f, 0.52f)
            .MovingTo(-5, 0.52f, 1, rest: 0.4f).Piece(Crate, -6.2f, 0.52f).MovingTo(-4, 0.52f, 1, rest: 0.4f).Ground(-3, -2.2f, -0.6f)
            .Ground(2.6f, 3.8f, -1.3f).ThornPit(-2.2f, 2.6f).Finish(dice, Finale.Meadow, new(3.6f, -1.3f));
        return pen => Lay(pen, new(-2.55f, -0.6f), new(3.1f, -1.3f));
    }

    /// <summary>The plunger shoots the seed straight up, and a hood turns the shot.</summary>
    [Layout(4)]
    public static Idea Mortar(LevelSketch level, Luck dice)
    {
        level.Seed(-7.2f, -0.3f).Terrain(new(-Side, -0.3f), new(-2, -2.1f)).Hoist(-2, -0.8f, -2.2f, -0.9f, dice.Between(0.28f, 0.33f))
            .Ledge(-5.8f, -2, 0.2f, 0.5f).Terrain(new(-0.8f, 0), new(-0.4f, 0), new(5, -2.8f), new(Side, -2.8f)).TarvineOn(7, -2.8f);
        return pen => Hood(pen, -5.6f, new(-2.4f, 0.2f), new(-0.4f, 1.7f));
    }

    /// <summary>The seed has to wait on the line itself until the gate sinks, and then roll on.</summary>
    [Layout(3)]
    public static Idea Sluice(LevelSketch level, Luck dice)
    {
        level.Seed(-5.6f, 3).Ground(-Side, -6.4f, 1.2f).ThornPit(-6.4f, -1.2f).Ground(-1.2f, -0.2f, -0.2f).Stalactite(0.1f, 2, 2.6f)
            .Slider(new(0.05f, -1), new(0.05f, 1.9f), new(0, -2.4f), dice.Between(0.9f, 1.1f), rest: 0.9f)
            .Terrain(new(0.3f, -0.5f), new(1.8f, -1)).Finish(dice, Finale.Isle, new(1.8f, -1));
        return pen => Lay(pen, new(-6.9f, 1.2f), new(-0.75f, -0.2f));
    }

    /// <summary>The hoist lifts the seed to a portal, once a backstop has dropped it into the cellar.</summary>
    [Layout(4)]
    public static Idea Paternoster(LevelSketch level, Luck dice)
    {
        level.Seed(-5.7f, 3.3f).Ledge(new(-6.4f, 2.9f), new(-1.4f, 1.3f)).Ground(0.6f, 3, -0.8f).ThornPit(3, 5.8f)
            .Terrain(new(-2, -3), new(0.6f, -2)).Hoist(-2, -3.5f, -3.1f, -0.9f, dice.Between(0.7f, 0.9f))
            .Terrain(new(-Side, -2.4f), new(-6, -2.4f), new(-3.5f, -0.7f)).Portals(new(-2.8f, -0.2f), new(4.9f, 2.8f))
            .Ledge(new(4, 1.5f), new(6, 0.4f)).Ground(5.8f, Side, 0.4f).TarvineOn(7.5f, 0.4f);
        return pen => Fence(pen, new(0.9f, -0.8f), 1.9f, 2.6f);
    }

    /// <summary>The hoist gives the seed the height that it needs for the trampoline.</summary>
    [Layout(3)]
    public static Idea Springboard(LevelSketch level, Luck dice)
    {
        level.Seed(-7, 0.8f).Ground(-Side, -4.6f, -1.4f).Terrain(new(-4.6f, -1.4f), new(-3.2f, -1.9f))
            .Hoist(-3.2f, -1.8f, -2, 1.2f, dice.Between(0.9f, 1.1f)).Terrain(new(-1.8f, 0.7f), new(-0.2f, 0.1f)).Ground(-0.2f, 4, -2.8f)
            .TrampolineOn(1.9f, -2.8f, 3.8f).Island(4.2f, 8.7f, 0, 1.6f).TarvineOn(7.3f, 0);
        return pen => Wedge(pen, -1.4f, new(-7.8f, 0), new(-5.2f, -1.4f));
    }
}
