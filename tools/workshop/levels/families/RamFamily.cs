using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.HandTools;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>Loose wood is in the wrong place, and the line knocks it to the right one.</summary>
public sealed class RamFamily : Family
{
    /// <summary>A plank juts out over the cliff; a weight on its end tips it, and the seed comes after.</summary>
    [Layout(1)]
    public static Idea DivingBoard(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.4f, -2.8f);
        level.Ground(-Side, x, 0).PlankOn(x - 3, x + 2.2f, 0).SeedOn(x - 0.9f, 0.31f)
            .Terrain(new(x, -2), new(x + 1.4f, -2), new(x + 1.4f, -1.2f)).Terrain(new(x + 1.4f, -1.2f), new(4, -2.8f), new(Side, -2.8f))
            .TarvineOn(6.6f, -2.8f);
        return pen => [new(x + pen.Between(-0.2f, 0.8f), pen.Between(0.6f, 1.2f)), new(x + pen.Between(2.6f, 4), pen.Between(0.6f, 1.2f))];
    }

    /// <summary>A log is pushed from its shelf, and fills the hole in the road.</summary>
    [Layout(2)]
    public static Idea Pothole(LevelSketch level, Luck dice)
    {
        var x = dice.Between(0.6f, 1);
        level.Seed(-7.8f, 0.1f)
            .Terrain(new(-Side, -0.4f), new(-5, -0.9f), new(x - 1, -1.9f), new(x, -1.9f), new(x, -3.7f), new(x + 1.8f, -3.7f))
            .Ground(x + 1.8f, Side, -2.4f).Ledge(x + 1.7f, x + 4.4f, 0.4f).LooseOn(Timber, x + 1.8f, 0.4f, 1.6f).Ledge(x - 1.4f, x, 1, 1.7f)
            .TarvineOn(7.2f, -2.4f);
        return pen => Slash(pen, new(x + 2.4f, 1.4f), 0.7f, 1.4f, way: -1);
    }

    /// <summary>The seed sits on a tower of crates, which has to fall the right way.</summary>
    [Layout(2)]
    public static Idea Tower(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3, -2.4f);
        level.Ground(-Side, x + 0.5f, -2.4f).SeedOn(x, 0.84f).Island(x - 0.8f, x + 2.6f, 3, 1)
            .Terrain(new(x + 0.5f, -2.4f), new(3.4f, -3.2f), new(Side, -3.2f)).TarvineOn(6.4f, -3.2f);
        for (var i = 0; i < 4; i++) level.LooseOn(Crate, x, -2.4f + 0.81f * i, 0.8f);
        return pen => Mallet(new(x - pen.Between(2, 3), -2.15f), new(x - pen.Between(1.4f, 2), pen.Between(1, 2)), pen.Between(0.4f, 0.6f));
    }

    /// <summary>A plank lies over the shaft that leads to the Tarvine, and is tipped off by its loose end.</summary>
    [Layout(3, Foils = Mechanic.Wood)]
    public static Idea Hatch(LevelSketch level, Luck dice)
    {
        var x = dice.Between(0, 0.5f);
        level.Seed(-7.4f, 3).Ledge(new(-8.2f, 2.4f), new(x - 0.2f, 1)).Ledge(x - 1.4f, x, 0.3f).Ground(x + 2, x + 2.6f, 0.3f)
            .PlankOn(x - 0.1f, x + 4.6f, 0.3f).ThornPit(x + 2.6f, Side).Pipe(new(x + 2, -0.8f), new(x - 0.6f, -3))
            .Ground(-Side, x - 0.6f, -3).TarvineOn(-5.6f, -3);
        return pen => Weight(pen, new(x + 4.1f, 2.2f));
    }

    /// <summary>The seed's plank is held level by a post, which a ring can knock away.</summary>
    [Layout(4)]
    public static Idea PitProp(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(-1, -0.6f), 0.9f);
        level.SeesawAt(pin, 6).SeedOn(pin.X + 1.2f, 1.05f).Mound(pin.X - 1, pin.X + 3.4f, 2.1f, 1.1f).Domino(pin.X + 1.6f, -1.8f, 2.52f)
            .Terrain(new(-Side, 0.8f), new(-7.6f, 0.8f), new(-3.4f, -1.4f), new(pin.X + 1.2f, -1.8f), new(pin.X + 1.85f, -1.8f))
            .Terrain(new(pin.X + 3, -2.2f), new(5.4f, -2.8f), new(Side, -2.8f)).TarvineOn(7.2f, -2.8f);
        return pen => Ring(pen.Around(new Vector2(-6.4f, 1.8f), 0.6f), pen.Between(0.5f, 0.85f));
    }

    /// <summary>The seed lies on a table of planks, which folds to the side from which it is not struck.</summary>
    [Layout(3)]
    public static Idea Dolmen(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.4f, -2.8f);
        level.Ground(-Side, x + 1.6f, -2.4f).Domino(x - 1, -2.4f).Domino(x + 1, -2.4f).PlankOn(x - 1.6f, x + 1.6f, 0.61f)
            .SeedOn(x + 0.8f, 0.92f).Island(x - 0.6f, x + 3, 3, 1.1f).Terrain(new(x + 1.6f, -2.4f), new(4, -3.3f), new(Side, -3.3f))
            .TarvineOn(6.4f, -3.3f);
        return pen => Mallet(new(x - pen.Between(3, 4), -2.15f), new(x - pen.Between(2.4f, 3), pen.Between(0.8f, 2)), pen.Between(0.4f, 0.6f));
    }

    /// <summary>A plank covers the trampoline, and is flipped away before the seed drops.</summary>
    [Layout(3, Foils = Mechanic.Wood)]
    public static Idea DustCover(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.2f, -1.8f);
        level.Seed(-7.4f, 2.6f).Ledge(new(-8.2f, 2.1f), new(x - 0.4f, 1.3f)).Ground(x - 2.4f, x - 1.8f, -1.4f)
            .Ground(x - 1.8f, x + 4, -3.6f).PlankOn(x - 4.6f, x + 1.4f, -1.4f).TrampolineOn(x + 1.8f, -3.6f, 4).Ground(x + 4, 8.3f, -1)
            .Ground(8.3f, Side, 2.4f).Peg(new(x + 1.1f, -1.65f), 0.25f).TarvineOn(6.6f, -1);
        return pen => Weight(pen, new(x - 4, 0.2f), 0.3f);
    }

    /// <summary>Barrels float in a column under a reef, with the seed beneath the last of them.</summary>
    [Layout(2, Land = 0, Sea = 1)]
    public static Idea Casks(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4, -3.4f);
        level.Terrain(new(-Side, -0.8f), new(x - 3, -0.8f), new(x - 3, -2), new(x + 0.5f, -2), new(3, -3.2f), new(Side, -3.2f))
            .LooseOn(Barrel, x, -2, 1.2f).LooseOn(Barrel, x, -0.79f, 1.2f).SeedOn(x, 0.42f).Shape(Hill, x - 0.8f, x + 4, 1.8f, Rim)
            .TarvineOn(6, -3.2f);
        return pen => Mallet(new(x - pen.Between(1.9f, 2.7f), -1.75f),
            new(x - pen.Between(1.3f, 2), pen.Between(0.6f, 1.8f)), pen.Between(0.4f, 0.6f));
    }

    /// <summary>The seed sits under the eaves on a stack of crates, where only a swinging arm gets at it.</summary>
    [Layout(3)]
    public static Idea TopOfTheStack(LevelSketch level, Luck dice)
    {
        var wheel = new Vector2(dice.Between(-2.8f, -2.4f), 2.2f);
        var x = wheel.X + 1.2f;
        level.Roller(SmallWheel, wheel).Ground(x - 0.4f, x + 0.4f, -2.2f).LooseOn(Crate, x, -2.2f, 0.8f).LooseOn(Crate, x, -1.39f, 0.8f)
            .SeedOn(x, -0.58f).Ledge(x - 0.3f, x + 3.6f, 1).ThornPit(x + 0.4f, x + 1.4f)
            .Terrain(new(x + 1.4f, -2.8f), new(4, -3.3f), new(Side, -3.3f)).Ground(-Side, -6, -1.8f).TarvineOn(6.4f, -3.3f);
        return pen => Arm(wheel, 0.8f, pen.Between(160, 215), pen.Between(2.6f, 3.4f));
    }
}
